using System.Globalization;

namespace Gala.Server.Hosting;

/// <summary>The options of a server run on its own: --port, --data, --shipped, --tables, --settings, --files, --seed.</summary>
internal static class CommandLine
{
    public const string Usage =
        "usage: Gala.Server [--port N] [--data DIR] [--shipped DIR] [--tables DIR] [--settings FILE] [--files DIR] [--seed N]";

    /// <summary>The options, or null with a message when the arguments do not read.</summary>
    public static ServerOptions? Parse(string[] args, Action<Microsoft.Extensions.Logging.ILoggingBuilder> logging, out string? error)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Length; i++)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal) || i + 1 >= args.Length)
            {
                error = $"unexpected argument '{args[i]}'";
                return null;
            }
            values[args[i][2..]] = args[++i];
        }
        string[] known = ["port", "data", "shipped", "tables", "settings", "files", "seed"];
        if (values.Keys.FirstOrDefault(k => !known.Contains(k)) is { } unknown)
        {
            error = $"unknown option --{unknown}";
            return null;
        }
        if (!TryInt(values, "port", out int port) || port is < 0 or > 65535 || !TryInt(values, "seed", out int seed))
        {
            error = "--port and --seed take whole numbers (a port from 0 to 65535)";
            return null;
        }
        error = null;
        return new ServerOptions
        {
            Port = port,
            DataFolder = values.GetValueOrDefault("data") ?? DefaultDataFolder(),
            // Run on its own, the server's shipped folder is the one it was built into, where build.json lies.
            ShippedFolder = values.GetValueOrDefault("shipped") ?? AppContext.BaseDirectory,
            TablesFolder = values.GetValueOrDefault("tables"),
            SettingsPath = values.GetValueOrDefault("settings"),
            FilesFolder = values.GetValueOrDefault("files"),
            RandomSeed = values.ContainsKey("seed") ? seed : null,
            Logging = logging,
        };
    }

    private static bool TryInt(Dictionary<string, string> values, string key, out int value)
    {
        value = 0;
        return !values.TryGetValue(key, out string? text) || int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
    }

    private static string DefaultDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Gala", "server");
}
