using Gala.Client.Ball;

namespace Gala.Client.Tests.Boot;

/// <summary>What the "continue_chapter" answer leaves for the loading scene to offer.</summary>
public sealed class CountionDanceTests : ClientTest
{
    private const string Chapter = """{"result":0,"data":{"adventure_id":0,"current_chapter":{"chapter_id":"3001001","status":"main","cloth_list":[1000002],"idiosoma_id":1005062},"party_time":4,"party_flower":2}}""";

    [Fact]
    public void An_unfinished_chapter_can_be_continued_with_its_outfit_and_body()
    {
        CountionDance.ContinueChapterSmg(Chapter, true);

        Assert.True(CountionDance.IsCountion);
        Assert.Equal(["1000002", "1005062"], CountionDance.ClothList);
        Assert.Equal(("3001001", "main", 4, 2), (CountionDance.chapterId, CountionDance.ChapterStatus, CountionDance.partyTime, CountionDance.partyFlower));
    }

    [Fact]
    public void A_refused_answer_leaves_nothing_to_resume()
    {
        CountionDance.ContinueChapterSmg(Chapter, true);

        CountionDance.ContinueChapterSmg("""{"result":19201,"data":{"msg":"none"}}""", false);

        Assert.False(CountionDance.IsCountion);
        Assert.Equal(0, CountionDance.AdventureId);
    }

    [Fact]
    public void An_adventure_under_way_is_kept_apart_from_chapters()
    {
        CountionDance.ContinueChapterSmg("""{"result":0,"data":{"adventure_id":7,"type":"chinese"}}""", true);

        Assert.Equal(7, CountionDance.AdventureId);
        Assert.Equal("chinese", CountionDance.adventureType);
        Assert.False(CountionDance.IsCountion);
    }
}
