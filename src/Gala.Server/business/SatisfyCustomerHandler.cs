/*
 * Carries one sale from request to saved state. The customer and the outfit are checked first, and
 * nothing in the player's state is changed until both pass. KaufhausSaleRules.Rate then decides
 * stars, money, inspiration and the clothes sold, and the handler applies that result to currency,
 * wardrobe and shop before saving and replying with the same figures.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>
/// Sells the outfit on the editor's doll to a waiting clothing customer: only product clothes the player holds,
/// each once; the customer rates it, pays what she buys into the player's currency, takes the clothes she bought
/// out of the player's wardrobe, and leaves the shop.
/// </summary>
public sealed class SatisfyCustomerHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["satisfy_customer"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.PlayerShops) is { } tooLow) return tooLow;
        var tables = context.Tables;
        if (!KaufhausRules.IsOpen(state, tables, KaufhausRules.Cloths)) return Reply.Refuse(ResultCodes.ShopClosed, "shop closed");
        string npc = context.Text("npc_id") ?? "";
        long now = context.Time.GetUtcNow().ToUnixTimeSeconds();
        // The comparison is strict: a customer with LeavesAt 1000 can still be served at 999 but
        // not at 1000.
        var waiting = state.ClothShop.Customers.FirstOrDefault(c => c.NpcId == npc && c.LeavesAt > now);
        if (waiting is null || tables.Kaufhaus.ClothCustomers.FirstOrDefault(r => r.CustomerId == waiting.CustomerId) is not { } row)
            return Reply.Refuse(ResultCodes.CustomerUnknown, "no such customer");
        var worn = new List<int>();
        // A missing or non-array cloth_ids gives an empty outfit, which the check on worn.Count
        // refuses.
        foreach (var node in context.Body["cloth_ids"] as JsonArray ?? [])
        {
            if (node is not JsonValue v || !v.TryGetValue(out int id)) return Reply.Refuse(ResultCodes.ClothNotHeld, "bad cloth id");
            worn.Add(id);
        }
        // The holding test asks only for one piece of each id, so repeats must be caught
        // separately: [5, 5] has one distinct id for two entries and is refused.
        bool held = worn.Count > 0 && worn.Distinct().Count() == worn.Count
            && worn.All(id => state.Clothes.GetValueOrDefault(id)?.Num >= 1 && tables.Kaufhaus.Products.Any(p => p.ClothId == id));
        if (!held) return Reply.Refuse(ResultCodes.ClothNotHeld, "not a product she holds");

        var sale = KaufhausSaleRules.Rate(tables, row, worn);
        if (sale.Money > 0) state.Currencies[sale.MoneyType] = state.Currency(sale.MoneyType) + sale.Money;
        // Only the clothes in sale.Sold leave the wardrobe, one piece each.
        foreach (int id in sale.Sold) state.ChangeCloth(id, -1, now);
        state.ClothShop.Inspiration += sale.Inspire;
        // A sale rated 0 stars does not raise Sales, yet the customer still leaves and the sale
        // still goes to the task goals and the history.
        if (sale.Star > 0) state.ClothShop.Sales++;
        state.ClothShop.Customers.Remove(waiting);
        ShopTaskGoals.CountSale(tables, state, sale.Star);
        KaufhausSaleHistory.Keep(state.ClothShop, waiting.NpcId, sale, context.Time.GetUtcNow());
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["star"] = sale.Star,
            ["score"] = sale.Score,
            ["sell_cloth"] = new JsonArray([.. sale.Sold.Select(id => JsonValue.Create(id))]),
            ["inspire"] = new JsonObject { ["num"] = sale.Inspire },
            ["sell"] = new JsonObject { ["num"] = sale.Money, ["type"] = sale.MoneyType },
            ["base_budget"] = sale.Budget,
            ["plus_budget"] = sale.PlusBudget,
        });
    }
}
