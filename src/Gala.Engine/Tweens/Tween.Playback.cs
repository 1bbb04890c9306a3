namespace Gala.Engine;

public abstract partial class Tween
{
    // Floating-point time sums land a hair short of an end; that hair counts as arrived.
    private const double Arrived = 1e-6;
    private const int MaxLoopsPerStep = 1000;

    private double _position;
    private bool _started, _completeFired;

    internal void Advance(double seconds) => Goto(_position + seconds);

    /// <summary>
    /// Moves to a position (seconds since the start, delay included). Forward moves pass through every loop
    /// boundary on the way, so sequences see each of their callbacks; backward moves happen only inside a
    /// sequence that yoyos or rewinds.
    /// </summary>
    internal void Goto(double to)
    {
        if (!IsActive) return;
        if (TargetGone)
        {
            if (Parent is null) Kill();
            return;
        }
        double full = FullDuration;
        if (to >= full - Arrived) to = full;
        if (to < 0) to = 0;
        double from = _position;
        if (to == from && _started) return;
        _position = to;
        if (!_started)
        {
            if (to < Delay) return;
            _started = true;
            Begin();
        }

        double d = Duration;
        if (to < from) { GoBack(to, full, d); return; }

        if (d <= 0) Render(0);
        else
        {
            double fromLocal = Math.Max(0, from - Delay), toLocal = Math.Max(0, to - Delay);
            int fromLoop = LoopAt(fromLocal, d), toLoop = LoopAt(toLocal, d);
            if (toLoop - fromLoop > MaxLoopsPerStep) fromLoop = toLoop - 1;
            for (int loop = fromLoop; loop <= toLoop; loop++)
            {
                if (loop > fromLoop)
                {
                    CompletedLoops = loop;
                    if (LoopType == LoopType.Restart) OnRewind();
                }
                double local = loop == toLoop ? toLocal - loop * d : d;
                Render(Head(local, loop, d));
                if (!IsActive) return;
            }
        }
        UpdateCallback?.Invoke();
        if (to >= full && IsActive) Completed();
    }

    private void GoBack(double to, double full, double d)
    {
        double local = Math.Max(0, to - Delay);
        int loop = d <= 0 ? 0 : LoopAt(local, d);
        Render(d <= 0 ? 0 : Head(local - loop * d, loop, d));
        CompletedLoops = loop;
        if (to < full) { IsComplete = false; _completeFired = false; }
        UpdateCallback?.Invoke();
    }

    private void Completed()
    {
        IsComplete = true;
        if (Loops > 0) CompletedLoops = Loops;
        if (_completeFired) return;
        _completeFired = true;
        CompleteCallback?.Invoke();
    }

    /// <summary>Jumps to the end; an endless tween shows the end of a forward loop.</summary>
    private void Finish()
    {
        if (!double.IsPositiveInfinity(FullDuration)) { Goto(FullDuration); return; }
        if (!_started) { _started = true; Begin(); }
        Render(Duration);
        Completed();
    }

    internal void Rewind()
    {
        _position = 0;
        IsComplete = false;
        _completeFired = false;
        CompletedLoops = 0;
        if (_started) OnRewind();
    }

    private int LoopAt(double local, double d)
    {
        int loop = (int)Math.Floor(local / d);
        return Loops > 0 ? Math.Min(loop, Loops - 1) : loop;
    }

    private double Head(double local, int loop, double d) =>
        LoopType == LoopType.Yoyo && loop % 2 == 1 ? d - local : local;
}
