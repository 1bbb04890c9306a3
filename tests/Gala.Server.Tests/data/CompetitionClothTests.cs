/*
 * Checks the list of clothes a player may bring to the competition. The expected ids are taken
 * from the server's own answers, since the starting clothes are not fixed. One test compares the
 * list with the player data, one empties a stored cloth and asks again, and one asks without a
 * session.
 */
using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Data;

public sealed class CompetitionClothTests : ServerTest
{
    [Fact]
    public async Task The_competition_offers_the_players_own_clothes_as_a_list_of_ids_in_id_order()
    {
        await Client.AsNewPlayer("nora001");
        // The player data keys its clothes by id as text, so the keys are parsed before they are
        // sorted as numbers.
        var owned = (await Client.Game("get_player_data")).Data["cloth"]!.AsObject().Select(c => int.Parse(c.Key)).ToList();

        var answer = await Client.Game("get_competition_cloth");

        Assert.Equal(0, answer.Result);
        Assert.NotNull(answer.List);
        Assert.Equal(owned.Order(), answer.List!.Select(n => n!.GetValue<int>()));
    }

    [Fact]
    public async Task A_cloth_the_player_no_longer_holds_is_not_offered()
    {
        await Client.AsNewPlayer("olga001");
        var first = (await Client.Game("get_competition_cloth")).List!.Select(n => n!.GetValue<int>()).ToList();

        // The entry stays in the wardrobe with a count of 0, so the command has to look at the
        // count and not just at the key.
        EditPlayer(state => state.Clothes[first[0]].Num = 0);
        var answer = await Client.Game("get_competition_cloth");

        Assert.Equal(first.Skip(1), answer.List!.Select(n => n!.GetValue<int>()));
    }

    [Fact]
    public async Task Without_a_session_the_clothes_are_refused()
    {
        var answer = await Client.Game("get_competition_cloth");

        Assert.Equal(74000, answer.Result);
    }
}
