using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// Her standing in the running season's arena: her place, score points and grade, the season's theme, the day's
/// challenge gifts against her grade's limit, the challenge and day tasks, and the score of her defence outfit.
/// Reading it starts her figures over in a new season or day, so it is stored.
/// </summary>
public sealed class GetArenaInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_arena_info"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.Championship) is { } tooLow) return tooLow;
        var (season, standing) = ArenaRules.Current(state, context.Tables, context.Time);
        context.SavePlayer(state);
        var challenge = new JsonArray();
        var day = new JsonArray();
        if (season is not null)
        {
            foreach (var (goal, current, got) in ArenaRules.ChallengeTasks(season, standing, context.Tables))
                challenge.Add(Task(current, goal.Need, got));
            foreach (var (goal, current, got) in ArenaRules.DayTasks(season, standing, context.Tables))
                day.Add(Task(current, goal.Need, got));
        }
        return Reply.Ok(new JsonObject
        {
            ["rank_index"] = context.Work.Players.ArenaPlace(context.AccountId, standing.Season, standing.RankScore),
            ["rank_score"] = standing.RankScore,
            ["theme"] = season?.Theme ?? "",
            ["gift_count"] = standing.GiftCount.ToString(CultureInfo.InvariantCulture),
            ["gift_limit"] = ArenaRules.GiftLimit(context.Tables, standing).ToString(CultureInfo.InvariantCulture),
            ["grade"] = ArenaRules.Grade(context.Tables, standing),
            ["challenge_task"] = challenge,
            ["score"] = new JsonArray([.. ArenaRules.OutfitScore(context.Tables, state.DefenceDress)
                .Select(s => (JsonNode)new JsonArray(s.Nature, s.Value))]),
            ["day_task"] = day,
        });
    }

    // A task reads as done (1) once it has paid; reaching it and paying happen together.
    private static JsonObject Task(int current, int need, bool got) => new()
    {
        ["current"] = Math.Min(current, need),
        ["need"] = need,
        ["is_got"] = got ? 1 : 0,
    };
}
