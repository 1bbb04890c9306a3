/*
 * Checks that skipping the party on the current cell pays once and only where there is a party.
 * Board writes a two-cell board and the rewards, restarts the server and enters the adventure, so
 * a player must be logged in before it is called. The tests then move the piece by setting Serial,
 * skip, and compare the stored money, experience and level.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;
using Gala.Server.Story.Adventure;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story.Adventure;

/// <summary>"skip_adventure_party": the party of the cell the piece stands on settled once, for the configured money and experience.</summary>
public sealed class SkipPartyTests : ServerTest
{
    private const string Adventure = "8001001";

    private async Task Board()
    {
        // Only cell 2 has a party, so a test that wants one must set Serial to 2 after entering.
        File.WriteAllText(Path.Combine(TablesFolder, "Grid.csv"),
            "cells\r\ngrid_id,grid_number,grid_event_party,note\r\n8101001,1,,x\r\n8101002,2,3004001,x\r\n");
        File.WriteAllText(Path.Combine(TablesFolder, "AdventureMap.csv"), "maps\r\nid,a,b,money\r\n8001001,e,m,money_chinese\r\n");
        File.AppendAllText(Path.Combine(TablesFolder, "Variable.csv"), "adventure_party_skip_money,10,x\r\nadventure_party_skip_exp,20,x\r\n");
        await RestartAsync();
        await Client.Game("enter_adventure", new JsonObject { ["adventure_id"] = Adventure });
    }

    private Task<Answer> Skip() => Client.Game("skip_adventure_party", new JsonObject { ["adventure_id"] = Adventure });

    private (int Money, int Exp) Held()
    {
        (int, int) held = default;
        EditPlayer(s => held = (s.Currency("money_chinese"), s.Exp));
        return held;
    }

    [Fact]
    public async Task A_party_cell_is_settled_once_for_its_money_and_experience()
    {
        await Client.AsNewPlayer("skip001");
        await Board();
        var before = Held();
        EditPlayer(s => s.Adventures[Adventure].Serial = 2);

        var settled = await Skip();

        // ToJsonString gives 20 without quotes only for a number, so this also fixes the type of
        // the nested exp value.
        Assert.Equal((0, "10", "20"), (settled.Result, settled.Text("money_chinese"), (string?)settled.Data["exp"]!["exp"]!.ToJsonString()));
        Assert.Equal((before.Money + 10, before.Exp + 20), Held());
        // The piece has not moved, yet the same cell now counts as having no party, and the
        // balances stay at a single reward.
        Assert.Equal(SkipAdventurePartyHandler.NoParty, (await Skip()).Result);
        Assert.Equal((before.Money + 10, before.Exp + 20), Held());
    }

    [Fact]
    public async Task The_experience_of_a_settled_party_raises_the_level_by_the_table()
    {
        await Client.AsNewPlayer("skip003");
        await Board();
        // Starting from 90, the reward of 20 gives 110 and level 2. The experience is kept as a
        // running total, not reduced by the level gained, and the power limit rises by 1.
        EditPlayer(s => { s.Adventures[Adventure].Serial = 2; s.Exp = 90; });

        Assert.Equal(0, (await Skip()).Result);

        (int Level, int Exp, int PowerMax) stored = default;
        EditPlayer(s => stored = (s.Level, s.Exp, s.PowerMax));
        Assert.Equal((2, 110, Gala.Server.Net.NewPlayer.StartPower + 1), stored);
    }

    [Fact]
    public async Task A_cell_without_a_party_or_an_adventure_not_entered_settles_nothing()
    {
        await Client.AsNewPlayer("skip002");
        // Asked before Board enters the adventure, so the refusal is for the adventure itself; the
        // same request after Board is refused for the cell.
        Assert.Equal(ResultCodes.AdventureUnknown, (await Skip()).Result);
        await Board();
        Assert.Equal(SkipAdventurePartyHandler.NoParty, (await Skip()).Result);
    }
}
