using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The login screen, made by the first scene under "BackGround": the notice board, the SDK login or (in the
/// development modes) the account form, the login queue, and the start button that enters the game.
/// </summary>
public partial class NoticeUIForm : Behaviour
{
    public const string TemplatePath = NoticeUIFormLayout.Template;
    public const string BackGroundTemplate = LoginBackGroundLayout.Template;
    public const string BackGroundName = "BackGround";

    static NoticeUIForm() => ProcessState.Register(() => { Inistance = null; tatolLogin = 0; });

    /// <summary>The registered login screen.</summary>
    public static NoticeUIForm? Inistance;

    public Text? contentNotice;
    public char sdkChar = '&';
    public bool isEnter;
    /// <summary>1 idle, 2 a login under way, 3 the last login failed or was queued, 4 entering the game.</summary>
    public int isSending = 1;
    public string SessionId = "";
    public string platformId = "";

    private Button? _close, _start, _userCenter, _change;

    /// <summary>Makes the login screen under the parent and hands it the notice; none when the template is missing.</summary>
    public static NoticeUIForm? Create(Transform? parent, string notice)
    {
        var made = HttpInitCreat.InitHttpInitCreat(TemplatePath, parent, Vector3.Zero, 1);
        if (made is null) return null;
        var form = made.GetComponent<NoticeUIForm>() ?? made.AddComponent<NoticeUIForm>();
        form.NoticeView(notice);
        return form;
    }

    /// <summary>The object the screen was made under, a copy of the background (<see cref="LoginBackGroundLayout"/>).</summary>
    public SceneObject? Background => SceneObject.Parent.OrNull();

    protected override void Start()
    {
        if (Inistance.IsAlive() && Inistance != this) Destroy(Inistance!.SceneObject);
        Inistance = this;

        _close = NoticeUIFormLayout.CloseNotice.Get(SceneObject);
        _close.OnClick.AddListener(CloseNotice);
        // Made under anything but the background (a screen browser, a test), the screen has no start button to bind.
        if (Background is { } background && LoginBackGroundLayout.StartButton.GetOrNull(background) is { } start)
        {
            _start = start;
            _start.OnClick.AddListener(StartButton);
            _userCenter = LoginBackGroundLayout.UserCenter.Get(background);
            _userCenter.SceneObject.SetActive(SDKBridge.IsShowUserCenterButton());
            _userCenter.OnClick.AddListener(UserCenter);
        }
        _change = NoticeUIFormLayout.ChangeAccount.Get(SceneObject);
        _change.OnClick.AddListener(ChangeAccount);

        // Also in the SDK modes, whose form never opens.
        NewRegist.ForgetStoredPassword();
        // The hub may show the special-offer banner again after this login.
        _SpecialOffersView._SpecialOffersFirst = false;
        EventDispatch.Instance.AddEvent<HttpPublishClient.ErrorMessage>(HandlerID.Hand_ErrorWebRequest, HandleErrorWebRequest);
    }

    private static bool FormMode => GameApkVersion.EMode is eSeverMode.dev_pc or eSeverMode.dev_test;

    private void CloseNotice()
    {
        _close?.OnClick.RemoveListener(CloseNotice);
        NoticeUIFormLayout.Notice.Find(SceneObject).SetActive(false);
        if (FormMode)
        {
            if (Background is { } background && LoginBackGroundLayout.StartHit.GetOrNull(background) is { } hit)
            {
                hit.RaycastTarget = false;
                LoginBackGroundLayout.AccountForm.Find(background).SetActive(true);
            }
            return;
        }
        SdkManage.SdkBridgeSame.AddSdkBridgeSameEvent(AppMsg.AccountLoginOut, SdkOutCallBack);
        SdkManage.SdkBridgeSame.AddSdkBridgeSameEvent(AppMsg.AccountLogined, SessionIdSdk);
        StartSdkLogin();
    }

    private void StartSdkLogin()
    {
        SdkManage.SdkBridgeSame.Login();
        isSending = 2;
    }

    private void StartButton()
    {
        if (!isEnter && isSending == 1) StartSdkLogin();
        else if (isEnter)
        {
            EventDispatch.Instance.RemoveEvent<HttpPublishClient.ErrorMessage>(HandlerID.Hand_ErrorWebRequest, HandleErrorWebRequest);
            Scenes.Load(ScenceName.SNstart);
            isEnter = false;
            isSending = 4;
        }
        else if (isSending == 2) Prompt(Text(21181));
        else if (isSending == 3) SendSdkLogin();
    }

    public void ChangeAccount()
    {
        isEnter = false;
        SessionId = "";
        isSending = 1;
        StartSdkLogin();
    }

    private void Prompt(string text) => HttpLoop.ErrorSmgPrompt(0, SceneObject.Parent?.Transform, text, 0, 0);

    private static string Text(int id) => Language.Instance.Get(id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    protected override void OnDestroy()
    {
        SdkManage.SdkBridgeSame.RemoveSdkBridgeSameEvent(AppMsg.AccountLogined);
        SdkManage.SdkBridgeSame.RemoveSdkBridgeSameEvent(AppMsg.AccountLoginOut);
        _start?.OnClick.RemoveAllListeners();
        _change?.OnClick.RemoveAllListeners();
        EventDispatch.Instance.RemoveEvent<HttpPublishClient.ErrorMessage>(HandlerID.Hand_ErrorWebRequest, HandleErrorWebRequest);
        if (Inistance == this) Inistance = null;
    }
}
