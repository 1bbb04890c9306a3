using Gala.Server.Protocol;

namespace Gala.Server.Lottery;

/// <summary>The prizes a fixed pool's full charge bar lets her pick from, by the pool kind.</summary>
public sealed class GetLotteryGiftListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_lottery_gift_list"];

    public override Reply Handle(CommandContext context)
    {
        if (LotteryGiftOffer.FixedList(context.Text("pool_type")) is not { } list) return Reply.Refuse(LotteryCodes.PoolUnknown, "No such gift pool.");
        return Reply.Ok(LotteryGiftOffer.Of(context.Tables, context.LoadPlayer(), list));
    }
}
