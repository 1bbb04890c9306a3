/*
 * Maps the parts of the special-story purchase prompt to child paths below one template, from
 * which SpecialUnlcokPrompt.Bind fetches them. The paths have to match the object names in the
 * template.
 */
using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>The purchase prompt of a special story; its code finds its parts by name.</summary>
public static class SpecialUnlockPromptLayout
{
    public const string Template = "Prefab/TaskView/Special_Unlock_Prompt";
    public static readonly TemplateLayout Of = new(nameof(SpecialUnlockPromptLayout), Template);

    public static readonly ChildPath<Text> Font1 = Of.Child<Text>("Texts/RefreshPrompt_ConstValue_Font1");
    public static readonly ChildPath<Text> Font2 = Of.Child<Text>("Texts/RefreshPrompt_ConstValue_Font2");
    public static readonly ChildPath<Button> Buy = Of.Child<Button>("Buttons/RefreshPrompt_ChangeValue_Buy");
    /// <summary>
    /// This path runs through the buy button, so renaming that object means changing both this path
    /// and the one for Buy.
    /// </summary>
    public static readonly ChildPath<Text> BuyLabel = Of.Child<Text>("Buttons/RefreshPrompt_ChangeValue_Buy/Text");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Buttons/RefreshPrompt_ChangeValue_Exit");
    public static readonly ChildPath<Image> CoinType = Of.Child<Image>("Buttons/RefreshPrompt_ChangeValue_CoinType");
    public static readonly ChildPath<Text> CoinNum = Of.Child<Text>("Buttons/RefreshPrompt_ChangeValue_CoinNum");
}
