using Raylib_cs;

namespace Gala.Engine.Desktop.Audio;

/// <summary>
/// Plays the engine's clips through raylib on numbered channels, several at once, each with its own volume and
/// loop. WAV clips are decoded once into sounds (a channel plays an alias, so one clip can sound twice); OGG and
/// MP3 clips stream, one stream per channel. Without an audio device every call is accepted and nothing sounds,
/// so a machine without sound (a CI screen) runs the game unchanged.
/// </summary>
public sealed unsafe partial class RaylibAudio : IDisposable
{
    private readonly Dictionary<AudioClip, ClipData> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Channel> _channels = new();
    private int _nextChannel = 1;
    private float _master = 1f;

    private RaylibAudio(bool available) => Available = available;

    /// <summary>Whether sound reaches a device; false means silence.</summary>
    public bool Available { get; }
    public int PlayingCount => _channels.Count;

    /// <summary>Opens the default audio device; a machine without one gets a silent player.</summary>
    public static RaylibAudio Open()
    {
        try
        {
            Raylib.InitAudioDevice();
            bool ready = Raylib.IsAudioDeviceReady();
            if (!ready) Log.Warning("No audio device: the game runs without sound.");
            return new RaylibAudio(ready);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"Audio is unavailable ({e.Message}); the game runs without sound.");
            return new RaylibAudio(false);
        }
    }

    /// <summary>A player that never sounds (headless runs).</summary>
    public static RaylibAudio Silent() => new(false);

    public float MasterVolume
    {
        get => _master;
        set { _master = Math.Clamp(value, 0f, 1f); if (Available) Raylib.SetMasterVolume(_master); }
    }

    /// <summary>Starts a clip on a new channel; the channel's number, or 0 when nothing plays (silence, a bad clip).</summary>
    public int Play(AudioClip clip, float volume = 1f, bool loop = false, float pitch = 1f, float startTime = 0f)
    {
        if (!Available) return 0;
        var data = Load(clip);
        if (data is null) return 0;
        var ch = data.Open(loop);
        if (ch is null) return 0;
        ch.SetVolume(volume);
        ch.SetPitch(pitch);
        ch.Start(startTime);
        int id = _nextChannel++;
        _channels[id] = ch;
        return id;
    }

    public bool IsPlaying(int channel) => _channels.TryGetValue(channel, out var c) && c.IsActive;
    public void Stop(int channel) { if (_channels.Remove(channel, out var c)) c.Close(); }
    public void Pause(int channel) { if (_channels.TryGetValue(channel, out var c)) c.Pause(); }
    public void Resume(int channel) { if (_channels.TryGetValue(channel, out var c)) c.Resume(); }
    public void SetVolume(int channel, float volume) { if (_channels.TryGetValue(channel, out var c)) c.SetVolume(volume); }
    public void SetPitch(int channel, float pitch) { if (_channels.TryGetValue(channel, out var c)) c.SetPitch(pitch); }
    public void SetLoop(int channel, bool loop) { if (_channels.TryGetValue(channel, out var c)) c.Loop = loop; }

    public void StopAll()
    {
        foreach (var c in _channels.Values) c.Close();
        _channels.Clear();
    }

    /// <summary>Once a frame: feeds the streams, restarts looping sounds and closes channels that finished.</summary>
    public void Update()
    {
        if (_channels.Count == 0) return;
        foreach (var (id, c) in _channels.ToArray())
            if (!c.Tick()) { c.Close(); _channels.Remove(id); }
    }

    /// <summary>Forgets decoded clips no channel plays (the engine's release of unused assets).</summary>
    public void ReleaseUnused()
    {
        var playing = _channels.Values.Select(c => c.Clip).ToHashSet();
        foreach (var (clip, data) in _clips.ToArray())
            if (data is null || !playing.Contains(data)) { data?.Dispose(); _clips.Remove(clip); }
    }

    private ClipData? Load(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var known)) return known;
        ClipData? data = null;
        try { data = ClipData.From(clip); }
        catch (InvalidDataException e) { Log.Warning($"Audio clip {clip.Name} cannot be played: {e.Message}"); }
        _clips[clip] = data!;
        return data;
    }

    public void Dispose()
    {
        StopAll();
        foreach (var d in _clips.Values) d?.Dispose();
        _clips.Clear();
        if (Available) Raylib.CloseAudioDevice();
    }
}
