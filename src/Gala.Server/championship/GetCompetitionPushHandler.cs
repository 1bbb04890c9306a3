using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// Two entries of others to judge, drawn at random from the competition's entries: each under its id with the
/// entry's name and pieces and the owner's nickname, the left one first. The pair is kept, so that the vote that
/// follows can only be for it.
/// </summary>
public sealed class GetCompetitionPushHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_competition_push"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        CompetitionRules.RefreshTickets(context, state);
        if (CompetitionRules.RefuseVote(context, state) is { } refused) return refused;
        string own = CompetitionBoard.Uid(context.AccountId);
        var others = CompetitionBoard.Entries(context).Where(e => e.Id != own && e.ClothList.Count > 0).ToList();
        if (others.Count < 2)
        {
            context.SavePlayer(state);
            return Reply.Refuse(CompetitionPairCodes.NoPair, "There is no pair of entries to judge.");
        }
        var pair = context.Random.Pick(others, 2);
        var data = new JsonObject();
        foreach (var entry in pair) data[entry.Id] = new JsonObject { ["dress"] = entry.Dress(), ["nickname"] = entry.Nickname };
        state.CompetitionPair = [.. pair.Select(e => e.Id)];
        context.SavePlayer(state);
        return Reply.Ok(data);
    }
}
