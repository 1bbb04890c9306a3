using System.Numerics;

namespace Gala.Engine;

/// <summary>An event handed to UI handlers; a handler may mark it used.</summary>
public class EventData
{
    public bool Used { get; private set; }
    public void Use() => Used = true;
    internal void Reset() => Used = false;
}

/// <summary>What the event system knows of one pointer (finger or mouse) while it is down, and of hovering.</summary>
public sealed class PointerEventData : EventData
{
    public PointerEventData(int pointerId) => PointerId = pointerId;

    public int PointerId { get; }
    /// <summary>Screen position, pixels from the lower-left corner.</summary>
    public Vector2 Position { get; set; }
    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }
    public Vector2 ScrollDelta { get; set; }

    /// <summary>The object that took the press (a down or click handler), or none.</summary>
    public SceneObject? PointerPress { get; set; }
    /// <summary>The object the press landed on, whether or not it handles it.</summary>
    public SceneObject? RawPointerPress { get; set; }
    /// <summary>The object that handles dragging for this press, or none.</summary>
    public SceneObject? PointerDrag { get; set; }
    /// <summary>The object under the pointer now.</summary>
    public SceneObject? PointerEnter { get; set; }
    public List<SceneObject> Hovered { get; } = new();

    public RaycastResult? PointerCurrentRaycast { get; set; }
    public RaycastResult? PointerPressRaycast { get; set; }

    public bool Dragging { get; set; }
    public bool EligibleForClick { get; set; }
    /// <summary>Whether dragging waits for the event system's threshold; a handler may switch it off on the potential drag.</summary>
    public bool UseDragThreshold { get; set; } = true;
    public int ClickCount { get; set; }
    public double ClickTime { get; set; }
    internal SceneObject? LastPress { get; set; }
    internal bool IsDown { get; set; }

    public bool IsPointerMoving => Delta.LengthSquared() > 0;
}
