using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// A smooth curve through points (centripetal form is not needed for the short paths of screens, so it is
/// the uniform Catmull-Rom spline), sampled with a number of straight segments per span so that a point at a
/// fraction of the length moves at an even speed.
/// </summary>
public sealed class CatmullRomPath
{
    private readonly Vector3[] _samples;
    private readonly float[] _lengths;

    public CatmullRomPath(IReadOnlyList<Vector3> points, int resolution = 10)
    {
        if (points.Count < 2) throw new ArgumentException("A path needs at least two points.", nameof(points));
        resolution = Math.Max(1, resolution);
        var samples = new List<Vector3> { points[0] };
        for (int i = 0; i < points.Count - 1; i++)
        {
            // The ends are extended by mirroring, so the curve leaves the first point towards the second.
            var p0 = i > 0 ? points[i - 1] : 2 * points[0] - points[1];
            var p3 = i + 2 < points.Count ? points[i + 2] : 2 * points[i + 1] - points[i];
            for (int s = 1; s <= resolution; s++)
                samples.Add(Point(p0, points[i], points[i + 1], p3, (float)s / resolution));
        }
        _samples = samples.ToArray();
        _lengths = new float[_samples.Length];
        for (int i = 1; i < _samples.Length; i++) _lengths[i] = _lengths[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
    }

    public float Length => _lengths[^1];
    public IReadOnlyList<Vector3> Samples => _samples;

    /// <summary>The point at a fraction (0..1) of the path's length; outside that range the ends.</summary>
    public Vector3 At(float fraction)
    {
        if (Length <= 0 || fraction <= 0) return _samples[0];
        if (fraction >= 1) return _samples[^1];
        float want = fraction * Length;
        int i = Array.BinarySearch(_lengths, want);
        if (i >= 0) return _samples[i];
        i = ~i; // first sample beyond the wanted length
        float segment = _lengths[i] - _lengths[i - 1];
        return Vector3.Lerp(_samples[i - 1], _samples[i], segment <= 0 ? 0 : (want - _lengths[i - 1]) / segment);
    }

    private static Vector3 Point(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
