/*
 * Checks a quest whose goal counts draws from one prize pool, using the repository's own tables in
 * place of the fixture's. The test accepts the quest, draws once from another pool and once from
 * the music pool, and reads the progress through Done() after each draw. It therefore depends on
 * the content of those tables, such as the quest being open to a new player.
 */
using System.Text.Json.Nodes;
using Gala.LocalWorld;
using Gala.Server.Hosting;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story;

/// <summary>On the sample world's tables, a goal that names a prize pool counts the draws of that pool alone.</summary>
public sealed class PoolDrawGoalTests : ServerTest
{
    private const int MusicQuest = 2040001;

    internal override ServerOptions Options()
    {
        // The fixture's folders, clock and seed are carried over into new options; just the tables
        // folder is changed.
        var fixture = base.Options();
        return new ServerOptions
        {
            DataFolder = fixture.DataFolder, TablesFolder = Path.Combine(RepoFiles.Content, "tables"), SettingsPath = fixture.SettingsPath,
            RandomSeed = fixture.RandomSeed, Time = fixture.Time, PasswordIterations = fixture.PasswordIterations,
        };
    }

    /// <summary>
    /// Gives the first goal's count and the task's status as one text, so "1 1" is one draw counted
    /// and the task met.
    /// </summary>
    private async Task<string> Done()
    {
        var held = (await Client.Game("get_accepted_task_list")).Data["task_list"]![MusicQuest.ToString()]!;
        return held["quest_target_num1"]!.GetValue<string>() + " " + held["status"];
    }

    [Fact]
    public async Task The_music_pool_s_draw_counts_for_its_quest_and_a_heart_draw_does_not()
    {
        await Client.AsNewPlayer("duel001");
        Assert.Equal(0, (await Client.Game("accept_task", new JsonObject { ["task_id"] = MusicQuest, ["task_type"] = 0 })).Result);

        Assert.Equal(0, (await Client.Game("draw_lottery", new JsonObject { ["pool_type"] = "heart", ["is_free_chance"] = "1" })).Result);
        // The heart draw succeeded, so a count still at 0 shows that the pool was told apart.
        Assert.Equal("0 0", await Done());
        var music = await Client.Game("draw_lottery", new JsonObject { ["pool_type"] = "music_diamond", ["is_free_chance"] = "0" });
        // Assert.True is used for its message, which names the code when the draw is refused.
        Assert.True(music.Result == 0, $"the music draw answered {music.Result}");
        Assert.Equal("1 1", await Done());
    }
}
