/*
 * Converts between local and world space by climbing the parent chain and using the cached
 * LocalToWorld matrix. Setters turn a world value into the local one that yields it under the
 * current parent. SceneObject.SetParent calls CaptureWorld before relinking and RestoreWorld after
 * it, so the object can keep its place.
 */
using System.Numerics;

namespace Gala.Engine;

public sealed partial class Transform
{
    /// <summary>
    /// A zero scale here or on an ancestor leaves no inverse; the identity then passes world points
    /// through unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => TransformPoint(Vector3.Zero);
        set => LocalPosition = Parent is { } p ? p.InverseTransformPoint(value) : value;
    }

    public Quaternion Rotation
    {
        get { var q = LocalRotation; for (var p = Parent; p is not null; p = p.Parent) q = p.LocalRotation * q; return q; }
        // World rotation is parent times local, so the parent's inverse multiplies from the left:
        // 120 degrees about z under a parent at 90 stores 30.
        set => LocalRotation = Parent is { } p ? Quaternion.Inverse(p.Rotation) * value : value;
    }

    /// <summary>The scale as seen in the world, ignoring skew.</summary>
    public Vector3 LossyScale
    {
        get { var s = LocalScale; for (var p = Parent; p is not null; p = p.Parent) s *= p.LocalScale; return s; }
    }

    public Vector3 LocalEulerAngles
    {
        get => Euler.FromQuaternion(LocalRotation);
        set => LocalRotation = Euler.ToQuaternion(value);
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromQuaternion(Rotation);
        set => Rotation = Euler.ToQuaternion(value);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>The rectangle's four corners in world space: lower-left, upper-left, upper-right, lower-right.</summary>
    public Vector3[] GetWorldCorners()
    {
        var corners = new Vector3[4];
        GetWorldCorners(corners);
        return corners;
    }

    /// <summary>The same four corners into the caller's span, for walks made every frame.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        // Rect is relative to the pivot, so size 100 by 100 with a centred pivot starts at (-50,
        // -50). The span needs room for four corners.
        var r = Rect;
        var m = LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.Y + r.Height, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.X + r.Width, r.Y + r.Height, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.X + r.Width, r.Y, 0), m);
    }

    /// <summary>Whether a world point falls inside the rectangle (as seen along the z axis).</summary>
    public bool ContainsWorldPoint(Vector3 world)
    {
        var l = InverseTransformPoint(world);
        return Rect.Contains(new Vector2(l.X, l.Y));
    }

    internal readonly record struct WorldPlacement(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    internal WorldPlacement CaptureWorld() => new(Position, Rotation, LossyScale);

    /// <summary>
    /// Needs the new Parent already set, because its scale is divided out here: world scale 2 under
    /// a parent at 4 becomes local 0.5.
    /// </summary>
    internal void RestoreWorld(WorldPlacement w)
    {
        Rotation = w.Rotation;
        var ps = Parent?.LossyScale ?? Vector3.One;
        LocalScale = new(Div(w.Scale.X, ps.X), Div(w.Scale.Y, ps.Y), Div(w.Scale.Z, ps.Z));
        Position = w.Position;
    }

    /// <summary>
    /// With a zero parent scale the world value is kept, which avoids storing an infinity or NaN.
    /// </summary>
    private static float Div(float a, float b) => b == 0 ? a : a / b;
}
