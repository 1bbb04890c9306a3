/*
 * Sends changes of coins, diamonds, flowers and ball time through NetChangeShare to the real
 * server and checks what the client holds after the reply. The local value is mostly set to a
 * wrong number first, so a right result can only be the server's total and not local arithmetic.
 * InitializeAsync builds the senders under the window level and stores a chapter with known time
 * and flowers. An observed director stands in the scene to record each ending of the ball.
 */
using Gala.Client.Ball.Net;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Ball;

/// <summary>Coins, diamonds, flowers and ball time changed by the server, its totals replacing the local ones.</summary>
public sealed class ChangeSenderTests : BallSenderTest
{
    private NetChangeShare _share = null!;
    private NetLoots _loots = null!;
    private ObservedDirector _director = null!;

    /// <summary>
    /// The login in the base comes first, as Account reads the player's id. The Monetary table has
    /// to be copied before the reload that reads it. The stored chapter gives the starting totals,
    /// 4 units of time and 10 flowers.
    /// </summary>
    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        Gala.EndToEnd.Tests.Net.ShippedTables.Copy(ShippedFolder, "Monetary");
        MonetaryMgr.Instance.ReloadConfig();
        MonetaryMgr.Instance.InitCurrencyData(new System.Text.Json.Nodes.JsonObject());
        _director = new SceneObject("Director").AddComponent<ObservedDirector>();
        _loots = Sender<NetLoots>();
        _share = Sender<NetChange>().SceneObject.AddComponent<NetChangeShare>();
        _share.danceManage = _director;
        Server.EditPlayer(Account, s => s.Chapter = new UnfinishedChapter { ChapterId = Party, PartyTime = 4, PartyFlower = 10 });
    }

    private static long Account => long.Parse(UserPlayer.Instance.uid);

    /// <summary>
    /// Gives the gain icon's text, or null when no active icon stands under the loots sender.
    /// </summary>
    private string? IconText() =>
        _loots.SceneObject.FindChild("Loots_diamond_coin(Clone)") is { ActiveInHierarchy: true } icon ? LootsIconLayout.Num.Get(icon).Content : null;

    /// <summary>
    /// Reads through the server's edit routine: the callback changes nothing and only hands the
    /// chapter out.
    /// </summary>
    private UnfinishedChapter Stored()
    {
        UnfinishedChapter? chapter = null;
        Server.EditPlayer(Account, s => chapter = s.Chapter);
        return chapter!;
    }

    [Fact]
    public void Coins_without_a_top_bar_show_a_gain_icon_per_change_and_take_the_server_s_total()
    {
        // A client that added for itself would reach 51; 5050 is the server's 5000 with the
        // change.
        UserPlayer.Instance.Coin = 1;
        _share.CoinSend("50");
        Assert.True(PumpUntil(() => UserPlayer.Instance.Coin == 5050));
        Assert.Equal("Gained +50", IconText());

        _share.CoinSend("30");
        Assert.True(PumpUntil(() => UserPlayer.Instance.Coin == 5080));
        Assert.Equal("Gained +30", IconText());
    }

    [Fact]
    public void A_top_bar_on_the_object_is_refreshed_in_place_of_an_icon()
    {
        var bar = _share.SceneObject.AddComponent<PlayerInfo>();
        _share.coin_diamond = bar;
        // The shipped ball's dialogues give no diamonds, so the only change the server takes is none at all.
        UserPlayer.Instance.Masonry = 1;
        // A change of 0 still brings the server's total, so the local 1 becomes 300.
        _share.DiamondSend("0");
        Assert.True(PumpUntil(() => UserPlayer.Instance.Masonry == 300));
        // A diamond change refreshes the diamonds and the VIP display once each and leaves the
        // coins alone.
        Assert.Equal((1, 1, 0), (bar.MasonryRefreshes, bar.VipRefreshes, bar.CoinRefreshes));
        Assert.Null(IconText());
    }

    /// <summary>
    /// Neither text is a whole number; net_change still being null shows that no sender was even
    /// set up.
    /// </summary>
    [Fact]
    public void A_text_that_is_no_number_sends_nothing()
    {
        _share.CoinSend("abc");
        _share.DiamondSend("1.5");
        Assert.Null(_share.net_change);
    }

    [Fact]
    public void A_diamond_reply_that_carries_coin_goes_to_the_coin_routine()
    {
        _share.CoinSend("0");
        // Waits for the first reply, so that it cannot come later and overwrite the 77 handed in
        // below.
        Assert.True(PumpUntil(() => UserPlayer.Instance.Coin == 5000));
        _share.net_change!.ReceiveMessage("""{"result":0,"data":{"coin":77}}""", 0);
        Assert.Equal(77, UserPlayer.Instance.Coin);
    }

    [Fact]
    public void Flowers_take_the_stored_total_after_the_change()
    {
        // The server takes 3 from its stored 10, which gives 7; the local 1 plays no part.
        DanceLogic.Instance.DanceInfluence = 1;
        _share.InfluenceSend(-3);
        Assert.True(PumpUntil(() => DanceLogic.Instance.DanceInfluence == 7));
        Assert.Equal(7, Stored().PartyFlower);
    }

    /// <summary>
    /// The local 4 becomes 5, and net_change stays null because nothing is sent.
    /// </summary>
    [Fact]
    public void A_local_time_step_adds_one_unit_without_a_request()
    {
        DanceLogic.Instance.DanceTime = 4;
        _share.TimerSend(0, -1, false);
        Assert.Equal(5, DanceLogic.Instance.DanceTime);
        Assert.Null(_share.net_change);
    }

    [Theory]
    [InlineData(1, new[] { 1 })] // a song change that uses the last unit ends the ball
    [InlineData(-1, new int[0])] // a walk only sets the time
    public void Time_run_out_ends_the_ball_only_for_a_send_that_may_end_it(int type, int[] ends)
    {
        Server.EditPlayer(Account, s => s.Chapter!.PartyTime = 1);
        DanceLogic.Instance.DanceTime = 9;
        // Type 1 spends the last stored unit, so the server itself answers 0. The walk spends
        // nothing, so a reply with time 0 is handed in for it.
        _share.TimerSend(type == 1 ? -1 : 0, type, true);
        if (type == -1) _share.net_change!.ReceiveMessage("""{"result":0,"data":{"party_time":0}}""", 0);
        Assert.True(PumpUntil(() => DanceLogic.Instance.DanceTime == 0));
        // The time is already 0 here; the extra wait lets an ending that should not come show
        // itself.
        PumpFor(0.2);
        Assert.Equal(ends, _director.TimeWorkOuts);
    }

    [Fact]
    public void An_error_reply_changes_nothing()
    {
        // Without a chapter there is no ball time to change, and the coins asked for are far more
        // than she has, so both sends are refused.
        Server.EditPlayer(Account, s => s.Chapter = null);
        DanceLogic.Instance.DanceTime = 6;
        UserPlayer.Instance.Coin = 3;
        _share.TimerSend(-1, 1, true);
        _share.CoinSend("-999999");
        // A refusal leaves no change to wait for, so a fixed time is given for both replies.
        PumpFor(0.5);
        Assert.Equal((6, 3), (DanceLogic.Instance.DanceTime, UserPlayer.Instance.Coin));
        Assert.Empty(_director.TimeWorkOuts);
    }
}
