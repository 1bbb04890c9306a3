using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>Adds the number sent to the task counter and stores it; a number that is none adds nothing.</summary>
public sealed class TaskCounterHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["task_counter"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string counter = BallRules.Int(context, "counter_id").ToString(System.Globalization.CultureInfo.InvariantCulture);
        var state = context.LoadPlayer();
        state.TaskCounters[counter] = state.TaskCounters.GetValueOrDefault(counter) + BallRules.Int(context, "num");
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
