namespace Gala.Engine;

/// <summary>
/// One thing to draw: a graphic of a canvas, or a sprite renderer. A hidden graphic (under a mask that does not
/// show its graphic) is not drawn but still catches rays.
/// </summary>
public readonly record struct DrawItem(Graphic? Graphic, Canvas? Canvas, SpriteRenderer? Renderer, bool Hidden = false);

/// <summary>
/// What one camera draws (or, with no camera, the overlay drawn over everything), in order, and where
/// (the screen, or the camera's render texture).
/// </summary>
public sealed record DrawPass(Camera? Camera, IReadOnlyList<DrawItem> Items)
{
    public RenderTexture? Target => Camera?.TargetTexture;
}

/// <summary>
/// The drawing order of the stage: cameras by depth, each drawing its camera-space and world-space canvases
/// and the sprite renderers it sees, sorted together by sorting layer and order; then the overlay canvases by
/// sorting layer and order. Within a canvas, graphics draw in hierarchy order. The backend walks this list;
/// the raycast walks it backwards.
/// </summary>
public static class DrawList
{
    public static List<DrawPass> Build()
    {
        var batches = UiTree.CollectBatches();
        var renderers = new List<(SpriteRenderer R, int Seq)>();
        int seq = 0;
        foreach (var root in Stage.Current.RootObjects.ToArray())
            foreach (var r in root.GetComponentsInChildren<SpriteRenderer>())
                if (r.IsActiveAndEnabled && r.Sprite is not null) renderers.Add((r, seq++));

        var passes = new List<DrawPass>();
        foreach (var cam in Camera.AllCameras)
        {
            var keyed = new List<(int Layer, int Order, int Kind, int Seq, IEnumerable<DrawItem> Items)>();
            foreach (var b in batches)
                if (b.Camera == cam && cam.Sees(b.Canvas.SceneObject.Layer))
                    keyed.Add((b.SortingLayer, b.Canvas.SortingOrder, 0, b.Sequence, b.Items));
            foreach (var (r, s) in renderers)
                if (cam.Sees(r.SceneObject.Layer))
                    keyed.Add((r.SortingLayerIndex, r.SortingOrder, 1, s, [new DrawItem(null, null, r)]));
            var items = keyed.OrderBy(k => k.Layer).ThenBy(k => k.Order).ThenBy(k => k.Kind).ThenBy(k => k.Seq)
                .SelectMany(k => k.Items).ToList();
            passes.Add(new DrawPass(cam, items));
        }
        var overlay = batches.Where(b => b.Camera is null)
            .OrderBy(b => b.SortingLayer).ThenBy(b => b.Canvas.SortingOrder).ThenBy(b => b.Sequence)
            .SelectMany(b => b.Items).ToList();
        passes.Add(new DrawPass(null, overlay));
        return passes;
    }

    /// <summary>The graphics that reach the screen, top-most first: the order in which rays meet them.</summary>
    public static IEnumerable<DrawItem> ScreenGraphicsTopFirst()
    {
        var passes = Build();
        for (int p = passes.Count - 1; p >= 0; p--)
        {
            if (passes[p].Target is not null) continue;
            var items = passes[p].Items;
            for (int i = items.Count - 1; i >= 0; i--)
                if (items[i].Graphic is not null) yield return items[i];
        }
    }
}
