using System.Globalization;
using Gala.Client.Foundation.Config;

namespace Gala.Client.Foundation.Text;

// The natures, hobbies, suit types, rarities and factions with their display texts.
public static partial class FontTool
{
    private static readonly string[] NatureWords = ["sexy", "pure", "lively", "grace", "gorgeous", "simple", "mature", "lovely", "warm", "cool"];
    private static readonly string[] NatureTextIds = ["20109", "20110", "20111", "20112", "20113", "20114", "20115", "20116", "20117", "20118"];
    private static readonly IReadOnlyDictionary<string, int> NatureByWord = Index(NatureWords);

    private static readonly string[] HobbyCodes = ["art", "poi", "biz", "army", "god", "com", "ent", "pro", "fas", "adv"];
    private static readonly string[] HobbyIds = ["5000001", "5000002", "5000003", "5000004", "5000005", "5000006", "5000007", "5000008", "5000009", "5000010"];
    private static readonly string[] HobbyTextIds = ["21361", "21362", "21363", "21364", "21365", "21366", "21367", "21368", "20104", "21369"];
    private static readonly IReadOnlyDictionary<string, int> HobbyByCode = Index(HobbyCodes);
    private static readonly IReadOnlyDictionary<string, int> HobbyById = Index(HobbyIds);

    private static readonly IReadOnlyDictionary<string, string> SuitTypeTextIds = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["vogue"] = "20104", ["fantasy"] = "20105", ["loretta"] = "20106", ["classical"] = "20107", ["uniform"] = "20108",
        ["china"] = "60285", ["cg_suit"] = "60207", ["gSuitPoint"] = "103141", ["suitVote"] = "103155",
    };

    private static Dictionary<string, int> Index(string[] words)
    {
        var map = new Dictionary<string, int>(words.Length, StringComparer.Ordinal);
        for (int i = 0; i < words.Length; i++) map.Add(words[i], i);
        return map;
    }

    private static string Say(string textId) => Language.Instance.Get(textId);

    private static string SayAt(IReadOnlyDictionary<string, int> index, string[] textIds, string? key) =>
        key is not null && index.TryGetValue(key, out int i) ? Say(textIds[i]) : "";

    /// <summary>The display text of a nature word; empty for any other word.</summary>
    public static string NatureTool(string? e_nature) => SayAt(NatureByWord, NatureTextIds, e_nature);

    /// <summary>The display text of a nature 0 to 9; empty for any other value.</summary>
    public static string NpcAttribute1Tool(NatureEnum e_nature) =>
        e_nature is >= NatureEnum.cNEsexy and <= NatureEnum.cNEcool ? Say(NatureTextIds[(int)e_nature]) : "";

    public static NatureEnum NatureStringToEnum(string? e_nature) =>
        e_nature is not null && NatureByWord.TryGetValue(e_nature, out int i) ? (NatureEnum)i : NatureEnum.CENnull;

    /// <summary>The display text of a hobby code.</summary>
    public static string MateType(string? id) => SayAt(HobbyByCode, HobbyTextIds, id);

    /// <summary>The display text of a hobby id.</summary>
    public static string MateHobbyType(string? id) => SayAt(HobbyById, HobbyTextIds, id);

    /// <summary>The hobby id of a hobby code; "0" for any other value.</summary>
    public static string Set_Hobby(string? str) =>
        str is not null && HobbyByCode.TryGetValue(str, out int i) ? HobbyIds[i] : "0";

    /// <summary>The hobby code of a hobby id; "0" for any other value.</summary>
    public static string Get_Hobby(string? str) =>
        str is not null && HobbyById.TryGetValue(str, out int i) ? HobbyCodes[i] : "0";

    public static string GetSuitTypeChina(string? english) =>
        english is not null && SuitTypeTextIds.TryGetValue(english, out string? id) ? Say(id) : "";

    /// <summary>The display text of a rarity: 1 to 4 their own, 21 and above one shared text, others none.</summary>
    public static string MateRare(int id) => id switch
    {
        >= 1 and <= 4 => Say((21407 + id).ToString(CultureInfo.InvariantCulture)),
        >= 21 => Say("21412"),
        _ => "",
    };

    /// <summary>
    /// The faction text of a faction number written as text: factions up to 15 sit right after the nature
    /// texts, and 16 has a text of its own.
    /// </summary>
    public static string NpcFactionTool(string? pFaction)
    {
        if (!int.TryParse(pFaction, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return "";
        // In 64 bits: a huge number must not wrap round into the range of the texts.
        long textId = n + 20118L;
        if (textId <= 20133) return Say(textId.ToString(CultureInfo.InvariantCulture));
        return n == 16 ? Say("60285") : "";
    }
}
