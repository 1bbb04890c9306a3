using Gala.Engine;

namespace Gala.Client.Net;

/// <summary>
/// The protocol pump. For now only what screen creation reads: the live pump and its default screen parent;
/// the protocol issues build the pump itself on this class.
/// </summary>
public partial class HttpLoop : Behaviour
{
    static HttpLoop() => ProcessState.Register(() => Instance = null);

    /// <summary>The live pump, none before the first one wakes.</summary>
    public static HttpLoop? Instance { get; private set; }

    /// <summary>
    /// Parent of screens made without one. Set in the pump's scene and replaced by every error prompt, so it
    /// may be a transform of an earlier scene that is gone by now.
    /// </summary>
    public Transform? mParent;

    protected override void Awake() => Instance = this;
}
