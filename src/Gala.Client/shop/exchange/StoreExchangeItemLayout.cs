using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// A cloth cell of the exchange store: the selection cell, whose frame is the tap target that chooses it and
/// whose usable count shows the owned count, with the chosen mark and the price with its currency icon.
/// </summary>
public static class StoreExchangeItemLayout
{
    public const string Template = "Prefab/System/StoreExchangeItem";
    public static readonly TemplateLayout Of = new(nameof(StoreExchangeItemLayout), Template);

    public static readonly ChildPath<Button> Choose = Of.Child<Button>("Frame");
    public static readonly ChildPath Selected = Of.Child("Icon/Selected");
    public static readonly ChildPath<Text> Owned = Of.Child<Text>("CanUse");
    public static readonly ChildPath<Text> Price = Of.Child<Text>("Price/Amount");
    public static readonly ChildPath<Image> CoinIcon = Of.Child<Image>("MatchCoin (1)/MatchCoinIcon");
}
