/*
 * Plays arena fights between test clients through server commands, then checks the answers, the
 * defence logs and the stored players. Options supplies a small clothing table whose totals decide
 * each fight by a wide margin. Fighter registers a player and brings her into the season, Attack
 * puts the target on the attacker's list and fights, and Log reads the records back. Edits go
 * straight to the player store in DataFolder, so a test arranges state there and acts through a
 * command.
 */
using System.Text.Json.Nodes;
using Gala.Server.Championship;
using Gala.Server.Hosting;
using Gala.Server.Net;
using Gala.Server.Testing;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Championship;

/// <summary>
/// The arena's lists on the server: an attack on another player's defence outfit written into her defence log
/// with the points it moved, the strike back at a lost defence, once, and the ranking of the season's players.
/// </summary>
public sealed class ArenaListsCommandTests : ServerTest
{
    private const int Body = 1050001;
    // The hair and dress are strong in "sexy"; the smock is weak in everything.
    private const int Hair = 1010001, Dress = 1020001, Smock = 1020003;

    /// <summary>
    /// Writes the clothing table before the base class builds the options. Hair and dress together
    /// make 800 + 1500 = 2300, which beats a defence of the dress alone, while the smock's 50 loses
    /// to it.
    /// </summary>
    internal override ServerOptions Options()
    {
        // The ten names must stay in step with Row, which writes five leading columns, then the
        // sexy value and nine zeros.
        string natures = "sexy,pure,lively,grace,gorgeous,simple,mature,lovely,warm,cool";
        string Row(int id, string part, int sexy = 0) => $"{id},n,x,1,b,{sexy},0,0,0,0,0,0,0,0,0,{part}";
        File.WriteAllText(Path.Combine(TablesFolder, "Cloth.csv"), "clothes\r\ncloth_id,cloth_name,art_color,rarity,brief," + natures + ",part\r\n"
            + string.Join("\r\n", Row(Hair, "hair", 800), Row(Dress, "dress", 1500), Row(Smock, "dress", 50), Row(Body, "body")) + "\r\n");
        return base.Options();
    }

    /// <summary>A player of the arena with the given defence outfit and score points, who has opened the arena once.</summary>
    private async Task<TestClient> Fighter(TestClient client, string user, string nick, int[] defence, int score)
    {
        await client.AsNewPlayer(user);
        Edit(client, s =>
        {
            s.Nickname = nick;
            s.Portrait = 3;
            s.Clothes.Clear();
            foreach (int id in new[] { Hair, Dress, Smock, Body }) s.Clothes[id] = new OwnedCloth { Num = 1 };
            s.ArenaDress = new Outfit { IdiosomaId = Body, ClothList = [.. defence] };
        });
        Assert.Equal(0, (await client.Game("get_arena_info")).Result);
        // The score is set only after the arena has been asked for, because entering a season
        // starts her standing over and would wipe a score written earlier.
        Edit(client, s => s.Arena.RankScore = score);
        return client;
    }

    private void Edit(TestClient client, Action<PlayerState> change) => Assert.True(StoredPlayers.Edit(DataFolder, long.Parse(client.Uid), change));

    private PlayerState Stored(TestClient client) => StoredPlayers.Read(DataFolder, long.Parse(client.Uid))!;

    /// <summary>
    /// The target is a player's id for an attack (0) and the id of a log record for a strike back
    /// (1), so it is passed as text.
    /// </summary>
    private static Task<Answer> Fight(TestClient client, string target, int defender, params int[] clothes) =>
        client.Game("fight_arena_challenger", new JsonObject
        {
            ["target_id"] = target, ["is_defender"] = defender, ["cloth_list"] = new JsonArray([.. clothes.Select(c => (JsonNode)c)]),
            ["idiosoma_id"] = Body,
        });

    /// <summary>The attacker's challenge of the defender, with the defender put on her list.</summary>
    private async Task<Answer> Attack(TestClient attacker, TestClient defender, params int[] clothes)
    {
        // Replacing the whole list with one id takes the draw out of the test; a target that is
        // not on the list would be refused.
        Edit(attacker, s => s.Challengers = new ArenaChallengers { Ids = [long.Parse(defender.Uid)], Drawn = true });
        return await Fight(attacker, defender.Uid, 0, clothes);
    }

    private static async Task<JsonObject[]> Log(TestClient client)
    {
        var answer = await client.Game("get_challenge_history");
        Assert.Equal(0, answer.Result);
        return [.. answer.List!.OfType<JsonObject>()];
    }

    [Theory]
    // The attacker's outfit, the defender's points before; the attack's result, the log's change, her points after.
    [InlineData(new[] { Hair, Dress }, 100, "1", -10, 90)]     // a lost defence costs the loss points
    [InlineData(new[] { Hair, Dress }, 4, "1", -4, 0)]         // never below 0, and the log says what moved
    [InlineData(new[] { Smock }, 100, "0", 20, 120)]           // a held defence gains the win points
    public async Task An_attack_appears_in_the_defenders_log_with_the_points_it_moved(int[] outfit, int before, string won, int change, int after)
    {
        // The second case by its numbers: 2300 against Dora's 1500 is a lost defence, the loss of
        // 10 is cut to the 4 points she has, and the log holds -4.
        var defender = await Fighter(NewClient(), "defend01", "Dora", [Dress], before);
        var attacker = await Fighter(Client, "attack01", "Alma", [Smock], 50);
        var fight = await Attack(attacker, defender, outfit);
        Assert.Equal((0, won), (fight.Result, fight.Text("is_win")));

        var record = Assert.Single(await Log(defender));
        // The id is compared as raw JSON text, which would carry quotes if it were a string, so
        // this also pins it as a number. The 3 is the portrait Fighter sets, and the 0 marks a
        // record not yet struck back.
        Assert.Equal((attacker.Uid, "Alma", change, 3, 0), (record["challenger"]!.ToJsonString(), record["nickname"]!.GetValue<string>(),
            record["change"]!.GetValue<int>(), record["portrait"]!.GetValue<int>(), record["state"]!.GetValue<int>()));
        Assert.Equal(after, Stored(defender).Arena.RankScore);
        Assert.Empty(await Log(attacker));
    }

    [Fact]
    public async Task A_lost_defence_is_struck_back_once_and_the_strike_back_lands_in_the_attackers_log()
    {
        // Both players defend in the smock, so 2300 against 50 wins the attack and the strike back
        // alike.
        var defender = await Fighter(NewClient(), "defend02", "Dora", [Smock], 100);
        var attacker = await Fighter(Client, "attack02", "Alma", [Smock], 50);
        Assert.Equal(0, (await Attack(attacker, defender, Hair, Dress)).Result);
        string recordId = (await Log(defender))[0]["_id"]!.GetValue<string>();

        var back = await Fight(defender, recordId, 1, Hair, Dress);
        Assert.Equal((0, "1"), (back.Result, back.Text("is_win")));
        Assert.Equal(1, (await Log(defender))[0]["state"]!.GetValue<int>());
        Assert.Equal(ChampionshipCodes.AlreadyStruckBack, (await Fight(defender, recordId, 1, Hair, Dress)).Result);
        var theirs = Assert.Single(await Log(attacker));
        // The roles are reversed in this record: the first attacker has now lost a defence, and
        // Dora is named as the challenger.
        Assert.Equal((defender.Uid, -10), (theirs["challenger"]!.ToJsonString(), theirs["change"]!.GetValue<int>()));
    }

    [Theory]
    [InlineData("held")]      // a defence she held is nothing to strike back at
    [InlineData("unknown")]
    public async Task A_strike_back_needs_a_lost_defence_of_her_own_log(string which)
    {
        var defender = await Fighter(NewClient(), "defend03", "Dora", [Dress], 100);
        var attacker = await Fighter(Client, "attack03", "Alma", [Smock], 50);
        Assert.Equal(0, (await Attack(attacker, defender, Smock)).Result);
        // One case names a real record of the wrong kind, since the smock's 50 lost to the dress's
        // 1500; the other names an id that her log of one record lacks. Both get the same code.
        string target = which == "held" ? (await Log(defender))[0]["_id"]!.GetValue<string>() : defender.Uid + "-9";
        Assert.Equal(ChampionshipCodes.DefenceRecordUnknown, (await Fight(defender, target, 1, Hair, Dress)).Result);
    }

    [Fact]
    public async Task The_ranking_lists_the_seasons_players_by_points_with_her_own_row_and_place()
    {
        // The players join in the order Fern, Tess, Mia, so the expected order of 300, 120 and 80
        // points cannot come from the order of joining.
        var first = await Fighter(NewClient(), "rank0001", "Fern", [Hair, Dress], 300);
        var third = await Fighter(NewClient(), "rank0003", "Tess", [Smock], 80);
        await Fighter(Client, "rank0002", "Mia", [Dress], 120);

        var answer = await Client.Game("get_arena_rank_info");
        Assert.Equal(0, answer.Result);
        var self = answer.Data["self"]!;
        Assert.Equal(("Mia", 120, 2, 3), (self["nickname"]!.GetValue<string>(), self["v"]!.GetValue<int>(), self["index"]!.GetValue<int>(),
            self["portrait"]!.GetValue<int>()));
        // Each score entry is a pair with the points second. Mia defends in the dress alone, hence
        // 1500.
        Assert.Equal(1500, self["score"]!.AsArray().Sum(p => p![1]!.GetValue<int>()));
        var rank = answer.Data["rank"]!.AsArray().OfType<JsonObject>().ToList();
        Assert.Equal(["Fern", "Mia", "Tess"], rank.Select(r => r["nickname"]!.GetValue<string>()));
        Assert.Equal([1, 2, 3], rank.Select(r => r["index"]!.GetValue<int>()));
        Assert.Equal([Hair, Dress], rank[0]["dress"]!["cloth_list"]!.AsArray().Select(n => n!.GetValue<int>()));
        Assert.Equal((Body, 10), (rank[0]["dress"]!["idiosoma_id"]!.GetValue<int>(), rank[0]["flower"]!.AsArray().Count));
        _ = first;
        _ = third;
    }
}
