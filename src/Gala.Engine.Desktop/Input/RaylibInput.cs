using System.Numerics;
using Raylib_cs;

namespace Gala.Engine.Desktop.Input;

/// <summary>
/// Reads the window's input once a frame and feeds it to the engine: the left mouse button as touch 0 (moves
/// while held or hovering), the wheel as scrolling, keys (Escape is the back key), and typed characters.
/// Losing the window's focus cancels a touch in progress, as a phone does when a call comes in.
/// </summary>
public sealed class RaylibInput
{
    private bool _down;
    private Vector2 _last = new(float.NaN);

    public void Poll()
    {
        int h = Raylib.GetScreenHeight();
        var m = Raylib.GetMousePosition();
        var screen = new Vector2(m.X, h - m.Y);

        if (_down && !Raylib.IsWindowFocused())
        {
            InputFeed.PointerCancel(screen);
            _down = false;
        }
        else if (Raylib.IsMouseButtonPressed(MouseButton.Left) && !_down)
        {
            InputFeed.PointerDown(screen);
            _down = true;
        }
        else if (_down && !Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            InputFeed.PointerUp(screen);
            _down = false;
        }
        else if (screen != _last && Raylib.IsCursorOnScreen())
            InputFeed.PointerMove(screen);
        _last = screen;

        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero) InputFeed.Scroll(wheel);

        foreach (var (rk, ek) in KeyMap.Pairs)
        {
            if (Raylib.IsKeyPressed(rk)) InputFeed.KeyDown(ek);
            if (Raylib.IsKeyReleased(rk)) InputFeed.KeyUp(ek);
        }

        var typed = new System.Text.StringBuilder();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 0x20 && c <= 0x10FFFF && c is < 0xD800 or > 0xDFFF) typed.Append(char.ConvertFromUtf32(c));
        if (typed.Length > 0) InputFeed.Text(typed.ToString());
    }
}
