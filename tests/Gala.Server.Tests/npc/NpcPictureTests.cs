/*
 * Follows an NPC's picture through three requests: npc_change_image_data shows the state,
 * npc_open_image pays hearts to unlock a picture, and npc_use_image chooses one. Unlocked pictures
 * and the one in use are stored apart, so paying does not by itself change what is shown. The
 * refusal tests compare the stored player afterwards, because a refused request must leave hearts,
 * unlocked pictures and choice as they were.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Npc;

/// <summary>An NPC's alternative pictures on the shipped tables: the data, unlocking at the table's price, and choosing one.</summary>
public sealed class NpcPictureTests : ServerTest
{
    // Aurelien offers the picture 4100001 for 80 hearts; 4100040 belongs to another NPC.
    private const string Aurelien = "4000001", Picture = "4100001", Other = "4100040";

    /// <summary>
    /// One body shape serves all three requests; the defaults stand for fields that a test does not
    /// care about.
    /// </summary>
    private static JsonObject Ask(string npc, string picture = "", int num = 0) =>
        new() { ["npc_id"] = npc, ["num"] = num, ["npc_image_id"] = picture };

    private PlayerState Stored()
    {
        // The edit callback only hands the state out for reading and changes nothing in it.
        PlayerState? stored = null;
        EditPlayer(s => stored = s);
        return stored!;
    }

    private void Hearts(int count) => EditPlayer(s => s.Currencies["heart"] = count);

    [Fact]
    public async Task The_data_lists_the_unlocked_pictures_the_level_the_hearts_and_the_own_picture_in_use()
    {
        await Client.AsNewPlayer("pic001");
        EditPlayer(s =>
        {
            s.Currencies["heart"] = 42;
            s.Npcs[Aurelien] = new NpcRelation { FavorLevel = 6 };
        });

        var data = (await Client.Game("npc_change_image_data", Ask(Aurelien))).Data;

        Assert.Empty(data["npc_image_list"]!.AsArray());
        Assert.Equal((6, 42), (data["favor_level"]!.GetValue<int>(), data["heart"]!.GetValue<int>()));
        // With no picture chosen, the NPC's own id stands for its own picture.
        Assert.Equal(Aurelien, data["npc_already_used_id"]!.GetValue<string>());
    }

    [Fact]
    public async Task Unlocking_charges_the_table_s_price_whatever_number_is_sent_and_using_it_is_stored()
    {
        await Client.AsNewPlayer("pic002");
        Hearts(100);

        // The request says 1, but the table's price of 80 is taken: 100 - 80 leaves the 20 hearts
        // checked below.
        var open = await Client.Game("npc_open_image", Ask(Aurelien, Picture, num: 1));
        // The order matters: a picture must be unlocked before it can be used.
        var use = await Client.Game("npc_use_image", Ask(Aurelien, Picture));

        Assert.Equal(0, open.Result);
        Assert.Equal(0, use.Result);
        Assert.Equal(Picture, use.Value?.GetValue<string>());
        var stored = Stored();
        Assert.Equal(20, stored.Currency("heart"));
        Assert.Equal([Picture], stored.NpcPicturesUnlocked[Aurelien]);
        Assert.Equal(Picture, stored.NpcImages[Aurelien]);
        var data = (await Client.Game("npc_change_image_data", Ask(Aurelien))).Data;
        Assert.Equal([Picture], data["npc_image_list"]!.AsArray().Select(n => n!.GetValue<string>()));
        Assert.Equal(Picture, data["npc_already_used_id"]!.GetValue<string>());

        // Back to the own picture: the player list no longer names one for the NPC.
        Assert.Equal(0, (await Client.Game("npc_use_image", Ask(Aurelien, Aurelien))).Result);
        // Choosing the own picture removes the entry instead of storing the NPC's own id.
        Assert.False(Stored().NpcImages.ContainsKey(Aurelien));
    }

    /// <summary>
    /// The limit is inclusive: 80 hearts are enough and leave 0, 81 leave 1.
    /// </summary>
    [Theory]
    [InlineData(80, 0)]    // exactly the price
    [InlineData(81, 1)]
    public async Task Exactly_the_price_in_hearts_unlocks_the_picture(int hearts, int left)
    {
        await Client.AsNewPlayer("pic005");
        Hearts(hearts);

        Assert.Equal(0, (await Client.Game("npc_open_image", Ask(Aurelien, Picture))).Result);

        var stored = Stored();
        Assert.Equal((left, Picture), (stored.Currency("heart"), stored.NpcPicturesUnlocked[Aurelien].Single()));
    }

    /// <summary>
    /// Only the first row lacks hearts. The others hold 100, more than the price, so their 80001
    /// comes from the picture: already unlocked, belonging to another NPC, or not a picture id at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(79, Picture, false, 20003)]   // one heart short
    [InlineData(100, Picture, true, 80001)]   // unlocked already
    [InlineData(100, Other, false, 80001)]    // another NPC's picture
    [InlineData(100, "../x", false, 80001)]
    public async Task An_unlock_refused_changes_nothing(int hearts, string picture, bool unlocked, int code)
    {
        await Client.AsNewPlayer("pic003");
        EditPlayer(s =>
        {
            s.Currencies["heart"] = hearts;
            // The picture is put straight into the unlocked list, so no hearts are spent before
            // the request under test.
            if (unlocked) s.NpcPicturesUnlocked[Aurelien] = [Picture];
        });

        var open = await Client.Game("npc_open_image", Ask(Aurelien, picture, num: 0));

        Assert.Equal(code, open.Result);
        var stored = Stored();
        Assert.Equal(hearts, stored.Currency("heart"));
        // A refused first unlock may leave no list for the NPC, which counts as 0; one unlocked
        // earlier must still be there once and not twice.
        Assert.Equal(unlocked ? 1 : 0, stored.NpcPicturesUnlocked.GetValueOrDefault(Aurelien)?.Count ?? 0);
    }

    /// <summary>
    /// None of these is unlocked for a new player; an empty id is refused like the others and is
    /// not taken as a return to the own picture.
    /// </summary>
    [Theory]
    [InlineData(Picture)]   // offered but locked
    [InlineData(Other)]
    [InlineData("")]
    public async Task Using_a_picture_not_unlocked_is_refused_and_keeps_the_one_in_use(string picture)
    {
        await Client.AsNewPlayer("pic004");

        var use = await Client.Game("npc_use_image", Ask(Aurelien, picture));

        Assert.Equal(80002, use.Result);
        // She had chosen nothing before, so keeping the one in use means that no entry appears.
        Assert.Empty(Stored().NpcImages);
    }
}
