using System.Text.Json.Nodes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Net;

/// <summary>One-command senders against the real server: one post per send, each reply to its own listener.</summary>
public sealed class SenderTests : ProtocolTest
{
    private readonly List<string> _spinner = new();

    private string Body() => JsonRecords.ToJson(new SerializeMode { uid = UserPlayer.Instance.uid });

    private void WatchSpinner()
    {
        EventDispatch.Instance.AddEvent<LoadEnumPath, Transform?, string, System.Numerics.Vector3>(HandlerID.Hand_CreatInit, (_, _, _, _) => _spinner.Add("show"));
        EventDispatch.Instance.AddEvent<string>(HandlerID.Handle_Destroy, _ => _spinner.Add("hide"));
    }

    [Fact]
    public void Two_sends_within_the_spinner_delay_post_once()
    {
        UserPlayer.Instance.uid = LogIn();
        ShippedTables.Copy(ShippedFolder, "Npc");
        new SceneObject("Pump").AddComponent<HttpLoop>();
        var sender = new SceneObject("Screen").AddComponent<HttpNpcInfo>();
        Server.Faults.Add("get_npc_list", Fault.Wait(TimeSpan.Zero), times: 2);
        int first = 0, second = 0;

        sender.MsgSendCheak(() => first++);
        sender.MsgSendCheak(() => second++);

        Assert.True(PumpUntil(() => first > 0));
        PumpFor(0.5);
        Assert.Equal(1, Server.Faults.Pending("get_npc_list"));
        Assert.Equal((1, 0), (first, second));
    }

    [Fact]
    public void A_second_send_after_the_first_tick_posts_and_each_reply_reaches_its_own_listener()
    {
        UserPlayer.Instance.uid = LogIn();
        WatchSpinner();
        var client = new SceneObject("Http").AddComponent<HttpCheckClient>();
        string? byCallback = null, byEvent = null;
        EventDispatch.Instance.AddEvent<string>("NpcListArrived", text => byEvent = text);

        client.delNetGoodsList = text => byCallback = text;
        client.SendMessage(Body(), 0, HttpTcpPort.Refresh_Player_Data, "");
        // Nothing is delivered while the clock passes the first spinner tick, so the first reply is still out.
        Stage.StepSeconds(0.35f);
        Assert.Equal(["show"], _spinner);
        client.SendMessage(Body(), 0, HttpTcpPort.Get_Npc_List, "NpcListArrived");

        Assert.True(PumpUntil(() => byCallback is not null && byEvent is not null));
        Assert.Contains("\"coin\"", byCallback);
        Assert.DoesNotContain("\"coin\"", byEvent);
        Assert.Equal("hide", _spinner[^1]);
        Assert.True(_spinner.Count(s => s == "hide") >= 2, string.Join(",", _spinner));
        // Shown once at the first tick; each reply clears its sender's flag and removes it again.
        Assert.Equal(["show", "hide", "hide"], _spinner);
        Assert.Null(client.delNetGoodsList);
    }

    [Fact]
    public void A_reply_within_the_delay_never_shows_the_spinner()
    {
        UserPlayer.Instance.uid = LogIn();
        WatchSpinner();
        var client = new SceneObject("Http").AddComponent<HttpCheckClient>();
        string? heard = null;
        client.delNetGoodsList = text => heard = text;

        client.SendMessage(Body(), 0, HttpTcpPort.Get_Npc_List, "");
        // Frozen game time keeps the clock short of the first tick however long the post takes in real time.
        Time.TimeScale = 0;
        Assert.True(PumpUntil(() => heard is not null));
        Time.TimeScale = 1;
        Stage.StepSeconds(6f);

        Assert.DoesNotContain("show", _spinner);
        Assert.False(client.IsInvoking(nameof(HttpCheck.LoadTime)));
    }
}
