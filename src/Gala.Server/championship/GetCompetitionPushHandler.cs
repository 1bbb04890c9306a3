using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// Two other players' entries to judge, drawn at random from those who have entered an outfit: each under its
/// owner's id with the entry's name, its pieces and the owner's nickname, the left one first. The pair is kept,
/// so that the vote that follows can only be for it.
/// </summary>
public sealed class GetCompetitionPushHandler : CommandHandler
{
    /// <summary>How many entrants a pair is drawn from.</summary>
    public const int Candidates = 200;

    public override IReadOnlyList<string> Commands => ["get_competition_push"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (!CompetitionRules.VotingOpen(context.Tables)) return Reply.Refuse(CompetitionPairCodes.VotingClosed, "Judging is closed.");
        var entrants = new List<(long Id, PlayerState State)>();
        foreach (long id in context.Random.Pick(context.Work.Players.OthersEntered(context.AccountId, Candidates), Candidates))
        {
            if (context.Work.Players.Load(id) is { Competition.ClothList.Count: > 0 } other) entrants.Add((id, other));
            if (entrants.Count == 2) break;
        }
        if (entrants.Count < 2) return Reply.Refuse(CompetitionPairCodes.NoPair, "There is no pair of entries to judge.");
        var data = new JsonObject();
        foreach (var (id, other) in entrants) data[Key(id)] = Entry(other);
        state.CompetitionPair = [.. entrants.Select(e => e.Id)];
        context.SavePlayer(state);
        return Reply.Ok(data);
    }

    public static string Key(long id) => id.ToString(CultureInfo.InvariantCulture);

    private static JsonObject Entry(PlayerState owner) => new()
    {
        ["dress"] = new JsonObject
        {
            ["name"] = owner.Competition.Name,
            ["cloth_list"] = new JsonArray([.. owner.Competition.ClothList.Select(id => (JsonNode?)id)]),
        },
        ["nickname"] = owner.Nickname,
    };
}
