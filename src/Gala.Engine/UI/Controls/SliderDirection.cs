/*
 * Reduces the four directions to an axis number (0 is X, 1 is Y) and a reversed flag, so the
 * slider and scroll bar need one calculation for all, with 1 - axis as the cross axis.
 */
namespace Gala.Engine;

/// <summary>Which way a slider or scroll bar grows as its value rises.</summary>
public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

internal static class SliderDirections
{
    public static int Axis(this SliderDirection d) => d is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
    public static bool Reversed(this SliderDirection d) => d is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public static float Get(this System.Numerics.Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    /// <summary>
    /// Returns a changed copy, so callers must assign the result back.
    /// </summary>
    public static System.Numerics.Vector2 With(this System.Numerics.Vector2 v, int axis, float value) =>
        axis == 0 ? v with { X = value } : v with { Y = value };
}
