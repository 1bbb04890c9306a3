/*
 * Sells a derivative cloth through DesignHouseRules.Buy, once the level gate, the open clothing
 * shop and both posted ids have passed. Buy checks ownership and price and changes the state in
 * memory; this handler saves it and reports the inspiration left.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>Buys a derivative cloth of a product for inspiration; the reply names her inspiration left and the cloth given.</summary>
public sealed class BuyProductExtraClothHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["buy_product_extra_cloth"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.PlayerShops) is { } tooLow) return tooLow;
        if (!KaufhausRules.IsOpen(state, context.Tables, KaufhausRules.Cloths)) return Reply.Refuse(ResultCodes.ShopClosed, "shop closed");
        if (!Number(context, "cloth_id", out int product) || !Number(context, "extra_id", out int extra))
            return Reply.Refuse(ResultCodes.ExtraUnknown, "bad cloth id");
        int result = DesignHouseRules.Buy(state, context.Tables.Kaufhaus, product, extra, context.Time.GetUtcNow().ToUnixTimeSeconds());
        // Buy changes nothing when its code is not 0, so a refusal leaves without saving.
        if (result != 0) return Reply.Refuse(result, "not bought");
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["money_inspire"] = state.ClothShop.Inspiration,
            [extra.ToString(CultureInfo.InvariantCulture)] = 1,
        });
    }

    /// <summary>
    /// Reads an id sent as a JSON number or as text, so 1203 and "1203" both give 1203; a missing
    /// key, a fraction or text beyond the int range gives false.
    /// </summary>
    private static bool Number(CommandContext context, string key, out int value)
    {
        value = 0;
        return context.Body[key] is JsonValue v && (v.TryGetValue(out value) || (v.TryGetValue(out string? text)
            && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value)));
    }
}
