using System.Globalization;

namespace Gala.Server.Education;

/// <summary>
/// Whether a partner meets a work's condition, tested as the work detail offers partners: every check of the
/// expression ('#' between them, each a kind and a value joined by ':') must pass, texts compared exactly.
/// </summary>
public static class EducationConditions
{
    private static readonly string[] NatureWords = ["sexy", "pure", "lively", "grace", "gorgeous", "simple", "mature", "lovely", "warm", "cool"];

    /// <summary>An empty expression asks nothing; an unknown kind or a check without a value passes nobody.</summary>
    public static bool Meets(EducationTables tables, string npcId, string? expression)
    {
        if (string.IsNullOrEmpty(expression)) return true;
        if (!tables.NpcTraits.TryGetValue(npcId, out var npc)) return false;
        return expression.Split('#').All(check => Passes(npc, check));
    }

    private static bool Passes(IReadOnlyDictionary<string, string> npc, string check)
    {
        string[] parts = check.Split(':');
        if (parts.Length < 2 || parts[1].Length == 0) return false;
        string value = parts[1];
        string Trait(string column) => npc.GetValueOrDefault(column, "");
        return parts[0] switch
        {
            // The table keeps 1 for male and 2 for female.
            "sex" => Whole(value) is 1 or 2 && Trait("npc_sex") == Whole(value)!.Value.ToString(CultureInfo.InvariantCulture),
            "faction" => Whole(value) is { } f && Trait("npc_faction") == f.ToString(CultureInfo.InvariantCulture),
            "good" or "chaos" or "nature" or "political" or "cloth" => Trait("npc_" + parts[0]) == value,
            "hobby" => Trait("npc_hobby1") == value || Trait("npc_hobby2") == value,
            // The client also takes the second attribute's shown name; the server knows the words only.
            "attribute" => NatureWords.Contains(value) && (Trait("npc_attribute1") == value || Trait("npc_attribute2") == value),
            _ => false,
        };
    }

    private static int? Whole(string value) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) ? n : null;

    /// <summary>Two partners are one person when they are the same NPC or one is a variant of the other or both of one master.</summary>
    public static bool Related(EducationTables tables, string a, string b)
    {
        if (a == b) return true;
        string Master(string npc) => tables.NpcTraits.GetValueOrDefault(npc)?.GetValueOrDefault("npc_link_master", "") is { } m && m != "0" ? m : "";
        string ma = Master(a), mb = Master(b);
        return (ma.Length > 0 && (ma == b || ma == mb)) || (mb.Length > 0 && mb == a);
    }
}
