/*
 * Checks the buying of special stories and the giving up of tasks. Each test logs in a new player,
 * sets her purse or finished tasks with EditPlayer, sends a command and then looks at both the
 * answer and the stored state. Bought() asks the server which stories she has, while ReadPlayer()
 * shows what was taken from her.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Story;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story;

/// <summary>The special stories a player buys, the daily tasks on offer and giving a task up.</summary>
public sealed class QuestBookTests : ServerTest
{
    private static JsonObject Story(int id) => new() { ["questbook_id"] = id };

    /// <summary>
    /// This command answers with a bare array, read through List and not Data.
    /// </summary>
    private async Task<int[]> Bought() => [.. (await Client.Game("get_quest_book")).List!.Select(n => n!.GetValue<int>())];

    /// <summary>
    /// Returns the object the edit was given, not a copy, so the tests read it again after a
    /// command instead of keeping it.
    /// </summary>
    private PlayerState ReadPlayer()
    {
        PlayerState? seen = null;
        EditPlayer(s => seen = s);
        return seen!;
    }

    [Fact]
    public async Task Buying_takes_the_price_once_and_the_story_stays_bought()
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => s.Currencies["diamond"] = 100);

        Assert.Equal(0, (await Client.Game("unlock_quest_book", Story(9001))).Result);
        // Buying a story she already has succeeds as well, but costs nothing.
        Assert.Equal(0, (await Client.Game("unlock_quest_book", Story(9001))).Result);

        int[] bought = await Bought();
        Assert.Equal([9001], bought);
        // Story 9001 costs 30 diamonds: 100 - 30 = 70, where a second charge would leave 40.
        Assert.Equal(70, ReadPlayer().Currency("diamond"));
    }

    /// <summary>
    /// Each case fails for one reason: 10 diamonds do not cover 30, and 2 of the material do not
    /// cover the 3 that 9002 asks. In the last two the purse is full enough, so the story itself is
    /// the reason.
    /// </summary>
    [Theory]
    [InlineData(9001, 10, 0, 20002)] // too few diamonds
    [InlineData(9002, 100, 2, 20010)] // too few of the material
    [InlineData(9003, 100, 5, ResultCodes.InvalidField)] // a price the server cannot take
    [InlineData(4242, 100, 5, UnlockQuestBookHandler.NoSuchStory)]
    public async Task A_purchase_it_cannot_pay_is_refused_and_takes_nothing(int story, int diamonds, int material, int code)
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s =>
        {
            s.Currencies["diamond"] = diamonds;
            s.Materials["5000001"] = material;
        });

        Assert.Equal(code, (await Client.Game("unlock_quest_book", Story(story))).Result);

        Assert.Empty(await Bought());
        Assert.Equal(diamonds, ReadPlayer().Currency("diamond"));
        // The indexer throws if the entry is gone, so a refusal must leave it in place as well.
        Assert.Equal(material, ReadPlayer().Materials["5000001"]);
    }

    [Fact]
    public async Task A_material_price_takes_only_that_material()
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s =>
        {
            s.Currencies["diamond"] = 100;
            s.Materials["5000001"] = 5;
        });

        Assert.Equal(0, (await Client.Game("unlock_quest_book", Story(9002))).Result);

        // 5 - 3 = 2; the diamonds below stay at 100 because the price is in material alone.
        Assert.Equal(2, ReadPlayer().Materials["5000001"]);
        Assert.Equal(100, ReadPlayer().Currency("diamond"));
    }

    [Fact]
    public async Task A_story_its_task_unlocked_is_not_charged()
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s =>
        {
            s.Currencies["diamond"] = 100;
            // Having finished task 2002 opens story 9001, so the unlock succeeds without the usual
            // 30 diamonds.
            s.CompletedTasks = [2002];
        });

        Assert.Equal(0, (await Client.Game("unlock_quest_book", Story(9001))).Result);

        Assert.Equal(100, ReadPlayer().Currency("diamond"));
    }

    [Fact]
    public async Task Giving_up_a_held_task_removes_it_and_one_not_held_is_refused()
    {
        await Client.AsNewPlayer("nina001");
        Assert.Equal(0, (await Client.Game("accept_task", new JsonObject { ["task_id"] = 2001, ["task_type"] = 0 })).Result);

        Assert.Equal(0, (await Client.Game("delete_task", new JsonObject { ["task_id"] = 2001, ["task_type"] = 0 })).Result);
        // The same request again is refused, since the first one already took the task off her
        // list.
        Assert.Equal(ResultCodes.TaskNotOffered, (await Client.Game("delete_task", new JsonObject { ["task_id"] = 2001, ["task_type"] = 0 })).Result);

        Assert.Empty(ReadPlayer().AcceptedTasks);
    }
}
