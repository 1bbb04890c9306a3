namespace Gala.LocalWorld;

/// <summary>How a local world is laid out; every folder not given is a fresh one under the world's own temporary root.</summary>
public sealed record WorldOptions
{
    /// <summary>The client's shipped folder; null gives an empty one of the world's own.</summary>
    public string? Shipped { get; init; }

    /// <summary>The shipped folder the server reads its tables and files from; null lets it find its own.</summary>
    public string? ServerShipped { get; init; }

    /// <summary>The build settings; the working tree's by default.</summary>
    public string? SettingsPath { get; init; }

    /// <summary>A headless stage on a manual clock when true; the real clock otherwise.</summary>
    public bool ManualClock { get; init; } = true;

    public int RandomSeed { get; init; } = 7;

    /// <summary>
    /// The server reads the client's clock (the stage's, manual in a headless world) in place of the machine's, so a
    /// test sets the server's time of day and date by setting that clock.
    /// </summary>
    public bool ServerOnGameClock { get; init; }

    /// <summary>The server's password hash iterations; null keeps a real server's count.</summary>
    public int? PasswordIterations { get; init; }

    /// <summary>The language texts are read in.</summary>
    public string Language { get; init; } = FixturePlayer.Language;

    /// <summary>Whether every tap on the shipped content first runs the layout check (see <c>LayoutWatch</c>).</summary>
    public bool CheckLayout { get; init; } = true;

    /// <summary>Whether log entries also go to the console.</summary>
    public bool LogToConsole { get; init; }

    /// <summary>The temporary root's name prefix, so that a left-over folder tells whose it was.</summary>
    public string Prefix { get; init; } = "gala-world-";
}
