using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Foundation;

/// <summary>The back key's controller with its exit dialog, made once by the first scene and kept for the run.</summary>
public static class BackKeyScreens
{
    /// <summary>
    /// Above every screen and every layer of the guide (its masks and the controls they lift), since the back key
    /// brings the dialog while a guide shows; only the touch ring draws over it.
    /// </summary>
    public const int DialogOrder = 29000;

    // Text ids of the exit dialog in "La_zhCN.csv".
    private const string QuitTitle = "930201", QuitBody = "930202", QuitOk = "930203", QuitCancel = "930204";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        // The controller on the root; its dialog, hidden until the back key asks, holds the "OK" and "Cancel" buttons.
        ("Prefab/ScenePath/AndroidBackButton", BackKey()),
    ];

    private static UiNode BackKey() =>
        Ui.Node("AndroidBackButton").Stretch()
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", DialogOrder))
            .With("CanvasScaler")
            .With("GraphicRaycaster")
            .With("AndroidBackButtonController", ("_dialog", UiNode.Ref("Dialog")))
            .Child(
                Ui.Image("Dialog", UiStyle.Veil).Stretch().Inactive().Child(
                    UiShapes.Prompt("Box", QuitTitle, QuitBody, QuitOk, QuitCancel, okName: "OK", widget: "LangageText")));
}
