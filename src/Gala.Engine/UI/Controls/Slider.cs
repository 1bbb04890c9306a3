/*
 * Keeps a number within a range and shows it by moving the anchors of a fill and a handle. Every
 * change of value or range goes through Set, which clamps, redraws and then notifies if the number
 * changed. Pointer input takes the same path: OnPointerDown settles the grip offset, UpdateDrag
 * turns the pointer's place on the track into a 0..1 fraction, and NormalizedValue maps that onto
 * the range.
 */
using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// A value between a minimum and a maximum, shown by a fill rectangle (stretched from the start to the value)
/// and a handle (at the value). A press or drag on it sets the value from the pointer's place along it.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float _min, _max = 1, _value;
    private bool _whole;
    private Vector2 _offset;

    public Transform? FillRect { get; set; }
    public Transform? HandleRect { get; set; }
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;
    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>
    /// Changing the range clamps the current value again and may notify. Set the range before the
    /// value: with the default maximum of 1, a Value of 50 is stored as 1.
    /// </summary>
    public float MinValue { get => _min; set { _min = value; Set(_value, true); } }
    public float MaxValue { get => _max; set { _max = value; Set(_value, true); } }
    public bool WholeNumbers { get => _whole; set { _whole = value; Set(_value, true); } }
    public float Value { get => _value; set => Set(value, true); }
    public void SetValueWithoutNotify(float value) => Set(value, false);

    public float NormalizedValue
    {
        // An empty range reads as 0 instead of dividing by zero. A range from 10 down to 0 works
        // too: 2.5 gives -7.5 / -10 = 0.75.
        get => MathF.Abs(_max - _min) < 1e-6f ? 0 : Math.Clamp((_value - _min) / (_max - _min), 0, 1);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0, 1);
    }

    private float Clamp(float v)
    {
        // Math.Clamp throws when its lower bound exceeds the upper, so the bounds are ordered
        // first.
        float lo = Math.Min(_min, _max), hi = Math.Max(_min, _max);
        v = Math.Clamp(v, lo, hi);
        return _whole ? MathF.Round(v) : v;
    }

    private void Set(float value, bool notify)
    {
        float v = Clamp(value);
        bool changed = v != _value;
        _value = v;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    protected override void OnEnable() { base.OnEnable(); Set(_value, false); }

    public void UpdateVisuals()
    {
        int axis = Direction.Axis();
        bool rev = Direction.Reversed();
        float n = NormalizedValue;
        if (FillRect.IsAlive())
        {
            // Reversed, the fill is anchored at the far end: 0.25 spans 0.75 to 1.
            FillRect.AnchorMin = FillRect.AnchorMin.With(axis, rev ? 1 - n : 0).With(1 - axis, 0);
            FillRect.AnchorMax = FillRect.AnchorMax.With(axis, rev ? 1 : n).With(1 - axis, 1);
        }
        if (HandleRect.IsAlive())
        {
            float at = rev ? 1 - n : n;
            // Both anchors share one point along the axis, so the value moves the handle without
            // stretching it.
            HandleRect.AnchorMin = HandleRect.AnchorMin.With(axis, at).With(1 - axis, 0);
            HandleRect.AnchorMax = HandleRect.AnchorMax.With(axis, at).With(1 - axis, 1);
        }
    }

    /// <summary>
    /// The handle's parent wins when both exist; a slider with only a fill measures along the
    /// fill's parent.
    /// </summary>
    private Transform? Track => HandleRect?.Parent ?? FillRect?.Parent;

    public override void OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable()) return;
        base.OnPointerDown(e);
        // Cleared before UpdateDrag reads it, or a press beside the handle would use the last
        // drag's grip.
        _offset = Vector2.Zero;
        // Pressed on the handle: keep the grip so the value does not jump.
        if (HandleRect.IsAlive() && RectTransformUtility.RectangleContainsScreenPoint(HandleRect, e.Position, EventCamera)
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(HandleRect, e.Position, EventCamera, out var inHandle))
            _offset = inHandle - HandleRect.Rect.Center;
        else UpdateDrag(e);
    }

    public void OnInitializePotentialDrag(PointerEventData e) => e.UseDragThreshold = false;

    public void OnDrag(PointerEventData e)
    {
        if (IsInteractable()) UpdateDrag(e);
    }

    private void UpdateDrag(PointerEventData e)
    {
        var track = Track;
        if (!track.IsAlive() || !RectTransformUtility.ScreenPointToLocalPointInRectangle(track, e.Position, EventCamera, out var local)) return;
        int axis = Direction.Axis();
        var r = track.Rect;
        float length = r.Size.Get(axis);
        if (length <= 0) return;
        // Measured over the whole track, as the handle sits at a point: local 100 on a track
        // starting at -50 and 200 long gives 150 / 200 = 0.75.
        float t = Math.Clamp(((local - _offset).Get(axis) - r.Min.Get(axis)) / length, 0, 1);
        NormalizedValue = Direction.Reversed() ? 1 - t : t;
    }
}
