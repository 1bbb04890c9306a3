using System.Numerics;

namespace Gala.Engine;

/// <summary>The input of the current frame, as behaviours read it: touches (the mouse is touch 0), keys, text, scrolling.</summary>
public static class Input
{
    /// <summary>The key the phone's back button sends.</summary>
    public const Key BackKey = Key.Escape;

    private static InputSystem System => Stage.Current.Service<InputSystem>();

    public static int TouchCount => System.TouchCount;
    public static Touch GetTouch(int index) => System.GetTouch(index);
    public static IReadOnlyList<Touch> Touches => System.Touches;
    public static bool TouchSupported => true;

    public static bool GetKey(Key key) => System.GetKey(key);
    public static bool GetKeyDown(Key key) => System.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => System.GetKeyUp(key);
    public static bool AnyKeyDown => System.AnyKeyDown;

    public static bool GetMouseButton(int button) => System.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => System.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => System.GetMouseButtonUp(button);
    public static Vector2 MousePosition => System.MousePosition;
    public static Vector2 MouseScrollDelta => System.ScrollDelta;

    /// <summary>The characters typed in this frame.</summary>
    public static string InputString => System.InputString;
}
