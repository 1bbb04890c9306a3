namespace Gala.Client.Foundation.Ui;

using Gala.Client.Boot;
using Gala.Engine;

/// <summary>
/// A quit button. While it is shown the back key only offers to quit, and the back key itself counts as a
/// tap on it.
/// </summary>
public class AndroidExitButton : Behaviour
{
    public Button? Exit;

    protected override void Awake() => Exit = GetComponent<Button>();

    protected override void OnEnable() => AndroidBackButtonController.playerMask = SceneObject;

    protected override void OnDisable() => AndroidBackButtonController.playerMask = null;

    protected override void Start()
    {
        Exit?.OnClick.AddListener(Quit);
        if (GetComponent<AndroidBackButton>() is null) SceneObject.AddComponent<AndroidBackButton>();
    }

    // The SDK quits by itself only in its own modes; quitting here too keeps the button alive everywhere else.
    private static void Quit()
    {
        // The SDK manager's exit quits wherever no SDK exit dialog takes over.
        SdkManage.SdkBridgeSame.GameExit();
    }
}
