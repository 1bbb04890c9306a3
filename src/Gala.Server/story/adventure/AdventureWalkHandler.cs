using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Story.Adventure;

/// <summary>
/// One move on the board. "roll" throws the ordinary die, "dice" a special die that always shows its own number,
/// "treasure" spends a treasure die to reach the nearest treasure within six cells; each stops on the last cell at
/// the most and leaves the landing cell's event to be asked. "event" gives that event: the steps a move cell sends
/// the piece, or, on the last cell, the end of the board (cell 8000000), which closes the board.
/// </summary>
public sealed class AdventureWalkHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["adventure_walk"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int adventure = AdventureRules.AdventureId(context.Text("adventure_id"));
        var state = context.LoadPlayer();
        if (!state.Adventures.TryGetValue(AdventureRules.Key(adventure), out var run))
            return Reply.Refuse(ResultCodes.AdventureUnknown, "adventure not entered");
        string type = context.Text("type") ?? "";
        int from = run.Serial;
        var reply = type switch
        {
            "roll" => Move(context, state, run, context.Random.Next(1, 7), null),
            "dice" => RollDie(context, state, run),
            "treasure" => RollTreasure(context, state, run),
            "event" => Event(context, state, adventure, run),
            _ => Reply.Refuse(ResultCodes.InvalidField, "unknown walk type"),
        };
        if (reply.Result != ResultCodes.Ok) return reply;
        if (type != "event")
        {
            AchievementCounter.Count(state, context.Tables, context.Time.GetUtcNow(), adventure, AchievementCounter.Roll);
            AchievementCounter.Count(state, context.Tables, context.Time.GetUtcNow(), adventure, AchievementCounter.Walk, run.Serial - from);
        }
        context.SavePlayer(state);
        return reply;
    }

    private static Reply RollDie(CommandContext context, PlayerState state, AdventureRun run)
    {
        int index = AdventureRules.AdventureId(context.Text("dice_id")) - AdventureRules.FirstDie;
        if (index is < 0 or >= AdventureRun.SpecialDice || run.Dice[index] <= 0)
            return Reply.Refuse(ResultCodes.AdventureNoDice, "no such die held");
        run.Dice[index]--;
        return Move(context, state, run, index + 1, run.Dice[index]);
    }

    private static Reply RollTreasure(CommandContext context, PlayerState state, AdventureRun run)
    {
        int steps = AdventureRules.StepsToTreasure(context.Tables, run);
        if (run.TreasureDice <= 0 || steps == 0) return Reply.Refuse(ResultCodes.AdventureNoDice, "no treasure die or no treasure in reach");
        run.TreasureDice--;
        return Move(context, state, run, steps, null);
    }

    // The piece never walks past the last cell; the walk reaches it and the event there ends the board.
    private static Reply Move(CommandContext context, PlayerState state, AdventureRun run, int steps, int? dieLeft)
    {
        steps = Math.Clamp(steps, 0, Math.Max(0, AdventureRules.LastSerial(context.Tables) - run.Serial));
        run.Serial += steps;
        if (steps != 0) (run.GiftsClaimed, run.PartySettled) = (false, false);
        run.Status = AdventureRules.AwaitEvent;
        var data = new JsonObject
        {
            ["power"] = state.Currency("power"),
            ["move_num"] = steps,
            ["treasure_charge"] = run.TreasureCharge,
        };
        if (dieLeft is { } left) data["dice_result_num"] = left;
        AdventureRules.Landing(data, context.Tables, AdventureRules.Cell(context.Tables, run.Serial), context.Time.GetUtcNow());
        return Reply.Ok(data);
    }

    private static Reply Event(CommandContext context, PlayerState state, int adventure, AdventureRun run)
    {
        var tables = context.Tables;
        var data = new JsonObject { ["treasure_charge"] = run.TreasureCharge };
        if (run.Serial >= AdventureRules.LastSerial(tables))
        {
            // The board is over: the next entry starts a new one.
            state.Adventures.Remove(AdventureRules.Key(adventure));
            if (state.AdventureId == adventure) state.AdventureId = 0;
            data["grid_info"] = new JsonObject { ["id"] = AdventureRules.EndCell };
            data["move_num"] = 0;
            return Reply.Ok(data);
        }
        var cell = AdventureRules.Cell(tables, run.Serial);
        int steps = run.Status == AdventureRules.AwaitEvent ? cell?.MoveNum ?? 0 : 0;
        steps = Math.Clamp(steps, 1 - run.Serial, AdventureRules.LastSerial(tables) - run.Serial);
        run.Serial += steps;
        if (steps != 0) (run.GiftsClaimed, run.PartySettled) = (false, false);
        // A move lands on a new cell whose own event is asked next; otherwise the board waits for a roll.
        run.Status = steps != 0 ? AdventureRules.AwaitEvent : AdventureRules.AwaitRoll;
        data["grid_info"] = new JsonObject { ["id"] = cell?.Id ?? 0 };
        data["move_num"] = steps;
        AdventureRules.Landing(data, tables, AdventureRules.Cell(tables, run.Serial), context.Time.GetUtcNow());
        return Reply.Ok(data);
    }
}
