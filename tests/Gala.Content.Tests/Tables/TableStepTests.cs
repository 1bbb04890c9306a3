/*
 * Checks how source tables become shipped files: their cipher, their names on disk and their
 * normalised text. The cipher test deciphers built files with the openssl program instead of the
 * engine, so a mistake shared by the project's own writer and reader would still show. OpenSsl
 * finds and runs that program, and OpenSslTheoryAttribute skips the theory where it is absent.
 */
using System.Diagnostics;
using System.Text;
using Gala.Content.Tables;

namespace Gala.Content.Tests.Tables;

[Collection(BuiltCollection.Name)]
public sealed class TableStepTests(BuiltContent built) : ContentTest
{
    [OpenSslTheory]
    [InlineData("ErrorCode.csv", "AbundleConfig/ErrorCode")]
    [InlineData("AbundleShop/EducationStore.csv", "AbundleConfig/AbundleShop/EducationStore")]
    [InlineData("Tips.txt", "AbundleConfig/Tips.txt")]
    [InlineData("Words.txt", "AbundleConfig/Words")]
    public void Tables_decipher_with_openssl_to_their_text_and_the_zero_fill(string source, string shipped)
    {
        var text = File.ReadAllText(Path.Combine(built.Fixture.Content, "tables", source));
        byte[] plain = OpenSsl.Decipher(File.ReadAllText(built.PathOf(shipped)), ContentFixture.Key);

        byte[] expected = Encoding.UTF8.GetBytes(text);
        // The fill stays visible because openssl runs with -nopad. Tips.txt holds 7 bytes, so at
        // least 9 zero bytes must follow to complete a block of 16.
        Assert.Equal(0, plain.Length % 16);
        Assert.Equal(expected, plain[..expected.Length]);
        Assert.All(plain[expected.Length..], b => Assert.Equal(0, b));
    }

    /// <summary>
    /// A .csv loses its extension under both operators, Words.txt loses it only under NONE, and
    /// Tips.txt keeps it under both.
    /// </summary>
    [Theory]
    [InlineData("Cloth.csv", "NONE", "Cloth")]
    [InlineData("Tips.txt", "NONE", "Tips.txt")]
    [InlineData("Tips.txt", "ANDROID", "Tips.txt")]
    [InlineData("Words.txt", "NONE", "Words")]
    [InlineData("Words.txt", "ANDROID", "Words.txt")]
    [InlineData("AbundleShop/EducationStore.csv", "ANDROID", "AbundleShop/EducationStore")]
    public void Names_on_disk_follow_the_operator(string name, string operId, string expected) =>
        Assert.Equal(expected, TableName.OnDisk(name, operId));

    [Fact]
    public void Bare_line_feeds_and_a_byte_order_mark_are_normalised()
    {
        // The mark is dropped and the bare line feed gains a carriage return, while the line that
        // already ends in both must not get a second one.
        Assert.Equal("a,b\r\n1,2\r\n", TableText.Normalise([0xEF, 0xBB, 0xBF, .. "a,b\n1,2\r\n"u8]));
    }
}

/// <summary>Skipped where the machine has no openssl to compare with.</summary>
public sealed class OpenSslTheoryAttribute : TheoryAttribute
{
    public OpenSslTheoryAttribute()
    {
        if (!OpenSsl.Available) Skip = "openssl is not installed";
    }
}

/// <summary>The system's OpenSSL as an independent reference for the cipher.</summary>
internal static class OpenSsl
{
    public static bool Available { get; } = Find() is not null;

    private static string? Find() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(d => Path.Combine(d, "openssl")).FirstOrDefault(File.Exists);

    public static byte[] Decipher(string base64, string key)
    {
        // openssl takes the key as hex, so the 16 characters become 32 digits, the 128 bits the
        // cipher needs. The same value serves as the initial vector.
        string hex = Convert.ToHexString(Encoding.ASCII.GetBytes(key));
        var psi = new ProcessStartInfo(Find()!, ["enc", "-d", "-aes-128-cbc", "-K", hex, "-iv", hex, "-nopad"])
        {
            RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true,
        };
        using var p = Process.Start(psi)!;
        p.StandardInput.BaseStream.Write(Convert.FromBase64String(base64));
        // Closing the input tells openssl that the text is complete; without it the copy below
        // would wait forever.
        p.StandardInput.Close();
        using var mem = new MemoryStream();
        // The output is drained before waiting for the exit, since a full pipe would keep the
        // process from ending.
        p.StandardOutput.BaseStream.CopyTo(mem);
        p.WaitForExit();
        Assert.True(p.ExitCode == 0, p.StandardError.ReadToEnd());
        return mem.ToArray();
    }
}
