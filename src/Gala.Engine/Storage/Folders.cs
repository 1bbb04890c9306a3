namespace Gala.Engine;

/// <summary>
/// The two data folders: the shipped one (read-only content beside the executable) and the persistent one
/// (the user's data folder). Tests point both at folders of their own.
/// </summary>
public static class Folders
{
    private static string? _shipped, _persistent;

    static Folders() => ProcessState.Register(() => { _shipped = null; _persistent = null; });

    public static string Shipped
    {
        get => _shipped ??= System.IO.Path.Combine(AppContext.BaseDirectory, "Shipped");
        set => _shipped = value;
    }

    public static string Persistent
    {
        get => _persistent ??= DefaultPersistent();
        set => _persistent = value;
    }

    /// <summary>The XDG data folder of the user (or the platform's application-data folder), under "Gala".</summary>
    public static string DefaultPersistent()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg)
            ? xdg
            : OperatingSystem.IsLinux()
                ? System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
                : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return System.IO.Path.Combine(root, "Gala");
    }
}
