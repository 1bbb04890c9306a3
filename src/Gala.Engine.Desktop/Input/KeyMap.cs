/*
 * Builds, once when the type is initialised, the table of raylib and engine key pairs, listing
 * irregular keys by hand and filling the letter, digit and function key runs with loops.
 */
using Raylib_cs;

namespace Gala.Engine.Desktop.Input;

/// <summary>Which raylib key is which engine key; keys the engine does not name are not reported.</summary>
public static class KeyMap
{
    public static readonly IReadOnlyList<(KeyboardKey Raylib, Key Engine)> Pairs = Build();

    private static List<(KeyboardKey, Key)> Build()
    {
        var list = new List<(KeyboardKey, Key)>
        {
            (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Return), (KeyboardKey.KpEnter, Key.KeypadEnter),
            (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Space, Key.Space), (KeyboardKey.Left, Key.LeftArrow), (KeyboardKey.Right, Key.RightArrow),
            (KeyboardKey.Up, Key.UpArrow), (KeyboardKey.Down, Key.DownArrow), (KeyboardKey.Home, Key.Home),
            (KeyboardKey.End, Key.End), (KeyboardKey.PageUp, Key.PageUp), (KeyboardKey.PageDown, Key.PageDown),
            (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.RightShift),
            (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.RightControl),
            (KeyboardKey.LeftAlt, Key.LeftAlt), (KeyboardKey.RightAlt, Key.RightAlt),
        };
        // Adding i steps the enum's number, so this relies on both enums numbering their letters
        // in one unbroken run: i = 2 pairs C with C.
        for (int i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, Key.A + i));
        // These are the digits of the main row, from Zero with Alpha0 up to i = 9; keypad digits
        // are not in the table.
        for (int i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, Key.Alpha0 + i));
        for (int i = 0; i < 12; i++) list.Add((KeyboardKey.F1 + i, Key.F1 + i));
        return list;
    }
}
