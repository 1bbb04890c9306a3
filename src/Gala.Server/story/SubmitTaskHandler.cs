using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Hub;
using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>
/// Hands in a held task whose goals are all met: credits its experience and rewards, moves it to the completed
/// tasks and answers the rewards, the player's experience and the favour of every NPC that gained.
/// </summary>
public sealed class SubmitTaskHandler : CommandHandler
{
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
        PlayerLevels.Gain(state, context.Tables.LevelTotals, quest.Exp);
        var (awards, favours) = AwardReply.Credit(state, context.Tables, quest.Rewards, context.Time.GetUtcNow());
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["award_list"] = awards,
            ["exp_item"] = AwardReply.Exp(state, context.Tables, quest.Exp, state.Level),
            ["npc_favor"] = favours,
        });
    }
}
