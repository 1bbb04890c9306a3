namespace Gala.Engine;

/// <summary>
/// A font of fixed proportions, for headless runs and tests: every glyph advances half the size, a wide
/// (CJK) glyph the whole size; ascent 1.0, descent 0.2 and line height 1.2 times the size. Optional kerning
/// pairs and a coverage test let a test build fallback chains.
/// </summary>
public sealed class FixedMetricFont : Font
{
    private readonly Dictionary<(int, int), float> _kerning = new();
    private readonly Func<int, bool>? _covers;

    public FixedMetricFont(string name = "Fixed", float advance = 0.5f, float wideAdvance = 1f, Func<int, bool>? covers = null)
    {
        Name = name;
        Advance = advance;
        WideAdvance = wideAdvance;
        _covers = covers;
    }

    /// <summary>Advance of a narrow glyph, as a fraction of the size.</summary>
    public float Advance { get; }
    /// <summary>Advance of a wide glyph, as a fraction of the size.</summary>
    public float WideAdvance { get; }

    /// <summary>Kerning between two characters, as a fraction of the size.</summary>
    public void SetKerning(char left, char right, float amount) => _kerning[(left, right)] = amount;

    public override bool HasCharacter(int codePoint) => _covers?.Invoke(codePoint) ?? true;

    // Control characters such as the carriage return of "\r\n" take no room; a tab is as wide as a space.
    public override float GetAdvance(int codePoint, float size, FontStyle style) =>
        codePoint < 0x20 && codePoint != '\t' ? 0 : (CjkScript.IsWide(codePoint) ? WideAdvance : Advance) * size;

    public override float GetKerning(int left, int right, float size) =>
        _kerning.TryGetValue((left, right), out var k) ? k * size : 0;

    public override float GetAscent(float size) => 1.0f * size;
    public override float GetDescent(float size) => 0.2f * size;
    public override float GetLineHeight(float size) => 1.2f * size;
}
