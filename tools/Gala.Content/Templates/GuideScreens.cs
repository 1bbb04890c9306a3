using Gala.Engine;

namespace Gala.Content.Templates;

/// <summary>The new-player guide's pictures shown over other screens.</summary>
public static class GuideScreens
{
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        // A hint picture; whoever shows it sets the sprite and sizes it to it.
        ("Prefab/NewPlayerTeach/PrefabTeachImage", Ui.Image("PrefabTeachImage").Size(520, 260).Child(
            // The step is reported done by a tap on the hint.
            Ui.Node("Button").Stretch().With("TouchArea").With("Button"))),
        // A hint over the ball: the shade 0, the bubble 1 (its frame 0 holding the text 0) and the pointer 2;
        // whoever shows it may hide the shade and the pointer, and moves the bubble.
        ("Prefab/NewPlayerTeach/TeachBackNew", Ui.Node("TeachBackNew").Stretch().Child(
            Ui.Image("Shade", color: Color.Black.WithAlpha(0.5f)).Stretch(),
            Ui.Node("Bubble").AnchorAt(0.5f, 0.5f).Size(760, 220).Child(
                Ui.Image("Frame", UiStyle.Panel, sliced: true).Stretch().Child(
                    Ui.Text("Text", "", UiStyle.BodySize).Stretch().Size(-60, -40))),
            Ui.Image("Pointer", UiStyle.Panel).AnchorAt(0.5f, 0.5f).At(0, -480).Size(120, 120))),
    ];
}
