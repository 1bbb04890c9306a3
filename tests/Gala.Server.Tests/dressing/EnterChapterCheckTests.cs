/*
 * Checks the answer a player gets before entering a chapter. Check builds the request and Own puts
 * a cloth into the stored wardrobe, so a test decides separately what is worn and what is owned.
 * Too little power or an unfitting outfit is told by "0" in the answer with the chapter still
 * accepted, while a chapter she cannot enter is refused with a result code.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Dressing;

/// <summary>"is_can_enter_chapter": the power against the chapter's cost, the owned outfit against its theme.</summary>
public sealed class EnterChapterCheckTests : ServerTest
{
    /// <summary>
    /// Called without clothes it sends an empty list, which the power test uses since the outfit
    /// has no bearing on it.
    /// </summary>
    private Task<Answer> Check(string chapter, params int[] clothes) => Client.Game("is_can_enter_chapter", new JsonObject
    {
        ["chapter_id"] = chapter,
        ["cloth_id_list"] = new JsonArray(clothes.Select(c => (JsonNode)c).ToArray()),
        ["current_time"] = "",
        ["idiosoma_id"] = 0,
    });

    private void Own(int id) => EditPlayer(s => s.Clothes[id] = new OwnedCloth { Num = 1 });

    [Fact]
    public async Task An_owned_cloth_of_the_theme_matches_and_any_other_outfit_gets_the_theme_as_its_tag()
    {
        await Client.AsNewPlayer("nina001");
        Own(FixtureTables.ThemedDress);
        Own(1010001);

        // One themed piece is enough: the other cloth beside it does not spoil the match, and the
        // tag stays empty.
        var match = await Check(FixtureTables.FirstChapter, 1010001, FixtureTables.ThemedDress);
        Assert.Equal((0, "1", "1", ""), (match.Result, match.Text("is_power_enough"), match.Text("is_match"), match.Text("tag")));

        var lacking = await Check(FixtureTables.FirstChapter, 1010001);
        // Without a match the tag carries the theme that is wanted.
        Assert.Equal(("0", FixtureTables.FirstTheme), (lacking.Text("is_match"), lacking.Text("tag")));
    }

    [Fact]
    public async Task A_themed_cloth_the_player_does_not_own_does_not_count()
    {
        await Client.AsNewPlayer("nina001");
        // The starting clothes might include the themed dress, so it is removed before it is
        // claimed in the request.
        EditPlayer(s => s.Clothes.Remove(FixtureTables.ThemedDress));

        Assert.Equal("0", (await Check(FixtureTables.FirstChapter, FixtureTables.ThemedDress)).Text("is_match"));
    }

    /// <summary>
    /// The bound is inclusive: power equal to the cost is enough, one less is not.
    /// </summary>
    [Theory]
    [InlineData(FixtureTables.FirstCost, "1")]
    [InlineData(FixtureTables.FirstCost - 1, "0")]
    public async Task Power_is_enough_when_it_covers_the_cost(int power, string enough)
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => s.Currencies["power"] = power);

        Assert.Equal(enough, (await Check(FixtureTables.FirstChapter)).Text("is_power_enough"));
    }

    [Fact]
    public async Task A_chapter_not_open_to_the_player_is_refused()
    {
        await Client.AsNewPlayer("nina001");

        // A chapter not yet open and an empty id get the same code.
        Assert.Equal(19003, (await Check("3000102")).Result);
        Assert.Equal(19003, (await Check("")).Result);
    }
}
