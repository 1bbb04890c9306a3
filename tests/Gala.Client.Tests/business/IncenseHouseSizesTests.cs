using Gala.Client.Business;

namespace Gala.Client.Tests.Business;

/// <summary>The incense grid's and the reward grid's heights at the counts where they start to grow.</summary>
public sealed class IncenseHouseSizesTests
{
    [Theory]
    [InlineData(0, 1065f)]
    [InlineData(12, 1065f)]
    [InlineData(13, 1220f)]  // the first count past the short list
    [InlineData(14, 1220f)]
    [InlineData(15, 1457f)]
    public void The_incense_grid_is_short_below_thirteen_and_then_grows_by_rows_of_three(int count, float height) =>
        Assert.Equal(height, IncenseHouseView.ListHeight(count));

    [Theory]
    [InlineData(6, 483f)]
    [InlineData(7, 673f)]   // the first count past the short grid
    [InlineData(9, 673f)]
    [InlineData(10, 889f)]
    public void The_reward_grid_is_short_below_seven_and_then_grows_by_started_rows_of_three(int count, float height) =>
        Assert.Equal(height, IncenseHouseView.RewardHeight(count));
}
