namespace Gala.Engine;

/// <summary>Requests in flight; their outcomes are published at the web step of each frame, in send order.</summary>
internal sealed class WebPump
{
    private readonly List<WebRequest> _pending = new();

    public int Count
    {
        get { lock (_pending) return _pending.Count; }
    }

    /// <summary>The requests whose transfer has not ended yet (those ended wait for the next web step).</summary>
    public int Running
    {
        get { lock (_pending) return _pending.Count(r => r.Running is { IsCompleted: false }); }
    }

    /// <summary>
    /// Blocks until every request now in flight has its outcome (published at the next web step), or the time ran
    /// out; false when some were still running then.
    /// </summary>
    public bool WaitForAll(TimeSpan timeout)
    {
        Task[] running;
        lock (_pending) running = _pending.Select(r => r.Running).OfType<Task>().Where(t => !t.IsCompleted).ToArray();
        if (running.Length == 0) return true;
        try { return Task.WaitAll(running, timeout); }
        catch (AggregateException) { return true; } // a failed transfer has its outcome too
    }

    public void Add(WebRequest r)
    {
        lock (_pending) _pending.Add(r);
    }

    public void Complete()
    {
        WebRequest[] done;
        lock (_pending)
        {
            if (_pending.Count == 0) return;
            done = _pending.Where(r => r.Finished || r.IsDone).ToArray();
            foreach (var r in done) _pending.Remove(r);
        }
        foreach (var r in done) r.Publish();
    }
}
