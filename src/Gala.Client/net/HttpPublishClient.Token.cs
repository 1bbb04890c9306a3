using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Gala.Engine;

namespace Gala.Client.Net;

// The "REQUEST-TOKEN": made once per request and kept for its resends, so the server can tell a resend
// from a new command. It identifies a request, not a player, and guards nothing.
public partial class HttpPublishClient
{
    private const int RequestTokenBytes = 15;

    private static string NewRequestToken()
    {
        int draw = Protocol.NextDraw();
        long seconds = (long)Math.Round((Clock.Current.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds,
            MidpointRounding.AwayFromZero);
        string text = deviceUniqueIdentifier + seconds.ToString(CultureInfo.InvariantCulture)
                      + draw.ToString(CultureInfo.InvariantCulture);
        byte[] digest = MD5.HashData(Encoding.UTF8.GetBytes(text));
        // 15 of the 16 digest bytes: the server and its replay cache expect 30 digits.
        return Convert.ToHexStringLower(digest, 0, RequestTokenBytes);
    }
}
