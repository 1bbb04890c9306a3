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
        EditPlayer(p => WelfareRules.CountTask(p, WelfareRules.Local(Time), WelfareRules.SignTask));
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
        EditPlayer(p => WelfareRules.CountTask(p, WelfareRules.Local(Time), WelfareRules.SignTask));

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
        // The tenth of the month, so days of it went by unsigned.
        Time.Advance(TimeSpan.FromDays(9));
        await Client.AsNewPlayer("fillin" + diamonds);
        Assert.Equal(0, (await Client.Game("checkin", new JsonObject { ["checkin_num"] = 1, ["login_time"] = 0 })).Result);
        EditPlayer(p => p.Currencies["diamond"] = diamonds);

        var fill = await Client.Game("fill_checkin", new JsonObject { ["checkin_num"] = 2 });

        Assert.Equal(result, fill.Result);
        Assert.Equal(result == 0 ? (2, 0) : (1, diamonds), (Stored.CheckinDays, Stored.Currency("diamond")));
    }

    [Fact]
    public async Task The_month_is_signed_once_a_day_on_its_next_day_only()
    {
        await Client.AsNewPlayer("signonce");

        Assert.Equal(WelfareRules.WrongDay, (await Client.Game("checkin", new JsonObject { ["checkin_num"] = 2, ["login_time"] = 0 })).Result);
        Assert.Equal(0, (await Client.Game("checkin", new JsonObject { ["checkin_num"] = 1, ["login_time"] = 0 })).Result);
        Assert.Equal(WelfareRules.AlreadySigned, (await Client.Game("checkin", new JsonObject { ["checkin_num"] = 2, ["login_time"] = 0 })).Result);
        // A fill-in needs a day of the month gone by unsigned: on the first of the month there is none.
        Assert.Equal(WelfareRules.NoFillIn, (await Client.Game("fill_checkin", new JsonObject { ["checkin_num"] = 2 })).Result);
        Time.Advance(TimeSpan.FromDays(1));
        await Client.Login("signonce", "secret12");
        var month = (await Client.Game("enter_checkin")).Data;
        Assert.Equal((1, 1, 0), ((int)month["is_can_checkin"]!, (int)month["checkin_num"]!, (int)month["is_fill_check"]!));
        Assert.Equal(0, (await Client.Game("checkin", new JsonObject { ["checkin_num"] = 2, ["login_time"] = 0 })).Result);
        Assert.Equal(2, Stored.CheckinDays);
        // A new month starts from nothing.
        Time.Advance(TimeSpan.FromDays(31));
        await Client.Login("signonce", "secret12");
        Assert.Equal(0, (int)(await Client.Game("enter_checkin")).Data["checkin_num"]!);
    }

    [Fact]
    public async Task The_seven_days_are_hers_only_when_the_server_gives_them_one_a_day_each_cloth_once()
    {
        await Client.AsNewPlayer("sevendays");
        var take = new JsonObject { ["login_time"] = 1, ["checkin_num"] = 0 };
        Assert.Equal(WelfareRules.NoSevenDays, (await Client.Game("checkin", take.DeepClone().AsObject())).Result);
        EditPlayer(p => p.SevenDayGifts = true);

        Assert.Equal("""{"is_can_checkin":1,"days_time":0}""", (await Client.Game("enter_checkin")).Data["login_seven_days"]!.ToJsonString());
        Assert.Equal(0, (await Client.Game("checkin", take.DeepClone().AsObject())).Result);
        Assert.Equal(WelfareRules.AlreadySigned, (await Client.Game("checkin", new JsonObject { ["login_time"] = 2, ["checkin_num"] = 0 })).Result);
        Assert.Equal((1, 1), (Stored.SevenDaysClaimed, Stored.Clothes[1000089].Num));
        Assert.Equal("""{"is_can_checkin":0,"days_time":1}""", (await Client.Game("enter_checkin")).Data["login_seven_days"]!.ToJsonString());
    }

    [Fact]
    public async Task The_liveness_dot_cleared_is_gone_in_the_next_badge_answer()
    {
        await Client.AsNewPlayer("livedot");
        EditPlayer(p => p.Push["liveness"] = 1);
        Assert.Equal(1, (int)(await Client.Game("get_push")).Data["liveness"]!);

        await Client.Game("set_push", new JsonObject { ["push_field"] = "liveness" });

        Assert.Equal(0, (int)(await Client.Game("get_push")).Data["liveness"]!);
    }
}
