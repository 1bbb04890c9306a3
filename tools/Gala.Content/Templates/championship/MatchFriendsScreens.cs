using Gala.Content.Templates.Ball;
using Gala.Content.Templates.Lottery;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Championship;

/// <summary>
/// The competition's rankings screen, hidden in "GameMatch" beside the entry screen, with the doll it dresses;
/// and the row of its list. The doll stands on the left; the ranking panel fills the upper right, the player's
/// own row sits at the foot on the right, and the controls, the selected entry's name and the friend-vote group
/// stand between them. The piece list takes the ranking's place when it opens, and the ranking slides aside.
/// </summary>
public static class MatchFriendsScreens
{
    public const string Row = "Prefab/Match/_RankTicketFriend";
    public const float RowWidth = 500, RowHeight = 150;
    // Text ids: the heading, leave, the piece list, share, vote, vote for all, no entry yet, and the count after a vote.
    private const string HeadingText = "952100", ExitText = "952101", PiecesText = "952102", ShareText = "952103", VoteText = "952104",
        VoteAllText = "952105", NoEntryText = "952106", VotedText = "952107";
    private const int PieceCells = 8;

    public static IEnumerable<(string Path, UiNode Root)> All() => [(Row, RankRow("_RankTicketFriend"))];

    /// <summary>The doll the screen dresses, parked until a row is chosen.</summary>
    public static UiNode Doll() => DancePvpScreens.SuitShowBoby("SuitShowBoby (1)", 12).AnchorAt(0.75f, 0.5f).At(-2000, 120).Inactive();

    /// <summary>The screen; 1/4 is vote-all.</summary>
    public static UiNode Screen() =>
        Ui.Node("_MatchChangeFreinds").Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", 700)).With("GraphicRaycaster")
            .With("_MatchChangeFreinds", ("FreindsList", UiNode.Ref("_MatchChangeFreinds/FreindsListArray/View/Content"))).Inactive().Child(
                Ui.Image("RankFreindsTitle").AnchorAt(1, 1).Pivot(1, 1).At(-24, -20).Size(300, 120),
                Controls(),
                Ui.Image("FreindsListArray", UiStyle.Panel, sliced: true).AnchorAt(1, 0).Pivot(1, 0).At(-177, 919).Size(560, 840).Child(
                    Ui.Text("Heading", HeadingText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(500, 64),
                    Ui.Node("View").Anchors(0, 0, 1, 1).Pivot(0.5f, 1).At(0, -90).Size(-20, -110).With("Image", ("color", Color.White.WithAlpha(0.01f)))
                        .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("_MatchChangeFreinds/FreindsListArray/View/Content"))).Child(
                            Ui.Node("Content").Anchors(0.5f, 1, 0.5f, 1).Pivot(0.5f, 1).Size(0, 182))),
                OwnRow(),
                Ui.Text("ChangeMatchSelfNo", NoEntryText, 34, Color.White, widget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(24, 0).Size(320, 160).Inactive(),
                FriendVote(),
                PieceList());

    // Leave, the piece list, share, the entry's name and vote-all, in the order the screen finds vote-all by. The
    // piece list and share stand at the foot on the left, over the doll's feet, clear of the piece list when it
    // opens; vote-all takes the place of the friend vote, which it never shows beside.
    private static UiNode Controls() =>
        Ui.Node("Controls").Stretch().Child(
            Ui.Button("Exit", ExitText, 240, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(24, -24),
            Ui.Button("MatchClothCheck", PiecesText, 240, 96, labelWidget: "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(27, 303),
            Ui.Button("MatchShare", ShareText, 240, 96, labelWidget: "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(283, 303),
            Ui.Image("NamePlate", UiStyle.Row, UiStyle.OnButton.WithAlpha(0.85f), sliced: true).AnchorAt(0, 0).Pivot(0, 0).At(27, 420).Size(496, 70).Child(
                Ui.Text("PartClothName", "", 32).Stretch(12)),
            Ui.Button("VoteAll", VoteAllText, 230, 96, labelWidget: "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(160, 160));

    // The own row: nickname, votes and percentile, the same sizes as a ranking row.
    private static UiNode OwnRow() =>
        Ui.Image("_RankTicketSelf", UiStyle.Row, sliced: true).With("Button").AnchorAt(1, 0).Pivot(1, 0).At(-182, 80).Size(RowWidth, RowHeight).Child(
            Ui.Text("Nickname", "", 32, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(24, -16).Size(300, 56),
            Ui.Text("Votes", "", 28, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(24, 16).Size(240, 50),
            Ui.Text("Percent", "", 28, UiStyle.InkSoft, "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-24, 0).Size(200, 56));

    // The ballot of the selected friend, the vote button beside it and the new count over the ballot after a vote.
    private static UiNode FriendVote() =>
        Ui.Node("FriendVote").AnchorAt(0, 0).Pivot(0, 0).At(27, 140).Size(340, 140).Child(
            Ui.Image("ChangePushImg").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(0, 0).Size(120, 104),
            Ui.Button("ChangeMatchFreinds", VoteText, 200, 96, labelWidget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(133, 0).Inactive(),
            Ui.Image("RankTicketSelect", UiStyle.Badge, UiStyle.Ink.WithAlpha(0.9f)).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(0, 0).Size(130, 120).Inactive().Child(
                Ui.Text("Caption", VotedText, 20, UiStyle.OnButton, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(130, 30),
                Ui.Text("Text", "", 28, UiStyle.OnButton).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 14).Size(130, 56)));

    // The recycling list of the selected outfit's pieces, whose cells the screen makes; it also puts the panel in place and hides it.
    private static UiNode PieceList()
    {
        var content = Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0)
            .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(LotteryPickScreens.ClothCellWidth, LotteryPickScreens.ClothCellHeight)),
                ("Spacing", new System.Numerics.Vector2(10, 10)), ("Constraint", "FixedColumnCount"), ("ConstraintCount", 2))
            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
            .With("NpcManage", ("minAmount", PieceCells));
        return Ui.Image("PieceList", UiStyle.Panel, sliced: true).AnchorAt(0.5f, 0.5f).Pivot(1, 0.5f).At(384, 0).Size(540, 1100).Inactive().Child(
            Ui.Node("View").Stretch(10).With("Image", ("color", Color.White.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("_MatchChangeFreinds/PieceList/View/Content"))).Child(content));
    }

    // Nickname 0, votes 1, rank 2 and the medal at 3, over the row's own picture, which the screen sets.
    private static UiNode RankRow(string name) =>
        Ui.Image(name, UiStyle.Row, sliced: true).With("Button").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(RowWidth, RowHeight).Child(
            Ui.Text("Nickname", "", 32, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(130, -16).Size(360, 56),
            // In the dark ink: the soft one faded into the lilac picture the screen gives a ranked row.
            Ui.Text("Votes", "", 28, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(130, 16).Size(360, 50),
            Ui.Text("Rank", "", 40, alignment: "MiddleCenter").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(16, 0).Size(100, 100),
            Ui.Image("Medal").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(16, 0).Size(100, 100).Inactive());
}
