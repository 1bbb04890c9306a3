/*
 * Checks how a player's arena standing starts, grows and resets, with small tables whose figures
 * make the expected values easy to work out. NewPlayer writes those tables, restarts the server
 * and registers the player; asking for the arena then brings her into the running season. From
 * there the tests change the stored player, in some cases by calling ArenaRules on that state with
 * the same tables and clock, and ask again to see what the server answers. Moving Time forward
 * ends a day or a season.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Championship;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;
using Gala.Server.Tests.Support;
using Microsoft.Extensions.Logging.Abstractions;

namespace Gala.Server.Tests.Championship;

/// <summary>
/// "get_arena_info" and "change_defend_dress": her standing in the running season, started over in a new season
/// or day, her place among the season's players, the tasks that pay once reached, and the defence outfit that
/// comes back with the season.
/// </summary>
public sealed class ArenaStandingTests : ServerTest
{
    private const int Ticket = 2000010;
    // Two pieces with points in three natures and one with none.
    private const int Gown = 1020001, Shoes = 1030001, Necklace = 1040001;

    // The arena's tables, then a new player, who is given the three pieces the tests dress her in.
    private async Task NewPlayer(string name)
    {
        // The order matters: the tables must be on disk before the restart for the server to load
        // them, and the player is registered with the server that has them.
        WriteArenaTables();
        await RestartAsync();
        await Client.AsNewPlayer(name);
        EditPlayer(s =>
        {
            foreach (int id in new[] { Gown, Shoes, Necklace }) s.Clothes[id] = new OwnedCloth { Num = 1 };
        });
    }

    private void WriteArenaTables()
    {
        // Callers pass the title line first, then the column names, then the rows; each becomes
        // one line of the file.
        void Write(string name, params string[] lines) =>
            File.WriteAllText(Path.Combine(TablesFolder, name), string.Join("\r\n", lines) + "\r\n");
        // Two seasons of the same tasks, 16001 to 16006 (16009 has no row); the tests' now lies 310 days before the second ends.
        Write("Championship.csv", "seasons",
            "championship_id,championship_arena_challenge_token_id,championship_arena_challenge_task1,championship_arena_challenge_task2,"
            + "championship_arena_challenge_task3,championship_arena_challenge_task4,championship_arena_task1,championship_arena_task2,"
            + "championship_days,championship_arena_open,championship_arena_fashion",
            $"3,{Ticket},16001,16002,16003,16009,16005,16006,100000,1,lace",
            $"4,{Ticket},16001,16002,16003,16009,16005,16006,100000,1,lace");
        // The third column is the need, and the fourth says whether the count runs for the season
        // or for the day. 16001 has two rows and the first one counts, as the tests expect a need
        // of 1 and a reward of 20 diamonds. 16003 has no gift.
        Write("DiamondConsumeActivity.csv", "goals",
            "consume_activity_id,consume_activity_text,consume_activity_num,consume_activity_samsara,consume_activity_gift1_type,consume_activity_gift1_id,consume_activity_gift1_num",
            "16001,Challenge once,1,season,diamond,0,20",
            "16002,Challenge twice,2,season,material,2000001,3",
            "16003,Challenge four times,4,season,,,",
            "16005,Challenge twice today,2,day,coin,0,500",
            "16006,Win once today,1,day,diamond,0,7",
            "16001,A second row of the first goal,99,season,coin,0,1");
        // Bounds are inclusive, so 99 points are grade 1 and 100 are grade 2. The last grade's
        // upper bound of 0 stands for no bound at all: a score of 5000 still falls in it.
        Write("ChampionshipGrades.csv", "grades",
            "grades_id,grades_name,grades_min_point,grades_max_point,grades_challenge_gift_limit,grades_gift_type,grades_gift_id,grades_gift_num",
            "1,Novice,0,99,2,coin,0,300", "2,Graceful,100,199,4,diamond,0,40", "3,Queen,200,0,6,,,");
        File.Copy(Path.Combine(Gala.LocalWorld.RepoFiles.Content, "tables", "Mail.csv"), Path.Combine(TablesFolder, "Mail.csv"), overwrite: true);
        // The clothing table in its full width, with the nature columns named.
        string Piece(int id, string part, params (int Nature, int Points)[] points)
        {
            // Column 0 is the id, 5 to 14 are the ten natures and 15 is the part. The shoes' pairs
            // (0, 1) and (9, 5) therefore land in columns 5 and 14.
            var cells = Enumerable.Repeat("0", 41).ToArray();
            cells[0] = id.ToString(CultureInfo.InvariantCulture);
            cells[15] = part;
            foreach (var (nature, value) in points) cells[5 + nature] = value.ToString(CultureInfo.InvariantCulture);
            return string.Join(',', cells);
        }
        var names = Enumerable.Range(0, 41).Select(i => "c" + i).ToArray();
        names[0] = "cloth_id";
        // Uses the same offset of 5 as Piece. Moving one without the other would credit points to
        // the wrong nature.
        for (int n = 0; n < 10; n++) names[5 + n] = GameTables.NatureWords[n];
        Write("Cloth.csv", "clothes", string.Join(',', names), Piece(Gown, "dress", (0, 10), (1, 20)), Piece(Shoes, "shoes", (0, 1), (9, 5)),
            Piece(Necklace, "necklace"));
    }

    /// <summary>
    /// Asking is more than a read: it brings her into the running season and tops up the day's
    /// tickets, so some tests call it only for that effect.
    /// </summary>
    private async Task<JsonObject> Arena() => (JsonObject)(await Client.Game("get_arena_info")).Data;

    private static int[] Ints(JsonNode? list, string key) => [.. list!.AsArray().Select(n => (int)n![key]!)];

    // The tables as the server reads them.
    private GameTables Tables() => GameTables.Load(new PlainTableSource(TablesFolder), NullLogger.Instance);

    [Fact]
    public async Task A_new_player_stands_first_with_no_score_the_lowest_grade_the_seasons_theme_and_the_day_tickets()
    {
        await NewPlayer("arena1");
        var data = await Arena();
        // Alone in the season she takes place 1 even without points, and 0 points fall in the
        // first grade, whose gift limit is 2. The theme is the season row's last column.
        Assert.Equal((1, 0, 1, "lace"), ((int)data["rank_index"]!, (int)data["rank_score"]!, (int)data["grade"]!, (string)data["theme"]!));
        Assert.Equal(("0", "2"), ((string)data["gift_count"]!, (string)data["gift_limit"]!));
        // The fourth challenge task names a goal the table lacks, so three are listed.
        Assert.Equal([1, 2, 4], Ints(data["challenge_task"], "need"));
        Assert.Equal([0, 0, 0], Ints(data["challenge_task"], "is_got"));
        Assert.Equal([2, 1], Ints(data["day_task"], "need"));
        Assert.Equal(ArenaRules.DefaultDayTickets, StoredPlayers().Materials[Ticket.ToString(CultureInfo.InvariantCulture)]);
    }

    [Fact]
    public async Task Fights_pay_each_task_once_as_it_is_reached_and_the_counts_stop_at_the_need()
    {
        await NewPlayer("arena2");
        // Brings her into the season before the fights are recorded, so that the request at the
        // end does not start the standing over.
        await Arena();
        var tables = Tables();
        int diamonds = StoredPlayers().Currency("diamond");
        var paid = new List<int>();
        EditPlayer(s =>
        {
            // RecordFight returns the goals this fight completed. The first fight gives 16001 and
            // 16006 and the second 16002 and 16005; the third gives none, as three challenges fall
            // short of the four 16003 needs.
            paid.AddRange(ArenaRules.RecordFight(s, tables, Time, won: true, 30).Select(g => g.Id));
            paid.AddRange(ArenaRules.RecordFight(s, tables, Time, won: false, -50).Select(g => g.Id));
            paid.AddRange(ArenaRules.RecordFight(s, tables, Time, won: false, 10).Select(g => g.Id));
        });
        Assert.Equal([16001, 16006, 16002, 16005], paid);
        // Each task's reward comes in a mail of its own, which names the task; taking them credits her.
        var state = StoredPlayers();
        var mails = state.Mails.Where(m => m.Content.Contains("arena task", StringComparison.Ordinal)).ToList();
        Assert.Equal(["Challenge once", "Win once today", "Challenge twice", "Challenge twice today"],
            mails.Select(m => System.Text.RegularExpressions.Regex.Match(m.Content, "arena task: (.*)\\.").Groups[1].Value));
        // Nothing is credited until the mails are read, so the balance is still the one taken
        // before the fights.
        Assert.Equal(diamonds, state.Currency("diamond"));
        foreach (var mail in mails)
            Assert.Equal(0, (await Client.Game("read_mail", new JsonObject { ["mail_id"] = mail.Id.ToString(CultureInfo.InvariantCulture) })).Result);
        // The earlier state is a snapshot from before the mails were taken, so the player is read
        // again.
        state = StoredPlayers();
        // 20 come from 16001 and 7 from 16006; the other two goals pay in material and coins.
        Assert.Equal(diamonds + 20 + 7, state.Currency("diamond"));
        Assert.Equal(3, state.Materials["2000001"]);
        var data = await Arena();
        // 30, then 50 down stops at 0, then 10 up.
        Assert.Equal(10, (int)data["rank_score"]!);
        // Three challenges were fought, but a count shows no more than its need: 1 of 1, 2 of 2
        // and 3 of 4.
        Assert.Equal([1, 2, 3], Ints(data["challenge_task"], "current"));
        Assert.Equal([1, 1, 0], Ints(data["challenge_task"], "is_got"));
        Assert.Equal([2, 1], Ints(data["day_task"], "current"));
        Assert.Equal([1, 1], Ints(data["day_task"], "is_got"));
    }

    [Theory]
    // The day's figures and tickets start over the next day; a new season starts everything over.
    [InlineData(1, 0, 0, 3, 1)]
    [InlineData(400, 0, 0, 0, 0)]
    public async Task A_new_day_starts_the_day_over_and_a_new_season_everything(int days, int dayCurrent, int giftCount, int score, int seasonCurrent)
    {
        await NewPlayer("arena3" + days);
        await Arena();
        var tables = Tables();
        // One win, one gift taken and a single ticket left make the checked figures differ from
        // their starting values, so that a reset shows.
        EditPlayer(s =>
        {
            ArenaRules.RecordFight(s, tables, Time, won: true, 3);
            Assert.True(ArenaRules.TakeGift(tables, s.Arena));
            s.Materials[Ticket.ToString(CultureInfo.InvariantCulture)] = 1;
        });
        // One day stays inside the season, which has 310 days left; 400 days go past its end.
        Time.Advance(TimeSpan.FromDays(days));
        // Her session has run out by then.
        await Client.Login("arena3" + days, "secret12");
        var data = await Arena();
        Assert.Equal((score, seasonCurrent), ((int)data["rank_score"]!, Ints(data["challenge_task"], "current")[0]));
        Assert.Equal((dayCurrent, giftCount.ToString(CultureInfo.InvariantCulture)), (Ints(data["day_task"], "current")[0], (string)data["gift_count"]!));
        Assert.Equal(ArenaRules.DefaultDayTickets, StoredPlayers().Materials[Ticket.ToString(CultureInfo.InvariantCulture)]);
    }

    [Theory]
    [InlineData(120, true)]
    [InlineData(0, false)]
    public async Task A_season_she_fought_in_mails_her_grades_reward_once_the_next_starts_and_one_she_did_not_fight_in_nothing(int score, bool fought)
    {
        await NewPlayer("arenamail" + score);
        await Arena();
        var tables = Tables();
        if (fought) EditPlayer(s => ArenaRules.RecordFight(s, tables, Time, won: true, score));
        // Counted after the fight, because the fight has already mailed the rewards of the tasks
        // it completed.
        int mails = StoredPlayers().Mails.Count;

        Time.Advance(TimeSpan.FromDays(400));
        await Client.Login("arenamail" + score, "secret12");
        await Arena();
        // The second ask must not send the season's reward again; the count below allows for one
        // mail only.
        await Arena();

        var state = StoredPlayers();
        Assert.Equal(mails + (fought ? 1 : 0), state.Mails.Count);
        if (!fought) return;
        var mail = state.Mails[^1];
        // 120 points lie between 100 and 199, the grade Graceful, whose gift is 40 diamonds.
        Assert.Equal(("Arena season 4 closed", "diamond", 40), (mail.Title, mail.Currency[0].Type, mail.Currency[0].Num));
        Assert.Contains("you ended it as Graceful", mail.Content);
    }

    [Fact]
    public async Task Tickets_above_the_day_allowance_are_kept()
    {
        await NewPlayer("arena4");
        // Set before the first ask, so the day's allowance meets a player who already holds more.
        // Tickets are raised to the allowance, as 1 is in the test of a new day, but 12 are
        // neither added to nor cut.
        EditPlayer(s => s.Materials[Ticket.ToString(CultureInfo.InvariantCulture)] = 12);
        await Arena();
        Assert.Equal(12, StoredPlayers().Materials[Ticket.ToString(CultureInfo.InvariantCulture)]);
    }

    [Theory]
    [InlineData(99, 1, "2")]
    [InlineData(100, 2, "4")]
    [InlineData(5000, 3, "6")]
    public async Task The_grade_and_its_gift_limit_follow_the_score(int score, int grade, string limit)
    {
        await NewPlayer("arena5" + score);
        await Arena();
        // Only the score is written here, so the grade and limit in the next answer have to be
        // worked out from it.
        EditPlayer(s => s.Arena.RankScore = score);
        var data = await Arena();
        Assert.Equal((grade, limit), ((int)data["grade"]!, (string)data["gift_limit"]!));
    }

    [Fact]
    public async Task Her_place_counts_the_seasons_players_above_her_and_those_of_her_score_who_came_first()
    {
        await NewPlayer("arena6a");
        await Arena();
        var second = NewClient();
        await second.AsNewPlayer("arena6b");
        await second.Game("get_arena_info");
        // Both players have 0 points, and the first one entered the season earlier, so the second
        // stands behind her.
        Assert.Equal(2, (int)(await second.Game("get_arena_info")).Data["rank_index"]!);
        Assert.True(Gala.Server.Testing.StoredPlayers.Edit(DataFolder, long.Parse(second.Uid), s => s.Arena.RankScore = 40));
        Assert.Equal(1, (int)(await second.Game("get_arena_info")).Data["rank_index"]!);
        // 40 points against 0 have put the second player ahead, which moves the first from place 1
        // to 2.
        Assert.Equal(2, (int)(await Arena())["rank_index"]!);
        // A player of another season is not counted.
        Assert.True(Gala.Server.Testing.StoredPlayers.Edit(DataFolder, long.Parse(second.Uid), s => s.Arena.Season = 99));
        Assert.Equal(1, (int)(await Arena())["rank_index"]!);
    }

    [Fact]
    public async Task The_defence_outfit_is_kept_comes_back_with_the_season_and_scores_in_the_arena()
    {
        await NewPlayer("arena7");
        // The gown is sent twice and is kept once, at its first position.
        var saved = await Client.Game("change_defend_dress", new JsonObject { ["cloth_list"] = new JsonArray(Gown, Shoes, Gown), ["idiosoma_id"] = 5 });
        Assert.Equal(0, saved.Result);
        var season = (await Client.Game("get_championship_info")).Data;
        Assert.Equal([Gown, Shoes], season["arena_dress"]!["cloth_list"]!.AsArray().Select(n => (int)n!));
        Assert.Equal(5, (int)season["arena_dress"]!["idiosoma_id"]!);
        var score = (await Arena())["score"]!.AsArray();
        Assert.Equal(10, score.Count);
        // The pieces add up by nature: 10 + 1 in the first, 20 in the second and 5 in the tenth.
        // The repeated gown must not count twice, which would give 21 and 40.
        Assert.Equal([11, 20, 0, 0, 0, 0, 0, 0, 0, 5], score.Select(pair => (int)pair![1]!));
    }

    /// <summary>
    /// The first value only describes the case, and a null body leaves the field out of the request
    /// altogether.
    /// </summary>
    public static TheoryData<string, JsonNode?, JsonNode?, int> RefusedOutfits => new()
    {
        { "a cloth she does not own", new JsonArray(Gown, Necklace), 0, ChampionshipCodes.DefenceNotHeld },
        { "no clothes", new JsonArray(), 0, ResultCodes.InvalidField },
        { "a list that is no list", "1020001", 0, ResultCodes.InvalidField },
        { "a negative body", new JsonArray(Gown), -3, ResultCodes.InvalidField },
        { "no body", new JsonArray(Gown), null, ResultCodes.InvalidField },
    };

    [Theory]
    [MemberData(nameof(RefusedOutfits))]
    public async Task A_defence_outfit_that_is_not_hers_or_not_whole_is_refused_and_the_old_one_stays(string why, JsonNode? clothes, JsonNode? body, int refusal)
    {
        // The player's name is built from the length of the description, so a new case needs a
        // length that differs from the present 24, 10, 22, 15 and 7.
        await NewPlayer("arena8" + why.Length);
        // NewPlayer hands out the necklace too, so it is taken away to make the first case name a
        // piece she lacks. The gown beside it is hers, which shows that one missing piece refuses
        // the whole list.
        EditPlayer(s => s.Clothes.Remove(Necklace));
        Assert.Equal(0, (await Client.Game("change_defend_dress", new JsonObject { ["cloth_list"] = new JsonArray(Gown), ["idiosoma_id"] = 2 })).Result);
        // A JsonNode can have only one parent, so the case's nodes are cloned before they go into
        // the request.
        var body2 = new JsonObject { ["cloth_list"] = clothes?.DeepClone() };
        if (body is not null) body2["idiosoma_id"] = body.DeepClone();
        Assert.Equal(refusal, (await Client.Game("change_defend_dress", body2)).Result);
        Assert.Equal([Gown], StoredPlayers().ArenaDress!.ClothList);
    }

    /// <summary>
    /// Inside this class the method's name hides the helper class of the same name, which is why
    /// that class is written with its full namespace here. Each call reads the store afresh; a
    /// state returned earlier does not follow later changes.
    /// </summary>
    private PlayerState StoredPlayers() => Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!;
}
