namespace Gala.Engine;

/// <summary>Keyboard keys the engine reports. Escape doubles as the phone's back key.</summary>
public enum Key
{
    None,
    Escape, Return, KeypadEnter, Backspace, Delete, Tab, Space,
    LeftArrow, RightArrow, UpArrow, DownArrow, Home, End, PageUp, PageDown,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}
