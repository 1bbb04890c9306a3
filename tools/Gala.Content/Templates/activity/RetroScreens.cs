using Gala.Content.Templates.Ball;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Activity;

/// <summary>
/// The recharge retro's screen. Its pictures come from the event's own bundle at run time; the template holds the
/// places: the background (child 0), the title (1), the lower band (2), the doll (3), the suit arrows (4, 5), the
/// suit plate (6), the box strip on its slider (7), the progress text (8), skip (9), close (10) and the box reward
/// panel (11). The box and the reward item are also templates of their own, which the screen copies.
/// </summary>
public static class RetroScreens
{
    public const string Window = "Prefab/MainMenu/ActivityRetroView", BoxRow = "Prefab/MainMenu/ActivityRetro/AwardBoxItem",
        RewardRow = "Prefab/MainMenu/ActivityRetro/AwardItem";
    public const int Stars = 6;
    private const string TitleText = "953530", SkipText = "953531";
    private const string Strip = "Scroll/Scroll_Bg/Slider";
    private static readonly Color Plate = Color.FromBytes(0x3B, 0x24, 0x4E), Gold = Color.FromBytes(0xF2, 0xD9, 0x8C);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Window, Screen()),
        (BoxRow, BoxItem()),
        (RewardRow, RewardItem()),
    ];

    private static UiNode Screen() =>
        Ui.Image("ActivityRetroView", UiStyle.Veil).Stretch().With("TouchArea").With("ActivityRetroView").Child(
            Ui.Image("Bg").Stretch(),
            Ui.Image("Title").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -60).Size(640, 130).Child(
                Ui.Text("Text", TitleText, UiStyle.TitleSize, UiStyle.OnButton, widget: "LangageText").Stretch(16)),
            Ui.Image("Bottom").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).Size(0, 600),
            // The doll's scene code places her 520 to the left of her anchor: the anchor stands that far right of the middle.
            Ui.Node("Show").Stretch().Child(DancePvpScreens.SuitShowBoby("Body").AnchorAt(1060f / 1080, 0.64f).Scale(0.56f)),
            Arrow("Left").AnchorAt(0.08f, 0.62f),
            Arrow("Right").AnchorAt(0.92f, 0.62f),
            Ui.Image("SuitName").AnchorAt(0.5f, 0).At(0, 610).Size(520, 96).With("Button").Child(
                Ui.Text("Text", "", UiStyle.BodySize, UiStyle.OnButton).Stretch(12)),
            BoxStrip(),
            Ui.Text("Progress", "", 32, UiStyle.OnButton).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 480).Size(1000, 60),
            Ui.Button("Skip", SkipText, 200, 80, labelWidget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(30, -60).Inactive(),
            Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-30, -60),
            AwardPanel().Inactive());

    private static UiNode Arrow(string name) => Ui.Image(name, UiStyle.Badge).Size(90, 150).With("Button");

    // Five boxes fit the slider's width; the strip widens for more, so the slider stretches with it.
    private static UiNode BoxStrip() =>
        // The strip's left edge is the pivot of its holder, from which the screen sets it out.
        Ui.Node("Scroll").AnchorAt(0.5f, 0).Pivot(0, 0).At(-520, 200).Size(1040, 260).Child(
            Ui.Image("Bg").Stretch(),
            Ui.Image("Scroll_Bg").AnchorAt(0, 0.5f).Pivot(0.5f, 0.5f).Size(840, 230).Child(
                Ui.Image("Background").Anchors(0, 0.5f, 1, 0.5f).At(0, -60).Size(-80, 28).Child(
                    Ui.Image("Left").AnchorAt(0, 0.5f).Size(44, 44),
                    Ui.Image("Right").AnchorAt(1, 0.5f).Size(44, 44)),
                Ui.Node("Slider").Anchors(0, 0.5f, 1, 0.5f).At(0, -60).Size(-80, 28)
                    .With("Slider", ("FillRect", UiNode.Ref(Strip + "/Fill Area/Fill")), ("HandleRect", UiNode.Ref(Strip + "/Handle Slide Area/Handle")),
                        ("interactable", false))
                    .Child(
                        Ui.Node("Fill Area").Stretch().Child(Ui.Image("Fill", UiStyle.BarFill, sliced: true).Stretch()),
                        Ui.Node("Handle Slide Area").Stretch().Child(Ui.Node("Handle").Size(0, 0))),
                BoxItem().Inactive()),
            Ui.Image("Left").AnchorAt(0, 0.5f).At(-4, -60).Size(40, 80),
            Ui.Image("Right").AnchorAt(1, 0.5f).At(4, -60).Size(40, 80));

    // A box: glow (0), the box button (1), its stand with the claimed mark (2), a ribbon (3), the threshold (4). Only
    // the box takes taps: the mark and the ribbon lie over it.
    private static UiNode BoxItem() =>
        Ui.Node("AwardItem").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0.5f).Size(130, 200).Child(
            Picture("Glow").AnchorAt(0.5f, 0.5f).At(0, 20).Size(170, 170).Inactive(),
            Ui.Image("Box").AnchorAt(0.5f, 0.5f).At(0, 20).Size(110, 110).With("Button"),
            Picture("Stand").AnchorAt(0.5f, 0.5f).At(0, -48).Size(120, 30).Child(
                Picture("Got").AnchorAt(0.5f, 0.5f).At(0, 70).Size(80, 80).Inactive()),
            Picture("Ribbon").AnchorAt(0.5f, 0.5f).At(0, 84).Size(90, 30),
            Ui.Node("Num").AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, 8).Size(130, 40).Child(
                Ui.Text("Text", "", 28, UiStyle.OnButton).Stretch()));

    private static UiNode Picture(string name) => new UiNode(name).With("Image", ("RaycastTarget", false));

    private static UiNode AwardPanel() =>
        Ui.Image("ArardPanel", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Image("Bg", UiStyle.Panel, sliced: true).AnchorAt(0.5f, 0.5f).Size(900, 820),
            Ui.Image("Title").AnchorAt(0.5f, 0.5f).At(0, 360).Size(520, 100).Child(
                Ui.Text("Text", "", UiStyle.TitleSize, UiStyle.OnButton).Stretch(10)),
            Ui.Node("Scroll").AnchorAt(0.5f, 0.5f).At(0, 40).Size(680, 460).Child(
                Ui.Node("Viewport").Stretch().Child(
                    Ui.Node("Content").Stretch()
                        .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(150, 200)), ("Spacing", new System.Numerics.Vector2(16, 16)), ("ChildAlignment", "UpperCenter"))
                        .Child(RewardItem()))),
            Ui.Image("Left", UiStyle.Badge).AnchorAt(0.5f, 0.5f).At(-400, 40).Size(70, 120).With("Button"),
            Ui.Image("Right", UiStyle.Badge).AnchorAt(0.5f, 0.5f).At(400, 40).Size(70, 120).With("Button"),
            Ui.Image("Btn", UiStyle.Button, sliced: true).AnchorAt(0.5f, 0.5f).At(0, -300).Size(420, 110).With("Button").Child(
                Ui.Text("Text", "", UiStyle.ButtonSize, UiStyle.OnButton).Stretch(10)),
            Ui.Image("Close", UiStyle.Close).AnchorAt(0.5f, 0.5f).At(410, 370).Size(96, 96).With("Button"));

    // A reward: back plate (0), the cloth icon with frame and stars (1), the icon of other kinds (2), name (3), count (4).
    private static UiNode RewardItem() =>
        Ui.Node("AwardItem").Size(150, 200).Child(
            Ui.Image("Back", UiStyle.Panel, sliced: true).Stretch(),
            Ui.Image("Cloth").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -6).Size(130, 130).Child(
                Ui.Image("Frame").Stretch(),
                Ui.Node("Stars").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 4).Size(130, 18)
                    .With("HorizontalLayoutGroup", ("Spacing", 1f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                        ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "MiddleCenter"))
                    .Child([.. Enumerable.Range(0, Stars).Select(i => Ui.Image("Star" + i, UiStyle.Spark, Gold).Size(17, 17))])),
            Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -6).Size(120, 120),
            // Two lines under the icon: a long name on one line shrank until it could not be read.
            Ui.Text("Name", "", 18, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 0).Size(146, 64),
            Ui.Image("Count", color: Plate.WithAlpha(0.75f)).AnchorAt(1, 1).Pivot(1, 1).At(0, -100).Size(64, 32).Child(
                Ui.Text("Text", "", 22, Gold).Stretch()));
}
