/*
 * Exercises font loading, glyph measures, rasterizing and fallback with the fonts installed on the
 * machine, so it mostly asserts ranges and relations, not exact sizes. The FontFact tests take
 * their faces from InstalledFonts and rely on them being there. The plain Fact tests do without:
 * one returns early when no collection is installed, the other writes its own broken file.
 */
using Gala.Engine.Desktop.Text;

namespace Gala.Desktop.Tests.Text;

public class TrueTypeFontTests : DesktopTest
{
    [FontFact]
    public void Each_script_finds_a_face_that_really_has_its_characters()
    {
        Assert.True(InstalledFonts.Latin!.HasCharacter('A'));
        Assert.True(InstalledFonts.Chinese!.HasCharacter('舞'));
        Assert.True(InstalledFonts.Korean!.HasCharacter('무'));
    }

    [FontFact]
    public void Measures_scale_with_the_size_and_a_reloaded_file_measures_the_same()
    {
        var f = InstalledFonts.Latin!;
        float a100 = f.GetAdvance('A', 100, FontStyle.Normal);
        Assert.InRange(a100, 30, 100);
        // Advances grow in proportion to the size; the comparison is to three decimals because
        // they are floats.
        Assert.Equal(a100 * 2, f.GetAdvance('A', 200, FontStyle.Normal), 3);
        Assert.Equal(0, f.GetAdvance('\r', 100, FontStyle.Normal));
        Assert.Equal(f.GetAdvance(' ', 50, FontStyle.Normal), f.GetAdvance('\t', 50, FontStyle.Normal));
        // The line must hold ascent and descent together, with a little slack for float rounding.
        Assert.True(f.GetLineHeight(40) >= f.GetAscent(40) + f.GetDescent(40) - 1e-3);

        // A second instance from the same path and face index must lay out the same quads, so
        // layout depends on the file's data and not on which instance is used.
        var again = TrueTypeFont.Load(f.Path, f.FaceIndex);
        var settings = new TextSettings { FontSize = 40, Extents = new(600, 400) };
        var one = TextGenerator.Generate("Dress the doll for the ball!", settings with { Font = f });
        var two = TextGenerator.Generate("Dress the doll for the ball!", settings with { Font = again });
        Assert.Equal(one.Quads.Select(q => q.Rect), two.Quads.Select(q => q.Rect));
    }

    [FontFact]
    public void Glyph_boxes_are_tight_and_blank_glyphs_draw_nothing()
    {
        var f = InstalledFonts.Latin!;
        var box = f.GetGlyphBounds('A', 100, FontStyle.Normal);
        Assert.InRange(box.Height, 60, f.GetAscent(100) + 1);
        // Y is the box's lower edge measured upwards from the baseline, so a descender makes it
        // negative.
        Assert.InRange(box.Y, -2, 2); // A stands on the baseline
        var g = f.GetGlyphBounds('g', 100, FontStyle.Normal);
        Assert.True(g.Y < -10); // its descender goes below
        Assert.Equal(0, f.GetGlyphBounds(' ', 100, FontStyle.Normal).Width);
        var bmp = f.Rasterize('A', 32);
        Assert.True(bmp.Width > 0 && bmp.Coverage.Any(c => c > 200));
        Assert.Equal(0, f.Rasterize(' ', 32).Width);
    }

    [FontFact]
    public void Latin_then_Chinese_then_Korean_each_character_from_the_first_face_that_has_it()
    {
        var latin = InstalledFonts.Latin!;
        Fonts.Default = latin;
        Fonts.Fallbacks.Add(InstalledFonts.Chinese!);
        // One face may serve both scripts; it is then listed once, and the Korean quad below is
        // checked for its character, not for a particular face.
        if (InstalledFonts.Korean != InstalledFonts.Chinese) Fonts.Fallbacks.Add(InstalledFonts.Korean!);
        var layout = TextGenerator.Generate("A舞무", new TextSettings { Font = Fonts.Default, FontSize = 40, Extents = new(600, 100) });
        Assert.Same(latin, layout.Quads[0].Font);
        Assert.Same(InstalledFonts.Chinese, layout.Quads[1].Font);
        Assert.True(layout.Quads[2].Font!.HasCharacter('무'));
        Assert.All(layout.Quads, q => Assert.True(q.IsDrawn));
    }

    [Fact]
    public void A_collection_face_index_past_its_end_is_refused()
    {
        var ttc = SystemFonts.Scan().FirstOrDefault(f => f.Path.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase));
        if (ttc == default) return; // no collection installed: nothing to check
        // The index must be refused on loading, not when a glyph is first asked for.
        Assert.Throws<InvalidDataException>(() => TrueTypeFont.Load(ttc.Path, 999));
    }

    [Fact]
    public void A_file_that_is_no_font_is_passed_over_when_looking_for_a_script()
    {
        string junk = Path.Combine(TempFolder, "broken.ttf");
        // Sixty-four zero bytes carry a font's file extension but no usable font tables.
        File.WriteAllBytes(junk, new byte[64]);
        var loaded = new Dictionary<FontFile, TrueTypeFont?>();
        Assert.Null(SystemFonts.FirstCovering([new FontFile(junk)], 'A', loaded));
        // The failed file still gets its entry, so a later search sharing the dictionary can tell
        // that it was tried.
        Assert.True(loaded.ContainsKey(new FontFile(junk)));
    }
}
