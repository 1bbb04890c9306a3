using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Hub;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Story;

/// <summary>
/// Credits rewards and writes them as the task and quest-tree replies carry them: "award_list" entries of
/// "type", "param" and "num", the favour of every NPC that gained, and the experience bar.
/// </summary>
public static class AwardReply
{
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
    public static JsonObject Exp(PlayerState state, GameTables tables, int gained, int level) =>
        PlayerLevels.Bar(state, tables.LevelTotals, gained, level);
}
