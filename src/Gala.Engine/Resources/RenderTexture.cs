namespace Gala.Engine;

/// <summary>
/// A picture a camera draws into instead of the screen; a raw image can show it. The backend owns the pixels.
/// </summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A render texture of {width} x {height} has no area.");
        Width = width;
        Height = height;
        Name = $"RenderTexture {width}x{height}";
    }

    public override int Width { get; }
    public override int Height { get; }
}
