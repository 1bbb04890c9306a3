namespace Gala.Server.Lottery;

/// <summary>Why the server refuses a draw.</summary>
public static class LotteryCodes
{
    public const int NotEnoughDiamonds = SelectLotteryGiftHandler.NotEnoughDiamonds, NotEnoughHearts = SelectLotteryGiftHandler.NotEnoughHearts;
    /// <summary>A price in some other currency or a material that she does not hold enough of.</summary>
    public const int NotEnough = 19701;
    public const int NoFreeDraw = 19702;
    public const int NoTicket = 19703;
    public const int ChestNotReady = 19704;
    public const int ChestClaimed = 19705;
    public const int PoolUnknown = Protocol.ResultCodes.InvalidField;

    public static int Shortage(string currency) => currency switch
    {
        "diamond" => NotEnoughDiamonds,
        "heart" => NotEnoughHearts,
        _ => NotEnough,
    };
}
