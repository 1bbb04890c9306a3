using System.Security.Cryptography;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.App.Startup;

/// <summary>
/// A development run's hands: from the first scene it plays a new player's road with the engine's own taps and
/// typing (close the notice, register, name the heroine) until the hub is open, and with the first quest asked
/// for, on through it (<see cref="FirstQuestDrive"/>). The account takes the name with random digits, so it is new
/// on any server; its password is made for this run and lives only in memory.
/// </summary>
public sealed class AutoPlay
{
    /// <summary>The exit code of a first quest that stuck.</summary>
    public const int StuckCode = 3;

    private const string NameWindowName = "FirstChangeUserName(Clone)";

    private readonly string _nickname, _account, _password;
    private readonly Hands _hands = new();
    private readonly Stage _stage;
    private readonly AutoPlayOptions _options;
    private Step _step;

    private enum Step { Notice, Form, Registration, Naming, Done }

    private AutoPlay(Stage stage, string name, AutoPlayOptions options)
    {
        _stage = stage;
        _options = options;
        _nickname = name;
        string letters = new(name.Where(char.IsAsciiLetterOrDigit).Take(12).ToArray());
        _account = letters.ToLowerInvariant() + RandomNumberGenerator.GetInt32(100_000, 1_000_000);
        _password = "p" + RandomNumberGenerator.GetInt32(100_000_000, 1_000_000_000);
    }

    /// <summary>The code the run ends with once the played road is over; null while it goes on or when it ends at the hub.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>Why --play may not run in this server mode; null in the development modes.</summary>
    public static string? Refusal(string serverMode) => GameApkVersion.ModeOf(serverMode) is eSeverMode.dev_pc or eSeverMode.dev_test
        ? null
        : $"--play is for the development server modes (dev_pc, dev_test) only, not {serverMode}.";

    public static AutoPlay Start(Stage stage, string name, AutoPlayOptions? options = null)
    {
        var play = new AutoPlay(stage, name, options ?? new AutoPlayOptions());
        stage.Hook(FramePhase.EndOfFrame, play.Frame);
        Log.Info($"Playing the road as {name} (account {play._account}).");
        return play;
    }

    // Once a frame, after everything ran: one queued hand movement, else a look at the screen for the next step.
    // What is fed here reaches the raycast in the next frame's input phase, as a player's touch would.
    private void Frame()
    {
        if (_hands.Move()) return;
        switch (_step)
        {
            case Step.Notice when NoticeUIForm.Inistance is { } notice && notice.IsAlive() && notice.SceneObject.ActiveInHierarchy
                                  && NoticeUIFormLayout.CloseNotice.FindOrNull(notice.SceneObject) is { } close:
                _hands.Tap(close);
                _step = Step.Form;
                break;
            case Step.Form when Background() is { } background && LoginBackGroundLayout.AccountForm.Find(background).ActiveInHierarchy:
                _hands.Tap(LoginBackGroundLayout.ToRegistButton.Find(background));
                _step = Step.Registration;
                break;
            case Step.Registration when Background() is { } background && LoginBackGroundLayout.RegistFrame.Find(background).ActiveInHierarchy:
                _hands.Fill(LoginBackGroundLayout.NameBox.Find(background), _account);
                _hands.Fill(LoginBackGroundLayout.PasswordBox.Find(background), _password);
                _hands.Fill(LoginBackGroundLayout.AgainBox.Find(background), _password);
                _hands.Tap(LoginBackGroundLayout.RegistButton.Find(background));
                _step = Step.Naming;
                break;
            case Step.Naming when Scenes.Active == ScenceName.SNmain:
                Finish();
                break;
            case Step.Naming when Scenes.Active == ScenceName.SNNewName && SceneObject.Find(NameWindowName) is { ActiveInHierarchy: true } window:
                _hands.Fill(FirstChangeUserNameLayout.NameBox.Find(window), _nickname);
                _hands.Tap(FirstChangeUserNameLayout.Confirm.Find(window));
                Finish();
                break;
        }
    }

    private void Finish()
    {
        _step = Step.Done;
        Log.Info($"The road is played; {_nickname} is on her way to the hub.");
        if (!_options.FirstQuest) return;
        var road = FirstQuestDrive.Start(_stage, _options.AtSettlement);
        road.Finished += () =>
        {
            Console.WriteLine(FirstQuestDrive.Done);
            Log.Info(FirstQuestDrive.Done);
            ExitCode = 0;
        };
        road.Stuck += line =>
        {
            Console.Error.WriteLine(line);
            ExitCode = StuckCode;
        };
    }

    private static SceneObject? Background() =>
        SceneObject.Find(HttpServerIp.BackGroundName) is { } background && background.IsAlive() ? background : null;
}

/// <summary>How far a development run plays by itself past the hub.</summary>
public sealed record AutoPlayOptions
{
    /// <summary>On through the first main quest once the hub is open.</summary>
    public bool FirstQuest { get; init; }

    /// <summary>Called once the first quest's ball settlement is counted.</summary>
    public Action? AtSettlement { get; init; }
}
