/*
 * Opens the competition's friend and top rankings by taps, then checks the screen, the client's
 * GetCompetitionFriend data and the votes in the server's store. A test goes through OpenMatch,
 * which edits the stored player and waits for the match scene, then OpenRankings, which taps a
 * ranking control and waits for the rows and, by default, for the doll. Select changes the chosen
 * row afterwards. Scene and Rankings look their objects up on each use, so they work only once the
 * match scene exists. A scripted reply has to be in place before the tap that sends its request.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.Server.Championship;
using Gala.Server.Net;
using Gala.Server.Testing;
using Game.Match;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// The competition's friend and top rankings, opened from "GameMatch" by the entry screen's controls and used by
/// taps, against the shipped world's server, whose sample entrants Lucia, Camille and Rosalind stand as every
/// player's friends; a reply is put over the server's where a test needs ranks of its own.
/// </summary>
public sealed class FriendRankingTests : HubTest
{
    /// <summary>
    /// Level 9 lies above the competition's join level and below the championship's, so hub entry
    /// 13 leads straight to the competition.
    /// </summary>
    private const int Level = 9, CompetitionEntry = 13;
    /// <summary>
    /// The ids key the friend data and the server's stored votes, while rows are found by nickname,
    /// so one friend may be needed both as "900001" and as "Lucia".
    /// </summary>
    private const string Lucia = "900001", Camille = "900002", Rosalind = "900004";

    private static SceneObject Scene => SceneObject.Find(ScenceName.SNMatch)!;
    private static _MatchChangeFreinds Rankings => _MatchChangeFreindsLayout.Screen.Get(Scene);

    /// <summary>From the hub to the competition above its join level, with an entry unless told otherwise.</summary>
    private void OpenMatch(bool entry = true, int vip = 0, Action<PlayerState>? change = null)
    {
        EditPlayer(s =>
        {
            // The caller's change runs after these settings, so it can override the level, the VIP
            // level or the entry.
            s.Level = Level;
            s.Vip.Level = vip;
            if (entry) s.Competition = new CompetitionDress { Name = "Spring", ClothList = [1000002, 1000003] };
            change?.Invoke(s);
        });
        Reach();
        TapAfterHold(EntryButton(CompetitionEntry));
        // The scene and the sent request can both be there before the competition's state has been
        // taken in, so the wait also needs IsCompetitionRank.
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNMatch && SceneObject.Find(ScenceName.SNMatch) is not null
            && Sent("get_player_competition") > 0 && SetCompetitionDressSmg.IsCompetitionRank, 30), $"in {Scenes.Active}");
        Pump(0.5);
    }

    /// <summary>The friends (or top) ranking by its control, until its list is drawn and, unless asked not to, the doll has dressed.</summary>
    private void OpenRankings(ECompetitionType type = ECompetitionType.Friend, bool settle = true)
    {
        string command = type == ECompetitionType.Friend ? "get_competition_friend_list" : "get_competition_top";
        // Taken before the tap, because the same command may have been sent earlier; only a rise
        // above this count proves that this opening asked.
        int asked = Sent(command);
        TapAfterHold(type == ECompetitionType.Friend ? _MatchChangePairLayout.SupportFriends.Get(Scene) : _MatchChangePairLayout.MatchRank.Get(Scene));
        // The count rises when the request goes out, not when the rows exist, so a non-null
        // rankTickeFriend is needed to tell that the list is drawn.
        Assert.True(World.Driver.PumpUntil(() => Sent(command) > asked && Rankings.rankTickeFriend is not null, 10), "the ranking was never drawn");
        if (settle) UntilDressed();
    }

    private void UntilDressed()
    {
        // isPartChange is true while the doll dresses; row presses and leaving are ignored until
        // it clears.
        Assert.True(World.Driver.PumpUntil(() => !Rankings.isPartChange, 20), "the doll never dressed");
        // The veil over the doll can outlast isPartChange and hold back the controls beneath it,
        // so this extra time lets it lift before the caller's next tap.
        Pump(0.7);
    }

    /// <summary>
    /// Hidden rows are passed over, and First throws when no shown row has the nickname, so a
    /// missing friend fails the test here. If two rows shared a nickname, the earlier one would be
    /// taken.
    /// </summary>
    private static SceneObject RowOf(string nick) =>
        Rankings.friendRankinglist.First(r => r.ActiveSelf && RankTicketFriendLayout.Nickname.Get(r).Content == nick);

    private void Select(string nick)
    {
        // The tap only counts if no doll is being dressed, so the caller must have settled the
        // screen first; the wait below does the same for whatever comes next.
        TapAfterHold(RankTicketFriendLayout.Row.Get(RowOf(nick)));
        UntilDressed();
    }

    /// <summary>
    /// Takes the wording from the language entry, so a changed translation does not break the
    /// tests, and formats the number independently of the machine's culture.
    /// </summary>
    private static string Votes(int n) => string.Format(CultureInfo.InvariantCulture, Language.Instance.Get(_MatchChangeFreinds.VotesText), n);

    /// <summary>
    /// Looks at the whole chain of parents, so a control that is itself active under a hidden panel
    /// counts as not shown; the ActiveSelf checks elsewhere ask about the object alone.
    /// </summary>
    private static bool Shown(ChildPath path) => path.Find(Scene).ActiveInHierarchy;

    /// <summary>
    /// One entry as the friend list's reply carries it, to be keyed by a player id. "Nell" gives a
    /// dress named "Nell's" with the single piece 1000002 and a percentile of 10, not yet voted for
    /// unless told otherwise.
    /// </summary>
    private static JsonObject Entry(string nick, int rank, int voted = 0, int isVoted = 0) => new()
    {
        ["dress"] = new JsonObject { ["name"] = nick + "'s", ["cloth_list"] = new JsonArray(1000002) },
        ["nickname"] = nick, ["rank"] = rank, ["voted"] = voted, ["is_voted"] = isVoted, ["rank_percent"] = 10,
    };

    [Fact]
    public void The_friends_control_shows_the_sample_friends_and_her_own_entry_selected_and_back_leads_to_the_entry_screen()
    {
        OpenMatch();
        OpenRankings();
        Assert.False(_MatchChangePairLayout.Screen.Find(Scene).ActiveSelf);
        // By rank: the sample friends lead her entry, which has no votes yet.
        Assert.Equal(["Lucia", "Camille", "Rosalind", UserPlayer.Instance.Nick],
            Rankings.friendRankinglist.Where(r => r.ActiveSelf).Select(r => RankTicketFriendLayout.Nickname.Get(r).Content));
        Assert.Equal("Spring", _MatchChangeFreindsLayout.PartClothName.Get(Scene).Content);
        Assert.Equal(UserPlayer.Instance.Nick, _MatchChangeFreindsLayout.OwnNickname.Get(Scene).Content);
        Assert.Equal(_MatchChangeFreinds.RowSelected, _MatchChangeFreindsLayout.OwnRowPicture.Get(Scene).Sprite!.Name);
        // Her own entry is the selected one, so voting for all is offered and the single vote is
        // not.
        Assert.True(Shown(_MatchChangeFreindsLayout.VoteAll));
        Assert.False(Shown(_MatchChangeFreindsLayout.ChangeMatchFreinds));
        Assert.Equal(_MatchChangeFreinds.DollShown, _MatchChangeFreindsLayout.Doll.Get(Scene).Transform.AnchoredPosition3D);

        // Leaving is ignored while the doll dresses, so this tap relies on OpenRankings having
        // settled.
        TapAfterHold(_MatchChangeFreindsLayout.Exit.Get(Scene));
        Assert.False(Rankings.SceneObject.ActiveSelf);
        Assert.True(_MatchChangePairLayout.Screen.Find(Scene).ActiveSelf);
        // The entry screen is active at once, but its doll may still be on its way to its place,
        // so the position is polled.
        Assert.True(World.Driver.PumpUntil(() => _MatchChangePairLayout.Doll.Get(Scene).Transform.AnchoredPosition3D == _MatchChangePair.DollShown, 5));
        Assert.Empty(Errors);
    }

    [Theory]
    // The entry's rank; whether the medal shows with its picture, and the rank text when it does not.
    [InlineData(1, "1_dapeihaoyou_4", "")]
    [InlineData(2, "1_dapeihaoyou_5", "")]
    [InlineData(3, "1_dapeihaoyou_6", "")]
    [InlineData(0, "", "-")]
    [InlineData(7, "", "7")]
    public void A_row_shows_the_medal_of_the_first_three_and_the_rank_of_the_others(int rank, string medal, string text)
    {
        OpenMatch();
        // Scripted between the two openings, because the ranking tap is what asks for the list;
        // the reply then holds Nell alone.
        Script("get_competition_friend_list", data: new JsonObject { ["800001"] = Entry("Nell", rank, voted: 4) });
        OpenRankings();
        var row = RowOf("Nell");
        var image = RankTicketFriendLayout.Medal.Get(row);
        // Medal and rank text exclude each other: rank 2 shows the picture "1_dapeihaoyou_5" and
        // hides the text, while rank 7 hides the medal and reads "7". Rank 0 counts as unranked
        // and reads "-".
        Assert.Equal(medal.Length > 0, image.SceneObject.ActiveSelf);
        Assert.Equal(medal.Length == 0, RankTicketFriendLayout.Rank.Find(row).ActiveSelf);
        if (medal.Length > 0) Assert.Equal(medal, image.Sprite!.Name);
        else Assert.Equal(text, RankTicketFriendLayout.Rank.Get(row).Content);
        Assert.Equal(Votes(4), RankTicketFriendLayout.Votes.Get(row).Content);
        int rows = Rankings.friendRankinglist.Count(r => r.ActiveSelf);
        // The list's height follows the rows shown, 165 for each and 182 besides, so two rows make
        // 165 * 2 + 182 = 512. The rows are counted, not assumed, because her own entry may stand
        // beside Nell's.
        Assert.Equal(165 * rows + 182, _MatchChangeFreindsLayout.List.Find(Scene).Transform.SizeDelta.Y);
    }

    [Fact]
    public void A_friend_vote_adds_one_to_her_row_and_the_server_counts_it_once()
    {
        OpenMatch();
        OpenRankings();
        Select("Lucia");
        Assert.True(Shown(_MatchChangeFreindsLayout.ChangeMatchFreinds));
        Assert.False(Shown(_MatchChangeFreindsLayout.VoteAll));
        Assert.Equal("1_dapeitoupiao_3", _MatchChangeFreindsLayout.ChangePushImg.Get(Scene).Sprite!.Name);
        // Read before the vote, so the expected text is relative: if Lucia starts at 12, her row
        // and the result panel must both read 13.
        int before = GetCompetitionFriend.GetCompetitionFriendForeLoop(Lucia).Voted;

        TapAfterHold(_MatchChangeFreindsLayout.ChangeMatchFreinds.Get(Scene));
        // Checked before the wait for the answer, because the ballot picture turns with the press,
        // while the result panel comes with the answer.
        Assert.Equal("1_dapeitoupiao_4", _MatchChangeFreindsLayout.ChangePushImg.Get(Scene).Sprite!.Name);
        Assert.True(World.Driver.PumpUntil(() => Shown(_MatchChangeFreindsLayout.RankTicketSelect), 10), "the vote was never answered");
        Assert.Equal(Votes(before + 1), RankTicketFriendLayout.Votes.Get(RowOf("Lucia")).Content);
        Assert.Equal(Votes(before + 1), _MatchChangeFreindsLayout.RankTicketSelectText.Get(Scene).Content);
        // The row could show one more vote without the server having counted it, so the store is
        // read as well.
        Assert.Equal(1, StoredVotes.Read(World.ServerFolder, Lucia).Friend);

        // Voted once: a second press sends nothing.
        int sent = Sent("vote_friend");
        TapAfterHold(_MatchChangeFreindsLayout.ChangeMatchFreinds.Get(Scene));
        Pump(0.3);
        Assert.Equal(sent, Sent("vote_friend"));
    }

    [Fact]
    public void A_refused_friend_vote_takes_the_vote_back_puts_the_ballot_back_and_shows_the_refusal()
    {
        OpenMatch();
        OpenRankings();
        Select("Camille");
        // Camille has no vote from her yet, so the press is accepted on the client and marked
        // there; the scripted refusal then forces that mark to be undone.
        Script("vote_friend", result: CompetitionFriendCodes.AlreadyVoted);
        TapAfterHold(_MatchChangeFreindsLayout.ChangeMatchFreinds.Get(Scene));
        // The prompt's object can exist while hidden, so being found is not enough and it must be
        // active too.
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find("NetErrorInfomation(Clone)") is { ActiveInHierarchy: true }, 10), "no refusal shown");
        // Both traces of the press must be gone: the vote mark is 0 again and the ballot is back
        // from picture 4 to picture 3.
        Assert.Equal(0, GetCompetitionFriend.GetCompetitionFriendForeLoop(Camille).IsVotes);
        Assert.Equal("1_dapeitoupiao_3", _MatchChangeFreindsLayout.ChangePushImg.Get(Scene).Sprite!.Name);
        Assert.False(Shown(_MatchChangeFreindsLayout.RankTicketSelect));
        Assert.Equal(Language.Instance.Get("952111"),
            Gala.Client.Foundation.Ui.NetErrorInfomationLayout.Text.Get(SceneObject.Find("NetErrorInfomation(Clone)")!).Content);
    }

    [Fact]
    public void Her_own_row_offers_no_friend_vote_even_unvoted()
    {
        OpenMatch();
        OpenRankings();
        // Her row is selected from the start, so it is kept here and Lucia's is chosen first; the
        // later tap is then a real change of selection.
        var own = Rankings.friendRankinglist.First(r => r.ActiveSelf && RankTicketFriendLayout.Nickname.Get(r).Content == UserPlayer.Instance.Nick);
        Select("Lucia");
        TapAfterHold(RankTicketFriendLayout.Row.Get(own));
        UntilDressed();
        // Shows that the single vote is missing because the row is her own, not because a vote has
        // already been given.
        Assert.Equal(0, GetCompetitionFriend.GetCompetitionFriendForeLoop(UserPlayer.Instance.uid).IsVotes);
        Assert.False(Shown(_MatchChangeFreindsLayout.ChangeMatchFreinds));
        Assert.True(Shown(_MatchChangeFreindsLayout.VoteAll));
    }

    [Fact]
    public void With_every_friend_voted_for_vote_all_is_shown_but_takes_no_press()
    {
        // VIP 2 is enough to vote for all, so a disabled control can only come from having no
        // friend left to vote for.
        OpenMatch(vip: 2, change: s =>
        {
            // The votes are stored together with today's date by the world's clock, so they belong
            // to the current day.
            s.CompetitionTicketDay = ServerClock.Today(World.Time);
            s.CompetitionFriendVotes = [Lucia, Camille, Rosalind];
        });
        OpenRankings();
        var all = _MatchChangeFreindsLayout.VoteAll.Get(Scene);
        Assert.True(all.SceneObject.ActiveInHierarchy);
        Assert.False(all.Interactable);
    }

    [Fact]
    public void The_top_ranking_hides_both_vote_controls()
    {
        OpenMatch();
        OpenRankings(ECompetitionType.Ranking);
        Assert.False(Shown(_MatchChangeFreindsLayout.VoteAll));
        Assert.False(Shown(_MatchChangeFreindsLayout.FriendVote));
        // In the friend ranking this selection would bring up the single vote; in the top ranking
        // it must not.
        Select("Lucia");
        Assert.False(Shown(_MatchChangeFreindsLayout.ChangeMatchFreinds));
        Assert.Equal(_MatchChangeFreinds.TopTitle, _MatchChangeFreindsLayout.Title.Get(Scene).Sprite!.Name);
        // The piece-list control has a place of its own in the top ranking, where the vote
        // controls are missing.
        Assert.Equal(_MatchChangeFreinds.ClothCheckTop, _MatchChangeFreindsLayout.MatchClothCheck.Get(Scene).Transform.AnchoredPosition);
    }

    [Fact]
    public void Below_vip_2_vote_all_answers_with_the_tip_and_sends_nothing()
    {
        OpenMatch(vip: 1);
        OpenRankings();
        TapAfterHold(_MatchChangeFreindsLayout.VoteAll.Get(Scene));
        // Gives a request sent by mistake the time to go out, so that a count of zero means
        // something.
        Pump(0.2);
        Assert.Equal(0, Sent("vote_all_friend"));
        var tip = UIViewWindows.mDicWindows[HttpLoop.InfoPromptKey].windows!;
        Assert.True(tip.ActiveInHierarchy);
        Assert.Equal(Language.Instance.Get(_MatchChangeFreinds.VipTooLowText), tip.GetComponentsInChildren<Text>(true).First().Content);
    }

    [Fact]
    public void At_vip_2_vote_all_votes_for_every_friend_and_the_ranking_comes_back_with_nobody_left()
    {
        OpenMatch(vip: 2);
        OpenRankings();
        // Opening the ranking has already asked for the list, so the request that follows the vote
        // is recognised by a rise above this count.
        int asked = Sent("get_competition_friend_list");
        TapAfterHold(_MatchChangeFreindsLayout.VoteAll.Get(Scene));
        // The request count rises before its reply is in, so the wait also looks for the vote mark
        // on Rosalind in the client's data.
        Assert.True(World.Driver.PumpUntil(() => Sent("get_competition_friend_list") > asked && Rankings.SceneObject.ActiveSelf
            && GetCompetitionFriend.GetCompetitionFriendForeLoop(Rosalind).IsVotes == 1, 10), "the ranking never came back");
        UntilDressed();
        Assert.All(new[] { Lucia, Camille, Rosalind }, id => Assert.Equal(1, StoredVotes.Read(World.ServerFolder, id).Friend));
        Assert.False(_MatchChangeFreindsLayout.VoteAll.Get(Scene).Interactable);
    }

    [Fact]
    public void Row_presses_and_leaving_wait_while_the_doll_dresses()
    {
        OpenMatch();
        // Left unsettled on purpose, so the taps below land while the doll is still dressing.
        OpenRankings(settle: false);
        Assert.True(Rankings.isPartChange);
        var own = Rankings.competition;
        TestInput.Tap(RankTicketFriendLayout.Row.Get(RowOf("Lucia")));
        TestInput.Tap(_MatchChangeFreindsLayout.Exit.Get(Scene));
        // Neither tap may take effect: the very same entry object stays selected and the screen
        // stays open.
        Assert.Same(own, Rankings.competition);
        Assert.True(Rankings.SceneObject.ActiveSelf);

        // The controls at the doll's feet, which her veil dims, wait with it and take taps again once it has lifted.
        var underVeil = new[] { _MatchChangeFreindsLayout.MatchClothCheck, _MatchChangeFreindsLayout.MatchShare, _MatchChangeFreindsLayout.VoteAll }
            .Select(p => p.Get(Scene)).ToArray();
        Assert.True(Shown(_MatchChangeFreindsLayout.LoadWait));
        Assert.All(underVeil, b => Assert.False(b.IsInteractable()));
        UntilDressed();
        Assert.False(Shown(_MatchChangeFreindsLayout.LoadWait));
        Assert.All(underVeil, b => Assert.True(b.IsInteractable()));
    }

    [Fact]
    public void Without_an_entry_the_percentile_is_a_slash_and_the_piece_list_and_share_ask_for_a_selection()
    {
        OpenMatch(entry: false);
        OpenRankings();
        Assert.Equal("/", _MatchChangeFreindsLayout.OwnPercent.Get(Scene).Content);
        Assert.True(Shown(_MatchChangeFreindsLayout.ChangeMatchSelfNo));
        // With nobody selected there is no outfit to show, so the doll stays parked and
        // isPartChange does not hold up OpenRankings.
        Assert.Equal(_MatchChangeFreinds.DollParked, _MatchChangeFreindsLayout.Doll.Get(Scene).Transform.AnchoredPosition3D);
        foreach (var control in new[] { _MatchChangeFreindsLayout.MatchClothCheck, _MatchChangeFreindsLayout.MatchShare })
        {
            TapAfterHold(control.Get(Scene));
            Assert.True(World.Driver.PumpUntil(() => SceneObject.Find("NetErrorInfomation(Clone)") is { ActiveInHierarchy: true }, 10), "no prompt");
            Assert.Equal(Language.Instance.Get(_MatchChangeFreinds.NoEntryText),
                Gala.Client.Foundation.Ui.NetErrorInfomationLayout.Text.Get(SceneObject.Find("NetErrorInfomation(Clone)")!).Content);
            // Hidden by hand, because otherwise the wait for the second control's prompt would end
            // at once on the one left by the first.
            SceneObject.Find("NetErrorInfomation(Clone)")!.SetActive(false);
        }
        // Neither control may have opened its own view: the piece list stays closed and sharing
        // has not replaced the ranking.
        Assert.False(Shown(_MatchChangeFreindsLayout.PiecePanel));
        Assert.True(Rankings.SceneObject.ActiveSelf);

        // A friend's row selected, the piece list opens with her pieces and the ranking slides aside.
        Select("Lucia");
        Assert.False(Shown(_MatchChangeFreindsLayout.ChangeMatchSelfNo));
        TapAfterHold(_MatchChangeFreindsLayout.MatchClothCheck.Get(Scene));
        Pump(0.2);
        Assert.True(Shown(_MatchChangeFreindsLayout.PiecePanel));
        Assert.Equal(_MatchChangeFreinds.PanelAside, _MatchChangeFreindsLayout.RankingPanel.Find(Scene).Transform.AnchoredPosition);
        int pieces = GetCompetitionFriend.GetCompetitionFriendForeLoop(Lucia).MListPush.Count;
        var cells = _MatchChangeFreindsLayout.Pieces.Get(Scene).SceneObject;
        // Only active cells are counted, since the container may hold more cells than Lucia's
        // outfit has pieces.
        var shown = Enumerable.Range(0, cells.ChildCount).Select(cells.GetChild).Where(c => c.ActiveSelf).ToList();
        Assert.Equal(pieces, shown.Count);
        // Each piece in a cell of its own, none laid over another.
        for (int a = 0; a < shown.Count; a++)
            for (int b = a + 1; b < shown.Count; b++) OnScreen.AssertApart(shown[a], shown[b]);
        // The same control closes the list, and the ranking panel must slide back to where it
        // rested.
        TapAfterHold(_MatchChangeFreindsLayout.MatchClothCheck.Get(Scene));
        Assert.False(Shown(_MatchChangeFreindsLayout.PiecePanel));
        Assert.Equal(_MatchChangeFreinds.PanelAtRest, _MatchChangeFreindsLayout.RankingPanel.Find(Scene).Transform.AnchoredPosition);
    }
}
