using System.Numerics;

namespace Gala.Engine;

/// <summary>Euler angles in degrees, applied z first, then x, then y (so a 2D rotation is the z angle alone).</summary>
public static class Euler
{
    private const float Deg = 180f / MathF.PI;

    public static Quaternion ToQuaternion(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y / Deg, degrees.X / Deg, degrees.Z / Deg);

    public static Vector3 FromQuaternion(Quaternion q)
    {
        // Inverse of yaw (y) * pitch (x) * roll (z).
        float sinX = 2f * (q.W * q.X - q.Y * q.Z);
        float x = MathF.Abs(sinX) >= 1f ? MathF.CopySign(MathF.PI / 2, sinX) : MathF.Asin(sinX);
        float y = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
        float z = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        return new(Wrap(x * Deg), Wrap(y * Deg), Wrap(z * Deg));
    }

    private static float Wrap(float a)
    {
        a %= 360f;
        if (a < 0) a += 360f;
        return MathF.Abs(a - 360f) < 1e-3f || MathF.Abs(a) < 1e-4f ? 0f : a;
    }
}
