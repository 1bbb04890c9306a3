using System.Diagnostics;

namespace Gala.Server.Tests.Support;

/// <summary>
/// A program started from a background job inherits SIGINT ignored, as the shell does to such jobs, and then
/// rightly never hears it. Tests of what a terminal's Ctrl+C does start the program with SIGINT back at its
/// default, as a terminal would, whatever job runs the suite.
/// </summary>
internal static class TerminalSignals
{
    public static ProcessStartInfo Start(string program, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(InterruptIgnored() ? "env" : program) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (start.FileName == "env")
        {
            start.ArgumentList.Add("--default-signal=INT");
            start.ArgumentList.Add(program);
        }
        foreach (string arg in args) start.ArgumentList.Add(arg);
        return start;
    }

    // Bit 1 of the ignored-signal mask is SIGINT (signal 2).
    private static bool InterruptIgnored()
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status)) return false;
        string? line = File.ReadLines(status).FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        return line is not null && (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & 0b10) != 0;
    }
}
