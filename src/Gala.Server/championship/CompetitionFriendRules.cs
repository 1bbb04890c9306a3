using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// The one rule of friend votes: whose entries are her friends' (her friends' stored entries and the sample
/// entrants who stand as everyone's friends), one friend vote per friend's entry a server day, and the vote for
/// all friends from VIP level <see cref="VoteAllVipLevel"/>, which gives each friend not voted for yet today
/// exactly one vote. Every count goes through <see cref="CompetitionBoard.AddVote"/>.
/// </summary>
public static class CompetitionFriendRules
{
    public const int VoteAllVipLevel = 2;

    /// <summary>How many entries the top ranking lists.</summary>
    public const int TopCount = 20;

    /// <summary>Her friends' entries, in board order; her own is not among them.</summary>
    public static IReadOnlyList<CompetitionEntry> FriendEntries(CommandContext context, PlayerState state, IReadOnlyList<CompetitionEntry> entries)
    {
        var friends = state.Friends.ToHashSet();
        return [.. entries.Where(e => e.AccountId != context.AccountId && (e.SampleFriend || e.AccountId is long id && friends.Contains(id)))];
    }

    /// <summary>The entries of most votes, most first; equal votes keep board order.</summary>
    public static IReadOnlyList<CompetitionEntry> TopEntries(IReadOnlyList<CompetitionEntry> entries) =>
        [.. entries.OrderByDescending(e => e.Voted).Take(TopCount)];

    /// <summary>One friend vote for an entry; null when it is counted (and stored in her state), else the refusal.</summary>
    public static Reply? Vote(CommandContext context, PlayerState state, string entryId)
    {
        if (CompetitionRules.RefuseVote(context, state) is { } refused) return refused;
        var entries = CompetitionBoard.Entries(context);
        if (!FriendEntries(context, state, entries).Any(e => e.Id == entryId))
            return Reply.Refuse(CompetitionFriendCodes.NotAFriend, "That entry is not a friend's.");
        if (state.CompetitionFriendVotes.Contains(entryId))
            return Reply.Refuse(CompetitionFriendCodes.AlreadyVoted, "You have voted for that friend today.");
        Count(context, state, entryId);
        return null;
    }

    /// <summary>One friend vote for every friend's entry not voted for today; the refusal when none is given.</summary>
    public static Reply? VoteAll(CommandContext context, PlayerState state, out int given)
    {
        given = 0;
        if (CompetitionRules.RefuseVote(context, state) is { } refused) return refused;
        if (state.Vip.Level < VoteAllVipLevel)
            return Reply.Refuse(CompetitionFriendCodes.VipTooLow, "Voting for all friends opens at VIP level " + VoteAllVipLevel + ".");
        foreach (var entry in FriendEntries(context, state, CompetitionBoard.Entries(context)))
        {
            if (state.CompetitionFriendVotes.Contains(entry.Id)) continue;
            Count(context, state, entry.Id);
            given++;
        }
        return given == 0 ? Reply.Refuse(CompetitionFriendCodes.NoneLeft, "Every friend has had your vote today.") : null;
    }

    /// <summary>The list replies' object: one member per entry, keyed by its id.</summary>
    public static JsonObject Listing(PlayerState state, IReadOnlyList<CompetitionEntry> listed, IReadOnlyList<CompetitionEntry> board)
    {
        var data = new JsonObject();
        foreach (var entry in listed)
            data[entry.Id] = new JsonObject
            {
                ["dress"] = entry.Dress(),
                ["nickname"] = entry.Nickname,
                ["rank"] = CompetitionBoard.Rank(board, entry.Id),
                ["voted"] = entry.Voted,
                ["is_voted"] = state.CompetitionFriendVotes.Contains(entry.Id) ? 1 : 0,
                ["rank_percent"] = CompetitionBoard.RankPercent(board, entry.Id),
            };
        return data;
    }

    private static void Count(CommandContext context, PlayerState state, string entryId)
    {
        state.CompetitionFriendVotes.Add(entryId);
        CompetitionBoard.AddVote(context, entryId, friend: true);
    }
}
