namespace Gala.Client.Foundation.Ui;

/// <summary>The screen templates that screen creation and the persistent root load; what each holds is in its layout.</summary>
public static class ScreenContracts
{
    /// <summary>The persistent root; the start-up scene makes it from this template and names it "AlwaysHave".</summary>
    public const string PersistentRoot = PersistentRootLayout.Template;
    public const string SocketLoad = "Prefab/ScenePath/SocketLoad";
    public const string LotteryAnim = "Prefab/Shop/LotteryAnim";
    public const string ClickEffect = "Effect/Eft_Par/UI/Eft_UI_Click_01";
    /// <summary>The loading scene "GameOver": background, flower row, tip.</summary>
    public const string LoadingScene = LoadingSceneLayout.Template;
}
