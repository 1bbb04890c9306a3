using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.App.Startup;

/// <summary>
/// Ends the run when the command line says: after a number of frames of the window, or once a named scene is active and has
/// run a frame. The exit code is 0 unless a scene was awaited and never came.
/// </summary>
public sealed class ExitWatch
{
    private readonly AppOptions _o;
    private readonly Action _quit;
    // The frames a fixture player took to reach the hub before the window opened do not count.
    private readonly int _firstFrame = Time.FrameCount;

    public ExitWatch(Stage stage, AppOptions o, Action quit)
    {
        _o = o;
        _quit = quit;
        stage.Hook(FramePhase.EndOfFrame, Check);
    }

    private bool _quitting;

    public bool SceneReached { get; private set; }
    public int Code => _o.ExitOnScene is null || SceneReached ? 0 : 1;

    private void Check()
    {
        if (SceneReached && !_quitting)
        {
            // The scene has had one whole frame (its start-up, first update and layout), so a closing
            // screenshot shows it as a player sees it rather than its template's blanks.
            _quitting = true;
            Log.Info($"Scene {_o.ExitOnScene} is active; quitting as asked.");
            Log.Info($"Reached {_o.ExitOnScene}: {RunFigures.Text()}.");
            _quit();
        }
        if (_o.ExitOnScene is { } name && !SceneReached && Scenes.Active == name) SceneReached = true;
        if (_o.Frames is { } n && Time.FrameCount - _firstFrame >= n) _quit();
    }
}
