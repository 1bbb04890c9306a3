/*
 * Drives the board game through its two commands, with the piece's position and what it awaits
 * kept in the player's stored state. A turn has two halves: a throw moves the piece and leaves the
 * new cell's event waiting, then an "event" walk settles the cell, after which a throw is awaited
 * again. Enter creates a board or returns to the one under way, so tests also use it to read the
 * position without moving. StandOn puts the piece on a chosen cell to make a throw's outcome
 * predictable.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;
using Gala.Server.Story.Adventure;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story.Adventure;

/// <summary>"enter_adventure" and "adventure_walk" on a board of eight cells: the piece, the dice, the events and the end.</summary>
public sealed class AdventureBoardTests : ServerTest
{
    private const string Adventure = "8001001";

    // Cell 3 moves the piece back one; cell 5 holds a treasure that opens once, cell 7 one that opens again and again.
    public AdventureBoardTests()
    {
        Directory.CreateDirectory(TablesFolder);
        // Cell n gets the id 8101000 + n. Cell 7, for example, is written as
        // 8101007,7,2,,1,material,0,,x, where the 1 marks its treasure as repeating; cell 3
        // carries -1 in the move column, and cells 2 and 4 hold a guest and a party.
        File.WriteAllText(Path.Combine(TablesFolder, "Grid.csv"),
            "cells\r\ngrid_id,grid_number,grid_map_frontorback,grid_event_party,grid_treasure_repeat,grid_treasure_type,grid_move_num,grid_npc,note\r\n"
            + string.Concat(Enumerable.Range(1, 8).Select(s => $"{8101000 + s},{s},{(s > 4 ? 2 : 1)},{(s == 4 ? "3004001" : "")},"
                + $"{(s == 7 ? 1 : 0)},{(s is 5 or 7 ? "material" : "")},{(s == 3 ? -1 : 0)},{(s == 2 ? "4000001" : "")},x\r\n")));
        File.WriteAllText(Path.Combine(TablesFolder, "AdventureMap.csv"), "maps\r\nid,a,b,money\r\n8001001,e,m,money_chinese\r\n");
    }

    private Task<Answer> Enter(string adventure = Adventure) => Client.Game("enter_adventure", new JsonObject { ["adventure_id"] = adventure });

    /// <summary>
    /// A die of 0 means none was chosen, and the dice_id field is then left out of the body.
    /// </summary>
    private Task<Answer> Walk(string type, int die = 0)
    {
        var body = new JsonObject { ["adventure_id"] = Adventure, ["type"] = type };
        if (die != 0) body["dice_id"] = die.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return Client.Game("adventure_walk", body);
    }

    /// <summary>
    /// Works just after Enter, because it changes the stored board. Status has to be set with the
    /// cell, since it decides whether a throw or an event comes next.
    /// </summary>
    private void StandOn(int serial, string status = AdventureRules.AwaitRoll) =>
        EditPlayer(state => { state.Adventures[Adventure].Serial = serial; state.Adventures[Adventure].Status = status; });

    private static int CellId(Answer answer) => (int)answer.Data["grid_info"]!["id"]!;

    [Fact]
    public async Task A_first_entry_starts_on_the_first_cell_with_one_of_each_die_and_the_board_is_the_adventure_under_way()
    {
        await Client.AsNewPlayer("tao001");

        var entry = await Enter();

        Assert.Equal(0, entry.Result);
        // The status "end" tells that the last cell is settled and a throw is awaited; "move"
        // tells that an event is still to be asked.
        Assert.Equal((8101001, "end"), (CellId(entry), entry.Text("status")));
        Assert.Equal(Enumerable.Repeat(1, 7), ((JsonObject)entry.Data["dice"]!).Select(d => (int)d.Value!));
        Assert.Equal("money_chinese", (string)entry.Data["adventure_info"]!["money_type"]!);
        Assert.Equal("4000001", (string)entry.Data["npchead"]!["2"]!);
        // Cell 7 holds a treasure too but is not listed, because it opens again and again; the
        // list names the treasure that opens once.
        Assert.Equal([5], ((JsonArray)entry.Data["available_treasure"]!).Select(n => (int)n!));
        Assert.Equal([8001001], (await Client.Game("get_adventure")).List!.Select(n => (int)n!));
    }

    [Fact]
    public async Task An_unknown_adventure_cannot_be_entered_nor_walked()
    {
        await Client.AsNewPlayer("tao002");

        Assert.Equal(ResultCodes.AdventureUnknown, (await Enter("8009999")).Result);
        Assert.Equal(ResultCodes.AdventureUnknown, (await Walk("roll")).Result);
    }

    [Fact]
    public async Task A_roll_stops_on_the_last_cell_whose_event_ends_the_board_and_the_next_entry_starts_a_new_one()
    {
        await Client.AsNewPlayer("tao003");
        await Enter();
        // Cell 7 is one step from the end, so whatever the die shows the piece moves just 1. That
        // makes the random roll predictable.
        StandOn(7);

        var roll = await Walk("roll");
        Assert.Equal(1, (int)roll.Data["move_num"]!);
        // Entering in the middle of a turn resumes the board with its event still waiting; it does
        // not start a new one.
        Assert.Equal("move", (await Enter()).Text("status"));

        var end = await Walk("event");
        Assert.Equal(AdventureRules.EndCell, CellId(end));
        Assert.Empty((await Client.Game("get_adventure")).List!);
        Assert.Equal(ResultCodes.AdventureUnknown, (await Walk("roll")).Result);
        Assert.Equal(8101001, CellId(await Enter()));
    }

    [Fact]
    public async Task A_move_cell_sends_the_piece_on_once_and_the_cell_it_reaches_is_asked_next()
    {
        await Client.AsNewPlayer("tao004");
        await Enter();
        StandOn(3, AdventureRules.AwaitEvent);

        var moved = await Walk("event");
        // The answer names the cell that was asked, 8101003, together with the move it causes, -1.
        // The piece is then on 8101002, which the next event reports.
        Assert.Equal((-1, 8101003), ((int)moved.Data["move_num"]!, CellId(moved)));
        var next = await Walk("event");
        Assert.Equal((0, 8101002), ((int)next.Data["move_num"]!, CellId(next)));
        Assert.Equal("end", (await Enter()).Text("status"));
        // Asked again while a roll is awaited, the cell moves nothing.
        Assert.Equal(0, (int)(await Walk("event")).Data["move_num"]!);
    }

    [Fact]
    public async Task A_special_die_walks_its_own_number_until_its_stock_is_spent()
    {
        await Client.AsNewPlayer("tao005");
        await Enter();

        // The third die walks 3 cells, from cell 1 to cell 4, where the party is. The rolled
        // number is 0 because nothing was drawn.
        var roll = await Walk("dice", AdventureRules.FirstDie + 2);
        Assert.Equal((3, 0), ((int)roll.Data["move_num"]!, (int)roll.Data["dice_result_num"]!));
        Assert.Equal("3004001", roll.Text("party_id"));
        // The fixture tables hold no such party, so no settings come with it.
        Assert.Null(roll.Data["chapter_info"]);

        Assert.Equal(ResultCodes.AdventureNoDice, (await Walk("dice", AdventureRules.FirstDie + 2)).Result);
        // The treasure die is still in stock here, but it is refused when thrown as an ordinary
        // die.
        Assert.Equal(ResultCodes.AdventureNoDice, (await Walk("dice", AdventureRules.TreasureDie)).Result);
        // The two refused throws moved nothing, so the piece is still on cell 4.
        Assert.Equal(8101004, CellId(await Enter()));
    }

    [Fact]
    public async Task The_treasure_die_reaches_the_nearest_treasure_in_reach_and_is_spent()
    {
        await Client.AsNewPlayer("tao006");
        await Enter();

        var roll = await Walk("treasure");
        // From cell 1 the treasures on cells 5 and 7 are 4 and 6 steps away, and the die takes the
        // nearer.
        Assert.Equal(4, (int)roll.Data["move_num"]!);
        var entry = await Enter();
        Assert.Equal((8101005, 0), (CellId(entry), (int)entry.Data["dice"]!["2042007"]!));
        Assert.Equal(ResultCodes.AdventureNoDice, (await Walk("treasure")).Result);
    }

    [Fact]
    public async Task Rolls_are_drawn_from_one_to_six_from_the_server_s_seeded_source()
    {
        await Client.AsNewPlayer("tao007");
        await Enter();
        var steps = new List<int>();
        for (int i = 0; i < 6; i++)
        {
            // Going back to cell 1 before each roll clears the waiting event and keeps the end out
            // of reach: the longest roll leads to cell 7 of 8, so no move is cut short.
            StandOn(1);
            steps.Add((int)(await Walk("roll")).Data["move_num"]!);
        }

        Assert.All(steps, s => Assert.InRange(s, 1, 6));
        // The same seed and the same starting cell must give the same roll, which shows that the
        // die draws from Server.Random and nowhere else.
        Server.Random.Reseed(7);
        StandOn(1);
        int first = (int)(await Walk("roll")).Data["move_num"]!;
        Server.Random.Reseed(7);
        StandOn(1);
        Assert.Equal(first, (int)(await Walk("roll")).Data["move_num"]!);
    }
}
