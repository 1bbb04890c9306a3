/*
 * Checks two small ball views against the running stage. TalkGenNum sits beside a Text and shows
 * the number that NetLoots passes on in Reset_Gen_Num; here the sender is made before it.
 * TalkGenIe destroys its own object after a set time.
 */
using Gala.Client.Ball.Net;
using Gala.Client.Ball.Views;
using Gala.Engine;

namespace Gala.Client.Tests.Ball.Views;

/// <summary>The intelligence counter kept up by the loot shower, and the notice that takes itself away.</summary>
public sealed class BallNoticeTests : ClientTest
{
    [Fact]
    public void The_counter_follows_the_loot_shower_and_lets_go_of_it_when_destroyed()
    {
        var loots = new SceneObject("Senders").AddComponent<NetLoots>();
        var label = new SceneObject("GenNum");
        label.AddComponent<Text>();
        var counter = label.AddComponent<TalkGenNum>();

        loots.Reset_Gen_Num(3);
        Assert.Equal("3", counter.gen_num!.Content);

        EngineObject.DestroyImmediate(label);
        loots.Reset_Gen_Num(5);
        // A message ending in ": 5" would mean that the destroyed counter still heard the change.
        Assert.DoesNotContain(Logged, e => e.Message.EndsWith(": 5", StringComparison.Ordinal));
    }

    [Fact]
    public void The_notice_stays_for_one_and_a_half_seconds()
    {
        var notice = new SceneObject("GenIe");
        notice.AddComponent<TalkGenIe>();
        Stage.StepSeconds(1.4);
        Assert.True(notice.IsAlive());
        // 1.4 and 0.2 make 1.6 seconds, so the two checks stand on either side of the 1.5.
        Stage.StepSeconds(0.2);
        Assert.False(notice.IsAlive());
    }
}
