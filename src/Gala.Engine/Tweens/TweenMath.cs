using System.Numerics;

namespace Gala.Engine;

/// <summary>Interpolation of tweened values; unclamped, so Back and Elastic eases overshoot as they should.</summary>
internal static class TweenMath
{
    public static float Float(float a, float b, float t) => a + (b - a) * t;
    public static Vector2 Vec2(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
    public static Vector3 Vec3(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    public static Quaternion Rotation(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, t);

    public static Color Colour(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>The signed turn from one angle to another in degrees, the short way round (-180..180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        float d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        if (d <= -180f) d += 360f;
        return d;
    }
}
