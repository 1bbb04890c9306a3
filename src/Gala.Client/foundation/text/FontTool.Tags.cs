using Gala.Client.Data.Clothes;

namespace Gala.Client.Foundation.Text;

public static partial class FontTool
{
    /// <summary>The display text of the tag named <paramref name="pTheme"/>.</summary>
    public static string TagTool(string? pTheme) => Say(TagToolLa_ID(pTheme));

    /// <summary>The text id of the tag named <paramref name="str"/>; "0" for a tag the table does not hold.</summary>
    public static string TagToolLa_ID(string? str) => TagMgr.Instance.GetTagLanguageId(str);

    /// <summary>The tag word whose text id is <paramref name="pTheme"/>.</summary>
    public static string TagValueTool(string? pTheme) => TagMgr.Instance.GetTagName(pTheme);
}
