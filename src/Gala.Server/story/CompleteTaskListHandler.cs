using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>The tasks the player has handed in, as the member names of "task_list".</summary>
public sealed class CompleteTaskListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_complete_task_list"];

    public override Reply Handle(CommandContext context)
    {
        var list = new JsonObject();
        foreach (int id in context.LoadPlayer().CompletedTasks.Distinct())
            list[id.ToString(CultureInfo.InvariantCulture)] = 0;
        return Reply.Ok(new JsonObject { ["task_list"] = list });
    }
}
