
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
        var samples = new short[(int)Math.Round(seconds * SampleRate)];
        double gain = 0.5 / Math.Max(1, frequencies.Length);
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / SampleRate;
            double envelope = Math.Min(1, t / Attack) * (1 - (double)i / samples.Length);
            double sum = 0;
            foreach (double f in frequencies) sum += Math.Sin(2 * Math.PI * f * t);
            samples[i] = (short)Math.Round(sum * gain * envelope * short.MaxValue);
        }
        return Gala.Engine.WavFile.Mono16(samples, SampleRate);
    }

    /// <summary>The frequency of a note <paramref name="semitones"/> above A3 (220 Hz).</summary>
    public static double Note(int semitones) => 220 * Math.Pow(2, semitones / 12.0);
}
