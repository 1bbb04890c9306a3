using System.Globalization;
using System.Text.Json.Nodes;

namespace Gala.Server.Dressing;

/// <summary>Reading the fields the outfit commands send: whole numbers, given as numbers or as their text.</summary>
internal static class OutfitFields
{
    public static bool TryInt(JsonNode? node, out int value)
    {
        value = 0;
        if (node is not JsonValue v) return false;
        if (v.TryGetValue(out int number)) { value = number; return true; }
        return v.TryGetValue(out string? text) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>A list of positive cloth ids; null when it is missing or holds anything else.</summary>
    public static List<int>? Ids(JsonNode? node, int most = 200)
    {
        if (node is not JsonArray list || list.Count > most) return null;
        var ids = new List<int>(list.Count);
        foreach (var item in list)
        {
            if (!TryInt(item, out int id) || id <= 0) return null;
            ids.Add(id);
        }
        return ids;
    }

    public static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}
