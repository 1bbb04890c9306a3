using System.Text.Json.Nodes;
using Gala.EndToEnd.Tests.Hub;

namespace Gala.EndToEnd.Tests.Ball.Venues;

/// <summary>
/// What the venue map lists, a new player may enter on any day, whichever parties the day's draw offers her in the
/// invitations: the chapter's task that sends her to the Lantern Street Fair is met on the day she takes it.
/// </summary>
public sealed class VenueEntryTests : HubTest
{
    [Fact]
    public void Every_party_the_venue_map_lists_passes_the_entry_check_and_the_fair_is_entered()
    {
        var me = new JsonObject { ["uid"] = UserPlayerUid };
        var listed = World.Driver.Send("get_special_chapter_list", me)["normal_chapter"]!.AsArray().Select(p => (string)p!).ToList();
        Assert.Contains(Fair, listed);
        var refused = listed.Select(venue => (venue, World.Driver.TrySend("is_can_enter_chapter", Entry(venue))!.Error)).Where(v => v.Error != 0);
        Assert.Empty(refused);
        Assert.Equal(0, World.Driver.TrySend("enter_chapter", Entry(Fair))!.Error);
    }

    private const string Fair = "3002001";

    private JsonObject Entry(string venue) => new()
    {
        ["uid"] = UserPlayerUid, ["chapter_id"] = venue, ["cloth_id_list"] = new JsonArray(), ["npc_id_list"] = new JsonArray(),
        ["current_time"] = "", ["idiosoma_id"] = 0, ["friend_user_id"] = "-1",
    };
}
