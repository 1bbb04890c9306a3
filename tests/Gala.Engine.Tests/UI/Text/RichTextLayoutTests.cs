/*
 * Checks how markup is recognised and what it does to the quads of a layout. Lay builds the
 * settings and calls the text generator; the tests then filter the quads by IsDrawn to separate
 * visible glyphs from markup and spaces. The layout holds one quad for each UTF-16 unit of the
 * source, tags included, so a string index is also a quad index and, times four, a vertex index.
 * Other text tests share Lay, so a changed default there moves their numbers too.
 */
using System.Numerics;

namespace Gala.Engine.Tests.UI.Text;

/// <summary>Tags, per-character quads and colours. The default font: size 10 advances 5, lines are 12 high.</summary>
public class RichTextLayoutTests : Layout.LayoutTest
{
    /// <summary>
    /// The alpha byte 80 in hexadecimal is 128, so the expected value is 128 / 255 and not exactly
    /// one half.
    /// </summary>
    private static readonly Color HalfGreen = new(0, 1, 0, 128 / 255f);

    /// <summary>
    /// With the pivot at the top left, x grows from 0 and line tops go down from 0. The large
    /// default extents keep short texts from wrapping unless a test narrows them.
    /// </summary>
    internal static TextLayout Lay(string text, float width = 1000, float height = 1000, int size = 10,
        HorizontalWrapMode wrap = HorizontalWrapMode.Wrap, VerticalWrapMode vertical = VerticalWrapMode.Overflow, bool rich = true) =>
        TextGenerator.Generate(text, new TextSettings
        {
            FontSize = size, Extents = new Vector2(width, height), Pivot = new Vector2(0, 1),
            HorizontalOverflow = wrap, VerticalOverflow = vertical, RichText = rich,
        });

    [Fact]
    public void Nested_colour_tags_colour_their_characters_and_markup_takes_no_room()
    {
        const string text = "a<color=red>b<color=#00FF0080>c</color>d</color>e";
        var layout = Lay(text);

        var line = Assert.Single(layout.Lines);
        Assert.Equal((0, text.Length), (line.StartCharIndex, line.EndCharIndex));
        Assert.Equal(12f, line.Height);
        Assert.Equal(text.Length, layout.Quads.Count);

        var drawn = layout.Quads.Where(q => q.IsDrawn).ToList();
        Assert.Equal("abcde", string.Concat(drawn.Select(q => (char)q.CodePoint)));
        // The first tag fills 1 to 11, so b is 12; the second is 17 characters long, so c is 30.
        Assert.Equal([0, 12, 30, 39, 48], drawn.Select(q => q.CharIndex));
        Assert.Equal([0f, 5, 10, 15, 20], drawn.Select(q => q.Rect.X));
        // A character outside colour tags has null and not a colour. After the inner tag closes, d
        // is red again, so the colours nest like a stack.
        Assert.Equal([null, Color.Red, HalfGreen, Color.Red, null], drawn.Select(q => q.TagColor));

        foreach (var q in layout.Quads.Where(q => !q.IsDrawn))
        {
            // Undrawn quads stay in the list with no size, so they can't move the glyphs after
            // them.
            Assert.Equal(0f, q.Rect.Width);
            Assert.Equal(0f, q.Rect.Height);
            Assert.Equal(0f, q.Advance);
        }
        // Markup sits at the pen: the closing tags after "c" are where "d" begins.
        Assert.Equal(15f, layout.Quads[31].Rect.X);
        Assert.Equal(25f, layout.Width);
    }

    [Theory]
    [InlineData("<b>x</b>", "x")]
    [InlineData("<b>x", "<b>x")]
    [InlineData("x</b>", "x</b>")]
    [InlineData("<color=nope>x</color>", "<color=nope>x</color>")]
    [InlineData("<color=#12345>x</color>", "<color=#12345>x</color>")]
    [InlineData("<b><i>x</b>", "<i>x")]
    [InlineData("<size=20>x</size>", "x")]
    [InlineData("<size=big>x</size>", "<size=big>x</size>")]
    [InlineData("a<b<b>c</b>", "a<bc")]
    [InlineData("1<2 and 3>2", "1<2and3>2")]
    public void Only_well_formed_matched_tags_are_markup(string text, string drawn)
    {
        var layout = Lay(text);
        // An opening tag without its partner, or with a bad value, is drawn as text, and so is the
        // closing tag left over. In "<b><i>x</b>" the unclosed i is text while the b pair around
        // it still matches. Spaces are not drawn either, which is why "1<2 and 3>2" loses them.
        Assert.Equal(drawn, string.Concat(layout.Quads.Where(q => q.IsDrawn).Select(q => (char)q.CodePoint)));
    }

    [Fact]
    public void Rich_text_off_draws_tags_as_text()
    {
        var layout = Lay("<b>x</b>", rich: false);
        // All eight characters are drawn: three for the opening tag, one letter, four for the
        // closing tag.
        Assert.Equal(8, layout.Quads.Count(q => q.IsDrawn));
    }

    [Fact]
    public void Size_bold_and_italic_apply_to_their_span()
    {
        var layout = Lay("a<size=20><b>b<i>c</i></b></size>d");
        var drawn = layout.Quads.Where(q => q.IsDrawn).ToList();
        Assert.Equal([10, 20, 20, 10], drawn.Select(q => q.Size));
        Assert.Equal([FontStyle.Normal, FontStyle.Bold, FontStyle.BoldAndItalic, FontStyle.Normal], drawn.Select(q => q.Style));
        // b and c advance 10 each at size 20; bold and italic add nothing.
        Assert.Equal([0f, 5, 15, 25], drawn.Select(q => q.CursorX));
        Assert.Equal(24f, layout.Lines[0].Height); // the tallest size sets the line
    }

    [Theory]
    [InlineData("<color=blue>x</color>", 0f, 0f, 1f, 1f)]
    [InlineData("<color=orange>x</color>", 1f, 165 / 255f, 0f, 1f)]
    [InlineData("<color=#FF000080>x</color>", 1f, 0f, 0f, 128 / 255f)]
    [InlineData("<color=\"#00ff00\">x</color>", 0f, 1f, 0f, 1f)]
    public void Colour_values_are_hexadecimal_or_named(string text, float r, float g, float b, float a)
    {
        // Single also fails if any tag character is drawn, so this checks that the value was
        // accepted. The last case shows that quotes around it are allowed.
        var q = Lay(text).Quads.Single(q => q.IsDrawn);
        Assert.Equal(new Color(r, g, b, a), q.TagColor);
    }

    [Fact]
    public void A_picture_tag_reserves_room_at_its_first_character()
    {
        const string text = "a<quad name=star size=20 width=1.5/>b";
        var layout = Lay(text);
        var placeholder = layout.Quads[1];
        Assert.Equal(5f, placeholder.Rect.X);
        // The width is a factor of the size: 20 × 1.5 = 30. The rest of the tag takes no room, so
        // b begins at 5 + 30 = 35.
        Assert.Equal(30f, placeholder.Rect.Width);
        Assert.Equal(20f, placeholder.Rect.Height);
        Assert.False(placeholder.IsDrawn); // the owner lays a picture over it
        Assert.Equal(35f, layout.Quads[text.Length - 1].Rect.X);
    }

    [Fact]
    public void Vertices_follow_the_four_per_character_order()
    {
        var layout = Lay("<b>ab</b>");
        // Markup quads count as well: nine characters make 36 vertices, and b, at index 4 after
        // the three-character tag and a, starts at vertex 16.
        Assert.Equal(layout.Quads.Count * 4, layout.VertexCount);
        var b = layout.Quads[4];
        Assert.Equal(b.TopLeft, layout.Vertex(16));
        Assert.Equal(b.TopRight, layout.Vertex(17));
        Assert.Equal(b.BottomRight, layout.Vertex(18));
        Assert.Equal(b.BottomLeft, layout.Vertex(19));
        Assert.Equal(new Vector2(10, 0), b.TopRight);    // top of the line is y 0 with the pivot at the top
        Assert.Equal(new Vector2(5, -12), b.BottomLeft); // ascent 10 above the baseline, descent 2 below
    }

    [Fact]
    public void Surrogate_pairs_draw_once_and_keep_both_indices()
    {
        var layout = Lay("a\U0001F600b");
        Assert.Equal(4, layout.Quads.Count);
        // The whole code point sits on the first half of the pair. The second half keeps an empty
        // quad, so b is still at string index 3, and the pair advances 5 only once.
        Assert.Equal(0x1F600, layout.Quads[1].CodePoint);
        Assert.False(layout.Quads[2].IsDrawn);
        Assert.Equal(10f, layout.Quads[3].Rect.X);
    }
}
