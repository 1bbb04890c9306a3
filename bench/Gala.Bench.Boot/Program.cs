using System.Diagnostics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Gala.LocalWorld;

// From opening the loading scene "GameStart" with a logged-in session to the hub "GameMain" active: the step
// list, the player data and guide answers of the in-process local server, the progress bar and the scene
// change through "GameOver". Headless, real time, frames at the game's 45 per second; each run is a fresh
// process state, a fresh server and a new player (the first visit of a run). The road from the first scene
// to the login is not measured here. Run in Release:
//   dotnet run -c Release --project bench/Gala.Bench.Boot [-- --runs 5]
// The mode "process" times the built program instead, from process start to exit, over the whole road to the
// hub (see ProcessRuns):
//   dotnet run -c Release --project bench/Gala.Bench.Boot -- process [--runs 5] [--app PATH/Gala.App.dll]
int runs = Option("--runs", 5);
string root = RepoFiles.Root;
if (args.Length > 0 && args[0] == "process")
{
    int appAt = Array.IndexOf(args, "--app");
    return Gala.Bench.Boot.ProcessRuns.Run(root, appAt >= 0 && appAt + 1 < args.Length ? Path.GetFullPath(args[appAt + 1]) : null, runs);
}
var times = new double[runs];
for (int r = 0; r < runs; r++) times[r] = await Run(r);
Array.Sort(times);
Console.WriteLine($"GameStart opened with a logged-in player past the prologue to GameMain active, headless, in-process server, {runs} runs");
Console.WriteLine($"{"median ms",10} {"min ms",8} {"max ms",8}");
Console.WriteLine($"{times[runs / 2],10:F0} {times[0],8:F0} {times[^1],8:F0}");
return 0;

static async Task<double> Run(int run)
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

    long start = Stopwatch.GetTimestamp();
    // Paced as the headless game paces its frames, so the timed waits cost what they cost in play.
    if (!FixturePlayer.LoadToHub(world.Driver)) throw new TimeoutException($"still in {Scenes.Active} after 60 s");
    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}

int Option(string name, int fallback)
{
    int at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], out int n) && n > 0 ? n : fallback;
}
