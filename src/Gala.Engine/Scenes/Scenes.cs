namespace Gala.Engine;

/// <summary>
/// Scenes by name, each made by the code registered for it. Changing scene destroys every root object that is
/// not kept across scenes, then builds the new one. A change asked for inside a frame happens at the end of it.
/// </summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> Builders = new();
    private static readonly List<SceneLoad> Loading = new();
    private static string? _pending;

    static Scenes() => ProcessState.Register(() =>
    {
        Builders.Clear(); Loading.Clear(); _pending = null; Active = ""; SceneLoaded = null; UnusedAssetsReleased = null;
    });

    /// <summary>The name of the active scene ("" before the first load).</summary>
    public static string Active { get; private set; } = "";

    /// <summary>Raised after a scene was built, with its name.</summary>
    public static event Action<string>? SceneLoaded;

    /// <summary>Raised when unused assets should be released (bundles and caches listen).</summary>
    public static event Action? UnusedAssetsReleased;

    public static void Register(string name, Action build) => Builders[name] = build;
    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    /// <summary>Every registered scene's name, in ordinal order.</summary>
    public static IReadOnlyList<string> Names => Builders.Keys.Order(StringComparer.Ordinal).ToArray();

    public static void Load(string name)
    {
        Require(name);
        if (Stage.Current.InFrame) _pending = name;
        else Activate(name);
    }

    /// <summary>Starts loading; progress holds at 0.9 until <see cref="SceneLoad.AllowActivation"/> is true.</summary>
    public static SceneLoad LoadAsync(string name)
    {
        Require(name);
        var op = new SceneLoad(name);
        Loading.Add(op);
        return op;
    }

    public static void KeepAcrossScenes(SceneObject obj)
    {
        if (!obj.IsAlive()) return;
        if (obj.Parent is not null) obj.SetParent(null);
        obj.Kept = true;
    }

    public static void ReleaseUnusedAssets() => UnusedAssetsReleased?.Invoke();

    private static void Require(string name)
    {
        if (!Builders.ContainsKey(name)) throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
    }

    internal static void ProcessPending()
    {
        if (_pending is { } p) { _pending = null; Activate(p); }
        if (Loading.Count == 0) return;
        foreach (var op in Loading.ToArray())
        {
            if (op.Progress < 0.9f) { op.Progress = 0.9f; continue; }
            if (!op.AllowActivation) continue;
            Loading.Remove(op);
            Activate(op.Name);
            op.Finish();
        }
    }

    private static void Activate(string name)
    {
        var stage = Stage.Current;
        foreach (var root in stage.Roots.ToArray())
            if (!root.Kept) root.DestroyNow();
        Active = name;
        Builders[name]();
        SceneLoaded?.Invoke(name);
    }
}
