using Gala.Content.Templates.Ball;
using Gala.Content.Templates.Shared;
using Gala.Content.Templates.Story;
using Gala.Engine;

namespace Gala.Content.Templates.Activity;

/// <summary>
/// The PK event's scene "GameActive": a ground, the doll's place at child 1 and the event screen, whose children
/// are the background, the picture container (its buttons, in child order: notice, quest, bar entry, one draw,
/// ten draws, previous, next, cloth sources), the text container (its texts in child order, the point state
/// also a button), leave, the quest details, the cover over the doll, the cloth-source frame and the point bar.
/// Beside it the notice panel, a cloth-source item and the display doll the screen makes.
/// </summary>
public static class PkEventScreens
{
    public const string Scene = "Prefab/ScenePath/GameActive", Notice = "Prefab/Shop/LotteryActiveShow",
        SourceItem = "Prefab/Prestige/ClothGetWayItem", Doll = "Prefab/Friend/SuitShowBoby";
    // Windows over the screen sort above the doll's layers.
    private const int OverDoll = 650;
    // Text ids: back; notice; the quest's heading and button; the bar's button and heading; one and ten draws; the
    // points' heading; the sources' button and heading; the notice's heading; the not-owned mark.
    private const string BackText = "930404", NoticeText = "952501", QuestHeadingText = "952502", QuestText = "952503", BarText = "952504",
        BarHeadingText = "952505", DrawOneText = "952506", DrawTenText = "952507", PointsText = "952508", SourcesText = "952509",
        SourcesHeadingText = "952510", NoticeHeadingText = "952511", MissingText = "952512";

    private static readonly Color Plum = Color.FromBytes(0x7A, 0x3E, 0x8C), Night = Color.FromBytes(0x2E, 0x22, 0x44);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Scene, GameActive()),
        (Notice, NoticePanel()),
        (SourceItem, Item()),
        (Doll, DancePvpScreens.SuitShowBoby("SuitShowBoby")),
    ];

    private static UiNode GameActive() =>
        Ui.Canvas("GameActive").Stretch().Child(
            Ui.Image("Ground", color: Night).Stretch(),
            // The doll stands at (-612, 174) of this place: on the left half, beside the event's column.
            Ui.Node("DollPlace").AnchorAt(0.5f, 0.5f).At(150, -40).Size(1080, 1920).Scale(0.62f),
            Ui.Node("MenuActiveUIForm").Stretch().With("MenuActiveUIForm").Child(
                // Clear until the event's own art is set: the ground shows through, not a white sheet.
                Ui.RawImage("Background").Field("RawImage", "color", Color.Clear).Stretch(),
                Pictures(),
                Texts(),
                Ui.Button("Leave", BackText, 180, 84, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(24, -28),
                // The quest's details hold the screen while they are open: a veil just below them, shown and hidden with them.
                Over(TaskWindowScreens.Detail("MenuActiveUIForm/TaskDetails/").AnchorAt(0.5f, 0.5f).Inactive().Child(
                    Ui.Image("Veil", UiStyle.Veil).CoverScreen().With("TouchArea")
                        .With("Canvas", ("overrideSorting", true), ("sortingOrder", OverDoll - 1)).With("GraphicRaycaster"))),
                // Over the doll from her head to her feet, above the points bar and its heading.
                Ui.Node("Cover").AnchorAt(0.5f, 0.5f).At(-272, 60).Size(280, 960).Inactive().Child(
                    Ui.Image("Veil", UiStyle.Panel, Color.FromBytes(40, 30, 32, 150), sliced: true).Stretch(),
                    Ui.Image("Wait", UiStyle.Spark, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).Size(110, 110)
                        .With("LoadWaitAnim", ("RectWait", UiNode.Ref("MenuActiveUIForm/Cover/Veil")))),
                Over(Sources()),
                Ui.Bar("PointBar", 880, 36).AnchorAt(0.5f, 0.5f).At(0, -560)));

    private static UiNode Over(UiNode window) => window.With("Canvas", ("overrideSorting", true), ("sortingOrder", OverDoll)).With("GraphicRaycaster");

    /// <summary>The picture container: 23 children, each the place of one event picture, the buttons among them.</summary>
    private static UiNode Pictures()
    {
        UiNode Picture(string name, float x, float y, float w, float h, string sprite = UiStyle.Badge, Color? colour = null) =>
            Ui.Image(name, sprite, colour ?? Plum.WithAlpha(0.35f), sliced: sprite != UiStyle.Badge).AnchorAt(0.5f, 0.5f).At(x, y).Size(w, h);
        UiNode Press(string name, string label, float x, float y, float w, float h, string sprite = UiStyle.Button) =>
            Ui.Button(name, label, w, h, sprite, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(x, y);
        return Ui.Node("Pictures").Stretch().Child(
            Picture("Title", 90, 800, 700, 130, UiStyle.TitleBar, Plum),
            Picture("Subtitle", 90, 712, 560, 36, UiStyle.Row, UiStyle.OnButton.WithAlpha(0.25f)),
            Press("Notice", NoticeText, 330, 560, 300, 84),
            Picture("NoticeMark", 150, 560, 56, 56, UiStyle.Spark, UiStyle.OnButton),
            Picture("QuestFrame", 330, 330, 400, 230, UiStyle.Panel, UiStyle.OnButton.WithAlpha(0.85f)),
            Press("Quest", QuestText, 330, 262, 260, 76),
            Press("Bar", BarText, 330, 40, 300, 84),
            Ui.Node("BarMark"),
            Ui.Node("DrawFrame"),
            Press("DrawOne", DrawOneText, -240, -800, 340, 110),
            Ui.Node("DrawOneMark"),
            Picture("PointFrame", 0, -560, 940, 80, UiStyle.Row, UiStyle.OnButton.WithAlpha(0.2f)),
            Press("DrawTen", DrawTenText, 240, -800, 340, 110),
            Ui.Node("DrawTenMark"),
            Press("Previous", "", -470, -40, 90, 150, UiStyle.ButtonQuiet).Child(Ui.Text("Arrow", "<", 56, UiStyle.OnButton).Stretch()),
            // Clear of the doll's hand, which reaches to x -76 at this height.
            Press("Next", "", 0, -40, 90, 150, UiStyle.ButtonQuiet).Child(Ui.Text("Arrow", ">", 56, UiStyle.OnButton).Stretch()),
            Ui.Node("Charge").AnchorAt(0.5f, 0.5f).At(-470, -560).Size(80, 80).Child(
                Ui.Image("Ring", UiStyle.Badge, UiStyle.OnButton).Stretch().Child(Ui.Image("Icon", UiStyle.Spark, Plum).Stretch(10))),
            Ui.Node("ChargeMark"),
            Picture("SuitFrame", 330, -190, 400, 260, UiStyle.Panel, UiStyle.OnButton.WithAlpha(0.85f)),
            Press("Sources", SourcesText, 330, -380, 300, 84),
            Picture("Ribbon", 90, 870, 200, 20, UiStyle.Row, UiStyle.OnButton.WithAlpha(0.4f)),
            Picture("Crest", 440, 800, 90, 90),
            Picture("Seal", -90, 412, 60, 60, UiStyle.Spark, UiStyle.OnButton.WithAlpha(0.6f)));
    }

    /// <summary>The text container: 16 texts in the order the screen fills them, the point state a button too.</summary>
    private static UiNode Texts()
    {
        UiNode Line(string name, string text, float x, float y, float w, int size = 30, Color? colour = null, string widget = "Text") =>
            Ui.Text(name, text, size, colour ?? UiStyle.Ink, widget: widget).AnchorAt(0.5f, 0.5f).At(x, y).Size(w, size + 16);
        var white = UiStyle.OnButton;
        return Ui.Node("Texts").Stretch().Child(
            Line("Time", "", 90, 660, 760, 26, white),
            // Room for three lines: on two the preview's 45 characters shrink below a readable size.
            Line("NoticePreview", "", 320, 482, 400, 22, white).Size(400, 96),
            Line("QuestHeading", QuestHeadingText, 330, 410, 360, 28, widget: "LangageText"),
            Line("QuestTitle", "", 330, 345, 370, 26).Size(370, 64),
            Line("BarHeading", BarHeadingText, 260, 120, 240, 28, white, "LangageText"),
            Line("BarCount", "", 440, 120, 120, 30, white),
            Line("Currency", "", 140, 880, 180, 30, white).Child(Ui.Image("Icon", UiStyle.Spark, UiStyle.OnButton).AnchorAt(0, 0.5f).Pivot(1, 0.5f).At(-6, 0).Size(40, 40)),
            Line("OnePrice", "", -240, -720, 300, 30, white),
            Line("TenPrice", "", 240, -720, 300, 30, white),
            Line("Points", "", 380, -500, 200, 28, white),
            Line("PointHeading", PointsText, -300, -500, 300, 28, white, "LangageText"),
            // Tall enough for a fingertip: the line opens the points' rewards.
            Line("PointState", "", 0, -630, 720, 28, white).Size(720, 64).With("Button"),
            Line("Diamonds", "", 400, 880, 180, 30, white).Child(Ui.Image("Icon", UiStyle.Badge, Color.FromBytes(0x6F, 0xC8, 0xF0)).AnchorAt(0, 0.5f).Pivot(1, 0.5f).At(-6, 0).Size(36, 36)),
            Line("AllSuits", "", 330, -100, 380, 26),
            Line("SuitName", "", 330, -170, 380, 34),
            Line("SuitCount", "", 330, -240, 380, 26));
    }

    /// <summary>The sources: a window with the page title and the item grid, then close, next and previous.</summary>
    private static UiNode Sources() =>
        Ui.Image("Sources", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
            Ui.Panel("Window", 860, 1180).AnchorAt(0.5f, 0.5f).Child(
                Ui.Image("Heading", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(860, 120).Child(
                    Ui.Text("Text", "", UiStyle.TitleSize, UiStyle.OnButton).Stretch(),
                    // Under the bar, on the window's pale ground: in ink.
                    Ui.Text("Label", SourcesHeadingText, 24, UiStyle.Ink, widget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -6).Size(600, 36)),
                Ui.Node("Scroll").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -190).Size(790, 960).With("RectMask").Child(
                    Ui.Node("Items").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(770, 265)
                        .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(240, 255)), ("Spacing", new System.Numerics.Vector2(20, 10)),
                            ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3), ("ChildAlignment", "UpperCenter")))),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(380, 540),
            Ui.Button("Next", ">", 110, 110).AnchorAt(0.5f, 0.5f).At(370, -660),
            Ui.Button("Previous", "<", 110, 110).AnchorAt(0.5f, 0.5f).At(-370, -660));

    private static UiNode NoticePanel() =>
        Ui.Image("LotteryActiveShow", UiStyle.Veil).Stretch().With("TouchArea")
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", OverDoll)).With("GraphicRaycaster").Child(
            Ui.Panel("Frame", 860, 1300).AnchorAt(0.5f, 0.5f),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(390, 610),
            Ui.Text("Heading", NoticeHeadingText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 560).Size(700, 70),
            Ui.Image("Rule", color: UiStyle.InkSoft.WithAlpha(0.5f)).AnchorAt(0.5f, 0.5f).At(0, 510).Size(700, 4),
            Ui.Node("Scroll").AnchorAt(0.5f, 0.5f).At(0, -60).Size(760, 1100).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Scroll/Viewport/Content"))).Child(
                Ui.Node("Viewport").Stretch().Child(
                    Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(728, 100).Child(
                        Ui.Text("Text", "", 35, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(728, 100)))));

    private static UiNode Item() =>
        Ui.Node("ClothGetWayItem").Size(240, 255).Child(
            Ui.Image("Card", UiStyle.Row, UiStyle.OnButton, sliced: true).Stretch().Child(
                Ui.Image("Ground", UiStyle.Panel, Plum.WithAlpha(0.15f), sliced: true).Stretch(),
                Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -14).Size(130, 130),
                Ui.Image("Frame", "UI/FreeCloth/IconInfo/frame_0").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -8).Size(142, 142),
                Ui.Node("Stars").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -156).Size(200, 18)
                    .With("HorizontalLayoutGroup", ("Spacing", 2f), ("ChildAlignment", "MiddleCenter")),
                Ui.Node("Spare"),
                Ui.Text("Name", "", 22).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 44).Size(228, 30),
                Ui.Image("Missing", UiStyle.Badge, UiStyle.Ink.WithAlpha(0.7f)).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -60).Size(150, 40).Child(
                    Ui.Text("Text", MissingText, 22, UiStyle.OnButton, widget: "LangageText").Stretch()),
                Ui.Node("Owned").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 10).Size(228, 30).Child(
                    Ui.Text("Text", "", 22, UiStyle.InkSoft).Stretch())));
}
