namespace Gala.Engine;

/// <summary>
/// One thing to draw: a graphic of a canvas, or a sprite renderer. A hidden graphic (under a mask that does not
/// show its graphic) is not drawn but still catches rays. A graphic's scope says what the objects above it do to
/// its drawing, as the walk that built the list found them.
/// </summary>
public readonly record struct DrawItem(Graphic? Graphic, Canvas? Canvas, SpriteRenderer? Renderer, bool Hidden = false, DrawScope? Scope = null);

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
    /// <summary>A fresh list, for callers that keep it or build it now and then (rays, tests).</summary>
    public static List<DrawPass> Build() => [.. new DrawListBuilder().Build()];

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
