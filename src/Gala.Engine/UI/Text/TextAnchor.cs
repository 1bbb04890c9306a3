namespace Gala.Engine;

/// <summary>Where content sits in its box: texts in their rectangle, children in a layout group.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

public static class TextAnchors
{
    /// <summary>0 left, 0.5 centre, 1 right.</summary>
    public static float Horizontal(this TextAnchor a) => (int)a % 3 * 0.5f;

    /// <summary>0 upper, 0.5 middle, 1 lower: measured downward, as lines and layout rows run.</summary>
    public static float Vertical(this TextAnchor a) => (int)a / 3 * 0.5f;
}
