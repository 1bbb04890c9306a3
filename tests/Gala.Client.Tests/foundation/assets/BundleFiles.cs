using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Gala.Client.Tests.Foundation.Assets;

/// <summary>Bundle files as the content builder writes them: zip archives of pictures and texts.</summary>
internal static class BundleFiles
{
    /// <summary>Writes a bundle at the relative path under a folder; each entry is a picture unless it ends in ".json".</summary>
    public static string Write(string folder, string relative, params string[] entries) =>
        Write(folder, relative, entries.Select(e => (e, e.EndsWith(".json", StringComparison.Ordinal) ? "{}"u8.ToArray() : Png(4, 4))).ToArray());

    public static string Write(string folder, string relative, params (string Name, byte[] Bytes)[] entries)
    {
        string path = Path.Combine(folder, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach (var (name, bytes) in entries)
        {
            using var s = zip.CreateEntry(name).Open();
            s.Write(bytes);
        }
        return path;
    }

    public static (string, byte[]) Text(string name, string text) => (name, Encoding.UTF8.GetBytes(text));

    /// <summary>The smallest PNG header of a picture of the given size; pixels are not read headless.</summary>
    public static byte[] Png(int w, int h)
    {
        var b = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(b, 0);
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(16), (uint)w);
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(20), (uint)h);
        return b;
    }
}
