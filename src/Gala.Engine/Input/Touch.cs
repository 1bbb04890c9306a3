using System.Numerics;

namespace Gala.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger (or the mouse, as finger 0) in the current frame: screen position and movement since the last frame.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition, Vector2 StartPosition);
