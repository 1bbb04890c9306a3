using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// Where the backend (or a test) hands raw events to the current stage's input. Positions are screen pixels
/// from the lower-left corner; the mouse is pointer 0, further fingers take other ids. Events take effect at
/// the start of the next frame.
/// </summary>
public static class InputFeed
{
    private static InputSystem Input => Stage.Current.Service<InputSystem>();

    public static void PointerDown(Vector2 screen, int pointer = 0) => Input.Enqueue(new(RawInputKind.PointerDown, pointer, screen));
    public static void PointerMove(Vector2 screen, int pointer = 0) => Input.Enqueue(new(RawInputKind.PointerMove, pointer, screen));
    public static void PointerUp(Vector2 screen, int pointer = 0) => Input.Enqueue(new(RawInputKind.PointerUp, pointer, screen));
    /// <summary>The system took the touch away (the window lost focus): handlers see it end without a click.</summary>
    public static void PointerCancel(Vector2 screen, int pointer = 0) => Input.Enqueue(new(RawInputKind.PointerUp, pointer, screen, Canceled: true));
    public static void KeyDown(Key key) => Input.Enqueue(new(RawInputKind.KeyDown, Key: key));
    public static void KeyUp(Key key) => Input.Enqueue(new(RawInputKind.KeyUp, Key: key));

    /// <summary>Typed text, already composed (no composition is shown while a character is being built).</summary>
    public static void Text(string text)
    {
        if (!string.IsNullOrEmpty(text)) Input.Enqueue(new(RawInputKind.Text, Text: text));
    }

    /// <summary>Mouse-wheel or touchpad scrolling; positive y scrolls up.</summary>
    public static void Scroll(Vector2 delta) => Input.Enqueue(new(RawInputKind.Scroll, Position: delta));
}
