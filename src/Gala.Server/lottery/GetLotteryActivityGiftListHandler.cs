using Gala.Server.Protocol;

namespace Gala.Server.Lottery;

/// <summary>The prizes an activity pool's full charge bar lets her pick from, by the pool id.</summary>
public sealed class GetLotteryActivityGiftListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_lottery_activity_gift_list"];

    public override Reply Handle(CommandContext context)
    {
        int pool = DrawLotteryActivityHandler.Int(context, "id");
        if (!context.Tables.ActivityGiftLists.TryGetValue(pool, out string? list)) return Reply.Refuse(LotteryCodes.PoolUnknown, "The pool offers no gifts.");
        return Reply.Ok(LotteryGiftOffer.Of(context.Tables, context.LoadPlayer(), list));
    }
}
