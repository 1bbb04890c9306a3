using System.Diagnostics;

namespace Gala.App.Tests.Window;

/// <summary>Runs the built game program in a process of its own, as a player (or CI) starts it.</summary>
internal static class AppProcess
{
    /// <summary>The program built beside these tests, in the same configuration.</summary>
    public static string AppDll
    {
        get
        {
            string config = AppContext.BaseDirectory.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
            return Path.Combine(RepoFiles.Root, "src", "Gala.App", "bin", config, "net10.0", "Gala.App.dll");
        }
    }

    public static (int Code, string Output) Run(TimeSpan timeout, params string[] args) => Run(timeout, [], args);

    /// <summary>Runs another copy of the program (one whose shipped folder a test changed).</summary>
    public static (int Code, string Output) Run(string dll, TimeSpan timeout, params string[] args) => Run(dll, timeout, [], args);

    public static (int Code, string Output) Run(TimeSpan timeout, string[] unset, params string[] args) => Run(AppDll, timeout, unset, args);

    /// <summary>Runs it with these environment variables removed (a machine without a display, say).</summary>
    private static (int Code, string Output) Run(string dll, TimeSpan timeout, string[] unset, params string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string name in unset) psi.Environment.Remove(name);
        psi.ArgumentList.Add(dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout)) { p.Kill(entireProcessTree: true); return (-1, "timed out"); }
        return (p.ExitCode, output.Result + errors.Result);
    }
}
