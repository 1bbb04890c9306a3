/*
 * Turns the image into triangles and, in the other direction, maps a local point back to a sprite
 * pixel for the alpha hit test. OnPopulateMesh picks the layout by image type, and SpritePixelAt
 * repeats that choice, so both must change together. Sliced drawing and hit testing share
 * DrawnBorders; filled drawing fans out the outline from FillPolygon. Sliced and tiled layouts
 * span the whole rectangle, while the others keep to DrawingRect.
 */
using System.Numerics;

namespace Gala.Engine;

public sealed partial class Image
{
    protected override void OnPopulateMesh(UiMesh mesh)
    {
        switch (_type)
        {
            // A sliced image without borders, or a tiled one without a sprite, falls through to
            // the single stretched quad.
            case ImageType.Sliced when ActiveSprite is { HasBorder: true }: Sliced(mesh); break;
            case ImageType.Tiled when ActiveSprite is not null: Tiled(mesh); break;
            case ImageType.Filled: Filled(mesh); break;
            default:
                var r = DrawingRect;
                var uv = SpriteUv;
                mesh.AddQuad(r.Min, r.Max, uv.Min, uv.Max, Color.White);
                break;
        }
    }

    /// <summary>Border sizes on the rectangle: the sprite's pixel borders, shrunk evenly when the rectangle is smaller.</summary>
    private (Vector2 Min, Vector2 Max) DrawnBorders(RectF r)
    {
        var b = ActiveSprite!.Border;
        var min = new Vector2(b.X, b.Y);
        var max = new Vector2(b.Z, b.W);
        // Borders of 30 and 30 on a width of 40 scale by 2/3 to 20 each, leaving no middle. Each
        // axis shrinks on its own.
        float kx = min.X + max.X > r.Width && min.X + max.X > 0 ? r.Width / (min.X + max.X) : 1;
        float ky = min.Y + max.Y > r.Height && min.Y + max.Y > 0 ? r.Height / (min.Y + max.Y) : 1;
        return (min * new Vector2(kx, ky), max * new Vector2(kx, ky));
    }

    private void Sliced(UiMesh mesh)
    {
        var r = Transform.Rect;
        var (bMin, bMax) = DrawnBorders(r);
        var s = ActiveSprite!;
        var uv = SpriteUv;
        var texSize = new Vector2(s.Texture.Width, s.Texture.Height);
        // Texture borders stay unshrunk, so a squeezed corner still shows its whole border art.
        var uvBMin = new Vector2(s.Border.X, s.Border.Y) / texSize;
        var uvBMax = new Vector2(s.Border.Z, s.Border.W) / texSize;
        float[] xs = [r.X, r.X + bMin.X, r.X + r.Width - bMax.X, r.X + r.Width];
        float[] ys = [r.Y, r.Y + bMin.Y, r.Y + r.Height - bMax.Y, r.Y + r.Height];
        float[] us = [uv.X, uv.X + uvBMin.X, uv.X + uv.Width - uvBMax.X, uv.X + uv.Width];
        float[] vs = [uv.Y, uv.Y + uvBMin.Y, uv.Y + uv.Height - uvBMax.Y, uv.Y + uv.Height];
        for (int ix = 0; ix < 3; ix++)
            for (int iy = 0; iy < 3; iy++)
            {
                if (ix == 1 && iy == 1 && !_fillCenter) continue;
                mesh.AddQuad(new(xs[ix], ys[iy]), new(xs[ix + 1], ys[iy + 1]), new(us[ix], vs[iy]), new(us[ix + 1], vs[iy + 1]), Color.White);
            }
    }

    /// <summary>Repeats the whole sprite at its pixel size from the lower-left corner; the last row and column are cut.</summary>
    private void Tiled(UiMesh mesh)
    {
        var r = Transform.Rect;
        var tile = ActiveSprite!.Size;
        var uv = SpriteUv;
        if (tile.X <= 0 || tile.Y <= 0) return;
        // A rectangle thousands of tiles wide would flood the backend; past this it draws one stretched tile.
        if (r.Width / tile.X * (r.Height / tile.Y) > 10_000) { mesh.AddQuad(r.Min, r.Max, uv.Min, uv.Max, Color.White); return; }
        // The small tolerance keeps float rounding from adding a sliver tile at the far edge.
        for (float y = r.Y; y < r.Y + r.Height - 1e-3f; y += tile.Y)
            for (float x = r.X; x < r.X + r.Width - 1e-3f; x += tile.X)
            {
                var max = Vector2.Min(new Vector2(x, y) + tile, r.Max);
                // With 100-wide tiles on a width of 250, the third tile is 50 wide and takes half
                // of the texture span.
                var part = (max - new Vector2(x, y)) / tile;
                mesh.AddQuad(new(x, y), max, uv.Min, uv.Min + part * uv.Size, Color.White);
            }
    }

    private void Filled(UiMesh mesh)
    {
        if (_fillAmount <= 0) return;
        var r = DrawingRect;
        var uv = SpriteUv;
        var poly = FillPolygon();
        var origin = poly[0];
        int o = mesh.AddVertex(r.Min + origin * r.Size, uv.Min + origin * uv.Size, Color.White);
        int prev = -1;
        // Fans triangles around the first outline point. The first boundary point only sets prev,
        // so a four-point outline gives two triangles.
        for (int i = 1; i < poly.Count; i++)
        {
            int v = mesh.AddVertex(r.Min + poly[i] * r.Size, uv.Min + poly[i] * uv.Size, Color.White);
            if (prev >= 0) mesh.AddTriangle(o, prev, v);
            prev = v;
        }
    }

    /// <summary>
    /// The sprite pixel (from the sprite's lower-left corner) under a local point, following how the image lays
    /// the sprite out; none outside the drawn part.
    /// </summary>
    private Vector2? SpritePixelAt(Vector2 local)
    {
        var s = ActiveSprite!;
        if (_type == ImageType.Sliced && s.HasBorder)
        {
            var r = Transform.Rect;
            var (bMin, bMax) = DrawnBorders(r);
            return new Vector2(
                SliceAxis(local.X - r.X, r.Width, s.Size.X, bMin.X, bMax.X, s.Border.X, s.Border.Z),
                SliceAxis(local.Y - r.Y, r.Height, s.Size.Y, bMin.Y, bMax.Y, s.Border.Y, s.Border.W));
        }
        if (_type == ImageType.Tiled)
        {
            var r = Transform.Rect;
            var d = local - r.Min;
            return new Vector2(Mod(d.X, s.Size.X), Mod(d.Y, s.Size.Y));
        }
        var dr = DrawingRect;
        // Null makes the ray test fail, as in the margins left by a preserved aspect.
        if (!dr.Contains(local) || dr.Width <= 0 || dr.Height <= 0) return null;
        return (local - dr.Min) / dr.Size * s.Size;
    }

    /// <summary>
    /// Inverts the nine-slice stretch on one axis. With length 200, a 64-pixel sprite and borders
    /// of 16 drawn at 16, p = 100 lies halfway along the 168-long middle and gives 16 + 0.5 * 32 =
    /// 32.
    /// </summary>
    private static float SliceAxis(float p, float length, float spriteLength, float drawnMin, float drawnMax, float borderMin, float borderMax)
    {
        if (p < drawnMin) return drawnMin <= 0 ? 0 : p / drawnMin * borderMin;
        if (p > length - drawnMax) return drawnMax <= 0 ? spriteLength : spriteLength - (length - p) / drawnMax * borderMax;
        float middle = length - drawnMin - drawnMax;
        return middle <= 0 ? borderMin : borderMin + (p - drawnMin) / middle * (spriteLength - borderMin - borderMax);
    }

    /// <summary>
    /// The % operator keeps the sign of a, so m is added and reduced again: -10 with m = 64 gives
    /// 54.
    /// </summary>
    private static float Mod(float a, float m) => m <= 0 ? 0 : ((a % m) + m) % m;
}
