using System.Collections.Concurrent;
using System.Reflection;

namespace Gala.Engine;

public sealed partial class SceneObject
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> MessageTargets = new();

    /// <summary>
    /// Calls the method of that name, public or private, with no parameter or one, on every component of this
    /// object that has one; a component without it is skipped. Returns whether any component took it.
    /// </summary>
    public bool SendMessage(string method, object? arg = null)
    {
        if (IsDestroyed) return false;
        bool any = false;
        foreach (var c in Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            var m = MessageTargets.GetOrAdd((c.GetType(), method), static key => FindTarget(key.Item1, key.Item2));
            if (m is null) continue;
            any = true;
            m.Invoke(c, m.GetParameters().Length == 0 ? null : [arg]);
        }
        return any;
    }

    /// <summary>Sends the message to this object and then each ancestor.</summary>
    public bool SendMessageUpwards(string method, object? arg = null)
    {
        bool any = false;
        for (var o = this; o is not null; o = o.Parent) any |= o.SendMessage(method, arg);
        return any;
    }

    /// <summary>Sends the message to this object and every descendant, active ones only unless asked.</summary>
    public bool BroadcastMessage(string method, object? arg = null, bool includeInactive = false)
    {
        bool any = false;
        foreach (var o in WalkVisible(includeInactive).ToArray()) any |= o.SendMessage(method, arg);
        return any;
    }

    private static MethodInfo? FindTarget(Type t, string name)
    {
        for (var type = t; type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var m in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length <= 1 && !m.ContainsGenericParameters) return m;
        }
        return null;
    }
}
