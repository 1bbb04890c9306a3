namespace Gala.Engine;

/// <summary>A part attached to a scene object. Lifecycle callbacks live on <see cref="Behaviour"/>.</summary>
public abstract class Component : EngineObject
{
    private SceneObject? _owner;

    public SceneObject SceneObject => _owner ?? throw new InvalidOperationException("Component is not attached.");
    public Transform Transform => SceneObject.Transform;

    public override string Name { get => _owner?.Name ?? ""; set => SceneObject.Name = value; }

    internal void Attach(SceneObject owner) => _owner = owner;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>What the draw list's walk looks for in this kind of component.</summary>
    internal virtual DrawRoles DrawRoles => DrawRoles.None;

    /// <summary>Called by the object when its active-in-hierarchy state changes (behaviours react to it).</summary>
    internal virtual void ObjectActivated() { }
    internal virtual void ObjectDeactivated() { }

    /// <summary>Final teardown; behaviours run OnDisable/OnDestroy here.</summary>
    internal virtual void Teardown() => IsDestroyed = true;
}
