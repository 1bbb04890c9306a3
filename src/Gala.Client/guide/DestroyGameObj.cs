using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>Closes a window that blurred the scene behind it: the blur goes, then the window.</summary>
public class DestroyGameObj : Behaviour
{
    public const string Root = "UI_Root";

    /// <summary>For a binding made with the scene.</summary>
    public void DrstroyP(SceneObject obj)
    {
        if (SceneObject.Find(Root)?.GetComponent<PartyPlayerDont>()?.mCamera?.GetComponent<RapidBlurEffect>() is { } blur) blur.BlurIs = false;
        Destroy(obj);
    }
}
