using System.Numerics;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Shop;

/// <summary>
/// The bundle-content pop-up and its reward entry. The pop-up holds its frame (the close button and the
/// scrolling list whose content carries the list's controller) and the bundle's description as its second child;
/// the list lays its entries out three to a row.
/// </summary>
public static class GiftScreens
{
    public const float EntryWidth = 250, EntryHeight = 258, Gap = 20;
    // Two rows of entries and a little show without scrolling.
    public const float ListWidth = 3 * EntryWidth + 2 * Gap, ListHeight = 685;
    // Text ids: the pop-up's title, the pattern tag.
    private const string TitleText = "956113", PatternText = "956103";
    private static readonly Color Plate = Color.FromBytes(0xFF, 0xF6, 0xF0);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Shop/GiftContainer", Entry()),
        ("Prefab/Shop/GiftBagPopup", Popup("GiftBagPopup")),
    ];

    /// <summary>The pop-up, for a screen that holds one of its own.</summary>
    public static UiNode Popup(string name) =>
        Ui.Image(name, UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Panel("Frame", 900, 1000).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(700, 80),
                Ui.Button("Exit_Button", "", 96, 96, UiStyle.Close).AnchorAt(1, 1).Pivot(0.5f, 0.5f).At(-30, -30),
                Ui.Node("Scroll").AnchorAt(0.5f, 0.5f).At(0, -80).Size(ListWidth, ListHeight)
                    .With("Image", ("color", Color.White.WithAlpha(0.01f))).With("RectMask")
                    .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Frame/Scroll/Content"))).Child(
                        Ui.Node("Content").Stretch().Pivot(0.5f, 1).With("GiftController")
                            .With("GridLayoutGroup", ("CellSize", new Vector2(EntryWidth, EntryHeight)), ("Spacing", new Vector2(Gap, Gap)),
                                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3)))),
            Ui.Text("Text", "", 30).AnchorAt(0.5f, 0.5f).At(0, 340).Size(800, 80));

    /// <summary>
    /// One reward: the cloth and blueprint views (0, 1), the intelligence row (2), the item row (3), the count
    /// line (4), the month-card row (5), the owned marker (6) and the scratch-card back (7). Each row keeps its
    /// back first and its picture second.
    /// </summary>
    private static UiNode Entry() =>
        Ui.Node("GiftContainer").Size(EntryWidth, EntryHeight).With("GiftInf").Child(
            ClothView("Cloth"),
            ClothView("Blueprint", Ui.Image("Tag", UiStyle.Badge, sliced: true).AnchorAt(0, 0).Pivot(0, 0).At(4, 46).Size(100, 34).Child(
                Ui.Text("Label", PatternText, 18, UiStyle.OnButton, widget: "LangageText").Stretch())),
            Row("Gen", Ui.Text("num", "", 21).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 6).Size(-10, 34)),
            Row("GiftItem"),
            // The scratch cell's caption, on the entry's foot within the cell's frame, under the picture. The cell draws
            // the entry at 0.7, so the caption keeps its size, which reads at that scale, on up to three lines.
            Ui.Text("Count", "", 26).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 8).Size(-10, 88).BestFit(26).Inactive(),
            Row("MonthCard"),
            Ui.Image("Image").AnchorAt(1, 1).Pivot(1, 1).At(-6, -6).Size(80, 80).Inactive(),
            Ui.Image("ScratchBack", UiStyle.Row, sliced: true).Stretch().Inactive());

    // An icon view: its back plate, the picture ("tur"), the rarity frame, the stars and the name.
    private static UiNode ClothView(string name, params UiNode[] extra)
    {
        string icon = name + "/View/Icon/";
        return Ui.Node(name).Stretch().Inactive().Child(
            [
                Ui.Node("View").Stretch()
                    .With("IconView", ("iconImage", UiNode.Ref(icon + "tur")), ("iconFrame", UiNode.Ref(icon + "frame")),
                        ("nameText", UiNode.Ref(icon + "Name")), ("rarityTran", UiNode.Ref(icon + "star")))
                    .Child(Ui.Node("Icon").Stretch().Child(
                        Ui.Image("back", UiStyle.Row, Plate, sliced: true).Stretch(),
                        Ui.Image("tur").AnchorAt(0.5f, 0.5f).At(0, 30).Size(160, 160),
                        Ui.Image("frame", "UI/FreeCloth/IconInfo/frame_0").AnchorAt(0.5f, 0.5f).At(0, 30).Size(184, 184),
                        Ui.Node("star").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -8).Size(-40, 22)
                            .With("HorizontalLayoutGroup", ("Spacing", 2), ("ChildAlignment", "MiddleCenter"), ("ChildControlWidth", false),
                                ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)),
                        Ui.FittedText("Name", "", 21, 15).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 4).Size(-10, 38))),
                .. extra,
            ]);
    }

    // An item row: its back plate, the picture and the name with the amount.
    private static UiNode Row(string name, params UiNode[] extra) =>
        Ui.Node(name).Stretch().Inactive().Child(
        [
            Ui.Image("back", UiStyle.Row, Plate, sliced: true).Stretch(),
            Ui.Image("icon").AnchorAt(0.5f, 0.5f).At(0, 36).Size(140, 140),
            Ui.Text("text", "", 21).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, extra.Length > 0 ? 40 : 6).Size(-10, extra.Length > 0 ? 34 : 60),
            .. extra,
        ]);
}
