namespace Gala.Engine;

/// <summary>
/// Shows a character model: its parts posed by the current motion and expression, evaluated every frame so
/// the backend reads where each part stands. The default motion loops from the start each time the component
/// is enabled, and takes over again when a motion that does not loop has ended.
/// </summary>
public sealed class CharacterModel : Behaviour
{
    internal override DrawRoles DrawRoles => DrawRoles.DrawnApart;

    private CharacterModelData? _data;
    private List<ModelPart> _parts = new();
    private Dictionary<string, ModelPart> _byName = new();
    private readonly Dictionary<string, Texture2D?> _textures = new();
    private ModelMotion? _motion;
    private ModelExpression? _expression;

    /// <summary>The model; setting it rebuilds the parts and forgets the motion and expression.</summary>
    public CharacterModelData? Data
    {
        get => _data;
        set
        {
            _data = value;
            _parts = value?.Parts.Select(p => new ModelPart(p)).ToList() ?? new();
            _byName = _parts.ToDictionary(p => p.Name);
            _textures.Clear();
            _motion = null;
            _expression = null;
            MotionTime = 0;
            Evaluate();
        }
    }

    public string? DefaultMotion { get; set; }
    /// <summary>Where the model sits among other drawn things; its parts' draw orders sort within it.</summary>
    public int SortingOrder { get; set; }
    public float Speed { get; set; } = 1f;

    /// <summary>The parts in the model's own order.</summary>
    public IReadOnlyList<ModelPart> Parts => _parts;
    /// <summary>The parts in drawing order (back to front; equal orders keep the model's order).</summary>
    public IReadOnlyList<ModelPart> Renderers => _parts.OrderBy(p => p.DrawOrder).ToList();

    /// <summary>The motion shown: playing, or ended and holding its last pose.</summary>
    public string? CurrentMotion => _motion?.Name;
    public bool IsMotionPlaying { get; private set; }
    public bool MotionLoops { get; private set; }
    public float MotionTime { get; private set; }
    public string? CurrentExpression => _expression?.Name;

    /// <summary>Raised with the motion's name when a motion that does not loop reaches its end.</summary>
    public event Action<string>? MotionEnded;

    public ModelPart? Part(string name) => _byName.GetValueOrDefault(name);

    /// <summary>Plays a motion from its start, looping as the model says unless told; false (logged) for an unknown motion.</summary>
    public bool PlayMotion(string name, bool? loop = null)
    {
        if (_data is null || !_data.Motions.TryGetValue(name, out var motion))
        {
            Log.Warning($"Character model '{_data?.Name}' on '{Name}' has no motion '{name}'.");
            return false;
        }
        _motion = motion;
        MotionLoops = loop ?? motion.Loop;
        MotionTime = 0;
        IsMotionPlaying = true;
        Evaluate();
        return true;
    }

    /// <summary>Back to the rest pose.</summary>
    public void StopMotion()
    {
        _motion = null;
        IsMotionPlaying = false;
        MotionTime = 0;
        Evaluate();
    }

    /// <summary>Shows an expression over the motion; null clears it. False (logged) for an unknown expression.</summary>
    public bool SetExpression(string? name)
    {
        if (name is null) { _expression = null; Evaluate(); return true; }
        if (_data is null || !_data.Expressions.TryGetValue(name, out var e))
        {
            Log.Warning($"Character model '{_data?.Name}' on '{Name}' has no expression '{name}'.");
            return false;
        }
        _expression = e;
        Evaluate();
        return true;
    }

    protected override void OnEnable()
    {
        if (DefaultMotion is not null) PlayMotion(DefaultMotion, loop: true);
    }

    protected override void Update()
    {
        if (!IsMotionPlaying || _motion is null) return;
        MotionTime += Gala.Engine.Time.DeltaTime * Math.Max(0, Speed);
        float length = _motion.Length;
        if (MotionTime >= length - 1e-6f)
        {
            if (MotionLoops && length > 0) MotionTime %= length;
            else
            {
                MotionTime = length;
                IsMotionPlaying = false;
                Evaluate();
                var ended = _motion.Name;
                MotionEnded?.Invoke(ended);
                if (DefaultMotion is not null && DefaultMotion != ended && !IsMotionPlaying) PlayMotion(DefaultMotion, loop: true);
                return;
            }
        }
        Evaluate();
    }

    /// <summary>Poses every part: rest values, then the motion at its time, then the expression.</summary>
    public void Evaluate()
    {
        foreach (var p in _parts)
        {
            var d = p.Data;
            p.Position = d.Position; p.Rotation = d.Rotation; p.Scale = d.Scale; p.Opacity = d.Opacity;
            p.TexturePath = d.Texture; p.Texture = d.LoadedTexture ?? LoadTexture(d.Texture);
        }
        if (_motion is not null)
            foreach (var c in _motion.Curves)
                if (Part(c.Part) is { } p) Apply(p, c.Property, c.Curve.Evaluate(MotionTime));
        if (_expression is not null)
            foreach (var o in _expression.Overrides)
            {
                if (Part(o.Part) is not { } p) continue;
                if (o.Opacity is { } a) p.Opacity = a;
                if (o.Texture is { } t) { p.TexturePath = t; p.Texture = o.LoadedTexture ?? LoadTexture(t); }
            }
    }

    private static void Apply(ModelPart p, ModelProperty property, float v)
    {
        switch (property)
        {
            case ModelProperty.X: p.Position = p.Position with { X = v }; break;
            case ModelProperty.Y: p.Position = p.Position with { Y = v }; break;
            case ModelProperty.Rotation: p.Rotation = v; break;
            case ModelProperty.ScaleX: p.Scale = p.Scale with { X = v }; break;
            case ModelProperty.ScaleY: p.Scale = p.Scale with { Y = v }; break;
            case ModelProperty.Opacity: p.Opacity = v; break;
        }
    }

    /// <summary>A texture not found beside the model comes from the built-in resources; a missing one is looked for once.</summary>
    private Texture2D? LoadTexture(string path)
    {
        if (path.Length == 0) return null;
        if (_textures.TryGetValue(path, out var t)) return t;
        t = Resources.Load<Texture2D>(path);
        if (t is null) Log.Warning($"Character model '{_data?.Name}': no texture '{path}'.");
        return _textures[path] = t;
    }
}
