/*
 * Turns pointer drags and wheel turns into positions for the scrolled content. A drag notes where
 * pointer and content began, and each move places the content from those two points, so rounding
 * does not build up. The _dragging flag and _velocity are shared with LateUpdate, which measures
 * speed during a drag and glides or springs back after it.
 */
using System.Numerics;

namespace Gala.Engine;

public partial class ScrollRect
{
    private Vector2 _pointerStart, _contentStart;

    private Camera? EventCamera => Canvas.EnabledCanvasFrom(SceneObject)?.EventCamera;

    /// <summary>A touch stops the glide.</summary>
    public virtual void OnInitializePotentialDrag(PointerEventData e) => _velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData e)
    {
        // Leaving before _dragging is set makes OnDrag ignore the rest of this gesture.
        if (!IsActiveAndEnabled || !Content.IsAlive()) return;
        UpdateBounds();
        RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, e.Position, EventCamera, out _pointerStart);
        _contentStart = Content.AnchoredPosition;
        _dragging = true;
    }

    public virtual void OnDrag(PointerEventData e)
    {
        if (!_dragging || !IsActiveAndEnabled || !Content.IsAlive()) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, e.Position, EventCamera, out var local)) return;
        UpdateBounds();
        var position = _contentStart + (local - _pointerStart);
        // The bounds were just measured at the current position, so the offset is asked for the
        // move from there, not for the whole position.
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            // The offset has put the content on its end; this gives part of the pull back. Pulled
            // 100 past the left end of a 550 wide view, offset is -100, RubberDelta is -50, and
            // the content rests 50 past.
            if (offset.X != 0) position.X -= RubberDelta(offset.X, _view.Width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, _view.Height);
        }
        SetContentAnchoredPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData e) => _dragging = false;

    public virtual void OnScroll(PointerEventData e)
    {
        if (!IsActiveAndEnabled || !Content.IsAlive()) return;
        UpdateBounds();
        var delta = e.ScrollDelta;
        delta.Y = -delta.Y; // wheel up shows what lies above
        // With one axis free, the stronger wheel direction drives it, so a sideways wheel still
        // scrolls a vertical list.
        if (Vertical && !Horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0;
        }
        if (Horizontal && !Vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y;
            delta.Y = 0;
        }
        var position = Content.AnchoredPosition + delta * ScrollSensitivity;
        // Elastic content may pass its end here; LateUpdate pulls it back.
        if (MovementType == MovementType.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentAnchoredPosition(position);
    }

    /// <summary>How far content pulled past an end by overStretching actually moves: less and less the further it goes.</summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);
}
