using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Game.Sockets;

/// <summary>
/// The body cipher: AES-128-CBC with the key bytes doubling as the IV, zero fill, Base64 text.
/// The server and the content builder compile this same file, so it may use the BCL only.
/// </summary>
#if GALA_LINKED_CIPHER
// Internal in the linked copies: an assembly that references both the client and the server (the app, the
// end-to-end tests) would otherwise see two public Game.Sockets.UEncrypt types and fail to compile.
internal
#else
public
#endif
static class UEncrypt
{
    private const int BlockSize = 16;
    private static string? _key;

    /// <summary>
    /// The build's key: exactly 16 ASCII characters. Null means unset; reading it then throws, so a build that
    /// forgot its settings fails loudly instead of enciphering with a default.
    /// </summary>
    [AllowNull]
    public static string pri_key
    {
        get => _key ?? throw new InvalidOperationException(
            "UEncrypt.pri_key is not set: load the build settings (cipherKey) before enciphering or deciphering.");
        set
        {
            if (value is not null && (value.Length != BlockSize || !Ascii.IsValid(value)))
                throw new ArgumentException($"The cipher key must be exactly {BlockSize} ASCII characters.", nameof(value));
            _key = value;
        }
    }

    public static string Encrypt(string toEncrypt)
    {
        ArgumentNullException.ThrowIfNull(toEncrypt);
        using var aes = NewCipher(out byte[] iv);
        byte[] plain = Encoding.UTF8.GetBytes(toEncrypt);
        // The fill counts bytes, not characters, and a whole last block gets none, so padding is done by hand.
        int filled = (plain.Length + BlockSize - 1) / BlockSize * BlockSize;
        if (filled != plain.Length) Array.Resize(ref plain, filled);
        return Convert.ToBase64String(aes.EncryptCbc(plain, iv, PaddingMode.None));
    }

    /// <summary>The zero fill stays in the result as trailing NULs; callers that care strip them.</summary>
    public static string Decrypt(string toEncrypt)
    {
        ArgumentNullException.ThrowIfNull(toEncrypt);
        using var aes = NewCipher(out byte[] iv);
        byte[] cipher = Convert.FromBase64String(toEncrypt);
        if (cipher.Length % BlockSize != 0)
            throw new CryptographicException($"Cipher text of {cipher.Length} bytes is not a whole number of {BlockSize}-byte blocks.");
        return Encoding.UTF8.GetString(aes.DecryptCbc(cipher, iv, PaddingMode.None));
    }

    private static Aes NewCipher(out byte[] iv)
    {
        byte[] key = Encoding.ASCII.GetBytes(pri_key);
        var aes = Aes.Create();
        aes.Key = key;
        iv = key;
        return aes;
    }
}
