using System.Numerics;
using Gala.Client.Foundation.Clock;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Net;

/// <summary>
/// The protocol pump: each frame it raises the queued transfer failures through the resend policy, hands at
/// most one finished request to its callback and turns results that stop the game into their prompts; after
/// login it keeps the heartbeat. One per process: a second pump removes itself.
/// </summary>
public partial class HttpLoop : Behaviour
{
    public const int FrameRate = 45;

    static HttpLoop() => ProcessState.Register(ResetProcessState);

    private static HttpLoop? m_Instance;

    /// <summary>The registered pump, none before the first one wakes.</summary>
    public static HttpLoop? Instance => m_Instance;

    /// <summary>One wait for the next fixed step, shared by routines elsewhere so none allocates its own.</summary>
    public static readonly WaitFor waitFDS = Wait.FixedStep;

    /// <summary>
    /// Parent of screens made without one. Set in the pump's scene and replaced by every error prompt, so it
    /// may be a transform of an earlier scene that is gone by now.
    /// </summary>
    public Transform? mParent;

    /// <summary>The camera and its stored position, both set with the scene.</summary>
    public Transform? mCamera;
    public Vector3 vCamera;

    /// <summary>Where the next tip shows, when its caller names a place; it is used once.</summary>
    public Vector3? vPromptPos;

    /// <summary>The prompt windows while shown; the prompts set them, the pump reads and forgets them.</summary>
    public SceneObject? mErrorPromt;
    public SceneObject? errorGame;
    public SceneObject? networkFailedPrompt;

    /// <summary>The stop result met in this frame, 0 for none.</summary>
    public int isServer;

    protected override void Awake()
    {
        if (GetComponent<ServerTime>() is null) SceneObject.AddComponent<ServerTime>();
        if (m_Instance.IsAlive() && m_Instance != this)
        {
            Destroy(this);
            return;
        }
        m_Instance = this;
        Time.TargetFrameRate = FrameRate;
        // Every reply passes through here whatever the scene; the server clock's placeholder does not keep
        // the object yet, so the pump does.
        Scenes.KeepAcrossScenes(SceneObject);
        EventDispatch.Instance.AddEvent<HttpPublishClient.ErrorMessage>(HandlerID.Hand_ErrorWebRequest, HandleErrorWebRequest);
        Stage.Current.Hook(FramePhase.Input, RaiseFailures);
    }

    protected override void OnDestroy()
    {
        if (m_Instance == this) Stage.Current.Unhook(FramePhase.Input, RaiseFailures);
    }

    // At the very start of a frame, before this frame's web completions: a failure is handled, and a -2 it
    // hands back delivered, in the frame after the transfer failed.
    private void RaiseFailures() => HttpPublishClient.DispatchAllErrorMsg();

    protected override void Update() => Receive(HttpPublishClient.Loop());

    /// <summary>
    /// One finished request handed over as the game hands it, with what the pump itself does for some answers
    /// (a pushed offer, a notice, a code that stops the game); a host that delivers more than one answer a frame
    /// passes each of them through here, so none of it is skipped.
    /// </summary>
    public void Receive(HttpPublishClient? request)
    {
        if (request?.ReceiceCall is { } callback) Deliver(request, callback);
        if (isServer != 0)
        {
            int result = isServer;
            isServer = 0;
            Ask(PumpPrompt.Stop, result, request?.Messages ?? "");
            ShowStopPrompt(result, request?.Messages ?? "");
        }
    }

    // After every per-frame update, so a token set in this frame's callbacks beats at once.
    protected override void LateUpdate() => CheckHeartBeat();

    /// <summary>1 moves the camera to its stored position, anything else to the origin.</summary>
    public void SetCamera(int value)
    {
        if (!mCamera.IsAlive()) return;
        mCamera!.LocalPosition = value == 1 ? vCamera : Vector3.Zero;
    }

    private static void ResetProcessState()
    {
        m_Instance = null;
        Prompting = null;
        mResendConfigs = null;
        mResendQueue.Clear();
        mFailedQueue.Clear();
    }
}
