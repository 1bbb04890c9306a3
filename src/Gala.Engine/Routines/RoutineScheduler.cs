namespace Gala.Engine;

/// <summary>All running routines of the stage, resumed at their phase of the frame in start order.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _running = new();

    public int Count => _running.Count;

    public void Add(Routine r)
    {
        if (!r.IsDone) _running.Add(r);
    }

    public void Resume(RoutinePhase phase)
    {
        int n = _running.Count;
        bool anyDone = false;
        for (int i = 0; i < n; i++)
        {
            var r = _running[i];
            if (r.CanResume(phase)) r.Step();
            anyDone |= r.IsDone;
        }
        if (anyDone) _running.RemoveAll(r => r.IsDone);
    }
}
