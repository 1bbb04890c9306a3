using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>
/// One window of the window stack: its level, its object and whether closing destroys it. The static half
/// (<c>UIViewWindows.Stack.cs</c>) keeps the cache by key and the open windows.
/// </summary>
public partial class UIViewWindows
{
    /// <summary>1 to 4, or 5 for the tip level.</summary>
    public int winLevel;
    /// <summary>The window's object; none once it was destroyed or never made.</summary>
    public SceneObject? windows;
    /// <summary>Closing destroys the object instead of hiding it.</summary>
    public bool isDestroy;

    // Offer windows are kept on screen even when a window of their level closes them.
    private const string KeptOpenName = "_SpecialOffersView";

    public UIViewWindows(SceneObject? _game, int _winLevel, bool _isDestroy)
    {
        windows = _game;
        winLevel = _winLevel;
        isDestroy = _isDestroy;
    }

    public SceneObject? Windows => windows;

    /// <summary>Closes the window: hides it, or destroys it when it was opened to be destroyed.</summary>
    public void ActiveShow()
    {
        if (!windows.IsAlive()) return;
        if (!isDestroy)
        {
            windows.SetActive(false);
            return;
        }
        if (windows.Name.Contains(KeptOpenName, StringComparison.Ordinal)) return;
        EngineObject.Destroy(windows);
        // Destruction waits for the end of the frame; the entry lets go now so that an opening of its key in
        // this frame makes the window anew.
        windows = null;
    }

    /// <summary>Brings the window to the front of its siblings and shows it.</summary>
    public void WindowShow()
    {
        if (!windows.IsAlive()) return;
        windows.SetAsLastSibling();
        windows.SetActive(true);
    }
}
