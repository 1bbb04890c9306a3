namespace Gala.Engine;

/// <summary>
/// A sound player on an object: one clip with its volume, pitch, loop and mute, plus one-shots over it. The
/// engine keeps the state and moves the time on with each frame's real time (pitch included), so a headless
/// test sees what plays and when a clip that does not loop has ended. A clip of unknown length (0) plays
/// until stopped. Hiding the object or disabling the source stops it; with play on awake it starts again.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<(AudioClip Clip, double Left)> _oneShots = new();
    private AudioClip? _clip;
    private float _volume = 1f, _pitch = 1f;
    private bool _loop, _mute;
    private double _time;
    private bool _released;

    public int Handle { get; } = Audio.NewHandle();

    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            // A new clip replaces the sound, as on a player; it does not start by itself.
            Stop();
            _clip = value;
        }
    }

    public float Volume { get => _volume; set { _volume = Math.Clamp(value, 0f, 1f); Configure(); } }
    public float Pitch { get => _pitch; set { _pitch = Math.Max(0f, value); Configure(); } }
    public bool Loop { get => _loop; set { _loop = value; Configure(); } }
    /// <summary>Silences the source; its time goes on.</summary>
    public bool Mute { get => _mute; set { _mute = value; Configure(); } }
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Whether the clip or a one-shot is sounding (a paused source is not).</summary>
    public bool IsPlaying => (PlayingClip && !IsPaused) || _oneShots.Count > 0;
    public bool IsPaused { get; private set; }
    /// <summary>The clip's play position in seconds; setting it seeks.</summary>
    public float Time
    {
        get => (float)_time;
        set
        {
            _time = Math.Clamp(value, 0, _clip?.Length > 0 ? _clip.Length : double.MaxValue);
            if (!PlayingClip) return;
            Audio.Backend.Play(Handle, _clip!, (float)_time, EffectiveVolume, _pitch, _loop);
            if (IsPaused) Audio.Backend.Pause(Handle);
        }
    }
    public int OneShotCount => _oneShots.Count;

    private bool PlayingClip { get; set; }
    private float EffectiveVolume => _mute ? 0f : _volume;

    /// <summary>Plays the clip from its start, cutting off the clip if it was playing; without a clip nothing plays.</summary>
    public void Play()
    {
        if (_clip is null || IsDestroyed) return;
        _time = 0;
        PlayingClip = true;
        IsPaused = false;
        Audio.Backend.Play(Handle, _clip, 0, EffectiveVolume, _pitch, _loop);
    }

    /// <summary>Stops the clip and the one-shots; the time goes back to the start.</summary>
    public void Stop()
    {
        bool any = PlayingClip || _oneShots.Count > 0;
        StopMain();
        _oneShots.Clear();
        if (any) Audio.Backend.Stop(Handle);
    }

    public void Pause()
    {
        if (!PlayingClip || IsPaused) return;
        IsPaused = true;
        Audio.Backend.Pause(Handle);
    }

    public void UnPause()
    {
        if (!IsPaused) return;
        IsPaused = false;
        Audio.Backend.Resume(Handle);
    }

    /// <summary>Plays a clip once over the source's own clip, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || IsDestroyed) return;
        double length = _pitch > 0 ? clip.Length / _pitch : double.PositiveInfinity;
        _oneShots.Add((clip, clip.Length > 0 ? length : double.PositiveInfinity));
        Audio.Backend.PlayOneShot(Handle, clip, EffectiveVolume * Math.Clamp(volumeScale, 0f, 1f), _pitch);
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        if (_released) return;
        _released = true;
        Audio.Backend.Release(Handle);
    }

    protected override void Update()
    {
        double dt = Gala.Engine.Time.UnscaledDeltaTime;
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            var (clip, left) = _oneShots[i];
            left -= dt;
            if (left <= 1e-6) _oneShots.RemoveAt(i);
            else _oneShots[i] = (clip, left);
        }
        if (!PlayingClip || IsPaused || _clip is null) return;
        _time += dt * _pitch;
        float length = _clip.Length;
        if (length <= 0 || _time < length - 1e-6) return;
        if (_loop) _time %= length;
        else StopMain();
    }

    private void StopMain()
    {
        PlayingClip = false;
        IsPaused = false;
        _time = 0;
    }

    private void Configure()
    {
        if (PlayingClip || _oneShots.Count > 0) Audio.Backend.Configure(Handle, EffectiveVolume, _pitch, _loop);
    }
}
