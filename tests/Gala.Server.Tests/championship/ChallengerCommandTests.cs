/*
 * Exercises the challenger list and the fights against it, with tables that fix the prices, the
 * waits, the tickets and the strength of each outfit. Options writes those tables, and NewPlayer
 * registers a player with a known wardrobe and balance. Tests of the draw and of refreshes let the
 * server fill the list, while most fight tests write a list of house challengers into the stored
 * player so that the opponent is known. Commands are then sent through Refresh and Fight, and
 * results are checked in the answers and in the store.
 */
using System.Text.Json.Nodes;
using Gala.Server.Championship;
using Gala.Server.Hosting;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Championship;

/// <summary>
/// The arena's challengers on the server: the list drawn once and kept, free and paid refreshes, the details of
/// one, and a fight judged from both outfits by the server, whatever the client claims.
/// </summary>
public sealed class ChallengerCommandTests : ServerTest
{
    private const int Interval = 7200, Price = 20, Body = 1050001, Ticket = 2000010, DayTickets = 5;
    // Her hair and dress are strong in "sexy"; Ysolde's gown is stronger in "cool", Clem's smock weak in everything.
    private const int Hair = 1010001, Dress = 1020001, Shoes = 1030001, Gown = 1020002, Smock = 1020003;
    private const long Ysolde = 2100000001, Clem = 2100000002;

    /// <summary>
    /// Writes the tables before the base class builds the options. House challengers are Ysolde,
    /// Clem and six plain ladies, eight in all, which is enough to fill a list of six when there
    /// are no other players.
    /// </summary>
    internal override ServerOptions Options()
    {
        string natures = "sexy,pure,lively,grace,gorgeous,simple,mature,lovely,warm,cool";
        // Five leading columns, then the ten natures with sexy first and cool last, then the part.
        // The eight zeros between must match the names listed above.
        string Row(int id, string part, int sexy = 0, int cool = 0) => $"{id},n,x,1,b,{sexy},0,0,0,0,0,0,0,0,{cool},{part}";
        File.WriteAllText(Path.Combine(TablesFolder, "Cloth.csv"), "clothes\r\ncloth_id,cloth_name,art_color,rarity,brief," + natures + ",part\r\n"
            + string.Join("\r\n", Row(Hair, "hair", sexy: 800), Row(Dress, "dress", sexy: 1500), Row(Shoes, "shoes", cool: 100),
                Row(Gown, "dress", cool: 3000), Row(Smock, "dress", sexy: 50), Row(Body, "body")) + "\r\n");
        var house = new List<string> { "house", "challenger_id,nickname,portrait,grade,rank_score,idiosoma_id,cloth_list,note",
            $"{Ysolde},Ysolde,2,3,260,{Body},{Gown},x", $"{Clem},Clem,1,1,90,{Body},{Smock},x" };
        // The ids run on from Ysolde's and Clem's, 2100000003 to 2100000008, and one fight test
        // relies on the first of them being a house challenger.
        for (int h = 3; h <= 8; h++) house.Add($"210000000{h},Lady {h},1,1,10,{Body},{Smock},x");
        File.WriteAllText(Path.Combine(TablesFolder, "ArenaChallenger.csv"), string.Join("\r\n", house) + "\r\n");
        // These rows give the tests their constants: a paid refresh costs 20 diamonds, a free one
        // comes due after 7200 seconds, and a day brings 5 tickets.
        File.WriteAllText(Path.Combine(TablesFolder, "Variable.csv"),
            $"variables\r\nid,num,desc\r\nchampionship_arena_refresh_diamond,{Price},x\r\nchampionship_arena_refresh_time,{Interval},x\r\n"
            + $"{ArenaRules.DayTicketsVariable},{DayTickets},x\r\n");
        // One long season, whose fights cost its ticket.
        File.WriteAllText(Path.Combine(TablesFolder, "Championship.csv"), "seasons\r\n"
            + "championship_id,championship_arena_challenge_token_id,championship_days,championship_arena_open\r\n"
            + $"1,{Ticket},100000,1\r\n");
        return base.Options();
    }

    private async Task NewPlayer(int diamonds = 100)
    {
        await Client.AsNewPlayer("arena01");
        EditPlayer(s =>
        {
            s.Currencies["diamond"] = diamonds;
            // Clearing first leaves her with these four pieces only. The gown and the smock stay
            // out, so that a fight in the gown can be refused as not hers.
            s.Clothes.Clear();
            foreach (int id in new[] { Hair, Dress, Shoes, Body }) s.Clothes[id] = new OwnedCloth { Num = 1 };
        });
    }

    /// <summary>
    /// Each entry is a pair of nature and points, and the points are summed.
    /// </summary>
    private static int Total(Answer answer, string key) => ((JsonArray)answer.Data[key]!).Sum(pair => pair![1]!.GetValue<int>());

    /// <summary>
    /// Parses the raw JSON text of the id, which works for a number but would throw on a quoted
    /// string.
    /// </summary>
    private static List<long> Ids(Answer answer) =>
        [.. ((JsonArray)answer.Data["challenger"]!).Select(c => long.Parse(c!["_id"]!.ToJsonString()))];

    private Task<Answer> Refresh(string free, string? token = null) =>
        Client.Game("refresh_arena_challenger", new JsonObject { ["is_free"] = free }, token);

    /// <summary>
    /// The inflated score goes along with each fight as a false claim; the totals the tests expect
    /// show that it has no influence.
    /// </summary>
    private Task<Answer> Fight(long target, int[] clothes, int body = Body, int defender = 0) =>
        Client.Game("fight_arena_challenger", new JsonObject
        {
            ["target_id"] = target.ToString(), ["is_defender"] = defender, ["cloth_list"] = new JsonArray([.. clothes.Select(c => (JsonNode)c)]),
            ["idiosoma_id"] = body, ["score"] = 999999,
        });

    [Fact]
    public async Task The_first_ask_draws_six_challengers_and_later_asks_get_the_same_list()
    {
        await NewPlayer();
        var first = await Client.Game("get_arena_challenger");
        Assert.Equal(0, first.Result);
        var ids = Ids(first);
        // Counting distinct ids rules out the same challenger being drawn twice.
        Assert.Equal(6, ids.Distinct().Count());
        // The first draw is free: the cost names 0 diamonds taken and 100 left. It also starts the
        // wait for the next free refresh at its full length.
        Assert.Equal((Interval.ToString(), "0", "100"), (first.Text("free_refresh_left_time"), first.Data["cost"]!["num"]!.ToJsonString(), first.Data["cost"]!["result"]!.ToJsonString()));
        var entry = ((JsonArray)first.Data["challenger"]!).OfType<JsonObject>().First();
        Assert.Equal(10, ((JsonArray)entry["flower"]!).Count);
        Assert.Equal(10, ((JsonArray)entry["score"]!).Count);
        Assert.Equal("0", entry["state"]!.ToJsonString());

        // Moving the clock shows that the wait is counted from the first draw: 7200 - 100 = 7100
        // seconds are left, and asking again does not restart it.
        Time.Advance(TimeSpan.FromSeconds(100));
        var again = await Client.Game("get_arena_challenger");
        Assert.Equal(ids, Ids(again));
        Assert.Equal((Interval - 100).ToString(), again.Text("free_refresh_left_time"));
    }

    /// <summary>
    /// The values are the kind asked for, the seconds waited, the diamonds held, the result, the
    /// diamonds left and the free wait left. A refused case has -1 for the last, which is not
    /// compared because the test returns before that check.
    /// </summary>
    [Theory]
    [InlineData("1", 0, 100, 19831, 100, -1)]            // free before its time
    [InlineData("1", Interval, 100, 0, 100, Interval)]   // free once due: the wait starts again
    [InlineData("0", 60, Price, 0, 0, Interval - 60)]    // paid with exactly the price; the free wait runs on
    [InlineData("0", 60, Price - 1, 20002, Price - 1, -1)]
    [InlineData("0", Interval, 5, 0, 5, Interval)]       // a paid one asked for once the free one is due costs nothing
    [InlineData("2", Interval, 100, 19003, 100, -1)]
    public async Task A_refresh_is_free_once_due_and_else_costs_the_price(string free, int after, int diamonds, int result, int left, int freeLeft)
    {
        await NewPlayer(diamonds);
        var before = Ids(await Client.Game("get_arena_challenger"));
        Time.Advance(TimeSpan.FromSeconds(after));
        var answer = await Refresh(free);
        Assert.Equal(result, answer.Result);
        Assert.Equal(left, Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!.Currency("diamond"));
        // A refusal must leave the list as it was as well as the diamonds.
        if (result != 0)
        {
            Assert.Equal(before, Ids(await Client.Game("get_arena_challenger")));
            return;
        }
        Assert.Equal(freeLeft.ToString(), answer.Text("free_refresh_left_time"));
        // The charge is what she had less what is left. With 20 held after 60 seconds it is 20 and
        // leaves 0; with 5 held once the free refresh is due it is 0 and leaves 5.
        Assert.Equal(((diamonds - left).ToString(), left.ToString()), (answer.Data["cost"]!["num"]!.ToJsonString(), answer.Data["cost"]!["result"]!.ToJsonString()));
    }

    [Fact]
    public async Task A_paid_refresh_sent_twice_with_one_request_token_is_charged_once()
    {
        await NewPlayer(100);
        await Client.Game("get_arena_challenger");
        // The shared token marks the second request as a repeat of the first. Both report success,
        // yet 100 diamonds drop to 80, not to 60.
        var first = await Refresh("0", "refresh-1");
        var resent = await Refresh("0", "refresh-1");
        Assert.Equal((0, 0), (first.Result, resent.Result));
        Assert.Equal(100 - Price, Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!.Currency("diamond"));
    }

    [Fact]
    public async Task Details_name_a_house_challengers_or_another_players_outfit_and_nobody_else()
    {
        await NewPlayer();
        var house = await Client.Game("get_challenger_detail", new JsonObject { ["target_id"] = Ysolde.ToString() });
        Assert.Equal(0, house.Result);
        Assert.Equal($"[{Gown}]", house.Data["dress"]!["cloth_list"]!.ToJsonString());
        // Her gown's 3000 in "cool" is five flowers: one at 1000 and one per further 250, at most five.
        Assert.Equal("[0,0,0,0,0,0,0,0,0,5]", house.Data["flower"]!.ToJsonString());

        var other = NewClient();
        await other.AsNewPlayer("arena02");
        // For another player the details show the outfit in Dress, with its pieces in stored
        // order.
        Assert.True(Gala.Server.Testing.StoredPlayers.Edit(DataFolder, long.Parse(other.Uid), s => s.Dress = new Outfit { IdiosomaId = Body, ClothList = [Hair, Shoes] }));
        var player = await Client.Game("get_challenger_detail", new JsonObject { ["target_id"] = other.Uid });
        Assert.Equal($"[{Hair},{Shoes}]", player.Data["dress"]!["cloth_list"]!.ToJsonString());

        // An id that belongs to nobody, her own id, text that is no number and an empty id all end
        // in the same refusal.
        foreach (string nobody in new[] { "42", Client.Uid, "x", "" })
            Assert.Equal(ChampionshipCodes.ChallengerUnknown, (await Client.Game("get_challenger_detail", new JsonObject { ["target_id"] = nobody })).Result);
    }

    [Fact]
    public async Task Other_dressed_players_are_drawn_before_the_house()
    {
        var other = NewClient();
        await other.AsNewPlayer("arena02");
        // Gives the other player a nickname and an outfit before the list is drawn, since a list
        // is kept once drawn and would not take her in later.
        Assert.True(Gala.Server.Testing.StoredPlayers.Edit(DataFolder, long.Parse(other.Uid), s => { s.Nickname = "Anna"; s.Dress = new Outfit { IdiosomaId = Body, ClothList = [Hair] }; }));
        await NewPlayer();
        var list = await Client.Game("get_arena_challenger");
        var ids = Ids(list);
        Assert.Contains(long.Parse(other.Uid), ids);
        // The other player takes one place and the house fills the remaining five.
        Assert.Equal(6, ids.Count);
    }

    [Fact]
    public async Task The_server_judges_the_fight_from_both_outfits_and_marks_the_challenger_fought()
    {
        await NewPlayer();
        // Writing the list by hand fixes both opponents. A free refresh time of 0 is long past,
        // yet asking for the list at the end still returns these two, so a due refresh does not
        // replace it unasked.
        EditPlayer(s => s.Challengers = new ArenaChallengers { Ids = [Ysolde, Clem], Drawn = true, FreeRefreshAt = 0 });

        // 800 + 1500 in "sexy" and 100 in "cool" lose to the gown's 3000, whatever score the client sends.
        var lost = await Fight(Ysolde, [Hair, Dress, Shoes]);
        Assert.Equal(0, lost.Result);
        Assert.Equal(("0", 2400, 3000), (lost.Text("is_win"), Total(lost, "score"), Total(lost, "npc_score")));
        // Judged in the four natures both outfits together score most in: "cool", "sexy", then table order.
        Assert.Equal("""[["cool",100],["sexy",2300],["pure",0],["lively",0]]""", lost.Data["score"]!.ToJsonString());
        // Flowers follow the same order of natures. Her 100 in cool is below the first step of
        // 1000 and gives none, while 2300 in sexy would give six and is held to five.
        Assert.Equal(("[5,0,0,0]", "[0,5,0,0]", "1000"), (lost.Data["npc_flower"]!.ToJsonString(), lost.Data["flower"]!.ToJsonString(), lost.Text("difficulty")));
        Assert.Equal("[]", lost.Data["gifts"]!.ToJsonString());

        // The same hair and dress now win, 2300 against the smock's 50.
        var won = await Fight(Clem, [Hair, Dress]);
        Assert.Equal(("1", 2300, 50), (won.Text("is_win"), Total(won, "score"), Total(won, "npc_score")));
        // A win brings its gift, credited to her materials.
        Assert.Equal("""[{"type":"material","id":2000002,"num":1}]""", won.Data["gifts"]!.ToJsonString());
        Assert.Equal(1, Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!.Materials.GetValueOrDefault("2000002"));

        var states = ((JsonArray)(await Client.Game("get_arena_challenger")).Data["challenger"]!).Select(c => c!["state"]!.ToJsonString());
        // The state says that a challenger has been fought, not who won: the lost fight and the
        // won one both show 1.
        Assert.Equal(["1", "1"], states);
    }

    /// <summary>
    /// The first case is accepted and acts as the control; the others change one thing each.
    /// Sending 1 as the defender flag makes the server look for a log record, so even a challenger
    /// on her list is refused then.
    /// </summary>
    [Theory]
    [InlineData(Ysolde, new[] { Hair }, Body, 0, 0)]
    [InlineData(2100000003L, new[] { Hair }, Body, 0, ChampionshipCodes.ChallengerUnknown)]   // not on her list
    [InlineData(Ysolde, new[] { Gown }, Body, 0, ChampionshipCodes.OutfitNotHeld)]          // a gown she does not own
    [InlineData(Ysolde, new int[0], Body, 0, ChampionshipCodes.OutfitNotHeld)]
    [InlineData(Ysolde, new[] { Hair }, 1059999, 0, ChampionshipCodes.OutfitNotHeld)]       // a body she does not own
    [InlineData(Ysolde, new[] { Hair }, Body, 1, ChampionshipCodes.DefenceRecordUnknown)]    // a strike back names no record of her log
    public async Task A_fight_is_refused_unless_she_names_her_challenger_in_her_own_clothes(long target, int[] clothes, int body, int defender, int result)
    {
        await NewPlayer();
        EditPlayer(s => s.Challengers = new ArenaChallengers { Ids = [Ysolde, Clem], Drawn = true });
        Assert.Equal(result, (await Fight(target, clothes, body, defender)).Result);
    }

    [Fact]
    public async Task A_fight_takes_a_ticket_and_with_none_left_it_is_refused_and_the_count_stays_at_0()
    {
        await NewPlayer();
        // A list of six against five tickets leaves one challenger unfought, so the last refusal
        // comes from the missing ticket and not from a repeated opponent.
        var list = Ids(await Client.Game("get_arena_challenger"));
        string ticket = Ticket.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (int i = 0; i < DayTickets; i++) Assert.Equal(0, (await Fight(list[i], [Hair])).Result);
        Assert.Equal(0, Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!.Materials[ticket]);

        Assert.Equal(ChampionshipCodes.TicketsShort, (await Fight(list[DayTickets], [Hair])).Result);

        var state = Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!;
        // The refused fight changes nothing: the tickets stay at 0 and do not go negative, five
        // challenges are counted, and the sixth challenger is not marked as fought.
        Assert.Equal((0, DayTickets), (state.Materials[ticket], state.Arena.Challenges));
        Assert.DoesNotContain(list[DayTickets], state.Challengers.Fought);
    }

    [Fact]
    public async Task A_challenger_is_fought_once_per_list()
    {
        await NewPlayer();
        EditPlayer(s => s.Challengers = new ArenaChallengers { Ids = [Ysolde], Drawn = true });
        Assert.Equal(0, (await Fight(Ysolde, [Hair])).Result);
        // She still has tickets and wears her own clothes, so the repeat alone causes this
        // refusal.
        Assert.Equal(ChampionshipCodes.ChallengerFought, (await Fight(Ysolde, [Hair])).Result);
    }

    [Fact]
    public async Task Each_fight_keeps_its_outfit_and_the_old_dresses_name_the_last_five_oldest_first()
    {
        await NewPlayer();
        var none = await Client.Game("get_challenge_old_dress");
        // Before the first fight the answer is an empty object, not a failure.
        Assert.Equal((0, "{}"), (none.Result, none.Data.ToJsonString()));

        EditPlayer(s => s.Challengers = new ArenaChallengers { Ids = [Ysolde, Clem], Drawn = true, FreeRefreshAt = 0 });
        await Fight(Ysolde, [Hair, Dress, Shoes]);
        var one = await Client.Game("get_challenge_old_dress");
        // Compared as raw text, so the order of the fields counts too. Doubled braces stand for
        // single ones in an interpolated string.
        Assert.Equal($"{{\"1001\":{{\"cloth_list\":[{Hair},{Dress},{Shoes}],\"index\":1,\"idiosoma_id\":{Body}}}}}", one.Data.ToJsonString());

        // A refused fight keeps nothing; six kept ones drop the oldest.
        await Fight(Ysolde, [Hair]);
        // Adds outfits 2 to 6 straight to the store behind the one from the real fight, which
        // spares five fights and their tickets. The next fight then brings the seventh.
        EditPlayer(s =>
        {
            for (int i = 2; i <= 6; i++) s.ChallengeDresses.Add(new ChallengeDress { Index = i, IdiosomaId = Body, ClothList = [Dress] });
        });
        // A fresh list holds Clem alone, who has not been fought, so the next fight is accepted
        // and its outfit kept.
        EditPlayer(s => s.Challengers = new ArenaChallengers { Ids = [Clem], Drawn = true, FreeRefreshAt = 0 });
        await Fight(Clem, [Shoes]);
        var data = (await Client.Game("get_challenge_old_dress")).Data;
        Assert.Equal(["1001", "1002", "1003", "1004", "1005"], data.Select(e => e.Key));
        // The keys number the places in the answer, from 1001 for the oldest shown, while the
        // index belongs to the outfit and runs on. After seven outfits, 1 and 2 are left out and
        // 1001 holds index 3.
        Assert.Equal(["3", "4", "5", "6", "7"], data.Select(e => e.Value!["index"]!.ToJsonString()));
        // The shoes from the last fight stand under the highest key, which confirms that the
        // newest comes last.
        Assert.Equal($"[{Shoes}]", data["1005"]!["cloth_list"]!.ToJsonString());
    }
}
