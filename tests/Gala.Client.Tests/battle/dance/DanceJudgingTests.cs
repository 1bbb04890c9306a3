/*
 * Exercises the static rules of the dance game without a scene. They cover a stroke compared with
 * its section, a favour level turned into an index among five dance lists, the fallback when that
 * list is empty, and the final score.
 */
using Gala.Client.Battle.Dance;

namespace Gala.Client.Tests.Battle.Dance;

/// <summary>How a stroke is judged, which list of dances a favour level draws from, and how a game is scored.</summary>
public sealed class DanceJudgingTests
{
    /// <summary>
    /// Direction doesn't matter, so 5, 3, 1 matches 1, 3, 5, but 1, 5, 3 fails because it joins 1
    /// to 5. A section of one point has no pair to join, so any single point is right.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3, 5 }, new[] { 1, 3, 5 }, true)]
    [InlineData(new[] { 1, 3, 5 }, new[] { 5, 3, 1 }, true)]
    [InlineData(new[] { 1, 3, 5 }, new[] { 1, 5, 3 }, false)]
    [InlineData(new[] { 1, 3, 5 }, new[] { 1, 3, 5, 3 }, false)]
    [InlineData(new[] { 1, 3, 5 }, new[] { 1, 3 }, false)]
    [InlineData(new[] { 7 }, new[] { 7 }, true)]
    [InlineData(new[] { 7 }, new[] { 2 }, true)]
    [InlineData(new[] { 7 }, new[] { 7, 8 }, false)]
    [InlineData(new[] { 1, 3, 1 }, new[] { 1, 3, 1 }, true)]
    public void A_stroke_is_right_when_it_joins_every_neighbouring_pair_with_as_many_points(int[] section, int[] touched, bool right)
    {
        Assert.Equal(right, DanceController.IsRight(section, touched));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(6, 2)]
    [InlineData(8, 3)]
    [InlineData(9, 4)]
    [InlineData(10, 4)]
    [InlineData(-3, 0)]
    [InlineData(14, 4)]
    public void A_favour_level_clamped_to_0_to_10_picks_the_list_of_its_number_of_sections(int favour, int index)
    {
        Assert.Equal(index, DanceController.LevelIndex(favour));
    }

    /// <summary>
    /// Favour 10 asks for index 4 and falls back past 3 to 2. Favour 1 finds nothing at or below 0
    /// and goes up to 2. Favour 7 takes 1 although 4 is filled too, since lower lists go first, and
    /// -1 means that all are empty.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 1, 0, 0 }, 6, 2)]
    [InlineData(new[] { 1, 0, 1, 0, 0 }, 10, 2)]
    [InlineData(new[] { 0, 0, 1, 0, 0 }, 1, 2)]
    [InlineData(new[] { 0, 1, 0, 0, 1 }, 7, 1)]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, 5, -1)]
    public void An_empty_list_gives_way_to_the_nearest_filled_one_below_then_above(int[] filled, int favour, int index)
    {
        var levels = filled.Select(n => Enumerable.Repeat(99, n).ToList()).ToArray();
        Assert.Equal(index, DanceController.FilledLevelIndex(levels, favour));
    }

    [Fact]
    public void Every_right_section_scores_the_heart_and_sections_never_played_count_0_and_lose()
    {
        // The arguments are the number of sections and the heart for each: two results of 1 at 10
        // make 20.
        var played = DanceController.Send(new DanceGameMessage { results = [1, 2, 1, 0] }, 4, 10);
        Assert.Equal(20, played.score);
        Assert.Equal(Status.perfect, played.stats);

        // One result for three sections is padded with zeros to 2, 0, 0. Without a 1 in it the
        // score is 0.
        var cut = DanceController.Send(new DanceGameMessage { results = [2] }, 3, 10);
        Assert.Equal([2, 0, 0], cut.results);
        Assert.Equal(Status.lose, cut.stats);
        Assert.Equal(0, cut.score);
    }
}
