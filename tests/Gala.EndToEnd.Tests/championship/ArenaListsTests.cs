/*
 * Drives the arena's defence log, grade table and ranking by taps and checks what they show
 * against the server's stored data or the shipped table. The helpers for the log and the ranking
 * work alike: they prepare the data, count the requests already sent, tap the arena's button, then
 * pump until a new request has gone out and the rows stand. The data has to be in place before the
 * tap, since the panels are filled from what comes after it. Expected texts are built from the
 * client's own language entries, so the tests pin numbers, signs and order rather than wording.
 * List heights are checked as rows times row height plus 20.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using ChampionShip;
using Gala.Client.Championship;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Championship;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// The arena's ranking, grade table and defence log, each opened by its button on the arena and closed by its
/// own, against the shipped world's server: the log's rows from her stored defence log, the strike back at a
/// lost defence, the grades from the shipped table, the ranking with the server's rows or a longer list put over them.
/// </summary>
public sealed class ArenaListsTests : DressChangeTest
{
    /// <summary>
    /// One dress is shared by the attacker's outfit, the player's own and the ranked rows. The
    /// strike back relies on this id again when she puts the dress on, so it has to be a piece the
    /// shipped world knows.
    /// </summary>
    private const int CottonDress = 1000118;

    /// <summary>
    /// Goes through the same language entry as the client, so an expected "+15" checks the number
    /// and its sign while the words around it may change.
    /// </summary>
    private static string Points(string shown) => Language.Instance.Format(ChampionshipCircusView.PointsText, shown);

    /// <summary>The arena with the log opened by its button, her stored log being the given records, newest last.</summary>
    private SceneObject OpenLog(params DefenceRecord[] records)
    {
        // Stored before the button is tapped, because the rows come from the server's answer to
        // that tap.
        EditPlayer(p => p.DefenceLog = [.. records]);
        var arena = OpenArena();
        // Counted before the tap, so that a request sent earlier cannot end the wait below.
        int asked = Sent("get_challenge_history");
        TapAfterHold(ChampionshipCircusLayout.Log.Get(arena.SceneObject));
        // The request alone says nothing of its answer, so the wait also wants the panel up and at
        // least as many rows as records. With no records the row condition holds at once, and the
        // wait ends on the request and the panel.
        Assert.True(World.Driver.PumpUntil(() => Sent("get_challenge_history") > asked && arena.defenseRecord is { ActiveInHierarchy: true }
            && ChampionshipDefendJilLayout.List.Find(arena.defenseRecord).ChildCount >= records.Length, 10), "the log never came");
        Pump(0.2);
        return arena.defenseRecord!;
    }

    /// <summary>
    /// Counts hidden rows too: a row no longer needed is switched off but stays a child of the
    /// list, so an index remains good after a shorter log is drawn.
    /// </summary>
    private static SceneObject Row(SceneObject panel, int k) => ChampionshipDefendJilLayout.List.Find(panel).GetChild(k);

    /// <summary>
    /// A strike back needs both a negative change and state 0. The same loss of 15 with state 1
    /// offers none, and neither does a change of 0, which also stands without a sign, while a gain
    /// gets its "+" written out.
    /// </summary>
    [Theory]
    // The record's change and state; its points line, and whether the strike back, its mark and the ticket show.
    [InlineData(15, 0, "+15", false)]
    [InlineData(-15, 0, "-15", true)]
    [InlineData(-15, 1, "-15", false)]
    [InlineData(0, 0, "0", false)]
    public void A_defence_record_shows_its_points_and_offers_the_strike_back_only_for_a_lost_defence_not_answered(int change, int state, string shown, bool strikeBack)
    {
        var panel = OpenLog(new DefenceRecord { Id = "r1", Challenger = 42, Nickname = "Vera", Portrait = 2, Change = change, State = state });
        var row = Row(panel, 0);
        Assert.Equal(("Vera", Points(shown)), (DefendJilItemLayout.Nickname.Get(row).Content, DefendJilItemLayout.Points.Get(row).Content));
        Assert.Equal((strikeBack, strikeBack, strikeBack), (DefendJilItemLayout.StrikeBack.Find(row).ActiveSelf, DefendJilItemLayout.Mark.Find(row).ActiveSelf,
            DefendJilItemLayout.Ticket.Find(row).ActiveSelf));
        // One row of 141 plus 20 gives a height of 161.
        Assert.Equal(new Vector2(ChampionshipCircusView.RecordListWidth, 141 + 20), ChampionshipDefendJilLayout.List.Find(panel).Transform.SizeDelta);
        TapAfterHold(ChampionshipDefendJilLayout.Close.Get(panel));
        Assert.False(panel.ActiveSelf);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Opens the log with two records, empties it on the server and opens it again on the same
    /// panel, so the second answer has to clear what the first one drew.
    /// </summary>
    [Fact]
    public void A_shorter_log_hides_the_rows_it_no_longer_fills_and_an_empty_one_is_twenty_high()
    {
        var panel = OpenLog(new DefenceRecord { Id = "a", Challenger = 1, Portrait = 1, Nickname = "A", Change = 5 }, new DefenceRecord { Id = "b", Challenger = 2, Portrait = 1, Nickname = "B", Change = 5 });
        EditPlayer(p => p.DefenceLog = []);
        int asked = Sent("get_challenge_history");
        TapAfterHold(ChampionshipDefendJilLayout.Close.Get(panel));
        TapAfterHold(ChampionshipCircusLayout.Log.Get(Arena.SceneObject));
        // The request count rises before the answer is drawn, so the wait also watches the first
        // row, which is still showing from the two-record log until the empty answer is applied.
        Assert.True(World.Driver.PumpUntil(() => Sent("get_challenge_history") > asked && !Row(panel, 0).ActiveSelf, 10), "the rows stayed");
        Assert.False(Row(panel, 1).ActiveSelf);
        // No rows leave 0 * 141 + 20, so the 20 is there even for an empty list.
        Assert.Equal(20, ChampionshipDefendJilLayout.List.Find(panel).Transform.SizeDelta.Y);
    }

    /// <summary>Another player, Vera, in a dress of the shipped world, made beside her; the session stays hers.</summary>
    private string Attacker(string user)
    {
        // Kept before the seeding and put back at the end, because uid and token decide whom the
        // client speaks for. Without this the requests that follow could go out as Vera.
        string me = UserPlayer.Instance.uid, token = HttpPublishClient.Token;
        string vera = FixturePlayer.Seed(World.Driver, user);
        Assert.True(StoredPlayers.Edit(World.ServerFolder, long.Parse(vera), p =>
        {
            // The name and outfit are written to the stored player, since that is where the server
            // finds her when it is asked about the challenger in a record.
            p.Nickname = "Vera";
            p.Dress = new Gala.Server.Net.Outfit { IdiosomaId = Body, ClothList = [CottonDress] };
        }));
        UserPlayer.Instance.uid = me;
        HttpPublishClient.Token = token;
        return vera;
    }

    /// <summary>
    /// Plays the whole strike back: the log row, the question for the attacker's outfit, the dress
    /// change, the fight, and the traces it leaves in both players' stored logs.
    /// </summary>
    [Fact]
    public void She_strikes_back_at_a_lost_defence_from_the_log_and_the_fight_is_fought_against_her_attacker()
    {
        string me = UserPlayer.Instance.uid, vera = Attacker("vera0001");
        EditPlayer(p =>
        {
            // She must own the dress to put it on later. TryAdd leaves an entry she already has as
            // it is.
            p.Clothes.TryAdd(CottonDress, new Gala.Server.Net.OwnedCloth { Num = 1 });
            p.Dress = new Gala.Server.Net.Outfit { IdiosomaId = Body, ClothList = [CottonDress] };
        });
        // The record's id is built from her own uid and is kept apart from the attacker's id in
        // Challenger, so the check on target_id below can tell the two apart.
        var panel = OpenLog(new DefenceRecord { Id = me + "-1", Challenger = long.Parse(vera), Portrait = 1, Nickname = "Vera", Change = -10 });
        int details = Sent("get_challenger_detail");

        TapAfterHold(DefendJilItemLayout.StrikeBack.Get(Row(panel, 0)));
        // A strike back names the record it answers and sets is_defender to 1, whereas a challenge
        // from the challenger panel names a player id and sets 0.
        Assert.Equal((me + "-1", 1), (ChampionshipCircusView.target_id, ChampionshipCircusView.is_defender));
        Assert.Equal("Vera", ChampionShipMainMenu.PVPInfo.nickname2);
        Assert.False(Arena.SceneObject.ActiveSelf);
        // The log row carries no outfit, so the attacker's has to be asked for before the fight.
        Assert.True(World.Driver.PumpUntil(() => Sent("get_challenger_detail") > details, 10), "the attacker's outfit was never asked");
        Assert.True(World.Driver.PumpUntil(() => Change.ActiveInHierarchy && DollBack, 10), "the dress-change screen never stood");
        // A strike back starts from no old dress: she puts her dress on.
        Wear("UnitDress", CottonDress);
        Confirm();

        Assert.True(World.Driver.PumpUntil(() => Menu.GetComponentInChildren<ChampionshipRival>() is { SceneObject.ActiveInHierarchy: true }, 30),
            "the strike back was never fought");
        // The fight has turned the record's state from 0 to 1, the state in which a lost defence
        // no longer offers a strike back.
        Assert.Equal(1, Stored.DefenceLog.Single().State);
        Assert.Equal("Vera", ChampionshipRivalLayout.Name2.Get(Menu.GetComponentInChildren<ChampionshipRival>()!.SceneObject).Content);
        // The roles are turned round in the attacker's log: her one record names the player who
        // struck back as the challenger.
        Assert.Equal(long.Parse(me), StoredPlayers.Read(World.ServerFolder, long.Parse(vera))!.DefenceLog.Single().Challenger);
    }

    /// <summary>
    /// The record is a won defence, +20, which offers no strike back, yet its view button still
    /// opens the attacker's panel.
    /// </summary>
    [Fact]
    public void The_view_of_an_attacker_asks_for_her_outfit_and_shows_it_over_the_arena()
    {
        string vera = Attacker("vera0002");
        var panel = OpenLog(new DefenceRecord { Id = "r", Challenger = long.Parse(vera), Portrait = 1, Nickname = "Vera", Change = 20, State = 0 });
        TapAfterHold(DefendJilItemLayout.View.Get(Row(panel, 0)));
        Assert.True(World.Driver.PumpUntil(() => Arena.opponentInfo is { ActiveInHierarchy: true }, 10), "no opponent panel");
        Assert.Equal("Vera", ChampionshipOpponentInfoLayout.Nickname.Get(Arena.opponentInfo!).Content);
        Assert.False(Arena.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Reads the shipped table through the panel: twelve rows, the lowest grade first and the open
    /// one last.
    /// </summary>
    [Fact]
    public void The_grade_table_lists_the_shipped_grades_with_the_open_top_and_her_points()
    {
        var arena = OpenArena();
        TapAfterHold(ChampionshipCircusLayout.Grades.Get(arena.SceneObject));
        var panel = arena.circusRanking!;
        Assert.True(panel.ActiveInHierarchy);
        var list = ChampionshipIntegralRankingLayout.List.Find(panel);
        Assert.Equal(12, list.ChildCount);
        Assert.Equal(("Novice", "0-199", "3"), (IntegralRankingItemLayout.Name.Get(list.GetChild(0)).Content, IntegralRankingItemLayout.Range.Get(list.GetChild(0)).Content,
            IntegralRankingItemLayout.Limit.Get(list.GetChild(0)).Content));
        // The top grade has no upper end, so its range is the minimum, 2200, followed by the
        // open-end words instead of a dash and a maximum.
        Assert.Equal("2200" + Language.Instance.Get(ChampionshipCircusView.OpenEndText), IntegralRankingItemLayout.Range.Get(list.GetChild(11)).Content);
        Assert.NotEqual("", IntegralRankingItemLayout.Reward.Get(list.GetChild(0)).Content);
        // Twelve rows of 62 plus 20, which is 764.
        Assert.Equal(12 * 62 + 20, list.Transform.SizeDelta.Y);
        Assert.Equal(Language.Instance.Format(ChampionshipCircusView.OwnPointsText, arena.integralSelf.ToString(CultureInfo.InvariantCulture)),
            ChampionshipIntegralRankingLayout.Points.Get(panel).Content);
        TapAfterHold(ChampionshipIntegralRankingLayout.Close.Get(panel));
        Assert.False(panel.ActiveSelf);
    }

    /// <summary>
    /// In the first case ids 5, 1, 2 come out as 1, 2, 5, and three rows give 3 * 62 + 20 = 206. In
    /// the second, id 100 is left out, so the one row of id 7 gives 62 + 20 = 82.
    /// </summary>
    [Theory]
    // The grades the table holds, by id with their ranges; the rows in order and the list's height.
    [InlineData(new[] { 5, 1, 2 }, new[] { "1000-2999", "3000+", "0-99" }, new[] { "3000+", "0-99", "1000-2999" }, 206)]
    [InlineData(new[] { 100, 7 }, new[] { "0-1", "5-9" }, new[] { "5-9" }, 82)]
    public void The_grade_table_lists_the_ids_below_100_in_id_order(int[] ids, string[] ranges, string[] shown, int height)
    {
        var arena = OpenArena();
        // The rows are replaced on the table object the client reads from, and before the button
        // is tapped, so that the panel is filled from these grades instead of the shipped ones.
        var grades = GameReadCtl.Instatic.ReadCsv<ChampionshipGradesCsv>(true)!;
        grades.mDicModleList = ids.Select((id, k) => Grade(id, ranges[k])).ToDictionary(g => g.grades_id);
        TapAfterHold(ChampionshipCircusLayout.Grades.Get(arena.SceneObject));
        var list = ChampionshipIntegralRankingLayout.List.Find(arena.circusRanking!);
        string open = Language.Instance.Get(ChampionshipCircusView.OpenEndText);
        // The "+" of the test data stands for the open-end words, so "3000+" is compared as 3000
        // followed by those words.
        Assert.Equal(shown.Select(r => r.Replace("+", open)), Enumerable.Range(0, shown.Length).Select(k => IntegralRankingItemLayout.Range.Get(list.GetChild(k)).Content));
        // The line above reads as many rows as are expected and would miss one too many; the
        // height catches it, since a row for id 100 would make it 144 instead of 82.
        Assert.Equal(height, list.Transform.SizeDelta.Y);
    }

    // "min-max", with "+" for an open upper end (a maximum of 0).
    private static ChampionshipGrades Grade(int id, string range)
    {
        // "3000+" loses its plus and splits into one bound, so the second is not read when the
        // range is open; "1000-2999" splits into both. The dash is the separator, so a negative
        // minimum cannot be written this way.
        bool open = range.EndsWith('+');
        var bounds = range.TrimEnd('+').Split('-');
        return new ChampionshipGrades
        {
            grades_id = id, grades_name = "G" + id, grades_min_point = int.Parse(bounds[0], CultureInfo.InvariantCulture),
            grades_max_point = open ? 0 : int.Parse(bounds[1], CultureInfo.InvariantCulture), grades_gift_type = "coin", grades_gift_num = "1",
        };
    }

    /// <summary>The ranking by its button, its answer being the server's with the given rows put over its own.</summary>
    private SceneObject OpenRanking(JsonArray? rank = null)
    {
        // Without rows the server's own ranking is shown. Given rows are scripted before the tap,
        // as it is the tap that sends the request they are put over.
        var arena = OpenArena();
        if (rank is not null) Script("get_arena_rank_info", data: new JsonObject { ["rank"] = rank });
        int asked = Sent("get_arena_rank_info");
        TapAfterHold(ChampionshipCircusLayout.Ranking.Get(arena.SceneObject));
        // Her own row marks the answer as drawn. That row outlives a closing, so this condition
        // tells something on the first opening alone; a test that opens the ranking again has to
        // wait for another sign.
        Assert.True(World.Driver.PumpUntil(() => Sent("get_arena_rank_info") > asked && arena.arenRanking is { } p
            && ChampionshipArenRrankingLayout.Self.Find(p).ChildCount > 0, 10), "the ranking never came");
        Pump(0.2);
        return arena.arenRanking!;
    }

    /// <summary>
    /// The values follow from the index, so a row can be told by its numbers: index 7 has 300 - 7 =
    /// 293 points. The score shown is the sum of the second numbers of the pairs, 40 + 2 = 42.
    /// </summary>
    private static JsonObject Ranked(int index, string nick) => new()
    {
        ["grade"] = 2, ["nickname"] = nick, ["v"] = 300 - index, ["portrait"] = 1, ["index"] = index,
        ["score"] = new JsonArray(new JsonArray(1, 40), new JsonArray(2, 2)),
        ["dress"] = new JsonObject { ["cloth_list"] = new JsonArray(CottonDress), ["idiosoma_id"] = Body },
        ["flower"] = new JsonArray(1, 0, 0, 0, 0, 0, 0, 0, 0, 0),
    };

    /// <summary>
    /// Uses the server's own answer, in which the new player holds the first place, so she appears
    /// both in the list and in the separate row for herself.
    /// </summary>
    [Fact]
    public void A_new_player_finds_herself_first_in_the_ranking_with_her_own_row()
    {
        var panel = OpenRanking();
        var own = ChampionshipArenRrankingLayout.Self.Find(panel).GetChild(0);
        Assert.Equal(UserPlayer.Instance.Nick, ArenRrankingItemLayout.Nickname.Get(own).Content);
        Assert.Equal("1", ArenRrankingItemLayout.Rank.Get(own).Content);
        // Her own row offers no view button, unlike the rows of other ranked players.
        Assert.False(ArenRrankingItemLayout.View.Find(own).ActiveSelf);
        // The rank is kept in two places, on the arena and in the fight's information, and both
        // have to follow the answer.
        Assert.Equal((1, 1), (Arena.rankingSelf, ChampionShipMainMenu.PVPInfo.rank));
        var list = ChampionshipArenRrankingLayout.List.Find(panel);
        Assert.Equal(UserPlayer.Instance.Nick, ArenRrankingItemLayout.Nickname.Get(list.GetChild(0)).Content);
        Assert.Equal(139 + 20, list.Transform.SizeDelta.Y);
        TapAfterHold(ChampionshipArenRrankingLayout.Close.Get(panel));
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void Twelve_ranked_players_fill_twelve_rows_and_her_own_row_is_made_once()
    {
        // Twelve rows of 139 plus 20 give the 1688 checked below.
        var rank = new JsonArray([.. Enumerable.Range(1, 12).Select(i => (JsonNode)Ranked(i, "P" + i))]);
        var panel = OpenRanking(rank);
        var list = ChampionshipArenRrankingLayout.List.Find(panel);
        Assert.Equal(new Vector2(720, 1688), list.Transform.SizeDelta);
        // Children count from 0 and ranks from 1, so child 6 is the player of rank 7.
        var seventh = list.GetChild(6);
        Assert.Equal(("P7", "7", Language.Instance.Format(ChampionshipCircusView.GradeText, "2"), Language.Instance.Format(ChampionshipCircusView.PointsText, "293"),
            Language.Instance.Format(ChampionshipCircusView.SelfScoreText, "42")),
            (ArenRrankingItemLayout.Nickname.Get(seventh).Content, ArenRrankingItemLayout.Rank.Get(seventh).Content, ArenRrankingItemLayout.Grade.Get(seventh).Content,
            ArenRrankingItemLayout.Points.Get(seventh).Content, ArenRrankingItemLayout.Score.Get(seventh).Content));

        TapAfterHold(ChampionshipArenRrankingLayout.Close.Get(panel));
        int asked = Sent("get_arena_rank_info");
        TapAfterHold(ChampionshipCircusLayout.Ranking.Get(Arena.SceneObject));
        // The second opening gets the server's own shorter list. Its sign is the second row going
        // dark, since the panel and her own row are there from the first opening.
        Assert.True(World.Driver.PumpUntil(() => Sent("get_arena_rank_info") > asked && !list.GetChild(1).ActiveSelf, 10), "the server's own list never came");
        var self = ChampionshipArenRrankingLayout.Self.Find(panel);
        // Two answers have been drawn by now, so a count of 1 shows that her row is filled again
        // and not added a second time.
        Assert.Equal(1, self.ChildCount);
        Assert.Equal(ChampionshipCircusView.OwnRowAt, self.GetChild(0).Transform.AnchoredPosition);
    }

    /// <summary>
    /// The outfit comes with the ranking row itself, so the panel is checked straight after the tap
    /// with no wait for another answer.
    /// </summary>
    [Fact]
    public void A_ranked_players_view_shows_her_outfit_over_the_arena()
    {
        var panel = OpenRanking(new JsonArray(Ranked(1, "Mona")));
        TapAfterHold(ArenRrankingItemLayout.View.Get(ChampionshipArenRrankingLayout.List.Find(panel).GetChild(0)));
        Assert.True(Arena.opponentInfo!.ActiveInHierarchy);
        Assert.Equal("Mona", ChampionshipOpponentInfoLayout.Nickname.Get(Arena.opponentInfo).Content);
        Assert.False(Arena.SceneObject.ActiveSelf);
    }
}
