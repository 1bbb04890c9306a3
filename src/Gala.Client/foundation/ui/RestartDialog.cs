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
        // The SDK manager's exit quits wherever no SDK exit dialog takes over.
        SdkManage.SdkBridgeSame.GameExit();
    }

    // The host starts its own program again with its own arguments; nothing here names what to start.
    public void Restart()
    {
        // The host ends this run itself once the new one starts; quitting first would leave nothing to restart.
        HostApplication.Current.Restart();
    }
}
