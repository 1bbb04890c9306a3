/*
 * Checks how PrestigeRead turns its table into level rows with rewards, sorted by level. Row and
 * Table compose a text of the full width, Read writes it to the shipped folder and constructs the
 * reader, which loads the file in its constructor. The tests then look at PreModleList and at the
 * column lookup PreDic.
 */
using Gala.Client.Hub;

namespace Gala.Client.Tests.Hub;

/// <summary>The prestige table read from a small "Prestige.csv" of the test's own.</summary>
public sealed class PrestigeReadTests : ClientTest
{
    private const string Header = "prestige_id,prestige_name,prestige_text,prestige_lv,prestige_up_exp,prestige_set";

    // A data row: the named cells, twenty reward groups (the first one filled when given) and the suit-show cloth last.
    private static string Row(int level, string text = "x", string reward = ",,,", string body = "0") =>
        string.Join(",", [$"95{level}", $"Level {level}", text, $" {level}", $"{level * 100}", "s", reward, .. Enumerable.Repeat(",,,", 19), body]);

    /// <summary>
    /// A notes line comes before the headings. Headings and rows must agree on 87 cells: 6 named
    /// ones, 20 groups of 4 and the cloth.
    /// </summary>
    private static string Table(params string[] rows) =>
        "notes\r\n" + Header + string.Concat(Enumerable.Range(0, 20).Select(k => $",r{k}e,r{k}t,r{k}i,r{k}n")) + ",prestige_body\r\n"
        + string.Join("\r\n", rows) + "\r\n";

    private PrestigeRead Read(string text)
    {
        // Line ends are first reduced to LF and then widened to CRLF, so an existing CRLF doesn't
        // gain a second carriage return.
        WriteTable(ShippedFolder, "Prestige", text.Replace("\r\n", "\n", StringComparison.Ordinal).Replace("\n", "\r\n", StringComparison.Ordinal));
        return new PrestigeRead();
    }

    [Fact]
    public void Rows_are_sorted_by_level_with_their_rewards_and_the_numbers_of_the_last_cell_still_read()
    {
        // Rows go in as 3, 1, 2 to prove the sorting. Their level cell starts with a space and
        // their last cell is followed by a carriage return, yet both must parse as numbers.
        var table = Read(Table(Row(3), Row(1, reward: "50,cloth,1000010,3", body: "1000014"), Row(2)));
        Assert.Equal([1, 2, 3], table.PreModleList.Select(r => r.pmLv));
        var first = table.PreModleList[0];
        Assert.Equal(("951", "Level 1", 100, 1000014), (first.pmId, first.pmName, first.pmUpexp, first.pmBody));
        var reward = first.pmRewardArray[0];
        Assert.Equal(("50", "cloth", "1000010", "3"), (reward.RewardPrestige, reward.RewardType, reward.RewardID, reward.RewardItemNum));
        Assert.Equal(20, first.pmRewardArray.Length);
        Assert.All(first.pmRewardArray.Skip(1), r => Assert.Equal("", r.RewardType));
        // PreDic maps a heading to its column counted from 0, so the fourth heading gives 3.
        Assert.Equal(3, table.PreDic["prestige_lv"]);
    }

    [Fact]
    public void The_description_s_escapes_decode_to_a_comma_a_line_break_an_ampersand_and_a_second_line_break()
    {
        // In this verbatim string the backslash and the n are two separate characters, as in the
        // file. '|' and '^' give commas, '&' a line break, and '@' an ampersand that isn't broken
        // again.
        var table = Read(Table(Row(1, text: @"a|b&c@d\ne^f")));
        Assert.Equal("a,b\nc&d\ne,f", table.PreModleList[0].pmText);
    }

    [Theory]
    [InlineData("notes\r\n")]
    [InlineData("")]
    public void A_table_without_rows_is_empty(string text) => Assert.Empty(Read(text).PreModleList);

    [Fact]
    public void An_empty_heading_empties_the_table_and_a_row_too_short_for_its_rewards_is_left_out()
    {
        Assert.Empty(Read("notes\r\nprestige_id,,prestige_lv\r\n" + Row(1) + "\r\n").PreModleList);
        // The row for level 1 stops after five cells, so it is dropped while level 2 is still
        // read.
        Assert.Equal([2], Read(Table("951,Short,x,1,100", Row(2))).PreModleList.Select(r => r.pmLv));
    }
}
