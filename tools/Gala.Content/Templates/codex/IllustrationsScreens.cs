using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Content.Templates.Dressing;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Codex;

/// <summary>
/// The codex page of the collection book: the tab column, the cloth grid, the toggles and the ways to get the
/// selected cloth with the two filter groups, search and reset, the confirmation panel and the search panel.
/// Its code finds the children by the positions noted on each.
/// </summary>
public static class IllustrationsScreens
{
    public const int Cells = 12, Columns = 2, Rarities = 6, Sources = 20;
    public const float CellW = 280, CellH = 300, CellGap = 30;
    public const int RarityBegin = 9, SourceBegin = 10;
    // The page's top row (the total line, the toggles) starts right under the book's tabs, which end 762 above the
    // centre; the column and the grid reach down from there to where they end below.
    private const float Top = 740, Lift = Top - 600;
    private const float GridX = 150, GridY = -80 + Lift / 2, GridW = Columns * CellW + (Columns - 1) * CellGap + 40, GridH = 980 + Lift;
    private const string OffMark = UiStyle.Tab, OnMark = UiStyle.TabOn;
    // Text ids: the four toggles, the two filter buttons, the six ways, search, reset; the panel's title,
    // confirm, cancel and price label; the two groups' titles.
    private static readonly string[] ToggleTexts = ["973001", "973002", "973003", "973004"];
    private static readonly string[] FilterTexts = ["973005", "973006"];
    private static readonly string[] WayTexts = ["973007", "973008", "973009", "973010", "973011", "973012"];
    private const string SearchText = "973013", ResetText = "973014", PromptTitle = "973015", ConfirmText = "973016", CancelText = "973017";
    private const string PriceText = "973018";
    // The source words, as the clothes' acquisition texts name them.
    internal static readonly string[] SourceTexts =
    [
        "60231", "60232", "60233", "60234", "60235", "60236", "60237", "60238", "60239", "60240",
        "60241", "60242", "60243", "60244", "60246", "60247", "60249", "60290", "103033", "103034",
    ];

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/Illustrations", Page()),
    ];

    /// <summary>
    /// The book's title and tabs keep the top 220 rows. Tabs 0, grid 1, ways 2, search 3, reset 4, the confirmation panel 5, the codex search panel 6 (made for
    /// a room 374 to the left, so it stands there to come out centred; drawn as the page's last child, so that
    /// it stays over the page wherever the book's canvas sorts).
    /// </summary>
    private static UiNode Page() =>
        Ui.Node("Illustrations").Stretch().Child(
            IllustrationsTabScreens.Column("IllustrationsUnit/", IllustrationsTabScreens.Height + Lift).AnchorAt(0.5f, 0.5f).At(-380, -150 + Lift / 2),
            Grid(),
            Ways(),
            Ui.Button("Search", SearchText, 150, 80, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(305, 470 + Lift),
            Ui.Button("Reset", ResetText, 150, 80, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(462, 470 + Lift),
            Prompt().Inactive(),
            SearchScreens.Panel("SearouUIPanle", titled: true, menu: 2, root: "SearouUIPanle/", ownCanvas: false).At(-374, 0).Inactive());

    /// <summary>The grid holds the scroll view (its content the recycling list of cells) and the sprite set.</summary>
    private static UiNode Grid()
    {
        var content = Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0, 1).Size(0, 0)
            .With("GridLayoutGroup", ("CellSize", new Vector2(CellW, CellH)), ("Spacing", new Vector2(CellGap, CellGap)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", Columns), ("ChildAlignment", "UpperCenter"))
            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
            .With("NpcManage", ("minAmount", Cells));
        return Ui.Node("Grid").AnchorAt(0.5f, 0.5f).At(GridX, GridY).Size(GridW, GridH).With("IllustrationsIcon").Child(
            Ui.Image("List", UiStyle.Row, UiStyle.OnButton.WithAlpha(0.6f), sliced: true).Stretch().With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Grid/List/Content"))).Child(content),
            Ui.Node("Packer").With("SpritePackerAtla", ("Packer", new JsonArray(UiNode.Res(UiStyle.Badge)))));
    }

    /// <summary>
    /// Toggles 0 to 3 (each its mark at child 0), the rarity and source buttons 4 and 5, the six ways 6 to 11,
    /// the rarity group 12 and the source group 13, both shut.
    /// </summary>
    private static UiNode Ways()
    {
        var ways = Ui.Node("Ways").Stretch().With("IllustrationsSeasou", ("rarity1", UiNode.Res(OffMark)), ("rarity2", UiNode.Res(OnMark)));
        for (int i = 0; i < ToggleTexts.Length; i++)
            ways.Child(Ui.Image("Toggle" + i, UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(-80 + 170 * i, Top - 40).Size(160, 80).With("Button").Child(
                Mark("Mark").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(8, 0).Size(30, 30),
                Ui.Text("Label", ToggleTexts[i], 24, alignment: "MiddleRight", widget: "LangageText").Stretch(8)));
        for (int i = 0; i < FilterTexts.Length; i++)
            ways.Child(Ui.Button("Filter" + i, FilterTexts[i], 190, 80, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-70 + 200 * i, 470 + Lift));
        for (int i = 0; i < WayTexts.Length; i++)
            ways.Child(Ui.Button("Way" + i, WayTexts[i], 230, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f)
                .At(GridX - 250 + 250 * (i % 3), i < 3 ? -640 : -770));
        ways.Child(
            Group("Rarity", RarityBegin, Enumerable.Range(1, Rarities).Select(r => ("★" + r.ToString(CultureInfo.InvariantCulture), false)).ToArray(), 3),
            Group("Source", SourceBegin, SourceTexts.Select(t => (t, true)).ToArray(), 4));
        return ways;
    }

    /// <summary>
    /// A toggle group over the grid: child 0 holds its buttons, children 1 to <paramref name="begin"/> are the
    /// title and spacers, and the marks follow, mark i at child begin + i over button i.
    /// </summary>
    internal static UiNode Group(string name, int begin, (string Label, bool IsTextId)[] buttons, int columns, string owner = "IllNone")
    {
        const float w = 180, h = 80, gap = 16;
        int rows = (buttons.Length + columns - 1) / columns;
        float width = columns * w + (columns - 1) * gap + 40, height = rows * (h + gap) + 110;
        Vector2 At(int i) => new(-(columns - 1) * (w + gap) / 2 + (i % columns) * (w + gap), height / 2 - 100 - (i / columns) * (h + gap) - h / 2);

        var holder = Ui.Node("Buttons").Stretch();
        for (int i = 0; i < buttons.Length; i++)
        {
            var (label, isId) = buttons[i];
            holder.Child(Ui.Button("B" + i, label, w, h, UiStyle.ButtonQuiet, labelWidget: isId ? "LangageText" : "Text").AnchorAt(0.5f, 0.5f).At(At(i).X, At(i).Y));
        }
        var group = Ui.Panel(name, width, height).AnchorAt(0.5f, 0.5f).At(GridX, GridY + GridH / 2 - height / 2)
            .With("IllustrationsRarity", ("rarity1", UiNode.Res(OffMark)), ("rarity2", UiNode.Res(OnMark)), ("begin", begin), ("illEnum", owner)).Child(holder);
        group.Child(Ui.Text("Title", begin == RarityBegin ? FilterTexts[0] : FilterTexts[1], 30, widget: "LangageText")
            .AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(width - 40, 50));
        for (int i = 2; i <= begin; i++) group.Child(Ui.Node("Gap" + i.ToString(CultureInfo.InvariantCulture)));
        for (int i = 0; i < buttons.Length; i++)
            group.Child(Mark("Mark" + i).AnchorAt(0.5f, 0.5f).At(At(i).X - w / 2 + 20, At(i).Y).Size(26, 26));
        return group.Inactive();
    }

    /// <summary>
    /// The confirmation panel: veil 0; buttons 1 (confirm 0, cancel 1); the card 2 (back 0, title 1, icon 2,
    /// price 3, name 4, currency 5, price label 6, rarity 7).
    /// </summary>
    private static UiNode Prompt() =>
        Ui.Node("BuyPrompt").Stretch().Child(
            Ui.Image("Veil", UiStyle.Veil).Stretch().With("TouchArea"),
            Ui.Node("Buttons").AnchorAt(0.5f, 0.5f).At(0, -330).Size(700, 120).Child(
                Ui.Button("Confirm", ConfirmText, 260, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(160, 0),
                Ui.Button("Cancel", CancelText, 260, 100, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-160, 0)),
            Ui.Node("Card").AnchorAt(0.5f, 0.5f).At(0, 60).Size(760, 620).Child(
                Ui.Panel("Back", 760, 620).Stretch(),
                Ui.Text("Title", PromptTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(700, 70),
                Ui.Image("Icon").AnchorAt(0.5f, 0.5f).At(-170, -10).Size(256, 256),
                Ui.Text("Price", "", UiStyle.TitleSize, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(130, -120).Size(200, 70),
                Ui.Text("Name", "", UiStyle.BodySize, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(0, 60).Size(340, 60),
                Ui.Image("Currency").AnchorAt(0.5f, 0.5f).At(90, -120).Size(64, 64),
                Ui.Text("PriceLabel", PriceText, 28, UiStyle.InkSoft, "MiddleLeft", widget: "LangageText").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(0, -50).Size(300, 50),
                Ui.Text("Rarity", "", 28, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(0, 0).Size(200, 50)));

    // A mark lets the taps through to the button under it.
    private static UiNode Mark(string name) => new UiNode(name).With("Image", ("sprite", UiNode.Res(OffMark)), ("RaycastTarget", false));
}
