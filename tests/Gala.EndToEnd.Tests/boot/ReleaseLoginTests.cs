using Gala.Client;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Engine.Desktop.Host;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>
/// The release login road: the desktop host plays the account SDK with sessions of the local server, the host
/// bridge hands its login message to the login screen, and "morvane_SDK" lets the player in.
/// </summary>
public sealed class ReleaseLoginTests : GameRoadTest
{
    private const string Device = "release-road-device";

    [Fact]
    public void A_release_build_logs_in_through_the_desktop_host_and_a_new_player_reaches_the_hub()
    {
        int before = Logged.Length;
        OpenGame();

        Assert.True(Run(() => NoticeUIForm.Inistance.IsAlive() && NoticeUIForm.Inistance!.SceneObject.ActiveInHierarchy), Stuck("the notice"));
        Stage.Step();
        TestInput.Tap(NoticeUIFormLayout.CloseNotice.Find(NoticeUIForm.Inistance!.SceneObject));
        Assert.True(Run(() => NoticeUIForm.Inistance!.isEnter), Stuck("the SDK login"));
        Assert.False(LoginBackGroundLayout.AccountForm.Find(Background).ActiveInHierarchy);

        TestInput.Tap(LoginBackGroundLayout.StartButton.Find(Background));
        Assert.True(Run(() => Scenes.Active == ScenceName.SNNewName, 30), Stuck("the naming scene"));
        var prologue = Guide.PrologueRoad.UpToName(Stage);
        Assert.True(Run(() => Guide.PrologueRoad.Over(prologue), Guide.PrologueRoad.AtMost) && prologue.IsFinished, Stuck("the name entry: " + prologue.CurrentStep));
        var window = SceneObject.Find("FirstChangeUserName(Clone)");
        Assert.True(Run(() => (window = SceneObject.Find("FirstChangeUserName(Clone)")).IsAlive() && window!.ActiveInHierarchy), Stuck("the nickname window"));
        TestInput.Tap(FirstChangeUserNameLayout.NameBox.Find(window!));
        TestInput.Type("Iris");
        TestInput.Tap(FirstChangeUserNameLayout.Confirm.Find(window!));
        var rest = Guide.PrologueRoad.ToHub(Stage);
        Assert.True(Run(() => Guide.PrologueRoad.Over(rest), Guide.PrologueRoad.AtMost) && rest.IsFinished, Stuck("the hub: " + rest.CurrentStep));

        // The role reports of the new player went to the desktop host too.
        Assert.Contains(Logged, e => e.Message.StartsWith("Host: role report Create", StringComparison.Ordinal));
        Assert.Contains(Logged, e => e.Message.StartsWith("Host: role report Enter", StringComparison.Ordinal));
        Assert.DoesNotContain(Logged[before..], e => e.Level == LogLevel.Error);
        // The session id let the player in; it must not be left in the log for anyone to use.
        Assert.DoesNotContain(Logged, e => e.Message.Contains(IssuedSession ?? "-", StringComparison.Ordinal));
        Assert.False(string.IsNullOrEmpty(UserPlayer.Instance.uid));
        Assert.NotNull(IssuedSession);
    }

    [Fact]
    public void A_session_id_is_good_for_one_login_only()
    {
        string session = Server.IssueSdkSession(Device);
        var first = Send(HttpTcpPort.Morvane_SDK, Record(session));
        Assert.Equal(0, first.Error);
        Assert.False(string.IsNullOrEmpty((string?)first.Data["token"]));
        // The client keeps its log only when the login says so.
        Assert.Equal(1, (int)first.Data["log"]!);

        Assert.NotEqual(0, Send(HttpTcpPort.Morvane_SDK, Record(session)).Error);
        Assert.NotEqual(0, Send(HttpTcpPort.Morvane_SDK, Record("made-up")).Error);

        // The same device comes back to the same player.
        var again = Send(HttpTcpPort.Morvane_SDK, Record(Server.IssueSdkSession(Device)));
        Assert.Equal((string?)first.Data["uid"], (string?)again.Data["uid"]);
        Assert.NotEqual((string?)first.Data["uid"], (string?)Send(HttpTcpPort.Morvane_SDK, Record(Server.IssueSdkSession("another"))).Data["uid"]);
    }

    private static System.Text.Json.Nodes.JsonObject Record(string session) =>
        new() { ["session_id"] = session, ["channel"] = "0", ["devjson"] = "{}", ["pkginfo"] = "" };

    /// <summary>The desktop host with the local server's sessions, and the first scene in the release mode.</summary>
    private void OpenGame()
    {
        HttpPublishClient.serverAddresses = new Dictionary<string, ServerAddresses>
        {
            ["morvane"] = new() { Gateway = Server.GateUrl, Game = Server.GameUrl },
        };
        HostApplication.Current = new DesktopHost(new DesktopHostOptions { Messages = HostMessages.Current })
        {
            Accounts = new IssuedSessionAccounts(() => Device, device => IssuedSession = Server.IssueSdkSession(device)),
        };
        OpenGame(eSeverMode.morvane);
    }

    private string? IssuedSession;
}
