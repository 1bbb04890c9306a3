/*
 * Drives HttpCheckClient, SocketToHttp and the HttpJsonParse helpers with reply texts handed in
 * directly. The constructor puts one client in a scene and listens for the spinner's show and hide
 * events, which land in _spinner in the order they are raised. The tests then feed replies to
 * ReceiveMessage or to the parse helpers and look at what was returned, logged or passed on to a
 * listener.
 */
using Gala.Client.Ball;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Tests.Net;

/// <summary>The sender base without the network: its reply helpers, its spinner events and its fall-backs.</summary>
public sealed class HttpCheckTests : ClientTest
{
    private readonly List<string> _spinner = new();
    private readonly HttpCheckClient _client;

    public HttpCheckTests()
    {
        // Both handlers are added before the client exists, so an event raised while it is being
        // set up would be recorded too.
        EventDispatch.Instance.AddEvent<LoadEnumPath, Transform?, string, System.Numerics.Vector3>(HandlerID.Hand_CreatInit, (_, _, name, _) => _spinner.Add("show " + name));
        EventDispatch.Instance.AddEvent<string>(HandlerID.Handle_Destroy, name => _spinner.Add("hide " + name));
        var root = new SceneObject("Screen");
        var holder = new SceneObject("Http");
        holder.SetParent(root);
        _client = holder.AddComponent<HttpCheckClient>();
    }

    [Fact]
    public void A_second_shared_client_removes_itself()
    {
        var second = new SceneObject("Other").AddComponent<HttpCheckClient>();
        // The second client is gone only once a frame has run, so the step must come before the
        // check.
        Stage.Step();
        Assert.False(second.IsAlive());
        Assert.Same(_client, HttpCheckClient.Intance);
    }

    /// <summary>
    /// Only the outer quotes are dropped: the escaped quotes inside the second reply keep their
    /// backslashes. A missing type, an error code and a failed transfer all give the empty string.
    /// </summary>
    [Theory]
    [InlineData("{\"result\":0,\"data\":{\"type\":\"listen\"}}", "listen")]
    [InlineData("{\"result\":0,\"data\":{\"type\":\"say \\\"hi\\\"\"}}", "say \\\"hi\\\"")]
    [InlineData("{\"result\":0,\"data\":{}}", "")]
    [InlineData("{\"result\":30001,\"data\":{\"type\":\"listen\"}}", "")]
    [InlineData("-1", "")]
    public void The_walk_type_is_the_text_without_quotes_or_empty_on_error(string reply, string type) =>
        Assert.Equal(type, HttpJsonParse.WalkType(reply, _client));

    [Fact]
    public void A_failed_transfer_is_an_error_without_a_node()
    {
        Assert.Null(HttpJsonParse.ErrorJsonParse("-1", _client, out bool isError));
        Assert.True(isError);
        Assert.NotNull(HttpJsonParse.ErrorJsonParse("{\"result\":0}", _client, out isError));
        Assert.False(isError);
        // The typed helper passes the error on as null, so its callers need a null check.
        Assert.Null(HttpJsonParse.RivalPvp("{\"result\":5}", _client));
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("<html>busy</html>")]
    [InlineData("{\"result\":")]
    public void A_failed_transfer_or_a_reply_that_is_no_json_shows_the_network_code(string reply)
    {
        Assert.Null(HttpJsonParse.ErrorJsonParse(reply, _client, out bool isError));

        Assert.True(isError);
        Assert.Contains(Logged, e => e.Message.StartsWith($"server error {HttpJsonParse.NetworkFailedCode} ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both conditions must hold: code 0 with the text "broken" still counts as a failure.
    /// </summary>
    [Theory]
    [InlineData(0, "", true)]
    [InlineData(0, "broken", false)]
    [InlineData(30001, "", false)]
    public void Success_is_code_zero_without_an_error_text(int code, string text, bool success) =>
        Assert.Equal(success, _client.ReceiveSucces(code, 0, text));

    [Fact]
    public void The_clothes_fall_back_on_the_saved_ball_outfit_or_none()
    {
        Assert.Empty(_client.ClothList());
        CountionDance.ClothList = ["3001", "bad", "4002"];
        // An entry that is no number becomes 0 instead of being dropped, so 4002 keeps its third
        // place.
        Assert.Equal([3001, 0, 4002], _client.ClothList());
    }

    [Fact]
    public void The_pieces_worn_now_come_before_the_saved_outfit_and_a_whole_outfit_counts_by_its_pieces()
    {
        CountionDance.ClothList = ["3001"];
        Gala.Client.Dressing.PartModleData.Init();
        var worn = Gala.Client.Dressing.PartModleData.instance.cWDlist;
        worn.Add(new Gala.Client.Data.Clothes.IconModle { id = 8000001, kindId = Gala.Client.Dressing.PartModleData.SuitKind });
        // With just the suit entry in the worn list there are no pieces to send, so the saved
        // outfit is still used.
        Assert.Equal([3001], _client.ClothList());

        worn.Add(new Gala.Client.Data.Clothes.IconModle { id = 1000001, kindId = 1 });
        worn.Add(new Gala.Client.Data.Clothes.IconModle { id = 1000026, kindId = 2 });

        // Once pieces are worn, the list holds their ids alone: neither the suit's 8000001 nor the
        // saved 3001 is mixed in.
        Assert.Equal([1000001, 1000026], _client.ClothList());
    }

    [Fact]
    public void A_direct_reply_goes_to_the_event_named_and_hides_the_spinner()
    {
        string? heard = null;
        EventDispatch.Instance.AddEvent<string>("Heard", text => heard = text);
        _client.mActionName = "Heard";

        _client.ReceiveMessage("{\"result\":0,\"data\":null}", 0);

        // The listener gets the whole reply rather than its data part, with a null data rewritten
        // to -1.
        Assert.Equal("{\"result\":0,\"data\":-1}", heard);
        // The name is cleared after delivery, so it has to be set again for the next reply.
        Assert.Equal("", _client.mActionName);
        Assert.Equal(["hide SocketLoad"], _spinner);
    }

    [Fact]
    public void Destroying_a_sender_removes_the_shared_spinner()
    {
        EngineObject.DestroyImmediate(_client);
        Assert.Equal(["hide SocketLoad"], _spinner);
    }

    [Fact]
    public void A_reply_of_minus_one_calls_nothing_on_the_target()
    {
        var target = new SceneObject("Target").AddComponent<Listener>();
        var sender = new SceneObject("Sender").AddComponent<SocketToHttp>();

        sender.target = target.Transform;
        sender.actionName = nameof(Listener.OnReply);
        sender.ReceiveMessage("-1", 0);
        // Target and action are set again so that the second delivery does not depend on what the
        // first reply left in the sender.
        sender.target = target.Transform;
        sender.actionName = nameof(Listener.OnReply);
        sender.ReceiveMessage("{\"result\":0}", 0);

        Assert.Equal(["{\"result\":0}"], target.Heard);
        Assert.Null(sender.target);
    }

    private sealed class Listener : Behaviour
    {
        public readonly List<string> Heard = new();

        /// <summary>
        /// The sender knows this method by name only, through actionName, and hands it the reply
        /// text.
        /// </summary>
        public void OnReply(string text) => Heard.Add(text);
    }
}
