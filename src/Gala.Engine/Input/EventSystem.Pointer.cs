/*
 * Turns one pointer's raycast result into down, up, click, drag and hover events. ProcessTouch
 * refreshes the position, delta and raycast first, then calls Press in the frame a touch begins,
 * Drag in each frame it is down, and Release last when it ends. The three share their state
 * through the PointerEventData: Press picks the press and drag targets, Drag may give the press
 * up, and Release reads what is left and clears it. HandleExitAndEnter also serves the hovering
 * mouse, which has no press.
 */
using System.Numerics;

namespace Gala.Engine;

public sealed partial class EventSystem
{
    private void Press(PointerEventData d)
    {
        var current = d.PointerCurrentRaycast?.SceneObject;
        d.IsDown = true;
        d.EligibleForClick = true;
        d.Dragging = false;
        d.UseDragThreshold = true;
        d.PressPosition = d.Position;
        d.PointerPressRaycast = d.PointerCurrentRaycast;

        // A press elsewhere than on the selected object's handler takes the selection away (ends typing).
        if (ExecuteEvents.GetEventHandler<ISelectHandler>(current) != CurrentSelected) SetSelected(null);
        HandleExitAndEnter(d, current);

        // Without a down handler the nearest click handler counts as pressed, so an object that
        // handles only clicks can still match in Release.
        var pressed = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler>(current, h => h.OnPointerDown(d))
                      ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(current);
        double now = Time.UnscaledTime;
        // With a 0.3 second window, presses on one object at 1.0 and 1.2 count 1 then 2, and a
        // third at 1.6 starts again at 1. LastPress serves here because Release clears
        // PointerPress.
        d.ClickCount = pressed is not null && pressed == d.LastPress && now - d.ClickTime < MultiClickSeconds ? d.ClickCount + 1 : 1;
        d.ClickTime = now;
        d.LastPress = pressed;
        d.PointerPress = pressed;
        d.RawPointerPress = current;
        d.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(current);
        if (d.PointerDrag is not null) ExecuteEvents.Execute<IInitializePotentialDragHandler>(d.PointerDrag, h => h.OnInitializePotentialDrag(d));
    }

    private void Drag(PointerEventData d)
    {
        if (d.PointerDrag is null || !d.PointerDrag.IsAlive()) return;
        if (!d.Dragging && ShouldStartDrag(d))
        {
            ExecuteEvents.Execute<IBeginDragHandler>(d.PointerDrag, h => h.OnBeginDrag(d));
            d.Dragging = true;
        }
        if (!d.Dragging) return;
        if (d.PointerPress != d.PointerDrag && d.PointerPress is not null)
        {
            // The drag takes the press over: the button under the finger is released without a click.
            ExecuteEvents.Execute<IPointerUpHandler>(d.PointerPress, h => h.OnPointerUp(d));
            // With the press gone, Release finds no target, so the button gets neither a second up
            // nor a click.
            d.EligibleForClick = false;
            d.PointerPress = null;
            d.RawPointerPress = null;
        }
        if (d.IsPointerMoving) ExecuteEvents.Execute<IDragHandler>(d.PointerDrag, h => h.OnDrag(d));
    }

    /// <summary>
    /// Compares squares, which needs no root: at the default threshold of 10, a move of (6, 8)
    /// gives 100 &gt;= 100 and starts the drag.
    /// </summary>
    private bool ShouldStartDrag(PointerEventData d) =>
        !d.UseDragThreshold || Vector2.DistanceSquared(d.PressPosition, d.Position) >= (float)PixelDragThreshold * PixelDragThreshold;

    private void Release(PointerEventData d, bool canceled)
    {
        var current = d.PointerCurrentRaycast?.SceneObject;
        ExecuteEvents.Execute<IPointerUpHandler>(d.PointerPress, h => h.OnPointerUp(d));
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(current);
        // A click needs the press and release to resolve to the same object; sliding off a button
        // before lifting gives only the up.
        if (!canceled && d.PointerPress is not null && d.PointerPress == clickHandler && d.EligibleForClick)
            ExecuteEvents.Execute<IPointerClickHandler>(d.PointerPress, h => h.OnPointerClick(d));
        if (d.PointerDrag is not null && d.Dragging)
            ExecuteEvents.Execute<IEndDragHandler>(d.PointerDrag, h => h.OnEndDrag(d));
        // Cleared only after the handlers ran, so they still see Dragging and the press targets.
        d.IsDown = false;
        d.Dragging = false;
        d.PointerPress = null;
        d.RawPointerPress = null;
        d.PointerDrag = null;
        // A finger leaves the screen; the mouse stays over what it points at.
        HandleExitAndEnter(d, d.PointerId == 0 && !canceled ? current : null);
    }

    /// <summary>Exit for the objects the pointer left, enter for the ones it came over, up to their common ancestor.</summary>
    private static void HandleExitAndEnter(PointerEventData d, SceneObject? now)
    {
        if (!d.PointerEnter.IsAlive()) { d.PointerEnter = null; d.Hovered.RemoveAll(h => !h.IsAlive()); }
        if (now == d.PointerEnter && now is not null) return;
        if (now is null)
        {
            // Walks a copy, so a handler that causes Hovered to change does not break the loop.
            foreach (var h in d.Hovered.ToArray()) ExecuteEvents.Execute<IPointerExitHandler>(h, x => x.OnPointerExit(d));
            d.Hovered.Clear();
            d.PointerEnter = null;
            return;
        }
        // Going from child C of B to D, where B and D share parent A, exits C then B and enters D;
        // A hears nothing.
        var common = CommonAncestor(d.PointerEnter, now);
        for (var o = d.PointerEnter; o is not null && o != common; o = o.Parent)
        {
            ExecuteEvents.Execute<IPointerExitHandler>(o, x => x.OnPointerExit(d));
            d.Hovered.Remove(o);
        }
        d.PointerEnter = now;
        for (var o = now; o is not null && o != common; o = o.Parent)
        {
            ExecuteEvents.Execute<IPointerEnterHandler>(o, x => x.OnPointerEnter(d));
            if (!d.Hovered.Contains(o)) d.Hovered.Add(o);
        }
    }

    private static SceneObject? CommonAncestor(SceneObject? a, SceneObject? b)
    {
        // No common ancestor lets the caller's walks run up to the root.
        if (a is null || b is null) return null;
        for (var x = a; x is not null; x = x.Parent)
            if (b.IsChildOf(x)) return x;
        return null;
    }
}
