namespace Gala.Engine;

/// <summary>
/// Keeps screen-space root canvases laid over the screen: before input (so a tap meets the current
/// geometry) and before layout, which reads canvas sizes.
/// </summary>
public sealed class CanvasSystem : IStageService
{
    public void Install(Stage stage)
    {
        stage.Hook(FramePhase.Input, PlaceAll);
        stage.Hook(FramePhase.Update, PlaceAll);
    }

    // Twice a frame, so the roots and canvases go into kept lists; taken while in use, in case placing one
    // places them all again. They hold nothing between calls.
    [ThreadStatic] private static List<SceneObject>? _spareRoots;
    [ThreadStatic] private static List<Canvas>? _spareCanvases;

    public static void PlaceAll()
    {
        var roots = _spareRoots ?? new List<SceneObject>();
        var canvases = _spareCanvases ?? new List<Canvas>();
        _spareRoots = null;
        _spareCanvases = null;
        try
        {
            // A copy of the roots, as placing a canvas may run code that changes the stage.
            roots.AddRange(Stage.Current.RootObjects);
            foreach (var root in roots)
            {
                canvases.Clear();
                AddRootCanvases(root, canvases);
                foreach (var c in canvases)
                    if (c.IsRootCanvas) c.Place();
            }
        }
        finally
        {
            roots.Clear();
            canvases.Clear();
            _spareRoots = roots;
            _spareCanvases = canvases;
        }
    }

    /// <summary>
    /// The canvases of the active objects that no enabled canvas lies above: the walk stops under the first
    /// enabled one, as every canvas below it has a parent canvas. Only these can be roots.
    /// </summary>
    private static void AddRootCanvases(SceneObject o, List<Canvas> into)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return;
        bool covers = false;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Canvas { IsDestroyed: false } c)
            {
                into.Add(c);
                covers |= c.Enabled;
            }
        if (covers) return;
        var children = o.ChildrenList;
        for (int i = 0; i < children.Count; i++) AddRootCanvases(children[i], into);
    }
}
