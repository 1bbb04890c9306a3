using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The client's side of the host application's bridge: it calls the host, and the host's "type:payload"
/// messages arrive at <see cref="OnAppMsg"/> on the main thread and go to the one handler registered for their
/// type. One bridge lives for the process; a second one, made by a later visit of the first scene, removes
/// itself.
/// </summary>
public partial class AppBridge : Behaviour
{
    private static AppBridge? instance;
    private readonly Dictionary<string, Action<string>> _handlers = new(StringComparer.Ordinal);
    private string _devjson = "{}";

    static AppBridge() => ProcessState.Register(() => instance = null);

    public static AppBridge? Instance => instance.IsAlive() ? instance : null;

    /// <summary>The host; read at each call, since the program may install its host after the bridge starts.</summary>
    private static IHostApplication Host => HostApplication.Current;

    protected override void Awake()
    {
        if (Instance is { } live && live != this)
        {
            Destroy(this);
            Destroy(SceneObject);
            return;
        }
        instance = this;
        Scenes.KeepAcrossScenes(SceneObject);
        RegisterAppMsg(AppMsg.SDKInit, OnSdkInit);
        RegisterAppMsg(AppMsg.GameExit, OnGameExit);
        HostMessages.Current.Receiver = OnAppMsg;
        HideSplashImage();
        clearPictureData();
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        instance = null;
        if (HostMessages.Current.Receiver == OnAppMsg) HostMessages.Current.Receiver = null;
    }

    /// <summary>
    /// Adds the handler of a message type. A type holds one handler; a second registration without removing
    /// the first is a fault of the caller and throws.
    /// </summary>
    public void RegisterAppMsg(string type, Action<string> handler) => _handlers.Add(type, handler);

    public void UnRegisterAppMsg(string type) => _handlers.Remove(type);

    public bool HasHandler(string type) => _handlers.ContainsKey(type);

    /// <summary>The messages the host sends at its own launch are handled like any other.</summary>
    public void OnLaunchAppMsg(string msg) => OnAppMsg(msg);

    public static string CheckIsNeedConvertToIPV6(string ipAddr) => ipAddr;

    public static bool IsIphoneX() => false;
}
