using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Dressing;

/// <summary>
/// The wardrobe's banner of the ball's theme and the outfit's score against it. Its two clips swell their line and
/// at their ends tell the banner which clip a tap plays next: the theme clip hands over to the score, the score clip
/// to the theme.
/// </summary>
public static class TitleBanner
{
    public const string InfoClip = "Anim/Title/TitleInfo", RateClip = "Anim/Title/TitleRate";
    // Text ids: the theme's label and the score's label.
    private const string ThemeLabel = "953003", RateLabel = "30049";
    private const float ClipSeconds = 0.5f;

    public static IEnumerable<(string Path, AnimationClip Clip)> Clips() =>
    [
        (InfoClip, Swell("TitleInfo", "StopAnimRate")),
        (RateClip, Swell("TitleRate", "StopAnimInfo")),
    ];

    private static AnimationClip Swell(string name, string atEnd) =>
        new AnimationClip(name)
            .AddCurve("", AnimatedProperty.ScaleX, new Keyframe(0, 1), new Keyframe(ClipSeconds / 2, 1.12f), new Keyframe(ClipSeconds, 1))
            .AddCurve("", AnimatedProperty.ScaleY, new Keyframe(0, 1), new Keyframe(ClipSeconds / 2, 1.12f), new Keyframe(ClipSeconds, 1))
            .AddEvent(ClipSeconds, atEnd);

    /// <summary>
    /// The banner, a button: child 0 the theme clip's line (its label), child 1 the score clip's line (the theme's
    /// name below it), child 2 the score, child 3 the score's label; the clips wait disabled until a tap plays one.
    /// </summary>
    public static UiNode Banner(string path) =>
        Ui.Panel("Title", 580, 140).With("Button").With("Title", ("tit", UiNode.Ref(path + "Score"))).Child(
            Line("Info", InfoClip, 30).Child(
                Ui.Text("Label", ThemeLabel, 30, UiStyle.InkSoft, "MiddleRight", "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(140, 50)),
            Line("Rate", RateClip, 30).Child(
                Ui.Text("Theme", "", 32, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(170, 0).Size(390, 50)),
            Ui.Text("Score", "0", 40, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(300, -35).Size(140, 56),
            Ui.Text("ScoreLabel", RateLabel, 28, UiStyle.InkSoft, "MiddleRight", "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, -35).Size(260, 50));

    private static UiNode Line(string name, string clip, float y) =>
        Ui.Node(name).Anchors(0, 0.5f, 1, 0.5f).Size(0, 56).At(0, y)
            .With("Animation", ("enabled", false), ("Clip", UiNode.Res(clip)))
            .With("ClothAnim");
}
