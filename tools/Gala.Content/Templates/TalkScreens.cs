namespace Gala.Content.Templates;

/// <summary>The dialogue's own pieces: an answer row of the option list.</summary>
public static class TalkScreens
{
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Talk/Option", Ui.Button("Option", "", 640, 110, UiStyle.ButtonQuiet).With("TalkGenOption")),
    ];
}
