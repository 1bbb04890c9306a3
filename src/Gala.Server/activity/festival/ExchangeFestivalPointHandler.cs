using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Activity.Festival;

/// <summary>Turns all her festival items into points at once; "festival_point" is the points gained (0 with none to turn).</summary>
public sealed class ExchangeFestivalPointHandler : CommandHandler
{
    // The blank at the end is part of the command's name.
    public override IReadOnlyList<string> Commands => ["exchange_festival_point_all "];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (FestivalReply.Running(context) is not (> 0 and var id)) return Reply.Refuse(FestivalCodes.NoFestival, "That festival does not run now.");
        var state = context.LoadPlayer();
        var record = FestivalRules.Visit(state, id, FestivalRules.Day(context.Time.GetUtcNow(), context.Time));
        int gained = FestivalRules.Exchange(record, context.Tables.Festival.ConditionRows);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["festival_point"] = gained });
    }
}
