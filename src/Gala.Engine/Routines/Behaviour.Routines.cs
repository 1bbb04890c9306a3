using System.Collections;
using System.Reflection;

namespace Gala.Engine;

public abstract partial class Behaviour
{
    private List<Routine>? _routines;
    private int _pruneAt = 8;

    /// <summary>Starts a routine; its first step runs now. Refused (logged) on an inactive object.</summary>
    public Routine StartRoutine(IEnumerator body) => StartRoutine(body, null);

    /// <summary>Starts a routine from a method of this behaviour by name, with an optional argument.</summary>
    public Routine StartRoutine(string methodName, object? arg = null)
    {
        var m = GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                ?? throw new MissingMethodException(GetType().Name, methodName);
        object?[] args = m.GetParameters().Length == 0 ? [] : [arg];
        var body = (IEnumerator)(m.Invoke(this, args) ?? throw new InvalidOperationException($"{methodName} returned no routine."));
        return StartRoutine(body, methodName);
    }

    private Routine StartRoutine(IEnumerator body, string? name)
    {
        var r = new Routine(this, body, name);
        if (IsDestroyed || TearingDown || !SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"Routine {name ?? body.GetType().Name} not started: '{Name}' is inactive or destroyed.");
            r.Stop();
            return r;
        }
        _routines ??= new();
        // Finished routines are dropped in batches, so starting many on one behaviour stays linear.
        if (_routines.Count >= _pruneAt)
        {
            _routines.RemoveAll(x => x.IsDone);
            _pruneAt = Math.Max(8, _routines.Count * 2);
        }
        _routines.Add(r);
        r.Step();
        if (r.IsDone) _routines.Remove(r);
        else Stage.Current.Loop.Routines.Add(r);
        return r;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is null) return;
        routine.Stop();
        _routines?.Remove(routine);
    }

    /// <summary>Stops every routine of this behaviour that was started by that method name.</summary>
    public void StopRoutine(string methodName)
    {
        if (_routines is null) return;
        foreach (var r in _routines.Where(r => r.Name == methodName).ToArray()) StopRoutine(r);
    }

    public void StopAllRoutines()
    {
        if (_routines is null) return;
        foreach (var r in _routines) r.Stop();
        _routines.Clear();
    }

    public int RunningRoutineCount => _routines?.Count(r => !r.IsDone) ?? 0;
}
