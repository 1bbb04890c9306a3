using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;
using Gala.Server.Net;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>
/// The prestige rise pop-up over the hub: the client holds one prestige, the server stores another, and the
/// favour pop-up of an NPC at the top favour level hands over to it. Shipped level 3 needs 300 and has rewards at
/// 50, 150 and 300; level 4 one at 100.
/// </summary>
public sealed class PrestigeUpTests : HubTest
{
    private const string Aurelien = "4000001";
    private int _continued;

    private long Account => long.Parse(UserPlayer.Instance.uid);

    /// <summary>At the hub with the prestige held and the prestige stored apart, the favour reward's continuation counted.</summary>
    private void Hold(int heldLevel, int heldExp, int level, int exp)
    {
        Reach();
        Assert.True(World.Server.EditPlayer(Account, s => s.Prestige = new Ladder { Level = level, Exp = exp }));
        (UserPlayer.Instance.PrestigeLv, UserPlayer.Instance.PrestigeExp) = (heldLevel, heldExp);
    }

    /// <summary>The favour of an NPC already at level 10 rises: its pop-up hands over to the prestige pop-up.</summary>
    private PrestigeUp RiseFavour()
    {
        NpcModleMgr.Instance.GetNpcModle(Aurelien)!.Npc_Favor = 10;
        int asked = Sent(HttpTcpPort.Get_Prestige_Info);
        var favour = (AwardFavor)AwardMgr.Get(eAwardType.eNpcFavor, 1)!;
        // A window host under a canvas of its own, as the ball's and the hub's are.
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();
        var host = new SceneObject("Host", canvas.Transform);
        (host.Transform.AnchorMin, host.Transform.AnchorMax) = (Vector2.Zero, Vector2.One);
        // The pop-up's own request is held a moment of game time, so that a loaded machine's quick reply cannot
        // move or close it within the frame that makes it, before the test has seen it off screen.
        World.Server.Faults.Add(HttpTcpPort.Get_Prestige_Info, Gala.Server.Testing.Fault.HoldFor(TimeSpan.FromSeconds(0.5)));
        favour.ResolveSmg("{\"current_exp\":0,\"level_up_exp\":0,\"level\":10,\"change_num\":5}", Aurelien, host.Transform, () => _continued++);
        World.Driver.PumpUntil(() => host.GetComponentInChildren<PrestigeUp>() is not null, 5);
        var popUp = host.GetComponentInChildren<PrestigeUp>()!;
        Assert.Equal(NpcFavorUp.PrestigePosition, popUp.Transform.AnchoredPosition3D);
        // It was made off screen and comes on screen once the reply shows a change.
        World.Driver.PumpUntil(() => !popUp.IsAlive() || popUp.Transform.AnchoredPosition3D == Vector3.Zero, 10);
        Assert.True(Sent(HttpTcpPort.Get_Prestige_Info) > asked);
        return popUp;
    }

    public static TheoryData<int, int, int, int, string, string, float> Rises => new()
    {
        // Same level: the gain is the difference; the next reward is the first needing what she holds or more.
        { 3, 120, 3, 150, "Prestige +30", "Next reward in: 0", 1f },
        { 3, 40, 3, 100, "Prestige +60", "Next reward in: 50", 0.5f },
        // A level gained: the gain counts the rest of the old level; the bar runs from 0 to the next reward.
        { 3, 280, 4, 20, "Prestige +40", "Next reward in: 80", 0.2f },
    };

    [Theory]
    [MemberData(nameof(Rises))]
    public void A_rise_shows_the_gain_the_next_reward_and_the_bar_towards_it(int heldLevel, int heldExp, int level, int exp,
        string gain, string next, float bar)
    {
        Hold(heldLevel, heldExp, level, exp);
        var popUp = RiseFavour();

        Assert.True(popUp.IsAlive());
        Assert.Equal(Vector3.Zero, popUp.Transform.AnchoredPosition3D);
        Assert.Equal(gain, popUp.expaddtext!.Content);
        Assert.Equal("Prestige held: " + exp, popUp.exptext!.Content);
        Assert.Equal(next, popUp.nextexptext!.Content);
        Assert.Equal(bar, popUp.expbar!.FillAmount, 3);
        Assert.Equal("Lv." + level, popUp.leveltext!.Content);
        Assert.True(popUp.rewarditem!.ActiveSelf);
        Assert.Equal((level, exp), (UserPlayer.Instance.PrestigeLv, UserPlayer.Instance.PrestigeExp));
        Assert.Equal(0, _continued);
        Assert.False(TalkWord.isPopUP);
    }

    [Fact]
    public void The_exit_does_nothing_for_two_seconds_then_closes_and_lets_the_favour_reward_go_on_once()
    {
        Hold(3, 40, 3, 100);
        var popUp = RiseFavour();

        TestInput.Tap(popUp.exit!);
        Stage.Step();
        Assert.True(popUp.IsAlive());
        Stage.StepSeconds(PrestigeUp.ExitWait);
        TestInput.Tap(popUp.exit!);
        Stage.Step(2);

        Assert.False(popUp.IsAlive());
        Assert.Equal(1, _continued);
        Assert.True(TalkWord.isPopUP);
    }

    [Theory]
    [InlineData(3, 40, 3, 40)]
    [InlineData(5, 700, 5, 800)]
    [InlineData(5, 700, 9, 0)]
    public void An_unchanged_reply_the_top_of_the_table_and_a_level_without_a_row_close_unseen_and_the_favour_goes_on_once(
        int heldLevel, int heldExp, int level, int exp)
    {
        Hold(heldLevel, heldExp, level, exp);
        var popUp = RiseFavour();
        Pump(0.2);

        Assert.False(popUp.IsAlive());
        Assert.Equal(1, _continued);
        Assert.True(TalkWord.isPopUP);
    }

    [Fact]
    public void A_refused_request_closes_it_and_lets_the_favour_reward_go_on()
    {
        Hold(3, 40, 3, 100);
        Script(HttpTcpPort.Get_Prestige_Info, result: 20001);
        var popUp = RiseFavour();
        Pump(0.2);

        Assert.False(popUp.IsAlive());
        Assert.Equal(1, _continued);
    }

    [Fact]
    public void With_no_reward_left_in_the_level_the_reward_is_hidden_and_the_texts_still_show()
    {
        Hold(4, 50, 4, 200);
        var popUp = RiseFavour();

        Assert.True(popUp.IsAlive());
        Assert.False(popUp.rewarditem!.ActiveSelf);
        Assert.Equal("Prestige +150", popUp.expaddtext!.Content);
    }
}
