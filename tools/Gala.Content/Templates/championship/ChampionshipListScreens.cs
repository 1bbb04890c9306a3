using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Championship;

/// <summary>
/// The arena's three lists over the arena screen: the ranking (a list of ranked rows, her own row held at the
/// foot), the grade table (a row per grade with its range, reward and gift limit, her score points beneath) and
/// the defence log (a row per attack with the view and the strike back); and the rows of each.
/// </summary>
public static class ChampionshipListScreens
{
    public const string Ranking = "Prefab/Championship/ChampionshipArenRranking", RankRow = "Prefab/Championship/ArenRrankingItem",
        Grades = "Prefab/Championship/ChampionshipIntegralRanking", GradeRow = "Prefab/Championship/IntegralRankingItem",
        Log = "Prefab/Championship/ChampionshipDefendJil", LogRow = "Prefab/Championship/DefendJilItem";
    // Text ids: the three titles, view, strike back, the grade table's column heads and the log's empty note.
    private const string RankingTitle = "952120", GradesTitle = "952121", LogTitle = "952122", ViewText = "952123", StrikeBackText = "952124",
        NameHead = "952125", RangeHead = "952126", RewardHead = "952127", LimitHead = "952128", MineText = "952129";
    // Over the arena's own layers, its task bar (940) and help (950) among them.
    private const int PanelOrder = 960;
    private const float RankWidth = 720, RankHeight = 130, GradeWidth = 706, GradeHeight = 56, RecordWidth = 710, RecordHeight = 132;

    private static readonly Color Rose = Color.FromBytes(0xC9, 0x8F, 0xA8);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Ranking, RankingPanel()),
        (RankRow, RankItem()),
        (Grades, GradesPanel()),
        (GradeRow, GradeItem()),
        (Log, LogPanel()),
        (LogRow, LogItem()),
    ];

    // 1 closes, 4/0 the list, 5 holds her own row.
    private static UiNode RankingPanel() =>
        Ui.Image("ChampionshipArenRranking", UiStyle.Veil).Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", PanelOrder)).With("GraphicRaycaster").Child(
            Ui.Panel("Frame", 860, 1640).AnchorAt(0.5f, 0.5f),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(380, 770),
            Ui.Text("Title", RankingTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 760).Size(600, 70),
            Ui.Image("Ribbon", color: Rose).AnchorAt(0.5f, 0.5f).At(0, 710).Size(760, 5),
            List("List", RankWidth, 1180, 9).AnchorAt(0.5f, 0.5f).At(0, 100),
            // The holder keeps no child of its own: the screen makes her row in it the first time.
            Ui.Image("Self", UiStyle.Row, Rose.WithAlpha(0.45f), sliced: true).AnchorAt(0.5f, 0.5f).At(0, -640).Size(RankWidth - 10, RankHeight + 2),
            Ui.Text("Mine", MineText, 22, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 0.5f).Pivot(0, 0).At(-355, -570).Size(300, 34));

    // 2 views, 4 grade, 5 nickname, 6 outfit score, 7 points, 8 portrait, 9 rank.
    private static UiNode RankItem() =>
        Ui.Node("ArenRrankingItem").AnchorAt(0, 1).Size(RankWidth, RankHeight).Child(
            Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
            Ui.Image("PortraitFrame", UiStyle.Badge, Rose).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(86, 0).Size(118, 118),
            Ui.Button("View", ViewText, 100, 70, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-12, 0),
            Ui.Node("Gap").AnchorAt(0, 0.5f).Size(2, 2),
            Ui.Text("Grade", "", 24, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(214, -4).Size(150, 36),
            Ui.Text("Nickname", "", 30, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(214, -8).Size(380, 44),
            Ui.Text("Score", "", 24, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(214, 8).Size(380, 36),
            Ui.Text("Points", "", 24, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(370, -4).Size(224, 36),
            Ui.Image("Portrait").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(90, 0).Size(110, 110),
            Ui.Text("Rank", "", 36, alignment: "MiddleCenter").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(6, 0).Size(76, 76));

    // 0/1/0 the list of grades, 1 closes, 2 her points.
    private static UiNode GradesPanel()
    {
        var head = Ui.Node("Head").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -130).Size(GradeWidth, 50).Child(Columns(NameHead, RangeHead, RewardHead, LimitHead, "LangageText", 26));
        return Ui.Image("ChampionshipIntegralRanking", UiStyle.Veil).Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", PanelOrder)).With("GraphicRaycaster").Child(
            Ui.Panel("Frame", 820, 1200).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", GradesTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -36).Size(600, 70),
                List("Frame/List", GradeWidth, 860, 6).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -190),
                head),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(360, 550),
            Ui.Text("Points", "", 32, alignment: "MiddleCenter").AnchorAt(0.5f, 0.5f).At(0, -540).Size(700, 60));
    }

    // 0 name, 1 range, 2 reward, 3 gift limit, in the columns of the table's head.
    private static UiNode GradeItem() =>
        Ui.Image("IntegralRankingItem", UiStyle.Row, sliced: true).AnchorAt(0, 1).Size(GradeWidth, GradeHeight).Child(Columns("", "", "", "", "Text", 24));

    private static UiNode[] Columns(string name, string range, string reward, string limit, string widget, int size) =>
    [
        Ui.Text("Name", name, size, alignment: "MiddleLeft", widget: widget).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(16, 0).Size(150, 50),
        Ui.Text("Range", range, size, alignment: "MiddleCenter", widget: widget).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(170, 0).Size(190, 50),
        Ui.Text("Reward", reward, size, alignment: "MiddleCenter", widget: widget).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(364, 0).Size(200, 50),
        Ui.Text("Limit", limit, size, alignment: "MiddleCenter", widget: widget).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(568, 0).Size(126, 50),
    ];

    // 1 closes, 2/0 the list of records.
    private static UiNode LogPanel() =>
        Ui.Image("ChampionshipDefendJil", UiStyle.Veil).Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", PanelOrder)).With("GraphicRaycaster").Child(
            Ui.Panel("Frame", 840, 1500).AnchorAt(0.5f, 0.5f),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(370, 700),
            List("List", RecordWidth, 1240, 9).AnchorAt(0.5f, 0.5f).At(0, -60),
            Ui.Text("Title", LogTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 690).Size(600, 70));

    // 1 views, 2 strikes back, 3 nickname, 4 points, 5 portrait, 6 the ticket icon, 7 the strike-back mark.
    private static UiNode LogItem() =>
        Ui.Node("DefendJilItem").AnchorAt(0, 1).Size(RecordWidth, RecordHeight).Child(
            Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
            Ui.Button("View", ViewText, 130, 70, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-190, 0),
            Ui.Button("StrikeBack", StrikeBackText, 160, 70, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-16, -10).Inactive(),
            Ui.Text("Nickname", "", 30, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(140, -14).Size(240, 48),
            Ui.Text("Points", "", 26, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(140, 16).Size(240, 44),
            Ui.Image("Portrait").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(16, 0).Size(110, 110),
            Ui.Image("Ticket", UiStyle.Badge).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-120, 40).Size(40, 40).Inactive(),
            Ui.Image("Mark", UiStyle.Badge, Color.FromBytes(0xE8, 0x4A, 0x7A)).AnchorAt(1, 1).Pivot(0.5f, 0.5f).At(-20, -12).Size(24, 24).Inactive());

    // A scroll view at its path from the root, whose content stacks its rows from the top; the screen sizes the content.
    private static UiNode List(string at, float width, float height, float spacing) =>
        Ui.Node(at.Split('/')[^1]).Size(width, height).With("Image", ("color", Color.White.WithAlpha(0.01f))).With("RectMask")
            .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(at + "/Content"))).Child(
                Ui.Node("Content").Anchors(0.5f, 1, 0.5f, 1).Pivot(0.5f, 1).Size(width, 0)
                    .With("VerticalLayoutGroup", ("Spacing", spacing), ("ChildForceExpandHeight", false), ("ChildControlHeight", false),
                        ("ChildControlWidth", false), ("ChildAlignment", "UpperCenter")));
}
