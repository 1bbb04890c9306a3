/*
 * Checks the shop's two tables, the goods of "Mall" and the bundles of "BigBag", by writing small
 * CSV files into the shipped folder and reading them back through the static caches. A test writes
 * its rows first and then calls the read method, because a filled cache ignores later changes to
 * the file until the account reset empties it. Goods point at bundles through their bigID, and the
 * last test follows that link over the repository's own tables. Problems with a line show up as
 * logged errors and not as exceptions.
 */
using Gala.Client.Shop;
using Gala.Engine;
using Game.ModleMate;

namespace Gala.Client.Tests.Shop;

public sealed class ShopTablesTests : ClientTest
{
    private const string MallHead = "mall id,name\r\nID,name\r\n";
    private const string BagHead = "bundle id,reward\r\nID,type1\r\n";

    /// <summary>
    /// The two head lines go in front of the rows because reading starts at the third line; rows
    /// passed without them would lose their first two.
    /// </summary>
    private void WriteMall(string rows) => WriteTable(ShippedFolder, "Mall", MallHead + rows);
    private void WriteBags(string rows) => WriteTable(ShippedFolder, "BigBag", BagHead + rows);

    /// <summary>A mall line of 24 cells: the id, the name and the cells given by position, the rest empty; the icon last.</summary>
    private static string Good(int id, string name, params (int At, string Value)[] cells)
    {
        // The given cells are written after the id, name and icon, so a pair at position 0, 1 or
        // 23 replaces the default. Cells are joined without quoting, so a comma inside a value
        // would shift every later cell.
        var c = Enumerable.Repeat("", MallVersion.Cells).ToArray();
        (c[0], c[1], c[23]) = (id.ToString(System.Globalization.CultureInfo.InvariantCulture), name, "icon_" + id);
        foreach (var (at, value) in cells) c[at] = value;
        return string.Join(",", c) + "\r\n";
    }

    /// <summary>
    /// Pads the triples to 30 cells, which with the id makes 31: ten slots of type, id and amount.
    /// More than 30 values would make the padding count negative and throw.
    /// </summary>
    private static string Bag(int id, params string[] triples) =>
        string.Join(",", [id.ToString(System.Globalization.CultureInfo.InvariantCulture), .. triples, .. Enumerable.Repeat("", 30 - triples.Length)]) + "\r\n";

    [Fact]
    public void Rows_from_the_third_line_are_keyed_by_id_a_repeated_id_keeps_the_first_and_a_short_line_is_logged_and_skipped()
    {
        WriteMall(Good(101, "First") + "\r\n" + Good(102, "Second") + Good(101, "Again") + "103,Short,bigbag\r\n" + Good(0, "Unnumbered"));
        WriteBags(Bag(701, "ticket", "2080001", "2", "", "", "", "material", " 2000001 ", "5") + "702,ticket,1,1\r\n");

        MallVersion.ReadBigBagVersion();
        BigBagVersion.ReadBigBagVersion();

        Assert.Equal([101, 102, 0], MallVersion.mDicMall.Keys);
        Assert.Equal(("First", "icon_101"), (MallVersion.mDicMall[101].name, MallVersion.mDicMall[101].icon));
        Assert.Equal([701], BigBagVersion.mDicBigBag.Keys);
        // An empty slot is left out; ids and amounts lose their blanks.
        Assert.Equal([("ticket", "2080001", "2"), ("material", "2000001", "5")], BigBagVersion.Rewards(701));
        Assert.Equal(2, Logged.Count(e => e.Level == LogLevel.Error && e.Message.Contains("skipped", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_good_reads_its_cells_by_position_its_text_marks_and_its_dates()
    {
        // In the text cell "^" stands for a comma, which the unquoted format could not hold, and
        // "/n" stands for a line break.
        WriteMall(Good(104, "Chest", (2, "bigbag"), (3, "Gowns^ gloves/nand more"), (4, "704"), (6, "material"), (7, "2000001"), (8, "300"),
            (9, "-1"), (10, "1"), (11, "2026_06_01 00:00:00"), (12, "2026_08_31 23:59:59"), (13, "1"), (14, "bigbag"), (15, "703"), (16, "1"),
            (17, "2"), (18, "75"), (19, "nonsense"), (21, "1")));

        MallVersion.ReadBigBagVersion();

        var good = MallVersion.mDicMall[104];
        Assert.Equal(("bigbag", true, "Gowns, gloves\nand more", 704), (good.type, good.IsBundle, good.info, good.bigID));
        Assert.Equal(("material", 2000001, 300, -1, 1), (good.price_type, good.price_id, good.price, good.baseNum, good.samsara));
        Assert.Equal((new DateTime(2026, 6, 1), new DateTime(2026, 8, 31, 23, 59, 59)), (good.startDay, good.endDay));
        Assert.Equal(("bigbag", 703, 1, 2, 75, 1), (good.GiftType, good.GiftId, good.GiftNum, good.GiftTime, good.sale, good.saleOpen));
        // An empty or unreadable date is the earliest one, so the two sale dates are equal: no window.
        Assert.Equal((DateTime.MinValue, DateTime.MinValue), (good.saleclose, good.saleDay));
    }

    [Fact]
    public void A_filled_cache_is_kept_and_the_account_reset_makes_the_next_use_read_the_tables_again()
    {
        WriteMall(Good(101, "Old"));
        WriteBags(Bag(701, "ticket", "2080001", "2"));
        MallVersion.ReadBigBagVersion();
        BigBagVersion.ReadBigBagVersion();
        // Both files change while the caches are full, so the second read must still show "Old"
        // and bundle 701.
        WriteMall(Good(101, "New") + Good(102, "Added"));
        WriteBags(Bag(702, "material", "2000001", "5"));

        MallVersion.ReadBigBagVersion();
        BigBagVersion.ReadBigBagVersion();
        Assert.Equal("Old", MallVersion.mDicMall[101].name);
        Assert.Equal([701], BigBagVersion.mDicBigBag.Keys);

        // The reset empties both caches, which lets the next read load the new files. Bundle 701
        // is gone afterwards, so the rows are replaced and not merged.
        InitClear.InitReset();
        MallVersion.ReadBigBagVersion();
        BigBagVersion.ReadBigBagVersion();
        Assert.Equal(("New", 2), (MallVersion.mDicMall[101].name, MallVersion.mDicMall.Count));
        Assert.Equal([702], BigBagVersion.mDicBigBag.Keys);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("mall id,name\r\nID,name\r\n")]
    public void A_missing_table_or_one_with_only_its_head_lines_leaves_the_cache_empty(string? text)
    {
        // The null case writes no file, so the same assertion covers both a missing table and one
        // that has no rows.
        if (text is not null) WriteTable(ShippedFolder, "Mall", text);

        MallVersion.ReadBigBagVersion();

        Assert.Empty(MallVersion.mDicMall);
    }

    [Fact]
    public void The_shipped_goods_each_name_a_shipped_bundle()
    {
        foreach (string name in new[] { "Mall", "BigBag" })
            WriteTable(ShippedFolder, name, File.ReadAllText(Path.Combine(RepoFiles.Root, "content", "tables", name + ".csv")));

        MallVersion.ReadBigBagVersion();
        BigBagVersion.ReadBigBagVersion();

        Assert.NotEmpty(MallVersion.mDicMall);
        // A good whose bundle is missing, or a bundle without a reward, fails here, and so does a
        // shipped line that gets logged as an error.
        Assert.All(MallVersion.mDicMall.Values, good => Assert.Contains(good.bigID, BigBagVersion.mDicBigBag.Keys));
        Assert.All(BigBagVersion.mDicBigBag.Values, bag => Assert.NotEmpty(bag.mLisBigBag));
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error);
    }
}
