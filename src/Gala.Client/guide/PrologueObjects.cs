using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The objects of the prologue scene the effects reach: its "Canvas", the background image (child 0) and the
/// talk plane "Object_Talk_Plane" (child 3), which may be hidden while a fader runs.
/// </summary>
public static class PrologueObjects
{
    public const string Canvas = "Canvas", TalkPlaneName = "Object_Talk_Plane", Black = "UI/Teach/black";
    public const int BackgroundChild = 0, TalkPlaneChild = 3;
    /// <summary>The talk plane's steps the faders hand over to.</summary>
    public const string NewDialog = "PlayNewDialog", ForthDialog = "PlayForthDialog";

    public static SceneObject? Root() => SceneObject.Find(Canvas);

    /// <summary>The talk plane, found by its name under the canvas and else by its place.</summary>
    public static SceneObject? TalkPlane() =>
        Root() is not { } canvas ? null
        : canvas.FindChild(TalkPlaneName) ?? (canvas.ChildCount > TalkPlaneChild ? canvas.GetChild(TalkPlaneChild) : null);

    /// <summary>The faders run over a black ground.</summary>
    public static void Blacken()
    {
        if (Root() is { ChildCount: > BackgroundChild } canvas && canvas.GetChild(BackgroundChild).GetComponent<Image>() is { } back)
            back.Sprite = Resources.Load<Sprite>(Black);
    }
}
