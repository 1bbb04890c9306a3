namespace Gala.Engine;

public sealed partial class SceneObject
{
    public int ChildCount => Children.Count;

    /// <summary>The child at a position; an out-of-range position is the caller's error.</summary>
    public SceneObject GetChild(int index)
    {
        if ((uint)index >= (uint)Children.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"'{Name}' has {Children.Count} children, no child {index}.");
        return Children[index];
    }

    public IReadOnlyList<SceneObject> ChildrenList => Children;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var list = Siblings;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;
    public void SetAsLastSibling() => SiblingIndex = Siblings.Count - 1;

    private List<SceneObject> Siblings => Parent?.Children ?? Stage.Current.Roots;

    /// <summary>
    /// Moves the object under a new parent (or to the scene root). With <paramref name="keepWorld"/> the world
    /// position, rotation and scale stay; without it the local values stay.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (IsDestroyed || parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant.");

        var world = keepWorld ? Transform.CaptureWorld() : default;
        Siblings.Remove(this);
        Parent = parent;
        Transform.Moved();
        if (parent is null) { Stage.Current.Roots.Add(this); Kept = false; }
        else parent.Children.Add(this);
        if (keepWorld) Transform.RestoreWorld(world);
        TellCanvasesOfMove(this);
        RefreshActive();
    }

    // A canvas anywhere below may have stopped (or started) being a root. Walked without a list: dolls move
    // their many parts around often.
    private void TellCanvasesOfMove(SceneObject mover)
    {
        foreach (var component in Components)
            if (component is Canvas canvas) canvas.Reparented(this == mover);
        foreach (var child in Children) child.TellCanvasesOfMove(mover);
    }

    public bool IsChildOf(SceneObject other)
    {
        for (var p = this; p is not null; p = p.Parent)
            if (p == other) return true;
        return false;
    }

    public SceneObject Root
    {
        get { var r = this; while (r.Parent is not null) r = r.Parent; return r; }
    }

    /// <summary>Path of names from the root, "A/B/C".</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    /// <summary>
    /// A descendant by a relative path of names ("Top/Title"); the first match at every step, inactive
    /// objects included.
    /// </summary>
    public SceneObject? FindChild(string path)
    {
        SceneObject? at = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            at = at.Children.FirstOrDefault(c => !c.IsDestroyed && c.Name == part);
            if (at is null) return null;
        }
        return at;
    }

    /// <summary>
    /// An active object anywhere by name, or by a path of names ("AlwaysHave/InitMgr/Tips"); a path that starts
    /// with "/" must begin at a root.
    /// </summary>
    public static SceneObject? Find(string nameOrPath)
    {
        var roots = Stage.Current.Roots.ToArray();
        if (nameOrPath.Contains('/'))
        {
            var parts = nameOrPath.TrimStart('/');
            int cut = parts.IndexOf('/');
            string first = cut < 0 ? parts : parts[..cut];
            string rest = cut < 0 ? "" : parts[(cut + 1)..];
            IEnumerable<SceneObject> starts = nameOrPath.StartsWith('/') ? roots : roots.SelectMany(Walk);
            foreach (var s in starts)
            {
                if (s.IsDestroyed || s.Name != first || !s.ActiveInHierarchy) continue;
                var hit = rest.Length == 0 ? s : s.FindChild(rest);
                if (hit is not null && hit.ActiveInHierarchy) return hit;
            }
            return null;
        }
        foreach (var r in roots)
            foreach (var o in Walk(r))
                if (o.Name == nameOrPath && o.ActiveInHierarchy && !o.IsDestroyed) return o;
        return null;
    }

    public static SceneObject? FindWithTag(string tag) =>
        Stage.Current.Roots.ToArray().SelectMany(Walk).FirstOrDefault(o => o.Tag == tag && o.ActiveInHierarchy && !o.IsDestroyed);

    /// <summary>Every active object carrying the tag, in hierarchy order.</summary>
    public static SceneObject[] FindAllWithTag(string tag) =>
        [.. Stage.Current.Roots.ToArray().SelectMany(Walk).Where(o => o.Tag == tag && o.ActiveInHierarchy && !o.IsDestroyed)];

    /// <summary>The object and all its descendants, depth first, in hierarchy order.</summary>
    public static IEnumerable<SceneObject> Walk(SceneObject root)
    {
        var stack = new Stack<SceneObject>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            for (int i = o.Children.Count - 1; i >= 0; i--) stack.Push(o.Children[i]);
        }
    }
}
