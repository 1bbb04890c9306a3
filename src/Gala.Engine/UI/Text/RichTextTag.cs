/*
 * Finds rich-text tags in a source string and decides which of them count. Scan collects the
 * well-formed tags, reading each candidate through TryRead, and Matched then keeps the pairs and
 * the picture tags for the parser. Start is the index of "<" and End is one past ">". Names are
 * stored in lower case, so pairing and styling can compare them exactly.
 */
using System.Globalization;

namespace Gala.Engine;

/// <summary>
/// One rich-text tag in a source text: &lt;b&gt;, &lt;i&gt;, &lt;color=…&gt;, &lt;size=N&gt;, their closings, and the
/// self-closing picture tag &lt;quad size=N width=W …/&gt;. Anything else between angle brackets is plain text.
/// </summary>
internal readonly record struct RichTextTag(int Start, int End, string Name, bool Closing, bool SelfClosing, Color Color = default, float Number = 0, float Width = 1)
{
    /// <summary>Every well-formed tag in the text, in order, whether or not it is matched.</summary>
    public static List<RichTextTag> Scan(string text)
    {
        var tags = new List<RichTextTag>();
        int i = 0;
        while ((i = text.IndexOf('<', i)) >= 0)
        {
            int close = text.IndexOf('>', i + 1);
            // With no ">" left, no later "<" can start a tag either.
            if (close < 0) break;
            // Another "<" before the ">" means the first one is plain text, and the scan resumes
            // at the inner one: in "a < b <i>" the tag found is "<i>".
            int inner = text.IndexOf('<', i + 1, close - i - 1);
            if (inner < 0 && TryRead(text, i, close + 1, out var tag)) { tags.Add(tag); i = close + 1; }
            else i = inner >= 0 ? inner : i + 1;
        }
        return tags;
    }

    /// <summary>
    /// The tags that take effect: a closing tag pairs with the nearest open tag of its name, and open tags
    /// left between them, like an opening that is never closed, stay plain text.
    /// </summary>
    public static List<RichTextTag> Matched(string text)
    {
        var all = Scan(text);
        var keep = new bool[all.Count];
        var open = new List<int>();
        for (int k = 0; k < all.Count; k++)
        {
            var t = all[k];
            if (t.SelfClosing) { keep[k] = true; continue; }
            if (!t.Closing) { open.Add(k); continue; }
            int at = open.FindLastIndex(j => all[j].Name == t.Name);
            if (at < 0) continue;
            keep[open[at]] = keep[k] = true;
            // Drops the partner and everything opened after it. In "<b><i>x</b></i>" the bold pair
            // is kept, "<i>" is discarded, and "</i>" then finds no partner and stays text.
            open.RemoveRange(at, open.Count - at);
        }
        var result = new List<RichTextTag>();
        // Going by index gives back source order, which the parser's single forward pass depends
        // on.
        for (int k = 0; k < all.Count; k++) if (keep[k]) result.Add(all[k]);
        return result;
    }

    private static bool TryRead(string text, int start, int end, out RichTextTag tag)
    {
        tag = default;
        // The body leaves out both brackets; no spaces are trimmed from it, so "</b >" is not a
        // tag.
        var body = text.AsSpan(start + 1, end - start - 2);
        if (body.Length == 0) return false;
        bool closing = body[0] == '/';
        if (closing)
        {
            var name = body[1..].ToString().ToLowerInvariant();
            if (name is not ("b" or "i" or "color" or "size")) return false;
            tag = new RichTextTag(start, end, name, true, false);
            return true;
        }
        if (body.Equals("b", StringComparison.OrdinalIgnoreCase) || body.Equals("i", StringComparison.OrdinalIgnoreCase))
        {
            tag = new RichTextTag(start, end, body.ToString().ToLowerInvariant(), false, false);
            return true;
        }
        if (StartsWith(body, "color="))
        {
            if (!NamedColors.TryParseTagValue(Unquote(body[6..]), out var c)) return false;
            tag = new RichTextTag(start, end, "color", false, false, Color: c);
            return true;
        }
        if (StartsWith(body, "size="))
        {
            // Digits only: a sign, a decimal point or a number too large for an int leaves the
            // whole tag as plain text.
            if (!int.TryParse(Unquote(body[5..]), NumberStyles.None, CultureInfo.InvariantCulture, out int size)) return false;
            tag = new RichTextTag(start, end, "size", false, false, Number: size);
            return true;
        }
        // The character after the name must be a space or a slash, so "<quadrant>" is not a
        // picture; the closing slash is optional.
        if (StartsWith(body, "quad") && (body.Length == 4 || body[4] is ' ' or '/'))
            return TryReadQuad(body[4..].TrimEnd('/'), start, end, out tag);
        return false;
    }

    private static bool TryReadQuad(ReadOnlySpan<char> attributes, int start, int end, out RichTextTag tag)
    {
        tag = default;
        // Size zero tells the parser to use the surrounding size, and width 1 makes the picture as
        // wide as it is high.
        float size = 0, width = 1;
        foreach (var part in attributes.ToString().Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int eq = part.IndexOf('=');
            if (eq <= 0) continue;
            var key = part[..eq];
            var value = Unquote(part.AsSpan(eq + 1));
            // Other attributes are skipped, and these keys are matched in lower case only, unlike
            // tag names.
            if (key is not ("size" or "width")) continue;
            // A malformed or negative number rejects the whole tag, not just the attribute.
            if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || v < 0) return false;
            if (key == "size") size = v; else width = v;
        }
        tag = new RichTextTag(start, end, "quad", false, true, Number: size, Width: width);
        return true;
    }

    private static bool StartsWith(ReadOnlySpan<char> s, string prefix) => s.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);

    private static string Unquote(ReadOnlySpan<char> v) => v.Trim().Trim('"').Trim('\'').ToString();
}
