using System.Text.Json.Nodes;
using Gala.Server.Codex;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Lottery;

/// <summary>
/// An item chosen from a fixed pool's gift list. The prize pick pays with the pool's full charge bar; the codex,
/// which offers the same lists to a player whose bar is not full, pays with the pool's currency at its gift
/// charge (diamonds for "gift_list_002", hearts for "gift_list_001").
/// </summary>
public sealed class SelectLotteryGiftHandler : CommandHandler
{
    public const int NotInPool = 19003, NotEnoughDiamonds = 20002, NotEnoughHearts = 20003, ChargeNotFull = 19004;

    public override IReadOnlyList<string> Commands => ["select_lottery_gift"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string? kind = context.Text("pool_type");
        if (LotteryGiftOffer.FixedList(kind) is not { } list || LotteryGiftOffer.ChargePool(kind) is not { } chargePool)
            return Reply.Refuse(NotInPool, "No such gift pool.");
        int item = int.TryParse(context.Text("item_id"), out int id) ? id : 0;
        int num = context.Tables.GiftLists.GetValueOrDefault(list)?.GetValueOrDefault(item) ?? 0;
        if (num <= 0) return Reply.Refuse(NotInPool, "The pool offers no such gift.");
        var state = context.LoadPlayer();
        int max = LotteryGiftOffer.ChargeMax(context.Tables, kind);
        int charge = state.LotteryPoints.GetValueOrDefault(chargePool);
        var reply = new JsonObject { ["item_id"] = item };
        if (max > 0 && charge >= max)
        {
            state.LotteryPoints[chargePool] = charge - max;
            reply["points_" + chargePool] = charge - max;
        }
        else if (kind == "music_diamond") return Reply.Refuse(ChargeNotFull, "The charge bar is not full.");
        else
        {
            string currency = kind!;
            if (state.Currency(currency) < PlayerBriefHandler.GiftCharge) return Reply.Refuse(LotteryCodes.Shortage(currency), $"Not enough {currency}.");
            state.Currencies[currency] = state.Currency(currency) - PlayerBriefHandler.GiftCharge;
            reply[currency] = state.Currency(currency);
        }
        bool material = LotteryGiftOffer.IsMaterial(context.Tables, item);
        LotteryGiftOffer.Grant(context.Tables, state, item, material ? num : 1, context.Time.GetUtcNow());
        context.SavePlayer(state);
        reply["num"] = material ? num : 1;
        return Reply.Ok(reply);
    }
}
