/*
 * Keeps a sound as its encoded bytes plus the facts its header gives. FromFile sends ".wav" bytes
 * through TryReadWav, which walks the chunks for channels, frequency and length. Other extensions,
 * and WAV bytes it cannot read, get length 0, one channel and 44100 Hz.
 */
using System.Buffers.Binary;

namespace Gala.Engine;

/// <summary>A sound file (WAV or OGG) with its length; the backend decodes it, headless it stays bytes.</summary>
public sealed class AudioClip : Asset
{
    public AudioClip(string name, byte[] encoded, string format, float length, int channels = 1, int frequency = 44100)
    {
        Name = name; Encoded = encoded; Format = format; Length = length; Channels = channels; Frequency = frequency;
    }

    public byte[] Encoded { get; }
    /// <summary>"wav" or "ogg".</summary>
    public string Format { get; }
    /// <summary>Seconds; 0 when the file does not say.</summary>
    public float Length { get; }
    public int Channels { get; }
    public int Frequency { get; }
    public object? BackendHandle { get; set; }

    public static AudioClip FromFile(string name, byte[] bytes, string extension)
    {
        // The match is case-sensitive. A WAV that fails to parse falls through and still gets
        // format "wav", but length 0.
        if (extension == ".wav" && TryReadWav(bytes, out float len, out int ch, out int hz)) return new(name, bytes, "wav", len, ch, hz);
        return new(name, bytes, extension.TrimStart('.'), 0);
    }

    private static bool TryReadWav(ReadOnlySpan<byte> b, out float length, out int channels, out int frequency)
    {
        length = 0; channels = 1; frequency = 44100;
        if (b.Length < 12 || !b[..4].SequenceEqual("RIFF"u8) || !b[8..12].SequenceEqual("WAVE"u8)) return false;
        int byteRate = 0;
        for (int i = 12; i + 8 <= b.Length;)
        {
            var id = b.Slice(i, 4);
            int size = (int)BinaryPrimitives.ReadUInt32LittleEndian(b[(i + 4)..]);
            if (id.SequenceEqual("fmt "u8) && i + 24 <= b.Length)
            {
                channels = BinaryPrimitives.ReadUInt16LittleEndian(b[(i + 10)..]);
                frequency = (int)BinaryPrimitives.ReadUInt32LittleEndian(b[(i + 12)..]);
                byteRate = (int)BinaryPrimitives.ReadUInt32LittleEndian(b[(i + 16)..]);
            }
            else if (id.SequenceEqual("data"u8) && byteRate > 0)
            {
                // Data bytes over bytes per second: 176400 / 88200 gives 2 seconds. byteRate comes
                // from "fmt ", so a data chunk met before it is skipped.
                length = (float)size / byteRate;
                return true;
            }
            // Steps over the 8-byte chunk header, the body and the pad byte RIFF adds after an odd
            // size: size 5 moves i by 14.
            i += 8 + size + (size & 1);
        }
        return false;
    }
}
