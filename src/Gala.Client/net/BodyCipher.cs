using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Game.Sockets;

/// <summary>
/// The body cipher under one key: AES-128-CBC with the key bytes doubling as the IV, zero fill, Base64 text.
/// The server and the content builder compile this same file, so it may use the BCL only; each holds its own
/// instance, so a server in the client's process never shares the client's key.
/// </summary>
#if GALA_LINKED_CIPHER
// Internal in the linked copies: an assembly that references both the client and the server (the app, the
// end-to-end tests) would otherwise see two public Game.Sockets.UEncrypt types and fail to compile.
internal
#else
public
#endif
sealed class BodyCipher
{
    public const int KeyLength = 16;
    private const int BlockSize = KeyLength;
    private readonly string _key;

    /// <param name="key">Exactly 16 ASCII characters: the key bytes double as the IV.</param>
    public BodyCipher(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!IsKey(key))
            throw new ArgumentException($"The cipher key must be exactly {KeyLength} ASCII characters.", nameof(key));
        _key = key;
    }

    public static bool IsKey(string key) => key.Length == KeyLength && Ascii.IsValid(key);

    /// <summary>The key as bytes, for a baseline that runs the same cipher through the standard calls.</summary>
    public byte[] KeyBytes => Encoding.ASCII.GetBytes(_key);

    public string Encrypt(string toEncrypt)
    {
        ArgumentNullException.ThrowIfNull(toEncrypt);
        int length = Encoding.UTF8.GetByteCount(toEncrypt);
        byte[] buffer = RentFor(length);
        try
        {
            Encoding.UTF8.GetBytes(toEncrypt, buffer);
            return EncipherInPlace(buffer, length);
        }
        finally
        {
            // The buffer held the plain text, which may be a password or a token.
            ArrayPool<byte>.Shared.Return(buffer, clearArray: true);
        }
    }

    /// <summary>The same cipher text for text already in UTF-8 (a reply written as bytes), with no string between.</summary>
    public string Encrypt(ReadOnlySpan<byte> utf8)
    {
        byte[] buffer = RentFor(utf8.Length);
        try
        {
            utf8.CopyTo(buffer);
            return EncipherInPlace(buffer, utf8.Length);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer, clearArray: true);
        }
    }

    /// <summary>
    /// The same cipher text as Base64 in ASCII bytes, ready to be sent: no string of it is made, which for a large
    /// reply was twice its size again.
    /// </summary>
    public byte[] EncryptToBase64Utf8(ReadOnlySpan<byte> utf8)
    {
        byte[] buffer = RentFor(utf8.Length);
        try
        {
            utf8.CopyTo(buffer);
            var block = Encipher(buffer, utf8.Length);
            byte[] text = new byte[System.Buffers.Text.Base64.GetMaxEncodedToUtf8Length(block.Length)];
            System.Buffers.Text.Base64.EncodeToUtf8(block, text, out _, out _);
            return text;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer, clearArray: true);
        }
    }

    // The fill counts bytes, not characters, and a whole last block gets none, so padding is done by hand.
    private static int Filled(int length) => (length + BlockSize - 1) / BlockSize * BlockSize;

    private static byte[] RentFor(int length) => ArrayPool<byte>.Shared.Rent(Math.Max(Filled(length), 1));

    private string EncipherInPlace(byte[] buffer, int length) => Convert.ToBase64String(Encipher(buffer, length));

    private Span<byte> Encipher(byte[] buffer, int length)
    {
        var aes = Cipher(out byte[] iv);
        var block = buffer.AsSpan(0, Filled(length));
        block[length..].Clear();
        aes.EncryptCbc(block, iv, block, PaddingMode.None);
        return block;
    }

    /// <summary>The zero fill stays in the result as trailing NULs; callers that care strip them.</summary>
    public string Decrypt(string toEncrypt) => Decipher(toEncrypt, withFill: true);

    /// <summary>
    /// <see cref="Decrypt"/> followed by dropping the trailing NULs, done on the bytes: a large table is then
    /// decoded once instead of decoded and copied.
    /// </summary>
    public string DecryptWithoutFill(string toEncrypt) => Decipher(toEncrypt, withFill: false);

    private string Decipher(string toEncrypt, bool withFill)
    {
        ArgumentNullException.ThrowIfNull(toEncrypt);
        var aes = Cipher(out byte[] iv);
        byte[] buffer = ArrayPool<byte>.Shared.Rent(Math.Max(toEncrypt.Length / 4 * 3 + 3, 1));
        try
        {
            if (!Convert.TryFromBase64String(toEncrypt, buffer, out int length))
                throw new FormatException("The cipher text is not valid Base64.");
            if (length % BlockSize != 0)
                throw new CryptographicException($"Cipher text of {length} bytes is not a whole number of {BlockSize}-byte blocks.");
            var block = buffer.AsSpan(0, length);
            aes.DecryptCbc(block, iv, block, PaddingMode.None);
            // A zero byte is only ever U+0000 in UTF-8, so trailing zero bytes are exactly the trailing NULs.
            return Encoding.UTF8.GetString(withFill ? block : block.TrimEnd((byte)0));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer, clearArray: true);
        }
    }

    // One cipher object per thread, made again when another key is used on it: setting up AES costs more than a
    // short body, and one object must not serve two threads at once (the server deciphers on many).
    [ThreadStatic] private static Aes? _aes;
    [ThreadStatic] private static string? _aesKey;
    [ThreadStatic] private static byte[]? _iv;

    private Aes Cipher(out byte[] iv)
    {
        string key = _key;
        if (_aes is null || _aesKey != key)
        {
            _aes?.Dispose();
            byte[] bytes = Encoding.ASCII.GetBytes(key);
            _aes = Aes.Create();
            _aes.Key = bytes;
            _iv = bytes;
            _aesKey = key;
        }
        iv = _iv!;
        return _aes;
    }
}
