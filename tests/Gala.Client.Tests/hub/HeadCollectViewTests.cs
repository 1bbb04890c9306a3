/*
 * Pins the portrait grid's arithmetic for rows of three cells and the reading of a number from an
 * icon name, without a scene.
 */
using Gala.Client.Hub;

namespace Gala.Client.Tests.Hub;

/// <summary>The portrait grid's size and scroll, and icon names read as numbers.</summary>
public sealed class HeadCollectViewTests
{
    /// <summary>
    /// Twelve cells make four rows; 13 to 15 share the fifth and 16 opens the sixth.
    /// </summary>
    [Theory]
    [InlineData(0, 1014)]
    [InlineData(12, 1014)]
    [InlineData(13, 1295)]
    [InlineData(15, 1295)]
    [InlineData(16, 1550)]
    public void The_grid_is_a_screenful_up_to_twelve_then_grows_by_rows(int cells, float height) =>
        Assert.Equal(height, HeadCollectView.GridHeight(cells));

    /// <summary>
    /// Positions count from 0, so 9 opens the fourth row; the next row adds 120.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 0)]
    [InlineData(9, 480)]
    [InlineData(11, 480)]
    [InlineData(12, 600)]
    public void The_grid_scrolls_to_the_current_portrait_from_the_fourth_row(int position, float y) =>
        Assert.Equal(y, HeadCollectView.GridY(position));

    [Theory]
    [InlineData("2045007", 2045007)]
    [InlineData("head_2045007.png", 2045007)]
    [InlineData("head_x", 0)]
    [InlineData(null, 0)]
    public void An_icon_name_is_read_without_its_prefix_and_ending(string? key, int number) =>
        Assert.Equal(number, HeadCollectView.IconNumber(key));
}
