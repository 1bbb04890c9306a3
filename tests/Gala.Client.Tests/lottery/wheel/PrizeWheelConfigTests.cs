/*
 * Checks how wheel rows and gift lines become the records of PrizeWheelConfig. Most tests build
 * the lines in memory with Row, Gift and Read and pass them to the constructor; one writes the
 * tables and goes through Instance. A wheel row names its gift line by id, and its kind decides
 * which wheel property receives the record. A row that cannot be read leaves its own property null
 * without stopping the others.
 */
using Gala.Client.Lottery.Wheel;
using Gala.Engine;

namespace Gala.Client.Tests.Lottery.Wheel;

public sealed class PrizeWheelConfigTests : ClientTest
{
    private const string Header = "wheel\r\nwheel_id,wheel_type\r\n";

    /// <summary>A row of 62 cells: single draw of 1 for 30, multiple of 5 for 120, boxes at 10, 20, 30 and 40.</summary>
    private static string Row(string kind, string name, string gift = "g1", string singlePrice = "30", int cells = 62)
    {
        // 22 cells come before the boxes, and each of the 4 boxes adds 10, which makes 62. The
        // second box has a blank second gift.
        var c = new List<string> { "31", kind, name, gift, "diamond", singlePrice, "1", "100", "", "", "diamond", "120", "5", "80", "", "", "3600", "7200", "10", "500", "", "" };
        for (int b = 0; b < 4; b++) c.AddRange([(10 * (b + 1)).ToString(), "coin", "0", "100", b == 1 ? "" : "material", b == 1 ? "" : "2000001", b == 1 ? "" : "2", "", "", ""]);
        // Cutting from the end is how a row one cell too short is made.
        return string.Join(",", c.Take(cells));
    }

    /// <summary>
    /// After the id come groups of five cells. The first is not part of latticeArray; lattice0
    /// follows it as index 0, and the 13 repeated groups are indexes 1 to 13.
    /// </summary>
    private static string Gift(string id, string lattice0 = "rare,5,cloth,1000001,1") =>
        string.Join(",", new[] { id, "normal,1,coin,0,1", lattice0 }.Concat(Enumerable.Repeat("normal,1,coin,0,50", 13)));

    /// <summary>
    /// Splitting at the line feed alone leaves a carriage return on the lines, as in a file with
    /// Windows line ends, and the reader has to cope with it.
    /// </summary>
    private static PrizeWheelConfig Read(string wheels, params string[] gifts) =>
        new((Header + wheels).Split('\n'), string.Join("\r\n", gifts.Prepend("gift header that names no gift")).Split('\n'));

    /// <summary>
    /// The end is left out and may equal the length, as in 7 to 10. Equal bounds give the one
    /// element at start. A start of 9, the last index of the ten, is refused with null, as are a
    /// negative start, a start above the end and an end of 11.
    /// </summary>
    [Theory]
    [InlineData(7, 10, new[] { 7, 8, 9 })]
    [InlineData(9, 10, null)]
    [InlineData(3, 3, new[] { 3 })]
    [InlineData(0, 2, new[] { 0, 1 })]
    [InlineData(-1, 2, null)]
    [InlineData(4, 3, null)]
    [InlineData(2, 11, null)]
    public void SubArray_cuts_from_start_up_to_end_and_refuses_bounds_outside_the_array(int start, int end, int[]? expected) =>
        Assert.Equal(expected, PrizeWheelConfig.SubArray(Enumerable.Range(0, 10).ToArray(), start, end));

    [Fact]
    public void A_row_gives_its_methods_boxes_and_lattices_and_the_free_periods_are_not_kept()
    {
        var config = Read(Row("wheel_type_normal", "Festival") + "\r\n", Gift("g1", "rare,5,cloth;material,1000001;2000003,1;4"));

        var wheel = config.wheel_normal!;
        Assert.Same(wheel, config.currentWheel);
        Assert.Equal(WheelType.wheel_type_normal, config.CurrentWheelType);
        Assert.Equal(("Festival", "30", "5", "80"), (wheel.wheel_name, wheel.method_1.wheel_monetary_num, wheel.method_2.wheel_draw_num, wheel.method_2.wheel_draw_sale));
        // The row does carry 3600 and 7200 in the period cells, so null here means they were read
        // past, not that they were absent.
        Assert.Null(wheel.method_1.Wheel_draw_free_period);
        Assert.Null(wheel.method_2.Wheel_draw_free_period);
        Assert.Equal(["10", "20", "30", "40"], wheel.boxs.Select(b => b.box_times));
        Assert.Equal("", wheel.boxs[1].box_gifts[1].box_gift_id);
        Assert.Equal("2000001", wheel.boxs[0].box_gifts[1].box_gift_id);
        var rare = wheel.latticeArray[0];
        Assert.True(rare.isRare);
        // Types, ids and numbers are parallel lists split at the semicolon, and PrizeReward takes
        // the same position from each: index 1 is material, 2000003 and 4.
        Assert.Equal([(1000001, "cloth", 1), (2000003, "material", 4)],
            Enumerable.Range(0, rare.gift_id.Length).Select(i => new PrizeReward(rare, i)).Select(p => (p.id, p.type, p.num)));
        Assert.False(wheel.latticeArray[13].isRare);
        config.GetCurrentDrawTimes(out int single, out int multi);
        Assert.Equal((1, 5), (single, multi));
    }

    [Fact]
    public void One_gift_line_serves_two_wheels_and_a_kind_sets_its_record_current_even_with_no_screen()
    {
        // The blank line and the unknown kind "other" must neither fail nor fill a wheel.
        var config = Read(Row("wheel_type_normal", "A") + "\r\n" + Row("wheel_type_special", "B") + "\r\n\r\n" + Row("other", "C") + "\r\n", Gift("g1"));

        Assert.Equal("rare", config.wheel_special!.latticeArray[0].lattice_type);
        Assert.Equal("rare", config.wheel_normal!.latticeArray[0].lattice_type);
        Assert.Null(config.wheel_table_normal);
        config.CurrentWheelType = WheelType.wheel_type_special;
        Assert.Same(config.wheel_special, config.currentWheel);
        // A value outside the known kinds leaves the current wheel as it was, so currentWheel is
        // not cleared.
        config.CurrentWheelType = (WheelType)9;
        Assert.Same(config.wheel_special, config.currentWheel);
    }

    /// <summary>
    /// The first case lacks one cell; the second has a letter O in place of the zero in its price.
    /// </summary>
    [Theory]
    [InlineData(61, "30")]
    [InlineData(62, "3O")]
    public void A_short_row_or_a_malformed_number_is_logged_and_leaves_that_wheel_out(int cells, string price)
    {
        WriteTable(ShippedFolder, "Wheel", Header + Row("wheel_type_table_normal", "Bad", singlePrice: price, cells: cells) + "\r\n" + Row("wheel_type_normal", "Good") + "\r\n");
        WriteTable(ShippedFolder, "WheelGift", Gift("g1") + "\r\n");

        // The tables are written first because this goes through the shared instance and not
        // through the constructor used by Read.
        var config = PrizeWheelConfig.Instance;

        Assert.Null(config.wheel_table_normal);
        Assert.Equal("Good", config.wheel_normal!.wheel_name);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("wheel_type_table_normal"));
    }

    [Fact]
    public void A_malformed_prize_number_of_the_gift_line_leaves_its_wheel_out()
    {
        // The bad id sits in the gift line, yet the whole wheel is dropped and not just that
        // lattice.
        var config = Read(Row("wheel_type_normal", "A") + "\r\n", Gift("g1", "rare,5,cloth,10x,1"));
        Assert.Null(config.wheel_normal);
    }

    /// <summary>
    /// Started seconds round the minute up without carrying: 0:59:30 becomes "0:60", not "1:0".
    /// Minutes get no leading zero, and 25 hours stay 25 and do not turn into a day.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 10, "1:6")]
    [InlineData(0, 59, 30, "0:60")]
    [InlineData(25, 0, 0, "25:0")]
    public void The_free_countdown_counts_days_in_the_hours_and_a_started_minute_whole(int hours, int minutes, int seconds, string expected) =>
        Assert.Equal(expected, PrizeWheelManager.FreeCountdown(new TimeSpan(hours, minutes, seconds)));
}
