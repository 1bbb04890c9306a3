using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The first scene's road from launch to the login screen: the game server's address from the gateway, the
/// optional expansion-file check, the version check with any update, then the notice, which opens the login
/// screen under "BackGround". The object removes itself once the notice is shown.
/// </summary>
public partial class HttpServerIp : Behaviour
{
    /// <summary>The persistent setting of the server mode's name.</summary>
    public const string GameModeKey = "GameMode";
    /// <summary>The persistent setting of the client's version after a bundle update.</summary>
    public const string GameVersionKey = "GameVersion";
    public const string CurrApkNameKey = "CurrApkName";
    public const string MainShopIDKey = "MainShopID";

    static HttpServerIp() => ProcessState.Register(() => (isGameLogin, gatewayKey) = (false, ""));

    /// <summary>True while a server-address object lives; the host bridge reads it on a logout message.</summary>
    public static bool isGameLogin;

    /// <summary>The gateway key, a build setting that start-up copies in; never a literal of the code.</summary>
    public static string gatewayKey = "";

    public eSeverMode eMode = eSeverMode.government_check;
    public eLoadMode LoadMode = eLoadMode.None;
    public eloadRecMode RecMode = eloadRecMode.None;
    public eOperation Operation = eOperation.NONE;
    public bool downloadOBB = true;
    /// <summary>Seconds without an answer before a request is sent again.</summary>
    public float _callBackTimeout = 5;
    public string versionId = GameApkVersion.PACKAGE_VERSION;

    public string mode = "";
    private bool _getIP, _getObbIP, _getVersion, _getNotice;
    private SceneObject? _background;

    protected override void Awake()
    {
        // An earlier account's login may have switched logging off; the road starts with it on.
        Log.Enabled = true;
        isGameLogin = true;
    }

    // Settings are given after the component is added, so the road starts on the first frame rather than in Awake.
    protected override void Start()
    {
        HttpClientRegister.operId = Operation.ToString();
        mode = eMode.ToString();
        Settings.SetString(GameModeKey, mode);
        HttpPublishClient.loadMode = LoadMode;
        HttpPublishClient.recMode = RecMode;
        HttpPublishClient.severMode = eMode;
        HttpLoop.Instance?.SetCamera(1);
        if (Settings.HasKey(GameVersionKey)) versionId = Settings.GetString(GameVersionKey);
        HttpPublishClient.URL = mode;
        EventDispatch.Instance.AddEvent<HttpPublishClient.ErrorMessage>(HandlerID.Hand_ErrorWebRequest, HandleErrorWebRequest);
        _getIP = _getObbIP = _getVersion = _getNotice = false;
        SelectEnglish();
        StartRoutine(GetServerIP());
    }

    /// <summary>The settings reset: forgets the shop last opened, whose ids may change with a new version.</summary>
    public static void ResetSettings() => Settings.DeleteKey(MainShopIDKey);

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<HttpPublishClient.ErrorMessage>(HandlerID.Hand_ErrorWebRequest, HandleErrorWebRequest);
        isGameLogin = false;
    }

    // A missing or broken text table must not stop the road to the login screen.
    private static void SelectEnglish()
    {
        try
        {
            Language.LaZH = "English";
        }
        catch (Exception e)
        {
            Log.Warning("first scene: the English texts could not be selected: " + e.Message);
        }
    }

    private Version NewVersion() => new()
    {
        client_version = versionId,
        channel = mode,
        paltform_id = SdkManage.SdkBridgeSame.GetPlatformId(),
        devjson = Version.DevJson("{}"),
        pkginfo = HttpClientLoginer.GetPackageInfo(),
    };
}
