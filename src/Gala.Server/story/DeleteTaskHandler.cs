using System.Globalization;
using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>Gives up a held task: it leaves the player's accepted tasks. A task she does not hold is refused.</summary>
public sealed class DeleteTaskHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["delete_task"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int id = int.TryParse(context.Text("task_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        var state = context.LoadPlayer();
        if (state.Accepted(id) is not { } task) return Reply.Refuse(ResultCodes.TaskNotOffered, $"task {id} is not held");
        state.AcceptedTasks.Remove(task);
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
