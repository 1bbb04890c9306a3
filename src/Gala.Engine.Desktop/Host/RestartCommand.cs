using System.Diagnostics;

namespace Gala.Engine.Desktop.Host;

/// <summary>
/// How the program starts itself again: the same executable with the same arguments, in the same folder. A
/// program run through the dotnet launcher ("dotnet Gala.App.dll") is started the same way, assembly first.
/// </summary>
public static class RestartCommand
{
    public static ProcessStartInfo Build(string processPath, string? entryAssembly, IReadOnlyList<string> args, string workingDirectory)
    {
        var psi = new ProcessStartInfo(processPath) { UseShellExecute = false, WorkingDirectory = workingDirectory };
        bool viaLauncher = Path.GetFileNameWithoutExtension(processPath).Equals("dotnet", StringComparison.OrdinalIgnoreCase);
        if (viaLauncher && !string.IsNullOrEmpty(entryAssembly)) psi.ArgumentList.Add(entryAssembly);
        // Each argument is passed as it was, never re-joined into one command line, so no argument can become two.
        foreach (var a in args) psi.ArgumentList.Add(a);
        return psi;
    }

    /// <summary>The command for this process.</summary>
    public static ProcessStartInfo ForThisProcess(IReadOnlyList<string> args) =>
        Build(Environment.ProcessPath ?? throw new InvalidOperationException("The program's path is unknown."),
            System.Reflection.Assembly.GetEntryAssembly()?.Location, args, Environment.CurrentDirectory);
}
