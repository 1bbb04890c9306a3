using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Battle;

/// <summary>
/// The dance game inside the debut: its piece of the debut, the game canvas with the ten points, the section
/// toggles and the tip before the demonstration and before the game.
/// </summary>
public static class DanceScreens
{
    public const string TipDemo = "937101", TipShow = "937102", TipNever = "937103";
    public static readonly Color Band = Color.FromBytes(0xF5, 0xD0, 0x6E), Point = Color.FromBytes(0xB9, 0x7A, 0xC8),
        Lit = Color.FromBytes(0xFF, 0xF4, 0xB0), Stage = Color.FromBytes(0x3A, 0x24, 0x44);
    private static readonly string[] Sounds = ["LightUp", "Prefect", "Error", "Result", "Scoring"];

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Debut/Debut_Dance_Game", Game()),
        ("Prefab/Debut/Debut_GameCanvas", GameCanvas()),
        ("Prefab/Debut/DancePoint", DancePoint()),
        ("Prefab/Debut/Container", Container()),
        ("Prefab/NewPlayerTeach/DanceTip", Tip()),
        ("Prefab/Debut/Debut_Game_Clearing", Clearing()),
        ("Prefab/Debut/iConContainer", Container("iConContainer")),
        ("Prefab/Debut/ResultContainer", ResultRow()),
        ("Prefab/Debut/Line", Line()),
    ];

    /// <summary>One stroke of the older line drawer: a band of the stroke colour through its two points.</summary>
    private static UiNode Line() =>
        Ui.Node("Line").With("LineRenderer", ("Width", 40f), ("Color", Band), ("UseWorldSpace", false));

    public const string Perfect = "937104", Miss = "937105", Undone = "937106", Ok = "20001";

    /// <summary>A sparkle trail: small stars of the lit colour; without a sprite the particles would be bare squares.</summary>
    private static (string, object?)[] Sparkle(float rate) =>
        [("EmissionRate", rate), ("StartColor", Lit), ("StartSize", 18f), ("Sprite", UiNode.Res(UiStyle.SpriteFolder + "star"))];

    /// <summary>The clearing screen: the names 1, the rows 2 (icons 0, rows 1), the score 3 (heart 0, count 1), confirm 4 and skip 5.</summary>
    private static UiNode Clearing() =>
        Ui.Node("Debut_Game_Clearing").Stretch().With("ClearingController").Child(
            Ui.Image("Background", color: Stage.WithAlpha(0.92f)).Stretch().With("TouchArea"),
            Ui.Image("OverView", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -120).Size(960, 110)
                .Child(Ui.Text("Names", "", UiStyle.BodySize, UiStyle.OnButton).Stretch()),
            Ui.Node("DanceResult").AnchorAt(0.5f, 0.5f).At(0, 180).Size(900, 900).With("ResultController").Child(
                Ui.Node("ResultToggles").Anchors(0, 1, 0, 1).Pivot(0, 1).At(40, 0).Size(130, 900)
                    .With("VerticalLayoutGroup", ("Spacing", 40), ("ChildControlWidth", false), ("ChildControlHeight", false),
                        ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)),
                Ui.Node("ResultLayout").Anchors(0, 1, 0, 1).Pivot(0, 1).At(220, 0).Size(640, 900)
                    .With("VerticalLayoutGroup", ("Spacing", 40), ("ChildControlWidth", false), ("ChildControlHeight", false),
                        ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))),
            Ui.Node("Score").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 420).Size(500, 120).With("ScoreView").Child(
                Pic("Heart", Color.FromBytes(0xE8, 0x6A, 0x9A, 0)).AnchorAt(0, 0.5f).Size(100, 100),
                Ui.Text("Count", "+0", 64, UiStyle.OnButton).Anchors(0.25f, 0, 1, 1).Size(0, 0)),
            Ui.Button("Button", Ok, 320, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 200).Inactive(),
            Ui.Button("DebutManage_ScBar_Jump", DebutScreens.Skip, 240, 96, UiStyle.ButtonQuiet, "LangageText").AnchorAt(1, 0).Pivot(1, 0).At(-40, 60));

    /// <summary>A result row: the words perfect 0, miss 1 and undone 2 over one another, each faded in when it is the row's.</summary>
    private static UiNode ResultRow()
    {
        UiNode Word(string name, string text, Color color) =>
            Ui.Text(name, text, 52, color.WithAlpha(0), widget: "LangageText").Stretch();
        return Ui.Node("ResultContainer").Size(640, 130).With("ResultView").Child(
            Word("Perfect", Perfect, Lit), Word("Miss", Miss, DancePointLook.Error), Word("Undone", Undone, Color.FromBytes(0xC8, 0xB8, 0xD0)));
    }

    /// <summary>The piece the debut opens: the clearing screen's parent 0 and the sound set 1, which outlives the game canvas.</summary>
    private static UiNode Game()
    {
        var audio = Ui.Node("DanceAudio").With("AudioController");
        foreach (string sound in Sounds) audio.Child(Ui.Node(sound).With("AudioSource", ("playOnAwake", false)));
        audio.Child(Ui.Node("CountDown").With("AudioSource", ("playOnAwake", false)).With("AudioSource", ("playOnAwake", false)));
        return Ui.Node("Debut_Dance_Game").Stretch().With("GameCreat").Child(Ui.Node("Debut_Dance_Back").Stretch(), audio);
    }

    private static UiNode GameCanvas() =>
        Ui.Node("Debut_GameCanvas").Stretch()
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 150)).With("CanvasScaler").With("GraphicRaycaster")
            .With("DanceController").With("DanceEffectController")
            .Child(
                Ui.Image("Background", color: Stage).Stretch(),
                Ui.Node("Lines").Stretch().With("RawLine", ("color", Band), ("RaycastTarget", false)).With("DanceLineController"),
                Ui.Node("Points").Stretch().With("PointController", ("paseTime", 0.5f)),
                Ui.Image("NameTextBG", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -80).Size(560, 100)
                    .Child(Ui.Text("NameText", "", UiStyle.TitleSize, UiStyle.OnButton).Stretch()),
                Ui.Text("TimeText", "00:00", 44, UiStyle.OnButton).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -200).Size(300, 60),
                Ui.Node("TimeSlider").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -270).Size(800, 28)
                    .With("Image", ("sprite", UiNode.Res(UiStyle.BarBack)), ("Type", "Sliced"), ("RaycastTarget", false))
                    .With("Slider", ("FillRect", UiNode.Ref("TimeSlider/Fill")), ("interactable", false), ("Value", 1f))
                    .Child(
                        Ui.Node("Handle Slide Area").Stretch().Child(
                            Ui.Node("UI_GameDebut_Line_03").Inactive().With("ParticleEffect", Sparkle(8f))),
                        Ui.Image("Fill", UiStyle.BarFill, sliced: true).Stretch()),
                Ui.Node("Toggles").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 160).Size(900, 130)
                    .With("HorizontalLayoutGroup", ("Spacing", 20), ("ChildAlignment", "MiddleCenter"), ("ChildControlWidth", false),
                        ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))
                    .With("ToggleController"),
                Burst("UI_GameDebut_Line_04", Lit),
                Burst("UI_GameDebut_Line_05", DancePointLook.Error),
                Ui.Image("StartAnimation", UiStyle.Panel, sliced: true).AnchorAt(0.5f, 0.5f).Size(600, 300).Inactive()
                    .With("AnimationAudio")
                    .Child(Ui.Text("Ready", DanceScreens.TipShow, UiStyle.TitleSize, widget: "LangageText").Stretch()),
                Pic("UI_GameDebut_Line_01", Lit.WithAlpha(0.8f)).Size(70, 70).Inactive());

    // A round picture that lets touches through to the points beneath.
    private static UiNode Pic(string name, Color color) =>
        Ui.Node(name).With("Image", ("sprite", UiNode.Res(UiStyle.Badge)), ("color", color), ("RaycastTarget", false));

    private static UiNode Burst(string name, Color color) =>
        Ui.Node(name).Stretch().With("ParticleEffect", ("EmissionRate", 0f), ("PlayOnEnable", false), ("StartColor", color), ("StartSize", 24f), ("Sprite", UiNode.Res(UiStyle.Badge)));

    /// <summary>A point: the touch target (tag "dancepoint"), its check mark 0 and its burst 1.</summary>
    private static UiNode DancePoint() =>
        Ui.Image("DancePoint", UiStyle.Badge, Point).Tag("dancepoint").Size(130, 130).With("DancePoint").Child(
            Pic("Checkmark", Lit).AnchorAt(0.5f, 0.5f).Size(96, 96).Inactive(),
            Ui.Node("Burst").AnchorAt(0.5f, 0.5f).With("ParticleEffect", ("EmissionRate", 0f), ("PlayOnEnable", false), ("StartColor", Lit), ("StartSize", 24f), ("Sprite", UiNode.Res(UiStyle.Badge))));

    /// <summary>A section toggle in its holder: the looks normal 0, highlighted 1 (its effect 2) and pressed 2, each a frame and an icon.</summary>
    private static UiNode Container(string name = "Container")
    {
        UiNode Look(string name, Color frame) => Ui.Node(name).Stretch().Child(
            Pic("Frame", frame).Stretch(),
            Pic("Icon", Color.White.WithAlpha(0)).AnchorAt(0.5f, 0.5f).Size(60, 60));
        return Ui.Node(name).Size(110, 110).Child(Ui.Node("Toggle").Stretch().With("DanceToggle").Child(
            Look("Normal", Color.FromBytes(0xC8, 0xB8, 0xD0)),
            Look("Highlighted", Lit).Child(Ui.Node("UI_GameDebut_Line_06").Inactive().With("ParticleEffect", Sparkle(6f))),
            Look("Pressed", Point)));
    }

    /// <summary>The tip: a picture, "show again" 0 and "do not show again" 1, and its text.</summary>
    private static UiNode Tip() =>
        Ui.Image("DanceTip", UiStyle.Panel, sliced: true).AnchorAt(0.5f, 0.5f).Size(820, 560).Child(
            Ui.Button("Show", TipShow, 300, 100, labelWidget: "LangageText").AnchorAt(0.3f, 0).Pivot(0.5f, 0).At(0, 40),
            Ui.Button("Never", TipNever, 300, 100, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.7f, 0).Pivot(0.5f, 0).At(0, 40),
            Ui.Text("Text", TipDemo, UiStyle.BodySize, widget: "LangageText").Anchors(0, 0.3f, 1, 1).Size(-60, -40));
}

/// <summary>The colours a dance point shows.</summary>
internal static class DancePointLook
{
    public static readonly Color Error = Color.FromBytes(234, 111, 111);
}
