using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Shop;

/// <summary>
/// Growth plans: the goods on offer (open, bought or not: a bought plan's levels are claimed in the same window),
/// the levels she reached and has not claimed, those she claimed; a level is claimed once, of a bought plan, once
/// her level reaches it.
/// </summary>
public static class GrowingRules
{
    public const string Kind = "growing_bag";

    public static bool Bought(PlayerState state, int plan) => state.GrowingPlans.ContainsKey(plan);

    public static void Buy(PlayerState state, int plan) => state.GrowingPlans.TryAdd(plan, []);

    /// <summary>The level numbers (1 to 9) her level has reached and she has not claimed.</summary>
    public static IEnumerable<int> Claimable(PlayerState state, GrowingPlan plan)
    {
        var claimed = state.GrowingPlans.GetValueOrDefault(plan.Id) ?? [];
        for (int n = 1; n <= plan.Steps.Count; n++)
        {
            var step = plan.Steps[n - 1];
            if (step.Type.Length > 0 && state.Level >= step.Level && !claimed.Contains(n)) yield return n;
        }
    }

    /// <summary>"can_buy", "can_get" and "already_get" as the growth-plan window reads them.</summary>
    public static JsonObject Info(PlayerState state, GameTables tables)
    {
        var canBuy = new JsonArray();
        var shown = new HashSet<int>(state.GrowingPlans.Keys);
        foreach (var good in tables.RechargeGoods.Values)
        {
            if (good.Type != Kind || good.Open != 1 || tables.GrowingPlans.Plan(good.ItemId) is null) continue;
            canBuy.Add(good.PayId);
            shown.Add(good.ItemId);
        }
        var canGet = new JsonObject();
        var alreadyGet = new JsonObject();
        foreach (int id in shown.Order())
        {
            if (tables.GrowingPlans.Plan(id) is not { } plan) continue;
            string key = id.ToString(CultureInfo.InvariantCulture);
            int[] open = Claimable(state, plan).ToArray();
            if (open.Length > 0) canGet[key] = new JsonArray(open.Select(n => (JsonNode)n).ToArray());
            if (state.GrowingPlans.TryGetValue(id, out var claimed))
                alreadyGet[key] = new JsonArray(claimed.Order().Select(n => (JsonNode)n).ToArray());
        }
        return new JsonObject { ["can_buy"] = canBuy, ["can_get"] = canGet, ["already_get"] = alreadyGet };
    }
}
