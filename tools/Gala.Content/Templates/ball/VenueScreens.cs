using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Ball;

/// <summary>The venue map "GameAddr", its venue detail panel with the square ranking's rows, and the entry button of a venue's list.</summary>
public static class VenueScreens
{
    public const string Folder = "UI/UIInvitation/Addr/";
    public const string EntriesText = "953101", TitleText = "953102", BackText = "953103", TaskText = "953104";
    public const string EnterText = "967002", SweepText = "967003", RankingText = "967004", FuncText = "967005", RankHeadText = "967006";
    public const float RankRowW = 820, RankRowH = 96;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/GameAddr", Map()),
        ("Prefab/Invitation/GmaeDanceAddr", Detail()),
        ("Prefab/Invitation/GameDanceJump", Jump()),
        ("Prefab/MainMenu/SquareRankItem", RankRow("SquareRankItem")),
    ];

    /// <summary>The venue buttons (square, bar, maid venue, slum, tower) at child 0, the top bar, the entry backdrop at 2.</summary>
    private static UiNode Map() =>
        Ui.Canvas("GameAddr").With("InvitationAddrMgr").Child(
            Ui.Image("Venues", color: Color.FromBytes(0x2E, 0x3B, 0x4A)).Stretch().Child(
                // The square stands where its record says, with its record's building.
                Venue("Square", "eSquare", null, 0, -420),
                // The detail lowers a count after a sweep by the button's place: bar 1, maid venue 2, slum 3, tower 4.
                Venue("Bar", "eBar", Folder + "4_fugaitu_4", 250, 480),
                Venue("Maid", "eMaid", Folder + "4_fugaitu_3", -250, 30),
                Venue("Slum", "eSlum", Folder + "4_fugaitu_2", -250, 480),
                Venue("Tower", "eTower", Folder + "4_fugaitu_1", 250, 30)),
            Ui.Node("Top").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 160).Child(
                Ui.Button("Exit", BackText, 220, 100, labelWidget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 0),
                Ui.Text("Title", TitleText, UiStyle.TitleSize, Color.White, widget: "LangageText").AnchorAt(0.5f, 0.5f).Size(500, 100)),
            Ui.Image("JumpBack", UiStyle.Veil).Stretch().Inactive(),
            // Last, so the map's children keep their places: the parent of the guide's masks, with its guide.
            Ui.Node("ForeCanvas").Stretch().With("TeachAddrTask", ("addrCaster", UiNode.Ref("Venues/Slum"))));

    /// <summary>A venue: its picture, name, entries left at 2 with their label, the task mark at 4, the ticket at 5.</summary>
    private static UiNode Venue(string name, string kind, string? picture, float x, float y) =>
        Ui.Image(name, UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(x, y).Size(420, 380).With("Button")
            .With("InvitationAddrShow", ("eSpecial", kind)).Child(
                // The square's own image is its building, so its picture holder stays clear.
                Ui.Image("Picture", picture, picture is null ? Color.White.WithAlpha(0) : null).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(380, 220),
                Ui.Text("Name", name, 36).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 80).Size(380, 56),
                Ui.Text("Count", "0", 34, alignment: "MiddleLeft").AnchorAt(0.5f, 0).Pivot(0, 0).At(40, 20).Size(120, 50),
                // On the square's coloured building the soft ink of the other cards is too pale to read: full ink there.
                Ui.Text("CountLabel", EntriesText, 30, picture is null ? UiStyle.Ink : UiStyle.InkSoft, "MiddleRight", "LangageText")
                    .AnchorAt(0.5f, 0).Pivot(1, 0).At(30, 20).Size(200, 50),
                Ui.Image("Task", UiStyle.Badge).AnchorAt(1, 1).Pivot(1, 1).At(-10, -10).Size(110, 56).Child(
                    Ui.Text("Text", TaskText, 26, UiStyle.OnButton, widget: "LangageText").Stretch()),
                // At the top corner: at the foot it covered the entries left of the square, whose building is narrower.
                Ui.Image("Ticket").AnchorAt(0, 1).Pivot(0, 1).At(10, -10).Size(60, 60).Inactive());

    /// <summary>
    /// The venue detail over the map: name 1, description 3, function 4/1, the cost box 5 (captions 2 and 3, the cost's
    /// picture 4, entries left 5, the cost 6, the square's ticket 7 with its button), enter 6, close 7, the picture 8,
    /// sweep 11, and the square ranking 12 (title backing 0, the list backing 1 whose content 0 is the recycling
    /// list, the column heads 2, the player's own row 3).
    /// </summary>
    private static UiNode Detail() =>
        Ui.Image("GmaeDanceAddr", UiStyle.Veil).Stretch().With("InvitationAddrInfo").Child(
            Ui.Panel("Back", 960, 1560).AnchorAt(0.5f, 0.5f),
            Ui.Text("Name", "", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, 700).Size(760, 80),
            Ui.Image("InfoBack", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(0, -100).Size(880, 260),
            Ui.Text("Info", "", 32, alignment: "UpperLeft").AnchorAt(0.5f, 0.5f).At(0, -60).Size(840, 130),
            Ui.Node("Func").AnchorAt(0.5f, 0.5f).At(0, -180).Size(840, 80).Child(
                Ui.Text("Label", FuncText, 30, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(160, 70),
                Ui.Text("Text", "", 30, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(170, 0).Size(670, 70)),
            Ui.Node("Cost").AnchorAt(0.5f, 0.5f).At(0, -340).Size(880, 160).Child(
                Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
                Ui.Image("Line", UiStyle.BarBack).AnchorAt(0.5f, 0.5f).Size(4, 120),
                Ui.Text("PowerText", "", 30, UiStyle.InkSoft, "MiddleRight").AnchorAt(0.5f, 0.5f).Pivot(1, 0.5f).At(-250, 0).Size(180, 70),
                Ui.Text("CostText", "", 30, UiStyle.InkSoft, "MiddleRight").AnchorAt(0.5f, 0.5f).Pivot(1, 0.5f).At(150, 0).Size(160, 70),
                Ui.Image("MatCost").AnchorAt(0.5f, 0.5f).At(200, 0).Size(80, 80),
                Ui.Text("Num", "0", 40, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(-240, 0).Size(120, 70),
                Ui.Text("CostNum", "0", 40, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(250, 0).Size(120, 70),
                Ui.Image("MatPower").AnchorAt(0.5f, 0.5f).At(-60, 0).Size(120, 120).With("Button").Inactive()),
            Ui.Button("Enter", EnterText, 320, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(200, -620),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(430, 730),
            Ui.Image("Picture").AnchorAt(0.5f, 0.5f).At(0, 330).Size(860, 560),
            Ui.Node("Frame"),
            Ui.Node("Tip"),
            Ui.Button("Sweep", SweepText, 320, 110, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.5f, 0.5f).At(-200, -620).Inactive(),
            Ui.Node("Ranking").AnchorAt(0.5f, 0.5f).At(0, 365).Size(880, 590).Inactive().Child(
                Ui.Image("TitleBack", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(700, 70).Child(
                    Ui.Text("Title", RankingText, 34, UiStyle.OnButton, widget: "LangageText").Stretch()),
                Ui.Image("List", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -120).Size(860, 350)
                    .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Ranking/List/Content"))).Child(
                        Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0, 1).Size(0, 0)
                            .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(RankRowW, RankRowH)), ("Spacing", new System.Numerics.Vector2(0, 6)),
                                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 1))
                            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
                            .With("NpcManage", ("minAmount", 6))),
                Ui.Text("Heads", RankHeadText, 26, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -76).Size(820, 40),
                RankRow("Own").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 10)));

    /// <summary>A ranking row: the rank's text and medal, the name, the count, and the portrait on child 0 of "Icon".</summary>
    private static UiNode RankRow(string name) =>
        Ui.Image(name, UiStyle.Row, sliced: true).Size(RankRowW, RankRowH).With("SquareRankItem").Child(
            Ui.Text("LevelTxt", "", 30).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(150, 80),
            Ui.Image("LevelImg").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(40, 0).Size(80, 80).Inactive(),
            // The portrait shows once the row's player is known and her portrait found.
            Ui.Node("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(170, 0).Size(80, 80).Child(Ui.Image("Head").Stretch().Inactive()),
            Ui.Text("Name", "", 30, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(270, 0).Size(360, 80),
            Ui.Text("Count", "0", 30, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 0).Size(160, 80));

    /// <summary>An entry of a venue's list: its caption, the task mark, and the marks of the NPC settings "Only" and "Random".</summary>
    private static UiNode Jump() =>
        Ui.Image("GameDanceJump", UiStyle.Button, sliced: true).AnchorAt(0.5f, 0.5f).Size(760, 150).With("Button").With("InvitationAddrJump").Child(
            Ui.Text("Caption", "", 34, UiStyle.OnButton).Stretch(20),
            Ui.Image("Task", UiStyle.Badge).AnchorAt(0, 1).Pivot(0, 1).At(10, -10).Size(90, 44).Inactive().Child(
                Ui.Text("Text", TaskText, 22, UiStyle.OnButton, widget: "LangageText").Stretch()),
            Ui.Image("Only", UiStyle.SpriteFolder + "heart").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(48, 48).Inactive(),
            Ui.Image("Random", UiStyle.Spark).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(48, 48).Inactive());
}
