namespace Gala.Engine;

/// <summary>
/// A tween of one value through a getter and a setter. The start value is read when the delay has passed,
/// so a tween that follows another in a sequence starts where the other left off.
/// </summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _lerp;
    private readonly double _duration;
    private readonly Func<T, T>? _endFromStart;

    internal Tweener(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp, Func<T, T>? endFromStart = null)
    {
        ArgumentNullException.ThrowIfNull(get);
        ArgumentNullException.ThrowIfNull(set);
        _get = get; _set = set; _lerp = lerp; _endFromStart = endFromStart;
        EndValue = end;
        _duration = Math.Max(0, duration);
    }

    public override double Duration => _duration;
    public T? StartValue { get; private set; }
    public T EndValue { get; private set; }

    protected override void Begin()
    {
        StartValue = _get();
        // Relative and shortest-turn tweens know their end only once they know where they start.
        if (_endFromStart is not null) EndValue = _endFromStart(StartValue);
    }

    protected override void Render(double head)
    {
        float p = _duration <= 0 ? 1f : Easing.Evaluate(Ease, (float)(head / _duration));
        _set(_lerp(StartValue!, EndValue, p));
    }
}
