namespace Gala.Engine;

/// <summary>
/// A component with lifecycle callbacks. Awake runs once when the object is first active; OnEnable/OnDisable
/// follow the enabled flag and the object's active-in-hierarchy state; Start runs once before the first
/// per-frame call, in the frame after the behaviour became active.
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool _enabled = true;
    internal bool Awoken;
    internal bool Started;
    internal bool StartQueued;
    /// <summary>Whether OnEnable has run without a matching OnDisable.</summary>
    internal bool Live;
    internal bool TearingDown;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (IsDestroyed) return;
            if (value) { if (SceneObject.ActiveInHierarchy) GoLive(); }
            else GoDormant();
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => Live;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void FixedUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal void RunUpdate() => Update();
    internal void RunLateUpdate() => LateUpdate();
    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunStart()
    {
        StartQueued = false;
        if (Started || !Live) return;
        Started = true;
        Start();
    }

    internal void EnsureAwake()
    {
        if (Awoken) return;
        Awoken = true;
        Awake();
    }

    internal override void ObjectActivated()
    {
        if (IsDestroyed) return;
        EnsureAwake();
        if (_enabled && !IsDestroyed && SceneObject.ActiveInHierarchy) GoLive();
    }

    internal override void ObjectDeactivated()
    {
        GoDormant();
        StopAllRoutines();
    }

    private void GoLive()
    {
        if (Live) return;
        EnsureAwake();
        if (Live || IsDestroyed || !_enabled || !SceneObject.ActiveInHierarchy) return;
        Live = true;
        Stage.Current.Loop.Register(this);
        OnEnable();
    }

    private void GoDormant()
    {
        if (!Live) return;
        Live = false;
        Stage.Current.Loop.Unregister(this);
        OnDisable();
    }

    internal override void Teardown()
    {
        GoDormant();
        StopAllRoutines();
        CancelInvoke();
        TearingDown = true;
        // OnDestroy still sees a live object, so it can unhook itself from whatever it registered with.
        if (Awoken) OnDestroy();
        StopAllRoutines();
        CancelInvoke();
        IsDestroyed = true;
    }
}
