/*
 * Exercises the returning-player event end to end, through client commands against a running
 * server. WithEvent writes the two event tables and restarts the server; a test then creates its
 * players, and ComesBackAfter moves a stored last login into the past and logs in again, because
 * that login is the one that sees the absence. Figures reads what the event shows a player, and
 * Give hands in a recall code. Refusals are checked by their result code together with unchanged
 * coins, type or use count. The last test leaves WithEvent out on purpose, to see the event not
 * running.
 */
using System.Text.Json.Nodes;
using Gala.Server.Activity.Veteran;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Activity.Veteran;

/// <summary>
/// The returning-player event on the server: a player away 15 days or more comes back as "veteran", a player of
/// level 5 recruits as "active", and a recall code another player gives is "use_activation_code" with
/// "is_veteran" 1: taken once, the gift bag 702 (500 coins) stored for her and the use counted for its owner.
/// </summary>
public sealed class VeteranCommandTests : ServerTest
{
    private const string Password = "secret12";

    /// <summary>
    /// Writes a title line, the header and one row, in that order. The row leaves both time columns
    /// empty and sets return level 1, recruiting level 5, 15 days of absence and return bag 702.
    /// The welcome text is quoted because it holds a comma, and the doubled braces come out as a
    /// literal {name} from the interpolated string. A value added to the row must keep its place
    /// under the header.
    /// </summary>
    internal static void WriteVeteran(string folder, string head = "QMRD") =>
        File.WriteAllText(Path.Combine(folder, VeteranTable.FileName), string.Join("\r\n",
            "returning players",
            "veteran_id,veteran_open_time,veteran_end_time,veteran_level,veteran_conscript_level,veteran_last_login,veteran_activation_head," +
            "veteran_return_mail,veteran_return_bigbag,veteran_return_intro,veteran_conscript_mail,veteran_conscript_bigbag," +
            "veteran_conscript_reward1_num,veteran_conscript_reward1_box,veteran_conscript_reward2_num,veteran_conscript_reward2_box," +
            "veteran_conscript_reward3_num,veteran_conscript_reward3_box",
            $"1,,,1,5,15,{head},0,702,\"Welcome back, {{name}}\",0,0,1,701,3,701,5,702") + "\r\n");

    private async Task WithEvent()
    {
        // The row's consume_activity_id of 1 equals the veteran_id that WriteVeteran gives its
        // row, and the centre id 15 is the key Figures looks up. Change one of these and its
        // partner must follow.
        WriteVeteran(TablesFolder);
        File.WriteAllText(Path.Combine(TablesFolder, "ActiveCenter.csv"), string.Join("\r\n", "centres",
            "center_activity_id,center_activity_type,center_activity_begin,center_activity_end,consume_activity_id",
            "15,center_veteran,2025-01-01 00:00:00,2025-12-31 23:59:59,1") + "\r\n");
        // The restart comes after both files are written, so the server that starts finds them in
        // its tables folder.
        await RestartAsync();
    }

    /// <summary>
    /// Needs WithEvent first. Without centre 15 in the answer the cast yields null, and the test
    /// fails only where the caller indexes the result.
    /// </summary>
    private static async Task<JsonObject> Figures(TestClient client) =>
        (JsonObject)(await client.Game("active_center", new JsonObject())).Data["15"]!;

    /// <summary>
    /// The uid sent is that of the player giving the code, not of its owner. With veteran 0 the
    /// same command treats the code as an ordinary gift code.
    /// </summary>
    private static Task<Answer> Give(TestClient client, string code, int veteran = 1) =>
        client.Game("use_activation_code", new JsonObject { ["uid"] = client.Uid, ["key_id"] = code, ["is_veteran"] = veteran });

    /// <summary>She last logged in so many days ago and logs in again now.</summary>
    private async Task ComesBackAfter(TestClient client, string name, double days)
    {
        // AddDays takes fractions, so 14.9 days is 14 days, 21 hours and 36 minutes. Turning the
        // time into whole seconds drops the rest, which can only lengthen the absence, so 15.0
        // never falls just short of the limit. The edit must come before the login, which judges
        // the stored value.
        Assert.True(Gala.Server.Testing.StoredPlayers.Edit(DataFolder, long.Parse(client.Uid),
            s => s.LastLoginAt = Time.GetUtcNow().AddDays(-days).ToUnixTimeSeconds()));
        Assert.Equal(0, (await client.Login(name, Password)).Result);
    }

    private int Coins(TestClient client)
    {
        // The edit callback only reads here. It takes the uid from the client passed in, so it
        // works for any player of a test, not just the main one.
        int coins = 0;
        Assert.True(Gala.Server.Testing.StoredPlayers.Edit(DataFolder, long.Parse(client.Uid), s => coins = s.Currency("coin")));
        return coins;
    }

    [Theory]
    // Away 15 days exactly is away long enough; 14 days and a bit is not; level 5 without an absence recruits.
    [InlineData(15.0, 1, "veteran")]
    [InlineData(14.9, 1, "new")]
    [InlineData(14.9, 5, "active")]
    [InlineData(40.0, 5, "veteran")]
    public async Task Her_absence_and_level_make_her_returning_active_or_new(double away, int level, string type)
    {
        await WithEvent();
        // The name is built from the row, for example "away1501" for 15.0 days at level 1, and
        // both later logins must build it the same way.
        await Client.AsNewPlayer("away" + (int)(away * 10) + level, Password);
        // The level is stored before the return login, since level and absence together decide the
        // type: 14.9 days gives "new" at level 1 but "active" at level 5.
        EditPlayer(s => s.Level = level);
        await ComesBackAfter(Client, "away" + (int)(away * 10) + level, away);
        var figures = await Figures(Client);
        Assert.Equal(type, (string)figures["player_type"]!);
        // The code is the table's head followed by the uid padded to at least six digits, so uid
        // 42 would give QMRD000042. A longer uid is not cut.
        Assert.Equal("QMRD" + long.Parse(Client.Uid).ToString("D6", System.Globalization.CultureInfo.InvariantCulture), (string)figures["veteran_code"]!);
        // A later login, a day on, keeps her what she became.
        Time.Advance(TimeSpan.FromDays(1));
        // The last login is now one day old. Were the type worked out afresh, the row with 15.0
        // days at level 1 would turn from "veteran" into "new".
        Assert.Equal(0, (await Client.Login("away" + (int)(away * 10) + level, Password)).Result);
        Assert.Equal(type, (string)(await Figures(Client))["player_type"]!);
    }

    [Fact]
    public async Task Another_players_code_is_taken_once_her_bag_is_stored_and_its_owner_counts_the_use()
    {
        await WithEvent();
        var owner = NewClient();
        await owner.AsNewPlayer("recruiter", Password);
        await Client.AsNewPlayer("returner", Password);
        await ComesBackAfter(Client, "returner", 30);
        string code = (string)(await Figures(owner))["veteran_code"]!;
        // Counted after the return login, so anything a login might pay is already in the figure
        // and the 500 is the code's alone.
        int coins = Coins(Client);

        // Typed in lower case with a space: still the owner's code.
        var answer = await Give(Client, " " + code.ToLowerInvariant());
        Assert.Equal(0, answer.Result);
        Assert.Equal(coins + 500, Coins(Client));
        Assert.Equal("veteran_used", (string)(await Figures(Client))["player_type"]!);
        Assert.Equal(1, (int)(await Figures(owner))["use_num"]!);

        // A second code, even another player's, is refused and changes nothing.
        var third = NewClient();
        await third.AsNewPlayer("another", Password);
        string other = (string)(await Figures(third))["veteran_code"]!;
        // The other player's code is good in itself and would pass on a first try, so the refusal
        // comes from her having given one already. Repeating the first code gets the same answer.
        Assert.Equal(RecallCode.AlreadyGiven, (await Give(Client, other)).Result);
        Assert.Equal(RecallCode.AlreadyGiven, (await Give(Client, code)).Result);
        Assert.Equal(coins + 500, Coins(Client));
        // The owner stays at one use and the third player at none: a refused code counts for
        // nobody.
        Assert.Equal((1, 0), ((int)(await Figures(owner))["use_num"]!, (int)(await Figures(third))["use_num"]!));
    }

    [Fact]
    public async Task Her_own_an_unknown_or_a_made_up_code_is_refused_and_she_may_still_give_a_good_one()
    {
        await WithEvent();
        var owner = NewClient();
        await owner.AsNewPlayer("recruiter2", Password);
        await Client.AsNewPlayer("returner2", Password);
        await ComesBackAfter(Client, "returner2", 30);
        string own = (string)(await Figures(Client))["veteran_code"]!;
        int coins = Coins(Client);

        // After her own code come a well-formed number that belongs to no player, too few digits,
        // a sign among the digits, a foreign head and an empty string. The code stands in both
        // tuples so that a failure names the case.
        foreach (var (code, result) in new[]
                 {
                     (own, RecallCode.OwnCode), ("QMRD999999", RecallCode.UnknownCode), ("QMRD12", RecallCode.UnknownCode),
                     ("QMRD-00001", RecallCode.UnknownCode), ("GIFT2026", RecallCode.UnknownCode), ("", RecallCode.UnknownCode),
                 })
            Assert.Equal((code, result), (code, (await Give(Client, code)).Result));
        Assert.Equal(coins, Coins(Client));
        // Still "veteran" and not "veteran_used", so six refusals have not spent her one chance,
        // which the good code below then uses.
        Assert.Equal("veteran", (string)(await Figures(Client))["player_type"]!);

        Assert.Equal(0, (await Give(Client, (string)(await Figures(owner))["veteran_code"]!)).Result);
    }

    [Fact]
    public async Task A_player_who_has_not_been_away_gives_no_code_and_gift_codes_still_go_their_own_way()
    {
        await WithEvent();
        var owner = NewClient();
        await owner.AsNewPlayer("recruiter3", Password);
        await Client.AsNewPlayer("stayer", Password);
        string code = (string)(await Figures(owner))["veteran_code"]!;
        // The owner's code is valid. It is refused because this player never went through
        // ComesBackAfter.
        Assert.Equal(RecallCode.NotReturning, (await Give(Client, code)).Result);
        Assert.Equal(0, (int)(await Figures(owner))["use_num"]!);
        // Without the returning mark a recall code is no gift code.
        Assert.Equal(Gala.Server.Hub.UseActivationCodeHandler.UnknownCode, (await Give(Client, code, 0)).Result);
    }

    [Fact]
    public async Task Without_the_events_table_no_one_returns_and_no_code_is_taken()
    {
        var owner = NewClient();
        await owner.AsNewPlayer("recruiter4", Password);
        await Client.AsNewPlayer("returner4", Password);
        await ComesBackAfter(Client, "returner4", 30);
        // The code is put together by hand in the form the first test checks, because Figures
        // relies on the centre that WithEvent would have written.
        Assert.Equal(RecallCode.NotRunning, (await Give(Client, "QMRD" + long.Parse(owner.Uid).ToString("D6", System.Globalization.CultureInfo.InvariantCulture))).Result);
    }
}
