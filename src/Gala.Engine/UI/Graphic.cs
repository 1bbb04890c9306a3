using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// Base of everything drawn on a canvas: a tint, an optional material, and whether it catches touches.
/// Drawing order is hierarchy order within a canvas.
/// </summary>
public abstract class Graphic : Behaviour, IColored
{
    private Color _color = Color.White;

    public Color Color { get => _color; set { _color = value; SetDirty(); } }
    public Material? Material { get; set; }
    /// <summary>Whether the graphic takes touches (a raycast stops at it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Grows on every change that alters the drawing, so a backend can cache.</summary>
    public int Version { get; private set; }
    public void SetDirty() => Version++;

    /// <summary>Whether a screen point (in canvas units) hits this graphic; subclasses refine (alpha hit, masks).</summary>
    public virtual bool HitTest(Vector2 worldPoint) => Transform.ContainsWorldPoint(new Vector3(worldPoint, 0));
}
