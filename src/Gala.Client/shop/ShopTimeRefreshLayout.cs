using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The NPC shop's top bar: the store name, the refresh button and its price, the countdown, the about button and the two balances.</summary>
public static class ShopTimeRefreshLayout
{
    public const string Template = "Prefab/Shop/Shop_Time";
    public static readonly TemplateLayout Of = new(nameof(ShopTimeRefreshLayout), Template);

    public static readonly ChildPath<Text> Name = Of.Child<Text>("0");
    public static readonly ChildPath<Button> Refresh = Of.Child<Button>("1");
    public static readonly ChildPath<Text> RefreshPrice = Of.Child<Text>("1/2/0");
    public static readonly ChildPath<Text> Time = Of.Child<Text>("2/1");
    public static readonly ChildPath<Button> About = Of.Child<Button>("4");
    public static readonly ChildPath<Button> Coin = Of.Child<Button>("5");
    public static readonly ChildPath<Text> CoinAmount = Of.Child<Text>("5/0");
    public static readonly ChildPath<Button> Diamond = Of.Child<Button>("6");
    public static readonly ChildPath<Text> DiamondAmount = Of.Child<Text>("6/0");
}
