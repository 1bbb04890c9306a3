namespace Gala.Engine;

/// <summary>
/// Lets the graphics of its canvas catch rays. A canvas without an enabled raycaster is drawn but not
/// touchable; a nested canvas needs its own, as its graphics belong to it and not to the parent canvas.
/// </summary>
public sealed class GraphicRaycaster : Behaviour
{
    public static bool IsOn(Canvas canvas)
    {
        foreach (var c in canvas.SceneObject.Components)
            if (c is GraphicRaycaster { IsActiveAndEnabled: true }) return true;
        return false;
    }
}
