using Gala.Engine;

namespace Gala.DevScenes;

/// <summary>The development scenes the executable opens with --scene, registered together.</summary>
public static class DevSceneList
{
    public static void Register(AppInfo info)
    {
        FirstScene.Register(info);
        BackendTestScene.Register();
        BenchScene.Register();
        LoadingTestScene.Register();
    }
}
