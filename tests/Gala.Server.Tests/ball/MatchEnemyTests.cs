/*
 * Checks whom "match_enemy" returns. The first test stores one dressed and one undressed player
 * before a third asks, so just one candidate qualifies; the second leaves the asker alone and
 * expects the house rival. The same client plays each of them in turn, so the player created last
 * is the one who asks.
 */
using Gala.Server.Battle;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Ball;

/// <summary>The search for a player rival: another player who has dressed, else the house rival.</summary>
public sealed class MatchEnemyTests : ServerTest
{
    [Fact]
    public async Task Another_player_who_has_dressed_is_found_in_her_stored_outfit()
    {
        await Client.AsNewPlayer("rose001");
        // The uid is saved now because the next AsNewPlayer signs this client in as someone else.
        string rose = Client.Uid;
        EditPlayer(s =>
        {
            s.Nickname = "Rose";
            s.Dress = new Outfit { IdiosomaId = 1002, ClothList = [1000120, 1000122] };
        });
        // A player whose outfit is empty is no rival.
        await Client.AsNewPlayer("lily001");
        EditPlayer(s => s.Dress = new Outfit());
        await Client.AsNewPlayer("nina001");

        var answer = await Client.Game("match_enemy");

        Assert.Equal(0, answer.Result);
        Assert.Equal(rose, answer.Text("enemy_user_id"));
        Assert.Equal("Rose", answer.Data["enemy_pvp_info"]!["nickname"]!.GetValue<string>());
        Assert.Equal([1000120, 1000122], answer.Data["enemy_cloth_id_list"]!.AsArray().Select(n => n!.GetValue<int>()));
        // The key is spelled "ememy" in the answer, and the lookup depends on that spelling.
        Assert.Equal("1002", answer.Text("ememy_idiosoma_id"));
    }

    [Fact]
    public async Task Alone_in_the_world_she_meets_the_house_rival_and_never_herself()
    {
        await Client.AsNewPlayer("nina001");
        // She is dressed herself, so an empty outfit can't be what keeps her from being matched
        // with herself.
        EditPlayer(s => s.Dress = new Outfit { ClothList = [1000120] });

        var answer = await Client.Game("match_enemy");

        Assert.Equal(MatchEnemyHandler.RivalId, answer.Text("enemy_user_id"));
        Assert.Equal(MatchEnemyHandler.RivalNickname, answer.Data["enemy_pvp_info"]!["nickname"]!.GetValue<string>());
    }
}
