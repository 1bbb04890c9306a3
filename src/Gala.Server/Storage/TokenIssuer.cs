using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Gala.Server.Storage;

/// <summary>Session tokens: 32 random bytes as URL-safe Base64, stored only as their SHA-256.</summary>
public static class TokenIssuer
{
    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    public static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
