using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Ball;

/// <summary>
/// The doll a screen dresses in someone's outfit: the body group (the body layer inside) at child 0 and the
/// placeholder figure shown while it draws at child 1, the piece layers added after them; and a development
/// scene of two such dolls side by side.
/// </summary>
public static class DancePvpScreens
{
    public const string Doll = "Prefab/MainMenu/SuitShowBoby", DevScene = "Prefab/DevTools/DancePvpShow";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Doll, SuitShowBoby("SuitShowBoby")),
        // A rival in a gown on the left, a doll in a skirt alone on the right, each on its half of the screen, in the
        // ballroom a rival stands in: the hall is tinted until the scene lays the ball's background on it.
        (DevScene, Ui.Canvas("DancePvpShow").Stretch().Child(
            new UiNode("Hall").With("RawImage", ("color", Color.FromBytes(0xEF, 0xE2, 0xEC))).Stretch(),
            Ui.Node("Left").Anchors(0, 0, 0.5f, 1).Size(0, 0).Child(SuitShowBoby("Doll").Scale(0.5f)),
            Ui.Node("Right").Anchors(0.5f, 0, 1, 1).Size(0, 0).Child(SuitShowBoby("Doll").Scale(0.5f)))),
    ];

    /// <summary>A doll at the reference size of the canvas, centred on its anchor; the screen scales and places it.</summary>
    public static UiNode SuitShowBoby(string name, int scene = 0) =>
        DollParts(Ui.Node(name).AnchorAt(0.5f, 0.5f).Size(1080, 1920).With("DancePvp", ("nAddrSence", scene)));

    /// <summary>
    /// A doll's first two children on a holder that a screen places itself: the body group and the placeholder. A
    /// doll that stands on the screen before anyone is dressed on it keeps its body hidden until the drawing
    /// shows it, rather than a blank picture where the body goes.
    /// </summary>
    public static UiNode DollParts(UiNode holder, bool bodyHidden = false)
    {
        var body = Ui.Node("Body").AnchorAt(0.5f, 0.5f).With("BodyItem").Child(Ui.Image("Picture").Stretch().With("BodyCloth"));
        return holder.Child(
            Ui.Node("BodyGroup").Stretch().Child(bodyHidden ? body.Inactive() : body),
            Ui.Image("Placeholder", UiStyle.Badge, UiStyle.InkSoft.WithAlpha(0.3f)).AnchorAt(0.5f, 0.5f).Size(300, 900).Inactive());
    }
}
