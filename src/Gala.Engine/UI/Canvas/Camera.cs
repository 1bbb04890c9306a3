using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// An orthographic view of world-space art: it looks along its forward axis (+z when unrotated) and shows
/// 2 × <see cref="OrthographicSize"/> world units from its bottom to its top edge. Cameras draw in order of
/// depth, each the objects whose layer is in its culling mask, onto the screen or into a render texture.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainTag = "MainCamera";

    private float _orthographicSize = 5f;

    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "An orthographic size must be positive.");
    }

    /// <summary>Lower depth draws first; a higher one draws over it.</summary>
    public float Depth { get; set; }
    public int CullingMask { get; set; } = Layers.Everything;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 0f);
    /// <summary>Whether the camera clears to its background colour before it draws (else it draws over what is there).</summary>
    public bool ClearsBackground { get; set; } = true;
    /// <summary>Draw into this texture instead of the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }
    /// <summary>The backend blurs what this camera drew (the game softens a background behind a window).</summary>
    public bool Blur { get; set; }

    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;
    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;
    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>Whether this camera draws an object on that layer.</summary>
    public bool Sees(int layer) => Layers.InMask(layer, CullingMask);

    /// <summary>A screen point (pixels; z is the distance along the view) to the world.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var t = Transform;
        var rot = t.Rotation;
        float h = 2 * OrthographicSize, w = h * Aspect;
        var offset = Vector3.Transform(Vector3.UnitX, rot) * (screen.X / PixelWidth - 0.5f) * w
                   + Vector3.Transform(Vector3.UnitY, rot) * (screen.Y / PixelHeight - 0.5f) * h
                   + Vector3.Transform(Vector3.UnitZ, rot) * screen.Z;
        return t.Position + offset;
    }

    /// <summary>A world point to the screen: pixels from the lower-left corner, z the distance along the view.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var t = Transform;
        var rot = t.Rotation;
        var d = world - t.Position;
        float h = 2 * OrthographicSize, w = h * Aspect;
        return new(
            (Vector3.Dot(d, Vector3.Transform(Vector3.UnitX, rot)) / w + 0.5f) * PixelWidth,
            (Vector3.Dot(d, Vector3.Transform(Vector3.UnitY, rot)) / h + 0.5f) * PixelHeight,
            Vector3.Dot(d, Vector3.Transform(Vector3.UnitZ, rot)));
    }

    /// <summary>The ray through a screen point: from the camera's plane along its view.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screen) =>
        (ScreenToWorldPoint(new Vector3(screen, 0)), Vector3.Transform(Vector3.UnitZ, Transform.Rotation));

    /// <summary>The first enabled camera tagged "MainCamera", or none.</summary>
    // Asked by every world-space canvas's graphics each frame, so it walks without building the sorted list.
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            var roots = Stage.Current.RootObjects;
            for (int i = 0; i < roots.Count; i++) FirstMain(roots[i], ref first);
            return first;
        }
    }

    /// <summary>Every enabled camera on an active object, in drawing order (by depth, then hierarchy).</summary>
    public static IReadOnlyList<Camera> AllCameras
    {
        get
        {
            var list = new List<Camera>();
            FillAllCameras(list);
            return list;
        }
    }

    /// <summary>The same cameras into a list the caller keeps, cleared first.</summary>
    internal static void FillAllCameras(List<Camera> into)
    {
        into.Clear();
        var roots = Stage.Current.RootObjects;
        for (int i = 0; i < roots.Count; i++) AddEnabled(roots[i], into);
        // Stable, as the order by depth was: cameras of one depth keep their hierarchy order.
        for (int i = 1; i < into.Count; i++)
        {
            var c = into[i];
            int j = i - 1;
            for (; j >= 0 && into[j].Depth > c.Depth; j--) into[j + 1] = into[j];
            into[j + 1] = c;
        }
    }

    private static void AddEnabled(SceneObject o, List<Camera> into)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return;
        foreach (var c in o.Components)
            if (!c.IsDestroyed && c is Camera { IsActiveAndEnabled: true } cam) into.Add(cam);
        var children = o.ChildrenList;
        for (int i = 0; i < children.Count; i++) AddEnabled(children[i], into);
    }

    // The earliest in drawing order: a later camera wins only with a smaller depth.
    private static void FirstMain(SceneObject o, ref Camera? first)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return;
        foreach (var c in o.Components)
            if (!c.IsDestroyed && c is Camera { IsActiveAndEnabled: true } cam && cam.SceneObject.Tag == MainTag
                && (first is null || cam.Depth < first.Depth))
                first = cam;
        var children = o.ChildrenList;
        for (int i = 0; i < children.Count; i++) FirstMain(children[i], ref first);
    }
}
