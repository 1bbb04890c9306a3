using System.Reflection;
using Gala.Engine;

namespace Gala.Client.Foundation.Events;

/// <summary>
/// Base of plain single instances: made with the parameterless constructor on first access, kept for the
/// life of the process. Each closed type holds its own instance.
/// </summary>
public abstract class Singleton<T> where T : class, new()
{
    static Singleton() => ProcessState.Register(() => m_Instance = null);

    protected static T? m_Instance;

    public static T Instance => m_Instance ??= Create();

    public static T GetInstance() => Instance;

    // Table managers read their tables in the constructor; a caller must see that error itself, not a
    // reflection wrapper around it. The instance is stored only once the constructor has returned, so a
    // failed construction leaves none and the next access tries again.
    private static T Create() =>
        (T)Activator.CreateInstance(typeof(T),
            BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions, null, null, null)!;
}
