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
    /// The batches of one walk, numbered in walk order, and what else the walk met: the sprite renderers it passed
    /// and, when asked for, the behaviours drawn apart from the list. Their objects and lists are kept for the next walk, so a walk made
    /// every frame allocates nothing once the screen has been seen.
    /// </summary>
    internal sealed class Batches
    {
        private readonly List<Batch> _made = new();
        private readonly List<DrawScope> _scopes = new();
        private readonly List<ClipLink> _clips = new();
        private readonly List<GroupLink> _groups = new();
        private int _scopeCount, _clipCount, _groupCount;

        public int Count { get; private set; }
        public Batch this[int i] => _made[i];

        /// <summary>The live sprite renderers with a sprite, in hierarchy order.</summary>
        public List<SpriteRenderer> Renderers { get; } = new();

        /// <summary>Whether the walk gathers <see cref="DrawnApart"/>.</summary>
        public bool WithDrawnApart { get; set; }

        /// <summary>The behaviours of the active objects that are drawn outside the draw list, in hierarchy order.</summary>
        public List<Behaviour> DrawnApart { get; } = new();

        public Batch Add(Canvas canvas, Camera? camera)
        {
            if (Count == _made.Count) _made.Add(new Batch());
            var b = _made[Count];
            b.Reset(canvas, camera, Count);
            Count++;
            return b;
        }

        public DrawScope Scope(ClipLink? clips, GroupLink? groups, bool ownSorting, Camera? camera, bool shadowed)
        {
            if (_scopeCount == _scopes.Count) _scopes.Add(new DrawScope());
            var scope = _scopes[_scopeCount++];
            scope.Reset(clips, groups, ownSorting, camera, shadowed);
            return scope;
        }

        public ClipLink Clip(Transform clipper, ClipLink? next, SpriteMask? shape)
        {
            if (_clipCount == _clips.Count) _clips.Add(new ClipLink());
            var link = _clips[_clipCount++];
            link.Reset(clipper, next, shape);
            return link;
        }

        public GroupLink Group(CanvasGroup group)
        {
            if (_groupCount == _groups.Count) _groups.Add(new GroupLink());
            var link = _groups[_groupCount++];
            link.Group = group;
            link.Next = null;
            return link;
        }

        /// <summary>Lets go of the last walk's canvases and graphics, so a finished scene is not kept alive.</summary>
        public void Release()
        {
            for (int i = 0; i < Count; i++) _made[i].Release();
            for (int i = 0; i < _scopeCount; i++) _scopes[i].Reset(null, null, false, null, false);
            for (int i = 0; i < _clipCount; i++) _clips[i].Reset(null!, null, null);
            for (int i = 0; i < _groupCount; i++) (_groups[i].Group, _groups[i].Next) = (null!, null);
            Count = _scopeCount = _clipCount = _groupCount = 0;
            Renderers.Clear();
            DrawnApart.Clear();
        }
    }

    public static void CollectBatches(Batches into)
    {
        into.Release();
        // The walk only reads, so neither the roots nor the children need a copy.
        var roots = Stage.Current.RootObjects;
        for (int i = 0; i < roots.Count; i++) Walk(roots[i], default, into);
    }

    /// <summary>What an object hands down to its children: its batch and canvas, the masks and the groups above them.</summary>
    private readonly record struct Above(Batch? Batch, Canvas? Canvas, Camera? Camera, ClipLink? Clips, GroupLink? Groups);

    // Runs over every object each frame, so it reads the component lists directly (no enumerator is boxed) and
    // each component's roles once, rather than testing it for every kind in turn.
    private static void Walk(SceneObject o, Above above, Batches batches)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return;
        var (batch, canvas, camera) = (above.Batch, above.Canvas, above.Camera);
        bool hideOwn = false, clips = false, ownSorting = false, canvasFound = false, ignoreParentGroups = false;
        SpriteMask? shape = null;
        GroupLink? groups = null, lastGroup = null;
        var found = DrawRoles.None;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            var roles = c.DrawRoles;
            if (roles == DrawRoles.None) continue;
            found |= roles;
            if ((roles & DrawRoles.Canvas) != 0)
            {
                var k = (Canvas)c;
                if (!canvasFound && k.IsActiveAndEnabled)
                {
                    canvasFound = true;
                    canvas = k;
                    if (batch is null || k.OverrideSorting)
                    {
                        camera = k.EventCamera;
                        batch = batches.Add(k, camera);
                    }
                }
                if (k is { Enabled: true, OverrideSorting: true }) ownSorting = true;
            }
            else if ((roles & DrawRoles.Clipper) != 0 && ((Behaviour)c).IsActiveAndEnabled)
            {
                clips = true;
                if (c is Mask { ShowMaskGraphic: false }) hideOwn = true;
                if (shape is null && c is SpriteMask { Sprite: not null } m) shape = m;
            }
            else if ((roles & DrawRoles.Group) != 0 && c is CanvasGroup { IsActiveAndEnabled: true } g)
            {
                var link = batches.Group(g);
                if (lastGroup is null) groups = link;
                else lastGroup.Next = link;
                lastGroup = link;
                ignoreParentGroups |= g.IgnoreParentGroups;
            }
        }
        // The groups of this object, nearest first, then those above unless one of its own ignores them.
        if (lastGroup is not null) lastGroup.Next = ignoreParentGroups ? null : above.Groups;
        else groups = above.Groups;
        if ((found & (DrawRoles.Graphic | DrawRoles.Renderer | DrawRoles.DrawnApart)) != 0)
        {
            DrawScope? scope = null;
            for (int i = 0; i < components.Count; i++)
            {
                var c = components[i];
                var roles = c.DrawRoles;
                if ((roles & DrawRoles.Graphic) != 0)
                {
                    if (batch is null || canvas is null || c is not Graphic { IsActiveAndEnabled: true } graphic) continue;
                    scope ??= batches.Scope(above.Clips, groups, ownSorting, camera, (found & DrawRoles.Shadow) != 0);
                    batch.Items.Add(new DrawItem(graphic, canvas, null, hideOwn, scope));
                }
                else if ((roles & DrawRoles.Renderer) != 0)
                {
                    if (c is SpriteRenderer { IsDestroyed: false, IsActiveAndEnabled: true, Sprite: not null } renderer) batches.Renderers.Add(renderer);
                }
                else if ((roles & DrawRoles.DrawnApart) != 0 && batches.WithDrawnApart && !c.IsDestroyed) batches.DrawnApart.Add((Behaviour)c);
            }
        }
        // What clips this object's children: its own mask first, then those above, as far as a canvas that sorts on its own.
        var below = ownSorting ? null : above.Clips;
        if (clips) below = batches.Clip(o.Transform, below, shape);
        var children = o.ChildrenList;
        if (children.Count == 0) return;
        var next = new Above(batch, canvas, camera, below, groups);
        for (int i = 0; i < children.Count; i++) Walk(children[i], next, batches);
    }

    private static string RootCanvasOrSelfLayer(this Canvas c) => c.IsSortingCanvas ? c.SortingLayerName : c.RootCanvas.SortingLayerName;
}
