using System.Numerics;
using Gala.Engine.Desktop.Text;

namespace Gala.Engine.Desktop.Drawing;

/// <summary>
/// Draws a text widget from its layout: each drawn character's glyph from its own font (after fallback), at
/// the pixel size it shows at, placed on its line's baseline. Bold is drawn twice a little apart and italic is
/// slanted, for faces that have no such style of their own.
/// </summary>
public sealed class TextDrawer(GlyphSource glyphs, MeshBatch batch)
{
    private const float Slant = 0.2f;

    public void Draw(Engine.Text text, in Matrix4x4 localToWorld, in PassView view, Color tint, Vector2 offset = default, Color? solid = null) =>
        DrawQuads(text.Layout, localToWorld, view, new WidgetColors(text, tint, solid), offset);

    /// <summary>Draws any laid-out text (a card's caption, say), each character in the colour given for it.</summary>
    public void Draw(TextLayout layout, in Matrix4x4 localToWorld, in PassView view, Func<GlyphQuad, Color> colorOf, Vector2 offset = default) =>
        DrawQuads(layout, localToWorld, view, new GivenColors(colorOf), offset);

    /// <summary>Where a character's colour comes from; a struct, so a widget's text costs no closure a frame.</summary>
    private interface IQuadColors
    {
        Color Of(in GlyphQuad q);
    }

    private readonly struct WidgetColors(Engine.Text text, Color tint, Color? solid) : IQuadColors
    {
        public Color Of(in GlyphQuad q)
        {
            var own = text.ColorOf(q);
            return solid is { } s ? s with { A = s.A * own.A * tint.A } : own * tint;
        }
    }

    private readonly struct GivenColors(Func<GlyphQuad, Color> colorOf) : IQuadColors
    {
        public Color Of(in GlyphQuad q) => colorOf(q);
    }

    private void DrawQuads<TColors>(TextLayout layout, in Matrix4x4 localToWorld, in PassView view, TColors colors, Vector2 offset)
        where TColors : struct, IQuadColors
    {
        float ppu = view.PixelsPerUnit(localToWorld);
        Span<Vector2> corners = stackalloc Vector2[4];
        // By index: a foreach over the read-only list would box its enumerator for every text drawn.
        var quads = layout.Quads;
        for (int i = 0; i < quads.Count; i++)
        {
            var q = quads[i];
            if (!q.IsDrawn || q.Line < 0 || q.Line >= layout.Lines.Count) continue;
            if (!glyphs.TryGet(q.Font!, q.CodePoint, q.Size, ppu, out var g)) continue;
            var pen = new Vector2(q.CursorX, layout.Lines[q.Line].Baseline) + offset;
            var color = colors.Of(q);
            bool italic = (q.Style & FontStyle.Italic) != 0;
            Place(g, pen, italic, localToWorld, view, corners);
            Emit(g, corners, color);
            if ((q.Style & FontStyle.Bold) != 0)
            {
                float shift = Math.Max(1f, q.Size * ppu / 24f) / ppu;
                Place(g, pen + new Vector2(shift, 0), italic, localToWorld, view, corners);
                Emit(g, corners, color);
            }
        }
    }

    private static void Place(in GlyphImage g, Vector2 pen, bool italic, in Matrix4x4 m, in PassView view, Span<Vector2> corners)
    {
        float x0 = pen.X + g.Box.X, x1 = x0 + g.Box.Width;
        float yb = pen.Y + g.Box.Y, yt = yb + g.Box.Height;
        float st = italic ? (yt - pen.Y) * Slant : 0, sb = italic ? (yb - pen.Y) * Slant : 0;
        corners[0] = view.ToTarget(Vector3.Transform(new Vector3(x0 + st, yt, 0), m));
        corners[1] = view.ToTarget(Vector3.Transform(new Vector3(x1 + st, yt, 0), m));
        corners[2] = view.ToTarget(Vector3.Transform(new Vector3(x1 + sb, yb, 0), m));
        corners[3] = view.ToTarget(Vector3.Transform(new Vector3(x0 + sb, yb, 0), m));
    }

    private void Emit(in GlyphImage g, ReadOnlySpan<Vector2> corners, Color color)
    {
        float tw = g.Texture.Texture.Width, th = g.Texture.Texture.Height;
        batch.Quad(corners, g.Texture, g.U / tw, g.V / th, (g.U + g.Width) / tw, (g.V + g.Height) / th, color);
    }
}
