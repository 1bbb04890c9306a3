using System.Buffers.Binary;

namespace Gala.Engine;

/// <summary>
/// What the engine knows of a movie file without decoding it: its length, from the movie header ("mvhd") of an
/// ISO media file (".mp4"). A file that is missing or not of that form has no length.
/// </summary>
public static class VideoFile
{
    /// <summary>The length in seconds, or 0 when the file is missing or its header cannot be read.</summary>
    public static float ReadLength(string path)
    {
        try
        {
            return File.Exists(path) ? LengthOf(File.ReadAllBytes(path)) : 0;
        }
        catch (IOException e)
        {
            Log.Warning($"video {path} could not be read: {e.Message}");
            return 0;
        }
    }

    public static float LengthOf(ReadOnlySpan<byte> file) =>
        Box(file, "moov") is { Length: > 0 } moov && Box(moov, "mvhd") is { Length: > 0 } header ? HeaderLength(header) : 0;

    private static float HeaderLength(ReadOnlySpan<byte> h)
    {
        int version = h[0];
        int at = version == 1 ? 4 + 16 : 4 + 8;
        if (h.Length < at + (version == 1 ? 12 : 8)) return 0;
        uint scale = BinaryPrimitives.ReadUInt32BigEndian(h[at..]);
        ulong duration = version == 1 ? BinaryPrimitives.ReadUInt64BigEndian(h[(at + 4)..]) : BinaryPrimitives.ReadUInt32BigEndian(h[(at + 4)..]);
        return scale == 0 ? 0 : (float)((double)duration / scale);
    }

    // The body of the first box of that type among the boxes laid one after another in the span.
    private static ReadOnlySpan<byte> Box(ReadOnlySpan<byte> boxes, string type)
    {
        int at = 0;
        while (at + 8 <= boxes.Length)
        {
            ulong size = BinaryPrimitives.ReadUInt32BigEndian(boxes[at..]);
            int head = 8;
            if (size == 1)
            {
                if (at + 16 > boxes.Length) break;
                size = BinaryPrimitives.ReadUInt64BigEndian(boxes[(at + 8)..]);
                head = 16;
            }
            else if (size == 0) size = (ulong)(boxes.Length - at);
            if (size < (ulong)head || size > (ulong)(boxes.Length - at)) break;
            var name = boxes.Slice(at + 4, 4);
            if (name[0] == type[0] && name[1] == type[1] && name[2] == type[2] && name[3] == type[3])
                return boxes.Slice(at + head, (int)size - head);
            at += (int)size;
        }
        return [];
    }
}
