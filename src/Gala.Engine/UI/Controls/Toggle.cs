namespace Gala.Engine;

/// <summary>
/// An on/off control. A tap flips it; in a group that does not allow switching off, a tap on the toggle that
/// is on leaves it on. Its mark graphic is shown while on (by alpha, the object stays active).
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private Graphic? _graphic;

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The mark shown while the toggle is on.</summary>
    public Graphic? Graphic { get => _graphic; set { _graphic = value; ShowMark(); } }

    public bool IsOn { get => _isOn; set => Set(value, notify: true); }
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            if (IsActiveAndEnabled && value is not null)
            {
                value.Register(this);
                if (_isOn) value.NotifyToggleOn(this, true);
            }
        }
    }

    internal void Set(bool value, bool notify)
    {
        bool before = _isOn;
        _isOn = value;
        if (_group is { IsActiveAndEnabled: true } g && IsActiveAndEnabled && (_isOn || (!g.AnyTogglesOn() && !g.AllowSwitchOff)))
        {
            _isOn = true;
            g.NotifyToggleOn(this, notify);
        }
        ShowMark();
        if (notify && _isOn != before) OnValueChanged.Invoke(_isOn);
    }

    private void ShowMark() => _graphic?.CrossFadeAlpha(_isOn ? 1f : 0f);

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable()) IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_group is not null)
        {
            _group.Register(this);
            if (_isOn) _group.NotifyToggleOn(this, true);
        }
        ShowMark();
    }

    protected override void OnDisable()
    {
        _group?.Unregister(this);
        base.OnDisable();
    }
}
