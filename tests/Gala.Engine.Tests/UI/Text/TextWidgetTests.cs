/*
 * Checks the text widget: alignment in its rectangle, preferred sizes, best fit, and when its
 * layout is made again. Make builds a label with no parent, so its rectangle is just the size
 * given. Tests set properties and then read Layout, which is built from the current content,
 * settings and rectangle and kept until one of them changes. Version rises with changes to the
 * graphic, and the effect components raise it too.
 */
using System.Numerics;
using TextWidget = Gala.Engine.Text;

namespace Gala.Engine.Tests.UI.Text;

public class TextWidgetTests : Layout.LayoutTest
{
    private static TextWidget Make(string content, float width = 100, float height = 60, int size = 10)
    {
        var o = Rect("Label", null, width, height);
        var t = o.AddComponent<TextWidget>();
        t.Content = content;
        t.FontSize = size;
        return t;
    }

    // Box 100 x 60 around a centred pivot: left edge -50, top edge 30. "ab" is 10 wide and 12 high.
    [Theory]
    [InlineData(TextAnchor.UpperLeft, -50f, 30f)]
    [InlineData(TextAnchor.UpperCenter, -5f, 30f)]
    [InlineData(TextAnchor.UpperRight, 40f, 30f)]
    [InlineData(TextAnchor.MiddleLeft, -50f, 6f)]
    [InlineData(TextAnchor.MiddleCenter, -5f, 6f)]
    [InlineData(TextAnchor.LowerRight, 40f, -18f)]
    [InlineData(TextAnchor.LowerCenter, -5f, -18f)]
    public void Alignment_places_the_lines_in_the_box(TextAnchor alignment, float left, float top)
    {
        var t = Make("ab");
        t.Alignment = alignment;
        var layout = t.Layout;
        Assert.Equal(left, layout.Quads[0].Rect.X);
        // The free room is 90 across and 48 down. Centring takes half of it, giving -50 + 45 = -5
        // and 30 - 24 = 6; right and lower take it all, giving 40 and -18.
        Assert.Equal(top, layout.Lines[0].Top);
        // A quad's Y is its bottom edge, one line height below the top.
        Assert.Equal(top - 12, layout.Quads[0].Rect.Y);
    }

    [Fact]
    public void Each_line_is_aligned_on_its_own_width()
    {
        var t = Make("abcd\nab");
        t.Alignment = TextAnchor.UpperRight;
        // The right edge is at 50: "abcd" is 20 wide and starts at 30, "ab" is 10 wide and starts
        // at 40.
        Assert.Equal([30f, 40f], t.Layout.Lines.Select(l => t.Layout.Quads[l.StartCharIndex].Rect.X));
    }

    [Fact]
    public void Preferred_width_ignores_wrapping_and_preferred_height_wraps_at_the_current_width()
    {
        var t = Make("hello world", width: 30);
        Assert.Equal(55f, t.PreferredWidth);
        // At 30 wide the two words take a line each, 2 × 12; at 100 they share one.
        Assert.Equal(24f, t.PreferredHeight);
        t.Transform.SizeDelta = new Vector2(100, 60);
        Assert.Equal(12f, t.PreferredHeight);
        t.Content = "<size=20>hi</size>\nyou";
        // The widest line counts, not the sum: "hi" at size 20 is 20 wide, "you" 15. The heights
        // do add up, 24 + 12.
        Assert.Equal(20f, t.PreferredWidth);
        Assert.Equal(36f, t.PreferredHeight);
    }

    [Fact]
    public void Code_can_lay_the_widgets_text_out_with_every_line_of_a_short_box()
    {
        var t = Make("<color=#FF0000>aaaa bbbb</color> cccc", width: 25, height: 12);
        Assert.Single(t.Layout.Lines); // the widget itself truncates to its box

        // The with expression changes a copy of the settings, so the widget keeps truncating while
        // this layout shows all three lines.
        var all = TextGenerator.Generate(t.Content, t.GetGenerationSettings(t.Transform.Size) with
        {
            VerticalOverflow = VerticalWrapMode.Overflow,
        });
        // The opening tag is 15 characters long, so "bbbb" starts at 20; its closing tag stays on
        // that line, and "cccc" starts at 33.
        Assert.Equal([0, 20, 33], all.Lines.Select(l => l.StartCharIndex));
        Assert.Equal([12f, 12f, 12f], all.Lines.Select(l => l.Height));
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_fits()
    {
        var t = Make("abcdefghijklmnopqrst", width: 100, height: 24, size: 30);
        t.ResizeTextForBestFit = true;
        t.ResizeTextMinSize = 5;
        t.ResizeTextMaxSize = 40;
        Assert.Equal(10, t.Layout.FontSizeUsed); // 11 would need two lines, 26.4 high
        Assert.Single(t.Layout.Lines);

        t.Content = "ab";
        // Now the height is the limit: 20 × 1.2 = 24 fills the box, while the width would allow
        // much more.
        Assert.Equal(20, t.Layout.FontSizeUsed);

        t.Content = new string('x', 500);
        // Even at 5 the text is 1250 wide, or 13 lines of 6, far over the height of 24.
        Assert.Equal(5, t.Layout.FontSizeUsed); // nothing fits: the smallest, truncated
    }

    [Fact]
    public void Best_fit_in_a_box_of_one_line_shrinks_a_label_rather_than_break_it()
    {
        var t = Make("abcd efgh", width: 100, height: 60, size: 30);
        t.ResizeTextForBestFit = true;
        t.ResizeTextMinSize = 5;
        t.ResizeTextMaxSize = 30;
        // Nine characters at 22 are 99 wide; at 23 they would need 103.5.
        Assert.Equal(22, t.Layout.FontSizeUsed); // at 25 it would fit broken in two, 60 high
        Assert.Single(t.Layout.Lines);

        t.Content = "abcd\nefgh";
        // The newline is part of the content, so both lines must fit: 2 × 25 × 1.2 = 60, exactly
        // the height.
        Assert.Equal(25, t.Layout.FontSizeUsed); // its own two lines are kept
    }

    // Glyphs are half their size wide and lines 1.2 times their size high; the box is 100 wide, the size 30 at most.
    [Theory]
    [InlineData("abcd efgh", 75f, 22, 1)] // two lines at 30 would fill a pill to its rim: it shrinks onto one
    [InlineData("abcd efgh", 120f, 30, 2)] // room for three lines: the words wrap at the full size
    [InlineData("abcdefghijkl", 120f, 16, 1)] // at 30 it fits in two lines only broken inside the word
    [InlineData("abcdefghijklmnopqrstuvwxyz", 120f, 7, 1)] // whole on one line at the smallest size that holds it
    public void Best_fit_keeps_words_whole_and_a_pill_on_its_own_lines(string content, float height, int size, int lines)
    {
        var t = Make(content, width: 100, height: height, size: 30);
        t.ResizeTextForBestFit = true;
        t.ResizeTextMinSize = 5;
        t.ResizeTextMaxSize = 30;
        // Wrapping is kept in the second case only, where 120 holds three lines of 36 and each
        // word is 60 wide. The others shrink until the text fits on one line: 12 letters at 16 are
        // 96 wide, 26 letters at 7 are 91.
        Assert.Equal(size, t.Layout.FontSizeUsed);
        Assert.Equal(lines, t.Layout.Lines.Count);
    }

    [Fact]
    public void Best_fit_with_no_largest_size_only_shrinks_below_the_font_size()
    {
        var t = Make("ab", width: 100, height: 24, size: 12);
        t.ResizeTextForBestFit = true;
        t.ResizeTextMinSize = 5;
        // With zero here the font size itself is the upper limit, so raising FontSize raises the
        // limit too.
        t.ResizeTextMaxSize = 0;
        Assert.Equal(12, t.Layout.FontSizeUsed); // room for 20, but never above its size

        t.FontSize = 16;
        Assert.Equal(16, t.Layout.FontSizeUsed);

        t.Content = "abcdefghijklmnopqrst";
        // Twenty letters at 10 are exactly 100 wide, so the size still shrinks below 16.
        Assert.Equal(10, t.Layout.FontSizeUsed);
    }

    [Fact]
    public void The_layout_is_made_again_when_content_settings_or_rectangle_change()
    {
        var t = Make("abc");
        var first = t.Layout;
        // Reading twice gives the same object, so an unchanged widget does no new layout work.
        Assert.Same(first, t.Layout);
        int version = t.Version;

        t.Content = "abc";
        Assert.Equal(version, t.Version); // the same text changes nothing
        t.FontSize = 20;
        Assert.True(t.Version > version);
        Assert.NotSame(first, t.Layout);

        var second = t.Layout;
        t.Transform.SizeDelta = new Vector2(200, 60);
        // The rectangle belongs to the transform and not to the widget, yet its change must still
        // replace the layout.
        Assert.NotSame(second, t.Layout);
    }

    // Each setting the layout depends on, changed after a layout was made: the next layout is a new one.
    public static TheoryData<string> Settings => new()
    {
        "font", "size", "style", "spacing", "rich", "alignment", "horizontal", "vertical", "bestfit", "min", "max", "width", "pivot",
    };

    [Theory]
    [MemberData(nameof(Settings))]
    public void Any_setting_changed_makes_the_layout_again(string setting)
    {
        var t = Make("abc");
        var first = t.Layout;
        Assert.Same(first, t.Layout);

        // The last arm serves "pivot" and catches any other name, so a setting added to the list
        // needs an arm of its own to be tested. Best fit is off when "min" and "max" change, and a
        // new layout is expected even so.
        Action change = setting switch
        {
            "font" => () => t.Font = new FixedMetricFont("Other", 0.5f, 1.2f),
            "size" => () => t.FontSize = 11,
            "style" => () => t.FontStyle = FontStyle.Bold,
            "spacing" => () => t.LineSpacing = 2,
            "rich" => () => t.SupportRichText = false,
            "alignment" => () => t.Alignment = TextAnchor.LowerRight,
            "horizontal" => () => t.HorizontalOverflow = HorizontalWrapMode.Overflow,
            "vertical" => () => t.VerticalOverflow = VerticalWrapMode.Overflow,
            "bestfit" => () => t.ResizeTextForBestFit = true,
            "min" => () => t.ResizeTextMinSize = 3,
            "max" => () => t.ResizeTextMaxSize = 30,
            "width" => () => t.Transform.SizeDelta = new Vector2(120, 60),
            _ => () => t.Transform.Pivot = new Vector2(0, 1),
        };
        change();

        Assert.NotSame(first, t.Layout);
        // The new layout is kept in its turn; otherwise a widget that builds one on each read
        // would pass the check above.
        Assert.Same(t.Layout, t.Layout);
    }

    [Fact]
    public void Tag_colours_take_the_widgets_alpha()
    {
        var t = Make("a<color=red>b</color>");
        t.Color = new Color(0, 0, 1, 0.5f);
        var q = t.Layout.Quads;
        // a has no tag colour and takes the widget's whole colour. b, at 12 after the 11-character
        // tag, keeps the tag's red and takes only the alpha of 0.5.
        Assert.Equal(new Color(0, 0, 1, 0.5f), t.ColorOf(q[0]));
        Assert.Equal(new Color(1, 0, 0, 0.5f), t.ColorOf(q[12]));
    }

    [Fact]
    public void Effects_mark_the_graphic_dirty_and_give_their_offsets()
    {
        var t = Make("a");
        int version = t.Version;
        var outline = t.SceneObject.AddComponent<Outline>();
        outline.EffectDistance = new Vector2(2, 3);
        Assert.True(t.Version > version);
        // An outline has four offsets, among them the distance with both signs turned; a shadow
        // has the one.
        Assert.Equal(4, outline.Offsets.Count);
        Assert.Contains(new Vector2(-2, -3), outline.Offsets);
        var shadow = t.SceneObject.AddComponent<Shadow>();
        Assert.Equal([new Vector2(1, -1)], shadow.Offsets);
        // The effect's alpha follows the graphic's: an alpha of 0.5 comes out halved.
        Assert.Equal(0.25f, shadow.ColorFor(new Color(1, 1, 1, 0.5f)).A);
    }

    [Fact]
    public void A_template_sets_text_fields_by_name()
    {
        // An advance of 1 is twice the default font's, so the width at the end tells which font
        // the template picked.
        Fonts.Register("Title", new FixedMetricFont("Title", advance: 1f));
        var template = Template.Parse("Label", """
            {"name": "Label", "rect": {"size": [200, 40]},
             "components": [{"type": "Text", "content": "Hi", "fontSize": 20, "alignment": "MiddleCenter",
                             "horizontalOverflow": "Overflow", "font": "Title", "fontStyle": "Bold"}]}
            """);
        var t = template.Instantiate().GetComponent<TextWidget>()!;
        Assert.Equal(("Hi", 20, TextAnchor.MiddleCenter, HorizontalWrapMode.Overflow, FontStyle.Bold),
            (t.Content, t.FontSize, t.Alignment, t.HorizontalOverflow, t.FontStyle));
        // Two letters at 20 × 1 make 40; the default font would give 20.
        Assert.Equal(40f, t.PreferredWidth);
    }
}
