using Gala.Server.Net;
using Gala.Server.Shop;

namespace Gala.Server.Tests.Shop;

/// <summary>The exchange store's price rule: the percentage over 100 times the list price, each step in single precision, truncated.</summary>
public sealed class StorePriceTests
{
    [Theory]
    [InlineData(100, 300, 300)]
    [InlineData(80, 300, 240)]
    [InlineData(21, 300, 62)]   // 0.21f * 300 falls just short of 63
    [InlineData(13, 900, 116)]  // and 0.13f * 900 of 117
    [InlineData(50, 1, 0)]
    [InlineData(0, 300, 0)]
    public void A_price_is_the_percentage_of_the_list_price_in_single_precision(int percent, int list, int price) =>
        Assert.Equal(price, StorePrice.At(percent, list));

    [Theory]
    [InlineData(0, null, 100)]
    [InlineData(1, 1, 99)]
    [InlineData(21, 21, 79)]
    [InlineData(99, 99, 1)]
    [InlineData(100, null, 100)]   // a discount the store does not name is not taken
    [InlineData(-5, null, 100)]
    public void The_discount_is_named_and_taken_only_between_1_and_99(int stored, int? named, int percent)
    {
        var state = new PlayerState { StoreFixPercent = stored };
        Assert.Equal((named, percent), (StorePrice.Discount(state), StorePrice.Percent(state)));
    }
}
