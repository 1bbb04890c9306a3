namespace Gala.Engine;

/// <summary>
/// Base of the controls: whether it takes input (its own flag and every canvas group above it), and the
/// look of its state (normal, highlighted, pressed, disabled) on its target graphic, by tint or sprite swap.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _interactable = true;
    private Graphic? _target;
    private bool _pointerInside, _pointerDown;

    public bool Interactable { get => _interactable; set { _interactable = value; Refresh(); } }
    public Transition Transition { get; set; } = Transition.ColorTint;
    public ColorBlock Colors { get; set; } = new();
    public SpriteState SpriteState { get; set; } = new();

    /// <summary>The graphic that shows the state; by default the graphic on the control's own object.</summary>
    public Graphic? TargetGraphic { get => _target.OrNull() ?? GetComponent<Graphic>(); set { _target = value; Refresh(); } }
    public Image? Image => TargetGraphic as Image;

    /// <summary>Takes input now: enabled on an active object, interactable, and no canvas group above forbids it.</summary>
    public bool IsInteractable() => _interactable && IsActiveAndEnabled && CanvasGroup.InteractableOver(SceneObject);

    protected bool IsPointerDown => _pointerDown;
    protected bool IsPointerInside => _pointerInside;
    protected virtual bool IsSelectedLook => false;

    public SelectionState CurrentState =>
        !IsInteractable() ? SelectionState.Disabled
        : _pointerDown ? SelectionState.Pressed
        : IsSelectedLook ? SelectionState.Selected
        : _pointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>The camera that turns screen points for this control's canvas (none on an overlay canvas).</summary>
    protected Camera? EventCamera => Canvas.EnabledCanvasFrom(SceneObject)?.EventCamera;

    /// <summary>Shows the current state again (after a canvas group above changed, say).</summary>
    public void Refresh()
    {
        if (IsDestroyed) return;
        Apply(IsActiveAndEnabled ? CurrentState : SelectionState.Normal);
    }

    private void Apply(SelectionState state)
    {
        var g = TargetGraphic;
        if (g is null) return;
        switch (Transition)
        {
            case Transition.ColorTint:
                var c = Colors.For(state);
                float m = Colors.ColorMultiplier;
                g.TintColor = new Color(Math.Min(c.R * m, 1), Math.Min(c.G * m, 1), Math.Min(c.B * m, 1), Math.Min(c.A * m, 1));
                break;
            case Transition.SpriteSwap when g is Image image:
                image.OverrideSprite = SpriteState.For(state);
                break;
        }
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        _pointerDown = _pointerInside = false;
        Refresh();
    }

    public virtual void OnPointerDown(PointerEventData e) { _pointerDown = true; Refresh(); }
    public virtual void OnPointerUp(PointerEventData e) { _pointerDown = false; Refresh(); }
    public virtual void OnPointerEnter(PointerEventData e) { _pointerInside = true; Refresh(); }
    public virtual void OnPointerExit(PointerEventData e) { _pointerInside = false; Refresh(); }

    /// <summary>Every control under an object shows its state again.</summary>
    public static void RefreshUnder(SceneObject obj)
    {
        foreach (var s in obj.GetComponentsInChildren<Selectable>(includeInactive: true)) s.Refresh();
    }
}
