/*
 * Hands out a wheel's milestone box by its zero-based index. The checks run from request to stored
 * progress, and only when all pass are the gifts credited, the index recorded and the state saved.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Lottery;

/// <summary>A box of a wheel received once her draw count has reached it: its gifts are credited and it is marked received.</summary>
public sealed class GetWheelGiftHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_wheel_gift"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (WheelRules.Row(context.Tables, context.Text("type")) is not { } row) return Reply.Refuse(WheelRules.NotOpen, "No such wheel.");
        // Missing or non-numeric text is refused like an index out of range: with 4 boxes, 0 to 3
        // pass and 4 does not. This keeps the list lookup below within bounds.
        if (!int.TryParse(context.Text("index"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int level) || level < 0 || level >= row.Boxes.Count)
            return Reply.Refuse(ResultCodes.InvalidField, "No such box.");
        var state = context.LoadPlayer();
        var progress = WheelRules.Progress(state, row);
        if (progress.BoxesReceived.Contains(level)) return Reply.Refuse(WheelRules.BoxReceived, "The box was received already.");
        var box = row.Boxes[level];
        // Reaching the count is enough: a box with Times 10 opens at 10 draws, not at 9.
        if (progress.Count < box.Times) return Reply.Refuse(WheelRules.BoxNotReached, "Not enough draws for the box.");
        var now = context.Time.GetUtcNow();
        var gift = LotteryRules.Give(state, context.Tables, box.Gifts.Select(g => (g.Type, g.Id, g.Num)), now);
        // Saved together with the gifts by the one call below; this entry is what refuses a
        // repeated request.
        progress.BoxesReceived.Add(level);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["gift"] = gift });
    }
}
