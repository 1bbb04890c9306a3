using Gala.Engine;
using Gala.LocalWorld;
using Gala.Server.Storage;

namespace Gala.App.Startup;

/// <summary>
/// Ends a run that cannot go on (its local server did not start, a shipped file is damaged) with one message
/// that says which file and what to do, and an exit code of its kind: shown on screen where a window is up,
/// and always in the log, which prints it.
/// </summary>
public sealed class RunFault
{
    public const int ServerDidNotStart = 3;
    public const int DatabaseUnusable = 4;
    public const int DamagedContent = 5;

    private readonly Action<string> _show;

    /// <summary>Watches the run from the end of every frame; <paramref name="show"/> gets the message once.</summary>
    public RunFault(Stage stage, Action<string> show)
    {
        _show = show;
        stage.Hook(FramePhase.EndOfFrame, Check);
    }

    /// <summary>The exit code of the fault that ended the run; null while there is none.</summary>
    public int? Code { get; private set; }

    /// <summary>What is wrong now and its exit code, the server's failure logged on the way; null while nothing is.</summary>
    public static (string Message, int Code)? Current()
    {
        if (LocalServerLauncher.StartFailure is { } e)
        {
            string message = $"The local server could not start: {e.Message}";
            int code = e switch
            {
                DatabaseUnusableException => DatabaseUnusable,
                // The server found a shipped table damaged.
                InvalidDataException => DamagedContent,
                _ => ServerDidNotStart,
            };
            return (message, code);
        }
        // Already logged where the damage was found.
        return ContentCheck.Fault is { } damaged ? (damaged, DamagedContent) : null;
    }

    /// <summary>
    /// Loads the run's first scene; one that cannot be built for a damaged file is left to the fault's screen,
    /// whose message already says more than the scene's failure would.
    /// </summary>
    public static void LoadFirstScene(string name)
    {
        try { Scenes.Load(name); }
        catch (Exception) when (ContentCheck.Fault is not null) { }
    }

    private void Check()
    {
        if (Code is not null || Current() is not { } fault) return;
        Code = fault.Code;
        if (LocalServerLauncher.StartFailure is not null) Log.Error(fault.Message);
        _show(fault.Message);
    }
}
