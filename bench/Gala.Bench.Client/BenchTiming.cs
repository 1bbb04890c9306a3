using System.Diagnostics;

namespace Gala.Bench.Client;

internal static class BenchTiming
{
    public const int Rounds = 15;
    public const double WarmUpSeconds = 1.0;

    /// <summary>
    /// The median time of one call in ms. Short work (the bare decipher is well under a millisecond) is
    /// repeated within a round until the round lasts long enough for the timer and the scheduler not to dominate it.
    /// </summary>
    public static double Measure(Func<int> work)
    {
        const double MinRoundMs = 50;
        long warm = Stopwatch.GetTimestamp();
        int calls = 0;
        while (Stopwatch.GetElapsedTime(warm).TotalSeconds < WarmUpSeconds) { work(); calls++; }
        double perCall = WarmUpSeconds * 1000 / calls;
        int repeat = Math.Max(1, (int)Math.Ceiling(MinRoundMs / perCall));
        var rounds = new double[Rounds];
        for (int r = 0; r < Rounds; r++)
        {
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < repeat; i++) work();
            rounds[r] = Stopwatch.GetElapsedTime(start).TotalMilliseconds / repeat;
        }
        Array.Sort(rounds);
        return rounds[Rounds / 2];
    }
}
