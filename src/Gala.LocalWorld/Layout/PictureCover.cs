using System.Numerics;
using Gala.Engine;

namespace Gala.LocalWorld.Layout;

/// <summary>
/// Where a picture drawn over something hides it: a plain picture (neither sliced, tiled nor filled) whose pixels
/// fill only part of its rectangle, as a doll's figure, a stamp or a glow does, hides only where its pixels are
/// drawn; what shows through its clear parts is seen.
/// </summary>
internal static class PictureCover
{
    /// <summary>The alpha from which a pixel hides what is under it.</summary>
    private const float Opaque = 0.5f;

    /// <summary>Sample points each way over an area.</summary>
    private const int Samples = 8;

    /// <summary>The share (0..1) of a screen area the picture's pixels hide; none when where they lie is not known.</summary>
    public static float? Share(Drawn d, RectF area)
    {
        if (Mapping(d) is not { } map) return null;
        int hidden = 0;
        for (int i = 0; i < Samples; i++)
            for (int j = 0; j < Samples; j++)
            {
                var at = new Vector2(area.X + (i + 0.5f) / Samples * area.Width, area.Y + (j + 0.5f) / Samples * area.Height);
                if (!(Alpha(map, at) < Opaque)) hidden++;
            }
        return hidden / (float)(Samples * Samples);
    }

    /// <summary>Whether the picture's pixels are clear at a screen point, so that what lies under it shows there.</summary>
    public static bool ClearAt(Drawn d, Vector2 at) => Mapping(d) is { } map && Alpha(map, at) < Opaque;

    private readonly record struct Map(Sprite Sprite, float Tint, Vector2 From, Vector2 To);

    private static Map? Mapping(Drawn d)
    {
        if (d.Graphic is not Image { Type: ImageType.Simple, ActiveSprite: { } sprite } image) return null;
        var r = image.DrawingRect;
        var from = LayoutCheck.ScreenPoint(image.Transform, d.Camera, new Vector2(r.X, r.Y));
        var to = LayoutCheck.ScreenPoint(image.Transform, d.Camera, new Vector2(r.Max.X, r.Max.Y));
        if (MathF.Abs(to.X - from.X) < 1 || MathF.Abs(to.Y - from.Y) < 1) return null;
        return new Map(sprite, image.DrawColor.A * CanvasGroup.AlphaOver(image.SceneObject), from, to);
    }

    // Outside the picture's own rectangle nothing of it is drawn.
    private static float? Alpha(Map map, Vector2 at)
    {
        float u = (at.X - map.From.X) / (map.To.X - map.From.X), v = (at.Y - map.From.Y) / (map.To.Y - map.From.Y);
        if (u is < 0 or > 1 || v is < 0 or > 1) return 0;
        return GroundContrast.AlphaAt(map.Sprite, u, v) * map.Tint;
    }
}
