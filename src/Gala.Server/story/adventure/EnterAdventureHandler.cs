using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Story.Adventure;

/// <summary>
/// Enters an adventure's board, starting it on the first cell the first time: where the piece stands, the dice,
/// the currency, the touched cells, the treasures still to open, the NPCs on the cells and what to resume; for the
/// lobby also the attempts left today, its activity centres and the passes owned.
/// The board is the adventure under way from then on.
/// </summary>
public sealed class EnterAdventureHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["enter_adventure"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int adventure = AdventureRules.AdventureId(context.Text("adventure_id"));
        var tables = context.Tables;
        if (!tables.AdventureMoney.TryGetValue(adventure, out string? money) || tables.Grid.Count == 0)
            return Reply.Refuse(ResultCodes.AdventureUnknown, "no such adventure");
        var state = context.LoadPlayer();
        string key = AdventureRules.Key(adventure);
        if (!state.Adventures.TryGetValue(key, out var run)) state.Adventures[key] = run = new AdventureRun();
        state.AdventureId = adventure;
        int chances = AdventureChances.Left(state, tables, adventure, context.Time);
        context.SavePlayer(state);

        var cell = AdventureRules.Cell(tables, run.Serial) ?? tables.Grid[0];
        var heads = new JsonObject();
        foreach (var npcCell in tables.Grid.Where(c => c.Npc.Length > 0)) heads[AdventureRules.Key(npcCell.Serial)] = npcCell.Npc;
        var available = tables.Grid.Where(c => c.HasTreasure && !c.TreasureRepeats && AdventureRules.ShowsTreasure(c, run)).Select(c => c.Serial);
        return Reply.Ok(new JsonObject
        {
            ["status"] = run.Status,
            ["grid_info"] = new JsonObject
            {
                ["id"] = cell.Id,
                ["event"] = new JsonObject { ["party"] = new JsonObject { ["party_id"] = cell.Party } },
            },
            ["treasure_charge"] = run.TreasureCharge,
            ["dice"] = AdventureRules.Dice(run),
            ["money"] = state.Currency(money),
            ["adventure_info"] = new JsonObject { ["money_type"] = money },
            ["can_not_enter_party_grid_list"] = new JsonArray(),
            ["npchead"] = heads,
            ["active_grid_gift"] = new JsonObject { ["is_open"] = 0, ["start_time"] = "", ["end_time"] = "", ["gift"] = new JsonObject() },
            ["touched_grid"] = Numbers(run.Touched),
            ["available_treasure"] = Numbers(available),
            ["adventure_chance"] = chances,
            // The lobby's activity centres: the sample world runs none.
            ["active_center"] = new JsonObject(),
            ["month_card"] = Numbers(state.AdventurePasses),
        });
    }

    private static JsonArray Numbers(IEnumerable<int> values) => new([.. values.Select(v => (JsonNode)v)]);
}
