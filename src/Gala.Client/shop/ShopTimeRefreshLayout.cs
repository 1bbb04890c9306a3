/*
 * Gives the top bar's parts as paths that ShopTimeRefresh resolves from its root, in Awake for the
 * parts it sets up and in CoinmATShow for the amounts.
 */
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The NPC shop's top bar: the store name, the refresh button and its price, the countdown, the about button and the two balances.</summary>
public static class ShopTimeRefreshLayout
{
    public const string Template = "Prefab/Shop/Shop_Time";
    /// <summary>
    /// Must stay above the paths: static initializers run in textual order, so a path placed
    /// earlier would call Child on null.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(ShopTimeRefreshLayout), Template);

    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Button> Refresh = Of.Child<Button>("Refresh");
    public static readonly ChildPath<Text> RefreshPrice = Of.Child<Text>("Refresh/Cost/Price");
    public static readonly ChildPath<Text> Time = Of.Child<Text>("Timer/Time");
    public static readonly ChildPath<Button> About = Of.Child<Button>("About");
    /// <summary>
    /// The amount and icon are children of this button, so hiding it in the hub hides the whole
    /// balance; Diamond works alike.
    /// </summary>
    public static readonly ChildPath<Button> Coin = Of.Child<Button>("Coin");
    public static readonly ChildPath<Text> CoinAmount = Of.Child<Text>("Coin/Amount");
    public static readonly ChildPath<Button> Diamond = Of.Child<Button>("Diamond");
    public static readonly ChildPath<Text> DiamondAmount = Of.Child<Text>("Diamond/Amount");
    public static readonly ChildPath<Image> CoinIcon = Of.Child<Image>("Coin/Icon");
    public static readonly ChildPath<Image> DiamondIcon = Of.Child<Image>("Diamond/Icon");
}
