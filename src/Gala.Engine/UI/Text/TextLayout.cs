using System.Numerics;

namespace Gala.Engine;

/// <summary>The result of laying a text out: its lines, one quad per source character, and its measures.</summary>
public sealed class TextLayout
{
    internal TextLayout(string source, IReadOnlyList<TextLine> lines, IReadOnlyList<GlyphQuad> quads, int fontSize, float width, float height)
    {
        Source = source; Lines = lines; Quads = quads; FontSizeUsed = fontSize; Width = width; Height = height;
    }

    public string Source { get; }
    /// <summary>The lines shown (lines dropped by truncation are not listed).</summary>
    public IReadOnlyList<TextLine> Lines { get; }
    public IReadOnlyList<GlyphQuad> Quads { get; }
    /// <summary>The base size used: the widget's size, or the one best fit chose.</summary>
    public int FontSizeUsed { get; }
    /// <summary>Width of the widest shown line.</summary>
    public float Width { get; }
    /// <summary>Sum of the shown lines' heights.</summary>
    public float Height { get; }

    /// <summary>Characters up to the end of the last shown line.</summary>
    public int VisibleCharCount => Lines.Count == 0 ? 0 : Lines[^1].EndCharIndex;

    public int VertexCount => Quads.Count * 4;

    /// <summary>The position of vertex n: corner n mod 4 of the quad of character n / 4.</summary>
    public Vector2 Vertex(int n) => Quads[n / 4].Corner(n % 4);
}
