using System.Text.Json.Nodes;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;

namespace Game.Match;

/// <summary>
/// The pair of entries being judged, two objects refilled for every pair, and the side the player chose. A
/// screen still showing the old pair sees it change when the next pair reply comes.
/// </summary>
public static class GetCompetitionPush
{
    public const string EventName = "CompetitionPushSmg";

    static GetCompetitionPush() => ProcessState.Register(Clear);

    public static readonly Competition mListPush1 = new();
    public static readonly Competition mListPush2 = new();
    private static int error;

    /// <summary>The side chosen for the current pair: 0 none yet, 1 left, 2 right.</summary>
    public static int PushVotes;

    public static Competition ListPush1 => mListPush1;
    public static Competition ListPush2 => mListPush2;
    public static int Error => error;

    /// <summary>Empties both sides and forgets the choice.</summary>
    public static void Clear()
    {
        foreach (var side in new[] { mListPush1, mListPush2 })
        {
            side.MListPush.Clear();
            side.Name = side.VotedId = side.NameNick = "";
            side.Voted = side.Rank = side.IsVotes = side.RankPercent = 0;
        }
        error = 0;
        PushVotes = 0;
    }

    /// <summary>
    /// The reply of "get_competition_push": its first member fills the left entry and its second the right. A
    /// reply naming fewer than two entries is no pair to judge: it counts as failed and leaves the sides as they were.
    /// </summary>
    public static void CompetitionPushSmg(string smg, int code)
    {
        Log.Info("get_competition_push: " + smg);
        error = code;
        if (code == 0)
        {
            var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
            if (data is null || data.Count < 2) error = NoPair;
            else
            {
                var members = data.Take(2).ToList();
                mListPush1.FillDress(members[0].Key, members[0].Value as JsonObject);
                mListPush2.FillDress(members[1].Key, members[1].Value as JsonObject);
            }
        }
        EventDispatch.Instance.TriggerEvent(EventName, 0);
    }

    /// <summary>The code a pair reply without two entries is held as: the shared "failed" code.</summary>
    public const int NoPair = -1;

    /// <summary>The reply of "vote_normal": both entries' new counts, one judging vote spent, the gauge raised.</summary>
    public static void VoteNormalSmg(string smg, int code)
    {
        Log.Info("vote_normal: " + smg);
        error = code;
        if (code == 0)
        {
            var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
            int chosen = ReplyText.Int(data?["vote_ticket"]), other = ReplyText.Int(data?["not_vote_ticket"]);
            mListPush1.Voted = PushVotes == 1 ? chosen : other;
            mListPush2.Voted = PushVotes == 2 ? chosen : other;
            SetCompetitionDressSmg.Ticket--;
            // Siding with the entry that now leads fills the gauge faster; the next state reply brings the server's value.
            SetCompetitionDressSmg.PushRemains += chosen > other ? 2 : 1;
        }
        EventDispatch.Instance.TriggerEvent(EventName, 1);
    }
}
