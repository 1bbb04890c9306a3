using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Dressing;

/// <summary>
/// Reading the fields the outfit commands send: whole numbers, given as numbers or as their text; and the one
/// reader of an outfit a command sends, which believes only clothes she may wear.
/// </summary>
internal static class OutfitFields
{
    /// <summary>More pieces than any doll wears at once.</summary>
    public const int MostPieces = 200;

    public static bool TryInt(JsonNode? node, out int value)
    {
        value = 0;
        if (node is not JsonValue v) return false;
        if (v.TryGetValue(out int number)) { value = number; return true; }
        return v.TryGetValue(out string? text) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>A list of positive cloth ids; null when it is missing or holds anything else.</summary>
    public static List<int>? Ids(JsonNode? node, int most = MostPieces)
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

    /// <summary>
    /// Reads the outfit under <paramref name="key"/>: a list of at most <see cref="MostPieces"/> cloth ids, none
    /// twice, each one she owns, one every doll has, or one of <paramref name="lent"/> (the outfit of a lender the
    /// command names). The ball's commands send the pieces the doll wears, which may hold 0 for a piece of a kept
    /// outfit that no longer reads and a piece worn in two places (<paramref name="worn"/>): the 0s are left out and
    /// a piece counts once. Null when the outfit stands, else the refusal.
    /// </summary>
    public static Reply? Read(CommandContext context, PlayerState state, string key, out List<int> clothes,
        IReadOnlySet<int>? lent = null, bool worn = false, bool mayBeEmpty = true, int notHersCode = ResultCodes.OutfitNotHers)
    {
        clothes = [];
        if (context.Body[key] is not JsonArray list || list.Count > MostPieces)
            return Reply.Refuse(ResultCodes.OutfitUnreadable, $"{key} must be a list of at most {MostPieces} cloth ids.");
        var seen = new HashSet<int>();
        foreach (var item in list)
        {
            if (!TryInt(item, out int id) || id < 0 || (id == 0 && !worn))
                return Reply.Refuse(ResultCodes.OutfitUnreadable, $"{key} must hold cloth ids only.");
            if (id == 0) continue;
            if (!seen.Add(id))
            {
                if (worn) continue;
                return Reply.Refuse(ResultCodes.OutfitDuplicate, $"cloth {id} is named twice.");
            }
            if (!OutfitRules.IsHers(state, context.Tables, id) && lent?.Contains(id) != true)
                return Reply.Refuse(notHersCode, $"cloth {id} is not hers.");
            clothes.Add(id);
        }
        if (!mayBeEmpty && clothes.Count == 0) return Reply.Refuse(ResultCodes.OutfitUnreadable, $"{key} names no cloth.");
        return null;
    }

    public static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}
