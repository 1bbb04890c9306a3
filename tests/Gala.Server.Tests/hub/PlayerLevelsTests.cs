using System.Text.Json.Nodes;
using Gala.Server.Hub;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Hub;

/// <summary>Experience and the level it makes, by the level table, and the replies of the commands that grant it.</summary>
public sealed class PlayerLevelsTests : ServerTest
{
    // The fixture's level table: level 2 at 100, 3 at 250, 4 at 450, the top level 5 at 700.
    private static readonly int[] Totals = [0, 100, 250, 450, 700];

    public static TheoryData<int, int, int, int, int, int, int, int> Gains => new()
    {
        // level, exp before, gain => level, exp after, levels gained, inside the level, span
        { 1, 0, 99, 1, 99, 0, 99, 100 },
        { 1, 0, 100, 2, 100, 1, 0, 150 },      // exactly the next level's total
        { 1, 0, 120, 2, 120, 1, 20, 150 },
        { 1, 90, 400, 4, 490, 3, 40, 250 },    // several levels at once
        { 4, 690, 10, 5, 700, 1, 0, 0 },       // the top level has no span
        { 4, 600, 5000, 5, 700, 1, 0, 0 },     // past the top nothing more is kept
        { 5, 700, 30, 5, 700, 0, 0, 0 },
        { 2, 120, -50, 2, 120, 0, 20, 150 },   // a loss takes nothing away
        { 1, 120, 0, 2, 120, 1, 20, 150 },     // an older document's experience catches up on the next gain
    };

    [Theory]
    [MemberData(nameof(Gains))]
    public void A_gain_moves_the_level_by_the_table_and_raises_the_stamina_maximum_one_a_level(
        int level, int exp, int gain, int newLevel, int newExp, int levels, int inside, int span)
    {
        var state = new PlayerState { Level = level, Exp = exp, PowerMax = 100 };

        Assert.Equal(levels, PlayerLevels.Gain(state, Totals, gain));

        Assert.Equal((newLevel, newExp, 100 + levels), (state.Level, state.Exp, state.PowerMax));
        Assert.Equal((inside, span), (PlayerLevels.Current(state, Totals), PlayerLevels.Span(Totals, state.Level)));
    }

    [Fact]
    public void Without_a_level_table_experience_adds_up_and_the_level_stays()
    {
        var state = new PlayerState { Level = 1, Exp = 10, PowerMax = 100 };
        Assert.Equal(0, PlayerLevels.Gain(state, [], 500));
        Assert.Equal((1, 510, 100, 0), (state.Level, state.Exp, state.PowerMax, PlayerLevels.Span([], 1)));
    }

    private async Task<JsonObject> Grant(string command)
    {
        switch (command)
        {
            case "submit_task":
                await Client.Game("accept_task", new JsonObject { ["task_id"] = 2001, ["task_type"] = 0 });
                EditPlayer(s => s.SetTaskProgress(2001, [1, 2], 1, 2));
                return (JsonObject)(await Client.Game(command, new JsonObject { ["task_id"] = 2001, ["task_type"] = 0 })).Data["exp_item"]!;
            case "submit_quest_tree_node":
                EditPlayer(s => { s.CompletedTasks = [2001]; s.CommittedQuestTreeConditions = [902, 903]; });
                return (JsonObject)(await Client.Game(command, new JsonObject { ["node_id"] = "7001" })).Data["exp_item"]!;
            default:
                // The first ball gives 20 a party level; 100 puts her 20 short of level 2's end. Only a ball
                // entered pays when she leaves it.
                EditPlayer(s => s.Exp = 100);
                Assert.Equal(0, (await Client.Game("enter_chapter",
                    new JsonObject { ["chapter_id"] = FixtureTables.FirstChapter, ["cloth_id_list"] = new JsonArray() })).Result);
                return (await Client.Game(command, new JsonObject { ["chapter_id"] = FixtureTables.FirstChapter })).Data;
        }
    }

    [Theory]
    [InlineData("submit_task", 120, 2, 20)]
    [InlineData("submit_quest_tree_node", 120, 2, 20)]
    [InlineData("leave_chapter", 120, 2, 20)]
    public async Task The_commands_that_grant_experience_store_the_level_and_reply_and_refresh_with_it(string command, int exp, int level, int inside)
    {
        await Client.AsNewPlayer("lena001");

        var bar = await Grant(command);

        Assert.Equal((level, inside, 150), ((int)bar["level"]!, (int)bar["current_exp"]!, (int)bar["level_up_exp"]!));
        var data = (await Client.Game("get_player_data")).Data;
        Assert.Equal((level, exp, NewPlayer.StartPower + 1), ((int)data["level"]!, (int)data["exp"]!, (int)data["power_max"]!));
        var refresh = (await Client.Game("refresh_player_data")).Data;
        Assert.Equal((level, NewPlayer.StartPower + 1), ((int)refresh["level"]!, (int)refresh["power_max"]!));
    }
}
