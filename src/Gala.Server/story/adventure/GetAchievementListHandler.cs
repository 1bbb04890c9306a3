/*
 * Builds the achievement screen's data from the player's state and the achievement table, without
 * changing or saving either. Points and claimed rungs are copied from what the player has stored,
 * while achievements are listed from the table, so one she has never advanced still appears, with
 * zeros.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Story.Adventure;

/// <summary>
/// The player's achievement points in every adventure, the state of each achievement and challenge, and which
/// point rewards she has claimed.
/// </summary>
public sealed class GetAchievementListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_achievement_list"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var tables = context.Tables;
        var points = new JsonObject();
        foreach (var (adventure, point) in state.AchievementPoints) points[adventure] = point;
        var items = new JsonObject();
        var now = context.Time.GetUtcNow();
        string reset = AchievementRules.NextReset(now);
        foreach (var row in tables.Achievements.Values)
        {
            // A challenge counted before the last reset gives null here, so its status, claims and
            // count all show 0 although the old progress is still stored.
            var progress = AchievementRules.Current(state, row, now);
            items[Key(row.Id)] = new JsonObject
            {
                ["status"] = AchievementRules.Completed(row, progress) ? 1 : 0,
                ["is_base_gift_get"] = progress?.BaseClaimed == true ? 1 : 0,
                ["is_pass_gift_get"] = progress?.PassClaimed == true ? 1 : 0,
                ["quest_target_num1"] = progress?.Count ?? 0,
                ["challenge_next_refresh_time"] = row.Type == "challenge" ? reset : "",
            };
        }
        var gifts = new JsonObject();
        // Only rungs with a stored entry appear; a rung missing from the reply has had neither
        // reward claimed.
        foreach (var (id, claims) in state.PointGifts)
            gifts[id] = new JsonObject { ["is_base_gift_get"] = claims.BaseClaimed ? 1 : 0, ["is_pass_gift_get"] = claims.PassClaimed ? 1 : 0 };
        return Reply.Ok(new JsonObject { ["point"] = points, ["item"] = items, ["point_gift"] = gifts });
    }

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}
