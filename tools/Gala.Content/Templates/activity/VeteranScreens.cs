/*
 * Builds the node trees for the returning-player window and for one reward item of its box pop-up.
 * All is the entry point; Screen puts a return panel and an active panel over one shared frame,
 * with the return panel showing at first. Both panels are put together from the same small
 * builders: Title and Close for the page heads, Slot for a reward and Box for a chest. References
 * for input fields, the slider and the scrolling list are paths of node names from the window's
 * root, so they include the panel and page names and must follow any renaming.
 */
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Activity;

/// <summary>
/// The returning-player event: the frame (child 1) under the return panel (child 2: the home page, the code page
/// with its gift slots and the success panel) and the active panel (child 3: the home page with the own code, the
/// bar and three boxes, and the box pop-up). The code fills every text; only the titles are the template's own.
/// </summary>
public static class VeteranScreens
{
    /// <summary>
    /// ItemRow is made by the same Slot builder as the gift slots and the pop-up's first item, so a
    /// change to Slot reaches all of them. Its root is named Item, like that first item, and not
    /// after the last segment of the path.
    /// </summary>
    public const string Window = "Prefab/MainMenu/VeteranView", ItemRow = "Prefab/MainMenu/Veteran/AwardItem";
    public const string Folder = "UI/UIPartyMain/Veteran/";
    /// <summary>
    /// Sprite paths, joined at compile time. Letter is the picture on both home pages, drawn at 520
    /// by 390 and at 400 by 300, the same 4:3 shape. Each box is built with BoxShut, so a different
    /// state has to be set on its Picture node later.
    /// </summary>
    public const string Letter = Folder + "1_recall_1", BoxReached = Folder + "1_recall_2", BoxShut = Folder + "1_recall_3";
    /// <summary>
    /// The slots and boxes are placed at (i - 1) times a step, which centres a row only for a count
    /// of three: the slots land at -280, 0 and 280. Another count needs a new offset and a new step
    /// as well. Six stars take 6 * 22 + 5 * 2 = 142 of their 180-wide holder.
    /// </summary>
    public const int GiftSlots = 3, Boxes = 3, Stars = 6;
    /// <summary>
    /// Text ids, shown through the LangageText widget. The other texts are built empty.
    /// </summary>
    private const string ReturnTitle = "953505", ActiveTitle = "953506", SendText = "953508", BoxTitle = "953509",
        GiftTitle = "953510";
    /// <summary>
    /// Gold colours the stars and the reward count. Plate lies behind that count at 75 percent
    /// opacity, so the gold digits stay readable over the icon they overlap; it is a colour and has
    /// no tie to the nodes named Plate.
    /// </summary>
    private static readonly Color Gold = Color.FromBytes(0xF2, 0xC9, 0x4C), Plate = Color.FromBytes(0x3B, 0x24, 0x4E);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Window, Screen()),
        // The box pop-up's items past the first, which the list starts with.
        (ItemRow, Slot("Item")),
    ];

    /// <summary>
    /// The panels are known by child index, so the empty Bg node must stay: without it Frame,
    /// Return and Active would each move down by one. Only one of the two panels is meant to show
    /// at a time, and Active starts hidden.
    /// </summary>
    private static UiNode Screen() =>
        Ui.Image("VeteranView", UiStyle.Veil).Stretch().With("TouchArea").With("VeteranView").Child(
            Ui.Node("Bg").Stretch(),
            Ui.Panel("Frame", 1000, 1560).AnchorAt(0.5f, 0.5f),
            ReturnPanel(),
            ActivePanel().Inactive());

    /// <summary>
    /// The return panel holds its title beside its two pages, so it stays when they change; the
    /// active panel keeps its title inside Home.
    /// </summary>
    private static UiNode Title(string id) =>
        Ui.Text("Title", id, UiStyle.TitleSize, UiStyle.Ink, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 700).Size(700, 80);

    /// <summary>
    /// Builds a new button per call, since each page carries its own: Return/Home, Return/Way and
    /// Active/Home.
    /// </summary>
    private static UiNode Close() => Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(440, 720);

    // A label on a plate: the text two steps down, where the code writes it.
    private static UiNode Label(int size = UiStyle.BodySize, string alignment = "MiddleCenter") =>
        Ui.Node("Plate").Stretch().Child(Ui.Text("Text", "", size, UiStyle.Ink, alignment).Stretch(8));

    /// <summary>
    /// Home and Way are full-size siblings that take turns: Home shows first and Way starts
    /// inactive. AwardBox repeats the plate-and-text nesting of Label by hand because it needs the
    /// button's text size and colour, which Label does not offer.
    /// </summary>
    private static UiNode ReturnPanel() =>
        Ui.Node("Return").Stretch().Child(
            Title(ReturnTitle),
            Ui.Node("Home").Stretch().Child(
                Close(),
                Ui.Image("Intro", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 480).Size(860, 300).Child(
                    Ui.Node("Scroll").Stretch(24).Child(Ui.Text("Text", "", UiStyle.BodySize, UiStyle.Ink, "UpperLeft").Stretch())),
                Ui.Image("AwardBox", UiStyle.Button, sliced: true).AnchorAt(0.5f, 0.5f).At(0, -560).Size(460, 120).With("Button").Child(
                    Ui.Node("Plate").Stretch().Child(Ui.Text("Text", "", UiStyle.ButtonSize, UiStyle.OnButton).Stretch(8))),
                Ui.Image("Picture", Letter).AnchorAt(0.5f, 0.5f).At(0, -70).Size(520, 390)),
            Way().Inactive());

    /// <summary>
    /// The code page, from top to bottom: tip, step, input field, send button and the three gift
    /// slots. The field's references start at Return, not at this node, because they are resolved
    /// from the window's root. GetAward is the last child so that it covers the whole page when
    /// activated, and its button is on the veil itself, so a tap anywhere on it counts, not just
    /// one on the box.
    /// </summary>
    private static UiNode Way() =>
        Ui.Node("Way").Stretch().Child(
            Close(),
            Ui.Image("Tip", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 560).Size(860, 130).Child(
                Ui.Text("Text", "", 32, UiStyle.Ink).Stretch(16)),
            Ui.Node("Step").AnchorAt(0.5f, 0.5f).At(0, 420).Size(860, 110).Child(Label(30)),
            Ui.Image("Key", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 270).Size(760, 110)
                .With("InputField", ("TextComponent", UiNode.Ref("Return/Way/Key/Text")), ("Placeholder", UiNode.Ref("Return/Way/Key/Placeholder")))
                .Child(
                    Ui.Text("Placeholder", "", UiStyle.BodySize, UiStyle.InkSoft, "MiddleLeft").Stretch(24),
                    Ui.Text("Text", "", UiStyle.BodySize, UiStyle.Ink, "MiddleLeft").Stretch(24)),
            Ui.Button("Ok", SendText, 300, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 110),
            Ui.Node("Awards").AnchorAt(0.5f, 0.5f).At(0, -330).Size(900, 560).Child(
                Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
                Ui.Text("Title", GiftTitle, 34, UiStyle.Ink, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(700, 60),
                Ui.Node("Slots").AnchorAt(0.5f, 0.5f).At(0, -30).Size(840, 300).Child(
                    [.. Enumerable.Range(0, GiftSlots).Select(i => Slot("Slot" + i).AnchorAt(0.5f, 0.5f).At((i - 1) * 280, 0))])),
            Ui.Image("GetAward", UiStyle.Veil).Stretch().With("TouchArea").With("Button").Inactive().Child(
                Ui.Panel("Box", 780, 440).AnchorAt(0.5f, 0.5f),
                Ui.Text("Text", "", 38, UiStyle.Ink).AnchorAt(0.5f, 0.5f).Size(680, 320)));

    // One reward: the back, a cloth's icon with its frame and stars, any other icon, the count on a plate and the name.
    private static UiNode Slot(string name) =>
        Ui.Node(name).Size(240, 290).Child(
            Ui.Image("Back", UiStyle.Badge).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(200, 200),
            Ui.Image("Cloth").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(180, 180).Child(
                Ui.Node("Frame").Stretch(),
                Ui.Node("Stars").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 4).Size(180, 24)
                    .With("HorizontalLayoutGroup", ("Spacing", 2f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                        ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "MiddleCenter"))
                    .Child([.. Enumerable.Range(0, Stars).Select(i => Ui.Image("Star" + i, UiStyle.Spark, Gold).Size(22, 22))])),
            Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(160, 160),
            Ui.Image("Count", color: Plate.WithAlpha(0.75f)).AnchorAt(1, 1).Pivot(1, 1).At(-14, -8).Size(90, 40).Child(
                Ui.Text("Text", "", 26, Gold).Stretch()),
            Ui.Text("Name", "", 26, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(240, 80));

    /// <summary>
    /// Key is an input field set to read-only, so it displays the player's own code without letting
    /// it be edited. The slider is not interactable either: it only shows progress, and its fill is
    /// found by the path from the window's root. The boxes stand at -300, 0 and 300, each 260 wide,
    /// leaving gaps of 40. The pop-up follows Home so that it lies over it.
    /// </summary>
    private static UiNode ActivePanel() =>
        Ui.Node("Active").Stretch().Child(
            Ui.Node("Home").Stretch().Child(
                Title(ActiveTitle),
                Close(),
                Ui.Node("Boxes").AnchorAt(0.5f, 0.5f).At(0, -560).Size(900, 300).Child(
                    [.. Enumerable.Range(0, Boxes).Select(i => Box("Box" + i).AnchorAt(0.5f, 0.5f).At((i - 1) * 300, 0))]),
                Ui.Image("Intro", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 570).Size(860, 130).Child(
                    Ui.Text("Text", "", 32, UiStyle.Ink).Stretch(16)),
                Ui.Image("Key", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(-130, 320).Size(560, 110)
                    .With("InputField", ("TextComponent", UiNode.Ref("Active/Home/Key/Text")), ("ReadOnly", true)).Child(
                        Ui.Text("Text", "", 40, UiStyle.Ink).Stretch(16)),
                Ui.Button("Share", "", 260, 110).AnchorAt(0.5f, 0.5f).At(300, 320),
                Ui.Node("Recall").AnchorAt(0.5f, 0.5f).At(0, 430).Size(860, 60).Child(
                    Ui.Text("Text", "", 32, UiStyle.InkSoft, "MiddleLeft").Stretch()),
                Ui.Image("Picture", Letter).AnchorAt(0.5f, 0.5f).At(0, 60).Size(400, 300),
                Ui.Node("Slider").AnchorAt(0.5f, 0.5f).At(0, -250).Size(800, 30)
                    .With("Image", ("sprite", UiNode.Res(UiStyle.BarBack)), ("Type", "Sliced"))
                    .With("Slider", ("FillRect", UiNode.Ref("Active/Home/Slider/FillArea/Fill")), ("interactable", false))
                    .Child(Ui.Node("FillArea").Stretch().Child(Ui.Image("Fill", UiStyle.BarFill, sliced: true).Stretch())),
                Ui.Text("Introduce", "", 30, UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(0, -160).Size(860, 90),
                Ui.Text("Value", "", 32, UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(0, -320).Size(600, 60)),
            AwardPopup().Inactive());

    // A box along the bar: its picture, with the recalls it needs on a plate under it.
    private static UiNode Box(string name) =>
        Ui.Image(name, color: Color.FromBytes(0xFF, 0xFF, 0xFF, 2)).Size(260, 290).With("Button").Child(
            Ui.Image("Picture", BoxShut).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(210, 210).Child(
                Ui.Image("Plate", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -6).Size(250, 64).Child(
                    Ui.Text("Text", "", 28, UiStyle.Ink).Stretch(6))));

    /// <summary>
    /// The list scrolls sideways: Content is pinned to the left edge and the size fitter widens it
    /// to the right as items are added. With items 240 wide and 20 apart, three take 760 and fit
    /// the 820-wide view, while four take 1020 and scroll. The viewport's almost transparent image
    /// gives drags something to hit in the gaps between items. The veil carries the button, so a
    /// tap outside the list reaches it too.
    /// </summary>
    private static UiNode AwardPopup() =>
        Ui.Image("Award", UiStyle.Veil).Stretch().With("TouchArea").With("Button").Child(
            Ui.Panel("Frame", 900, 720).AnchorAt(0.5f, 0.5f),
            Ui.Text("Title", BoxTitle, UiStyle.TitleSize, UiStyle.Ink, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 280).Size(700, 80),
            Ui.Node("List").AnchorAt(0.5f, 0.5f).At(0, -40).Size(820, 420)
                .With("ScrollRect", ("Horizontal", true), ("Vertical", false), ("Content", UiNode.Ref("Active/Award/List/Viewport/Content"))).Child(
                    Ui.Node("Viewport").Stretch().With("Image", ("color", Color.FromBytes(0xFF, 0xFF, 0xFF, 2))).With("RectMask").Child(
                        Ui.Node("Content").Anchors(0, 0.5f, 0, 0.5f).Pivot(0, 0.5f).Size(0, 300)
                            .With("HorizontalLayoutGroup", ("Spacing", 20f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "MiddleLeft"))
                            .With("ContentSizeFitter", ("HorizontalFit", "PreferredSize"))
                            .Child(Slot("Item")))));
}
