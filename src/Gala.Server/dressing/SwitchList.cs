using System.Text.Json.Nodes;

namespace Gala.Server.Dressing;

/// <summary>
/// The two parallel lists a switch command sends ("cloth_list" of ids, "enchant_list" of flags), read as
/// one map; null when either is missing, holds something else or the lengths differ.
/// </summary>
internal static class SwitchList
{
    public static Dictionary<string, bool>? Read(JsonObject body)
    {
        if (body["cloth_list"] is not JsonArray ids || body["enchant_list"] is not JsonArray flags || ids.Count != flags.Count)
            return null;
        var map = new Dictionary<string, bool>();
        for (int i = 0; i < ids.Count; i++)
        {
            if (ids[i] is not JsonValue id || !id.TryGetValue(out int cloth) || cloth <= 0) return null;
            if (flags[i] is not JsonValue flag || !flag.TryGetValue(out bool on)) return null;
            map[cloth.ToString(System.Globalization.CultureInfo.InvariantCulture)] = on;
        }
        return map;
    }

    public static JsonObject ToJson(Dictionary<string, bool> map)
    {
        var json = new JsonObject();
        foreach (var (id, on) in map) json[id] = on;
        return json;
    }
}
