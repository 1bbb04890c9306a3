using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>
/// The shipped login screen under the shipped background, against the real server: the built screens and
/// texts are copied into the test's shipped folder, and "GameStart" is a scene of the test's own.
/// </summary>
public abstract class LoginScreenTest : ProtocolTest
{
    protected const string LoadingScene = "GameStart";

    protected SceneObject Background { get; private set; } = null!;
    protected NoticeUIForm Screen { get; private set; } = null!;

    /// <summary>The account form: its boxes, the login frame and the registration frame (<see cref="LoginBackGroundLayout"/>).</summary>
    protected SceneObject Form => LoginBackGroundLayout.AccountForm.Find(Background);

    /// <summary>Opens the login screen with a notice, as the first scene does.</summary>
    protected void OpenLoginScreen()
    {
        CopyDirectory(Path.Combine(RepoFiles.Shipped, Gala.Engine.Resources.FolderName),
            Path.Combine(ShippedFolder, Gala.Engine.Resources.FolderName));
        File.Copy(Path.Combine(RepoFiles.Shipped, "AbundleConfig", "La_zhCN"), Path.Combine(ShippedFolder, "AbundleConfig", "La_zhCN"), true);
        Language.LaZH = "English";
        Scenes.Register(LoadingScene, () => _ = new SceneObject("Loading"));

        Background = Gala.Engine.Resources.Load<Template>(NoticeUIForm.BackGroundTemplate)!.Instantiate();
        Background.Name = NoticeUIForm.BackGroundName;
        // What waits for the notice goes when the notice comes.
        LoginBackGroundLayout.Waiting.Find(Background).SetActive(false);
        Screen = NoticeUIForm.Create(Background.Transform, "【Welcome】\nWelcome to Gala.")!;
        Stage.Step(2);
    }

    /// <summary>Closes the notice board; in the development modes the account form comes up.</summary>
    protected void CloseNotice() => TestInput.Tap(NoticeUIFormLayout.CloseNotice.Find(Screen.SceneObject));

    /// <summary>Taps a box and types into it, as a player fills the form.</summary>
    protected void Fill(ChildPath box, string text)
    {
        TestInput.Tap(box.Find(Background));
        TestInput.Type(text);
    }

    protected void TapFrameButton(ChildPath button) => TestInput.Tap(button.Find(Background));

    /// <summary>The text of the short message popup now shown under the background, if any.</summary>
    protected string? ShortMessage() =>
        SceneObject.Find("NetErrorInfomation(Clone)") is { } popup && popup.IsAlive()
            ? NetErrorInfomationLayout.Text.Get(popup).Content
            : null;

    protected static string TextOf(int id) => Language.Instance.Get(id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Runs frames with game time standing still, delivering replies as they come.</summary>
    protected bool DeliverUntil(Func<bool> condition, double seconds = 10)
    {
        float scale = Time.TimeScale;
        Time.TimeScale = 0;
        try { return PumpUntil(condition, seconds); }
        finally { Time.TimeScale = scale; }
    }


    private static void CopyDirectory(string from, string to)
    {
        foreach (string dir in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        Directory.CreateDirectory(to);
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)), true);
    }
}
