/*
 * Checks how SplitAlpha.Combine joins a colour picture with a mask, on small pictures that Solid
 * fills with one colour.
 */
using Gala.Engine.Desktop.Pictures;

namespace Gala.Desktop.Tests.Pictures;

public class SplitAlphaTests
{
    private static Picture Solid(int w, int h, byte r, byte g, byte b, byte a = 255) =>
        new(w, h, Enumerable.Range(0, w * h).SelectMany(_ => new[] { r, g, b, a }).ToArray());

    [Fact]
    public void Colour_comes_from_the_first_picture_and_alpha_from_the_red_of_the_second()
    {
        var mask = Solid(2, 1, 0, 0, 0);
        // The mask's own alpha is 255 throughout, so the 0 expected on the right can only come
        // from its red.
        mask.Rgba[0] = 255; // left pixel white, right black
        var joined = SplitAlpha.Combine(Solid(2, 1, 10, 20, 30), mask);
        Assert.Equal(((byte)10, (byte)20, (byte)30, (byte)255), joined[0, 0]);
        Assert.Equal(((byte)10, (byte)20, (byte)30, (byte)0), joined[1, 0]);
    }

    [Fact]
    public void A_mask_of_another_size_is_sampled_at_the_colour_pictures_size()
    {
        var mask = Solid(2, 2, 0, 0, 0);
        // Each mask pixel covers 2 by 2 pixels of the result: (1, 1) still lies in the first, (2,
        // 1) and (1, 2) in its neighbours, with no blending between them.
        mask.Rgba[0] = 200; // top-left quarter
        var joined = SplitAlpha.Combine(Solid(4, 4, 1, 2, 3), mask);
        Assert.Equal(200, joined[1, 1].A);
        Assert.Equal(0, joined[2, 1].A);
        Assert.Equal(0, joined[1, 2].A);
    }
}
