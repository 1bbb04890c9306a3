using System.Security.Cryptography;
using System.Text;

namespace Gala.Content.Build;

/// <summary>Hashes of what an output is made from, and of files, as lower-case hex.</summary>
internal static class Hash
{
    /// <summary>One hash over texts and byte arrays; each part is length-prefixed so ("ab","c") differs from ("a","bc").</summary>
    public static string Of(params object?[] parts)
    {
        using var h = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var p in parts) Add(h, p);
        return Convert.ToHexStringLower(h.GetHashAndReset());
    }

    private static void Add(IncrementalHash h, object? part)
    {
        switch (part)
        {
            case null: h.AppendData([0]); break;
            case byte[] b: Len(h, b.Length, 1); h.AppendData(b); break;
            case string s: var bytes = Encoding.UTF8.GetBytes(s); Len(h, bytes.Length, 2); h.AppendData(bytes); break;
            case IEnumerable<object?> many: Len(h, 0, 3); foreach (var m in many) Add(h, m); h.AppendData([4]); break;
            default: Add(h, Convert.ToString(part, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
    }

    private static void Len(IncrementalHash h, int length, byte tag)
    {
        Span<byte> b = stackalloc byte[5];
        b[0] = tag;
        System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(b[1..], length);
        h.AppendData(b);
    }

    /// <summary>MD5 of bytes, lower-case, as the bundle list writes it.</summary>
    public static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>A stable 32-bit number of a text, for colours and shapes that must not change between runs.</summary>
    public static uint Stable(string text)
    {
        // FNV-1a: string.GetHashCode is randomised per process, which would make art differ between builds.
        uint h = 2166136261;
        foreach (byte b in Encoding.UTF8.GetBytes(text)) { h ^= b; h *= 16777619; }
        return h;
    }
}
