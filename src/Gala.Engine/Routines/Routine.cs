using System.Collections;

namespace Gala.Engine;

/// <summary>
/// A resumable timed routine owned by a behaviour. Its first step runs when it is started; later steps run
/// when what it yielded is ready. A routine may yield another routine or enumerator and resumes when that ends.
/// </summary>
public sealed class Routine : IAwaitable
{
    private readonly Stack<IEnumerator> _stack = new();
    private WaitFor? _wait;
    private Routine? _inner;
    private IAwaitable? _awaited;
    private int _steppedInFrame = -1;

    internal Routine(Behaviour owner, IEnumerator body, string? name)
    {
        Owner = owner;
        Name = name;
        _stack.Push(body);
    }

    public Behaviour Owner { get; }
    /// <summary>The method name when started by name; stopping by name finds it.</summary>
    public string? Name { get; }
    public bool IsDone { get; private set; }

    internal RoutinePhase Phase => _wait?.Phase ?? RoutinePhase.Update;

    internal void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        _stack.Clear();
    }

    internal bool CanResume(RoutinePhase phase)
    {
        if (IsDone) return false;
        // The routine phase of a frame comes after its Update walk; a routine that stepped in that walk (or
        // earlier in the frame) would otherwise take a "next frame" wait in the same frame.
        if (phase == RoutinePhase.Update && _steppedInFrame == Time.FrameCount) return false;
        if (_inner is not null) return phase == RoutinePhase.Update && _inner.IsDone;
        if (_awaited is not null) return phase == RoutinePhase.Update && _awaited.IsDone;
        if (_wait is null) return phase == RoutinePhase.Update;
        return _wait.Phase == phase && _wait.Ready;
    }

    /// <summary>Runs steps until the routine yields a wait that is not ready, or ends.</summary>
    internal void Step()
    {
        _wait = null; _inner = null; _awaited = null;
        _steppedInFrame = Time.FrameCount;
        while (!IsDone && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, $"routine {Name ?? top.GetType().Name} of {Owner}");
                Stop();
                return;
            }
            if (IsDone) return; // stopped from inside its own step
            if (!more) { _stack.Pop(); continue; }
            switch (top.Current)
            {
                case null: _wait = Wait.NextFrame; return;
                case WaitFor w: w.Begin(); _wait = w; return;
                case Routine r: if (!r.IsDone) { _inner = r; return; } break;
                case IEnumerator nested: _stack.Push(nested); break;
                case IAwaitable a: if (!a.IsDone) { _awaited = a; return; } break;
                default: _wait = Wait.NextFrame; return;
            }
        }
        if (_stack.Count == 0) IsDone = true;
    }
}
