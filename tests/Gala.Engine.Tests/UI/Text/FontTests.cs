/*
 * Checks which font draws a character, and the kerning, name lookup and fixed metrics involved. A
 * test either asks a font directly or lays text out at size 10 and reads each quad's font, advance
 * and cursor. Fallbacks are mutable lists, one on the font and one common to the static Fonts, so
 * what a test adds decides what later lookups find.
 */
namespace Gala.Engine.Tests.UI.Text;

public class FontTests : Layout.LayoutTest
{
    private static readonly FixedMetricFont LatinOnly = new("Latin", covers: c => c < 0x2E80);
    private static readonly FixedMetricFont WideCjk = new("Cjk", wideAdvance: 2f);

    private static TextLayout Lay(string text, Font font) =>
        TextGenerator.Generate(text, new TextSettings { Font = font, FontSize = 10, Extents = new(1000, 100) });

    [Fact]
    public void A_character_the_font_lacks_comes_from_its_own_fallback()
    {
        // A font of its own, because a fallback added to the shared LatinOnly would answer for 中
        // before the common chain is asked.
        var latin = new FixedMetricFont("Latin", covers: c => c < 0x2E80);
        latin.Fallbacks.Add(WideCjk);
        var layout = Lay("a中", latin);
        Assert.Same(latin, layout.Quads[0].Font);
        Assert.Same(WideCjk, layout.Quads[1].Font);
        Assert.Equal(20f, layout.Quads[1].Advance);
    }

    [Fact]
    public void The_common_chain_is_asked_after_the_fonts_own_fallbacks()
    {
        Fonts.Fallbacks.Add(WideCjk);
        Assert.Same(WideCjk, LatinOnly.ResolveFor('中'));
        Assert.Same(LatinOnly, LatinOnly.ResolveFor('a'));
        Fonts.Fallbacks.Clear();
        Assert.Same(LatinOnly, LatinOnly.ResolveFor('中')); // nobody has it: the font draws its missing glyph
    }

    [Fact]
    public void Kerning_pairs_move_the_second_glyph_but_not_across_a_line_start()
    {
        var font = new FixedMetricFont("Kerned");
        font.SetKerning('A', 'V', -0.1f);
        static float Gap(TextLayout l) => l.Quads[1].CursorX - l.Quads[0].CursorX;
        // The pair takes 0.1 of size 10, which is 1, off the advance of 5.
        Assert.Equal(4f, Gap(Lay("AV", font)));
        Assert.Equal(5f, Gap(Lay("AB", font)));
        // A width of 5 holds one glyph, so V starts the second line, where kerning would put it 1
        // too far left.
        var wrapped = TextGenerator.Generate("AV", new TextSettings { Font = font, FontSize = 10, Extents = new(5, 100) });
        Assert.Equal(wrapped.Quads[0].CursorX, wrapped.Quads[1].CursorX);
    }

    [Fact]
    public void Names_resolve_to_registered_fonts_or_the_default()
    {
        var custom = new FixedMetricFont("Custom");
        Fonts.Register("Custom", custom);
        // Registered as "Custom" and found as "custom": lookup ignores case.
        Assert.Same(custom, Fonts.Get("custom"));
        Assert.Same(Fonts.Default, Fonts.Get("Unknown"));
        var replaced = new FixedMetricFont("Desktop");
        Fonts.Default = replaced;
        Assert.Same(replaced, Fonts.Get("Unknown"));
    }

    [Fact]
    public void The_fixed_font_has_the_same_metrics_everywhere()
    {
        var f = new FixedMetricFont();
        // Bold adds no width, and ascent 30 plus descent 6 make up the line height of 36.
        Assert.Equal((15f, 30f, 36f, 30f, 6f), (f.GetAdvance('x', 30, FontStyle.Bold), f.GetAdvance('字', 30, 0),
            f.GetLineHeight(30), f.GetAscent(30), f.GetDescent(30)));
    }
}
