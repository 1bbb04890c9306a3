using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Hub;

/// <summary>The poster view of the hub and of the adventure lobby's banners; the hub's one-time tip is the dance tip.</summary>
public static class PosterScreens
{
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        // The picture (a button) at child 0, the skip button at child 1, which the hub places by the poster's kind.
        ("Prefab/MainMenu/ActiveClothImage", Ui.Image("ActiveClothImage", UiStyle.Veil).Stretch().With("TouchArea")
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 1000)).With("GraphicRaycaster").Child(
                Ui.Image("Picture").AnchorAt(0.5f, 0.5f).Size(1000, 1500).With("Button"),
                Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(448, 827))),
    ];
}
