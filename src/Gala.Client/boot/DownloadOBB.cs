using System.Collections;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The expansion-file check. Least form until the expansion file is built: a desktop build keeps no expansion
/// file, so the check keeps the base address and reports the local file current at once.
/// </summary>
public class DownloadOBB : Behaviour
{
    /// <summary>The base address followed by "/obb".</summary>
    public string _obbUrl = "";

    public void Initialize(string url) => _obbUrl = url + "/obb";

    public IEnumerator CheckObb(Action? CompletedCallback)
    {
        Log.Info("expansion file: none kept by this build, taken as current");
        CompletedCallback?.Invoke();
        yield break;
    }
}
