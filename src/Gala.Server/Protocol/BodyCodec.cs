using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Sockets;

namespace Gala.Server.Protocol;

/// <summary>The wire form of bodies both ways: Base64 of the zero-filled AES cipher around a JSON object.</summary>
internal static class BodyCodec
{
    /// <summary>The request's JSON object, or null when the text is not a cipher text of one.</summary>
    public static JsonObject? TryReadRequest(string body)
    {
        // The client posts bare Base64; quotes or blanks around it are dropped as the client drops them from replies.
        string text = body.Trim().Trim('"');
        if (text.Length == 0) return null;
        try
        {
            return JsonNode.Parse(UEncrypt.DecryptWithoutFill(text)) as JsonObject;
        }
        catch (Exception e) when (e is FormatException or CryptographicException or JsonException or ArgumentException)
        {
            return null;
        }
    }

    public static string WriteReply(Reply reply) => UEncrypt.Encrypt(reply.ToJson());
}
