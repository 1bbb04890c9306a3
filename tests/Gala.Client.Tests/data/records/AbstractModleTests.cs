/*
 * Checks how AbstractModle turns a CSV file into rows, using two small tables nested here.
 * NamedTable has its rows filled by property name, while CellTable builds each row from the raw
 * cells; IsAutoRead on the row type tells the two apart. Both kinds of file begin with two header
 * lines that give no row. Tests write the file before they first touch Instance.
 */
using Gala.Client.Data.Records;
using Gala.Engine;

namespace Gala.Client.Tests.Data.Records;

public sealed class AbstractModleTests : ClientTest
{
    public sealed class NamedRow : AbstractEntity
    {
        /// <summary>
        /// The files have no absent column, which passes without a reflection warning; unbound is a
        /// column without a property, so it is warned about once per row.
        /// </summary>
        public override string[] DataTitle => ["key", "text", "absent", "unbound"];
        public override bool IsAutoRead => true;
        public string? key { get; set; }
        public string? text { get; set; }
    }

    public sealed class NamedTable : AbstractModle<NamedTable, NamedRow>
    {
        public override string FilePath => "Named.csv";
        public override NamedRow? MakeData(string[] file) => null;
        public override void MakeData(NamedRow _p) { m_List.Add(_p); m_Dic[_p.key ?? ""] = _p; }
    }

    public sealed class CellRow : AbstractEntity
    {
        public override string[] DataTitle => [];
        public override bool IsAutoRead => false;
        public string[] cells = [];
    }

    public sealed class CellTable : AbstractModle<CellTable, CellRow>
    {
        public override string FilePath => "Cells.csv";
        public override CellRow MakeData(string[] file) => new() { cells = file };
        /// <summary>
        /// Does nothing, yet GetList still returns rows: the base class stores rows made from cells
        /// by itself.
        /// </summary>
        public override void MakeData(CellRow _p) { }
    }

    private string[] Lines(LogLevel level) => Logged.Where(e => e.Level == level).Select(e => e.Message).ToArray();

    [Fact]
    public void Rows_filled_by_name_skip_what_the_row_type_lacks()
    {
        WriteTable(ShippedFolder, "Named", "title\r\nkey,text,unbound\r\na,first,x\r\nb,second,y\r\n");

        var table = NamedTable.Instance;

        Assert.Equal(["first", "second"], table.GetList().Select(r => r.text));
        Assert.Equal("second", table.GetModleById("b")!.text);
        Assert.Equal(["没有反射到对应的属性字段:unbound", "没有反射到对应的属性字段:unbound"],
            Lines(LogLevel.Warning).Where(l => l.StartsWith("没有", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_short_line_is_logged_and_its_row_still_handed_over()
    {
        // The line ends after its first cell, so key is already set when the missing cells are met
        // and text stays null.
        WriteTable(ShippedFolder, "Named", "title\r\nkey,unbound,text\r\nc\r\n");

        var row = Assert.Single(NamedTable.Instance.GetList());

        Assert.Equal("c", row.key);
        Assert.Null(row.text);
        Assert.Contains("NamedRow解析出错", Lines(LogLevel.Error));
    }

    [Fact]
    public void Rows_made_from_cells_are_keyed_by_their_first_cell()
    {
        // Id 1 comes twice; the first row wins and the later one is dropped, leaving two rows.
        WriteTable(ShippedFolder, "Cells", "title\r\nid,name\r\n1,one\r\n2,two\r\n1,again\r\n");

        var table = CellTable.Instance;

        Assert.Equal(2, table.GetList().Count);
        Assert.Equal(["1", "one"], table.GetModleById("1")!.cells);
        Assert.Null(table.GetModleById("3"));
        Assert.Contains("@ID无对应的数据ID编号为:3", Lines(LogLevel.Warning));
    }

    [Fact]
    public void A_file_of_two_lines_gives_an_empty_table()
    {
        WriteTable(ShippedFolder, "Cells", "title\r\nid,name");

        Assert.Empty(CellTable.Instance.GetList());
    }
}
