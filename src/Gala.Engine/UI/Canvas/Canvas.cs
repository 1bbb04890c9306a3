using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// The surface graphics are drawn on. Within a canvas graphics draw in hierarchy order. A root canvas (one
/// with no enabled canvas above it) and a nested canvas with <see cref="OverrideSorting"/> sort among each
/// other by sorting layer and <see cref="SortingOrder"/>; any other nested canvas draws in its parent's order.
/// A screen-space root canvas covers the screen: its transform is driven from the screen size and its
/// <see cref="CanvasScaler"/>, so in overlay mode world units are screen pixels.
/// </summary>
public sealed class Canvas : Behaviour
{
    internal override DrawRoles DrawRoles => DrawRoles.Canvas;

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpaceOverlay;
    /// <summary>The camera of a camera-space canvas, and the one that turns screen points for a world-space one.</summary>
    public Camera? WorldCamera { get; set; }
    /// <summary>How far in front of its camera a camera-space canvas lies, in world units.</summary>
    public float PlaneDistance { get; set; } = 100f;
    public bool OverrideSorting { get; set; }
    public string SortingLayerName { get; set; } = SortingLayers.DefaultName;

    /// <summary>The order among sorting canvases; on a nested canvas without override it is kept but has no effect.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// Whether the canvases below this one that sort on their own keep their orders relative to it: each sorts at
    /// its own order plus the order this canvas draws at. A screen that stacks its layers with fixed orders then
    /// stacks them the same way, above itself, under whichever window holds it.
    /// </summary>
    public bool NestedSortingRelative { get; set; }

    /// <summary>
    /// The order this canvas draws and catches rays at: a sorting canvas's own order, lifted by the nearest canvas
    /// above that keeps nested orders relative; any other canvas draws at the order of the sorting canvas it is in.
    /// </summary>
    public int EffectiveSortingOrder
    {
        get
        {
            if (!IsSortingCanvas) return ParentCanvas!.EffectiveSortingOrder;
            for (var p = ParentCanvas; p is not null; p = p.ParentCanvas)
                if (p.NestedSortingRelative) return SortingOrder + p.EffectiveSortingOrder;
            return SortingOrder;
        }
    }

    /// <summary>Canvas units per screen pixel of a screen-space root canvas, as its scaler sets it.</summary>
    public float ScaleFactor { get; internal set; } = 1f;

    // The rectangle and local placement the canvas had before it covered the screen as a root. A screen made at
    // the scene root and then put under a window keeps its rectangle again; else it would keep the screen's size
    // on top of its parent's. A canvas deeper in that screen takes its whole placement back, since the screen's
    // own move does not give it back.
    private OwnPlacement? _ownRect;

    private readonly record struct OwnPlacement(Vector2 SizeDelta, Vector2 Pivot, Vector3 Anchored, Vector3 Scale, Quaternion Rotation);

    public Canvas? ParentCanvas => EnabledCanvasFrom(SceneObject.Parent);
    public bool IsRootCanvas => ParentCanvas is null;
    /// <summary>Whether this canvas sorts on its own (a root, or a nested one that overrides sorting).</summary>
    public bool IsSortingCanvas => IsRootCanvas || OverrideSorting;

    public Canvas RootCanvas
    {
        get { var c = this; while (c.ParentCanvas is { } p) c = p; return c; }
    }

    /// <summary>The camera that turns screen points into this canvas's world; none for overlay canvases.</summary>
    public Camera? EventCamera
    {
        get
        {
            var root = RootCanvas;
            return root.RenderMode switch
            {
                CanvasRenderMode.ScreenSpaceOverlay => null,
                CanvasRenderMode.ScreenSpaceCamera => root.WorldCamera.OrNull(),
                _ => root.WorldCamera.OrNull() ?? Camera.Main,
            };
        }
    }

    protected override void OnEnable()
    {
        Stage.Current.Service<CanvasSystem>();
        Place();
    }

    /// <summary>Lays a screen-space root canvas over the screen (or its camera's view) at the current scale.</summary>
    public void Place()
    {
        if (!IsActiveAndEnabled || !IsRootCanvas) return;
        var mode = RenderMode;
        var cam = WorldCamera.OrNull();
        if (mode == CanvasRenderMode.WorldSpace) return;
        var scaler = GetComponent<CanvasScaler>();
        ScaleFactor = scaler is { IsActiveAndEnabled: true } ? scaler.ComputeScaleFactor() : 1f;

        var t = Transform;
        _ownRect ??= new OwnPlacement(t.SizeDelta, t.Pivot, t.AnchoredPosition3D, t.LocalScale, t.LocalRotation);
        var screen = Screen.Size;
        t.Pivot = new Vector2(0.5f, 0.5f);
        t.Size = screen / ScaleFactor;
        if (mode == CanvasRenderMode.ScreenSpaceCamera && cam is not null)
        {
            float worldPerPixel = 2 * cam.OrthographicSize / cam.PixelHeight;
            SetWorld(t, cam.ScreenToWorldPoint(new Vector3(screen / 2, PlaneDistance)), cam.Transform.Rotation, ScaleFactor * worldPerPixel);
        }
        else SetWorld(t, new Vector3(screen / 2, 0), Quaternion.Identity, ScaleFactor);
    }

    /// <summary>
    /// Called on the canvases of an object that has moved and of everything under it: one that covered the screen
    /// as a root and now lies under another canvas takes back its own size and pivot. The moved object's world
    /// placement is the mover's to keep; a canvas below it takes back its own local placement as well.
    /// </summary>
    internal void Reparented(bool moved)
    {
        if (_ownRect is not { } own || IsRootCanvas) return;
        _ownRect = null;
        var t = Transform;
        t.SizeDelta = own.SizeDelta;
        t.Pivot = own.Pivot;
        if (moved) return;
        t.LocalScale = own.Scale;
        t.LocalRotation = own.Rotation;
        t.AnchoredPosition3D = own.Anchored;
    }

    private static void SetWorld(Transform t, Vector3 position, Quaternion rotation, float scale)
    {
        var parentScale = t.Parent?.LossyScale ?? Vector3.One;
        t.Rotation = rotation;
        t.LocalScale = new Vector3(Div(scale, parentScale.X), Div(scale, parentScale.Y), Div(scale, parentScale.Z));
        t.Position = position;
    }

    private static float Div(float a, float b) => b == 0 ? a : a / b;

    /// <summary>The nearest enabled canvas on the object or above it; a disabled canvas is passed over.</summary>
    public static Canvas? EnabledCanvasFrom(SceneObject? start)
    {
        for (var o = start; o is not null; o = o.Parent)
            foreach (var k in o.Components)
                if (k is Canvas { Enabled: true, IsDestroyed: false } c) return c;
        return null;
    }
}
