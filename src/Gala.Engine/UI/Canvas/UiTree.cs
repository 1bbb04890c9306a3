namespace Gala.Engine;

/// <summary>
/// One walk of the hierarchy that groups live graphics by the canvas that sorts them, in hierarchy order.
/// Walking on every use keeps it right when canvases or graphics come and go at run time.
/// </summary>
internal static class UiTree
{
    internal sealed class Batch(Canvas canvas, Camera? camera, int sequence)
    {
        public Canvas Canvas { get; } = canvas;
        public Camera? Camera { get; } = camera;
        public int Sequence { get; } = sequence;
        public int SortingLayer => SortingLayers.IndexOf(Canvas.RootCanvasOrSelfLayer());
        public List<DrawItem> Items { get; } = new();
    }

    public static List<Batch> CollectBatches()
    {
        var batches = new List<Batch>();
        foreach (var root in Stage.Current.RootObjects.ToArray())
            Walk(root, null, null, batches);
        return batches;
    }

    // Runs over every object each frame, so it reads the component lists directly: no enumerator is boxed.
    private static void Walk(SceneObject o, Batch? batch, Canvas? canvas, List<Batch> batches)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return;
        foreach (var c in o.Components)
        {
            if (c is not Canvas { IsActiveAndEnabled: true } k) continue;
            canvas = k;
            if (batch is null || k.OverrideSorting)
            {
                batch = new Batch(k, k.EventCamera, batches.Count);
                batches.Add(batch);
            }
            break;
        }
        if (batch is not null && canvas is not null)
        {
            bool hideOwn = false;
            foreach (var c in o.Components)
                if (c is Mask { IsActiveAndEnabled: true, ShowMaskGraphic: false }) hideOwn = true;
            foreach (var c in o.Components)
                if (c is Graphic { IsActiveAndEnabled: true } g) batch.Items.Add(new DrawItem(g, canvas, null, hideOwn));
        }
        // The walk only reads, so the children need no copy.
        var children = o.ChildrenList;
        for (int i = 0; i < children.Count; i++) Walk(children[i], batch, canvas, batches);
    }

    private static string RootCanvasOrSelfLayer(this Canvas c) => c.IsSortingCanvas ? c.SortingLayerName : c.RootCanvas.SortingLayerName;
}
