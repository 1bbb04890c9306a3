using System.Diagnostics;
using Gala.Bench.Boot;
using Gala.Engine;
using Gala.LocalWorld;

// The loading road in-process: from opening the loading scene "GameStart" to the hub "GameMain" active, split
// into the pacing the game prescribes and the overhead. Headless, real time, frames at the game's 45 per
// second; each run is a fresh process state, a fresh in-process server and a new player, registered, logged in
// and past the prologue before the clock starts. Run in Release:
//   dotnet run -c Release --project bench/Gala.Bench.Boot [-- --runs 5]
// The mode "process" times the built program instead, from process start to exit, over the whole road to the
// hub (see ProcessRuns), of a new player or with --returning of one already past the prologue:
//   dotnet run -c Release --project bench/Gala.Bench.Boot -- process [--returning] [--runs 5] [--app PATH/Gala.App.dll]
// (--app takes a framework-dependent build's Gala.App.dll or a self-contained build's program, PATH/Gala.App)
int runs = Option("--runs", 5);
string root = RepoFiles.Root;
if (args.Length > 0 && args[0] == "process")
{
    int appAt = Array.IndexOf(args, "--app");
    return ProcessRuns.Run(root, appAt >= 0 && appAt + 1 < args.Length ? Path.GetFullPath(args[appAt + 1]) : null, runs,
        returning: args.Contains("--returning"));
}

// One road unmeasured first, so the measured ones run compiled code, as every road after a game's first would not:
// the first road's JIT is part of the process mode's figure.
await Run(0);
var roads = new List<IReadOnlyList<Stretch>>();
for (int r = 1; r <= runs; r++) roads.Add(await Run(r));

Console.WriteLine("in-process, headless, real time at 45 frames/s: Scenes.Load(\"GameStart\") to GameMain active, a new player " +
                  "already registered, logged in and past the prologue, first visit of the process state (step list runs)");
Console.WriteLine("not in it: process start, runtime start and JIT of a first road (one warm-up road ran first), server start, " +
                  "first scene, login, naming");
Console.WriteLine("pacing: what the game prescribes, from this run: the step list's 10 waits of 0.05 s and the bar's first tick " +
                  "at 0.01 s; the bar's ticks every 0.05 s until full (counted); the flowers' 100 frames at 45/s");
Console.WriteLine($"{runs} runs; seconds min / median / max");
Console.WriteLine($"  {"stretch",-14} {"measured",26} {"pacing",26} {"at whole frames",16} {"overhead",26}");
var names = roads[0].Select(s => s.Name).ToArray();
for (int i = 0; i <= names.Length; i++)
{
    Stretch Pick(IReadOnlyList<Stretch> road) => i < names.Length
        ? road[i]
        : new Stretch("whole road", road.Sum(s => s.Seconds), road.Sum(s => s.Nominal), road.Sum(s => s.AtFrames));
    var these = roads.Select(Pick).ToArray();
    Console.WriteLine($"  {(i < names.Length ? names[i] : "whole road"),-14} {Spread(these.Select(s => s.Seconds))} " +
                      $"{Spread(these.Select(s => s.Nominal))} {Median(these.Select(s => s.AtFrames)),16:F3} {Spread(these.Select(s => s.Overhead))}");
}
Console.WriteLine("  progress ticks per run: " + string.Join(", ", roads.Select(r => Math.Round(r[1].Nominal / BootRoad.TickInterval) + 1)));
return 0;

static async Task<IReadOnlyList<Stretch>> Run(int run)
{
    await using var world = await World.StartAsync(new WorldOptions
    {
        Shipped = RepoFiles.Shipped,
        ServerShipped = RepoFiles.Shipped,
        ManualClock = false,
        RandomSeed = run + 1,
        Prefix = "gala-bench-boot-",
    });
    FixturePlayer.Seed(world.Driver, "bench" + run);
    var road = new BootRoad();
    // Paced as the headless game paces its frames, so the timed waits cost what they cost in play.
    if (!FixturePlayer.LoadToHub(world.Driver, eachFrame: road.Look)) throw new TimeoutException($"still in {Scenes.Active} after 60 s");
    return road.Stretches();
}

static string Spread(IEnumerable<double> values)
{
    var sorted = values.Order().ToArray();
    return $"{sorted[0],8:F3} {sorted[sorted.Length / 2],8:F3} {sorted[^1],8:F3}";
}

static double Median(IEnumerable<double> values)
{
    var sorted = values.Order().ToArray();
    return sorted[sorted.Length / 2];
}

int Option(string name, int fallback)
{
    int at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], out int n) && n > 0 ? n : fallback;
}
