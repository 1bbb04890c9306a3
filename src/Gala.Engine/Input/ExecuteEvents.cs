namespace Gala.Engine;

/// <summary>Delivery of UI events to handler components; a handler that throws is logged and the others still run.</summary>
public static class ExecuteEvents
{
    /// <summary>Calls every live handler of the type on the object itself; true when there was one.</summary>
    public static bool Execute<T>(SceneObject? target, Action<T> call) where T : class, IEventSystemHandler
    {
        if (!target.IsAlive() || !target.ActiveInHierarchy) return false;
        bool any = false;
        foreach (var c in target.AllComponents.ToArray())
        {
            if (c is not T handler || !IsLive(c)) continue;
            any = true;
            try { call(handler); }
            catch (Exception e) { Log.Exception(e, $"{typeof(T).Name} on {target.Name}"); }
        }
        return any;
    }

    /// <summary>The first object from the start upwards with a live handler of the type.</summary>
    public static SceneObject? GetEventHandler<T>(SceneObject? start) where T : class, IEventSystemHandler
    {
        for (var o = start; o is not null; o = o.Parent)
            if (CanHandle<T>(o)) return o;
        return null;
    }

    /// <summary>Delivers to the first handler from the start upwards; returns the object that took it.</summary>
    public static SceneObject? ExecuteHierarchy<T>(SceneObject? start, Action<T> call) where T : class, IEventSystemHandler
    {
        var target = GetEventHandler<T>(start);
        if (target is not null) Execute(target, call);
        return target;
    }

    public static bool CanHandle<T>(SceneObject o) where T : class, IEventSystemHandler
    {
        if (!o.IsAlive() || !o.ActiveInHierarchy) return false;
        foreach (var c in o.Components)
            if (c is T && IsLive(c)) return true;
        return false;
    }

    private static bool IsLive(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.IsActiveAndEnabled);
}
