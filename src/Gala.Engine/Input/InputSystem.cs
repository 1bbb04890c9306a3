using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// The input state of a stage, made from raw events at the start of each frame: touches with their phases,
/// keys pressed, held and released, text typed and scrolling. Events are applied in the order they came; an
/// event that would give a finger or key a second change in one frame waits for the next frame, so a press
/// and release fed together still show as a press, then a release. Then the event system delivers pointer
/// events to the UI.
/// </summary>
public sealed partial class InputSystem : IStageService
{
    private readonly List<RawInput> _queue = new();
    private readonly Dictionary<int, Touch> _touches = new();
    private readonly List<int> _touchOrder = new();
    private readonly HashSet<Key> _held = new(), _down = new(), _up = new();
    private readonly System.Text.StringBuilder _text = new();
    private Stage _stage = null!;

    public Vector2 MousePosition { get; private set; }
    public Vector2 ScrollDelta { get; private set; }
    public string InputString { get; private set; } = "";
    public int FrameEvents { get; private set; }

    public void Install(Stage stage)
    {
        _stage = stage;
        stage.Hook(FramePhase.Input, Frame);
    }

    internal void Enqueue(RawInput e) => _queue.Add(e);

    private void Frame()
    {
        Advance();
        _stage.Service<EventSystem>().Process(this);
    }

    public int TouchCount => _touchOrder.Count;
    public Touch GetTouch(int index) => _touches[_touchOrder[index]];
    public IReadOnlyList<Touch> Touches => _touchOrder.Select(id => _touches[id]).ToList();
    public bool TryGetTouch(int fingerId, out Touch touch) => _touches.TryGetValue(fingerId, out touch);

    public bool GetKey(Key key) => _held.Contains(key);
    public bool GetKeyDown(Key key) => _down.Contains(key);
    public bool GetKeyUp(Key key) => _up.Contains(key);
    public bool AnyKeyDown => _down.Count > 0 || _touches.Values.Any(t => t.Phase == TouchPhase.Began);

    /// <summary>Mouse buttons are fingers: button 0 is finger 0.</summary>
    public bool GetMouseButton(int button) => _touches.TryGetValue(button, out var t) && t.Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
    public bool GetMouseButtonDown(int button) => _touches.TryGetValue(button, out var t) && t.Phase == TouchPhase.Began;
    public bool GetMouseButtonUp(int button) => _touches.TryGetValue(button, out var t) && t.Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
