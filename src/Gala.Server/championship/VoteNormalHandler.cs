using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// A judgement of the pair on show: one vote for the chosen entry, one judging vote spent, and the push gauge
/// raised (more when the chosen entry now leads). Both entries' votes come back. A vote counts once, for the
/// pair that was handed out and nothing else.
/// </summary>
public sealed class VoteNormalHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["vote_normal"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (!long.TryParse(context.Text("vote_id"), NumberStyles.None, CultureInfo.InvariantCulture, out long chosenId)
            || !long.TryParse(context.Text("not_vote_id"), NumberStyles.None, CultureInfo.InvariantCulture, out long otherId))
            return Reply.Refuse(ResultCodes.InvalidField, "vote_id and not_vote_id must be player ids.");
        var state = context.LoadPlayer();
        if (!CompetitionRules.VotingOpen(context.Tables)) return Reply.Refuse(CompetitionPairCodes.VotingClosed, "Judging is closed.");
        if (chosenId == otherId || state.CompetitionPair.Count != 2 || !state.CompetitionPair.Contains(chosenId) || !state.CompetitionPair.Contains(otherId))
            return Reply.Refuse(CompetitionPairCodes.NotOnShow, "The vote is not for the pair on show.");
        if (CompetitionRules.Tickets(state) < 1) return Reply.Refuse(CompetitionPairCodes.NoTickets, "No judging votes are left.");
        if (context.Work.Players.Load(chosenId) is not { } chosen || context.Work.Players.Load(otherId) is not { } other)
            return Reply.Refuse(CompetitionPairCodes.NotOnShow, "The pair's entrants are gone.");
        CompetitionRules.AddJudgedVote(chosen);
        context.Work.Players.Save(chosenId, chosen, context.Time.GetUtcNow());
        int chosenVotes = CompetitionRules.Votes(chosen), otherVotes = CompetitionRules.Votes(other);
        CompetitionRules.SpendTicket(state, chosenVotes > otherVotes);
        state.CompetitionPair.Clear();
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["vote_ticket"] = chosenVotes, ["not_vote_ticket"] = otherVotes });
    }
}
