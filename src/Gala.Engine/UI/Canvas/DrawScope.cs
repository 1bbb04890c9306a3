namespace Gala.Engine;

/// <summary>
/// What the objects above a graphic do to its drawing, gathered by the walk that builds the draw list so that
/// drawing need not climb the hierarchy again for every graphic: the masks that clip it, the sprite mask that
/// shapes it, the canvas groups whose alpha it takes, its canvas's camera, and whether it casts a shadow. The masks and groups are kept
/// nearest first and read when asked, so each answer is worked out in the same order, from the same values,
/// as <see cref="Clipping"/> and <see cref="CanvasGroup.AlphaOver"/> work it out. Scopes are reused from walk
/// to walk, so one holds only until the next build of the draw list.
/// </summary>
public sealed class DrawScope
{
    internal ClipLink? Clips;
    internal GroupLink? Groups;
    /// <summary>The object sorts on its own canvas, which no mask above clips.</summary>
    internal bool OwnSorting;

    /// <summary>Whether the graphic's object carries a shadow or an outline, enabled or not.</summary>
    public bool Shadowed { get; private set; }

    /// <summary>The camera of the graphic's canvas, as <see cref="Canvas.EventCamera"/> gives it.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>The screen rectangle the masks above clip to, as <see cref="Graphic.ScreenClipRect"/> gives it for a maskable graphic.</summary>
    public RectF? ClipRect => OwnSorting ? null : Clips?.ScreenRect(Camera);

    /// <summary>The sprite mask that shapes a maskable graphic, as <see cref="Graphic.ShapingMask"/> gives it.</summary>
    public SpriteMask? ShapingMask
    {
        get
        {
            if (OwnSorting) return null;
            for (var c = Clips; c is not null; c = c.Next)
                if (c.Shape is { } shape) return shape;
            return null;
        }
    }

    /// <summary>The product of the groups' alphas, as <see cref="CanvasGroup.AlphaOver"/> gives it.</summary>
    public float Alpha
    {
        get
        {
            float a = 1f;
            for (var g = Groups; g is not null; g = g.Next) a *= g.Group.Alpha;
            return a;
        }
    }

    internal void Reset(ClipLink? clips, GroupLink? groups, bool ownSorting, Camera? camera, bool shadowed)
    {
        Shadowed = shadowed;
        Clips = clips;
        Groups = groups;
        OwnSorting = ownSorting;
        Camera = camera;
    }
}

/// <summary>
/// An object that clips what lies below it, and the next one above it. Its screen rectangle, intersected with
/// those above it nearest first, is worked out once a walk for each camera asked.
/// </summary>
internal sealed class ClipLink
{
    public Transform Clipper = null!;
    public ClipLink? Next;
    /// <summary>The first enabled sprite mask with a sprite on the clipping object, if any.</summary>
    public SpriteMask? Shape;

    private bool _known;
    private Camera? _knownFor;
    private RectF _rect;

    public void Reset(Transform clipper, ClipLink? next, SpriteMask? shape)
    {
        Clipper = clipper;
        Next = next;
        Shape = shape;
        _known = false;
        _knownFor = null;
    }

    public RectF ScreenRect(Camera? camera)
    {
        if (_known && _knownFor == camera) return _rect;
        var clip = RectTransformUtility.ScreenBounds(Clipper, camera);
        for (var c = Next; c is not null; c = c.Next) clip = Clipping.Intersect(clip, RectTransformUtility.ScreenBounds(c.Clipper, camera));
        (_rect, _knownFor, _known) = (clip, camera, true);
        return clip;
    }
}

/// <summary>An enabled canvas group over a graphic, and the next one above it.</summary>
internal sealed class GroupLink
{
    public CanvasGroup Group = null!;
    public GroupLink? Next;
}
