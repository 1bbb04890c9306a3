using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The bundle updater. Least form until the bundle update is built: only the download base that the first
/// scene sets.
/// </summary>
public class DownLoad
{
    static DownLoad() => ProcessState.Register(() => mDownPath = "");

    /// <summary>The base address of bundle downloads, ending in "/".</summary>
    public static string mDownPath = "";
}
