/*
 * Covers the two pages reached from the perfume reception, the visit record and the weekly
 * ranking. OpenRecord and OpenRanking do the shared work: they prepare the player or a scripted
 * reply, tap the button, and wait until the request was sent and its result is drawn. Week, Own
 * and Rows build a ranking reply from small parts, so a test states just the places and row counts
 * it cares about. The list height and the poster name rule are tested by calling the views' static
 * methods directly.
 */
using System.Text.Json.Nodes;
using Gala.Client.Business;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The perfume reception's visit record and weekly ranking by taps against the server, some answers scripted
/// over the server's own: the story pieces and their replays, a failed history, the own place and the rows of
/// each ranking, the switch, the banner and the ways back.
/// </summary>
public sealed class PerfumeRecordTests : PerfumeTest
{
    /// <summary>
    /// The key of Rosalind Thorne's progress in PerfumeStories, not the npc id by which a visiting
    /// customer is known.
    /// </summary>
    private const int RosalindRow = 1;

    private static SceneObject? Record => SceneObject.Find("CustomsAttendanceVecordPage(Clone)");
    private static SceneObject? Ranking => SceneObject.Find("IncenseRankingView(Clone)");
    private static IncenseRankingView RankingView => Ranking!.GetComponent<IncenseRankingView>()!;

    /// <summary>
    /// Stores the progress before login, then opens the record. The page can exist before its rows
    /// do, so the wait asks for a sent history request and at least one row. The progress is the
    /// number of open pieces: 2 opens the first two of four.
    /// </summary>
    private SceneObject OpenRecord(int progress)
    {
        EditPlayer(p => p.PerfumeStories[RosalindRow] = progress);
        var reception = EnterReception(OpenQuickly());
        // Counted before the tap, so that an earlier history request cannot satisfy the wait.
        int before = Sent(CustomsIncensePageControl.HistoryCommand);
        Tap(CustomsHospitalityPageLayout.VisitRecord.Get(reception));
        Assert.True(World.Driver.PumpUntil(() => Sent(CustomsIncensePageControl.HistoryCommand) > before
            && Record is { } r && CustomsAttendanceVecordLayout.Content.Find(r).ChildCount > 0, 10), "no visit record: " + string.Join("; ", Errors));
        Pump(0.3);
        Assert.False(reception.ActiveSelf, "the reception stayed under the record");
        return Record!;
    }

    /// <summary>
    /// The sprite names of a row's piece buttons from left to right, which tell open from closed; a
    /// button without a sprite gives an empty string.
    /// </summary>
    private static string[] Faces(SceneObject row) =>
        [.. Enumerable.Range(0, AttendanceVecordItemLayout.Pieces).Select(i => AttendanceVecordItemLayout.Piece.Get(row, i).GetComponent<Image>()!.Sprite?.Name ?? "")];

    /// <summary>
    /// With progress 2 the border lies between pieces 1 and 2, so these two are the ones checked
    /// and tapped: piece 2 must stay silent and piece 1 must play.
    /// </summary>
    [Fact]
    public void The_record_shows_the_stored_progress_replays_an_open_piece_without_awards_and_leads_back_to_the_reception()
    {
        var record = OpenRecord(2);
        var content = CustomsAttendanceVecordLayout.Content.Find(record);
        Assert.Equal(1, content.ChildCount);
        // A single row does not fill the list, so the content keeps its least height.
        Assert.Equal(CustomsAttendanceVecordPage.LeastHeight, content.Transform.Size.Y);
        var row = content.GetChild(0);
        Assert.Equal("Rosalind Thorne", AttendanceVecordItemLayout.Name.Get(row).Content);
        Assert.Equal([CustomsAttendanceVecordPage.OpenButton, CustomsAttendanceVecordPage.OpenButton,
            CustomsAttendanceVecordPage.ClosedButton, CustomsAttendanceVecordPage.ClosedButton], Faces(row));
        Assert.Equal(CustomsIncensePageView.PieceFilled, AttendanceVecordItemLayout.Mark.Get(row, 1).Sprite?.Name);
        Assert.Equal(CustomsIncensePageView.PieceEmpty, AttendanceVecordItemLayout.Mark.Get(row, 2).Sprite?.Name);

        Tap(AttendanceVecordItemLayout.Piece.Get(row, 2));
        // Gives a dialog time to open before its absence is checked.
        Pump(0.5);
        Assert.False(DialogShown, "a closed piece played");
        Tap(AttendanceVecordItemLayout.Piece.Get(row, 1));
        Assert.True(World.Driver.PumpUntil(() => DialogShown, 5), "the open piece did not play");
        Assert.False(Gala.Client.Ball.PartyTaskDialog.Instance!.isAward, "a replay gives awards");
        PlayThrough(Gala.Client.Ball.PartyTaskDialog.Instance!);

        Tap(CustomsAttendanceVecordLayout.Exit.Get(Record!));
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true } && !Record.IsAlive(), 5), "no way back");
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The server stores progress 3, but the history reply is scripted as a failure, so the client
    /// never learns of it. The rows must still be drawn, with all pieces closed; any open button
    /// would mean the stored 3 got through.
    /// </summary>
    [Fact]
    public void A_failed_history_prompts_and_still_draws_the_rows_with_the_progress_they_had()
    {
        EditPlayer(p => p.PerfumeStories[RosalindRow] = 3);
        Script(CustomsIncensePageControl.HistoryCommand, result: Gala.Server.Protocol.ResultCodes.ShopClosed);
        var reception = EnterReception(OpenQuickly());
        Tap(CustomsHospitalityPageLayout.VisitRecord.Get(reception));
        Assert.True(World.Driver.PumpUntil(() => Record is { } r && CustomsAttendanceVecordLayout.Content.Find(r).ChildCount > 0, 10), "no rows");
        Assert.True(ErrorPromptShown, "no error prompt");
        var row = CustomsAttendanceVecordLayout.Content.Find(Record!).GetChild(0);
        Assert.All(Faces(row), f => Assert.Equal(CustomsAttendanceVecordPage.ClosedButton, f));
    }

    /// <summary>
    /// Progress 4 opens every piece, so the silence comes from the empty dialog name handed to
    /// Replay and not from a closed piece.
    /// </summary>
    [Fact]
    public void An_empty_piece_plays_nothing_even_when_open()
    {
        var record = OpenRecord(4);
        var row = CustomsAttendanceVecordLayout.Content.Find(record).GetChild(0);
        record.GetComponent<CustomsAttendanceVecordPage>()!.Replay("");
        Pump(0.5);
        Assert.False(DialogShown);
        Assert.Equal(CustomsAttendanceVecordPage.OpenButton, Faces(row)[3]);
    }

    /// <summary>
    /// Both heights come to 245 a customer: 6 x 245 = 1470 and 7 x 245 = 1715.
    /// </summary>
    [Theory]
    [InlineData(6, 1470f)]
    [InlineData(7, 1715f)]
    public void The_record_grows_past_six_customers(int customers, float height) =>
        Assert.Equal(height, CustomsAttendanceVecordPage.ListHeight(customers));

    /// <summary>
    /// Her own place in a ranking: index is the rank, with 0 for no place, and total is the number
    /// the share is worked out from.
    /// </summary>
    private static JsonObject Own(int index, int count = 12, int total = 1000) => new() { ["index"] = index, ["count"] = count, ["total"] = total };

    /// <summary>
    /// Places 1 to n with falling counts, 99 for the first and 98 for the second, so the rows
    /// arrive already in rank order.
    /// </summary>
    private static JsonArray Rows(int n) => [.. Enumerable.Range(1, n).Select(i =>
        (JsonNode)new JsonObject { ["index"] = i, ["count"] = 100 - i, ["portrait"] = 1, ["nickname"] = "Rival " + i })];

    /// <summary>
    /// One reply carries both rankings, serving and modulating, each with its own place, rows and
    /// poster. The banner argument goes to the serving poster; the modulating one stays blank.
    /// </summary>
    private static JsonObject Week(JsonObject serve, int serveRows, JsonObject modulate, int modulateRows, string banner = "") => new()
    {
        ["self_serve"] = serve,
        ["top_serve"] = Rows(serveRows),
        ["self_modulate"] = modulate,
        ["top_modulate"] = Rows(modulateRows),
        ["serve_reward_poster"] = new JsonObject { ["banner"] = banner, ["poster"] = "", ["abundle"] = "" },
        ["modulates_reward_poster"] = new JsonObject { ["banner"] = "", ["poster"] = "", ["abundle"] = "" },
    };

    /// <summary>
    /// Without data the real server answers. The page exists before its reply is drawn, so the wait
    /// looks for a heading with text.
    /// </summary>
    private SceneObject OpenRanking(JsonObject? data = null)
    {
        var reception = EnterReception(OpenQuickly());
        if (data is not null) Script(CustomsIncensePageControl.RankingCommand, data: data);
        int before = Sent(CustomsIncensePageControl.RankingCommand);
        Tap(CustomsHospitalityPageLayout.Ranking.Get(reception));
        Assert.True(World.Driver.PumpUntil(() => Sent(CustomsIncensePageControl.RankingCommand) > before
            && Ranking is { } r && IncenseRankingLayout.Heading.Get(r).Content.Length > 0, 10), "no ranking: " + string.Join("; ", Errors));
        return Ranking!;
    }

    /// <summary>
    /// Rank 100 is the last one shown as a number. Beyond it the share of the total is shown: 250
    /// of 1000 gives 25. Index 0 shows the unranked text, and the no-count text replaces the 12
    /// that the reply still carries.
    /// </summary>
    [Theory]
    [InlineData(100, 1000, "100", "12")]
    [InlineData(250, 1000, "share 25", "12")]
    [InlineData(0, 1000, "unranked", "none")]
    public void The_own_row_shows_the_rank_its_share_beyond_a_hundred_or_no_place(int index, int total, string rank, string count)
    {
        // The texts are read once the world has loaded them.
        string Shown(string what) => what switch
        {
            "share 25" => Language.Instance.Format(IncenseRankingView.ShareText, "25"),
            "unranked" => Language.Instance.Get(IncenseRankingView.UnrankedText),
            "none" => Language.Instance.Get(IncenseRankingView.NoCountText),
            _ => what,
        };
        // The page opens on the serving ranking, so the first own place is the one read; the
        // modulating values are mere filler.
        var ranking = OpenRanking(Week(Own(index, 12, total), 5, Own(3), 8));
        Assert.Equal(Shown(rank), IncenseRankingLayout.OwnRank.Get(ranking).Content);
        Assert.Equal(Shown(count), IncenseRankingLayout.OwnCount.Get(ranking).Content);
    }

    /// <summary>
    /// The two rankings differ in own place and number of rows, 4 with five rows against 7 with
    /// eight, so leftovers of one would show up in the other. Going back from eight rows to five
    /// also checks that the surplus rows disappear.
    /// </summary>
    [Fact]
    public void The_switch_shows_the_modulation_ranking_and_back_with_the_rows_and_their_banner()
    {
        var ranking = OpenRanking(Week(Own(4), 5, Own(7), 8, banner: "../../secret"));
        var content = IncenseRankingLayout.Content.Find(ranking);
        string Heading() => IncenseRankingLayout.Heading.Get(ranking).Content;
        // Counts active children, since rows no longer needed may stay in the content switched
        // off.
        int Shown() => Enumerable.Range(0, content.ChildCount).Count(i => content.GetChild(i).ActiveSelf);

        Assert.Equal(Language.Instance.Get(IncenseRankingView.ServeHeading), Heading());
        Assert.Equal((5, 785f), (Shown(), content.Transform.Size.Y));
        Assert.False(IncenseRankingLayout.Banner.Find(ranking).ActiveSelf, "a banner named outside its folder showed");
        Tap(IncenseRankingLayout.Next.Get(ranking));
        Assert.Equal(Language.Instance.Get(IncenseRankingView.ModulateHeading), Heading());
        Assert.Equal((8, 1170f), (Shown(), content.Transform.Size.Y));
        Assert.Equal("7", IncenseRankingLayout.OwnRank.Get(ranking).Content);
        // Child 7 is the eighth row, which the serving ranking with its five rows does not fill.
        Assert.Equal(Language.Instance.Get(IncenseRankingView.ModulateLabel), RankingItemLayout.Label.Get(content.GetChild(7)).Content);
        // Her own place is marked as hers, once: no top row carries the tag, not even hers at place 7.
        Assert.True(IncenseRankingLayout.OwnMine.Find(ranking).ActiveSelf);
        Assert.DoesNotContain(Enumerable.Range(0, 8), i => RankingItemLayout.Mine.Find(content.GetChild(i)).ActiveSelf);
        Tap(IncenseRankingLayout.Next.Get(ranking));
        // Despite its name, next holds the ranking now on show: it reads Serving while the serving
        // heading is up.
        Assert.Equal((IncenseRankingView.Serving, Language.Instance.Get(IncenseRankingView.ServeHeading)), (RankingView.next, Heading()));
        Assert.Equal((5, 785f), (Shown(), content.Transform.Size.Y));
        Assert.False(IncenseRankingLayout.Banner.Find(ranking).ActiveSelf);

        Tap(IncenseRankingLayout.Exit.Get(ranking));
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true } && !Ranking.IsAlive(), 5), "no way back");
    }

    /// <summary>
    /// Uses the server's own ranking. Having served 3 this week puts her first there, while the
    /// other ranking must show her unranked because no modulation was stored for her.
    /// </summary>
    [Fact]
    public void The_server_ranks_her_first_once_she_has_served_this_week()
    {
        EditPlayer(p =>
        {
            p.Nickname = "Ada";
            // The week is stored beside the count and is taken from the world's clock, so the test
            // does not hang on the real date.
            p.PerfumeShop.ServedWeek = Gala.Server.Business.PerfumeRanking.Week(World.Clock.UtcNow);
            p.PerfumeShop.WeekServed = 3;
        });
        var ranking = OpenRanking();
        Assert.Equal(("1", "3"), (IncenseRankingLayout.OwnRank.Get(ranking).Content, IncenseRankingLayout.OwnCount.Get(ranking).Content));
        var row = IncenseRankingLayout.Content.Find(ranking).GetChild(0);
        Assert.Equal(("Ada", "3"), (RankingItemLayout.Nick.Get(row).Content, RankingItemLayout.Count.Get(row).Content));
        Tap(IncenseRankingLayout.Next.Get(ranking));
        Assert.Equal(Language.Instance.Get(IncenseRankingView.UnrankedText), IncenseRankingLayout.OwnRank.Get(ranking).Content);
        // Unranked, she has no row among the top ones to mark.
        var content = IncenseRankingLayout.Content.Find(ranking);
        // Inactive rows are passed over, as a switched-off row may still carry a tag from an
        // earlier drawing.
        Assert.DoesNotContain(Enumerable.Range(0, content.ChildCount).Select(content.GetChild),
            r => r.ActiveSelf && RankingItemLayout.Mine.Find(r).ActiveSelf);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The refused names take the cases one at a time: empty, the parent folder without any
    /// separator, either slash inside, a leading slash, a drive colon without a slash, and a null
    /// character.
    /// </summary>
    [Theory]
    [InlineData("banner_1", true)]
    [InlineData("", false)]
    [InlineData("..", false)]
    [InlineData("a/b", false)]
    [InlineData("a\\b", false)]
    [InlineData("/etc", false)]
    [InlineData("C:x", false)]
    [InlineData("a\0b", false)]
    public void A_poster_name_counts_only_when_plain(string name, bool plain) => Assert.Equal(plain, IncenseRankingView.PlainName(name));
}
