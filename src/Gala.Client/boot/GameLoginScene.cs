using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The first scene "GameLogin": the protocol pump, the host bridge, the SDK manager and the overseas SDK's object, the background that the login screen opens under, the
/// canvas in front for short messages, and the server-address object with the build's settings.
/// </summary>
public static class GameLoginScene
{
    public const string Name = ScenceName.SNlogin;
    public const string BackGroundTemplate = LoginBackGroundLayout.Template;
    public const string ForeCanvasTemplate = ForeCanvasLayout.Template;

    /// <summary>What the scene gives its server-address object.</summary>
    public sealed record Setup
    {
        public eSeverMode Mode { get; init; } = eSeverMode.government_check;
        public eLoadMode LoadMode { get; init; }
        public eloadRecMode RecMode { get; init; }
        public eOperation Operation { get; init; } = eOperation.NONE;
        public bool DownloadObb { get; init; } = true;
    }

    public static void Register(Setup setup) => Scenes.Register(Name, () => Build(setup));

    public static HttpServerIp Build(Setup setup)
    {
        new SceneObject("HttpLoop").AddComponent<HttpLoop>();
        // The host bridge lives until the process ends, the SDK manager until logout; the copies a later visit
        // makes give way to them.
        new SceneObject(nameof(AppBridge)).AddComponent<AppBridge>();
        if (!SceneObject.Find(SDKBridge.ObjectName).IsAlive())
            Scenes.KeepAcrossScenes(new SceneObject(SDKBridge.ObjectName).AddComponent<SDKBridge>().SceneObject);
        PlaceKeepers();
        Place(BackGroundTemplate, HttpServerIp.BackGroundName);
        Place(ForeCanvasTemplate, NetErrorPopup.ForeCanvasName);
        var ip = new SceneObject(nameof(HttpServerIp)).AddComponent<HttpServerIp>();
        ip.eMode = setup.Mode;
        ip.LoadMode = setup.LoadMode;
        ip.RecMode = setup.RecMode;
        ip.Operation = setup.Operation;
        ip.downloadOBB = setup.DownloadObb;
        // After the server-address object, whose start sets the server mode the SDK manager's start reads.
        new SceneObject(nameof(SdkManage)).AddComponent<SdkManage>();
        return ip;
    }

    /// <summary>
    /// The persistent root and the back key, which outlive every scene; logging out destroys the root, so each
    /// visit of this scene places whichever of them is gone, and so does a session that starts past it.
    /// </summary>
    public static void PlaceKeepers()
    {
        if (!GameObjectDont.GDInstance.IsAlive())
            Place(ScreenContracts.PersistentRoot, GameObjectDont.RootName);
        if (!SceneObject.Find(nameof(AndroidBackButtonController)).IsAlive())
            Place(AndroidBackButtonController.TemplatePath, nameof(AndroidBackButtonController));
    }

    private static void Place(string template, string name)
    {
        var t = Resources.Load<Template>(template)
                ?? throw new InvalidOperationException($"The first scene's template {template} is missing.");
        t.Instantiate().Name = name;
    }
}
