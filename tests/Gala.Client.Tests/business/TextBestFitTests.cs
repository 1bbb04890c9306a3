/*
 * Checks the two ways TextBestFit fits a string: lowering the font size until its lines fit the
 * label's box, or, in grow mode, enlarging the parent and its grid cells instead. Each test builds
 * its scene with Box, calls Content with the mode flag as third argument, and reads the outcome
 * from the Text and the parent's Transform.
 */
using System.Numerics;
using Gala.Client.Business;
using Gala.Engine;

namespace Gala.Client.Tests.Business;

/// <summary>A text fitted to its box by lowering its size in steps of 5, or its parent grown to it.</summary>
public sealed class TextBestFitTests : ClientTest
{
    private static (TextBestFit Fit, Text Text, Transform Parent) Box(float width, float height, float parentHeight = 300)
    {
        var parent = new SceneObject("Box");
        parent.Transform.Size = new Vector2(width, parentHeight);
        parent.AddComponent<GridLayoutGroup>();
        var label = new SceneObject("Label");
        label.SetParent(parent, false);
        label.Transform.Size = new Vector2(width, height);
        var text = label.AddComponent<Text>();
        return (label.AddComponent<TextBestFit>(), text, parent.Transform);
    }

    [Theory]
    [InlineData("one line", 51, 50)]
    [InlineData("one line", 50, 45)]     // a height equal to the box does not fit
    [InlineData("one line", 46, 45)]
    [InlineData("one line", 10, 15)]     // fits nowhere: the last size tried
    [InlineData("a\n\nb", 151, 50)]      // the empty middle line counts one line
    [InlineData("a\n\nb", 150, 45)]
    [InlineData("a\r\n\r\nb", 150, 45)]
    public void The_size_falls_by_five_from_fifty_until_the_lines_fit_and_stops_at_fifteen(string content, float height, int size)
    {
        // The box is 10000 wide, so only line breaks make lines. "a\n\nb" has three: at 50 they
        // need 150, which is not below a height of 150, so 45 (135) is taken.
        var (fit, text, _) = Box(10000, height);
        fit.Content(content, 0, false);
        Assert.Equal((size, content), (text.FontSize, text.Content));
    }

    [Fact]
    public void A_line_wider_than_the_box_takes_as_many_lines_as_its_width_needs()
    {
        var (fit, text, _) = Box(100, 1000);
        fit.currSize = 50;
        float width = fit.GetWidthContent("a long line of text");
        Assert.True(width > 100);
        // A width of 230, say, needs 3 lines in a box of 100, so 3 × 50 + 1 = 151 just fits at 50,
        // while the 150 used below does not.
        var (tall, tallText, _) = Box(100, 50 * (int)Math.Ceiling(Math.Ceiling(width) / 100) + 1);
        tall.Content("a long line of text", 0, false);
        Assert.Equal(50, tallText.FontSize);
        var (shorter, shorterText, _) = Box(100, 50 * (int)Math.Ceiling(Math.Ceiling(width) / 100));
        shorter.Content("a long line of text", 0, false);
        Assert.True(shorterText.FontSize < 50);
    }

    [Fact]
    public void Grow_mode_grows_the_parent_and_its_grid_to_the_text_and_leaves_the_size()
    {
        var (fit, text, parent) = Box(10000, 40);
        // Differs from 50, so the last assertion can show that growing leaves the size alone.
        text.FontSize = 30;
        fit.Content("a\nb", 0, true);
        // Two lines at 50 measure 100; (3 × 50 + the parent's 300) × 1.12.
        Assert.Equal(new Vector2(10000, 504), parent.Size);
        Assert.Equal(new Vector2(10000, 504), parent.SceneObject.GetComponent<GridLayoutGroup>()!.CellSize);
        Assert.Equal((30, "a\nb"), (text.FontSize, text.Content));
    }

    [Fact]
    public void No_text_empties_the_widget()
    {
        var (fit, text, _) = Box(100, 100);
        text.Content = "old";
        fit.Content(null, 0, false);
        Assert.Equal("", text.Content);
    }
}
