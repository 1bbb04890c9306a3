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
    public static readonly ChildPath<ExpBar> Bar = Of.Child<ExpBar>("Loots_Exp");
    public static readonly ChildPath<Text> Level = Of.Child<Text>("Loots_Exp/Level");
    public static readonly ChildPath<Image> Fill = Of.Child<Image>("Loots_Exp/Bar/Fill");
    public static readonly ChildPath<Text> Needed = Of.Child<Text>("Loots_Exp/Exp");
    public static readonly ChildPath<Text> Gain = Of.Child<Text>("Loots_Exp/Gain");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("Loots_Exp/Confirm");
    public static readonly ChildPath Mark = Of.Child("Loots_Exp/TapToClose");
    public static readonly ChildPath<Button> Skip = Of.Child<Button>("Skip");
    public static readonly ChildPath Group = Of.Child("Again");
    public static readonly ChildPath<Button> GroupClose = Of.Child<Button>("Again/Close");
    public static readonly ChildPath<Button> Again = Of.Child<Button>("Again/DrawAgain");
}
