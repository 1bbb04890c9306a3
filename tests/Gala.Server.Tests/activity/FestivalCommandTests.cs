/*
 * Runs the festival commands through a logged-in test client against a server whose CSV tables
 * have been rewritten. A typical test creates a player, calls WithFestival to write the tables and
 * restart the server, then visits with Get, because the visit is what records the day the gifts
 * depend on. Claims turn waiting gifts into rewards and lanterns, the exchange turns lanterns into
 * points, and points open boxes. Results are checked twice, in the command's answer and in the
 * player state read through Stored.
 */
using System.Text.Json.Nodes;
using Gala.Server.Activity.Festival;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Activity;

/// <summary>
/// The festival: "get_festival" counts the day she came and reports each condition's progress and waiting gifts,
/// "get_festival_activity_reward" claims a waiting gift (an earlier day's first) and its lantern, "exchange_festival_point_all "
/// turns the lanterns into points, and "get_festival_box" opens a box whose total is reached, once.
/// </summary>
public sealed class FestivalCommandTests : ServerTest
{
    private const int Festival = 61;

    // The test's now is 2025-03-01 09:00 UTC. Row 1 is daily (target 1), row 2 wants two days, row 3 names no goal;
    // boxes open at 50, 105, 106 and 400 points, box 3 holding a bundle of three.
    private async Task WithFestival(string begin = "2025-01-01 00:00:00", string end = "2025-12-31 23:59:59")
    {
        // The window comes from the arguments, so a test can close the festival by passing an
        // earlier end.
        Write("ActiveCenter.csv", "centre\r\ncenter_activity_id,center_activity_type,center_activity_begin,center_activity_end\r\n" +
            $"9001,center_festival_activity,{begin},{end}\r\n");
        // Goal 501 pays two gifts and goal 502 leaves its second gift blank.
        Write("DiamondConsumeActivity.csv", "goals\r\nconsume_activity_id,consume_activity_text,consume_activity_num,consume_activity_samsara," +
            "consume_activity_gift1_type,consume_activity_gift1_id,consume_activity_gift1_num,consume_activity_gift2_type,consume_activity_gift2_id,consume_activity_gift2_num\r\n" +
            "501,Come today,1,day,coin,0,500,material,2000002,1\r\n502,Come on 2 days,2,festival,diamond,0,20,,,\r\n");
        Write("BigBag.csv", "bags\r\nID,type1,id1,num1,type2,id2,num2,type3,id3,num3\r\n801,material,2000001,5,coin,0,100,ticket,2080001,2\r\n");
        var columns = new List<string> { "festival_id", "festival_text", "festival_background" };
        var cells = new List<string> { Festival.ToString(System.Globalization.CultureInfo.InvariantCulture), "text", "bg" };
        // Goal 999 has no line in the goals table written above, and the two zeros fill the
        // columns of the remaining rows.
        int[] goals = [501, 502, 999, 0, 0];
        for (int n = 1; n <= 5; n++)
        {
            columns.AddRange(["festival_active" + n + "_id", "festival_active" + n + "_gift_point"]);
            // Row 1's lantern is worth 40 points and the other rows' 25, so the origin of a total
            // can be told from its size.
            cells.AddRange([goals[n - 1].ToString(System.Globalization.CultureInfo.InvariantCulture), n == 1 ? "40" : "25"]);
        }
        // Each box is threshold, gift type, gift id and amount. 105 and 106 lie one point apart to
        // test the threshold exactly.
        string[][] boxes = [["50", "material", "2000003", "2"], ["105", "diamond", "0", "10"], ["106", "bigbag", "801", "1"], ["400", "coin", "0", "9"]];
        for (int n = 1; n <= 4; n++)
        {
            columns.AddRange(["festival_box" + n + "_front_point", "festival_box" + n + "_gift_type", "festival_box" + n + "_gift_id", "festival_box" + n + "_gift_num"]);
            cells.AddRange(boxes[n - 1]);
        }
        Write("FestivalActivity.csv", "festival\r\n" + string.Join(',', columns) + "\r\n" + string.Join(',', cells) + "\r\n");
        // The restart comes after all the writes so that the server runs on the new tables. The
        // player made beforehand is still there afterwards.
        await RestartAsync();
    }

    // Her session has run out by then: she logs in again.
    private async Task NextDay(string name)
    {
        Time.Advance(TimeSpan.FromDays(1));
        await Client.Login(name, "secret12");
    }

    private void Write(string file, string text) => File.WriteAllText(Path.Combine(TablesFolder, file), text);

    /// <summary>
    /// This is more than a read: the first call of a day counts that day, so tests call it before
    /// claiming even when they ignore the answer.
    /// </summary>
    private async Task<JsonObject> Get()
    {
        var answer = await Client.Game("get_festival");
        Assert.Equal(0, answer.Result);
        return (JsonObject)answer.Data[Festival.ToString(System.Globalization.CultureInfo.InvariantCulture)]!;
    }

    /// <summary>
    /// The row number sent here starts at 1, while Row indexes the answer from 0: Claim(1) changes
    /// what Row(festival, 0) shows.
    /// </summary>
    private Task<Answer> Claim(int num, int festival = Festival) =>
        Client.Game("get_festival_activity_reward", new JsonObject { ["festival_id"] = festival, ["num"] = num });

    private Task<Answer> Box(int num) => Client.Game("get_festival_box", new JsonObject { ["festival_id"] = Festival, ["num"] = num });

    /// <summary>
    /// The space at the end of the command name is part of the string sent.
    /// </summary>
    private Task<Answer> Exchange() => Client.Game("exchange_festival_point_all ", new JsonObject { ["festival_id"] = Festival });

    /// <summary>
    /// Gifts left from earlier days, today's gift, progress towards the goal and lanterns held, in
    /// that order, so one tuple comparison checks a whole row.
    /// </summary>
    private static (int Past, int Today, int Progress, int Items) Row(JsonObject festival, int row)
    {
        var r = festival["festival_active"]![row]!;
        return ((int)r["past_gift"]!, (int)r["today_gift"]!, (int)r["recharge_num"]!, (int)r["festival_item_num"]!);
    }

    /// <summary>
    /// Hands out the state that EditPlayer passes to its callback. The callback has to run before
    /// EditPlayer returns, or the result would be null.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? seen = null;
        EditPlayer(s => seen = s);
        return seen!;
    }

    [Fact]
    public async Task Her_first_visit_counts_today_the_daily_row_has_a_gift_waiting_and_the_boxes_stand_at_their_thresholds()
    {
        await Client.AsNewPlayer("festival1");
        await WithFestival();
        var festival = await Get();
        Assert.Equal((0, 1, 1, 0), Row(festival, 0));
        // One day of the two wanted: progress shows, but no gift waits yet.
        Assert.Equal((0, 0, 1, 0), Row(festival, 1));
        // A row whose goal the table lacks reports nothing waiting.
        Assert.Equal((0, 0, 0, 0), Row(festival, 2));
        Assert.Equal([50, 105, 106, 400], festival["festival_box"]!.AsArray().Select(b => (int)b!["front_point"]!));
        Assert.Empty(festival["box_got"]!.AsArray());
        Assert.Equal((0, 0, Festival), ((int)festival["festival_point"]!, (int)festival["player_festival_point"]!, (int)festival["id"]!));
        // Coming back the same day counts no second day.
        Assert.Equal((0, 0, 1, 0), Row(await Get(), 1));
    }

    [Fact]
    public async Task A_claim_credits_the_goal_s_rewards_and_a_lantern_once_and_a_row_with_nothing_waiting_is_refused()
    {
        await Client.AsNewPlayer("festival2");
        await WithFestival();
        await Get();
        int coins = Stored().Currency("coin");
        var claim = await Claim(1);
        Assert.Equal(0, claim.Result);
        // The rewards are listed in the order of the goal's gift columns.
        Assert.Equal(["coin 0 500", "material 2000002 1"], claim.List!.Select(r => $"{r!["type"]} {r["id"]} {r["num"]}"));
        var stored = Stored();
        Assert.Equal((coins + 500, 1), (stored.Currency("coin"), stored.Materials.GetValueOrDefault("2000002")));
        // The claim uses up today's gift and adds a lantern, while the progress stays at 1.
        Assert.Equal((0, 0, 1, 1), Row(await Get(), 0));

        // Row 1 is already claimed, row 2 stands at 1 of 2 days, row 3 has no known goal, and 6
        // and 0 lie outside the five rows. All give the same code.
        foreach (var (num, festival) in new[] { (1, Festival), (2, Festival), (3, Festival), (6, Festival), (0, Festival) })
            Assert.Equal(FestivalCodes.NoGiftWaiting, (await Claim(num, festival)).Result);
        // An unknown festival id is told apart from a row with nothing waiting.
        Assert.Equal(FestivalCodes.NoFestival, (await Claim(1, 62)).Result);
        Assert.Equal(coins + 500, Stored().Currency("coin"));
    }

    [Fact]
    public async Task An_earlier_day_s_gift_waits_beside_today_s_and_takes_its_own_claim_and_a_second_day_reaches_the_two_day_row()
    {
        await Client.AsNewPlayer("festival3");
        await WithFestival();
        await Get();
        await NextDay("festival3");
        var festival = await Get();
        // The daily row keeps yesterday's unclaimed gift as past and starts today's progress again
        // at 1, whereas the two-day row below adds the days up to 2.
        Assert.Equal((1, 1, 1, 0), Row(festival, 0));
        Assert.Equal((0, 1, 2, 0), Row(festival, 1));

        Assert.Equal(0, (await Claim(1)).Result);
        // The first claim takes the past gift and leaves today's, so two claims are needed to
        // empty the row.
        Assert.Equal((0, 1, 1, 1), Row(await Get(), 0));
        Assert.Equal(0, (await Claim(1)).Result);
        Assert.Equal((0, 0, 1, 2), Row(await Get(), 0));
        Assert.Equal(FestivalCodes.NoGiftWaiting, (await Claim(1)).Result);
        Assert.Equal(0, (await Claim(2)).Result);
        Assert.Equal((0, 0, 2, 1), Row(await Get(), 1));
    }

    [Fact]
    public async Task An_exchange_turns_every_lantern_into_its_row_s_points_and_opens_the_boxes_whose_total_is_reached_once_each()
    {
        await Client.AsNewPlayer("festival4");
        await WithFestival();
        await Get();
        // With no points yet, even the lowest box, at 50, is refused.
        Assert.Equal(FestivalCodes.BoxNotReached, (await Box(1)).Result);
        await NextDay("festival4");
        await Get();
        foreach (int num in new[] { 1, 1, 2 }) Assert.Equal(0, (await Claim(num)).Result);
        // Two lanterns of row 1 at 40 and one of row 2 at 25: exactly the second box's 105, one below the third's.
        var exchange = await Exchange();
        // The exchange answers with the points gained by this call, so the second one, with no
        // lanterns left, answers 0. In the festival's own data the same key holds the running
        // total.
        Assert.Equal((0, 105), (exchange.Result, (int)exchange.Data["festival_point"]!));
        Assert.Equal(0, (int)(await Exchange()).Data["festival_point"]!);
        var festival = await Get();
        Assert.Equal((105, 105, 0, 0), ((int)festival["festival_point"]!, (int)festival["player_festival_point"]!, Row(festival, 0).Items, Row(festival, 1).Items));

        // The order matters: box 1 must open before its second try can be refused as claimed. Box
        // 3 needs 106 and box 4 needs 400, against a total of 105.
        var cases = new (int Box, int Result)[]
        {
            (1, 0), (1, FestivalCodes.BoxClaimed), (2, 0), (3, FestivalCodes.BoxNotReached), (4, FestivalCodes.BoxNotReached),
            (0, FestivalCodes.NoSuchBox), (5, FestivalCodes.NoSuchBox),
        };
        // The box number is put on both sides so that a failure message tells which case broke.
        foreach (var (box, result) in cases) Assert.Equal((box, result), (box, (await Box(box)).Result));
        var stored = Stored();
        Assert.Equal([1, 2], stored.Festival!.BoxGot);
        // Two pieces are one opening's worth, so the refused second try credited nothing.
        Assert.Equal(2, stored.Materials.GetValueOrDefault("2000003"));
        Assert.Equal([1, 2], (await Get())["box_got"]!.AsArray().Select(b => (int)b!));
    }

    [Fact]
    public async Task A_bundle_box_lists_and_credits_each_of_its_gifts()
    {
        await Client.AsNewPlayer("festival5");
        await WithFestival();
        // The visit must come first: it creates the festival record that the next step edits.
        await Get();
        // 150 points pass the third box's 106 without any claims or exchange.
        EditPlayer(s => s.Festival!.Total = 150);
        var before = Stored();
        (int coins, int tickets) = (before.Currency("coin"), before.Tickets.GetValueOrDefault("2080001"));
        var box = await Box(3);
        Assert.Equal(0, box.Result);
        // The answer names the bundle's contents, not the bundle 801 itself.
        Assert.Equal(["material 2000001 5", "coin 0 100", "ticket 2080001 2"], box.List!.Select(r => $"{r!["type"]} {r["id"]} {r["num"]}"));
        var stored = Stored();
        Assert.Equal((5, coins + 100, tickets + 2), (stored.Materials.GetValueOrDefault("2000001"), stored.Currency("coin"), stored.Tickets.GetValueOrDefault("2080001")));
    }

    [Fact]
    public async Task Outside_the_festival_s_window_every_command_is_refused()
    {
        await Client.AsNewPlayer("festival6");
        // The window closes about nine hours before the test's now.
        await WithFestival(end: "2025-02-28 23:59:59");
        Assert.Equal(FestivalCodes.NoFestival, (await Client.Game("get_festival")).Result);
        Assert.Equal(FestivalCodes.NoFestival, (await Claim(1)).Result);
        Assert.Equal(FestivalCodes.NoFestival, (await Exchange()).Result);
        // The box command refuses with a different code from the other three.
        Assert.Equal(FestivalCodes.NotRunning, (await Box(1)).Result);
        // Refused commands leave no festival record on the player.
        Assert.Null(Stored().Festival);
    }

    [Fact]
    public async Task A_running_festival_raises_its_dot_once_and_opening_the_festival_clears_it()
    {
        await Client.AsNewPlayer("festdot1");
        await WithFestival();
        int Dot(Answer push) => (int)push.Data["active_festival"]!;
        Assert.Equal(1, Dot(await Client.Game("get_push")));
        await Get();
        Assert.Equal(0, Dot(await Client.Game("get_push")));
        await NextDay("festdot1");
        // A new day does not bring the dot back once she has opened the festival.
        Assert.Equal(0, Dot(await Client.Game("get_push")));
    }
}
