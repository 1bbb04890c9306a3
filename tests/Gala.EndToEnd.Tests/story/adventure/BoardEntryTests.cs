/*
 * Checks what the board draws from the answer to "enter_adventure". Replies are queued with Script
 * or ScriptEntry before Open, which enters the board; without one the real server answers from the
 * stored board. Tests that enter a second time, by the end of a timed period or by calling
 * SendDeicEnter, tell the replies apart by EntriesRead. Cell ids in replies are FirstCell plus the
 * cell's number, so 8101002 is cell 2.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Clock;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Story.Adventure;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Story.Adventure;

/// <summary>"enter_adventure" round trips: where the piece stands, the counts, the cells' badges and heads, the timed period, what is resumed.</summary>
public sealed class BoardEntryTests : BoardWorld
{
    /// <summary>
    /// Builds a stock keyed by consecutive die ids from FirstDie, with the treasure die under its
    /// own key. The second die is always empty, so Dice(2, 4) begins 2, 0, 2 and every use covers a
    /// die that is out of stock.
    /// </summary>
    private static JsonObject Dice(int each, int treasure)
    {
        var dice = new JsonObject();
        for (int i = 0; i < ChineseUIFrame.SpecialDice; i++) dice[(ChineseUIFrame.FirstDie + i).ToString(CultureInfo.InvariantCulture)] = i == 1 ? 0 : each;
        dice[ChineseUIFrame.TreasureDie.ToString(CultureInfo.InvariantCulture)] = treasure;
        return dice;
    }

    [Fact]
    public void A_first_entry_starts_the_piece_on_cell_1_with_the_stored_board_and_every_cell_numbered_and_badged()
    {
        var frame = Open();

        Assert.Equal(1, frame.currPointPos);
        Assert.Equal(20, frame.CellCount);
        Assert.Equal(("2", "20"), (Cell(frame, 2).Label, Cell(frame, 20).Label));
        Assert.Equal(Enumerable.Repeat(1, 6), frame.diceNumList);
        Assert.Equal(1, ChineseTreasure.TreasureNum);
        Assert.Equal("money_chinese", frame.MoneyType);
        // Party, touch gift, first gift, repeatable treasure; a once-only treasure shows while available.
        Assert.Equal(["1_map_story_2", "1_map_gift_1", "1_map_gift_2", "1_map_gift_3", "1_map_gift_3"],
            new[] { 4, 2, 3, 6, 9 }.Select(s => Cell(frame, s).Badge));
        Assert.Null(Cell(frame, 1).Badge);
        Assert.Equal((true, true, false), (Cell(frame, 4).NpcShown, Cell(frame, 8).NpcShown, Cell(frame, 2).NpcShown));
        Assert.False(frame.isBack);
        // The first cell lies on the front layer, so the back map has to be off as well as the
        // flag.
        Assert.False(ChineseUIFrameLayout.BackMap.Find(Root(frame)).Active);
    }

    [Fact]
    public void The_reply_places_the_piece_sets_the_counts_and_redraws_the_badges()
    {
        // Cells 99 and 77 don't exist on a board of twenty and must be passed over without harm.
        // The head of cell 8 is the text "null", which counts as no head, and cell 4 loses its
        // head because the reply doesn't list it.
        ScriptEntry(5, new JsonObject
        {
            ["money"] = 33, ["dice"] = Dice(2, 4), ["touched_grid"] = new JsonArray(3, 99), ["available_treasure"] = new JsonArray(),
            ["can_not_enter_party_grid_list"] = new JsonArray(4), ["npchead"] = new JsonObject { ["2"] = "4000001", ["8"] = "null", ["77"] = "4000002" },
        });
        var frame = Open();
        var root = Root(frame);

        Assert.Equal(5, frame.currPointPos);
        // Compares object identity, not position: what is found must be the very object of cell
        // 5's point. When the layout finds no piece, the parent of the effect track is checked
        // instead.
        Assert.Same(frame.pointPos[5]!.SceneObject, ChineseUIFrameLayout.Piece.FindOrNull(root) ?? frame.mEffectTrack!.Parent);
        Assert.Equal("33", ChineseUIFrameLayout.Money.Get(root).Content);
        Assert.Equal(4, ChineseTreasure.TreasureNum);
        // A die out of stock has both its buttons off and reads 0.
        Assert.Equal(["2", "0", "2"], Enumerable.Range(0, 3).Select(i => ChineseUIFrameLayout.DieStock.Get(root, i).Content));
        Assert.Equal((false, false), (ChineseUIFrameLayout.DieRoll.Get(root, 1).Interactable, ChineseUIFrameLayout.DieUse.Get(root, 1).Interactable));
        Assert.True(ChineseUIFrameLayout.DieRoll.Get(root, 0).Interactable);
        // The blocked party cell loses its badge, the touched first gift falls through, the once-only treasure is not available.
        Assert.Equal([null, null, null], new[] { 4, 3, 9 }.Select(s => Cell(frame, s).Badge));
        Assert.Equal((true, false, false), (Cell(frame, 2).NpcShown, Cell(frame, 8).NpcShown, Cell(frame, 4).NpcShown));
        Assert.Equal("4000001", frame.mDicCurrPoint[2].NpcHead);
    }

    [Fact]
    public void A_cell_the_table_lacks_leaves_the_piece_where_it_stands()
    {
        // No cell has this id, so the lookup fails and the piece must keep cell 1 instead of
        // moving to a wrong or missing point.
        Script("enter_adventure", new JsonObject { ["grid_info"] = new JsonObject { ["id"] = 8199999 } });
        var frame = Open();

        Assert.Equal(1, frame.currPointPos);
    }

    /// <summary>
    /// The format keeps whole seconds only, so the end can fall up to a second early: 12:00:00.7
    /// plus 30 gives 12:00:30, which is 29.3 seconds away. The invariant culture keeps the slashes
    /// as written.
    /// </summary>
    private static string EndIn(double seconds) => ServerTime.Now.AddSeconds(seconds).ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    private static JsonObject Period(double seconds, int isOpen) => Period(EndIn(seconds), isOpen);

    /// <summary>
    /// The start lies far in the past, so only the end and is_open decide whether the period runs.
    /// Cell 2 gets a repeatable treasure and cell 7 one that isn't, which leads to two different
    /// timed badges.
    /// </summary>
    private static JsonObject Period(string end, int isOpen) => new()
    {
        ["is_open"] = isOpen, ["start_time"] = "2020/1/1 00:00:00",
        ["end_time"] = end,
        ["gift"] = new JsonObject
        {
            ["8101002"] = new JsonObject
            {
                ["grid_touch_first_gift_type"] = "diamond", ["grid_touch_first_gift_id"] = "0", ["grid_touch_first_gift_num"] = "5",
                ["grid_treasure_repeat"] = 1, ["grid_treasure_type"] = "material", ["grid_treasure_id"] = "2000005", ["grid_treasure_num"] = "1",
            },
            ["8101007"] = new JsonObject
            {
                ["grid_touch_first_gift_type"] = "diamond", ["grid_touch_first_gift_id"] = "0", ["grid_touch_first_gift_num"] = "5",
                ["grid_treasure_repeat"] = 0, ["grid_treasure_type"] = "material", ["grid_treasure_id"] = "0", ["grid_treasure_num"] = "1",
            },
        },
    };

    [Fact]
    public void A_timed_period_puts_its_cells_on_their_timed_slots_until_its_end_brings_a_re_entry()
    {
        // Kept as text so that the reply and the later measurement use the same end, already cut
        // to whole seconds.
        string end = EndIn(30);
        Script("enter_adventure", new JsonObject { ["active_grid_gift"] = Period(end, 1) });
        var frame = Open();
        Assert.Equal(("1_map_gift_14", "1_map_gift_13"), (Cell(frame, 2).Badge, Cell(frame, 7).Badge));
        Assert.Equal(1, frame.repart);

        // Frames went by while the entry was answered: the end is measured again from the clock now.
        double left = (DateTime.ParseExact(end, "yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture) - ServerTime.Now).TotalSeconds;
        // Stops two seconds short of the end, where only the first entry may have been sent.
        Stage.StepSeconds(left - 2);
        Assert.False(World.Logged.Count(e => e.Message.StartsWith("send enter_adventure", StringComparison.Ordinal)) > 1, "re-entered early");
        Assert.True(PumpUntil(() => frame.EntriesRead == 2, 20), "no re-entry at the end of the period");
        Assert.Equal(Text(ChineseUIFrame.PeriodOverText), ShownTip());
        // The second entry has no scripted reply, so the real server answers without a timed
        // period and both cells fall back to their ordinary badge.
        Assert.Equal(("1_map_gift_1", "1_map_gift_1"), (Cell(frame, 2).Badge, Cell(frame, 7).Badge));
        Assert.Equal(0, frame.repart);
    }

    /// <summary>
    /// Each row breaks one condition alone: the first is open but ended five seconds ago, the
    /// second has 30 seconds left but is closed.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(30, 0)]
    public void A_past_end_or_a_closed_period_gives_no_timed_slots(double seconds, int isOpen)
    {
        Script("enter_adventure", new JsonObject { ["active_grid_gift"] = Period(seconds, isOpen) });
        var frame = Open();

        Assert.Equal("1_map_gift_1", Cell(frame, 2).Badge);
        Assert.False(frame.mDicCurrPoint[2].IsGridActiveTime);
    }

    [Theory]
    [InlineData("move", "", true)]
    [InlineData("gift", "", true)]
    [InlineData("party", "3004001", true)]
    [InlineData("party", "3001001", true)]
    [InlineData("end", "", false)]
    [InlineData("ClothExit", "", true)]
    public void The_status_resumes_what_the_board_was_doing(string status, string party, bool asksEvent)
    {
        // This mark is left on the client and isn't a status from the server, so it must be set
        // before the board opens. The board clears it once used, as checked at the end.
        if (status == "ClothExit") ImageGetTool.DanceJumpArr = ChineseUIFrame.ClothExit;
        // The server settles the party of the cell its own piece stands on: the party cell of the sample board.
        StandOn(4);
        // In the ClothExit row the server says "end", which alone asks for no event. The request
        // counted below can then only come from the client's mark.
        ScriptEntry(4, new JsonObject { ["status"] = status == "ClothExit" ? "end" : status });
        if (party.Length > 0) Script("enter_adventure", null);
        var frame = OpenWithParty(party);

        // For "end" the condition stays false and the wait runs out, which gives an unwanted
        // request time to appear before the count.
        PumpSkippingParties(frame, () => Answered(events: true) > 0, 3);
        Assert.Equal(asksEvent ? 1 : 0, Answered(events: true));
        Assert.Equal("", ImageGetTool.DanceJumpArr);
        Assert.False(frame.isEnd);
    }

    // The party of the piece's cell comes in the entry reply.
    private ChineseUIFrame OpenWithParty(string party)
    {
        if (party.Length == 0) return Open();
        // Drops the replies the caller has queued; otherwise the entry would take one of those and
        // never see the party.
        World.Server.Script.Clear();
        Script("enter_adventure", new JsonObject
        {
            ["status"] = "party",
            ["grid_info"] = new JsonObject { ["id"] = FirstCell + 4, ["event"] = new JsonObject { ["party"] = new JsonObject { ["party_id"] = party } } },
        });
        return Open();
    }

    [Fact]
    public void A_tap_on_a_cell_of_the_shown_layer_raises_its_pop_up_and_one_of_the_hidden_layer_does_nothing()
    {
        var frame = Open();
        var shown = new List<(int Serial, int At)>();
        Action<GridModle, int> listen = (cell, at) => shown.Add((cell.GridSerial, at));
        EventDispatch.Instance.AddEvent(ChineseUIFrame.GridInfoShow, listen);
        // The dispatcher is a shared instance, so the listener has to come off even when an
        // assertion fails, or it would hear later tests.
        try
        {
            // Cell 15 is on the hidden layer, so its handler is called directly. It must add
            // nothing, which leaves the tap on cell 3 as the only entry in the list.
            frame.OnCellTap(15);
            TestInput.Tap(Cell(frame, 3).Button);
            Assert.Equal([(3, 1)], shown);
        }
        finally { EventDispatch.Instance.RemoveEvent(ChineseUIFrame.GridInfoShow, listen); }
    }

    [Fact]
    public void A_refused_entry_shows_the_prompt_and_changes_nothing_and_the_exit_still_leaves()
    {
        // The first reply gives the board values unlike the defaults, so that a refused entry
        // which reset them would be noticed.
        ScriptEntry(5, new JsonObject { ["money"] = 33, ["touched_grid"] = new JsonArray(3) });
        var frame = Open();
        Script("enter_adventure", result: 19401);

        // Queued only after the first entry was answered, so it meets the second one, which is
        // sent without leaving the board.
        frame.SendDeicEnter();
        Assert.True(PumpUntil(() => frame.EntriesRead == 2));
        Assert.Equal(Text("930501"), ShownTip());
        Assert.Equal((5, 33), (frame.currPointPos, frame.chineseNum));
        Assert.Null(Cell(frame, 3).Badge);
        // The accepted reply named no dice, so these are still the stored board's one of each.
        Assert.Equal(Enumerable.Repeat(1, 6), frame.diceNumList);
        Assert.Equal(0, Answered(events: true));

        TestInput.Tap(ChineseUIFrameLayout.Exit.Get(Root(frame)));
        Assert.True(PumpUntil(() => Scenes.Active == ScenceName.SNEnterChinese), $"stayed in {Scenes.Active}");
    }
}
