using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Game.Match;

// Friend votes: one for the selected friend, or, from VIP level 2, one for every friend at once.
public partial class _MatchChangeFreinds
{
    public const string VipTooLowText = "80051";
    public const int VoteAllVipLevel = 2;
    public const string PromptTemplate = "Prefab/ScenePath/_PromptInfoView";

    /// <summary>The body of "vote_friend": whose entry gets the vote.</summary>
    public class ChangeFreinds : SerializeMode
    {
        public string vote_id = "";

        public ChangeFreinds() { }

        public ChangeFreinds(string voteId)
        {
            Set();
            vote_id = voteId;
        }
    }

    /// <summary>The entry the vote in flight is for; the selection may move on before its reply comes.</summary>
    private Competition? votedFor;

    /// <summary>True when the mode's list holds a friend's entry the player has not voted for yet.</summary>
    public bool isAnyFriCanVote()
    {
        string own = UserPlayer.Instance.uid;
        return GetCompetitionFriend.CompetitionFriendList?.Any(c => c.IsVotes == 0 && c.VotedId != own) == true;
    }

    /// <summary>Votes for the selected friend; the ballot shows the vote at once, and a refusal takes it back.</summary>
    public void ChangeMatchFreinds()
    {
        if (competition is null || competition.IsVotes == 1) return;
        competition.IsVotes = 1;
        matchTicketing = partMatchTicket;
        if (friendVoted.IsAlive()) friendVoted!.Sprite = SpriteOf(BallotVoted);
        votedFor = competition;
        _ = new HttpPublishClient(JsonRecords.ToJson(new ChangeFreinds(competition.VotedId)), HttpTcpPort.Vote_Friend,
            GetCompetitionFriend.CompetitionVotedFriendSmg, HttpPublishClient.GamePort);
    }

    /// <summary>The friend vote's reply: the count goes up by one, or the vote is taken back and the refusal shown.</summary>
    public void CompetitionVotedFriend()
    {
        if (votedFor is not { } entry) return;
        votedFor = null;
        if (GetCompetitionFriend.Error != 0)
        {
            entry.IsVotes = 0;
            // The ballot was drawn as voted before the send; it must not keep claiming a vote the server refused.
            if (entry == competition && friendVoted.IsAlive()) friendVoted!.Sprite = SpriteOf(string.Format(System.Globalization.CultureInfo.InvariantCulture, BallotFormat, 3));
            HttpLoop.ErrorSmgPrompt(GetCompetitionFriend.Error, Transform, null, 0, 0);
        }
        else
        {
            entry.Voted += 1;
            rankTicketSelect.OrNull()?.SetActive(true);
            if (_MatchChangeFreindsLayout.RankTicketSelectText.GetOrNull(Root) is { } count) count.Content = VotesLine(entry.Voted);
        }
        if (matchTicketing.IsAlive()) matchTicketing!.Content = VotesLine(entry.Voted);
    }

    /// <summary>Votes for every friend at once, from VIP level 2; below it the tip says so and nothing is sent.</summary>
    public void OnClickVoteAll()
    {
        if (UserVip.Instance.VipLevel < VoteAllVipLevel)
        {
            var tip = UIViewWindows.ShowWindows(PromptTemplate, Vector3.Zero, HttpLoop.InfoPromptKey, IWindowsLayer.WinTip,
                _MatchChangeFreindsLayout.Exit.FindOrNull(Root)?.Transform);
            if (tip?.GetComponentsInChildren<Text>(includeInactive: true).FirstOrDefault() is { } first)
                first.Content = Language.Instance.Get(VipTooLowText);
            return;
        }
        _ = new HttpPublishClient(UidOnly(), HttpTcpPort.Vote_All_Friend, VoteAllSmg, HttpPublishClient.GamePort);
    }

    /// <summary>The vote-all reply: on success the screen comes back through the entry screen with the ranking asked anew.</summary>
    public void VoteAllSmg(string smg, int code)
    {
        Log.Info("vote_all_friend: " + smg);
        if (code != 0) return;
        Exit(null);
        _MatchChangePairLayout.Screen.GetOrNull(Root)?.ChangeFriendsVoted();
        if (!isAnyFriCanVote() && btnVoteAll.IsAlive()) btnVoteAll!.Interactable = false;
    }

    /// <summary>Vote-all stands only in the friend ranking, and takes presses only while a friend is left to vote for.</summary>
    private void ShowVoteAll()
    {
        if (!btnVoteAll.IsAlive()) return;
        btnVoteAll!.SceneObject.SetActive(Mode == ECompetitionType.Friend);
        btnVoteAll.Interactable = isAnyFriCanVote();
    }
}
