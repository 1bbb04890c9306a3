using System.Collections;
using System.Diagnostics;
using Gala.Engine;

// Frame cost of the headless loop at scale. Run in Release:
//   dotnet run -c Release --project bench/Gala.Bench
const int Count = 10_000;
// Long enough for tiered compilation to reach optimised code, so the first case is not penalised.
const double WarmUpSeconds = 1.0;
const int Frames = 500;
const int Rounds = 5;

Log.ToConsole = false;

var cases = new (string Name, Func<Stage, string?> Build)[]
{
    ("empty stage (baseline)", _ => null),
    ($"{Count:N0} objects, empty Update", stage =>
    {
        for (int i = 0; i < Count; i++) new SceneObject($"o{i}").AddComponent<EmptyUpdate>();
        return Expect(stage.LiveBehavioursWithUpdate, Count, "behaviours with Update");
    }),
    // Several owners rather than one, as in a real scene, and so that one behaviour's routine list stays short.
    ($"{Count:N0} routines on 100 objects", stage =>
    {
        for (int o = 0; o < 100; o++)
        {
            var owner = new SceneObject($"r{o}").AddComponent<NoCallbacks>();
            for (int r = 0; r < Count / 100; r++) owner.StartRoutine(Forever());
        }
        return Expect(stage.RunningRoutines, Count, "running routines");
    }),
    ($"{Count:N0} objects, no Update", stage =>
    {
        for (int i = 0; i < Count; i++) new SceneObject($"n{i}").AddComponent<NoCallbacks>();
        return Expect(stage.LiveBehavioursWithUpdate, 0, "behaviours with Update");
    }),
};

Console.WriteLine($"{Frames} frames x {Rounds} rounds after {WarmUpSeconds:F1} s of warm-up frames; median round shown");
Console.WriteLine($"{"case",-36} {"µs/frame",10} {"ns/object",10}");
double baseline = 0;
foreach (var (name, build) in cases)
{
    ProcessState.ResetAll();
    Log.ToConsole = false;
    var stage = Stage.StartHeadless();
    string? problem = build(stage);
    if (problem is not null) { Console.WriteLine($"{name,-36} not measured: {problem}"); continue; }

    long warm = Stopwatch.GetTimestamp();
    while (Stopwatch.GetElapsedTime(warm).TotalSeconds < WarmUpSeconds) stage.Step(10);
    var rounds = new double[Rounds];
    for (int r = 0; r < Rounds; r++)
    {
        long start = Stopwatch.GetTimestamp();
        stage.Step(Frames);
        rounds[r] = Stopwatch.GetElapsedTime(start).TotalMicroseconds / Frames;
    }
    Array.Sort(rounds);
    double us = rounds[Rounds / 2];
    if (baseline == 0) baseline = us;
    // Per-object cost is what the objects add over an empty stage.
    string perObject = name.StartsWith("empty") ? "" : $"{Math.Max(0, us - baseline) * 1000 / Count,10:F1}";
    Console.WriteLine($"{name,-36} {us,10:F1} {perObject}");
}

static string? Expect(int actual, int expected, string what) =>
    actual == expected ? null : $"{actual} {what}, expected {expected}";

static IEnumerator Forever()
{
    while (true) yield return null;
}

sealed class EmptyUpdate : Behaviour
{
    protected override void Update() { }
}

sealed class NoCallbacks : Behaviour;
