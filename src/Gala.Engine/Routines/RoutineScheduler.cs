namespace Gala.Engine;

/// <summary>
/// All running routines of the stage, resumed at their phase of the frame in start order. Each phase keeps its
/// own list, so a frame walks every routine once rather than once per phase.
/// </summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine>[] _byPhase = [new(), new(), new()];

    public int Count => _byPhase.Sum(l => l.Count);

    public void Add(Routine r)
    {
        if (!r.IsDone) _byPhase[(int)r.Phase].Add(r);
    }

    public void Resume(RoutinePhase phase)
    {
        var list = _byPhase[(int)phase];
        int n = list.Count;
        bool moved = false;
        for (int i = 0; i < n; i++)
        {
            var r = list[i];
            if (r.CanResume(phase)) r.Step();
            moved |= r.IsDone || r.Phase != phase;
        }
        if (!moved) return;
        list.RemoveAll(r =>
        {
            if (r.IsDone) return true;
            if (r.Phase == phase) return false;
            _byPhase[(int)r.Phase].Add(r);
            return true;
        });
    }
}
