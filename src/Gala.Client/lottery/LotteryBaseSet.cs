using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>The lottery's shared flags. A least form: the activity lottery window that raises the flag comes with the lotteries.</summary>
public static class LotteryBaseSet
{
    /// <summary>An activity lottery window is open and takes a repeated draw itself.</summary>
    public static bool IsNewLottery;

    static LotteryBaseSet() => ProcessState.Register(() => IsNewLottery = false);
}
