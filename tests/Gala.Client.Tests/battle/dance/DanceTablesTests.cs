/*
 * Writes small CSV tables into the shipped folder and reads them with the two table readers.
 * Dances are grouped by their number of sections into static lists, which are rebuilt on each
 * read. Sections are kept after the first successful read and shared by later readers. Each table
 * has two head lines before its data, and a row that can't be used is left out without stopping
 * the rest.
 */
using Gala.Client.Battle.Dance;
using Gala.Client.Battle.Dance.RCSV;

namespace Gala.Client.Tests.Battle.Dance;

/// <summary>The dance and section tables as the game and the dance list read them.</summary>
public sealed class DanceTablesTests : ClientTest
{
    private const string DanceHead = "dances\r\ndance_id,name,section,note\r\n";
    private const string SectionHead = "sections\r\nsection_id,section_name,section_lv,dance_point,dance_pase\r\n";

    private static ReadCsvDance Dances()
    {
        var reader = new ReadCsvDance();
        reader.ReadCsvD();
        return reader;
    }

    [Fact]
    public void A_dance_lists_its_sections_in_play_order_under_its_number_of_sections()
    {
        // The blank row is passed over, x12 still gives section 12, and the spaces round 2 are
        // ignored, so dance 3 counts two sections.
        WriteTable(ShippedFolder, "DanceTable", DanceHead + "1,Waltz,#3#5#7,x\r\n\r\n2,Solo,x12\r\n3,Pair,#1# 2 ,x\r\n");
        var reader = Dances();

        Assert.Equal([3, 5, 7], reader.Dance[1].Section);
        Assert.Equal(3, reader.Dance[1].dance_lv);
        Assert.Equal([12], reader.Dance[2].Section);
        Assert.Equal([2], ReadCsvDance.levels_1);
        Assert.Equal([3], ReadCsvDance.levels_2);
        Assert.Equal([1], ReadCsvDance.levels_3);
        // LevelList holds the static lists themselves, at the number of sections less one.
        Assert.Same(ReadCsvDance.levels_3, reader.LevelList[2]);
        Assert.Empty(ReadCsvDance.levels_5);
    }

    [Fact]
    public void Reading_the_dances_again_rebuilds_them_so_no_id_is_listed_twice()
    {
        WriteTable(ShippedFolder, "DanceTable", DanceHead + "1,Waltz,#3,x\r\n");
        Dances();
        // Dance 1 now has two sections, so it must leave levels_1 for levels_2. The keys follow
        // the order of the rows, not of the ids.
        WriteTable(ShippedFolder, "DanceTable", DanceHead + "4,Tango,#4,x\r\n1,Waltz,#3#2,x\r\n");
        var reader = Dances();

        Assert.Equal([4], ReadCsvDance.levels_1);
        Assert.Equal([1], ReadCsvDance.levels_2);
        Assert.Equal([4, 1], reader.Dance.Keys);
    }

    [Theory]
    [InlineData("")]
    [InlineData("dances\r\n")]
    [InlineData("dances\r\ndance_id,name,section\r\n")]
    public void Two_lines_or_fewer_load_nothing(string text)
    {
        // The same text serves both tables, since both need a third line before they hold any
        // data.
        WriteTable(ShippedFolder, "DanceTable", text);
        WriteTable(ShippedFolder, "DanceSection", text);
        var reader = Dances();
        var points = new ReadCsvPoint();
        points.ReadCsvP();

        Assert.Empty(reader.Dance);
        Assert.All(reader.LevelList, Assert.Empty);
        Assert.Empty(points.Section);
    }

    [Fact]
    public void Rows_that_cannot_be_played_are_skipped_and_the_rest_kept()
    {
        // Dance 1 has six sections and the lists stop at five, dance 2 names none, and dance 3 has
        // no section cell. Id 4 comes twice, and the first row wins.
        WriteTable(ShippedFolder, "DanceTable", DanceHead + "1,A,#1#2#3#4#5#6,x\r\n2,B,#,x\r\n3,C\r\n4,D,#1,x\r\n4,E,#2#3,x\r\n");
        var reader = Dances();

        Assert.Equal([4], reader.Dance.Keys);
        Assert.Equal([1], reader.Dance[4].Section);
    }

    [Fact]
    public void A_section_row_gives_its_name_level_points_and_delays()
    {
        // Only row 4 is kept: 5 names point 11 where there are ten, 6 has two points but one
        // delay, and 7 ends after its name.
        WriteTable(ShippedFolder, "DanceSection", SectionHead + "4,Turn,2,1#3#5,0#1#1\r\n5,Bad,1,1#11,0#0\r\n6,Short,1,1#2,0\r\n7,Cut\r\n");
        var reader = new ReadCsvPoint();
        reader.ReadCsvP();

        var turn = reader.Section[4];
        Assert.Equal(("Turn", 2), (turn.section_name, turn.section_lv));
        Assert.Equal([1, 3, 5], turn.dance_point);
        Assert.Equal([0, 1, 1], turn.dance_pase);
        Assert.Equal([4], reader.Section.Keys);
    }

    [Fact]
    public void The_sections_are_read_once_for_the_life_of_the_client()
    {
        WriteTable(ShippedFolder, "DanceSection", SectionHead + "4,Turn,2,1#3#5,0#1#1\r\n");
        new ReadCsvPoint().ReadCsvP();
        // The second table must go unread: a new reader still finds section 4, unlike the dances,
        // which follow the file on each read.
        WriteTable(ShippedFolder, "DanceSection", SectionHead + "9,Spin,1,2,0\r\n");
        var reader = new ReadCsvPoint();
        reader.ReadCsvP();

        Assert.Equal([4], reader.Section.Keys);
    }

    /// <summary>
    /// Spaces and a trailing carriage return are tolerated, and whatever isn't a whole number gives
    /// 0 instead of throwing. Both readers follow the same rule.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData(" -3 ", -3)]
    [InlineData("7\r", 7)]
    [InlineData("x", 0)]
    [InlineData("1.5", 0)]
    [InlineData("", 0)]
    public void A_cell_is_a_lenient_integer(string cell, int value)
    {
        Assert.Equal(value, ReadCsvDance.tryParse(cell));
        Assert.Equal(value, ReadCsvPoint.tryParse(cell));
    }

    [Fact]
    public void The_ten_points_stand_where_the_canvas_expects_them()
    {
        var pos = new PointPos().Pos;
        Assert.Equal(10, pos.Length);
        // The array counts from 0 and the points from 1, so point 10 is at index 9.
        Assert.Equal(PointPos.Pos1, pos[0]);
        Assert.Equal(new System.Numerics.Vector3(308, -425, 0), pos[9]);
        Assert.Equal(new System.Numerics.Vector3(-170, -75, 0), pos[5]);
    }
}
