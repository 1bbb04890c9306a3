/*
 * Sends the player's choice between the two entries and shows the result. A tap on either side
 * goes through Vote, which locks the pair with isChangePush and posts both ids; the reply comes
 * back as VoteCounted on PushEvent and reaches VoteArrived. An error there releases the lock,
 * while a counted vote keeps it until GetNextCompetitionPush clears it for the next pair.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Match;
using Game.Sockets;

namespace Gala.Client.Championship.Voted;

// Judging the pair: the vote, and the counts that come back.
public partial class _MatchChangePush
{
    /// <summary>The record of "vote_normal": the entry chosen and the one passed over, by their owners' ids.</summary>
    public class VoteNormal : SerializeMode
    {
        public string vote_id = "";
        public string not_vote_id = "";

        public VoteNormal() { }

        public VoteNormal(string voteId, string notVoteId)
        {
            Set();
            vote_id = voteId;
            not_vote_id = notVoteId;
        }
    }

    public void ChangePush1() => Vote(LeftSide);

    public void ChangePush2() => Vote(RightSide);

    private void Vote(int side)
    {
        // While a new pair is awaited the old one is still on show, so a tap then must not count.
        if (isChangePush || isAskingPair) return;
        if (SetCompetitionDressSmg.Ticket < 1)
        {
            HttpLoop.ErrorSmgPrompt(0, Transform, Language.Instance.Get(NoTicketsText), 0, 0);
            return;
        }
        isChangePush = true;
        // Kept until the reply, where VoteArrived uses it to settle a tie.
        GetCompetitionPush.PushVotes = side;
        SetBallot(side == LeftSide ? MatchChangePushLayout.LeftBallot : MatchChangePushLayout.RightBallot, BallotChosen);
        var (chosen, other) = side == LeftSide
            ? (GetCompetitionPush.ListPush1, GetCompetitionPush.ListPush2)
            : (GetCompetitionPush.ListPush2, GetCompetitionPush.ListPush1);
        _ = new HttpPublishClient(JsonRecords.ToJson(new VoteNormal(chosen.VotedId, other.VotedId)), VoteCommand, GetCompetitionPush.VoteNormalSmg,
            HttpPublishClient.GamePort);
    }

    private void VoteArrived()
    {
        if (GetCompetitionPush.Error != 0)
        {
            // Not counted: the pair stays open for another vote, and the votes and the gauge are as they were.
            HttpLoop.ErrorSmgPrompt(GetCompetitionPush.Error, Transform, "", 0, 0);
            isChangePush = false;
            GetCompetitionPush.PushVotes = 0;
            SetBallot(MatchChangePushLayout.LeftBallot, BallotAtRest);
            SetBallot(MatchChangePushLayout.RightBallot, BallotAtRest);
            return;
        }
        rankTicketSelect1?.SetActive(true);
        rankTicketSelect2?.SetActive(true);
        int left = GetCompetitionPush.ListPush1.Voted, right = GetCompetitionPush.ListPush2.Voted;
        string votes = Language.Instance.Get(VotesWord);
        MatchChangePushLayout.LeftCount.Get(Root).Content = Number(left) + votes;
        MatchChangePushLayout.RightCount.Get(Root).Content = Number(right) + votes;
        // A tie goes to the side just voted for: at 5 to 5 after a right vote PushVotes is 2, so
        // the right mark shows; at 7 to 5 the left leads whatever was chosen.
        bool leftLeads = left == right ? GetCompetitionPush.PushVotes == LeftSide : left > right;
        MatchChangePushLayout.LeftLeader.Find(Root).SetActive(leftLeads);
        MatchChangePushLayout.RightLeader.Find(Root).SetActive(!leftLeads);
        ShowTicketsLeft();
        // Counts as one of three completions beside the two effects, so a vote cast before both
        // are made waits for them. The error path returns earlier and adds nothing.
        NextCompetition();
    }
}
