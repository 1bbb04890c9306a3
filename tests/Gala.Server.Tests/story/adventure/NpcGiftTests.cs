/*
 * Checks that giving materials to an NPC moves the right amounts, and that a refusal moves none.
 * The constructor writes the gift table, Holding logs in a player with a known stock and relation,
 * and Give sends the request. Holding has to run first, since the expected sums start from its
 * numbers.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Story.Adventure;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story.Adventure;

/// <summary>"give_npc_gift" on an NPC who takes two materials, 20 and 5 favour a piece.</summary>
public sealed class NpcGiftTests : ServerTest
{
    public NpcGiftTests()
    {
        Directory.CreateDirectory(TablesFolder);
        // The second row for the same NPC offers 2000002 at 99 favour. The refusal cases expect
        // that gift to be turned down, so only the NPC's first row may count.
        File.WriteAllText(Path.Combine(TablesFolder, NpcGiftRules.TableName),
            "gifts\r\nnpc_id,npc_favor_text,npc_favor_gift1,npc_favor_gift1_friendship,npc_favor_gift1_text,"
            + "npc_favor_gift2,npc_favor_gift2_friendship,npc_favor_gift2_text,note\r\n"
            + "4000058,hello,2000005,20,velvet,2000001,5,thread,\r\n"
            + "4000058,again,2000002,99,lace,,,,\r\n");
    }

    private Task<Answer> Give(string gift, int num, string npc = "4000058") =>
        Client.Game("give_npc_gift", new JsonObject { ["npc_id"] = npc, ["gift_id"] = int.Parse(gift), ["num"] = num });

    private async Task Holding(int velvet)
    {
        await Client.AsNewPlayer("mei001");
        EditPlayer(s =>
        {
            s.Materials["2000005"] = velvet;
            s.Npcs["4000058"] = new NpcRelation { FavorLevel = 1, Favor = 10, CurrentExp = 10, LevelUpExp = 100 };
        });
    }

    [Fact]
    public async Task Pieces_given_leave_the_holdings_and_raise_the_favour_by_the_table_s_worth()
    {
        await Holding(5);

        var answer = await Give("2000005", 3);

        Assert.Equal(0, answer.Result);
        // Three pieces at 20 make 60, so favour goes from 10 to 70. The experience also reaches
        // 70, short of the 100 for the next level, so the level stays 1.
        Assert.Equal((70, 10, 60), ((int)answer.Data["now_favor"]!, (int)answer.Data["old_favor"]!, (int)answer.Data["change_num"]!));
        Assert.Equal((70, 100, 1), ((int)answer.Data["current_exp"]!, (int)answer.Data["level_up_exp"]!, (int)answer.Data["level"]!));
        EditPlayer(s => Assert.Equal((2, 70), (s.Materials["2000005"], s.Npcs["4000058"].Favor)));
    }

    /// <summary>
    /// Six is one more than the five held. In the last case she holds the velvet, but NPC 4000001
    /// has no row in the table.
    /// </summary>
    [Theory]
    [InlineData("2000005", 6, "4000058", NpcGiftRules.NotHeld)]
    [InlineData("2000005", 0, "4000058", NpcGiftRules.NothingChosen)]
    [InlineData("2000005", -2, "4000058", NpcGiftRules.NothingChosen)]
    [InlineData("2000002", 1, "4000058", NpcGiftRules.NotHerGift)]
    [InlineData("2000005", 1, "4000001", NpcGiftRules.NotHerGift)]
    public async Task A_refused_gift_changes_nothing(string gift, int num, string npc, int code)
    {
        await Holding(5);

        Assert.Equal(code, (await Give(gift, num, npc)).Result);

        EditPlayer(s => Assert.Equal((5, 10), (s.Materials["2000005"], s.Npcs["4000058"].Favor)));
    }
}
