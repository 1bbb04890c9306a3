using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// Delivers pointer events of a stage to the UI: the top-most raycast target under each pointer gets down,
/// up and click (through the first ancestor that handles them), a press that moves past the drag threshold
/// becomes a drag of the nearest drag handler (which takes the press away from a button under it), and the
/// wheel scrolls what is under the mouse. It also keeps the selected object (the focused input field).
/// </summary>
public sealed partial class EventSystem : IStageService
{
    /// <summary>Seconds within which a second click on the same object counts as a double click.</summary>
    public const double MultiClickSeconds = 0.3;

    private readonly Dictionary<int, PointerEventData> _pointers = new();
    private Vector2 _lastMouse = new(float.NaN);

    public static EventSystem Current => Stage.Current.Service<EventSystem>();

    /// <summary>How far (screen pixels) a press must move before it is a drag.</summary>
    public int PixelDragThreshold { get; set; } = 10;
    public SceneObject? CurrentSelected { get; private set; }

    public void Install(Stage stage) { }

    /// <summary>Everything under a screen point that catches rays, top-most first.</summary>
    public static List<RaycastResult> RaycastAll(Vector2 screen) => UiRaycast.RaycastAll(screen);

    /// <summary>The object under the pointer (0 is the mouse), as of the last frame; none when it is over nothing.</summary>
    public SceneObject? ObjectUnderPointer(int pointerId = 0) =>
        _pointers.TryGetValue(pointerId, out var d) ? d.PointerCurrentRaycast?.SceneObject.OrNull() : null;

    public bool IsPointerOverObject(int pointerId = 0) => ObjectUnderPointer(pointerId) is not null;

    public PointerEventData? PointerData(int pointerId) => _pointers.GetValueOrDefault(pointerId);

    public void SetSelected(SceneObject? obj)
    {
        if (obj == CurrentSelected) return;
        var old = CurrentSelected;
        CurrentSelected = obj;
        if (old.IsAlive()) ExecuteEvents.Execute<IDeselectHandler>(old, h => h.OnDeselect(new EventData()));
        if (obj.IsAlive() && CurrentSelected == obj) ExecuteEvents.Execute<ISelectHandler>(obj, h => h.OnSelect(new EventData()));
    }

    internal void Process(InputSystem input)
    {
        if (!CurrentSelected.IsAlive() || CurrentSelected?.ActiveInHierarchy == false) CurrentSelected = null;
        for (int i = 0; i < input.TouchCount; i++) ProcessTouch(input.GetTouch(i));
        if (!input.TryGetTouch(0, out _) && input.MousePosition != _lastMouse) Hover(input.MousePosition);
        _lastMouse = input.MousePosition;
        if (input.ScrollDelta != Vector2.Zero) Scroll(input.MousePosition, input.ScrollDelta);
    }

    private PointerEventData Data(int id)
    {
        if (!_pointers.TryGetValue(id, out var d)) _pointers[id] = d = new PointerEventData(id);
        return d;
    }

    private void Cast(PointerEventData d, Vector2 position)
    {
        d.Reset();
        d.Position = position;
        var hits = UiRaycast.RaycastAll(position);
        d.PointerCurrentRaycast = hits.Count > 0 ? hits[0] : null;
    }

    private void Hover(Vector2 position)
    {
        var d = Data(0);
        d.Delta = position - d.Position;
        Cast(d, position);
        HandleExitAndEnter(d, d.PointerCurrentRaycast?.SceneObject);
    }

    private void Scroll(Vector2 position, Vector2 delta)
    {
        var d = new PointerEventData(0) { ScrollDelta = delta };
        Cast(d, position);
        ExecuteEvents.ExecuteHierarchy<IScrollHandler>(d.PointerCurrentRaycast?.SceneObject, h => h.OnScroll(d));
    }

    private void ProcessTouch(Touch t)
    {
        var d = Data(t.FingerId);
        d.Delta = t.DeltaPosition;
        Cast(d, t.Position);
        bool released = t.Phase is TouchPhase.Ended or TouchPhase.Canceled;
        if (t.Phase == TouchPhase.Began) Press(d);
        if (!d.IsDown) return;
        if (!released)
        {
            HandleExitAndEnter(d, d.PointerCurrentRaycast?.SceneObject);
            Drag(d);
            return;
        }
        Drag(d);
        Release(d, t.Phase == TouchPhase.Canceled);
        if (t.FingerId != 0) _pointers.Remove(t.FingerId);
    }
}
