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

    /// <summary>The date and time the world's one clock starts at, for its client and its server alike.</summary>
    public DateTimeOffset Start { get; init; } = DefaultStart;

    /// <summary>How far the server's clock runs ahead of the client's, as against a device whose clock is wrong; none by default.</summary>
    public TimeSpan ServerAhead { get; init; }

    /// <summary>The time zone the world's client and server read local times in.</summary>
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>
    /// The date a world starts on unless its test gives one: a plain mid-month weekday morning, away from the turn of a day, a week, a
    /// month and a year, so a test meets those only on the dates it names.
    /// </summary>
    public static readonly DateTimeOffset DefaultStart = new(2026, 3, 11, 9, 0, 0, TimeSpan.Zero);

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
