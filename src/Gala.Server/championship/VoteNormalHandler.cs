using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// A judgement of the pair on show: one vote for the chosen entry, one judging vote spent, and the push gauge
/// raised by two when the chosen entry then leads, else by one. Both entries' votes come back. A vote counts
/// once, for the pair that was handed out and nothing else.
/// </summary>
public sealed class VoteNormalHandler : CommandHandler
{
    /// <summary>What one judgement adds to the push gauge: siding with the entry that leads after it, or not.</summary>
    public const int LeaderPush = 2, OtherPush = 1;

    public override IReadOnlyList<string> Commands => ["vote_normal"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string chosenId = context.Text("vote_id") ?? "", otherId = context.Text("not_vote_id") ?? "";
        var state = context.LoadPlayer();
        if (CompetitionRules.RefreshTickets(context, state)) context.SavePlayer(state);
        if (CompetitionRules.RefuseVote(context, state) is { } refused) return refused;
        var pair = state.CompetitionPair;
        if (chosenId == otherId || pair.Count != 2 || !pair.Contains(chosenId) || !pair.Contains(otherId))
            return Reply.Refuse(CompetitionPairCodes.NotOnShow, "The vote is not for the pair on show.");
        if (state.CompetitionTickets <= 0) return Reply.Refuse(CompetitionRules.NoTickets, "No judging votes are left.");
        if (CompetitionBoard.Find(context, otherId) is not { } other || CompetitionBoard.Find(context, chosenId) is null)
            return Reply.Refuse(CompetitionRules.EntryUnknown, "The pair's entries are gone.");
        CompetitionBoard.AddVote(context, chosenId, friend: false);
        int chosenVotes = CompetitionBoard.Find(context, chosenId)!.Voted, otherVotes = other.Voted;
        CompetitionRules.SpendTicket(state, chosenVotes > otherVotes ? LeaderPush : OtherPush);
        state.CompetitionPair = [];
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["vote_ticket"] = chosenVotes, ["not_vote_ticket"] = otherVotes });
    }
}
