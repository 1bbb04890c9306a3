namespace Gala.Engine;

/// <summary>
/// Splits measured characters into lines: at every "\n"; and, when a width is given, after white space
/// (Latin words stay whole), between any two characters where a CJK character is on either side, and, for a
/// word wider than the box, before the character that no longer fits. A tag belongs to the text it opens, so
/// opening tags move to the next line with it and closing tags stay behind.
/// </summary>
internal static class LineBreaker
{
    private const float Slack = 0.001f;

    /// <summary>
    /// Start and end (exclusive) of each line; together they cover every character. <paramref name="brokeWord"/> tells
    /// whether some word was wider than the box and went on in the next line: a size that reads so does not fit.
    /// </summary>
    public static List<(int Start, int End)> Break(string text, StyledChar[] chars, float[] advance, float[] kern, float maxWidth,
        out bool brokeWord)
    {
        var lines = new List<(int, int)>();
        int start = 0;
        brokeWord = false;
        while (true)
        {
            int end = LineEnd(text, chars, advance, kern, start, maxWidth, out bool inside);
            brokeWord |= inside;
            lines.Add((start, end));
            if (end >= chars.Length && (end == start || chars[end - 1].Kind != CharKind.Newline)) break;
            start = end;
        }
        return lines;
    }

    private static int LineEnd(string text, StyledChar[] chars, float[] advance, float[] kern, int start, float maxWidth, out bool brokeWord)
    {
        brokeWord = false;
        float x = 0;
        bool anyGlyph = false, previousWide = false;
        int breakAt = -1;
        for (int i = start; i < chars.Length; i++)
        {
            var c = chars[i];
            switch (c.Kind)
            {
                case CharKind.Newline:
                    return i + 1;
                case CharKind.Space:
                    x += advance[i];
                    breakAt = i + 1;
                    previousWide = false;
                    continue;
                case CharKind.Glyph or CharKind.Picture:
                    bool wide = c.Kind == CharKind.Glyph && CjkScript.IsWide(c.CodePoint);
                    if (anyGlyph && (wide || previousWide)) breakAt = TagRunStart(text, chars, start, i);
                    float w = (anyGlyph ? kern[i] : 0) + advance[i];
                    if ((anyGlyph || breakAt > start) && x + w > maxWidth + Slack)
                    {
                        if (breakAt > start) return breakAt;
                        brokeWord = true;
                        return TagRunStart(text, chars, start, i);
                    }
                    x += w;
                    anyGlyph = true;
                    previousWide = wide;
                    continue;
            }
        }
        return chars.Length;
    }

    /// <summary>Where a line starting with character i begins: before the opening tags right in front of it.</summary>
    private static int TagRunStart(string text, StyledChar[] chars, int lineStart, int i)
    {
        int j = i;
        while (j > lineStart && chars[j - 1].Kind == CharKind.Markup)
        {
            int tagStart = text.LastIndexOf('<', j - 1);
            if (tagStart < lineStart || chars[tagStart].Kind != CharKind.Markup || text[tagStart + 1] == '/') break;
            j = tagStart;
        }
        return j;
    }
}
