using Gala.Server.Battle;

namespace Gala.Server.Tests.Battle;

/// <summary>The flowers a score earns against the party's base score: one at the base, one more for each further quarter, five at most.</summary>
public sealed class ContestRulesTests
{
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(99, 100, 0)]
    [InlineData(100, 100, 1)]
    [InlineData(124, 100, 1)]
    [InlineData(125, 100, 2)]
    [InlineData(199, 100, 4)]
    [InlineData(200, 100, 5)]
    [InlineData(10_000, 100, 5)]
    // A party without a base: any score earns them all, none earns nothing.
    [InlineData(1, 0, 5)]
    [InlineData(0, 0, 0)]
    public void A_score_earns_its_flowers_against_the_base(int score, int baseScore, int flowers)
    {
        Assert.Equal(flowers, ContestRules.Flowers(score, baseScore));
    }
}
