namespace Gala.Engine;

/// <summary>
/// One clip playing on an object: its running time, the wrap of its end, and the events passed on the way.
/// Shared by the animation and animator components.
/// </summary>
internal sealed class ClipPlayback(AnimationClip clip, WrapMode wrap)
{
    private const int MaxPassesPerStep = 100;
    private readonly Dictionary<string, SceneObject?> _targets = new();
    private double _time;
    private double _lastHead = -1; // before the start, so events at time 0 fire
    private int _lastPass;

    public AnimationClip Clip { get; } = clip;
    public WrapMode Wrap { get; } = wrap is WrapMode.Default ? clip.WrapMode is WrapMode.Default ? WrapMode.Once : clip.WrapMode : wrap;
    public bool Playing { get; private set; } = true;
    /// <summary>Whether a clip that does not repeat has reached its end.</summary>
    public bool Ended { get; private set; }
    public double Time => _time;
    /// <summary>The time within the clip that is shown.</summary>
    public float Head => (float)HeadAt(_time, out _);
    public float NormalizedTime => Clip.Length <= 0 ? 1 : (float)(_time / Clip.Length);

    public void Stop() => Playing = false;

    /// <summary>Jumps to a running time without firing the events on the way.</summary>
    public void Seek(double time)
    {
        _time = Math.Max(0, time);
        _lastHead = HeadAt(_time, out _lastPass);
    }

    public void Sample(SceneObject root) => Clip.Sample(root, Head, _targets);

    /// <summary>
    /// Moves the clip on, samples it, then fires the events passed. Returns true on the step that reaches the end
    /// of a clip that does not repeat. Stops early when an event handler stops or replaces this playback.
    /// </summary>
    public bool Advance(double seconds, SceneObject root, Func<bool> stillCurrent)
    {
        if (!Playing) return false;
        _time += Math.Max(0, seconds);
        double length = Clip.Length;
        bool reachedEnd = !Ended && (Wrap is WrapMode.Once or WrapMode.ClampForever) && _time >= length - 1e-6;
        if (reachedEnd) _time = Math.Max(_time, length); // a hair short of the end, from summed frame times, is the end
        Sample(root);
        FireEvents(root, stillCurrent);
        if (!reachedEnd || !stillCurrent()) return false;
        Ended = true;
        if (Wrap == WrapMode.Once) Playing = false;
        return true;
    }

    private void FireEvents(SceneObject root, Func<bool> stillCurrent)
    {
        var events = Clip.Events;
        double head = HeadAt(_time, out int pass);
        double length = Clip.Length;
        for (int p = Math.Max(_lastPass, pass - MaxPassesPerStep); p <= pass && events.Count > 0; p++)
        {
            bool forward = Wrap != WrapMode.PingPong || p % 2 == 0;
            // A new loop starts before time 0 so its first events fire again; a ping-pong turn starts at its end.
            double a = p == _lastPass ? _lastHead : Wrap == WrapMode.Loop ? -1 : forward ? 0 : length;
            double b = p == pass ? head : forward ? length : 0;
            foreach (var e in events)
            {
                bool crossed = forward ? e.Time > a && e.Time <= b : e.Time >= b && e.Time < a;
                if (!crossed) continue;
                Fire(e, root);
                if (stillCurrent()) continue;
                // Paused or replaced by the handler: whatever comes after this event waits for a later step.
                _lastPass = p;
                _lastHead = e.Time;
                return;
            }
        }
        _lastHead = head;
        _lastPass = pass;
    }

    private static void Fire(AnimationEvent e, SceneObject root)
    {
        try
        {
            if (e.Callback is not null) e.Callback();
            else if (!root.SendMessage(e.Function, e.Argument))
                Log.Warning($"Animation event '{e.Function}' found no receiver on '{root.Name}'.");
        }
        catch (Exception x) { Log.Exception(x, $"animation event {e.Function}"); }
    }

    /// <summary>The clip time shown at a running time, and the pass (loop) it falls in.</summary>
    private double HeadAt(double time, out int pass)
    {
        double length = Clip.Length;
        pass = 0;
        if (length <= 0) return 0;
        switch (Wrap)
        {
            case WrapMode.Loop:
                pass = (int)Math.Floor(time / length);
                return time - pass * length;
            case WrapMode.PingPong:
                pass = (int)Math.Floor(time / length);
                double local = time - pass * length;
                return pass % 2 == 0 ? local : length - local;
            default:
                return Math.Min(time, length);
        }
    }
}
