namespace Gala.Engine;

/// <summary>Base of everything the stage owns that can be destroyed: scene objects and components.</summary>
public abstract partial class EngineObject
{
    /// <summary>True once the object has been destroyed; such an object reads as absent (see <see cref="Alive"/>).</summary>
    public bool IsDestroyed { get; internal set; }

    public abstract string Name { get; set; }

    public override string ToString() => $"{GetType().Name}({Name}){(IsDestroyed ? " destroyed" : "")}";
}

/// <summary>
/// The one way to ask whether a reference still points at something: null and destroyed are the same.
/// </summary>
public static class Alive
{
    public static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this EngineObject? obj) =>
        obj is not null && !obj.IsDestroyed;

    /// <summary>The object when it is alive, otherwise null; handy with the ?. operator.</summary>
    public static T? OrNull<T>(this T? obj) where T : EngineObject => obj.IsAlive() ? obj : null;
}
