namespace Gala.Engine;

/// <summary>
/// Lays a text out in a box: reads its tags, measures every character with the font (falling back per
/// character), breaks lines, drops lines below the box when truncating, and places lines and quads by the
/// alignment. Pure: the same text and settings always give the same layout.
/// </summary>
public static class TextGenerator
{
    private const float Slack = 0.001f;

    public static TextLayout Generate(string? text, TextSettings settings)
    {
        text ??= "";
        int size = settings.BestFit ? BestFitSize(text, settings) : settings.FontSize;
        var m = Measure(text, settings, size);
        return Place(text, settings, size, m);
    }

    /// <summary>
    /// The largest size in the range whose wrapped lines fit the box, no word broken inside itself; the smallest when
    /// none does. A box with no room for a third line at the largest size (a pill, a label's strip) first looks for a
    /// size that keeps the text's own lines: two lines there fill it to the rim, so a short label shrinks rather than
    /// breaks, and breaks only where no size in the range holds it whole.
    /// </summary>
    private static int BestFitSize(string text, TextSettings s)
    {
        int max = s.MaxSize > 0 ? s.MaxSize : s.FontSize;
        int min = Math.Min(s.MinSize, max);
        bool narrow = s.Extents.Y < 2.5f * s.Font.GetLineHeight(max) * s.LineSpacing;
        int ownLines = 1 + text.Count(c => c == '\n');
        if (narrow && LargestFitting(text, s, min, max, ownLines) is { } kept) return kept;
        return LargestFitting(text, s, min, max, int.MaxValue) ?? min;
    }

    private static int? LargestFitting(string text, TextSettings s, int lo, int hi, int maxLines)
    {
        int? best = null;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            var m = Measure(text, s, mid);
            bool fits = m.Heights.Sum() <= s.Extents.Y + Slack
                && (s.HorizontalOverflow == HorizontalWrapMode.Wrap || m.Widths.DefaultIfEmpty().Max() <= s.Extents.X + Slack)
                && !m.BrokeWord && m.Lines.Count <= maxLines;
            if (fits) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return best;
    }

    private sealed record Measured(StyledChar[] Chars, float[] Advance, float[] Kern, Font?[] Fonts,
        List<(int Start, int End)> Lines, float[] PenX, float[] Widths, float[] Heights, float[] Ascents, bool BrokeWord);

    private static Measured Measure(string text, TextSettings s, int size)
    {
        var chars = RichTextParser.Parse(text, s.RichText, size, s.FontStyle);
        int n = chars.Length;
        var advance = new float[n];
        var kern = new float[n];
        var fonts = new Font?[n];
        int previous = -1;
        for (int i = 0; i < n; i++)
        {
            var c = chars[i];
            if (c.Kind is CharKind.Glyph or CharKind.Space)
            {
                var f = s.Font.ResolveFor(c.CodePoint);
                fonts[i] = f;
                advance[i] = f.GetAdvance(c.CodePoint, c.Size, c.Style);
                if (c.Kind == CharKind.Glyph && previous >= 0 && fonts[previous] == f && chars[previous].Size == c.Size)
                    kern[i] = f.GetKerning(chars[previous].CodePoint, c.CodePoint, c.Size);
                previous = c.Kind == CharKind.Glyph ? i : -1;
            }
            else if (c.Kind == CharKind.Picture)
            {
                advance[i] = c.PictureWidth;
                previous = -1;
            }
        }

        float maxWidth = s.HorizontalOverflow == HorizontalWrapMode.Wrap ? s.Extents.X : float.PositiveInfinity;
        var lines = LineBreaker.Break(text, chars, advance, kern, maxWidth, out bool brokeWord);
        var penX = new float[n];
        var widths = new float[lines.Count];
        var heights = new float[lines.Count];
        var ascents = new float[lines.Count];
        for (int l = 0; l < lines.Count; l++)
        {
            var (start, end) = lines[l];
            float x = 0, width = 0, lineHeight = 0, ascent = 0;
            bool anyGlyph = false, anyRoom = false;
            for (int i = start; i < end; i++)
            {
                var c = chars[i];
                if (c.Kind == CharKind.Glyph && anyGlyph) x += kern[i];
                penX[i] = x;
                x += advance[i];
                if (c.Kind is CharKind.Glyph or CharKind.Picture) { width = x; anyGlyph = true; }
                if (!c.TakesRoom) continue;
                anyRoom = true;
                lineHeight = MathF.Max(lineHeight, s.Font.GetLineHeight(c.Size));
                ascent = MathF.Max(ascent, s.Font.GetAscent(c.Size));
            }
            if (!anyRoom) { lineHeight = s.Font.GetLineHeight(size); ascent = s.Font.GetAscent(size); }
            widths[l] = width;
            heights[l] = lineHeight * s.LineSpacing;
            ascents[l] = ascent;
        }
        return new Measured(chars, advance, kern, fonts, lines, penX, widths, heights, ascents, brokeWord);
    }

    private static TextLayout Place(string text, TextSettings s, int size, Measured m)
    {
        float boxW = s.Extents.X, boxH = s.Extents.Y;
        int kept = m.Lines.Count;
        if (s.VerticalOverflow == VerticalWrapMode.Truncate)
        {
            float sum = 0;
            for (kept = 0; kept < m.Lines.Count && sum + m.Heights[kept] <= boxH + Slack; kept++) sum += m.Heights[kept];
        }
        float total = 0, widest = 0;
        for (int l = 0; l < kept; l++) { total += m.Heights[l]; widest = MathF.Max(widest, m.Widths[l]); }

        float left = -s.Pivot.X * boxW;
        float top = (1 - s.Pivot.Y) * boxH - (boxH - total) * s.Alignment.Vertical();
        var lines = new TextLine[kept];
        var quads = new GlyphQuad[text.Length];
        for (int l = 0; l < kept; l++)
        {
            var (start, end) = m.Lines[l];
            float lineX = left + (boxW - m.Widths[l]) * s.Alignment.Horizontal();
            float baseline = top - m.Ascents[l];
            lines[l] = new TextLine(start, end, m.Heights[l], top, baseline, m.Widths[l]);
            for (int i = start; i < end; i++) quads[i] = QuadOf(s.Font, m, i, l, lineX + m.PenX[i], baseline);
            top -= m.Heights[l];
        }
        int shown = kept == 0 ? 0 : m.Lines[kept - 1].End;
        for (int i = shown; i < text.Length; i++)
        {
            var c = m.Chars[i];
            quads[i] = new GlyphQuad(i, c.CodePoint, -1, default, 0, 0, c.Size, c.Style, c.Color, null);
        }
        return new TextLayout(text, lines, quads, size, widest, total);
    }

    private static GlyphQuad QuadOf(Font primary, Measured m, int i, int line, float x, float baseline)
    {
        var c = m.Chars[i];
        var rect = new RectF(x, baseline, 0, 0);
        Font? font = null;
        switch (c.Kind)
        {
            case CharKind.Glyph:
                font = m.Fonts[i]!;
                var b = font.GetGlyphBounds(c.CodePoint, c.Size, c.Style);
                rect = new RectF(x + b.X, baseline + b.Y, b.Width, b.Height);
                break;
            case CharKind.Picture:
                // Room for an inline picture the owner lays over it; the text itself draws nothing there.
                rect = new RectF(x, baseline - primary.GetDescent(c.Size), c.PictureWidth, c.Size);
                break;
        }
        return new GlyphQuad(i, c.CodePoint, line, rect, x, m.Advance[i], c.Size, c.Style, c.Color, font);
    }
}
