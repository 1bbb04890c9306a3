namespace Gala.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// Adds a component. On an object active in the hierarchy a behaviour's Awake and OnEnable run at once;
    /// on an inactive one they wait for its activation.
    /// </summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.FullName} is not a concrete component type.", nameof(type));
        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    internal Component AddComponent(Component component, bool activate = true)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed '{Name}'.");
        component.Attach(this);
        Components.Add(component);
        if (activate && _activeInHierarchy) component.ObjectActivated();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in Components)
            if (!c.IsDestroyed && c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type) => Components.FirstOrDefault(c => !c.IsDestroyed && type.IsInstanceOfType(c));

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        AddComponents(found);
        return found.ToArray();
    }

    private void AddComponents<T>(List<T> into) where T : class
    {
        foreach (var c in Components)
            if (!c.IsDestroyed && c is T t) into.Add(t);
    }

    public IReadOnlyList<Component> AllComponents => Components;

    /// <summary>The first component of the type on this object or a descendant, in hierarchy order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var o in WalkVisible(includeInactive))
        {
            var c = o.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    // Walked without iterators: the draw list and the canvas placement ask this of every root each frame.
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        AddComponentsInChildren(found, includeInactive);
        return found.ToArray();
    }

    /// <summary>
    /// The same components as the array form, into <paramref name="results"/>, which is cleared first: a walk made
    /// every frame reuses one list instead of growing and copying a new one each time.
    /// </summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        AddComponentsInChildren(results, includeInactive);
    }

    private void AddComponentsInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy)) return;
        AddComponents(into);
        foreach (var child in Children) child.AddComponentsInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    private IEnumerable<SceneObject> WalkVisible(bool includeInactive)
    {
        var stack = new Stack<SceneObject>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy)) continue;
            yield return o;
            for (int i = o.Children.Count - 1; i >= 0; i--) stack.Push(o.Children[i]);
        }
    }
}
