using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The objects of the prologue scene the effects reach: its "Canvas", the background image (child 0) and the
/// talk plane "Object_Talk_Plane" (child 3), which may be hidden while a fader runs.
/// </summary>
public static class PrologueObjects
{
    public const string Black = "UI/Teach/black";
    public const int BackgroundChild = 0, TalkPlaneChild = 3;

    public static SceneObject? Root() => SceneObject.Find(GameNewNameLayout.Root);

    /// <summary>The talk plane, found by its name under the canvas and else by its place.</summary>
    public static SceneObject? TalkPlane() =>
        Root() is not { } canvas ? null
        : canvas.FindChild(GameNewNameLayout.TalkPlaneName) ?? (canvas.ChildCount > TalkPlaneChild ? canvas.GetChild(TalkPlaneChild) : null);

    public static PlayDialogTree? Player() => TalkPlane()?.GetComponent<PlayDialogTree>();

    /// <summary>The faders run over a black ground.</summary>
    public static void Blacken()
    {
        if (Root() is { ChildCount: > BackgroundChild } canvas && canvas.GetChild(BackgroundChild).GetComponent<Image>() is { } back)
            back.Sprite = Resources.Load<Sprite>(Black);
    }
}
