using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The two-part prompt that asks to continue or abandon an unfinished chapter: the text part (title, cost
/// line, body) and the picture part (icon, picture, price, the two buttons); the power purchase and the reward
/// pop-ups' draw-again prompt use it too.
/// </summary>
public static class RefreshPromptLayout
{
    public const string Template = "Prefab/Shop/Shop_Refresh_Prompt";
    public static readonly TemplateLayout Of = new(nameof(RefreshPromptLayout), Template);

    public static readonly ChildPath<Text> Title = Of.Child<Text>("0/0");
    public static readonly ChildPath Cost = Of.Child("0/1");
    public static readonly ChildPath<Text> CostText = Of.Child<Text>("0/1");
    public static readonly ChildPath<Scrollbar> Bar = Of.Child<Scrollbar>("0/3");
    public static readonly ChildPath Row = Of.Child("1");
    public static readonly ChildPath<Text> Body = Of.Child<Text>("0/2");
    public static readonly ChildPath Icon = Of.Child("1/0");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("1/1");
    public static readonly ChildPath Price = Of.Child("1/2");
    public static readonly ChildPath<Text> PriceText = Of.Child<Text>("1/2");
    public static readonly ChildPath<Button> Continue = Of.Child<Button>("1/3");
    public static readonly ChildPath<Button> Abandon = Of.Child<Button>("1/4");
    public static readonly ChildPath<Text> ContinueLabel = Of.Child<Text>("1/3/0");
    public static readonly ChildPath<Text> AbandonLabel = Of.Child<Text>("1/4/0");
    /// <summary>The power purchase's lines: the power one purchase gives, and the purchases left.</summary>
    public static readonly ChildPath<Text> Gain = Of.Child<Text>("1/5");
    public static readonly ChildPath<Text> Left = Of.Child<Text>("1/6");
    /// <summary>The draw-again prompt's holdings of the draw's currency, hidden until filled: icon, amount.</summary>
    public static readonly ChildPath FirstHolding = Of.Child("2");
    public static readonly ChildPath<Image> FirstIcon = Of.Child<Image>("2/0");
    public static readonly ChildPath<Text> FirstAmount = Of.Child<Text>("2/1");
    public static readonly ChildPath SecondHolding = Of.Child("3");
    public static readonly ChildPath<Image> SecondIcon = Of.Child<Image>("3/0");
    public static readonly ChildPath<Text> SecondAmount = Of.Child<Text>("3/1");
}
