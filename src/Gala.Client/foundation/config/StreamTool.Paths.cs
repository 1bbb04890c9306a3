using Gala.Client.Foundation.Assets;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Foundation.Config;

public static partial class StreamTool
{
    /// <summary>
    /// The address of a file in the folder of the first attempt: persistent when the receive mode says so,
    /// else shipped. <paramref name="_path"/> is a sub-path with a slash on both sides; null means the
    /// configuration folder.
    /// </summary>
    public static string VersiomPathWWW(string file, string? _path = null) =>
        (ReadsPersistent ? PersistentPathWWW() : StreamingPathWWW()) + (_path ?? AbundleConfig) + file;

    private static bool ReadsPersistent => HttpPublishClient.recMode == eloadRecMode.RecPersistent;

    public static string PersistentPathWWW() => "file://" + Folders.Persistent;

    /// <summary>The shipped folder as it is; the web request reads a plain path as a file.</summary>
    public static string StreamingPathWWW() => Folders.Shipped;

    // A name is joined into a file address as it stands; one that climbs out of the configuration folder
    // would read whatever file the process may read. An empty name only reads as a missing file.
    private static bool IsConfigName(string vecFile) => vecFile.Length == 0 || ContentPath.IsPlain(vecFile);

    // The address is checked as the web request will read it: escapes such as "%2e%2e" are undone there.
    private static bool StaysInConfigFolder(string address, string folder)
    {
        string root = Path.GetFullPath(folder + AbundleConfig);
        string path = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : address;
        return Path.GetFullPath(path).StartsWith(root, StringComparison.Ordinal);
    }
}
