/*
 * Turns the arguments of a server run on its own into `ServerOptions` and tells whether those
 * options lead to any tables. `Parse` collects name and value pairs, refuses what it does not
 * know, then fills the gaps with defaults from `ContentLocator`. It does not look at whether the
 * folders given exist; `MissingContent` does that for the tables, on the finished options.
 * `AsksForHelp` has to be asked before `Parse`, which takes --help for an error because it carries
 * no value.
 */
using System.Globalization;

namespace Gala.Server.Hosting;

/// <summary>The options of a server run on its own: --port, --data, --shipped, --tables, --settings, --files, --seed.</summary>
internal static class CommandLine
{
    public const string Usage =
        """
        usage: Gala.Server [--port N] [--data DIR] [--shipped DIR] [--tables DIR] [--settings FILE] [--files DIR] [--seed N]
          --port N         loopback port to listen on; 0 picks a free one (default 0)
          --data DIR       folder of the database (default: the user's local data folder, Gala/server)
          --shipped DIR    built content whose enciphered tables are read (default: the app's build in this tree)
          --tables DIR     plain CSV tables to read instead of the shipped ones
          --settings FILE  build settings holding the cipher key (default: build.json of the shipped folder)
          --files DIR      folder served under /files/ (default: "files" in the data folder)
          --seed N         seed of the server's random choices
          --help           this text
        The first line of output is the server's address; SIGINT or SIGTERM stops it.
        """;

    /// <summary>True when the arguments ask for the usage text.</summary>
    public static bool AsksForHelp(string[] args) => args.Any(a => a is "--help" or "-h");

    /// <summary>Why the options cannot serve a game (no tables to read), with how to mend it; null when they can.</summary>
    public static string? MissingContent(ServerOptions options)
    {
        // Plain tables win over shipped ones, as when the server loads them, so a missing shipped
        // folder does not matter here.
        if (options.TablesFolder is { } tables)
            return Directory.Exists(tables) ? null : $"--tables {tables}: no such folder.";
        if (options.ShippedFolder is not { } shipped)
            return $"No built content found for the server: {ContentLocator.BuildHint}.";
        return ContentLocator.HasTables(shipped)
            ? null
            : $"{Path.GetFullPath(shipped)} holds no content tables ({Tables.EncipheredTableSource.ConfigFolder}/Cloth is missing): {ContentLocator.BuildHint}.";
    }

    /// <summary>The options, or null with a message when the arguments do not read.</summary>
    public static ServerOptions? Parse(string[] args, Action<Microsoft.Extensions.Logging.ILoggingBuilder> logging, out string? error)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Length; i++)
        {
            // Each option needs a value after it, so a trailing "--port" is refused. The value
            // itself is not examined: "--data --port" gives a data folder named "--port".
            if (!args[i].StartsWith("--", StringComparison.Ordinal) || i + 1 >= args.Length)
            {
                error = $"unexpected argument '{args[i]}'";
                return null;
            }
            // The increment steps over the value, so the loop goes on at the next name; an option
            // given twice keeps its last value.
            values[args[i][2..]] = args[++i];
        }
        string[] known = ["port", "data", "shipped", "tables", "settings", "files", "seed"];
        if (values.Keys.FirstOrDefault(k => !known.Contains(k)) is { } unknown)
        {
            error = $"unknown option --{unknown}";
            return null;
        }
        // An absent port reads as 0, which lets the system pick a free one.
        if (!TryInt(values, "port", out int port) || port is < 0 or > 65535 || !TryInt(values, "seed", out int seed))
        {
            error = "--port and --seed take whole numbers (a port from 0 to 65535)";
            return null;
        }
        error = null;
        // May still be null when no built content is found; that is no parse error, since --tables
        // can stand in for it.
        string? shipped = values.GetValueOrDefault("shipped") ?? ContentLocator.FindShipped(AppContext.BaseDirectory);
        return new ServerOptions
        {
            Port = port,
            DataFolder = values.GetValueOrDefault("data") ?? DefaultDataFolder(),
            ShippedFolder = shipped,
            TablesFolder = values.GetValueOrDefault("tables"),
            SettingsPath = values.GetValueOrDefault("settings") ?? ContentLocator.SettingsFor(shipped, AppContext.BaseDirectory),
            FilesFolder = values.GetValueOrDefault("files"),
            RandomSeed = values.ContainsKey("seed") ? seed : null,
            Logging = logging,
        };
    }

    /// <summary>
    /// An absent key succeeds with 0, so the caller must look at the key itself to tell "--seed 0"
    /// from no seed.
    /// </summary>
    private static bool TryInt(Dictionary<string, string> values, string key, out int value)
    {
        value = 0;
        // Only plain digits read: "-1", "+5", " 5" and anything above 2147483647 fail.
        return !values.TryGetValue(key, out string? text) || int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
    }

    private static string DefaultDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Gala", "server");
}
