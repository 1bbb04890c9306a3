namespace Gala.Engine;

/// <summary>
/// Named states, each a clip, with simple transitions. Disabling the component pauses it where it is and
/// enabling resumes; hiding the object and showing it again restarts the default state, as does the first start.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, bool> _bools = new();
    private readonly HashSet<string> _triggers = new();
    private ClipPlayback? _playback;
    private AnimatorState? _state;
    private bool _restartOnEnable = true;

    /// <summary>Template fields; a state list entry is {"name", "clip": {"res": path}, "next"?}.</summary>
    public List<AnimatorState> States { get; set; } = new();
    public List<AnimatorTransition> Transitions { get; set; } = new();
    /// <summary>The state played on start; the first state when not given.</summary>
    public string? DefaultState { get; set; }
    public float Speed { get; set; } = 1f;

    public string? CurrentState => _state?.Name;
    public float NormalizedTime => _playback?.NormalizedTime ?? 0;
    public bool IsPlaying => _playback?.Playing ?? false;
    /// <summary>Raised with the state's name when its clip, not looping, reaches the end.</summary>
    public event Action<string>? StateEnded;

    public Animator AddState(string name, AnimationClip clip, string? next = null)
    {
        States.RemoveAll(s => s.Name == name);
        States.Add(new AnimatorState { Name = name, Clip = clip, Next = next });
        return this;
    }

    public bool IsInState(string name) => _state?.Name == name;

    /// <summary>Plays a state from its start (or from a fraction of its clip); false (logged) when there is none.</summary>
    public bool Play(string state, float normalizedTime = 0)
    {
        var s = States.FirstOrDefault(x => x.Name == state);
        if (s?.Clip is null)
        {
            Log.Warning($"Animator on '{Name}' has no state '{state}' with a clip.");
            return false;
        }
        _state = s;
        _playback = new ClipPlayback(s.Clip, s.WrapMode);
        _restartOnEnable = false;
        if (normalizedTime > 0) _playback.Seek(normalizedTime * s.Clip.Length);
        _playback.Sample(SceneObject);
        return true;
    }

    public void SetBool(string name, bool value) => _bools[name] = value;
    public bool GetBool(string name) => _bools.GetValueOrDefault(name);
    public void SetTrigger(string name) => _triggers.Add(name);
    public void ResetTrigger(string name) => _triggers.Remove(name);

    protected override void OnEnable()
    {
        if (!_restartOnEnable) return;
        var start = DefaultState ?? States.FirstOrDefault()?.Name;
        if (start is not null) Play(start);
    }

    protected override void OnDisable()
    {
        // Hiding the object, unlike switching the component off, forgets where the animator was.
        if (!SceneObject.ActiveInHierarchy) _restartOnEnable = true;
    }

    protected override void Update()
    {
        if (TakeTransition()) return;
        var p = _playback;
        var s = _state;
        if (p is null || s is null || !p.Playing) return;
        double dt = Gala.Engine.Time.DeltaTime * Math.Max(0, Speed * s.Speed);
        if (!p.Advance(dt, SceneObject, () => _playback == p && IsActiveAndEnabled)) return;
        StateEnded?.Invoke(s.Name);
        if (_playback == p && !TakeTransition() && s.Next is not null) Play(s.Next);
    }

    private bool TakeTransition()
    {
        foreach (var t in Transitions)
        {
            // A transition without a parameter can only wait for the end.
            bool waitsForEnd = t.AtEnd || t.Parameter is null;
            if (!t.Leaves(_state?.Name) || (waitsForEnd && _playback?.Ended != true)) continue;
            if (t.Parameter is not null)
            {
                bool isTrigger = _triggers.Contains(t.Parameter);
                if (!(isTrigger ? t.Value : _bools.GetValueOrDefault(t.Parameter) == t.Value)) continue;
                if (isTrigger) _triggers.Remove(t.Parameter);
            }
            return Play(t.To);
        }
        return false;
    }
}
