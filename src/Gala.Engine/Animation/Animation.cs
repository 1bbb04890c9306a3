namespace Gala.Engine;

/// <summary>
/// Plays named clips on its object. With <see cref="PlayAutomatically"/> the default clip starts from its
/// beginning each time the component is enabled (or its object shown); disabling stops it where it is.
/// Clips advance in scaled time, in the component's per-frame update.
/// </summary>
public sealed class Animation : Behaviour
{
    private readonly List<(string Name, AnimationClip Clip)> _clips = new();
    private AnimationClip? _clip;
    private ClipPlayback? _playback;
    private string? _playing;

    /// <summary>The default clip; setting it also adds it to the named clips.</summary>
    public AnimationClip? Clip
    {
        get => _clip;
        set { _clip = value; if (value is not null) AddClip(value); }
    }

    /// <summary>The named clips (by clip name); templates set them with {"res": path} entries.</summary>
    public AnimationClip[] Clips
    {
        get => _clips.Select(c => c.Clip).ToArray();
        set { _clips.Clear(); foreach (var c in value) AddClip(c); _clip ??= value.FirstOrDefault(); }
    }

    public bool PlayAutomatically { get; set; } = true;
    public float Speed { get; set; } = 1f;
    /// <summary>Overrides the clips' own wrap mode unless Default.</summary>
    public WrapMode WrapMode { get; set; } = WrapMode.Default;

    /// <summary>The name of the clip being played (or last played), if any.</summary>
    public string? CurrentClip => _playing;
    /// <summary>Seconds the current clip has run.</summary>
    public float Time => (float)(_playback?.Time ?? 0);
    /// <summary>Raised with the clip's name when a clip that does not loop reaches its end.</summary>
    public event Action<string>? ClipEnded;

    public void AddClip(AnimationClip clip, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(clip);
        name ??= clip.Name;
        _clips.RemoveAll(c => c.Name == name);
        _clips.Add((name, clip));
    }

    public AnimationClip? GetClip(string name) => _clips.FirstOrDefault(c => c.Name == name).Clip;

    public bool IsPlaying() => _playback?.Playing ?? false;
    public bool IsPlaying(string name) => IsPlaying() && _playing == name;

    /// <summary>Plays the default clip from its start.</summary>
    public bool Play() => _clip is not null && Play(_clips.FirstOrDefault(c => c.Clip == _clip).Name ?? _clip.Name);

    /// <summary>Plays a clip from its start, in place of any other; false (logged) when there is no such clip.</summary>
    public bool Play(string name)
    {
        var clip = GetClip(name);
        if (clip is null)
        {
            Log.Warning($"Animation on '{Name}' has no clip '{name}'.");
            return false;
        }
        _playing = name;
        _playback = new ClipPlayback(clip, WrapMode);
        _playback.Sample(SceneObject);
        return true;
    }

    /// <summary>Stops playing; the animated values stay as they are.</summary>
    public void Stop() => _playback?.Stop();

    public void Stop(string name)
    {
        if (_playing == name) _playback?.Stop();
    }

    protected override void OnEnable()
    {
        if (PlayAutomatically) Play();
    }

    protected override void OnDisable() => _playback?.Stop();

    protected override void Update()
    {
        var p = _playback;
        if (p is null || !p.Playing) return;
        if (p.Advance(Gala.Engine.Time.DeltaTime * Math.Max(0, Speed), SceneObject, () => _playback == p && IsActiveAndEnabled))
            ClipEnded?.Invoke(_playing!);
    }
}
