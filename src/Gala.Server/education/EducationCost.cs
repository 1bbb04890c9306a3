using Gala.Server.Net;
using Gala.Server.Npc;
using Gala.Server.Tables;

namespace Gala.Server.Education;

/// <summary>
/// The one rule of what a work costs: a currency, a material by id, or intelligence (an item id above 100, else
/// any item of the cost's hobby kind, of the rarity the id names unless it is -1).
/// </summary>
public static class EducationCost
{
    public const string Intelligence = "intelligence";

    public static bool CanPay(PlayerState state, GameTables tables, WorkItem cost, string subKind) =>
        cost.Num <= 0 || Held(state, tables, cost, subKind) >= cost.Num;

    /// <summary>Takes the cost; the caller has checked <see cref="CanPay"/>.</summary>
    public static void Pay(PlayerState state, GameTables tables, WorkItem cost, string subKind)
    {
        if (cost.Num <= 0) return;
        if (cost.Type != Intelligence || cost.Id > 100)
        {
            NpcItems.Take(state, cost.Type, cost.Id, cost.Num);
            return;
        }
        int left = cost.Num;
        foreach (string id in Items(state, tables, cost, subKind).ToList())
        {
            int taken = Math.Min(left, state.Intelligence[id]);
            state.Intelligence[id] -= taken;
            if ((left -= taken) == 0) break;
        }
    }

    private static int Held(PlayerState state, GameTables tables, WorkItem cost, string subKind) =>
        cost.Type != Intelligence || cost.Id > 100
            ? NpcItems.Held(state, cost.Type, cost.Id)
            : Items(state, tables, cost, subKind).Sum(id => state.Intelligence[id]);

    private static IEnumerable<string> Items(PlayerState state, GameTables tables, WorkItem cost, string subKind) =>
        state.Intelligence.Where(i => i.Value > 0 && tables.IntelligenceKinds.TryGetValue(i.Key, out var kind)
                && (subKind.Length == 0 || kind.Type == subKind) && (cost.Id == -1 || kind.Rarity == cost.Id))
            .Select(i => i.Key).Order(StringComparer.Ordinal);
}
