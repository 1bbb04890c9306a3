using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;
using Gala.Server.Shop;

namespace Gala.Server.Activity.Scenario;

/// <summary>
/// Claims the box at position "num" (0 to 4) of an event: refused for a position outside the five, a box whose
/// progress she has not reached, and a box claimed before. Otherwise its gift bag is credited, the box is stored as
/// claimed, and the reply names the bag.
/// </summary>
public sealed class GetScenarioBoxHandler : CommandHandler
{
    public const int NotReached = 19892, AlreadyClaimed = 19893;

    public override IReadOnlyList<string> Commands => ["get_scenario_box"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var table = context.Tables.Scenarios;
        if (!table.Events.TryGetValue(ScenarioNumbers.Of(context.Text("scenario_id")), out var e))
            return Reply.Refuse(GetScenarioHandler.NoSuchEvent, "no such event");
        int at = ScenarioNumbers.Of(context.Text("num"));
        if (at < 0 || at >= e.Boxes.Count) return Reply.Refuse(ResultCodes.InvalidField, "num must be a box position from 0 to 4");
        var state = context.LoadPlayer();
        if (!state.ScenarioBoxesGot.TryGetValue(e.Id, out var got)) state.ScenarioBoxesGot[e.Id] = got = [];
        if (got.Contains(at)) return Reply.Refuse(AlreadyClaimed, "box already claimed");
        var (need, bag) = e.Boxes[at];
        if (ScenarioRules.EventProgress(state, table, e) < need) return Reply.Refuse(NotReached, "box not reached");
        RechargeRules.Credit(state, context.Tables, "bigbag", bag, 0, context.Time.GetUtcNow());
        got.Add(at);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["id"] = bag.ToString(CultureInfo.InvariantCulture),
            ["type"] = "bigbag",
            ["num"] = "1",
        });
    }
}
