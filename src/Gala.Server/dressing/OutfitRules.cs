using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Dressing;

/// <summary>
/// What an outfit she sends may hold: her own clothes and the pieces every doll has without owning them (its posture
/// and the basic pieces it wears where nothing covers them). An outfit other players see or judge holds nothing else.
/// </summary>
public static class OutfitRules
{
    public static bool IsHers(PlayerState state, GameTables tables, int cloth) =>
        state.Clothes.ContainsKey(cloth) || tables.DollPieces.Contains(cloth);

    /// <summary>The clothes of the outfit that are not hers, in the outfit's order.</summary>
    public static List<int> NotHers(PlayerState state, GameTables tables, IEnumerable<int> clothes) =>
        [.. clothes.Where(id => !IsHers(state, tables, id)).Distinct()];
}
