/*
 * Gives typed access to one object of the lottery test screen, "Send", both as the button and as
 * the probe its clicks trigger.
 */
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>The lottery test screen: its send button.</summary>
public static class LotteryTestLayout
{
    public static readonly TemplateLayout Of = new(nameof(LotteryTestLayout), DevScenes.LotteryTestScreen);

    public static readonly ChildPath<Button> Send = Of.Child<Button>("Send");
    public static readonly ChildPath<HttpLotteryTest> Sender = Of.Child<HttpLotteryTest>("Send");
}
