/*
 * Gains favour with NPCs through three client senders and checks the request body, the pop-up on
 * the stage and the values stored for the NPC. A test creates a sender, sends, and pumps the stage
 * until the reply's event or pop-up has come. The dress tests call FavorReward after the reply and
 * then look for the pop-up, while the favour and first-meeting tests wait for it straight after
 * the send. Pop-ups stay on the stage until tapped away or destroyed, so the counts depend on what
 * a test has removed before.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Ball.Net;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Npc;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Ball;

/// <summary>Favour gained at the ball and shown in its pop-up, which the player closes with a tap.</summary>
public sealed class FavorSenderTests : BallSenderTest
{
    private static string Shown(SceneObject popUp, ChildPath<Text> path) => path.Get(popUp).Content;

    /// <summary>Taps as a player closing the pop-up: one tap skips its bar, one more closes it once the confirm is back.</summary>
    private void TapClosed(SceneObject popUp)
    {
        TestInput.Tap(NpcFavorUpLayout.Close.Get(popUp));
        Stage.Step();
        Assert.True(PumpUntil(() => NpcFavorUpLayout.Confirm.Find(popUp).ActiveSelf));
        // This tap is not stepped here; the caller has to step the stage before it can expect the
        // pop-up to be gone.
        TestInput.Tap(NpcFavorUpLayout.Close.Get(popUp));
    }

    /// <summary>
    /// Returns the dialogue tree of the reply. The local starts as null so that an empty tree still
    /// counts as an answer, and the handler is taken off again because tests call this more than
    /// once on one sender.
    /// </summary>
    private string LikeDress(NetLikeCloth like)
    {
        string? tree = null;
        LikeClothDelegate heard = t => tree = t;
        like.LikeClothEvent += heard;
        like.Send(FirstNpc);
        Assert.True(PumpUntil(() => tree is not null));
        like.LikeClothEvent -= heard;
        return tree!;
    }

    [Fact]
    public void A_liked_dress_shows_its_gain_and_stores_the_npc_s_new_favour()
    {
        CountionDance.ClothList = ["10001", "10002", "10003"];
        var like = Sender<NetLikeCloth>();

        Assert.Equal("", LikeDress(like));
        like.FavorReward();
        // The second call must add nothing: a gain is shown once, and the single pop-up asserted
        // below would otherwise be two.
        like.FavorReward();

        Assert.Equal(["uid", "npc_id", "cloth_id_list"], Keys(like));
        var popUp = Assert.Single(PopUps());
        Assert.Equal("Npc_Favor(Clone)", popUp.Name);
        // The first level needs 30 and 3 are gained, which leaves 27.
        Assert.Equal(("Favour +3", "", "To the next level: 27"), (Shown(popUp, NpcFavorUpLayout.Gain), Shown(popUp, NpcFavorUpLayout.Level), Shown(popUp, NpcFavorUpLayout.Exp)));
        // The stored values are the level, the experience within it and the experience the level
        // needs.
        Assert.Equal((0, 3, 30), (Npc(FirstNpc).Npc_Favor, Npc(FirstNpc).curr_exp, Npc(FirstNpc).upexp));

        TapClosed(popUp);
        Stage.Step();
        Assert.Empty(PopUps());
    }

    [Fact]
    public void Once_a_sender_has_seen_a_chinese_party_its_pop_ups_stay_chinese()
    {
        // One sender serves both parties here, because the choice of pop-up sticks to the sender
        // and not to the current dance.
        var like = Sender<NetLikeCloth>();
        DanceLogic.Instance.CurrDance = DanceType.Create(Dance.rChineseType, "3005001");
        LikeDress(like);
        like.FavorReward();
        Assert.Equal("NpcChineseFavor(Clone)", Assert.Single(PopUps()).Name);
        EngineObject.DestroyImmediate(PopUps()[0]);

        DanceLogic.Instance.CurrDance = DanceType.Create(Dance.rPartyType, Party);
        LikeDress(like);
        like.FavorReward();
        Assert.Equal("NpcChineseFavor(Clone)", Assert.Single(PopUps()).Name);
        EngineObject.DestroyImmediate(PopUps()[0]);

        // A new sender made under the ordinary party shows the plain pop-up, so the Chinese choice
        // is not shared between senders.
        var favour = Sender<NetNpcFavor>();
        favour.Send("5", FirstNpc, false);
        Assert.True(PumpUntil(() => PopUps().Length == 1));
        Assert.Equal("Npc_Favor(Clone)", PopUps()[0].Name);
    }

    [Fact]
    public void A_favour_change_is_stored_and_shown_at_once_and_an_amount_that_is_no_number_sends_0()
    {
        // A dialogue's favour comes at the ball under way.
        Server.EditPlayer(long.Parse(Gala.Client.Net.UserPlayer.Instance.uid), s => s.Chapter = new Gala.Server.Net.UnfinishedChapter { ChapterId = Party });
        var favour = Sender<NetNpcFavor>();

        favour.Send("x", FirstNpc, false);
        Assert.Equal(["uid", "npc_id", "num"], Keys(favour));
        Assert.Equal(0, (int)Body(favour)["num"]!);
        Assert.True(PumpUntil(() => PopUps().Length == 1));
        EngineObject.DestroyImmediate(PopUps()[0]);

        // The most a dialogue of the shipped balls gives, twice: 6 of the first level's 30.
        favour.Send("3", FirstNpc, false);
        Assert.True(PumpUntil(() => PopUps().Length == 1));
        favour.Send("3", FirstNpc, false);
        Assert.True(PumpUntil(() => PopUps().Length == 2));

        // The first pop-up is left open, so the newest is the last. It shows its own gain of 3,
        // but the remainder counts both: 30 - (3 + 3) = 24.
        var last = PopUps()[^1];
        Assert.Equal(("Favour +3", "To the next level: 24"), (Shown(last, NpcFavorUpLayout.Gain), Shown(last, NpcFavorUpLayout.Exp)));
        Assert.Equal((0, 6, 30), (Npc(FirstNpc).Npc_Favor, Npc(FirstNpc).curr_exp, Npc(FirstNpc).upexp));
    }

    [Fact]
    public void A_first_meeting_opens_the_npc_at_level_one_and_a_later_one_shows_nothing()
    {
        var meet = Sender<NetSetFirstMeet>();

        meet.SendFirstMeet(FirstNpc);
        Assert.True(PumpUntil(() => PopUps().Length == 1));
        Assert.Equal(["uid", "npc_id"], Keys(meet));
        var popUp = PopUps()[0];
        Assert.Equal(("", ""), (Shown(popUp, NpcFavorUpLayout.Level), Shown(popUp, NpcFavorUpLayout.Exp)));
        Assert.Equal((1, 0, 30), (Npc(FirstNpc).Npc_Favor, Npc(FirstNpc).curr_exp, Npc(FirstNpc).upexp));

        meet.SendFirstMeet(FirstNpc);
        // A later meeting gives no pop-up to wait for, so the test waits until the request is no
        // longer in flight and then pumps a little longer, giving a wrongly opened pop-up time to
        // appear.
        Assert.True(PumpUntil(() => !meet.IsAcceptSever));
        PumpFor(0.2);
        Assert.Single(PopUps());
    }

    [Fact]
    public void Errors_read_as_empty_data_and_show_no_first_meeting()
    {
        Server.Faults.Add("set_first_meet", Fault.ResultCode(19003));
        Server.Faults.Add("npc_like_dress", Fault.ResultCode(19003));
        var meet = Sender<NetSetFirstMeet>();
        var like = Sender<NetLikeCloth>();

        meet.SendFirstMeet(FirstNpc);
        // The error reply still raises the like event, with an empty tree; without that the wait
        // inside LikeDress would fail.
        Assert.Equal("", LikeDress(like));
        Assert.True(PumpUntil(() => !meet.IsAcceptSever));
        PumpFor(0.2);

        Assert.Empty(PopUps());
        Assert.Equal((0, 0, 0, 0), (like.favor.current_exp, like.favor.up_exp, like.favor.level, like.favor.favor_add));
        Assert.Empty(Failures);
    }
}
