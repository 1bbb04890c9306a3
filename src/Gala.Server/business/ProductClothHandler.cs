using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>The product clothes the player holds, with how many of each: what the custom-made editor may put on the doll.</summary>
public sealed class ProductClothHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_product_cloth"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.PlayerShops) is { } tooLow) return tooLow;
        var held = new JsonArray();
        foreach (int cloth in context.Tables.Kaufhaus.Products.Select(p => p.ClothId).Distinct())
            if (state.Clothes.GetValueOrDefault(cloth) is { Num: >= 1 } owned)
                held.Add(new JsonObject { ["cloth_id"] = cloth, ["num"] = owned.Num });
        return Reply.Ok(new JsonObject { ["product_cloth"] = held });
    }
}
