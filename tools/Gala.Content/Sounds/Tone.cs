using System.Buffers.Binary;

namespace Gala.Content.Sounds;

/// <summary>
/// A short 16-bit mono WAV of one chord: sine partials under a soft attack and a fading tail, so a clip never
/// starts or stops on a click. The same notes always give the same bytes.
/// </summary>
internal static class Tone
{
    public const int SampleRate = 22050;
    private const float Attack = 0.01f;

    public static byte[] Wav(double seconds, params double[] frequencies)
    {
        int samples = (int)Math.Round(seconds * SampleRate);
        var bytes = new byte[44 + samples * 2];
        var b = bytes.AsSpan();
        "RIFF"u8.CopyTo(b);
        BinaryPrimitives.WriteInt32LittleEndian(b[4..], 36 + samples * 2);
        "WAVEfmt "u8.CopyTo(b[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(b[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(b[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(b[24..], SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(b[28..], SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(b[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(b[34..], 16);
        "data"u8.CopyTo(b[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[40..], samples * 2);
        double gain = 0.5 / Math.Max(1, frequencies.Length);
        for (int i = 0; i < samples; i++)
        {
            double t = (double)i / SampleRate;
            double envelope = Math.Min(1, t / Attack) * (1 - (double)i / samples);
            double sum = 0;
            foreach (double f in frequencies) sum += Math.Sin(2 * Math.PI * f * t);
            short sample = (short)Math.Round(sum * gain * envelope * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(b[(44 + i * 2)..], sample);
        }
        return bytes;
    }

    /// <summary>The frequency of a note <paramref name="semitones"/> above A3 (220 Hz).</summary>
    public static double Note(int semitones) => 220 * Math.Pow(2, semitones / 12.0);
}
