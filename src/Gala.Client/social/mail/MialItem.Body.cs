/*
 * Lays out a mail's text and sizes the body to hold it. NoticeView splits the text at line breaks,
 * estimates each piece's wrapped height from GetWidthContent, and puts size tags around bracketed
 * headings.
 */
using System.Numerics;
using System.Text;
using Gala.Engine;

namespace Gala.Client.Social.Mail;

// The body: each line's height from its width at the body's size, headings in brackets drawn larger.
public partial class MialItem
{
    public const int BodySize = 35;
    public const float BodyWidth = 945, BodyExtra = 85, BodySpread = 1.1f;
    public const string HeadingOpen = "【", HeadingClose = "】";

    public void NoticeView(string smgs)
    {
        FindWidgets();
        var body = mMailInfo!;
        if (string.IsNullOrEmpty(smgs))
        {
            body.GetHyperlinkInfo = "";
            return;
        }
        float height = 0;
        var text = new StringBuilder();
        string[] pieces = smgs.Split('\n');
        for (int i = 0; i < pieces.Length; i++)
        {
            string piece = pieces[i];
            // A blank line of text with CRLF breaks arrives as a lone carriage return and adds no
            // height.
            if (piece == "\r") continue;
            // Counts the wraps beyond the first line: a width of 2000 gives 2000 / 945 = 2, so a
            // plain piece adds 2 * 40 + 40 = 120. It is measured before the tags go in, or they
            // would widen it.
            int lines = (int)MathF.Ceiling(GetWidthContent(piece)) / (int)BodyWidth;
            if (piece.Contains(HeadingOpen, StringComparison.Ordinal))
            {
                piece = piece.Replace(HeadingOpen, "<size=40>" + HeadingOpen, StringComparison.Ordinal)
                    .Replace(HeadingClose, HeadingClose + "</size>", StringComparison.Ordinal);
                // A heading below the first piece gets 45 more for spacing.
                height += lines * 45 + (i == 0 ? 45 : 90);
            }
            else height += lines * 40 + 40;
            text.Append(piece).Append('\n');
        }
        body.GetHyperlinkInfo = text.ToString();
        // A first-line heading and one short line make 45 + 40 = 85, so the height is 85 * 1.1 +
        // 85, cut to 178.
        body.Transform.Size = new Vector2(BodyWidth, (int)(height * BodySpread + BodyExtra));
    }

    /// <summary>The width of a line in the body's font at the body's size: its characters' advances added up.</summary>
    public float GetWidthContent(string content)
    {
        FindWidgets();
        var face = mMailInfo!.Font;
        float width = 0;
        // A surrogate pair is one character in two chars, so it is stepped over whole.
        for (int i = 0; i < content.Length; i += char.IsSurrogatePair(content, i) ? 2 : 1)
        {
            int code = char.ConvertToUtf32(content, i);
            width += face.ResolveFor(code).GetAdvance(code, BodySize, FontStyle.Normal);
        }
        return width;
    }
}
