using Gala.Engine;

namespace Gala.Client.Foundation.Events;

/// <summary>
/// Base of single instances that are components. On first access without a live instance a new scene object
/// is made to carry one; it is not kept across scene changes, and a destroyed instance counts as none.
/// </summary>
public abstract class SingetonMono<T> : Behaviour where T : Component, new()
{
    static SingetonMono() => ProcessState.Register(() => m_Instance = null);

    protected static T? m_Instance;

    public static T Instance
    {
        get
        {
            if (m_Instance.IsAlive()) return m_Instance;
            m_Instance = new SceneObject().AddComponent<T>();
            return m_Instance;
        }
    }

    public static T GetInstance() => Instance;

    /// <summary>The current instance without making one; it may be null or destroyed.</summary>
    public static T? getInstance() => m_Instance;

    /// <summary>
    /// Destroys the whole carrier object at the end of the frame. The reference is kept: once destroyed it
    /// reads as no instance, so the next <see cref="Instance"/> makes a new one.
    /// </summary>
    public static void DestroyInstance()
    {
        if (m_Instance.IsAlive()) Destroy(m_Instance.SceneObject);
    }
}
