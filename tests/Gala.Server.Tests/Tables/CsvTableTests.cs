/*
 * Checks both ways of splitting one sample table, with quoted cells honoured or with every comma
 * taken as a break.
 */
using Gala.Server.Tables;

namespace Gala.Server.Tests.Tables;

public sealed class CsvTableTests
{
    private const string Text = "title\r\nid,name,list\r\n1,\"a, \"\"b\"\"\",x#y\r\n\r\n2,c,\"\"\r\n";

    [Fact]
    public void Record_style_tables_keep_commas_and_quotes_inside_quoted_cells()
    {
        var table = CsvTable.Parse(Text, quoted: true);

        // The empty line between the two records yields no row.
        Assert.Equal(2, table.Rows.Count);
        Assert.Equal("a, \"b\"", table.Rows[0][table.Column("name")]);
        Assert.Equal("", table.Rows[1][table.Column("list")]);
        Assert.Equal(-1, table.Column("missing"));
    }

    [Fact]
    public void Line_style_tables_split_at_every_comma()
    {
        var table = CsvTable.Parse(Text, quoted: false);

        // The comma inside the quoted name splits too, so the first record's three cells become
        // four.
        Assert.Equal(4, table.Rows[0].Length);
    }
}
