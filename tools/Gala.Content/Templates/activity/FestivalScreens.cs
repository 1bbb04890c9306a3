/*
 * Builds the festival window as one tree of UI nodes and hands it out, paired with its prefab
 * path, through All. Festival assembles the root and calls one builder for each larger block, so
 * the order of its Child arguments sets both child indices and drawing order. Scroll areas and the
 * bar point at their moving parts by name paths that start below the root, so renaming or
 * re-nesting a node means changing its path too. Texts made here start with a text id or empty,
 * and the claim, exchange and pop-up states are laid out together with some of them inactive.
 */
using System.Numerics;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Activity;

/// <summary>
/// The festival: its background (child 0), the title band (1), the middle panel with the liveness bar and its four
/// boxes, the five condition rows and the benediction points with the exchange button (2), the introduction (3),
/// the exchange confirmation (4), the box pop-up (5), the screen's own gift line (6) and the close button (7).
/// Pictures come from the festival's bundle when the screen starts; the template's own are what shows before.
/// </summary>
public static class FestivalScreens
{
    /// <summary>
    /// The path All pairs with the tree; the root node carries its last segment,
    /// "_FestivalActivit", as its name and as a component name.
    /// </summary>
    public const string Window = "Prefab/MainMenu/_FestivalActivit";
    /// <summary>
    /// Text ids, not words to show: each goes to a label whose widget is "LangageText", while
    /// labels on the plain "Text" widget start empty.
    /// </summary>
    private const string TitleText = "952850", ConditionsText = "952851", BlessingText = "952852", ProgressText = "952853", BoxText = "952854";
    /// <summary>
    /// Takes effect only with overrideSorting on the root's Canvas; the GraphicRaycaster beside it
    /// is what lets that nested canvas receive touches.
    /// </summary>
    private const int OverHub = 500;
    /// <summary>
    /// BarWidth sizes the bar and also places the boxes along it, so both move together. RowWidth
    /// is shared by the rows and their scroll area, and RowHeight also feeds the content's height.
    /// </summary>
    private const float BarWidth = 820, RowWidth = 940, RowHeight = 96;

    /// <summary>
    /// The tree is built anew on each call, so callers do not share nodes.
    /// </summary>
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Window, Festival()),
    ];

    /// <summary>
    /// After the four blocks at 0 to 3 the child order is _Close 4, RefuelVerify 5, _PopUp 6 and
    /// GiftItem 7. Later children draw over earlier ones, so moving one changes its index and what
    /// covers it. The title band is 800 wide and ends at x 400, while the 96-wide close button
    /// centred on 460 starts at 412, which leaves 12 between them.
    /// </summary>
    private static UiNode Festival() =>
        // Made under the player information bar, it sorts over the doll and the hub's menu as the hub's windows do.
        Ui.Image("_FestivalActivit", UiStyle.Veil).Stretch().With("TouchArea").With("Canvas", ("overrideSorting", true), ("sortingOrder", OverHub))
            .With("GraphicRaycaster").With("_FestivalActivit").Child(
            Ui.Image("Bg").Stretch(),
            // Narrower than the panel, so the close beside it stands clear of the title's lanterns at its ends.
            Ui.Node("Top").AnchorAt(0.5f, 0.5f).At(0, 820).Size(800, 150).Child(
                Ui.Image("Bg", UiStyle.TitleBar, sliced: true).Stretch(),
                Label("Title", TitleText, UiStyle.TitleSize, "LangageText").Stretch()),
            Ui.Node("Middle").AnchorAt(0.5f, 0.5f).At(0, 30).Size(1000, 1360).Child(
                Ui.Image("Bg", UiStyle.Panel, sliced: true).Stretch(),
                Liveness(),
                Conditions(),
                Benediction()),
            Ui.Node("Bottom").AnchorAt(0.5f, 0.5f).At(0, -790).Size(1000, 200).Child(
                Ui.Image("Bg", UiStyle.Row, sliced: true).Stretch(),
                Ui.Node("Scroll").Stretch(20).With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Bottom/Scroll/Viewport/_Introduce"))).Child(
                    Ui.Node("Viewport").Stretch().Child(
                        Label("_Introduce", "", 28, alignment: "UpperLeft").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 160)))),
            // Under the confirmation's and the box's veils, which dim it as they dim the rest.
            Ui.Button("_Close", "", 96, 96, UiStyle.Close).AnchorAt(0.5f, 0.5f).At(460, 820),
            Verify(),
            PopUp(),
            Ui.Node("GiftItem").AnchorAt(0.5f, 0.5f).At(0, 60).Size(600, 120).Inactive().Child(
                new UiNode("icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(100, 100).With("Image", ("RaycastTarget", false)),
                Label("text", "", 32, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(140, 0).Size(440, 80)));

    // The bar over the festival's total, each box at the end of its quarter, its threshold under it.
    private static UiNode Liveness()
    {
        // Stretched over the whole block, so its centre is also the bar's and box positions can be
        // counted from the bar's middle. It is added after the bar, so the boxes draw over it.
        var boxes = Ui.Node("_Award").Stretch();
        // Boxes are named "1" to "4", from one and not zero. With a width of 820, each centre is
        // the quarter's end less 20: -225, -20, 185 and 390. The last box reaches x 450, inside
        // the block's half width of 480. "Got" and "Can" share one corner and both start hidden.
        for (int k = 1; k <= 4; k++)
            boxes.Child(Ui.Image(k.ToString(System.Globalization.CultureInfo.InvariantCulture), UiStyle.Badge).AnchorAt(0.5f, 0.5f)
                .At(-BarWidth / 2 + BarWidth * k / 4 - 20, 20).Size(120, 120).With("Button").Child(
                    new UiNode("Got").AnchorAt(1, 1).Pivot(1, 1).Size(56, 56).With("Image", ("sprite", UiNode.Res(UiStyle.Badge)), ("RaycastTarget", false)).Inactive(),
                    new UiNode("Can").AnchorAt(1, 1).Pivot(1, 1).Size(56, 56).With("Image", ("sprite", UiNode.Res(UiStyle.Spark)), ("RaycastTarget", false)).Inactive(),
                    Label("Point", "", 28).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -50).Size(160, 40)));
        // The bar is a Scrollbar used for display: Fill is its handle, and Interactable is off so
        // that a player cannot drag it.
        return Ui.Node("_Liveness").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(960, 330).Child(
            Label("Label", ProgressText, 32, "LangageText", "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(20, -10).Size(500, 50),
            Ui.Image("_Ahedule", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 0.5f).At(0, -40).Size(BarWidth, 30)
                .With("Scrollbar", ("HandleRect", UiNode.Ref("Middle/_Liveness/_Ahedule/Background/Fill")), ("Interactable", false)).Child(
                    Ui.Node("Background").Stretch(3).Child(Ui.Image("Fill", UiStyle.BarFill, sliced: true).Stretch())),
            boxes);
    }

    /// <summary>
    /// Builds the list from the inside out: the rows go into the content, which then goes into the
    /// viewport under the heading.
    /// </summary>
    private static UiNode Conditions()
    {
        // Five rows of 96 with four gaps of 8 take 512 of the 520 given here. The height is fixed,
        // so more rows or wider spacing need a larger figure. With child control and expansion
        // off, the rows keep their own size.
        var content = Ui.Node("_Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 5 * RowHeight + 40)
            .With("VerticalLayoutGroup", ("Spacing", 8f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"));
        // The index names the row and also the node inside its "_Get" group, so the two must stay
        // in step. Rows start inactive.
        for (int i = 0; i < 5; i++) content.Child(Row(i));
        // The almost clear image gives the scroll area a surface that takes touches, so a drag can
        // also begin between rows. The heading's 50 and the list's 580 fit the height of 640 with
        // 10 to spare.
        return Ui.Node("_Condition").AnchorAt(0.5f, 0.5f).At(0, 50).Size(960, 640).Child(
            Label("Label", ConditionsText, 32, "LangageText", "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(20, 0).Size(500, 50),
            Ui.Node("_Scroll").AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(RowWidth, 580).With("Image", ("color", Color.White.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Middle/_Condition/_Scroll/Viewport/_Content"))).Child(
                    Ui.Node("Viewport").Stretch().Child(content)));
    }

    // Child 2 is the claim group: the claim button "off" and the not-claimable look "on" under the row's number.
    private static UiNode Row(int i) =>
        Ui.Image("Row" + i, UiStyle.Row, sliced: true).Size(RowWidth, RowHeight).Inactive().Child(
            Label("_Name", "", 30, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(24, -6).Size(500, 44),
            Label("_Number", "", 26, alignment: "MiddleLeft", color: UiStyle.InkSoft).AnchorAt(0, 0).Pivot(0, 0).At(24, 6).Size(300, 40),
            Ui.Node("_Get").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-16, 0).Size(200, 76).Child(
                Ui.Node(i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Stretch().Child(
                    Ui.Image("off", UiStyle.Button, sliced: true).Stretch().With("Button"),
                    new UiNode("on").Stretch().With("Image", ("sprite", UiNode.Res(UiStyle.ButtonQuiet)), ("Type", "Sliced"), ("RaycastTarget", false))),
                Label("Text", "", UiStyle.ButtonSize, color: UiStyle.OnButton).Stretch()),
            Label("_Count", "", 30, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-240, 0).Size(200, 50));

    /// <summary>
    /// "off" holds the button and "on" lies over it in the quiet look, hidden at first, unlike the
    /// rows' "on", which starts shown. Neither "on" nor the label takes touches, so a press on them
    /// reaches "off".
    /// </summary>
    private static UiNode Benediction() =>
        Ui.Node("_Benediction").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30).Size(960, 300).Child(
            Label("Label", BlessingText, 32, "LangageText", "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(20, 0).Size(500, 50),
            Label("_Count", "", 32, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 10).Size(380, 60).Child(
                Label("Text", "", 44, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(0, -60).Size(380, 60)),
            Ui.Node("_Refuel").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(380, 110).Child(
                Ui.Node("Image").Stretch().Child(
                    Ui.Image("off", UiStyle.Button, sliced: true).Stretch().With("Button"),
                    new UiNode("on").Stretch().With("Image", ("sprite", UiNode.Res(UiStyle.ButtonQuiet)), ("Type", "Sliced"), ("RaycastTarget", false)).Inactive()),
                Label("Text", "", UiStyle.ButtonSize, color: UiStyle.OnButton).Stretch()));

    /// <summary>
    /// The buttons are siblings of the panel, not its children. Both are placed from the screen's
    /// centre, where the panel also stands, so moving the panel alone would leave them behind. At y
    /// -150 they sit below the text, which ends at -20.
    /// </summary>
    private static UiNode Verify() =>
        Ui.Image("RefuelVerify", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
            Ui.Panel("Image", 860, 520).AnchorAt(0.5f, 0.5f).Child(
                Label("Text", "", UiStyle.BodySize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -60).Size(760, 220)),
            Ui.Button("Ok", "").AnchorAt(0.5f, 0.5f).At(-190, -150),
            Ui.Button("Close", "", sprite: UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(190, -150));

    /// <summary>
    /// Three cells of 260 with two gaps of 20 take 820 of the scroll's 840, so a fourth gift starts
    /// a new row. One row of 330 fits the 420 height, while two need 680. "_Get" stands outside
    /// "GifCon", over its lower part and below the scroll, which ends at y -190.
    /// </summary>
    private static UiNode PopUp() =>
        Ui.Image("_PopUp", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
            Ui.Node("GifCon").AnchorAt(0.5f, 0.5f).Size(900, 820).Child(
                Ui.Panel("Frame", 900, 820).Stretch(),
                Label("Title", BoxText, UiStyle.TitleSize, "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(700, 80),
                Ui.Button("Exit_Button", "", 96, 96, UiStyle.Close).AnchorAt(1, 1).At(-40, -40),
                Ui.Node("Scroll").AnchorAt(0.5f, 0.5f).At(0, 20).Size(840, 420).With("Image", ("color", Color.White.WithAlpha(0.01f))).With("RectMask")
                    .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("_PopUp/GifCon/Scroll/Viewport/Content"))).Child(
                        Ui.Node("Viewport").Stretch().Child(
                            Ui.Node("Content").Stretch().Pivot(0.5f, 1).With("GiftController")
                                .With("GridLayoutGroup", ("CellSize", new Vector2(260, 330)), ("Spacing", new Vector2(20, 20)),
                                    ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3), ("ChildAlignment", "UpperCenter"))))),
            Ui.Button("_Get", "").AnchorAt(0.5f, 0.5f).At(0, -300));

    // A text that lets touches through to what lies under it.
    private static UiNode Label(string name, string text, int size, string widget = "Text", string alignment = "MiddleCenter", Color? color = null) =>
        new UiNode(name).With(widget, ("content", text), ("fontSize", size), ("color", color ?? UiStyle.Ink), ("alignment", alignment), ("RaycastTarget", false));
}
