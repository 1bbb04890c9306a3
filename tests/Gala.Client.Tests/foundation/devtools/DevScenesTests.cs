/*
 * Checks that the development scenes and the lottery probe work only when GameApkVersion.EMode
 * allows it.
 */
using Gala.Client.Boot;
using Gala.Client.Foundation.Devtools;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Devtools;

public sealed class DevScenesTests : ClientTest
{
    /// <summary>
    /// All values of the enum are tried, so a mode added later is expected to register nothing
    /// until it is named in the test below.
    /// </summary>
    public static TheoryData<eSeverMode> Modes() => new(Enum.GetValues<eSeverMode>());

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_test_scenes_exist_only_in_the_development_modes(eSeverMode mode)
    {
        GameApkVersion.EMode = mode;
        bool development = mode is eSeverMode.dev_pc or eSeverMode.dev_test;

        Assert.Equal(development, DevScenes.Register());
        Assert.Equal(development, Scenes.IsRegistered(DevScenes.SdkTest));
        Assert.Equal(development, Scenes.IsRegistered(DevScenes.DialogTool));
        Assert.Equal(development, Scenes.IsRegistered(DevScenes.LotteryTest));
        Assert.Equal(development, Scenes.IsRegistered(DevScenes.DollEveryKind));
        Assert.Equal(development, Scenes.IsRegistered(DevScenes.DollSuit));
        Assert.Equal(development, Scenes.IsRegistered(DevScenes.BallTalk));
    }

    [Fact]
    public void The_lottery_probe_sends_nothing_outside_the_development_modes_nor_without_a_player()
    {
        var probe = new SceneObject("Probe").AddComponent<HttpLotteryTest>();
        Stage.Step();
        // No uid has been set yet, so this call must stop for want of a player.
        probe.Send();
        Assert.Equal("", probe.MSG);

        // Now a player is present and only the mode stands in the way, so the empty MSG shows that
        // the mode check works by itself.
        GameApkVersion.EMode = eSeverMode.morvane;
        UserPlayer.Instance.uid = "1001";
        probe.Send();
        Assert.Equal("", probe.MSG);
    }
}
