namespace Gala.Engine;

/// <summary>
/// Overrides the sizes a child offers its layout group (values below zero leave them to the other
/// elements), or takes the child out of the group's layout altogether.
/// </summary>
public class LayoutElement : Behaviour, ILayoutElement, ILayoutIgnorer
{
    public bool IgnoreLayout { get; set; }
    public float MinWidth { get; set; } = -1;
    public float MinHeight { get; set; } = -1;
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    public float FlexibleWidth { get; set; } = -1;
    public float FlexibleHeight { get; set; } = -1;
    /// <summary>Above a text's or a group's, so the values set here win.</summary>
    public int LayoutPriority { get; set; } = 1;

    public void CalculateLayoutInputHorizontal() { }
    public void CalculateLayoutInputVertical() { }
}
