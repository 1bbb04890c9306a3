namespace Gala.Engine;

/// <summary>Toggles of which at most one is on; unless switching off is allowed, one stays on once any has been.</summary>
public class ToggleGroup : Behaviour
{
    private readonly List<Toggle> _toggles = new();

    public bool AllowSwitchOff { get; set; }
    public IReadOnlyList<Toggle> Toggles => _toggles;

    internal void Register(Toggle t) { if (!_toggles.Contains(t)) _toggles.Add(t); }
    internal void Unregister(Toggle t) => _toggles.Remove(t);

    /// <summary>Switches the others off because this one came on.</summary>
    public void NotifyToggleOn(Toggle toggle, bool notify = true)
    {
        foreach (var t in _toggles.ToArray())
            if (t != toggle && t.IsOn)
            {
                bool allow = AllowSwitchOff;
                AllowSwitchOff = true;
                try { t.Set(false, notify); }
                finally { AllowSwitchOff = allow; }
            }
    }

    public bool AnyTogglesOn() => _toggles.Any(t => t.IsOn);
    public IEnumerable<Toggle> ActiveToggles() => _toggles.Where(t => t.IsOn);

    public void SetAllTogglesOff(bool notify = true)
    {
        bool allow = AllowSwitchOff;
        AllowSwitchOff = true;
        try { foreach (var t in _toggles.ToArray()) t.Set(false, notify); }
        finally { AllowSwitchOff = allow; }
    }

    /// <summary>A group that may not be all off starts with its first toggle on.</summary>
    protected override void Start()
    {
        if (!AllowSwitchOff && !AnyTogglesOn() && _toggles.Count > 0) _toggles[0].IsOn = true;
    }
}
