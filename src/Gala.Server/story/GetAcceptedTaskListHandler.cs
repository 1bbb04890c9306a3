using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>
/// The player's accepted tasks, keyed by task id in the order she accepted them, each with its status and the
/// count reached of each goal. Counts travel as text, as the client reads them.
/// </summary>
public sealed class GetAcceptedTaskListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_accepted_task_list"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var list = new JsonObject();
        // A document written by hand could hold more than the game allows; the client never sees more than five.
        foreach (var task in state.AcceptedTasks.DistinctBy(t => t.TaskId).Take(Net.PlayerState.MaxAcceptedTasks))
        {
            var entry = new JsonObject { ["status"] = task.Status };
            for (int k = 0; k < 3; k++)
                entry["quest_target_num" + (k + 1)] = (k < task.TargetNums.Length ? task.TargetNums[k] : 0).ToString(CultureInfo.InvariantCulture);
            entry["is_push"] = task.IsPush.ToString(CultureInfo.InvariantCulture);
            list[task.TaskId.ToString(CultureInfo.InvariantCulture)] = entry;
        }
        return Reply.Ok(new JsonObject { ["task_list"] = list });
    }
}
