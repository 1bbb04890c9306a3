/*
 * Answers with the player's completed task ids as JSON keys, each with the value 1, and saves
 * nothing.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Codex;

/// <summary>The tasks she has completed: "task_list" keyed by task id.</summary>
public sealed class CompleteTaskListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_complete_task_list"];

    public override Reply Handle(CommandContext context)
    {
        var list = new JsonObject();
        // Repeated ids collapse to one key: 7, 7, 9 gives "7" and "9".
        foreach (int task in context.LoadPlayer().CompletedTaskIds.Distinct()) list[task.ToString(CultureInfo.InvariantCulture)] = 1;
        return Reply.Ok(new JsonObject { ["task_list"] = list });
    }
}
