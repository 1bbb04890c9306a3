/*
 * Turns a position and a visible fraction into anchors for a handle, and a drag of that handle
 * back into a position. Changes to either number end in UpdateVisuals, which places the handle
 * within its parent, the track. OnBeginDrag records where the handle was gripped, and OnDrag then
 * sets Value, which notifies listeners. ScrollRect listens there and writes back through
 * SetValueWithoutNotify, so the two do not call each other in a loop.
 */
using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// A bar with a handle whose length shows the visible part (<see cref="Size"/>) and whose place shows the
/// position (<see cref="Value"/>, 0..1); dragging the handle sets the value. A scroll view drives it.
/// </summary>
public class Scrollbar : Selectable, IBeginDragHandler, IDragHandler, IInitializePotentialDragHandler
{
    private float _value, _size = 0.2f;
    private int _steps;
    private Vector2 _offset;

    public Transform? HandleRect { get; set; }
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;
    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value { get => Stepped(_value); set => Set(value, true); }
    public float Size { get => _size; set { _size = Math.Clamp(value, 0, 1); UpdateVisuals(); } }
    /// <summary>Positions the value snaps to; 0 or 1 is continuous.</summary>
    public int NumberOfSteps { get => _steps; set { _steps = value; Set(_value, true); } }
    public void SetValueWithoutNotify(float value) => Set(value, false);

    /// <summary>
    /// Snapping happens on reading, so _value keeps the unrounded position. With 5 steps, 0.3 gives
    /// round(1.2) / 4 = 0.25.
    /// </summary>
    private float Stepped(float v) => _steps > 1 ? MathF.Round(v * (_steps - 1)) / (_steps - 1) : v;

    private void Set(float value, bool notify)
    {
        // Taken as the stepped value, so a drag that stays within one step notifies nobody.
        float before = Value;
        _value = Math.Clamp(value, 0, 1);
        UpdateVisuals();
        if (notify && Value != before) OnValueChanged.Invoke(Value);
    }

    protected override void OnEnable() { base.OnEnable(); UpdateVisuals(); }

    public void UpdateVisuals()
    {
        if (!HandleRect.IsAlive()) return;
        int axis = Direction.Axis();
        // The handle travels only over the part it does not cover: value 0.5 with size 0.2 gives
        // 0.4, so it spans 0.4 to 0.6.
        float movement = Value * (1 - _size);
        float min = Direction.Reversed() ? 1 - movement - _size : movement;
        HandleRect.AnchorMin = HandleRect.AnchorMin.With(axis, min).With(1 - axis, 0);
        HandleRect.AnchorMax = HandleRect.AnchorMax.With(axis, min + _size).With(1 - axis, 1);
    }

    public void OnInitializePotentialDrag(PointerEventData e) => e.UseDragThreshold = false;

    public void OnBeginDrag(PointerEventData e)
    {
        _offset = Vector2.Zero;
        if (HandleRect.IsAlive() && RectTransformUtility.RectangleContainsScreenPoint(HandleRect, e.Position, EventCamera)
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(HandleRect, e.Position, EventCamera, out var inHandle))
            _offset = inHandle - HandleRect.Rect.Center;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!IsInteractable() || HandleRect?.Parent is not { } track) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(track, e.Position, EventCamera, out var local)) return;
        int axis = Direction.Axis();
        var r = track.Rect;
        float length = r.Size.Get(axis);
        float remaining = length * (1 - _size);
        // A handle as long as the track has nowhere to go, and the division below needs a positive
        // length.
        if (remaining <= 0) return;
        // Half the handle comes off to get from its centre to its near edge: 50 along a track of
        // 100 with size 0.2 gives 40 of 80, so 0.5.
        float corner = (local - _offset).Get(axis) - r.Min.Get(axis) - length * _size / 2;
        float t = Math.Clamp(corner / remaining, 0, 1);
        Value = Direction.Reversed() ? 1 - t : t;
    }
}
