using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Hub;

/// <summary>
/// The hub's broadcast window: a band across the upper screen (child 0) and the strip that scrolls over it
/// (child 1: a horn, then the line). Both wait hidden until a broadcast runs; neither takes a tap.
/// </summary>
public static class TrumpetScreens
{
    public const string Horn = UiStyle.Badge;
    private const float Y = 717;

    /// <summary>
    /// Sorted above the hub's windows, so that a broadcast is read over whatever is open. The strip is as long as its
    /// line and starts past the right edge, so the window clips it to the screen.
    /// </summary>
    public static UiNode Window(string at) =>
        Ui.Node("TrumpetWindow").Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", 600)).With("CanvasScaler").With("RectMask")
            .With("TrumprtUIWindows", ("trumpetBgGame", UiNode.Ref(at + "TrumpetWindow/Band")),
                ("trumpetAnimGame", UiNode.Ref(at + "TrumpetWindow/Strip")), ("trumpetCxt", UiNode.Ref(at + "TrumpetWindow/Strip/Line")))
            .Child(
                new UiNode("Band").Anchors(0, 0.5f, 1, 0.5f).At(0, Y).Size(0, 100)
                    .With("Image", ("color", UiStyle.Ink.WithAlpha(0.55f)), ("RaycastTarget", false)).Inactive(),
                new UiNode("Strip").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(1080, Y).Size(1080, 100).Inactive().Child(
                    new UiNode("Horn").AnchorAt(0, 0.5f).Pivot(1, 0.5f).At(-10, 0).Size(60, 60)
                        .With("Image", ("sprite", UiNode.Res(Horn)), ("color", UiStyle.OnButton), ("RaycastTarget", false)),
                    new UiNode("Line").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(1080, 75)
                        .With("Text", ("content", ""), ("fontSize", 36), ("color", UiStyle.OnButton), ("alignment", "MiddleLeft"),
                            ("HorizontalOverflow", "Overflow"), ("RaycastTarget", false))));
}
