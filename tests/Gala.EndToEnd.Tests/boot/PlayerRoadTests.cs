/*
 * Plays the game as a new player from the first scene to the hub, and breaks the server at chosen
 * points on the way. The private helpers are stages that build on each other: ReachLoginForm,
 * FillRegistrationForm, TypeNameInWindow, PlayPrologueToHub; each expects the screen the one
 * before it leaves. Run waits for a condition and Stuck supplies the message when it does not
 * come. The outage tests stop the server, wait for the sign of it on screen or in the log, restart
 * it and check that play goes on. Requests are counted from the log.
 */
using Gala.Client;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>
/// A new player's whole road through the shipped game against the real server, by taps and typing only:
/// the first scene, registration, loading, the prologue with its name entry and first dressing, the hub; then
/// logging out and back in, straight to the hub.
/// </summary>
public sealed class PlayerRoadTests : GameRoadTest
{
    /// <summary>
    /// The account name must come back in the login form after logging out, and the nickname is
    /// what the hub and the server must show.
    /// </summary>
    private const string Account = "mira2024", Password = "road4321", Nickname = "Mira";

    [Fact]
    public void A_new_player_registers_plays_the_prologue_reaches_the_hub_and_after_logging_out_comes_back_to_it()
    {
        FillRegistrationForm();
        // Starts before the register button is tapped, so that no scene or talk of the prologue is
        // missed in the recorded order.
        using var watch = new Guide.PrologueWatch(Stage);
        TapFormButton(LoginBackGroundLayout.RegistButton);

        Assert.True(Run(() => Scenes.Active == ScenceName.SNstart), Stuck("the loading scene"));
        Assert.True(Run(() => Scenes.Active == ScenceName.SNNewName, 30), Stuck("the naming scene"));
        TypeNameInWindow();
        TestInput.Tap(FirstChangeUserNameLayout.Confirm.Find(NameWindow!));

        PlayPrologueToHub();
        AssertHubShowsNewPlayer();
        string uid = UserPlayer.Instance.uid;
        string cut = Guide.PrologueWatch.CutScene;
        // The cut-scene stands twice because the naming scene is entered twice: once up to the
        // name entry and once for the talks after it.
        Assert.Equal([cut, "DT864", Guide.PrologueWatch.NameEntry, cut, "DT865", "DT866", "DT867"], watch.Shown);
        Assert.Equal(
            [ScenceName.SNNewName, ScenceName.SNoverdo, ScenceName.SNNewName, ScenceName.SNoverdo, ScenceName.SNParty],
            watch.Scenes.SkipWhile(s => s != ScenceName.SNNewName).Take(5));
        // SkipWhile stops at the first SNParty and Skip(1) drops it, so this is the full list of
        // scenes after the dressing; an extra scene would fail it.
        Assert.Equal([ScenceName.SNNewName, ScenceName.SNoverdo, ScenceName.SNmain], watch.Scenes.SkipWhile(s => s != ScenceName.SNParty).Skip(1));
        var flags = Send("get_greenhand_info", new System.Text.Json.Nodes.JsonObject { ["uid"] = uid }).Data["greenhand_info"]!;
        Assert.Equal(1, flags["step1"]!.GetValue<int>());
        Assert.Equal(1, flags["step2"]!.GetValue<int>());
        // Each of the prologue's own progress steps was stored once, in order.
        int[] prologueSteps = [1, 2, 3, 5, 8, 9, 10];
        // The step is the last word of each log line. Numbers outside the list are dropped, while
        // a repeated or swapped one stays in the sequence and fails the comparison.
        Assert.Equal(prologueSteps, Logged.Select(e => e.Message).Where(m => m.StartsWith("HttpTeachInfoSet newstep", StringComparison.Ordinal))
            .Select(m => int.Parse(m.Split(' ', StringSplitOptions.RemoveEmptyEntries)[^1], System.Globalization.CultureInfo.InvariantCulture))
            .Where(prologueSteps.Contains));

        LogOut();
        Assert.True(Run(() => Scenes.Active == GameLoginScene.Name), Stuck("the first scene again"));
        ReachLoginForm();
        // The form offers the name last tried; she types only her password.
        Assert.Equal(Account, LoginBackGroundLayout.NameBox.Get(Background).Text);
        Fill(LoginBackGroundLayout.PasswordBox, Password);
        TapFormButton(LoginBackGroundLayout.LoginButton);

        Assert.True(Run(() => Scenes.Active == ScenceName.SNstart), Stuck("the loading scene after logging in"));
        // Waits for whatever scene follows and only then compares it with the hub, so a player
        // sent back into the prologue fails with that scene's name and not with a timeout.
        Assert.True(Run(() => Scenes.Active is not (ScenceName.SNstart or ScenceName.SNoverdo), 30), Stuck("leaving the loading scene"));
        Assert.Equal(ScenceName.SNmain, Scenes.Active);
        // The same uid shows that the login found the registered player again and did not create
        // another.
        Assert.Equal(uid, UserPlayer.Instance.uid);
        AssertHubShowsNewPlayer();
    }

    [Fact]
    public void A_server_lost_while_naming_shows_the_network_prompt_and_its_retry_goes_on_once_the_server_is_back()
    {
        FillRegistrationForm();
        TapFormButton(LoginBackGroundLayout.RegistButton);
        TypeNameInWindow();

        // Stopped after the name is typed and before it is confirmed, so the confirm request is
        // the one that meets the dead server.
        StopServer();
        TestInput.Tap(FirstChangeUserNameLayout.Confirm.Find(NameWindow!));
        Assert.True(Run(() => NetworkPrompt is { ActiveInHierarchy: true }, 30), Stuck("the network prompt"));

        RestartServer();
        AssertOnTop(NetworkPromptLayout.Retry.Find(NetworkPrompt!));
        TestInput.Tap(NetworkPromptLayout.Retry.Find(NetworkPrompt!));

        // This road begins at the accepted name and the name is not confirmed again here, so
        // reaching the hub shows that the retry carried the failed request through.
        PlayPrologueToHub();
        AssertHubShowsNewPlayer();
    }

    [Fact]
    public void A_server_lost_in_the_loading_scene_shows_the_network_prompt_and_its_retry_goes_on_once_the_server_is_back()
    {
        LoseServerInLoadingScene();
        RestartServer();
        AssertOnTop(NetworkPromptLayout.Retry.Find(NetworkPrompt!));
        TestInput.Tap(NetworkPromptLayout.Retry.Find(NetworkPrompt!));

        PlayPrologueUpToName();
    }

    [Fact]
    public void Back_to_login_on_the_network_prompt_reaches_the_login_screen()
    {
        LoseServerInLoadingScene();
        RestartServer();

        // The way back is a button of the same prompt, so the failure is set up exactly as for the
        // retry; the server runs again because the first scene needs its answers.
        AssertOnTop(NetworkPromptLayout.Back.Find(NetworkPrompt!));
        TestInput.Tap(NetworkPromptLayout.Back.Find(NetworkPrompt!));

        Assert.True(Run(() => Scenes.Active == GameLoginScene.Name), Stuck("the first scene"));
        ReachLoginForm();
    }

    [Fact]
    public void A_server_lost_at_the_hub_during_a_heartbeat_is_met_again_after_its_restart_with_the_player_kept()
    {
        FillRegistrationForm();
        TapFormButton(LoginBackGroundLayout.RegistButton);
        TypeNameInWindow();
        TestInput.Tap(FirstChangeUserNameLayout.Confirm.Find(NameWindow!));
        PlayPrologueToHub();
        // Taken before the outage: the wait below needs one more beat sent and a failure logged,
        // so an earlier beat cannot satisfy it.
        int beats = BeatsSent();

        StopServer();
        // One second past the interval, so a heartbeat falls due in this stretch of game time
        // while the server is down.
        Stage.StepSeconds(HttpLoop.HeartBeatInterval + 1);
        Assert.True(Run(() => BeatsSent() > beats && Logged.Any(e => e.Message.StartsWith("heart_beat failed", StringComparison.Ordinal))),
            Stuck("a failed heartbeat"));
        RestartServer();
        // The lost beat may or may not have brought up the prompt, and the test accepts both; if
        // it is there, it must be answered before play goes on.
        if (NetworkPrompt is { ActiveInHierarchy: true } prompt)
        {
            AssertOnTop(NetworkPromptLayout.Retry.Find(prompt));
            TestInput.Tap(NetworkPromptLayout.Retry.Find(prompt));
        }
        // Counted again after the restart and a possible retry, so that a beat sent by the retry
        // is not taken for the next regular one.
        int failedBeats = BeatsSent();
        Stage.StepSeconds(HttpLoop.HeartBeatInterval + 1);

        Assert.True(Run(() => BeatsSent() > failedBeats), Stuck("the next heartbeat"));
        Assert.Equal(ScenceName.SNmain, Scenes.Active);
        // Sent with the session the game holds: after the lost beat it is still the player's.
        var kept = Send("get_player_data", new System.Text.Json.Nodes.JsonObject { ["uid"] = UserPlayer.Instance.uid });
        Assert.Equal(0, kept.Error);
        Assert.Equal(Nickname, kept.Data["nickname"]!.GetValue<string>());
        AssertHubShowsNewPlayer();
    }

    [Fact]
    public void A_server_down_when_the_first_scene_opens_is_asked_again_until_it_is_back()
    {
        StopServer();
        OpenGame(eSeverMode.dev_pc);
        Assert.True(Run(() => Logged.Any(e => e.Message.StartsWith("ErrorWebRequest [get_game_server_info]", StringComparison.Ordinal))),
            Stuck("a failed gateway request"));
        // Three more seconds without a server: the notice must not appear on the strength of a
        // failed request.
        PumpFor(3);
        Assert.False(NoticeUIForm.Inistance.IsAlive() && NoticeUIForm.Inistance!.SceneObject.ActiveInHierarchy);

        RestartServer();

        ReachLoginForm();
    }

    [Fact]
    public void A_gateway_that_never_answers_shows_that_the_server_is_unreachable_while_it_is_asked_again()
    {
        // Each answer is held back 8 s, and 1000 times is far more than the test can use up, so
        // the gateway stays silent until Faults.Clear.
        Server.Faults.Add("get_game_server_info", Gala.Server.Testing.Fault.Wait(TimeSpan.FromSeconds(8)), times: 1000);
        OpenGame(eSeverMode.dev_pc);
        string unreachable = Language.Instance.Get(HttpServerIp.NoAddressTextId.ToString(System.Globalization.CultureInfo.InvariantCulture));

        Assert.True(Run(() => Popups().Contains(unreachable), 20), Stuck("the unreachable message"));
        // Counted once the message is up, so the next wait proves that asking goes on behind it.
        int asked = GatewayAsks();
        Assert.True(Run(() => GatewayAsks() > asked, 20), Stuck("another ask"));

        Server.Faults.Clear();
        ReachLoginForm();
    }

    private int GatewayAsks() => Logged.Count(e => e.Message.StartsWith("send get_game_server_info", StringComparison.Ordinal));

    /// <summary>
    /// Only active texts count, and a canvas that does not exist yet gives an empty sequence, so
    /// the method can be polled from the first frame.
    /// </summary>
    private static IEnumerable<string> Popups() => SceneObject.Find(NetErrorPopup.ForeCanvasName) is { } fore
        ? fore.GetComponentsInChildren<Text>(false).Select(t => t.Content)
        : [];

    private int BeatsSent() => Logged.Count(e => e.Message.StartsWith("send heart_beat:", StringComparison.Ordinal));

    /// <summary>Registers from the form with the server stopping as the loading scene opens, up to the network prompt.</summary>
    private void LoseServerInLoadingScene()
    {
        FillRegistrationForm();
        // Armed before the tap, because the loading scene may open within the frames that follow
        // it.
        StopServerOnce(() => Scenes.Active == ScenceName.SNstart);
        TapFormButton(LoginBackGroundLayout.RegistButton);
        Assert.True(Run(() => NetworkPrompt is { ActiveInHierarchy: true }, 30), Stuck("the network prompt"));
        Assert.Equal(ScenceName.SNstart, Scenes.Active);
    }

    // Stops the server in the first frame the condition holds, as a crash would take it between two requests.
    private void StopServerOnce(Func<bool> when)
    {
        // Unhooks itself before stopping the server, so later frames in which the condition still
        // holds do not stop it again.
        void Check()
        {
            if (!when()) return;
            Stage.Unhook(FramePhase.Update, Check);
            StopServer();
        }
        Stage.Hook(FramePhase.Update, Check);
    }

    /// <summary>The object, or a child of it, is what a tap at its centre reaches: nothing of the scene lies over it.</summary>
    private static void AssertOnTop(SceneObject target)
    {
        var top = UiRaycast.TopObjectAt(TestInput.ScreenPointOf(target));
        // Walks from the topmost object up through its parents, so a label inside the button
        // counts as the button. If nothing is hit, the loop does not run and the failure says
        // "nothing".
        for (var o = top; o is not null; o = o.Parent)
            if (o == target) return;
        Assert.Fail($"{top?.Name ?? "nothing"} lies over {target.Name}");
    }

    /// <summary>
    /// Null until the prompt has been entered under its key; the entry may also hold a hidden
    /// window, so callers test ActiveInHierarchy as well.
    /// </summary>
    private static SceneObject? NetworkPrompt =>
        UIViewWindows.mDicWindows.TryGetValue(HttpLoop.NetworkPromptKey, out var shown) ? shown.windows : null;

    /// <summary>The first scene up to a filled registration form, its register button not yet pressed.</summary>
    private void FillRegistrationForm()
    {
        OpenGame(eSeverMode.dev_pc);
        ReachLoginForm();
        // Switches to the registration frame first, as the box for the repeated password belongs
        // to registering; both passwords must match.
        TapFormButton(LoginBackGroundLayout.ToRegistButton);
        Fill(LoginBackGroundLayout.NameBox, Account);
        Fill(LoginBackGroundLayout.PasswordBox, Password);
        Fill(LoginBackGroundLayout.AgainBox, Password);
    }

    /// <summary>Waits for the nickname window and types her name, its confirm button not yet pressed.</summary>
    private void TypeNameInWindow()
    {
        PlayPrologueUpToName();
        TestInput.Tap(FirstChangeUserNameLayout.NameBox.Find(NameWindow!));
        TestInput.Type(Nickname);
    }

    /// <summary>The cut-scene and the first talk tapped through, up to the nickname window.</summary>
    private void PlayPrologueUpToName()
    {
        var road = Guide.PrologueRoad.UpToName(Stage);
        // Over also becomes true when the road gets stuck, so IsFinished decides afterwards and
        // StuckAt names the step in the message.
        Assert.True(Run(() => Guide.PrologueRoad.Over(road), Guide.PrologueRoad.AtMost), Stuck("the nickname window: " + road.CurrentStep));
        Assert.True(road.IsFinished, Stuck(road.StuckAt ?? "the nickname window"));
    }

    /// <summary>From the accepted name, the rest of the prologue tapped through to the hub.</summary>
    private void PlayPrologueToHub()
    {
        // Needs the name already confirmed: it does not type or confirm one itself.
        var road = Guide.PrologueRoad.ToHub(Stage);
        Assert.True(Run(() => Guide.PrologueRoad.Over(road), Guide.PrologueRoad.AtMost), Stuck("the hub: " + road.CurrentStep));
        Assert.True(road.IsFinished, Stuck(road.StuckAt ?? "the hub"));
    }

    /// <summary>Logs out within a frame, as the game's own callers (a host message, a reply) do.</summary>
    private void LogOut()
    {
        // Removes its own hook first, so the logout happens once; the single Stage.Step below runs
        // the frame in which it is called.
        void Once()
        {
            Stage.Unhook(FramePhase.Update, Once);
            PlayerInfoPlane.LoadLogin("0");
        }
        Stage.Hook(FramePhase.Update, Once);
        Stage.Step();
    }

    private static SceneObject Form => LoginBackGroundLayout.AccountForm.Find(Background);
    private static SceneObject? NameWindow => SceneObject.Find("FirstChangeUserName(Clone)");

    /// <summary>Waits for the notice and closes it; the development mode then shows the account form.</summary>
    private void ReachLoginForm()
    {
        // IsAlive comes first, so the property behind it is read only on a notice that exists.
        Assert.True(Run(() => NoticeUIForm.Inistance.IsAlive() && NoticeUIForm.Inistance!.SceneObject.ActiveInHierarchy), Stuck("the notice"));
        Stage.Step();
        TestInput.Tap(NoticeUIFormLayout.CloseNotice.Find(NoticeUIForm.Inistance!.SceneObject));
        Assert.True(Run(() => Form.ActiveInHierarchy), Stuck("the account form"));
    }

    private static void Fill(ChildPath box, string text)
    {
        TestInput.Tap(box.Find(Background));
        TestInput.Type(text);
    }

    private static void TapFormButton(ChildPath button) => TestInput.Tap(button.Find(Background));

    /// <summary>
    /// Compares the hub with the server's own start amounts, formatted with grouping, so 1500 would
    /// read "1,500". It holds only while the player has spent and earned nothing.
    /// </summary>
    private static void AssertHubShowsNewPlayer()
    {
        var view = GameMainLayout.View.Get(SceneObject.Find(ScenceName.SNmain)!);
        Stage.Current.Step();
        Assert.Equal(Nickname, view.Nickname.Content);
        for (int row = 0; row < GameMainView.Purses.Length; row++)
        {
            int start = NewPlayer.StartAmount(GameMainView.Purses[row]);
            // A start amount of 0 could match a purse that was never filled in, so a positive one
            // is required before the texts are compared.
            Assert.True(start > 0, $"the new player has no {GameMainView.Purses[row]}");
            Assert.Equal(start.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), view.Amount(row).Content);
        }
    }
}
