using Gala.Engine;

namespace Gala.App;

/// <summary>
/// The executable: makes the stage, loads the first scene and runs frames. Until the window backend exists
/// it runs the stage for a moment without drawing and exits.
/// </summary>
public static class Program
{
    public const string FirstScene = "First";

    public static int Main(string[] args)
    {
        var stage = Stage.StartRealTime();
        Scenes.Register(FirstScene, () => new SceneObject("Main Camera"));
        Scenes.Load(FirstScene);
        for (int i = 0; i < 3; i++) stage.RunFrame();
        Log.Info($"Gala: scene '{Scenes.Active}' ran {Time.FrameCount} frames (no window yet).");
        return 0;
    }
}
