/*
 * Checks how PartyMainDown turns month card lines into cards keyed by id, when a card counts as
 * giving a bag, and which names PlainAssetName accepts for a picture.
 */
using Gala.Client.Hub;

namespace Gala.Client.Tests.Hub;

public sealed class MonthCardTableTests
{
    /// <summary>
    /// Builds 17 cells: five filled, nine empty, then the two amounts at indexes 14 and 15 and the
    /// icon at 16.
    /// </summary>
    private static string Row(string id, string diamond, string power) =>
        string.Join(",", [id, "name", "text", "1", "30", .. Enumerable.Repeat("", 9), diamond, power, "icon"]);

    [Fact]
    public void The_table_is_read_from_its_last_row_the_earlier_row_standing_on_a_repeated_id()
    {
        // Reading upwards meets 5001 with 1 and 2 first; the top row then replaces it with 60 and
        // 0, while the key keeps its first place. Empty and short lines are skipped.
        string[] lines = [Row("5001", "60", "0"), Row("5002", "100", "20"), "", Row("5001", "1", "2") + "\r", "short,row", ""];

        var cards = PartyMainDown.ReadMonthCard(lines);

        Assert.Equal(["5001", "5002"], cards.Keys);
        Assert.Equal(("60", "0"), (cards["5001"].diamondget, cards["5001"].coinget));
        Assert.Equal(("100", "20"), (cards["5002"].diamondget, cards["5002"].coinget));
    }

    [Theory]
    [InlineData("60", "", true)]
    [InlineData("", "5", true)]
    [InlineData("", "", false)]
    public void A_card_gives_a_bag_when_either_amount_is_set(string diamond, string power, bool bag) =>
        Assert.Equal(bag, new PartyMainDown.MonthCardUI { diamondget = diamond, coinget = power }.HasBag);

    /// <summary>
    /// A dot inside a name is fine, but separators, a colon, a NUL character, ".." and an empty
    /// name are refused.
    /// </summary>
    [Theory]
    [InlineData("mooncard_1", true)]
    [InlineData("poster.png", true)]
    [InlineData("", false)]
    [InlineData("../secret", false)]
    [InlineData("..", false)]
    [InlineData("a/b", false)]
    [InlineData("a\\b", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:x", false)]
    [InlineData("a\0b", false)]
    public void Only_a_plain_name_names_a_picture(string name, bool plain) => Assert.Equal(plain, PlainAssetName.Is(name));
}
