using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>
/// A material selection cell: the frame and the icon (its first two raw images), then the count, the name, the
/// usable count and the chosen count (its first four texts, in that order), and the price label of the shops.
/// </summary>
public static class LotteryMateItemLayout
{
    public const string Template = "Prefab/Shop/LotteryMateItem";
    public static readonly TemplateLayout Of = new(nameof(LotteryMateItemLayout), Template);

    public static readonly ChildPath<RawImage> Icon = Of.Child<RawImage>("Icon");
    public static readonly ChildPath<Text> Num = Of.Child<Text>("Num");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Text> CanUse = Of.Child<Text>("CanUse");
    public static readonly ChildPath<Text> CanSelect = Of.Child<Text>("CanSelect");
    public static readonly ChildPath<Image> PriceIcon = Of.Child<Image>("MatchCoin/MatchCoinIcon");
    public static readonly ChildPath<Text> PriceText = Of.Child<Text>("MatchCoin/MatchCoinTex");
}
