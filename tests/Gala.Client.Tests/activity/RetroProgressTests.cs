using Gala.Client.Activity.Retro;

namespace Gala.Client.Tests.Activity;

/// <summary>The retro's slider over its rows: each row passed is one part of c, and the way to the next row fills the part.</summary>
public sealed class RetroProgressTests
{
    private static readonly float[] Six = [6, 30, 68, 128, 198, 328];

    public static TheoryData<float[], float, float> Cases() => new()
    {
        { Six, 0, 0 },
        // Below the first threshold: amount / T1 / c.
        { Six, 3, 3f / 6 / 6 },
        { Six, 6, 1f / 6 },
        { Six, 18, 1f / 6 + 12f / 24 / 6 },
        { Six, 327.5f, 5f / 6 + 129.5f / 130 / 6 },
        // At or past the last threshold: exactly 1.
        { Six, 328, 1 },
        { Six, 5000, 1 },
        { [10], 4, 0.4f },
        // A row without a box still counts as a row.
        { [5, 5, 20], 5, 2f / 3 },
        { [], 40, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_slider_stands_at_the_rows_passed_and_the_way_to_the_next(float[] thresholds, float recharged, float value) =>
        Assert.Equal(value, ActivityRetroView.Progress(thresholds, recharged), 5);
}
