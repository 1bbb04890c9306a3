/*
 * Checks the customer and sentence tables by writing small files, loading them and looking rows up
 * by their text key. Both tables keep what they read in memory, so a changed file is seen only
 * after ResetData(false). They differ at the start: the customer table must be loaded explicitly,
 * while the sentence table loads itself at its first lookup. The last test covers the conversion
 * of seconds into clock text, which needs no table.
 */
using Gala.Client.Business;
using Customer = Gala.Client.Business.CustomsHospitalityPageControl.get_customize_shop_info;

namespace Gala.Client.Tests.Business;

/// <summary>The clothing shop's customer and sentence tables on fixture files, and the shop street's time text.</summary>
public sealed class KaufhausCustomerTablesTests : ClientTest
{
    /// <summary>
    /// Builds a table file as a title line, a line of column names and then the rows, with every
    /// line ended by CRLF.
    /// </summary>
    private static string Record(string[] columns, params string[] rows) =>
        "title\r\n" + string.Join(",", columns) + "\r\n" + string.Concat(rows.Select(r => r + "\r\n"));

    // Every column of the table; a row names the first two and the opening dialogue, the rest stay empty.
    private static readonly string[] CustomerColumns = [.. typeof(KaufhausClothCustomizeShopModle).GetFields().Select(f => f.Name)];

    private void WriteCustomers(params string[] rows) =>
        WriteTable(ShippedFolder, "ClothCustomizeShop", Record(CustomerColumns, [.. rows.Select(Full)]));

    /// <summary>
    /// Spreads a short row over the full width of the table. "3,4000019,DT1" fills the first two
    /// cells and puts DT1 under customer_story_open_dt wherever that column stands. The row needs
    /// its second comma even without a dialogue, as in "4,4000040,", because the third part is read
    /// unconditionally.
    /// </summary>
    private static string Full(string row)
    {
        string[] given = row.Split(',');
        var cells = new string[CustomerColumns.Length];
        Array.Fill(cells, "");
        (cells[0], cells[1]) = (given[0], given[1]);
        cells[Array.IndexOf(CustomerColumns, "customer_story_open_dt")] = given[2];
        return string.Join(",", cells);
    }

    private void WriteSentences(params string[] rows) => WriteTable(ShippedFolder, "DemandsPart", Record(["id", "text"], rows));

    [Fact]
    public void The_first_row_of_a_customer_kind_wins_and_no_key_finds_nothing()
    {
        WriteCustomers("3,4000019,DT1", "3,4000028,DT2", "4,4000040,");
        var table = KaufhausClothCustomizeShopCsv.Instance;
        // No lookup loads this table.
        Assert.Null(table.GetKaufhausClothCustomizeShopModle("3"));
        table.ResetData(false);
        Assert.Equal("4000019", table.GetKaufhausClothCustomizeShopModle("3")!.customer_npc_id);
        Assert.True(string.IsNullOrEmpty(table.GetKaufhausClothCustomizeShopModle("4")!.customer_story_open_dt));
        Assert.Null(table.GetKaufhausClothCustomizeShopModle(""));
        Assert.Null(table.GetKaufhausClothCustomizeShopModle(null));
        Assert.Null(table.GetKaufhausClothCustomizeShopModle("5"));
    }

    [Fact]
    public void A_sentence_lookup_before_any_load_loads_the_table()
    {
        WriteSentences("6,Six", "7,A 【S1】 S2 for S4 S5");
        // This has to be checked before the lookup below, since that lookup fills the dictionary.
        Assert.Null(KaufhausDemandsPartCsv.Instance.mKaufausClothCustomizeProductsDic);
        Assert.Equal("A 【S1】 S2 for S4 S5", KaufhausDemandsPartCsv.Instance.GetKaufhausDemandsPartModle("7")!.text);
        Assert.Null(KaufhausDemandsPartCsv.Instance.GetKaufhausDemandsPartModle(""));
    }

    [Fact]
    public void Each_login_reads_the_tables_again_and_a_removed_row_is_gone_while_a_load_once_keeps_them()
    {
        WriteCustomers("1,4000019,", "2,4000028,");
        WriteSentences("1,One", "2,Two");
        KaufhausClothCustomizeShopCsv.Instance.ResetData(false);
        KaufhausDemandsPartCsv.Instance.ResetData(false);
        WriteCustomers("1,4000019,");
        WriteSentences("1,One");
        // The file no longer has row 2, but true keeps the table already in memory, so the row is
        // still found until the load with false.
        KaufhausClothCustomizeShopCsv.Instance.ResetData(true);
        Assert.NotNull(KaufhausClothCustomizeShopCsv.Instance.GetKaufhausClothCustomizeShopModle("2"));
        KaufhausClothCustomizeShopCsv.Instance.ResetData(false);
        KaufhausDemandsPartCsv.Instance.ResetData(false);
        Assert.Null(KaufhausClothCustomizeShopCsv.Instance.GetKaufhausClothCustomizeShopModle("2"));
        Assert.Null(KaufhausDemandsPartCsv.Instance.GetKaufhausDemandsPartModle("2"));
        Assert.NotNull(KaufhausDemandsPartCsv.Instance.GetKaufhausDemandsPartModle("1"));
    }

    [Fact]
    public void Without_the_files_the_tables_are_empty()
    {
        KaufhausClothCustomizeShopCsv.Instance.ResetData(false);
        // After a load without a file the dictionary exists and is empty, unlike the null it holds
        // before any load.
        Assert.Empty(KaufhausClothCustomizeShopCsv.Instance.mKaufausClothCustomizeProductsDic!);
        Assert.Null(KaufhausDemandsPartCsv.Instance.GetKaufhausDemandsPartModle("1"));
    }

    /// <summary>
    /// Hours are counted in total and do not roll over into days: 3725 is 3600 + 2 * 60 + 5, giving
    /// 01:02:05, and 360000 / 3600 gives 100, so two digits are a minimum width.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(309, "00:05:09")]
    [InlineData(3725, "01:02:05")]
    [InlineData(359999, "99:59:59")]
    [InlineData(360000, "100:00:00")]
    public void Seconds_read_as_hours_minutes_and_seconds_with_the_hours_in_full_past_ninety_nine(int seconds, string text) =>
        Assert.Equal(text, Customer.LeaveTime(seconds));
}
