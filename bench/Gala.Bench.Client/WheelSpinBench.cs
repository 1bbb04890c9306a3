/*
 * Measures what a running prize wheel costs per frame against the same window left idle. RunAsync
 * starts an in-process world, brings a seeded player to the hub and hands the world to Bench,
 * whose OpenWheel has to come first because Draw needs the screen it returns. Draw and Idle both
 * put the clock around Stage.Step alone, and add one array of milliseconds per recorded round to
 * Spin or Baseline. The report is worked out from those two lists once the rounds are over.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Lottery;
using Gala.Client.Lottery.Wheel;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.Bench.Client;

/// <summary>
/// Frames of the hub's prize wheel, headless, while a multiple draw of five spins: the light running round the
/// ring with each lit lattice fading, against the same stage stepping with the wheel open and idle, the two
/// interleaved round by round after a warm-up. The fixture player opens the wheel from the hub and draws by taps
/// against the in-process server, which answers every draw with the same five lattices so that each round spins
/// alike; the pop-ups between the spins are tapped away and their frames not counted.
/// </summary>
internal static class WheelSpinBench
{
    /// <summary>
    /// With seven rounds, four begin with the spin and three with the baseline.
    /// </summary>
    private const int Rounds = 7, IdleFrames = 600;
    private const int Seed = 11;
    private const double TargetMs = 1000.0 / 45;
    /// <summary>
    /// Serves as both script and check: Draw sends these indices as the server's answer and throws
    /// unless the light runs exactly once for each.
    /// </summary>
    private static readonly int[] Won = [1, 4, 7, 10, 13];
    /// <summary>
    /// Matched by exact object name in Shown; if either stops matching, Draw ends in its "stalled"
    /// timeout.
    /// </summary>
    private const string PopUp = "Loots_Materia(Clone)", ResultList = "LotteryJumpTen(Clone)";

    /// <summary>
    /// Blocks until the world is disposed, and rethrows a failure as itself rather than wrapped in
    /// an AggregateException.
    /// </summary>
    public static void Run() => RunAsync().GetAwaiter().GetResult();

    private static async Task RunAsync()
    {
        await using var world = await World.StartAsync(new WorldOptions
        {
            Shipped = RepoFiles.Shipped, ServerShipped = RepoFiles.Shipped, Prefix = "gala-bench-wheel-", PasswordIterations = 1_000,
        });
        string uid = FixturePlayer.Seed(world.Driver);
        // Enough coins for every draw of the run, and the hub's one-time poster tip long put away.
        world.Server.EditPlayer(long.Parse(uid, System.Globalization.CultureInfo.InvariantCulture), p => p.Currencies["coin"] = 1_000_000);
        Settings.SetString("Teach29", "1");
        if (!FixturePlayer.LoadToHub(world.Driver)) throw new TimeoutException($"the fixture player is still in {Scenes.Active}");
        // Made only when no instance exists yet, so a root brought in by the hub's load is not
        // doubled.
        if (GameObjectDont.GDInstance is null)
            Resources.Load<Template>(ScreenContracts.PersistentRoot)!.Instantiate().Name = GameObjectDont.RootName;
        world.Driver.PumpFor(2);

        var bench = new Bench(world);
        var screen = bench.OpenWheel();
        // One unrecorded pass of each case keeps first-time costs, such as compiling, out of the
        // figures.
        bench.Draw(screen, record: false);
        bench.Idle(IdleFrames, record: false);
        for (int r = 0; r < Rounds; r++)
        {
            // Swapping the order each round keeps slow drift, or the after-effects of one case,
            // from always falling on the other.
            if (r % 2 == 0)
            {
                bench.Draw(screen, record: true);
                bench.Idle(IdleFrames, record: true);
            }
            else
            {
                bench.Idle(IdleFrames, record: true);
                bench.Draw(screen, record: true);
            }
        }
        var errors = world.Logged.Where(e => e.Level >= LogLevel.Error).Select(e => e.Message).ToArray();

        Console.WriteLine($"prize wheel, headless: {Rounds} rounds after a warm-up round, the spin and the baseline interleaved");
        Console.WriteLine($"spin: a multiple draw of {Won.Length} spins on the hub's wheel, every frame while the light runs (the stop's hold included)");
        Console.WriteLine($"baseline: the same stage stepping with the wheel window open and idle, {IdleFrames} frames a round");
        Console.WriteLine($"ms per frame (wall time of one stage step), against {TargetMs:F1} ms a frame at 45 frames/s");
        Console.WriteLine($"{"case",-10} {"frames",7} {"median",8} {"p99",8} {"worst",8} {"median of round medians",24}");
        Print("spin", bench.Spin);
        Print("baseline", bench.Baseline);
        // The ratio divides the medians of all pooled frames, not the medians of round medians. A
        // worst frame of 11.1 ms would read as 50 %, the target being 22.2 ms.
        Console.WriteLine($"spin: median {Quantile(bench.Spin.SelectMany(f => f), 0.5) / Quantile(bench.Baseline.SelectMany(f => f), 0.5):F1}x the baseline; " +
                          $"worst frame {bench.Spin.SelectMany(f => f).Max() / TargetMs * 100:F0} % of a 45 frames/s frame; " +
                          $"{bench.Spins} spins measured, " +
                          $"up to {bench.MostFading} lattices fading at once; {errors.Length} errors logged");
        foreach (string e in errors.Take(3)) Console.WriteLine("  " + e);
    }

    /// <summary>
    /// The last column takes each round's median first, so one disturbed round counts no more than
    /// another. Max throws on an empty sequence, so at least one frame must have been recorded.
    /// </summary>
    private static void Print(string name, List<double[]> rounds)
    {
        var all = rounds.SelectMany(f => f).ToArray();
        Console.WriteLine($"{name,-10} {all.Length,7} {Quantile(all, 0.5),8:F3} {Quantile(all, 0.99),8:F3} {all.Max(),8:F3} " +
                          $"{Quantile(rounds.Select(f => Quantile(f, 0.5)), 0.5),24:F3}");
    }

    /// <summary>
    /// Picks an actual sample without interpolating: 7 values at 0.5 give index 3, 600 values give
    /// index 300. The Min keeps q = 1 inside the array.
    /// </summary>
    private static double Quantile(IEnumerable<double> values, double q)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(q * sorted.Length))];
    }

    private sealed class Bench(World world)
    {
        private Stage Stage => world.Stage;
        public readonly List<double[]> Spin = new(), Baseline = new();
        /// <summary>
        /// Spins grows only in recorded draws, 5 x 7 = 35 in a full run, while MostFading is also
        /// raised by the warm-up draw.
        /// </summary>
        public int Spins, MostFading;

        /// <summary>The hub's wheel entry tapped, and both of its information replies in.</summary>
        public PrizeWheelManager OpenWheel()
        {
            TapAfterHold(PartyMainDown.Instance!.menuMainBtn[PartyMainDown.PrizeWheel]);
            if (!world.Driver.PumpUntil(() => Shown("PrizeWheelUIform(Clone)") is not null, 10)) throw new TimeoutException("the wheel never opened");
            world.Driver.PumpFor(1);
            return Shown("PrizeWheelUIform(Clone)")!.GetComponent<PrizeWheelManager>()!;
        }

        /// <summary>A multiple draw by its button and the price prompt, played to its result list and that list closed.</summary>
        public void Draw(PrizeWheelManager screen, bool record)
        {
            // Queued before the taps, so the answer is ready when the draw's request arrives.
            world.Server.Script.Next("roll_wheel", 0, new JsonObject { ["gift"] = new JsonArray([.. Won.Select(Gift)]) });
            // Reseeding gives every draw the same random sequence, however many numbers earlier
            // frames used up.
            RandomRange.InitState(Seed);
            TapAfterHold(PrizeWheelUIformLayout.Multi.Get(screen.SceneObject));
            TapAfterHold(RefreshPromptLayout.Continue.Get(screen.pricePrompt ?? throw new InvalidOperationException("no price prompt")));
            if (!world.Driver.PumpUntil(() => screen.turning is not null, 10)) throw new TimeoutException("the draw never spun");
            var frames = new List<double>();
            int spins = 0;
            // Each pass does one of three things: times a frame of a running spin, taps a pop-up
            // away, or pumps untimed until something changes.
            while (Shown(ResultList) is null)
            {
                if (screen.turning is not null)
                {
                    long start = Stopwatch.GetTimestamp();
                    Stage.Step();
                    frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                    SessionDriver.Deliver();
                    // Counts only alphas strictly between 0 and 1, so fully lit and fully dark
                    // lattices are left out. It runs after the clock has stopped.
                    MostFading = Math.Max(MostFading, screen.lattices.Count(l => l.light is { Color.A: > 0 and < 1 }));
                    // The step began with the light running and ended without it, which marks one
                    // finished spin; that last frame is already in the list.
                    if (screen.turning is null) spins++;
                    continue;
                }
                if (spins > Won.Length) throw new InvalidOperationException("the draw spun more than it won");
                if (Shown(PopUp) is { } popUp)
                {
                    // A player reads the prize a moment before tapping it away.
                    Stage.StepSeconds(1.1);
                    TestInput.Tap(popUp);
                    Stage.Step(2);
                    continue;
                }
                if (!world.Driver.PumpUntil(() => screen.turning is not null || Shown(PopUp) is not null || Shown(ResultList) is not null, 10))
                    throw new TimeoutException("the draw stalled");
            }
            // The check inside the loop catches only too many spins; this one also catches too
            // few.
            if (spins != Won.Length) throw new InvalidOperationException($"{spins} spins for {Won.Length} lattices won");
            TapAfterHold(LotteryJumpTenLayout.Close.Get(Shown(ResultList)!));
            // Returns only after the result list is closed, so a warm-up draw leaves the wheel as
            // a recorded one does.
            if (!record) return;
            Spin.Add([.. frames]);
            Spins += spins;
        }

        public void Idle(int count, bool record)
        {
            var frames = new double[count];
            for (int i = 0; i < count; i++)
            {
                long start = Stopwatch.GetTimestamp();
                Stage.Step();
                frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                SessionDriver.Deliver();
            }
            if (record) Baseline.Add(frames);
        }

        private void TapAfterHold(Component c)
        {
            // Waits until the hold time since any earlier tap has run out, with 0.1 to spare.
            Stage.StepSeconds(EventHolder.sg_hold_time + 0.1);
            TestInput.Tap(c);
            Stage.Step();
        }

        private static JsonObject Gift(int index) => new()
        {
            ["index"] = index,
            ["gift"] = new JsonObject { ["id"] = 2000004, ["type"] = "material", ["num"] = 1, ["rare"] = "0" },
            ["change"] = new JsonObject { ["id"] = 2000002, ["type"] = "material", ["num"] = 2, ["is_rare"] = "0" },
        };
    }

    /// <summary>
    /// An object that exists but is inactive, itself or through a parent, counts as not shown, so a
    /// hidden window cannot end a wait.
    /// </summary>
    private static SceneObject? Shown(string name) =>
        SceneObject.Find(name) is { } found && found.IsAlive() && found.ActiveInHierarchy ? found : null;
}
