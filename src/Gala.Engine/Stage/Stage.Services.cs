namespace Gala.Engine;

/// <summary>A per-stage system (input, tweens, layout, audio) that hooks itself into the frame when first used.</summary>
public interface IStageService
{
    void Install(Stage stage);
}

public sealed partial class Stage
{
    private readonly Dictionary<Type, object> _services = new();

    /// <summary>
    /// The stage's instance of a system, made and installed on first use; a fresh stage has fresh systems, so
    /// no state leaks from one test to the next.
    /// </summary>
    public T Service<T>() where T : class, IStageService, new()
    {
        if (_services.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = new T();
        _services[typeof(T)] = made;
        made.Install(this);
        return made;
    }

    public bool HasService<T>() where T : class, IStageService => _services.ContainsKey(typeof(T));
}
