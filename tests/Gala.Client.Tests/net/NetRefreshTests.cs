/*
 * Checks how a player-data reply given to NetRefresh ends up in the shared UserPlayer and UserVip
 * state. The constructor first seeds that state with non-zero values, so a test can tell a field
 * that was reset from one that was left alone. The tests then hand a reply text straight to
 * ReceiveMessage, with no server involved, and read the singletons back. The last test covers
 * which NetRefresh component Instance returns.
 */
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Tests.Net;

public sealed class NetRefreshTests : ClientTest
{
    private const string Header = "currencies\r\nmonetary_id,monetary_name,la_zh_id,icon,reward_title,task_icon\r\n";
    private readonly List<string> _changes = new();

    /// <summary>
    /// The currency table is loaded before the amounts are set by name. The listener is attached
    /// last, so _changes holds what a refresh announces and not what this setup does.
    /// </summary>
    public NetRefreshTests()
    {
        WriteTable(ShippedFolder, "Monetary", Header + string.Concat(
            new[] { "coin", "diamond", "power", "heart", "money_enchant", "money_sweep", "money_duel" }
                .Select((name, i) => $"{i + 1},{name},0,icon,title,task\r\n")));
        MonetaryMgr.Instance.ReloadConfig();
        MonetaryMgr.Instance.InitCurrencyData(new() { ["coin"] = 5, ["diamond"] = 6, ["power"] = 7, ["money_duel"] = 8 });
        UserPlayer.Instance.Level = 9;
        UserPlayer.Instance.PowerMax = 50;
        UserVip.Instance.VipLevel = 3;
        UserPlayer.Instance.DelChange += _changes.Add;
    }

    /// <summary>
    /// Coin "120" is parsed from text, while diamond "x" is no number and becomes 0. Fields the
    /// reply lacks drop to 0 from their seeds, such as Level from 9 and PowerMax from 50.
    /// </summary>
    [Fact]
    public void A_refresh_sets_bad_and_missing_numbers_to_zero()
    {
        NetRefresh.Instance.ReceiveMessage("{\"result\":0,\"data\":{\"coin\":\"120\",\"diamond\":\"x\"}}", 0);

        var player = UserPlayer.Instance;
        Assert.Equal(120, player.Coin);
        Assert.Equal(0, player.Masonry);
        Assert.Equal((0, 0, 0, 0, 0, 0), (player.Power, player.PowerMax, player.Level, player.Love, player.Ingot, player.MoneySweep));
        Assert.Equal(0, player.ActiveIngot);
        Assert.Equal((0, 0), (UserVip.Instance.VipLevel, UserVip.Instance.RMBexp));
        // Screens hear of the resources in the order the reply's fields are set.
        Assert.Equal(["Coin", "Masonry", "Power", "PowerMax", "Level", "heart", "Ingot", "money_sweep"], _changes.Take(8));
    }

    [Fact]
    public void A_refresh_reads_numbers_and_the_vip_standing()
    {
        NetRefresh.Instance.ReceiveMessage(
            "{\"result\":0,\"data\":{\"coin\":1,\"level\":\"4\",\"money_duel\":2,\"vip\":{\"level\":5,\"exp\":\"60\"}}}", 0);

        Assert.Equal((1, 4, 2), (UserPlayer.Instance.Coin, UserPlayer.Instance.Level, UserPlayer.Instance.ActiveIngot));
        Assert.Equal((5, 60), (UserVip.Instance.VipLevel, UserVip.Instance.RMBexp));
    }

    /// <summary>
    /// Both replies are ignored whole. The second does carry a coin of 1, but with the error 30001
    /// the seeded 5 stays.
    /// </summary>
    [Theory]
    [InlineData("{\"result\":0,\"data\":[1]}", 0)]
    [InlineData("{\"result\":30001,\"data\":{\"coin\":1}}", 30001)]
    public void An_error_or_a_data_that_is_no_object_changes_nothing(string reply, int code)
    {
        NetRefresh.Instance.ReceiveMessage(reply, code);

        Assert.Equal((5, 9, 3), (UserPlayer.Instance.Coin, UserPlayer.Instance.Level, UserVip.Instance.VipLevel));
    }

    /// <summary>
    /// Adding a component takes over Instance at once, though the earlier one lives on. Destroying
    /// the newer one removes the component but not its SceneObject.
    /// </summary>
    [Fact]
    public void The_newest_refresher_is_the_shared_one_and_a_destroyed_one_leaves_the_slot_empty()
    {
        var first = NetRefresh.Instance;
        var screen = new SceneObject("Screen");
        var own = screen.AddComponent<NetRefresh>();
        Assert.Same(own, NetRefresh.Instance);

        EngineObject.DestroyImmediate(own);
        Assert.True(screen.IsAlive());
        Assert.True(first.IsAlive());
        Assert.NotSame(own, NetRefresh.Instance);
    }
}
