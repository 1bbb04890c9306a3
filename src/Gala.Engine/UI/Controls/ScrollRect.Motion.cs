/*
 * Measures the content against the view and moves it each frame while no drag holds it.
 * UpdateBounds fills _content and _view, which CalculateOffset reads, so it must run after
 * anything that moves or resizes either. LateUpdate springs, glides or stops the content, samples
 * the drag speed that a later glide starts from, and then reports changes to the scrollbars and
 * listeners.
 */
using System.Numerics;

namespace Gala.Engine;

public partial class ScrollRect
{
    private RectF _content, _view;
    private Vector2 _velocity;
    private bool _dragging;
    private Vector2 _prevPosition;
    private RectF _prevContent, _prevView;
    private bool _hasPrev;

    /// <summary>The content's box and the view's, both in the viewport's space; a short content counts as filling the view.</summary>
    protected void UpdateBounds()
    {
        var view = ViewRect;
        _view = view.Rect;
        if (!Content.IsAlive()) { _content = default; return; }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        // Going through world corners takes in the content's scale and rotation; the result is the
        // upright box around them.
        foreach (var corner in Content.GetWorldCorners())
        {
            var l = view.InverseTransformPoint(corner);
            var p = new Vector2(l.X, l.Y);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var size = max - min;
        var centre = (min + max) / 2;
        var pivot = Content.Pivot;
        var excess = _view.Size - size;
        // Content smaller than the view is widened on the side away from its pivot. With pivot Y
        // 1, height 40 and a view of 100, the centre drops by 30 and the top edge stays put.
        if (excess.X > 0) { centre.X -= excess.X * (pivot.X - 0.5f); size.X = _view.Width; }
        if (excess.Y > 0) { centre.Y -= excess.Y * (pivot.Y - 0.5f); size.Y = _view.Height; }
        _content = new RectF(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
    }

    /// <summary>The move that would bring the content, shifted by delta, back within the view's ends.</summary>
    protected Vector2 CalculateOffset(Vector2 delta)
    {
        if (MovementType == MovementType.Unrestricted) return Vector2.Zero;
        var offset = Vector2.Zero;
        // The content box is at least as large as the view, so a gap can open at only one end of
        // an axis. With a view from 0 to 100, a left edge at 10 gives an offset of -10.
        var min = _content.Min + delta;
        var max = _content.Max + delta;
        if (Horizontal)
        {
            if (min.X > _view.X) offset.X = _view.X - min.X;
            else if (max.X < _view.Max.X) offset.X = _view.Max.X - max.X;
        }
        if (Vertical)
        {
            if (max.Y < _view.Max.Y) offset.Y = _view.Max.Y - max.Y;
            else if (min.Y > _view.Y) offset.Y = _view.Y - min.Y;
        }
        return offset;
    }

    protected void SetContentAnchoredPosition(Vector2 position)
    {
        if (!Content.IsAlive()) return;
        var now = Content.AnchoredPosition;
        // A locked axis keeps its present value, whatever the caller worked out for it.
        if (!Horizontal) position.X = now.X;
        if (!Vertical) position.Y = now.Y;
        if (position == now) return;
        Content.AnchoredPosition = position;
        // Later steps of the same frame compare and clamp against these bounds, so they must
        // follow the move.
        UpdateBounds();
    }

    protected override void LateUpdate()
    {
        if (!Content.IsAlive()) return;
        UpdateBounds();
        // Unscaled time keeps the motion running when game time is slowed or paused.
        float dt = Time.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (dt > 0 && !_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            var position = Content.AnchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float v = _velocity.Get(axis);
                if (MovementType == MovementType.Elastic && offset.Get(axis) != 0)
                {
                    float p = position.Get(axis);
                    // Past an end, the spring takes over from the glide on this axis and starts
                    // with its speed.
                    float next = SmoothDamp(p, p + offset.Get(axis), ref v, Elasticity, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    // Close enough to rest: land exactly on the end.
                    if (v == 0 && MathF.Abs(next - (p + offset.Get(axis))) < 0.5f) next = p + offset.Get(axis);
                    position = position.With(axis, next);
                }
                else if (Inertia)
                {
                    // Raising the rate to dt makes the slowdown independent of frame rate: at a
                    // rate of 0.25, a speed of 1000 falls to 500 after half a second, in one step
                    // or many.
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    position = position.With(axis, position.Get(axis) + v * dt);
                }
                else v = 0;
                _velocity = _velocity.With(axis, v);
            }
            // The content has not moved yet, so the bounds still match its anchored position and
            // the difference is the planned move.
            if (MovementType == MovementType.Clamped)
                position += CalculateOffset(position - Content.AnchoredPosition);
            SetContentAnchoredPosition(position);
        }
        if (dt > 0 && _dragging && Inertia)
        {
            var fresh = (Content.AnchoredPosition - _prevPosition) / dt;
            // Blending smooths out jerky pointer samples: a 0.02 s frame takes 20% of the new
            // speed, and one of 0.1 s or longer takes it whole.
            _velocity = Vector2.Lerp(_velocity, fresh, Math.Min(dt * 10, 1));
        }
        // The first pass only sets the scrollbars and records the state; listeners hear of changes
        // from then on.
        if (!_hasPrev || _view != _prevView || _content != _prevContent || Content.AnchoredPosition != _prevPosition)
        {
            UpdateScrollbars();
            if (_hasPrev) OnValueChanged.Invoke(NormalizedPosition);
            _prevPosition = Content.AnchoredPosition;
            _prevView = _view;
            _prevContent = _content;
            _hasPrev = true;
        }
    }

    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // The floor keeps a zero smoothing time from dividing by zero below.
        smoothTime = Math.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        // Both comparisons agree when the step has reached or crossed the target from either side,
        // so it lands there and stops instead of swinging past.
        if (target - current > 0 == output > target)
        {
            output = target;
            velocity = 0;
        }
        return output;
    }

    protected override void OnDisable()
    {
        // A drag cut short by disabling must begin anew, and no old glide resumes on enabling.
        _dragging = false;
        _velocity = Vector2.Zero;
    }
}
