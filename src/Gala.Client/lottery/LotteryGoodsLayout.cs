using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>
/// The pools tab: the currency bar (the heart counter, then the currency slots, each an icon and a count)
/// and the list of pool windows with its content grid and the up and down arrows.
/// </summary>
public static class LotteryGoodsLayout
{
    public const string Template = "Prefab/MainMenu/LotteryGoods";
    public static readonly TemplateLayout Of = new(nameof(LotteryGoodsLayout), Template);

    public static readonly ChildPath<Image> HeartBack = Of.Child<Image>("Bar/Heart");
    public static readonly ChildPath<Image> HeartIcon = Of.Child<Image>("Bar/Heart/Icon");
    public static readonly ChildPath<Text> LoveShow = Of.Child<Text>("Bar/Heart/Num");
    public static readonly ChildPath Slots = Of.Child("Bar/Slots");
    public static readonly ChildPath<Image> SlotIcon = Of.Child<Image>("Bar/Slots/Slot/Icon");
    public static readonly ChildPath<Text> SlotNum = Of.Child<Text>("Bar/Slots/Slot/Num");

    /// <summary>Where the first currency slot stands in the template, copied for every further currency.</summary>
    public static readonly int[] SlotPosition = [0, 1, 0];
    public static readonly ChildPath<ScrollRect> Pools = Of.Child<ScrollRect>("Pools");
    public static readonly ChildPath<GridLayoutGroup> Content = Of.Child<GridLayoutGroup>("Pools/Content");
    public static readonly ChildPath<Image> Up = Of.Child<Image>("Pools/Up");
    public static readonly ChildPath<Image> Down = Of.Child<Image>("Pools/Down");
}
