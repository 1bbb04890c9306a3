/*
 * Runs the friend commands as raw protocol messages from two fresh accounts on one server. Each
 * test logs both players in, sends commands as one of them, and switches identity through the
 * client's global uid and token before the other has to answer. Replies are checked by error code
 * and body, and the last test also reads the stored player to see what a refusal leaves behind.
 */
using System.Text.Json.Nodes;
using Gala.Client.Net;
using Gala.Server.Protocol;

namespace Gala.EndToEnd.Tests.Social;

/// <summary>The friend commands against the real server with two accounts: what each answers and what it stores.</summary>
public sealed class FriendCommandTests : ProtocolTest
{
    private string _anna = "", _annaToken = "", _bella = "", _bellaToken = "";

    /// <summary>
    /// Leaves Anna as the current player, so a test that sends as Bella has to switch first.
    /// </summary>
    private void TwoPlayers()
    {
        _anna = LogIn("anna0001");
        // Each token is read straight after its own login, because the next login replaces the one
        // the client holds.
        _annaToken = HttpPublishClient.Token;
        _bella = LogIn("bella001");
        _bellaToken = HttpPublishClient.Token;
        As(_anna, _annaToken);
    }

    /// <summary>
    /// Uid and token have to change together: the body names the acting player, while the token is
    /// held globally by the client.
    /// </summary>
    private static void As(string uid, string token)
    {
        UserPlayer.Instance.uid = uid;
        HttpPublishClient.Token = token;
    }

    /// <summary>
    /// The acting player goes in uid and the other one in target_user_id, so Bella answering Anna's
    /// request sends Pair(_bella, _anna).
    /// </summary>
    private JsonObject Pair(string me, string target) => new() { ["uid"] = me, ["target_user_id"] = target };

    [Fact]
    public void A_request_is_refused_by_the_asked_player_and_leaves_no_friendship()
    {
        TwoPlayers();
        Assert.Equal(0, Send("send_friend_request", Pair(_anna, _bella)).Error);
        // Asking twice leaves one request.
        Assert.Equal(0, Send("send_friend_request", Pair(_anna, _bella)).Error);
        As(_bella, _bellaToken);
        var list = Send("get_friend_request_list", new JsonObject { ["uid"] = _bella });
        // Single is what proves that the repeated request was not stored twice.
        var entry = Assert.Single((JsonArray)list.Reply["data"]!)!;
        Assert.Equal(long.Parse(_anna), entry["account_id"]!.GetValue<long>());
        Assert.Equal(0, Send("remove_friend_request", Pair(_bella, _anna)).Error);
        Assert.Empty((JsonArray)Send("get_friend_request_list", new JsonObject { ["uid"] = _bella }).Reply["data"]!);
        var friends = Send("send_friend_data", new JsonObject { ["uid"] = _bella }).Data;
        // Friends would appear in this object under keys of their own, so finding just the two
        // borrowing keys means the list is empty.
        Assert.Equal(["borrow_time", "borrow_friend_list"], friends.Select(m => m.Key));
        // The refusal used the request up, so accepting afterwards finds nothing to accept.
        Assert.Equal(ResultCodes.NoFriendRequest, Send("process_friend_request", Pair(_bella, _anna)).Error);
    }

    [Fact]
    public void Search_and_user_info_describe_another_player_whose_uid_the_body_names()
    {
        TwoPlayers();
        var found = Send("search_player", Pair(_anna, _bella));
        Assert.Equal(0, found.Error);
        Assert.Equal(long.Parse(_bella), found.Data["account_id"]!.GetValue<long>());
        // The uid here is Bella's, sent as a number, while the client still holds Anna's token.
        var info = Send("get_user_info", new JsonObject { ["uid"] = int.Parse(_bella) });
        Assert.Equal(0, info.Error);
        // The information reply carries the VIP level itself, where the friend list has an object.
        Assert.Equal(System.Text.Json.JsonValueKind.Number, info.Data["vip"]!.GetValueKind());
        Assert.IsType<JsonObject>(info.Data["dress"]);
    }

    [Theory]
    [InlineData("send_friend_request", "999999", ResultCodes.PlayerUnknown)]
    [InlineData("send_friend_request", "12a", ResultCodes.PlayerUnknown)]
    [InlineData("send_friend_request", "self", ResultCodes.SelfRequest)]
    [InlineData("remove_friend", "other", ResultCodes.NotAFriend)]
    [InlineData("process_friend_request", "other", ResultCodes.NoFriendRequest)]
    [InlineData("search_player", "1021", ResultCodes.PlayerUnknown)]
    public void A_friend_command_about_no_such_player_or_no_such_tie_is_refused(string command, string target, int code)
    {
        TwoPlayers();
        // Uids are known only after login and attributes take constants, so "self" and "other" are
        // replaced here; other values, such as "12a", go out unchanged.
        string id = target switch { "self" => _anna, "other" => _bella, _ => target };
        Assert.Equal(code, Send(command, Pair(_anna, id)).Error);
    }

    [Fact]
    public void A_request_to_a_friend_is_refused_as_friends_already()
    {
        TwoPlayers();
        Assert.Equal(0, Send("send_friend_request", Pair(_anna, _bella)).Error);
        As(_bella, _bellaToken);
        Assert.Equal(0, Send("process_friend_request", Pair(_bella, _anna)).Error);
        // Bella asks Anna this time, the reverse of the first request, so the friendship has to
        // count from the accepting side too.
        Assert.Equal(ResultCodes.AlreadyFriends, Send("send_friend_request", Pair(_bella, _anna)).Error);
    }

    [Theory]
    [InlineData(19, 0)]
    [InlineData(20, ResultCodes.FriendListFull)]
    public void Accepting_a_request_is_refused_once_her_list_holds_the_vip_levels_twenty_friends(int friends, int code)
    {
        TwoPlayers();
        // The request goes in before Bella's list is filled, so the limit is met at the accept and
        // not at the asking.
        Assert.Equal(0, Send("send_friend_request", Pair(_anna, _bella)).Error);
        As(_bella, _bellaToken);
        // Her friends so far, as the stored list names them.
        Assert.True(Gala.Server.Testing.StoredPlayers.Edit(World.ServerFolder, long.Parse(_bella),
            p => p.Friends = [.. Enumerable.Range(0, friends).Select(i => 900000L + i)]));

        // With 19 friends Anna becomes the twentieth; with 20 there is no place left and the
        // accept is refused.
        Assert.Equal(code, Send("process_friend_request", Pair(_bella, _anna)).Error);

        var bella = Gala.Server.Testing.StoredPlayers.Read(World.ServerFolder, long.Parse(_bella))!;
        // An accept moves Anna from the requests to the friends, giving (true, false); a refusal
        // gives (false, true), so her request is still waiting.
        Assert.Equal((code == 0, code != 0), (bella.Friends.Contains(long.Parse(_anna)), bella.FriendRequests.Contains(long.Parse(_anna))));
    }
}
