using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// A transform's size and matrices depend on every transform above it, and working them out climbed the whole
/// hierarchy for each ancestor in turn: the matrix of a graphic ten levels down cost some hundred sizes. So each
/// keeps the last it worked out, with the placement version it was worked out at. Any change of any transform's
/// placement or parent moves the version on, which makes every kept value stale at once: the kept values are the
/// very ones that would be worked out again, in the same order, and are used only while nothing has moved since.
/// </summary>
public sealed partial class Transform
{
    private static long _placementVersion;

    private long _sizeAt = -1, _localAt = -1, _worldAt = -1;
    private Vector2 _size;
    private Matrix4x4 _local, _world;

    /// <summary>Moves on with every change of a placement or a parent anywhere.</summary>
    internal static long PlacementVersion => Volatile.Read(ref _placementVersion);

    /// <summary>
    /// Something moved: every kept size and matrix is stale. Atomic, so the version only ever grows, whichever
    /// thread moves what.
    /// </summary>
    internal static void Moved() => Interlocked.Increment(ref _placementVersion);

    private static void Set(ref Vector2 field, Vector2 value)
    {
        if (!Same(field, value)) Moved();
        field = value;
    }

    private void SetZ(float value)
    {
        if (BitConverter.SingleToInt32Bits(_z) != BitConverter.SingleToInt32Bits(value)) Moved();
        _z = value;
    }

    // Bit for bit, so a change between 0 and -0, or into a NaN, still counts.
    private static bool Same(Vector2 a, Vector2 b) => Bits(a.X) == Bits(b.X) && Bits(a.Y) == Bits(b.Y);
    private static bool Same(Vector3 a, Vector3 b) => Bits(a.X) == Bits(b.X) && Bits(a.Y) == Bits(b.Y) && Bits(a.Z) == Bits(b.Z);
    private static bool Same(Quaternion a, Quaternion b) =>
        Bits(a.X) == Bits(b.X) && Bits(a.Y) == Bits(b.Y) && Bits(a.Z) == Bits(b.Z) && Bits(a.W) == Bits(b.W);
    private static int Bits(float f) => BitConverter.SingleToInt32Bits(f);

    /// <summary>Local to parent space (row vectors: scale, then rotation, then translation).</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            long now = PlacementVersion;
            if (_localAt == now) return _local;
            var m = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(LocalPosition);
            (_local, _localAt) = (m, now);
            return m;
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            long now = PlacementVersion;
            if (_worldAt == now) return _world;
            var m = LocalMatrix;
            for (var p = Parent; p is not null; p = p.Parent) m *= p.LocalMatrix;
            (_world, _worldAt) = (m, now);
            return m;
        }
    }
}
