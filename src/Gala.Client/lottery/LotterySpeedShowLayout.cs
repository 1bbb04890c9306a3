using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>A fixed pool's odds table: its close button and the grid of rows.</summary>
public static class LotterySpeedShowLayout
{
    public static readonly TemplateLayout Of = new(nameof(LotterySpeedShowLayout), LotteryLoveMasonry.SpeedTemplate);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath Grid = Of.Child("Grid");
}
