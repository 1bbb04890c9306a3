/*
 * Checks how a cloth row's position, size and colour cells become a rectangle on the doll and a
 * fill for its pictures. The tests make a one-row table with Row, so they pass through the same
 * parser as a real file and depend on its column positions.
 */
using Gala.Content.Art.Data;
using Gala.Content.Art.Shared;
using SkiaSharp;

namespace Gala.Content.Tests.Art;

public sealed class ClothPlacementTests
{
    /// <summary>
    /// Fills just the cells these tests need in a row of 45 and leaves the others empty. Two lines
    /// go before it because the parser treats them as headings, which makes the row the first
    /// result.
    /// </summary>
    private static ClothRow Row(string kind, string x, string y, string w, string h, string colour = "")
    {
        var cells = new string[45];
        Array.Fill(cells, "");
        (cells[0], cells[2], cells[15], cells[19], cells[26], cells[27], cells[28], cells[29], cells[31]) =
            ("1000001", colour, kind, "1000001", x, y, w, h, "c1000001");
        return ClothRow.Read("clothes\r\nhead\r\n" + string.Join(",", cells) + "\r\n")[0];
    }

    [Theory]
    [InlineData("hair", "0", "-525", "300", "480", true)]
    [InlineData("hair", "0", "-640", "560", "640", false)]
    [InlineData("bra", "0", "-297.5", "200", "125", true)]
    [InlineData("bag", "300", "120", "260", "300", false)]
    [InlineData("partner", "370", "10", "340", "660", true)]
    public void A_piece_fits_when_its_centre_and_size_keep_it_inside_its_kinds_place(string kind, string x, string y, string w, string h, bool fits) =>
        Assert.Equal(fits, !ClothPlacement.Misplaced([Row(kind, x, y, w, h)]).Any());

    [Fact]
    public void The_position_is_the_centre_of_the_piece_from_the_centre_of_the_doll()
    {
        var rect = Row("hair", "0", "-525", "300", "480").Rect();
        // The doll's centre is at (540, 960) and negative y goes up: the piece's centre is (540,
        // 960 - 525 = 435), and half of 300 by 480 on each side gives 390 to 690 across and 195 to
        // 675 down.
        Assert.Equal(new SKRect(390, 195, 690, 675), rect);
    }

    [Fact]
    public void The_art_colour_of_a_row_is_the_fill_of_its_pictures()
    {
        var row = Row("hair", "0", "-525", "300", "480", "#C9CFE0");
        Assert.Equal(new SKColor(0xC9, 0xCF, 0xE0), row.SwatchFor("1000001").Base);
        // With the colour cell empty, the swatch is derived from the picture's name instead.
        Assert.Equal(Swatch.Of("1000001"), Row("hair", "0", "-525", "300", "480").SwatchFor("1000001"));
    }
}
