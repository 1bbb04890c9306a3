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
    ];
}
