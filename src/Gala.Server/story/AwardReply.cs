using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Story;

/// <summary>
/// Credits rewards and writes them as the task and quest-tree replies carry them: "award_list" entries of
/// "type", "param" and "num", the favour of every NPC that gained, and the experience bar.
/// </summary>
public static class AwardReply
{
    // The server keeps no level table yet: the bar's span of a level is this many points a level.
    public const int ExpPerLevel = 1000;

    public static (JsonArray Awards, JsonObject Favours) Credit(PlayerState state, GameTables tables, IEnumerable<QuestReward> rewards, DateTimeOffset now)
    {
        var awards = new JsonArray();
        var favours = new JsonObject();
        foreach (var reward in rewards)
        {
            TaskRules.Credit(state, tables, reward, now);
            awards.Add(new JsonObject
            {
                ["type"] = reward.Kind,
                ["param"] = reward.Id.ToString(CultureInfo.InvariantCulture),
                ["num"] = reward.Num.ToString(CultureInfo.InvariantCulture),
            });
            string npc = reward.Id.ToString(CultureInfo.InvariantCulture);
            if (reward.Kind == "npc_favor" && state.Npcs.TryGetValue(npc, out var relation))
                favours[npc] = new JsonObject
                {
                    ["current_exp"] = relation.CurrentExp, ["level_up_exp"] = relation.LevelUpExp, ["level"] = relation.FavorLevel,
                };
        }
        return (awards, favours);
    }

    /// <summary>The experience bar after a gain; <paramref name="level"/> 0 tells the client there is none to show.</summary>
    public static JsonObject Exp(PlayerState state, int gained, int level) => new()
    {
        ["level"] = level,
        ["current_exp"] = state.Exp % ExpPerLevel,
        ["level_up_exp"] = ExpPerLevel,
        ["exp"] = gained,
    };
}
