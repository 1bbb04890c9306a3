using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The bundle update window. Least form until the update windows are built: it asks nothing, downloads
/// nothing and reports the update finished at once.
/// </summary>
public class UIDownWindows : Behaviour
{
    /// <summary>Raised once when the update has ended.</summary>
    public event DelStartOrFinish? enevtDown;

    /// <summary>Returns the prompt; this form has none.</summary>
    public SceneObject? WaitDownStart(int isrepair)
    {
        Log.Info($"bundle update window: not built, reported finished (repair {isrepair})");
        enevtDown?.Invoke(eDown.Finish);
        return null;
    }
}
