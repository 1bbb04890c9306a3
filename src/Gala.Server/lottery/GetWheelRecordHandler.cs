using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Lottery;

/// <summary>The latest wins of all players on a wheel, oldest first: who won and what.</summary>
public sealed class GetWheelRecordHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_wheel_record"];

    public override Reply Handle(CommandContext context)
    {
        if (WheelRules.Row(context.Tables, context.Text("type")) is not { } row) return Reply.Refuse(WheelRules.NotOpen, "No such wheel.");
        return Reply.OkList([.. context.WheelWins.Of(row.Type).Select(w => (JsonNode)new JsonObject
        {
            ["name"] = w.Name, ["type"] = w.Type, ["id"] = w.Id, ["num"] = w.Num,
        })]);
    }
}
