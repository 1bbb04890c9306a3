/*
 * Pins the room's layout heights and its instant-finish price at the values where the formulas
 * change branch.
 */
using Gala.Client.Business;

namespace Gala.Client.Tests.Business;

/// <summary>The fragrance room's sizes and prices at their edges: the grids by table rows, the instant finish by seconds left.</summary>
public sealed class FragranceRoomSizesTests
{
    /// <summary>
    /// Seven and nine rows differ in height although both need three lines of three, so started
    /// lines are not what is counted.
    /// </summary>
    [Theory]
    [InlineData(0, 850)]
    [InlineData(6, 850)]
    [InlineData(7, 1008)]
    [InlineData(9, 1329)]
    public void The_material_grid_is_short_below_seven_rows_then_grows_by_rows_of_three(int rows, float height) =>
        Assert.Equal(height, IncenseFragranceRoomView.GridHeight(rows));

    /// <summary>
    /// The height drops from 1065 to 761 at nine, then gains 242 for each full four.
    /// </summary>
    [Theory]
    [InlineData(8, 1065)]
    [InlineData(9, 761)]
    [InlineData(12, 1003)]
    [InlineData(16, 1245)]
    public void The_recipe_list_is_short_below_nine_incenses_then_grows_by_rows_of_four(int incenses, float height) =>
        Assert.Equal(height, IncenseFragranceRoomView.RecipeHeight(incenses));

    /// <summary>
    /// With 5 per block, 301 seconds start a second block and cost 10; 1800 seconds are six blocks,
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    [InlineData(300, 5)]
    [InlineData(301, 10)]
    [InlineData(1800, 30)]
    public void An_instant_finish_costs_each_started_five_minutes(int seconds, int price) =>
        Assert.Equal(price, IncenseFragranceRoomView.PriceOf(seconds, 5));
}
