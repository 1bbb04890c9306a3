using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The dice board "GameChinese": the front and back maps (their cell layers at child 2), the point layer, the view
/// (its idle indicator at 1), the fixed controls "ChineseFixedUIFrame" and the piece marker. The view and the piece
/// are found before the board first moves them.
/// </summary>
public static class ChineseUIFrameLayout
{
    public const string Template = "Prefab/ScenePath/GameChinese";
    public static readonly TemplateLayout Of = new(nameof(ChineseUIFrameLayout), Template);
    // The view and the piece move onto the cells' points, so the fixed controls are found by their name, not their place.
    private const string Fixed = ChineseUIFrame.FixedUiName;

    public static readonly ChildPath<ChineseUIFrame> Frame = Of.Child<ChineseUIFrame>("");
    public static readonly ChildPath FrontMap = Of.Child("0");
    public static readonly ChildPath FrontCells = Of.Child("0/2");
    public static readonly ChildPath<Button> CellTemplate = Of.Child<Button>("0/2/0");
    public static readonly ChildPath BackMap = Of.Child("1");
    public static readonly ChildPath BackCells = Of.Child("1/2");
    public static readonly ChildPath Points = Of.Child("2");
    public static readonly ChildPath PointTemplate = Of.Child("2/0");
    public static readonly ChildPath View = Of.Child("3");
    public static readonly ChildPath Idle = Of.Child("3/1");
    public static readonly ChildPath FixedUi = Of.Child(Fixed);
    public static readonly ChildPath PanelMark = Of.Child(Fixed + "/0/0/0");
    public static readonly ChildPath AutoMark = Of.Child(Fixed + "/0/1");
    public static readonly ChildPath<ChineseTreasure> Treasure = Of.Child<ChineseTreasure>(Fixed + "/0/2");
    public static readonly ChildPath AutoLight = Of.Child(Fixed + "/0/2/0");
    public static readonly ChildPath<Image> TreasureMode = Of.Child<Image>(Fixed + "/0/2/1");
    public static readonly ChildPath<Image> TreasureCharge = Of.Child<Image>(Fixed + "/0/2/3");
    public static readonly ChildPath<Text> TreasureCount = Of.Child<Text>(Fixed + "/0/2/4");
    public static readonly ChildPath<Button> Message = Of.Child<Button>(Fixed + "/1");
    public static readonly ChildPath<Text> MessageText = Of.Child<Text>(Fixed + "/1/1");
    public static readonly ChildPath DicePanel = Of.Child(Fixed + "/3");
    public static readonly ChildPath<Button> DiceClose = Of.Child<Button>(Fixed + "/3/0");
    public static readonly ChildPath<Button> DieRoll = Of.Rows<Button>(Fixed + "/3/1/*/0", ChineseUIFrame.SpecialDice);
    public static readonly ChildPath<Button> DieUse = Of.Rows<Button>(Fixed + "/3/1/*/1", ChineseUIFrame.SpecialDice);
    public static readonly ChildPath<Text> DieStock = Of.Rows<Text>(Fixed + "/3/1/*/0/2", ChineseUIFrame.SpecialDice);
    public static readonly ChildPath BottomBar = Of.Child(Fixed + "/4");
    public static readonly ChildPath<Button> Roll = Of.Child<Button>(Fixed + "/4/0");
    public static readonly ChildPath<Text> Money = Of.Child<Text>(Fixed + "/4/1");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>(Fixed + "/4/2");
    public static readonly ChildPath<Button> Special = Of.Child<Button>(Fixed + "/4/3");
    public static readonly ChildPath<Button> Shop = Of.Child<Button>(Fixed + "/5");
    public static readonly ChildPath Dice = Of.Child(Fixed + "/6");
    /// <summary>The dice effects: the result animation, the waiting animation, the result face, the layer change.</summary>
    public static readonly ChildPath DiceEffect = Of.Rows(Fixed + "/6/*", 4);
    public static readonly ChildPath<Image> DiceFace = Of.Child<Image>(Fixed + "/6/2");
    public static readonly ChildPath<Ball.DancePvp> Heroine = Of.Child<Ball.DancePvp>(Fixed + "/7");
    public static readonly ChildPath Piece = Of.Child("5");
}
