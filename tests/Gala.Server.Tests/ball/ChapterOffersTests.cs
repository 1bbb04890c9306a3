/*
 * Compares the party list with the entry commands for one chapter, before and after the player's
 * level is raised. Offered reads the keys of "normal_chapter", and Try sends both the check and
 * the entry itself. A chapter missing from the list must be refused by both, and a listed one
 * accepted by both.
 */
using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Ball;

/// <summary>What the invitations offer is what the player may enter.</summary>
public sealed class ChapterOffersTests : ServerTest
{
    private async Task<(int Check, int Enter)> Try(string chapter)
    {
        var body = new JsonObject { ["chapter_id"] = chapter, ["cloth_id_list"] = new JsonArray(), ["current_time"] = "", ["idiosoma_id"] = 0 };
        var check = await Client.Game("is_can_enter_chapter", body);
        // A deep clone gives the second command its own tree, so nothing done with the first body
        // can affect it.
        var enter = await Client.Game("enter_chapter", (JsonObject)body.DeepClone());
        return (check.Result, enter.Result);
    }

    private async Task<string[]> Offered() =>
        (await Client.Game("get_chapter_list")).Data["normal_chapter"]!.AsObject().Select(p => p.Key).ToArray();

    [Fact]
    public async Task A_chapter_the_invitations_offer_at_her_level_can_be_entered_and_one_above_it_cannot()
    {
        await Client.AsNewPlayer("offer001");
        Assert.DoesNotContain("3000102", await Offered());
        Assert.Equal((19003, 19003), await Try("3000102"));

        // Nothing but the level is edited between the two halves, so the changed answers come from
        // it.
        EditPlayer(s => s.Level = 5);
        Assert.Contains("3000102", await Offered());
        Assert.Equal((0, 0), await Try("3000102"));
    }
}
