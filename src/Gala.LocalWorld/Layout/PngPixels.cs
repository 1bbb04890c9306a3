/*
 * Turns a whole PNG file held in memory into one array of four bytes a pixel, or null. Decode
 * guards Read, which gathers the chunks, inflates the joined image data a row at a time, has
 * Unfilter restore each row, and last widens the pixels to RGBA by colour type. Rows must be
 * restored from the top down, since a row's filter may draw on the finished row above.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Gala.LocalWorld.Layout;

/// <summary>
/// Reads the RGBA pixels of a PNG file, row 0 at the top, for the check to know the colour a text is drawn on where
/// no window decoded the picture. Only what the shipped pictures use: 8 bits a channel, not interlaced; anything else
/// gives none.
/// </summary>
internal static class PngPixels
{
    public static byte[]? Decode(byte[] file)
    {
        // A chunk length running past the file makes AsSpan throw an ArgumentException, a damaged
        // stream gives InvalidDataException and one too short EndOfStreamException; each ends as
        // null.
        try { return Read(file); }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or IndexOutOfRangeException or EndOfStreamException) { return null; }
    }

    private static byte[]? Read(byte[] file)
    {
        // 33 bytes are the 8 of the signature and the 25 of a whole IHDR chunk.
        if (file.Length < 33 || file[1] != 'P' || file[2] != 'N' || file[3] != 'G') return null;
        int width = 0, height = 0, type = 0;
        byte[]? palette = null, opacity = null;
        using var packed = new MemoryStream();
        for (int at = 8; at + 8 <= file.Length;)
        {
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));
            string chunk = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            switch (chunk)
            {
                case "IHDR":
                    width = (int)BinaryPrimitives.ReadUInt32BigEndian(data);
                    height = (int)BinaryPrimitives.ReadUInt32BigEndian(data[4..]);
                    type = data[9];
                    if (data[8] != 8 || data[12] != 0) return null;
                    break;
                case "PLTE": palette = data.ToArray(); break;
                case "tRNS": opacity = data.ToArray(); break;
                // One compressed stream may be split over several IDAT chunks, so they are joined
                // before inflating.
                case "IDAT": packed.Write(data); break;
                case "IEND": at = file.Length; continue;
            }
            // Besides its data a chunk has 12 bytes: length, type and checksum, 4 each.
            at += 12 + length;
        }
        int channels = type switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
        // Multiplied as long so that huge sizes cannot wrap; the cap keeps the RGBA array within
        // 64,000,000 bytes.
        if (channels == 0 || width <= 0 || height <= 0 || (long)width * height > 16_000_000) return null;
        packed.Position = 0;
        using var z = new ZLibStream(packed, CompressionMode.Decompress);
        int stride = width * channels;
        var rows = new byte[height * stride];
        // The extra first byte is the row's filter type, left out of rows.
        var line = new byte[stride + 1];
        for (int y = 0; y < height; y++)
        {
            z.ReadExactly(line);
            Unfilter(line[0], line.AsSpan(1), y > 0 ? rows.AsSpan((y - 1) * stride, stride) : default, channels);
            line.AsSpan(1).CopyTo(rows.AsSpan(y * stride));
        }
        var rgba = new byte[width * height * 4];
        for (int p = 0; p < width * height; p++)
        {
            int s = p * channels, o = p * 4;
            switch (type)
            {
                case 0: rgba[o] = rgba[o + 1] = rgba[o + 2] = rows[s]; rgba[o + 3] = 255; break;
                case 4: rgba[o] = rgba[o + 1] = rgba[o + 2] = rows[s]; rgba[o + 3] = rows[s + 1]; break;
                case 2: rows.AsSpan(s, 3).CopyTo(rgba.AsSpan(o)); rgba[o + 3] = 255; break;
                case 6: rows.AsSpan(s, 4).CopyTo(rgba.AsSpan(o)); break;
                case 3:
                    int i = rows[s];
                    // Index 2 reads palette bytes 6 to 8, so it needs at least 9.
                    if (palette is null || i * 3 + 2 >= palette.Length) return null;
                    palette.AsSpan(i * 3, 3).CopyTo(rgba.AsSpan(o));
                    rgba[o + 3] = opacity is not null && i < opacity.Length ? opacity[i] : (byte)255;
                    break;
            }
        }
        return rgba;
    }

    /// <summary>
    /// Works in place: left reads bytes already restored, one pixel (step bytes) back. Sums wrap at
    /// 256, so 200 + 100 gives 44.
    /// </summary>
    private static void Unfilter(byte filter, Span<byte> line, ReadOnlySpan<byte> above, int step)
    {
        for (int x = 0; x < line.Length; x++)
        {
            int left = x >= step ? line[x - step] : 0;
            int up = above.IsEmpty ? 0 : above[x];
            int corner = x >= step && !above.IsEmpty ? above[x - step] : 0;
            line[x] = (byte)(line[x] + filter switch
            {
                1 => left,
                2 => up,
                3 => (left + up) / 2,
                4 => Paeth(left, up, corner),
                _ => 0,
            });
        }
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // Ties go to a, then b. With a=10, b=20, c=15, p is 15 and c wins at distance 0.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
