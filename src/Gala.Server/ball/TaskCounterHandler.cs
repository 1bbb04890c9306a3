using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// Adds the number sent to the task counter and stores it, and as many steps to the goals of held tasks that the
/// counter counts for; a number that is none adds nothing.
/// </summary>
public sealed class TaskCounterHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["task_counter"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string counter = BallRules.Int(context, "counter_id").ToString(System.Globalization.CultureInfo.InvariantCulture);
        var state = context.LoadPlayer();
        int number = BallRules.Int(context, "num");
        state.TaskCounters[counter] = BallRules.Add(state.TaskCounters.GetValueOrDefault(counter), number);
        if (number > 0) Story.ActionTaskGoals.Count(context.Tables, state, Story.ActionTaskGoals.Counter, counter, _ => true, number);
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
