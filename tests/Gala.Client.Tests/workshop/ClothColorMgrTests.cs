/*
 * Checks the recolour and restyle tables, which share one generic manager with a separate instance
 * for ColorMgr and for PartMgr. Unlike a table that loads on first use, these stay empty until
 * ReadClothColor or ReadPartColor is called, so tests write the file, read it and only then look
 * up. WriteColor, Row and ReadColor do this for the colour table; the style table is written by
 * hand with its own column names. Faulty content is expected to show up as log entries and missing
 * or zero values, not as exceptions.
 */
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Tests.Workshop;

/// <summary>The two recipe tables, read from small enciphered files as the content builder ships them.</summary>
public sealed class ClothColorMgrTests : ClientTest
{
    /// <summary>
    /// These are 17 columns: four of identity and price, six pairs of material and count, and the
    /// group. Row must fill them in the same order.
    /// </summary>
    private const string ColorNames =
        "cloth_id,cloth_name,color_name,coin,color_item1,color_item1_num,color_item2,color_item2_num,color_item3,color_item3_num," +
        "color_item4,color_item4_num,color_item5,color_item5_num,color_item6,color_item6_num,color_team";
    /// <summary>
    /// The replacement renames the variant, material and group columns; cloth_id, cloth_name and
    /// coin are the same in both tables.
    /// </summary>
    private static readonly string StyleNames = ColorNames.Replace("color_", "transform_", StringComparison.Ordinal);

    /// <summary>A row in the colour table's column order: id, name, variant name, coin, one material, group last.</summary>
    private static string Row(string id, string team, string material = "2000001", string count = "2", string coin = "500") =>
        $"{id},Gown,Rose,{coin},{material},{count},0,0,0,0,0,0,0,0,0,0,{team}";

    private void WriteColor(string eol, params string[] rows) =>
        WriteTable(ShippedFolder, "TransformColor", string.Join(eol, ["descriptions", ColorNames, .. rows]) + eol);

    /// <summary>
    /// Taking Instance does not read the file, so the read call has to come before any lookup.
    /// </summary>
    private static ClothColorMgr<ColorMgr> ReadColor()
    {
        ClothColorMgr<ColorMgr>.Instance.ReadClothColor();
        return ClothColorMgr<ColorMgr>.Instance;
    }

    /// <summary>
    /// The group is the last cell, right before the line end. A reader that cut one character for a
    /// carriage return would turn 17 into 1 in the LF case. The rows with id 0 and abc fall out for
    /// the same reason: neither gives a usable id.
    /// </summary>
    public static TheoryData<string, string, string[], string> Tables => new()
    {
        // name, line end, rows, expected "cloth:group" in row order
        { "CRLF with the group last", "\r\n", [Row("11", "17"), Row("12", "17")], "11:17 12:17" },
        { "LF only keeps the last digit", "\n", [Row("11", "17"), Row("12", "20")], "11:17 12:20" },
        { "id 0 and abc are passed over", "\r\n", [Row("11", "3"), Row("0", "3"), Row("abc", "3"), Row("12", "3")], "11:3 12:3" },
        { "a bad group reads as group 0", "\r\n", [Row("11", "x")], "11:0" },
        { "an empty line between rows", "\r\n", [Row("11", "5"), "", Row("12", "5")], "11:5 12:5" },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Rows_and_their_groups(string name, string eol, string[] rows, string expected)
    {
        WriteColor(eol, rows);

        var table = ReadColor();

        // Going from the id list through the lookup also proves that each listed id can be found.
        string read = string.Join(" ", table.ClothColorAllIdGet().Select(id => $"{id}:{table.ClothColorIdGet(id)!.Team}"));
        Assert.True(expected == read, $"{name}: {read}");
    }

    [Fact]
    public void A_group_spread_over_the_file_lists_its_clothes_in_file_order()
    {
        // Groups 1 and 2 alternate, so a reader that took only neighbouring rows as one group
        // would lose clothes.
        WriteColor("\r\n", Row("30", "2"), Row("10", "1"), Row("20", "2"), Row("40", "1"), Row("50", "2"));

        var table = ReadColor();

        Assert.Equal([30, 20, 50], table.CreatGlodIdGet(2)!.LisClothId);
        Assert.Equal([10, 40], table.CreatGlodIdGet(1)!.LisClothId);
        // An unknown group answers null, not an empty list.
        Assert.Null(table.CreatGlodIdGet(3));
    }

    [Fact]
    public void A_row_carries_its_materials_price_and_name_and_bad_cells_read_as_zero()
    {
        // The first row fills material slots 1, 2 and 6; the empty slots between must stay as (0,
        // 0) so that the sixth keeps its place. The second row has words in its number cells but a
        // valid id and group, so it is kept.
        WriteColor("\r\n",
            "11,Gown,Emerald,800,2000001,3,2000002,1,0,0,0,0,0,0,2000009,7,4",
            Row("12", "4", material: "thread", count: "many", coin: "free"));

        var table = ReadColor();

        var emerald = table.ClothColorIdGet(11)!;
        Assert.Equal(("Emerald", 800, 4), (emerald.Name, emerald.Gold, emerald.Team));
        Assert.Equal([(2000001, 3), (2000002, 1), (0, 0), (0, 0), (0, 0), (2000009, 7)], emerald.StuMaterail.Select(m => (m.Id, m.Num)));
        var bad = table.ClothColorIdGet(12)!;
        Assert.Equal((0, 0, 0), (bad.StuMaterail[0].Id, bad.StuMaterail[0].Num, bad.Gold));
    }

    /// <summary>
    /// The three texts have no line, one line and two lines; none reaches a data row.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("descriptions")]
    [InlineData("descriptions\r\n" + ColorNames)]
    public void An_empty_or_a_one_or_two_line_file_gives_an_empty_table(string text)
    {
        WriteTable(ShippedFolder, "TransformColor", text);

        var table = ReadColor();

        Assert.Empty(table.ClothColorAllIdGet());
        Assert.False(table.isCreatCloth(0));
    }

    [Fact]
    public void Faulty_lines_and_a_missing_column_are_logged_and_never_stop_the_reading()
    {
        WriteColor("\r\n", Row("11", "1"), "12,short,line", Row("11", "9"), Row("13", "1"));
        var table = ReadColor();
        Assert.Equal([11, 13], table.ClothColorAllIdGet());
        Assert.Equal(1, table.ClothColorIdGet(11)!.Team);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("line 4", StringComparison.Ordinal));
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("repeats cloth 11", StringComparison.Ordinal));

        // Only the group's column name is removed; the row keeps its 17 cells. One missing name is
        // enough to leave the whole table empty.
        WriteTable(ShippedFolder, "TransformStyle", "d\r\n" + StyleNames.Replace(",transform_team", "", StringComparison.Ordinal) + "\r\n" + Row("21", "1") + "\r\n");
        ClothColorMgr<PartMgr>.Instance.ReadPartColor();
        Assert.Empty(ClothColorMgr<PartMgr>.Instance.ClothColorAllIdGet());
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("transform_team", StringComparison.Ordinal));
    }

    [Fact]
    public void The_two_tables_are_apart_and_a_lookup_before_reading_answers_no()
    {
        WriteColor("\r\n", Row("11", "1"));
        WriteTable(ShippedFolder, "TransformStyle", "d\r\n" + StyleNames + "\r\n" + Row("21", "1") + "\r\n");

        // Both files already exist here, so false shows that nothing has been read yet.
        Assert.False(ClothColorMgr<ColorMgr>.Instance.isCreatCloth(11));
        Assert.False(ClothColorMgr<PartMgr>.Instance.isCreatCloth(21));
        ClothColorMgr<ColorMgr>.Instance.ReadClothColor();
        ClothColorMgr<PartMgr>.Instance.ReadPartColor();

        Assert.True(ClothColorMgr<ColorMgr>.Instance.isCreatCloth(11));
        // Cloth 21 is only in the style table; finding it here would mean the two instances share
        // their rows.
        Assert.False(ClothColorMgr<ColorMgr>.Instance.isCreatCloth(21));
        Assert.True(ClothColorMgr<PartMgr>.Instance.isCreatCloth(21));
        Assert.Contains(Logged, e => e.Message == "换色配置文档...");
        Assert.Contains(Logged, e => e.Message == "改造配置文档...");
    }

    [Fact]
    public void Every_id_list_is_a_fresh_copy()
    {
        WriteColor("\r\n", Row("11", "1"), Row("12", "1"));
        var table = ReadColor();

        // Clearing the returned list must not empty the table behind it.
        var first = table.ClothColorAllIdGet();
        first.Clear();

        Assert.Equal([11, 12], table.ClothColorAllIdGet());
        Assert.NotSame(table.ClothColorAllIdGet(), table.ClothColorAllIdGet());
    }
}
