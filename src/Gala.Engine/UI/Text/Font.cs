namespace Gala.Engine;

/// <summary>
/// The metrics a text layout needs of a typeface, in canvas units for a font size. A backend subclasses it
/// over a real font file; <see cref="FixedMetricFont"/> stands in when none is loaded, so layout is the same
/// on every machine. Code points are UTF-32.
/// </summary>
public abstract class Font : Asset
{
    /// <summary>Fonts asked, in order, for a character this one lacks, before the registry's common chain.</summary>
    public List<Font> Fallbacks { get; } = new();

    public abstract bool HasCharacter(int codePoint);

    /// <summary>How far the pen moves after the character.</summary>
    public abstract float GetAdvance(int codePoint, float size, FontStyle style);

    /// <summary>Extra pen movement between two neighbours (usually negative); none by default.</summary>
    public virtual float GetKerning(int left, int right, float size) => 0;

    /// <summary>Height above the baseline that the tallest glyphs reach.</summary>
    public abstract float GetAscent(float size);

    /// <summary>Depth below the baseline that descenders reach, as a positive number.</summary>
    public abstract float GetDescent(float size);

    /// <summary>Distance from one baseline to the next at line spacing 1.</summary>
    public virtual float GetLineHeight(float size) => GetAscent(size) + GetDescent(size);

    /// <summary>
    /// The glyph's drawn box relative to the pen on the baseline (y up). The default is the advance wide and
    /// the full ascent and descent high; a backend with real bitmaps may give the tight box.
    /// </summary>
    public virtual RectF GetGlyphBounds(int codePoint, float size, FontStyle style)
    {
        float descent = GetDescent(size);
        return new RectF(0, -descent, GetAdvance(codePoint, size, style), GetAscent(size) + descent);
    }

    /// <summary>
    /// The font that draws a character: this one when it has it, else the first of its own fallbacks and then
    /// of the registry's chain that has it, else this one (which then draws its missing-glyph box).
    /// </summary>
    public Font ResolveFor(int codePoint)
    {
        if (HasCharacter(codePoint)) return this;
        foreach (var f in Fallbacks)
            if (f.HasCharacter(codePoint)) return f;
        foreach (var f in Fonts.Fallbacks)
            if (f != this && f.HasCharacter(codePoint)) return f;
        return this;
    }
}
