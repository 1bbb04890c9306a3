/*
 * Covers the battle against another player in its two stages. Search runs the match from the ball
 * and records how it ended; what was found is left in the handoff as the rival's name, id and
 * clothes. Scene0 then builds the battle scene, whose message is made from that handoff, so a
 * search has to come first. Replies set on the server stand in for an empty or a refused match.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.State;
using Gala.Client.Battle;
using Gala.Client.Battle.Rival;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Battle;

/// <summary>The battle against a matched player: the search while in the ball, then the fight with both outfits.</summary>
public sealed class RivalPvpTests : BattleSceneTest
{
    /// <summary>
    /// Holds one entry for each match-end event; the tests read it with Single, so an event raised
    /// twice fails them.
    /// </summary>
    private readonly List<(List<int> Clothes, bool Found)> _ended = new();

    private void Search()
    {
        // The listener is added before the request goes out, so that no early answer is missed.
        // Clothes are reduced to their ids to make them easy to compare.
        EventDispatch.Instance.AddEvent<List<ClothModle>, bool>(RivalPvpLogic.MatchEndEvent, (clothes, found) => _ended.Add((clothes.Select(c => c.cCDid).ToList(), found)));
        Ball.HttpSendMsgGoServer(DanceLogic.TypeRival.RivalPvp, Sender<HttpCheckClient>());
        Assert.True(PumpUntil(() => _ended.Count > 0), "the search never ended");
    }

    [Fact]
    public void A_search_finds_the_house_rival_in_the_clothes_the_client_knows_then_her_body()
    {
        Search();

        Assert.Equal(DanceLogic.TypeRival.RivalPvp, Handoff.TypeRival);
        var (clothes, found) = _ended.Single();
        Assert.True(found);
        Assert.Equal(Gala.Server.Battle.MatchEnemyHandler.RivalNickname, Handoff.EnemyName);
        Assert.Equal(Gala.Server.Battle.MatchEnemyHandler.RivalId, Handoff.EnemyId);
        // The test's own cloth table knows only what it was given; whatever it knows ends with the initial body.
        Assert.Equal(Handoff.EnmeyClothIdList, clothes);
        // Clothes the client has no record of must have been dropped: every id left has to be
        // found in the cloth table.
        Assert.All(clothes, id => Assert.NotNull(ClothModleMgr.Instance.ClothIdToClothModleGet(id)));
    }

    [Fact]
    public void An_empty_cloth_list_is_still_a_rival_found()
    {
        // The reply names a rival but gives her no clothes. Found must depend on the rival and not
        // on the length of the list, and of her two names the nickname is the one kept.
        Server.Faults.Add("match_enemy", Fault.ResultCode(0, new JsonObject
        {
            ["enemy_user_id"] = "777", ["enemy_pvp_info"] = new JsonObject { ["name"] = "n", ["nickname"] = "Nick" },
            ["enemy_cloth_id_list"] = new JsonArray(), ["ememy_idiosoma_id"] = 0,
        }));
        Search();

        var (clothes, found) = _ended.Single();
        Assert.True(found);
        Assert.Empty(clothes);
        Assert.Equal("777", Handoff.EnemyId);
        Assert.Equal("Nick", Handoff.EnemyName);
    }

    [Fact]
    public void A_refused_search_shows_its_prompt_and_ends_as_not_found_so_the_ball_goes_on()
    {
        // A refusal must still raise the end event, with not found and no clothes; otherwise
        // Search would wait in vain.
        Server.Faults.Add("match_enemy", Fault.ResultCode(19003));
        Search();

        Assert.False(_ended.Single().Found);
        Assert.Empty(_ended.Single().Clothes);
        Assert.True(PumpUntil(() => ErrorPrompt() is not null));
    }

    [Fact]
    public void The_fight_with_the_matched_player_sends_both_outfits_and_plays_its_verdict()
    {
        Search();
        var battle = Scene0();
        var sender = battle.GetComponent<HttpEnemyRival>()!;
        var body = (JsonObject)JsonNode.Parse(sender.m_MsgSend)!;

        Assert.Equal(["uid", "chapter_id", "cloth_id_list", "enemy_user_id", "enemy_cloth_id_list"], body.Select(p => p.Key));
        Assert.Equal(Gala.Server.Battle.MatchEnemyHandler.RivalId, body["enemy_user_id"]!.GetValue<string>());
        Assert.Equal(Gala.Server.Battle.MatchEnemyHandler.RivalNickname, GameRivalOrDanceLayout.RivalName.Get(Scene).Content);
        // The tip about an NPC's natures is off when the rival is a player.
        Assert.False(GameRivalOrDanceLayout.Tip.Get(Scene).SceneObject.Active);
        Assert.True(PumpUntil(() => battle.IsSettled, 30));
        Assert.Equal(battle.isWin, Ball.isRavilWinFail);
    }

    /// <summary>
    /// Builds the battle scene directly, without the ball's scene change. Scene is set first
    /// because the layout lookups read it, and the one step lets the new scene start before its
    /// battle is used.
    /// </summary>
    private RivalManger Scene0()
    {
        Scene = GameRivalOrDanceScene.Build();
        Stage.Step();
        return Battle;
    }
}
