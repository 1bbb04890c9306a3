/*
 * Answers the layout system's size queries straight from the active sprite on each read, so the
 * two calculate methods have nothing to prepare. Sliced and tiled images report their border sums
 * as both minimum and preferred size.
 */
namespace Gala.Engine;

/// <summary>An image would like its sprite's size (a sliced or tiled one needs no more than its borders).</summary>
public sealed partial class Image : ILayoutElement
{
    /// <summary>
    /// A 64-pixel sprite at 50 pixels per unit asks for 128; no sprite asks for zero.
    /// </summary>
    private System.Numerics.Vector2 NativeSize =>
        ActiveSprite is { } s ? s.Size * (100f / s.PixelsPerUnit) : System.Numerics.Vector2.Zero;

    public float MinWidth => Type is ImageType.Sliced or ImageType.Tiled && ActiveSprite is { } s ? s.Border.X + s.Border.Z : 0;
    public float PreferredWidth => Type is ImageType.Sliced or ImageType.Tiled ? MinWidth : NativeSize.X;
    public float FlexibleWidth => -1;
    public float MinHeight => Type is ImageType.Sliced or ImageType.Tiled && ActiveSprite is { } s ? s.Border.Y + s.Border.W : 0;
    public float PreferredHeight => Type is ImageType.Sliced or ImageType.Tiled ? MinHeight : NativeSize.Y;
    public float FlexibleHeight => -1;
    public int LayoutPriority => 0;
    public void CalculateLayoutInputHorizontal() { }
    public void CalculateLayoutInputVertical() { }
}
