/*
 * Builds the state of one frame from the queued raw events. Advance first ages the touches and
 * empties the per-frame sets, then feeds the queue to Apply until one event is refused. A refused
 * event and all behind it stay queued for the next frame, which keeps their order even across
 * different fingers and keys. Held keys carry over between frames, while presses, releases, text
 * and scrolling last one.
 */
using System.Numerics;

namespace Gala.Engine;

public sealed partial class InputSystem
{
    /// <summary>Turns last frame's state into this frame's and applies the waiting events.</summary>
    private void Advance()
    {
        // Iterates a copy because ended touches are removed inside the loop. They stay readable
        // for the one frame in which they ended.
        foreach (var id in _touchOrder.ToArray())
        {
            var t = _touches[id];
            if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled) { _touches.Remove(id); _touchOrder.Remove(id); }
            else _touches[id] = t with { Phase = TouchPhase.Stationary, DeltaPosition = Vector2.Zero };
        }
        _down.Clear();
        _up.Clear();
        _text.Clear();
        ScrollDelta = Vector2.Zero;

        int applied = 0;
        while (applied < _queue.Count && Apply(_queue[applied])) applied++;
        FrameEvents = applied;
        _queue.RemoveRange(0, applied);
        InputString = _text.ToString();
    }

    /// <summary>Applies one event; false when it is a second change of a finger or key in this frame and must wait.</summary>
    private bool Apply(RawInput e)
    {
        switch (e.Kind)
        {
            case RawInputKind.PointerDown:
                // A press of a finger already down is a repeat; a press right after a release waits a frame.
                if (_touches.TryGetValue(e.Pointer, out var d)) return d.Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
                _touches[e.Pointer] = new Touch(e.Pointer, TouchPhase.Began, e.Position, Vector2.Zero, e.Position);
                _touchOrder.Add(e.Pointer);
                if (e.Pointer == 0) MousePosition = e.Position;
                return true;
            case RawInputKind.PointerMove:
                if (!_touches.TryGetValue(e.Pointer, out var m))
                {
                    if (e.Pointer == 0) MousePosition = e.Position; // hovering
                    return true;
                }
                // The move waits until the ended touch is gone, and then counts as hovering for
                // pointer 0 or has no effect for others.
                if (m.Phase is TouchPhase.Ended or TouchPhase.Canceled) return false;
                if (e.Pointer == 0) MousePosition = e.Position;
                // Moves within a frame add up: from x 10 to 13 to 18 gives 3, then 8.
                var delta = m.DeltaPosition + (e.Position - m.Position);
                // Began outlasts moves in the same frame; otherwise the event system would miss
                // the press.
                var phase = m.Phase == TouchPhase.Began ? TouchPhase.Began : delta != Vector2.Zero ? TouchPhase.Moved : m.Phase;
                _touches[e.Pointer] = m with { Position = e.Position, DeltaPosition = delta, Phase = phase };
                return true;
            case RawInputKind.PointerUp:
                if (!_touches.TryGetValue(e.Pointer, out var u)) return true;
                // Ending the touch now would overwrite Began before anyone read it.
                if (u.Phase == TouchPhase.Began) return false;
                if (e.Pointer == 0) MousePosition = e.Position;
                var phaseUp = e.Canceled ? TouchPhase.Canceled : TouchPhase.Ended;
                _touches[e.Pointer] = u with { Phase = phaseUp, DeltaPosition = u.DeltaPosition + (e.Position - u.Position), Position = e.Position };
                return true;
            case RawInputKind.KeyDown:
                // Repeats of a held key are consumed here, so GetKeyDown is true only in the first
                // frame.
                if (_held.Contains(e.Key)) return true;
                if (_up.Contains(e.Key)) return false;
                _held.Add(e.Key);
                _down.Add(e.Key);
                return true;
            case RawInputKind.KeyUp:
                if (!_held.Contains(e.Key)) return true;
                // A down and up queued together therefore show as down in one frame and up in the
                // next.
                if (_down.Contains(e.Key)) return false;
                _held.Remove(e.Key);
                _up.Add(e.Key);
                return true;
            case RawInputKind.Text:
                _text.Append(e.Text);
                return true;
            case RawInputKind.Scroll:
                // For scroll events Position carries the wheel delta, and several in one frame are
                // summed.
                ScrollDelta += e.Position;
                return true;
        }
        return true;
    }
}
