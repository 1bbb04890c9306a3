/*
 * Puts a list straight into the shared variable table, or clears it, then asks
 * PlayerInfo.PriceCoin for the price at a zero-based index.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;

namespace Gala.Client.Tests.Hub;

/// <summary>The diamond price of the day's coin purchases, read from the game variable "buy_coin_price".</summary>
public sealed class TopBarPriceTests : ClientTest
{
    [Theory]
    [InlineData("20;40;60", 0, 20)]
    [InlineData("20;40;60", 2, 60)]
    [InlineData("20;40;60", 5, 60)]
    [InlineData("20;x;60", 1, 0)]
    [InlineData(null, 0, 160)]
    [InlineData(null, 5, 160)]
    [InlineData("20;40;60", -1, 160)]
    public void The_nth_purchase_costs_its_part_the_last_past_the_end_and_160_when_it_cannot_be_told(string? prices, int index, int price)
    {
        // Null stands for a missing key. An unreadable part costs 0, while a missing list or index
        // -1 costs 160.
        ZhLanguage.mDicZhVariable = prices is null ? [] : new() { ["buy_coin_price"] = prices };
        Assert.Equal(price, PlayerInfo.PriceCoin(index));
    }
}
