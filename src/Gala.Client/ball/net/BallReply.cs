using System.Text.Json.Nodes;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;

namespace Gala.Client.Ball.Net;

/// <summary>
/// Lenient reading of a ball reply's "data": an error reply has none and reads like empty data, a missing
/// text is empty, a number that does not parse is 0.
/// </summary>
public static class BallReply
{
    /// <summary>The reply's "data" with its nulls read as -1; empty for an error or a reply that is no JSON.</summary>
    public static JsonObject Data(string? smg) =>
        ReplyText.Parse(FontTool.ChangeSmgTool(smg ?? ""))?[HttpKeys.Key_data] as JsonObject ?? new JsonObject();

    /// <summary>A plain value as text; an object, a list or a missing key gives the empty text.</summary>
    public static string Text(JsonObject data, string key) => ReplyText.Value(data[key]);

    public static int Int(JsonObject data, string key) => FontTool.tryParse(Text(data, key));

    /// <summary>"true" and "false" in any letter case, else true for any text at all: 0 reads true, a missing key false.</summary>
    public static bool Flag(JsonObject data, string key)
    {
        string text = Text(data, key);
        if (text.Equals("true", StringComparison.OrdinalIgnoreCase)) return true;
        if (text.Equals("false", StringComparison.OrdinalIgnoreCase)) return false;
        return text.Length > 0;
    }

    /// <summary>The flag as the ball's maps and lists carry it.</summary>
    public static string FlagText(bool flag) => flag ? "True" : "False";

    /// <summary>Every key of the data with its value as text.</summary>
    public static Dictionary<string, string> Map(JsonObject data) =>
        data.ToDictionary(p => p.Key, p => ReplyText.Value(p.Value), StringComparer.Ordinal);
}
