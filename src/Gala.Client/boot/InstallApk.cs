using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The kind of update a version reply asks for. Least form until the self-update is built: it records the
/// reported version and answers "no update" (<see cref="Install_None"/>).
/// </summary>
public static class InstallApk
{
    public const int Install_Apk = 0;
    public const int Install_Abundle = 1;
    public const int Install_None = 2;
    public const int Install_Error = 3;

    static InstallApk() => ProcessState.Register(() => InstallVersion = null);

    public static string? InstallVersion;

    public static int GetInstallID(string? oldID, string? newID)
    {
        _ = oldID;
        InstallVersion = newID;
        return Install_None;
    }

    public static string? InstallVersionID() => InstallVersion;
}
