using System.Text.Json.Nodes;
using Gala.Server.Codex;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Lottery;

/// <summary>
/// A cloth chosen as a pool's gift: one copy of an item of the pool's gift list, for the codex's gift charge in
/// the pool's currency (diamonds from "gift_list_002", hearts from "gift_list_001").
/// </summary>
public sealed class SelectLotteryGiftHandler : CommandHandler
{
    public const int NotInPool = 19003, NotEnoughDiamonds = 20002, NotEnoughHearts = 20003;

    public override IReadOnlyList<string> Commands => ["select_lottery_gift"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        (string list, string currency, int shortage) = context.Text("pool_type") switch
        {
            "diamond" => (GameTables.DiamondGiftList, "diamond", NotEnoughDiamonds),
            "heart" => (GameTables.HeartGiftList, "heart", NotEnoughHearts),
            _ => ("", "", 0),
        };
        if (list.Length == 0) return Reply.Refuse(NotInPool, "No such gift pool.");
        int item = int.TryParse(context.Text("item_id"), out int id) ? id : 0;
        if (!context.Tables.GiftLists.TryGetValue(list, out var gifts) || gifts.GetValueOrDefault(item) <= 0)
            return Reply.Refuse(NotInPool, "The pool offers no such gift.");
        var state = context.LoadPlayer();
        if (state.Currency(currency) < PlayerBriefHandler.GiftCharge) return Reply.Refuse(shortage, $"Not enough {currency}.");
        state.Currencies[currency] = state.Currency(currency) - PlayerBriefHandler.GiftCharge;
        if (!state.Clothes.TryGetValue(item, out var owned))
            state.Clothes[item] = owned = new OwnedCloth { ObtainedAt = context.Time.GetUtcNow().ToUnixTimeSeconds() };
        owned.Num += 1;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { [currency] = state.Currency(currency), ["item_id"] = item, ["num"] = 1 });
    }
}
