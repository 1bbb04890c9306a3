using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Hub;

/// <summary>The installation repair's frame: its title, the message at child 1, the confirm button at 2, close at 3.</summary>
public static class RepairScreens
{
    // Text ids: the title and the two buttons; the message is set by the code.
    private const string TitleText = "956006", RepairText = "956007", CloseText = "956008";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/RepairFrame", UiShapes.Prompt("RepairFrame", TitleText, "", RepairText, CloseText, widget: "LangageText", h: 640, veiled: true)
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 600)).With("GraphicRaycaster")),
    ];
}
