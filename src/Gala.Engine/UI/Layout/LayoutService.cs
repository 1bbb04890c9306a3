namespace Gala.Engine;

/// <summary>
/// The stage's layout pass, once a frame in the late phase: every live group and size fitter is compared
/// with its signature from the last pass (its settings, its rectangle, and the children and sizes it lays
/// out), and each changed one is laid out again from the outermost group above it. So adding, removing,
/// showing or hiding a child, or changing a size or a text, lays out again in the same frame's late phase.
/// </summary>
public sealed class LayoutService : IStageService
{
    private readonly Dictionary<ILayoutWatched, int?> _watched = new(ReferenceEqualityComparer.Instance);
    private readonly List<Transform> _marked = new();

    public void Install(Stage stage) => stage.Hook(FramePhase.Late, Run);

    /// <summary>Lays the layout around this rectangle out again in this frame's pass, changed or not.</summary>
    public void MarkForRebuild(Transform t) => _marked.Add(t);

    internal void Watch(ILayoutWatched controller) => _watched.TryAdd(controller, null);
    internal void Unwatch(ILayoutWatched controller) => _watched.Remove(controller);

    internal void Run()
    {
        var roots = new List<Transform>();
        foreach (var t in _marked)
            if (t.IsAlive() && t.SceneObject.ActiveInHierarchy) roots.Add(RootOf(t));
        _marked.Clear();
        foreach (var (c, last) in _watched.ToArray())
            if (c.Signature() != last) roots.Add(RootOf(c.Transform));
        if (roots.Count == 0) return;
        var outermost = Outermost(roots);
        foreach (var root in outermost)
        {
            try { LayoutRebuilder.Rebuild(root); }
            catch (Exception e) { Log.Exception(e, $"layout of {root.SceneObject.Path}"); }
        }
        foreach (var root in outermost) Resign(root);
    }

    /// <summary>
    /// Takes the signatures of the controllers in a freshly laid-out subtree as current, so only later changes
    /// count; controllers elsewhere keep theirs, so a change waiting there is still seen.
    /// </summary>
    internal void Resign(Transform root)
    {
        foreach (var c in _watched.Keys.ToArray())
            if (c.Transform.SceneObject.IsChildOf(root.SceneObject)) _watched[c] = c.Signature();
    }

    /// <summary>The rectangle a change must be laid out from: the outermost of the nested groups around it.</summary>
    private static Transform RootOf(Transform t)
    {
        var root = t;
        for (var p = t.Parent; p is not null && HasLiveGroup(p); p = p.Parent) root = p;
        return root;
    }

    private static bool HasLiveGroup(Transform t)
    {
        foreach (var c in t.SceneObject.Components)
            if (c is ILayoutGroup && c is Behaviour { IsActiveAndEnabled: true }) return true;
        return false;
    }

    private static List<Transform> Outermost(List<Transform> roots)
    {
        var distinct = roots.Distinct().OrderBy(Depth).ToList();
        var chosen = new List<Transform>();
        foreach (var r in distinct)
            if (!chosen.Any(c => r.SceneObject.IsChildOf(c.SceneObject))) chosen.Add(r);
        return chosen;
    }

    private static int Depth(Transform t)
    {
        int d = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) d++;
        return d;
    }
}
