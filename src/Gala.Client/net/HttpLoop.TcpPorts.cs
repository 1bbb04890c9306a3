namespace Gala.Client.Net;

// The diagnostic code a failure tip shows for a command, from the protocol vocabulary's table.
public partial class HttpLoop
{
    public const int UnknownTcpPort = TcpPortCodes.Unknown;

    /// <summary>The diagnostic code of a command, <see cref="UnknownTcpPort"/> for one not in the table.</summary>
    public static int GetTcpport(string req) => TcpPortCodes.GetTcpport(req);
}
