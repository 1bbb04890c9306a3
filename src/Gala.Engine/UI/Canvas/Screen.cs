namespace Gala.Engine;

/// <summary>
/// The size of the window in pixels. Screen points are pixels from the lower-left corner, y upwards; the
/// backend turns its own window coordinates into these before it feeds input.
/// </summary>
public static class Screen
{
    public const int DefaultWidth = 1080;
    public const int DefaultHeight = 1920;

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;

    /// <summary>Grows on every size change, so canvases know to lay themselves out again.</summary>
    public static int Version { get; private set; }

    static Screen() => ProcessState.Register(() => { Width = DefaultWidth; Height = DefaultHeight; Version++; });

    /// <summary>Set by the backend when the window is resized, or by a test.</summary>
    public static void SetSize(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A screen of {width} x {height} has no area.");
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        Version++;
    }

    public static System.Numerics.Vector2 Size => new(Width, Height);
    public static System.Numerics.Vector2 Center => new(Width / 2f, Height / 2f);
}
