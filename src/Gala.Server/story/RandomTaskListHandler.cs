using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>
/// The daily tasks on offer: the tasks of the daily list ("Variable.csv" "daily_task_list", ids split at ';')
/// that the player neither holds nor has handed in.
/// </summary>
public sealed class RandomTaskListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_random_task_list"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var list = new JsonArray();
        foreach (int id in context.Tables.DailyQuests)
        {
            if (!context.Tables.Quests.ContainsKey(id)) continue;
            if (state.Accepted(id) is not null || state.CompletedTasks.Contains(id)) continue;
            list.Add(id);
        }
        return Reply.Ok(new JsonObject { ["random_quest"] = list });
    }
}
