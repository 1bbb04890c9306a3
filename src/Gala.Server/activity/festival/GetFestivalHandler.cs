using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Activity.Festival;

/// <summary>
/// The festival as she stands in it: each condition's progress, waiting gifts and unexchanged items, the boxes
/// with their thresholds, the boxes she has opened, the point total and her benediction points. Opening it
/// counts today as a day she came, which is what the conditions count, and clears the festival's red dot.
/// </summary>
public sealed class GetFestivalHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_festival"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var tables = context.Tables;
        var now = context.Time.GetUtcNow();
        if (!FestivalRules.Runs(tables, now, context.Time)) return Reply.Refuse(FestivalCodes.NoFestival, "No festival runs now.");
        var festival = tables.Festival;
        string today = FestivalRules.Day(now, context.Time);
        var state = context.LoadPlayer();
        var record = FestivalRules.Visit(state, festival.Id, today);
        ActivityDots.Seen(state, ActivityDots.Festival);
        context.SavePlayer(state);

        var active = new JsonArray();
        for (int row = 0; row < festival.ConditionRows.Count; row++)
        {
            var goal = festival.ConditionRows[row];
            var (past, waiting) = goal is null ? (false, false) : FestivalRules.Waiting(record, row, goal, today);
            active.Add(new JsonObject
            {
                ["id"] = goal?.GoalId ?? 0,
                ["gift_type"] = goal?.Rewards.FirstOrDefault().Type ?? "",
                ["gift_id"] = goal?.Rewards.FirstOrDefault().Id ?? 0,
                ["gift_num"] = goal?.Rewards.FirstOrDefault().Num ?? 0,
                ["gift_point"] = goal?.ItemPoints ?? 0,
                ["past_gift"] = past ? 1 : 0,
                ["today_gift"] = waiting ? 1 : 0,
                ["recharge_num"] = goal is null ? 0 : FestivalRules.Progress(record, goal, today),
                ["festival_item_num"] = record.Items.GetValueOrDefault(row),
            });
        }
        var boxes = new JsonArray();
        foreach (var box in festival.BoxRows)
            boxes.Add(new JsonObject { ["gift_type"] = box.GiftType, ["front_point"] = box.FrontPoint, ["gift_num"] = box.GiftNum, ["gift_id"] = box.GiftId });
        var body = new JsonObject
        {
            ["festival_active"] = active,
            ["festival_box"] = boxes,
            ["box_got"] = new JsonArray([.. record.BoxGot.Select(b => (JsonNode)b)]),
            ["festival_point"] = record.Total,
            ["player_festival_point"] = record.Points,
            ["id"] = festival.Id,
        };
        return Reply.Ok(new JsonObject { [festival.Id.ToString(CultureInfo.InvariantCulture)] = body });
    }
}
