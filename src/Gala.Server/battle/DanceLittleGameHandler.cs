using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Battle;

/// <summary>
/// The report of a dance game: the NPC danced with, the seconds used and a 1 per right section. The local world
/// keeps no score of dance games, so it checks the report and says how many sections were right.
/// </summary>
public sealed class DanceLittleGameHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["dance_little_game"];

    public override Reply Handle(CommandContext context)
    {
        if (context.Body["results_list"] is not JsonArray results) return Reply.Refuse(ResultCodes.InvalidField, "results_list must list the sections.");
        int right = results.Count(r => r is JsonValue v && v.TryGetValue(out int n) && n == 1);
        return Reply.Ok(new JsonObject { ["right_num"] = right, ["section_num"] = results.Count });
    }
}
