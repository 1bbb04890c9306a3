using Gala.Engine;

namespace Gala.Client.Hub.Rewards;

/// <summary>
/// The draw-again prompt, on the shared two-part prompt: the title and question in the text part, the price
/// icon, price and the confirm and cancel buttons in the picture part, and the two holdings (children 2 and 3:
/// icon, amount), hidden until filled.
/// </summary>
public static class ShopRefreshPromptLayout
{
    public const string Template = "Prefab/Shop/Shop_Refresh_Prompt";
    public static readonly TemplateLayout Of = new(nameof(ShopRefreshPromptLayout), Template);

    public static readonly ChildPath<Text> Title = Of.Child<Text>("0/0");
    public static readonly ChildPath<Text> Question = Of.Child<Text>("0/2");
    public static readonly ChildPath<Image> PriceIcon = Of.Child<Image>("1/1");
    public static readonly ChildPath<Text> Price = Of.Child<Text>("1/2");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("1/3");
    public static readonly ChildPath<Text> ConfirmLabel = Of.Child<Text>("1/3/0");
    public static readonly ChildPath<Button> Cancel = Of.Child<Button>("1/4");
    public static readonly ChildPath<Text> CancelLabel = Of.Child<Text>("1/4/0");
    public static readonly ChildPath FirstHolding = Of.Child("2");
    public static readonly ChildPath<Image> FirstIcon = Of.Child<Image>("2/0");
    public static readonly ChildPath<Text> FirstAmount = Of.Child<Text>("2/1");
    public static readonly ChildPath SecondHolding = Of.Child("3");
    public static readonly ChildPath<Image> SecondIcon = Of.Child<Image>("3/0");
    public static readonly ChildPath<Text> SecondAmount = Of.Child<Text>("3/1");
}
