/*
 * Brings the clothing shop's customers up to date and lists them. KaufhausRules.Arrivals works on
 * the stored shop, the player is saved, and each customer left is then joined with her table row
 * for the reply. One reading of the clock serves the arrivals, the refresh count and the
 * countdowns, so they agree with each other.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>
/// The clothing shop's waiting customers, those whose time is up gone and new ones come when they are due,
/// each with her demands, her budget and the seconds until she leaves.
/// </summary>
public sealed class CustomizeShopInfoHandler : CommandHandler
{
    // The client posts the name with its last blank.
    public override IReadOnlyList<string> Commands => ["get_customize_shop_info "];
    /// <summary>
    /// Asking for the list is itself a write: customers come and go when it is asked for, and the
    /// result is stored.
    /// </summary>
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.PlayerShops) is { } tooLow) return tooLow;
        if (!KaufhausRules.IsOpen(state, context.Tables, KaufhausRules.Cloths)) return Reply.Refuse(ResultCodes.ShopClosed, "shop closed");
        var now = context.Time.GetUtcNow();
        long seconds = now.ToUnixTimeSeconds();
        var rows = context.Tables.Kaufhaus.ClothCustomers;
        KaufhausRules.Arrivals(state.ClothShop, rows.Select(r => (r.NpcId, r.CustomerId, r.Wait)), seconds);
        int refreshes = KaufhausRules.RefreshesToday(state.ClothShop, now);
        // Saved after both shop calls, so that the customers shown are the ones a later command
        // loads.
        context.SavePlayer(state);
        var customers = new JsonObject();
        foreach (var customer in state.ClothShop.Customers)
        {
            // A stored customer whose row is no longer in the table is left out of the reply but
            // stays in the saved shop.
            if (rows.FirstOrDefault(r => r.CustomerId == customer.CustomerId) is not { } row) continue;
            // Keyed by the NPC, not the customer id: two customers of one NPC would show only the
            // later.
            customers[customer.NpcId] = new JsonObject
            {
                ["demands_cloth_tag"] = row.DemandsTag,
                ["demands_cloth_type"] = row.DemandsType,
                ["cloth_tag"] = row.ClothTag,
                ["budget_type"] = row.BudgetType,
                ["budget_num"] = row.BudgetNum,
                ["demands_text"] = row.DemandsText,
                ["cloth_integrity"] = row.ClothIntegrity,
                ["customer_id"] = row.CustomerId,
                ["cloth_num"] = row.ClothNum,
                ["leave_countdown"] = KaufhausRules.SecondsTo(customer.LeavesAt, seconds),
                ["attribute"] = new JsonArray([.. row.Attributes.Select(a => JsonValue.Create(a))]),
            };
        }
        return Reply.Ok(new JsonObject
        {
            ["refresh_countdown"] = KaufhausRules.SecondsTo(state.ClothShop.RefreshAt, seconds),
            ["refresh_count"] = refreshes,
            ["customers"] = customers,
        });
    }
}
