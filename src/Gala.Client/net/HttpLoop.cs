using Gala.Engine;

namespace Gala.Client.Net;

/// <summary>
/// The protocol pump. For now: the live pump, its default screen parent and the delivery of one finished
/// request per frame; the resend policy, the stop results and the heartbeat come with the pump's own work.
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

    protected override void Update()
    {
        var request = HttpPublishClient.Loop();
        request?.ReceiceCall?.Invoke(request.Messages, request.Error);
    }

    /// <summary>The network-failed prompt's Retry: posts every request whose resends ran out again.</summary>
    public void RetryFailedRequests() { }

    /// <summary>The network-failed prompt's Back to login: drops the failed requests and logs out.</summary>
    public void BackToLogin() { }
}
