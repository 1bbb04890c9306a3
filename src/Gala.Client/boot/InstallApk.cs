using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// Which update a reported version calls for. A version is "a.b.c": b is the package version code, compared
/// as a number with the installed package's, and c the bundle version, compared as text.
/// </summary>
public static class InstallApk
{
    public const int Install_Down = 0;
    public const int Install_RESO = 1;
    public const int Install_NONE = 2;
    public const int Install_ERROR = 3;

    /// <summary>The stale package of the build's own fixed name, left by an older update.</summary>
    public const string FixedPackage = "morvane_brisolen_tavni.apk";

    static InstallApk() => ProcessState.Register(() => InstallVersion = null);

    /// <summary>The version the client stores once the update is done.</summary>
    public static string? InstallVersion;

    public static string? InstallVersionID() => InstallVersion;

    public static int GetInstallID(string? oldID, string? newID)
    {
        InstallVersion = newID;
        int? installed = InstalledCode();
        oldID ??= newID;
        var next = (newID ?? "").Split('.');
        if (string.IsNullOrEmpty(newID) || next.Length < 3) return Install_ERROR;
        var old = (oldID ?? "").Split('.');
        if (installed is { } code && code < (int.TryParse(next[1], out var reported) ? reported : 0))
        {
            // A stored version without a bundle part keeps the reported one, so the next check sees no bundle change.
            InstallVersion = next[0] + "." + next[1] + "." + (old.Length >= 3 ? old[2] : next[2]);
            return Install_Down;
        }
        if (old.Length < 3) return Install_NONE;
        DeleteStalePackage();
        if (old[2] != next[2])
        {
            InstallVersion = newID;
            return Install_RESO;
        }
        return Install_NONE;
    }

    // The version code the host reports (-1 when it cannot tell); none when the host cannot be reached at all.
    private static int? InstalledCode()
    {
        try
        {
            string joined = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}.{1}",
                SdkManage.SdkBridgeSame.GetPlatformId(), AppBridge.GetPackageVersionCode());
            return int.Parse(joined[(joined.IndexOf('.') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning("package version code not known: " + e.Message);
            return null;
        }
    }

    private static void DeleteStalePackage()
    {
        try
        {
            string folder = Path.Combine(Folders.Persistent, "SaveCurrApk");
            Directory.CreateDirectory(folder);
            string stale = Path.Combine(folder, FixedPackage);
            if (File.Exists(stale)) File.Delete(stale);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("stale package not deleted: " + e.Message);
        }
    }
}
