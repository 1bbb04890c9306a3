namespace Gala.Engine;

/// <summary>
/// An invisible graphic that draws nothing and catches rays over its rectangle: a full-screen blocker, or
/// the touch receiver of a window that has no picture of its own.
/// </summary>
public sealed class TouchArea : Graphic
{
    protected override void OnPopulateMesh(UiMesh mesh) { }
}
