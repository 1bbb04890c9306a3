using System.Numerics;
using System.Security.Cryptography;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.App.Startup;

/// <summary>
/// A development run's hands: from the first scene it plays a new player's road with the engine's own taps and
/// typing (close the notice, register, name the heroine) until the hub is open. The account takes the name with
/// random digits, so it is new on any server; its password is made for this run and lives only in memory.
/// </summary>
public sealed class AutoPlay
{
    private const string NameWindowName = "FirstChangeUserName(Clone)";

    private readonly string _nickname, _account, _password;
    private readonly Queue<Action> _hands = new();
    private Step _step;

    private enum Step { Notice, Form, Registration, Naming, Done }

    private AutoPlay(string name)
    {
        _nickname = name;
        string letters = new(name.Where(char.IsAsciiLetterOrDigit).Take(12).ToArray());
        _account = letters.ToLowerInvariant() + RandomNumberGenerator.GetInt32(100_000, 1_000_000);
        _password = "p" + RandomNumberGenerator.GetInt32(100_000_000, 1_000_000_000);
    }

    /// <summary>Why --play may not run in this server mode; null in the development modes.</summary>
    public static string? Refusal(string serverMode) => GameApkVersion.ModeOf(serverMode) is eSeverMode.dev_pc or eSeverMode.dev_test
        ? null
        : $"--play is for the development server modes (dev_pc, dev_test) only, not {serverMode}.";

    public static AutoPlay Start(Stage stage, string name)
    {
        var play = new AutoPlay(name);
        stage.Hook(FramePhase.EndOfFrame, play.Frame);
        Log.Info($"Playing the road as {name} (account {play._account}).");
        return play;
    }

    // Once a frame, after everything ran: one queued hand movement, else a look at the screen for the next step.
    // What is fed here reaches the raycast in the next frame's input phase, as a player's touch would.
    private void Frame()
    {
        if (_hands.TryDequeue(out var hand))
        {
            hand();
            return;
        }
        switch (_step)
        {
            case Step.Notice when NoticeUIForm.Inistance is { } notice && notice.IsAlive() && notice.SceneObject.ActiveInHierarchy
                                  && NoticeUIFormLayout.CloseNotice.FindOrNull(notice.SceneObject) is { } close:
                Tap(close);
                _step = Step.Form;
                break;
            case Step.Form when Background() is { } background && LoginBackGroundLayout.AccountForm.Find(background).ActiveInHierarchy:
                Tap(LoginBackGroundLayout.ToRegistButton.Find(background));
                _step = Step.Registration;
                break;
            case Step.Registration when Background() is { } background && LoginBackGroundLayout.RegistFrame.Find(background).ActiveInHierarchy:
                Fill(LoginBackGroundLayout.NameBox.Find(background), _account);
                Fill(LoginBackGroundLayout.PasswordBox.Find(background), _password);
                Fill(LoginBackGroundLayout.AgainBox.Find(background), _password);
                Tap(LoginBackGroundLayout.RegistButton.Find(background));
                _step = Step.Naming;
                break;
            case Step.Naming when Scenes.Active == ScenceName.SNmain:
                Finish();
                break;
            case Step.Naming when Scenes.Active == ScenceName.SNNewName && SceneObject.Find(NameWindowName) is { ActiveInHierarchy: true } window:
                Fill(FirstChangeUserNameLayout.NameBox.Find(window), _nickname);
                Tap(FirstChangeUserNameLayout.Confirm.Find(window));
                Finish();
                break;
        }
    }

    private void Finish()
    {
        _step = Step.Done;
        Log.Info($"The road is played; {_nickname} is on her way to the hub.");
    }

    private static SceneObject? Background() =>
        SceneObject.Find(HttpServerIp.BackGroundName) is { } background && background.IsAlive() ? background : null;

    private void Tap(SceneObject target)
    {
        // Where it is is read when the finger comes down, so a screen still laying itself out is met where it ends up.
        Vector2 at = default;
        _hands.Enqueue(() => { at = TestInput.ScreenPointOf(target); InputFeed.PointerDown(at); });
        _hands.Enqueue(() => InputFeed.PointerUp(at));
    }

    private void Fill(SceneObject box, string text)
    {
        Tap(box);
        _hands.Enqueue(() => InputFeed.Text(text));
    }
}
