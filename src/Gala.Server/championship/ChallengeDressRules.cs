using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;

namespace Gala.Server.Championship;

/// <summary>
/// Her old challenge dresses: each fight keeps its outfit under the next number, the last five are kept, and the
/// reply names them "1001" to "1005", oldest first.
/// </summary>
public static class ChallengeDressRules
{
    public const int Kept = 5, FirstName = 1001;

    /// <summary>Keeps the outfit of a fight just fought; the oldest goes when more than five are kept.</summary>
    public static void Keep(PlayerState state, Outfit outfit)
    {
        int index = state.ChallengeDresses.Count == 0 ? 1 : state.ChallengeDresses.Max(d => d.Index) + 1;
        state.ChallengeDresses.Add(new ChallengeDress { Index = index, IdiosomaId = outfit.IdiosomaId, ClothList = [.. outfit.ClothList] });
        while (state.ChallengeDresses.Count > Kept) state.ChallengeDresses.RemoveAt(0);
    }

    public static JsonObject ToJson(PlayerState state)
    {
        var data = new JsonObject();
        foreach (var (dress, slot) in state.ChallengeDresses.TakeLast(Kept).Select((d, i) => (d, i)))
            data[(FirstName + slot).ToString(CultureInfo.InvariantCulture)] = new JsonObject
            {
                ["cloth_list"] = new JsonArray([.. dress.ClothList.Select(id => (JsonNode)id)]),
                ["index"] = dress.Index,
                ["idiosoma_id"] = dress.IdiosomaId,
            };
        return data;
    }
}
