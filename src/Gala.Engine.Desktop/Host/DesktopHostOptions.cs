using System.Diagnostics;

namespace Gala.Engine.Desktop.Host;

/// <summary>What the desktop host needs of the program around it; tests replace the parts that touch the machine.</summary>
public sealed record DesktopHostOptions
{
    /// <summary>Where answers go (the stage's queue).</summary>
    public required HostMessages Messages { get; init; }
    /// <summary>The program's own arguments, for a restart.</summary>
    public IReadOnlyList<string> Arguments { get; init; } = [];
    /// <summary>Ends the program (closes the window's loop).</summary>
    public Action Exit { get; init; } = () => { };
    public Func<string>? GetClipboard { get; init; }
    public Action<string>? SetClipboard { get; init; }
    public Func<ProcessStartInfo, Process?> StartProcess { get; init; } = Process.Start;
    /// <summary>The file dialog program; none means picture picking falls back to the setting or is cancelled.</summary>
    public string? Zenity { get; init; } = FindOnPath("zenity");
    public string VersionName { get; init; } = "";
    public int VersionCode { get; init; }

    public static string? FindOnPath(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
