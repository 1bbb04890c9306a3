/*
 * Checks the poster table of the token shop, where the close button of a poster sits, and what a
 * mall good costs on sale. The table tests write a file, read it through a new table object and
 * look rows up by poster id. Each row carries fifteen goods ids followed by fifteen jump targets,
 * read back by an area number that starts at 1. The last two tests call static methods with plain
 * values and need no file.
 */
using System.Numerics;
using Gala.Client.Shop;

namespace Gala.Client.Tests.Shop;

public sealed class TokenBuyInterfaceTableTests : ClientTest
{
    /// <summary>
    /// A title line and a column line come before the rows. The columns are seven fixed ones, then
    /// fifteen goods and fifteen jumps, and a row must keep that order.
    /// </summary>
    private static readonly string Head = "posters\r\ninterface_id,interface_text,interface_open,interface_open_only_once,interface_icon,"
        + "interface_package,interface_off_button_XY"
        + string.Concat(Enumerable.Range(1, 15).Select(n => $",interface_area_{n:00}_commodity_id"))
        + string.Concat(Enumerable.Range(1, 15).Select(n => $",interface_area_{n:00}_jump_position")) + "\r\n";

    // A row with its goods and jumps by area; every other area empty.
    private static string Row(int id, string text, Dictionary<int, int>? goods = null, Dictionary<int, string>? jumps = null) =>
        $"{id},{text},1,0,p,tokenbuy.vexa3d,445#662"
        + string.Concat(Enumerable.Range(1, 15).Select(n => "," + (goods?.GetValueOrDefault(n) ?? 0)))
        + string.Concat(Enumerable.Range(1, 15).Select(n => "," + (jumps?.GetValueOrDefault(n) ?? ""))) + "\r\n";

    [Fact]
    public void Rows_are_keyed_by_poster_the_first_of_an_id_wins_and_areas_outside_one_to_fifteen_are_empty()
    {
        // The second row of id 5 must not overwrite the first one's 101 with 999. The blanks
        // around "mall" are there to show that jump targets are trimmed.
        WriteTable(ShippedFolder, "TokenBuyInterface", Head
            + Row(5, "first", new() { [1] = 101, [15] = 2001 }, new() { [2] = " mall " })
            + Row(5, "again", new() { [1] = 999 })
            + Row(9, "other"));
        var csv = new TokenBuyInterfaceCsv();

        csv.ReadIncenseListCsv(false);

        Assert.Equal([5, 9], csv.mDicModleList!.Keys.Order());
        var row = csv.FindTokenBuyInterfaceMdl(5)!;
        Assert.Equal("first", row.tokenBuyInterface.interface_text);
        // Area 2 lies inside the range but has no goods, while 0 and 16 lie outside it; all three
        // give 0 without an exception.
        Assert.Equal((101, 2001, 0, 0, 0), (row.GetinterfaceAreaCommodityId(1), row.GetinterfaceAreaCommodityId(15),
            row.GetinterfaceAreaCommodityId(2), row.GetinterfaceAreaCommodityId(0), row.GetinterfaceAreaCommodityId(16)));
        Assert.Equal(("mall", "", "", ""), (row.GetinterfaceAreaJumpPosition(2), row.GetinterfaceAreaJumpPosition(1),
            row.GetinterfaceAreaJumpPosition(-1), row.GetinterfaceAreaJumpPosition(16)));
        Assert.Null(csv.FindTokenBuyInterfaceMdl(7));
    }

    [Fact]
    public void A_held_table_is_kept_when_asked_to_keep_it_and_read_again_otherwise_and_a_missing_file_leaves_it_empty()
    {
        WriteTable(ShippedFolder, "TokenBuyInterface", Head + Row(5, "first"));
        var csv = new TokenBuyInterfaceCsv();
        csv.ReadIncenseListCsv(false);
        WriteTable(ShippedFolder, "TokenBuyInterface", Head + Row(6, "later"));

        // True keeps the rows already held although the file has changed; false drops them and
        // reads the file, so id 5 gives way to id 6.
        csv.ResetData(true);
        Assert.Equal([5], csv.mDicModleList!.Keys);
        csv.ResetData(false);
        Assert.Equal([6], csv.mDicModleList!.Keys);

        var none = new TokenBuyInterfaceCsv();
        // The table written above lies at this path without an extension. It has to go, or the new
        // object would read row 6.
        File.Delete(Path.Combine(ShippedFolder, "AbundleConfig", "TokenBuyInterface"));
        none.ReadIncenseListCsv(false);
        Assert.Empty(none.mDicModleList!);
    }

    /// <summary>
    /// The place is used when "#" splits the text into exactly two parts; one or three parts, or
    /// null, give 445 and 662. A part that is no number counts as 0 and does not trigger the usual
    /// place, so "x#9" gives 0 and 9.
    /// </summary>
    [Theory]
    [InlineData("120#-40", 120, -40)]
    [InlineData("7", 445, 662)]
    [InlineData("", 445, 662)]
    [InlineData(null, 445, 662)]
    [InlineData("1#2#3", 445, 662)]
    [InlineData("x#9", 0, 9)]
    public void The_close_button_sits_where_its_two_numbers_say_and_anything_else_puts_it_at_its_usual_place(string? xy, float x, float y)
    {
        Assert.Equal(new Vector2(x, y), TokenBuyInterfaceView.ClosePosition(xy));
    }

    /// <summary>
    /// The sale value is the percentage still paid: 99 at 85 is 84.15, cut to 84. A sale of 0 means
    /// no reduction, so the full 99 is asked.
    /// </summary>
    [Theory]
    [InlineData(99, 85, 84)]
    [InlineData(99, 0, 99)]
    [InlineData(100, 50, 50)]
    public void A_mall_good_on_sale_costs_the_percentage_paid_truncated(int price, int sale, int asked)
    {
        Assert.Equal(asked, LotShopUIForm.UnitPrice(new MallVersion { price = price, sale = sale }));
    }
}
