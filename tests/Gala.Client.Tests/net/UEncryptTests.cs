/*
 * Checks UEncrypt, which turns text into the base64 of AES-128 in CBC mode and back, with the key
 * serving as the initial vector too. Text is encoded as UTF-8 and filled with zero bytes to whole
 * blocks of 16; Decrypt leaves that fill as NULs and DecryptWithoutFill takes it off. The key is
 * the static pri_key, so the constructor sets it before a test and Dispose clears it afterwards.
 * One set of vectors feeds the tests of both directions, and the others cover sizes, malformed
 * input and the rules for the key.
 */
using System.Security.Cryptography;
using Game.Sockets;

namespace Gala.Client.Tests.Net;

/// <summary>
/// The expected cipher texts were made with openssl, not with this code, under the cipherKey of
/// content/settings/build.json. Changing that key means making them again, for each plain text:
///   printf %s "$PLAIN" > p; truncate -s $(( ($(stat -c %s p)+15)/16*16 )) p
///   openssl enc -aes-128-cbc -K $(printf %s "$KEY" | xxd -p) -iv $(printf %s "$KEY" | xxd -p) -nopad -in p | base64 -w0
/// </summary>
public sealed class UEncryptTests : IDisposable
{
    private static readonly string BuildKey = BuildSettings.Load(RepoFiles.BuildSettings).CipherKey;

    public UEncryptTests() => UEncrypt.pri_key = BuildKey;

    public void Dispose() => UEncrypt.pri_key = null;

    // plain text, zero bytes of fill, cipher text
    public static TheoryData<string, int, string> Vectors => new()
    {
        { "", 0, "" },
        { "0123456789abcdef", 0, "g9q8vPh4GVQ7G6/euunu+w==" },
        { "0123456789abcdefg", 15, "g9q8vPh4GVQ7G6/euunu++BseAtHfbPCBwo1BkBaXEg=" },
        { """{"uid":"1001","nickname":"abc"}""", 1, "E9BqnFwm5bEIfJVC5hwUc3ysAi0T4GVtvaI3H4TnAWo=" },
        { "你好，世界", 1, "w2ud+0gZ6S0MjK1v+4N9Tw==" },
        { "안녕하세요, 세계", 9, "U0EOinVFb94m/PggHG9hAedcqxP3lqeMGYO/EMizkBU=" },
    };

    /// <summary>
    /// With a fixed key and initial vector the result is repeatable and can be compared literally.
    /// The texts of 16 and 17 characters share their first block, hence the same first 21 base64
    /// characters.
    /// </summary>
    [Theory]
    [MemberData(nameof(Vectors))]
    public void Encrypt_matches_an_independent_aes(string plain, int fill, string cipher)
    {
        // Unused here, but the parameter is needed because a row of Vectors carries three values.
        _ = fill;
        Assert.Equal(cipher, UEncrypt.Encrypt(plain));
    }

    [Theory]
    [MemberData(nameof(Vectors))]
    public void Encrypt_of_the_utf8_bytes_gives_the_same_cipher_text(string plain, int fill, string cipher)
    {
        _ = fill;
        Assert.Equal(cipher, UEncrypt.Encrypt(System.Text.Encoding.UTF8.GetBytes(plain).AsSpan()));
    }

    /// <summary>
    /// The fill brings the UTF-8 length to a multiple of 16. The Korean text has 7 syllables of 3
    /// bytes and 2 ASCII characters, 23 bytes in all, so 9 NULs follow it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Vectors))]
    public void Decrypt_returns_the_text_with_the_zero_fill_left_as_nuls(string plain, int fill, string cipher)
    {
        Assert.Equal(plain + new string('\0', fill), UEncrypt.Decrypt(cipher));
    }

    /// <summary>
    /// No vector ends in a NUL of its own, so what is stripped here is fill.
    /// </summary>
    [Theory]
    [MemberData(nameof(Vectors))]
    public void DecryptWithoutFill_returns_the_text_without_its_zero_fill(string plain, int fill, string cipher)
    {
        _ = fill;
        Assert.Equal(plain, UEncrypt.DecryptWithoutFill(cipher));
    }

    /// <summary>
    /// The length is rounded up to 16 bytes, and base64 writes 4 characters for each 3 bytes begun.
    /// So 1 to 16 bytes give 16 and 24 characters, 17 to 32 give 32 and 44 characters, and 33 gives
    /// 48 and 64 characters. A text of exactly 16 bytes gets no extra block.
    /// </summary>
    [Theory]
    [InlineData(1, 24, 2)]
    [InlineData(15, 24, 2)]
    [InlineData(16, 24, 2)]
    [InlineData(17, 44, 1)]
    [InlineData(32, 44, 1)]
    [InlineData(33, 64, 0)]
    public void Whole_blocks_come_out_as_standard_base64(int plainBytes, int base64Chars, int padChars)
    {
        string cipher = UEncrypt.Encrypt(new string('x', plainBytes));

        Assert.Equal(base64Chars, cipher.Length);
        Assert.Equal(padChars, cipher.Length - cipher.TrimEnd('=').Length);
        Assert.Matches("^[A-Za-z0-9+/]*=*$", cipher);
    }

    [Theory]
    [InlineData("a", 15)]
    [InlineData("0123456789abcdefg", 15)]
    [InlineData("0123456789abcdef0123456789abcdef", 0)]
    [InlineData("é", 14)] // two UTF-8 bytes for one character: the fill counts bytes
    [InlineData("line one\nline two\r\n", 13)]
    public void A_round_trip_gives_the_text_back_followed_by_its_fill(string plain, int fill)
    {
        Assert.Equal(plain + new string('\0', fill), UEncrypt.Decrypt(UEncrypt.Encrypt(plain)));
    }

    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576, a multiple of 16, so it needs no fill, and one byte more brings
    /// 15 NULs. TrimEnd cannot eat into the text, which holds just the letters a to z.
    /// </summary>
    [Theory]
    [InlineData(1 << 20)] // a large table
    [InlineData((1 << 20) + 1)] // one byte past a whole buffer size
    public void A_large_text_round_trips(int bytes)
    {
        string plain = string.Create(bytes, 0, (chars, _) => { for (int i = 0; i < chars.Length; i++) chars[i] = (char)('a' + i % 26); });

        string back = UEncrypt.Decrypt(UEncrypt.Encrypt(plain));

        Assert.Equal(plain, back.TrimEnd('\0'));
    }

    /// <summary>
    /// Both become the same block, 3 bytes with 13 of fill or 5 bytes with 11. The number of NULs a
    /// text ended in cannot be recovered from its cipher text.
    /// </summary>
    [Fact]
    public void Trailing_nuls_of_the_text_itself_are_indistinguishable_from_the_fill()
    {
        Assert.Equal(UEncrypt.Encrypt("abc"), UEncrypt.Encrypt("abc\0\0"));
    }

    [Theory]
    [InlineData("g9q8vPh4GVQ7G6/euunu+w==\n")] // a file saved with a line end
    [InlineData("g9q8vPh4GVQ7\r\nG6/euunu+w==")]
    [InlineData(" g9q8vPh4GVQ7G6/euunu+w== ")]
    public void Decrypt_passes_over_white_space_in_the_base64(string text)
    {
        Assert.Equal("0123456789abcdef", UEncrypt.Decrypt(text));
    }

    /// <summary>
    /// The last text lacks one pad sign, 23 characters in place of 24. ThrowsAny also accepts types
    /// derived from FormatException.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("abc")]
    [InlineData("g9q8vPh4GVQ7G6/euunu+w=")]
    public void Decrypt_refuses_text_that_is_not_base64(string text)
    {
        Assert.ThrowsAny<FormatException>(() => UEncrypt.Decrypt(text));
    }

    /// <summary>
    /// The base64 is valid here, so the refusal comes from the decoded length, which 16 does not
    /// divide. Callers see a different exception type than for bad base64.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    [InlineData(17)]
    [InlineData(31)]
    public void Decrypt_refuses_a_length_that_is_not_whole_blocks(int bytes)
    {
        string text = Convert.ToBase64String(new byte[bytes]);

        Assert.Throws<CryptographicException>(() => UEncrypt.Decrypt(text));
    }

    /// <summary>
    /// The reversed key gives another cipher text and the restored key gives the first one again,
    /// so nothing of an earlier key is carried over between calls.
    /// </summary>
    [Fact]
    public void Each_call_uses_the_key_set_at_that_moment()
    {
        const string plain = "0123456789abcdefg";
        string before = UEncrypt.Encrypt(plain);

        UEncrypt.pri_key = new string(BuildKey.Reverse().ToArray());
        string other = UEncrypt.Encrypt(plain);
        // Put back before the asserts, since the last of them encrypts under the build key again.
        UEncrypt.pri_key = BuildKey;

        Assert.Equal("keIEicLA4x/N6EibWjpApZqNU7/f6g+sV84S+YlLmgA=", other); // openssl, reversed key
        Assert.Equal(before, UEncrypt.Encrypt(plain));
    }

    /// <summary>
    /// The setter accepts null, and the failure comes at use. Decrypt("") fails as well, although
    /// with a key it returns an empty text, so the key is checked before the text.
    /// </summary>
    [Fact]
    public void An_unset_key_fails_with_a_clear_message()
    {
        UEncrypt.pri_key = null;

        var encrypt = Assert.Throws<InvalidOperationException>(() => UEncrypt.Encrypt("x"));
        Assert.Throws<InvalidOperationException>(() => UEncrypt.Decrypt(""));
        Assert.Contains("pri_key", encrypt.Message);
    }

    /// <summary>
    /// The setter checks before it stores, so a refused key leaves the previous one in force.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("fifteen-chars-k")]
    [InlineData("seventeen-chars-k")]
    [InlineData("sixteen-chars-é!")] // 16 characters, 17 bytes: not an AES-128 key
    public void A_key_that_is_not_16_ascii_characters_is_refused(string key)
    {
        Assert.Throws<ArgumentException>(() => UEncrypt.pri_key = key);
        Assert.Equal(BuildKey, UEncrypt.pri_key);
    }
}
