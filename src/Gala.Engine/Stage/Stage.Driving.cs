namespace Gala.Engine;

public sealed partial class Stage
{
    private ManualClock Manual => _clock as ManualClock
        ?? throw new InvalidOperationException("Stepping needs a headless stage (StartHeadless).");

    /// <summary>The length of one frame at the target frame rate.</summary>
    public static double FrameSeconds => Time.TargetFrameRate > 0 ? 1.0 / Time.TargetFrameRate : 1.0 / 45;

    /// <summary>Headless: advances the manual clock by one frame length and runs a frame, n times.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Manual.Advance(FrameSeconds);
            RunFrame();
        }
    }

    /// <summary>Headless: runs frames until at least this much time has passed.</summary>
    public void StepSeconds(double seconds)
    {
        double end = RealSeconds + seconds - 1e-9;
        while (RealSeconds < end) Step();
    }

    /// <summary>The requests sent and not yet published to their callers.</summary>
    public int RequestsInFlight => Web.Count;

    /// <summary>The requests in flight whose transfer has not ended: their outcome is not even waiting for a frame yet.</summary>
    public int RequestsRunning => Web.Running;

    /// <summary>
    /// Blocks until every request in flight has its outcome, which the next frame publishes, or the real time ran
    /// out: a headless run that steps its clock then meets replies at the game time a prompt network brings them.
    /// </summary>
    public bool WaitForRequests(TimeSpan timeout) => Web.WaitForAll(timeout);

    /// <summary>
    /// Headless: lets a long wait (minutes or hours) pass in frames of the longest length a frame's time keeps
    /// whole, <see cref="Time.MaximumDeltaTime"/>, so game time and timers move exactly as in frames of the
    /// target length but an hour costs a fifteenth of the frames. Only for what ticks by the second or slower.
    /// </summary>
    public void StepLong(double seconds)
    {
        double end = RealSeconds + seconds - 1e-9;
        while (RealSeconds < end)
        {
            Manual.Advance(Math.Min(Time.MaximumDeltaTime, end + 1e-9 - RealSeconds));
            RunFrame();
        }
    }

    /// <summary>Headless: runs frames until the condition holds; false when the frame limit came first.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 45 * 60)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>
    /// The real-time loop: frames paced to the target frame rate (back to back when it is 0) until the backend
    /// asks to close or the quit condition, checked before each frame, holds.
    /// </summary>
    public void Run(IStageBackend backend, Func<bool>? quit = null)
    {
        Hook(FramePhase.Input, backend.PollInput);
        Hook(FramePhase.Draw, backend.Draw);
        try
        {
            while (!backend.CloseRequested && quit?.Invoke() != true)
            {
                double start = _clock.Seconds;
                RunFrame();
                double budget = Time.TargetFrameRate > 0 ? 1.0 / Time.TargetFrameRate : 0;
                double left = budget - (_clock.Seconds - start);
                if (left > 0.001) Thread.Sleep(TimeSpan.FromSeconds(left));
            }
        }
        finally
        {
            // Unhooked, so that a later run on another backend (or the same one again) draws once a frame.
            Unhook(FramePhase.Input, backend.PollInput);
            Unhook(FramePhase.Draw, backend.Draw);
        }
        RunHooks(FramePhase.EndOfFrame);
    }

    /// <summary>Runs this many frames with <see cref="Run"/>'s pacing.</summary>
    public void RunFrames(IStageBackend backend, int frames)
    {
        int left = frames;
        Run(backend, () => left-- <= 0);
    }
}
