using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Gala.Bench.Boot;

/// <summary>
/// The whole start of the built program as a player's machine meets it: a new process with the window left out,
/// its local server on a fresh data folder, the first scene, registration, loading, naming and the hub, timed
/// from process start to exit (the program quits right after the hub is active). Runs alternate with a baseline
/// run of the same program that only starts the runtime and exits at once on an unknown option. Where the time
/// goes is read from the program's own log lines, which carry their time.
/// </summary>
public static partial class ProcessRuns
{
    // What the program logs of itself on reaching the hub: its processor time and the runtime's compilation.
    [GeneratedRegex(@"Reached GameMain: .*?, (\d+) ms of processor time, ([\d,]+) methods compiled in (\d+) ms")]
    private static partial Regex HubFigures();

    private static readonly (string Name, string Line)[] Marks =
    [
        ("local server answering", "the local server answers at"),
        ("first scene opening", "Playing the road as"),
        ("first scene's first frame", "First frame of "),
        ("registration sent", "send new_register"),
        ("login sent", "send login"),
        ("nickname sent", "send change_nickname"),
        ("hub active", "Scene GameMain is active"),
    ];

    public static int Run(string repo, string? app, int runs)
    {
        string dll = app ?? FindApp(repo);
        // One of each unmeasured: the first start of a build reads its files from disk.
        Baseline(dll);
        Road(dll);
        var roads = new List<(double Total, double?[] Marks, double[]? Figures)>();
        var baselines = new List<double>();
        for (int r = 0; r < runs; r++)
        {
            if (r % 2 == 0) { baselines.Add(Baseline(dll)); roads.Add(Road(dll)); }
            else { roads.Add(Road(dll)); baselines.Add(Baseline(dll)); }
        }
        Console.WriteLine($"{dll}: process start to exit, --headless --play Bench --exit-on-scene GameMain, fresh data folder: " +
                          "runtime start, local server start, first scene, notice, registration form, login, loading, naming, " +
                          $"loading to the hub; {runs} runs, each beside a baseline run");
        Console.WriteLine("baseline: the same program started with an unknown option, which exits before it does anything (runtime start and exit)");
        Console.WriteLine($"  {"ms from process start, min / median / max",-44} {"",26}");
        foreach (var (i, name) in Marks.Select((m, i) => (i, m.Name)))
        {
            var at = roads.Select(r => r.Marks[i]).OfType<double>().ToArray();
            Console.WriteLine($"  {name,-44} {(at.Length == 0 ? "     (not logged)" : Spread(at))}");
        }
        Console.WriteLine($"  {"exit",-44} {Spread(roads.Select(r => r.Total))}");
        var figures = roads.Select(r => r.Figures).OfType<double[]>().ToArray();
        foreach (var (i, name) in new[] { "processor time to the hub, ms", "methods compiled to the hub", "JIT time to the hub, ms" }.Select((n, i) => (i, n)))
            Console.WriteLine($"  {name,-44} {(figures.Length == 0 ? "     (not logged)" : Spread(figures.Select(f => f[i])))}");
        Console.WriteLine($"  {"baseline: start and exit",-44} {Spread(baselines)}");
        return 0;
    }

    private static double Baseline(string dll)
    {
        var (ms, _, code) = Once(dll, ["--no-such-option"]);
        if (code != 2) throw new InvalidOperationException($"the baseline run exited with {code}, not 2");
        return ms;
    }

    private static (double Total, double?[] Marks, double[]? Figures) Road(string dll)
    {
        string data = Directory.CreateTempSubdirectory("gala-bench-process-").FullName;
        try
        {
            var (ms, lines, code) = Once(dll, ["--headless", "--play", "Bench", "--exit-on-scene", "GameMain", "--data", data]);
            if (code != 0) throw new InvalidOperationException($"the program exited with {code}:\n{string.Join('\n', lines.Select(l => l.Text))}");
            var start = lines.Count > 0 ? lines[0].Start : DateTime.Now;
            var marks = Marks.Select(m => lines.FirstOrDefault(l => l.Text.Contains(m.Line, StringComparison.Ordinal)) is { Text: not null } hit
                && LoggedAt(hit.Text) is { } at ? (at - start).TotalMilliseconds : (double?)null).ToArray();
            var hub = lines.Select(l => HubFigures().Match(l.Text)).FirstOrDefault(m => m.Success);
            double[]? figures = hub is null ? null : [.. hub.Groups.Values.Skip(1).Select(g => double.Parse(g.Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture))];
            return (ms, marks, figures);
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        }
    }

    private static (double Ms, List<(DateTime Start, string Text)> Lines, int Code) Once(string dll, string[] arguments)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(dll);
        foreach (string a in arguments) info.ArgumentList.Add(a);
        var lines = new List<(DateTime, string)>();
        var started = DateTime.Now;
        long start = Stopwatch.GetTimestamp();
        using var p = Process.Start(info) ?? throw new InvalidOperationException("dotnet did not start");
        // Read both streams as they come, or a full pipe would stall the program being timed.
        p.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (lines) lines.Add((started, e.Data)); };
        p.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (lines) lines.Add((started, e.Data)); };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        if (!p.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("the program did not reach GameMain in 120 s");
        }
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        p.WaitForExit();
        lock (lines) return (ms, lines.ToList(), p.ExitCode);
    }

    // The log's own stamp, "yyyy-MM-dd HH:mm:ss.fff", local time of the same machine as the start.
    private static DateTime? LoggedAt(string line) =>
        line.Length >= 23 && DateTime.TryParseExact(line[..23], "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture,
            DateTimeStyles.None, out var at) ? at : null;

    private static string Spread(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return $"{sorted[0],8:F0} {sorted[sorted.Length / 2],8:F0} {sorted[^1],8:F0}";
    }

    /// <summary>The most recently built program of the working tree, Release or Debug.</summary>
    private static string FindApp(string repo) =>
        new[] { "Release", "Debug" }
            .Select(c => Path.Combine(repo, "src", "Gala.App", "bin", c, "net10.0", "Gala.App.dll"))
            .Where(File.Exists)
            .OrderByDescending(File.GetLastWriteTimeUtc)
            .FirstOrDefault()
        ?? throw new FileNotFoundException("Gala.App is not built; run dotnet build src/Gala.App (or pass --app PATH).");
}
