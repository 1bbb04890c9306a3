using System.Numerics;

namespace Gala.Engine;

/// <summary>Tweens of a transform: position (world, local, anchored), scale, rotation and paths. The transform is the target.</summary>
public static class TransformTweens
{
    public static Tweener<Vector3> MoveTo(this Transform t, Vector3 world, float duration) =>
        Tween.To(() => t.Position, v => t.Position = v, world, duration).SetTarget(t);

    public static Tweener<float> MoveXTo(this Transform t, float x, float duration) =>
        Tween.To(() => t.Position.X, v => t.Position = t.Position with { X = v }, x, duration).SetTarget(t);

    public static Tweener<float> MoveYTo(this Transform t, float y, float duration) =>
        Tween.To(() => t.Position.Y, v => t.Position = t.Position with { Y = v }, y, duration).SetTarget(t);

    public static Tweener<Vector3> LocalMoveTo(this Transform t, Vector3 local, float duration) =>
        Tween.To(() => t.LocalPosition, v => t.LocalPosition = v, local, duration).SetTarget(t);

    public static Tweener<float> LocalMoveXTo(this Transform t, float x, float duration) =>
        Tween.To(() => t.LocalPosition.X, v => t.LocalPosition = t.LocalPosition with { X = v }, x, duration).SetTarget(t);

    public static Tweener<float> LocalMoveYTo(this Transform t, float y, float duration) =>
        Tween.To(() => t.LocalPosition.Y, v => t.LocalPosition = t.LocalPosition with { Y = v }, y, duration).SetTarget(t);

    public static Tweener<Vector2> AnchoredMoveTo(this Transform t, Vector2 anchored, float duration) =>
        Tween.To(() => t.AnchoredPosition, v => t.AnchoredPosition = v, anchored, duration).SetTarget(t);

    public static Tweener<float> AnchoredMoveXTo(this Transform t, float x, float duration) =>
        Tween.To(() => t.AnchoredPosition.X, v => t.AnchoredPosition = t.AnchoredPosition with { X = v }, x, duration).SetTarget(t);

    public static Tweener<float> AnchoredMoveYTo(this Transform t, float y, float duration) =>
        Tween.To(() => t.AnchoredPosition.Y, v => t.AnchoredPosition = t.AnchoredPosition with { Y = v }, y, duration).SetTarget(t);

    public static Tweener<Vector3> ScaleTo(this Transform t, Vector3 scale, float duration) =>
        Tween.To(() => t.LocalScale, v => t.LocalScale = v, scale, duration).SetTarget(t);

    public static Tweener<Vector3> ScaleTo(this Transform t, float scale, float duration) => t.ScaleTo(new Vector3(scale), duration);

    /// <summary>Turns the local rotation to Euler angles (degrees), the short way in 3D.</summary>
    public static Tweener<Quaternion> RotateTo(this Transform t, Vector3 euler, float duration) =>
        Tween.To(() => t.LocalRotation, v => t.LocalRotation = v, Euler.ToQuaternion(euler), duration).SetTarget(t);

    /// <summary>Turns the local z angle to <paramref name="degrees"/>, the short way round.</summary>
    public static Tweener<float> RotateZTo(this Transform t, float degrees, float duration) =>
        new Tweener<float>(() => t.LocalEulerAngles.Z, v => SetZ(t, v), degrees, duration, TweenMath.Float,
            start => start + TweenMath.DeltaAngle(start, degrees)).SetTarget(t);

    /// <summary>Turns the local z angle by <paramref name="degrees"/> from where it is; 360 is a full spin.</summary>
    public static Tweener<float> RotateZBy(this Transform t, float degrees, float duration) =>
        new Tweener<float>(() => t.LocalEulerAngles.Z, v => SetZ(t, v), degrees, duration, TweenMath.Float,
            start => start + degrees).SetTarget(t);

    /// <summary>Moves in world space along a smooth path through the points, starting where it is.</summary>
    public static PathTween MoveAlongPath(this Transform t, Vector3[] waypoints, float duration, int resolution = 10) =>
        new PathTween(() => t.Position, v => t.Position = v, waypoints, duration, resolution).SetTarget(t);

    public static PathTween LocalMoveAlongPath(this Transform t, Vector3[] waypoints, float duration, int resolution = 10) =>
        new PathTween(() => t.LocalPosition, v => t.LocalPosition = v, waypoints, duration, resolution).SetTarget(t);

    /// <summary>Kills the tweens made on this transform.</summary>
    public static int KillTweens(this Transform t, bool complete = false) => Tweens.Kill(t, complete);

    private static void SetZ(Transform t, float z)
    {
        var e = t.LocalEulerAngles;
        t.LocalEulerAngles = new Vector3(e.X, e.Y, z);
    }
}
