/*
 * Checks that features open at the level set in the Variable table. Options appends the four
 * opening levels, and the theory calls each command one level below its gate and again exactly at
 * it. The levels in Gates repeat those in Options, so the two must be changed together.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Hub;

/// <summary>The levels the client shows its features opening at are the server's too, read from the same variables.</summary>
public sealed class LevelGateTests : ServerTest
{
    internal override ServerOptions Options()
    {
        // Appended, not written over, so the variables already in the fixture's table stay.
        File.AppendAllText(Path.Combine(TablesFolder, "Variable.csv"),
            "Championship_open_lv,10,x\r\nsweep_lv_limit,10,x\r\nfamily_work_openlv,6,x\r\nplayer_shop_open_lv,6,x\r\n");
        return base.Options();
    }

    /// <summary>
    /// The space at the end of "get_customize_shop_info " is sent as part of the command, and the
    /// call below the level expects ShopLevel for that exact name.
    /// </summary>
    public static TheoryData<string, string, int, int> Gates => new()
    {
        // command, body, the level it opens at, the refusal below it
        { "get_championship_info", "{}", 10, ResultCodes.ChampionshipLevel },
        { "get_arena_info", "{}", 10, ResultCodes.ChampionshipLevel },
        { "get_arena_challenger", "{}", 10, ResultCodes.ChampionshipLevel },
        { "fight_arena_challenger", """{"challenger_id":"1","cloth_list":[]}""", 10, ResultCodes.ChampionshipLevel },
        { "chapter_sweep", $$"""{"chapter_id":"{{FixtureTables.FirstChapter}}","dress_num":1}""", 10, ResultCodes.SweepLevel },
        { "get_family_work", "{}", 6, ResultCodes.FamilyWorkLevel },
        { "complete_family_work", """{"family_work_id":"1"}""", 6, ResultCodes.FamilyWorkLevel },
        { "get_customize_shop_info ", "{}", 6, ResultCodes.ShopLevel },
        { "get_perfume_shop_info", "{}", 6, ResultCodes.ShopLevel },
        { "satisfy_customer", """{"npc_id":"4000001","cloth_list":[]}""", 6, ResultCodes.ShopLevel },
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public async Task A_feature_is_refused_below_its_level_and_answers_from_it(string command, string body, int level, int refusal)
    {
        await Client.AsNewPlayer("lina001");
        // For a gate at 10 this is level 9, the highest that must still be refused.
        EditPlayer(s => s.Level = level - 1);
        Assert.Equal(refusal, (await Client.Game(command, JsonNode.Parse(body)!.AsObject())).Result);

        EditPlayer(s => s.Level = level);
        // Only the level refusal is ruled out, as a made-up challenger or work id may be refused
        // for another reason.
        Assert.NotEqual(refusal, (await Client.Game(command, JsonNode.Parse(body)!.AsObject())).Result);
    }
}
