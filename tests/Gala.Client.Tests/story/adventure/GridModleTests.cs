/*
 * Checks how the board's cells are loaded, which badge a cell shows, and how treasures open by
 * server time and by timed period. Cells are stored by id but looked up by serial, and a lookup
 * loads the table when it has not been read yet. The loaded cells are shared and changeable, so
 * marking a first gift as taken or switching a cell to the timed period changes the badge it gives
 * next. The last test reads single map rows without any table.
 */
using Gala.Client.Foundation.Clock;
using Gala.Client.Story.Adventure;

namespace Gala.Client.Tests.Story.Adventure;

/// <summary>The cell table of "Grid.csv", the badge each cell shows, and the rows of "AdventureMap.csv".</summary>
public sealed class GridModleTests : ClientTest
{
    private const string Header = "grid_id,grid_number,grid_map_frontorback,grid_map_pos,grid_text,grid_move_text,grid_event_party,"
        + "grid_touch_first_gift_type,grid_touch_first_gift_id,grid_touch_first_gift_num,"
        + "grid_touch_gift1_type,grid_touch_gift1_id,grid_touch_gift1_num,grid_touch_gift2_type,grid_touch_gift2_id,grid_touch_gift2_num,"
        + "grid_touch_gift3_type,grid_touch_gift3_id,grid_touch_gift3_num,"
        + "grid_treasure_repeat,grid_treasure_type,grid_treasure_id,grid_treasure_num,grid_treasure_open_time,grid_treasure_close_time";

    // One row: id, serial, party, first gift, touch gift, treasure repeat and triple, open and close times.
    private static string Row(int id, int serial, string party = "", string first = ",,", string gift = ",,", int repeat = 0,
        string treasure = ",,", string open = "", string close = "") =>
        $"{id},{serial},1,0#0#0,Cell {id},,{party},{first},{gift},,,,,,,{repeat},{treasure},{open},{close}";

    private void Write(params string[] rows) =>
        WriteTable(ShippedFolder, "Grid", "cells\r\n" + Header + "\r\n" + string.Join("\r\n", rows) + "\r\n");

    /// <summary>
    /// Reading again is harmless because a loaded table is kept. An id the table lacks throws here.
    /// </summary>
    private static GridModle Cell(int id)
    {
        ChineseUIFrame.ReadGrid();
        return ChineseUIFrame.mDicGridModle![id];
    }

    /// <summary>
    /// The rules are tried in the order party, treasure, first gift, touch gift. The first three
    /// rows also carry a lower-ranking gift, so a change in that order would show the wrong badge.
    /// </summary>
    public static TheoryData<string, string?> Badges => new()
    {
        { Row(1, 1, party: "3004001", gift: "coin,0,5"), GridModle.PartyBadge },
        { Row(1, 1, repeat: 1, treasure: "material,2000001,2", first: "coin,0,5"), GridModle.TreasureBadge },
        { Row(1, 1, first: "diamond,0,10", gift: "coin,0,5"), GridModle.FirstBadge },
        { Row(1, 1, gift: "coin,0,5"), GridModle.GiftBadge },
        // A treasure type without an id makes no treasure: the badge falls to the touch gift.
        { Row(1, 1, repeat: 1, treasure: "material,,2", gift: "coin,0,5"), GridModle.GiftBadge },
        // A first gift of no amount or of kind "0" is no first gift.
        { Row(1, 1, first: "diamond,0,0"), null },
        { Row(1, 1, first: "0,1,10"), null },
        { Row(1, 1), null },
    };

    [Theory]
    [MemberData(nameof(Badges))]
    public void Each_cell_shows_the_first_badge_whose_rule_it_meets(string row, string? badge)
    {
        Write(row);

        // The lookup goes by serial, and true leaves the first gift untaken; false would mark it
        // as taken and change the badge.
        Assert.Equal(badge, ChineseUIFrame.SetSerGridId(1, true)!.GetTreasureStr());
    }

    [Fact]
    public void A_once_only_treasure_shows_only_while_it_is_available_and_a_timed_period_uses_its_own_slots()
    {
        // With repeat 0 the treasure can be had once. Until isFirstTreasureReward is set to false
        // it does not count, and the badge falls through to the first gift.
        Write(Row(1, 1, repeat: 0, treasure: "material,2000001,2", first: "coin,0,5"));
        var cell = ChineseUIFrame.SetSerGridId(1, true)!;
        Assert.Equal(GridModle.FirstBadge, cell.GetTreasureStr());

        cell.isFirstTreasureReward = false;
        Assert.Equal(GridModle.TreasureBadge, cell.GetTreasureStr());

        // The switch makes the same two properties use a second pair of values. The timed reward
        // therefore starts as null, and writing it leaves the ordinary one intact, as the return
        // to "material" and 0 shows.
        cell.IsGridActiveTime = true;
        Assert.Null(cell.GridTreasureFirstReward);
        cell.GridTreasureFirstReward = new Gala.Client.Story.Tasks.RewardTask { rewardType = "coin", rewardId = "0", rewardNum = "9" };
        cell.GridTreasureRepeat = 1;
        Assert.Equal(GridModle.TimedTreasureBadge, cell.GetTreasureStr());
        cell.IsGridActiveTime = false;
        Assert.Equal(("material", 0), (cell.GridTreasureFirstReward!.rewardType, cell.GridTreasureRepeat));
    }

    [Fact]
    public void The_open_time_is_converted_and_opens_the_treasure_at_that_server_time()
    {
        // Year, month, day and hour joined by "_" become a date with full minutes. An empty time
        // stays empty, and a carriage return behind the last cell is dropped.
        Write(Row(1, 1, repeat: 1, treasure: "material,2000001,2", open: "2020_1_5_10"), Row(2, 2, close: "2019_10_1_12\r"));
        var cell = Cell(1);
        Assert.Equal(("2020/1/5 10:00", ""), (cell.GridTreasureOpenTime, cell.GridTreasureCloseTime));
        Assert.Equal("2019/10/1 12:00", Cell(2).GridTreasureCloseTime);

        // The opening second itself counts as open: 9:59:59 is too early and 10:00:00 is not. Cell
        // 1 has no closing time, so it is still open in 2031.
        ServerTime.SetServerTime("2020/1/5 9:59:59");
        Assert.False(cell.isOpenTreasuer());
        Assert.Null(cell.GetTreasureStr());
        ServerTime.SetServerTime("2020/1/5 10:00:00");
        Assert.True(cell.isOpenTreasuer());
        Assert.Equal(GridModle.TreasureBadge, cell.GetTreasureStr());
        ServerTime.SetServerTime("2031/1/1 0:00:00");
        Assert.True(cell.isOpenTreasuer());
    }

    [Fact]
    public void The_first_row_of_an_id_wins_and_rows_without_an_id_are_passed_over()
    {
        // Cutting the first two characters off row 8 removes "8,", so its id becomes the
        // unreadable "x". That row and the one with id 0 are both left out, unlike in the story
        // table, where id 0 is taken.
        Write(Row(7, 1, gift: "coin,0,5"), Row(7, 2), Row(0, 3), "x," + Row(8, 4)[2..], Row(9, 5));

        ChineseUIFrame.ReadGrid();
        Assert.Equal([7, 9], ChineseUIFrame.mDicGridModle!.Keys);
        Assert.Equal(1, Cell(7).GridSerial);
        // The two empty touch gifts of the row are not added as empty rewards.
        Assert.Single(Cell(7).GridReward!);
        ChineseUIFrame.ReadGrid();
        Assert.Equal(2, ChineseUIFrame.mDicGridModle.Count);
    }

    [Fact]
    public void Looking_up_an_unknown_serial_gives_null_and_marking_touches_only_the_cell_asked()
    {
        Write(Row(1, 1, first: "coin,0,5"), Row(2, 2, first: "coin,0,5"));

        // An unknown serial asked for with false must not mark some other cell, which the next
        // line checks over the whole board.
        Assert.Null(ChineseUIFrame.SetSerGridId(3, false));
        Assert.All(ChineseUIFrame.mDicGridModle!.Values, c => Assert.False(c.isFirstReward));
        Assert.Same(Cell(2), ChineseUIFrame.SetSerGridId(2, true));
        Assert.False(Cell(2).isFirstReward);
        ChineseUIFrame.SetSerGridId(2, false);
        Assert.Equal((false, true), (Cell(1).isFirstReward, Cell(2).isFirstReward));
        // Once the first gift is taken the cell has nothing else to offer, so its badge goes.
        Assert.Null(Cell(2).GetTreasureStr());
    }

    [Fact]
    public void A_missing_table_leaves_the_board_without_cells()
    {
        // The lookup itself triggers the load here. It leaves an empty dictionary and not null, so
        // code that walks the cells still works.
        Assert.Null(ChineseUIFrame.SetSerGridId(1, true));
        Assert.Empty(ChineseUIFrame.mDicGridModle!);
    }

    /// <summary>
    /// The first row ends in a carriage return that must not reach the pool id. The second has four
    /// cells, and what is missing stays null, which differs from a cell that is present with "0".
    /// </summary>
    [Theory]
    [InlineData("8001001,enter,main,money_chinese,0,1,1,0,5000001\r", "5000001", "money_chinese")]
    [InlineData("8001002,enter,main,money_chinese", null, "money_chinese")]
    public void A_map_row_is_read_by_position_and_a_short_one_leaves_the_rest_null(string line, string? pool, string money)
    {
        var map = new AdventureMapModle(line);

        Assert.Equal(money, map.MoneyType);
        Assert.Equal(pool, map.DialogPool);
        if (pool is null) Assert.All(new[] { map.ActiveCenterId, map.MapType, map.NpcType, map.ShopId }, Assert.Null);
        else Assert.Equal(("0", "1", "1", "0"), (map.ActiveCenterId, map.MapType, map.NpcType, map.ShopId));
    }
}
