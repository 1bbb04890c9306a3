using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.EndToEnd.Tests.Boot;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>The login's wait on the guide flags, when the flags answer without the flags.</summary>
public sealed class GuideFlagsLoginTests : GameStartTest
{
    [Fact]
    public void An_answer_without_the_flags_leaves_the_login_waiting_only_until_its_time_out_and_resend()
    {
        PastThePrologue();
        // Both the load and its resend come back without the flags object: nothing tells the scene they are in.
        for (int i = 0; i < 2; i++) Server.Script.Next("get_greenhand_info", 0, new JsonObject { ["greenhand_info"] = null });

        Assert.Equal(ScenceName.SNmain, OpenAndRun(60));

        Assert.Equal(2, Sent("get_greenhand_info"));
        Assert.True(Time.Now >= 2 * NewGameStart.TeachWaitSeconds);
        Assert.Equal(SaveTeachInfo.NotReady, SaveTeachInfo.teachready);
        Assert.Null(SaveTeachInfo.teachInfoAction);
    }
}
