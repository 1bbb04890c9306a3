using Gala.Server.Lottery;
using Gala.Server.Tables;
using Gala.Server.Testing;

namespace Gala.Server.Tests.Lottery;

/// <summary>
/// The weighted pick every fixed and activity pool draws with: the number drawn below the sum of the weights wins
/// the prize whose share holds it, the first share starting at 0 and each ending just before the next begins.
/// </summary>
public sealed class LotteryRulesTests
{
    // Shares: the gown 0-1, the hat 2, the thread 3-5, the ribbon 6.
    private static readonly LotteryPrize[] Pool =
    [
        new("cloth", 1, 1, 2),
        new("cloth", 2, 1, 1),
        new("material", 3, 2, 3),
        new("material", 4, 1, 1),
    ];

    private static int Total => Pool.Sum(p => p.Weight);

    /// <summary>A seed whose first number below the total is <paramref name="number"/>.</summary>
    private static int SeedDrawing(int number) =>
        Enumerable.Range(0, 10_000).First(seed => new SeededRandom(seed).Next(0, Total) == number);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(5, 3)]
    [InlineData(6, 4)]
    public void Each_number_wins_the_prize_whose_share_holds_it(int number, int prize)
    {
        var drawn = LotteryRules.Draw(new SeededRandom(SeedDrawing(number)), Pool, 1);

        Assert.Equal(prize, Assert.Single(drawn).Id);
    }

    [Fact]
    public void Ten_draws_take_ten_numbers_in_turn_and_an_empty_pool_gives_nothing()
    {
        var expected = new List<int>();
        var numbers = new SeededRandom(11);
        for (int i = 0; i < 10; i++)
        {
            int at = numbers.Next(0, Total);
            expected.Add(at < 2 ? 1 : at < 3 ? 2 : at < 6 ? 3 : 4);
        }

        Assert.Equal(expected, LotteryRules.Draw(new SeededRandom(11), Pool, 10).Select(p => p.Id));
        Assert.Empty(LotteryRules.Draw(new SeededRandom(11), [], 10));
        Assert.Empty(LotteryRules.Draw(new SeededRandom(11), null, 10));
    }
}
