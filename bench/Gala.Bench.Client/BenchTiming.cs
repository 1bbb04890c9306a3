using System.Diagnostics;

namespace Gala.Bench.Client;

/// <summary>The spread of one case's rounds, in ms per call.</summary>
public readonly record struct RoundStats(double Min, double Median, double Max)
{
    public static RoundStats Of(double[] rounds)
    {
        var sorted = rounds.Order().ToArray();
        return new(sorted[0], sorted[sorted.Length / 2], sorted[^1]);
    }
}

internal static class BenchTiming
{
    public const int Rounds = 15;
    public const double WarmUpSeconds = 1.0;
    private const double MinRoundMs = 50;

    /// <summary>
    /// The median time of one call in ms. Short work (the bare decipher is well under a millisecond) is
    /// repeated within a round until the round lasts long enough for the timer and the scheduler not to dominate it.
    /// </summary>
    public static double Measure(Func<int> work) => Interleaved(work)[0].Median;

    /// <summary>
    /// Times the cases round by round, each case once per round in a rotating order, so that a busy spell of a
    /// shared machine falls on every case alike rather than on whichever ran then. Each case is warmed up
    /// first and repeated within a round to last at least <see cref="MinRoundMs"/>.
    /// </summary>
    public static RoundStats[] Interleaved(params Func<int>[] cases)
    {
        var repeats = cases.Select(WarmUp).ToArray();
        var rounds = cases.Select(_ => new double[Rounds]).ToArray();
        for (int r = 0; r < Rounds; r++)
            for (int k = 0; k < cases.Length; k++)
            {
                int c = (r + k) % cases.Length;
                long start = Stopwatch.GetTimestamp();
                for (int i = 0; i < repeats[c]; i++) cases[c]();
                rounds[c][r] = Stopwatch.GetElapsedTime(start).TotalMilliseconds / repeats[c];
            }
        return rounds.Select(RoundStats.Of).ToArray();
    }

    // The repeat count that makes one round last long enough, from the calls that fit in the warm-up.
    private static int WarmUp(Func<int> work)
    {
        long warm = Stopwatch.GetTimestamp();
        int calls = 0;
        while (Stopwatch.GetElapsedTime(warm).TotalSeconds < WarmUpSeconds) { work(); calls++; }
        double perCall = WarmUpSeconds * 1000 / calls;
        return Math.Max(1, (int)Math.Ceiling(MinRoundMs / perCall));
    }

    /// <summary>"min / median / max" of a case, in ms.</summary>
    public static string Spread(RoundStats s) => $"{s.Min,8:F2} {s.Median,8:F2} {s.Max,8:F2}";
}
