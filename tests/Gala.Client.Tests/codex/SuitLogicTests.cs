/*
 * Checks the suit list's logic on the six suits of the base class: sorting, filtering, searching,
 * reward states, selection and account reset. Fixture writes the tables, sets each suit's
 * completion and feeds in the server's flags, after which a test calls the logic and reads the
 * visible ids back. The logic is a shared instance that keeps its list, flags and selection
 * between calls, so later steps build on earlier ones. The last test covers only the text of the
 * commands sent to the server.
 */
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Game.ModleMate;
using Main.SuitSpace;

namespace Gala.Client.Tests.Codex;

public sealed class SuitLogicTests : SuitLogicTest
{
    /// <summary>Each list operation on the fixture table, and the ids it leaves visible in order.</summary>
    public static TheoryData<string, bool?, int[]> Lists() => new()
    {
        { "sort 0 0", null, [Winter, Midnight, Rose, Sea, Circus, Jade] },
        { "sort 1 0", null, [Jade, Circus, Rose, Sea, Winter, Midnight] },
        { "sort 0 1", null, [Midnight, Winter, Sea, Rose, Circus, Jade] },
        { "sort 1 1", null, [Jade, Circus, Sea, Rose, Midnight, Winter] },
        { "sort 0 0 show", null, [Rose, Sea, Circus, Jade] },
        { "line 0 1 3", null, [Winter, Midnight, Circus, Jade, Rose, Sea] },
        { "line 0 1", null, [Winter, Midnight, Circus, Jade] },
        { "line 1", null, [Circus, Jade] },
        { "line 2", null, [Winter, Jade] },
        { "line 2 3", null, [Winter, Jade, Rose, Sea] },
        { "line 6", null, [Winter, Circus] },
        { "line", null, [] },
        // Filters walk the list in the comparer's order, which a sort read backwards does not turn round.
        { "sort 1 0, line 3", null, [Sea, Rose] },
        { "find ", false, [Circus, Jade, Midnight, Sea, Winter, Rose] },
        { "find    ", true, [] },
        { "find Court", true, [Winter, Rose] },
        { "find court", true, [] },
        { "find Vel vet", true, [Circus] },
        { "words court", true, [Rose, Winter] },
        { "words velvet circus", true, [Circus] },
        { "words opera", false, [] },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_list_operation_leaves_its_suits_visible_in_order(string operation, bool? found, int[] visible)
    {
        // In this table a sort's first number picks completion downwards (0) or upwards (1), and
        // its second the order of ids among equals. So "sort 0 1" starts with Midnight and Winter,
        // both at 1000, the higher id first.
        var logic = Fixture();
        logic.ResetSuitList();
        bool? result = null;
        foreach (string step in operation.Split(", "))
        {
            string[] words = step.Split(' ');
            switch (words[0])
            {
                case "sort": logic.SortSuit(int.Parse(words[1]), int.Parse(words[2]), words.Length > 3); break;
                case "line": logic.LineSuit(words.Skip(1).Select(int.Parse).ToList()); break;
                // Passes on everything after "find " uncut, so blanks inside the text reach the
                // search: "Vel vet" still finds the Velvet Glove in Circus.
                case "find": result = logic.EasouSuitToName(step[5..]); break;
                default: result = logic.EasouSuitToNameEN(step[6..]); break;
            }
        }

        // Stays null when no search ran. A true result does not promise a match: "find court"
        // gives true with nothing visible.
        Assert.Equal(found, result);
        Assert.Equal(visible, Visible(logic));
        Assert.Equal(visible.Length, logic.SuitCount);
    }

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(5, 1, false)]
    [InlineData(0, 0, false)]
    public void A_watched_award_still_pends_for_an_unwatched_open_picture_that_waits_for_no_task(int quest, int collected, bool pending)
    {
        var logic = Fixture(winterQuest: quest);
        // Winter's award is already taken and its picture unwatched, so the picture alone decides.
        // A quest of 5 or an uncollected suit is enough to stop it pending.
        logic.dicSuitAward[Winter].isCollect = collected;
        var winter = logic.suitMgr.GetSuit(Winter)!;

        Assert.Equal(pending, logic.IsPending(winter));
        Assert.Equal(pending, logic.UpdatePointList().Contains(winter));
    }

    [Fact]
    public void The_states_follow_the_reported_flags_and_a_null_picture_flag_never_pends()
    {
        var logic = Fixture();

        Assert.Equal((1, 0), (logic.GetAwardIs(Winter), logic.GetCGIs(Winter)));
        // Collected with the award waiting, its picture flag null: no picture state, pending for the award only.
        Assert.Equal((0, -1), (logic.GetAwardIs(Midnight), logic.GetCGIs(Midnight)));
        // -1 is reached in two ways: Sea is reported but not complete, and Rose is missing from
        // the report.
        Assert.Equal((-1, -1), (logic.GetAwardIs(Sea), logic.GetCGIs(Sea)));
        Assert.Equal((-1, -1), (logic.GetAwardIs(Rose), logic.GetCGIs(Rose)));
        Assert.Equal([7], logic.minus_artist);
        Assert.Equal([Winter, Midnight], logic.UpdatePointList().Select(s => s.id));
    }

    [Fact]
    public void A_later_report_keeps_the_suits_it_leaves_out_and_replaces_the_artists()
    {
        var logic = Fixture();

        // Reports are merged suit by suit, so Winter keeps its flags. The key "abc" is no suit id
        // and is passed over, while the empty artist list replaces the old one.
        logic.SuitAwardReset("""{"result":0,"data":{"8000004":{"is_collect_complete":1,"is_get_suit_award":1,"is_watch_CG":1},"abc":{},"top_artist":[]}}""");

        Assert.Equal(1, logic.GetAwardIs(Midnight));
        Assert.Equal((1, 0), (logic.GetAwardIs(Winter), logic.GetCGIs(Winter)));
        Assert.Empty(logic.minus_artist);
        Assert.Equal([Circus, Jade, Sea], logic.UpdateVoteList());
    }

    [Fact]
    public void Taking_an_award_or_a_picture_changes_only_reported_suits_and_redraws_the_selected_cell()
    {
        var logic = Fixture();
        var redrawn = new List<int>();
        EventDispatch.Instance.AddEvent<int>(SuitLogic.RedPointEvent, redrawn.Add);
        logic.SelectNum = 3;

        logic.SetAwardIs(Midnight);
        logic.SetAwardIs(Rose);
        // Midnight's award is recorded, but with no current cell there is nothing to redraw. Rose
        // was never reported, so its call has no effect.
        Assert.Empty(redrawn);
        logic.CurrItem = new Gala.Engine.SceneObject("cell").AddComponent<SuitItem>();
        logic.SetAwardIs(Midnight);
        logic.SetCGIs(Winter);
        logic.SetCGIs(Rose);

        // The event carries the selected position, 3, not a suit id, and is raised once for the
        // three calls made with a cell set.
        Assert.Equal([3], redrawn);
        Assert.Equal(1, logic.GetAwardIs(Midnight));
        Assert.Equal(1, logic.GetCGIs(Winter));
        Assert.False(logic.dicSuitAward.ContainsKey(Rose));
        Assert.Empty(logic.UpdatePointList());
    }

    [Fact]
    public void The_selection_is_announced_every_time_and_reads_the_visible_list()
    {
        var logic = Fixture();
        var heard = new List<int>();
        logic.EventSuitSelect += heard.Add;
        Assert.Equal(-1, logic.SelectNum);
        Assert.Null(logic.GetSuitClothes());

        logic.SelectNum = 0;
        logic.SelectNum = 0;
        // Puts an id without a suit into the visible list, so position 0 is in range and still
        // gives null, like the positions just outside.
        logic.listSuitId[0] = 8999999;

        Assert.Equal([0, 0], heard);
        Assert.Null(logic.GetSuitIndex(0));
        Assert.Null(logic.GetSuitIndex(-1));
        Assert.Null(logic.GetSuitIndex(logic.SuitCount));
        logic.ResetSuitList();
        // After the reset Rose stands last. Its third part is 0 in the table and is left out, so
        // two pieces come back.
        logic.SelectNum = logic.SuitCount - 1;
        Assert.Equal(["Court Shoes", "Cloth 1000002"], logic.GetSuitClothes()!.Select(c => c!.cCDname));
        Assert.Null(logic.GetClothPartModle(1999999));
    }

    [Fact]
    public void A_piece_the_clothing_table_lacks_is_an_empty_entry_and_matches_no_search()
    {
        WriteClothes(Row(1000001));
        WriteSuitTable(Suit(Rose, "Rose Tea", "vogue", [1999999, 1000001]));
        var logic = SuitLogic.Instance;
        logic.SelectNum = 0;

        // The missing piece keeps its place as null, so callers must expect null entries in the
        // list.
        Assert.Equal([null, 1000001], logic.GetSuitClothes()!.Select(c => c?.cCDid));
        Assert.True(logic.EasouSuitToName("1999999"));
        Assert.Equal(0, logic.SuitCount);
    }

    [Fact]
    public void The_account_reset_gives_the_next_player_the_rebuilt_rows_without_the_last_flags()
    {
        var logic = Fixture();
        logic.SelectNum = 2;

        InitClear.InitReset();
        // The instance has to be fetched again after the reset; the old reference still points to
        // the last player's logic.
        var next = SuitLogic.Instance;

        Assert.NotSame(logic, next);
        Assert.Empty(next.dicSuitAward);
        Assert.Empty(next.minus_artist);
        Assert.Equal(-1, next.SelectNum);
        var table = Gala.Client.Data.Clothes.SuitModleMgr.Instance;
        // The new logic must hold the very objects of the rebuilt table, or completion set on the
        // table would not show in the list.
        Assert.All(next.listObjectSuit, suit => Assert.Same(table.GetSuit(suit.id), suit));
        Assert.All(next.listObjectSuit, suit => Assert.Equal(0, suit.nFinish));
        Assert.Equal(-1, next.GetAwardIs(Midnight));
    }

    [Fact]
    public void The_suit_commands_write_their_keys_in_order()
    {
        UserPlayer.Instance.uid = "u7";

        // Compares whole strings because key order and value types both count: suit_id is a number
        // in the first two commands and a string in the third. The first two take uid from the
        // shared player.
        Assert.Equal("""{"uid":"u7","suit_id":8000002}""", Gala.Engine.JsonRecords.ToJson(new SuitMate(Winter)));
        Assert.Equal("""{"uid":"u7","suit_id":8000002,"num":3}""", Gala.Engine.JsonRecords.ToJson(new SuitVoteMate(Winter, 3)));
        Assert.Equal("""{"uid":"u7","suit_id":"8000002"}""", Gala.Engine.JsonRecords.ToJson(new SuitCGSend { uid = "u7", suit_id = "8000002" }));
    }
}
