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

    /// <summary>The same picture with every pixel more opaque than the threshold (0 to 1) made fully opaque.</summary>
    public Picture OpaqueAbove(float threshold)
    {
        var copy = (byte[])Rgba.Clone();
        for (int i = 3; i < copy.Length; i += 4)
            if (copy[i] / 255f > threshold) copy[i] = 255;
        return this with { Rgba = copy };
    }

    /// <summary>
    /// The part of the picture inside a rectangle given in screen points (y up from the bottom), cut to the
    /// picture; none when nothing of it is inside.
    /// </summary>
    public Picture? Crop(RectF screen)
    {
        int x0 = Math.Clamp((int)MathF.Floor(screen.X), 0, Width), x1 = Math.Clamp((int)MathF.Ceiling(screen.X + screen.Width), 0, Width);
        int top = Math.Clamp((int)MathF.Floor(Height - (screen.Y + screen.Height)), 0, Height);
        int bottom = Math.Clamp((int)MathF.Ceiling(Height - screen.Y), 0, Height);
        int w = x1 - x0, h = bottom - top;
        if (w <= 0 || h <= 0) return null;
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++) Array.Copy(Rgba, ((top + y) * Width + x0) * 4, rgba, y * w * 4, w * 4);
        return new Picture(w, h, rgba);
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
