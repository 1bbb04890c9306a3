/*
 * Checks that a numeric year and the time of day are dropped and each remaining dash becomes the
 * month sign; a first part such as "abcd" stays, and null gives empty text.
 */
using Gala.Client.Story.Adventure;

namespace Gala.Client.Tests.Story.Adventure;

/// <summary>A challenge's next reset as its row shows it.</summary>
public sealed class AchievementResetTextTests
{
    [Theory]
    [InlineData("2020-01-05 00:00:00", "01月05")]
    [InlineData("2019-06-03 05:00:00", "06月03")]
    [InlineData("06-03 05:00:00", "06月03")]
    [InlineData("", "")]
    [InlineData(null, "")]
    [InlineData("abcd-06-03", "abcd月06月03")]
    public void The_year_and_the_time_go_and_the_dashes_become_the_month_sign(string? time, string shown) =>
        Assert.Equal(shown, ChineseAchievementUI.ResetText(time));
}
