using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>The lottery animation overlay; the lotteries add what they read. Made whole: nothing in it is read by position.</summary>
public static class LotteryAnimLayout
{
    public static readonly TemplateLayout Of = new(nameof(LotteryAnimLayout), ScreenContracts.LotteryAnim);
}
