namespace Gala.Engine.Desktop.Audio;

/// <summary>
/// The engine's audio sources played through raylib: each source has one channel for its clip and any number
/// of one-shot channels over it. The engine keeps each source's time itself, so a finished channel is simply
/// forgotten here.
/// </summary>
public sealed class RaylibAudioBackend(RaylibAudio audio) : IAudioBackend
{
    private readonly Dictionary<int, int> _main = new();
    private readonly Dictionary<int, List<int>> _oneShots = new();

    public void Play(int source, AudioClip clip, float time, float volume, float pitch, bool loop)
    {
        if (_main.Remove(source, out int old)) audio.Stop(old);
        int ch = audio.Play(clip, volume, loop, pitch, time);
        if (ch != 0) _main[source] = ch;
    }

    public void Stop(int source)
    {
        if (_main.Remove(source, out int ch)) audio.Stop(ch);
        if (_oneShots.Remove(source, out var shots)) foreach (int s in shots) audio.Stop(s);
    }

    public void Pause(int source) => Each(source, audio.Pause);
    public void Resume(int source) => Each(source, audio.Resume);

    public void Configure(int source, float volume, float pitch, bool loop)
    {
        if (_main.TryGetValue(source, out int ch))
        {
            audio.SetVolume(ch, volume);
            audio.SetPitch(ch, pitch);
            audio.SetLoop(ch, loop);
        }
        if (_oneShots.TryGetValue(source, out var shots))
            foreach (int s in shots) audio.SetVolume(s, volume);
    }

    public void PlayOneShot(int source, AudioClip clip, float volume, float pitch)
    {
        int ch = audio.Play(clip, volume, false, pitch);
        if (ch == 0) return;
        if (!_oneShots.TryGetValue(source, out var shots)) _oneShots[source] = shots = new();
        shots.RemoveAll(s => !audio.IsPlaying(s));
        shots.Add(ch);
    }

    public void Release(int source) => Stop(source);

    private void Each(int source, Action<int> act)
    {
        if (_main.TryGetValue(source, out int ch)) act(ch);
        if (_oneShots.TryGetValue(source, out var shots)) foreach (int s in shots) act(s);
    }
}
