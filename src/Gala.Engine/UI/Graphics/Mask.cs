namespace Gala.Engine;

/// <summary>
/// Clips the drawing of the graphics below it to its rectangle, and keeps rays off the parts it clips away.
/// <see cref="ShowMaskGraphic"/> false hides the graphic on the mask's own object (it still shapes nothing
/// more than the rectangle).
/// </summary>
public sealed class Mask : Behaviour
{
    internal override DrawRoles DrawRoles => DrawRoles.Clipper;

    public bool ShowMaskGraphic { get; set; } = true;
}
