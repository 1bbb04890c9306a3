using Gala.Client.Dressing.Search;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// The codex page of the collection book: the tab column 0, the grid 1, the ways and toggles 2 (the four
/// toggles, the two filter buttons, the six ways, the rarity and source groups), search 3, reset 4, the
/// confirmation panel 5 (its buttons at 1, its card at 2) and the search panel 6.
/// </summary>
public static class IllustrationsLayout
{
    public const string Template = "Prefab/MainMenu/Illustrations";
    public const int Toggles = 4, Ways = 6, FirstWay = 6, RarityPanel = 12, SourcePanel = 13;
    public static readonly TemplateLayout Of = new(nameof(IllustrationsLayout), Template);

    public static readonly ChildPath<IllustrationsUnit> Unit = Of.Child<IllustrationsUnit>("IllustrationsUnit");
    public static readonly ChildPath<IllustrationsIcon> Grid = Of.Child<IllustrationsIcon>("Grid");
    public static readonly ChildPath<IllustrationsSeasou> Seasou = Of.Child<IllustrationsSeasou>("Ways");
    public static readonly ChildPath<Image> ToggleMark = Of.Rows<Image>("Ways/*/Mark", Toggles);
    public static readonly ChildPath<Button> Way = Of.Rows<Button>("Ways/*", FirstWay + Ways);
    public static readonly ChildPath<IllustrationsRarity> Rarity = Of.Child<IllustrationsRarity>("Ways/Rarity");
    public static readonly ChildPath<IllustrationsRarity> Source = Of.Child<IllustrationsRarity>("Ways/Source");
    public static readonly ChildPath<Button> Search = Of.Child<Button>("Search");
    public static readonly ChildPath<Button> Reset = Of.Child<Button>("Reset");
    public static readonly ChildPath BuyPrompt = Of.Child("BuyPrompt");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("BuyPrompt/Buttons/Confirm");
    public static readonly ChildPath<Button> Cancel = Of.Child<Button>("BuyPrompt/Buttons/Cancel");
    public static readonly ChildPath<Image> PromptIcon = Of.Child<Image>("BuyPrompt/Card/Icon");
    public static readonly ChildPath<Text> PromptPrice = Of.Child<Text>("BuyPrompt/Card/Price");
    public static readonly ChildPath<Text> PromptName = Of.Child<Text>("BuyPrompt/Card/Name");
    public static readonly ChildPath<Image> PromptCurrency = Of.Child<Image>("BuyPrompt/Card/Currency");
    public static readonly ChildPath<Text> PromptRarity = Of.Child<Text>("BuyPrompt/Card/Rarity");
    public static readonly ChildPath<SearouUIPanle> SearchPanel = Of.Child<SearouUIPanle>("SearouUIPanle");
}
