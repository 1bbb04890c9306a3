namespace Gala.Engine;

/// <summary>A curve of a clip bound to a property of the object at a path ("" is the animated object itself).</summary>
public sealed record CurveBinding(string Path, AnimatedProperty Property, AnimationCurve Curve);

/// <summary>A sprite shown from a time on; given as a sprite or as a sprite resource path, loaded when first shown.</summary>
public sealed class SpriteKey(float time, string? path, Sprite? sprite = null)
{
    public float Time { get; } = time;
    public string? Path { get; } = path;
    public Sprite? Sprite { get; internal set; } = sprite;
    internal bool Looked;
}

/// <summary>Sprite key frames for the object at a path; each holds until the next.</summary>
public sealed record SpriteTrack(string Path, IReadOnlyList<SpriteKey> Keys);

/// <summary>
/// A call at a time of a clip: a callback, or else a method by name on the components of the animated object
/// (<see cref="SceneObject.SendMessage"/>) with an optional argument (text, whole number or number).
/// </summary>
public sealed record AnimationEvent(float Time, string Function, object? Argument = null, Action? Callback = null);

/// <summary>
/// Key frames over time for an object and its children: curves on position, scale, z rotation, colour and alpha,
/// sprite tracks, and events. Stored as JSON (".anim.json") so templates and bundles carry clips.
/// </summary>
public sealed partial class AnimationClip : Asset
{
    public const string Extension = ".anim.json";

    private readonly List<CurveBinding> _curves = new();
    private readonly List<SpriteTrack> _sprites = new();
    private readonly List<AnimationEvent> _events = new();
    private float? _length;
    private float? _lastKey;

    public AnimationClip(string name) => Name = name;

    /// <summary>The stated length, else the time of the last key or event.</summary>
    public float Length
    {
        get => _length ?? (_lastKey ??= LastKey());
        set => _length = Math.Max(0, value);
    }

    public WrapMode WrapMode { get; set; } = WrapMode.Once;
    public IReadOnlyList<CurveBinding> Curves => _curves;
    public IReadOnlyList<SpriteTrack> SpriteTracks => _sprites;
    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    public AnimationClip AddCurve(string path, AnimatedProperty property, params Keyframe[] keys) =>
        AddCurve(new CurveBinding(path, property, new AnimationCurve(keys)));

    public AnimationClip AddCurve(CurveBinding curve)
    {
        _curves.Add(curve);
        _lastKey = null;
        return this;
    }

    public AnimationClip AddSprites(string path, params SpriteKey[] keys)
    {
        _sprites.Add(new SpriteTrack(path, keys.OrderBy(k => k.Time).ToList()));
        _lastKey = null;
        return this;
    }

    public AnimationClip AddEvent(float time, string function, object? argument = null) => AddEvent(new AnimationEvent(time, function, argument));

    public AnimationClip AddEvent(float time, Action callback) => AddEvent(new AnimationEvent(time, "", null, callback));

    private AnimationClip AddEvent(AnimationEvent e)
    {
        int i = _events.FindLastIndex(x => x.Time <= e.Time) + 1;
        _events.Insert(i, e);
        _lastKey = null;
        return this;
    }

    private float LastKey() => Math.Max(
        Math.Max(_curves.Select(c => c.Curve.Length).DefaultIfEmpty().Max(), _sprites.Select(s => s.Keys.Count == 0 ? 0 : s.Keys[^1].Time).DefaultIfEmpty().Max()),
        _events.Select(e => e.Time).DefaultIfEmpty().Max());
}
