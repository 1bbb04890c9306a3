/*
 * Feeds hand-written server replies to OldSuitsView and checks the list of outfit icons it builds
 * from them. Reply wraps the chapters in the result envelope and Chapter builds one outfit, and
 * GetDanceInitSuitList then looks up outfit 1001 in the last list read. The view and the wardrobe
 * icons are shared instances, so the calls within a test build on one another.
 */
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;

namespace Gala.Client.Tests.Dressing;

/// <summary>The outfits of earlier chapters, read from their reply into the wardrobe's outfit icons.</summary>
public sealed class OldSuitsViewTests : DressingTest
{
    private static string Reply(JsonObject data) => new JsonObject { ["result"] = 0, ["data"] = data }.ToJsonString();

    /// <summary>
    /// Cloth ids are sent as strings, not numbers, so the reader has to convert them.
    /// </summary>
    private static JsonObject Chapter(string name, params int[] clothes) => new()
    {
        ["theme_name"] = name, ["cloth_list"] = new JsonArray(clothes.Select(c => (JsonNode)c.ToString()).ToArray()),
        ["idiosoma_id"] = "", ["npc_emotion_id"] = "",
    };

    [Fact]
    public void A_reply_with_1001_gives_the_balls_first_outfit_and_one_without_gives_none()
    {
        var view = OldSuitsView.Instance;
        view.GetAllDressSmg(Reply(new JsonObject { ["1001"] = Chapter("First", Dress), ["1002"] = Chapter("Second", Shirt), ["77"] = Chapter("None") }), 0);
        // Entry 77 is dropped, and the other two keep the order of the reply.
        Assert.Equal([1001, 1002], view.mListSet.Select(i => i.id));
        var first = view.GetDanceInitSuitList()!;
        Assert.Equal(("First", PartModleData.ChapterKind), (first.clothName, first.kindId));
        Assert.Equal([Dress], first.suitID);

        view.GetAllDressSmg(Reply(new JsonObject { ["1002"] = Chapter("Second", Shirt) }), 0);
        // The second reply replaces the list instead of adding to it, so 1001 from the first is
        // gone.
        Assert.Null(view.GetDanceInitSuitList());
    }

    [Fact]
    public void An_error_keeps_the_list_and_an_outfit_of_no_owned_clothes_keeps_its_picture()
    {
        var view = OldSuitsView.Instance;
        var entry = IconRead.Intante.FindIconId(1003)!;
        // The picture is set by hand so that an overwrite would show; the only cloth in the reply
        // is not owned and offers no picture.
        entry.clothSprName = "kept";
        view.GetAllDressSmg(Reply(new JsonObject { ["1003"] = Chapter("Third", 1999997) }), 0);
        Assert.Equal("kept", entry.clothSprName);

        // A non-zero code leaves the earlier list in place, and the empty body beside it must not
        // be parsed.
        view.GetAllDressSmg("", 20001);
        Assert.Equal([1003], view.mListSet.Select(i => i.id));
    }

    [Fact]
    public void The_first_owned_dress_or_top_gives_the_outfit_its_picture()
    {
        var view = OldSuitsView.Instance;
        view.GetAllDressSmg(Reply(new JsonObject { ["1001"] = Chapter("First", HatA, Shirt, Dress) }), 0);
        // The hat comes first but is neither dress nor top, so the shirt supplies the picture,
        // ahead of the dress after it.
        Assert.Equal(Icon(Shirt).clothSprName, view.GetDanceInitSuitList()!.clothSprName);
    }
}
