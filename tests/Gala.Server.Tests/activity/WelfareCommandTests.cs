using System.Text.Json.Nodes;
using Gala.Server.Activity.Welfare;
using Gala.Server.Hosting;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Activity;

/// <summary>
/// The welfare gifts and sign-ins against the server with the sample world's tables on a set clock: each gift
/// taken once and credited once, refusals that change nothing, the month's fill-in price at its boundary.
/// </summary>
public sealed class WelfareCommandTests : ServerTest
{
    private static readonly string[] Tables =
        ["ActivePiontGift.csv", "ActiveTable.csv", "LevelGift.csv", "DayGift.csv", "TimetGift.csv", "Checkin.csv", "Checkin7Days.csv", "VIP.csv", "Variable.csv"];

    internal override ServerOptions Options()
    {
        foreach (string table in Tables)
            File.Copy(Path.Combine(Gala.LocalWorld.RepoFiles.Content, "tables", table), Path.Combine(TablesFolder, table), overwrite: true);
        return base.Options();
    }

    private Gala.Server.Net.PlayerState Stored => Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!;

    private static JsonObject Month(int day) => new() { ["checkin_num"] = day, ["login_time"] = 0 };
    private static JsonObject Seven(int day) => new() { ["login_time"] = day, ["checkin_num"] = 0 };

    /// <summary>The next day on the clock, and she logs in again, as a player comes back the next day.</summary>
    private async Task NextDay(string name)
    {
        Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, (await Client.Login(name, "secret12")).Result);
    }

    /// <summary>A new player who takes her seven days' clothes, one a login day, and comes back the day after the last.</summary>
    private async Task NewPlayerPastTheSevenDays(string name)
    {
        await Client.AsNewPlayer(name);
        for (int day = 1; day <= WelfareRules.SevenDays; day++)
        {
            if (day > 1) await NextDay(name);
            Assert.Equal(0, (await Client.Game("checkin", Seven(day))).Result);
        }
        await NextDay(name);
    }

    public static TheoryData<string, string, int> Gifts() => new()
    {
        { "get_liveness_gift", "liveness_num", 10 },
        { "get_level_gift", "user_level", 1 },
        { "get_login_gift", "login_num", 1 },
        { "get_timing_gift", "reach_timing_id", 1 },
    };

    [Theory]
    [MemberData(nameof(Gifts))]
    public async Task A_gift_she_may_take_is_credited_once_and_a_second_take_is_refused(string command, string key, int number)
    {
        await Client.AsNewPlayer("welfare" + command[4..9]);
        // Noon on the test's day: the first timed window is open; a day's sign gives the first chest's points.
        Time.Advance(TimeSpan.FromHours(3.5));
        Assert.Equal(0, (await Client.Game("checkin", Seven(1))).Result);
        string before = Stored.ToJson();

        var first = await Client.Game(command, new JsonObject { [key] = number });
        string credited = Stored.ToJson();
        var second = await Client.Game(command, new JsonObject { [key] = number });

        Assert.Equal((0, WelfareRules.AlreadyTaken), (first.Result, second.Result));
        Assert.NotEqual(before, credited);
        Assert.Equal(credited, Stored.ToJson());
    }

    [Theory]
    [InlineData("get_liveness_gift", "liveness_num", 30, WelfareRules.NotReached)]
    [InlineData("get_liveness_gift", "liveness_num", 20, WelfareRules.NoSuchGift)]
    [InlineData("get_level_gift", "user_level", 5, WelfareRules.NotReached)]
    [InlineData("get_login_gift", "login_num", 2, WelfareRules.NotReached)]
    [InlineData("get_timing_gift", "reach_timing_id", 2, WelfareRules.NotReached)]
    [InlineData("get_timing_gift", "reach_timing_id", 9, WelfareRules.NoSuchGift)]
    public async Task A_gift_not_reached_or_not_in_the_tables_is_refused_and_changes_nothing(string command, string key, int number, int result)
    {
        await Client.AsNewPlayer("refused" + number + command[4..9]);
        string before = Stored.ToJson();

        Assert.Equal(result, (await Client.Game(command, new JsonObject { [key] = number })).Result);
        Assert.Equal(before, Stored.ToJson());
    }

    [Fact]
    public async Task The_info_reply_names_her_run_points_counters_gifts_to_take_and_the_open_window()
    {
        await Client.AsNewPlayer("welfareinfo");
        Time.Advance(TimeSpan.FromHours(3.5));
        Assert.Equal(0, (await Client.Game("checkin", Seven(1))).Result);

        var data = (await Client.Game("get_liveness_info")).Data;

        var user = data["user_liveness"]!;
        Assert.Equal(("1", "11", 1, 0), ((string)user["login_num"]!, (string)user["liveness_num"]!, (int)user["checkin"]!, (int)user["fill_checkin"]!));
        Assert.Empty(user["liveness"]!.AsArray());
        Assert.Equal("[1]", data["level_is_reach"]!["reach_level_list"]!.ToJsonString());
        Assert.Equal("[1]", data["level_is_reach"]!["reach_login_num"]!.ToJsonString());
        Assert.Equal("[1]", data["timing_is_reach"]!.ToJsonString());
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(29, WelfareRules.TooFewDiamonds)]
    public async Task A_fill_in_is_paid_at_exactly_its_price_and_refused_below_it(int diamonds, int result)
    {
        // Her month opens on the eighth, so days of it went by unsigned.
        await NewPlayerPastTheSevenDays("fillin" + diamonds);
        Assert.Equal(0, (await Client.Game("checkin", Month(1))).Result);
        EditPlayer(p => p.Currencies["diamond"] = diamonds);

        var fill = await Client.Game("fill_checkin", new JsonObject { ["checkin_num"] = 2 });

        Assert.Equal(result, fill.Result);
        Assert.Equal(result == 0 ? (2, 0) : (1, diamonds), (Stored.CheckinDays, Stored.Currency("diamond")));
    }

    [Fact]
    public async Task The_month_is_signed_once_a_day_on_its_next_day_only()
    {
        // A week before the first of the month, so that her month's sign-in opens on the first.
        Time.Advance(TimeSpan.FromDays(-7));
        await NewPlayerPastTheSevenDays("signonce");

        Assert.Equal(WelfareRules.WrongDay, (await Client.Game("checkin", Month(2))).Result);
        Assert.Equal(0, (await Client.Game("checkin", Month(1))).Result);
        Assert.Equal(WelfareRules.AlreadySigned, (await Client.Game("checkin", Month(2))).Result);
        // A fill-in needs a day of the month gone by unsigned: on the first of the month there is none.
        Assert.Equal(WelfareRules.NoFillIn, (await Client.Game("fill_checkin", new JsonObject { ["checkin_num"] = 2 })).Result);
        await NextDay("signonce");
        var month = (await Client.Game("enter_checkin")).Data;
        Assert.Equal((1, 1, 0), ((int)month["is_can_checkin"]!, (int)month["checkin_num"]!, (int)month["is_fill_check"]!));
        Assert.Equal(0, (await Client.Game("checkin", Month(2))).Result);
        Assert.Equal(2, Stored.CheckinDays);
        // A new month starts from nothing.
        Time.Advance(TimeSpan.FromDays(31));
        await Client.Login("signonce", "secret12");
        Assert.Equal(0, (int)(await Client.Game("enter_checkin")).Data["checkin_num"]!);
    }

    [Fact]
    public async Task An_earlier_day_than_the_next_is_refused_for_the_month_the_fill_in_and_the_seven_days()
    {
        await Client.AsNewPlayer("earlier");
        Assert.Equal(0, (await Client.Game("checkin", Seven(1))).Result);
        await NextDay("earlier");
        Assert.Equal(WelfareRules.WrongDay, (await Client.Game("checkin", Seven(1))).Result);
        Assert.Equal(0, (await Client.Game("checkin", Seven(2))).Result);
        for (int day = 3; day <= WelfareRules.SevenDays; day++)
        {
            await NextDay("earlier");
            Assert.Equal(0, (await Client.Game("checkin", Seven(day))).Result);
        }
        await NextDay("earlier");
        Assert.Equal(0, (await Client.Game("checkin", Month(1))).Result);
        await NextDay("earlier");

        Assert.Equal(WelfareRules.WrongDay, (await Client.Game("checkin", Month(1))).Result);
        Assert.Equal(0, (await Client.Game("checkin", Month(2))).Result);
        Assert.Equal(WelfareRules.WrongDay, (await Client.Game("fill_checkin", new JsonObject { ["checkin_num"] = 2 })).Result);
        Assert.Equal(2, Stored.CheckinDays);
    }

    [Fact]
    public async Task A_new_player_is_offered_the_seven_days_one_a_day_and_the_month_from_the_day_after_the_seventh()
    {
        await Client.AsNewPlayer("sevendays");
        Assert.Equal("""{"is_can_checkin":1,"days_time":0}""", (await Client.Game("enter_checkin")).Data["login_seven_days"]!.ToJsonString());
        Assert.Equal(WelfareRules.SevenDaysFirst, (await Client.Game("checkin", Month(1))).Result);
        Assert.Equal(0, (await Client.Game("checkin", Seven(1))).Result);
        Assert.Equal(WelfareRules.AlreadySigned, (await Client.Game("checkin", Seven(2))).Result);
        Assert.Equal((1, 1), (Stored.SevenDaysClaimed, Stored.Clothes[1000089].Num));
        Assert.Equal("""{"is_can_checkin":0,"days_time":1}""", (await Client.Game("enter_checkin")).Data["login_seven_days"]!.ToJsonString());

        for (int day = 2; day <= WelfareRules.SevenDays; day++)
        {
            await NextDay("sevendays");
            Assert.Equal(0, (await Client.Game("checkin", Seven(day))).Result);
        }
        // The day of the seventh still shows the seven days, all taken; the next day the month.
        Assert.Equal("""{"is_can_checkin":0,"days_time":7}""", (await Client.Game("enter_checkin")).Data["login_seven_days"]!.ToJsonString());
        Assert.True(Stored.Clothes.ContainsKey(1000095));
        await NextDay("sevendays");
        var month = (await Client.Game("enter_checkin")).Data;
        Assert.Equal((1, 0), ((int)month["is_can_checkin"]!, (int)month["checkin_num"]!));
        Assert.Equal(WelfareRules.NoSevenDays, (await Client.Game("checkin", Seven(8))).Result);
        Assert.Equal(0, (await Client.Game("checkin", Month(1))).Result);
    }

    [Theory]
    [InlineData(2, 1500)]
    [InlineData(1, 1000)]
    public async Task The_month_gives_the_vip_bonus_from_the_days_vip_level_on(int vip, int coins)
    {
        await NewPlayerPastTheSevenDays("vipsign" + vip);
        // Day 1: 1000 coins, and 500 more from VIP 2.
        EditPlayer(p => p.Vip.Level = vip);
        int before = Stored.Currency("coin");

        Assert.Equal(0, (await Client.Game("checkin", Month(1))).Result);

        Assert.Equal(before + coins, Stored.Currency("coin"));
    }

    [Theory]
    [InlineData(13, 59, 0)]
    [InlineData(14, 0, WelfareRules.NotReached)]
    [InlineData(12, 0, 0)]
    [InlineData(11, 59, WelfareRules.NotReached)]
    public async Task A_timed_gift_is_taken_from_its_window_start_minute_and_not_at_its_end_minute(int hour, int minute, int result)
    {
        await Client.AsNewPlayer($"timed{hour}{minute}");
        Time.Advance(new TimeSpan(hour, minute, 0) - TimeSpan.FromHours(9));

        Assert.Equal(result, (await Client.Game("get_timing_gift", new JsonObject { ["reach_timing_id"] = 1 })).Result);
        Assert.Equal(result == 0 ? [1] : [], Stored.Welfare.TimedGifts);
    }

    [Theory]
    [InlineData(31, "30")]
    [InlineData(29, "29")]
    public async Task Her_login_run_gives_a_point_a_day_up_to_30(int days, string points)
    {
        await Client.AsNewPlayer("loginrun" + days);
        for (int day = 2; day <= days; day++) await NextDay("loginrun" + days);

        var user = (await Client.Game("get_liveness_info")).Data["user_liveness"]!;

        Assert.Equal((days.ToString(System.Globalization.CultureInfo.InvariantCulture), points), ((string)user["login_num"]!, (string)user["liveness_num"]!));
    }

    [Fact]
    public async Task The_sign_dot_is_raised_each_day_until_she_signs_and_the_welfare_dot_for_each_gift_newly_due()
    {
        await Client.AsNewPlayer("reddots");
        // A new player: today's sign and the level-1 gift are due.
        var push = (await Client.Game("get_push")).Data;
        Assert.Equal((1, 1), ((int)push["checkin"]!, (int)push["liveness"]!));

        // The welfare window clears its dot when it opens; the same gift does not raise it again.
        await Client.Game("set_push", new JsonObject { ["push_field"] = "liveness" });
        Assert.Equal(0, (int)(await Client.Game("get_push")).Data["liveness"]!);
        // The sign clears its own; the day's sign takes her to the first chest, which is newly due.
        Assert.Equal(0, (await Client.Game("checkin", Seven(1))).Result);
        await Client.Game("set_push", new JsonObject { ["push_field"] = "checkin" });
        push = (await Client.Game("get_push")).Data;
        Assert.Equal((0, 1), ((int)push["checkin"]!, (int)push["liveness"]!));
        await Client.Game("set_push", new JsonObject { ["push_field"] = "liveness" });

        // The next day's sign is due again, and so is the login gift of her second day.
        await NextDay("reddots");
        push = (await Client.Game("get_push")).Data;
        Assert.Equal((1, 1), ((int)push["checkin"]!, (int)push["liveness"]!));
    }
}
