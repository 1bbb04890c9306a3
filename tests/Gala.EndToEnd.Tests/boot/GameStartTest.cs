using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>
/// The loading scene after a real login: the shipped tables and templates, the real server behind a live
/// pump, and the scenes it may open registered as the game registers them (the new-player scene as a plain one).
/// </summary>
public abstract class GameStartTest : PumpTest, IAsyncLifetime
{
    protected string Uid { get; private set; } = "";

    public new async Task InitializeAsync()
    {
        await base.InitializeAsync();
        Folders.Shipped = RepoFiles.Shipped;
        Language.LaZH = "English";
        OverdoScene.Register();
        GameScenes.Register();
        // The naming step stays an empty scene here, so that a test sees where the road went without running it.
        Scenes.Register(ScenceName.SNNewName, () => _ = new SceneObject(ScenceName.SNNewName));
        Uid = LogIn();
        UserPlayer.Instance.uid = Uid;
        _setUpLog = Logged.Length;
    }

    /// <summary>Stores both prologue flags, as for a player who has chosen her name.</summary>
    protected void PastThePrologue()
    {
        foreach (string step in new[] { "step1", "step2" })
            Assert.Equal(0, Send("set_greenhand_info", new System.Text.Json.Nodes.JsonObject { ["uid"] = Uid, ["step"] = step, ["stepvalue"] = 1 }).Error);
    }

    private int _setUpLog;

    /// <summary>What was logged since the set-up, which read the base fixture's own tables first.</summary>
    protected LogEntry[] LoggedSinceSetUp => Logged[_setUpLog..];

    /// <summary>Opens the loading scene as the login's answer does and runs until another scene is active.</summary>
    protected string OpenAndRun(double seconds = 30)
    {
        Scenes.Load(ScenceName.SNstart);
        Stage.Step();
        Assert.True(Run(() => Scenes.Active is not (ScenceName.SNstart or ScenceName.SNoverdo), seconds),
            $"still in {Scenes.Active}; log: " + string.Join(" | ", Logged.TakeLast(12).Select(e => e.Message)));
        return Scenes.Active!;
    }

    protected static NewGameStart Loading() => GameStartLayout.Loading.Get(SceneObject.Find(ScenceName.SNstart)!);

    protected int Sent(string command) => Logged.Count(e => e.Message.StartsWith($"send {command}:", StringComparison.Ordinal));
}
