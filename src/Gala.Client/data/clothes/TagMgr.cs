using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Data.Clothes;

/// <summary>The style tags of "Tag.csv", by word and by text id, and the ordered list of the shown ones.</summary>
public class TagMgr : Singleton<TagMgr>
{
    private const string TagFile = "Tag.csv";

    public Dictionary<string, TagModel> dicName = new(StringComparer.Ordinal);
    public Dictionary<string, TagModel> dicLanguage = new(StringComparer.Ordinal);
    public List<TagModel> listTag = new();

    public TagMgr() => ReloadConfig();

    public void ReloadConfig()
    {
        dicName = new Dictionary<string, TagModel>(StringComparer.Ordinal);
        dicLanguage = new Dictionary<string, TagModel>(StringComparer.Ordinal);
        listTag = new List<TagModel>();
        LoadTagModels();
    }

    public void LoadTagModels()
    {
        foreach (var tag in StreamTool.LoadStreamingTextModel<TagModel>(TagFile))
        {
            // Words and text ids are expected unique; lookups answer from the row read first.
            if (!dicName.TryAdd(tag.theme_name, tag))
                Log.Warning($"{TagFile}: the tag word {tag.theme_name} is there twice");
            if (!dicLanguage.TryAdd(tag.theme_language_id, tag))
                Log.Warning($"{TagFile}: the text id {tag.theme_language_id} is there twice");
            if (tag.theme_weight > 0) listTag.Add(tag);
        }
        listTag.Sort(new TagCompare());
    }

    public List<TagModel> GetTagList() => listTag;

    /// <summary>The text id of a tag word; "0" for a word the table does not hold.</summary>
    public string GetTagLanguageId(string? name) =>
        !string.IsNullOrEmpty(name) && dicName.TryGetValue(name, out var tag) ? tag.theme_language_id : "0";

    /// <summary>The tag word of a text id; empty for a text id the table does not hold.</summary>
    public string GetTagName(string? la_id) =>
        la_id is not null && dicLanguage.TryGetValue(la_id, out var tag) ? tag.theme_name : "";

    public string GetTagName(int la_id) => GetTagName(Decimal(la_id));

    /// <summary>The icon resource of a tag word; "0" when there is none.</summary>
    public string GetTagResourceByName(string? name) =>
        name is not null && dicName.TryGetValue(name, out var tag) ? tag.theme_resource_name : "0";

    /// <summary>The icon resource of a text id; "0" when there is none.</summary>
    public string GetTagResourceByLanguageId(string? la_id) =>
        la_id is not null && dicLanguage.TryGetValue(la_id, out var tag) ? tag.theme_resource_name : "0";

    public string GetTagResourceByLanguageId(int la_id) => GetTagResourceByLanguageId(Decimal(la_id));

    /// <summary>
    /// The position in the tag list of the tag with this text id; -1 for a known tag that is not listed, and
    /// 0 when no tag has the text id.
    /// </summary>
    public int GetTagListIndex(int la_id) =>
        dicLanguage.TryGetValue(Decimal(la_id), out var tag) ? listTag.IndexOf(tag) : 0;

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
