namespace Gala.Client.Foundation.Ui;

using Gala.Client.Boot;
using Gala.Engine;

/// <summary>The prompt that quits or restarts the game; both go through the host application.</summary>
public class RestartDialog : Behaviour
{
    /// <summary>The confirm button, set in the scene.</summary>
    public Button? _confirm;

    protected override void Awake() => _confirm?.OnClick.AddListener(QuitApplication);

    public void QuitApplication()
    {
        SdkManage.SdkBridgeSame.GameExit();
        HostApplication.Current.Exit();
    }

    // The host starts its own program again with its own arguments; nothing here names what to start.
    public void Restart()
    {
        SdkManage.SdkBridgeSame.GameExit();
        HostApplication.Current.Restart();
    }
}
