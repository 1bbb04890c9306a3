/*
 * Answers the wheel screen's query from the table row and the player's stored progress. Handle
 * finds both, saves when the visit changed something, and passes them to Data, which only builds
 * the reply. Data is public and static, so it can be called with a state and progress already
 * loaded.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Lottery;

/// <summary>A wheel as she finds it: its 14 lattices, her draw count, points, holding, boxes, sales and free draw.</summary>
public sealed class GetWheelInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_wheel_info"];
    /// <summary>
    /// True although this is a query, since a visit can clear a dot or store a first progress
    /// entry.
    /// </summary>
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (WheelRules.Row(context.Tables, context.Text("type")) is not { } row) return Reply.Refuse(WheelRules.NotOpen, "No such wheel.");
        var state = context.LoadPlayer();
        // Must be read before Progress is called, to tell whether the player already had an entry
        // for this wheel; a first visit is saved even if no dot was cleared.
        bool fresh = !state.Wheels.ContainsKey(row.Type);
        var progress = WheelRules.Progress(state, row);
        // She sees the wheel: the activity centre's dot for it goes.
        if (Activity.ActivityDots.Seen(state, Activity.ActivityDots.Prize) | fresh) context.SavePlayer(state);
        return Reply.Ok(Data(context, state, row, progress));
    }

    public static JsonObject Data(CommandContext context, PlayerState state, Tables.WheelRow row, WheelProgress progress)
    {
        var time = context.Time;
        var now = time.GetUtcNow();
        // Captures time and now, so both sales and the free roll below are judged at the same
        // instant.
        JsonObject Sale(Tables.WheelMethod m) => new()
        {
            ["sale"] = WheelRules.Sale(m, time, now), ["open_time"] = m.SaleOpens, ["close_time"] = m.SaleCloses,
        };
        // The gift array has four flags by box index: with boxes 0 and 2 received it is "1", "0",
        // "1", "0". The currency held is looked up by the single draw's currency alone.
        return new JsonObject
        {
            ["wheel"] = new JsonArray([.. progress.Lattices.Select(l => (JsonNode)WheelRules.Prize(l, "is_rare"))]),
            ["count"] = progress.Count,
            ["gift"] = new JsonArray([.. Enumerable.Range(0, 4).Select(i => (JsonNode)(progress.BoxesReceived.Contains(i) ? "1" : "0"))]),
            ["already_have"] = WheelRules.AlreadyHave(state, row, progress),
            ["currency"] = LotteryRules.Held(state, row.Single.Currency, 0),
            ["points"] = progress.Points,
            ["sale"] = new JsonObject { [WheelRules.SingleKey] = Sale(row.Single), [WheelRules.MultiKey] = Sale(row.Multi) },
            ["free_roll_time"] = new JsonObject { [WheelRules.SingleKey] = WheelRules.FreeTime(row, progress, time, now) },
            ["close_time"] = row.Closes,
            ["money_wheel"] = 0,
        };
    }
}
