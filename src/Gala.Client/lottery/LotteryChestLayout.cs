using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>A chest of an activity pool, a button: the cover, the claimed mark, the claimable mark and the draw count it needs.</summary>
public static class LotteryChestLayout
{
    public const string Template = "Prefab/Shop/LotteryChest";
    public static readonly TemplateLayout Of = new(nameof(LotteryChestLayout), Template);

    public static readonly ChildPath<Button> Chest = Of.Child<Button>("");
    public static readonly ChildPath<Image> Cover = Of.Child<Image>("Cover");
    public static readonly ChildPath<Image> Claimed = Of.Child<Image>("Claimed");
    public static readonly ChildPath<Image> Claimable = Of.Child<Image>("Claimable");
    public static readonly ChildPath<Text> Total = Of.Child<Text>("Total");
}
