using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Net;

// The resend policy of each command, from "network.csv", read once per process.
public partial class HttpLoop
{
    /// <summary>One row of "network.csv".</summary>
    public sealed class ResendConfig(int showPrompt, int resend, int delay)
    {
        /// <summary>1 shows the failure tip and logs the failure.</summary>
        public int showPrompt = showPrompt;
        /// <summary>n ≥ 1: n posts in all, then the network-failed prompt; −1 without limit; −2 hand −2 to the callback; else none.</summary>
        public int resend = resend;
        /// <summary>Seconds of game time before a resend; below 1 means 3.</summary>
        public int delay = delay;
    }

    public const string ResendTable = "network.csv";

    private static Dictionary<string, ResendConfig>? mResendConfigs;

    /// <summary>The row of a command; "enter_chapter" has one (1, 3, 2) even when the table lacks it.</summary>
    public static ResendConfig? GetResendConfig(string req)
    {
        var table = mResendConfigs ??= LoadResendConfig();
        if (table.TryGetValue(req, out var config)) return config;
        return req == "enter_chapter" ? table[req] = new ResendConfig(1, 3, 2) : null;
    }

    // Lines of four fields are rows; the header line has four as well and becomes a harmless row of its own.
    private static Dictionary<string, ResendConfig> LoadResendConfig()
    {
        var table = new Dictionary<string, ResendConfig>(StringComparer.Ordinal);
        foreach (string line in StreamTool.LoadStreamingText(ResendTable))
        {
            if (line.Length == 0) continue;
            string[] cells = line.Split(',');
            if (cells.Length != 4) continue;
            table[cells[0]] = new ResendConfig(FontTool.tryParse(cells[1]), FontTool.tryParse(cells[2]),
                FontTool.tryParse(cells[3].TrimEnd('\r')));
        }
        return table;
    }
}
