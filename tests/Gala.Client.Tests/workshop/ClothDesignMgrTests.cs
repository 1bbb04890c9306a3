/*
 * Checks the blueprint table, which maps a cloth to its recipe and a blueprint id to the cloth it
 * makes. ClothDesignMgr reads the file on the first use of Instance, so tests write the table
 * before touching it. Once read, the rows stay in memory until Clear or the logout reset drops the
 * instance, and the tests that change the file depend on that.
 */
using Gala.Client.Workshop;
using Gala.Engine;
using Game.ModleMate;

namespace Gala.Client.Tests.Workshop;

/// <summary>The blueprint table, read from small enciphered files as the content builder ships them.</summary>
public sealed class ClothDesignMgrTests : ClientTest
{
    /// <summary>
    /// There are 16 columns, with the price last, so the line end follows directly on its final
    /// digit.
    /// </summary>
    private const string Names =
        "blueprint_id,blueprint_name,cloth_id,blueprint_item1,blueprint_item1_num,blueprint_item2,blueprint_item2_num," +
        "blueprint_item3,blueprint_item3_num,blueprint_item4,blueprint_item4_num,blueprint_item5,blueprint_item5_num," +
        "blueprint_item6,blueprint_item6_num,coin";

    private static string Row(string blue, string cloth, string coin = "1500", string material = "2000001", string count = "4") =>
        $"{blue},Pattern,{cloth},{material},{count},0,0,0,0,0,0,0,0,0,0,{coin}";

    private void Write(string eol, params string[] rows) =>
        WriteTable(ShippedFolder, "Blueprint", string.Join(eol, ["descriptions", Names, .. rows]) + eol);

    [Theory]
    [InlineData("")]
    [InlineData("descriptions")]
    [InlineData("descriptions\r\n" + Names)]
    public void Fewer_than_three_lines_give_an_empty_table(string text)
    {
        WriteTable(ShippedFolder, "Blueprint", text);

        // No read call is needed here, unlike with the recolour tables; taking the instance loads
        // the file.
        var table = ClothDesignMgr.Instance;

        Assert.Empty(table.ListClothId);
        Assert.False(table.IsClothDesign(1000122));
        Assert.Equal(0, table.BuleIDDesignGet(6000001));
    }

    [Theory]
    [InlineData("\r\n")]
    [InlineData("\n")]
    public void A_row_makes_its_cloth_from_its_materials_and_the_price_keeps_its_last_digit(string eol)
    {
        // Slot 3 is empty and gives (0, 0), and abc in slot 4 gives id 0 but keeps its count, (0,
        // 1). The slots are not closed up, so 2000003 stays sixth.
        Write(eol, "6000001,Gown Pattern,1000122,2000001,4,2000002,2,,,abc,1,0,0,2000003,1,1500", Row("6000002", "1000123", coin: "900"));

        var table = ClothDesignMgr.Instance;

        var gown = table.ClothDesignGet(1000122)!;
        Assert.Equal((6000001, "Gown Pattern", 1500), (gown.BlueId, gown.BlueName, gown.Gold));
        Assert.Equal([(2000001, 4), (2000002, 2), (0, 0), (0, 1), (0, 0), (2000003, 1)], gown.StuMaterail.Select(m => (m.Id, m.Num)));
        Assert.Equal(900, table.ClothDesignGet(1000123)!.Gold);
        Assert.Equal([1000122, 1000123], table.ListClothId);
        Assert.Equal(1000123, table.BuleIDDesignGet(6000002));
    }

    [Fact]
    public void The_first_row_of_a_cloth_wins_and_blueprint_id_zero_is_not_read()
    {
        // The second blueprint for cloth 1000122 is dropped whole, so its id leads to no cloth and
        // answers 0. The id abc reads as 0 and is passed over like the written 0.
        Write("\r\n", Row("6000001", "1000122", coin: "100"), Row("6000009", "1000122", coin: "200"), Row("0", "1000123"), Row("abc", "1000124"));

        var table = ClothDesignMgr.Instance;

        Assert.Equal(100, table.ClothDesignGet(1000122)!.Gold);
        Assert.Equal(0, table.BuleIDDesignGet(6000009));
        Assert.False(table.IsClothDesign(1000123));
        Assert.False(table.IsClothDesign(1000124));
        Assert.Equal(0, table.BuleIDDesignGet(0));
    }

    [Fact]
    public void A_short_line_or_a_missing_column_is_logged_and_never_thrown()
    {
        Write("\r\n", Row("6000001", "1000122"), "6000002,Short,1000123", Row("6000003", "1000124"));
        Assert.Equal([1000122, 1000124], ClothDesignMgr.Instance.ListClothId);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("line 4", StringComparison.Ordinal));

        // Without this the table already in memory would answer, and the file without the coin
        // column would not be read.
        ClothDesignMgr.Clear();
        WriteTable(ShippedFolder, "Blueprint", "d\r\n" + Names.Replace(",coin", "", StringComparison.Ordinal) + "\r\n" + Row("6000001", "1000122") + "\r\n");
        Assert.Empty(ClothDesignMgr.Instance.ListClothId);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("coin", StringComparison.Ordinal));
    }

    [Fact]
    public void After_the_logout_reset_the_next_use_reads_the_file_again()
    {
        Write("\r\n", Row("6000001", "1000122"));
        Assert.True(ClothDesignMgr.Instance.IsClothDesign(1000122));
        Write("\r\n", Row("6000002", "1000123"));
        // The file now holds only cloth 1000123, but the rows in memory still answer.
        Assert.False(ClothDesignMgr.Instance.IsClothDesign(1000123));

        InitClear.InitReset();

        // This has to be asked before the next line, since using Instance creates it again.
        Assert.False(ClothDesignMgr.HasInstance);
        Assert.True(ClothDesignMgr.Instance.IsClothDesign(1000123));
        // The old cloth is gone, so the new reading replaces the earlier rows and does not add to
        // them.
        Assert.False(ClothDesignMgr.Instance.IsClothDesign(1000122));
    }
}
