/*
 * Pins each listed easing curve at progress 0, 0.5 and 1 through `Easing.Evaluate`, and checks
 * that progress beyond those ends is clamped.
 */
namespace Gala.Engine.Tests.Tweens;

public sealed class EasingTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.5f)]
    [InlineData(Ease.InSine, 0.29289f)]
    [InlineData(Ease.OutSine, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InBack, -0.08770f)]
    [InlineData(Ease.OutBack, 1.08770f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    [InlineData(Ease.InElastic, -0.015625f)]
    [InlineData(Ease.OutElastic, 1.015625f)]
    [InlineData(Ease.InOutElastic, 0.5f)]
    [InlineData(Ease.InBounce, 0.23438f)]
    [InlineData(Ease.OutBounce, 0.76563f)]
    [InlineData(Ease.InOutBounce, 0.5f)]
    public void Every_ease_starts_at_0_ends_at_1_and_has_its_midpoint(Ease ease, float half)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        // Halves follow from the curve: InQuad gives 0.5 squared, 0.25, and OutQuad mirrors it to
        // 0.75. Back and elastic curves leave the 0 to 1 range here, so results must not be
        // clamped, only progress.
        Assert.Equal(half, Easing.Evaluate(ease, 0.5f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    [Fact]
    public void Progress_outside_0_to_1_is_held_at_the_ends()
    {
        // Back curves overshoot, so extrapolating them would miss these exact ends.
        Assert.Equal(0f, Easing.Evaluate(Ease.OutBack, -1f));
        Assert.Equal(1f, Easing.Evaluate(Ease.InBack, 2f));
    }
}
