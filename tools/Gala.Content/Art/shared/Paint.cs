/*
 * Builds vector outlines and paints them onto a SkiaSharp canvas in one common style. The shape
 * builders (Oval, RoundRect, Smooth, Star, Heart) return a new SKPath that the caller owns and
 * must dispose, while the painting methods draw a path and leave it untouched. Fill is the full
 * treatment: gradient, then shine, then the outline through Stroke; Flat and Dot lay down one
 * plain colour. Coordinates are canvas pixels with y growing downwards, so a smaller y is higher
 * up.
 */
using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>The drawing habits every picture follows: a vertical light-to-base gradient, a soft inner shine and a deep outline.</summary>
public static class Paint
{
    public const float Line = 5f;

    /// <summary>
    /// Paints the body first and the outline last, so the line stays crisp over gradient and gloss.
    /// Half of the line's width falls outside the path.
    /// </summary>
    public static void Fill(SKCanvas c, SKPath path, Swatch s, float lineWidth = Line, bool shine = true)
    {
        var b = path.Bounds;
        using (var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill })
        {
            // The gradient spans the path's bounds, which for curves include the control points,
            // so on a smoothed shape the end colours can lie slightly beyond the visible edge.
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Bottom),
                [s.Light, s.Base, s.Deep], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(path, fill);
        }
        if (shine && b.Width > 24 && b.Height > 24)
        {
            // The gloss oval sits in the upper left of the bounding box and may stick out of an
            // irregular shape, hence the clip. It must be restored before the outline, or the
            // outer half of the stroke would be cut away.
            c.Save();
            c.ClipPath(path, antialias: true);
            using var gloss = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(70) };
            c.DrawOval(new SKRect(b.Left + b.Width * 0.12f, b.Top + b.Height * 0.04f, b.Left + b.Width * 0.48f, b.Top + b.Height * 0.32f), gloss);
            c.Restore();
        }
        if (lineWidth > 0) Stroke(c, path, s.Line, lineWidth);
    }

    public static void Flat(SKCanvas c, SKPath path, SKColor color)
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };
        c.DrawPath(path, p);
    }

    public static void Stroke(SKCanvas c, SKPath path, SKColor color, float width)
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = color, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        c.DrawPath(path, p);
    }

    public static void Dot(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var p = new SKPaint { IsAntialias = true, Color = color };
        c.DrawCircle(x, y, r, p);
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    /// <summary>A closed shape through the points, smoothed with quadratic curves between mid-points.</summary>
    public static SKPath Smooth(params (float X, float Y)[] pts)
    {
        // The given points are control points: the curve passes through the mid-points between
        // neighbours and only bends towards the points, so a shape comes out smaller than its list
        // suggests. An empty list fails on the modulo by zero.
        var p = new SKPath();
        int n = pts.Length;
        (float X, float Y) Mid(int i) { var a = pts[i % n]; var b = pts[(i + 1) % n]; return ((a.X + b.X) / 2, (a.Y + b.Y) / 2); }
        var m0 = Mid(n - 1);
        p.MoveTo(m0.X, m0.Y);
        for (int i = 0; i < n; i++)
        {
            var m = Mid(i);
            p.QuadTo(pts[i].X, pts[i].Y, m.X, m.Y);
        }
        p.Close();
        return p;
    }

    /// <summary>The same points mirrored about the doll's centre line x = 540.</summary>
    public static (float X, float Y)[] Mirror((float X, float Y)[] pts, float axis = 540) =>
        pts.Select(p => (2 * axis - p.X, p.Y)).ToArray();

    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5)
    {
        var p = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            // Starts straight up and alternates outer and inner corners; with points = 4 that is
            // eight corners, 45 degrees apart.
            double a = -Math.PI / 2 + i * Math.PI / points;
            float r = i % 2 == 0 ? outer : inner;
            float x = cx + (float)(Math.Cos(a) * r), y = cy + (float)(Math.Sin(a) * r);
            if (i == 0) p.MoveTo(x, y); else p.LineTo(x, y);
        }
        p.Close();
        return p;
    }

    public static SKPath Heart(float cx, float cy, float size)
    {
        var p = new SKPath();
        // Runs from the bottom tip up the left side to the notch, then back down the mirrored
        // right side.
        p.MoveTo(cx, cy + size * 0.9f);
        p.CubicTo(cx - size * 1.3f, cy + size * 0.1f, cx - size * 0.7f, cy - size * 0.9f, cx, cy - size * 0.35f);
        p.CubicTo(cx + size * 0.7f, cy - size * 0.9f, cx + size * 1.3f, cy + size * 0.1f, cx, cy + size * 0.9f);
        p.Close();
        return p;
    }

    /// <summary>A green disc with a white tick: the mark of something done or claimed.</summary>
    public static void Tick(SKCanvas c, int w, int h)
    {
        // The radius is 2 short of the edge, so the 2 wide outline, reaching 1 outwards, is not
        // cropped.
        using (var p = Oval(w / 2f, h / 2f, w / 2f - 2, h / 2f - 2)) Fill(c, p, Swatch.FromHue(140, 0.5f), 2);
        using var tick = new SKPath();
        tick.MoveTo(w * 0.25f, h * 0.52f);
        tick.LineTo(w * 0.44f, h * 0.7f);
        tick.LineTo(w * 0.76f, h * 0.32f);
        Stroke(c, tick, SKColors.White, w / 9f);
    }
}
