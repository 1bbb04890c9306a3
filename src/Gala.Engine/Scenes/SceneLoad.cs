namespace Gala.Engine;

/// <summary>An asynchronous scene load: a routine can yield it, a loading screen reads its progress.</summary>
public sealed class SceneLoad : IAwaitable
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }
    /// <summary>0 to 0.9 while loading, 1 once the scene is active.</summary>
    public float Progress { get; internal set; }
    public bool IsDone { get; private set; }
    /// <summary>While false, the load stops at 0.9 and the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;
    public event Action<SceneLoad>? Completed;

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
