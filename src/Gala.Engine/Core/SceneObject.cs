namespace Gala.Engine;

/// <summary>
/// A node of the scene: a name, an active flag, a transform, components and children.
/// A new object is a root of the active scene until it is given a parent.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    private string _name;
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    internal readonly List<Component> Components = new();
    internal readonly List<SceneObject> Children = new();
    internal bool DestroyPending;
    /// <summary>Kept across scene changes (only meaningful on a root).</summary>
    internal bool Kept;

    public SceneObject(string name = "New Game Object") : this(name, null) { }

    public SceneObject(string name, Transform? parent)
    {
        _name = name;
        Transform = new Transform();
        Transform.Attach(this);
        Components.Add(Transform);
        if (parent is null)
        {
            _activeInHierarchy = true;
            Stage.Current.Roots.Add(this);
        }
        else
        {
            Parent = parent.SceneObject;
            Parent.Children.Add(this);
            _activeInHierarchy = Parent.ActiveInHierarchy;
        }
    }

    public override string Name { get => _name; set => _name = value ?? ""; }
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public string Tag { get; set; } = "Untagged";
    /// <summary>The template this tree was copied from; none for objects made in code and for the copy's children.</summary>
    public Template? SourceTemplate { get; internal set; }
    public int Layer { get; set; }

    public bool Active
    {
        get => _activeSelf;
        set => SetActive(value);
    }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy;

    public void SetActive(bool value)
    {
        if (IsDestroyed || _activeSelf == value) return;
        _activeSelf = value;
        RefreshActive();
    }

    /// <summary>Recomputes active-in-hierarchy from the parent and, on a change, tells components and children.</summary>
    internal void RefreshActive()
    {
        bool now = !IsDestroyed && _activeSelf && (Parent is null || Parent._activeInHierarchy);
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        foreach (var c in Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            // A callback may have switched the object back; the later components follow the current state.
            if (_activeInHierarchy != now) break;
            if (now) c.ObjectActivated(); else c.ObjectDeactivated();
        }
        if (_activeInHierarchy != now) return;
        foreach (var child in Children.ToArray())
            if (child.Parent == this) child.RefreshActive();
    }
}
