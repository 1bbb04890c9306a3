using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Codex;

/// <summary>
/// The suit collection's shared pieces: the cloth icon cell, and the suit-progress pop-up with its row and
/// its piece cell.
/// </summary>
public static class CodexScreens
{
    /// <summary>Rows the pop-up's recycling list works with: the three it shows and two to scroll in.</summary>
    public const int PopUpRows = 5;
    public const float RowWidth = 960, RowHeight = 330;
    private const float CellWidth = 170, CellHeight = 230, IconTop = 34, IconSize = 106;
    private static readonly Color Grey = new(0.35f, 0.35f, 0.38f, 0.6f);
    private static readonly Color NewTag = Color.FromBytes(0xE0, 0x4F, 0x6A);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/SuitIconItem", SuitIconItem()),
        ("Prefab/SuitCollect/SuitCollectInterface", PopUp()),
        ("Prefab/SuitCollect/SuitCollectItem", Row()),
        ("Prefab/SuitCollect/CollectIconItem", PieceCell()),
    ];

    /// <summary>
    /// The cloth icon cell, whose code finds its widgets by their order: images back, icon, frame (its only
    /// children are the stars the cell adds), name plate, not-owned mark, highlight; texts name, count (the
    /// count box is its parent); the touch button at child 7. The mark's first child is no image, so the
    /// order holds.
    /// </summary>
    private static UiNode SuitIconItem() =>
        Ui.Image("SuitIconItem", UiStyle.Row, sliced: true).Size(280, 300).With("SuitClothIcon").Child(
            // No sprite of its own: the cell gives it the cloth's icon material, or a sprite for other items.
            Ui.Image("Icon").AnchorAt(0.5f, 0.5f).Size(256, 256),
            Ui.Image("Frame", "UI/FreeCloth/IconInfo/frame_0").AnchorAt(0.5f, 0.5f).Size(270, 290),
            Ui.Image("NamePlate", UiStyle.Row, sliced: true).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 6).Size(-20, 44).Child(
                Ui.Text("Name", "", 26).Stretch()),
            Ui.Image("Dang", UiStyle.Veil).Stretch().Inactive().Child(
                Ui.Node("Lock").With("RawImage", ("texture", UiNode.Res(Art.Codex.CodexBookArt.Lock))).AnchorAt(0.5f, 0.5f).Size(60, 60).Inactive()),
            // A gold ring round the chosen cell's picture, open in the middle and ending above the name plate: a tint
            // over the whole cell, or a ring round it, lay over the name.
            Ui.Image("Select", UiStyle.Chosen).Anchors(0, 0, 1, 1).Size(12, -46).At(0, 29).Inactive(),
            // Wide enough for the owned and not-owned words as well as a count: narrower, it cut "Not owned" short.
            Ui.Image("NumBox", UiStyle.Badge, UiStyle.Ink).AnchorAt(1, 1).Pivot(1, 1).At(-10, -10).Size(150, 40).Child(
                Ui.Text("Num", "", 24, UiStyle.OnButton).Stretch()),
            Ui.Node("Spare"),
            Ui.Node("Touch").Stretch().With("TouchArea").With("Button"));

    /// <summary>
    /// The pop-up on a veil, its own canvas above the screen it opens over: the window at child 0, the close
    /// button at 1, the list panel at 2 (a vertical scroll view whose child 0 holds the rows' recycling list),
    /// the more-below arrow at 3. The panel hangs from its top edge, so sizing it to the rows keeps its top.
    /// </summary>
    private static UiNode PopUp()
    {
        const string rows = "ListPanel/Rows";
        return Ui.Node("SuitCollectInterface").Stretch()
            .With("Canvas", ("sortingOrder", 300)).With("GraphicRaycaster").Child(
                // The veil covers the whole screen from wherever the pop-up opens: stretched over a task list that
                // opened it, it left the window's notices beside the list undimmed under the pop-up.
                Ui.Image("Veil", UiStyle.Veil).CoverScreen().With("TouchArea").Child(
                    Ui.Panel("Window", 1020, 1180).AnchorAt(0.5f, 0.5f).At(0, 60).Child(
                        Ui.Text("Title", "Suit progress", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(800, 70))),
                // Inside the window's corner: a little higher, it lay over the close of the seven days' window,
                // over which the pop-up opens.
                Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(450, 590),
                Ui.Node("ListPanel").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 1).At(0, 540).Size(RowWidth, RowHeight * 3)
                    .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                    .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(rows))).Child(
                        Ui.Node("Rows").Anchors(0, 1, 1, 1).Pivot(0, 1).Size(0, 0)
                            .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(RowWidth, RowHeight)),
                                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 1))
                            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
                            .With("NpcManage", ("minAmount", PopUpRows))),
                Arrow("MoveDown", down: true).AnchorAt(0.5f, 0.5f));
    }

    /// <summary>
    /// One row: the suit icon at child 0, the strip of pieces at 1 (a horizontal scroll view whose child 0 is
    /// the cells' parent), the more-to-the-right arrow at 2, then the name, the bar and the count.
    /// </summary>
    private static UiNode Row()
    {
        const string strip = "Strip/Cells";
        return Ui.Image("SuitCollectItem", UiStyle.Row, sliced: true).Size(RowWidth, RowHeight)
            .With("SuitCollectItem", ("listParent", UiNode.Ref(strip)), ("suitIcon", UiNode.Ref("Icon")), ("suitNum", UiNode.Ref("Num")),
                ("suitName", UiNode.Ref("Name")), ("slider", UiNode.Ref("Bar")))
            .Child(
                Ui.Image("Icon").AnchorAt(0, 1).Pivot(0, 1).At(20, -14).Size(70, 70),
                Ui.Node("Strip").Anchors(0, 0, 1, 0).Pivot(0, 0).At(20, 12).Size(-40, CellHeight)
                    .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                    .With("ScrollRect", ("Vertical", false), ("Content", UiNode.Ref(strip))).Child(
                        Ui.Node("Cells").Anchors(0, 0, 0, 1).Pivot(0, 1).Size(0, 0)
                            .With("HorizontalLayoutGroup", ("Spacing", 8), ("ChildControlWidth", false), ("ChildControlHeight", false),
                                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))
                            .With("ContentSizeFitter", ("HorizontalFit", "PreferredSize"))),
                Arrow("MoveRight", down: false).AnchorAt(1, 0).Pivot(1, 0.5f).At(-8, 12 + CellHeight / 2),
                Ui.Text("Name", "", UiStyle.BodySize, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(104, -10).Size(420, 44),
                Ui.Node("Bar").AnchorAt(0, 1).Pivot(0, 1).At(104, -60).Size(560, 22)
                    .With("Image", ("sprite", UiNode.Res(UiStyle.BarBack)), ("Type", "Sliced"))
                    .With("Slider", ("FillRect", UiNode.Ref("Bar/Fill")), ("interactable", false))
                    .Child(Ui.Image("Fill", UiStyle.BarFill, sliced: true).Stretch()),
                Ui.Text("Num", "", UiStyle.BodySize, alignment: "MiddleRight").AnchorAt(1, 1).Pivot(1, 1).At(-24, -44).Size(200, 44));
    }

    /// <summary>
    /// A piece: icon, kind, name, the count holder (count text, then the first-copy picture), the new tag, the grey
    /// cover. The rows are drawn at nine tenths, so every text is at least 20 units to read at 9 px in the window;
    /// the tag sits on the icon's corner and the cover greys the icon alone, leaving the words above and below clear.
    /// </summary>
    private static UiNode PieceCell() =>
        Ui.Image("CollectIconItem", UiStyle.Panel, sliced: true).Size(CellWidth, CellHeight)
            .With("CollectIconItem", ("txtTpye", UiNode.Ref("Kind")), ("txtName", UiNode.Ref("Name")), ("ImgMask", UiNode.Ref("Mask")),
                ("ImgIcon", UiNode.Ref("Icon")), ("transNew", UiNode.Ref("New")), ("transNum", UiNode.Ref("Count")))
            .Child(
                Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -IconTop).Size(IconSize, IconSize),
                Ui.Text("Kind", "", 20, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -6).Size(150, 28),
                // Room for two lines between the count and the icon: a long name wraps, and shrinks only past that.
                Ui.FittedText("Name", "", 22, 20).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 34).Size(-8, 54),
                Ui.Node("Count").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 6).Size(-10, 26).Child(
                    Ui.Text("HaveNum", "", 20, UiStyle.Ink).Stretch(),
                    Ui.Image("First", UiStyle.Badge, NewTag).AnchorAt(0, 0.5f).At(14, 0).Size(18, 18).Inactive()),
                Ui.Image("New", UiStyle.Badge, NewTag).AnchorAt(1, 1).Pivot(1, 1).At(-4, -IconTop - 2).Size(60, 30).Inactive().Child(
                    Ui.Text("Text", "NEW", 20, UiStyle.OnButton).Stretch()),
                Ui.Image("Mask", color: Grey).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -IconTop).Size(IconSize, IconSize).Inactive());

    private static UiNode Arrow(string name, bool down) =>
        Ui.Image(name, UiStyle.Badge, UiStyle.Ink.WithAlpha(0.8f)).Size(56, 56).Child(Ui.Text("Text", down ? "▼" : "▶", 30, UiStyle.OnButton).Stretch());
}
