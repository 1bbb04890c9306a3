namespace Gala.Client.Foundation.Ui;

using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

/// <summary>
/// Watches the back key for the whole run: from level 16 on it closes the panel that opened last, otherwise
/// (and while a blocking overlay is shown) it offers to quit through the exit dialog.
/// </summary>
public partial class AndroidBackButtonController : Behaviour
{
    static AndroidBackButtonController() => ProcessState.Register(() =>
    {
        levelMask = 0;
        playerMask = null;
    });

    /// <summary>The controller with its exit dialog, made once by the first scene.</summary>
    public const string TemplatePath = AndroidBackButtonLayout.Template;

    /// <summary>The level from which the back key closes panels instead of offering to quit.</summary>
    public const int PanelLevel = 16;
    public const string SwitchVariable = "android_back_btn";

    /// <summary>The player's level, set with every level update and back to 0 at logout.</summary>
    public static int levelMask;

    /// <summary>While this object is shown the back key only offers to quit (the exit button, a guide overlay).</summary>
    public static SceneObject? playerMask;

    public SceneObject? _dialog;
    public Button? _ok;
    public Button? _cancel;

    protected override void Awake()
    {
        Scenes.KeepAcrossScenes(SceneObject);
        if (!_dialog.IsAlive()) return;
        _ok = AndroidBackButtonLayout.Ok.Get(SceneObject);
        _cancel = AndroidBackButtonLayout.Cancel.Get(SceneObject);
        _ok.OnClick.AddListener(ExitGame);
        _cancel.OnClick.AddListener(HideDialog);
    }

    protected override void Update()
    {
        if (!Input.GetKeyDown(Input.BackKey)) return;
        var buttons = AndroidBackButtonManager.ButtonList;
        int n = FontTool.tryParse(ZhLanguage.GetVariable(SwitchVariable)) != 0 ? buttons.Count : 0;
        bool blocked = playerMask.IsAlive() && playerMask!.ActiveInHierarchy;
        if (levelMask >= PanelLevel && n > 0 && !blocked)
        {
            buttons[n - 1].Click();
            return;
        }
        Log.Info("Exit dialog");
        if (_dialog.IsAlive()) _dialog!.SetActive(true);
    }

    public void ExitGame()
    {
        Log.Info("Application Quit.");
        SdkManage.SdkBridgeSame.GameExit();
        HostApplication.Current.Exit();
    }

    public void HideDialog()
    {
        Log.Info("Hide dialog");
        if (_dialog.IsAlive()) _dialog!.SetActive(false);
    }
}
