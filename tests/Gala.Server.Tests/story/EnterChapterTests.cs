/*
 * Checks who may enter a ball and what it costs. One theory tries chapters that are open, closed
 * or not named at all; the other sets the player's power around the cost of the first chapter and
 * compares the check made beforehand, the entry itself and the power left in the stored state.
 */
using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story;

public sealed class EnterChapterTests : ServerTest
{
    private static JsonObject Ball(string chapter) => new() { ["chapter_id"] = chapter, ["cloth_id_list"] = new JsonArray() };

    /// <summary>
    /// Reads the power through an edit that changes nothing, so it shows the stored value and not
    /// what an answer claims.
    /// </summary>
    private int StoredPower()
    {
        int power = 0;
        EditPlayer(s => power = s.Currency("power"));
        return power;
    }

    [Theory]
    [InlineData(FixtureTables.FirstChapter, 0)]
    [InlineData("3000102", 19003)]
    [InlineData("", 19003)]
    public async Task Only_a_chapter_open_to_the_player_can_be_entered(string chapter, int result)
    {
        await Client.AsNewPlayer("rosa001");

        var answer = await Client.Game("enter_chapter", Ball(chapter));

        Assert.Equal(result, answer.Result);
    }

    /// <summary>
    /// The exact cost is enough and leaves 0, one more leaves 1, and one less is refused with the
    /// power untouched.
    /// </summary>
    [Theory]
    [InlineData(FixtureTables.FirstCost, 0, 0)]
    [InlineData(FixtureTables.FirstCost + 1, 0, 1)]
    [InlineData(FixtureTables.FirstCost - 1, 19003, FixtureTables.FirstCost - 1)]
    public async Task A_ball_is_entered_with_power_that_covers_its_cost_as_the_check_before_it_says(int power, int result, int left)
    {
        await Client.AsNewPlayer("rosa002");
        EditPlayer(s => s.Currencies["power"] = power);

        // The check has to come before the entry, which takes the power: with exactly the cost, a
        // later check would see 0.
        var check = await Client.Game("is_can_enter_chapter", Ball(FixtureTables.FirstChapter));
        var answer = await Client.Game("enter_chapter", Ball(FixtureTables.FirstChapter));

        Assert.Equal(result, answer.Result);
        Assert.Equal(result == 0 ? "1" : "0", check.Text("is_power_enough"));
        Assert.Equal(left, StoredPower());
    }
}
