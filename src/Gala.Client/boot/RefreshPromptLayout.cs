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

    public static readonly ChildPath<Text> Title = Of.Child<Text>("Texts/Title");
    public static readonly ChildPath Cost = Of.Child("Texts/Cost");
    public static readonly ChildPath<Text> CostText = Of.Child<Text>("Texts/Cost");
    public static readonly ChildPath<Scrollbar> Bar = Of.Child<Scrollbar>("Texts/Speed");
    public static readonly ChildPath Row = Of.Child("Parts");
    public static readonly ChildPath<Text> Body = Of.Child<Text>("Texts/RefreshPrompt_ConstValue_Font2");
    public static readonly ChildPath Icon = Of.Child("Parts/Icon");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Parts/Picture");
    public static readonly ChildPath Price = Of.Child("Parts/RefreshPrompt_ChangeValue_CoinNum");
    public static readonly ChildPath<Text> PriceText = Of.Child<Text>("Parts/RefreshPrompt_ChangeValue_CoinNum");
    public static readonly ChildPath<Button> Continue = Of.Child<Button>("Parts/RefreshPrompt_ChangeValue_Buy");
    public static readonly ChildPath<Button> Abandon = Of.Child<Button>("Parts/RefreshPrompt_ChangeValue_Exit");
    public static readonly ChildPath<Text> ContinueLabel = Of.Child<Text>("Parts/RefreshPrompt_ChangeValue_Buy/Text");
    public static readonly ChildPath<Text> AbandonLabel = Of.Child<Text>("Parts/RefreshPrompt_ChangeValue_Exit/Text");
    /// <summary>The power purchase's lines: the power one purchase gives, and the purchases left.</summary>
    public static readonly ChildPath<Text> Gain = Of.Child<Text>("Parts/Gain");
    public static readonly ChildPath<Text> Left = Of.Child<Text>("Parts/Left");
    /// <summary>The draw-again prompt's holdings of the draw's currency, hidden until filled: icon, amount.</summary>
    public static readonly ChildPath FirstHolding = Of.Child("Holding1");
    public static readonly ChildPath<Image> FirstIcon = Of.Child<Image>("Holding1/Icon");
    public static readonly ChildPath<Text> FirstAmount = Of.Child<Text>("Holding1/Amount");
    public static readonly ChildPath SecondHolding = Of.Child("Holding2");
    public static readonly ChildPath<Image> SecondIcon = Of.Child<Image>("Holding2/Icon");
    public static readonly ChildPath<Text> SecondAmount = Of.Child<Text>("Holding2/Amount");
}
