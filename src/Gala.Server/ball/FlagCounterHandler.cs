using System.Globalization;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// The flag counters dialogues keep: "change_flag_counter" adds the number sent, "set_flag_counter" sets it.
/// Numbers that are none count as 0. The jump terms read them ("flag_counter_high", "_low", "_equal").
/// </summary>
public sealed class FlagCounterHandler : CommandHandler
{
    public const string Change = "change_flag_counter", Set = "set_flag_counter";

    public override IReadOnlyList<string> Commands => [Change, Set];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string counter = BallRules.Int(context, "counter_id").ToString(CultureInfo.InvariantCulture);
        int number = BallRules.Int(context, "num");
        var state = context.LoadPlayer();
        state.FlagCounters[counter] = context.Command == Set ? number : state.FlagCounters.GetValueOrDefault(counter) + number;
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
