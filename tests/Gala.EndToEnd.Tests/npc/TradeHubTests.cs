/*
 * Plays the hub's trade through the client's screens against the in-process world. Each test first
 * seeds the player and the day's trade with Offer, may then script the get_trade_info reply, and
 * only then calls Reach, so that the hub loads with that state. From there OpenPanel and Talk
 * carry the taps through the dialogues. The checks read the screen through ChangeUIFormLayout, the
 * requests through Sent, and the saved player through Stored.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Hub;
using Gala.Client.Npc;
using Gala.EndToEnd.Tests.Story.Tasks;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Npc;

/// <summary>
/// The crown prince's intelligence trade on the fixture player's hub, past the guide's trade step, played through
/// taps: the entry button, the dialogues, the panel, the trade and everything it hands out.
/// </summary>
public sealed class TradeHubTests : TaskHubTest
{
    /// <summary>
    /// Suit is parsed to an int wherever it keys Clothes, while Aurelien keys Npcs as text.
    /// </summary>
    private const string Aurelien = "4000001", Suit = "1000009", Thread = "2000001";

    /// <summary>
    /// Must run before Reach. It sets the guide step the entry is tied to, then writes the offer
    /// and the items into the player's state.
    /// </summary>
    private void Offer(string trade = "1", bool finished = false, Action<PlayerState>? more = null)
    {
        World.Driver.Send("set_greenhand_info", new JsonObject { ["uid"] = Gala.Client.Net.UserPlayer.Instance.uid, ["step"] = ChangeUIForm.GuideStep, ["stepvalue"] = 1 });
        EditPlayer(state =>
        {
            // The day is taken from the world's own time, so the offer counts as today's whatever
            // the machine's clock says.
            state.Trade = new NpcTrade { Day = Gala.Server.Net.ServerClock.Today(World.Time), TradeId = trade, Finished = finished };
            // One sketchbook and two soldiers' tales: enough of both kinds the prince asks for.
            state.Intelligence["4005001"] = 1;
            state.Intelligence["4005007"] = 2;
            // Without the suit at the start, a count of 1 after the trade can only have come from
            // the trade.
            state.Clothes.Remove(int.Parse(Suit));
            // Runs last, so a test can override what is set above, as the refused trade does when
            // it puts 4005007 from 2 to 0.
            more?.Invoke(state);
        });
    }

    /// <summary>
    /// Uses EditPlayer only to read: the callback keeps the state it is handed and changes nothing.
    /// The null-forgiving return relies on the callback having run by the time EditPlayer returns.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? stored = null;
        EditPlayer(s => stored = s);
        return stored!;
    }

    // The hub's menu entry 12.
    private static ChangeUIForm Entry => PartyMainDown.Instance!.menuMainBtn[12].GetComponent<ChangeUIForm>()!;
    private static SceneObject EntryRoot => Entry.SceneObject;
    private static SceneObject? Panel => Shown("ChangeClothUIForm(Clone)");

    /// <summary>
    /// Keeps the active children made from a template, told by the "(Clone)" suffix, and leaves out
    /// hidden ones and those laid out in the panel itself. Their order is the holder's, which tests
    /// rely on when they index the result.
    /// </summary>
    private static List<SceneObject> ShownChildren(ChildPath holder, SceneObject panel) =>
        holder.Find(panel).ChildrenList.Where(c => c.ActiveSelf && c.Name.EndsWith("(Clone)", StringComparison.Ordinal)).ToList();

    /// <summary>
    /// Waits for a dialogue that is on screen and not finished, so one that has just been played is
    /// not taken for the next.
    /// </summary>
    private PartyTaskDialog Talk()
    {
        Assert.True(World.Driver.PumpUntil(() => PartyTaskDialog.Instance is { } d && d.SceneObject.ActiveInHierarchy && !d.Is_finish));
        return PartyTaskDialog.Instance!;
    }

    /// <summary>
    /// Fits the first opening only, since it insists on DT401; a later opening plays DT404 and has
    /// to be walked by hand.
    /// </summary>
    private SceneObject OpenPanel()
    {
        Tap(Entry.SceneObject);
        var talk = Talk();
        Assert.Equal("DT401", talk.TreeId);
        PlayTalk(talk);
        AfterTheHold();
        Assert.True(World.Driver.PumpUntil(() => Panel is not null));
        return Panel!;
    }

    /// <summary>
    /// The accepted trade, followed to its last pop-up and then compared with the saved player.
    /// </summary>
    [Fact]
    public void The_trade_runs_from_the_entry_button_to_the_suit_progress()
    {
        Offer();
        Reach();

        Assert.True(Entry.SceneObject.ActiveInHierarchy);
        OnScreen.AssertInside(Entry.SceneObject, "the trade's entry");
        // No refresh_time is scripted here, so only the form of the text is checked; the countdown
        // tests pin exact values.
        Assert.Matches(@"^\d+h \d+m$", ChangeUIFormLayout.EntryTime.Get(EntryRoot).Content);
        var panel = OpenPanel();
        var wanted = ShownChildren(ChangeUIFormLayout.Wanted, panel);
        Assert.Equal(2, wanted.Count);
        // The player holds 1 and 2 of the two kinds, enough of both, so neither cell carries the
        // shortage mark.
        Assert.All(wanted, cell => Assert.False(ChangeUIFormLayout.GenShort.Find(cell).ActiveSelf));
        Assert.Equal("20", ChangeUIFormLayout.Favor.Get(panel).Content);
        Assert.Equal(2, ShownChildren(ChangeUIFormLayout.Goods, panel).Count);

        Tap(ChangeUIFormLayout.Trade.Find(panel));
        var closing = Talk();
        Assert.Equal("DT403", closing.TreeId);
        // The panel and the entry are already gone while the closing dialogue is still up, before
        // any reward shows.
        Assert.False(panel.ActiveSelf);
        Assert.False(Entry.SceneObject.ActiveSelf);
        PlayTalk(closing);

        Assert.True(World.Driver.PumpUntil(() => RewardShown() is not null));
        Assert.Equal("Loots_Cloth(Clone)", RewardShown()!.Name);
        // The favour is not claimed while the first reward is up; by the time both rewards are
        // tapped away and the suit progress shows, it has been sent once.
        Assert.Equal(0, Sent("change_npc_favor"));
        TapReward(RewardShown()!);
        Assert.True(World.Driver.PumpUntil(() => RewardShown() is { Name: "Loots_Materia(Clone)" }));
        TapReward(RewardShown()!);
        Assert.True(World.Driver.PumpUntil(() => Shown("SuitCollectInterface(Clone)") is not null), "no suit-progress pop-up");
        Assert.Equal(1, Sent("change_npc_favor"));
        // Leaves time for the favour request to be answered before the saved state is read.
        Pump(0.5);

        var stored = Stored();
        Assert.True(stored.Trade.Finished);
        // One of each kind is spent: 1 - 1 = 0 sketchbooks and 2 - 1 = 1 tale.
        Assert.Equal((0, 1), (stored.Intelligence["4005001"], stored.Intelligence["4005007"]));
        Assert.Equal(1, stored.Clothes[int.Parse(Suit)].Num);
        // Nothing is owed any more, and the prince's favour stands at the 20 the panel promised.
        Assert.Empty(stored.Trade.FavorOwed);
        Assert.Equal(20, stored.Npcs[Aurelien].Favor);
    }

    [Fact]
    public void Giving_up_plays_the_give_up_dialogue_keeps_the_offer_and_the_next_opening_plays_the_repeated_one()
    {
        Offer();
        Reach();
        var panel = OpenPanel();

        Tap(ChangeUIFormLayout.Close.Find(panel));
        var giveUp = Talk();
        Assert.Equal("DT402", giveUp.TreeId);
        Assert.False(panel.ActiveSelf);
        PlayTalk(giveUp);
        Assert.True(Entry.SceneObject.ActiveSelf);
        AfterTheHold();
        Tap(Entry.SceneObject);

        var again = Talk();
        Assert.Equal("DT404", again.TreeId);
        PlayTalk(again);
        // Waits on the same panel object that was hidden above, so reopening has to show that one
        // again and not build another.
        Assert.True(World.Driver.PumpUntil(() => panel.ActiveSelf));
        Assert.False(Stored().Trade.Finished);
    }

    [Fact]
    public void A_refused_trade_prompts_and_keeps_the_panel()
    {
        Offer(more: s => s.Intelligence["4005007"] = 0);
        Reach();
        var panel = OpenPanel();
        var wanted = ShownChildren(ChangeUIFormLayout.Wanted, panel);
        // Too few soldiers' tales: the second cell is marked, the trade is still sent and the server refuses.
        Assert.Equal([false, true], wanted.Select(c => ChangeUIFormLayout.GenShort.Find(c).ActiveSelf));

        Tap(ChangeUIFormLayout.Trade.Find(panel));
        Pump(0.5);

        Assert.True(ErrorPromptShown);
        Assert.True(panel.ActiveSelf);
        Assert.True(Entry.SceneObject.ActiveSelf);
        Assert.False(Stored().Trade.Finished);
        // The sketchbook she did have is still there: a refusal takes nothing, not even the kind
        // she had enough of.
        Assert.Equal(1, Stored().Intelligence["4005001"]);
    }

    [Fact]
    public void A_wanted_item_tapped_twice_opens_and_closes_the_npcs_who_like_it()
    {
        Offer();
        Reach();
        var panel = OpenPanel();
        var wanted = ShownChildren(ChangeUIFormLayout.Wanted, panel);
        var list = ChangeUIFormLayout.NpcList.Find(panel);

        Tap(wanted[1]);
        Assert.True(list.ActiveSelf);
        // The pointer's place goes with the tapped cell, here the second one.
        Assert.Equal(new System.Numerics.Vector2(0, 342), ChangeUIFormLayout.NpcPointer.Find(panel).Transform.AnchoredPosition);
        // Army is a hobby of three NPCs of kind 1: three slots, the fourth hidden.
        var names = Enumerable.Range(0, 4).Where(s => ChangeUIFormLayout.NpcSlot[s].Find(panel).ActiveSelf)
            .Select(s => ChangeUIFormLayout.NpcSlotName[s].Get(panel).Content).ToList();
        Assert.Equal(["Aurelien", "Theodore", "Shen"], names);
        Tap(wanted[1]);

        Assert.False(list.ActiveSelf);
        Assert.True(ChangeUIFormLayout.Cover.Find(panel).ActiveSelf);
    }

    /// <summary>
    /// Of the three goods only the first names an item. An empty loot_ref and the literal text
    /// "JSONNode" both count as no item, so neither may leave a cell or a gap.
    /// </summary>
    [Fact]
    public void Goods_that_are_empty_or_missing_leave_one_cell_in_the_first_place()
    {
        Offer();
        Script("get_trade_info", data: JsonNode.Parse("""
            {"trade_gift":{"npc_trade_loot1":{"loot_ref":"1000009"},"npc_trade_loot2":{"loot_ref":""},"npc_trade_loot3":{"loot_ref":"JSONNode"}}}
            """)!.AsObject());
        Reach();
        var panel = OpenPanel();

        var cell = Assert.Single(ShownChildren(ChangeUIFormLayout.Goods, panel));
        Assert.Equal(new System.Numerics.Vector2(20, 270), cell.Transform.AnchoredPosition);
        Assert.Equal(1000009, cell.GetComponent<Gala.Client.Codex.SuitClothIcon>()!.ClothId);
    }

    /// <summary>
    /// Answers that leave nothing to offer: a finished trade, the id "0" although it is not
    /// finished, and an unknown id.
    /// </summary>
    public static TheoryData<string> NoOffer => new()
    {
        """{"is_finish":1}""",
        """{"trade_id":"0","is_finish":0}""",
        // A trade the client's table lacks.
        """{"trade_id":"9","is_finish":0}""",
    };

    [Theory]
    [MemberData(nameof(NoOffer))]
    public void A_finished_trade_or_none_keeps_the_entry_hidden_with_no_countdown(string answer)
    {
        // A live trade is still seeded, so it is the scripted answer that hides the entry.
        Offer();
        Script("get_trade_info", data: JsonNode.Parse(answer)!.AsObject());
        Reach();

        Assert.False(Entry.SceneObject.ActiveSelf);
        // The text stays empty because no countdown was written, unlike a spent refresh time,
        // which reads "0h 0m".
        Assert.Equal("", ChangeUIFormLayout.EntryTime.Get(EntryRoot).Content);
    }

    [Fact]
    public void A_refresh_time_of_nothing_left_hides_the_entry_at_once()
    {
        Offer();
        // The reply's time is hours and minutes joined by a colon, so "0:0" is a countdown that is
        // over as it starts.
        Script("get_trade_info", data: new JsonObject { ["refresh_time"] = "0:0" });
        Reach();

        Assert.False(Entry.SceneObject.ActiveSelf);
        Assert.Equal("0h 0m", ChangeUIFormLayout.EntryTime.Get(EntryRoot).Content);
    }

    [Fact]
    public void An_hour_left_counts_down_by_the_minute_and_the_entry_hides_at_the_end()
    {
        Offer();
        Script("get_trade_info", data: new JsonObject { ["refresh_time"] = "1:0" });
        Reach();
        Assert.Equal("1h 0m", ChangeUIFormLayout.EntryTime.Get(EntryRoot).Content);

        // The extra 0.05 seconds carries the clock just past the minute's edge, and the whole
        // minutes stepped later keep that lead. From 60 minutes the text goes to 59, then 59 - 58
        // = 1, then 0, where the entry hides.
        Stage.StepSeconds(60.05);
        Assert.Equal("0h 59m", ChangeUIFormLayout.EntryTime.Get(EntryRoot).Content);
        Assert.True(Entry.SceneObject.ActiveSelf);
        Stage.StepLong(58 * 60);
        Assert.Equal("0h 1m", ChangeUIFormLayout.EntryTime.Get(EntryRoot).Content);
        Assert.True(Entry.SceneObject.ActiveSelf);
        Stage.StepLong(60);

        Assert.False(Entry.SceneObject.ActiveSelf);
        Assert.Equal("0h 0m", ChangeUIFormLayout.EntryTime.Get(EntryRoot).Content);
    }
}
