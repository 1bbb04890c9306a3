using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story;

public sealed class EnterChapterTests : ServerTest
{
    [Theory]
    [InlineData(FixtureTables.FirstChapter, 0)]
    [InlineData("3000102", 19003)]
    [InlineData("", 19003)]
    public async Task Only_a_chapter_open_to_the_player_can_be_entered(string chapter, int result)
    {
        await Client.AsNewPlayer("rosa001");

        var answer = await Client.Game("enter_chapter", new JsonObject { ["chapter_id"] = chapter, ["cloth_id_list"] = new JsonArray() });

        Assert.Equal(result, answer.Result);
    }
}
