/*
 * Turns the command line into bounded load settings and back into arguments. The server's process
 * parses first and passes the result of ToArguments to the client process, which parses it again,
 * so both work with the same values.
 */
namespace Gala.Bench.Server;

/// <summary>What the load is, bounded so that a slip of the command line cannot turn it on anything but this machine, or for long.</summary>
internal sealed record LoadOptions
{
    public const int MaxClients = 200, MaxRounds = 20;
    public const double MaxSeconds = 30;

    public string GameUrl { get; init; } = "";
    public int Clients { get; init; } = 50;
    public int IntervalMs { get; init; } = 100;
    public double Seconds { get; init; } = 3;
    public int Rounds { get; init; } = 5;
    /// <summary>
    /// Neither parsed nor passed on, so both processes rely on this default.
    /// </summary>
    public double WarmUpSeconds { get; init; } = 1;

    public static LoadOptions Parse(string[] args)
    {
        // Defaults apply before the bounds: --clients 500 becomes 200, while --clients abc becomes
        // 50.
        var o = new LoadOptions
        {
            GameUrl = Text(args, "--url") ?? "",
            Clients = Math.Clamp(Number(args, "--clients", 50), 1, MaxClients),
            IntervalMs = Math.Clamp(Number(args, "--interval", 100), 10, 10_000),
            Seconds = Math.Clamp(Number(args, "--seconds", 3), 1, MaxSeconds),
            Rounds = Math.Clamp(Number(args, "--rounds", 5), 1, MaxRounds),
        };
        // An empty address passes here, since the server's process parses without one; the clients
        // mode checks for it itself.
        if (o.GameUrl.Length > 0 && !(Uri.TryCreate(o.GameUrl, UriKind.Absolute, out var uri) && uri.IsLoopback))
            throw new ArgumentException($"--url {o.GameUrl}: the load goes to a loopback address only.");
        return o;
    }

    /// <summary>The arguments that hand these options to the client process.</summary>
    public string[] ToArguments(string gameUrl) =>
    [
        "--url", gameUrl, "--clients", $"{Clients}", "--interval", $"{IntervalMs}", "--seconds", $"{Seconds}", "--rounds", $"{Rounds}",
    ];

    private static string? Text(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        // A name given last, with no value after it, counts as absent.
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    private static int Number(string[] args, string name, int fallback) =>
        int.TryParse(Text(args, name), out int value) ? value : fallback;
}
