using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// One entry of the competition: its id (the owner's uid, or a sample entrant's id), owner and outfit, and its
/// votes; <paramref name="SampleFriend"/> marks a sample entrant who stands as every player's friend.
/// </summary>
public sealed record CompetitionEntry(string Id, long? AccountId, string Nickname, string Name, IReadOnlyList<int> ClothList, int VotedNormal, int VotedFriend,
    bool SampleFriend = false)
{
    public int Voted => VotedNormal + VotedFriend;

    /// <summary>The entry's "dress" object as the replies carry it.</summary>
    public JsonObject Dress() => new()
    {
        ["name"] = Name,
        ["cloth_list"] = new JsonArray([.. ClothList.Select(id => JsonValue.Create(id))]),
    };
}

/// <summary>
/// Every entry of the competition: the players' stored entries and the sample world's entrants, each with the
/// votes it holds, ranked by votes.
/// </summary>
public static class CompetitionBoard
{
    /// <summary>The rank the client reads as "not ranked".</summary>
    public const int NotRanked = 99999999;

    public static string Uid(long accountId) => accountId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every entry, the sample entrants first, then the players by account id.</summary>
    public static IReadOnlyList<CompetitionEntry> Entries(CommandContext context)
    {
        var store = context.Work.Competition;
        var votes = store.AllVotes();
        var entries = new List<CompetitionEntry>();
        foreach (var row in context.Tables.Competition.Entrants)
        {
            var (normal, friend) = votes.GetValueOrDefault(row.Id);
            entries.Add(new CompetitionEntry(row.Id, null, row.Nickname, row.Name, row.ClothList, row.VotedNormal + normal, row.VotedFriend + friend,
                row.IsFriend));
        }
        foreach (var stored in store.PlayerEntries())
        {
            string id = Uid(stored.AccountId);
            var (normal, friend) = votes.GetValueOrDefault(id);
            entries.Add(new CompetitionEntry(id, stored.AccountId, stored.Nickname, stored.Name, stored.ClothList, normal, friend));
        }
        return entries;
    }

    public static CompetitionEntry? Find(CommandContext context, string id) => Entries(context).FirstOrDefault(e => e.Id == id);

    /// <summary>1 for the entry with the most votes; entries with equal votes share a rank; <see cref="NotRanked"/> for an id without an entry.</summary>
    public static int Rank(IReadOnlyList<CompetitionEntry> entries, string id) =>
        entries.FirstOrDefault(e => e.Id == id) is { } entry ? 1 + entries.Count(e => e.Voted > entry.Voted) : NotRanked;

    /// <summary>The share of entries, in whole percent rounded up, at or above the entry's rank; 0 for an id without an entry.</summary>
    public static int RankPercent(IReadOnlyList<CompetitionEntry> entries, string id)
    {
        int rank = Rank(entries, id);
        return rank == NotRanked || entries.Count == 0 ? 0 : (rank * 100 + entries.Count - 1) / entries.Count;
    }

    /// <summary>Adds a judging vote (or a friend vote) to an entry.</summary>
    public static void AddVote(CommandContext context, string id, bool friend) =>
        context.Work.Competition.AddVotes(id, friend ? 0 : 1, friend ? 1 : 0);
}
