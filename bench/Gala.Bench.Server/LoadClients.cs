/*
 * Signs the players up, drives the paced mode and then the closed loop, and prints a table for
 * each. RunAsync sets up the shared HttpClient and calls the two modes in turn; each mode warms up
 * both kinds, then hands its round method to InterleavedAsync, which runs one round at a time. A
 * round starts one task per player, and Collect merges their lists once all have finished.
 * Standard output is also the channel to the server's process, which parses the mark lines and the
 * requests line and passes the others through.
 */
using System.Diagnostics;
using Game.Sockets;

namespace Gala.Bench.Server;

/// <summary>
/// The client side of the load, run in a process of its own so that its threads, its garbage and its cipher
/// work do not share the server's. Every client is one player; rounds of the measured commands and of the
/// baseline alternate, first in one order then the other, so a busy spell of the shared machine falls on both.
/// </summary>
internal sealed class LoadClients(BenchClient[] players, LoadOptions o)
{
    /// <summary>
    /// Grows in Collect, so it counts warm-up and failed requests but not sign-ups.
    /// </summary>
    public int Requests { get; private set; }

    /// <summary>
    /// The names go into the mark lines, and ServerShare compares against the text Baseline, so
    /// renaming a member changes what the server's process reads.
    /// </summary>
    private enum Kind { Baseline, Measured }

    public static async Task<int> RunAsync(LoadOptions o, BodyCipher cipher)
    {
        // A player has one request in flight at a time, so twice the clients leaves no request
        // waiting for a connection.
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = o.Clients * 2 })
        {
            Timeout = TimeSpan.FromSeconds(30),
        };
        var players = Enumerable.Range(0, o.Clients).Select(_ => new BenchClient(http, o.GameUrl, cipher)).ToArray();
        // Eight hex digits keep the usernames of separate runs apart; player 7 signs up as bench,
        // these digits, then 0007.
        string run = Guid.NewGuid().ToString("N")[..8];
        await Task.WhenAll(players.Select((p, i) => p.SignUpAsync($"bench{run}{i:D4}", $"pass{i:D4}x")));
        var load = new LoadClients(players, o);
        await load.PacedAsync();
        await load.ClosedAsync();
        Console.WriteLine($"requests {load.Requests}");
        return 0;
    }

    private async Task PacedAsync()
    {
        Console.WriteLine($"paced: {o.Clients} clients, each every {o.IntervalMs} ms sends heart_beat then get_player_data " +
                          $"(baseline: get_game_server_info twice); latency from the time the send was due, so a late answer " +
                          $"also delays what comes after it; {o.Rounds} rounds of {o.Seconds} s each, after a warm-up");
        await PacedRoundAsync(Kind.Baseline, o.WarmUpSeconds);
        await PacedRoundAsync(Kind.Measured, o.WarmUpSeconds);
        var rounds = await InterleavedAsync(kind => PacedRoundAsync(kind, o.Seconds));
        Console.WriteLine($"  {"of the rounds:",-32} {"p50 ms min / median / max",26} {"p99 ms min / median / max",26} {"max ms min / median / max",26} errors");
        foreach (var (name, pick) in Rows(rounds))
        {
            var rs = pick.ToArray();
            Console.WriteLine($"  {name,-32} {Spread.Of(rs.Select(r => r.Quantile(0.5)))} {Spread.Of(rs.Select(r => r.Quantile(0.99)))} " +
                              $"{Spread.Of(rs.Select(r => r.Max))} {rs.Sum(r => r.Errors),6}");
        }
    }

    private async Task ClosedAsync()
    {
        Console.WriteLine($"closed loop: {o.Clients} clients, each sends its next request as soon as the last is answered, " +
                          $"heart_beat and get_player_data alternating (baseline: get_game_server_info); {o.Rounds} rounds of {o.Seconds} s");
        // ServerShare leaves out the first marked round of each kind, so exactly one warm-up per
        // kind must come before the measured rounds.
        await ClosedRoundAsync(Kind.Baseline, o.WarmUpSeconds);
        await ClosedRoundAsync(Kind.Measured, o.WarmUpSeconds);
        var rounds = await InterleavedAsync(kind => ClosedRoundAsync(kind, o.Seconds));
        Console.WriteLine($"  {"of the rounds:",-32} {"requests/s min / median / max",26} {"p50 ms min / median / max",26} {"p99 ms min / median / max",26} errors");
        foreach (var (name, pick) in Rows(rounds))
        {
            var rs = pick.ToArray();
            Console.WriteLine($"  {name,-32} {Spread.Of(rs.Select(r => r.PerSecond))} {Spread.Of(rs.Select(r => r.Quantile(0.5)))} " +
                              $"{Spread.Of(rs.Select(r => r.Quantile(0.99)))} {rs.Sum(r => r.Errors),6}");
        }
    }

    private static IEnumerable<(string, IEnumerable<Latencies>)> Rows(List<Round> rounds) =>
    [
        ("baseline get_game_server_info", rounds.Select(r => r.Baseline)),
        ("heart_beat", rounds.Select(r => r.Beat)),
        ("get_player_data", rounds.Select(r => r.Data)),
        ("heart_beat + get_player_data", rounds.Select(r => r.Both)),
    ];

    private sealed record Round(Latencies Baseline, Latencies Beat, Latencies Data, Latencies Both);

    private async Task<List<Round>> InterleavedAsync(Func<Kind, Task<(Latencies A, Latencies B, Latencies All)>> round)
    {
        var rounds = new List<Round>();
        for (int r = 0; r < o.Rounds; r++)
        {
            var first = r % 2 == 0 ? Kind.Baseline : Kind.Measured;
            var a = await round(first);
            var b = await round(first == Kind.Baseline ? Kind.Measured : Kind.Baseline);
            // a and b are in running order; this puts them back by kind. In round 1 the measured
            // commands ran first, so b is the baseline.
            var (baseline, measured) = first == Kind.Baseline ? (a, b) : (b, a);
            rounds.Add(new Round(baseline.All, measured.A, measured.B, measured.All));
        }
        return rounds;
    }

    /// <summary>
    /// The baseline sends the same command in both places, so both kinds keep the same pattern of
    /// two requests a turn.
    /// </summary>
    private Task<int> First(BenchClient p, Kind kind) => kind == Kind.Baseline ? p.ServerInfoAsync() : p.HeartBeatAsync();
    private Task<int> Second(BenchClient p, Kind kind) => kind == Kind.Baseline ? p.ServerInfoAsync() : p.PlayerDataAsync();

    private async Task<(Latencies, Latencies, Latencies)> PacedRoundAsync(Kind kind, double seconds)
    {
        long start = Stopwatch.GetTimestamp();
        long interval = (long)(o.IntervalMs / 1000.0 * Stopwatch.Frequency);
        long end = start + (long)(seconds * Stopwatch.Frequency);
        var runs = players.Select(async (player, i) =>
        {
            var a = new List<double>();
            var b = new List<double>();
            int errorsA = 0, errorsB = 0;
            // Spread over the interval, as players who started at different moments would be.
            for (long due = start + interval * i / players.Length; due < end; due += interval)
            {
                // Due times advance by the interval however late the answers are. With a 100 ms
                // interval and a pair that takes 250 ms, the next due time is already 150 ms past:
                // the wait is negative, the send goes out at once and its latency starts at 150
                // ms.
                var wait = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due);
                if (wait > TimeSpan.Zero) await Task.Delay(wait);
                errorsA += await Timed(() => First(player, kind), due, a);
                // Timed from the moment it is sent, since it has no due time of its own; it must
                // follow the heartbeat's answer, which replaces the player's token.
                errorsB += await Timed(() => Second(player, kind), Stopwatch.GetTimestamp(), b);
            }
            return (a, b, errorsA, errorsB);
        }).ToArray();
        var done = await Task.WhenAll(runs);
        return Collect(done, seconds);
    }

    private async Task<(Latencies, Latencies, Latencies)> ClosedRoundAsync(Kind kind, double seconds)
    {
        // The server's process reads its own allocations and processor time at these marks.
        Console.WriteLine($"mark begin {kind}");
        var round = await ClosedRoundOnlyAsync(kind, seconds);
        // The third item holds both lists, so the count covers each request of the round;
        // ServerShare divides the bytes and processor time since the begin mark by it.
        Console.WriteLine($"mark end {kind} {round.Item3.Count}");
        return round;
    }

    private async Task<(Latencies, Latencies, Latencies)> ClosedRoundOnlyAsync(Kind kind, double seconds)
    {
        long end = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        var runs = players.Select(async player =>
        {
            var a = new List<double>();
            var b = new List<double>();
            int errorsA = 0, errorsB = 0;
            for (int i = 0; Stopwatch.GetTimestamp() < end; i++)
                if (i % 2 == 0) errorsA += await Timed(() => First(player, kind), Stopwatch.GetTimestamp(), a);
                else errorsB += await Timed(() => Second(player, kind), Stopwatch.GetTimestamp(), b);
            return (a, b, errorsA, errorsB);
        }).ToArray();
        var done = await Task.WhenAll(runs);
        return Collect(done, seconds);
    }

    private (Latencies, Latencies, Latencies) Collect((List<double> A, List<double> B, int ErrorsA, int ErrorsB)[] done, double seconds)
    {
        var a = done.SelectMany(d => d.A).ToList();
        var b = done.SelectMany(d => d.B).ToList();
        int errorsA = done.Sum(d => d.ErrorsA), errorsB = done.Sum(d => d.ErrorsB);
        // Rounds run one after another and the players' tasks have finished by now, so the sum
        // needs no lock.
        Requests += a.Count + b.Count;
        return (new Latencies(a, errorsA, seconds), new Latencies(b, errorsB, seconds), new Latencies([.. a, .. b], errorsA + errorsB, seconds));
    }

    /// <summary>One request timed from the given moment; 1 when it failed.</summary>
    private static async Task<int> Timed(Func<Task<int>> send, long from, List<double> into)
    {
        int failed;
        // A non-zero result, an HTTP failure and a timeout count as errors; another exception,
        // such as a JsonException, passes through and ends the run.
        try { failed = await send() == 0 ? 0 : 1; }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException) { failed = 1; }
        // Failed requests are timed too, so a timeout adds a latency of about 30,000 ms.
        into.Add(Stopwatch.GetElapsedTime(from).TotalMilliseconds);
        return failed;
    }
}
