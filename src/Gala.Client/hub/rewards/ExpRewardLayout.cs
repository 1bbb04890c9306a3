using Gala.Engine;

namespace Gala.Client.Hub.Rewards;

/// <summary>
/// The experience reward pop-up: the root button covering it; the bar (child 0) with its confirm button and,
/// at its child 5, the plain-reward mark; the skip button (1); the draw-again group (2: close, draw again).
/// </summary>
public static class ExpRewardLayout
{
    public const string Template = "Prefab/Award/Loots_ExpNew";
    public static readonly TemplateLayout Of = new(nameof(ExpRewardLayout), Template);

    public static readonly ChildPath<Button> Root = Of.Child<Button>("");
    public static readonly ChildPath<ExpBar> Bar = Of.Child<ExpBar>("0");
    public static readonly ChildPath<Text> Level = Of.Child<Text>("0/0");
    public static readonly ChildPath<Image> Fill = Of.Child<Image>("0/1/0");
    public static readonly ChildPath<Text> Needed = Of.Child<Text>("0/2");
    public static readonly ChildPath<Text> Gain = Of.Child<Text>("0/3");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("0/4");
    public static readonly ChildPath Mark = Of.Child("0/5");
    public static readonly ChildPath<Button> Skip = Of.Child<Button>("1");
    public static readonly ChildPath Group = Of.Child("2");
    public static readonly ChildPath<Button> GroupClose = Of.Child<Button>("2/0");
    public static readonly ChildPath<Button> Again = Of.Child<Button>("2/1");
}
