/*
 * Keeps pending calls in one list and runs the due ones on each Fire. Cancelling only flags an
 * entry, so callbacks may add or cancel timers while Fire walks the list by index. Flagged entries
 * leave at the end of Fire.
 */
namespace Gala.Engine;

/// <summary>Delayed and repeating calls of behaviours, fired after the routines of each frame, in scaled time.</summary>
internal sealed class TimerScheduler
{
    internal sealed class Entry
    {
        public required Behaviour Owner;
        public required string Name;
        public required Action Call;
        public double Due;
        public float Interval; // 0: once
        public bool Cancelled;
    }

    private readonly List<Entry> _entries = new();

    public int Count => _entries.Count;

    public void Add(Entry e)
    {
        Cancel(e.Owner, e.Name); // the same name again restarts it
        _entries.Add(e);
    }

    public void Cancel(Behaviour owner, string? name)
    {
        foreach (var e in _entries)
            if (e.Owner == owner && (name is null || e.Name == name)) e.Cancelled = true;
    }

    public bool IsRunning(Behaviour owner, string? name) =>
        _entries.Any(e => !e.Cancelled && e.Owner == owner && (name is null || e.Name == name));

    public void Fire(double now)
    {
        // Entries added by a callback land beyond this count and wait for the next Fire.
        int n = _entries.Count;
        for (int i = 0; i < n; i++)
        {
            var e = _entries[i];
            if (e.Cancelled || now < e.Due - 1e-9) continue;
            if (e.Owner.IsDestroyed) { e.Cancelled = true; continue; }
            // Updated before the call, so a callback can still cancel its own repeat. Due 1.0 with
            // interval 0.5 becomes 1.5, however late the frame.
            if (e.Interval > 0) e.Due += e.Interval; else e.Cancelled = true;
            FrameLoop.Guard(e.Owner, e.Call);
        }
        _entries.RemoveAll(e => e.Cancelled);
    }
}
