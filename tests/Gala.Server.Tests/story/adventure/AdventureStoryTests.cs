/*
 * Checks which stories the server lists as unlocked and which as having their points counter met.
 * The constructor writes the story table, each test logs in a new player, and Book sends the
 * request and turns the answer's two lists into int arrays. The theory sets favour and points
 * straight on the stored player before asking.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story.Adventure;

/// <summary>
/// "get_adventure_story" on one NPC's three stories: none needed, favour 2 with 10 points, favour 3 with no points;
/// another NPC's story is never answered for her.
/// </summary>
public sealed class AdventureStoryTests : ServerTest
{
    public AdventureStoryTests()
    {
        Directory.CreateDirectory(TablesFolder);
        // Story 72 appears twice, the second time with no conditions. The cases expect 72 to stay
        // locked at favour 0 and 0 points, so the first row of an id has to be the one that
        // counts.
        File.WriteAllText(Path.Combine(TablesFolder, "AdventureStoryBook.csv"),
            "stories\r\nadventure_story_id,adventure_story_npc_id,adventure_story_condition1_npc_favor,adventure_story_scene_id,adventure_story_counter_points,note\r\n"
            + "71,4000058,0,8001001,0,x\r\n72,4000058,2,8001001,10,x\r\n73,4000058,3,8001001,0,x\r\n74,4000060,0,8001001,0,x\r\n72,4000058,0,8001001,0,x\r\n");
    }

    private async Task<(int[] Unlocked, int[] Counted)> Book(string npc = "4000058")
    {
        var answer = await Client.Game("get_adventure_story", new JsonObject { ["npc_id"] = npc });
        Assert.Equal(0, answer.Result);
        static int[] Ids(JsonNode? node) => node!.AsArray().Select(n => (int)n!).ToArray();
        return (Ids(answer.Data["counter1"]), Ids(answer.Data["counter2"]));
    }

    /// <summary>
    /// Story 73 needs favour 3 but 0 points, so it is counted from the start yet unlocked only in
    /// the last case. Story 72 needs 10 points: 9 leaves it out of both lists.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 71 }, new[] { 71, 73 })]
    [InlineData(2, 9, new[] { 71 }, new[] { 71, 73 })]
    [InlineData(2, 10, new[] { 71, 72 }, new[] { 71, 72, 73 })]
    [InlineData(3, 10, new[] { 71, 72, 73 }, new[] { 71, 72, 73 })]
    public async Task A_story_is_unlocked_once_its_favour_and_its_counter_are_both_met(int favour, int points, int[] unlocked, int[] counted)
    {
        await Client.AsNewPlayer("mei001");
        EditPlayer(s =>
        {
            if (favour > 0) s.Npcs["4000058"] = new NpcRelation { FavorLevel = favour };
            s.AchievementPoints["8001001"] = points;
        });

        var book = await Book();

        Assert.Equal(unlocked, book.Unlocked);
        Assert.Equal(counted, book.Counted);
    }

    [Fact]
    public async Task An_npc_without_stories_has_an_empty_book_and_a_request_without_an_npc_is_refused()
    {
        await Client.AsNewPlayer("mei001");

        Assert.Equal((Array.Empty<int>(), Array.Empty<int>()), await Book("4000001"));
        Assert.NotEqual(0, (await Client.Game("get_adventure_story", new JsonObject())).Result);
    }
}
