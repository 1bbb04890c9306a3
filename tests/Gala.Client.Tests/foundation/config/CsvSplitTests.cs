using qzv.CsvReader;

namespace Gala.Client.Tests.Foundation.Config;

public sealed class CsvSplitTests
{
    [Fact]
    public void A_table_with_quotes_line_breaks_crlf_ends_and_blank_lines_splits_into_its_exact_cells()
    {
        const string text =
            "title row,,\r\n" +
            "id,name,desc\r\n" +
            "\r\n" +
            "1,\"Smith, John\",\"He said \"\"hi\"\"\"\r\n" +
            "2,plain  ,\"line one\r\nline two\"\r\n" +
            ",,\r\n" +
            "3, lead,x\r\n" +
            "\0\0\0";

        string[][] rows = CsvReader.SplitToLine(text);

        Assert.Equal(
        [
            ["title row", "", ""],
            ["id", "name", "desc"],
            ["1", "Smith, John", "He said \"hi\""],
            ["2", "plain", "line one\r\nline two"],
            ["3", " lead", "x"],
        ], rows);
    }

    [Theory]
    [InlineData("a,\"b,c\",d", "a|b,c|d")]
    [InlineData("x\"y,z\"w", "xy,zw")] // a quote mid-cell opens a quoted stretch; the cell goes on after it
    [InlineData("\"a\"\"b\"", "a\"b")]
    [InlineData("\"a\"\"\"", "a\"")]
    [InlineData("\"abc", "abc")] // quotes left open run to the end
    [InlineData("abc\"", "abc")]
    [InlineData("a ,\t b\t", "a|\t b")] // trailing white space goes, leading stays
    [InlineData("   ,x", "|x")]
    [InlineData("\" \u3000\",x", "|x")] // blanks inside quotes too, ideographic space included
    [InlineData("a\n\n\nb", "a / b")]
    [InlineData("a\0b", "a / b")]
    [InlineData("a\rb", "a / b")]
    [InlineData(",,\n\"\",\"\"\n  ,  ", "")] // lines of commas, blanks and empty quotes are not rows
    [InlineData("a,b\nc", "a|b / c")]
    [InlineData("", "")]
    public void The_dialect(string text, string expected)
    {
        string shown = string.Join(" / ", CsvReader.SplitToLine(text).Select(row => string.Join("|", row)));

        Assert.Equal(expected, shown);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData(" \t", "")]
    [InlineData(" a ", " a ")]
    public void TryTrimEnd_empties_only_blank_texts(string data, string expected)
    {
        Assert.Equal(expected, CsvReader.TryTrimEnd(data));
    }

    [Fact]
    public void EmptyLine_is_true_only_when_no_cell_holds_text()
    {
        Assert.True(CsvReader.EmptyLine(["", null, ""]));
        Assert.False(CsvReader.EmptyLine(["", " "]));
    }
}
