/*
 * Opens the first scene against the real gateway and follows its questions: the server address,
 * then the version, then the announcement, which ends in the notice form. Open builds the scene
 * and steps one frame. The tests count questions by the client's "send" log lines and inject
 * faults or scripted answers before calling Open, because the first question goes out at once.
 * Retry waits run on the stepped game clock, while replies need real time through PumpUntil.
 */
using Gala.Client;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>The first scene "GameLogin", from the shipped templates and texts, against the real gateway.</summary>
public sealed class FirstSceneTests : ProtocolTest
{
    /// <summary>
    /// Builds the scene directly instead of loading it by name, and steps once so that its first
    /// request is sent. Server faults, scripts and host settings must therefore be in place before
    /// the call.
    /// </summary>
    private HttpServerIp Open(eLoadMode loadMode = eLoadMode.None)
    {
        Folders.Shipped = RepoFiles.Shipped;
        var ip = GameLoginScene.Build(new GameLoginScene.Setup { Mode = eSeverMode.dev_pc, DownloadObb = false, LoadMode = loadMode });
        Stage.Step();
        return ip;
    }

    private static SceneObject BackGround => SceneObject.Find(HttpServerIp.BackGroundName)!;

    /// <summary>
    /// Counts requests by the client's log, so a send is counted even when its reply is lost. The
    /// colon in the prefix keeps a command from matching a longer one that starts with the same
    /// name.
    /// </summary>
    private int Sends(string command) => Logged.Count(l => l.Message.StartsWith("send " + command + ":", StringComparison.Ordinal));

    // The texts of the tips a player sees now on the tip level of the persistent root.
    private static IEnumerable<string> ShownTips() =>
        SceneObject.Find(GameObjectDont.RootName + "/InitMgr/Tips")!.GetComponentsInChildren<Text>()
            .Where(t => t.SceneObject.ActiveInHierarchy).Select(t => t.Content);

    /// <summary>
    /// Switches the static language before the look-up and leaves it switched, so texts the client
    /// fetches afterwards are English as well.
    /// </summary>
    private static string English(int id)
    {
        Language.LaZH = "English";
        return Language.Instance.Get(id.ToString());
    }

    [Fact]
    public void The_gateway_gives_the_address_the_version_and_the_notice_which_opens_the_login_screen_under_the_background()
    {
        var ip = Open();

        Assert.True(PumpUntil(() => NoticeUIForm.Inistance.IsAlive()));
        Stage.Step();

        var form = NoticeUIForm.Inistance!;
        Assert.Same(BackGround, form.SceneObject.Parent);
        Assert.Contains("Welcome to Gala.", form.contentNotice!.Content);
        Assert.False(LoginBackGroundLayout.Waiting.Find(BackGround).Active);
        Assert.Equal($"http://127.0.0.1:{Server.GameUrl.Split(':')[2].Split('/')[0]}/", HttpPublishClient.URL);
        Assert.Equal(1, HttpPublishClient.ZoneId);
        Assert.False(ip.IsAlive());
        Assert.False(HttpServerIp.isGameLogin);
        Assert.Equal("dev_pc", Settings.GetString(HttpServerIp.GameModeKey));
        // One send of each command shows that the normal path has no retry and no question asked
        // twice.
        Assert.Equal((1, 1, 1), (Sends("get_game_server_info"), Sends("check_version"), Sends("get_announcement")));
        Assert.Empty(Failures);
    }

    [Fact]
    public void The_first_scene_turns_logging_back_on()
    {
        Log.Enabled = false;

        Open();

        Assert.True(Log.Enabled);
    }

    [Fact]
    public void A_silent_gateway_shows_the_connecting_message_and_is_asked_again_every_5_s()
    {
        // Each of the first two questions gets its answer only after 1.5 s of real time; the game's own clock
        // is stepped far past two 5 s waits before then.
        Server.Faults.Add("get_game_server_info", Fault.Wait(TimeSpan.FromSeconds(1.5)), times: 3);
        Open();
        var fore = SceneObject.Find("ForeCanvas")!;

        // Stops just short of the 5 s wait: at 4.9 s there is one question and no message, and at
        // 5.1 s both the second question and the message are there.
        Stage.StepSeconds(4.9);
        Assert.Equal(1, Sends("get_game_server_info"));
        Assert.Equal(0, fore.ChildCount);

        Stage.StepSeconds(0.2);
        Assert.Equal(2, Sends("get_game_server_info"));
        Assert.Equal(1, fore.ChildCount);
        var popup = fore.GetChild(0);
        Assert.Equal(English(HttpServerIp.NoAddressTextId), NetErrorInfomationLayout.Text.Get(popup).Content);
        Assert.Equal("Connecting to the server…", NetErrorInfomationLayout.Text.Get(popup).Content);

        // The clock reaches about 8.2 s, by when the message has closed itself. Two more seconds
        // bring it to about 10.2 s, past the second wait, so the third question is out.
        Stage.StepSeconds(3.1);
        Assert.False(popup.IsAlive());
        Stage.StepSeconds(2);
        Assert.Equal(3, Sends("get_game_server_info"));

        Assert.True(PumpUntil(() => NoticeUIForm.Inistance.IsAlive()));
    }

    [Theory]
    [InlineData(eLoadMode.None, null)]
    [InlineData(eLoadMode.Abundle, "gala-9.pkg")]
    public void A_newer_version_without_a_due_update_goes_on_to_the_notice(eLoadMode loadMode, string? apkName)
    {
        // Stored beforehand so that its removal can be seen: the check after the notice expects
        // the key to be gone.
        Settings.SetString(HttpServerIp.MainShopIDKey, "3");
        // The installed package is already the reported one, and the bundle part is the build's own: nothing is due.
        HostApplication.Current = new ScriptedHost { Device = new DeviceInfo { PackageVersionCode = 99 } };
        Server.Script.Next("check_version", data: new System.Text.Json.Nodes.JsonObject
        {
            ["version"] = "4.99.1710110", ["install_url"] = "http://127.0.0.1/files/gala-9.pkg",
        });
        Open(loadMode);

        Assert.True(PumpUntil(() => NoticeUIForm.Inistance.IsAlive()));

        Assert.False(Settings.HasKey(HttpServerIp.MainShopIDKey));
        // The expected name is the last segment of install_url, and it is stored only in the
        // Abundle mode. In the other mode the key must be absent, which reads here as null.
        Assert.Equal(apkName, Settings.HasKey(HttpServerIp.CurrApkNameKey) ? Settings.GetString(HttpServerIp.CurrApkNameKey) : null);
        Assert.False(Settings.HasKey(HttpServerIp.GameVersionKey));
    }

    /// <summary>
    /// Three ways for a transfer to fail: no answer at all, an answer with an unreadable body, and
    /// an HTTP error status. Each leads to its own code behind the same prompt text.
    /// </summary>
    public enum Bad { Dropped, Garbage, Http502 }

    [Theory]
    [InlineData(Bad.Dropped, "(1-1)")]
    [InlineData(Bad.Http502, "(1502)")]
    [InlineData(Bad.Garbage, "(-1-1)")]
    public void A_failed_version_transfer_prompts_with_its_code_and_asks_again_after_2_s(Bad bad, string code)
    {
        // The fault is added without a count and hits the first check_version only; the repeated
        // question gets the real answer and leads on to the notice.
        Server.Faults.Add("check_version", bad switch
        {
            Bad.Dropped => Fault.DropConnection(),
            Bad.Http502 => Fault.Http(502),
            _ => Fault.GarbageBody(),
        });
        Open();

        Assert.True(PumpUntil(() => Failures.Count > 0));
        Assert.Equal(1, Sends("check_version"));
        string prompt = English(HttpServerIp.TransferFailedTextId) + code;
        Assert.Contains(prompt, ShownTips());
        Assert.Contains(Logged, l => l.Level == LogLevel.Error && l.Message.StartsWith("ErrorWebRequest [check_version]", StringComparison.Ordinal));

        // At 1.8 s after the failure nothing is sent again, and at 2.1 s the second question is
        // out, which places the wait at 2 s.
        Stage.StepSeconds(1.8);
        Assert.Equal(1, Sends("check_version"));
        Stage.StepSeconds(0.3);
        Assert.Equal(2, Sends("check_version"));

        Assert.True(PumpUntil(() => NoticeUIForm.Inistance.IsAlive()));
    }

    [Fact]
    public void A_broken_address_from_the_gateway_is_never_taken_and_the_gateway_is_asked_again()
    {
        // A host with a space and a slash and a port of 0 cannot form an address. The answer is
        // scripted once, so the next question gets the real one.
        Server.Script.Next("get_game_server_info", data: new System.Text.Json.Nodes.JsonObject { ["ip"] = "no host/x", ["port"] = 0 });
        Open();

        Assert.True(PumpUntil(() => Logged.Any(l => l.Message.Contains("no usable game-server address", StringComparison.Ordinal))));
        // The client still holds the address it had before the answer, so the repeated question
        // can reach the gateway.
        Assert.Equal(Server.GameUrl, HttpPublishClient.URL);
        Stage.StepSeconds(5.1);

        Assert.True(PumpUntil(() => NoticeUIForm.Inistance.IsAlive()));
        Assert.Equal(2, Sends("get_game_server_info"));
    }
}
