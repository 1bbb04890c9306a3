using System.Diagnostics.CodeAnalysis;

namespace Game.Sockets;

/// <summary>
/// The client's body cipher: a <see cref="BodyCipher"/> under the build's key, which the client session sets
/// (<c>ClientSession.UseKeys</c>) and forgets when it ends.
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
    private static BodyCipher? _cipher;
    private static string? _key;

    /// <summary>
    /// The build's key: exactly 16 ASCII characters. Null means unset; reading it then throws, so a build that
    /// forgot its settings fails loudly instead of enciphering with a default.
    /// </summary>
    [AllowNull]
    public static string pri_key
    {
        get => _key ?? throw Unset();
        set
        {
            _cipher = value is null ? null : new BodyCipher(value);
            _key = value;
        }
    }

    /// <summary>The cipher under the build's key; throws while none is set.</summary>
    public static BodyCipher Cipher => _cipher ?? throw Unset();

    public static string Encrypt(string toEncrypt) => Cipher.Encrypt(toEncrypt);

    /// <summary>The same cipher text for text already in UTF-8 (a reply written as bytes), with no string between.</summary>
    public static string Encrypt(ReadOnlySpan<byte> utf8) => Cipher.Encrypt(utf8);

    /// <summary>The zero fill stays in the result as trailing NULs; callers that care strip them.</summary>
    public static string Decrypt(string toEncrypt) => Cipher.Decrypt(toEncrypt);

    /// <summary><see cref="Decrypt"/> without the trailing NULs, dropped from the bytes before decoding.</summary>
    public static string DecryptWithoutFill(string toEncrypt) => Cipher.DecryptWithoutFill(toEncrypt);

    private static InvalidOperationException Unset() => new(
        "UEncrypt.pri_key is not set: load the build settings (cipherKey) before enciphering or deciphering.");
}
