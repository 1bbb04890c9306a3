using Gala.Client.Battle.Rival;

namespace Gala.Client.Tests.Battle;

/// <summary>One side of a bout, step by step: when its flowers light, where its score stops and its bar ends.</summary>
public sealed class RivalBoutTests
{
    private const int Base = 1000;

    /// <summary>Runs a side to its end: the counter at each lit flower, the counter, score and bar at the end.</summary>
    private static (List<int> Lit, RivalManger.SideStep End, List<int> Scores) Play(int final, int flowers)
    {
        var side = new RivalManger.SideStep(0, 0, 0, 0, false);
        var lit = new List<int>();
        var scores = new List<int>();
        for (int guard = 0; guard < 1000 && !side.Finished; guard++)
        {
            int before = side.Lit;
            side = RivalManger.Advance(side, final, flowers, Base);
            if (side.Lit > before) lit.Add(side.Counter);
            scores.Add(side.Score);
        }
        return (lit, side, scores);
    }

    [Theory]
    [InlineData(1200, 1, new[] { 100 }, 180, 0.36f)]
    [InlineData(1240, 1, new[] { 100 }, 200, 0.39f)]
    [InlineData(2600, 5, new[] { 100, 200, 300, 400, 500 }, 560, 1.12f)]
    [InlineData(970, 0, new int[0], 100, 0.19f)]
    public void A_side_lights_a_flower_per_hundred_and_finishes_at_its_final_score(int final, int flowers, int[] litAt, int endAt, float bar)
    {
        var (lit, end, _) = Play(final, flowers);

        Assert.Equal(litAt, lit);
        Assert.Equal(endAt, end.Counter);
        Assert.Equal(final, end.Score);
        Assert.Equal(bar, end.Bar, 3);
    }

    [Fact]
    public void A_score_between_flowers_runs_no_further_than_the_span_allows()
    {
        Assert.Equal(1237, Play(1240, 1).Scores.Take(39).Max());
        // Without flowers the score climbs to 950 at 95 and stops there until the side finishes.
        Assert.Equal(950, Play(970, 0).Scores[18]);
        Assert.Equal(1000, Play(1200, 1).Scores[19]);
    }

    [Theory]
    [InlineData(0, Base)]
    [InlineData(1, Base / 4)]
    [InlineData(4, Base / 4)]
    [InlineData(5, Base)]
    [InlineData(6, 2 * Base)]
    public void The_span_of_a_hundred_follows_the_flowers_lit(int flowers, int span) =>
        Assert.Equal(span, RivalManger.CurrBaseScore(flowers, Base));
}
