using Gala.Content.Art.Shop;

namespace Gala.Content.Tests.Art;

/// <summary>The purchase posters price their real-money goods with the one sign the mall beside them shows.</summary>
public sealed class TokenBuyArtTests
{
    [Fact]
    public void Every_price_on_a_poster_is_in_game_money_or_carries_the_malls_sign()
    {
        var prices = TokenBuyArt.DrawnPrices.SelectMany(p => p.Value).ToList();

        Assert.Contains(prices, p => p.StartsWith(TokenBuyArt.MoneySign, StringComparison.Ordinal));
        Assert.All(prices, price => Assert.Matches($"^({System.Text.RegularExpressions.Regex.Escape(TokenBuyArt.MoneySign)}[0-9]+|[0-9]+ (diamonds|coins))$", price));
    }
}
