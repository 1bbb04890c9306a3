using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Guide;

/// <summary>
/// The opening movie's full-screen player: a black ground over everything that takes every touch, so none
/// reaches the scene beneath or cancels the movie, with the movie's card on it.
/// </summary>
public static class PrologueEffectScreens
{
    /// <summary>Above the guide's overlays and the lifted controls (1501).</summary>
    public const int MovieOrder = 1600;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/NewPlayerTeach/PlayMovie", Ui.Image("PlayMovie", color: Color.Black).Stretch()
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", MovieOrder)).With("GraphicRaycaster")
            .With("VideoPlayer").With("PlayMovie")),
    ];
}
