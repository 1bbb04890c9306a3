using System.Buffers;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Sockets;

namespace Gala.Server.Protocol;

/// <summary>The wire form of bodies both ways: Base64 of the zero-filled AES cipher around a JSON object.</summary>
internal static class BodyCodec
{
    /// <summary>The request's JSON object, or null when the text is not a cipher text of one.</summary>
    public static JsonObject? TryReadRequest(BodyCipher cipher, string body)
    {
        // The client posts bare Base64; quotes or blanks around it are dropped as the client drops them from replies.
        string text = body.Trim().Trim('"');
        if (text.Length == 0) return null;
        try
        {
            return JsonNode.Parse(cipher.DecryptWithoutFill(text)) as JsonObject;
        }
        catch (Exception e) when (e is FormatException or CryptographicException or JsonException or ArgumentException)
        {
            return null;
        }
    }

    // Each thread's buffer for the plain text of its replies, kept while it stays modest.
    [ThreadStatic] private static ArrayBufferWriter<byte>? _plain;
    private const int KeptBufferBytes = 256 * 1024;

    /// <summary>The reply's cipher text as the Base64 bytes sent.</summary>
    public static byte[] WriteReply(BodyCipher cipher, Reply reply)
    {
        if (reply.Wire?.For(cipher) is { } kept) return kept;
        byte[] bytes = Encipher(cipher, reply);
        reply.Wire?.Keep(cipher, bytes);
        return bytes;
    }

    private static byte[] Encipher(BodyCipher cipher, Reply reply)
    {
        var plain = _plain ?? new ArrayBufferWriter<byte>();
        _plain = null;
        try
        {
            reply.WriteTo(plain);
            return cipher.EncryptToBase64Utf8(plain.WrittenSpan);
        }
        finally
        {
            // Clearing zeroes what was written: a reply may carry a token.
            plain.Clear();
            if (plain.Capacity <= KeptBufferBytes) _plain = plain;
        }
    }
}
