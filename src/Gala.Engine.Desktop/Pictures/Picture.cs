namespace Gala.Engine.Desktop.Pictures;

/// <summary>RGBA pixels in memory, row 0 at the top.</summary>
public sealed record Picture(int Width, int Height, byte[] Rgba)
{
    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            int i = (y * Width + x) * 4;
            return (Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
        }
    }

    /// <summary>The same picture with every pixel made opaque (a screenshot of a window has no transparency).</summary>
    public Picture Opaque()
    {
        var copy = (byte[])Rgba.Clone();
        for (int i = 3; i < copy.Length; i += 4) copy[i] = 255;
        return this with { Rgba = copy };
    }

    public Picture FlippedVertically()
    {
        var copy = new byte[Rgba.Length];
        int row = Width * 4;
        for (int y = 0; y < Height; y++)
            Array.Copy(Rgba, y * row, copy, (Height - 1 - y) * row, row);
        return this with { Rgba = copy };
    }
}
