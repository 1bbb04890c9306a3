namespace Gala.Engine;

/// <summary>
/// A timeline of tweens and callbacks, played as one tween. Tweens added to it leave the stage's list and run
/// only as part of it; an endless tween inside runs once. The sequence's own ease is not used.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _entries = new();
    private readonly List<(double Time, Action Call)> _callbacks = new();
    // Intervals and callbacks stretch the timeline beyond its tweens.
    private double _minLength;
    private double _lastStart;
    private double _head = -1;

    public Sequence() => Ease = Ease.Linear;

    /// <summary>The end of the last tween, interval or callback; read live, so settings made after adding count.</summary>
    public override double Duration
    {
        get
        {
            double end = _minLength;
            foreach (var (start, tween) in _entries) end = Math.Max(end, start + tween.FullDuration);
            return end;
        }
    }

    /// <summary>Adds a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert((float)Duration, tween);

    /// <summary>Adds a tween at the start time of the tween added last, so the two run together.</summary>
    public Sequence Join(Tween tween) => Insert((float)_lastStart, tween);

    /// <summary>Adds a tween at a time of the sequence.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        time = Math.Max(0, time);
        Adopt(tween);
        int i = _entries.FindLastIndex(e => e.Start <= time) + 1;
        _entries.Insert(i, (time, tween));
        _lastStart = time;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _minLength = Duration + Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action call) => InsertCallback((float)Duration, call);

    public Sequence InsertCallback(float time, Action call)
    {
        ArgumentNullException.ThrowIfNull(call);
        time = Math.Max(0, time);
        int i = _callbacks.FindLastIndex(c => c.Time <= time) + 1;
        _callbacks.Insert(i, (time, call));
        _minLength = Math.Max(_minLength, time);
        return this;
    }

    private void Adopt(Tween tween)
    {
        if (tween == this || tween.Parent is not null)
            throw new InvalidOperationException("A tween can belong to one sequence only.");
        if (tween.Loops < 0)
        {
            Log.Warning("An endless tween inside a sequence runs once.");
            tween.Loops = 1;
        }
        tween.Parent = this;
    }

    protected override void Render(double head)
    {
        double prev = _head;
        _head = head;
        if (head >= prev)
        {
            for (int i = 0; i < _entries.Count; i++)
                if (!Move(_entries[i], head)) return;
            for (int i = 0; i < _callbacks.Count; i++)
            {
                var (time, call) = _callbacks[i];
                if (time > prev && time <= head) { call(); if (!IsActive) return; }
            }
        }
        else
        {
            for (int i = _entries.Count - 1; i >= 0; i--)
                if (!Move(_entries[i], head)) return;
            for (int i = _callbacks.Count - 1; i >= 0; i--)
            {
                var (time, call) = _callbacks[i];
                if (time >= head && time < prev) { call(); if (!IsActive) return; }
            }
        }
    }

    private bool Move((double Start, Tween Tween) e, double head)
    {
        double local = head - e.Start;
        // A tween that has not begun must not take its start values before its time comes.
        if (local >= 0 || e.Tween.Started) e.Tween.Goto(Math.Max(0, local));
        return IsActive;
    }

    protected override void OnRewind()
    {
        for (int i = _entries.Count - 1; i >= 0; i--) _entries[i].Tween.Rewind();
        _head = -1;
    }
}
