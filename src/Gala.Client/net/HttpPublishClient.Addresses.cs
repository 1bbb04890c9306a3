using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Gala.Client.Net;

// The two base addresses. Each ends with "/", and a command is posted to the base followed by its name.
public partial class HttpPublishClient
{
    private const string DevelopmentMode = "dev_pc";

    // The modes that have addresses; "morvane_ios" and "morvane_hf" have none.
    private static readonly HashSet<string> AddressedModes = new(StringComparer.Ordinal)
    {
        "dev_pc", "dev_test", "government_check", "morvane", "dursel", "morvane_test", "morvane_hf_test",
        "morvane_om_test", "morvane_om",
    };

    /// <summary>
    /// The game server's base address. Setting a server mode's name selects that mode's address; any other
    /// text is the address itself (the first scene passes the address the gateway gave).
    /// </summary>
    public static string? URL
    {
        get => url;
        set => url = value is not null && AddressedModes.Contains(value) ? ModeAddress(value)?.Game ?? value : value;
    }

    /// <summary>
    /// The gateway's base address. A server mode's name selects that mode's gateway; "dev_pc", any other text
    /// and null select the development server's.
    /// </summary>
    public static string? NETURL
    {
        get => netUrl;
        set => netUrl = (value is not null && AddressedModes.Contains(value) ? ModeAddress(value) : null)?.Gateway
                        ?? ModeAddress(DevelopmentMode)?.Gateway;
    }

    /// <summary>
    /// The game-server base address for the gateway's ip and port, or null when the ip is neither an IP
    /// address nor a host name or the port is outside 1 to 65535: a broken answer must not become the address
    /// every later command is posted to.
    /// </summary>
    public static string? GameServerUrl(string? ip, long port)
    {
        if (string.IsNullOrWhiteSpace(ip) || port is < 1 or > 65535) return null;
        string host;
        if (IPAddress.TryParse(ip, out var address) && !ip.Contains('%'))
            host = address.AddressFamily == AddressFamily.InterNetworkV6 ? "[" + address + "]" : address.ToString();
        else if (Uri.CheckHostName(ip) == UriHostNameType.Dns)
            host = ip;
        else
            return null;
        return "http://" + host + ":" + port.ToString(CultureInfo.InvariantCulture) + "/";
    }

    private static ServerAddresses? ModeAddress(string mode) =>
        serverAddresses is { } table && table.TryGetValue(mode, out var addresses) ? addresses : null;

    // A trailing blank is part of two command names; .NET's Uri would drop it, so blanks travel as %20.
    private string Address() => (ports_s == GamePort ? url : netUrl) + mTpcPort.Replace(" ", "%20", StringComparison.Ordinal);
}
