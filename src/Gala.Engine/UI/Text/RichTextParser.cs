/*
 * Walks the source once beside the list of matched tags and fills one entry per character, which
 * the text generator then measures and the line breaker splits. A stack of open tags decides the
 * style in effect, worked out again whenever a tag opens or closes. Result indices equal source
 * indices, and the later layout steps rely on that.
 */
namespace Gala.Engine;

/// <summary>
/// Reads the source text into one <see cref="StyledChar"/> per UTF-16 character: the characters of matched
/// tags become markup (they keep their index, so positions still count them), the rest carry the size, face
/// and colour of the tags open around them.
/// </summary>
internal static class RichTextParser
{
    public static StyledChar[] Parse(string text, bool richText, int baseSize, FontStyle baseStyle)
    {
        var result = new StyledChar[text.Length];
        var tags = richText ? RichTextTag.Matched(text) : [];
        var open = new List<RichTextTag>();
        var style = new State(baseSize, baseStyle, null);
        int next = 0;
        for (int i = 0; i < text.Length;)
        {
            if (next < tags.Count && tags[next].Start == i)
            {
                var tag = tags[next++];
                // The tag's own characters take the style from before it acts: an opening tag
                // carries the outer style, a closing tag the inner one.
                for (int j = tag.Start; j < tag.End; j++) result[j] = new StyledChar(CharKind.Markup, text[j], style.Size, style.Face, style.Color);
                if (tag.SelfClosing)
                {
                    int size = tag.Number > 0 ? (int)MathF.Round(tag.Number) : style.Size;
                    // The picture replaces only the entry of "<"; the rest of the tag stays
                    // markup. Width is a multiple of the size, so size=20 width=1.5 reserves 30,
                    // and a size of zero falls back to the surrounding text's.
                    result[i] = new StyledChar(CharKind.Picture, text[i], size, style.Face, style.Color, tag.Width * size);
                }
                else
                {
                    // Removing the last entry is right because matched tags nest properly, so a
                    // closing tag's partner is on top.
                    if (tag.Closing) open.RemoveAt(open.Count - 1); else open.Add(tag);
                    style = State.Of(open, baseSize, baseStyle);
                }
                i = tag.End;
                continue;
            }
            char c = text[i];
            // A lone surrogate half fails this test and becomes a glyph of its own below.
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                result[i] = new StyledChar(CharKind.Glyph, char.ConvertToUtf32(c, text[i + 1]), style.Size, style.Face, style.Color);
                result[i + 1] = new StyledChar(CharKind.Trail, text[i + 1], style.Size, style.Face, style.Color);
                i += 2;
                continue;
            }
            result[i] = new StyledChar(KindOf(c), c, style.Size, style.Face, style.Color);
            i++;
        }
        return result;
    }

    // A no-break space is not a break opportunity; it lays out like any glyph.
    private static CharKind KindOf(char c) =>
        c == '\n' ? CharKind.Newline
        : c != '\u00A0' && char.IsWhiteSpace(c) ? CharKind.Space
        : CharKind.Glyph;

    private readonly record struct State(int Size, FontStyle Face, Color? Color)
    {
        public static State Of(List<RichTextTag> open, int baseSize, FontStyle baseStyle)
        {
            int size = baseSize;
            var face = baseStyle;
            Color? color = null;
            // Runs from outermost to innermost, so the inner size or colour wins while bold and
            // italic add up.
            foreach (var t in open)
            {
                switch (t.Name)
                {
                    case "b": face |= FontStyle.Bold; break;
                    case "i": face |= FontStyle.Italic; break;
                    case "size": size = (int)t.Number; break;
                    case "color": color = t.Color; break;
                }
            }
            return new State(size, face, color);
        }
    }
}
