/*
 * Builds the achievement screen, its row, and the ladder of point rewards with its cell, as trees
 * of UI nodes paired with prefab paths. The screen's list is left empty for rows made later, while
 * the ladder already nests one cell in each of its two columns, made by the same builder as the
 * standalone cell. The order of children is part of the contract, since the parts are described by
 * their child index: insert or remove one in the middle and those after it shift. Scroll views
 * name their content by a path that starts below the prefab's root, so those strings must follow
 * any renaming. The trees hold starting states and fixed labels; names, amounts and pictures begin
 * empty.
 */
using System.Numerics;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Story;

/// <summary>The adventure lobby's achievement screen, its row, and the point reward ladder with its cell.</summary>
public static class AdventureAchievementScreens
{
    /// <summary>
    /// The row size is used twice, for the row prefab and for the grid cell that holds it, so both
    /// change together here. The list is 40 narrower than its box of 1000, which gives 960 and
    /// leaves 20 beside a row of 940. CellW serves both the reward cell and its column: two columns
    /// of 400, centred at -215 and 215, leave 30 between them and span 830 of the content's 850.
    /// </summary>
    private const float RowW = 940, RowH = 260, CellW = 400, CellH = 127;
    /// <summary>
    /// Tints the star badge in the achievement row and in the reward cell, so that rarity looks the
    /// same in both places.
    /// </summary>
    private static readonly Color Gold = Color.FromBytes(0xF4, 0xD0, 0x3F);

    /// <summary>
    /// The list is filled at once and each call builds new trees. The cell appears as its own
    /// prefab and, through the ladder, inside each column; these are separate trees from one
    /// builder, so an edit to the builder reaches them all, while an edit to one returned tree does
    /// not.
    /// </summary>
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Chinese/ChineseAchievementUI", Screen()),
        ("Prefab/Chinese/AchievementItem", Row()),
        ("Prefab/Chinese/AchievePointUI", Ladder()),
        ("Prefab/Chinese/ChinesePoint", Cell()),
    ];

    /// <summary>
    /// On its box: title 0, the tabs 1 and 2, the filters 3 to 5, the points 6, the point rewards 7, the exit 8 and
    /// the list 9, whose content (0) is the recycling list; the screen makes the rows.
    /// </summary>
    private static UiNode Screen() =>
        Ui.Image("ChineseAchievementUI", UiStyle.Veil).Stretch().With("TouchArea").With("ChineseAchievementUI").Child(
            Ui.Panel("Box", 1000, 1700).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", "Achievements", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(700, 70),
                Ui.Button("AchievementBtn", "Achievements", 300, 90).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(-160, -120),
                Ui.Button("ChallengeBtn", "Challenges", 300, 90).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(160, -120),
                Ui.Button("SortOverviewBtn", "All", 220, 70, UiStyle.ButtonQuiet).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(-240, -230),
                Ui.Button("SortCompletedBtn", "Done", 220, 70, UiStyle.ButtonQuiet).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -230),
                Ui.Button("SortUnCompletedBtn", "To do", 220, 70, UiStyle.ButtonQuiet).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(240, -230),
                Ui.Text("PointNumber", "0", 40, alignment: "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(60, 50).Size(300, 80),
                Ui.Button("PointReward", "Point rewards", 320, 90).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(60, 45),
                Ui.Button("Exit", "Close", 200, 90, UiStyle.ButtonQuiet).AnchorAt(1, 0).Pivot(1, 0).At(-40, 45),
                Ui.Node("List").Anchors(0, 0, 1, 1).Size(-40, -480).At(0, -80)
                    .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                    .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Box/List/Content"))).Child(
                        Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0, 1).Size(0, 0)
                            .With("GridLayoutGroup", ("CellSize", new Vector2(RowW, RowH)), ("Spacing", new Vector2(0, 10)),
                                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 1))
                            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
                            .With("NpcManage", ("minAmount", 5)))));

    /// <summary>An achievement row; the spares keep the challenge's reset text at child 20.</summary>
    private static UiNode Row()
    {
        // The fourteen children take indexes 0 to 13, and the spares and the reset text count on
        // from there, so a part added here must replace a spare. The left side holds the plain
        // award and the right side the pass award. Claim and "Claimed" share one place on the
        // left, as do claim and unlock on the right; since they start visible together, the row's
        // state has to hide one of each pair. The mask stands before the pass buttons, icon and
        // star so that they draw over its veil instead of being dimmed by it.
        var row = Ui.Image("AchievementItem", UiStyle.Row, sliced: true).Size(RowW, RowH).With("AchievementItem").Child(
            Ui.Text("TitalName", "", 36, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(30, -16).Size(460, 50),
            Ui.Text("BriefIntroduction", "", 26, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(30, -70).Size(460, 44),
            Ui.Text("Schedule", "", 28, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(30, -118).Size(200, 40),
            Ui.Text("AwardNum2", "", 30, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(250, -118).Size(200, 40),
            Ui.Text("AwardNum1", "", 28, alignment: "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(30, 20).Size(260, 60),
            Ui.Button("ReceiveAwards", "Claim", 180, 70).AnchorAt(0, 0).Pivot(0, 0).At(300, 16),
            Ui.Text("ReceiveFinish", "Claimed", 30, UiStyle.InkSoft).AnchorAt(0, 0).Pivot(0, 0).At(300, 16).Size(180, 70),
            Ui.Image("Mask", UiStyle.Veil).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(400, RowH - 20),
            Ui.Button("ReceivePass", "Claim", 180, 70).AnchorAt(1, 0).Pivot(1, 0).At(-130, 16),
            Ui.Button("ActivationBonus", "Unlock", 180, 70, UiStyle.ButtonQuiet).AnchorAt(1, 0).Pivot(1, 0).At(-130, 16),
            Ui.Button("ActivatePass", "Get pass", 200, 64, UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 1).At(-20, -104),
            Ui.Image("Icon").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-240, 20).Size(205, 180),
            Ui.Text("PassName", "", 26, alignment: "MiddleLeft").AnchorAt(1, 1).Pivot(1, 1).At(-20, -20).Size(200, 80),
            Ui.Image("Star", UiStyle.Badge, Gold).AnchorAt(1, 0.5f).Pivot(0, 1).At(-445, -50).Size(80, 40).Inactive().Child(
                Ui.Text("StarTex", "", 24).Stretch()));
        // Six empty nodes fill indexes 14 to 19. They show nothing and exist for their position:
        // without them the reset text would land at 14 instead of 20. If the block above gains or
        // loses a child, the loop's start must move with it.
        for (int i = 14; i < 20; i++) row.Child(Ui.Node("Spare" + i));
        // Added after the loop, as its index depends on how many children are there already: 14
        // parts and 6 spares put it at 20. Child returns the node it was called on, so this hands
        // back the finished row and not the text.
        return row.Child(Ui.Text("ResetText", "", 24, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-60, 90).Size(300, 40));
    }

    /// <summary>On its box: title 0, exit 1 and the scroll view 2, whose content holds the common and the pass column.</summary>
    private static UiNode Ladder() =>
        Ui.Image("AchievePointUI", UiStyle.Veil).Stretch().With("TouchArea").With("AchievePointUI").Child(
            Ui.Panel("Box", 1000, 1600).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", "Point rewards", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(700, 70),
                Ui.Button("Exit", "Back", 200, 90, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40),
                Ui.Node("View").Anchors(0, 0, 1, 1).Size(-60, -300).At(0, 10)
                    .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                    .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Box/View/Content"))).Child(
                        Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(850, 182).Child(
                            Column("CommonColumn", -215),
                            Column("PassColumn", 215)))));

    /// <summary>
    /// The column is anchored to the content's top and bottom, so it takes the content's height and
    /// hangs 20 lower. Nothing on the content sizes it from its cells: it stays 182 high, enough
    /// for one cell (20 + 127 = 147), and has to be made taller when cells are added. Each further
    /// cell needs 137, its height and the spacing of 10. The group controls no child size, so cells
    /// keep their own.
    /// </summary>
    private static UiNode Column(string name, float x) =>
        Ui.Node(name).Anchors(0.5f, 0, 0.5f, 1).Pivot(0.5f, 1).At(x, -20).Size(CellW, 0)
            .With("VerticalLayoutGroup", ("Spacing", 10f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))
            .Child(Cell());

    /// <summary>A reward cell: picture 0, name 1, amount 2, star 3 (rarity at 0), lock text 4, lock picture 5, claim 6, pass 7.</summary>
    private static UiNode Cell() =>
        Ui.Image("ChinesePoint", UiStyle.Row, sliced: true).Size(CellW, CellH).With("ChinesePoint").Child(
            Ui.Image("RewardIcon").AnchorAt(0.5f, 0.5f).At(-123, 0).Size(150, 150),
            Ui.Text("RewardName", "", 26, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(160, -10).Size(230, 40),
            Ui.Text("RewardNum", "", 26, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(160, -50).Size(120, 36),
            Ui.Image("Star", UiStyle.Badge, Gold).AnchorAt(0, 0).Pivot(0, 0).At(10, 8).Size(70, 34).Inactive().Child(
                Ui.Text("StarTex", "", 22).Stretch()),
            Ui.Text("RewardLock", "", 24, UiStyle.InkSoft).AnchorAt(1, 0).Pivot(1, 0).At(-10, 8).Size(230, 40),
            Ui.Image("RewardLockGame", UiStyle.Veil).Stretch(),
            Ui.Button("Btn", "Claim", 160, 60).AnchorAt(1, 0).Pivot(1, 0).At(-10, 8).Inactive(),
            Ui.Button("PassBtn", "Get pass", 190, 60, UiStyle.ButtonQuiet).AnchorAt(1, 0).Pivot(1, 0).At(-10, 8).Inactive());
}
