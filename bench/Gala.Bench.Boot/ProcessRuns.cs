using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Gala.Bench.Boot;

/// <summary>
/// The whole start of the built program as a player's machine meets it: a new process with the window left out,
/// its local server on its data folder, the first scene and the hub, timed from process start to exit (the
/// program quits right after the hub is active). A new player registers, loads, watches the prologue (naming her
/// heroine in it) and loads to the hub, on a fresh data folder; a returning player, on a data folder one such road
/// left behind, logs in with the account it remembers and loads straight to the hub. Runs alternate with a
/// baseline run of the same program that only starts the runtime and exits at once on an unknown option. Where
/// the time goes is read from the program's own log lines, which carry their time and, at each scene, its
/// processor time so far.
/// </summary>
public static partial class ProcessRuns
{
    // What the program logs of itself at a scene: its processor time and the runtime's compilation so far.
    [GeneratedRegex(@"^(?:.*?)(?:Reached (?<scene>\w+)|Scene (?<scene>\w+) opened|First frame of (?<scene>\w+)): (?<wall>\d+) ms after the process started, (?<cpu>\d+) ms of processor time, (?<methods>[\d,]+) methods compiled in (?<jit>\d+) ms")]
    private static partial Regex SceneFigures();

    private static readonly (string Name, string Line, bool New)[] Marks =
    [
        ("local server answering", "the local server answers at", false),
        ("first scene opening", "Playing the road as", false),
        ("first scene's first frame", "First frame of ", false),
        ("registration sent", "send new_register", true),
        ("login sent", "send login", false),
        ("prologue opened", "Scene GameNewName opened", true),
        ("nickname sent", "send change_nickname", true),
        ("hub active", "Scene GameMain is active", false),
    ];

    private const string PrologueScene = "GameNewName", HubScene = "GameMain";

    private sealed record RoadRun(double Total, double?[] Marks, Dictionary<string, double[]> Figures);

    public static int Run(string repo, string? app, int runs, bool returning)
    {
        string dll = app ?? FindApp(repo);
        string password = "p" + RandomNumberGenerator.GetInt32(100_000_000, 1_000_000_000);
        string? player = null;
        try
        {
            // A returning player is one whom one new road took to the hub on this data folder.
            if (returning) NewRoad(dll, password, player = Directory.CreateTempSubdirectory("gala-bench-returning-").FullName);
            RoadRun Road() => returning ? Returning(dll, password, player!) : NewRoad(dll, password, null);
            // One of each unmeasured: the first start of a build reads its files from disk.
            Baseline(dll);
            Road();
            var roads = new List<RoadRun>();
            var baselines = new List<double>();
            for (int r = 0; r < runs; r++)
            {
                if (r % 2 == 0) { baselines.Add(Baseline(dll)); roads.Add(Road()); }
                else { roads.Add(Road()); baselines.Add(Baseline(dll)); }
            }
            Report(dll, runs, returning, roads, baselines);
            return 0;
        }
        finally
        {
            if (player is not null) Delete(player);
        }
    }

    private static void Report(string dll, int runs, bool returning, List<RoadRun> roads, List<double> baselines)
    {
        Console.WriteLine(returning
            ? $"{dll}: process start to exit, --headless --play Bench --returning --exit-on-scene GameMain, on a data folder a new " +
              $"player's road to the hub left: runtime start, local server start, first scene, notice, login, loading to the hub; {runs} runs, each beside a baseline run"
            : $"{dll}: process start to exit, --headless --play Bench --exit-on-scene GameMain, fresh data folder: " +
              "runtime start, local server start, first scene, notice, registration form, login, loading, prologue with its naming, " +
              $"loading to the hub; {runs} runs, each beside a baseline run");
        Console.WriteLine("baseline: the same program started with an unknown option, which exits before it does anything (runtime start and exit)");
        Console.WriteLine($"  {"ms from process start, min / median / max",-44} {"",26}");
        foreach (var (i, mark) in Marks.Select((m, i) => (i, m)))
        {
            if (returning && mark.New) continue;
            var at = roads.Select(r => r.Marks[i]).OfType<double>().ToArray();
            Console.WriteLine($"  {mark.Name,-44} {(at.Length == 0 ? "     (not logged)" : Spread(at))}");
        }
        Console.WriteLine($"  {"exit",-44} {Spread(roads.Select(r => r.Total))}");
        Console.WriteLine($"  {"baseline: start and exit",-44} {Spread(baselines)}");
        int first = Array.FindIndex(Marks, m => m.Line == "First frame of ");
        var firstFrames = roads.Select(r => r.Marks[first]).OfType<double>().ToArray();
        if (firstFrames.Length > 0)
            Console.WriteLine($"  {"first frame after the baseline's median",-44} {Spread(firstFrames.Select(f => f - Median(baselines)))}");
        var hub = roads.Select(r => r.Figures.GetValueOrDefault(HubScene)).OfType<double[]>().ToArray();
        foreach (var (i, name) in new[] { "processor time to the hub, ms", "methods compiled to the hub", "JIT time to the hub, ms" }.Select((n, i) => (i, n)))
            Console.WriteLine($"  {name,-44} {(hub.Length == 0 ? "     (not logged)" : Spread(hub.Select(f => f[i + 1])))}");
        if (returning) return;
        // The prologue: from its scene's first frame to the hub's, what a new player watches and reads at its pace.
        var split = roads.Where(r => r.Figures.ContainsKey(PrologueScene) && r.Figures.ContainsKey(HubScene))
            .Select(r => (Prologue: r.Figures[HubScene][0] - r.Figures[PrologueScene][0], PrologueCpu: r.Figures[HubScene][1] - r.Figures[PrologueScene][1],
                Before: r.Figures[PrologueScene][0], BeforeCpu: r.Figures[PrologueScene][1])).ToArray();
        if (split.Length == 0) return;
        Console.WriteLine("  the road split at the prologue scene's first frame and the hub's (the prologue holds its cut-scenes, talks, naming, first dressing and the load to the hub):");
        Console.WriteLine($"  {"  prologue, ms",-44} {Spread(split.Select(s => s.Prologue))}");
        Console.WriteLine($"  {"  prologue's processor time, ms",-44} {Spread(split.Select(s => s.PrologueCpu))}");
        Console.WriteLine($"  {"  the rest: process start to the prologue, ms",-44} {Spread(split.Select(s => s.Before))}");
        Console.WriteLine($"  {"  the rest's processor time, ms",-44} {Spread(split.Select(s => s.BeforeCpu))}");
    }

    private static RoadRun NewRoad(string dll, string password, string? keep)
    {
        string data = keep ?? Directory.CreateTempSubdirectory("gala-bench-process-").FullName;
        try { return Road(dll, password, ["--headless", "--play", "Bench", "--exit-on-scene", "GameMain", "--data", data]); }
        finally
        {
            if (keep is null) Delete(data);
        }
    }

    private static RoadRun Returning(string dll, string password, string data) =>
        Road(dll, password, ["--headless", "--play", "Bench", "--returning", "--exit-on-scene", "GameMain", "--data", data]);

    private static void Delete(string folder)
    {
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }

    private static double Baseline(string dll)
    {
        var (ms, _, code) = Once(dll, ["--no-such-option"]);
        if (code != 2) throw new InvalidOperationException($"the baseline run exited with {code}, not 2");
        return ms;
    }

    private static RoadRun Road(string dll, string password, string[] arguments)
    {
        var (ms, lines, code) = Once(dll, arguments, password);
        if (code != 0) throw new InvalidOperationException($"the program exited with {code}:\n{string.Join('\n', lines.Select(l => l.Text))}");
        var start = lines.Count > 0 ? lines[0].Start : DateTime.Now;
        var marks = Marks.Select(m => lines.FirstOrDefault(l => l.Text.Contains(m.Line, StringComparison.Ordinal)) is { Text: not null } hit
            && LoggedAt(hit.Text) is { } at ? (at - start).TotalMilliseconds : (double?)null).ToArray();
        var figures = new Dictionary<string, double[]>();
        foreach (var match in lines.Select(l => SceneFigures().Match(l.Text)).Where(m => m.Success))
            figures.TryAdd(match.Groups["scene"].Value, [.. new[] { "wall", "cpu", "methods", "jit" }.Select(g =>
                double.Parse(match.Groups[g].Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture))]);
        return new RoadRun(ms, marks, figures);
    }

    private static (double Ms, List<(DateTime Start, string Text)> Lines, int Code) Once(string dll, string[] arguments, string? password = null)
    {
        // A framework-dependent build is an assembly the dotnet host runs; a self-contained one is its own program.
        bool assembly = dll.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var info = new ProcessStartInfo(assembly ? "dotnet" : dll) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // In the environment, never on the command line, where any user of the machine could read it.
        if (password is not null) info.Environment["GALA_PLAY_PASSWORD"] = password;
        if (assembly) info.ArgumentList.Add(dll);
        foreach (string a in arguments) info.ArgumentList.Add(a);
        var lines = new List<(DateTime, string)>();
        var started = DateTime.Now;
        long start = Stopwatch.GetTimestamp();
        using var p = Process.Start(info) ?? throw new InvalidOperationException($"{info.FileName} did not start");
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

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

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
