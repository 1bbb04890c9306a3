/*
 * Finds a type's overrides by reflection and caches the answer per type, so FrameLoop picks the
 * same lists when registering and unregistering a behaviour.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Gala.Engine;

/// <summary>Which per-frame callbacks a behaviour type overrides, so that empty ones cost nothing per frame.</summary>
internal readonly record struct CallbackKinds(bool Update, bool Late, bool Fixed)
{
    private static readonly ConcurrentDictionary<Type, CallbackKinds> Cache = new();

    public static CallbackKinds Of(Type t) => Cache.GetOrAdd(t, static t => new(
        Overrides(t, "Update"), Overrides(t, "LateUpdate"), Overrides(t, "FixedUpdate")));

    private static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // An override inherited from an intermediate class counts; a method that merely hides
        // Behaviour's with "new" is its own base definition and does not.
        return m is not null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour);
    }
}
