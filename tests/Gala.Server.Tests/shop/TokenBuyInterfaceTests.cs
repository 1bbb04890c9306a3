/*
 * Checks which purchase posters a player is shown and which are pushed to her unasked. Show asks
 * about one poster, Shown reports that she has seen it, and Pushed collects the ids waiting for
 * her. Being pushed and being seen are separate states: a push is used up when collected, while a
 * once-only poster keeps showing until it is reported.
 */
using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Shop;

public sealed class TokenBuyInterfaceTests : ServerTest
{
    /// <summary>
    /// Takes an object because the tests send the id both as text and as a number.
    /// </summary>
    private async Task<string> Show(object id) =>
        (await Client.Game("check_token_buy_interface", new JsonObject { ["id"] = JsonValue.Create(id), ["interface_active"] = 0 })).Text("show");

    private Task<Answer> Shown(int id) => Client.Game("show_token_buy_interface", new JsonObject { ["id"] = id, ["interface_active"] = 0 });

    private async Task<int[]> Pushed()
    {
        var answer = await Client.Game("get_push");
        Assert.Equal(0, answer.Result);
        // The pushed ids are read from the whole reply, not from its Data.
        var reply = answer.Whole!;
        return [.. reply["token_push"]!.AsArray().Select(n => (int)n!)];
    }

    [Theory]
    [InlineData("7", 1)]
    [InlineData("8", 0)]
    [InlineData("9", 0)]
    [InlineData("10", 1)]
    [InlineData("11", 0)]
    [InlineData("seven", 0)]
    public async Task A_poster_shows_only_when_the_table_has_it_open(string id, int show)
    {
        await Client.AsNewPlayer("nina001");
        Assert.Equal(show.ToString(), await Show(id));
    }

    [Fact]
    public async Task A_once_only_poster_is_pushed_and_shows_until_she_has_been_shown_it_and_an_ordinary_one_shows_always()
    {
        await Client.AsNewPlayer("nina001");
        Assert.Equal(new[] { 10, 12 }, await Pushed());
        // Pushed once: the next answer pushes nothing more, while both still show.
        Assert.Empty(await Pushed());
        Assert.Equal("1", await Show(12));

        Assert.Equal(0, (await Shown(10)).Result);
        Assert.Equal(0, (await Shown(7)).Result);
        // Poster 11 is not open, but a report of it is still accepted.
        Assert.Equal(0, (await Shown(11)).Result);

        Assert.Equal("0", await Show(10));
        Assert.Equal("1", await Show(12));
        // Poster 7 was reported just like 10, yet it still shows, since it is not a once-only one.
        Assert.Equal("1", await Show(7));

        // Each player has her own.
        await Client.AsNewPlayer("nina002");
        Assert.Equal(new[] { 10, 12 }, await Pushed());
    }

    [Fact]
    public async Task The_report_of_an_unknown_or_unreadable_poster_is_taken_and_changes_nothing()
    {
        await Client.AsNewPlayer("nina001");
        Assert.Equal(0, (await Shown(99)).Result);
        var odd = await Client.Game("show_token_buy_interface", new JsonObject { ["id"] = "ten", ["interface_active"] = 0 });
        Assert.Equal(0, odd.Result);
        // Neither report used up the push: 10 and 12 are still waiting.
        Assert.Equal(new[] { 10, 12 }, await Pushed());
    }
}
