using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>A row of the odds table: what may be drawn and its odds.</summary>
public static class LotterySpeedItemLayout
{
    public static readonly TemplateLayout Of = new(nameof(LotterySpeedItemLayout), LotteryLoveMasonry.SpeedItemTemplate);

    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Text> Rate = Of.Child<Text>("Rate");
}
