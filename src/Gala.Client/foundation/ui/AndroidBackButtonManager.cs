namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// The close buttons of the open panels, in the order their panels became active; the last one is what the
/// back key closes first.
/// </summary>
public sealed class AndroidBackButtonManager
{
    static AndroidBackButtonManager() => ProcessState.Register(() => _instance = null);

    private static AndroidBackButtonManager? _instance;

    private readonly List<Button> _buttonList = new();

    public static AndroidBackButtonManager GetInstance() => _instance ??= new AndroidBackButtonManager();

    public static List<Button> ButtonList => GetInstance()._buttonList;
}
