using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Battle;

/// <summary>The debut scene: the count-up board of natures and flowers, and the short dance before an NPC dance's scores.</summary>
public static class DebutScreens
{
    public const string Skip = "936002", Continue = "930301", Total = "936003", Title = "936001", TapOn = "936009";
    public const string Flower = "UI/Debut/13-dengjihua", Frame = "UI/Debut/3_dinglan_1";
    public static readonly Color Unlit = Color.FromBytes(0xD8, 0xCC, 0xD4), Glow = Color.FromBytes(0xFF, 0xE6, 0x8A, 0xA0);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/GameDebut", Scene()),
        ("Prefab/Debut/Debut_Dance_Anim", DanceAnim()),
    ];

    /// <summary>
    /// Background 0; the title banner 1 (hidden while an NPC dance plays); the NPC's stand 2 (its "_0" variant at
    /// child 0, the picture at 1; shown in an NPC dance only); the party's line 3; the board 4, which holds the
    /// flower view and the score view and receives the dance.
    /// </summary>
    private static UiNode Scene() =>
        Ui.Canvas("GameDebut").With("DebutDanceManage", ("decutScore", UiNode.Ref("Board/Score")))
            .Child(
                Ui.Image("Background", color: Color.FromBytes(0xF4, 0xE6, 0xEE)).Stretch(),
                Ui.Image("Title", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -60).Size(560, 110)
                    .Child(Ui.Text("Text", Title, UiStyle.TitleSize, UiStyle.OnButton, widget: "LangageText").Stretch()),
                Ui.Node("NpcStand").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(60, 120).Size(640, 1280).Inactive().Child(
                    Ui.Image("Variant").Stretch(), Ui.Image("Picture").Stretch()),
                Ui.Node("Party").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -180).Size(700, 60),
                Board(),
                // Last, over the board: the parent of the debut guide's picture.
                Ui.Node("Debut_DanceCanvas").Stretch().With("TeachDebutTask"));

    /// <summary>Five nature slots down the left-hand side, and under them the score bar, total and buttons.</summary>
    private const int OverDoll = 500;

    private static UiNode Board()
    {
        // On the left: the heroine the dressing room hands on stands right of the middle during a chapter's count-up.
        var flowers = Ui.Node("Flowers").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(40, 200).Size(460, 900).With("DecutFlowerView");
        for (int slot = 0; slot < 5; slot++)
        {
            var row = Ui.Node("Slot" + slot).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20 - 176 * slot).Size(440, 160).Child(
                Ui.Image("Frame", Frame, sliced: true).Anchors(0, 0.5f, 1, 1).Size(0, 0)
                    .Child(Ui.Text("Label", "", UiStyle.BodySize, UiStyle.OnButton).Stretch()));
            for (int f = 0; f < 5; f++)
                row.Child(Ui.Image("Flower" + (f + 1), UiStyle.Badge, Unlit).AnchorAt(0.1f + 0.2f * f, 0.25f).Size(64, 64)
                    .Child(Ui.Image("Lit", UiStyle.Badge, Glow).AnchorAt(0.5f, 0.5f).Size(88, 88).Inactive()));
            flowers.Child(row);
        }
        // Over the heroine's layers, which sort on their own: her legs and effects must not cover the score and its buttons.
        return Ui.Node("Board").Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", OverDoll)).With("GraphicRaycaster")
            .Child(flowers, Score());
    }

    /// <summary>
    /// The first bar 0, the overflow bar 1, the button holder 2 (skip, the bar's caption, the tap hint shown with
    /// continue), continue 3 and the total 4.
    /// </summary>
    private static UiNode Score() =>
        Ui.Node("Score").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 80).Size(-80, 300)
            .With("Image", ("sprite", UiNode.Res(UiStyle.Panel)), ("Type", "Sliced"), ("RaycastTarget", false))
            .With("DecutScoreView", ("jump", UiNode.Ref("Board/Score/Buttons/Skip")))
            .Child(
                // Above the tap hint, which stands between them and the continue button.
                Bar("Bar1", UiStyle.BarFill, 210),
                // The overflow bar, drawn last, carries the frame that shows how long the bar is however little is filled.
                Bar("Bar2", UiStyle.BarFill, 210, Color.FromBytes(0xE8, 0x6A, 0x9A)).Child(
                    Ui.Image("Frame", UiStyle.BarBack, sliced: true).Stretch(-4).Field("Image", "FillCenter", false).Field("Image", "raycastTarget", false)),
                Ui.Node("Buttons").Stretch().Child(
                    Ui.Button("Skip", Skip, 240, 96, UiStyle.ButtonQuiet, "LangageText").AnchorAt(1, 0).Pivot(1, 0).At(0, 0).Inactive(),
                    // Inside the panel's frame, as the total beside it.
                    Ui.Text("Caption", Total, 30, alignment: "MiddleLeft", widget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(30, -24).Size(300, 50),
                    Ui.Text("Hint", TapOn, 28, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 104).Size(500, 44).Inactive()),
                Ui.Button("Continue", Continue, 320, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 0).Inactive(),
                Ui.Text("Total", "0", 48, alignment: "MiddleRight").AnchorAt(1, 1).Pivot(1, 1).At(-30, -20).Size(360, 60));

    // A horizontal filled bar across the view, drawn over its track.
    private static UiNode Bar(string name, string sprite, float y, Color? color = null) =>
        Ui.Node(name).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, y - 60).Size(-60, 44)
            .With("Image", ("sprite", UiNode.Res(sprite)), ("Type", "Filled"), ("FillMethod", "Horizontal"), ("FillAmount", 0f),
                ("color", color ?? Color.FromBytes(0xF2, 0xB4, 0xC8)));

    /// <summary>The dance strip: three stages side by side, the first on screen, (each the heroine's pose at child 0) and the skip button after them.</summary>
    private static UiNode DanceAnim()
    {
        var strip = Ui.Node("Dances").Stretch()
            .With("DancesView", ("animJump", UiNode.Ref("Dances/Skip")));
        for (int stage = 0; stage < 3; stage++)
            strip.Child(Ui.Node("Stage" + (stage + 1)).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(40 + 1024 * stage, 0).Size(1000, 880).Child(
                Ui.Image("Pose", UiStyle.Badge, Color.FromBytes(0xC9, 0x8B, 0xB9)).AnchorAt(0.5f, 0.5f).Size(360, 720)));
        strip.Child(Ui.Button("Skip", Skip, 240, 96, UiStyle.ButtonQuiet, "LangageText").AnchorAt(1, 0).Pivot(1, 0).At(-40, 60));
        return Ui.Node("Debut_Dance_Anim").Stretch().With("Image", ("color", Color.FromBytes(0x2B, 0x1D, 0x2A, 0xC0))).With("TouchArea").Child(strip);
    }
}
