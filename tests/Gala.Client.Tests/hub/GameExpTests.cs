/*
 * Checks the experience totals GameExp reads from "Exp.csv", where two heading lines come before
 * one row per level. Tests write a table into the shipped folder first and then ask for totals by
 * level, or for the span between two levels. Broken rows, odd line ends and a missing file are
 * covered as well.
 */
using Gala.Client.Hub;

namespace Gala.Client.Tests.Hub;

public sealed class GameExpTests : ClientTest
{
    private const string Head = "level,total\r\nlevel,exp\r\n";

    /// <summary>
    /// Three rows still answer for level 4, repeating the last total of 250; with two rows, level 3
    /// repeats 1200 and level 4 already gets BeyondTable. An empty line or a row lacking its total
    /// counts as 0 and keeps its place, so later levels don't shift.
    /// </summary>
    public static TheoryData<string, string, int[]> Tables => new()
    {
        // text of "Exp.csv", what it is, the totals of levels 1 to 4
        { Head + "1,0\r\n2,100\r\n3,250", "CRLF rows", [0, 100, 250, 250] },
        { "level,total\nlevel,exp\n1,0\n2,1200", "LF only, the last row without a line end", [0, 1200, 1200, GameExp.BeyondTable] },
        { Head + "1,0\r\n2,100\r\n3,250\r\n", "a text ending in a line break", [0, 100, 250, 250] },
        { Head + "1,0\r\n\r\n3,250", "an empty line between rows", [0, 0, 250, 250] },
        { Head + "1,0\r\n2\r\n3,250", "a row without a second cell", [0, 0, 250, 250] },
        { Head, "headers only", [0, 0, 0, 0] },
        { "", "an empty text", [0, 0, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Each_level_begins_at_the_total_its_row_gives(string text, string what, int[] totals)
    {
        WriteTable(ShippedFolder, "Exp", text);
        Assert.True(totals.SequenceEqual(Enumerable.Range(1, 4).Select(GameExp.GetUpGameExp)), what);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(5)]
    public void A_level_outside_the_table_gives_the_sentinel(int level)
    {
        WriteTable(ShippedFolder, "Exp", Head + "1,0\r\n2,100\r\n3,250\r\n");
        Assert.Equal(GameExp.BeyondTable, GameExp.GetUpGameExp(level));
    }

    [Theory]
    [InlineData(Head + "1,0\r\n2,100\r\n3,250\r\n")]
    [InlineData(Head + "1,0\r\n2,100\r\n3,250")]
    public void The_last_listed_level_spans_nothing_whether_or_not_the_text_ends_in_a_line_break(string text)
    {
        WriteTable(ShippedFolder, "Exp", text);
        // A span is the next total minus this one: 100 - 0, 250 - 100, then 250 - 250 for the last
        // level.
        Assert.Equal((100, 150, 0), (GameExp.GetUpAGameExp(1), GameExp.GetUpAGameExp(2), GameExp.GetUpAGameExp(3)));
    }

    [Fact]
    public void A_table_that_could_not_be_read_is_read_again_once_it_is_there()
    {
        // With no file the answer is 0, and that failure must not be remembered, or the table
        // written next would go unseen.
        Assert.Equal(0, GameExp.GetUpGameExp(2));
        WriteTable(ShippedFolder, "Exp", Head + "1,0\r\n2,100");
        Assert.Equal(100, GameExp.GetUpGameExp(2));
    }
}
