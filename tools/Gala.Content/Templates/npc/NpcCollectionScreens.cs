using System.Numerics;
using Gala.Content.Templates.Hub;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Npc;

/// <summary>
/// The NPC collection: the page the collection window's NPC tab makes, with its sort tabs, counter, grid and
/// met-only toggle, the grid's cell, and the favour-levels panel.
/// </summary>
public static class NpcCollectionScreens
{
    private const int Stars = 10, Cells = 15, Columns = 3, LevelRows = 9;
    private const float CellW = 280, CellH = 380, CellGap = 30, RowH = 160, RowsTop = 790;
    private const string StarSprite = UiStyle.SpriteFolder + "star";
    // Text ids: the three sort tabs, the close button, the favour-levels title.
    private const string FavorTab = "936302", FamilyTab = "936303", LevelTab = "936304";
    private const string CloseText = "936306", LevelsTitle = "936307";
    private static readonly Color Paper = Color.FromBytes(0xFB, 0xF3, 0xF6);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/Npc_List", Collection()),
        ("Prefab/MainMenu/Npc_List_Item", Cell()),
        ("Prefab/MainMenu/Npc_Favor_Reward", FavorLevels()),
    ];

    // The page is made over the whole collection window, at its own place (the card puts it back there), and lays
    // its children out where the window's pages sit, below the tabs; only they take taps. Another screen that holds
    // the page names the path to it, as its references are found from that screen's root.
    internal static UiNode Collection(int typeNpc = 0, int typeNoNpc = 0, string within = "")
    {
        const float inner = GenScreens.PageW - 100;
        var content = Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0, 1).Size(0, 0)
            .With("GridLayoutGroup", ("CellSize", new Vector2(CellW, CellH)), ("Spacing", new Vector2(CellGap, CellGap)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", Columns))
            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
            .With("NpcManage", ("minAmount", Cells));
        string[] tabs = [FavorTab, FamilyTab, LevelTab];
        const float tabW = (inner - 2 * CellGap) / 3;
        var sorts = OnPage(Ui.Node("Sorts"), 40, inner, 96)
            .With("UguiButtonChange", ("buttonArray", new System.Text.Json.Nodes.JsonArray(
                [.. Enumerable.Range(0, tabs.Length).Select(i => (System.Text.Json.Nodes.JsonNode)UiNode.Ref(within + "Sorts/Tab" + i))])));
        for (int i = 0; i < tabs.Length; i++)
            sorts.Child(Ui.Button("Tab" + i, tabs[i], tabW, 96, labelWidget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(i * (tabW + CellGap), 0));
        return Ui.Node("Npc_List").Stretch().With("NpcCount", ("typeNpc", typeNpc), ("typeNoNpc", typeNoNpc)).Child(
            OnPage(Ui.Panel("Frame", 0, 0), 20, GenScreens.PageW - 40, GenScreens.PageH - 40),
            sorts,
            OnPage(Ui.Text("Counter", "", UiStyle.BodySize, alignment: "MiddleLeft"), 160, 520, 70, -inner / 2, 0),
            OnPage(Ui.Node("List"), 250, inner, GenScreens.PageH - 290)
                .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(within + "List/Content"))).Child(content),
            OnPage(Ui.Button("Have", "", 340, 80, UiStyle.ButtonQuiet), 155, 340, 80, inner / 2, 1));
    }

    /// <summary>
    /// Places a child of the page this far below the top of the window's page area, of this size, its top edge at
    /// x from the page's middle at the share pivotX of its width (0.5: centred, 0: its left edge, 1: its right).
    /// </summary>
    private static UiNode OnPage(UiNode node, float below, float w, float h, float x = 0, float pivotX = 0.5f) =>
        node.AnchorAt(0.5f, 0.5f).Pivot(pivotX, 1).At(x, GenScreens.PageTop - below).Size(w, h);

    // The cell's button is its own picture; the pictures and texts over it let taps through to it.
    private static UiNode Cell()
    {
        var stars = Ui.Node("Stars").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 112).Size(Stars * 27, 26);
        for (int s = 0; s < Stars; s++)
            stars.Child(Quiet("Star" + s, StarSprite).AnchorAt(0, 0.5f).At(27 * s + 13.5f, 0).Size(25, 25));
        return Ui.Image("Npc_List_Item", UiStyle.Row, sliced: true).Size(CellW, CellH).With("Button").With("NpcFavor").Child(
            Quiet("Frame", UiStyle.Badge).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -16).Size(220, 220).Child(
                // Unseen until an NPC fills the cell: the cells stand ready while the list is on its way.
                new UiNode("Head").Stretch(12).With("Image", ("color", Color.White.WithAlpha(0)), ("RaycastTarget", false))),
            Ui.Text("Family", "", 30).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 56).Size(CellW - 20, 50),
            Ui.Text("Faction", "", 24, UiStyle.InkSoft).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 14).Size(CellW - 20, 40),
            stars);
    }

    private static UiNode Quiet(string name, string? sprite = null) => sprite is null
        ? new UiNode(name).With("Image", ("RaycastTarget", false))
        : new UiNode(name).With("Image", ("sprite", UiNode.Res(sprite)), ("RaycastTarget", false));

    /// <summary>
    /// The favour-levels panel: rows of levels 2 to 10 at children 0 to 8 (title, text, reached mark), the cover
    /// over the levels ahead at 9, the experience at 10, the title at 11, two ornaments, the close button at 14.
    /// </summary>
    private static UiNode FavorLevels()
    {
        var panel = Ui.Image("Npc_Favor_Reward", color: Paper).Stretch().With("TouchArea").With("NpcCheck");
        for (int k = 0; k < LevelRows; k++)
            panel.Child(Ui.Image("Row" + k, UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(0, RowsTop - RowH * k - RowH / 2).Size(980, RowH - 12)
                .With("NpcFavorCheck").Child(
                    Ui.Text("Name", "", 34, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(40, -12).Size(760, 56),
                    Ui.Text("Check", "", 26, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(40, 14).Size(800, 60),
                    Ui.Image("Finish", UiStyle.Badge, Color.FromBytes(0x4C, 0xAF, 0x6A)).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-40, 0).Size(64, 64)));
        return panel.Child(
            Ui.Image("Cover", UiStyle.Veil).AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0).At(0, RowsTop - RowH * LevelRows - 10).Size(1080, 1450),
            Ui.Text("Exp", "", UiStyle.BodySize).AnchorAt(0.5f, 0.5f).At(0, -720).Size(900, 70),
            Ui.Text("Title", LevelsTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 860).Size(800, 80),
            Ui.Image("HeartLeft", StarSprite).AnchorAt(0.5f, 0.5f).At(-440, 860).Size(60, 60),
            Ui.Image("HeartRight", StarSprite).AnchorAt(0.5f, 0.5f).At(440, 860).Size(60, 60),
            Ui.Button("Close", CloseText, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -840));
    }
}
