namespace Gala.Engine;

/// <summary>
/// What plays sound for the audio sources: the desktop backend implements it; headless a silent one stands in.
/// Sources are told apart by a handle; the engine keeps each source's state and time itself and only tells
/// the backend what changed.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip on a source from a time (seconds), in place of what the source played.</summary>
    void Play(int source, AudioClip clip, float time, float volume, float pitch, bool loop);
    /// <summary>Stops the source's clip and its one-shots.</summary>
    void Stop(int source);
    void Pause(int source);
    void Resume(int source);
    /// <summary>The volume (0 when muted), pitch or loop flag of a source changed.</summary>
    void Configure(int source, float volume, float pitch, bool loop);
    /// <summary>Plays a clip once over whatever the source plays.</summary>
    void PlayOneShot(int source, AudioClip clip, float volume, float pitch);
    /// <summary>The source is gone; its sounds stop and its handle is not used again.</summary>
    void Release(int source);
}

/// <summary>The backend of a headless stage: no sound at all.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public void Play(int source, AudioClip clip, float time, float volume, float pitch, bool loop) { }
    public void Stop(int source) { }
    public void Pause(int source) { }
    public void Resume(int source) { }
    public void Configure(int source, float volume, float pitch, bool loop) { }
    public void PlayOneShot(int source, AudioClip clip, float volume, float pitch) { }
    public void Release(int source) { }
}

/// <summary>The audio backend of the process; the desktop host sets it at start-up.</summary>
public static class Audio
{
    private static IAudioBackend _backend = new SilentAudioBackend();
    private static int _lastHandle;

    static Audio() => ProcessState.Register(() => { _backend = new SilentAudioBackend(); _lastHandle = 0; });

    public static IAudioBackend Backend
    {
        get => _backend;
        set => _backend = value ?? new SilentAudioBackend();
    }

    internal static int NewHandle() => Interlocked.Increment(ref _lastHandle);
}
