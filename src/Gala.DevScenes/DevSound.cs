using Gala.Engine;

namespace Gala.DevScenes;

/// <summary>Sounds made in code for the development scenes: a short sine tone as a WAV file.</summary>
internal static class DevSound
{
    public static AudioClip Tone(string name, float hz, float seconds, int rate = 22050)
    {
        var samples = new short[(int)(seconds * rate)];
        for (int i = 0; i < samples.Length; i++) samples[i] = (short)(MathF.Sin(2 * MathF.PI * hz * i / rate) * 6000);
        var b = WavFile.Mono16(samples, rate);
        return AudioClip.FromFile(name, b, ".wav");
    }
}
