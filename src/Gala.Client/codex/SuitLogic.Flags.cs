using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Net;

namespace Main.SuitSpace;

// The award and story flags of the "get_suit_data" reply, and the pending and vote suits built from them.
public partial class SuitLogic
{
    public const int Completion = 1000;
    private const string TopArtistKey = "top_artist";

    /// <summary>-1 without a report or before the suit is collected; else 0 (award waiting) or 1 (taken).</summary>
    public int GetAwardIs(int value) =>
        !dicSuitAward.TryGetValue(value, out var a) || (a.isCollect == 0 && a.isAward == 0) ? -1 : a.isAward;

    /// <summary>-1 without a report or before the suit is collected; else 0 (picture unwatched), 1 (watched) or -1 (not reported).</summary>
    public int GetCGIs(int value) =>
        !dicSuitAward.TryGetValue(value, out var a) || (a.isCollect == 0 && a.isWatchCG == 0) ? -1 : a.isWatchCG;

    /// <summary>
    /// The story picture can be watched: the suit is complete and has one, the player's and the NPC's levels
    /// are reached, and it waits for no task (a picture behind a task never opens here).
    /// </summary>
    public bool IsCGOpen(Suit suit)
    {
        if (suit.nFinish != Completion || !suit.cgopen || suit.cgQuestID != 0) return false;
        if (UserPlayer.Instance.Level < suit.cgLv) return false;
        if (suit.cgNpcID == 0) return true;
        var npc = NpcModleMgr.Instance.GetNpcModle(suit.cgNpcID.ToString(CultureInfo.InvariantCulture));
        return npc is not null && npc.level >= suit.cgNpcFavor;
    }

    /// <summary>Something to collect: the award, or an open picture not yet watched.</summary>
    public bool IsPending(Suit suit) => GetAwardIs(suit.id) == 0 || (GetCGIs(suit.id) == 0 && IsCGOpen(suit));

    /// <summary>The pending suits, in the list's sorted order.</summary>
    public List<Suit> UpdatePointList() => listObjectSuit.Where(IsPending).ToList();

    /// <summary>The suits open to voting that the table holds, less the top artists' suits, highest id first.</summary>
    public List<int> UpdateVoteList() =>
        is_VoteActive.Where(id => suitMgr.GetSuit(id) is { } suit && !minus_artist.Contains(suit.artist))
            .Distinct().OrderByDescending(id => id).ToList();

    /// <summary>
    /// Takes each suit's flags from the "get_suit_data" reply (a suit not in it keeps its flags) and the top
    /// artists, whose suits the vote filter leaves out.
    /// </summary>
    public void SuitAwardReset(string content)
    {
        if (ReplyText.Parse(content)?[HttpKeys.Key_data] is not JsonObject data) return;
        foreach (var (key, entry) in data)
        {
            if (!int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) || id == 0) continue;
            if (!dicSuitAward.TryGetValue(id, out var award)) dicSuitAward[id] = award = new SuitAward();
            award.isCollect = ReplyText.Int(entry?[HttpKeys.Key_Collect_Complete]);
            award.isAward = ReplyText.Int(entry?[HttpKeys.Key_Suit_Award]);
            award.isWatchCG = ReplyText.Int(entry?[HttpKeys.Key_Suit_Watch]);
        }
        minus_artist.Clear();
        if (data[TopArtistKey] is JsonArray artists)
            foreach (var artist in artists) minus_artist.Add(ReplyText.Int(artist));
    }
}
