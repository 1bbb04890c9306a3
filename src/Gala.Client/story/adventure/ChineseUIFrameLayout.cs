/*
 * Maps every node the dice board uses to its path in the board's template. Callers pass the
 * board's root to Find or Get, and a path made with Rows also takes a zero-based index that picks
 * the child standing at the asterisk. The paths fall into the two maps, the points, the view and
 * the piece, which hang directly under the root, and the controls, which hang under the fixed
 * node. Row counts shared with other classes come from their constants, so template and constant
 * must change together.
 */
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
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay above the paths; below
    /// them it would still be null when the first one calls Child, and the class would fail to
    /// load.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(ChineseUIFrameLayout), Template);
    // The view and the piece move onto the cells' points, so the fixed controls are found by their name, not their place.
    private const string Fixed = ChineseUIFrame.FixedUiName;

    /// <summary>
    /// The empty path means the root itself, which carries the board's component.
    /// </summary>
    public static readonly ChildPath<ChineseUIFrame> Frame = Of.Child<ChineseUIFrame>("");
    public static readonly ChildPath FrontMap = Of.Child("FrontMap");
    /// <summary>
    /// BuildCells puts a row's marker here, or under BackCells when the row's IsBack is set.
    /// </summary>
    public static readonly ChildPath FrontCells = Of.Child("FrontMap/Cells");
    /// <summary>
    /// BuildCells does not copy this node: it loads GridCellLayout.Template for front and back
    /// cells alike and names each marker after its cell id.
    /// </summary>
    public static readonly ChildPath<Button> CellTemplate = Of.Child<Button>("FrontMap/Cells/Cell");
    public static readonly ChildPath BackMap = Of.Child("BackMap");
    public static readonly ChildPath BackCells = Of.Child("BackMap/Cells");
    /// <summary>
    /// Gathers the points of both maps. It is separate from the cell layers, so a point's local
    /// position here need not equal the table's coordinates.
    /// </summary>
    public static readonly ChildPath Points = Of.Child("Points");
    public static readonly ChildPath PointTemplate = Of.Child("Points/Point");
    public static readonly ChildPath View = Of.Child("View");
    /// <summary>
    /// The path runs through View, which leaves its place under the root once the board moves it.
    /// Awake therefore keeps the node it found, and IdleIndicator hands that out; use it rather
    /// than a new search.
    /// </summary>
    public static readonly ChildPath Idle = Of.Child("View/Idle");
    /// <summary>
    /// Parent of all the paths built on Fixed: Roll, for one, resolves to
    /// "ChineseFixedUIFrame/Bottom/Roll". Renaming the node in the template without changing
    /// FixedUiName breaks them together.
    /// </summary>
    public static readonly ChildPath FixedUi = Of.Child(Fixed);
    public static readonly ChildPath PanelMark = Of.Child(Fixed + "/Top/Panel/Open");
    public static readonly ChildPath AutoMark = Of.Child(Fixed + "/Top/Auto");
    public static readonly ChildPath<ChineseTreasure> Treasure = Of.Child<ChineseTreasure>(Fixed + "/Top/Treasure");
    /// <summary>
    /// Lies inside the treasure meter, whereas AutoMark stands beside the meter under Top, so
    /// hiding the meter hides this one alone.
    /// </summary>
    public static readonly ChildPath AutoLight = Of.Child(Fixed + "/Top/Treasure/Light");
    public static readonly ChildPath<Image> TreasureMode = Of.Child<Image>(Fixed + "/Top/Treasure/Mode");
    public static readonly ChildPath<Image> TreasureCharge = Of.Child<Image>(Fixed + "/Top/Treasure/Charge");
    public static readonly ChildPath<Text> TreasureCount = Of.Child<Text>(Fixed + "/Top/Treasure/Count");
    public static readonly ChildPath<Text> TreasureDice = Of.Child<Text>(Fixed + "/Top/Treasure/Dice");
    /// <summary>
    /// The button is the track; knob and caption are its siblings, so the knob can move without
    /// taking the tappable area along.
    /// </summary>
    public static readonly ChildPath<Button> TreasureSwitch = Of.Child<Button>(Fixed + "/Top/Treasure/Switch/Track");
    public static readonly ChildPath TreasureKnob = Of.Child(Fixed + "/Top/Treasure/Switch/Knob");
    public static readonly ChildPath<Text> TreasureCaption = Of.Child<Text>(Fixed + "/Top/Treasure/Switch/Caption");
    public static readonly ChildPath<Button> TreasureUse = Of.Child<Button>(Fixed + "/Top/Treasure/Use");
    public static readonly ChildPath<Button> TreasureRules = Of.Child<Button>(Fixed + "/Top/Treasure/Rules");
    public static readonly ChildPath<Button> Message = Of.Child<Button>(Fixed + "/Message");
    public static readonly ChildPath<Text> MessageText = Of.Child<Text>(Fixed + "/Message/Text");
    /// <summary>
    /// The cell pop-up: the shop button, the first-touch and treasure places, the four further places, the title,
    /// the description and the close button. Each place holds its icon, its text, the treasure badge and the
    /// end-time line.
    /// </summary>
    public static readonly ChildPath<ChineseGridInfo> GridInfo = Of.Child<ChineseGridInfo>(Fixed + "/GridInfo");
    public static readonly ChildPath<Button> GridInfoShop = Of.Child<Button>(Fixed + "/GridInfo/Shop");
    /// <summary>
    /// Two places, so the index is 0 or 1. Icon, text, badge and end line are separate paths, and
    /// the same index must be used in all of them to stay within one place.
    /// </summary>
    public static readonly ChildPath GridInfoFirst = Of.Rows(Fixed + "/GridInfo/First/*", 2);
    public static readonly ChildPath<Image> GridInfoFirstIcon = Of.Rows<Image>(Fixed + "/GridInfo/First/*/Icon", 2);
    public static readonly ChildPath<Text> GridInfoFirstInfo = Of.Rows<Text>(Fixed + "/GridInfo/First/*/Info", 2);
    public static readonly ChildPath GridInfoFirstBadge = Of.Rows(Fixed + "/GridInfo/First/*/Treasure", 2);
    public static readonly ChildPath<Text> GridInfoFirstEnd = Of.Rows<Text>(Fixed + "/GridInfo/First/*/End", 2);
    /// <summary>
    /// Built like the First rows, but with the number of children set by ChineseGridInfo.Places.
    /// </summary>
    public static readonly ChildPath GridInfoPlace = Of.Rows(Fixed + "/GridInfo/Places/*", ChineseGridInfo.Places);
    public static readonly ChildPath<Image> GridInfoPlaceIcon = Of.Rows<Image>(Fixed + "/GridInfo/Places/*/Icon", ChineseGridInfo.Places);
    public static readonly ChildPath<Text> GridInfoPlaceInfo = Of.Rows<Text>(Fixed + "/GridInfo/Places/*/Info", ChineseGridInfo.Places);
    public static readonly ChildPath GridInfoPlaceBadge = Of.Rows(Fixed + "/GridInfo/Places/*/Treasure", ChineseGridInfo.Places);
    public static readonly ChildPath<Text> GridInfoPlaceEnd = Of.Rows<Text>(Fixed + "/GridInfo/Places/*/End", ChineseGridInfo.Places);
    public static readonly ChildPath<Text> GridInfoTip = Of.Child<Text>(Fixed + "/GridInfo/Tip");
    public static readonly ChildPath<Text> GridInfoDescription = Of.Child<Text>(Fixed + "/GridInfo/Text");
    public static readonly ChildPath<Button> GridInfoClose = Of.Child<Button>(Fixed + "/GridInfo/Close");
    public static readonly ChildPath DicePanel = Of.Child(Fixed + "/DicePanel");
    public static readonly ChildPath<Button> DiceClose = Of.Child<Button>(Fixed + "/DicePanel/Close");
    /// <summary>
    /// Row order carries meaning: BindControls gives row i the die FirstDie + i, so row 0 rolls
    /// 2042001 and row 5 rolls 2042006. Reordering the dice in the template would make the buttons
    /// roll the wrong ones.
    /// </summary>
    public static readonly ChildPath<Button> DieRoll = Of.Rows<Button>(Fixed + "/DicePanel/Dice/*/Roll", ChineseUIFrame.SpecialDice);
    public static readonly ChildPath<Button> DieUse = Of.Rows<Button>(Fixed + "/DicePanel/Dice/*/Use", ChineseUIFrame.SpecialDice);
    /// <summary>
    /// A child of the Roll button, not of the die's row, so it is shown and hidden with that
    /// button.
    /// </summary>
    public static readonly ChildPath<Text> DieStock = Of.Rows<Text>(Fixed + "/DicePanel/Dice/*/Roll/Stock", ChineseUIFrame.SpecialDice);
    /// <summary>
    /// Holds Roll, Money, Exit and Special, so switching it off takes all four away; Shop and
    /// Message sit outside it and remain.
    /// </summary>
    public static readonly ChildPath BottomBar = Of.Child(Fixed + "/Bottom");
    public static readonly ChildPath<Button> Roll = Of.Child<Button>(Fixed + "/Bottom/Roll");
    public static readonly ChildPath<Text> Money = Of.Child<Text>(Fixed + "/Bottom/Money");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>(Fixed + "/Bottom/Exit");
    public static readonly ChildPath<Button> Special = Of.Child<Button>(Fixed + "/Bottom/Special");
    public static readonly ChildPath<Button> Shop = Of.Child<Button>(Fixed + "/Shop");
    public static readonly ChildPath Dice = Of.Child(Fixed + "/Dice");
    /// <summary>The dice effects: the result animation, the waiting animation, the result face, the layer change.</summary>
    public static readonly ChildPath DiceEffect = Of.Rows(Fixed + "/Dice/*", 4);
    /// <summary>
    /// Reaches by name, as an Image, a child of the same node whose children DiceEffect reaches by
    /// index. Adding or moving a child there shifts the indexes but not this path.
    /// </summary>
    public static readonly ChildPath<Image> DiceFace = Of.Child<Image>(Fixed + "/Dice/Face");
    public static readonly ChildPath<Ball.DancePvp> Heroine = Of.Child<Ball.DancePvp>(Fixed + "/Heroine");
    /// <summary>
    /// Directly under the root and not among the fixed controls. Awake looks it up with FindOrNull,
    /// so the board can wake without it.
    /// </summary>
    public static readonly ChildPath Piece = Of.Child("Piece");
}
