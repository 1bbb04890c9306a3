/*
 * Checks that OpaqueAbove raises alpha above the threshold to 255 in the picture it returns, and
 * leaves the source's own bytes as they were.
 */
using Gala.Engine.Desktop.Pictures;

namespace Gala.Desktop.Tests.Pictures;

public class PictureAlphaTests : DesktopTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(127, 127)]
    [InlineData(128, 255)] // just over half
    [InlineData(200, 255)]
    [InlineData(255, 255)]
    public void Pixels_more_opaque_than_the_threshold_become_solid_and_the_others_keep_their_alpha(byte alpha, byte expected)
    {
        var picture = new Picture(1, 1, [10, 20, 30, alpha]);

        // Half of 255 is 127.5, so 127 stays as it is and 128 turns solid.
        var solid = picture.OpaqueAbove(0.5f);

        Assert.Equal(new byte[] { 10, 20, 30, expected }, solid.Rgba);
        Assert.Equal(alpha, picture.Rgba[3]);
    }
}
