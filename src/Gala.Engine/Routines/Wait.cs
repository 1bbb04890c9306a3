namespace Gala.Engine;

/// <summary>Something a routine can yield; it is resumed once <see cref="Ready"/> turns true in its phase.</summary>
public abstract class WaitFor
{
    internal virtual RoutinePhase Phase => RoutinePhase.Update;
    /// <summary>Called once when the routine yields this wait, to note the start time.</summary>
    internal virtual void Begin() { }
    internal abstract bool Ready { get; }
}

internal enum RoutinePhase { Update, Fixed, EndOfFrame }

/// <summary>Something that finishes on its own (a web request, a scene load); a routine can wait for it.</summary>
public interface IAwaitable
{
    bool IsDone { get; }
}

/// <summary>The waits a routine may yield. Yielding null is the same as <see cref="NextFrame"/>.</summary>
public static class Wait
{
    public static WaitFor NextFrame { get; } = new Frame();
    public static WaitFor EndOfFrame { get; } = new EndFrame();
    public static WaitFor FixedStep { get; } = new Fixed();

    /// <summary>Seconds of scaled game time.</summary>
    public static WaitFor Seconds(float seconds) => new Timed(seconds, scaled: true);
    /// <summary>Seconds of real time, unaffected by the time scale.</summary>
    public static WaitFor RealSeconds(float seconds) => new Timed(seconds, scaled: false);
    public static WaitFor Until(Func<bool> condition) => new Condition(condition, until: true);
    public static WaitFor While(Func<bool> condition) => new Condition(condition, until: false);
    public static WaitFor For(IAwaitable work) => new Until_(work);

    private sealed class Frame : WaitFor { internal override bool Ready => true; }
    private sealed class EndFrame : WaitFor { internal override RoutinePhase Phase => RoutinePhase.EndOfFrame; internal override bool Ready => true; }
    private sealed class Fixed : WaitFor { internal override RoutinePhase Phase => RoutinePhase.Fixed; internal override bool Ready => true; }

    private sealed class Timed(float seconds, bool scaled) : WaitFor
    {
        private double _until;
        internal override void Begin() => _until = Now + seconds;
        private double Now => scaled ? Time.Now : Time.RealtimeSinceStartup;
        internal override bool Ready => Now >= _until - 1e-9;
    }

    private sealed class Condition(Func<bool> test, bool until) : WaitFor
    {
        internal override bool Ready => test() == until;
    }

    private sealed class Until_(IAwaitable work) : WaitFor
    {
        internal override bool Ready => work.IsDone;
    }
}
