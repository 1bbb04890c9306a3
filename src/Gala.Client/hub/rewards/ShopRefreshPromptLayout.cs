using Gala.Engine;

namespace Gala.Client.Hub.Rewards;

/// <summary>
/// The draw-again prompt: the title, the price row (question, price icon at child 1/1, price), two holdings
/// (children 2 and 3: icon, amount, shown when filled), and the confirm and cancel buttons with their labels.
/// </summary>
public static class ShopRefreshPromptLayout
{
    public const string Template = "Prefab/Shop/Shop_Refresh_Prompt";
    public static readonly TemplateLayout Of = new(nameof(ShopRefreshPromptLayout), Template);

    public static readonly ChildPath<Text> Title = Of.Child<Text>("0");
    public static readonly ChildPath<Image> PriceIcon = Of.Child<Image>("1/1");
    public static readonly ChildPath<Text> Price = Of.Child<Text>("1/2");
    public static readonly ChildPath<Image> FirstIcon = Of.Child<Image>("2/0");
    public static readonly ChildPath<Text> FirstAmount = Of.Child<Text>("2/1");
    public static readonly ChildPath<Image> SecondIcon = Of.Child<Image>("3/0");
    public static readonly ChildPath<Text> SecondAmount = Of.Child<Text>("3/1");
    public static readonly ChildPath<Text> Question = Of.Child<Text>("1/0");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("4");
    public static readonly ChildPath<Text> ConfirmLabel = Of.Child<Text>("4/0");
    public static readonly ChildPath<Button> Cancel = Of.Child<Button>("5");
    public static readonly ChildPath<Text> CancelLabel = Of.Child<Text>("5/0");
}
