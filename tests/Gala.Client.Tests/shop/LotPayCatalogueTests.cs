/*
 * Checks LotPayUIForm's catalogue of goods and the rules around it. A test writes the RMB_shop
 * table; a look-up or ReadPayInfo then loads it into static state. SetListLotPay sorts named ids
 * into offers, recharge and growth lists, while MergeRecharge first applies the server's reply to
 * the goods and then fills the same lists. The remaining tests cover the helpers for remaining
 * time, sale windows, count comparison and growth plan order.
 */
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Tests.Shop;

/// <summary>The real-money goods read from their table, merged with the server's word and sorted into the three lists.</summary>
public sealed class LotPayCatalogueTests : ClientTest
{
    private const string Head = "RMB_id,RMB_name,RMB_type,RMB_text,RMB_item_id,RMB_item_num,RMB_item_price,RMB_limit,RMB_samsara,RMB_open_time,"
        + "RMB_close_time,RMB_open,RMB_gift_type,RMB_gift_id,RMB_gift_num,RMB_gift_time,RMB_order,RMB_icon,RMB_banner,RMB_sale,RMB_sale_price";

    /// <summary>
    /// The 21 cells follow Head's order. The defaults give an open diamond good with no purchase
    /// limit and an order in the recharge range.
    /// </summary>
    private static string Row(int id, string type = "diamond", int order = 101, int limit = -1, int open = 1, string text = "", int giftTime = 0) =>
        $"{id},Good {id},{type},{text},0,60,6.5,{limit},0,,,{open},diamond,0,6,{giftTime},{order},icon,,0,0";

    /// <summary>
    /// A title line goes above the column names, so the header is the table's second line.
    /// </summary>
    private void Write(string head, params string[] rows) =>
        WriteTable(ShippedFolder, "RMB_shop", "goods\r\n" + head + "\r\n" + string.Join("\r\n", rows) + "\r\n");

    private static string Ids(IEnumerable<LotPayUIForm.LotPayModle> list) => string.Join(" ", list.Select(r => r.PayID));

    [Fact]
    public void A_row_reads_its_columns_its_commas_and_an_optional_platform_id_and_a_repeated_id_keeps_the_first_row()
    {
        // '^' in the text stands for a comma. The extra carriage return after the platform id must
        // not end up in kvPayGoodsId, and row 12 leaves that cell empty.
        Write(Head + ",en_com_id", Row(11, text: "Sixty^ and more") + ",store.sixty\r", Row(11, text: "Again") + ",x", Row(12) + ",");

        var good = LotPayUIForm.GetLotPayModle("11")!;

        Assert.Equal(("Sixty, and more", 6.5f, 60, "store.sixty", 101), (good.payText, good.PayRmb, good.payMansony, good.kvPayGoodsId, good.pay_ShopOrder));
        Assert.Equal(("diamond", "0", 6, 0), (good.pay_Type, good.pay_ShopId, good.pay_ShopNum, good.pay_ShopTime));
        Assert.Same(good, LotPayUIForm.GetLotPayModle(11));
        Assert.Equal(2, LotPayUIForm.mDicLotPay.Count);
        Assert.Single(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("RMB_id 11", StringComparison.Ordinal));
        Assert.Null(LotPayUIForm.GetLotPayModle("13"));
        // Rows 11 and 12 both carry 0 as item id and as gift id; the first one is returned.
        Assert.Same(good, LotPayUIForm.GetLotPayShopGood("0"));
    }

    [Theory]
    [InlineData("RMB_order")]
    [InlineData("RMB_limit")]
    public void A_header_without_a_column_it_reads_leaves_the_catalogue_empty_and_says_which(string column)
    {
        // The row has twenty cells, as many as the header with one name removed, so the cell count
        // does not explain the empty catalogue.
        Write(Head.Replace("," + column, "", StringComparison.Ordinal), "11,Good,diamond,,0,60,6,-1,0,,,1,,0,0,0,101,icon,,0");

        Assert.Null(LotPayUIForm.GetLotPayModle("11"));
        Assert.Single(Logged, e => e.Level == LogLevel.Error && e.Message.Contains(column, StringComparison.Ordinal));
    }

    [Fact]
    public void The_ids_the_server_names_go_to_offers_recharge_or_the_growth_plan_by_order_and_closed_or_sold_out_goods_to_none()
    {
        // The orders sit on the borders: 100 is still an offer, 101 and 500 are recharge, and 501
        // is in no list unless the type is growing_bag. Good 5 is closed and sold out yet stays in
        // the growth plan; for 6 and 7 one of these is enough to drop them.
        Write(Head, Row(1, order: 100), Row(2, order: 101), Row(3, order: 500), Row(4, order: 501), Row(5, "growing_bag", order: 501, open: 0, limit: 0),
            Row(6, order: 300, limit: 0), Row(7, order: 200, open: 0), Row(8, order: 150, limit: 3), Row(9, order: 90));
        LotPayUIForm.ReadPayInfo();

        // The ids come unsorted, so the expected lists prove the sorting by order: 90, 100 and
        // 101, 150, 500. The unknown id 99 is passed over.
        LotPayUIForm.SetListLotPay(["9", "3", "2", "1", "4", "5", "6", "7", "8", "99"]);

        Assert.Equal("9 1", Ids(LotPayUIForm.mListSpecialOffers));
        Assert.Equal("2 8 3", Ids(LotPayUIForm.mListLotPay));
        Assert.Equal("5", Ids(LotPayUIForm.mListGrowUpGift));

        // An empty list of ids must clear what the call before it filled.
        LotPayUIForm.SetListLotPay([]);
        Assert.Empty(LotPayUIForm.mListLotPay.Concat(LotPayUIForm.mListSpecialOffers).Concat(LotPayUIForm.mListGrowUpGift));
    }

    /// <summary>
    /// The last part is seconds, so "2:30" is 2 × 60 + 30 = 150, and "1:00:00:05" is 86400 + 5. A
    /// part that is no number counts as 0 and the rest still count, but five parts make the whole
    /// text 0.
    /// </summary>
    [Theory]
    [InlineData("5", 5)]
    [InlineData("1:02:03", 3723)]
    [InlineData("1:00:00:05", 86405)]
    [InlineData("2:30", 150)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    [InlineData("x:10", 10)]
    [InlineData("1:0:0:0:5", 0)]
    public void A_remaining_time_is_read_from_the_right_as_seconds_minutes_hours_and_days(string? text, int seconds) =>
        Assert.Equal(seconds, LotPayUIForm.RemainSeconds(text));

    [Fact]
    public void The_server_s_word_sets_the_limit_the_bonus_the_sale_and_its_time_and_a_limit_of_0_clears_the_bonus()
    {
        Write(Head, Row(1, limit: 5, giftTime: 2), Row(2, limit: 5, giftTime: 2), Row(3));
        // Good 2 names a gift time of 3 together with a limit of 0, to show that the limit wins.
        // Good 3 leaves out the sale times, which must not stop the merge.
        const string Reply = """
            {"result":0,"data":{
              "1":{"buy_limit":-1,"is_open":1,"discount":80,"mall_sale_open_time":"2026_12_01","mall_sale_off_time":"2027_01_01","sale_off_time_remain":"1:00:00:05","gift_time":1},
              "2":{"buy_limit":0,"is_open":1,"discount":0,"mall_sale_open_time":"","mall_sale_off_time":"","sale_off_time_remain":"","gift_time":3},
              "3":{"buy_limit":2,"is_open":0,"discount":0,"gift_time":0}}}
            """;

        Assert.True(LotPayUIForm.MergeRecharge(Reply, 0, null));

        var one = LotPayUIForm.GetLotPayModle("1")!;
        Assert.Equal((-1, 1, 80, 86405, "2027_01_01"), (one.payShopCount, one.pay_ShopTime, one.payShopSale, one.payTimer, one.payShopClose));
        var two = LotPayUIForm.GetLotPayModle("2")!;
        Assert.Equal((0, 0), (two.payShopCount, two.pay_ShopTime));
        Assert.Equal((2, 0), (LotPayUIForm.GetLotPayModle("3")!.payShopCount, LotPayUIForm.GetLotPayModle("3")!.isOpen));
        // Good 2 is sold out and good 3 is closed, so only good 1 is listed, although the three
        // share order 101.
        Assert.Equal("1", Ids(LotPayUIForm.mListLotPay));
    }

    [Fact]
    public void Growth_plans_on_offer_go_by_their_order_lowest_first()
    {
        List<LotPayUIForm.LotPayModle> goods = [new(301, 6, 0) { pay_ShopOrder = 520 }, new(302, 6, 0) { pay_ShopOrder = 510 },
            new(303, 6, 0) { pay_ShopOrder = 515 }];
        // The sort goes by pay_ShopOrder, 510, 515, 520, and not by the ids.
        goods.Sort(new ShopGrowing.GrawingSort());
        Assert.Equal("302 303 301", Ids(goods));
    }

    /// <summary>
    /// The smaller side decides: 4 against 5 gives 2 for Max and 0 for Min, and 6 against 5 the
    /// reverse. The flag matters only for equal counts, which give 1 and 1 without it and count as
    /// smaller with it.
    /// </summary>
    [Theory]
    [InlineData("5", 5, true, 2, 0)]
    [InlineData("4", 5, true, 2, 0)]
    [InlineData("6", 5, true, 0, 2)]
    [InlineData("5", 5, false, 1, 1)]
    [InlineData("4", 5, false, 2, 0)]
    [InlineData("6", 5, false, 0, 2)]
    public void The_count_comparisons_answer_as_the_table_says(string a, int b, bool strict, int max, int min) =>
        Assert.Equal((max, min), (LotPayUIForm.LotPayModle.IntCompareMax(a, b, strict), LotPayUIForm.LotPayModle.IntCompareMin(a, b, strict)));

    /// <summary>
    /// The clock is at 10:30:45, so a close at minute 29 is past and one at minute 31 is still
    /// ahead. A close that names only a day or a month lasts to its end. An empty text sets no
    /// bound on its side.
    /// </summary>
    [Theory]
    [InlineData("2026_12_28", "2026_12_28", true)]
    [InlineData("2026_12_29", "", false)]
    [InlineData("", "2026_12_27", false)]
    [InlineData("2026_12", "2026_12", true)]
    [InlineData("2026_12_28_10_30", "2026_12_28_10_29", false)]
    [InlineData("2026_12_28_10_30", "2026_12_28_10_31", true)]
    [InlineData("", "", true)]
    public void A_sale_window_covers_whole_days_months_or_minutes_as_far_as_its_texts_go(string open, string close, bool inside) =>
        Assert.Equal(inside, LotPayUIForm.LotPayModle.isOpenTime(new DateTime(2026, 12, 28, 10, 30, 45), open, close));
}
