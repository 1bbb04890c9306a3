namespace Gala.Engine;

/// <summary>
/// The per-frame bookkeeping of the stage: live behaviours with per-frame callbacks, behaviours waiting for
/// Start, routines, timers and the end-of-frame destroy queue.
/// </summary>
internal sealed class FrameLoop
{
    private readonly CallbackList _update = new(), _late = new(), _fixed = new();
    private List<Behaviour> _startQueue = new();
    private readonly List<EngineObject> _destroyQueue = new();
    internal readonly RoutineScheduler Routines = new();
    internal readonly TimerScheduler Timers = new();

    public void Register(Behaviour b)
    {
        var kind = CallbackKinds.Of(b.GetType());
        if (kind.Update) _update.Add(b);
        if (kind.Late) _late.Add(b);
        if (kind.Fixed) _fixed.Add(b);
        if (!b.Started && !b.StartQueued) { b.StartQueued = true; _startQueue.Add(b); }
    }

    public void Unregister(Behaviour b)
    {
        var kind = CallbackKinds.Of(b.GetType());
        if (kind.Update) _update.Remove(b);
        if (kind.Late) _late.Remove(b);
        if (kind.Fixed) _fixed.Remove(b);
    }

    public void QueueDestroy(EngineObject obj)
    {
        if (obj is SceneObject so) { if (so.DestroyPending) return; so.DestroyPending = true; }
        _destroyQueue.Add(obj);
    }

    /// <summary>Start for every behaviour that went live before this point; ones that go live during it wait a frame.</summary>
    public void RunStarts()
    {
        if (_startQueue.Count == 0) return;
        var batch = _startQueue;
        _startQueue = new();
        foreach (var b in batch)
        {
            if (b.IsDestroyed) continue;
            if (!b.Live) { b.StartQueued = false; continue; } // queued again when it goes live
            Guard(b, b.RunStart);
        }
    }

    public void RunFixed() => _fixed.Run(b => b.RunFixedUpdate());
    public void RunUpdate() => _update.Run(b => b.RunUpdate());
    public void RunLate() => _late.Run(b => b.RunLateUpdate());

    public void RunDestroys()
    {
        while (_destroyQueue.Count > 0)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var o in batch) EngineObject.DestroyImmediate(o);
        }
    }

    public int LiveUpdateCount => _update.Count;

    internal static void Guard(EngineObject owner, Action call)
    {
        try { call(); }
        catch (Exception e) { Log.Exception(e, owner.ToString()); }
    }
}
