/*
 * Sends add_chapter_time first without a ball, where it must be refused, and then with one stored
 * directly in the player's state. The answer and the stored time are both checked, so a unit that
 * is answered but not saved would fail.
 */
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Ball;

/// <summary>The time unit a walk without a player rival gives back, on the ball under way only.</summary>
public sealed class AddChapterTimeTests : ServerTest
{
    /// <summary>
    /// Gives -1 when no ball is stored, which keeps that case apart from a ball whose time is 0.
    /// </summary>
    private int StoredTime()
    {
        int time = -1;
        EditPlayer(s => time = s.Chapter?.PartyTime ?? -1);
        return time;
    }

    [Fact]
    public async Task One_unit_is_given_back_and_stored_and_without_a_ball_it_is_refused()
    {
        await Client.AsNewPlayer("nina001");
        Assert.NotEqual(0, (await Client.Game("add_chapter_time")).Result);

        EditPlayer(s => s.Chapter = new UnfinishedChapter { ChapterId = FixtureTables.FirstChapter, PartyTime = 0, PartyFlower = 5 });
        var answer = await Client.Game("add_chapter_time");
        Assert.Equal(0, answer.Result);
        Assert.Equal("1", answer.Text("party_time"));
        Assert.Equal(1, StoredTime());
    }
}
