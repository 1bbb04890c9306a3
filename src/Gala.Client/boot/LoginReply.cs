using System.Text.Json.Nodes;
using Gala.Client.Net;

namespace Gala.Client.Boot;

/// <summary>Reads the "data" of a login-road reply; a reply that is no JSON object reads as empty data.</summary>
public static class LoginReply
{
    // The sender has already rewritten the reply's nulls, so the text is read as it came.
    public static JsonObject Data(string smg) => ReplyText.Parse(smg)?["data"] as JsonObject ?? new JsonObject();

    /// <summary>The text of a value: a string as it is, a number as its digits, anything else empty.</summary>
    public static string Text(JsonObject data, string key) => ReplyText.Value(data[key]);
}
