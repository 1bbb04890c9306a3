using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story;

public sealed class ChapterResumeTests : ServerTest
{
    private void Change(Action<PlayerState> change) => EditPlayer(change);

    [Fact]
    public async Task A_new_player_has_no_chapter_to_continue()
    {
        await Client.AsNewPlayer("nina001");

        Assert.Equal(19201, (await Client.Game("continue_chapter")).Result);
        Assert.Equal(0, (await Client.Game("abandon_chapter")).Result);
    }

    [Fact]
    public async Task A_stored_chapter_is_offered_until_it_is_abandoned()
    {
        await Client.AsNewPlayer("nina001");
        Change(s => s.Chapter = new UnfinishedChapter { ChapterId = "3001001", ClothList = [1000002, 1000003], PartyTime = 4, PartyFlower = 2 });

        var answer = await Client.Game("continue_chapter");

        Assert.Equal(0, answer.Result);
        Assert.Equal(0, answer.Data["adventure_id"]!.GetValue<int>());
        var chapter = (JsonObject)answer.Data["current_chapter"]!;
        Assert.Equal(("3001001", "main"), (chapter["chapter_id"]!.GetValue<string>(), chapter["status"]!.GetValue<string>()));
        Assert.Equal([1000002, 1000003], chapter["cloth_list"]!.AsArray().Select(n => n!.GetValue<int>()));
        Assert.Equal((4, 2), (answer.Data["party_time"]!.GetValue<int>(), answer.Data["party_flower"]!.GetValue<int>()));

        Assert.Equal(0, (await Client.Game("abandon_chapter")).Result);
        Assert.Equal(19201, (await Client.Game("continue_chapter")).Result);
    }
}
