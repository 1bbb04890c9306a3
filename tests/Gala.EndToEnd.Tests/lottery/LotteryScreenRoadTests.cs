/*
 * Walks one new player through the lottery screen in a single long test: a free heart draw, a ten
 * diamond draw and a ticket draw, then the exit. Open reaches the screen, and RevealAll taps the
 * rewards away after each egg, so the next control is not tapped until the pop-ups have stopped
 * coming. The steps share one player, so each balance check depends on the draws before it. Client
 * figures are compared with the server's through Stored.
 */
using Gala.Client.Boot;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Lottery;

/// <summary>
/// The lottery screen as a new player meets it from the hub's shop entry: a free heart draw, a confirmed ten
/// diamond draw and a ticket draw, each revealed to its end, then the exit back to a clear hub; her diamonds,
/// hearts and tickets are the server's.
/// </summary>
public sealed class LotteryScreenRoadTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    private const int Diamonds = 300, TenPrice = 120, Ticket = 2080001;
    private static readonly string[] PopUps = ["Loots_Cloth(Clone)", "Loots_Materia(Clone)", "Loots_ExpNew(Clone)"];

    /// <summary>
    /// Null covers a missing, destroyed or hidden object, so the waits need just one check.
    /// </summary>
    private static SceneObject? Shown(string name) =>
        SceneObject.Find(name) is { } found && found.IsAlive() && found.ActiveInHierarchy ? found : null;

    /// <summary>
    /// The order of PopUps decides which is taken when more than one kind is on show.
    /// </summary>
    private static SceneObject? TopPopUp() => PopUps.Select(Shown).FirstOrDefault(o => o is not null);

    private static LotteryManage? Screen =>
        Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<LotteryManage>()).FirstOrDefault();

    /// <summary>
    /// The callback changes nothing; it copies one value out of the server's player through the
    /// captured local.
    /// </summary>
    private T Stored<T>(Func<Gala.Server.Net.PlayerState, T> read)
    {
        T value = default!;
        EditPlayer(state => value = read(state));
        return value;
    }

    // Taps each reward pop-up as it comes, until none has come for a while.
    private void RevealAll()
    {
        // Ends when four seconds pass without a pop-up, so it serves a single reward as well as
        // ten without being told the number.
        for (int shown = 0; World.Driver.PumpUntil(() => TopPopUp() is not null, 4); shown++)
        {
            // Twelve pop-ups are let through and a thirteenth fails the test instead of looping
            // on. The message is built on every pass, so it relies on the wait above having just
            // found a pop-up.
            Assert.True(shown < 12, "the pop-ups never ended: " + TopPopUp()!.Name + " under " + TopPopUp()!.Parent?.Name + " hit " + string.Join(",", Gala.Engine.EventSystem.RaycastAll(TestInput.ScreenPointOf(TopPopUp()!)).Take(3).Select(r => r.Graphic.SceneObject.Name)));
            Stage.StepSeconds(1.1);
            // The last reward of a single draw offers the draw again; its close ends the draw.
            var popUp = TopPopUp()!;
            // Null when no draw-again panel is active; then the pop-up itself is tapped, otherwise
            // the panel's close button.
            var close = popUp.FindChild("Again") is { ActiveSelf: true } ? popUp.FindChild("Again/Close")!.GetComponent<Button>()! : null;
            TestInput.Tap(close is not null ? close.SceneObject : popUp);
            Stage.Step(2);
        }
    }

    private LotteryManage Open()
    {
        Reach();
        TapAfterHold(EntryButton(9));
        // Both fixed pools and both activity windows must be there, since the test reads all of
        // them without waiting again.
        Assert.True(World.Driver.PumpUntil(() => Screen is { gLoveGoods: not null, gMasomryGoods: not null, lotteryMasonryList.Count: 2 }, 5),
            "the pools never came");
        Pump(0.3);
        return Screen!;
    }

    [Fact]
    public void From_the_hub_she_draws_a_free_heart_ten_diamonds_and_a_ticket_and_leaves_to_a_clear_hub()
    {
        var screen = Open();
        // Compared as a sequence, so the order of the windows counts as well as their names.
        Assert.Equal(["Moonlit Garden", "Rose Parlour"], screen.lotteryMasonryList.Select(w => w.lotteryDatas[0].lottery_activity_name));
        var heart = screen.gLoveGoods!;
        // Her first heart draw is free: the free button stands where the paid one was.
        Assert.True(heart.freeGet!.SceneObject.ActiveInHierarchy);
        Assert.False(heart.buyOne!.SceneObject.ActiveInHierarchy);

        TapAfterHold(heart.freeGet);
        Assert.True(World.Driver.PumpUntil(() => Shown(OnceLotteryEgg.SceneName + "(Clone)") is not null), "the single egg never opened");
        var egg = Shown(OnceLotteryEgg.SceneName + "(Clone)")!;
        TapAfterHold(OnceLotteryAnimLayout.Egg.Get(egg));
        // The single egg is given 2.3 seconds to open, the big egg further down 7.1.
        Stage.StepSeconds(2.3);
        RevealAll();
        // The reference taken before the tap is checked, so it is this very egg that must be gone.
        Assert.True(World.Driver.PumpUntil(() => egg.IsDestroyed, 5), "the single egg stayed");
        Assert.Equal(20, Stored(p => p.Currency("heart")));
        // With the free draw taken, the free button must give way.
        Assert.False(heart.freeGet.SceneObject.ActiveInHierarchy);

        var diamond = screen.gMasomryGoods!;
        // A piece of a suit she draws brings the suit's progress over the screen; she closes it.
        if (World.Driver.PumpUntil(() => Shown("SuitCollectInterface(Clone)") is not null, 1))
        {
            // Reached only if the suit's progress came within a second; when it does not, the test
            // simply goes on, as a reward need not belong to a suit.
            var suit = Shown("SuitCollectInterface(Clone)")!;
            TapAfterHold(Gala.Client.Codex.SuitCollectInterfaceLayout.Close.Get(suit));
            Assert.True(World.Driver.PumpUntil(() => Shown("SuitCollectInterface(Clone)") is null), "the suit's progress stayed");
        }
        TapAfterHold(LoveMasonryLotteryLayout.BuyTen.Get(diamond.SceneObject));
        // The prompt is looked for under the pools page, and its price of 120 is checked before it
        // is confirmed.
        var prompt = screen.gLotteryGoods!.FindChild("Shop_Refresh_Prompt(Clone)")!;
        Assert.Equal("120", RefreshPromptLayout.PriceText.Get(prompt).Content);
        TapAfterHold(RefreshPromptLayout.Continue.Get(prompt));
        Assert.True(World.Driver.PumpUntil(() => Shown(LotteryEgg.SceneName + "(Clone)") is not null), "the big egg never opened");
        TapAfterHold(LotteryAnimLayout.OpenDown.Get(Shown(LotteryEgg.SceneName + "(Clone)")!));
        Stage.StepSeconds(7.1);
        RevealAll();
        Assert.True(World.Driver.PumpUntil(() => Shown("LotteryJumpTen(Clone)") is not null), "the ten list never opened");
        // The list gets some steps to lay out its cells before its close is tapped.
        Stage.Step(14);
        TapAfterHold(LotteryJumpTenLayout.Close.Get(Shown("LotteryJumpTen(Clone)")!));
        Pump(0.5);
        PutSuitProgressAway();
        // 300 - 120 = 180: the free heart draw must not have touched the diamonds.
        Assert.Equal(Diamonds - TenPrice, UserPlayer.Instance.Masonry);
        Assert.Equal(Stored(p => p.Currency("diamond")), UserPlayer.Instance.Masonry);

        // Held from here on, so that its destruction can be checked after the exit.
        var frame = screen.SceneObject;
        TapAfterHold(PalyerMenuPlaneLayout.Tab.Get(frame, LotteryManage.TicketsTab));
        var list = screen.gLorretyMasomry!.GetComponentInChildren<LotteryTicketShow>()!;
        // The list may still be empty on the first passes, which Any answers with false; Single
        // below is used only once the cell is known to be there.
        Assert.True(World.Driver.PumpUntil(() => list.mListStu.Any(c => c.TicketId == Ticket && c.game!.ActiveSelf)), "her ticket was never listed");
        var cell = list.mListStu.Single(c => c.TicketId == Ticket);
        // The third text of the cell shows how many tickets are held.
        Assert.Equal("1", cell.Num[2].Content);
        TapAfterHold(TicketItemLayout.Use.Get(cell.game!));
        Assert.True(World.Driver.PumpUntil(() => Shown(LotteryEgg.SceneName + "(Clone)") is not null), "the ticket's egg never opened");
        TapAfterHold(LotteryAnimLayout.OpenDown.Get(Shown(LotteryEgg.SceneName + "(Clone)")!));
        Stage.StepSeconds(7.1);
        RevealAll();
        Pump(0.5);
        PutSuitProgressAway();
        // Her one ticket is spent, so the cell hides and both the server's and the client's count
        // are 0.
        Assert.False(cell.game!.ActiveSelf);
        Assert.Equal(0, Stored(p => p.Ticket(Ticket)));
        Assert.Equal(0, Tickets.GetTicketToID(Ticket)!.Num);

        TapAfterHold(PalyerMenuPlaneLayout.Exit.Get(frame));
        Stage.Step();
        Assert.True(frame.IsDestroyed);
        // The exit must also take the blur off the hub's camera, or she would return to a blurred
        // hub.
        Assert.False(PartyMainDown.BackCamera!.BlurIs);
        Assert.Empty(Errors);
    }
}
