/*
 * Exercises PlayerSet, which keeps its state in static members: SetId marks the outfit numbers in
 * use, mListSet holds the listed outfits and Pending the save awaiting its answer. GetSmg picks a
 * number and builds the request, AddDress enters the pending save, and RemoveDress takes an outfit
 * out again. GetAllDressSmg rebuilds the list and the marks from a server reply. The helpers set
 * the marks directly and build replies in the shape that method reads.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using _SetFrame;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Net;

namespace Gala.Client.Tests.Dressing;

/// <summary>The store of named outfits: numbering, the save request, and reading the outfit list.</summary>
public sealed class PlayerSetTests : DressingTest
{
    private static void Hold(params int[] numbers)
    {
        // The marks are static, so they are wiped before new ones are set. Outfit number n sits at
        // index n - 1: Hold(2, 3) begins 0, 1, 1, 0.
        Array.Clear(PlayerSet.SetId);
        foreach (int n in numbers) PlayerSet.SetId[n - 1] = 1;
    }

    private static JsonObject Save(string smg) => JsonNode.Parse(smg)!.AsObject();

    private static string ListReply(JsonObject data) => new JsonObject { ["result"] = 0, ["data"] = data }.ToJsonString();

    private static JsonObject Entry(string name, params int[] clothes)
    {
        // Clothes are written as the keys of an object, so a repeated id would appear once. The
        // icon is the first id, or 0 when there are none.
        var list = new JsonObject();
        foreach (int id in clothes) list[id.ToString()] = 1;
        return new JsonObject { ["name"] = name, ["icon"] = clothes.FirstOrDefault(), ["cloth_list"] = list, ["idiosoma_id"] = "", ["ispublic"] = "", ["offset"] = "" };
    }

    public static TheoryData<int[], int> Numbering => new()
    {
        { [1, 2, 4], 3 },
        { [], 1 },
        { [.. Enumerable.Range(1, 19)], 20 },
    };

    [Theory]
    [MemberData(nameof(Numbering))]
    public void A_new_outfit_takes_the_first_free_number(int[] held, int expected)
    {
        Hold(held);
        Assert.Equal(expected, Save(PlayerSet.GetSmg("Look", "0", [Shirt], 0))["dress_num"]!.GetValue<int>());
        // Building the request does not take the number; AddDress marks it once the save is
        // accepted.
        Assert.Equal(0, PlayerSet.SetId[expected - 1]);
    }

    [Fact]
    public void With_twenty_outfits_no_save_is_made_though_the_21st_entry_is_free()
    {
        Hold([.. Enumerable.Range(1, 20)]);
        Assert.Equal("", PlayerSet.GetSmg("Look", "0", [Shirt], 0));
        Assert.Null(PlayerSet.Pending);
        Assert.Equal(PlayerSet.Slots, PlayerSet.FirstFreeNumber());
    }

    [Fact]
    public void The_save_request_keeps_the_clothes_above_1000_in_worn_order_in_the_callers_list_too()
    {
        Hold();
        List<int> worn = [5, 1200, 999, 30001];
        var record = Save(PlayerSet.GetSmg("Look", "1200", worn, ClassicBody));
        Assert.Equal([1200, 30001], record["cloth_id_list"]!.AsArray().Select(n => n!.GetValue<int>()));
        // 5 and 999 are removed from the very list passed in, so a caller that still needs them
        // must keep its own copy.
        Assert.Equal([1200, 30001], worn);
        Assert.Equal(["uid", "dress_num", "name", "icon", "cloth_id_list", "idiosoma_id", "offset"], record.Select(p => p.Key));
    }

    [Fact]
    public void An_offset_key_with_two_underscores_round_trips_with_one_decimal()
    {
        var positions = new Dictionary<string, Vector2> { ["furnishing_front_x"] = new(12.5f, -3), ["All"] = Vector2.Zero };
        string text = PlayerSet.OffsetText(positions);
        Assert.Equal("furnishing_front_x_(12.5, -3.0);All_(0.0, 0.0);", text);

        var read = new Dictionary<string, ClothOffset>();
        // The piece without a position and the key with four underscores are skipped without
        // ending the read, so just the two good keys remain.
        PlayerSet.ReadOffsets(read, text + "bad;a_b_c_d_e_(1.0, 1.0);");
        Assert.Equal(["furnishing_front_x", "All"], read.Keys);
        Assert.Equal(new Vector2(12.5f, -3), read["furnishing_front_x"].pos);
    }

    [Fact]
    public void The_outfit_list_fills_the_outfit_icons_and_an_outfit_the_server_no_longer_lists_frees_its_number()
    {
        PlayerSet.GetAllDressSmg(ListReply(new JsonObject { ["0"] = Entry(""), ["1"] = Entry("Picnic", Shirt, Trousers), ["4"] = Entry("Ball", Dress) }), 0);
        Assert.Equal([1, 4], PlayerSet.mListSet.Select(i => i.id));
        var picnic = PlayerSet.mListSet[0];
        Assert.Equal(("Picnic", "0", ClothModleMgr.InitId), (picnic.clothName, picnic.IsPublicSuit, picnic.bodyId));
        Assert.Equal([Shirt, Trousers], picnic.suitID);
        Assert.Equal([1, 0, 0, 1], PlayerSet.SetId.Take(4));

        // The marks follow the newest reply: 4 is no longer listed, so its mark falls to 0, and
        // with 1 still held the next save gets 2.
        PlayerSet.GetAllDressSmg(ListReply(new JsonObject { ["1"] = Entry("Picnic", Shirt) }), 0);
        Assert.Equal([1, 0, 0, 0], PlayerSet.SetId.Take(4));
        Assert.Equal(2, Save(PlayerSet.GetSmg("Again", "0", [Shirt], 0))["dress_num"]!.GetValue<int>());
    }

    [Fact]
    public void An_error_reply_empties_the_list_and_keeps_the_numbers_and_an_empty_one_clears_them()
    {
        Hold(2, 3);
        PlayerSet.GetAllDressSmg("", 20001);
        Assert.Empty(PlayerSet.mListSet);
        Assert.Equal("", PlayerSet.listsmg);
        // A failed reply tells nothing about which outfits exist. Clearing the marks here could
        // let a later save reuse a number that is taken.
        Assert.Equal([0, 1, 1], PlayerSet.SetId.Take(3));

        PlayerSet.GetAllDressSmg(ListReply(new JsonObject()), 0);
        Assert.All(PlayerSet.SetId, mark => Assert.Equal(0, mark));
    }

    [Fact]
    public void An_accepted_save_is_entered_and_removing_it_frees_its_number()
    {
        Hold(1);
        PlayerSet.GetSmg("Look", Shirt.ToString(), [Shirt, Trousers], 0);
        PlayerSet.AddDress();
        var entry = Assert.Single(PlayerSet.mListSet);
        // Number 1 is held, so the save becomes outfit 2, whose mark is at index 1.
        Assert.Equal((2, "Look", 1), (entry.id, entry.clothName, PlayerSet.SetId[1]));
        Assert.Null(PlayerSet.Pending);

        Assert.Same(entry, PlayerSet.RemoveDress(2));
        // Removal also empties the entry's own clothes list, so the returned object no longer
        // tells what the outfit contained.
        Assert.Empty(entry.suitID!);
        Assert.Equal(0, PlayerSet.SetId[1]);
        Assert.Null(PlayerSet.RemoveDress(2));
    }
}
