namespace Gala.Engine;

/// <summary>
/// One walk of the hierarchy that groups live graphics by the canvas that sorts them, in hierarchy order.
/// Walking on every use keeps it right when canvases or graphics come and go at run time.
/// </summary>
internal static class UiTree
{
    /// <summary>The graphics one sorting canvas draws, in hierarchy order; reused from walk to walk.</summary>
    internal sealed class Batch
    {
        public Canvas Canvas { get; private set; } = null!;
        public Camera? Camera { get; private set; }
        public int Sequence { get; private set; }
        public int SortingLayer => SortingLayers.IndexOf(Canvas.RootCanvasOrSelfLayer());
        public List<DrawItem> Items { get; } = new();

        internal void Reset(Canvas canvas, Camera? camera, int sequence)
        {
            Canvas = canvas;
            Camera = camera;
            Sequence = sequence;
            Items.Clear();
        }

        internal void Release()
        {
            Canvas = null!;
            Camera = null;
            Items.Clear();
        }
    }

    /// <summary>
    /// The batches of one walk, numbered in walk order. Their objects and lists are kept for the next walk, so a
    /// walk made every frame allocates nothing once the screen has been seen.
    /// </summary>
    internal sealed class Batches
    {
        private readonly List<Batch> _made = new();

        public int Count { get; private set; }
        public Batch this[int i] => _made[i];

        public Batch Add(Canvas canvas, Camera? camera)
        {
            if (Count == _made.Count) _made.Add(new Batch());
            var b = _made[Count];
            b.Reset(canvas, camera, Count);
            Count++;
            return b;
        }

        /// <summary>Lets go of the last walk's canvases and graphics, so a finished scene is not kept alive.</summary>
        public void Release()
        {
            for (int i = 0; i < Count; i++) _made[i].Release();
            Count = 0;
        }
    }

    public static void CollectBatches(Batches into)
    {
        into.Release();
        // The walk only reads, so neither the roots nor the children need a copy.
        var roots = Stage.Current.RootObjects;
        for (int i = 0; i < roots.Count; i++) Walk(roots[i], null, null, into);
    }

    // Runs over every object each frame, so it reads the component lists directly: no enumerator is boxed.
    private static void Walk(SceneObject o, Batch? batch, Canvas? canvas, Batches batches)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return;
        foreach (var c in o.Components)
        {
            if (c is not Canvas { IsActiveAndEnabled: true } k) continue;
            canvas = k;
            if (batch is null || k.OverrideSorting) batch = batches.Add(k, k.EventCamera);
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
        var children = o.ChildrenList;
        for (int i = 0; i < children.Count; i++) Walk(children[i], batch, canvas, batches);
    }

    private static string RootCanvasOrSelfLayer(this Canvas c) => c.IsSortingCanvas ? c.SortingLayerName : c.RootCanvas.SortingLayerName;
}
