using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// One purchase in a competition's store: the row named by "product_num" in the store of "shop_id", when the
/// store sells it to the player and she holds its price in the row's currency. The price is taken once and the
/// goods (a cloth, a material or a currency) credited once.
/// </summary>
public sealed class BuyChampionshipShopHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["buy_championship_shop"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string name = CompetitionStoreRules.StoreName(Number(context.Text("shop_id")));
        int rowId = Number(context.Text("product_num"));
        var state = context.LoadPlayer();
        if (context.Tables.CompetitionStores.GetValueOrDefault(name)?.Row(rowId) is not { Num: > 0 } goods
            || state.CompetitionStoreClosed.GetValueOrDefault(name)?.Contains(rowId) == true)
            return Reply.Refuse(CompetitionStoreRules.NotSold, "The store does not sell that row.");
        if (!Creditable(context, goods.GoodsType)) return Reply.Refuse(CompetitionStoreRules.NotSold, "These goods are not sold here.");
        if (CompetitionStoreRules.Holding(state, goods) < CompetitionStoreRules.Price(goods))
            return Reply.Refuse(CompetitionStoreRules.NotEnough, "Not enough to pay for that.");
        CompetitionStoreRules.Pay(state, goods);
        Credit(context, state, goods.GoodsType, goods.GoodsId, goods.Num);
        context.SavePlayer(state);
        return Reply.Ok();
    }

    private static bool Creditable(CommandContext context, string type) =>
        type is "cloth" or CompetitionStoreRules.Material || context.Tables.CurrencyKeys.Contains(type);

    private static void Credit(CommandContext context, PlayerState state, string type, int id, int num)
    {
        string key = id.ToString(CultureInfo.InvariantCulture);
        switch (type)
        {
            case "cloth":
                if (!state.Clothes.TryGetValue(id, out var owned))
                    state.Clothes[id] = owned = new OwnedCloth { ObtainedAt = context.Time.GetUtcNow().ToUnixTimeSeconds() };
                owned.Num += num;
                break;
            case CompetitionStoreRules.Material:
                state.Materials[key] = state.Materials.GetValueOrDefault(key) + num;
                break;
            default:
                state.Currencies[type] = state.Currency(type) + num;
                break;
        }
    }

    private static int Number(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
