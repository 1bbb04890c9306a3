using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// A table shop's state for the player ("table_shop_id"): the discount she pays at, kept from her first visit,
/// and for each slot with an item whether she bought it ("item": slot number → {"is_have": 0 or 1}).
/// </summary>
public sealed class TableShopHandler : CommandHandler
{
    public const int NoSuchShop = 19004;

    public override IReadOnlyList<string> Commands => ["table_shop"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string id = context.Text("table_shop_id")?.Trim() ?? "";
        if (context.Tables.TableShops.Shop(id) is not { } shop) return Reply.Refuse(NoSuchShop, $"no table shop {id}");
        var state = context.LoadPlayer();
        var visit = Visit(state, id, shop);
        context.SavePlayer(state);
        var items = new JsonObject();
        for (int k = 0; k < shop.Slots.Count; k++)
            if (shop.Slots[k] is not null)
                items[(k + 1).ToString(CultureInfo.InvariantCulture)] = new JsonObject { ["is_have"] = visit.Bought.Contains(k + 1) ? 1 : 0 };
        return Reply.Ok(new JsonObject { ["discount"] = visit.Discount, ["item"] = items });
    }

    /// <summary>The player's visit of a shop, made at the table's discount the first time.</summary>
    public static TableShopVisit Visit(PlayerState state, string id, TableShopRow shop)
    {
        if (!state.TableShops.TryGetValue(id, out var visit)) state.TableShops[id] = visit = new TableShopVisit { Discount = shop.Discount };
        return visit;
    }
}
