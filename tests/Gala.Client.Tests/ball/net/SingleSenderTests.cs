/*
 * Checks how the ball's sender components keep one static instance when a second copy is added,
 * and what that copy takes with it. A NetLikeCloth copy removes just the component, while a
 * NetHellear copy removes its holder object too. Another test reads the rectangle and port that
 * HttpTalkWithNpc has as soon as it is added.
 */
using System.Numerics;
using Gala.Client.Ball.Net;
using Gala.Engine;

namespace Gala.Client.Tests.Ball.Net;

/// <summary>The ball's single-instance senders: the first one made stays, a later copy removes itself.</summary>
public sealed class SingleSenderTests : ClientTest
{
    [Fact]
    public void A_second_sender_removes_itself_and_the_first_stays_the_instance()
    {
        var first = new SceneObject("First").AddComponent<NetLikeCloth>();
        var holder = new SceneObject("Second");
        var second = holder.AddComponent<NetLikeCloth>();
        // The step gives the copy's removal a frame to take effect; the checks don't claim that it
        // is gone any earlier.
        Stage.Step();

        Assert.Same(first, NetLikeCloth.Intance);
        Assert.False(second.IsAlive());
        Assert.True(holder.IsAlive());
    }

    [Fact]
    public void A_second_listening_sender_takes_its_whole_object_with_it()
    {
        var first = new SceneObject("First").AddComponent<NetHellear>();
        var holder = new SceneObject("Second");
        holder.AddComponent<NetHellear>();
        Stage.Step();

        Assert.Same(first, NetHellear.Instance);
        Assert.False(holder.IsAlive());
    }

    [Fact]
    public void The_talk_sender_stands_over_the_whole_reference_screen()
    {
        var talk = new SceneObject("Talk").AddComponent<HttpTalkWithNpc>();

        Assert.Equal((new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(1080, 1920)),
            (talk.Transform.AnchorMin, talk.Transform.AnchorMax, talk.Transform.AnchoredPosition, talk.Transform.Size));
        Assert.Equal(Game.Sockets.HttpTcpPort.Talk_With_Npc, talk.m_TcpAdr);
    }

    [Fact]
    public void A_destroyed_instance_leaves_room_for_a_new_one()
    {
        var first = new SceneObject("First").AddComponent<NetSetFirstMeet>();
        // Destroyed at once and with no stage step after it, so the static place must already be
        // free when the next sender is added.
        EngineObject.DestroyImmediate(first.SceneObject);
        var next = new SceneObject("Next").AddComponent<NetSetFirstMeet>();

        Assert.Same(next, NetSetFirstMeet.Instance);
    }
}
