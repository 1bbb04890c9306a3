using System.Numerics;

namespace Gala.Engine;

internal enum RawInputKind { PointerDown, PointerMove, PointerUp, KeyDown, KeyUp, Text, Scroll }

/// <summary>One event as the backend saw it, waiting for the next frame.</summary>
internal readonly record struct RawInput(RawInputKind Kind, int Pointer = 0, Vector2 Position = default, Key Key = Key.None, string Text = "", bool Canceled = false);
