namespace Gala.Engine;

/// <summary>
/// Builds the drawing order of <see cref="DrawList"/> into lists it keeps, for a caller that builds it every
/// frame (the backend): once a screen has been seen, a build allocates only its few passes. What
/// <see cref="Build"/> returns holds until the next build of the same builder.
/// </summary>
public sealed class DrawListBuilder
{
    private readonly UiTree.Batches _batches = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<SortKey> _keys = new();
    private readonly List<DrawPass> _passes = new();
    private readonly List<List<DrawItem>> _items = new();

    /// <summary>
    /// Where a canvas's batch (kind 0) or a sprite renderer (kind 1) sorts. The sequence is the batch's or the
    /// renderer's number in hierarchy order, so no two keys are equal and any sort gives the one stable order.
    /// </summary>
    private readonly record struct SortKey(int Layer, int Order, int Kind, int Seq) : IComparable<SortKey>
    {
        public int CompareTo(SortKey o)
        {
            int c = Layer.CompareTo(o.Layer);
            if (c == 0) c = Order.CompareTo(o.Order);
            if (c == 0) c = Kind.CompareTo(o.Kind);
            return c != 0 ? c : Seq.CompareTo(o.Seq);
        }
    }

    /// <summary>
    /// Whether a build also gathers, in the same walk, the behaviours of the active objects that the backend draws
    /// outside the list (particles, character models, lines, video cards) or that change how it draws (a camera
    /// blur) into <see cref="DrawnApart"/>.
    /// </summary>
    public bool WithDrawnApart { get => _batches.WithDrawnApart; set => _batches.WithDrawnApart = value; }

    /// <summary>The behaviours drawn apart that the last build met, in hierarchy order, when <see cref="WithDrawnApart"/> asked for them.</summary>
    public IReadOnlyList<Behaviour> DrawnApart => _batches.DrawnApart;

    public IReadOnlyList<DrawPass> Build()
    {
        UiTree.CollectBatches(_batches);
        var renderers = _batches.Renderers;
        Camera.FillAllCameras(_cameras);
        _passes.Clear();
        foreach (var cam in _cameras)
        {
            _keys.Clear();
            for (int i = 0; i < _batches.Count; i++)
            {
                var b = _batches[i];
                if (b.Camera == cam && cam.Sees(b.Canvas.SceneObject.Layer))
                    _keys.Add(new SortKey(b.SortingLayer, b.Canvas.EffectiveSortingOrder, 0, b.Sequence));
            }
            for (int s = 0; s < renderers.Count; s++)
            {
                var r = renderers[s];
                if (cam.Sees(r.SceneObject.Layer)) _keys.Add(new SortKey(r.SortingLayerIndex, r.SortingOrder, 1, s));
            }
            AddPass(cam);
        }
        _keys.Clear();
        for (int i = 0; i < _batches.Count; i++)
        {
            var b = _batches[i];
            if (b.Camera is null) _keys.Add(new SortKey(b.SortingLayer, b.Canvas.EffectiveSortingOrder, 0, b.Sequence));
        }
        AddPass(null);
        _cameras.Clear();
        return _passes;
    }

    /// <summary>The pass of a camera (or the overlay) from the keys gathered for it, in their sorted order.</summary>
    private void AddPass(Camera? cam)
    {
        _keys.Sort();
        if (_items.Count == _passes.Count) _items.Add(new List<DrawItem>());
        var items = _items[_passes.Count];
        items.Clear();
        foreach (var k in _keys)
        {
            if (k.Kind == 0) items.AddRange(_batches[k.Seq].Items);
            else items.Add(new DrawItem(null, null, _batches.Renderers[k.Seq]));
        }
        _passes.Add(new DrawPass(cam, items));
    }
}
