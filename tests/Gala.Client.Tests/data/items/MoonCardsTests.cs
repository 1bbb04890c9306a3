/*
 * Exercises the moon card table, which GetMoonCard reads on demand into a static map. The tests
 * write the file in different shapes and use mooncardMap to tell a read that never began from one
 * that stopped partway.
 */
using Gala.Client.Data.Items;

namespace Gala.Client.Tests.Data.Items;

public sealed class MoonCardsTests : ItemTest
{
    /// <summary>
    /// The icon lands at index 40: three filled cells, then 38 commas.
    /// </summary>
    private static string Line(string id, string icon) =>
        id + ",Pass,Daily diamonds" + string.Concat(Enumerable.Repeat(",", 37)) + "," + icon;

    [Fact]
    public void Cells_are_taken_by_position_and_the_icon_loses_only_its_carriage_return()
    {
        WriteTable(ShippedFolder, "MoonCard", "title\nnames\n" + Line("5001", "card_1\r") + "\n" + Line("x", "card_2") + "\n");

        var card = MoonCards.GetMoonCard(5001)!;

        Assert.Equal(("Pass", "Daily diamonds", "card_1"), (card.name, card.text, card.icon));
        // The id "x" is not a number, so its card is stored under 0.
        Assert.Equal("card_2", MoonCards.GetMoonCard(0)!.icon);
    }

    [Fact]
    public void A_short_file_creates_no_map_and_is_tried_again()
    {
        Table("MoonCard", "title", "names");
        Assert.Null(MoonCards.GetMoonCard(5001));
        Assert.Null(MoonCards.mooncardMap);

        Table("MoonCard", "title", "names", Line("5001", "card_1"));
        Assert.NotNull(MoonCards.GetMoonCard(5001));
    }

    [Fact]
    public void A_short_line_stops_the_reading_and_the_table_is_not_read_again()
    {
        Table("MoonCard", "title", "names", Line("5001", "card_1"), "5002,Short,line");

        Assert.Throws<InvalidDataException>(() => MoonCards.GetMoonCard(5001));
        // The map existed before the short line failed, so this lookup finds 5001 in it and does
        // not throw again.
        Assert.NotNull(MoonCards.GetMoonCard(5001));
    }
}
