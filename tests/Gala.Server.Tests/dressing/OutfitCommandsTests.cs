/*
 * Runs the outfit commands in the order a player would and checks both their answers and the
 * stored player. NewPlayerOwning makes sure of two known clothes, Save sends a named outfit, and
 * Stored returns a copy of the state to compare. Worn, named, competition and chapter outfits are
 * stored apart, but the first ball's outfit also depends on what is worn and still owned. Refused
 * commands are followed by a look at the state, to show that nothing was changed.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Dressing;

/// <summary>The outfit commands: the worn dress, the named outfits, the competition outfit, the chapter outfits and the share reward.</summary>
public sealed class OutfitCommandsTests : ServerTest
{
    private static JsonArray Ids(params int[] ids) => new(ids.Select(i => (JsonNode)i).ToArray());

    /// <summary>
    /// The state is written to JSON and read back, so the caller gets a detached copy: later
    /// commands do not alter it, and a field that is not serialised would show as missing here.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? copy = null;
        EditPlayer(s => copy = PlayerState.FromJson(PlayerState.CurrentVersion, s.ToJson()));
        return copy!;
    }

    // A new player's clothes are drawn at random; the outfits below are of these.
    private async Task NewPlayerOwning(string name)
    {
        await Client.AsNewPlayer(name);
        // Set by id over whatever was drawn, so the outfits are hers in any case; the other
        // starting clothes stay.
        EditPlayer(s => { foreach (int id in new[] { 1010001, 1020001 }) s.Clothes[id] = new OwnedCloth { Num = 1 }; });
    }

    /// <summary>
    /// The icon is the first cloth's id, or "0" for an empty outfit. The offset is free text with
    /// commas, brackets and semicolons, which the listing must give back unchanged.
    /// </summary>
    private Task<Answer> Save(int number, string name, params int[] clothes) => Client.Game("save_dress", new JsonObject
    {
        ["dress_num"] = number, ["name"] = name, ["icon"] = clothes.FirstOrDefault().ToString(),
        ["cloth_id_list"] = Ids(clothes), ["idiosoma_id"] = 0, ["offset"] = "pet_front_(12.5, -3.0);All_(0.0, 0.0);",
    });

    [Fact]
    public async Task The_worn_dress_is_stored_and_given_back_by_the_player_data_and_a_bad_list_changes_nothing()
    {
        await NewPlayerOwning("dora001");
        var sent = await Client.Game("change_dress", new JsonObject { ["cloth_id_list"] = Ids(1010001, 1020001), ["idiosoma_id"] = 1005001 });
        Assert.Equal(0, sent.Result);
        var dress = (await Client.Game("get_player_data")).Data["dress"]!["0"]!;
        // The player data gives the worn clothes as an object keyed by id, not as an array.
        Assert.Equal(["1010001", "1020001"], dress["cloth_list"]!.AsObject().Select(p => p.Key));
        Assert.Equal(1005001, dress["idiosoma_id"]!.GetValue<int>());

        // The list is sent as plain text instead of an array, and the dress stored before must
        // survive the refusal.
        var refused = await Client.Game("change_dress", new JsonObject { ["cloth_id_list"] = "1010001", ["idiosoma_id"] = 0 });
        Assert.NotEqual(0, refused.Result);
        Assert.Equal([1010001, 1020001], Stored().Dress.ClothList);
    }

    [Fact]
    public async Task Named_outfits_are_listed_by_number_beside_the_worn_one_and_removed_by_number()
    {
        await NewPlayerOwning("dora002");
        Assert.Equal(0, (await Save(1, "Picnic", 1010001, 1020001)).Result);
        Assert.Equal(0, (await Save(3, "Ball", 1020001)).Result);

        var list = (await Client.Game("get_all_dress")).Data;
        // "0" is the worn dress, so saved outfits start at 1. Number 2 was not used and is not
        // filled in.
        Assert.Equal(["0", "1", "3"], list.Select(p => p.Key));
        var first = list["1"]!;
        Assert.Equal(("Picnic", "0", "pet_front_(12.5, -3.0);All_(0.0, 0.0);"),
            (first["name"]!.GetValue<string>(), first["ispublic"]!.GetValue<string>(), first["offset"]!.GetValue<string>()));
        Assert.Equal(["1010001", "1020001"], first["cloth_list"]!.AsObject().Select(p => p.Key));

        // Outfit 7 does not exist; it is passed over and 1 is still removed. An empty list is
        // accepted as well.
        Assert.Equal(0, (await Client.Game("delete_dress", new JsonObject { ["dress_num_list"] = Ids(1, 7) })).Result);
        Assert.Equal(["0", "3"], (await Client.Game("get_all_dress")).Data.Select(p => p.Key));
        Assert.Equal(0, (await Client.Game("delete_dress", new JsonObject { ["dress_num_list"] = Ids() })).Result);
    }

    /// <summary>
    /// The numbers 0 and 21 lie just outside the range on either side. The names are an empty one
    /// and one of 21 characters, each with a valid number so that only the name is at fault.
    /// </summary>
    [Theory]
    [InlineData(0, "Name")]
    [InlineData(21, "Name")]
    [InlineData(2, "")]
    [InlineData(2, "A name of twenty-one!")]
    public async Task A_save_outside_the_numbers_or_the_name_length_is_refused(int number, string name)
    {
        await Client.AsNewPlayer("dora003");
        Assert.NotEqual(0, (await Save(number, name, 1010001)).Result);
        Assert.Empty(Stored().SavedDresses);
    }

    [Fact]
    public async Task One_outfit_at_most_is_public_and_0_makes_none_public()
    {
        await NewPlayerOwning("dora004");
        await Save(1, "One", 1010001);
        await Save(2, "Two", 1010001);
        Assert.Equal(0, (await Client.Game("set_public_dress", new JsonObject { ["dress_num"] = "2" })).Result);
        Assert.Equal(0, (await Client.Game("set_public_dress", new JsonObject { ["dress_num"] = "1" })).Result);
        // Outfit 2 was made public first, and choosing 1 took that from it.
        Assert.Equal([true, false], Stored().SavedDresses.Values.Select(d => d.IsPublic));

        // An unknown number is refused before the current choice is cleared, so outfit 1 stays
        // public.
        Assert.NotEqual(0, (await Client.Game("set_public_dress", new JsonObject { ["dress_num"] = "9" })).Result);
        Assert.True(Stored().SavedDresses[1].IsPublic);
        Assert.Equal(0, (await Client.Game("set_public_dress", new JsonObject { ["dress_num"] = "0" })).Result);
        Assert.All(Stored().SavedDresses.Values, d => Assert.False(d.IsPublic));
    }

    [Theory]
    [InlineData(1, true, "E7")]    // the public outfit saved again stays the public one
    [InlineData(2, false, "")]     // another outfit saved again stays private
    public async Task Saving_an_outfit_again_keeps_its_flags(int number, bool isPublic, string emote)
    {
        await NewPlayerOwning("dora006");
        await Save(1, "One", 1010001);
        await Save(2, "Two", 1010001);
        await Client.Game("set_public_dress", new JsonObject { ["dress_num"] = "1" });
        // Put into the state directly, to see whether saving over the outfit keeps a flag that the
        // save request does not carry.
        EditPlayer(s => s.SavedDresses[1].NpcEmoteId = "E7");

        Assert.Equal(0, (await Save(number, "Again", 1020001)).Result);

        var saved = Stored().SavedDresses[number];
        // Name and clothes come from the new save, the public flag and emote from the old entry.
        // Single() also fails if the new cloth was added to the old one instead of replacing it.
        Assert.Equal(("Again", isPublic, emote, 1020001), (saved.Name, saved.IsPublic, saved.NpcEmoteId, saved.ClothList.Single()));
        Assert.Equal(isPublic ? "1" : "0", (await Client.Game("get_all_dress")).Data[number.ToString()]!["ispublic"]!.GetValue<string>());
    }

    [Fact]
    public async Task A_random_competition_wardrobe_costs_the_next_price_and_too_few_diamonds_changes_nothing()
    {
        await Client.AsNewPlayer("dora005");
        // The balance covers exactly two draws: they cost 50 together and leave 10, which is too
        // little for the third.
        EditPlayer(s => s.Currencies["diamond"] = 60);
        Assert.Equal(0, (await Client.Game("random_competition_cloth")).Result);
        Assert.Equal(0, (await Client.Game("random_competition_cloth")).Result);
        Assert.Equal((10, 2), (Stored().Currency("diamond"), Stored().RandomCompetitionTimes));

        var refused = await Client.Game("random_competition_cloth");
        Assert.Equal(20002, refused.Result);
        // The draw count stays at 2 as well, since a refused draw must not move the price on.
        Assert.Equal((10, 2), (Stored().Currency("diamond"), Stored().RandomCompetitionTimes));
    }

    [Fact]
    public async Task The_competition_outfit_is_kept_with_its_name_and_one_holding_a_cloth_not_hers_is_refused()
    {
        await NewPlayerOwning("dora006");
        int owned = Stored().Clothes.Keys.First();
        var saved = await Client.Game("set_competition_dress", new JsonObject { ["cloth_list"] = Ids(owned), ["name"] = "Spring" });
        Assert.Equal(0, saved.Result);
        Assert.Equal("Spring", Stored().Competition.Name);
        Assert.Equal([owned], Stored().Competition.ClothList);

        // One of the three clothes is hers. The whole outfit is refused, not cut down to that
        // piece, and the earlier name and list remain.
        var refused = await Client.Game("set_competition_dress", new JsonObject { ["cloth_list"] = Ids(owned, 999999999, 123), ["name"] = "Autumn" });

        Assert.Equal(Gala.Server.Championship.CompetitionRules.ClothNotHeld, refused.Result);
        Assert.Equal("Spring", Stored().Competition.Name);
        Assert.Equal([owned], Stored().Competition.ClothList);
    }

    [Fact]
    public async Task The_first_theme_lists_its_chapter_outfits_and_an_unknown_theme_none()
    {
        await Client.AsNewPlayer("dora007");
        // The answer is keyed by chapter number. Here the clothes are an array, unlike the keyed
        // object in the player data.
        var theme = await Client.Game("old_chapter_dress_list", new JsonObject { ["theme_type"] = 1 });
        Assert.Contains("1001", theme.Data.Select(p => p.Key));
        Assert.True(theme.Data["1001"]!["cloth_list"] is JsonArray { Count: > 0 });
        // An unknown theme is no error; the answer is simply empty.
        Assert.Empty((await Client.Game("old_chapter_dress_list", new JsonObject { ["theme_type"] = 9 })).Data);
    }

    [Fact]
    public async Task The_first_balls_outfit_is_the_kept_one_until_she_dresses_then_what_she_wears_of_what_is_still_hers()
    {
        await NewPlayerOwning("dora009");
        // The kept outfit lies under theme "1", chapter 1001. Since Stored gives a copy, it still
        // serves as the yardstick after the commands below.
        var kept = Stored().ChapterDresses["1"][1001];
        // Asks the server anew at each call, so the assertions follow the changes made in between.
        async Task<JsonNode> Ball() => (await Client.Game("old_chapter_dress_list", new JsonObject { ["theme_type"] = 1 })).Data["1001"]!;
        static int[] Clothes(JsonNode outfit) => [.. outfit["cloth_list"]!.AsArray().Select(n => n!.GetValue<int>())];

        Assert.Equal(kept.ClothList, Clothes(await Ball()));

        await Client.Game("change_dress", new JsonObject { ["cloth_id_list"] = Ids(1010001, 1020001), ["idiosoma_id"] = 1005001 });
        var ball = await Ball();
        Assert.Equal(new[] { 1010001, 1020001 }, Clothes(ball));
        // The body comes from the worn dress but the theme name from the kept outfit, so the
        // answer is a mix of the two. The body id is text here and a number in the player data.
        Assert.Equal(("1005001", kept.ThemeName), (ball["idiosoma_id"]!.GetValue<string>(), ball["theme_name"]!.GetValue<string>()));

        // A piece she has parted with since stays off; with none of hers left the kept outfit comes back.
        EditPlayer(s => s.Clothes.Remove(1020001));
        Assert.Equal(new[] { 1010001 }, Clothes(await Ball()));
        EditPlayer(s => s.Clothes.Remove(1010001));
        // An empty worn outfit is not shown as such; the kept one is given although the player
        // need not own its clothes.
        Assert.Equal(kept.ClothList, Clothes(await Ball()));
    }

    [Fact]
    public async Task The_share_reward_is_given_once()
    {
        await Client.AsNewPlayer("dora008");
        int before = Stored().Currency("diamond");
        var first = await Client.Game("share_clothing");
        var second = await Client.Game("share_clothing");
        Assert.Equal(("1", "0"), (first.Text("success"), second.Text("success")));
        // Two calls raise the balance by 20, not 40. The starting balance is read first, so the
        // test does not depend on its size.
        Assert.Equal(before + 20, Stored().Currency("diamond"));
    }
}
