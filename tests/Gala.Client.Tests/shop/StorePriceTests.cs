using Gala.Client.Shop;

namespace Gala.Client.Tests.Shop;

/// <summary>The exchange store's price of a list price at its factor, worked out in single precision as the server charges it.</summary>
public sealed class StorePriceTests
{
    [Theory]
    [InlineData(300, 100, 300)]
    [InlineData(300, 80, 240)]
    [InlineData(300, 21, 62)]   // 0.21f * 300 falls just short of 63
    [InlineData(900, 13, 116)]
    [InlineData(1, 50, 0)]
    public void A_price_is_the_factor_of_the_list_price_in_single_precision(int list, int percent, int price) =>
        Assert.Equal(price, StoreExchange.PrecentGoodsPrice(list, percent));
}
