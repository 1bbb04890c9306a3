/*
 * Drives the friends screen with hand-built replies, so that order, badges, prompts and limits can
 * be checked without making real friends. A test first opens the scene and waits for the server's
 * own answer, then passes JSON to the client's reply readers, which fill shared static lists and
 * rebuild the rows. Taps and the rows' texts are then checked, along with counts of the commands
 * sent. Two tests call the last-online and nature-ranking functions directly.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Client.Social;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Social;

/// <summary>The friends screen over the fixture player, its lists read from replies of the shapes the server sends.</summary>
public sealed class FriendScreenTests : HubTest
{
    /// <summary>
    /// Root is null until the scene is up, so this and List can be used only after Open.
    /// </summary>
    private static SceneObject Screen => FriendScreen.Root!;
    private static SceneObject List => FriendsLayout.List.Find(Screen);

    /// <summary>
    /// Waits until the friend count has text, which shows that the real reply has been drawn;
    /// arriving later, it would replace the rows a test puts in.
    /// </summary>
    private void Open()
    {
        Reach();
        Scenes.Load(GameFriendScene.Name);
        Assert.True(World.Driver.PumpUntil(() => FriendScreen.Root is not null && Sent("send_friend_data") > 0
            && FriendsLayout.FriendNum.Get(Screen).Content.Length > 0), $"in {Scenes.Active}");
        Pump(0.2);
    }

    /// <summary>
    /// Builds one player in the friend list's shape, with vip as an object; Requests changes that
    /// field for its own shape.
    /// </summary>
    private static JsonObject Entry(int id, string name, int level = 10, int cloth = 5) => new()
    {
        ["account_id"] = id, ["nickname"] = name, ["level"] = level, ["cloth"] = cloth, ["portrait"] = 1, ["union"] = 0,
        ["self_introduction"] = "", ["vip"] = new JsonObject { ["level"] = 0 }, ["idiosoma_id"] = 0, ["hbtime"] = "2026-01-01 10:00:00",
        ["dress"] = new JsonObject(),
    };

    /// <summary>
    /// Friends are properties keyed by account id beside the two borrowing fields, and the order of
    /// the arguments becomes the reply order the tests rely on.
    /// </summary>
    private static string Friends(params JsonObject[] entries)
    {
        var data = new JsonObject();
        foreach (var e in entries) data[e["account_id"]!.ToJsonString()] = e;
        data["borrow_time"] = 0;
        data["borrow_friend_list"] = new JsonArray();
        return new JsonObject { ["result"] = 0, ["data"] = data }.ToJsonString();
    }

    /// <summary>
    /// Sets vip to a plain number on the entries passed in, so an entry given to this method no
    /// longer has the shape Friends needs.
    /// </summary>
    private static string Requests(params JsonObject[] entries)
    {
        foreach (var e in entries) e["vip"] = 0;
        return new JsonObject { ["result"] = 0, ["data"] = new JsonArray(entries) }.ToJsonString();
    }

    /// <summary>
    /// Request rows and friend rows keep the nickname in different places, and the row's name tells
    /// which kind it is.
    /// </summary>
    private static string Nick(SceneObject row) => row.Name.StartsWith("New", StringComparison.Ordinal)
        ? FriendRowLayout.RequestNickname.Get(row).Content : FriendRowLayout.Nickname.Get(row).Content;

    private string[] Rows() => Enumerable.Range(0, List.ChildCount).Select(i => Nick(List.GetChild(i))).ToArray();

    [Fact]
    public void Requests_from_friends_are_dropped_and_the_rows_are_the_requests_last_first_then_the_friends_in_reply_order()
    {
        Open();
        // Player 7 has to be a friend before the requests are read, since that list decides which
        // requests are dropped: three come in and two stay.
        SaveFriendsInformation.friendList = [new UserFriends { uid = 7 }];
        HttpGetFriendInvent.ReadRequestList(Requests(Entry(11, "Odette"), Entry(7, "Friend"), Entry(12, "Marguerite")), 0);
        Assert.Equal(2, SaveFriendsInvent.newFriendNum);
        HttpClientFriendsGetter.ReadFriendList(Friends(Entry(1, "Rosalind"), Entry(2, "Beatrix"), Entry(3, "Clementine")), 0);
        Stage.Step();

        Assert.Equal(["Marguerite", "Odette", "Rosalind", "Beatrix", "Clementine"], Rows());
        // The count covers the three friends and leaves out the two request rows.
        Assert.Equal("3", FriendsLayout.FriendNum.Get(Screen).Content);
        Assert.False(FriendsLayout.NoFriendTip.Find(Screen).ActiveSelf);
        // A request row carries the player's uid, here Marguerite's 12.
        Assert.Equal(12, FriendRowLayout.OpenNumber.Get(List.GetChild(0)).num);
        // A friend row carries a zero-based place in the friend list instead: Clementine is in row
        // 4, but after two requests she is friend 2.
        Assert.Equal(2, FriendRowLayout.PortraitNumber.Get(List.GetChild(4)).num);
    }

    [Fact]
    public void A_level_sort_keeps_the_requests_first_and_equal_levels_in_reply_order_with_bare_numbers()
    {
        Open();
        HttpGetFriendInvent.ReadRequestList(Requests(Entry(11, "Odette", 99)), 0);
        HttpClientFriendsGetter.ReadFriendList(Friends(Entry(1, "First", 30), Entry(2, "Top", 45), Entry(3, "Second", 30)), 0);
        TapAfterHold(FriendsLayout.SortLevel.Get(Screen));

        // First and Second both have level 30 and keep their reply order, so the sort has to be
        // stable.
        Assert.Equal(["Odette", "Top", "First", "Second"], Rows());
        Assert.Equal(["45", "30", "30"], Enumerable.Range(1, 3).Select(i => FriendRowLayout.Level.Get(List.GetChild(i)).Content));
        // The sort reorders the shared list as well as the rows, so the two stay in step.
        Assert.Equal(["Top", "First", "Second"], SaveFriendsInformation.InformationList.Select(f => f.nickname));
    }

    /// <summary>
    /// Above 10 the badge counts from 10, so 13 shows as 3; 10 itself is still plain VIP. At 0 the
    /// texts are filled in but the badge is hidden.
    /// </summary>
    [Theory]
    [InlineData(13, "SVIP:", "3", true)]
    [InlineData(10, "VIP", "10", true)]
    [InlineData(0, "VIP", "0", false)]
    public void A_row_badge_shows_svip_above_10_and_hides_at_0(int vip, string label, string value, bool shown)
    {
        Open();
        var entry = Entry(1, "Rosalind");
        entry["vip"] = new JsonObject { ["level"] = vip };
        HttpClientFriendsGetter.ReadFriendList(Friends(entry), 0);
        var row = List.GetChild(0);
        Assert.Equal(label, FriendRowLayout.VipLabel.Get(row).Content);
        Assert.Equal(value, FriendRowLayout.VipValue.Get(row).Content);
        Assert.Equal(shown, FriendRowLayout.Vip.Find(row).ActiveSelf);
    }

    /// <summary>
    /// A null stands for the player's own uid, which is not known until the test runs.
    /// </summary>
    [Theory]
    [InlineData("", "21012")]
    [InlineData("12a", "21011")]
    [InlineData(null, "21007")]
    public void A_bad_uid_shows_its_prompt_once_within_2_s_and_sends_nothing(string? typed, string textId)
    {
        Open();
        TapAfterHold(FriendsLayout.OpenAdd.Get(Screen));
        FriendsLayout.FriendUid.Get(Screen).Text = typed ?? UserPlayer.Instance.uid;
        TapAfterHold(FriendsLayout.Add.Get(Screen));
        var back = FriendsLayout.Back.Find(Screen);
        Assert.Equal(1, back.ChildCount);
        Assert.Equal(Language.Instance.Get(textId), back.GetChild(0).GetComponentInChildren<Text>()!.Content);
        // A second tap while the prompt is up must not stack another one; this is tried for the
        // two typed inputs.
        if (typed is not null)
        {
            TapAfterHold(FriendsLayout.Add.Get(Screen));
            Assert.Equal(1, back.ChildCount);
        }
        // Gives a wrongly sent request time to go out before the count is checked.
        Pump(0.3);
        Assert.Equal(0, Sent("send_friend_request"));
        Stage.StepSeconds(2.1);
        Assert.Equal(0, back.ChildCount);
    }

    [Fact]
    public void At_the_friend_limit_accepting_shows_21013_sends_nothing_and_closes_the_panel()
    {
        Open();
        HttpGetFriendInvent.ReadRequestList(Requests(Entry(11, "Odette")), 0);
        // Taken before the tap because its socketLoad is the overlay that the wait below watches.
        var open = FriendRowLayout.OpenPanel.Get(List.GetChild(0));
        TapAfterHold(FriendRowLayout.OpenButton.Get(List.GetChild(0)));
        Assert.True(FriendsLayout.Information.Find(Screen).ActiveSelf);
        // The busy overlay takes every tap until its answer is in (here a refusal: the server knows no player 11).
        Assert.True(World.Driver.PumpUntil(() => Sent("get_user_info") > 0 && !open.socketLoad.IsAlive()), "the overlay stayed");
        // Only the label is changed and no friends are added, so the accept check has to take its
        // count from this text.
        FriendsLayout.FriendNum.Get(Screen).Content = FriendScreen.Limit.ToString(CultureInfo.InvariantCulture);
        TapAfterHold(FriendsLayout.Accept.Get(Screen));
        // Looks through every text under Back, so the prompt is found even if it is not the only
        // one there.
        Assert.Contains(FriendsLayout.Back.Find(Screen).GetComponentsInChildren<Text>(), t => t.Content == Language.Instance.Get("21013"));
        Assert.False(FriendsLayout.Information.Find(Screen).ActiveSelf);
        Pump(0.3);
        Assert.Equal(0, Sent("process_friend_request"));
    }

    [Fact]
    public void A_failed_user_info_takes_the_busy_overlay_away()
    {
        Open();
        // The failure is set up before the tap that sends the command, so the panel's request
        // meets it.
        Script("get_user_info", 19601);
        HttpGetFriendInvent.ReadRequestList(Requests(Entry(11, "Odette")), 0);
        var open = FriendRowLayout.OpenPanel.Get(List.GetChild(0));
        TapAfterHold(FriendRowLayout.OpenButton.Get(List.GetChild(0)));
        Assert.True(World.Driver.PumpUntil(() => Sent("get_user_info") > 0 && !open.socketLoad.IsAlive()), "the overlay stayed");
    }

    /// <summary>
    /// Hours are cut down to whole days: 5 gives 0 and a text without a number, 30 gives 1, and 54
    /// gives 2 with 6 hours dropped. At 240, ten days, the text has no number again.
    /// </summary>
    [Theory]
    [InlineData(5, "103147", null)]
    [InlineData(30, "103162", "1")]
    [InlineData(54, "103149", "2")]
    [InlineData(240, "103148", null)]
    public void The_last_online_line_counts_whole_days(int hoursAgo, string textId, string? days)
    {
        Open();
        // A fixed time is passed in, so the result does not depend on the clock.
        var now = new DateTime(2026, 3, 10, 12, 0, 0);
        string seen = now.AddHours(-hoursAgo).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        string expected = Language.Instance.Get(textId).Replace("{0}", days ?? "", StringComparison.Ordinal);
        Assert.Equal(expected, ChangeUI.LastOnlineText(seen, now));
        // A time of "-1" hides the line altogether.
        ChangeUI.ShowLastOnline(Screen, "-1", now);
        Assert.False(FriendsLayout.LastOnline.Find(Screen).ActiveSelf);
    }

    [Fact]
    public void An_outfit_without_nature_scores_ranks_the_first_four_natures_in_their_own_order()
    {
        Open();
        // With no clothes data every nature ties, so the result shows the order that ties fall
        // back to.
        var ranked = NatureRanking.Rank([], []);
        Assert.Equal(new[] { "20109", "20110", "20111", "20112" }.Select(id => Language.Instance.Get(id)), ranked.Take(4).Select(n => n.naturename));
    }
}
