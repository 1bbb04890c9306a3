using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The package update window. Least form until the update windows are built: it keeps the package address
/// and logs that the update it would offer is not available.
/// </summary>
public class UIInitApkWindows : Behaviour
{
    static UIInitApkWindows() => ProcessState.Register(() => urlApk = "");

    /// <summary>The package's address, set by the first scene before it adds the window.</summary>
    public static string urlApk = "";

    protected override void Start() => Log.Warning("package update window: not built; the package update is not offered");
}
