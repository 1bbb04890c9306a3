namespace Gala.Engine;

/// <summary>Requests in flight; their outcomes are published at the web step of each frame, in send order.</summary>
internal sealed class WebPump
{
    private readonly List<WebRequest> _pending = new();

    public int Count => _pending.Count;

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
