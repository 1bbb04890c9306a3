/*
 * Builds a price list from the Kaufhaus table's extras, grouped by product, and joins it with what
 * the player owns and can spend. Prices and ownership come from DesignHouseRules, while the
 * diamond price is the row's own number. It only reads the state, so there is no save.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>The design house's detail: her inspiration and diamonds, and each product's derivative clothes with their prices and whether she owns them.</summary>
public sealed class ProductClothDetailHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_product_cloth_detail"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.PlayerShops) is { } tooLow) return tooLow;
        var detail = new JsonObject();
        // Rows (10, 101), (10, 102) and (11, 103) give two entries: "10" with clothes 101 and 102,
        // and "11" with 103. A product without extras gets no entry.
        foreach (var group in context.Tables.Kaufhaus.Extras.GroupBy(e => e.ProductClothId))
        {
            var extras = new JsonObject();
            foreach (var extra in group)
                extras[extra.ExtraClothId.ToString(CultureInfo.InvariantCulture)] = new JsonObject
                {
                    ["inspire_need"] = DesignHouseRules.InspirePrice(extra),
                    ["diamond_need"] = extra.DiamondNeed,
                    ["is_have"] = DesignHouseRules.Owns(state, extra.ExtraClothId) ? 1 : 0,
                };
            detail[group.Key.ToString(CultureInfo.InvariantCulture)] = new JsonObject { ["extra_cloth"] = extras };
        }
        return Reply.Ok(new JsonObject
        {
            ["inspire_have"] = state.ClothShop.Inspiration,
            ["diamond_have"] = state.Currency("diamond"),
            ["detail"] = detail,
        });
    }
}
