/*
 * Checks how the VIP tables turn into privileges, descriptions, mall counts and gifts, and what a
 * change of level sets off. Tests write the two tables into the shipped folder first and only then
 * take UserVip.Instance, which looks values up by column and level. Setting VipLevel also writes
 * the static purchase totals of PlayerInfo and may report a rise to the host through the app
 * bridge. Rows are generated so that an untouched cell holds its own column number, which makes a
 * wrong column visible in the result.
 */
using Gala.Client.Boot;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Tests.Hub;

public sealed class UserVipTests : ClientTest
{
    /// <summary>
    /// Two lines stand before the data, so the third line of the table is level 0.
    /// </summary>
    private const string Head = "head\r\nnames\r\n";

    // A row of a given width: cell i holds i, except the cells given.
    private static string Row(int cells, params (int Column, string Value)[] set)
    {
        var row = Enumerable.Range(0, cells).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        foreach (var (column, value) in set) row[column] = value;
        return string.Join(",", row);
    }

    /// <summary>
    /// Both files are written before Instance is asked for; a test that needs other rows must pass
    /// them here, not add them later.
    /// </summary>
    private UserVip Tables(string vip, string show = "")
    {
        WriteTable(ShippedFolder, "VIP", vip);
        WriteTable(ShippedFolder, "VIPshow", show);
        return UserVip.Instance;
    }

    /// <summary>
    /// Column 40 is the last of 41 cells, so its value is read with and without a line ending
    /// behind it. Column 41, level 1 and both negative arguments lie outside the table and give 0.
    /// </summary>
    [Theory]
    [InlineData("\r\n", 40, 0, 30)]
    [InlineData("", 40, 0, 30)]
    [InlineData("\r\n", 41, 0, 0)]
    [InlineData("\r\n", 7, 0, 7)]
    [InlineData("\r\n", 7, -1, 0)]
    [InlineData("\r\n", 7, 1, 0)]
    [InlineData("\r\n", -1, 0, 0)]
    public void A_privilege_is_the_number_in_its_column_of_the_level_s_row(string end, int column, int level, int expected)
    {
        var vip = Tables(Head + Row(41, (40, "30")) + end);
        Assert.Equal(expected, vip.GetTotalCount(column, level, 0));
    }

    [Fact]
    public void Before_the_player_data_the_level_is_minus_one_and_every_privilege_of_it_is_zero()
    {
        var vip = Tables(Head + Row(41) + "\r\n");
        Assert.Equal(-1, vip.VipLevel);
        // The row does hold 7, 8 and 22 in these columns, so the zeros come from the level of -1
        // alone.
        Assert.Equal([0, 0, 0], new[] { 7, 8, 22 }.Select(c => vip.GetTotalCount(c, vip.VipLevel, 0)));
    }

    [Fact]
    public void An_empty_line_takes_no_level_in_the_table_but_keeps_one_in_the_descriptions()
    {
        // The blank line shifts nothing in the privileges, where 60 is found at level 1, but in
        // the descriptions it takes level 1 and moves "third" to level 2. A line without a comma
        // still takes level 3, with an empty text.
        var vip = Tables(Head + Row(30, (1, "0")) + "\r\n" + "\n" + Row(30, (1, "60")) + "\r\n",
            Head + "0,first$second,x\r\n\n2,third,x\r\nno comma\r\n");

        Assert.Equal(60, vip.GetTotalCount(1, 1, 0));
        Assert.Equal(2, vip.vipArray.Count);
        Assert.Equal(["first$second", "", "third", ""], Enumerable.Range(0, 4).Select(vip.GetShowString));
        Assert.Equal("", vip.GetShowString(9));
    }

    [Theory]
    [InlineData(105, 9)]
    [InlineData(103, 7)]
    [InlineData(104, 0)]
    [InlineData(0, 0)]
    public void A_mall_item_of_the_level_allows_the_count_beside_it(int item, int extra)
    {
        // Each item id has its count in the next cell: 105 at 13 allows the 9 at 14. Cell 11 is
        // blank beside a 5, and item 0 still gets 0, so a blank is not taken for item 0.
        var vip = Tables(Head + Row(44, (11, ""), (12, "5"), (13, "105"), (14, "9"), (15, "103"), (16, "7")) + "\r\n");
        vip.VipLevel = 0;
        Assert.Equal(extra, vip.GetVipMallCount(item));
    }

    [Fact]
    public void Setting_the_level_fills_the_purchase_totals_of_the_top_bar()
    {
        var vip = Tables(Head + Row(44) + "\r\n" + Row(44, (7, "12"), (8, "15")) + "\r\n");
        vip.VipLevel = 1;
        Assert.Equal((15, 12), (PlayerInfo.powerBuyTotal, PlayerInfo.coinBuyTotal));
        // Level 5 has no row, so both totals must be overwritten with 0 and not keep the 15 and 12
        // of level 1.
        vip.VipLevel = 5;
        Assert.Equal((0, 0), (PlayerInfo.powerBuyTotal, PlayerInfo.coinBuyTotal));
    }

    [Fact]
    public void Five_gifts_are_read_from_the_cells_after_the_level_s_columns_and_a_short_row_has_fewer()
    {
        // Gift n starts at cell 25 + 3n with type, id and number, so gift 4 lies at 37 to 39. A
        // row of 34 cells ends with the third gift, and the remaining slots are null.
        var vip = Tables(Head + Row(44, (25, "cloth"), (26, "1000002"), (27, "1"), (37, "coin"), (39, "300")) + "\r\n"
            + Row(34, (28, "diamond")) + "\r\n");

        var full = vip.vipRewardArrayList[0];
        Assert.Equal(("cloth", "1000002", "1"), (full[0]!.giftType, full[0]!.giftID, full[0]!.giftNum));
        Assert.Equal(("coin", "300"), (full[4]!.giftType, full[4]!.giftNum));
        // Cells 25 to 33 hold three gifts; the fourth's type stands alone at 34 and is left out.
        Assert.Equal([true, true, true, false, false], vip.vipRewardArrayList[1].Select(r => r is not null));
    }

    /// <summary>
    /// Leaving -1 is the first arrival of the level and counts as no rise, and neither do an equal
    /// or a lower level.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, null)]
    [InlineData(2, 0, null)]
    [InlineData(3, 3, null)]
    [InlineData(4, 2, null)]
    [InlineData(2, 4, "vip4")]
    public void The_host_hears_of_a_vip_rise_only_when_it_is_one(int from, int to, string? heard)
    {
        var activity = new ScriptedActivity();
        HostApplication.Current = new ScriptedHost { Activity = activity };
        new SceneObject("AppBridge").AddComponent<AppBridge>();
        AndroidSDKBridge.SdkLife("onCreate");
        var vip = Tables(Head);
        vip.VipLevel = from;
        // Counting the calls made so far keeps anything reported by the setup or by the first
        // assignment out of the comparison.
        int before = activity.CallsOf("trackEvent").Count();

        vip.VipLevel = to;

        Assert.Equal(heard is null ? [] : [heard], activity.CallsOf("trackEvent").Skip(before).Select(c => c.Argument(0)));
    }

    [Fact]
    public void No_table_leaves_every_privilege_at_zero()
    {
        var vip = UserVip.Instance;
        Assert.Empty(vip.vipArray);
        Assert.Equal(0, vip.GetTotalCount(1, 0, 0));
        Assert.Equal("", vip.GetShowString(0));
    }
}
