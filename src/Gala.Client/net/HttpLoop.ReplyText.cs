using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Gala.Client.Net;

// How the stop prompts and the notice tip read a reply.
public partial class HttpLoop
{
    /// <summary>
    /// The reply as a JSON object, its blanks made no-break spaces first so escaped text keeps them through
    /// the unescape; null when it is not an object. Throws on text that is not JSON.
    /// </summary>
    public static JsonObject? ReadReplyText(string replyText)
    {
        string kept = replyText.TrimEnd('\0').Replace(' ', '\u00A0');
        return JsonNode.Parse(Regex.Unescape(kept)) as JsonObject;
    }
}
