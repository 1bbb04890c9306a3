using System.Text.Json.Nodes;
using Gala.Client.Foundation.Devtools;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Foundation.Devtools;

/// <summary>The lottery probe of the development build, tapped as a developer taps it, against the local server.</summary>
public sealed class LotteryProbeTests : ProtocolTest
{
    [Fact]
    public void Each_tap_sends_one_draw_for_the_logged_in_player_and_time_alone_sends_none()
    {
        string uid = LogIn();
        UserPlayer.Instance.uid = uid;
        Folders.Shipped = RepoFiles.Shipped;
        Assert.True(DevScenes.Register());
        Scenes.Load(DevScenes.LotteryTest);
        Stage.Step();
        // Every draw the server receives takes one of these, so the count left says how many arrived.
        Server.Faults.Add(HttpLotteryTest.Command, Fault.ResultCode(0), times: 10);
        var button = SceneObject.Find("LotteryTest(Clone)/Send")!;
        var probe = button.GetComponent<HttpLotteryTest>()!;

        PumpFor(0.5);
        Assert.Equal(10, Server.Faults.Pending(HttpLotteryTest.Command));

        TestInput.Tap(button);
        Assert.True(PumpUntil(() => Server.Faults.Pending(HttpLotteryTest.Command) == 9));
        TestInput.Tap(button);
        Assert.True(PumpUntil(() => Server.Faults.Pending(HttpLotteryTest.Command) == 8));
        PumpFor(0.5);
        Assert.Equal(8, Server.Faults.Pending(HttpLotteryTest.Command));

        var body = JsonNode.Parse(probe.MSG)!;
        Assert.Equal(uid, body["uid"]!.GetValue<string>());
        Assert.Equal("heart_ten_times", body["pool_type"]!.GetValue<string>());
    }

    [Fact]
    public void The_probes_draw_for_the_session_player_is_answered_with_ten_prizes()
    {
        UserPlayer.Instance.uid = LogIn();
        // A ten heart draw costs more hearts than a new player holds.
        Assert.True(Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), state => state.Currencies["heart"] = 90));
        string? reply = null;
        int code = -1;

        _ = new HttpPublishClient(JsonRecords.ToJson(new Game.Sockets.DrawLottery("heart_ten_times", 0)), HttpLotteryTest.Command,
            (text, error) => (reply, code) = (text, error), HttpPublishClient.GamePort);

        Assert.True(PumpUntil(() => reply is not null));
        Assert.Equal(0, code);
        var gift = JsonNode.Parse(reply!.TrimEnd('\0'))!["data"]!["gift"]!.AsArray();
        Assert.Equal(10, gift.Count);
        // How many each prize gives is the pool row's own (the heart pool gives some materials two at a time).
        Assert.All(gift, g => Assert.True(g!["num"]!.GetValue<int>() > 0, $"{g} gives nothing"));
    }
}
