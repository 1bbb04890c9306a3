using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>
/// Takes part of a screen out of sight and out of reach of taps where it stands, while its behaviours go on as if it
/// showed: a list keeps its sorting and its requests, a bar its counts. Parking it past the screen's edge would leave
/// it on a screen that shows, cut off; turning it off would start it over when it comes back.
/// </summary>
public static class OutOfSight
{
    public static void Set(SceneObject part, bool away)
    {
        var group = part.GetComponent<CanvasGroup>() ?? part.AddComponent<CanvasGroup>();
        group.Alpha = away ? 0f : 1f;
        group.BlocksRaycasts = !away;
        group.Interactable = !away;
    }

    /// <summary>Whether the part is out of sight.</summary>
    public static bool IsAway(SceneObject part) => part.GetComponent<CanvasGroup>() is { Alpha: 0f, BlocksRaycasts: false };
}
