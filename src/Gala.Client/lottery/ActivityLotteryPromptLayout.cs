using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>
/// The draw prompt of activity pools: a veil at child 0, and at child 1 the panel with the close, currency switch
/// (its caption at child 0, the other currency's icon at child 1), confirm, price and currency icon.
/// </summary>
public static class ActivityLotteryPromptLayout
{
    public const string Template = "Prefab/Shop/Activity_Lottery_Prompt";
    public static readonly TemplateLayout Of = new(nameof(ActivityLotteryPromptLayout), Template);

    public static readonly ChildPath Panel = Of.Child("Panel");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Panel/Title");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Panel/RefreshPrompt_ChangeValue_Exit");
    public static readonly ChildPath<Button> Use = Of.Child<Button>("Panel/RefreshPrompt_ChangeValue_Use");
    public static readonly ChildPath<Text> UseCaption = Of.Child<Text>("Panel/RefreshPrompt_ChangeValue_Use/Caption");
    public static readonly ChildPath<Image> UseIcon = Of.Child<Image>("Panel/RefreshPrompt_ChangeValue_Use/Icon");
    public static readonly ChildPath<Button> Ok = Of.Child<Button>("Panel/RefreshPrompt_ChangeValue_Buy");
    public static readonly ChildPath<Text> CoinNum = Of.Child<Text>("Panel/RefreshPrompt_ChangeValue_CoinNum");
    public static readonly ChildPath<Image> CoinType = Of.Child<Image>("Panel/RefreshPrompt_ChangeValue_CoinType");
}
