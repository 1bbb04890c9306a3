/*
 * Builds the whole file in one array, a fixed 44-byte header followed by the samples in
 * little-endian order, so empty input still yields a header with a data size of 0.
 */
using System.Buffers.Binary;

namespace Gala.Engine;

/// <summary>Writes 16-bit mono PCM samples as a WAV file, for sounds made in code (tones, silence, placeholders).</summary>
public static class WavFile
{
    public static byte[] Mono16(ReadOnlySpan<short> samples, int sampleRate)
    {
        var bytes = new byte[44 + samples.Length * 2];
        var b = bytes.AsSpan();
        "RIFF"u8.CopyTo(b);
        // The RIFF size leaves out its own first 8 bytes, hence 44 - 8 = 36 plus the sample bytes.
        BinaryPrimitives.WriteInt32LittleEndian(b[4..], 36 + samples.Length * 2);
        "WAVEfmt "u8.CopyTo(b[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(b[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(b[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(b[24..], sampleRate);
        // Bytes per second at 2 bytes a sample: 44100 Hz gives 88200, the figure AudioClip divides
        // by for the length.
        BinaryPrimitives.WriteInt32LittleEndian(b[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(b[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(b[34..], 16);
        "data"u8.CopyTo(b[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[40..], samples.Length * 2);
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(b[(44 + i * 2)..], samples[i]);
        return bytes;
    }
}
