namespace Gala.Engine;

/// <summary>
/// The one main-thread loop. Each frame runs, in order: input, web completions, fixed steps, starts and
/// per-frame callbacks, routines, timers, update hooks (tweens), late callbacks and layout, end-of-frame
/// destroys and scene activation, drawing, end-of-frame routines.
/// The same loop runs headless in tests with a <see cref="ManualClock"/>.
/// </summary>
public sealed partial class Stage
{
    private static Stage? _current;
    private readonly Clock _clock;
    private readonly double _origin;
    private double _lastReal;
    private double _fixedAccumulator;
    private readonly Dictionary<FramePhase, List<Action>> _hooks = new();
    private readonly Dictionary<FramePhase, Action[]> _hookRuns = new();

    internal readonly List<SceneObject> Roots = new();
    internal readonly FrameLoop Loop = new();
    internal readonly WebPump Web = new();

    static Stage() => ProcessState.Register(() => _current = null);

    private Stage(Clock clock)
    {
        _clock = clock;
        _origin = _lastReal = clock.Seconds;
    }

    /// <summary>The stage of this process; made on first use with the current clock.</summary>
    public static Stage Current => _current ??= new Stage(Clock.Current);
    public static bool HasCurrent => _current is not null;

    /// <summary>Makes a fresh headless stage driven by a manual clock and makes it current.</summary>
    public static Stage StartHeadless(ManualClock? clock = null)
    {
        clock ??= new ManualClock();
        Clock.Current = clock;
        _current = new Stage(clock);
        return _current;
    }

    /// <summary>Makes a fresh stage on a real-time clock, the system's unless one is given, and makes it current (the desktop game).</summary>
    public static Stage StartRealTime(Clock? clock = null)
    {
        Clock.Current = clock ?? new SystemClock();
        _current = new Stage(Clock.Current);
        return _current;
    }

    public double RealSeconds => _clock.Seconds - _origin;
    public bool InFrame { get; private set; }
    public IReadOnlyList<SceneObject> RootObjects => Roots;
    public int LiveBehavioursWithUpdate => Loop.LiveUpdateCount;
    public int RunningRoutines => Loop.Routines.Count;

    /// <summary>Adds code that runs at a fixed point of every frame (the input system, tweens, layout, drawing).</summary>
    public void Hook(FramePhase phase, Action action)
    {
        if (!_hooks.TryGetValue(phase, out var list)) _hooks[phase] = list = new();
        list.Add(action);
        _hookRuns.Remove(phase);
    }

    public void Unhook(FramePhase phase, Action action)
    {
        if (_hooks.TryGetValue(phase, out var list) && list.Remove(action)) _hookRuns.Remove(phase);
    }

    private void RunHooks(FramePhase phase)
    {
        // A hook may add or remove hooks while they run, so they run from a copy, made again only after a change.
        if (!_hookRuns.TryGetValue(phase, out var run))
        {
            if (!_hooks.TryGetValue(phase, out var list)) return;
            _hookRuns[phase] = run = list.ToArray();
        }
        foreach (var h in run)
        {
            try { h(); }
            catch (Exception e) { Log.Exception(e, $"{phase} hook"); }
        }
    }

    /// <summary>Runs one frame with the time the clock shows now.</summary>
    public void RunFrame()
    {
        if (InFrame) throw new InvalidOperationException("A frame cannot run inside a frame.");
        InFrame = true;
        try
        {
            AdvanceTime();
            RunHooks(FramePhase.Input);
            Web.Complete();
            RunHooks(FramePhase.Web);
            RunFixedSteps();
            Loop.RunStarts();
            Loop.RunUpdate();
            Loop.Routines.Resume(RoutinePhase.Update);
            Loop.Timers.Fire(Time.Now);
            RunHooks(FramePhase.Update);
            Loop.RunLate();
            RunHooks(FramePhase.Late);
            Loop.RunDestroys();
            Scenes.ProcessPending();
            RunHooks(FramePhase.Draw);
            Loop.Routines.Resume(RoutinePhase.EndOfFrame);
            Loop.RunDestroys();
            RunHooks(FramePhase.EndOfFrame);
            Settings.SaveIfDirty();
        }
        finally { InFrame = false; }
    }

    private void AdvanceTime()
    {
        double real = _clock.Seconds;
        float udt = (float)Math.Min(real - _lastReal, Time.MaximumDeltaTime);
        if (Time.FrameCount == 0) udt = Math.Min(udt, 1f / 45f);
        _lastReal = real;
        Time.UnscaledDeltaTime = udt;
        Time.DeltaTime = udt * Time.TimeScale;
        Time.UnscaledTime += udt;
        Time.Now += Time.DeltaTime;
        Time.FrameCount++;
    }

    private void RunFixedSteps()
    {
        _fixedAccumulator += Time.DeltaTime;
        int guard = 0;
        Time.InFixedStep = true;
        try
        {
            while (_fixedAccumulator >= Time.FixedDeltaTime - 1e-7 && guard++ < 20)
            {
                _fixedAccumulator -= Time.FixedDeltaTime;
                Loop.RunFixed();
                Loop.Routines.Resume(RoutinePhase.Fixed);
            }
        }
        finally { Time.InFixedStep = false; }
        if (guard >= 20) _fixedAccumulator = 0;
    }
}

public enum FramePhase { Input, Web, Update, Late, Draw, EndOfFrame }
