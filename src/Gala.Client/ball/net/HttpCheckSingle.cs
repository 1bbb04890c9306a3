using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

/// <summary>
/// A one-command sender kept as a single instance: the first one made is <see cref="Instance"/>, a later
/// copy removes itself as soon as it is made.
/// </summary>
public abstract class HttpCheckSingle<T> : HttpCheck where T : HttpCheckSingle<T>
{
    static HttpCheckSingle() => ProcessState.Register(() => instance = null);

    private static T? instance;

    public static T? Instance => instance.OrNull();

    /// <summary>The command posted; null for senders that set it in their send.</summary>
    protected virtual string? Command => null;

    /// <summary>True for a sender whose copy takes its whole scene object with it.</summary>
    protected virtual bool RemovesObject => false;

    protected override void Awake()
    {
        if (instance.IsAlive() && instance != this)
        {
            if (RemovesObject) Destroy(SceneObject);
            else Destroy(this);
            return;
        }
        instance = (T)this;
        if (Command is { } command) m_TcpAdr = command;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (instance == this) instance = null;
    }
}
