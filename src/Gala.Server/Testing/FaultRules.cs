namespace Gala.Server.Testing;

/// <summary>
/// Faults a test arms per command, each for its next N calls, in the order they were added. Off until a rule
/// is added; reachable only through this object, never over HTTP.
/// </summary>
public sealed class FaultRules
{
    private readonly Lock _lock = new();
    private readonly Dictionary<string, List<Armed>> _rules = new(StringComparer.Ordinal);
    // The game time each hold now waited out ends at; a list, as two holds may end alike.
    private readonly List<double> _holdsUntil = [];

    /// <summary>
    /// The clock a <see cref="FaultKind.Hold"/> counts on, in seconds: the game clock of a test that steps its
    /// own time. Without one a hold counts on the wall clock.
    /// </summary>
    public Func<double>? GameSeconds { get; set; }

    /// <summary>
    /// Requests waiting out a hold on the game clock whose game time has not come yet: no real time spent waiting
    /// brings them sooner. A hold whose time has come is no longer counted, though its answer may still be on its way.
    /// </summary>
    public int Holding
    {
        get
        {
            double now = GameSeconds?.Invoke() ?? double.NegativeInfinity;
            lock (_lock) return _holdsUntil.Count(until => now < until);
        }
    }

    /// <summary>Makes the next <paramref name="times"/> calls of <paramref name="command"/> fail as <paramref name="fault"/> says.</summary>
    public void Add(string command, Fault fault, int times = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(times, 1);
        lock (_lock)
        {
            if (!_rules.TryGetValue(command, out var armed)) _rules[command] = armed = [];
            armed.Add(new Armed(fault) { Left = times });
        }
    }

    /// <summary>Calls still to be faulted for the command.</summary>
    public int Pending(string command)
    {
        lock (_lock) return _rules.TryGetValue(command, out var armed) ? armed.Sum(a => a.Left) : 0;
    }

    public void Clear()
    {
        lock (_lock) _rules.Clear();
    }

    /// <summary>Waits out a hold: on the game clock where there is one, else on the wall clock.</summary>
    internal async Task HoldAsync(TimeSpan hold, CancellationToken cancel)
    {
        if (GameSeconds is not { } now)
        {
            await Task.Delay(hold, cancel);
            return;
        }
        double until = now() + hold.TotalSeconds;
        lock (_lock) _holdsUntil.Add(until);
        try
        {
            while (now() < until) await Task.Delay(1, cancel);
        }
        finally
        {
            lock (_lock) _holdsUntil.Remove(until);
        }
    }

    /// <summary>The fault for this call, counting it, or null when none is armed.</summary>
    internal Fault? Take(string command)
    {
        lock (_lock)
        {
            if (!_rules.TryGetValue(command, out var armed)) return null;
            var first = armed[0];
            if (--first.Left == 0) armed.RemoveAt(0);
            if (armed.Count == 0) _rules.Remove(command);
            return first.Fault;
        }
    }

    private sealed class Armed(Fault fault)
    {
        public Fault Fault { get; } = fault;
        public int Left { get; set; }
    }
}
