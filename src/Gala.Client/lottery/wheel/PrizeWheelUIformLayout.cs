/*
 * Maps the wheel window's widgets to their places in its template, so that the manager and its
 * panels look them up through typed paths instead of loose strings. Paths are relative to the
 * window's root, so a panel's own code must search from the window and not from itself. Entries
 * made with Rows stand for a numbered run and are looked up with an index, while Child entries
 * name a single place. A renamed or moved object in the template needs its path changed here too.
 */
using Gala.Engine;

namespace Gala.Client.Lottery.Wheel;

/// <summary>The prize wheel's window: the lattices, counters, boxes, draw buttons, tabs and its three panels.</summary>
public static class PrizeWheelUIformLayout
{
    public const string Template = "Prefab/MainMenu/PrizeWheelUIform";
    /// <summary>
    /// Has to stay above the paths: static fields are initialised in textual order, so a path
    /// declared earlier would find this still null.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(PrizeWheelUIformLayout), Template);

    /// <summary>
    /// The 14 matches the manager's lattices and allPrize arrays and the spin's wrap-around at 14;
    /// change them together.
    /// </summary>
    public static readonly ChildPath<Image> Lattices = Of.Rows<Image>("GiftImages/*", 14);
    public static readonly ChildPath<Text> CloseTime = Of.Child<Text>("CloseTime/Text");
    /// <summary>
    /// The whole block, apart from its text, because the manager hides it while the skip panel is
    /// shown.
    /// </summary>
    public static readonly ChildPath CloseTimeBlock = Of.Child("CloseTime");
    public static readonly ChildPath<Image> Energy = Of.Child<Image>("EnergyPanel");
    public static readonly ChildPath<Button> PointBar = Of.Child<Button>("EnergyPanel/PointBar");
    public static readonly ChildPath<Image> PointFill = Of.Child<Image>("EnergyPanel/PointBar/Fill");
    public static readonly ChildPath<Image> HoldingIcon = Of.Child<Image>("EnergyPanel/Holding/Icon");
    public static readonly ChildPath<Text> HoldingAmount = Of.Child<Text>("EnergyPanel/Holding/Amount");
    public static readonly ChildPath FreeTime = Of.Child("EnergyPanel/FreeTime");
    public static readonly ChildPath<Text> FreeTimeText = Of.Child<Text>("EnergyPanel/FreeTime/Text");
    public static readonly ChildPath<Text> Points = Of.Child<Text>("EnergyPanel/Points");

    /// <summary>
    /// The row index, 0 to 3, is also the level handed to ShowBoxPrize on a click.
    /// </summary>
    public static readonly ChildPath<Button> Boxes = Of.Rows<Button>("BoxPanel/*", 4);
    public static readonly ChildPath<Text> BoxNeed = Of.Rows<Text>("BoxPanel/*/Need/Text", 4);
    public static readonly ChildPath<Image> BoxState = Of.Rows<Image>("BoxPanel/*/State", 4);
    public static readonly ChildPath<Text> DrawCount = Of.Child<Text>("BoxPanel/Count");

    public static readonly ChildPath<Button> Single = Of.Child<Button>("ButtonPanel/SinglePrizeButton");
    public static readonly ChildPath<Button> Multi = Of.Child<Button>("ButtonPanel/MultiPrizeButton");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("ButtonPanel/ExitButton");
    /// <summary>
    /// Parent of both tabs, so hiding it removes the pair at once when the config's Show_Count is
    /// 1.
    /// </summary>
    public static readonly ChildPath Tabs = Of.Child("ButtonPanel/ChangeFormButtonPanel");
    public static readonly ChildPath<Button> NormalTab = Of.Child<Button>("ButtonPanel/ChangeFormButtonPanel/NormalTab");
    public static readonly ChildPath<Button> SpecialTab = Of.Child<Button>("ButtonPanel/ChangeFormButtonPanel/SpecialTab");
    public static readonly ChildPath<Button> RecordButton = Of.Child<Button>("ButtonPanel/RecordButton");

    public static readonly ChildPath Record = Of.Child("RecordPanel");
    public static readonly ChildPath<Button> RecordClose = Of.Child<Button>("RecordPanel/Close");
    /// <summary>
    /// Both texts receive identical content; the record panel scrolls them as two copies.
    /// </summary>
    public static readonly ChildPath<Text> RecordText0 = Of.Child<Text>("RecordPanel/Viewport/Text0");
    public static readonly ChildPath<Text> RecordText1 = Of.Child<Text>("RecordPanel/Viewport/Text1");

    public static readonly ChildPath BoxWindow = Of.Child("GetBoxPrizeUI");
    /// <summary>
    /// Three slots, as many as the gifts a Wheel_box holds.
    /// </summary>
    public static readonly ChildPath BoxSlots = Of.Rows("GetBoxPrizeUI/PrizeBack/*", 3);
    public static readonly ChildPath<Button> BoxExit = Of.Child<Button>("GetBoxPrizeUI/BoxButtonPanel/Exit");
    public static readonly ChildPath<Button> BoxGet = Of.Child<Button>("GetBoxPrizeUI/BoxButtonPanel/Get");

    public static readonly ChildPath Preview = Of.Child("PreviewUI");
    public static readonly ChildPath<Button> PreviewExit = Of.Child<Button>("PreviewUI/Exit");
    public static readonly ChildPath PreviewContent = Of.Child("PreviewUI/Scroll/Content");

    public static readonly ChildPath Skip = Of.Child("SkipPlane");
    public static readonly ChildPath<Image> SkipBack = Of.Child<Image>("SkipPlane/Back");
    public static readonly ChildPath<Button> SkipButton = Of.Child<Button>("SkipPlane/SkipButton");
    /// <summary>
    /// Wrapped in a Lattice with index -1, so the ring's drawing code can fill it as well.
    /// </summary>
    public static readonly ChildPath<Image> SkipCell = Of.Child<Image>("SkipPlane/Icon");
}

/// <summary>The widgets of one lattice (and of the skip panel's cell), by name under the cell.</summary>
public static class WheelLatticeLayout
{
    /// <summary>
    /// Bare names and not paths from the window, since the same set serves every ring lattice and
    /// the skip cell.
    /// </summary>
    public const string Back = "Back", Icon = "Icon", Stars = "Stars", ItemName = "ItemName", Light = "Light", RareIcon = "RareIcon";
}
