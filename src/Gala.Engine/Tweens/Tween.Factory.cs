/*
 * Creates tweeners for the supported value types, pairing each getter and setter with the
 * TweenMath function that blends that type. The new tween joins the current stage's list in its
 * base constructor, and the getter is not read until the delay has passed.
 */
using System.Numerics;

namespace Gala.Engine;

public abstract partial class Tween
{
    /// <summary>A tween of any number through a getter and a setter (a fill amount, a volume).</summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        new(getter, setter, end, duration, TweenMath.Float);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        new(getter, setter, end, duration, TweenMath.Vec2);

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        new(getter, setter, end, duration, TweenMath.Vec3);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        new(getter, setter, end, duration, TweenMath.Colour);

    /// <summary>
    /// Slerp takes the shorter arc, so an end of q or -q gives the same turn.
    /// </summary>
    public static Tweener<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        new(getter, setter, end, duration, TweenMath.Rotation);
}
