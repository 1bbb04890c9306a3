namespace Gala.Engine;

/// <summary>Colours at fractions 0..1, blended linearly in between; before the first and after the last key the end colours hold.</summary>
public sealed class ColorGradient
{
    private readonly (float Time, Color Color)[] _keys;

    public ColorGradient(params (float Time, Color Color)[] keys) => _keys = keys.OrderBy(k => k.Time).ToArray();

    public IReadOnlyList<(float Time, Color Color)> Keys => _keys;

    public Color Evaluate(float t)
    {
        if (_keys.Length == 0) return Color.White;
        if (t <= _keys[0].Time) return _keys[0].Color;
        for (int i = 1; i < _keys.Length; i++)
        {
            var (bt, bc) = _keys[i];
            if (t > bt) continue;
            var (at, ac) = _keys[i - 1];
            return Color.Lerp(ac, bc, bt <= at ? 1 : (t - at) / (bt - at));
        }
        return _keys[^1].Color;
    }
}
