using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Hub;

/// <summary>
/// The hub's collection window with its intelligence page, the cell of the intelligence list and its selection
/// frame. The window covers the screen, so the pages made beside its tab switch (the NPC list and its card and
/// favour-levels panel) have the whole screen to lay out in. Its children: the framed panel, the title, the close
/// button (the NPC list's exit), the tab switch with the four tabs, the intelligence page (the list, the no-items
/// marker, the detail panel with texts 0 to 6 and the two sort buttons), the help button, and the holder of the
/// stand-in pages of features not shipped.
/// </summary>
public static class GenScreens
{
    public const string Cell = "Prefab/MainMenu/PlayerGen";
    public const float CellW = 170, CellH = 184;
    /// <summary>The framed panel, centred on the screen.</summary>
    public const float PanelW = 1000, PanelH = 1640;
    /// <summary>Where a page sits, below the tabs: its top over the screen's centre, its width and height.</summary>
    public const float PageTop = PanelH / 2 - 250, PageW = PanelW, PageH = PanelH - 280;
    private static readonly string[] TabTexts = ["933302", "933303", "933304", "933305"];

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/Gen_Plane", Window()),
        (Cell, GenCell()),
        // The chosen cell's frame, laid over the cell: the cell under it still takes the taps. A plain picture, as
        // its art has no slices: the ring is drawn and the cell's picture and count show through its middle.
        ("Prefab/MainMenu/Gen_Select", new UiNode("Gen_Select").AnchorAt(0, 0).Size(CellW + 16, CellH + 16)
            .With("Image", ("sprite", UiNode.Res("UI/FreeCloth/IconInfo/frame_2")), ("RaycastTarget", false))),
    ];

    // Every child is placed from the screen's centre, so it keeps its place on the panel whatever the screen's shape.
    private static UiNode Window()
    {
        var tabs = Ui.Node("Tabs").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 1).At(0, PanelH / 2 - 130).Size(920, 100)
            .With("PartySelect", ("psSpr", new JsonArray(UiNode.Res(UiStyle.Tab), UiNode.Res(UiStyle.TabOn))));
        for (int i = 0; i < TabTexts.Length; i++)
            tabs.Child(Ui.Image("Tab" + i, UiStyle.Tab, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(i * 230, 0).Size(222, 96).With("Button")
                .Child(Ui.Text("Label", TabTexts[i], 32, widget: "LangageText").Stretch()));
        // A veil over the hub: the window's title bar and close button stand over the hub's top bar, which keeps its taps
        // for when the window is closed.
        return Ui.Image("Gen_Plane", UiStyle.Veil).Stretch()
            .Child(
                Ui.Panel("Back", PanelW, PanelH).AnchorAt(0.5f, 0.5f),
                Ui.Image("TitleBar", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 0.5f).At(0, PanelH / 2 - 10).Size(700, 110)
                    .Child(Ui.Text("Title", "933301", UiStyle.TitleSize, UiStyle.OnButton, widget: "LangageText").Stretch()),
                Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(PanelW / 2 - 30, PanelH / 2 - 30),
                tabs,
                Page(GenPage()),
                Ui.Button("Help", "?", 96, 96).AnchorAt(0.5f, 0.5f).At(30 - PanelW / 2, PanelH / 2 - 30).With("OpenHelperCenter"),
                Page(Ui.Node("StandIns")));
    }

    /// <summary>Places a node where the window's pages sit, below the tabs.</summary>
    private static UiNode Page(UiNode page) => page.AnchorAt(0.5f, 0.5f).Pivot(0.5f, 1).At(0, PageTop).Size(PageW, PageH);

    private static UiNode GenPage() =>
        Ui.Node("GenPage").Inactive()
            .With("SendMessageGen", ("pglGenList", UiNode.Ref("GenPage/Scroll/List")), ("pglGenInf", UiNode.Ref("GenPage/Info")),
                ("Gen_Nor", UiNode.Ref("GenPage/Gen_Nor")))
            .Child(
                Ui.Node("Scroll").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(876, 865)
                    .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                    .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("GenPage/Scroll/List")))
                    .Child(Ui.Node("List").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(876, 865)
                        .With("GridLayoutGroup", ("CellSize", new Vector2(CellW, CellH)), ("Spacing", new Vector2(52, 32)),
                            ("Constraint", "FixedColumnCount"), ("ConstraintCount", 4))
                        .With("PlayerGenList", ("cell", UiNode.Res(Cell)))),
                Ui.Text("Gen_Nor", "933308", UiStyle.BodySize, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -360).Size(800, 140)
                    .Inactive(),
                Info());

    // Texts 0 to 6 in order (name, two labels, type, rarity, description, total), then the two sort buttons.
    private static UiNode Info() =>
        Ui.Panel("Info", 920, 460, UiStyle.Row).AnchorAt(0.5f, 0).Pivot(0.5f, 0)
            .With("PartyMainGInf", ("GenThis", UiNode.Ref("")),
                ("color", new JsonArray(Hex(0x6B, 0x7A, 0x8C), Hex(0x3C, 0x9A, 0x5F), Hex(0x8E, 0x4F, 0xC2), Hex(0xD9, 0x8A, 0x1E))))
            .Child(
                Ui.Text("Name", "", UiStyle.TitleSize, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(40, -24).Size(600, 60),
                Ui.Text("RareLabel", "933309", 30, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(40, -96).Size(140, 44),
                Ui.Text("TypeLabel", "933310", 30, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(400, -96).Size(120, 44),
                Ui.Text("Type", "", 30, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(520, -96).Size(200, 44),
                Ui.Text("Rare", "", 30, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(180, -96).Size(200, 44),
                Ui.Text("Content", "", 30, alignment: "UpperLeft").AnchorAt(0, 1).Pivot(0, 1).At(40, -156).Size(840, 170),
                Ui.Text("Total", "", 30, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(40, 40).Size(300, 60),
                Ui.Button("SortRate", "933306", 240, 90, labelWidget: "LangageText").AnchorAt(1, 0).Pivot(1, 0).At(-290, 30),
                Ui.Button("SortType", "933307", 240, 90, labelWidget: "LangageText").AnchorAt(1, 0).Pivot(1, 0).At(-30, 30));

    private static UiNode GenCell() =>
        Ui.Image("PlayerGen", "UI/UIPartyMain/GenList/1_di").Size(CellW, CellH).With("Button")
            .With("PlayerGen", ("pgIcon", UiNode.Ref("Icon")), ("pgNum", UiNode.Ref("Count/Num")))
            .Child(
                Ui.Image("Icon", color: UiStyle.OnButton).AnchorAt(0.5f, 0.5f).At(0, 8).Size(120, 120),
                // The count on a plate of its own: white straight on the pale rarities' grounds did not read, and the
                // corner inside the chosen cell's frame keeps it clear of the frame's ring.
                Ui.Image("Count", UiStyle.Row, sliced: true).AnchorAt(1, 0).Pivot(1, 0).At(-22, 20).Size(72, 44).Child(
                    Ui.Text("Num", "", 26, UiStyle.Ink).Stretch()));

    private static JsonNode Hex(byte r, byte g, byte b) => JsonValue.Create(Color.FromBytes(r, g, b).ToHex())!;
}
