using Gala.Client.Data.Clothes;

namespace Gala.Client.Ball.Invitation;

/// <summary>The names of the invitation card's pictures: emblems, natures, level badges, random pictures and digits.</summary>
public static class InvitationPictures
{
    public const string NoTag = "10_shuxing_11";

    private static readonly IReadOnlyDictionary<string, string> Natures = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["性感"] = "10_shuxing_1", ["成熟"] = "10_shuxing_2", ["高贵"] = "10_shuxing_3", ["华丽"] = "10_shuxing_4", ["保暖"] = "10_shuxing_5",
        ["清纯"] = "10_shuxing_6", ["可爱"] = "10_shuxing_7", ["活泼"] = "10_shuxing_8", ["素雅"] = "10_shuxing_9", ["清凉"] = "10_shuxing_10",
    };

    /// <summary>A faction number, a nature word or a level star as its picture; any other name is taken as a tag.</summary>
    public static string SetSpritePath(string? name)
    {
        name ??= "";
        if (int.TryParse(name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int faction)
            && faction is >= 1 and <= 17 && name == faction.ToString(System.Globalization.CultureInfo.InvariantCulture))
            return "9_shili_" + name;
        if (Natures.TryGetValue(name, out var nature)) return nature;
        if (name.StartsWith("star", StringComparison.Ordinal) && name.Length == 5 && name[4] is >= '1' and <= '5')
            return "2_dangci_" + (name[4] - '0' + 2);
        string tag = TagMgr.Instance.GetTagResourceByName(name);
        return tag == "0" ? NoTag : tag;
    }

    public static string SetRandomScentencePath(int n) => "8_suijituya_" + (n is >= 1 and <= 5 ? n + 1 : 1);

    public static string SetRandomImagePath(int n) => "7_guaitu_" + (n is >= 1 and <= 9 ? n + 1 : 1);

    public static string SetPowerPath(char c) => "12_shuzi_" + (c is >= '1' and <= '9' ? c : '0');
}
