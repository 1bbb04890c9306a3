/*
 * Exercises the growing gift packs: reading them from the GrowingBag table, their nine steps and
 * the red dot. Names and Pack build a header and rows with matching columns, and GetGrowingGiftMod
 * reads the table on a lookup when no load has completed. The step and red dot tests construct a
 * pack directly. The last two tests show what a failed read leaves behind for later calls.
 */
using Gala.Client.Data.Items;
using static Gala.Client.Data.Items.GrowingGiftMod;

namespace Gala.Client.Tests.Data.Items;

public sealed class GrowingGiftModTests : ItemTest
{
    /// <summary>
    /// Gives 60 columns with events (3 + 9 × 6 + 3) and 42 without (3 + 9 × 4 + 3). Pass the same
    /// events value to Pack, or the cells shift against the names.
    /// </summary>
    private static string Names(bool events = true) =>
        "growing_id,growing_name,growing_ui_name," + string.Join(",", Enumerable.Range(1, 9).Select(k =>
            $"growing_lv{k},growing_gift_type{k},growing_gift_id{k},growing_gift_num{k}"
            + (events ? $",growing_event_text{k},growing_event_type{k}" : "")))
        + ",growing_gift_extra1,growing_gift_extra2,growing_gift_extra3";

    /// <summary>
    /// Step k gets level 5k, id k and amount 10k, so each value shows which step it came from. The
    /// carriage return after the UI name is deliberate: the reader has to strip it.
    /// </summary>
    private static string Pack(string id, string name, string extras, bool events = true) =>
        $"{id},{name},ui_{id}\r," + string.Join(",", Enumerable.Range(1, 9).Select(k =>
            $"{k * 5},diamond,{k},{k * 10}" + (events ? $",Reach {k * 5},level" : ""))) + "," + extras;

    [Fact]
    public void Packs_read_with_their_steps_and_extras_and_a_repeated_id_is_skipped()
    {
        Table("GrowingBag", "title", Names(), Pack("6001", "First", "0,x,7"), Pack("6001", "Second", "1,2,3"), Pack("6002", "Next", "8,0,9"));

        var pack = GetGrowingGiftMod(6001)!;

        Assert.Equal(("First", "ui_6001", 3, false), (pack.Name, pack.UiName, pack.IsBuy, pack.isGrowingRed()));
        // Of the extras "0,x,7" only 7 stays: a zero and a cell that is not a number are both left
        // out.
        Assert.Equal([7], pack.ListGrowingGift);
        Assert.Equal([8, 9], GetGrowingGiftMod(6002)!.ListGrowingGift);
        // Index 8 is step 9, hence level 45, id 9 and amount 90. The header has no child type
        // column, so that text is null.
        var step = pack.GetGrowingGift(8);
        Assert.Equal((45, "diamond", 9, 90, 0, "Reach 45", "level", null), (step.Lv, step.Type, step.Id, step.Num, step.IsHave, step.GrowEventText, step.GrowEventType, step.GrowEventChildType));
    }

    [Fact]
    public void Missing_event_columns_leave_the_texts_absent()
    {
        Table("GrowingBag", "title", Names(events: false), Pack("6001", "First", "1,2,3", events: false));

        Assert.Null(GetGrowingGiftMod(6001)!.GetGrowingGift(0).GrowEventText);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    public void A_step_outside_the_nine_is_a_new_empty_one(int index)
    {
        var pack = new GrowingGiftMod(1, "p");
        pack.SetGrowingGift(index, new GrowingGift(5, "coin", 1, 1, 1));

        Assert.Equal((0, null), (pack.GetGrowingGift(index).Lv, pack.GetGrowingGift(index).Type));
        // The write outside the range was ignored, and reading did not store the empty step in a
        // slot either.
        Assert.DoesNotContain(pack.giftStruct, g => g is not null);
    }

    [Fact]
    public void The_red_dot_needs_a_bought_pack_with_a_ready_step()
    {
        var pack = new GrowingGiftMod(1, "p") { IsBuy = OnSale };
        // The step stays Ready through both checks, so only the change of IsBuy away from OnSale
        // turns the dot on.
        pack.SetGrowingGift(4, new GrowingGift(5, "coin", 1, 1, GrowingGift.Ready));
        Assert.False(pack.isGrowingRed());

        pack.IsBuy = 4;
        Assert.True(pack.isGrowingRed());
    }

    [Fact]
    public void A_missing_file_stops_before_any_pack_and_the_next_lookup_tries_again()
    {
        Assert.Throws<InvalidDataException>(() => GetGrowingGiftMod(6001));

        Table("GrowingBag", "title", Names(), Pack("6001", "First", "0,0,0"));
        Assert.NotNull(GetGrowingGiftMod(6001));
    }

    [Fact]
    public void A_short_line_stops_the_reading_and_keeps_the_packs_before_it()
    {
        Table("GrowingBag", "title", Names(), Pack("6001", "First", "0,0,0"), "6002,Short,ui");

        Assert.Throws<InvalidDataException>(() => GetGrowingGiftMod(6001));
        // Pack 6002 is in the map although its line failed, because a pack is added before its
        // steps are read.
        Assert.Equal([6001, 6002], GrowingGiftDic.Keys.Order());
    }
}
