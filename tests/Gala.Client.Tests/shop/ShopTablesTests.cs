using Gala.Client.Shop;
using Game.ModleMate;

namespace Gala.Client.Tests.Shop;

public sealed class ShopTablesTests : ClientTest
{
    private const string MallHead = "mall id,name\r\nID,name\r\n";
    private const string BagHead = "bundle id,reward\r\nID,type1\r\n";

    private void WriteMall(string rows) => WriteTable(ShippedFolder, "Mall", MallHead + rows);
    private void WriteBags(string rows) => WriteTable(ShippedFolder, "BigBag", BagHead + rows);

    [Fact]
    public void Rows_from_the_third_line_are_keyed_by_id_and_a_repeated_id_keeps_the_first()
    {
        WriteMall("101,First,n\r\n\r\n102,Second,n\r\n101,Again,n\r\nx,Unnumbered,n\r\n");
        WriteBags("701,ticket,2080001,2\r\n");

        MallVersion.ReadBigBagVersion();
        BigBagVersion.ReadBigBagVersion();

        Assert.Equal([101, 102, 0], MallVersion.mDicMall.Keys);
        Assert.Equal("First", MallVersion.mDicMall[101][1]);
        Assert.Equal(["701", "ticket", "2080001", "2\r"], BigBagVersion.mDicBigBag[701]);
    }

    [Fact]
    public void A_filled_cache_is_kept_and_the_account_reset_makes_the_next_use_read_the_tables_again()
    {
        WriteMall("101,Old,n\r\n");
        WriteBags("701,ticket,2080001,2\r\n");
        MallVersion.ReadBigBagVersion();
        BigBagVersion.ReadBigBagVersion();
        WriteMall("101,New,n\r\n102,Added,n\r\n");
        WriteBags("702,material,2000001,5\r\n");

        MallVersion.ReadBigBagVersion();
        BigBagVersion.ReadBigBagVersion();
        Assert.Equal("Old", MallVersion.mDicMall[101][1]);
        Assert.Equal([701], BigBagVersion.mDicBigBag.Keys);

        InitClear.InitReset();
        MallVersion.ReadBigBagVersion();
        BigBagVersion.ReadBigBagVersion();
        Assert.Equal(("New", 2), (MallVersion.mDicMall[101][1], MallVersion.mDicMall.Count));
        Assert.Equal([702], BigBagVersion.mDicBigBag.Keys);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("mall id,name\r\nID,name\r\n")]
    public void A_missing_table_or_one_with_only_its_head_lines_leaves_the_cache_empty(string? text)
    {
        if (text is not null) WriteTable(ShippedFolder, "Mall", text);

        MallVersion.ReadBigBagVersion();

        Assert.Empty(MallVersion.mDicMall);
    }

    [Fact]
    public void The_shipped_goods_each_name_a_shipped_bundle_of_ten_reward_triples()
    {
        foreach (string name in new[] { "Mall", "BigBag" })
            WriteTable(ShippedFolder, name, File.ReadAllText(Path.Combine(RepoFiles.Root, "content", "tables", name + ".csv")));

        MallVersion.ReadBigBagVersion();
        BigBagVersion.ReadBigBagVersion();

        Assert.NotEmpty(MallVersion.mDicMall);
        Assert.All(MallVersion.mDicMall.Values, good =>
        {
            Assert.Equal(24, good.Length);
            Assert.Contains(int.Parse(good[4], System.Globalization.CultureInfo.InvariantCulture), BigBagVersion.mDicBigBag.Keys);
        });
        Assert.All(BigBagVersion.mDicBigBag.Values, bag => Assert.Equal(31, bag.Length));
    }
}
