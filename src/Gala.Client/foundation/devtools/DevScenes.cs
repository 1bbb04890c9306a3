using Gala.Client.Boot;

namespace Gala.Client.Foundation.Devtools;

using Gala.Engine;

/// <summary>
/// The test and tool scenes of the development build, each made from its screen template. They exist only in
/// the development server modes: a build for players never registers them, so no scene change can reach them.
/// </summary>
public static class DevScenes
{
    public const string SdkTest = "DevSdkTest";
    public const string DialogTool = "DevDialogTool";
    public const string LotteryTest = "DevLotteryTest";

    public const string SdkTestScreen = "Prefab/DevTools/SdkTest";
    public const string DialogToolScreen = "Prefab/DevTools/DialogTool";
    public const string LotteryTestScreen = "Prefab/DevTools/LotteryTest";

    /// <summary>The modes whose login is the account form and whose servers are the developers' own.</summary>
    public static bool IsDevelopment => GameApkVersion.EMode is eSeverMode.dev_pc or eSeverMode.dev_test;

    /// <summary>Registers the scenes when the build runs in a development mode; true when it did.</summary>
    public static bool Register()
    {
        if (!IsDevelopment) return false;
        Scenes.Register(SdkTest, () => Build(SdkTestScreen));
        Scenes.Register(DialogTool, () => Build(DialogToolScreen));
        Scenes.Register(LotteryTest, () => Build(LotteryTestScreen));
        return true;
    }

    private static void Build(string path)
    {
        if (Resources.Load<Template>(path) is { } template) template.Instantiate();
        else Log.Warning($"No screen template at \"{path}\".");
    }
}
