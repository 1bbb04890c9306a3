namespace Gala.Engine;

/// <summary>A rectangular clip of everything below it, without a graphic of its own (a scroll view's viewport).</summary>
public sealed class RectMask : Behaviour
{
    internal override DrawRoles DrawRoles => DrawRoles.Clipper;

}
