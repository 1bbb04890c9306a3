/*
 * Checks that a movie's length in seconds is its duration divided by its time scale, and that
 * files without a usable header give 0. Box and Header build small movie files byte by byte, Files
 * lists them with the expected seconds, and the test writes each one to disk because the reader
 * takes a path.
 */
using System.Buffers.Binary;
using System.Text;

namespace Gala.Engine.Tests.Video;

/// <summary>A movie file's length read from its movie header, and the files that have none.</summary>
public sealed class VideoFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each gets its own folder and the fixed name
    /// movie.mp4 can't collide.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "gala-video-" + Guid.NewGuid().ToString("N"));

    public VideoFileTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A box is a big-endian length, a four-letter type and the body. The length counts its own 8
    /// bytes, so a reader can add it to the start of a box to reach the next.
    /// </summary>
    private static byte[] Box(string type, params byte[][] body)
    {
        byte[] inner = [.. body.SelectMany(b => b)];
        var box = new byte[8 + inner.Length];
        BinaryPrimitives.WriteUInt32BigEndian(box, (uint)box.Length);
        Encoding.ASCII.GetBytes(type).CopyTo(box, 4);
        inner.CopyTo(box, 8);
        return box;
    }

    /// <summary>
    /// Version 1 widens the two times before the scale, and the duration, from 4 to 8 bytes. That
    /// moves the scale from 12 to 20 and makes the body 12 bytes longer.
    /// </summary>
    private static byte[] Header(int version, uint scale, ulong duration)
    {
        var h = new byte[version == 1 ? 112 : 100];
        h[0] = (byte)version;
        int at = version == 1 ? 20 : 12;
        BinaryPrimitives.WriteUInt32BigEndian(h.AsSpan(at), scale);
        if (version == 1) BinaryPrimitives.WriteUInt64BigEndian(h.AsSpan(at + 4), duration);
        else BinaryPrimitives.WriteUInt32BigEndian(h.AsSpan(at + 4), (uint)duration);
        return h;
    }

    private static readonly byte[] Brand = Box("ftyp", "isom\0\0\u0002\0isommp41"u8.ToArray());

    /// <summary>
    /// The valid cases divide out to 6000 / 1000, 135000 / 90000 and 1200 / 600. The overlong box
    /// claims 4096 bytes but has 3 after its type, and the cut header ends before the scale at 12.
    /// </summary>
    public static TheoryData<string, byte[], float> Files() => new()
    {
        { "version 0 in milliseconds", [.. Brand, .. Box("moov", Box("mvhd", Header(0, 1000, 6000)))], 6f },
        { "version 1 in 90 kHz", [.. Brand, .. Box("moov", Box("mvhd", Header(1, 90000, 90000UL * 3 / 2)))], 1.5f },
        { "header after a track box", [.. Brand, .. Box("free", new byte[5]), .. Box("moov", Box("trak", new byte[16]), Box("mvhd", Header(0, 600, 1200)))], 2f },
        { "no time scale", [.. Brand, .. Box("moov", Box("mvhd", Header(0, 0, 6000)))], 0f },
        { "no movie box", Brand, 0f },
        { "a box longer than the file", [.. Brand, 0, 0, 0x10, 0, .. "moov"u8.ToArray(), 1, 2, 3], 0f },
        { "a cut header", [.. Brand, .. Box("moov", Box("mvhd", new byte[10]))], 0f },
        { "text", "not a movie at all"u8.ToArray(), 0f },
        { "empty", [], 0f },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void The_length_comes_from_the_movie_header_and_a_file_without_one_has_none(string what, byte[] file, float seconds)
    {
        string path = Path.Combine(_folder, "movie.mp4");
        File.WriteAllBytes(path, file);

        // The case's name is the failure message, since the bytes alone would not tell which file
        // failed.
        Assert.True(Math.Abs(seconds - VideoFile.ReadLength(path)) < 1e-4f, what);
    }

    [Fact]
    public void A_missing_file_has_no_length() => Assert.Equal(0f, VideoFile.ReadLength(Path.Combine(_folder, "none.mp4")));
}
