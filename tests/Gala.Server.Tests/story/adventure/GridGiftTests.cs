/*
 * Checks which gifts a board cell hands out and when they fall due again. The constructor lays out
 * a four-cell board, and a test enters the adventure, places the piece with StandOn and compares
 * the text that Gifts makes of a claim's answer. Held reads the balances, so credited amounts can
 * be compared with those before the claim. StandOn needs the adventure entered first, because it
 * edits the stored entry.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;
using Gala.Server.Story.Adventure;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story.Adventure;

/// <summary>"get_adventure_grid_gift": the landing cell's gifts, credited once per landing.</summary>
public sealed class GridGiftTests : ServerTest
{
    private const string Adventure = "8001001";

    // Cell 2: a first-touch coin gift and a touch gift of diamonds; cell 3: a one-time treasure of material and a
    // touch gift in slot 2; cell 4: a repeating treasure; cell 1: nothing.
    public GridGiftTests()
    {
        Directory.CreateDirectory(TablesFolder);
        File.WriteAllText(Path.Combine(TablesFolder, "Grid.csv"),
            "cells\r\ngrid_id,grid_number,grid_touch_first_gift_type,grid_touch_first_gift_id,grid_touch_first_gift_num,"
            + "grid_touch_gift1_type,grid_touch_gift1_id,grid_touch_gift1_num,grid_touch_gift2_type,grid_touch_gift2_id,grid_touch_gift2_num,"
            + "grid_touch_gift3_type,grid_touch_gift3_id,grid_touch_gift3_num,grid_treasure_repeat,grid_treasure_type,grid_treasure_id,grid_treasure_num,note\r\n"
            + "8101001,1,,,,,,,,,,,,,0,,,,x\r\n"
            + "8101002,2,coin,0,100,diamond,0,5,,,,,,,0,,,,x\r\n"
            + "8101003,3,,,,,,,coin,0,7,,,,0,material,2000001,2,x\r\n"
            + "8101004,4,,,,,,,,,,,,,1,coin,0,9,x\r\n");
        File.WriteAllText(Path.Combine(TablesFolder, "AdventureMap.csv"), "maps\r\nid,a,b,money\r\n8001001,e,m,money_chinese\r\n");
    }

    private Task<Answer> Claim() => Client.Game("get_adventure_grid_gift", new JsonObject { ["adventure_id"] = Adventure });

    /// <summary>
    /// Imitates a landing without a random roll: it sets the cell and clears the claimed mark.
    /// Without clearing it, a second claim would give nothing, even on another cell.
    /// </summary>
    private void StandOn(int serial) => EditPlayer(s => { s.Adventures[Adventure].Serial = serial; s.Adventures[Adventure].GiftsClaimed = false; });

    /// <summary>
    /// Writes each gift as slot:type/id/num, joined by spaces in the order of the answer, so the
    /// order of the slots is tested too. No gifts give an empty string.
    /// </summary>
    private static string Gifts(Answer answer) =>
        string.Join(" ", ((JsonObject)answer.Data["gift"]!).Select(g => $"{g.Key}:{g.Value!["type"]}/{g.Value["id"]}/{g.Value["num"]}"));

    /// <summary>
    /// A material the player has never held has no entry and counts as 0.
    /// </summary>
    private (int Coin, int Diamond, int Material) Held()
    {
        (int, int, int) held = default;
        EditPlayer(s => held = (s.Currency("coin"), s.Currency("diamond"), s.Materials.GetValueOrDefault("2000001")));
        return held;
    }

    /// <summary>
    /// In cell 3 the filled touch gift is the second, so it must come back under key 2 although
    /// slot 1 is empty.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "first:coin/0/100 1:diamond/0/5")]
    [InlineData(3, "treasure:material/2000001/2 2:coin/0/7")]
    public async Task A_landing_gives_the_cell_s_gifts_in_their_slots(int serial, string gifts)
    {
        await Client.AsNewPlayer("gift00" + serial);
        await Client.Game("enter_adventure", new JsonObject { ["adventure_id"] = Adventure });
        StandOn(serial);

        Assert.Equal(gifts, Gifts(await Claim()));
    }

    [Fact]
    public async Task Gifts_are_credited_once_per_landing_and_the_first_touch_and_a_one_time_treasure_only_once_ever()
    {
        await Client.AsNewPlayer("gift010");
        await Client.Game("enter_adventure", new JsonObject { ["adventure_id"] = Adventure });
        var before = Held();
        StandOn(2);

        // The first claim pays 100 coins and 5 diamonds. The second, with no new landing between,
        // must be empty and leave the balances at just those sums.
        await Claim();
        Assert.Equal("", Gifts(await Claim()));
        Assert.Equal((before.Coin + 100, before.Diamond + 5, before.Material), Held());

        // Landing on cell 2 again brings the touch gift of 5 diamonds but not the first-touch
        // coins.
        StandOn(2);
        Assert.Equal("1:diamond/0/5", Gifts(await Claim()));
        StandOn(3);
        await Claim();
        // Cell 3 has repeat 0, so its treasure is gone on the second landing and the material has
        // risen by 2, not 4. Cell 4 below has repeat 1 and gives its treasure again.
        StandOn(3);
        Assert.Equal("2:coin/0/7", Gifts(await Claim()));
        Assert.Equal(before.Material + 2, Held().Material);
        StandOn(4);
        await Claim();
        StandOn(4);
        Assert.Equal("treasure:coin/0/9", Gifts(await Claim()));
    }

    [Fact]
    public async Task A_walk_that_moves_the_piece_makes_the_new_cell_s_gifts_due()
    {
        await Client.AsNewPlayer("gift011");
        await Client.Game("enter_adventure", new JsonObject { ["adventure_id"] = Adventure });
        await Claim();
        var roll = await Client.Game("adventure_walk", new JsonObject { ["adventure_id"] = Adventure, ["type"] = "roll" });
        // A roll of 0 would leave the piece where it was, and the check below would then say
        // nothing about a new cell.
        Assert.NotEqual(0, (int)roll.Data["move_num"]!);

        // Starts as true so that the assertion can pass only when false was read from the stored
        // adventure.
        bool claimed = true;
        EditPlayer(s => claimed = s.Adventures[Adventure].GiftsClaimed);
        Assert.False(claimed);
    }

    [Fact]
    public async Task An_adventure_not_entered_has_no_gifts()
    {
        await Client.AsNewPlayer("gift012");
        Assert.Equal(ResultCodes.AdventureUnknown, (await Claim()).Result);
    }
}
