/*
 * Checks that throws, walked cells, settled parties and opened treasures feed the right
 * achievement counters, and that the red dot follows goals reached. The constructor writes the
 * grid, map and achievement tables before a test sends its first command. Each test then calls
 * Board to register a player and enter the adventure, acts through board commands, and compares
 * the counts from Progress and the flag from RedDot. Rolls are random, so expected walking totals
 * are summed from the move_num of the answers.
 */
using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story.Adventure;

/// <summary>
/// Achievement progress counted from the board's own commands, by the condition each row names, and the lobby's
/// red dot that a goal reached raises and "set_push" clears.
/// </summary>
public sealed class AchievementCounterTests : ServerTest
{
    private const string Adventure = "8001001";

    // Cell 3 holds a party, cell 4 a repeating treasure; an achievement of another adventure counts nothing here.
    public AchievementCounterTests()
    {
        Directory.CreateDirectory(TablesFolder);
        // Each cell becomes one row whose first line above is a title and second the column names.
        // Cell 4, for example, is written as 8101004,4,,1,coin,0,9,x, and a plain cell has repeat
        // 0 and three empty treasure columns.
        File.WriteAllText(Path.Combine(TablesFolder, "Grid.csv"),
            "cells\r\ngrid_id,grid_number,grid_event_party,grid_treasure_repeat,grid_treasure_type,grid_treasure_id,grid_treasure_num,note\r\n"
            + string.Concat(Enumerable.Range(1, 20).Select(s => $"{8101000 + s},{s},{(s == 3 ? "3004001" : "")},{(s == 4 ? "1,coin,0,9" : "0,,,")},x\r\n")));
        File.WriteAllText(Path.Combine(TablesFolder, "AdventureMap.csv"), "maps\r\nid,a,b,money\r\n8001001,e,m,money_chinese\r\n");
        // The goals are chosen to keep the dot readable: 100 walked cells are out of reach here,
        // and two treasures are one more than a test opens, so just the roll and party goals can
        // raise it. Row 5 belongs to another adventure and row 6 names no condition, so both must
        // stay at 0.
        File.WriteAllText(Path.Combine(TablesFolder, "Achievement.csv"),
            "achievements\r\nachievement_id,achievement_type,achievement_scene_id,achievement_target_num1,achievement_condition\r\n"
            + "1,achievement,8001001,2,roll\r\n2,challenge,8001001,100,walk\r\n3,achievement,8001001,1,party\r\n"
            + "4,achievement,8001001,2,treasure\r\n5,achievement,8001002,1,roll\r\n6,achievement,8001001,1,\r\n");
    }

    /// <summary>
    /// Entering must come before the edit, because the edit changes the board state that entering
    /// stores. Serial is the number of the cell the piece stands on.
    /// </summary>
    private async Task Board(string name, int serial = 1)
    {
        await Client.AsNewPlayer(name);
        await Client.Game("enter_adventure", new JsonObject { ["adventure_id"] = Adventure });
        EditPlayer(s => s.Adventures[Adventure].Serial = serial);
    }

    /// <summary>
    /// The dice_id field is sent just for a chosen die; the roll and event types go without it.
    /// </summary>
    private Task<Answer> Walk(string type, string? die = null)
    {
        var body = new JsonObject { ["adventure_id"] = Adventure, ["type"] = type };
        if (die is not null) body["dice_id"] = die;
        return Client.Game("adventure_walk", body);
    }

    /// <summary>
    /// Maps each achievement id to its current count, which the answer carries as
    /// quest_target_num1; in the table the column of nearly that name holds the goal instead.
    /// </summary>
    private async Task<Dictionary<string, int>> Progress()
    {
        var items = (JsonObject)(await Client.Game("get_achievement_list", new JsonObject())).Data["item"]!;
        return items.ToDictionary(i => i.Key, i => (int)i.Value!["quest_target_num1"]!);
    }

    private async Task<int> RedDot() => (int)(await Client.Game("get_push")).Data["achievement"]!;

    [Fact]
    public async Task Every_throw_counts_a_roll_and_its_cells_walked_and_a_goal_reached_raises_the_red_dot_until_it_is_cleared()
    {
        await Board("count001");

        var first = await Walk("roll");
        Assert.Equal(0, await RedDot());
        // A chosen die counts as a roll too: the count goes from 1 to 2, which meets the goal and
        // raises the dot that was still 0 after the first throw.
        var second = await Walk("dice", "2042003");

        int walked = (int)first.Data["move_num"]! + (int)second.Data["move_num"]!;
        var progress = await Progress();
        Assert.Equal((2, walked, 0, 0, 0, 0), (progress["1"], progress["2"], progress["3"], progress["4"], progress["5"], progress["6"]));
        Assert.Equal(1, await RedDot());

        Assert.Equal(0, (await Client.Game("set_push", new JsonObject { ["push_field"] = "achievement" })).Result);
        Assert.Equal(0, await RedDot());
        // A goal already met counts no further and raises no dot again.
        await Walk("roll");
        Assert.Equal(2, (await Progress())["1"]);
        Assert.Equal(0, await RedDot());
    }

    /// <summary>
    /// The party and the treasure commands are each sent twice on one landing, and the second of
    /// each must add nothing, even though the treasure on cell 4 is a repeating one.
    /// </summary>
    [Fact]
    public async Task A_settled_party_and_an_opened_treasure_count_once_per_landing_and_an_event_move_is_no_walk()
    {
        await Board("count002", serial: 3);
        await Client.Game("skip_adventure_party", new JsonObject { ["adventure_id"] = Adventure });
        await Client.Game("skip_adventure_party", new JsonObject { ["adventure_id"] = Adventure });
        // The piece is put on cell 4 by hand instead of by a throw, so the claim flag has to be
        // cleared here as well for this to stand as a new landing.
        EditPlayer(s => { s.Adventures[Adventure].Serial = 4; s.Adventures[Adventure].GiftsClaimed = false; });
        await Client.Game("get_adventure_grid_gift", new JsonObject { ["adventure_id"] = Adventure });
        await Client.Game("get_adventure_grid_gift", new JsonObject { ["adventure_id"] = Adventure });
        await Walk("event");

        var progress = await Progress();
        Assert.Equal((1, 1, 0), (progress["3"], progress["4"], progress["2"]));
        // The dot comes from the party goal, met at 1 of 1; the treasure count is 1 of 2 and
        // raises nothing.
        Assert.Equal(1, await RedDot());
    }

    /// <summary>
    /// Row 2 is a challenge and row 1 a plain achievement, so after the reset the walk count holds
    /// just the new roll's cells while the roll count carries on from 1 to 2.
    /// </summary>
    [Fact]
    public async Task A_challenge_counts_for_its_day_and_starts_again_after_the_morning_reset()
    {
        await Board("count003");
        var first = await Walk("roll");
        int walked = (int)first.Data["move_num"]!;
        Assert.Equal((walked, 1), ((await Progress())["2"], (await Progress())["1"]));

        // 9:00 to 5:00 the next morning and a minute after: the walk challenge reads nothing until counted again.
        Time.Advance(TimeSpan.FromHours(20) + TimeSpan.FromMinutes(1));
        await Client.Login("count003", "secret12");
        Assert.Equal((0, 1), ((await Progress())["2"], (await Progress())["1"]));
        var next = await Walk("roll");
        Assert.Equal(((int)next.Data["move_num"]!, 2), ((await Progress())["2"], (await Progress())["1"]));
    }
}
