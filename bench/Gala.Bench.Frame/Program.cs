using System.Diagnostics;
using Gala.Bench.Frame;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.DevScenes;
using Gala.Engine;
using Gala.Engine.Desktop.Window;
using Gala.LocalWorld;

// Frames of the hub, of the login scene and of the build's name card in the real window (under Xvfb where
// there is no display): the main thread's processor time per frame, and the whole process's processor time a
// second (every thread: the software renderer's too, where there is no graphics card), beside an empty scene in
// the same window as the baseline, the four interleaved round by round after a warm-up, paced at the game's 45
// frames a second. Also what each frame draws, and each scene's build: the load and the frame it is built in.
// Run in Release:
//   xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run -c Release --project bench/Gala.Bench.Frame [-- --rounds 5 --frames 150 --every-frame]
int rounds = Option("--rounds", 5), frames = Option("--frames", 150);
// Every frame sent to the card, as the window did before it kept a frame the same as the one on screen.
bool everyFrame = args.Contains("--every-frame");
const int SettleFrames = 20;
const string Empty = "FrameBenchEmpty";
if (DesktopWindow.MissingDisplay() is { } missing)
{
    Console.Error.WriteLine(missing + " Run it under xvfb-run.");
    return 1;
}
if (!ThreadClock.Works)
{
    Console.Error.WriteLine("The thread's processor time cannot be read here (Linux only).");
    return 1;
}

await using var world = await World.StartAsync(new WorldOptions
{
    Shipped = RepoFiles.Shipped,
    ServerShipped = RepoFiles.Shipped,
    ManualClock = false,
    Prefix = "gala-bench-frame-",
});
FixturePlayer.Seed(world.Driver);
if (!FixturePlayer.LoadToHub(world.Driver)) throw new TimeoutException($"the fixture player is still in {Scenes.Active}");
// The baseline: the loop, input polling, clearing and showing the window, with nothing in the scene.
Scenes.Register(Empty, () => { });
FirstScene.Register(AppInfo.Of(typeof(FirstScene).Assembly, "bench"));
Time.TargetFrameRate = 45;

using var window = DesktopWindow.Open(new WindowOptions { Title = "Gala frame bench" });
window.Renderer.SendsEveryFrame = everyFrame;
var stage = world.Stage;
var probe = new FrameProbe(() => window.Stats.BuildTime);
probe.Attach(stage);
string[] scenes = [Empty, FirstScene.Name, GameLoginScene.Name, ScenceName.SNmain];
var cpu = scenes.ToDictionary(s => s, _ => new List<double[]>());
var phases = scenes.ToDictionary(s => s, _ => new List<double[]>());
var builds = scenes.ToDictionary(s => s, _ => new List<double>());
var allocated = scenes.ToDictionary(s => s, _ => new List<long>());
var phaseBytes = scenes.ToDictionary(s => s, _ => new List<long[]>());
var cores = scenes.ToDictionary(s => s, _ => new List<double>());
var content = new Dictionary<string, string>();
using var self = Process.GetCurrentProcess();
int gen0 = 0;

foreach (string scene in scenes) Measure(scene, record: false);
gen0 = GC.CollectionCount(0);
for (int r = 0; r < rounds; r++)
    for (int k = 0; k < scenes.Length; k++)
        Measure(scenes[(r + k) % scenes.Length], record: true);

Console.WriteLine($"window {Screen.Width} x {Screen.Height} at 45 frames/s, {Environment.ProcessorCount} cores, shared machine; " +
                  $"{rounds} rounds of {frames} frames a scene after {SettleFrames} settling frames, scenes in a rotating order" +
                  (everyFrame ? "; every frame sent to the card" : ""));
Console.WriteLine("main thread's processor time per frame, ms (the whole frame: input, web replies, update, layout, drawing and " +
                  "showing the window); p50 and p99 of each round, min / median / max of the rounds; then p99 and max of all frames");
Console.WriteLine($"  {"scene",-18} {"p50 of a round",26} {"p99 of a round",26} {"p99 all",8} {"max all",8}");
foreach (string scene in scenes)
{
    var rs = cpu[scene];
    var all = rs.SelectMany(f => f).ToArray();
    Console.WriteLine($"  {Label(scene),-18} {Spread(rs.Select(f => Quantile(f, 0.5)))} {Spread(rs.Select(f => Quantile(f, 0.99)))} " +
                      $"{Quantile(all, 0.99),8:F3} {all.Max(),8:F3}");
}
Console.WriteLine("whole process's processor time per second of wall time, all threads (the main thread, the software renderer's, " +
                  "the collector's and the idle in-process server's), cores; of the rounds min / median / max:");
foreach (string scene in scenes) Console.WriteLine($"  {Label(scene),-18} {Spread(cores[scene])}");
Console.WriteLine("what a frame draws (the last measured frame): passes (into render textures, blurred), draw calls, triangles, " +
                  "overdraw (pixels the triangles cover over the window's pixels, clears left out), frames the same as the one on " +
                  "screen and so not sent again:");
foreach (string scene in scenes) Console.WriteLine($"  {Label(scene),-18} {content[scene]}");
Console.WriteLine("main thread's allocations per frame, median and max, KB: " + string.Join(", ", scenes.Select(s =>
    $"{Label(s)} {Quantile(allocated[s].Select(b => (double)b).ToArray(), 0.5) / 1024:F1} / {allocated[s].Max() / 1024.0:F1}")) +
    $"; {GC.CollectionCount(0) - gen0} gen-0 collections in the measured frames");
Console.WriteLine("wall time per phase, median frame of all rounds, ms:");
Console.WriteLine($"  {"scene",-18} " + string.Join(" ", FrameProbe.Phases.Select(p => $"{p,18}")));
foreach (string scene in scenes)
{
    var all = phases[scene];
    Console.WriteLine($"  {Label(scene),-18} " + string.Join(" ",
        FrameProbe.Phases.Select((_, i) => $"{Quantile(all.Select(f => f[i]).ToArray(), 0.5),18:F3}")));
}
Console.WriteLine("main thread's allocations per phase, median frame of all rounds, KB:");
Console.WriteLine($"  {"scene",-18} " + string.Join(" ", FrameProbe.Phases.SkipLast(1).Select(p => $"{p,18}")));
foreach (string scene in scenes)
{
    var all = phaseBytes[scene];
    Console.WriteLine($"  {Label(scene),-18} " + string.Join(" ",
        FrameProbe.Phases.SkipLast(1).Select((_, i) => $"{Quantile(all.Select(f => (double)f[i]).ToArray(), 0.5) / 1024,18:F1}")));
}
Console.WriteLine("scene build (the load and the unpaced frame it is built in, wall ms), of the rounds min / median / max:");
foreach (string scene in scenes) Console.WriteLine($"  {Label(scene),-18} {Spread(builds[scene])}");
var slowest = scenes.MaxBy(s => builds[s].Max())!;
Console.WriteLine($"  slowest build: {Label(slowest)}, {builds[slowest].Max():F1} ms");
return 0;

void Measure(string scene, bool record)
{
    probe.Recording = false;
    // The build's frame runs unpaced, so its figure holds no sleep until the next frame is due.
    Time.TargetFrameRate = 0;
    long start = Stopwatch.GetTimestamp();
    Scenes.Load(scene);
    stage.RunFrames(window, 1);
    double build = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    Time.TargetFrameRate = 45;
    stage.RunFrames(window, SettleFrames);
    probe.Clear();
    probe.Recording = true;
    window.Stats.Reset();
    self.Refresh();
    var cpuBefore = self.TotalProcessorTime;
    long wallBefore = Stopwatch.GetTimestamp();
    stage.RunFrames(window, frames);
    double wall = Stopwatch.GetElapsedTime(wallBefore).TotalSeconds;
    self.Refresh();
    double busy = (self.TotalProcessorTime - cpuBefore).TotalSeconds;
    probe.Recording = false;
    if (Scenes.Active != scene) throw new InvalidOperationException($"{scene} did not stay: {Scenes.Active} is active");
    if (!record) return;
    cores[scene].Add(busy / wall);
    var r = window.Renderer;
    content[scene] = $"{r.Passes} passes ({r.TargetPasses} into render textures, {r.BlurredPasses} blurred), {window.Stats.LastDrawCalls} draw calls, " +
                     $"{window.Stats.LastTriangles} triangles, overdraw {r.Batch.FilledPixels / (Screen.Width * (double)Screen.Height):F2}, " +
                     $"{window.Stats.Unchanged} of {window.Stats.Frames} frames unchanged";
    builds[scene].Add(build);
    cpu[scene].Add(probe.CpuMs.ToArray());
    allocated[scene].AddRange(probe.Allocated);
    phases[scene].AddRange(probe.PhaseMs);
    phaseBytes[scene].AddRange(probe.PhaseBytes);
}

static string Label(string scene) => scene switch
{
    Empty => "baseline (empty)",
    ScenceName.SNmain => "hub",
    FirstScene.Name => "name card",
    _ => "login",
};

static double Quantile(double[] values, double q)
{
    var sorted = values.Order().ToArray();
    return sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(q * sorted.Length))];
}

static string Spread(IEnumerable<double> values)
{
    var sorted = values.Order().ToArray();
    return $"{sorted[0],8:F3} {sorted[sorted.Length / 2],8:F3} {sorted[^1],8:F3}";
}

int Option(string name, int fallback)
{
    int at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], out int n) && n > 0 ? n : fallback;
}
