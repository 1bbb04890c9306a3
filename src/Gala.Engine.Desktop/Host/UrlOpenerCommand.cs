using System.Diagnostics;

namespace Gala.Engine.Desktop.Host;

/// <summary>
/// The system's own opener of web addresses, started directly with the address as its one argument: never
/// through a shell, so nothing in an address can run as a command.
/// </summary>
public static class UrlOpenerCommand
{
    public static ProcessStartInfo Build(string url)
    {
        string program = OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsWindows() ? "explorer.exe" : "xdg-open";
        var psi = new ProcessStartInfo(program) { UseShellExecute = false };
        psi.ArgumentList.Add(url);
        return psi;
    }
}
