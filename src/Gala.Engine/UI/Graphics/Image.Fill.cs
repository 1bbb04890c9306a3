using System.Numerics;

namespace Gala.Engine;

public sealed partial class Image
{
    /// <summary>
    /// Whether a local point lies in the filled part of a filled image (any other image: in its drawn
    /// rectangle). The fill is worked out in the rectangle's own 0..1 space, so half of a radial fill covers
    /// half of the sides whatever the rectangle's shape.
    /// </summary>
    public bool IsInsideFill(Vector2 localPoint)
    {
        var r = DrawingRect;
        if (!r.Contains(localPoint)) return false;
        if (_type != ImageType.Filled) return true;
        if (_fillAmount <= 0) return false;
        var n = r.Width > 0 && r.Height > 0 ? (localPoint - r.Min) / r.Size : Vector2.Zero;
        const float eps = 1e-4f;
        switch (_fillMethod)
        {
            case FillMethod.Horizontal:
                return _fillOrigin == (int)OriginHorizontal.Right ? n.X >= 1 - _fillAmount - eps : n.X <= _fillAmount + eps;
            case FillMethod.Vertical:
                return _fillOrigin == (int)OriginVertical.Top ? n.Y >= 1 - _fillAmount - eps : n.Y <= _fillAmount + eps;
        }
        if (_fillAmount >= 1) return true;
        var (centre, scale, start, dir, total) = Radial();
        var v = (n - centre) * scale;
        if (v.LengthSquared() < 1e-10f) return true;
        return Relative(Degrees(v), start, dir) <= _fillAmount * total + 0.01f;
    }

    /// <summary>The fill's outline in 0..1 space: the origin, then the boundary in the direction of the sweep.</summary>
    private List<Vector2> FillPolygon()
    {
        float f = _fillAmount;
        switch (_fillMethod)
        {
            case FillMethod.Horizontal:
                return _fillOrigin == (int)OriginHorizontal.Right
                    ? [new(1 - f, 0), new(1 - f, 1), new(1, 1), new(1, 0)]
                    : [new(0, 0), new(0, 1), new(f, 1), new(f, 0)];
            case FillMethod.Vertical:
                return _fillOrigin == (int)OriginVertical.Top
                    ? [new(0, 1 - f), new(0, 1), new(1, 1), new(1, 1 - f)]
                    : [new(0, 0), new(0, f), new(1, f), new(1, 0)];
        }
        var (centre, scale, start, dir, total) = Radial();
        float sweep = f * total;
        var min = -centre * scale;
        var max = (Vector2.One - centre) * scale;
        var angles = new List<float> { 0, sweep };
        foreach (var corner in new[] { min, new Vector2(min.X, max.Y), max, new Vector2(max.X, min.Y) })
        {
            if (corner.LengthSquared() < 1e-10f) continue;
            float rel = Relative(Degrees(corner), start, dir);
            if (rel > 1e-3f && rel < sweep - 1e-3f) angles.Add(rel);
        }
        angles.Sort();
        var poly = new List<Vector2> { centre };
        foreach (var rel in angles)
        {
            float a = (start + dir * rel) * MathF.PI / 180f;
            var p = ToBoundary(new Vector2(MathF.Cos(a), MathF.Sin(a)), min, max);
            poly.Add(centre + p / scale);
        }
        return poly;
    }

    /// <summary>The origin in 0..1 space, the stretch that makes its quarter, half or whole a unit, and the sweep.</summary>
    private (Vector2 Centre, Vector2 Scale, float Start, float Dir, float Total) Radial()
    {
        float dir = _clockwise ? -1 : 1;
        int o = Math.Clamp(_fillOrigin, 0, 3);
        switch (_fillMethod)
        {
            case FillMethod.Radial90:
                {
                    Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
                    float[] from = [0, 270, 180, 90];
                    return (corners[o], Vector2.One, _clockwise ? from[o] + 90 : from[o], dir, 90);
                }
            case FillMethod.Radial180:
                {
                    Vector2[] edges = [new(0.5f, 0), new(0, 0.5f), new(0.5f, 1), new(1, 0.5f)];
                    Vector2[] scales = [new(2, 1), new(1, 2), new(2, 1), new(1, 2)];
                    float[] from = [0, 270, 180, 90];
                    return (edges[o], scales[o], _clockwise ? from[o] + 180 : from[o], dir, 180);
                }
            default:
                {
                    float[] from = [270, 0, 90, 180];
                    return (new(0.5f, 0.5f), new(2, 2), from[o], dir, 360);
                }
        }
    }

    private static float Degrees(Vector2 v) => MathF.Atan2(v.Y, v.X) * 180f / MathF.PI;

    /// <summary>How far an angle lies from the start in the direction of the sweep, 0..360.</summary>
    private static float Relative(float angle, float start, float dir)
    {
        float rel = ((angle - start) * dir) % 360f;
        if (rel < 0) rel += 360f;
        if (rel > 360f - 1e-3f) rel = 0;
        return rel;
    }

    /// <summary>Where a ray from the origin along a unit direction leaves the box [min, max].</summary>
    private static Vector2 ToBoundary(Vector2 d, Vector2 min, Vector2 max)
    {
        float t = float.MaxValue;
        if (d.X > 1e-6f) t = Math.Min(t, max.X / d.X);
        else if (d.X < -1e-6f) t = Math.Min(t, min.X / d.X);
        if (d.Y > 1e-6f) t = Math.Min(t, max.Y / d.Y);
        else if (d.Y < -1e-6f) t = Math.Min(t, min.Y / d.Y);
        return t == float.MaxValue ? Vector2.Zero : d * Math.Max(t, 0);
    }
}
