using StbImageSharp;
using StbImageWriteSharp;

namespace Gala.Engine.Desktop.Pictures;

/// <summary>PNG and JPEG to pixels and back, in managed code so it also serves headless tests and tools.</summary>
public static class ImageCodec
{
    public const int JpegQuality = 90;

    /// <summary>File bytes (PNG, JPEG, BMP, TGA) to RGBA; throws <see cref="InvalidDataException"/> for anything else.</summary>
    public static Picture Decode(byte[] encoded)
    {
        try
        {
            var r = ImageResult.FromMemory(encoded, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return new Picture(r.Width, r.Height, r.Data);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException($"Not a picture the decoder reads: {e.Message}", e);
        }
    }

    /// <summary>The texture decoder the engine's alpha hit tests use: RGBA with row 0 at the top.</summary>
    public static byte[]? DecodeForEngine(byte[] encoded) => Decode(encoded).Rgba;

    public static byte[] EncodePng(Picture p)
    {
        using var s = new MemoryStream();
        new ImageWriter().WritePng(p.Rgba, p.Width, p.Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, s);
        return s.ToArray();
    }

    /// <summary>JPEG has no alpha: the picture is written as RGB.</summary>
    public static byte[] EncodeJpeg(Picture p, int quality = JpegQuality)
    {
        var rgb = new byte[p.Width * p.Height * 3];
        for (int i = 0, j = 0; j < rgb.Length; i += 4, j += 3)
        {
            rgb[j] = p.Rgba[i]; rgb[j + 1] = p.Rgba[i + 1]; rgb[j + 2] = p.Rgba[i + 2];
        }
        using var s = new MemoryStream();
        new ImageWriter().WriteJpg(rgb, p.Width, p.Height, StbImageWriteSharp.ColorComponents.RedGreenBlue, s, quality);
        return s.ToArray();
    }

    /// <summary>
    /// Writes PNG, or JPEG when asked or for a ".jpg"/".jpeg" path, through a temporary file so a reader never
    /// sees half a picture.
    /// </summary>
    public static void Save(Picture p, string path, bool? jpeg = null)
    {
        string ext = Path.GetExtension(path).ToLowerInvariant();
        byte[] bytes = jpeg ?? ext is ".jpg" or ".jpeg" ? EncodeJpeg(p) : EncodePng(p);
        string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        string tmp = path + ".tmp";
        File.WriteAllBytes(tmp, bytes);
        File.Move(tmp, path, overwrite: true);
    }

    public static Picture Load(string path) => Decode(File.ReadAllBytes(path));
}
