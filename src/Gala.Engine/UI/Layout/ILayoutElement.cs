namespace Gala.Engine;

/// <summary>
/// Something with sizes a layout group or size fitter reads: the least it needs, what it would like, and its
/// share of extra room. A negative value means "no opinion"; among the live elements of one object the
/// highest priority with an opinion wins, and ties take the larger value. The Calculate methods run just
/// before the sizes are read, the horizontal one before widths are set, the vertical one after.
/// </summary>
public interface ILayoutElement
{
    float MinWidth { get; }
    float PreferredWidth { get; }
    float FlexibleWidth { get; }
    float MinHeight { get; }
    float PreferredHeight { get; }
    float FlexibleHeight { get; }
    int LayoutPriority { get; }
    void CalculateLayoutInputHorizontal();
    void CalculateLayoutInputVertical();
}
