namespace Gala.Client.Net;

// The diagnostic code a failure tip shows for a command. A least table of the codes in use so far; the
// protocol vocabulary's full table replaces this file.
public partial class HttpLoop
{
    public const int UnknownTcpPort = 6103000;

    public static readonly Dictionary<string, int> mTcpPort = new(StringComparer.Ordinal)
    {
        ["get_player_data"] = 6101024,
        ["heart_beat"] = 6101030,
        ["enter_chapter"] = 6101047,
    };

    /// <summary>The diagnostic code of a command, <see cref="UnknownTcpPort"/> for one not in the table.</summary>
    public static int GetTcpport(string req) => mTcpPort.TryGetValue(req, out int code) ? code : UnknownTcpPort;
}
