using Gala.Engine;

namespace Gala.LocalWorld.Play;

/// <summary>
/// Plays a list of stages, one after the other, with one pair of hands: once a frame, after everything ran, the next
/// queued hand movement, else a look at the screen by the current stage. When nothing moves for
/// <see cref="StuckAfter"/> seconds of real time, the road ends as stuck at its current stage.
/// </summary>
public sealed class Road
{
    public const double StuckAfter = 60;

    /// <summary>The longest a whole road may take, in seconds of real time, unless it is started with another limit.</summary>
    public const double AtMost = 300;

    private double _atMost = AtMost;

    private readonly IReadOnlyList<RoadStep> _steps;
    private int _at;
    private double _lastMove, _started;
    private bool _over;

    private readonly Func<double> _clock;

    private Road(string name, IReadOnlyList<RoadStep> steps, Func<double> clock)
    {
        Name = name;
        _steps = steps;
        _clock = clock;
        Hands = new Hands(why => { if (!_over) GiveUp(why); });
    }

    public string Name { get; }
    public Hands Hands { get; }

    /// <summary>The ways of a player who strays at each guide step before she follows it; none for one who follows at once.</summary>
    public WaywardHands? Wayward { get; set; }

    /// <summary>Raised once when the last stage is done.</summary>
    public event Action? Finished;

    /// <summary>Raised once with the line that says where the road stuck.</summary>
    public event Action<string>? Stuck;

    public bool IsFinished { get; private set; }
    public string? StuckAt { get; private set; }
    public string CurrentStep => _at < _steps.Count ? _steps[_at].Name : "the end";

    /// <summary>The current stage, what it waits for and the scene, for a line that says where the road is.</summary>
    public string Where
    {
        get
        {
            if (_at >= _steps.Count) return $"the end, in {Scenes.Active}";
            string waiting = Wayward?.Waiting is { Length: > 0 } detour ? detour : _steps[_at].Waiting;
            return $"'{_steps[_at].Name}'" + (waiting.Length > 0 ? $", waiting for {waiting}" : "") + $", in {Scenes.Active}";
        }
    }

    /// <summary>
    /// Starts the road on the stage. The stuck clock is the stage's real time unless <paramref name="clock"/> gives
    /// another: a stage on a manual clock runs its frames faster than the server answers. A long road gives its
    /// own <paramref name="atMost"/>.
    /// </summary>
    public static Road Start(Stage stage, string name, IReadOnlyList<RoadStep> steps, Func<double>? clock = null, double atMost = AtMost)
    {
        clock ??= () => Time.RealtimeSinceStartup;
        var road = new Road(name, steps, clock) { _lastMove = clock(), _started = clock(), _atMost = atMost };
        stage.Hook(FramePhase.EndOfFrame, road.Frame);
        Log.Info($"Playing {name}: {string.Join(", ", steps.Select(s => s.Name))}.");
        return road;
    }

    /// <summary>Counts as progress: the stuck clock starts again.</summary>
    public void Moved() => _lastMove = _clock();

    /// <summary>Frames a player gives the screen to answer a tap before she looks again.</summary>
    public const int LookAgainAfter = 10;

    public void Tap(SceneObject target)
    {
        Hands.Tap(target);
        Hands.Wait(LookAgainAfter);
        Moved();
    }

    public void Tap(Component target) => Tap(target.SceneObject);

    private void Frame()
    {
        if (_over || Hands.Move()) return;
        // The last stage's movements are made before the road ends.
        if (_at == _steps.Count)
        {
            _over = true;
            IsFinished = true;
            Finished?.Invoke();
            return;
        }
        if (_steps[_at].Act(this))
        {
            Log.Info($"{Name}: {_steps[_at].Name} done.");
            _at++;
            Moved();
            return;
        }
        double now = _clock();
        if (now - _lastMove > StuckAfter) GiveUp($"nothing moved for {StuckAfter:0} s");
        else if (now - _started > _atMost) GiveUp($"the road took over {_atMost:0} s");
    }

    private void GiveUp(string why)
    {
        _over = true;
        StuckAt = $"{Name} stuck at {Where}: {why}"
            + (Hands.Missed.Length > 0 ? $"; the last tap was not made: {Hands.Missed}" : "");
        Log.Warning(StuckAt);
        Stuck?.Invoke(StuckAt);
    }
}
