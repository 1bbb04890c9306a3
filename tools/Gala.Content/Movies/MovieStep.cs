using System.Buffers.Binary;
using Gala.Content.Build;

namespace Gala.Content.Movies;

/// <summary>
/// The opening movie "P1_1.mp4" at the top of the shipped folder. No encoder is shipped, and the engine draws a
/// still card in place of the picture, so the file is an ISO media file with its movie header alone: its
/// brand and its length, which the player reads to know when the movie ends.
/// </summary>
internal static class MovieStep
{
    public const string Opening = "P1_1.mp4";
    /// <summary>The opening movie's length in milliseconds.</summary>
    public const int OpeningMs = 6000;

    public static void Run(OutputSet outputs) =>
        outputs.Produce(Opening, Hash.Of("movie", OpeningMs), () => Mp4(OpeningMs));

    public static byte[] Mp4(int milliseconds)
    {
        byte[] ftyp = Box("ftyp", [.. "isom"u8, 0, 0, 2, 0, .. "isom"u8, .. "iso2"u8, .. "mp41"u8]);
        var header = new byte[100];
        // Version 0, no flags, no dates; then the time scale (ms), the duration, rate 1.0, volume 1.0.
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(12), 1000);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(16), (uint)milliseconds);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(20), 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(header.AsSpan(24), 0x0100);
        // The unit matrix, then the next track id.
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(36), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(52), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(68), 0x40000000);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(96), 1);
        byte[] moov = Box("moov", Box("mvhd", header));
        return [.. ftyp, .. moov];
    }

    private static byte[] Box(string type, byte[] body)
    {
        var box = new byte[8 + body.Length];
        BinaryPrimitives.WriteUInt32BigEndian(box, (uint)box.Length);
        for (int i = 0; i < 4; i++) box[4 + i] = (byte)type[i];
        body.CopyTo(box, 8);
        return box;
    }
}
