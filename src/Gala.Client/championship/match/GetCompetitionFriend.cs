using System.Text.Json.Nodes;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;

namespace Game.Match;

/// <summary>
/// The pool of every competition entry met, one object per player, and the friend and top rankings built from it:
/// an entry seen in both rankings is one object, so a later reply about it changes both.
/// </summary>
public static class GetCompetitionFriend
{
    public const string EventName = "CompetitionFriendSmg";

    static GetCompetitionFriend() => ProcessState.Register(Clear);

    public static readonly List<Competition> mCompetitionFriendLoop = new();
    public static readonly List<Competition> mCompetitionFriendList = new();
    public static readonly List<Competition> mCompetitionRankingList = new();
    private static int error;
    private static ECompetitionType competitionType;

    public static int Error => error;

    /// <summary>Which ranking the friends screen shows.</summary>
    public static ECompetitionType CompetitionType { get => competitionType; set => competitionType = value; }

    /// <summary>The ranking of the current type; none for <see cref="ECompetitionType.None"/>.</summary>
    public static List<Competition>? CompetitionFriendList => competitionType switch
    {
        ECompetitionType.Friend => mCompetitionFriendList,
        ECompetitionType.Ranking => mCompetitionRankingList,
        _ => null,
    };

    public static int CountFriend => CompetitionFriendList?.Count ?? 0;

    /// <summary>Forgets every entry and both rankings.</summary>
    public static void Clear()
    {
        mCompetitionFriendLoop.Clear();
        mCompetitionFriendList.Clear();
        mCompetitionRankingList.Clear();
        error = 0;
        competitionType = ECompetitionType.None;
    }

    /// <summary>The pool's entry of a player; a new empty one, kept in the pool, when she has none yet.</summary>
    public static Competition GetCompetitionFriendForeLoop(string id)
    {
        foreach (var entry in mCompetitionFriendLoop)
            if (entry.VotedId == id) return entry;
        var made = new Competition();
        mCompetitionFriendLoop.Add(made);
        return made;
    }

    /// <summary>The reply of "get_competition_friend_list": the player's own entry, when she has one, among her friends'.</summary>
    public static void CompetitionFriendSmg(string smg, int code) => ListReply("get_competition_friend_list", smg, code, mCompetitionFriendList, withOwn: true);

    /// <summary>The reply of "get_competition_top".</summary>
    public static void CompetitionRankingSmg(string smg, int code) => ListReply("get_competition_top", smg, code, mCompetitionRankingList, withOwn: false);

    /// <summary>The reply of "vote_friend": only its code counts.</summary>
    public static void CompetitionVotedFriendSmg(string smg, int code)
    {
        Log.Info("vote_friend: " + smg);
        error = code;
        EventDispatch.Instance.TriggerEvent(EventName, 1);
    }

    private static void ListReply(string command, string smg, int code, List<Competition> ranking, bool withOwn)
    {
        Log.Info(command + ": " + smg);
        error = code;
        if (code == 0)
        {
            ranking.Clear();
            if (withOwn && GetCompetitionFriendForeLoop(UserPlayer.Instance.uid) is { MListPush.Count: > 0 } own) ranking.Add(own);
            if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is JsonObject data)
                foreach (var (id, node) in data)
                {
                    var value = node as JsonObject;
                    var entry = GetCompetitionFriendForeLoop(id);
                    entry.FillDress(id, value);
                    entry.Rank = ReplyText.Int(value?["rank"]);
                    entry.Voted = ReplyText.Int(value?["voted"]);
                    entry.IsVotes = ReplyText.Int(value?["is_voted"]);
                    entry.RankPercent = ReplyText.Int(value?["rank_percent"]);
                    if (!ranking.Contains(entry)) ranking.Add(entry);
                }
            ranking.Sort(new Compare());
        }
        EventDispatch.Instance.TriggerEvent(EventName, 0);
    }

    /// <summary>Orders entries by rank, smaller first.</summary>
    public sealed class Compare : IComparer<Competition>
    {
        int IComparer<Competition>.Compare(Competition? x, Competition? y) => (x?.Rank ?? 0).CompareTo(y?.Rank ?? 0);
    }
}
