using Gala.Content.Templates.Shared;
using Gala.Content.Templates.Social;

namespace Gala.Content.Templates.Dressing;

/// <summary>
/// The wardrobe's new-clothes panel, its tab bar and the place of the cloth information card, which the room
/// holds; and the card itself (of the plain and the Chinese skin), its tag chip and the notice of a cloth
/// that does not fit the body type.
/// </summary>
public static class ClothInfoScreens
{
    /// <summary>The new-clothes panel and its tab share a name: the tab bar tells the panel by it.</summary>
    public const string NewClothesName = "NewClothes";
    private const string HLayout = "HorizontalLayoutGroup";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Party/PartyClothInfomation", Card("PartyClothInfomation", UiStyle.Panel)),
        ("Prefab/Party/PartyClothChinese", Card("PartyClothChinese", UiStyle.Row)),
        ("Prefab/Party/ClothTag", Ui.Image("ClothTag", UiStyle.TabOn, sliced: true).Size(130, 46)
            .Child(Ui.Text("Text", "", 24, UiStyle.OnButton).Stretch())),
        // The notice's text at child 0 of child 0, its close button at child 1.
        ("Prefab/InterviewParty", Ui.Node("InterviewParty").Stretch().With("TouchArea").Child(
            Ui.Panel("Panel", 640, 260).AnchorAt(0.5f, 0.5f).At(0, 40).Child(Ui.Text("Text", "").Stretch(30)),
            Ui.Button("Close", "OK", 240, 90).AnchorAt(0.5f, 0.5f).At(0, -140))),
    ];

    /// <summary>
    /// The list panel in the grid area, hidden until a list tab is chosen: the borrow list and the borrowed-outfit
    /// panel of the friends' tab, then the new clothes' view, whose child 0 holds the cells the panel makes.
    /// </summary>
    public static UiNode NewClothes(string path) =>
        Ui.Node(NewClothesName).Stretch().Inactive().With("ClothNewGetManage").Child(
            BorrowScreens.List(path + BorrowScreens.ListName + "/"),
            BorrowScreens.Panel(),
            Ui.Node("View").Anchors(0, 0, 1, 1).Size(-30, -80).At(0, -35).With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f)))
                .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(path + "View/Content"))).Child(
                    Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0, 1).Size(0, 0)
                        .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(160, 160)), ("Spacing", new System.Numerics.Vector2(10, 10)),
                            ("Constraint", "FixedColumnCount"), ("ConstraintCount", ClothRoomScreens.WardrobeColumns))
                        .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))));

    /// <summary>
    /// The tab bar above the wardrobe: the new clothes 0, the friends' clothes 1 (a ball's room only; elsewhere the
    /// new clothes take its place), the category menus 2, a spare 3 that is no tab, the lists' mark 4 and drag mode 5.
    /// Each tab's label is its child 0, which the bar raises while the tab can be pressed.
    /// </summary>
    private const string HeldTab = "#C8C8C8FF";

    // The tab bar's label heights (its own constants): pressable 29 over the tab's middle, current 15; a tab is 60 high.
    private const float ButtonsTabBarPressableY = 29, TabLabelHeight = 44;
    private const int TabLabelSize = 32;

    public static UiNode Tabs()
    {
        // "Wardrobe" is the longest label: its tab is wider, so the word is not cut at the tab's edge. A tab the
        // bar holds is greyed but stays opaque: the doll stands behind the row and must not show through it.
        UiNode Tab(string name, string label, float x, float width = 170) =>
            new UiNode(name).Size(width, 60).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(x, 0)
                .With("Image", ("sprite", UiNode.Res(UiStyle.ButtonQuiet)), ("Type", "Sliced"))
                .With("Button", ("Colors", new System.Text.Json.Nodes.JsonObject { ["DisabledColor"] = HeldTab }))
                // Pinned by its top: the bar sets the label's height, higher while the tab can be pressed than
                // while it is the current one, and either way the word stays inside the tab.
                .Child(Ui.Text("Text", label, TabLabelSize, UiStyle.OnButton).Anchors(0, 0.5f, 1, 0.5f).Pivot(0.5f, 1)
                    .At(0, ButtonsTabBarPressableY).Size(-16, TabLabelHeight));
        // A canvas of its own at the wardrobe's order: the wardrobe's canvas goes off while the drag list stands in
        // its place, and the row, which stays, would then be drawn under the doll's legs.
        return Ui.Node("Tabs").AnchorAt(0, 1).Pivot(0, 0).At(20, 4).Size(810, 64)
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 90)).With("GraphicRaycaster")
            .With("ButtonsTabBar")
            .Child(
                Tab(NewClothesName, "New", 0),
                Tab("Menu_Clothe_Borrow", "Friends", 180).With("BorrowManage"),
                Tab("Menu_Clothe_Menu", "Wardrobe", 360, 210),
                Ui.Node("Spare").AnchorAt(0, 0.5f),
                Ui.Button("Menu_Clothe_Mark", "", 60, 60, UiStyle.Badge).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(745, 0),
                Tab("Menu_Clothe_Drag", "Move", 585, 150));
    }

    /// <summary>Where the information card opens: over the wardrobe, and never in the way of a tap.</summary>
    public static UiNode InfoCardPlace() =>
        Ui.Node("ClothTag").Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", 95)).With("ClothTag");

    /// <summary>
    /// A cell's star holder: the star button (its mark at child 1 of its child 0), a spare, the picture of a
    /// cloth without a star (none: an unstarred cell shows nothing there) and the star itself.
    /// </summary>
    public static UiNode StarHolder() =>
        // A fingertip's square in the cell's corner; the stars drawn in it keep the size of a mark.
        Ui.Node("Star").AnchorAt(1, 1).Pivot(1, 1).Size(StarTouch, StarTouch).Child(
            Ui.Image("Button", color: UiStyle.OnButton.WithAlpha(0.01f)).Stretch().With("Button").Inactive().Child(
                Ui.Image("Inner", StarSprite, UiStyle.InkSoft).Stretch(StarInset).Field("Image", "RaycastTarget", false)
                    .Child(Ui.Node("Spare"), Star("Tag").Stretch(6).Inactive())),
            Ui.Node("Spare"),
            Ui.Node("NoStar").Stretch(),
            Star("Starred").Stretch(StarInset + 2).Inactive());

    private const float StarTouch = 60, StarInset = 10;

    // The favourite's star, drawn in its own gold, letting a tap through to the cell.
    private static UiNode Star(string name) =>
        new UiNode(name).With("Image", ("sprite", UiNode.Res(StarSprite)), ("RaycastTarget", false));

    private const string StarSprite = UiStyle.SpriteFolder + "star";

    /// <summary>A cell's partner-level badge, hidden until a partner cloth shows one.</summary>
    public static UiNode PartnerBadge() => Mark("Dan", UiStyle.OnButton).AnchorAt(1, 0).Pivot(1, 0).At(-6, 62).Size(34, 34).Inactive();

    // A mark drawn over a cell that lets a tap through to the cell.
    private static UiNode Mark(string name, Engine.Color color) =>
        new UiNode(name).With("Image", ("sprite", UiNode.Res(UiStyle.Badge)), ("color", color), ("RaycastTarget", false));

    /// <summary>
    /// The card, drawn up from its foot: the name 0, the star row 1 (its anchor at child 0), the description 2,
    /// the natures' heading 3 and row 4, the tag chips 5, then the how-to-get row 6 and the suit row 7, hidden
    /// until they have something to say.
    /// </summary>
    private static UiNode Card(string name, string sprite) =>
        Ui.Panel(name, 760, 600, sprite).AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0)
            .With("PanleInfoView", ("starPos", UiNode.Ref("StarRow/StarPos")), ("Nature", UiNode.Ref("Natures/Nature3")),
                ("tag", UiNode.Ref("Tags")), ("TextGetCloth", UiNode.Ref("GetWay/Text")))
            .Child(
                Ui.Text("Name", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(680, 56),
                Ui.Node("StarRow").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(40, -96).Size(300, 30).Child(Ui.Node("StarPos")),
                Ui.Text("Brief", "", 28).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -140).Size(680, 130),
                Ui.Text("NatureTitle", "Natures", 28, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -276).Size(680, 36),
                Ui.Node("Natures").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -316).Size(680, 44).Child(
                    Ui.Text("Nature1", "", 30).AnchorAt(0.5f, 0.5f).At(-220, 0).Size(200, 44),
                    Ui.Text("Nature2", "", 30).AnchorAt(0.5f, 0.5f).At(0, 0).Size(200, 44),
                    Ui.Text("Nature3", "", 30).AnchorAt(0.5f, 0.5f).At(220, 0).Size(200, 44)),
                Ui.Node("Tags").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -372).Size(680, 50)
                    .With(HLayout, ("Spacing", 10), ("ChildAlignment", "MiddleCenter"), ("ChildControlWidth", false), ("ChildControlHeight", false),
                        ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)),
                Ui.Node("GetWay").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 86).Size(680, 44).Inactive().Child(Ui.Text("Text", "", 28).Stretch()),
                Ui.Node("Suit").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30).Size(680, 44).Inactive().Child(Ui.Text("Text", "", 28).Stretch()));
}
