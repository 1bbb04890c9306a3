/*
 * Drives SdkManage.SdkBridgeSame with a scripted host and a scripted activity, then reads the
 * calls each one recorded. The static serverId picks the back end, so a test whose result depends
 * on the mode sets it through Mode before calling anything. Callbacks come back either as host
 * messages, delivered on a stage step, or by calling the Kv methods directly. Analytics events are
 * read from the activity's trackEvent calls.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Boot;
using Gala.Client.Data.Parties;
using Gala.Engine;

namespace Gala.Client.Tests.Boot;

/// <summary>
/// The SDK manager's adapter by server mode: the host bridge in 3 and 4, the overseas facade in 6 and 7,
/// nothing elsewhere; and its analytics events, which reach the facade in every mode.
/// </summary>
public sealed class SdkBridgeSameTests : ClientTest
{
    private readonly ScriptedActivity _activity = new();
    private readonly ScriptedHost _host;

    /// <summary>
    /// The scripted host goes in before the bridge object is made and before onCreate is signalled,
    /// so both find it. Only a few events get tokens here, each different, so a sent event can be
    /// matched to its own token.
    /// </summary>
    public SdkBridgeSameTests()
    {
        _host = new ScriptedHost { Activity = _activity, Device = new DeviceInfo { DeviceId = "d", PlatformId = 31 } };
        HostApplication.Current = _host;
        new SceneObject("AppBridge").AddComponent<AppBridge>();
        AndroidSDKBridge.SdkLife("onCreate");
        SdkManage.SdkBridgeSame.UseEventTokens(new Dictionary<string, string>
        {
            ["lv20"] = "tok020", ["lv25"] = "tok025", ["vip10"] = "vip010", ["go_ball"] = "ball01", ["draw_heart_10"] = "hrt010",
        });
    }

    [Fact]
    public void The_build_carries_a_distinct_six_character_token_for_every_event()
    {
        var tokens = BuildSettings.Load(RepoFiles.BuildSettings).AnalyticsTokens;
        // The level and VIP names make up 45 of the 54 events and the nine listed here the rest. A
        // new event needs both a token in the build settings and a new count below.
        string[] events =
        [
            .. SdkManage.SdkBridgeSame._levelName, .. SdkManage.SdkBridgeSame._vipNames,
            "go_maid", "go_ball", "go_slum", "go_spire", "add_friend", "draw_diamond", "draw_diamond_10", "draw_heart", "draw_heart_10",
        ];
        Assert.Equal(54, events.Length);
        // A missing token is read as empty text, which fails the pattern with a clear message
        // instead of a missing-key exception.
        Assert.All(events, e => Assert.Matches("^[a-z0-9]{6}$", tokens.GetValueOrDefault(e, "")));
        Assert.Equal(54, events.Select(e => tokens[e]).Distinct().Count());
    }

    private static void Mode(int mode) => SdkManage.SdkBridgeSame.serverId = mode;

    private string[] Tracked() => [.. _activity.CallsOf("trackEvent").Select(c => c.Argument(0) + "/" + c.Argument(1))];

    [Theory]
    [InlineData(3, "Login", 31)]
    [InlineData(4, "Login", 31)]
    [InlineData(6, null, 0)]
    [InlineData(5, null, 0)]
    [InlineData(0, null, 0)]
    public void Login_and_the_platform_id_go_to_the_back_end_of_the_mode(int mode, string? hostCall, int platform)
    {
        Mode(mode);
        // The facade is scripted to answer 0 while the device reports 31, so a 31 can only have
        // come from the host side. Mode 6 is told apart from the modes without an SDK by its login
        // call.
        _activity.Returns("getGamePlatformId", "0");
        SdkManage.SdkBridgeSame.Login();
        Assert.Equal(hostCall is null ? [] : [hostCall], _host.Calls.Where(c => c.Operation == "Login").Select(c => c.Operation));
        Assert.Equal(mode == 6 ? 1 : 0, _activity.CallsOf("login").Count());
        Assert.Equal(platform, SdkManage.SdkBridgeSame.GetPlatformId());
    }

    [Theory]
    [InlineData(20, "lv20/tok020")]
    [InlineData(21, null)]
    [InlineData(25, "lv25/tok025")]
    [InlineData(100, null)]
    [InlineData(0, null)]
    public void A_level_sends_its_event_only_when_it_has_one(int level, string? sent)
    {
        Mode(3);
        SdkManage.SdkBridgeSame.LevelUpSDK(level);
        Assert.Equal(sent is null ? [] : [sent], Tracked());
    }

    /// <summary>
    /// 10 is the last level with an event; 0 and 11 lie just outside the range and must send
    /// nothing rather than fail on a lookup.
    /// </summary>
    [Theory]
    [InlineData(10, "vip10/vip010")]
    [InlineData(11, null)]
    [InlineData(0, null)]
    public void A_vip_level_sends_its_event_only_from_1_to_10(int vip, string? sent)
    {
        SdkManage.SdkBridgeSame.VipLevelUpSDK(vip);
        Assert.Equal(sent is null ? [] : [sent], Tracked());
    }

    [Theory]
    [InlineData("party", "go_ball/ball01")]
    [InlineData("bar", null)]
    public void A_party_sends_the_event_of_its_venue(string type, string? sent)
    {
        // EnterParty takes no argument and reads the venue from CurrDance, so the party must be
        // set first.
        DanceLogic.Instance.CurrDance = new Dance { configType = type };
        SdkManage.SdkBridgeSame.EnterParty();
        SdkManage.SdkBridgeSame.DrawLotter("heart_ten_times");
        // A gold draw has no event; only the ten-fold heart draw appears in the result.
        SdkManage.SdkBridgeSame.DrawLotter("gold");
        Assert.Equal(sent is null ? ["draw_heart_10/hrt010"] : [sent, "draw_heart_10/hrt010"], Tracked());
    }

    // A development build pays through the desktop host, which stands in for the store; the other modes without an SDK pay nowhere.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(2, false)]
    [InlineData(5, false)]
    public void A_payment_reaches_the_host_in_the_host_and_development_modes(int mode, bool reaches)
    {
        Mode(mode);
        SdkManage.SdkBridgeSame.Pay(1, 42, 30, "order-9", 1, 7, "pass", "Pass", "store.pass", "sign");
        Assert.Equal(reaches ? 1 : 0, _host.CallsOf("Pay").Count());
    }

    [Theory]
    [InlineData(4.99f, 4, 4.99)]
    [InlineData(30.5f, 30, 30.5)]
    public void A_price_is_cut_for_the_host_and_kept_to_cents_for_the_overseas_store(float price, int host, double overseas)
    {
        Mode(3);
        SdkManage.SdkBridgeSame.Pay(1, 42, price, "order-9", 1, 7, "diamond", "Gems", "store.gems", "secret-sign");
        string text = Assert.Single(_host.CallsOf("Pay")).Argument(0);
        // The host gets whole units, cut and not rounded: 4.99 becomes 4.
        Assert.Contains("#money:" + host + "#", text);
        Assert.Contains("#sign:secret-sign", text);
        Assert.DoesNotContain(Logged, e => e.Message.Contains("secret-sign", StringComparison.Ordinal));

        Mode(6);
        SdkManage.SdkBridgeSame.Pay(1, 42, price, "order-9", 1, 7, "diamond", "Gems", "store.gems", "secret-sign");
        var json = (JsonObject)JsonNode.Parse(Assert.Single(_activity.CallsOf("pay")).Argument(0))!;
        // 4.99f widened to a double is about 4.9899998, so this exact match holds only if the
        // price is rounded to cents before it is written.
        Assert.Equal(overseas, (double)json["money"]!);
        Assert.Equal("42", (string?)json["roleId"]);
        Assert.Equal("7", (string?)json["goodsId"]);
        Assert.Equal("store.gems", (string?)json["platformGoodsId"]);
        // "diamond" is shown by its text, whatever the goods' own name was.
        Assert.NotEqual("Gems", (string?)json["productName"]);
    }

    [Fact]
    public void Overseas_modes_keep_the_first_handler_until_it_is_removed()
    {
        Mode(7);
        var seen = new List<string>();
        SdkManage.SdkBridgeSame.AddSdkBridgeSameEvent(AppMsg.AccountLoginOut, p => seen.Add("first " + p));
        // In an overseas mode a handler already registered for the message wins, so this one is
        // ignored. Code that wants to replace it must remove the first, as is done before the
        // third.
        SdkManage.SdkBridgeSame.AddSdkBridgeSameEvent(AppMsg.AccountLoginOut, p => seen.Add("second " + p));
        SdkManage.SdkBridgeSame.KvLogoutCallBack(true);
        SdkManage.SdkBridgeSame.RemoveSdkBridgeSameEvent(AppMsg.AccountLoginOut);
        SdkManage.SdkBridgeSame.AddSdkBridgeSameEvent(AppMsg.AccountLoginOut, p => seen.Add("third " + p));
        // A successful logout reaches the handler as 0 and a failed one as 1.
        SdkManage.SdkBridgeSame.KvLogoutCallBack(false);
        Assert.Equal(["first 0", "third 1"], seen);
    }

    [Fact]
    public void Host_modes_replace_the_handler_at_once()
    {
        Mode(3);
        var seen = new List<string>();
        SdkManage.SdkBridgeSame.AddSdkBridgeSameEvent(AppMsg.Payment, p => seen.Add("first " + p));
        SdkManage.SdkBridgeSame.AddSdkBridgeSameEvent(AppMsg.Payment, p => seen.Add("second " + p));
        HostMessages.Current.Post("Payment");
        // A posted host message is delivered on the next step, not inside Post. By then the second
        // handler has replaced the first, with no removal needed.
        Stage.Step();
        Assert.Equal(["second "], seen);
    }

    /// <summary>
    /// The payload is a status, 0 for success, followed by fields split by "&amp;". A failure keeps
    /// the separators with empty fields, so a reader that splits the text finds the same number of
    /// parts. The reason "why" is not passed on in it.
    /// </summary>
    [Theory]
    [InlineData(true, "0&sid-5&12&")]
    [InlineData(false, "1&&&")]
    public void An_overseas_login_reaches_the_login_handler_in_the_host_form(bool ok, string payload)
    {
        Mode(6);
        var seen = new List<string>();
        SdkManage.SdkBridgeSame.AddSdkBridgeSameEvent(AppMsg.AccountLogined, seen.Add);
        SdkManage.SdkBridgeSame.KvLoginCallBack(ok, ok ? "sid-5" : null!, ok ? "12" : null!, "why");
        Assert.Equal([payload], seen);
        Assert.Equal(ok ? 0 : 1, _activity.CallsOf("onEnterSeriveFail").Count());
        // The session id must reach the handler but never the log.
        Assert.DoesNotContain(Logged, e => e.Message.Contains("sid-5", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5, true)]
    [InlineData(3, true)]
    [InlineData(6, false)]
    public void The_game_exit_quits_unless_the_SDK_shows_its_own_exit_dialog(int mode, bool quits)
    {
        Mode(mode);
        // In mode 6 the request goes to the activity's own exit and the host is not asked to quit;
        // quitting as well would close the game behind the dialog.
        SdkManage.SdkBridgeSame.GameExit();
        Assert.Equal(quits, _host.ExitRequested);
        Assert.Equal(quits ? 0 : 1, _activity.CallsOf("exit").Count());
    }
}
