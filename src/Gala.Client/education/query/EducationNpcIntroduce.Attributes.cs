using System.Collections.Frozen;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Education;

// The ten attribute rows: name, level of limit, the bar and the mark of an attribute a story asks for.
public partial class EducationNpcIntroduce
{
    public const string LevelText = "103072";

    /// <summary>The experience types in the order of the attribute rows.</summary>
    public static readonly string[] _Property =
        ["cool_exp", "warm_exp", "lovely_exp", "mature_exp", "grace_exp", "simple_exp", "gorgeous_exp", "pure_exp", "lively_exp", "sexy_exp"];

    // The name text of each attribute, by the row's experience type.
    private static readonly FrozenDictionary<string, string> NameTexts = new Dictionary<string, string>
    {
        ["cool_exp"] = "20118", ["warm_exp"] = "20117", ["lovely_exp"] = "20116", ["mature_exp"] = "20115", ["grace_exp"] = "20112",
        ["simple_exp"] = "20114", ["gorgeous_exp"] = "20113", ["pure_exp"] = "20110", ["lively_exp"] = "20111", ["sexy_exp"] = "20109",
    }.ToFrozenDictionary();

    public void SetPropertyListItem(int id)
    {
        var root = Root;
        var asked = (partnerList?.education_story ?? [])
            .Where(s => !string.IsNullOrEmpty(s?.condition)).Select(s => s.condition!.Split(':')[0]).ToHashSet();
        for (int r = 0; r < _Property.Length; r++)
        {
            string type = _Property[r];
            EducationQueryLayout.PropertyStory.Find(root, r).Active = asked.Contains(type.Split('_')[0]);
            var values = GetProperty(type, id);
            EducationQueryLayout.PropertyName.Get(root, r).Content = values.Name;
            EducationQueryLayout.PropertyLevel.Get(root, r).Content = Language.Instance.Format(LevelText, Say(values.Current_Level), Say(values.Max_Level));
            EducationQueryLayout.PropertyBar.Get(root, r).FillAmount = values.Current_Level == values.Max_Level ? 1 : values.Slider;
        }
    }

    /// <summary>
    /// The values of an experience type for the NPC; an empty record for any other type or an NPC that is no partner.
    /// A level with nothing to gather towards (no experience needed, as for a partner the server has not listed)
    /// reads as an empty bar.
    /// </summary>
    public PropertyType_Fore GetProperty(string type, int id)
    {
        if (!NameTexts.TryGetValue(type, out var text) || !EducationView._PartnerNpcList.TryGetValue(id, out var partner)) return new PropertyType_Fore();
        string word = type[..type.IndexOf('_')];
        var nature = partner[word];
        int limit = partnerList?.npc_id == id ? partnerList.Limit(word) : EducationView._educationPartnerList.GetValueOrDefault(id)?.Limit(word) ?? 0;
        float slider = nature.Level_up_exp > 0 ? (float)nature.Current_exp / nature.Level_up_exp : 0;
        return new PropertyType_Fore(Language.Instance.Get(text), nature.Level, limit, slider);
    }

    /// <summary>The sprite name of a faction word; empty for any other word (the NPC card's badges).</summary>
    public static string LoadZhenyingSprite(string zhenying) => Npc.NpcDisplay.LoadZhenyingSprite(zhenying);

    private static string Say(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
