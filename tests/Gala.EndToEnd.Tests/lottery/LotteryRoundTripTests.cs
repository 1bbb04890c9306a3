/*
 * Drives NetLottery directly, with no lottery screen, and compares the client's own figures with
 * the player stored on the server. Each test calls Start first, which logs in, edits the stored
 * player, loads the configuration, creates the client and subscribes to two egg events. Those
 * events land in the raised list, which the tests poll to learn that a reply was handled.
 */
using Gala.Client.Data.Items;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Lottery;

/// <summary>The draw client's four commands answered by the server from the player's stored state.</summary>
public sealed class LotteryRoundTripTests : ProtocolTest
{
    private const int Ticket = 2080001, Pool = 2070001;
    private NetLottery client = null!;
    private long uid;
    /// <summary>
    /// Event names in order of arrival; the one that carries a number has it appended, as in
    /// "OpenEggEft 13".
    /// </summary>
    private readonly List<string> raised = new();

    private void Start(Action<Gala.Server.Net.PlayerState> state)
    {
        UserPlayer.Instance.uid = LogIn();
        // The client keeps the id as text while the server's edit takes a number, and the edit
        // needs the id that the login returned.
        uid = long.Parse(UserPlayer.Instance.uid);
        Assert.True(Server.EditPlayer(uid, state));
        Folders.Shipped = RepoFiles.Shipped;
        MonetaryMgr.Instance.ReloadConfig();
        AwardMgr.Creat();
        client = new SceneObject("Lottery").AddComponent<NetLottery>();
        Gala.Client.Foundation.Events.EventDispatch.Instance.AddEvent<int>(Gala.Client.Foundation.Ui.HandlerID.Han_OpenEggEft, c => raised.Add("OpenEggEft " + c));
        Gala.Client.Foundation.Events.EventDispatch.Instance.AddEvent(Gala.Client.Foundation.Ui.HandlerID.Han_OpenEggAnim, () => raised.Add("OpenEggAnim"));
    }

    private T Stored<T>(Func<Gala.Server.Net.PlayerState, T> read)
    {
        T value = default!;
        // The callback only reads, and its result leaves through the captured local, so the edit
        // must have run before the return.
        Assert.True(Server.EditPlayer(uid, s => value = read(s)));
        return value;
    }

    [Fact]
    public void A_ticket_draw_uses_the_servers_ticket_and_a_draw_reports_the_first_guide_step()
    {
        Start(s => { s.Tickets[Ticket.ToString()] = 1; s.Greenhand["step8"] = 0; });
        SaveTeachInfo.TeachInfoDic["step8"] = 0;
        // The client's count is set to the same 1 as the server's, so both have to fall to 0 by
        // the draw.
        Tickets.GetTicketToID(Ticket)!.Num = 1;

        client.SendDrawTicket(Ticket);
        Assert.True(PumpUntil(() => raised.Contains("OpenEggEft 13")));
        Assert.Equal(0, Tickets.GetTicketToID(Ticket)!.Num);
        Assert.Equal(0, Stored(s => s.Ticket(Ticket)));
        Assert.Single(client.lotteryList);

        Assert.True(Server.EditPlayer(uid, s => s.Currencies["heart"] = 10));
        client.SendDrawLottery("heart", 0, LotteryVersion.GetLotteryVersion(2060001));
        // The step was 0 on both sides at the start, so a stored 1 shows that the draw reported
        // it.
        Assert.True(PumpUntil(() => Stored(s => s.Greenhand.GetValueOrDefault("step8")) == 1));
    }

    [Fact]
    public void An_activity_draw_is_charged_by_the_server_and_a_chest_is_claimed_at_its_count()
    {
        // Exactly the price of one ten draw, so both balances must end at 0.
        Start(s => { s.Currencies["diamond"] = 180; s.Activity(Pool).Draws = 0; });
        MonetaryMgr.Instance.InitCurrencyData(new System.Text.Json.Nodes.JsonObject { ["diamond"] = 180 });

        client.SendDrawLotteryActivity(Pool, 1, 0, 0);
        Assert.True(PumpUntil(() => raised.Contains("OpenEggAnim")));
        Assert.Equal(0, UserPlayer.Instance.Masonry);
        Assert.Equal(Stored(s => s.Currency("diamond")), UserPlayer.Instance.Masonry);
        Assert.Equal(10, client.lotteryArray.Count);

        client.lotteryList.Clear();
        client.IsNewLottery = false;
        bool called = false;
        client.SendAccumulateDrawLotteryActivity(Pool, 0, () => called = true);
        Assert.True(PumpUntil(() => called));
        // The stored list holds the 0 passed as the chest in the claim above.
        Assert.Equal([0], Stored(s => s.Activity(Pool).ChestsClaimed));
    }
}
