using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Codex;

/// <summary>
/// The suit list page of the collection book, its cell, and its type and sort windows (whose toggles are the
/// outfit lists' rows, "Prefab/MainMenu/SuitTypeItem"). Their code finds the
/// children by the positions noted on each.
/// </summary>
public static class SuitListScreens
{
    public const int Cells = 12, Columns = 3;
    public const float CellW = 320, CellH = 400, CellGap = 20, ListW = 1080, ListH = 1300;
    public const float TypeGridW = 746;
    // Text ids: the four list buttons, the ranking, the search hint; the sort window's options and title; the
    // type window's buttons and title; confirm.
    private const string TypeText = "962001", SortText = "962002", SearchText = "962003", ClearText = "962004", RankingText = "962005";
    private const string MostText = "962006", LeastText = "962007", EarlierText = "962008", LaterText = "962009", HideText = "962010";
    private const string SortTitle = "962011", TypeTitle = "962012", AllText = "962013", NoneText = "962014", CompleteText = "962015";
    private const string ConfirmText = "20001";
    private static readonly Color RedPoint = Color.FromBytes(0xE8, 0x4A, 0x5F);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/SuitEntmy", List()),
        ("Prefab/MainMenu/SuitItem", Cell()),
        ("Prefab/MainMenu/SuitTypeWindow", TypeWindow()),
        ("Prefab/MainMenu/SuitSortWindow", SortWindow()),
    ];

    /// <summary>
    /// Buttons type 0, sort 1, search 2, clear 3; the search field 4; the list 5 (its recycling grid "Content");
    /// the holder 6 of the clothes refresh; the ranking button 7.
    /// </summary>
    private static UiNode List()
    {
        var content = Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0, 1).Size(0, 0)
            .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(CellW, CellH)), ("Spacing", new System.Numerics.Vector2(CellGap, CellGap)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", Columns), ("ChildAlignment", "UpperCenter"))
            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
            .With("NpcManage", ("minAmount", Cells));
        return Ui.Node("SuitEntmy").Stretch().Child(
            Top(Ui.Button("Type", TypeText, 180, 90, labelWidget: "LangageText"), -520),
            Top(Ui.Button("Sort", SortText, 180, 90, labelWidget: "LangageText"), -320),
            Top(Ui.Button("Search", SearchText, 150, 90, labelWidget: "LangageText"), 250),
            Top(Ui.Button("Clear", ClearText, 115, 90, UiStyle.ButtonQuiet, labelWidget: "LangageText"), 405),
            Top(Ui.InputBox("Input", "Input/Text").Size(360, 90), -120),
            Ui.Node("List").AnchorAt(0.5f, 0.5f).Pivot(0, 1).At(-ListW / 2, 610).Size(ListW, ListH)
                .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("List/Content"))).Child(content),
            Ui.Node("Net"),
            Ui.Button("Ranking", RankingText, 240, 90, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).Pivot(1, 1).At(520, -700));
    }

    private static UiNode Top(UiNode node, float x) => node.AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(x, 680);

    /// <summary>
    /// The cell is its own button: name 0, progress 1, icon 2, frame 3, "complete" badge 4, progress bar 5,
    /// red point 6. The pictures and texts over it let the taps through.
    /// </summary>
    private static UiNode Cell() =>
        Ui.Image("SuitItem", UiStyle.Row, sliced: true).Size(CellW, CellH).With("Button").With("SuitItem").Child(
            Ui.Text("Name", "", 28).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 60).Size(CellW - 20, 44),
            Ui.Text("Progress", "", 24, UiStyle.InkSoft).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 14).Size(CellW - 20, 34),
            Quiet("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(220, 220),
            Quiet("Frame", UiStyle.Badge).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(240, 240),
            Ui.Text("Complete", CompleteText, 24, UiStyle.OnButton, widget: "LangageText").AnchorAt(1, 1).Pivot(1, 1).At(-10, -10).Size(110, 40).Inactive(),
            Ui.Node("Bar").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 110).Size(CellW - 60, 16)
                .With("Image", ("sprite", UiNode.Res(UiStyle.BarBack)), ("Type", "Sliced"))
                .With("Slider", ("FillRect", UiNode.Ref("Bar/Fill")), ("interactable", false))
                .Child(Ui.Image("Fill", UiStyle.BarFill, sliced: true).Stretch()),
            Ui.Image("RedPoint", UiStyle.Badge, RedPoint).AnchorAt(0, 1).Pivot(0.5f, 0.5f).At(24, -24).Size(30, 30).Inactive());

    /// <summary>
    /// Veil 0, window 1 (title 0, buttons all 1, none 2, the toggle scroll 3 with its grid "Content", confirm 4,
    /// close 5), the upper marker 2 and the lower marker 3.
    /// </summary>
    private static UiNode TypeWindow()
    {
        var grid = Ui.Node("Content").Anchors(0.5f, 1, 0.5f, 1).Pivot(0.5f, 1).Size(TypeGridW, 40)
            .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(TypeGridW, 90)), ("Spacing", new System.Numerics.Vector2(0, 0)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 1), ("ChildAlignment", "UpperCenter"));
        return Ui.Node("SuitTypeWindow").Stretch().Child(
            Ui.Image("Veil", UiStyle.Veil).Stretch().With("TouchArea"),
            Ui.Panel("Window", 860, 1100).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", TypeTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(700, 70),
                Ui.Button("All", AllText, 200, 80, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(-120, -110),
                Ui.Button("None", NoneText, 200, 80, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(120, -110),
                Ui.Node("Scroll").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -210).Size(TypeGridW, 720)
                    .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                    .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Window/Scroll/Content"))).Child(grid),
                Ui.Button("Confirm", ConfirmText, 260, 90, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40),
                Ui.CloseButton().AnchorAt(1, 1).Pivot(0.5f, 0.5f).At(-20, -20)),
            Marker("Top", "▲"),
            Marker("Btn", "▼"));
    }

    // The markers point at the toggles hidden above or below the scroll; the code places them at rest itself.
    private static UiNode Marker(string name, string arrow) =>
        Ui.Text(name, arrow, 40, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).Size(60, 60).Inactive();

    /// <summary>
    /// Veil 0, window 1: title 0, options most complete first 1, least complete first 2, earlier first 3,
    /// later first 4, confirm 5, close 6, the toggle that hides the complete suits 7 (label, mark).
    /// </summary>
    private static UiNode SortWindow() =>
        Ui.Node("SuitSortWindow").Stretch().Child(
            Ui.Image("Veil", UiStyle.Veil).Stretch().With("TouchArea"),
            Ui.Panel("Window", 860, 800).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", SortTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(700, 70),
                Option("Most", MostText, -170, 200),
                Option("Least", LeastText, 170, 200),
                Option("Earlier", EarlierText, -170, 60),
                Option("Later", LaterText, 170, 60),
                Ui.Button("Confirm", ConfirmText, 260, 90, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40),
                Ui.CloseButton().AnchorAt(1, 1).Pivot(0.5f, 0.5f).At(-20, -20),
                Ui.Image("Hide", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(0, -100).Size(600, 80)
                    .With("Toggle", ("Graphic", UiNode.Ref("Window/Hide/Mark"))).Child(
                        Ui.Text("Label", HideText, 28, alignment: "MiddleLeft", widget: "LangageText").Stretch(30),
                        Ui.Image("Mark", UiStyle.Badge, UiStyle.Ink).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(40, 40))));

    private static UiNode Option(string name, string text, float x, float y) =>
        Ui.Button(name, text, 300, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(x, y);

    private static UiNode Quiet(string name, string? sprite = null) => sprite is null
        ? new UiNode(name).With("Image", ("RaycastTarget", false))
        : new UiNode(name).With("Image", ("sprite", UiNode.Res(sprite)), ("RaycastTarget", false));
}
