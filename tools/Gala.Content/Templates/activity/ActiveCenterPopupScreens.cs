using System.Numerics;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Activity;

/// <summary>
/// The activity centre's pop-ups: a ranking activity's list with its rows, the notice viewer and the share poster.
/// </summary>
public static class ActiveCenterPopupScreens
{
    public const string RankList = "Prefab/MainMenu/ActiveCenterRankList", RankItem = "Prefab/MainMenu/RankItem",
        Check = "Prefab/System/ActiveCenterCheck", Share = "Prefab/MainMenu/ActiveShareImage";
    public const float RankRowW = 860, RankRowH = 110;
    // Text ids: the list's title, its three column heads, the reward poster's words, the share poster's hint.
    private const string RankTitle = "952701", RankHeads = "952702", PlayerHead = "952705", CountHead = "952706", RewardWords = "952703",
        ShareHint = "952704";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (RankList, RankListScreen()),
        (RankItem, Row("RankItem")),
        (Check, NoticeViewer()),
        (Share, SharePoster()),
    ];

    // The list holds the screen while open: its veil over the offers window it opens from, its frame the list's
    // own backing that the skin dresses. The reward poster veils the list in turn; return, drawn last, stays over it.
    private static UiNode RankListScreen() =>
        Ui.Image("ActiveCenterRankList", UiStyle.Veil).CoverScreen().With("TouchArea").With("ActiveCenterRankList").Child(
            Ui.Panel("Frame", 1000, 1560).AnchorAt(0.5f, 0.5f).At(0, -40).Child(
                Ui.Text("Title", RankTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(700, 80),
                Ui.Text("Time", "", 30, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -125).Size(800, 50),
                Ui.Image("IntroduceBack", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -185).Size(900, 170).Child(
                    Ui.Node("Box").Stretch(20).Child(
                        Ui.Text("Introduce", "", 28, alignment: "UpperLeft").Stretch())),
                // The heads stand over the row's place, name and count.
                Ui.Node("Heads").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -370).Size(860, 40).Child(
                    Ui.Text("Place", RankHeads, 26, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 0).Size(150, 40),
                    Ui.Text("Player", PlayerHead, 26, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(275, 0).Size(300, 40),
                    Ui.Text("Count", CountHead, 26, UiStyle.InkSoft, "MiddleRight", "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(200, 40)),
                Ui.Image("RankListRect", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -420).Size(900, 780)
                    .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Frame/RankListRect/Content"))).Child(
                        Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0, 1).At(20, -10).Size(0, 0)
                            .With("GridLayoutGroup", ("CellSize", new Vector2(RankRowW, RankRowH)), ("Spacing", new Vector2(0, 8)),
                                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 1))
                            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
                            .With("NpcManage", ("minAmount", 8))),
                Row("SelfItem").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 200),
                // Wide enough for "Ranking Rewards" on one line. Its poster "bg" veils the screen around the picture, the
                // poster standing where it hung over the list from its button's foot.
                Ui.Button("Reward", RewardWords, 380, 96, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 60).Child(
                    Ui.Image("bg", UiStyle.Veil).CoverScreen().With("TouchArea").Inactive().Child(
                        Ui.Panel("Frame", 860, 1000).AnchorAt(0.5f, 0.5f).At(0, PosterRise),
                        Ui.Image("Reward").AnchorAt(0.5f, 0.5f).At(0, PosterRise).Size(700, 800))),
                Ui.Button("Return", "", 96, 96, UiStyle.Close).AnchorAt(1, 1).Pivot(0.5f, 0.5f).At(-50, -50)));

    // The poster's middle above its button's: 140 from the button's foot to the poster's, half the poster's height
    // above that, less half the button's height.
    private const float PosterRise = 140 + 1000 / 2 - 96 / 2;

    /// <summary>A ranking row: the place, the portrait on child 0 of "Icon", the name, the count's label and the count.</summary>
    private static UiNode Row(string name) =>
        Ui.Image(name, UiStyle.Row, sliced: true).Size(RankRowW, RankRowH).With("RankItem").Child(
            Ui.Text("Rank_Level", "", 28).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(150, 100),
            Ui.Node("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(170, 0).Size(84, 84).Child(Ui.Image("Head").Stretch()),
            Ui.Text("Name", "", 30, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(275, 0).Size(300, 90),
            Ui.Text("Num_Title", "", 24, UiStyle.InkSoft, "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-170, 0).Size(150, 90),
            Ui.Text("Num", "0", 30, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(140, 90));

    /// <summary>The notice viewer: the title at child 2, the scrolled body (its grid cell sized by the code) at 3, the close button at 4.</summary>
    private static UiNode NoticeViewer() =>
        Ui.Image("ActiveCenterCheck", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Node("Spare"),
            Ui.Panel("Frame", 860, 1300).AnchorAt(0.5f, 0.5f),
            Ui.Text("Title", "", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, 570).Size(700, 90),
            Ui.Node("Scroll").AnchorAt(0.5f, 0.5f).At(0, -40).Size(760, 1040).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Scroll/Content"))).Child(
                    Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(720, 0)
                        .With("GridLayoutGroup", ("CellSize", new Vector2(720, 100)), ("Constraint", "FixedColumnCount"), ("ConstraintCount", 1))
                        .Child(Ui.Text("Body", "", 35, alignment: "UpperLeft"))),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(400, 620));

    /// <summary>The share poster: the picture at child 0, the bar at child 1 with its hint and, at its child 1, the close button.</summary>
    private static UiNode SharePoster() =>
        Ui.Image("ActiveShareImage", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Image("Picture").AnchorAt(0.5f, 0.5f).At(0, 80).Size(800, 1200),
            Ui.Node("Bar").AnchorAt(0.5f, 0.5f).At(0, -620).Size(800, 110).Child(
                Ui.Text("Hint", ShareHint, 30, UiStyle.OnButton, widget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(560, 100),
                Ui.Button("Close", "", 96, 96, UiStyle.Close).AnchorAt(1, 0.5f).Pivot(1, 0.5f)));
}
