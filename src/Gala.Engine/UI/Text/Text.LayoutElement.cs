using System.Numerics;

namespace Gala.Engine;

/// <summary>A text's sizes for layout groups and size fitters.</summary>
public partial class Text : ILayoutElement
{
    private readonly LayoutCache _preferredWidth = new(), _preferredHeight = new();

    /// <summary>Width of the widest line with no wrapping (only "\n" breaks lines).</summary>
    public float PreferredWidth => _preferredWidth.Get(_content, GetGenerationSettings(Vector2.Zero) with
    {
        HorizontalOverflow = HorizontalWrapMode.Overflow,
        VerticalOverflow = VerticalWrapMode.Overflow,
        BestFit = false,
    }).Width;

    /// <summary>Height of all lines, wrapped at the current width when the text wraps.</summary>
    public float PreferredHeight => _preferredHeight.Get(_content, GetGenerationSettings(new Vector2(Transform.Size.X, 0)) with
    {
        VerticalOverflow = VerticalWrapMode.Overflow,
        BestFit = false,
    }).Height;

    public float MinWidth => 0;
    public float FlexibleWidth => -1;
    public float MinHeight => 0;
    public float FlexibleHeight => -1;
    public int LayoutPriority => 0;

    public void CalculateLayoutInputHorizontal() { }
    public void CalculateLayoutInputVertical() { }
}
