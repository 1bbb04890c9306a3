namespace Gala.Engine.Desktop.Pictures;

/// <summary>
/// Joins the two pictures of the split-alpha material: colour from the first, alpha from the red channel of
/// the second (a grey mask), which is sampled at the colour picture's size when the two differ.
/// </summary>
public static class SplitAlpha
{
    public static Picture Combine(Picture colour, Picture alpha)
    {
        var rgba = (byte[])colour.Rgba.Clone();
        for (int y = 0; y < colour.Height; y++)
        {
            int ay = alpha.Height == colour.Height ? y : Math.Min(alpha.Height - 1, y * alpha.Height / colour.Height);
            for (int x = 0; x < colour.Width; x++)
            {
                int ax = alpha.Width == colour.Width ? x : Math.Min(alpha.Width - 1, x * alpha.Width / colour.Width);
                rgba[(y * colour.Width + x) * 4 + 3] = alpha.Rgba[(ay * alpha.Width + ax) * 4];
            }
        }
        return colour with { Rgba = rgba };
    }
}
