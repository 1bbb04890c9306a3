/*
 * Brings the perfume shop's customer list up to date, saves it, and then builds the reply from the
 * saved state. The shop holds who is waiting, the Kaufhaus table describes each customer, and the
 * player's visit tallies and story stages are looked up by customer id. One clock reading serves
 * the arrivals, the refresh count and the countdowns, so the numbers in a reply agree with each
 * other.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>The perfume shop's waiting customers, as the clothing shop's, each with the visits she has finished, the perfect ones among them, and her story trees.</summary>
public sealed class PerfumeShopInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_perfume_shop_info"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.PlayerShops) is { } tooLow) return tooLow;
        if (!KaufhausRules.IsOpen(state, context.Tables, KaufhausRules.Perfume)) return Reply.Refuse(ResultCodes.ShopClosed, "shop closed");
        var now = context.Time.GetUtcNow();
        long seconds = now.ToUnixTimeSeconds();
        var rows = context.Tables.Kaufhaus.PerfumeCustomers;
        // Arrivals and RefreshesToday are both handed the shop itself, so they run before
        // SavePlayer and before the customers are read.
        KaufhausRules.Arrivals(state.PerfumeShop, rows.Select(r => (r.NpcId, r.CustomerId, r.Wait)), seconds);
        int refreshes = KaufhausRules.RefreshesToday(state.PerfumeShop, now);
        context.SavePlayer(state);
        var customers = new JsonObject();
        foreach (var customer in state.PerfumeShop.Customers)
        {
            // A waiting customer whose id has no table row is left out of the reply but stays in
            // the shop.
            if (rows.FirstOrDefault(r => r.CustomerId == customer.CustomerId) is not { } row) continue;
            // The tally is null until she has an entry, and both counts are then sent as 0.
            var tally = state.PerfumeVisits.GetValueOrDefault(row.CustomerId);
            customers[customer.NpcId] = new JsonObject
            {
                ["leave_countdown"] = KaufhausRules.SecondsTo(customer.LeavesAt, seconds),
                ["customer_id"] = row.CustomerId,
                ["visit"] = tally?.Visits ?? 0,
                ["perfect"] = tally?.Perfect ?? 0,
                ["visit_rank"] = 0,
                ["story_stage"] = state.PerfumeStories.GetValueOrDefault(row.CustomerId),
                ["extra_la"] = new JsonArray(),
                ["right_dt"] = "",
                ["error_dt"] = "",
                ["story_dt"] = new JsonArray([.. row.StoryTrees.Select(t => JsonValue.Create(t))]),
            };
        }
        // total_npc counts the table's rows, not the customers waiting, so it can be larger than
        // the customers object.
        return Reply.Ok(new JsonObject
        {
            ["modulate_reward"] = 0,
            ["total_npc"] = rows.Count,
            ["refresh_count"] = refreshes,
            ["refresh_countdown"] = KaufhausRules.SecondsTo(state.PerfumeShop.RefreshAt, seconds),
            ["customers"] = customers,
        });
    }
}
