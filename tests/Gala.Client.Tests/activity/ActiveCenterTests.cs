/*
 * Checks how the activity table is read, by writing a small "ActiveCenter.csv" into the shipped
 * folder and asking ActiveCenter for its rows. Row builds one line from named cells, Table puts
 * the title and header lines above such lines, and each test then looks at GetActiveCenter or
 * ActiveCenterDic. The table has to be written before the lookup that should see it, because rows
 * once read are shared by later readers. A table that is refused as a whole yields no rows, not
 * even the good ones.
 */
using Gala.Client.Activity;

namespace Gala.Client.Tests.Activity;

/// <summary>"ActiveCenter.csv" read once into shared rows, as the centre, the hub's posters and the lobby's strip all need them.</summary>
public sealed class ActiveCenterTests : ClientTest
{
    /// <summary>
    /// Row finds a cell's place by its name in this list, so the order here is the order in the
    /// written file. The two ranges spell out center_activity_quest1 to 10 and
    /// center_table_shop_id1 to 15.
    /// </summary>
    private static readonly string[] Columns =
    [
        "center_activity_id", "center_activity_sort", "center_activity_name", "center_activity_icons", "center_activity_type",
        "center_activity_text", "posterPos", "posterName", "gotoScene", "levelMin", "center_activity_begin", "center_activity_end",
        "recharge_activity_id", .. Enumerable.Range(1, 10).Select(i => $"center_activity_quest{i}"), "consume_activity_id",
        "center_activity_tips", "center_activity_outer_chain_open", "center_activity_outer_chain", "center_activity_package",
        .. Enumerable.Range(1, 15).Select(i => $"center_table_shop_id{i}"), "center_activity_channel", "center_share_open",
        "center_share_poster", "center_share_la_id", "center_share_gift_type", "center_share_gift_id", "center_share_gift_num", "note",
    ];

    /// <summary>A row with the given cells by column name; every other cell empty.</summary>
    private static string Row(int id, params (string Column, string Cell)[] cells)
    {
        var row = Columns.Select(_ => "").ToArray();
        row[0] = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        row[^1] = "x";
        // A misspelt column gives index -1, so the test stops with an exception here instead of
        // quietly leaving the cell empty.
        foreach (var (column, cell) in cells) row[Array.IndexOf(Columns, column)] = cell;
        // Cells are joined without quoting, so a cell given to Row must not hold a comma: it would
        // push the later cells one column on.
        return string.Join(',', row) + "\r\n";
    }

    /// <summary>
    /// The rows are put together with no separator, so each must bring its own line end, as Row's
    /// do. The header is the second line, below a title line.
    /// </summary>
    private void Table(string[] columns, params string[] rows) =>
        WriteTable(ShippedFolder, "ActiveCenter", "centres\r\n" + string.Join(',', columns) + "\r\n" + string.Concat(rows));

    private void Table(params string[] rows) => Table(Columns, rows);

    [Fact]
    public void A_row_carries_every_kept_field()
    {
        Table(Row(9101, ("center_activity_sort", "4"), ("center_activity_name", "Spring"), ("center_activity_icons", "banner_9101"),
            ("center_activity_type", "center_quest"), ("center_activity_text", "Notice"), ("posterPos", "tabletop"), ("posterName", "poster_9101"),
            ("gotoScene", "mall_bag"), ("levelMin", "12"), ("center_activity_begin", "2026-01-01 00:00:00"), ("center_activity_end", "2026-02-01 00:00:00"),
            ("center_activity_quest1", "2020007"), ("center_activity_quest2", ""), ("center_activity_quest3", "ab"), ("center_activity_quest4", "2020008"),
            ("center_activity_tips", "Tips"), ("center_activity_outer_chain", "https://example.org"), ("center_activity_package", "summer.png"),
            ("center_table_shop_id1", "31"), ("center_table_shop_id3", "x"), ("center_table_shop_id15", "33"), ("center_share_open", "1"),
            ("center_share_poster", "share_9101"), ("center_share_la_id", "950501"), ("center_share_gift_type", "diamond"),
            ("center_share_gift_id", "0"), ("center_share_gift_num", "20")));

        var row = ActiveCenter.GetActiveCenter(9101)!;

        Assert.Equal((9101, 4, "Spring", "banner_9101", "center_quest", "Notice"), (row.Id, row.Sort, row.Name, row.Icon, row.Type, row.Text));
        Assert.Equal(("tabletop", "poster_9101", "mall_bag", 12), (row.Position, row.PosterIcon, row.GotoScene, row.LevelMin));
        Assert.Equal(("2026-01-01 00:00:00", "2026-02-01 00:00:00", "Tips", "https://example.org"), (row.TimeBegin, row.TimeEnd, row.Tips, row.Url));
        // The cell said "summer.png": the ending is replaced by the bundle's, not added to it.
        Assert.Equal("summer.vexa3d", row.Package);
        Assert.Equal((1, "share_9101", 950501, "diamond", 0, 20), (row.Share, row.SharePoster, row.ShareId, row.ShareGiftType, row.ShareGiftId, row.ShareGiftNumber));
        // Empty and unreadable cells are no id; the rest stay in column order.
        Assert.Equal([2020007, 2020008], row.QuestList);
        // Shop cells 1, 3 and 15 held "31", "x" and "33" and the others were empty, so two ids
        // remain and the list says nothing of the column they came from.
        Assert.Equal([31, 33], row.TableShopList);
    }

    [Theory]
    [InlineData("summer", "summer.vexa3d")]
    [InlineData("summer.png", "summer.vexa3d")]
    [InlineData("x.y.z", "x.vexa3d")]
    [InlineData("", "")]
    public void The_package_cell_names_its_bundle(string cell, string bundle)
    {
        // "x.y.z" gives "x.vexa3d", so the name is cut at its first dot, not its last. An empty
        // cell stays empty and gets no ending, so it names no bundle.
        Table(Row(9101, ("center_activity_package", cell)));
        Assert.Equal(bundle, ActiveCenter.GetActiveCenter(9101)!.Package);
    }

    [Fact]
    public void The_first_row_of_an_id_wins_and_id_0_is_no_activity()
    {
        // Only the package differs between the two rows of 9101, so it tells which one was kept.
        // The row with id 0 is well formed, yet it is left out of the dictionary too.
        Table(Row(9101, ("center_activity_package", "first")), Row(9101, ("center_activity_package", "second")), Row(0, ("center_activity_package", "none")));

        Assert.Equal("first.vexa3d", ActiveCenter.GetActiveCenter(9101)!.Package);
        Assert.Null(ActiveCenter.GetActiveCenter(0));
        Assert.Equal([9101], ActiveCenter.ActiveCenterDic.Keys);
    }

    [Fact]
    public void Rows_are_shared_so_a_change_is_seen_by_every_later_reader()
    {
        Table(Row(9101));
        // The write goes through the lookup and the check through the dictionary, so this holds
        // only while both hand out the same object and not a copy.
        ActiveCenter.GetActiveCenter(9101)!.Text = "From the server";
        Assert.Equal("From the server", ActiveCenter.ActiveCenterDic[9101].Text);
    }

    [Theory]
    [InlineData("center_activity_sort")]
    [InlineData("center_share_gift_num")]
    [InlineData("center_table_shop_id15")]
    public void A_table_missing_one_column_gives_no_activity_and_is_read_again_next_time(string missing)
    {
        var columns = Columns.Where(c => c != missing).ToArray();
        // The row has as many cells as the shortened header, with just the id filled. Its empty
        // number cells are not what refuses the table, since Row(9101) leaves them empty as well
        // and loads.
        string row = string.Join(',', columns.Select(c => c == "center_activity_id" ? "9101" : "")) + "\r\n";
        Table(columns, row);
        Assert.Null(ActiveCenter.GetActiveCenter(9101));

        // No reset is called between the two lookups: the full table is found only because a
        // failed read is not remembered as an empty result.
        Table(Row(9101));
        Assert.NotNull(ActiveCenter.GetActiveCenter(9101));
    }

    [Fact]
    public void A_numeric_cell_that_does_not_convert_refuses_the_whole_table()
    {
        // Row 9101 would load by itself. The word "first" in the number column of row 9102 takes
        // it down too, so a reader never sees half a table.
        Table(Row(9101), Row(9102, ("center_activity_sort", "first")));
        Assert.Null(ActiveCenter.GetActiveCenter(9101));
        Assert.Empty(ActiveCenter.ActiveCenterDic);
    }
}
