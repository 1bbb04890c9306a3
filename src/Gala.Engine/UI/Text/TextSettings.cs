using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// Everything a layout of a text depends on besides the text itself. <see cref="Text.GetGenerationSettings"/>
/// gives a widget's own; code that lays a text out differently changes a copy with <c>with</c>.
/// </summary>
public sealed record TextSettings
{
    public Font Font { get; init; } = Fonts.Default;
    public int FontSize { get; init; } = 14;
    public FontStyle FontStyle { get; init; }
    public float LineSpacing { get; init; } = 1;
    public bool RichText { get; init; } = true;
    public TextAnchor Alignment { get; init; } = TextAnchor.UpperLeft;
    public HorizontalWrapMode HorizontalOverflow { get; init; } = HorizontalWrapMode.Wrap;
    public VerticalWrapMode VerticalOverflow { get; init; } = VerticalWrapMode.Truncate;
    /// <summary>Pick the largest size from <see cref="MinSize"/> to <see cref="MaxSize"/> at which the text fits the box.</summary>
    public bool BestFit { get; init; }
    public int MinSize { get; init; } = 10;
    /// <summary>The largest size best fit picks; 0 for the font size, so a text that only shrinks follows a size set later.</summary>
    public int MaxSize { get; init; } = 40;
    /// <summary>The box: width and height.</summary>
    public Vector2 Extents { get; init; }
    /// <summary>Where the local origin sits in the box (0..1), as a transform's pivot.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);
}
