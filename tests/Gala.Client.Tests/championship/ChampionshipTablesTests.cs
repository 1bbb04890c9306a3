/*
 * Writes small CSV tables to the shipped folder and checks what the ChampionshipCsv and
 * ChampionshipGradesCsv models hold after reading them. Seasons come from one table and pull in,
 * from a second table, the goals that their task columns name; grades stand alone. Models come
 * from GameReadCtl.ReadCsv, where true accepts the cached model and false forces a reread, so
 * tables must be written before the first ask. One test builds the models directly to show what an
 * unread model answers.
 */
using Gala.Client.Championship;
using Gala.Client.Foundation.Config;

namespace Gala.Client.Tests.Championship;

/// <summary>The season table with the goals its tasks name, and the grade table, as the arena reads them through the table cache.</summary>
public sealed class ChampionshipTablesTests : ClientTest
{
    /// <summary>
    /// A title line, then 20 column names. A row is nine values followed by Unread, whose eleven
    /// bring it to the same 20; a column added here needs a value in each row too.
    /// </summary>
    private const string SeasonHead = "seasons\r\nchampionship_id,championship_arena_challenge_token_id,championship_arena_challenge_token_buy,"
        + "championship_arena_challenge_task1,championship_arena_challenge_task2,championship_arena_challenge_task3,"
        + "championship_arena_challenge_task4,championship_arena_task1,championship_arena_task2,championship_arena_open,championship_arena_close,"
        + "championship_arena_rank_id,championship_arena_fashion,championship_vote_open,championship_vote_close,championship_vote_rank_id,"
        + "championship_vote_token_id,championship_vote_token_buy,championship_vote_power,championship_vote_power_lottery\r\n";
    // The columns nothing reads, after the nine a season row of these tests gives.
    private const string Unread = ",1,0,0,flowers,0,0,0,0,0,0,0\r\n";
    private const string GoalHead = "goals\r\nconsume_activity_id,consume_activity_text,consume_activity_num,consume_activity_samsara,"
        + "consume_activity_gift1_type,consume_activity_gift1_id,consume_activity_gift1_num\r\n";

    private static ChampionshipCsv Seasons() => GameReadCtl.Instatic.ReadCsv<ChampionshipCsv>(true);

    [Fact]
    public void A_season_keeps_its_first_row_and_only_the_goals_its_tasks_name_each_by_its_first_row()
    {
        // Season 1 comes twice, and its second row differs in token and tasks, so a later row that
        // won would show. Season 2 names goal 21 alone.
        WriteTable(ShippedFolder, "Championship", SeasonHead + "1,2000010,4120016,11,12,13,14,15,16" + Unread + "1,2000011,0,0,0,0,0,0,0" + Unread + "2,2000010,0,21,0,0,0,0,0" + Unread);
        // Goal 11 also comes twice with different text and gift. Goal 99 is a complete row that
        // neither season names, and tasks 12 to 15 have no row at all.
        WriteTable(ShippedFolder, "DiamondConsumeActivity", GoalHead
            + "11,Win once,1,daily,diamond,0,20\r\n11,Win twice,2,daily,coin,0,100\r\n16,Challenge five times,5,daily,material,2000010,1\r\n"
            + "21,Second season,1,,coin,0,50\r\n99,Spend 100 diamonds,100,,coin,0,500\r\n");

        var seasons = Seasons();

        var first = seasons.GetChampionshipModle(1)!;
        Assert.Equal((2000010, 4120016), (first.championship_arena_challenge_token_id, first.championship_arena_challenge_token_buy));
        Assert.Equal([11, 12, 13, 14, 15, 16], first.TaskIds());
        Assert.Equal(("Win once", 1, "diamond", "0", "20"), Goal(seasons, 11));
        Assert.Equal(("Challenge five times", 5, "material", "2000010", "1"), Goal(seasons, 16));
        Assert.Equal("Second season", seasons.GetDiamondConsumeActivity(21)!.consume_activity_text);
        // A goal no season names is not held; nor is a task id that has no goal.
        Assert.Null(seasons.GetDiamondConsumeActivity(99));
        Assert.Null(seasons.GetDiamondConsumeActivity(12));
        Assert.Null(seasons.GetChampionshipModle(0));
        Assert.Null(seasons.GetChampionshipModle(3));
    }

    private static (string, int, string, string, string) Goal(ChampionshipCsv seasons, int id)
    {
        // Use only with an id that should be held: a missing goal throws here instead of failing
        // an assertion. The gift id and number are kept as text, hence the quoted values expected
        // by the callers.
        var goal = seasons.GetDiamondConsumeActivity(id)!;
        return (goal.consume_activity_text, goal.consume_activity_num, goal.consume_activity_gift1_type, goal.consume_activity_gift1_id, goal.consume_activity_gift1_num);
    }

    [Fact]
    public void A_goal_table_that_lacks_a_column_leaves_the_seasons_without_goals_and_fails_nothing()
    {
        WriteTable(ShippedFolder, "Championship", SeasonHead + "1,2000010,0,11,0,0,0,0,0" + Unread);
        // Season 1 names goal 11 and the row exists, but the number and gift columns are missing.
        // The goal is then not held, while the season read from the other table remains.
        WriteTable(ShippedFolder, "DiamondConsumeActivity", "goals\r\nconsume_activity_id,consume_activity_text\r\n11,Win once\r\n");

        var seasons = Seasons();

        Assert.NotNull(seasons.GetChampionshipModle(1));
        Assert.Null(seasons.GetDiamondConsumeActivity(11));
    }

    [Fact]
    public void Without_tables_there_is_no_season_and_no_grade()
    {
        // No table is written in this test, so both reads still hand back a model, and its lookups
        // answer null.
        Assert.Null(Seasons().GetChampionshipModle(1));
        Assert.Null(GameReadCtl.Instatic.ReadCsv<ChampionshipGradesCsv>(true).FindToIdChampionshipGrades(1));
    }

    [Fact]
    public void A_grade_keeps_its_first_row()
    {
        // The second row for 7 has zero scores and blank gifts, so a mix of the two rows would
        // also be noticed.
        WriteTable(ShippedFolder, "ChampionshipGrades", "grades\r\ngrades_id,grades_name,grades_min_point,grades_max_point,"
            + "grades_challenge_gift_limit,grades_gift_type,grades_gift_id,grades_gift_num\r\n"
            + "7,Dazzling,1200,1399,5,diamond,0,40\r\n7,Copy,0,0,0,,,\r\n12,Queen,2200,99999,6,coin,0,3000\r\n");

        var grades = GameReadCtl.Instatic.ReadCsv<ChampionshipGradesCsv>(true);

        var seven = grades.FindToIdChampionshipGrades(7)!;
        Assert.Equal(("Dazzling", 1200, 1399, "5", "diamond", "0", "40"), (seven.grades_name, seven.grades_min_point, seven.grades_max_point,
            seven.grades_challenge_gift_limit, seven.grades_gift_type, seven.grades_gift_id, seven.grades_gift_num));
        Assert.Equal("Queen", grades.FindToIdChampionshipGrades(12)!.grades_name);
        Assert.Null(grades.FindToIdChampionshipGrades(1));
    }

    private const string GradeHead = "grades\r\ngrades_id,grades_name,grades_min_point,grades_max_point,"
        + "grades_challenge_gift_limit,grades_gift_type,grades_gift_id,grades_gift_num\r\n";

    [Fact]
    public void The_cache_reads_once_and_a_reread_refills_seasons_and_grades_but_only_adds_goals()
    {
        WriteTable(ShippedFolder, "Championship", SeasonHead + "1,2000010,0,11,0,0,0,0,0" + Unread);
        WriteTable(ShippedFolder, "DiamondConsumeActivity", GoalHead + "11,Win once,1,,coin,0,20\r\n");
        WriteTable(ShippedFolder, "ChampionshipGrades", GradeHead + "1,Novice,0,199,3,coin,0,500\r\n");
        // Both references are kept to the end: the assertions after the reread look at these same
        // objects, so a reread has to refill them in place.
        var seasons = Seasons();
        var grades = GameReadCtl.Instatic.ReadCsv<ChampionshipGradesCsv>(true);

        // The tables change on disk: a second cached ask reads nothing again.
        WriteTable(ShippedFolder, "Championship", SeasonHead + "2,2000011,0,12,0,0,0,0,0" + Unread);
        WriteTable(ShippedFolder, "DiamondConsumeActivity", GoalHead + "11,Changed,1,,coin,0,20\r\n12,Win twice,2,,coin,0,40\r\n");
        WriteTable(ShippedFolder, "ChampionshipGrades", GradeHead + "2,Apprentice,200,0,3,diamond,0,15\r\n");
        Assert.Same(seasons, Seasons());
        Assert.Same(grades, GameReadCtl.Instatic.ReadCsv<ChampionshipGradesCsv>(true));
        Assert.NotNull(seasons.GetChampionshipModle(1));
        Assert.Null(seasons.GetChampionshipModle(2));
        Assert.Null(seasons.GetDiamondConsumeActivity(12));
        Assert.NotNull(grades.FindToIdChampionshipGrades(1));

        // A reread: seasons and grades as the files are now; the goal held before stays as first read, the new one joins.
        GameReadCtl.Instatic.ReadCsv<ChampionshipCsv>(false);
        GameReadCtl.Instatic.ReadCsv<ChampionshipGradesCsv>(false);
        // Season 1 is gone, so the map was emptied before the refill and not merged with the new
        // rows.
        Assert.Equal([2], seasons.mChampionshipDic!.Keys);
        // Season 2 names only goal 12. Goal 11 is still found because its map is not emptied, and
        // it keeps "Win once" although the file now says "Changed".
        Assert.Equal(("Win once", "Win twice"), (seasons.GetDiamondConsumeActivity(11)!.consume_activity_text, seasons.GetDiamondConsumeActivity(12)!.consume_activity_text));
        Assert.Equal([2], grades.mDicModleList!.Keys);
        // A highest score below 1 is the open top grade, read as it stands.
        Assert.Equal(0, grades.FindToIdChampionshipGrades(2)!.grades_max_point);
    }

    [Fact]
    public void A_season_asked_of_a_model_never_read_reads_the_tables_first_but_a_goal_does_not()
    {
        WriteTable(ShippedFolder, "Championship", SeasonHead + "1,2000010,0,11,0,0,0,0,0" + Unread);
        WriteTable(ShippedFolder, "DiamondConsumeActivity", GoalHead + "11,Win once,1,,coin,0,20\r\n");
        // Built without the cache, so nothing has been read yet although both tables are on disk.
        var model = new ChampionshipCsv();

        // Has to come before any successful season lookup, since that one fills the goals as well.
        Assert.Null(model.GetDiamondConsumeActivity(11));
        Assert.Null(model.GetChampionshipModle(0));
        // Still null after the lookup of season 0: that id is answered without reading the tables.
        // Asking for season 1 below does read them.
        Assert.Null(model.mChampionshipDic);
        Assert.Equal(2000010, model.GetChampionshipModle(1)!.championship_arena_challenge_token_id);
        Assert.Equal("Win once", model.GetDiamondConsumeActivity(11)!.consume_activity_text);
        // No grade table is written in this test, so a fresh grade model has nothing to find.
        Assert.Null(new ChampionshipGradesCsv().FindToIdChampionshipGrades(1));
    }

    [Fact]
    public void A_season_table_that_is_missing_still_leaves_an_empty_goal_map()
    {
        // The goal row is valid, but without a season table no task names it.
        WriteTable(ShippedFolder, "DiamondConsumeActivity", GoalHead + "11,Win once,1,,coin,0,20\r\n");
        var seasons = Seasons();
        // Assert.Empty fails on null, so both maps must exist after a read, unlike the null season
        // map of a model never read.
        Assert.Empty(seasons.mChampionshipDic!);
        Assert.Empty(seasons.DiamondConsume!);
    }

    [Fact]
    public void The_challenger_detail_record_carries_the_uid_and_the_target()
    {
        // The record is given only the target; the uid comes from the shared player, so it is set
        // first. Both ids are written as JSON strings, uid before target_id.
        Gala.Client.Net.UserPlayer.Instance.uid = "1021";
        Assert.Equal("""{"uid":"1021","target_id":"40077"}""",
            Gala.Engine.JsonRecords.ToJson(new ChampionshipCircusView.DetailChallenger("40077")));
    }
}
