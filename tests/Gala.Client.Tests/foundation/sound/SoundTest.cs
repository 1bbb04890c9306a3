using Gala.Client.Foundation.Sound;
using Gala.Client.Tests.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Sound;

/// <summary>Screens, clips of known lengths in the test's resources, and a backend that counts what starts playing.</summary>
public abstract class SoundTest : UiClientTest
{
    protected readonly CountingBackend Played = new();

    protected SoundTest() => Audio.Backend = Played;

    /// <summary>Writes the 32 click clips, each 0.3 s unless given; clip n is file 21000(n+1).</summary>
    protected void WriteClickClips(float seconds = 0.3f, int longClip = -1, float longSeconds = 0)
    {
        for (int i = 0; i < LoadSounds.ClipCount; i++)
            WriteClip(LoadSounds.PathOf(i), i == longClip ? longSeconds : seconds);
    }

    protected void WriteClip(string path, float seconds)
    {
        string file = Path.Combine(ShippedFolder, Resources.FolderName, path + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, Silence(seconds));
    }

    private static byte[] Silence(float seconds) => WavFile.Mono16(new short[(int)(seconds * 8000)], 8000);

    /// <summary>Each clip started on a source, by clip name, in order.</summary>
    protected sealed class CountingBackend : IAudioBackend
    {
        public List<string> Started { get; } = new();
        public void Play(int source, AudioClip clip, float time, float volume, float pitch, bool loop) => Started.Add(clip.Name);
        public void Stop(int source) { }
        public void Pause(int source) { }
        public void Resume(int source) { }
        public void Configure(int source, float volume, float pitch, bool loop) { }
        public void PlayOneShot(int source, AudioClip clip, float volume, float pitch) => Started.Add(clip.Name);
        public void Release(int source) { }
    }
}
