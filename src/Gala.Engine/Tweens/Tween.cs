namespace Gala.Engine;

/// <summary>
/// A change of a value over time, driven once a frame by the stage's <see cref="Tweens"/>. A tween plays from
/// the frame after it was made: it waits its delay, runs its loops and, once complete, is dropped (unless auto
/// kill is off, so that it can be restarted). A routine can wait for it by yielding it.
/// </summary>
/// <remarks>Settings are chained with the extension methods of <see cref="TweenSettings"/>.</remarks>
public abstract partial class Tween : IAwaitable
{
    /// <summary>The ease of a tween that is given none: the conventional default of tweening libraries.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    internal Sequence? Parent;
    internal readonly int CreatedFrame;
    internal Action? CompleteCallback, UpdateCallback, KillCallback;

    protected Tween()
    {
        CreatedFrame = Time.FrameCount;
        Tweens.Current.Add(this);
    }

    /// <summary>Seconds of one loop, without the delay.</summary>
    public abstract double Duration { get; }
    public float Delay { get; internal set; }
    /// <summary>How many times it runs; -1 runs until killed.</summary>
    public int Loops { get; internal set; } = 1;
    public LoopType LoopType { get; internal set; }
    public Ease Ease { get; internal set; } = DefaultEase;
    /// <summary>Runs on real time, so a time scale of 0 (a paused game) does not hold it.</summary>
    public bool IsUnscaled { get; internal set; }
    /// <summary>What it animates; <see cref="Tweens.Kill"/> finds tweens by it, and a destroyed target ends it.</summary>
    public object? Target { get; internal set; }
    public bool AutoKill { get; internal set; } = true;

    /// <summary>False once killed; a killed tween never runs again.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsActive && !IsPaused && !IsComplete;
    /// <summary>Complete or killed: what a routine waiting for the tween waits for.</summary>
    public bool IsDone => !IsActive || IsComplete;
    /// <summary>Seconds played, the delay included.</summary>
    public double Elapsed => _position;
    public int CompletedLoops { get; private set; }
    /// <summary>Whether it has passed its delay and taken its start values.</summary>
    public bool Started => _started;

    /// <summary>Delay plus all loops; infinite for endless loops.</summary>
    public double FullDuration =>
        Duration <= 0 ? Delay : Loops < 0 ? double.PositiveInfinity : Delay + Duration * Loops;

    public void Pause() => IsPaused = true;
    public void Play() => IsPaused = false;

    /// <summary>Back to the very start (before the delay), showing the start values again, and playing.</summary>
    public void Restart()
    {
        if (!IsActive) return;
        Rewind();
        IsPaused = false;
    }

    /// <summary>
    /// Ends the tween. Without <paramref name="complete"/> the values stay where they are; with it they jump to
    /// the end and the completion callback runs (once, as always).
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && !IsComplete) Finish();
        if (!IsActive) return; // a completion callback killed it already
        IsActive = false;
        KillCallback?.Invoke();
    }

    /// <summary>Takes the start values when the delay has passed.</summary>
    protected virtual void Begin() { }

    /// <summary>Shows the state at a play head within one loop (0 to <see cref="Duration"/>).</summary>
    protected abstract void Render(double head);

    /// <summary>Shows the start again without side effects; a sequence rewinds its children.</summary>
    protected virtual void OnRewind() => Render(0);

    private bool TargetGone => Target is EngineObject o && o.IsDestroyed;
}
