namespace Gala.Content.Templates;

/// <summary>The hub's poster view and the one-time poster tip.</summary>
public static class PosterScreens
{
    // Text ids of the tip's two buttons: close, and do not show again.
    private const string CloseText = "20001", NeverAgainText = "930606";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        // The picture (a button) at child 0, the skip button at child 1, which the hub places by the poster's kind.
        ("Prefab/MainMenu/ActiveClothImage", Ui.Image("ActiveClothImage", UiStyle.Veil).Stretch().With("TouchArea")
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 1000)).With("GraphicRaycaster").Child(
                Ui.Image("Picture").AnchorAt(0.5f, 0.5f).Size(1000, 1500).With("Button"),
                Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(448, 827))),
        // The tip: its picture on the root, close at child 0, do not show again at child 1.
        ("Prefab/NewPlayerTeach/DanceTip", Ui.Image("DanceTip").Stretch().With("TouchArea").Child(
            Ui.Button("Close", CloseText, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-200, 120),
            Ui.Button("NeverAgain", NeverAgainText, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(200, 120))),
    ];
}
