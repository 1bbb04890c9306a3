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

    public static readonly ChildPath<IllustrationsUnit> Unit = Of.Child<IllustrationsUnit>("0");
    public static readonly ChildPath<IllustrationsIcon> Grid = Of.Child<IllustrationsIcon>("1");
    public static readonly ChildPath<IllustrationsSeasou> Seasou = Of.Child<IllustrationsSeasou>("2");
    public static readonly ChildPath<Image> ToggleMark = Of.Rows<Image>("2/*/0", Toggles);
    public static readonly ChildPath<Button> Way = Of.Rows<Button>("2/*", FirstWay + Ways);
    public static readonly ChildPath<IllustrationsRarity> Rarity = Of.Child<IllustrationsRarity>("2/12");
    public static readonly ChildPath<IllustrationsRarity> Source = Of.Child<IllustrationsRarity>("2/13");
    public static readonly ChildPath<Button> Search = Of.Child<Button>("3");
    public static readonly ChildPath<Button> Reset = Of.Child<Button>("4");
    public static readonly ChildPath BuyPrompt = Of.Child("5");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("5/1/0");
    public static readonly ChildPath<Button> Cancel = Of.Child<Button>("5/1/1");
    public static readonly ChildPath<Image> PromptIcon = Of.Child<Image>("5/2/2");
    public static readonly ChildPath<Text> PromptPrice = Of.Child<Text>("5/2/3");
    public static readonly ChildPath<Text> PromptName = Of.Child<Text>("5/2/4");
    public static readonly ChildPath<Image> PromptCurrency = Of.Child<Image>("5/2/5");
    public static readonly ChildPath<Text> PromptRarity = Of.Child<Text>("5/2/7");
    public static readonly ChildPath<SearouUIPanle> SearchPanel = Of.Child<SearouUIPanle>("6");
}
