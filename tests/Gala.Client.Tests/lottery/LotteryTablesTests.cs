/*
 * Covers the two lottery tables and the pool window that shows their rows. LotteryVersion is
 * filled by an explicit ReadVersion call and then asked by id, as a number or as text.
 * LotteryDataMgr serves the wider activity table by column name and picks out the box pools. The
 * window tests give LotteryBaseSet rows or ids, watch which animation it requests through the
 * event dispatcher, and follow the static flag its windows share. Tables must be written before
 * the first read, since a loaded state is kept until it is reset.
 */
using Gala.Client.Ball;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;
using Gala.Engine;

namespace Gala.Client.Tests.Lottery;

public sealed class LotteryTablesTests : ClientTest
{
    /// <summary>
    /// gift_list is the last column, so its value is the one that would carry the carriage return
    /// of the line.
    /// </summary>
    private const string Head = "lottery,name,about,price_type,price,charge_num,open,give_coin,item,free_time,anime,x,charge_max,gift_list\r\n";

    /// <summary>
    /// Spells out the repeated column groups: 3 targets of 5 columns, 2 draws of 10, 5 shop ids and
    /// 4 gifts of 2. The group sizes reappear as the array lengths checked below, so both must
    /// change together.
    /// </summary>
    private static readonly string[] ActivityColumns =
    [
        "lottery_activity_id", "lottery_activity_name", "lottery_activity_type", "lottery_open_condition_text",
        .. Enumerable.Range(1, 3).SelectMany(i => new[] { "trigger_type", "type", "childtype", "id", "num" }.Select(m => $"lottery_open_target_0{i}_{m}")),
        .. Enumerable.Range(1, 2).SelectMany(i => new[] { "price_id", "price_shop_id", "price_type", "lottery_id", "price_num_1st", "price_num_2nd",
            "extra_item_num", "give_coin", "limit", "free_time" }.Select(m => $"lottery_{i}_{m}")),
        "lottery_extra_item_type", "lottery_extra_item_id", "lottery_price_choose_open", "lottery_charge_open", "gift_charge",
        "lottery_charge_no_gift_text", "lottery_charge_have_gift_text", "gift_list_id", "tableshop_open",
        .. Enumerable.Range(1, 5).Select(i => $"tableshop_id_0{i}"), "gift_open",
        .. Enumerable.Range(1, 4).SelectMany(i => new[] { $"gift_{i}_id", $"gift_{i}_times" }),
        "lottey_lazch_id", "lottery_location", "lottery_anime", "lottery_cannot_charge_text", "lottery_can_charge_text", "lottery_in_charge_text", "lottery_preview",
    ];

    /// <summary>
    /// Writes a title line, the column names and one line for each row. Cells are chosen by column
    /// name, so the order of ActivityColumns can change without touching this, and a column not
    /// named here stays blank.
    /// </summary>
    private void Pools(params (int Id, string Type, string Anime)[] rows)
    {
        string Row((int Id, string Type, string Anime) r) => string.Join(",", ActivityColumns.Select(c => c switch
        {
            "lottery_activity_id" => r.Id.ToString(),
            "lottery_activity_type" => r.Type,
            "lottery_anime" => r.Anime,
            "lottery_1_price_type" => "diamond",
            "lottery_1_price_num_1st" => "20",
            "gift_1_times" => "30",
            "lottery_preview" => "p1#p2",
            _ => "",
        }));
        WriteTable(ShippedFolder, "LotteryActivity", "pools\r\n" + string.Join(",", ActivityColumns) + "\r\n" + string.Concat(rows.Select(r => Row(r) + "\r\n")));
    }

    [Fact]
    public void A_whole_line_loses_its_carriage_return_the_first_of_an_id_wins_and_the_header_reads_as_id_zero()
    {
        WriteTable(ShippedFolder, "Lottery", Head + Head
            + "2060001,Heart,one,heart,10,1,1,20,0,300,heart,,100,gift_list_001\r\n"
            + "2060002,Diamond,one,diamond,15,1,1,50,0,0,diamond,,100,gift_list_002\r\n"
            + "2060002,Again,one,diamond,99,1,1,0,0,0,diamond,,100,gift_list_009\r\n"
            + "2060009,Short,one,diamond,15\r\n");
        LotteryVersion.ReadVersion();

        var heart = LotteryVersion.GetLotteryVersion(2060001)!;
        Assert.Equal(("gift_list_001", "heart", 10, 20, 300, 100), (heart.listId, heart.type, heart.monery, heart.giveCoin, heart.freeTime, heart.chargeMax));
        Assert.Equal(15, LotteryVersion.GetLotteryVersion("2060002")!.monery);
        // "x" reads as 0, and so does the id cell of a header line that was taken as a row, so the
        // lookup finds that row and not null.
        Assert.Equal(0, LotteryVersion.GetLotteryVersion("x")!.LotteryID);
        // Five cells are too few for a row; it is dropped with a warning that quotes the line.
        Assert.Null(LotteryVersion.GetLotteryVersion(2060009));
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("2060009,Short"));
        // The text lookups answer an unknown id with an empty string, where the record lookup
        // answers with null.
        Assert.Equal(("gift_list_002", "", "heart"), (LotteryVersion.GetLotteryGiftListId("2060002"), LotteryVersion.GetLotteryGiftListId("77"), LotteryVersion.GetLotteryAnime("2060001")));
    }

    [Fact]
    public void A_missing_or_short_table_stays_empty_and_is_not_read_again()
    {
        // This read finds no table and still counts as done, so the valid file written next is not
        // picked up by the second call.
        LotteryVersion.ReadVersion();
        WriteTable(ShippedFolder, "Lottery", Head + "2060001,Heart,one,heart,10,1,1,20,0,300,heart,,100,gift_list_001\r\n");
        LotteryVersion.ReadVersion();

        Assert.Null(LotteryVersion.GetLotteryVersion(2060001));
    }

    [Fact]
    public void Activity_pools_are_read_by_column_with_their_groups_and_only_box_rows_are_listed_in_order()
    {
        // The ids are out of numeric order on purpose of the last check: the list must come back
        // as 5, 4, the order of the file, without the centre row between them.
        Pools((5, "box", "diamond"), (6, "centre", "heart"), (4, "box", ""));

        var pool = LotteryDataMgr.Instance.GetActivityLottery(5)!;
        Assert.Equal(("diamond", 20, 30), (pool.lottery_[0].price_type, pool.lottery_[0].price_num_1st, pool.gift_[0].times));
        Assert.Equal((3, 2, 5, 4), (pool.lottery_open_target_0.Length, pool.lottery_.Length, pool.tableshop_id_0.Length, pool.gift_.Length));
        Assert.Equal(["p1", "p2"], pool.lottery_preview);
        Assert.Null(LotteryDataMgr.Instance.GetActivityLottery(999));
        Assert.Equal([5, 4], LotteryDataMgr.Instance.GetBoxList().Select(p => p.lottery_activity_id));
    }

    [Fact]
    public void Without_box_rows_or_without_the_table_the_list_is_empty()
    {
        Pools((6, "centre", "heart"));
        Assert.Empty(LotteryDataMgr.Instance.GetBoxList());

        // Drops the loaded table, so that the next use of Instance has to read again, now from a
        // folder that does not exist.
        ProcessState.ResetAll();
        Folders.Shipped = ShippedFolder + "-none";
        Assert.Empty(LotteryDataMgr.Instance.GetBoxList());
    }

    /// <summary>
    /// One known id is enough to replace the rows, and 999 is left out. When no id is found, or
    /// none is given, the window keeps row 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 999 }, new[] { 5 })]
    [InlineData(new[] { 998, 999 }, new[] { 4 })]
    [InlineData(new int[0], new[] { 4 })]
    public void A_window_keeps_the_rows_found_and_its_old_rows_when_none_is(int[] ids, int[] kept)
    {
        Pools((5, "box", "diamond"), (4, "box", ""));
        var window = new SceneObject("Pool").AddComponent<LotteryBaseSet>();
        // Gives the window an old row, without which keeping it could not be told from being
        // empty.
        window.SetLotteryData(LotteryDataMgr.Instance.GetActivityLottery(4)!);

        window.SetLotteryData(ids);

        Assert.Equal(kept, window.lotteryDatas.Select(p => p.lottery_activity_id));
    }

    [Theory]
    [InlineData("diamond", "LotteryAnim")]
    [InlineData("heart", "OnceLotteryAnim")]
    [InlineData("", null)]
    public void A_pools_egg_is_asked_for_by_its_anime_and_an_empty_one_starts_none(string anime, string? egg)
    {
        var asked = new List<string>();
        // Records the third argument of the creation event, the name of the object asked for;
        // nothing is created.
        EventDispatch.Instance.AddEvent<LoadEnumPath, Transform?, string, System.Numerics.Vector3>(HandlerID.Hand_CreatInit, (_, _, name, _) => asked.Add(name));
        var window = new SceneObject("Pool").AddComponent<LotteryBaseSet>();

        window.LotteryRewardAnim(new LotteryData { lottery_anime = anime });

        Assert.Equal(egg is null ? [] : [egg], asked);
        // With no animation to wait for, the pop-up flag is expected to be set straight away; when
        // an egg is requested it is still off.
        Assert.Equal(egg is null, TalkWord.isPopUP);
    }

    [Fact]
    public void The_flag_follows_the_window_enabled_or_disabled_last()
    {
        Assert.False(LotteryBaseSet.IsNewLottery);
        var first = new SceneObject("One").AddComponent<LotteryBaseSet>();
        var second = new SceneObject("Two").AddComponent<LotteryBaseSet>();
        Assert.True(LotteryBaseSet.IsNewLottery);

        second.SceneObject.SetActive(false);
        // The first window is still enabled here, yet the flag is off: it is one static value
        // written by the last change, not a count of open windows.
        Assert.False(LotteryBaseSet.IsNewLottery);
        // Switched off and on again, because only a change of Enabled makes the window write the
        // flag.
        first.Enabled = false;
        first.Enabled = true;
        Assert.True(LotteryBaseSet.IsNewLottery);
    }
}
