/*
 * Drives the square's detail panel against the local server, from login to what the panel draws.
 * Setup gives three players square counts on the server, logs the player under test in last and
 * loads the client's tables. Tests of the panel then call Open, which builds the map into _map and
 * waits for the venue list, and Square, which taps the square's button and returns the detail.
 * Faults and ticket changes are put in before the step that reads them. The theory on rank rows
 * needs no map and fills one row by hand.
 */
using System.Text.Json.Nodes;
using Gala.Client.Activity;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Venues;
using Gala.Client.Data.Items;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Gala.LocalWorld;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Ball.Venues;

/// <summary>
/// The square in the venue detail against the local server: its tickets as its entries, the ranking asked with
/// "get_square_rank_data" and shown in the player's own row and the rows made once, its refusal, the ticket offer
/// opened once however often the square is shown, and each kind of rank a row shows.
/// </summary>
public sealed class SquareRankingTests : ProtocolTest
{
    /// <summary>
    /// Item id of the square's ticket; its HoldNum is what the panel shows as entries.
    /// </summary>
    private const int Ticket = 2000009;
    /// <summary>
    /// Null until Open has run, so Map and Square must not be used before it.
    /// </summary>
    private SceneObject _map = null!;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        SelectVariables(("square_btn_open", "1"));
        // Two players ahead of her on the square's first ranking; she logs in last, so the session is hers.
        foreach (var (name, count) in new[] { ("rosa001", 40), ("lena001", 9) })
        {
            // LogIn returns the uid as text, while the server's EditPlayer takes it as a number.
            long other = long.Parse(LogIn(name));
            Assert.True(Server.EditPlayer(other, s => (s.Nickname, s.SquareCounts["1"]) = (name, count)));
        }
        UserPlayer.Instance.uid = LogIn();
        // 12 lies between the seeded 40 and 9, which makes her second although she logged in last.
        Assert.True(Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => (s.Nickname, s.SquareCounts["1"]) = ("Nina", 12)));
        UserPlayer.Instance.Nick = "Nina";
        PlaceShippedRoot();
        _ = DanceLogic.Instance;
        DanceMgr.Instance.ReadData();
        MateriaStream.Instance.MateriaInfomationRead();
        // The item table has to be read first, since the lookup result is used without a null
        // check.
        MateriaStream.Instance.GetMateria(Ticket)!.HoldNum = 2;
        SpecialDanceMgr.Creat();
    }

    private InvitationAddrMgr Map => GameAddrLayout.Map.Get(_map);

    /// <summary>
    /// The first step lets the map start its request; IsAcceptSever stays true while the list is
    /// awaited, so its fall marks the reply. Tapping a venue before that would find no list.
    /// </summary>
    private void Open()
    {
        _map = Resources.Load<Template>(GameAddrLayout.Template)!.Instantiate();
        Stage.Step();
        Assert.True(PumpUntil(() => !Map.mHttpClick!.IsAcceptSever), "the list never came");
        Stage.Step();
    }

    /// <summary>
    /// Finds the button by its kind, not its index; Single fails the test if no button or two carry
    /// it. A second call returns the same detail object, shown again.
    /// </summary>
    private SceneObject Square()
    {
        var button = Enumerable.Range(0, GameAddrLayout.VenueButtons).Select(r => GameAddrLayout.Venue.Get(_map, r)).Single(v => v.eSpecial == eSpecialDance.eSquare);
        TestInput.Tap(button.SceneObject);
        return Map.mSpecailInfoGame!;
    }

    /// <summary>
    /// Copies the children into a new array, so a count taken earlier does not change with the
    /// list.
    /// </summary>
    private static SceneObject[] Rows(SceneObject detail) => [.. GmaeDanceAddrLayout.RankingList.Get(detail).SceneObject.ChildrenList];

    [Fact]
    public void The_square_counts_its_tickets_and_shows_the_ranking_the_server_orders_with_her_own_place()
    {
        Open();
        var detail = Square();
        Assert.Equal(("2", "1"), (GmaeDanceAddrLayout.Entries.Get(detail).Content, GmaeDanceAddrLayout.Cost.Get(detail).Content));
        Assert.Equal(("Tickets held", "Cost"), (GmaeDanceAddrLayout.PowerText.Get(detail).Content, GmaeDanceAddrLayout.CostText.Get(detail).Content));
        Assert.True(GmaeDanceAddrLayout.Ticket.Get(detail).SceneObject.Active);
        Assert.NotNull(GmaeDanceAddrLayout.Ticket.Get(detail).Material);
        // The square has neither a sweep nor a picture, unlike a venue such as the slum, which
        // shows its picture.
        Assert.False(GmaeDanceAddrLayout.Sweep.Get(detail).SceneObject.Active);
        Assert.False(GmaeDanceAddrLayout.Picture.Get(detail).SceneObject.Active);
        Assert.Equal(2, SpecialDanceMgr.Get(eSpecialDance.eSquare)!.MaxNum);

        // The ranking object stays inactive until the server's reply, so its activation is the
        // sign that rows can be read.
        Assert.True(PumpUntil(() => GmaeDanceAddrLayout.Ranking.Find(detail).Active), "the ranking never came");
        var own = GmaeDanceAddrLayout.OwnRow.Get(detail);
        Assert.True(own.rank_level_img!.SceneObject.Active);
        Assert.Equal("second", own.rank_level_img.Sprite?.Name);
        Assert.Equal(("Nina", "12"), (own.rank_name!.Content, own.rank_num!.Content));
        var info = GmaeDanceAddrLayout.Panel.Get(detail);
        // The players were logged in as rosa001, lena001, Nina; this order can come only from
        // sorting by count, 40, 12, 9.
        Assert.Equal([("rosa001", 1, 40), ("Nina", 2, 12), ("lena001", 3, 9)],
            info.rankItemsList.Select(r => (r.name, r.level, r.num)));
        // Gives the list time to lay its rows out before their positions are read.
        PumpFor(0.1);
        // One under another, a row and its gap apart (96 + 6), not all where they were made.
        var ys = Rows(detail).Take(3).Select(r => r.Transform.AnchoredPosition.Y).ToArray();
        Assert.Equal([-102f, -102f], new[] { ys[1] - ys[0], ys[2] - ys[1] });
        var first = Rows(detail)[0].GetComponent<SquareRankItem>()!;
        Assert.Equal(("rosa001", "first"), (first.rank_name!.Content, first.rank_level_img!.Sprite?.Name));
    }

    [Fact]
    public void The_rows_are_made_once_and_the_ticket_picture_opens_one_offer_however_often_the_square_shows()
    {
        Open();
        var detail = Square();
        Assert.True(PumpUntil(() => GmaeDanceAddrLayout.Ranking.Find(detail).Active));
        int rows = Rows(detail).Length;
        // The number of rows made follows the list's MinAmount, not the three players ranked.
        Assert.Equal(GmaeDanceAddrLayout.RankingList.Get(detail).MinAmount, rows);
        TestInput.Tap(GmaeDanceAddrLayout.Close.Get(detail));
        // The closed detail is reused, so rows or tap handlers added at each showing would pile up
        // on it.
        Assert.Same(detail, Square());
        // Leaves time for a second ranking to arrive before the rows are counted again.
        PumpFor(0.3);
        Assert.Equal(rows, Rows(detail).Length);

        TestInput.Tap(GmaeDanceAddrLayout.Ticket.Get(detail));
        Assert.True(PumpUntil(() => detail.ChildrenList.Any(c => c.GetComponent<TokenBuyInterfaceView>() is not null && c.ActiveSelf)), "no offer came");
        // Counts hidden offers too, so a second one opened by a doubled handler would be found
        // even if inactive.
        Assert.Single(detail.ChildrenList, c => c.GetComponent<TokenBuyInterfaceView>() is not null && !c.IsDestroyed);
    }

    [Fact]
    public void A_refused_ranking_shows_its_prompt_and_leaves_the_ranking_hidden()
    {
        // Must be in place before Square, because showing the square sends the ranking request.
        Server.Faults.Add("get_square_rank_data", Fault.ResultCode(19003));
        Open();
        var detail = Square();
        Assert.Equal("That did not work. Please try again later.", ShownTip());
        Assert.False(GmaeDanceAddrLayout.Ranking.Find(detail).Active);
        // No rows exist without a ranking: they are made from a good reply, not with the panel.
        Assert.Empty(Rows(detail));
    }

    [Fact]
    public void Without_tickets_enter_says_so_for_2_seconds_and_the_panel_stays()
    {
        MateriaStream.Instance.GetMateria(Ticket)!.HoldNum = 0;
        Open();
        var detail = Square();
        TestInput.Tap(GmaeDanceAddrLayout.Enter.Get(detail));
        // A copy is named after the last part of its template path plus "(Clone)"; Single also
        // proves that one tap made one popup.
        var popup = _map.ChildrenList.Single(c => c.Name == NetErrorInfomationLayout.Template.Split('/')[^1] + "(Clone)");
        Assert.Equal("You have no square tickets.", NetErrorInfomationLayout.Text.Get(popup).Content);
        Assert.True(detail.Active);
        // Brackets the 2 seconds: still there at 1.9, gone at 1.9 + 0.2 = 2.1.
        Stage.StepSeconds(1.9);
        Assert.False(popup.IsDestroyed);
        Stage.StepSeconds(0.2);
        Assert.True(popup.IsDestroyed);
    }

    /// <summary>
    /// Null means that the label or the medal must be hidden. The ranks sit on the borders: 3 is
    /// the last medal, 4 the first number, 100 the last number and 101 the first share, 101 / 200 =
    /// 50.5%.
    /// </summary>
    [Theory]
    [InlineData(0, 200, "Unranked", null)]
    [InlineData(1, 200, null, "first")]
    [InlineData(2, 200, null, "second")]
    [InlineData(3, 200, null, "third")]
    [InlineData(4, 200, "4", null)]
    [InlineData(100, 200, "100", null)]
    [InlineData(101, 200, "Top 50.5%", null)]
    [InlineData(150, 200, "Top 75%", null)]
    public void A_row_shows_a_medal_for_the_first_three_the_rank_up_to_100_and_beyond_it_the_share(int rank, int total, string? text, string? medal)
    {
        var row = Resources.Load<Template>(SquareRankItemLayout.Template)!.Instantiate();
        var item = SquareRankItemLayout.Row.Get(row);
        var medals = AssetsBundleManage.Instance.LoadAbundleActiveCenterRank("Square/square_1.vexa3d");
        // The medals are picked by name in rank order, so the bundle's own order does not matter,
        // and are set before the data that chooses among them.
        item.SetSprites([.. new[] { "first", "second", "third" }.Select(n => medals.Single(s => s.Name == n))]);
        item.UpdateRankItemData(new RankSingleData { name = "Ada", level = rank, num = 7, total = total, portrait = 3 });
        var label = SquareRankItemLayout.LevelTxt.Get(row);
        var picture = SquareRankItemLayout.LevelImg.Get(row);
        Assert.Equal(text is not null, label.SceneObject.Active);
        Assert.Equal(medal is not null, picture.SceneObject.Active);
        // A hidden label's text is not checked, as the row may leave old content in it.
        if (text is not null) Assert.Equal(text, label.Content);
        if (medal is not null) Assert.Equal(medal, picture.Sprite?.Name);
        Assert.Equal(("Ada", "7"), (SquareRankItemLayout.Name.Get(row).Content, SquareRankItemLayout.Count.Get(row).Content));
        Assert.NotNull(SquareRankItemLayout.Icon.Get(row).Material);
    }
}
