/*
 * Checks where the text generator starts each line and how wide and high lines become. Texts go
 * through the shared Lay helper, which lays out at size 10 from a top-left pivot, and the expected
 * values are indices into the source string. Spaces, newlines and tag characters therefore count
 * in the indices even where they take no width.
 */
using System.Numerics;

namespace Gala.Engine.Tests.UI.Text;

/// <summary>Where lines start. Size 10: a Latin character is 5 wide, a CJK one 10.</summary>
public class LineBreakTests : Layout.LayoutTest
{
    [Theory]
    [InlineData("hello world foo", 50, new[] { 0, 6 })]
    [InlineData("hello world", 25, new[] { 0, 6 })]
    [InlineData("hello   world", 40, new[] { 0, 8 })]
    [InlineData("abcdefghij", 20, new[] { 0, 4, 8 })]
    [InlineData("ab\ncd", 100, new[] { 0, 3 })]
    [InlineData("ab\n", 100, new[] { 0, 3 })]
    [InlineData("ab\n\ncd", 100, new[] { 0, 3, 4 })]
    [InlineData("", 100, new[] { 0 })]
    [InlineData("中文字体测试", 30, new[] { 0, 3 })]
    [InlineData("中文字体测试", 35, new[] { 0, 3 })]
    [InlineData("ab中文", 25, new[] { 0, 3 })]
    [InlineData("中文abc def", 30, new[] { 0, 2, 6 })]
    [InlineData("한국어 텍스트", 30, new[] { 0, 4 })]
    [InlineData("a\u00A0b\u00A0c d", 15, new[] { 0, 3, 6 })]
    [InlineData("a b c d", 15, new[] { 0, 4 })]
    public void Lines_break_at_words_for_Latin_and_at_characters_for_CJK(string text, float width, int[] starts)
    {
        var layout = RichTextLayoutTests.Lay(text, width);
        // "hello world" needs 55, so at 50 a line starts at 6, and "world foo" fits in 45.
        // No-break spaces offer no break: at 15 the first five characters form one word 25 wide,
        // which is cut after three, while plain spaces give a break at 4.
        Assert.Equal(starts, layout.Lines.Select(l => l.StartCharIndex));
        // The last line ends at the end of the text, even when that line is empty.
        Assert.Equal(text.Length, layout.Lines[^1].EndCharIndex);
    }

    [Theory]
    // An opening tag goes to the next line with the word it opens...
    [InlineData("aaa <color=red>bbb</color>", 30, new[] { 0, 4 })]
    [InlineData("中文<color=red>字</color>", 20, new[] { 0, 2 })]
    // ...a closing tag stays behind with the text it closes.
    [InlineData("中<color=red>文</color>字", 20, new[] { 0, 21 })]
    [InlineData("<b>aaa</b> <b>bbb</b>", 20, new[] { 0, 11 })]
    public void Tags_travel_with_the_text_they_belong_to(string text, float width, int[] starts)
    {
        // In the third case 文 is character 12 and its closing tag fills 13 to 20, so the next line
        // starts at 21.
        Assert.Equal(starts, RichTextLayoutTests.Lay(text, width).Lines.Select(l => l.StartCharIndex));
    }

    [Fact]
    public void Overflow_breaks_only_at_newlines()
    {
        var layout = RichTextLayoutTests.Lay("hello world\nagain", 10, wrap: HorizontalWrapMode.Overflow);
        // The width of 10 is ignored; only the newline at 11 starts a line.
        Assert.Equal([0, 12], layout.Lines.Select(l => l.StartCharIndex));
        Assert.Equal(55f, layout.Width);
    }

    [Fact]
    public void Trailing_spaces_and_carriage_returns_take_no_width()
    {
        var layout = RichTextLayoutTests.Lay("ab   cd", 20);
        Assert.Equal(10f, layout.Lines[0].Width);
        Assert.Equal(10f, layout.Lines[1].Width);
        var crlf = RichTextLayoutTests.Lay("a\rb\r\ncd", 100);
        // A lone carriage return starts no line and takes no room, so b sits at 5, right after a.
        Assert.Equal([0, 5], crlf.Lines.Select(l => l.StartCharIndex));
        Assert.Equal(5f, crlf.Quads[2].Rect.X);
    }

    [Fact]
    public void Lines_stack_downward_with_line_spacing()
    {
        var layout = TextGenerator.Generate("a\nb\nc", new TextSettings
        {
            FontSize = 10, LineSpacing = 1.5f, Extents = new Vector2(100, 100), Pivot = new Vector2(0, 1),
        });
        // Each line is 10 × 1.2 × 1.5 = 18 high, and the last line keeps its spacing too, which
        // gives 54 in all.
        Assert.Equal([0f, -18, -36], layout.Lines.Select(l => l.Top));
        Assert.Equal([18f, 18, 18], layout.Lines.Select(l => l.Height));
        Assert.Equal(54f, layout.Height);
    }

    [Fact]
    public void Truncation_drops_lines_below_the_box()
    {
        var layout = RichTextLayoutTests.Lay("a\nb\nc", 100, height: 30, vertical: VerticalWrapMode.Truncate);
        Assert.Equal(2, layout.Lines.Count);
        // Two lines of 12 fit in 30. The count covers both letters and both newlines; c keeps its
        // quad, so indices still match the text, but belongs to no line.
        Assert.Equal(4, layout.VisibleCharCount);
        Assert.Equal(-1, layout.Quads[4].Line);
        Assert.False(layout.Quads[4].IsDrawn);
        Assert.Equal(3, RichTextLayoutTests.Lay("a\nb\nc", 100, height: 30).Lines.Count);
    }
}
