/*
 * Checks that DanceLogic creates the rival hand-off object once and that battle requests and
 * replies reach it. The constructor subscribes to the match-end event before a test runs, so
 * _ended holds each end that was raised. A test then either triggers a reply or sends a battle
 * kind, and compares that list.
 */
using Gala.Client.Ball.State;
using Gala.Client.Battle;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Tests.Battle;

/// <summary>The battle hand-off the ball state makes: one object, reached through the two battle events.</summary>
public sealed class RivalPvpLogicTests : ClientTest
{
    private readonly List<(int, bool)> _ended = new();

    public RivalPvpLogicTests() =>
        EventDispatch.Instance.AddEvent<List<ClothModle>, bool>(RivalPvpLogic.MatchEndEvent, (clothes, found) => _ended.Add((clothes.Count, found)));

    [Fact]
    public void The_ball_state_makes_one_hand_off_object_that_hears_a_battle_once()
    {
        var logic = DanceLogic.RivalPvpLgc;
        Assert.Same(logic, DanceLogic.RivalPvpLgc);

        // An empty reply ends the match as not found with no clothes. A second listener would add
        // a second entry.
        EventDispatch.Instance.TriggerEvent(RivalPvpLogic.MatchReplyEvent, "");

        Assert.Equal([(0, false)], _ended);
    }

    [Fact]
    public void A_battle_with_an_npc_is_noted_with_its_checker_and_another_kind_raises_nothing()
    {
        var checker = new SceneObject("Http").AddComponent<HttpCheckClient>();

        DanceLogic.Instance.HttpSendMsgGoServer(DanceLogic.TypeRival.RivalNone, checker);
        Assert.Equal(DanceLogic.TypeRival.RivalNone, DanceLogic.RivalPvpLgc.TypeRival);
        // Both calls store their kind, and neither raises a match end.
        DanceLogic.Instance.HttpSendMsgGoServer(DanceLogic.TypeRival.RivalNpc, checker);

        Assert.Equal(DanceLogic.TypeRival.RivalNpc, DanceLogic.RivalPvpLgc.TypeRival);
        Assert.Same(checker, DanceLogic.RivalPvpLgc.mHttp);
        Assert.Empty(_ended);
    }
}
