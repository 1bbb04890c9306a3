namespace Gala.Server.Hosting;

/// <summary>How one local server runs. Only <see cref="DataFolder"/> is required.</summary>
public sealed class ServerOptions
{
    /// <summary>The loopback port; 0 lets the system choose a free one.</summary>
    public int Port { get; init; }

    /// <summary>Where the server keeps its database; created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The shipped folder: enciphered tables under "AbundleConfig/", and build.json when no settings path is given.</summary>
    public string? ShippedFolder { get; init; }

    /// <summary>A folder of plain CSV tables; when set it is read instead of the shipped folder's enciphered ones.</summary>
    public string? TablesFolder { get; init; }

    /// <summary>The build settings file (content/settings/build.json); the cipher key comes from it.</summary>
    public string? SettingsPath { get; init; }

    /// <summary>The folder served under /files/; defaults to "files" in the data folder.</summary>
    public string? FilesFolder { get; init; }

    /// <summary>The folder served under /files/ as it stands on disk.</summary>
    public string FilesPath => FilesFolder ?? Path.Combine(DataFolder, "files");

    /// <summary>Seed of the one random source of game choices; null takes one from the clock.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>The clock of expiries and timestamps, replaceable so tests can move time.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Called with the logging builder; without it the in-process server logs nothing.</summary>
    public Action<Microsoft.Extensions.Logging.ILoggingBuilder>? Logging { get; init; }

    public TimeSpan TokenLifetime { get; init; } = TimeSpan.FromHours(12);

    /// <summary>
    /// How long a token stays valid after the heartbeat replaced it. Longer than the heartbeat interval (300 s),
    /// so a client whose heartbeat reply was lost still gets through with the old token until its next beat.
    /// </summary>
    public TimeSpan RotatedTokenGrace { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>
    /// How long a request token's answer is kept for a resend; the client resends for about a minute. The answer of
    /// a command that changed a player is stored for as long, so a restart within it loses none.
    /// </summary>
    public TimeSpan ReplayWindow { get; init; } = TimeSpan.FromSeconds(90);

    public int MaxBodyBytes { get; init; } = 256 * 1024;

    /// <summary>
    /// PBKDF2 iterations of new password hashes; a stored hash with fewer is remade at its next good login.
    /// Tests lower it to stay quick.
    /// </summary>
    public int PasswordIterations { get; init; } = Storage.PasswordHashing.DefaultIterations;

    /// <summary>How many live sessions one player keeps; a login beyond it ends her oldest.</summary>
    public int MaxSessionsPerPlayer { get; init; } = 5;

    /// <summary>The version "check_version" reports: "a.b.c" with b the package code and c the bundle version.</summary>
    public string ClientVersion { get; init; } = "4.17.1710110";

    /// <summary>The package file offered by "check_version", relative to the files folder.</summary>
    public string PackageFile { get; init; } = "gala.pkg";

    public string Announcement { get; init; } = "【Welcome】\nWelcome to Gala.";

    public int ZoneId { get; init; } = 1;

    /// <summary>
    /// How many players may be logged in at once; a login beyond it is answered with the login queue. Null
    /// admits everyone.
    /// </summary>
    public int? MaxPlayersOnline { get; init; }

    /// <summary>The server is under maintenance: the heartbeat says so and the client stops beating.</summary>
    public bool Maintenance { get; init; }

    /// <summary>The text of the scrolling broadcast banner the heartbeat hands out at start; empty shows none.</summary>
    public string BigHorn { get; init; } = "";
}
