using System.Numerics;

namespace Gala.Engine;

/// <summary>A graphic a ray met: the graphic, its object and canvas, and the screen point.</summary>
public readonly record struct RaycastResult(Graphic Graphic, Canvas Canvas, Vector2 ScreenPosition, int Index)
{
    public SceneObject SceneObject => Graphic.SceneObject;
}
