using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// Base of everything drawn on a canvas: a tint, an optional material, whether it catches touches and whether
/// masks above it clip it. Drawing order is hierarchy order within a canvas. What it draws is a
/// <see cref="UiMesh"/> in its local space; the backend draws that with <see cref="MainTexture"/>.
/// </summary>
public abstract class Graphic : Behaviour, IColored
{
    internal override DrawRoles DrawRoles => DrawRoles.Graphic;

    private Color _color = Color.White;
    private Material? _material;
    private Color _tint = Color.White;

    public Color Color { get => _color; set { _color = value; SetDirty(); } }
    public Material? Material { get => _material; set { _material = value; SetDirty(); } }
    /// <summary>Whether the graphic takes touches (a raycast stops at it).</summary>
    public bool RaycastTarget { get; set; } = true;
    /// <summary>Whether masks above the graphic clip its drawing.</summary>
    public bool Maskable { get; set; } = true;

    /// <summary>
    /// A second tint, kept apart from <see cref="Color"/>, that controls set for their states (pressed,
    /// disabled, a toggle's mark switched off) so the colour a screen gave the graphic survives.
    /// </summary>
    public Color TintColor { get => _tint; set { _tint = value; SetDirty(); } }

    /// <summary>Grows on every change that alters the drawing, so a backend can cache.</summary>
    public int Version { get; private set; }
    public void SetDirty()
    {
        Version++;
        OnDirty();
        Dirtied?.Invoke();
    }

    /// <summary>Raised after every change that alters the drawing, for a helper that watches another widget.</summary>
    public event Action? Dirtied;

    /// <summary>
    /// Called after every change that alters the drawing; a widget that derives its own content from its
    /// settings (a text that parses its mark-up) does so here. A change made from here calls it again.
    /// </summary>
    protected virtual void OnDirty() { }

    /// <summary>The canvas this graphic draws on: the nearest enabled one at or above its object.</summary>
    public Canvas? Canvas => Canvas.EnabledCanvasFrom(SceneObject);

    /// <summary>The texture the mesh's texture points refer to; none draws untextured (white).</summary>
    public virtual Texture? MainTexture => _material?.MainTex;

    /// <summary>The colour the backend multiplies into the mesh: colour, state tint and canvas-group alpha.</summary>
    public Color DrawColor => DrawColorWith(CanvasGroup.AlphaOver(SceneObject));

    /// <summary>The draw colour under canvas groups whose alpha the caller already has.</summary>
    public Color DrawColorWith(float groupAlpha)
    {
        var c = _color * _tint;
        return c with { A = c.A * groupAlpha };
    }

    public void CrossFadeColor(Color target) => TintColor = target;
    public void CrossFadeAlpha(float alpha) => TintColor = _tint with { A = alpha };

    public UiMesh BuildMesh() => BuildMesh(new UiMesh());

    /// <summary>The same triangles written into a mesh the caller reuses (the backend, once a frame per graphic), emptied first.</summary>
    public UiMesh BuildMesh(UiMesh mesh)
    {
        mesh.Clear();
        OnPopulateMesh(mesh);
        return mesh;
    }

    /// <summary>The triangles to draw; by default the whole rectangle, untextured.</summary>
    protected virtual void OnPopulateMesh(UiMesh mesh)
    {
        var r = Transform.Rect;
        mesh.AddQuad(r.Min, r.Max, Vector2.Zero, Vector2.One, Color.White);
    }

    /// <summary>
    /// Whether a point of the rectangle (local space) really hits the graphic; an image refines this with its
    /// alpha threshold.
    /// </summary>
    public virtual bool IsRaycastLocationValid(Vector2 localPoint) => true;

    /// <summary>Whether a screen point falls inside the graphic's rectangle, as its canvas's camera sees it.</summary>
    public bool ContainsScreenPoint(Vector2 screen) =>
        RectTransformUtility.RectangleContainsScreenPoint(Transform, screen, Canvas?.EventCamera);

    /// <summary>The screen rectangle the masks above clip this graphic to (for the backend's scissor); none when unclipped.</summary>
    public RectF? ScreenClipRect => Maskable ? Clipping.ScreenClipRect(SceneObject, Canvas?.EventCamera) : null;

    /// <summary>The sprite mask that shapes this graphic's drawing (its rectangle is already in the clip); none when none does.</summary>
    public SpriteMask? ShapingMask => Maskable ? Clipping.SpriteMaskOf(SceneObject) : null;

    protected override void OnEnable() => SetDirty();
    protected override void OnDisable() => SetDirty();
}
