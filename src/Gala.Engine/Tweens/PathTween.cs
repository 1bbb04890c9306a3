using System.Numerics;

namespace Gala.Engine;

/// <summary>A move along a smooth path from where the object stands, through the given points.</summary>
public sealed class PathTween : Tween
{
    private readonly Func<Vector3> _get;
    private readonly Action<Vector3> _set;
    private readonly Vector3[] _waypoints;
    private readonly int _resolution;
    private readonly double _duration;

    internal PathTween(Func<Vector3> get, Action<Vector3> set, Vector3[] waypoints, float duration, int resolution)
    {
        if (waypoints.Length == 0) throw new ArgumentException("A path needs at least one point to go to.", nameof(waypoints));
        _get = get; _set = set; _waypoints = waypoints.ToArray(); _resolution = resolution;
        _duration = Math.Max(0, duration);
    }

    public override double Duration => _duration;
    /// <summary>The path, known once the tween has started.</summary>
    public CatmullRomPath? Path { get; private set; }

    protected override void Begin() => Path = new CatmullRomPath([_get(), .. _waypoints], _resolution);

    protected override void Render(double head)
    {
        float p = _duration <= 0 ? 1f : Easing.Evaluate(Ease, (float)(head / _duration));
        _set(Path!.At(p));
    }
}
