using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>
/// Hands in a held task whose goals are all met: credits its experience and rewards, moves it to the completed
/// tasks and answers the rewards, the player's experience and the favour of every NPC that gained.
/// </summary>
public sealed class SubmitTaskHandler : CommandHandler
{
    // The server keeps no level table yet: the bar's span of a level is this many points a level.
    public const int ExpPerLevel = 1000;

    public override IReadOnlyList<string> Commands => ["submit_task"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int id = int.TryParse(context.Text("task_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        var state = context.LoadPlayer();
        if (state.Accepted(id) is not { Status: 1 } task || !context.Tables.Quests.TryGetValue(id, out var quest))
            return Reply.Refuse(ResultCodes.TaskNotMet, "task not met");
        state.AcceptedTasks.Remove(task);
        state.CompletedTasks.Add(id);
        state.Exp += quest.Exp;
        var awards = new JsonArray();
        var favours = new JsonObject();
        foreach (var reward in quest.Rewards)
        {
            TaskRules.Credit(state, context.Tables, reward, context.Time.GetUtcNow());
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
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["award_list"] = awards,
            ["exp_item"] = new JsonObject
            {
                ["level"] = state.Level,
                ["current_exp"] = state.Exp % ExpPerLevel,
                ["level_up_exp"] = ExpPerLevel,
                ["exp"] = quest.Exp,
            },
            ["npc_favor"] = favours,
        });
    }
}
