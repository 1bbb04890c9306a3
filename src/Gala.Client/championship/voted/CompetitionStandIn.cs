/*
 * Keeps the pair of entries being judged and turns the server's replies into it.
 * CompetitionPushSmg fills both entries from a pair reply and VoteNormalSmg writes their vote
 * counts; each then triggers the "CompetitionPushSmg" event, with 0 for a pair and 1 for a vote.
 * PushVotes must hold the chosen side, 1 or 2, before the vote reply arrives.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;

namespace Game.Match;

// Stands in for the competition's state until its own classes land; removed then.
public class Competition
{
    public List<ClothModle> MListPush { get; set; } = new();
    public string Name { get; set; } = "";
    public int Voted { get; set; }
    public string VotedId { get; set; } = "";
    public string NameNick { get; set; } = "";

    /// <summary>
    /// Refills the same list, so a null array leaves it empty; ids that resolve to no cloth are
    /// dropped.
    /// </summary>
    public void SetMListPush(System.Text.Json.Nodes.JsonArray? ids)
    {
        MListPush.Clear();
        foreach (var id in ids ?? [])
            if (ClothModleMgr.Instance.ClothIdToClothModleGet(ReplyText.Int(id)) is { } cloth) MListPush.Add(cloth);
    }
}

public static class GetCompetitionPush
{
    /// <summary>
    /// The registered action replaces both entries, so read them through the properties rather than
    /// keeping a reference.
    /// </summary>
    static GetCompetitionPush() => ProcessState.Register(() => { ListPush1 = new(); ListPush2 = new(); Error = 0; PushVotes = 0; });

    public static Competition ListPush1 { get; private set; } = new();
    public static Competition ListPush2 { get; private set; } = new();
    public static int Error { get; private set; }
    public static int PushVotes { get; set; }

    public static void CompetitionPushSmg(string smg, int error)
    {
        Error = error;
        // On an error or fewer than two entries the earlier pair stays in place.
        if (error == 0 && ReplyText.Parse(smg)?["data"] is System.Text.Json.Nodes.JsonObject data && data.Count >= 2)
        {
            int i = 0;
            foreach (var (key, value) in data)
            {
                // The reply's key order decides the side: the first key fills ListPush1, the
                // second ListPush2, and further keys are ignored.
                var entry = i++ == 0 ? ListPush1 : ListPush2;
                entry.VotedId = key;
                entry.SetMListPush(value?["dress"]?["cloth_list"] as System.Text.Json.Nodes.JsonArray);
                entry.Name = ReplyText.Value(value?["dress"]?["name"]);
                entry.NameNick = ReplyText.Value(value?["nickname"]);
                if (i == 2) break;
            }
        }
        EventDispatch.Instance.TriggerEvent("CompetitionPushSmg", 0);
    }

    public static void VoteNormalSmg(string smg, int error)
    {
        Error = error;
        if (error == 0 && ReplyText.Parse(smg)?["data"] is { } data)
        {
            int vote = ReplyText.Int(data["vote_ticket"]), notVote = ReplyText.Int(data["not_vote_ticket"]);
            // The reply counts by chosen and not chosen, not by side: with 30 and 20, PushVotes 2
            // gives ListPush1 20 and ListPush2 30.
            ListPush1.Voted = PushVotes == 1 ? vote : notVote;
            ListPush2.Voted = PushVotes == 2 ? vote : notVote;
            Gala.Client.Championship.SetCompetitionDressSmg.Ticket--;
            // Siding with the leading entry adds 2 to the gauge; a tie or the trailing one adds 1.
            Gala.Client.Championship.SetCompetitionDressSmg.PushRemains += vote > notVote ? 2 : 1;
        }
        // Triggered after a failure too, so Error is set first for listeners to check.
        EventDispatch.Instance.TriggerEvent("CompetitionPushSmg", 1);
    }
}
