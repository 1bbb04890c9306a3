using System.Numerics;

namespace Gala.Engine;

/// <summary>How a scroll view treats content dragged past its ends.</summary>
public enum MovementType { Unrestricted, Elastic, Clamped }

/// <summary>
/// A view onto larger content that the player drags. Past an end the content stretches and springs back
/// (elastic), stops (clamped) or goes on (unrestricted); let go, it glides on and slows down (inertia).
/// Positions are in the viewport's local units; the content is expected to be a child of the viewport.
/// The drag handlers are virtual so a screen's own scroll view can take a drag over.
/// </summary>
public partial class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Scrollbar? _hBar, _vBar;

    public Transform? Content { get; set; }
    /// <summary>The visible area; none is the scroll view's own rectangle.</summary>
    public Transform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public MovementType MovementType { get; set; } = MovementType.Elastic;
    /// <summary>Seconds the content takes (roughly) to spring back from past an end.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>The part of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Content units one step of the wheel scrolls.</summary>
    public float ScrollSensitivity { get; set; } = 40f;
    public UiEvent<Vector2> OnValueChanged { get; } = new();
    public Vector2 Velocity { get => _velocity; set => _velocity = value; }

    public Scrollbar? HorizontalScrollbar { get => _hBar; set => Bind(ref _hBar, value, SetHorizontalFromBar); }
    public Scrollbar? VerticalScrollbar { get => _vBar; set => Bind(ref _vBar, value, SetVerticalFromBar); }

    public Transform ViewRect => Viewport.OrNull() ?? Transform;
    public bool IsDragging => _dragging;

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set { SetNormalized(value.X, 0); SetNormalized(value.Y, 1); }
    }

    /// <summary>0 at the left end, 1 at the right end.</summary>
    public float HorizontalNormalizedPosition { get => Normalized(0); set => SetNormalized(value, 0); }
    /// <summary>0 at the bottom end, 1 at the top end.</summary>
    public float VerticalNormalizedPosition { get => Normalized(1); set => SetNormalized(value, 1); }

    public void StopMovement() => _velocity = Vector2.Zero;

    private void Bind(ref Scrollbar? slot, Scrollbar? bar, Action<float> listener)
    {
        slot?.OnValueChanged.RemoveListener(listener);
        slot = bar;
        bar?.OnValueChanged.AddListener(listener);
        UpdateScrollbars();
    }

    private void SetHorizontalFromBar(float v) => SetNormalized(v, 0);
    private void SetVerticalFromBar(float v) => SetNormalized(v, 1);

    private float Normalized(int axis)
    {
        UpdateBounds();
        float content = _content.Size.Get(axis), view = _view.Size.Get(axis);
        if (content <= view + 1e-3f) return _view.Min.Get(axis) > _content.Min.Get(axis) + 1e-3f ? 1 : 0;
        return (_view.Min.Get(axis) - _content.Min.Get(axis)) / (content - view);
    }

    private void SetNormalized(float value, int axis)
    {
        if (!Content.IsAlive()) return;
        UpdateBounds();
        float hidden = _content.Size.Get(axis) - _view.Size.Get(axis);
        float targetMin = _view.Min.Get(axis) - value * hidden;
        var pos = Content.AnchoredPosition;
        float next = pos.Get(axis) + targetMin - _content.Min.Get(axis);
        if (MathF.Abs(pos.Get(axis) - next) > 0.01f)
        {
            Content.AnchoredPosition = pos.With(axis, next);
            _velocity = _velocity.With(axis, 0);
            UpdateBounds();
        }
    }

    private void UpdateScrollbars()
    {
        if (!Content.IsAlive()) return;
        UpdateBounds();
        if (_hBar.IsAlive())
        {
            _hBar.Size = _content.Width > 0 ? Math.Clamp((_view.Width - Over(0)) / _content.Width, 0, 1) : 1;
            _hBar.SetValueWithoutNotify(HorizontalNormalizedPosition);
        }
        if (_vBar.IsAlive())
        {
            _vBar.Size = _content.Height > 0 ? Math.Clamp((_view.Height - Over(1)) / _content.Height, 0, 1) : 1;
            _vBar.SetValueWithoutNotify(VerticalNormalizedPosition);
        }
    }

    /// <summary>How far the content is pulled past an end along an axis.</summary>
    private float Over(int axis) => MathF.Abs(CalculateOffset(Vector2.Zero).Get(axis));
}
