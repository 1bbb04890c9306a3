using Gala.Content.Templates.Shared;
using Gala.Content.Templates.Story;
using Gala.Engine;

namespace Gala.Content.Templates.Business;

/// <summary>The perfume shop's visit record with its customer row, and its weekly ranking with its ranking row.</summary>
public static class PerfumeRecordScreens
{
    public const string Folder = KaufhausScreens.IncenseFolder;
    // Text ids: leave, the visit record, switch ranking, rewards, close.
    private const string LeaveText = "956005", RecordText = "959012", SwitchText = "959063", RewardsText = "959019", CloseText = "956008",
        MineText = "101160";
    private const int Pieces = 4;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Kaufhaus/CustomsAttendanceVecordPage", Record()),
        ("Prefab/Kaufhaus/AttendanceVecordItem", RecordItem()),
        ("Prefab/Kaufhaus/IncenseRankingView", Ranking()),
        ("Prefab/Kaufhaus/RankingItem", RankingItem()),
    ];

    private static UiNode TopBar(params UiNode[] more) =>
        Ui.Image("TopBar", UiStyle.TitleBar, sliced: true).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -40).Size(-40, 130).Child(
            [Ui.Button("Exit", LeaveText, 200, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0), .. more]);

    /// <summary>A scrolled column of rows under the top bar, its content sized by the screen's code.</summary>
    private static UiNode List(float top, float width, float height, float spacing) =>
        Ui.Node("List").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, top).Size(width, height)
            .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
            .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("List/Content"))).Child(
                Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(width, height)
                    .With("VerticalLayoutGroup", ("Spacing", spacing), ("ChildAlignment", "UpperCenter"), ("ChildControlWidth", false),
                        ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)));

    /// <summary>The visit record on the shop's backdrop: the top bar with the exit and the title, and the rows.</summary>
    private static UiNode Record() =>
        TaskScreens.Above(Ui.Node("CustomsAttendanceVecordPage").Stretch()
                .With("RawImage", ("texture", UiNode.Res(Folder + "1_di_9"))).With("TouchArea")).Child(
            TopBar(Ui.Text("Title", RecordText, UiStyle.TitleSize, UiStyle.Ink, widget: "LangageText").AnchorAt(0.5f, 0.5f).Size(500, 110)),
            List(-190, 1080, 1690, 15));

    /// <summary>A customer: her picture and name on the left, the four pieces with their marks beneath on the right.</summary>
    private static UiNode RecordItem()
    {
        var pieces = Ui.Node("Pieces").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 20).Size(680, 120)
            .With("HorizontalLayoutGroup", ("Spacing", 20f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandWidth", false), ("ChildControlWidth", false));
        var marks = Ui.Node("Marks").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, -75).Size(680, 28)
            .With("HorizontalLayoutGroup", ("Spacing", 62f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandWidth", false), ("ChildControlWidth", false));
        for (int i = 0; i < Pieces; i++)
        {
            pieces.Child(Ui.Image("Piece" + i, UiStyle.Row, sliced: true).Size(150, 120).With("Button"));
            marks.Child(Ui.Image("Mark" + i, Folder + "2_jindu_2").Size(108, 28));
        }
        return Ui.Image("AttendanceVecordItem", UiStyle.Row, sliced: true).Size(1040, 230).Child(
            Ui.Image("Picture").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(60, 22).Size(160, 160),
            Ui.Text("Name", "", 26, UiStyle.Ink).AnchorAt(0, 0).Pivot(0, 0).At(10, 8).Size(300, 44),
            pieces, marks);
    }

    /// <summary>
    /// The ranking on the shop's backdrop: the top bar with the exit, the heading and the switch; the banner with
    /// its button to the poster; the player's own row; the rows; and the poster over a veil.
    /// </summary>
    private static UiNode Ranking() =>
        TaskScreens.Above(Ui.Node("IncenseRankingView").Stretch()
                .With("RawImage", ("texture", UiNode.Res(Folder + "1_di_9"))).With("TouchArea").With("IncenseRankingView")).Child(
            TopBar(
                Ui.Text("Heading", "", UiStyle.TitleSize, UiStyle.Ink).AnchorAt(0.5f, 0.5f).Size(520, 110),
                Ui.Button("Next", SwitchText, 200, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0)),
            Ui.Image("Banner").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -190).Size(1000, 300).Inactive(),
            Ui.Button("BannerShow", RewardsText, 240, 90, labelWidget: "LangageText").AnchorAt(1, 1).Pivot(1, 1).At(-60, -400).Inactive(),
            Row("Own", true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -510),
            List(-670, 1028, 1150, 10),
            Ui.Image("Poster", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
                Ui.Image("Picture").AnchorAt(0.5f, 0.5f).At(0, 60).Size(900, 1300),
                Ui.Button("Close", CloseText, 300, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 120)));

    /// <summary>
    /// A ranking row: rank, portrait and nickname on the left, the label over the count on the right, and the tag
    /// that marks the player's own row, shown on her own place and on her row among the top ones.
    /// </summary>
    private static UiNode Row(string name, bool mine) =>
        Ui.Image(name, UiStyle.Row, sliced: true).Size(1000, 130).Child(
            RankText(),
            Ui.Image("Portrait").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(210, 0).Size(110, 110),
            Ui.Text("Nick", "", 30, UiStyle.Ink, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(340, 0).Size(380, 100),
            Ui.Text("Label", "", 24, UiStyle.Ink).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 24).Size(240, 44),
            Ui.Text("Count", "", 30, UiStyle.Ink).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, -24).Size(240, 48),
            MineTag(mine));

    /// <summary>The "you" tag at a row's top left corner, inside the row's rim, over the rank.</summary>
    public static UiNode MineTag(bool shown)
    {
        var tag = Ui.Image("Mine", UiStyle.Button, sliced: true).AnchorAt(0, 1).Pivot(0, 1).At(14, -10).Size(120, 40).Child(
            Ui.Text("Text", MineText, 24, UiStyle.OnButton, widget: "LangageText").Stretch());
        return shown ? tag : tag.Inactive();
    }

    private static UiNode RankingItem() => Row("RankingItem", false);

    /// <summary>A ranking row's rank, a little below the row's middle: the tag above it keeps clear of its words.</summary>
    public static UiNode RankText() =>
        Ui.Text("Rank", "", 28, UiStyle.Ink).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, -14).Size(190, 84);
}
