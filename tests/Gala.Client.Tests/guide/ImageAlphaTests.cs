/*
 * Checks how ImageAlpha moves the blue channel of an image while red, green and alpha stay put.
 * Pulse puts the component on a fresh image and each test then advances it with Stage.Step, one
 * change of blue per frame. The short test looks at the first frame's direction, the long one at
 * 200 frames and at the colour standing still once the component is gone.
 */
using Gala.Client.Guide;
using Gala.Engine;

namespace Gala.Client.Tests.Guide;

/// <summary>The blue pulse of an image, frame by frame.</summary>
public sealed class ImageAlphaTests : ClientTest
{
    private static (Image Image, ImageAlpha Pulse) Pulse(Color start)
    {
        var image = new SceneObject("Back").AddComponent<Image>();
        image.Color = start;
        return (image, image.SceneObject.AddComponent<ImageAlpha>());
    }

    [Theory]
    [InlineData(1f, -1)]
    [InlineData(0.9f, -1)]
    [InlineData(0.72f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0f, 1)]
    public void The_first_frame_darkens_a_bright_blue_and_raises_one_at_or_below_0_72(float blue, int direction)
    {
        var (image, _) = Pulse(new Color(0.3f, 0.6f, blue, 0.8f));

        Stage.Step();

        Assert.Equal(blue + direction * ImageAlpha.Step, image.Color.B, 4);
        Assert.Equal((0.3f, 0.6f, 0.8f), (image.Color.R, image.Color.G, image.Color.A));
    }

    [Fact]
    public void A_full_colour_image_swings_between_0_72_and_1_until_the_pulse_is_removed()
    {
        var (image, pulse) = Pulse(Color.White);
        var blues = new List<float>();

        for (int i = 0; i < 200; i++)
        {
            Stage.Step();
            blues.Add(image.Color.B);
        }

        Assert.InRange(blues.Min(), ImageAlpha.Low - 0.011f, ImageAlpha.Low);
        // The pulse starts near 1, so the opening frames would satisfy this by themselves;
        // skipping 30 demands a real climb back.
        Assert.True(blues.Skip(30).Max() >= ImageAlpha.High - 0.011f, "it never rose back to full blue");
        Assert.True(blues.Count(b => b < ImageAlpha.Low - 0.011f || b > ImageAlpha.High) == 0, "it left its bounds");
        // Turns at both ends: down from 1, up from 0.72, down again.
        int firstLow = blues.FindIndex(b => b <= ImageAlpha.Low + 1e-4f);
        // From 1 down to 0.72 is 0.28, about 28 frames at roughly 0.01 a frame.
        Assert.True(firstLow is > 20 and < 35, $"first low at frame {firstLow}");
        Assert.True(blues[firstLow + 5] > blues[firstLow]);

        Component.DestroyImmediate(pulse);
        float held = image.Color.B;
        Stage.Step(5);
        Assert.Equal(held, image.Color.B);
    }
}
