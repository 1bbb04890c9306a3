using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Business;
using Gala.Client.Foundation.Config;
using Gala.EndToEnd.Tests.Hub;
using Gala.LocalWorld.Play.FirstChapter;

namespace Gala.EndToEnd.Tests.Play;

/// <summary>
/// The first chapter played by the commands its taps send, as the business and education tests start: every task
/// is counted by the server's own rules and handed in, and the chapter leaves a new player at the level that opens
/// the player-run shops, one task short of it below.
/// </summary>
public sealed class FirstChapterCommandsTests : HubTest
{
    [Fact]
    public void The_chapter_s_tasks_are_each_counted_and_handed_in_and_its_end_reaches_the_shops_level()
    {
        var played = PlayFirstChapter();

        var done = (JsonObject)World.Driver.Send("get_complete_task_list", new JsonObject { ["uid"] = UserPlayerUid })["task_list"]!;
        Assert.All(FirstChapterCommands.Tasks, t => Assert.True(done.ContainsKey(t.Id.ToString(CultureInfo.InvariantCulture)), $"{t.Id} is not handed in"));
        Reach();
        int shops = int.Parse(ZhLanguage.GetVariable(KaufhausShopControl.LevelVariable)!, CultureInfo.InvariantCulture);
        Assert.Equal(shops, played[^1].Level);
        Assert.True(played[^2].Level < shops, "the shops open before the chapter's last task: " + string.Join(", ", played));
    }
}
