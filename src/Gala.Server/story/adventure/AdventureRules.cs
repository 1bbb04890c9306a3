using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Tables;

namespace Gala.Server.Story.Adventure;

/// <summary>What the two board commands share: the board's cells, the dice and the pieces of their replies.</summary>
public static class AdventureRules
{
    public const int FirstDie = 2042001, TreasureDie = 2042007;
    public const int StartDice = 1, StartTreasureDice = 1;
    /// <summary>How far ahead the treasure die reaches.</summary>
    public const int TreasureReach = 6;
    /// <summary>The cell id the event reply gives when the board has ended.</summary>
    public const int EndCell = 8000000;
    public const string AwaitRoll = "end", AwaitEvent = "move";
    public const string PartyPrefix = "3004";

    public static string Key(int adventureId) => adventureId.ToString(CultureInfo.InvariantCulture);

    public static GridRow? Cell(GameTables tables, int serial) => tables.Grid.FirstOrDefault(c => c.Serial == serial);

    public static int LastSerial(GameTables tables) => tables.Grid.Count == 0 ? 1 : tables.Grid[^1].Serial;

    /// <summary>Whether a cell shows its treasure now: a repeatable one always, a once-only one until opened.</summary>
    public static bool ShowsTreasure(GridRow cell, AdventureRun run) =>
        cell.HasTreasure && (cell.TreasureRepeats || !run.OpenedTreasures.Contains(cell.Serial));

    /// <summary>The steps to the nearest treasure within reach ahead, or 0.</summary>
    public static int StepsToTreasure(GameTables tables, AdventureRun run)
    {
        for (int step = 1; step <= TreasureReach; step++)
        {
            if (Cell(tables, run.Serial + step) is not { } cell) return 0;
            if (ShowsTreasure(cell, run)) return step;
        }
        return 0;
    }

    /// <summary>"dice": the six stocks by die id and the treasure dice under "2042007".</summary>
    public static JsonObject Dice(AdventureRun run)
    {
        var dice = new JsonObject();
        for (int i = 0; i < AdventureRun.SpecialDice; i++) dice[Key(FirstDie + i)] = run.Dice[i];
        dice[Key(TreasureDie)] = run.TreasureDice;
        return dice;
    }

    /// <summary>What a landing cell brings: its party and, for an adventure party, the party's settings.</summary>
    public static void Landing(JsonObject data, GameTables tables, GridRow? cell, DateTimeOffset now)
    {
        string party = cell?.Party ?? "";
        data["event_tree_id"] = cell?.Tree ?? "";
        data["party_id"] = party;
        data["store"] = cell?.Store ?? "";
        if (!party.StartsWith(PartyPrefix, StringComparison.Ordinal) || tables.PartyOffers.FirstOrDefault(p => p.Id == party) is not { } offer) return;
        data["chapter_info"] = new JsonObject
        {
            ["party_faction"] = offer.Faction, ["party_difficulty"] = offer.Difficulty, ["party_attribute"] = offer.Attribute,
            ["party_background"] = offer.Background, ["party_theme"] = offer.Theme, ["level"] = offer.Level, ["party_time"] = offer.Time,
            ["party_power_cost"] = offer.PowerCost, ["npc_list"] = new JsonArray(offer.Npcs.Select(n => (JsonNode)n).ToArray()),
            ["current_time"] = now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        };
    }

    public static int AdventureId(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : 0;

}
