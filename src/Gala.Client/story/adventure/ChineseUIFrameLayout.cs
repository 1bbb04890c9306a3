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
    public static readonly ChildPath FrontMap = Of.Child("FrontMap");
    public static readonly ChildPath FrontCells = Of.Child("FrontMap/Cells");
    public static readonly ChildPath<Button> CellTemplate = Of.Child<Button>("FrontMap/Cells/Cell");
    public static readonly ChildPath BackMap = Of.Child("BackMap");
    public static readonly ChildPath BackCells = Of.Child("BackMap/Cells");
    public static readonly ChildPath Points = Of.Child("Points");
    public static readonly ChildPath PointTemplate = Of.Child("Points/Point");
    public static readonly ChildPath View = Of.Child("View");
    public static readonly ChildPath Idle = Of.Child("View/Idle");
    public static readonly ChildPath FixedUi = Of.Child(Fixed);
    public static readonly ChildPath PanelMark = Of.Child(Fixed + "/0/0/0");
    public static readonly ChildPath AutoMark = Of.Child(Fixed + "/0/1");
    public static readonly ChildPath<ChineseTreasure> Treasure = Of.Child<ChineseTreasure>(Fixed + "/0/2");
    public static readonly ChildPath AutoLight = Of.Child(Fixed + "/0/2/0");
    public static readonly ChildPath<Image> TreasureMode = Of.Child<Image>(Fixed + "/0/2/1");
    public static readonly ChildPath<Image> TreasureCharge = Of.Child<Image>(Fixed + "/0/2/3");
    public static readonly ChildPath<Text> TreasureCount = Of.Child<Text>(Fixed + "/0/2/4");
    public static readonly ChildPath<Text> TreasureDice = Of.Child<Text>(Fixed + "/0/2/5");
    public static readonly ChildPath<Button> TreasureSwitch = Of.Child<Button>(Fixed + "/0/2/6/0");
    public static readonly ChildPath TreasureKnob = Of.Child(Fixed + "/0/2/6/1");
    public static readonly ChildPath<Text> TreasureCaption = Of.Child<Text>(Fixed + "/0/2/6/2");
    public static readonly ChildPath<Button> TreasureUse = Of.Child<Button>(Fixed + "/0/2/7");
    public static readonly ChildPath<Button> TreasureRules = Of.Child<Button>(Fixed + "/0/2/8");
    public static readonly ChildPath<Button> Message = Of.Child<Button>(Fixed + "/1");
    public static readonly ChildPath<Text> MessageText = Of.Child<Text>(Fixed + "/1/1");
    /// <summary>
    /// The cell pop-up: the shop button at 3, the first-touch and treasure places under 4, the four further places
    /// under 5, the title at 8, the description at 9 and the close button at 12. Each place holds its icon at 0, its
    /// text at 1, the treasure badge at 2 and the end-time line at 3.
    /// </summary>
    public static readonly ChildPath<ChineseGridInfo> GridInfo = Of.Child<ChineseGridInfo>(Fixed + "/2");
    public static readonly ChildPath<Button> GridInfoShop = Of.Child<Button>(Fixed + "/2/3");
    public static readonly ChildPath GridInfoFirst = Of.Rows(Fixed + "/2/4/*", 2);
    public static readonly ChildPath<Image> GridInfoFirstIcon = Of.Rows<Image>(Fixed + "/2/4/*/0", 2);
    public static readonly ChildPath<Text> GridInfoFirstInfo = Of.Rows<Text>(Fixed + "/2/4/*/1", 2);
    public static readonly ChildPath GridInfoFirstBadge = Of.Rows(Fixed + "/2/4/*/2", 2);
    public static readonly ChildPath<Text> GridInfoFirstEnd = Of.Rows<Text>(Fixed + "/2/4/*/3", 2);
    public static readonly ChildPath GridInfoPlace = Of.Rows(Fixed + "/2/5/*", ChineseGridInfo.Places);
    public static readonly ChildPath<Image> GridInfoPlaceIcon = Of.Rows<Image>(Fixed + "/2/5/*/0", ChineseGridInfo.Places);
    public static readonly ChildPath<Text> GridInfoPlaceInfo = Of.Rows<Text>(Fixed + "/2/5/*/1", ChineseGridInfo.Places);
    public static readonly ChildPath GridInfoPlaceBadge = Of.Rows(Fixed + "/2/5/*/2", ChineseGridInfo.Places);
    public static readonly ChildPath<Text> GridInfoPlaceEnd = Of.Rows<Text>(Fixed + "/2/5/*/3", ChineseGridInfo.Places);
    public static readonly ChildPath<Text> GridInfoTip = Of.Child<Text>(Fixed + "/2/8");
    public static readonly ChildPath<Text> GridInfoDescription = Of.Child<Text>(Fixed + "/2/9");
    public static readonly ChildPath<Button> GridInfoClose = Of.Child<Button>(Fixed + "/2/12");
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
    public static readonly ChildPath Piece = Of.Child("Piece");
}
