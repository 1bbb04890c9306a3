using Gala.Content.Templates.Npc;
using Gala.Content.Templates.Shared;
using Gala.Content.Templates.Social;
using Gala.Engine;

namespace Gala.Content.Templates.Dressing;

/// <summary>
/// The dressing room and its prompts: the room itself, the outfit-demand prompt (of the plain and the Chinese
/// skin) and the prompt that asks for a fuller outfit at the first balls.
/// </summary>
public static class ClothRoomScreens
{
    /// <summary>Entries of the drag list; the room's layout reads as many.</summary>
    public const int DragEntries = 9;
    /// <summary>Cells of the wardrobe grid: three rows of six, one row more than the view shows, for recycling.</summary>
    public const int WardrobeCells = 18, WardrobeColumns = 6;
    private const float CellSide = 160, CellFrameScale = CellSide / 256;
    // The height the cell keeps at its foot for the name, clear of the frame: two lines of a size that reads on the
    // phone, so a long name wraps instead of shrinking out of sight. The cell grows by as much as the line.
    private const float NameLine = 52, CellHeight = CellSide + NameLine - 26;
    private const int NameSize = 22, DragNameSize = 20;
    private const float WardrobeW = 1040, WardrobeH = 400, WardrobeY = 16;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/GameCloth", Room()),
        .. BorrowScreens.All(),
        // A gold star a step of rarity: a row of dark dots on a cell read as blots, not as its rarity.
        ("Prefab/Party/Rarity", Ui.Image("Rarity", Gala.Content.Templates.Story.AdventureNpcScreens.Art + "2_star_1").Size(16, 16)),
        // The wardrobe's cell on its own, for lists that make their cells as they go.
        ("Prefab/Party/ClothIcon", WardrobeCell("", "ClothIcon")),
        // The demand text at child 1 of the panel, the close button at child 2; the NPC picture at child 0.
        ("Prefab/Party/Object_To_Dance", Demand("Object_To_Dance")),
        ("Prefab/Party/Object_To_Dance_Chinese", Demand("Object_To_Dance_Chinese")),
        .. WardrobeMenuScreens.All(),
        ("Prefab/Party/Object_To_DanceNew", Layer("Object_To_DanceNew").Child(Ui.Image("Veil", UiStyle.Veil).Stretch().With("TouchArea").Child(
            UiShapes.Prompt("Panel", "", "Put on a fuller outfit before the ball.", "OK")))),
    ];

    /// <summary>
    /// The background at child 0; the doll root at child 1 (the doll, then its effect holder); the wardrobe at child 2;
    /// the interface at child 3: the drag list, the button that opens it, the drag panel (four hidden places, put back, done),
    /// the holder of the borrowed-outfit doll, the ball-entry button, the theme banner and the friend outfit widgets.
    /// </summary>
    private static UiNode Room()
    {
        var entries = Ui.Node("Content").Stretch();
        for (int i = 0; i < DragEntries; i++) entries.Child(DragEntry(i));
        // A list the player taps, so on a canvas of its own at the wardrobe's order, over the doll's layers; it takes the
        // wardrobe's place and size, so no rim of the wardrobe shows round it.
        var dragList = Ui.Panel("DragList", WardrobeW, WardrobeH).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, WardrobeY).Inactive()
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 90)).With("GraphicRaycaster").Child(
            Ui.Button("Back", "Back", 180, 80, UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 1).At(-20, -20),
            Ui.Node("View").Anchors(0, 0, 1, 1).Size(-40, -120).At(0, -40).Child(entries));
        // Opened beside the drag list, so one step over it: its buttons stand in the list's place.
        var panel = Ui.Node("ClothDragPanel").Stretch().Inactive().With("ClothAllDragMove")
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 91)).With("GraphicRaycaster");
        for (int i = 0; i < 4; i++) panel.Child(Ui.Node("Place" + i).Inactive());
        panel.Child(
            Ui.Button("PutBack", "Put back", 240, 100, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-150, 60).With("TouchBtnBlock"),
            Ui.Button("Done", "Done", 240, 100).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(150, 60).With("TouchBtnBlock"));

        return Ui.Canvas("GameCloth").Stretch().Child(
            Ui.Image("Back", color: Color.White).Stretch(),
            // The doll holder the persistent root keeps for the ball: the doll and the effect holder named, so the ball's
            // views place the doll and its effects apart; its own canvas, because once the room hands the doll on the
            // holder is a root that must still cover the screen at the reference scale.
            Ui.Node("UIRoot").Stretch().With("Canvas").With("CanvasScaler")
                .With("PartyPlayerDont", ("mPlayerGame", UiNode.Ref("UIRoot/Doll")), ("effectCloth", UiNode.Ref("UIRoot/Effects"))).Child(
                // Anchored so that its resting place, (-500, 101), is the middle of the screen, where the zoom starts from.
                Ui.Node("Doll").AnchorAt(1040f / 1080, 859f / 1920).At(-500, 101).Size(1080, 1920)
                    .With("PartManage", ("director", true), ("rect_instance", UiNode.Ref("UIRoot/Doll")))
                    .With("EffectCloth", ("ECtrans", UiNode.Ref("UIRoot/Effects")))
                    .With("EffectClothManager", ("partEffectBtnShow", UiNode.Ref("Wardrobe/EffectSwitch")), ("introParent", UiNode.Ref("ExitLayer")))
                    .With("PinchZoom", ("UMeffect", UiNode.Ref("UIRoot/Effects"))),
                Ui.Node("Effects").AnchorAt(0.5f, 0.5f)),
            // Before the interface; its own canvas draws it over the doll's layers, and it steps aside while
            // the drag list or the drag panel is open in its place.
            Wardrobe(),
            // The widgets the hub's outfit has no use for come last: removing them moves no other child.
            Ui.Node("Interface").Stretch().With("ImageGetTool").With("NetToChapter").Child(
                dragList,
                // The drag tab moved to the wardrobe's tab bar; its old place is kept, so no child moves.
                Ui.Node("Spare"),
                panel,
                BorrowScreens.Show(),
                // Above the wardrobe's tab row, whose right end (the lists' mark, the drag tab) it would cover, and right of
                // the widest gown's hem.
                Ui.Button("Enter", "To the ball", 270, 110).AnchorAt(1, 0).Pivot(1, 0).At(-24, 500),
                // On a canvas of its own over the doll's layers: a tall hat would cover the score.
                TitleBanner.Banner("Interface/Title/").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40)
                    .With("Canvas", ("overrideSorting", true), ("sortingOrder", 90)).With("GraphicRaycaster"),
                Ui.Node("FriendPush").AnchorAt(0, 1).Inactive(),
                Ui.Node("FriendSuit").AnchorAt(0, 1).Inactive()),
            ExitLayer(),
            // The first dressing's room-wide tap: hidden and out of the way until the guide lifts it over its mask.
            Ui.Image("GuideBack", color: Color.White.WithAlpha(0.001f)).Stretch().Inactive(),
            // Guide overlays go on its second layer, over everything else of the room.
            Ui.Node("ForeCanvas").Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", 100)).With("GraphicRaycaster").Child(
                Ui.Node("Back").Stretch(), Ui.Node("Front").Stretch()))
            .With("NewChangeCloth", ("dress", MenuRef(3)), ("iconDress", UiNode.Ref(FirstCell)), ("shoes", MenuRef(8)),
                ("iconShoes", UiNode.Ref(FirstCell)), ("back", UiNode.Ref("GuideBack")), ("saveExit", UiNode.Ref("ExitLayer/Exit/Save")),
                ("tielerate", UiNode.Ref("Interface/Title")), ("sockets", MenuRef(7)), ("hair", MenuRef(1)));
    }

    // The category buttons the first dressing guides by position in the first menu level: hair 1, dress 3, socks 7, shoes 8.
    private static System.Text.Json.Nodes.JsonNode MenuRef(int button) => UiNode.Ref("Wardrobe/Menus/Main/Level1/Menu" + button);
    private const string FirstCell = "Wardrobe/Grid/View/Content/Cell0/Frame";

    /// <summary>
    /// Over the wardrobe, on a canvas of its own: the exit panel (task, leave, save and leave, share with its
    /// reward badge and picture), the whole view's exit, the share view's back, the zoom button and the
    /// outfit-set panel (set, save, publish). Prompts of the panel open here too.
    /// </summary>
    private static UiNode ExitLayer()
    {
        UiNode Side(string name, string label, int i) =>
            Ui.Button(name, label, 200, 96, i == 2 ? UiStyle.Button : UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 1).At(0, -i * 110);
        var share = Side("Share", "Share", 3).Child(
            Ui.Text("Reward", "", 22, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -4).Size(260, 40).Inactive(),
            Ui.Image("Image", UiStyle.Badge, new Color(0.9f, 0.3f, 0.3f)).AnchorAt(1, 1).Pivot(0.5f, 0.5f).Size(26, 26).Inactive());
        return Ui.Node("ExitLayer").Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", 95)).With("GraphicRaycaster").Child(
            Ui.Node("Exit").AnchorAt(1, 1).Pivot(1, 1).At(-30, -140).Size(200, 440).With("PartyTaskInfoExit").Child(
                // The task button has no use in the hub's outfit: the modes that use it show it.
                Side("Task", "Tasks", 0).Inactive(), Side("Leave", "Leave", 1), Side("Save", "Save", 2), share),
            Ui.Node("AllGroundExit").Stretch().Child(
                Ui.Button("GroundExit", "Back", 200, 96, UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 1).At(-30, -140).Inactive()),
            ShareBack(),
            Ui.Button("Zoom", "Zoom", 200, 96, UiStyle.ButtonQuiet).AnchorAt(0, 0).Pivot(0, 0).At(30, 680),
            // The set button stands clear of the tab bar's first tabs, which a ball's room shows both of.
            Ui.Node("MenuLvSet").Stretch().With("MenuLvSet").Child(
                Ui.Button("Set", "Outfits", 200, 96, UiStyle.ButtonQuiet).AnchorAt(0, 0).Pivot(0, 0).At(30, 550),
                Ui.Button("Object_Enter_Button1", "Keep", 280, 96).AnchorAt(0, 0).Pivot(0, 0).At(100.5f, 1685).Inactive(),
                Ui.Button("Task_Info", "", 280, 96, UiStyle.ButtonQuiet).AnchorAt(0, 0).Pivot(0, 0).At(400, 1685).Inactive()));
    }

    /// <summary>
    /// The share view's back, a tap on which ends it, with the card photographed with the doll: its lines (the
    /// nickname, the fixed line, the player id) under child 0, and its exit button.
    /// </summary>
    private static UiNode ShareBack() =>
        Ui.Image("ShareBack", color: UiStyle.OnButton.WithAlpha(0.01f)).Stretch().With("Button").With("ShareInf").Inactive().Child(
            Ui.Panel("Card", 620, 220).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 120).Child(
                Ui.Text("Name", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -24).Size(560, 60),
                Ui.Text("OS", "", UiStyle.BodySize).AnchorAt(0.5f, 0.5f).Size(560, 50),
                Ui.Text("ID", "", UiStyle.BodySize).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 20).Size(560, 44)),
            Ui.Button("Share_Exit_Button", "Close", 200, 90, UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 1).At(-30, -140));

    /// <summary>
    /// The wardrobe at the room's foot: the grid (its view with the recycling cells at child 0, the sort bar at
    /// child 1: the sort button and its three choices, then the two panels that take the cells' place: an alternative
    /// panel and the partner emotes), the category menus at child 2 and the back button at 3.
    /// </summary>
    private static UiNode Wardrobe()
    {
        const string at = "Wardrobe/";
        var content = Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0, 1).Size(0, 0)
            .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(CellSide, CellHeight)), ("Spacing", new System.Numerics.Vector2(10, 10)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", WardrobeColumns))
            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
            .With("NpcManage", ("minAmount", WardrobeCells));
        for (int i = 0; i < WardrobeCells; i++) content.Child(WardrobeCell(at + "Grid/View/Content/Cell" + i + "/", "Cell" + i));
        var sortBar = Ui.Node("SortBar").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 60).Child(
            Ui.Button("Sort", "Sort", 120, 60, UiStyle.ButtonQuiet).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-10, 0),
            Ui.Button("Rarity", "Rarity", 160, 60, UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 0).At(-10, 140),
            Ui.Button("Tag", "Tag", 160, 60, UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 0).At(-10, 75),
            Ui.Button("BodyFit", "Body fit", 160, 60, UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 0).At(-10, 10),
            // Beside the sort button: the menus are put away while the grid shows, so the strip is free.
            Ui.Button("Search", "Search", 130, 60, UiStyle.ButtonQuiet).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-140, 0));
        // The grid waits hidden for the first category, so its cells are still shown when the recycling list
        // first takes their laid-out places.
        var grid = Ui.Node("Grid").Stretch().Inactive()
            .With("IconManger", ("m_NpcManage", UiNode.Ref(at + "Grid/View/Content")), ("gameSroce", UiNode.Ref(at + "Grid/SortBar")),
                ("sortBtn", UiNode.Ref(at + "Grid/SortBar/Sort")), ("sortRiraty", UiNode.Ref(at + "Grid/SortBar/Rarity")),
                ("sortTag", UiNode.Ref(at + "Grid/SortBar/Tag")), ("sortBodyFit", UiNode.Ref(at + "Grid/SortBar/BodyFit")),
                ("btnSearou", UiNode.Ref(at + "Grid/SortBar/Search")))
            .Child(
                Ui.Node("View").Anchors(0, 0, 1, 1).Size(-30, -80).At(0, -35).With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f)))
                    .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(at + "Grid/View/Content"))).Child(content),
                sortBar,
                ClothInfoScreens.NewClothes(at + "Grid/" + ClothInfoScreens.NewClothesName + "/"),
                // The panels that take the cells' place go with the grid when it is hidden.
                NpcEmoteScreens.Panel());
        return Ui.Panel("Wardrobe", WardrobeW, WardrobeH).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, WardrobeY)
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 90)).With("GraphicRaycaster").With("WardrobeStepAside")
            .With("NpcEmoteManager", ("emoteTemplate", UiNode.Res(NpcEmoteScreens.Button)), ("parent", UiNode.Ref(at + "Grid/Emotes")))
            .With("SetIconStarManager").Child(
                grid, Ui.Node("Spare"), WardrobeMenuScreens.Menus(at), WardrobeMenuScreens.Back(),
                ClothInfoScreens.Tabs(), ClothInfoScreens.InfoCardPlace(), EffectSwitch());
    }

    /// <summary>
    /// The enchant-effect switch above the wardrobe, hidden until a cloth with an enchant effect is chosen: its on face
    /// 0, its off face 1. It takes the room the tab bar leaves at the right, clear of the lists' mark; the faces keep
    /// inside the pill, whose rim would otherwise run past the panel's edge and the screen's.
    /// </summary>
    private static UiNode EffectSwitch() =>
        new UiNode("EffectSwitch").AnchorAt(1, 1).Pivot(1, 0).At(-12, 4).Size(196, 64)
            .With("Image", ("sprite", UiNode.Res(UiStyle.Button)), ("Type", "Sliced")).With("Button").Inactive()
            .Child(
                Ui.Text("On", "Effect: on", EffectSize, UiStyle.OnButton).Stretch(8),
                Ui.Text("Off", "Effect: off", EffectSize, UiStyle.OnButton).Stretch(8).Inactive());

    private const int EffectSize = 30;

    /// <summary>
    /// A cloth cell: picture 0, frame 1 (the tap target, which also tells a long press), name 2, stars 3, worn
    /// mark 4, mask 5, new mark 6, count 7, the two body-type badges 8 and 9, the star button's holder 10 (the
    /// button, a spare, the not-starred and the starred picture; the button's mark is child 1 of its child 0),
    /// the partner-level badge 11.
    /// </summary>
    // The picture and its frame stand in the middle of what the name line leaves above it.
    private const float NameLift = (NameLine + 2) / 2;

    private static UiNode WardrobeCell(string path, string name) =>
        Ui.Node(name).Size(CellSide, CellHeight)
            .With("IconView", ("iconImage", UiNode.Ref(path + "Icon")), ("iconFrame", UiNode.Ref(path + "Frame")),
                ("nameText", UiNode.Ref(path + "Name")), ("rarityTran", UiNode.Ref(path + "Stars")), ("wearImage", UiNode.Ref(path + "Wear")),
                ("mask", UiNode.Ref(path + "Mask")), ("general", UiNode.Ref(path + "General")), ("special", UiNode.Ref(path + "Special")),
                ("starBtn", UiNode.Ref(path + "Star/Button")), ("Dan", UiNode.Ref(path + "Dan")))
            .Child(
                // No sprite: an image's sprite would stand in front of the icon material the cell is given.
                // Icon and frame stand over the name line at the cell's foot, so the frame's edge does not cut the name.
                Ui.Image("Icon").AnchorAt(0.5f, 0.5f + NameLift / CellHeight).Size(CellSide - 36, CellSide - 36),
                // The cell sizes its frame for cells of 256 units (269 in the Chinese skin); the scale fits that to
                // this cell, so a frame neither covers nor takes the taps of its neighbours.
                // The cell places its frame at its anchor when it shows a cloth, so the lift over the name line is the anchor's.
                Ui.Image("Frame", UiStyle.Row).AnchorAt(0.5f, 0.5f + NameLift / CellHeight).Size(256, 208).Scale(CellFrameScale).With("Button").With("IconOnPress"),
                Ui.Text("Name", "", NameSize).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 2).Size(-8, NameLine).Field("Text", "resizeTextMinSize", NameSize - 2),
                Ui.Node("Stars").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -6).Size(-20, 16)
                    .With("HorizontalLayoutGroup", ("Spacing", 2), ("ChildControlWidth", false), ("ChildControlHeight", false),
                        ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)),
                Ui.Image("Wear", UiStyle.Badge, UiStyle.Ink).AnchorAt(1, 0).Pivot(1, 0).At(-6, 30).Size(30, 30).Inactive(),
                Ui.Image("Mask", UiStyle.Veil).Stretch().With("Button").Inactive(),
                Ui.Image("New", UiStyle.Badge, new Color(0.9f, 0.3f, 0.3f)).AnchorAt(0, 1).Pivot(0, 1).At(6, -24).Size(22, 22).Inactive(),
                Ui.Text("Count", "", 18).AnchorAt(1, 1).Pivot(1, 1).At(-6, -24).Size(60, 24).Inactive(),
                Ui.Image("General", UiStyle.Badge).AnchorAt(0, 0).Pivot(0, 0).At(6, 30).Size(22, 22).Inactive(),
                Ui.Image("Special", UiStyle.Badge, UiStyle.Ink).AnchorAt(0, 0).Pivot(0, 0).At(6, 30).Size(22, 22).Inactive(),
                ClothInfoScreens.StarHolder(),
                ClothInfoScreens.PartnerBadge());

    /// <summary>A drag-list entry: its icon at child 2, its frame (a button) at 3, stars at 4, name at 6, mark at 8.</summary>
    private static UiNode DragEntry(int i)
    {
        var stars = Ui.Node("Stars").Anchors(0, 0, 1, 0).Size(0, 20).Pivot(0.5f, 0);
        for (int s = 0; s < 6; s++) stars.Child(Ui.Image("Star" + s, UiStyle.Badge).AnchorAt(0, 0.5f).At(10 + 16 * s, 0).Size(14, 14).Inactive());
        return Ui.Node("Entry" + i).AnchorAt(0.5f, 0.5f).At(-440 + 110 * i, 0).Size(100, 104).Inactive().Child(
            Ui.Node("Back"),
            Ui.Node("Slot"),
            Ui.Image("Icon", UiStyle.Badge).Stretch(8),
            // A ring, open in the middle: a filled card at child 3 would stand in front of the icon.
            Ui.Image("Frame", "UI/FreeCloth/IconInfo/frame_0").Stretch().With("Button"),
            stars,
            Ui.Node("Spare"),
            // Two lines of a size that reads in the window, so a long name wraps under the entry instead of shrinking.
            Ui.FittedText("Name", "", DragNameSize, DragNameSize - 2).Anchors(0, 0, 1, 0).Pivot(0.5f, 1).Size(6, 52),
            Ui.Node("Spare2"),
            Ui.Image("Mark", UiStyle.Badge, UiStyle.Ink).AnchorAt(1, 1).Size(24, 24).Inactive());
    }

    /// <summary>The outfit-demand prompt: the NPC picture, the demand text and the close button on a veil.</summary>
    private static UiNode Demand(string name) =>
        Layer(name).Child(Ui.Image("Veil", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Panel("Panel", 860, 600).AnchorAt(0.5f, 0.5f).With("PartDemand",
                ("picTop", UiNode.Ref("Veil/Panel/Picture")), ("text", UiNode.Ref("Veil/Panel/Demand")), ("close", UiNode.Ref("Veil/Panel/Close"))).Child(
                Ui.Image("Picture", UiStyle.Badge).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(200, 200),
                Ui.Text("Demand", "").AnchorAt(0.5f, 0.5f).At(0, -40).Size(740, 180),
                Ui.Button("Close", "OK").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 50))));

    // A prompt made at the scene root brings its own canvas, drawn over the room's.
    private static UiNode Layer(string name) =>
        Ui.Node(name).Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", 100)).With("CanvasScaler").With("GraphicRaycaster");
}
