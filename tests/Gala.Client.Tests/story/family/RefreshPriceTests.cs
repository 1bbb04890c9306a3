using Gala.Client.Story.Family;

namespace Gala.Client.Tests.Story.Family;

public sealed class RefreshPriceTests
{
    [Theory]
    [InlineData(2, 2, new[] { 10, 20 }, 10)]
    [InlineData(2, 1, new[] { 10, 20 }, 20)]
    [InlineData(3, 3, new[] { 10, 20 }, 10)]
    [InlineData(3, 1, new[] { 10, 20 }, 20)] // past the list the last price repeats
    [InlineData(1, 3, new[] { 10, 20 }, 10)] // more left than a day gives counts as none used
    [InlineData(2, 0, new int[0], 0)]
    public void The_next_refresh_costs_the_price_of_the_refreshes_taken(int aDay, int left, int[] prices, int price) =>
        Assert.Equal(price, FamilyUIFram.Price(aDay, left, prices));
}
