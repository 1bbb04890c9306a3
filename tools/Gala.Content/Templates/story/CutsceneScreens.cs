using Gala.Content.Templates.Battle;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Story;

/// <summary>
/// The prologue's opening cut-scene window, over everything: the base picture, the cover (transparent until a
/// part darkens it), three subtitle slots, the overlay picture faded in over the base, and the skip button.
/// </summary>
public static class CutsceneScreens
{
    private const string Folder = Art.Story.CutsceneArt.Folder;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/NewPlayerTeach/UIWorldofwarWindows", Window()),
    ];

    // The cover is centred rather than stretched: the last picture of part two takes its native size on it.
    private static UiNode Window() =>
        Ui.Node("UIWorldofwarWindows").Stretch()
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 900)).With("CanvasScaler").With("GraphicRaycaster")
            .With("AudioSource", ("playOnAwake", false)).With("UIWorldofwarWindows")
            .Child(
                Ui.Node("WarBg").Stretch().With("RawImage", ("texture", UiNode.Res(Folder + "1_piantou_1")), ("RaycastTarget", false)),
                Ui.Node("WarBlack").AnchorAt(0.5f, 0.5f).Size(1400, 2400).With("RawImage", ("color", Color.Clear), ("RaycastTarget", false)),
                Slot("WarWord1"), Slot("WarWord2"), Slot("WarWord3"),
                Ui.Node("WarBg1").Stretch().With("RawImage", ("texture", UiNode.Res(Folder + "1_piantou_2")), ("color", Color.White.WithAlpha(0)), ("RaycastTarget", false)),
                Ui.Node("Jump").AnchorAt(1, 1).Pivot(1, 1).At(-40, -60).Size(220, 96).Child(
                    Ui.Button("JumpPlay", DebutScreens.Skip, 220, 96, UiStyle.ButtonQuiet, "LangageText").Stretch()));

    private static UiNode Slot(string name) =>
        Ui.Node(name).AnchorAt(0.5f, 0.5f).Size(600, 70).With("Image", ("color", Color.White.WithAlpha(0)), ("RaycastTarget", false)).With("WorldfwarScale");
}
