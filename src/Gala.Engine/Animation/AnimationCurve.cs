/*
 * Maps a time to a number by interpolating between sorted key frames. The constructor sorts once
 * and no method here changes the list afterwards, which Evaluate and Length depend on. Parse and
 * ToJson convert between the curve and its JSON array of keys.
 */
using System.Text.Json.Nodes;

namespace Gala.Engine;

/// <summary>
/// A number over time, given by key frames sorted by time. Before the first key it holds the first value,
/// after the last key the last value.
/// </summary>
/// <remarks>JSON: an array of keys, each [time, value] or [time, value, "constant" | "linear" | an ease name].</remarks>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> _keys;

    /// <summary>
    /// The sort is stable, so keys with equal times keep the order they were given in.
    /// </summary>
    public AnimationCurve(IEnumerable<Keyframe> keys) => _keys = keys.OrderBy(k => k.Time).ToList();
    public AnimationCurve(params Keyframe[] keys) : this((IEnumerable<Keyframe>)keys) { }

    public IReadOnlyList<Keyframe> Keys => _keys;
    public float Length => _keys.Count == 0 ? 0 : _keys[^1].Time;

    public static AnimationCurve Constant(float value) => new(new Keyframe(0, value));

    public float Evaluate(float time)
    {
        // A curve without keys evaluates to 0, and its Length is 0 too.
        if (_keys.Count == 0) return 0;
        if (time <= _keys[0].Time) return _keys[0].Value;
        if (time >= _keys[^1].Time) return _keys[^1].Value;
        // Past the two checks above, time lies strictly between the first and last key, so there
        // are at least two keys and the loop stops at the last one at the latest. Between those
        // ends, where several keys share a time, the last of them takes effect from that time on.
        int hi = 1;
        while (_keys[hi].Time <= time) hi++;
        var a = _keys[hi - 1];
        var b = _keys[hi];
        float span = b.Time - a.Time;
        // For keys (0, 10) and (2, 20) at time 0.5, p is 0.25 and the linear result is 12.5.
        float p = span <= 0 ? 1 : (time - a.Time) / span;
        // The key on the left decides how its segment runs, so the last key's interpolation has no
        // effect.
        return a.Interpolation switch
        {
            Interpolation.Constant => a.Value,
            Interpolation.Ease => a.Value + (b.Value - a.Value) * Easing.Evaluate(a.Ease, p),
            _ => a.Value + (b.Value - a.Value) * p,
        };
    }

    public static AnimationCurve Parse(JsonNode? node)
    {
        var keys = new List<Keyframe>();
        // A missing array is an error, but an empty one gives a curve without keys.
        foreach (var k in node?.AsArray() ?? throw new FormatException("A curve needs an array of keys."))
        {
            if (k is not JsonArray a || a.Count < 2) throw new FormatException($"A key is [time, value, interpolation?], not {k?.ToJsonString()}.");
            float t = a[0]!.GetValue<float>(), v = a[1]!.GetValue<float>();
            keys.Add(a.Count > 2 ? WithInterpolation(t, v, (string?)a[2]) : new Keyframe(t, v));
        }
        return new AnimationCurve(keys);
    }

    /// <summary>
    /// Linear keys are written without a third element, which Parse reads as linear again.
    /// </summary>
    public JsonArray ToJson() => new(_keys.Select(k => (JsonNode)(k.Interpolation switch
    {
        Interpolation.Constant => new JsonArray(k.Time, k.Value, "constant"),
        Interpolation.Ease => new JsonArray(k.Time, k.Value, k.Ease.ToString()),
        _ => new JsonArray(k.Time, k.Value),
    })).ToArray());

    private static Keyframe WithInterpolation(float t, float v, string? how)
    {
        // The two plain words are matched before ease names, all without regard to case. An
        // unknown word throws rather than falling back to linear.
        if (string.Equals(how, "constant", StringComparison.OrdinalIgnoreCase)) return Keyframe.Constant(t, v);
        if (how is null || string.Equals(how, "linear", StringComparison.OrdinalIgnoreCase)) return new Keyframe(t, v);
        if (Enum.TryParse<Ease>(how, ignoreCase: true, out var ease)) return Keyframe.Eased(t, v, ease);
        throw new FormatException($"Unknown interpolation '{how}'.");
    }
}
