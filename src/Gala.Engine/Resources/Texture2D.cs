using System.Buffers.Binary;

namespace Gala.Engine;

/// <summary>
/// A picture: its size and either its encoded file bytes (PNG or JPEG) or raw RGBA pixels. The backend decodes
/// and uploads it when it is first drawn; headless it stays bytes.
/// </summary>
public sealed class Texture2D : Texture
{
    public Texture2D(int width, int height, byte[]? rgba = null)
    {
        Width = width;
        Height = height;
        Pixels = rgba ?? new byte[width * height * 4];
    }

    private Texture2D(string name, byte[] encoded, int width, int height)
    {
        Name = name; Encoded = encoded; Width = width; Height = height;
    }

    public override int Width { get; }
    public override int Height { get; }
    /// <summary>The file bytes, when the texture came from a file.</summary>
    public byte[]? Encoded { get; }
    /// <summary>Raw RGBA pixels, row 0 at the top, when made in code.</summary>
    public byte[]? Pixels { get; }
    /// <summary>
    /// Decodes file bytes into RGBA pixels (row 0 at the top); the backend installs one. Headless there is none,
    /// so a texture from a file has no pixels to read.
    /// </summary>
    public static Func<byte[], byte[]?>? Decoder { get; set; }

    static Texture2D() => ProcessState.Register(() => Decoder = null);

    private byte[]? _decoded;
    private bool _decodeTried;

    /// <summary>The alpha (0..1) of the pixel at (x, y), y from the bottom; null when the pixels are unknown.</summary>
    public float? GetAlpha(int x, int y)
    {
        var px = Pixels ?? Decoded();
        if (px is null || px.Length < Width * Height * 4 || Width == 0 || Height == 0) return null;
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        return px[((Height - 1 - y) * Width + x) * 4 + 3] / 255f;
    }

    private byte[]? Decoded()
    {
        if (_decodeTried || Encoded is null) return _decoded;
        _decodeTried = true;
        try { _decoded = Decoder?.Invoke(Encoded); }
        catch (Exception e) { Log.Warning($"Texture {Name} could not be decoded: {e.Message}"); }
        return _decoded;
    }

    public static Texture2D FromFile(string name, byte[] bytes)
    {
        var (w, h) = ReadSize(bytes);
        return new Texture2D(name, bytes, w, h);
    }

    /// <summary>Width and height from a PNG header or the first JPEG frame header; (0, 0) when unknown.</summary>
    public static (int Width, int Height) ReadSize(ReadOnlySpan<byte> b)
    {
        if (b.Length >= 24 && b[..8].SequenceEqual(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }))
            return ((int)BinaryPrimitives.ReadUInt32BigEndian(b[16..]), (int)BinaryPrimitives.ReadUInt32BigEndian(b[20..]));
        if (b.Length > 4 && b[0] == 0xFF && b[1] == 0xD8)
        {
            int i = 2;
            while (i + 9 < b.Length)
            {
                if (b[i] != 0xFF) { i++; continue; }
                byte marker = b[i + 1];
                int len = BinaryPrimitives.ReadUInt16BigEndian(b[(i + 2)..]);
                if (marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
                    return (BinaryPrimitives.ReadUInt16BigEndian(b[(i + 7)..]), BinaryPrimitives.ReadUInt16BigEndian(b[(i + 5)..]));
                i += 2 + len;
            }
        }
        return (0, 0);
    }
}
