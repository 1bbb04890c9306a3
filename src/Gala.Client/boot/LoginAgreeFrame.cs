using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The login screen's agreement line: a sentence with links to the licence and the privacy texts, and a tick
/// box whose state is kept per player as the agreement version accepted.
/// </summary>
public class LoginAgreeFrame : ListenRichTextEvent
{
    public const string ProtocolTemplate = LoginProtocolLayout.Template;
    public const string AgreeKey = "AgreeProtocols";
    public const string LinkColor = "#ffdd69";

    static LoginAgreeFrame() => ProcessState.Register(() => is_check_on = false);

    /// <summary>The agreement line's text id: the line with its two links, in the game's language.</summary>
    public const string AgreementText = "21993";

    public string content = "我已详细阅读并同意 <a href=1>Quelmar游戏许可及服务协议</a> 和 <a href=2>Quelmar游戏隐私政策</a>";

    /// <summary>The tick box's state; a run starts unticked unless the player accepted the current agreement before.</summary>
    public static bool is_check_on;

    /// <summary>The current agreement version, the variable "agreement_open".</summary>
    public int version;

    public Button? btn_CheckOn;
    public SceneObject? check_on;
    public SceneObject? m_loginContent;

    protected override void Awake()
    {
        // The line reads in the language the game plays in; a text table without it keeps the line as written.
        if (Language.Instance.Get(AgreementText) is { Length: > 1 } inLanguage) content = inLanguage;
        if (SceneObject.GetComponentInChildren<RichLinkText>(true) is { } line)
        {
            textPic = line;
            line.txt_color = LinkColor;
            line.IsGetData = true;
            line.Content = content;
        }
        version = ReadVersion();
        // A player who accepted the agreement as it stands is not asked again: the box starts ticked for her.
        if (version > 0 && Settings.GetInt(AgreeKey + UserPlayer.Instance.uid) == version) is_check_on = true;
        if (SceneObject.GetComponentInChildren<Button>(true) is { } box)
        {
            btn_CheckOn = box;
            box.OnClick.AddListener(ShowCheckOn);
            check_on = NoticeUIFormLayout.AgreementTick.FindOrNull(NoticeUIFormLayout.Agreement.RootOf(SceneObject));
            check_on?.SetActive(is_check_on);
        }
    }

    // The variable table may not be read yet on the login screen; an unknown version counts as 0.
    private static int ReadVersion()
    {
        try
        {
            return FontTool.tryParse(ZhLanguage.GetVariable("agreement_open"));
        }
        catch (Exception)
        {
            return 0;
        }
    }

    public void ShowCheckOn()
    {
        is_check_on = !is_check_on;
        Settings.SetInt(AgreeKey + UserPlayer.Instance.uid, is_check_on ? version : 0);
        check_on?.SetActive(is_check_on);
    }

    public override void OnHrefClick(string hrefName)
    {
        if (!m_loginContent.IsAlive())
            m_loginContent = HttpInitCreat.InitHttpInitCreat(ProtocolTemplate, SceneObject.Parent?.Transform, Vector3.Zero, 1);
        if (m_loginContent is null) return;
        if (!m_loginContent.Active) m_loginContent.SetActive(true);
        m_loginContent.SendMessage(nameof(LoginProtocol.GetContentType), hrefName);
    }

    protected override void OnDestroy()
    {
        if (btn_CheckOn.IsAlive()) btn_CheckOn!.OnClick.RemoveListener(ShowCheckOn);
    }
}
