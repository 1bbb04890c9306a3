/*
 * Checks how `CanvasScaler` fits a canvas to the screen, and that taps and point conversions still
 * agree with the layout at other screen sizes. Tests set the screen size, build widgets in canvas
 * units and compare the results in pixels or local units.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests;

public class CanvasScalerTests : UiTest
{
    [Theory]
    [InlineData(1080, 1920, 0f, 1f, 1080f, 1920f)]
    [InlineData(540, 960, 0f, 0.5f, 1080f, 1920f)]
    [InlineData(540, 960, 1f, 0.5f, 1080f, 1920f)]
    [InlineData(1920, 1080, 0f, 1.7778f, 1080f, 607.5f)]   // wide, following the width
    [InlineData(1920, 1080, 1f, 0.5625f, 3413.3f, 1920f)]  // wide, following the height
    [InlineData(1920, 1080, 0.5f, 1f, 1920f, 1080f)]       // halfway on the log scale
    public void Scale_follows_the_screen_against_the_reference(int w, int h, float match, float scale, float canvasW, float canvasH)
    {
        Gala.Engine.Screen.SetSize(w, h);
        var c = MakeCanvas();
        c.GetComponent<CanvasScaler>()!.MatchWidthOrHeight = match;
        Stage.Step();

        // At 1920 by 1080 the width ratio is 1.7778 and the height ratio 0.5625. Matching halfway
        // on the log scale gives the root of their product, 1. The canvas size is the screen size
        // divided by the scale, so 1080 / 1.7778 = 607.5.
        Assert.Equal(scale, c.ScaleFactor, 3);
        Assert.Equal(canvasW, c.Transform.Size.X, 0);
        Assert.Equal(canvasH, c.Transform.Size.Y, 0);
        Assert.Equal(new Vector3(w / 2f, h / 2f, 0), c.Transform.Position);
    }

    [Fact]
    public void A_resized_screen_is_followed_and_taps_land_on_the_same_widget()
    {
        var c = MakeCanvas();
        var (button, clicks) = CountingButton(c, "Corner", new(400, 800), new(200, 200));
        TestInput.Tap(button);

        Gala.Engine.Screen.SetSize(540, 960);
        Stage.Step();
        // Half the screen halves the offsets from the centre: 270 + 400 / 2 = 470 and 480 + 800 /
        // 2 = 880.
        Assert.Equal(new Vector2(470, 880), TestInput.ScreenPointOf(button.SceneObject));
        TestInput.TapAt(new Vector2(470, 880));

        Assert.Equal(2, clicks());
    }

    [Fact]
    public void Screen_points_convert_to_local_points_of_scaled_and_rotated_rectangles()
    {
        Gala.Engine.Screen.SetSize(540, 960);
        var c = MakeCanvas();
        var panel = Rect(c, "Panel", new(100, 0), new(300, 100));
        panel.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        Stage.Step();

        // Canvas point (100, 50) is on the panel's local x axis at 50 after the quarter turn; in pixels that is halved.
        var screen = ScreenOf(c, new Vector2(100, 50));
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(panel.Transform, screen, null, out var local));
        Assert.Equal(50f, local.X, 2);
        Assert.Equal(0f, local.Y, 2);
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(panel.Transform, screen, null));
        // After the quarter turn the panel spans only X 50 to 150, so canvas X 250 lies outside,
        // though its unturned width would reach that far.
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(panel.Transform, ScreenOf(c, new Vector2(250, 0)), null));
    }
}
