/*
 * Poses an object tree as a clip has it at a given time. Sample evaluates each curve and picks one
 * key per sprite track, finds the target through Resolve, and writes with Apply or SetSprite; a
 * path that leads to no object is skipped. Events are not raised here. Sprites load lazily and are
 * kept on their keys, while the reflection lookup is kept per component type and shared by all
 * clips.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Gala.Engine;

public sealed partial class AnimationClip
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo?> SpriteProperties = new();

    /// <summary>Sets every animated property to its value at a time of the clip.</summary>
    public void Sample(SceneObject root, float time) => Sample(root, time, null);

    /// <summary>
    /// The caller owns the targets cache and should pass it again for the same root only, since it
    /// is keyed by path alone. Tracks apply in the order they were added, so of two curves on the
    /// same property the later wins.
    /// </summary>
    internal void Sample(SceneObject root, float time, Dictionary<string, SceneObject?>? targets)
    {
        foreach (var c in _curves)
        {
            var obj = Resolve(root, c.Path, targets);
            if (obj is not null) Apply(obj, c.Property, c.Curve.Evaluate(time));
        }
        foreach (var track in _sprites)
        {
            var obj = Resolve(root, track.Path, targets);
            // Relies on AddSprites having sorted the keys. With keys at 0.2 and 0.5, time 0.3
            // gives the first, and so does 0.1, which lies before both. An empty track gives null
            // and changes nothing.
            var key = track.Keys.LastOrDefault(k => k.Time <= time) ?? track.Keys.FirstOrDefault();
            if (obj is not null && key is not null) SetSprite(obj, SpriteOf(key));
        }
    }

    private static SceneObject? Resolve(SceneObject root, string path, Dictionary<string, SceneObject?>? targets)
    {
        if (path.Length == 0) return root;
        // A cached null counts as a hit, so a missing child is searched for once per cache and one
        // added later is not noticed. A destroyed object is looked up again.
        if (targets is not null && targets.TryGetValue(path, out var hit) && (hit is null || !hit.IsDestroyed)) return hit;
        var found = root.FindChild(path);
        if (targets is not null) targets[path] = found;
        return found;
    }

    private static void Apply(SceneObject obj, AnimatedProperty p, float v)
    {
        var t = obj.Transform;
        switch (p)
        {
            case AnimatedProperty.PositionX: t.LocalPosition = t.LocalPosition with { X = v }; break;
            case AnimatedProperty.PositionY: t.LocalPosition = t.LocalPosition with { Y = v }; break;
            case AnimatedProperty.PositionZ: t.LocalPosition = t.LocalPosition with { Z = v }; break;
            case AnimatedProperty.ScaleX: t.LocalScale = t.LocalScale with { X = v }; break;
            case AnimatedProperty.ScaleY: t.LocalScale = t.LocalScale with { Y = v }; break;
            case AnimatedProperty.ScaleZ: t.LocalScale = t.LocalScale with { Z = v }; break;
            case AnimatedProperty.RotationZ:
                var e = t.LocalEulerAngles;
                t.LocalEulerAngles = new Vector3(e.X, e.Y, v);
                break;
            default:
                if (obj.GetComponent<IColored>() is not { } colored) break;
                // The colour is read, changed in one channel and written back whole, so separate
                // curves for red, green, blue and alpha add up instead of overwriting each other.
                var c = colored.Color;
                colored.Color = p switch
                {
                    AnimatedProperty.ColorR => c with { R = v },
                    AnimatedProperty.ColorG => c with { G = v },
                    AnimatedProperty.ColorB => c with { B = v },
                    _ => c with { A = v },
                };
                break;
        }
    }

    private static Sprite? SpriteOf(SpriteKey key)
    {
        if (key.Sprite is null && key.Path is not null && !key.Looked)
        {
            // Marked before loading, so a path that fails is tried and logged once per key, not on
            // every sample.
            key.Looked = true;
            key.Sprite = Resources.Load<Sprite>(key.Path);
            if (key.Sprite is null) Log.Warning($"Animation sprite '{key.Path}' not found.");
        }
        return key.Sprite;
    }

    /// <summary>Shows the sprite on the first component with a settable Sprite property (an image, a sprite renderer).</summary>
    private static void SetSprite(SceneObject obj, Sprite? sprite)
    {
        foreach (var c in obj.Components)
        {
            if (c.IsDestroyed) continue;
            // A type with no fitting property is cached as null, which spares the reflection on
            // later samples as well.
            var prop = SpriteProperties.GetOrAdd(c.GetType(), static t =>
                t.GetProperty("Sprite", BindingFlags.Instance | BindingFlags.Public) is { CanWrite: true } p && p.PropertyType == typeof(Sprite) ? p : null);
            if (prop is null) continue;
            // The setter runs only when the sprite changes. A null sprite, as after a failed load,
            // clears the one shown.
            if (!ReferenceEquals(prop.GetValue(c), sprite)) prop.SetValue(c, sprite);
            return;
        }
    }
}
