/*
 * Feeds hand-made server replies to a NetLottery component and checks what the player pays, which
 * events rise and how the reveal runs. A draw's reply carries neither its command nor its pool, so
 * the tests put that state into the client's fields first, mostly through Answer, and then call
 * ReceiveMessage. Events land in Raised only for handlers registered beforehand, which is why Hear
 * or AddEvent comes ahead of the reply. DiamondTenOpenEgg(true) moves a pool or ticket draw on to
 * its pop-ups, and TapThrough taps those away and returns their names.
 */
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub.Rewards;
using Gala.Engine;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Lottery;

/// <summary>The draw client's replies, read as the server sends them, and the reveal they start, tapped through.</summary>
public sealed class NetLotteryTests : RewardTest
{
    /// <summary>
    /// Waves is sent as a cloth id and Thread as a material id; Ticket is the ticket whose count a
    /// ticket draw lowers.
    /// </summary>
    private const int Waves = 1000027, Thread = 2000001, Ticket = 2080001;
    private readonly NetLottery client;

    public NetLotteryTests()
    {
        // Answer and several tests look pool versions up through LotteryVersion, so they are read
        // before the client is made.
        LotteryVersion.ReadVersion();
        Gala.Client.Hub.AwardMgr.Creat();
        client = Host.AddComponent<NetLottery>();
        // A fixed seed makes any random choice come out the same on each run.
        RandomRange.InitState(5);
        Stage.Step();
    }

    /// <summary>
    /// The result inside the text is fixed at 0, while ReceiveMessage takes its code as a separate
    /// argument. A refusal therefore writes its own JSON and passes the same code twice.
    /// </summary>
    private static string Reply(JsonNode data) => new JsonObject { ["result"] = 0, ["data"] = data }.ToJsonString();

    private static JsonObject Item(string type, int id, int num = 1) => new() { ["type"] = type, ["id"] = id, ["num"] = num };

    /// <summary>
    /// The three point totals differ, so a test can tell which one was applied: a diamond draw must
    /// end with 4. A JsonNode can have only one parent, so each item passed in must be newly built.
    /// </summary>
    private static JsonObject Gift(params JsonObject[] items) => new()
    {
        ["is_enchanted"] = 0,
        ["lottery_point"] = new JsonObject { ["points_heart"] = 3, ["points_diamond"] = 4, ["points_music"] = 5 },
        ["gift"] = new JsonArray(items),
    };

    /// <summary>What a send leaves before its reply: the command and the draw, without waiting for a server.</summary>
    private void Answer(string command, string drawType, string reply, int code = 0, int free = 0)
    {
        // All of this has to be set before ReceiveMessage is called, since the handling of the
        // reply depends on which command and draw were sent.
        client.m_TcpAdr = command;
        client.typeDraw = drawType;
        client.typeFree = free;
        // A new object replaces the old one, so a freeDraw set earlier is lost; lotVersion is then
        // given the same version.
        client.currLotteryType = new NetLottery.CurrLotteryType { type_Draw = drawType, ver = LotteryVersion.GetLotteryVersion(NetLottery.PoolRow(drawType)) };
        client.lotVersion = client.currLotteryType.ver;
        client.ReceiveMessage(reply, code);
    }

    private static readonly string[] PopUps = ["Loots_Cloth(Clone)", "Loots_Materia(Clone)"];

    /// <summary>
    /// The search follows the order of PopUps, cloth before material, and skips destroyed objects.
    /// Null means that no pop-up is left, which ends TapThrough.
    /// </summary>
    private SceneObject? TopPopUp() => PopUps.Select(SceneObject.Find).FirstOrDefault(o => o is not null && o.IsAlive());

    /// <summary>Taps away every pop-up of the reveal, writing down what each showed.</summary>
    private List<string> TapThrough()
    {
        var shown = new List<string>();
        // The guard stops after 30 pop-ups, so one that never closes fails a count instead of
        // hanging the run. A reveal longer than that would be cut short.
        for (int guard = 0; guard < 30 && TopPopUp() is { } popUp; guard++)
        {
            shown.Add(popUp.Name);
            Stage.StepSeconds(1.1);
            // The last reward of a paid draw offers the draw again; its group's close ends the draw.
            if (popUp.FindChild("Again") is { ActiveSelf: true } again) TestInput.Tap(again.FindChild("Close")!);
            else TestInput.Tap(popUp);
            // These steps let the tapped pop-up close and the next one open before the loop looks
            // again; otherwise the same one could be written down twice.
            Stage.Step(2);
        }
        return shown;
    }

    [Fact]
    public void A_paid_diamond_draw_takes_the_price_reveals_the_coins_first_and_raises_the_egg_after_the_points()
    {
        MonetaryMgr.Instance.InitCurrencyData(new JsonObject { ["diamond"] = 100, ["coin"] = 0 });
        int pointsAtEgg = -1;
        // The points are read inside the handler because only their value at that moment proves
        // the order. If the egg rose first, 4 would not be there yet, and -1 would mean that the
        // event never came.
        Client.Foundation.Events.EventDispatch.Instance.AddEvent<int>(HandlerID.Han_OpenEggEft, _ => pointsAtEgg = UserPlayer.Instance.MasonryAmple);
        Hear<int>(HandlerID.Han_OpenEggEft);

        Answer(NetLottery.DrawCommand, "diamond", Reply(Gift(Item("cloth", Waves))));

        Assert.Equal(100 - 15, UserPlayer.Instance.Masonry);
        Assert.Equal(["OpenEggEft 10"], Raised);
        Assert.Equal(4, pointsAtEgg);
        // The reply holds one cloth, yet the first entry has the id 50, the same number as the
        // coins credited once the reveal is opened. After that a single entry is left.
        Assert.Equal(50, client.lotteryList[0].id);
        client.DiamondTenOpenEgg(true);
        Assert.Equal(50, MonetaryMgr.Instance.GetCurrency("coin"));
        Assert.Single(client.lotteryList);
    }

    [Fact]
    public void A_ten_heart_draw_raises_the_single_egg_and_ends_in_the_ten_list_of_the_heart_pool()
    {
        MonetaryMgr.Instance.InitCurrencyData(new JsonObject { ["heart"] = 100 });
        Hear(HandlerID.Han_OpenOneEft);

        // Select builds ten separate nodes, since one node could not be added to the array ten
        // times. The draw takes 90 of the 100 hearts, which leaves the 10 checked below.
        Answer(NetLottery.DrawCommand, "heart_ten_times", Reply(Gift([.. Enumerable.Range(0, 10).Select(_ => Item("material", Thread))])));
        client.DiamondTenOpenEgg(true);
        Assert.Equal(10, TapThrough().Count);
        // The ten list comes up only after the last pop-up has gone, so the stage runs on before
        // it is read.
        Stage.Step(14);

        Assert.Equal(["Han_OpenOneEft"], Raised);
        Assert.Equal(10, UserPlayer.Instance.Love);
        Assert.True(client.jumpTen!.SceneObject.ActiveSelf);
        Assert.Equal((2, "2060014"), (client.jumpTen.TypeCost, client.jumpTen.mLotteryId));
        Assert.Equal(10, client.jumpTen.listClothes.Count(c => c.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_free_heart_draw_takes_no_hearts_and_tells_the_pool_windows_it_was_free()
    {
        MonetaryMgr.Instance.InitCurrencyData(new JsonObject { ["heart"] = 20 });
        var told = new List<(int, int)>();
        // The event passes the free flag first and the pool's kind second; the heart pool gives 1
        // for the kind.
        client.eventLottery += (free, kind) => told.Add((free, kind));

        Answer(NetLottery.DrawCommand, "heart", Reply(Gift(Item("material", Thread))), free: 1);

        Assert.Equal(20, UserPlayer.Instance.Love);
        Assert.Equal([(1, 1)], told);
    }

    [Fact]
    public void A_refused_draw_shows_the_prompt_closes_the_displays_and_charges_nothing()
    {
        PlaceRoot();
        MonetaryMgr.Instance.InitCurrencyData(new JsonObject { ["diamond"] = 10 });
        Hear<int>(HandlerID.Hand_OpenClose);
        Hear<bool>(HandlerID.Han_LoTenClose);
        Hear<int>(HandlerID.Han_OpenEggEft);

        Answer(NetLottery.DrawCommand, "diamond", """{"result":20002,"data":{}}""", 20002);
        Answer(NetLottery.TicketCommand, NetLottery.Ticket, """{"result":19703,"data":{}}""", 19703);
        Stage.Step();

        // Together the two refusals raise the closing pair twice but OpenEggEft only once.
        Assert.Equal(["Hand_OpenClose 12", "LotteryTenClose True", "OpenEggEft 12", "Hand_OpenClose 12", "LotteryTenClose True"], Raised);
        Assert.Equal(10, UserPlayer.Instance.Masonry);
        Assert.Equal("", client.typeDraw);
    }

    /// <summary>
    /// The tests that expect a prompt call this first. The root is renamed so that a lookup by
    /// GameObjectDont.RootName can find it.
    /// </summary>
    private static void PlaceRoot()
    {
        var root = Resources.Load<Template>(ScreenContracts.PersistentRoot)!.Instantiate();
        root.Name = GameObjectDont.RootName;
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_ticket_draw_uses_the_ticket_and_ends_without_or_with_the_ten_list(int rewards, bool tenList)
    {
        Tickets.GetTicketToID(Ticket)!.Num = 2;
        Hear<int>(HandlerID.Hand_OpenClose);
        // The fields are set by hand because Answer would replace currLotteryType and drop the
        // ticket id held in freeDraw.
        client.currLotteryType.freeDraw = Ticket;
        client.m_TcpAdr = NetLottery.TicketCommand;
        client.typeDraw = NetLottery.Ticket;
        client.currLotteryType.type_Draw = NetLottery.Ticket;

        // A ticket reply's data is the bare array of rewards, without the gift object and points
        // of a pool draw.
        client.ReceiveMessage(Reply(new JsonArray([.. Enumerable.Range(0, rewards).Select(_ => Item("material", Thread))])), 0);
        client.DiamondTenOpenEgg(true);
        TapThrough();
        Stage.Step(6);

        // One ticket of the two is used, whether it brought one reward or two.
        Assert.Equal(1, Tickets.GetTicketToID(Ticket)!.Num);
        // With a single reward the list may never have been made, so IsAlive is asked before its
        // object is touched.
        Assert.Equal(tenList, client.jumpTen.IsAlive() && client.jumpTen!.SceneObject.ActiveSelf);
        // The reveal ends the draw without the list; the list's own close ends it otherwise.
        Assert.Equal(!tenList, Raised.LastOrDefault() == "Hand_OpenClose 12");
        if (tenList) Assert.Equal("2080001", client.jumpTen!.mLotteryId);
    }

    [Fact]
    public void A_second_draw_again_within_half_a_second_is_refused_and_sends_nothing()
    {
        PlaceRoot();
        MonetaryMgr.Instance.InitCurrencyData(new JsonObject { ["diamond"] = 500 });
        client.currLotteryType = new NetLottery.CurrLotteryType { type_Draw = "diamond_ten_times", ver = LotteryVersion.GetLotteryVersion(2060003) };
        Client.Foundation.Events.EventDispatch.Instance.TriggerEvent(NetLottery.AgainLottery);
        Assert.True(client.isAcceptSever);
        // The in-flight flag is put down by hand so that only the time since the last draw can
        // refuse the next one. Emptying m_MsgSend makes any new send visible.
        client.isAcceptSever = false;
        client.m_MsgSend = "";
        Hear<int>(HandlerID.Hand_OpenClose);

        // 0.3 seconds is inside the half second during which a repeat is refused.
        Stage.StepSeconds(0.3);
        Client.Foundation.Events.EventDispatch.Instance.TriggerEvent(NetLottery.AgainLottery);
        Stage.Step();

        Assert.False(client.isAcceptSever);
        Assert.Equal("", client.m_MsgSend);
        Assert.Equal(["Hand_OpenClose 12"], Raised);
        Assert.Equal(Gala.Client.Foundation.Config.Language.Instance.Get("21034"), ShownTipText());
    }

    /// <summary>
    /// Without the window the text is empty, so the comparison fails cleanly instead of throwing.
    /// </summary>
    private static string ShownTipText() =>
        string.Join(" ", SceneObject.Find("NetErrorInfomation(Clone)")?.GetComponentsInChildren<Text>(true).Select(t => t.Content) ?? []);

    [Fact]
    public void A_draw_sent_while_one_is_in_flight_is_dropped()
    {
        client.SendDrawLottery("diamond", 0, LotteryVersion.GetLotteryVersion(2060002));
        client.SendDrawLottery("heart", 0, LotteryVersion.GetLotteryVersion(2060001));

        // The second call must change neither the remembered draw nor the message, or the first
        // reply would be read as a heart draw.
        Assert.Equal("diamond", client.currLotteryType.type_Draw);
        Assert.Contains("\"pool_type\":\"diamond\"", client.m_MsgSend);
    }

    [Fact]
    public void A_reward_of_no_kind_is_never_shown_and_has_no_ten_list_entry_and_each_cloth_copy_counts_once()
    {
        Answer(NetLottery.DrawCommand, "diamond_ten_times", Reply(Gift(Item("nothing", 5), Item("cloth", Waves), Item("cloth", Waves))));

        // lotteryList has three entries, while lotteryArray, which feeds the ten list, has only
        // the two cloths. Both copies raise Num to 2, but NewClothList names the cloth once.
        Assert.Equal(3, client.lotteryList.Count);
        Assert.Equal([Waves, Waves], client.lotteryArray.Select(t => t.id));
        Assert.Equal(2, IconRead.Intante.FindIconId(Waves)!.Num);
        Assert.Equal([Waves], client.NewClothList!);
        client.DiamondTenOpenEgg(true);
        Assert.Equal(["Loots_Cloth(Clone)", "Loots_Cloth(Clone)"], TapThrough());
    }

    private static JsonObject Activity(int free, JsonObject cost, params JsonObject[] loot) => new()
    {
        ["free_chance"] = free,
        ["free_countdown"] = 86400,
        ["cost"] = cost,
        ["charge"] = new JsonArray(Item("money_enchant", 0, 1)),
        ["extra"] = new JsonArray(),
        ["loot"] = new JsonArray(loot),
    };

    /// <summary>
    /// The free row keeps all 100 diamonds and raises the timer with free_countdown. The second
    /// pays 100 - 20 = 80. The third has its cost in a material, so the diamonds stay at 100 and
    /// the reveal still starts.
    /// </summary>
    [Theory]
    [InlineData(1, "diamond", 0, 20, "UpdateTimer 86400", 100)]
    [InlineData(0, "diamond", 0, 20, null, 80)]
    [InlineData(0, "material", 2999999, 20, null, 100)]
    public void An_activity_draw_takes_its_cost_unless_free_credits_the_charge_and_always_shows(int free, string type, int id, int num, string? timer, int diamonds)
    {
        MonetaryMgr.Instance.InitCurrencyData(new JsonObject { ["diamond"] = 100, ["money_enchant"] = 0 });
        Client.Foundation.Events.EventDispatch.Instance.AddEvent<int, int>(HandlerID.Hand_UpdateTimer, (t, _) => Raised.Add("UpdateTimer " + t));
        Client.Foundation.Events.EventDispatch.Instance.AddEvent<int, int>(HandlerID.Hand_UpdateCurrency, (c, _) => Raised.Add("UpdateCurrency " + c));
        Hear(HandlerID.Han_OpenEggAnim);

        client.m_TcpAdr = NetLottery.ActivityCommand;
        client.ReceiveMessage(Reply(Activity(free, Item(type, id, num), Item("material", Thread))), 0);

        Assert.Equal(diamonds, UserPlayer.Instance.Masonry);
        Assert.Equal(1, MonetaryMgr.Instance.GetCurrency("money_enchant"));
        // The order counts: the timer, if there is one, then the credited charge, then the egg.
        Assert.Equal([.. timer is null ? Array.Empty<string>() : [timer], "UpdateCurrency 1", "OpenEggAnim"], Raised);
        Assert.True(client.IsNewLottery);
    }

    [Fact]
    public void A_chest_reply_reveals_at_once_and_runs_the_chests_call_back_once_the_first_pop_up_is_open()
    {
        int called = 0;
        bool popUpAtCall = false;
        // The callback notes whether a pop-up is already open when it runs, which a check made
        // afterwards could not show.
        client.SendAccumulateDrawLotteryActivity(2070001, 0, () => { called++; popUpAtCall = TopPopUp() is not null; });
        Assert.Contains("\"gift_id\":0", client.m_MsgSend);
        client.isAcceptSever = false;

        client.ReceiveMessage(Reply(new JsonObject { ["gift"] = new JsonArray(Item("material", Thread), Item("material", 2000002)) }), 0);

        Assert.Equal(1, called);
        Assert.True(popUpAtCall);
        Assert.Equal(2, TapThrough().Count);
        // Counted again after both pop-ups are gone, to show that the second one does not run the
        // callback anew.
        Assert.Equal(1, called);
    }
}
