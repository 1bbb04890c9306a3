using Gala.Engine;

namespace Gala.App.Startup;

/// <summary>
/// Ends the run when the command line says: after a number of frames, or once a named scene is active. The exit
/// code is 0 unless a scene was awaited and never came.
/// </summary>
public sealed class ExitWatch
{
    private readonly AppOptions _o;
    private readonly Action _quit;

    public ExitWatch(Stage stage, AppOptions o, Action quit)
    {
        _o = o;
        _quit = quit;
        stage.Hook(FramePhase.EndOfFrame, Check);
    }

    public bool SceneReached { get; private set; }
    public int Code => _o.ExitOnScene is null || SceneReached ? 0 : 1;

    private void Check()
    {
        if (_o.ExitOnScene is { } name && !SceneReached && Scenes.Active == name)
        {
            SceneReached = true;
            Log.Info($"Scene {name} is active; quitting as asked.");
            _quit();
        }
        if (_o.Frames is { } n && Time.FrameCount >= n) _quit();
    }
}
