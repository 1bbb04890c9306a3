/*
 * Opens the clothing shop's ranking and weekly orders by simulated taps and checks what both
 * screens show. The path is fixed: the reception comes first, its button opens the ranking, and
 * the ranking's button opens the orders, so the helpers must be called in that order. One test
 * makes a sale in the editor and takes its expectations from the order the server stored. The
 * others call Script for a command before the tap that sends it, so the screen is filled from a
 * chosen answer or a refusal.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Business;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using O = Gala.Client.Business.CustomsOrderThisWeekLayout;
using R = Gala.Client.Business.CustomsRankingListLayout;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The week's sales ranking and orders reached by taps from the clothing reception, after a sale in the editor,
/// against the real server; their sizes, searches and failures against scripted answers.
/// </summary>
public sealed class CustomsRankingScreensTests : ClothShopTest
{
    /// <summary>
    /// Looked up again on each read, so a wait that polls it notices the screen appearing. An
    /// object kept in a local does not follow a screen that is closed and opened again.
    /// </summary>
    private static SceneObject? Ranking => SceneObject.Find("CustomsRankingList(Clone)");
    private static SceneObject? Orders => SceneObject.Find("CustomsOrderThisWeek(Clone)");

    private SceneObject OpenReception()
    {
        PlayFirstChapter();
        Reach();
        return EnterClothShop(OpenBusinesses(0.3));
    }

    /// <summary>
    /// Needs the reception open. The sent count is taken before the tap, so an earlier request
    /// cannot satisfy the wait, which asks for both a visible screen and a new request. Neither
    /// proves that the answer has been shown; the pump after it leaves time for that.
    /// </summary>
    private SceneObject OpenRanking()
    {
        int sent = Sent(CustomsRankingListView.Command);
        TapIt(CustomsHospitalityPageLayout.Ranking.Get(Reception!));
        Assert.True(World.Driver.PumpUntil(() => Ranking is { ActiveInHierarchy: true } && Sent(CustomsRankingListView.Command) > sent, 5), "no ranking");
        Pump(0.5);
        return Ranking!;
    }

    /// <summary>
    /// Works like OpenRanking, but starts from the ranking passed in, which must still be on screen
    /// because its own button is tapped.
    /// </summary>
    private SceneObject OpenOrders(SceneObject ranking)
    {
        int sent = Sent(CustomsHospitalityPageControl.HistoryCommand);
        TapIt(R.Orders.Get(ranking));
        Assert.True(World.Driver.PumpUntil(() => Orders is { ActiveInHierarchy: true } && Sent(CustomsHospitalityPageControl.HistoryCommand) > sent, 5), "no orders");
        Pump(0.5);
        return Orders!;
    }

    /// <summary>
    /// Inactive children are skipped, so a cell that is hidden rather than destroyed does not
    /// count. The array is a snapshot and must be fetched again after a search.
    /// </summary>
    private static SceneObject[] Cells(SceneObject orders)
    {
        var content = O.Content.Find(orders);
        return [.. Enumerable.Range(0, content.ChildCount).Select(content.GetChild).Where(c => c.ActiveSelf)];
    }

    /// <summary>
    /// Without values the text is taken as it is, with no formatting. An empty string still counts
    /// as a value and goes through Format.
    /// </summary>
    private static string Say(string id, params string[] values) => values.Length == 0 ? Language.Instance.Get(id) : Language.Instance.Format(id, values);

    [Fact]
    public void After_a_sale_the_ranking_and_the_week_s_orders_show_it_and_lead_to_each_other_and_back_to_the_reception()
    {
        OpenReception();
        // Read before the sale, while the customer about to be served is still the first entry;
        // her name is needed for the search further down.
        string customer = GameControlReception().GetCustomsHospitalityInfo(null)[0].customizNpcId!;
        ServeFirstCustomer();
        int coins = 0;
        // Changes nothing: the callback only reads the price. Single also fails the test unless
        // exactly one order was stored.
        Assert.True(World.Server.EditPlayer(Uid, p => coins = p.ClothShop.Orders.Single().Price));

        var ranking = OpenRanking();
        // The expectations depend on the price paid: with 0 coins she is unranked and the list has
        // no row, otherwise she is first in a list of one.
        Assert.Equal(coins > 0 ? "1" : Say(CustomsRankingListView.UnrankedText), R.OwnRank.Get(ranking).Content);
        Assert.Equal(coins.ToString(CultureInfo.InvariantCulture), R.OwnSales.Get(ranking).Content);
        Assert.Equal(UserPlayer.Instance.Nick, R.OwnNick.Get(ranking).Content);
        var rows = R.Content.Find(ranking);
        Assert.Equal(coins > 0 ? 1 : 0, rows.ChildCount);
        Assert.Equal(765, rows.Transform.Size.Y);
        Assert.True(R.TopCloth.Find(ranking).ActiveSelf, "no top cloth");
        // Only the shape is compared, because the dates come from the real server and not from a
        // scripted answer.
        Assert.Matches(@"^\d{4}-\d{2}-\d{2}~\d{4}-\d{2}-\d{2}$", R.Dates.Get(ranking).Content);
        TapIt(R.Rules.Get(ranking));
        Assert.True(R.Explain.Find(ranking).ActiveSelf);
        TapIt(R.ExplainClose.Get(ranking));
        Assert.False(R.Explain.Find(ranking).ActiveSelf);

        var orders = OpenOrders(ranking);
        // The ranking may be destroyed or merely hidden when the orders open; both are accepted.
        Assert.True(ranking.IsDestroyed || !ranking.ActiveInHierarchy);
        Assert.Equal(Say(CustomsOrderThisWeek.CountText) + " 1", O.Count.Get(orders).Content);
        Assert.Equal(Say(CustomsOrderThisWeek.TotalText) + " 1", O.Total.Get(orders).Content);
        var cell = Assert.Single(Cells(orders));
        TapIt(OrderThisWeekItemLayout.Cell.Get(cell));
        Assert.True(O.Details.Find(orders).ActiveSelf);
        // The background's sprite tells whether the cell is chosen: its name ends in 1_di_9 while
        // the details are open and in 1_di_7 once they close. A missing sprite reads as an empty
        // string and fails.
        Assert.EndsWith("1_di_9", OrderThisWeekItemLayout.Back.Get(cell).Sprite?.Name ?? "", StringComparison.Ordinal);
        Assert.Equal(Say(CustomsOrderThisWeek.PriceText, coins.ToString(CultureInfo.InvariantCulture)), O.Price.Get(orders).Content);
        TapIt(O.Details.Get(orders));
        Assert.False(O.Details.Find(orders).ActiveSelf);
        Assert.EndsWith("1_di_7", OrderThisWeekItemLayout.Back.Get(cell).Sprite?.Name ?? "", StringComparison.Ordinal);

        // A search of another name hides her; its clear button brings her back.
        string name = NpcModleMgr.Instance.GetNpcModle(customer)!.npc_true_name;
        // The text is two letters longer than her name, so the name cannot contain it.
        O.Search.Get(orders).Text = "zz" + name;
        Assert.Empty(Cells(orders));
        TapIt(O.Clear.Get(orders));
        Assert.Single(Cells(orders));

        TapIt(O.Exit.Get(orders));
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true }, 5), "not back at the reception");
        Assert.True(orders.IsDestroyed || !orders.ActiveInHierarchy);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// One entry of the history answer. Leaving out the clothes gives an empty array, and the date
    /// part of the time is what the details show as year, month and day.
    /// </summary>
    private static JsonObject Order(int npc, int star, string time = "2026-12-28 10:00:00", params int[] clothes) => new()
    {
        ["npc_id"] = npc, ["star"] = star, ["price"] = 120, ["inspire"] = 7, ["sell_time"] = time,
        ["sell_cloth"] = new JsonArray([.. clothes.Select(c => JsonValue.Create(c))]),
    };

    /// <summary>
    /// A height of 0 is a marker for the unchanged grid, GridWidth by four row pitches. The
    /// thirteenth order must give 915 by 1600.
    /// </summary>
    [Theory]
    [InlineData(12, 0)]
    [InlineData(13, 1600)]
    public void Twelve_orders_keep_the_grid_s_size_and_thirteen_grow_it(int count, float height)
    {
        OpenReception();
        var ranking = OpenRanking();
        // Has to come before OpenOrders, whose tap sends this command.
        Script(CustomsHospitalityPageControl.HistoryCommand, data: new JsonObject
        {
            ["count"] = count, ["total_count"] = count,
            ["orders"] = new JsonArray([.. Enumerable.Range(0, count).Select(i => (JsonNode)Order(4000019, i % 4))]),
        });
        var orders = OpenOrders(ranking);
        var content = O.Content.Find(orders).Transform.Size;
        Assert.Equal(count, Cells(orders).Length);
        Assert.Equal(height == 0 ? (CustomsOrderThisWeek.GridWidth, 4 * CustomsOrderThisWeek.RowPitch) : (915f, height), (content.X, content.Y));
        // Stars below the order's are earned, the rest not.
        var third = Cells(orders)[2];
        Assert.Equal([CustomsOrderThisWeek.StarOn, CustomsOrderThisWeek.StarOn, CustomsOrderThisWeek.StarOff],
            Enumerable.Range(0, 3).Select(k => OrderThisWeekItemLayout.Star.Get(third, k).Sprite?.Name ?? ""));
    }

    [Fact]
    public void A_search_drops_its_blanks_and_the_details_list_the_clothes_in_two_columns_leaving_out_unknown_ones()
    {
        OpenReception();
        var ranking = OpenRanking();
        // A word of her name: the search loses its blanks, so a name's own blank cannot be matched.
        var known = NpcModleMgr.Instance.GetNpcModle("4000019")!.npc_true_name.Split(' ').MaxBy(w => w.Length)!;
        var clothes = ClothModleMgr.Instance.dicClothes.Keys.Take(3).ToArray();
        // The unknown cloth stands second, so it would shift the columns if it kept a place. Left
        // out, the clothes 0, 1 and 2 fall left, right, left.
        Script(CustomsHospitalityPageControl.HistoryCommand, data: new JsonObject
        {
            ["count"] = 3, ["total_count"] = 9,
            ["orders"] = new JsonArray(Order(4000019, 3, "2026-12-28 10:00:00", [clothes[0], 99999999, clothes[1], clothes[2]]), Order(4000028, 1), Order(123, 2)),
        });
        var orders = OpenOrders(ranking);
        // The customer the NPC table lacks is left out.
        Assert.Equal(2, Cells(orders).Length);
        // Blanks alone amount to an empty search, which hides nobody.
        O.Search.Get(orders).Text = "   ";
        Assert.Equal(2, Cells(orders).Length);
        // Puts blanks inside the word: "Rose" would be typed as "R o se" and must still find her,
        // and only her.
        O.Search.Get(orders).Text = string.Join(' ', known[..2].ToCharArray()) + " " + known[2..];
        Assert.Single(Cells(orders));

        TapIt(OrderThisWeekItemLayout.Cell.Get(Cells(orders)[0]));
        // Each entry ends with a line break, so a column's text is its entries simply joined.
        string Name(int id) => ClothModleMgr.Instance.ClothIdToClothModleGet(id)!.CCDname + " x1\n";
        Assert.Equal(Name(clothes[0]) + Name(clothes[2]), O.Left.Get(orders).Content);
        Assert.Equal(Name(clothes[1]), O.Right.Get(orders).Content);
        Assert.Equal(Say(CustomsOrderThisWeek.DateText, "2026", "12", "28"), O.Date.Get(orders).Content);
        Assert.Equal(Say(CustomsOrderThisWeek.InspireText, "7"), O.Inspire.Get(orders).Content);
    }

    /// <summary>
    /// Up to five rows keep the height of 765 and a sixth adds 150. The places cover the three ways
    /// of showing one: 0 is unranked, 3 and 100 appear as numbers, and 150 becomes a share.
    /// </summary>
    public static TheoryData<int, int, float, int, bool> RankingCases() => new()
    {
        // Rows, own place of 600, the rows' height, the single price; whether its panel shows.
        { 5, 150, 765, 300, true },
        { 6, 0, 915, 0, false },
        { 0, 100, 765, 50, true },
        { 6, 3, 915, 300, true },
    };

    [Theory]
    [MemberData(nameof(RankingCases))]
    public void The_ranking_sizes_its_rows_shows_the_own_place_and_hides_a_single_price_of_0(int rows, int index, float height, int price, bool single)
    {
        OpenReception();
        Script(CustomsRankingListView.Command, data: new JsonObject
        {
            ["single_price"] = new JsonObject { ["portrait"] = 3, ["price"] = price, ["nickname"] = "Ada" },
            ["top_cloth"] = new JsonObject { ["id"] = 1, ["num"] = "4" },
            ["self_sales"] = new JsonObject { ["price"] = 900, ["index"] = index, ["total"] = 600 },
            ["start_time"] = "2026-12-24 00:00:00", ["end_time"] = "2026-12-30 23:59:59",
            ["total_sales"] = new JsonArray([.. Enumerable.Range(1, rows).Select(i => (JsonNode)new JsonObject { ["portrait"] = 1, ["index"] = i, ["price"] = 1000 - i, ["nickname"] = "P" + i })]),
        });
        var ranking = OpenRanking();
        Assert.Equal(height, R.Content.Find(ranking).Transform.Size.Y);
        Assert.Equal(rows, R.Content.Find(ranking).ChildCount);
        Assert.Equal(single, R.Single.Find(ranking).ActiveSelf);
        // The share is the place within the total: 150 of 600 is 25 percent. That text is fixed
        // here, so a new case above 100 must also come to 25 or this switch has to compute it.
        string place = index switch
        {
            0 => Say(CustomsRankingListView.UnrankedText),
            > 100 => Say(CustomsRankingListView.ShareText, "25"),
            _ => index.ToString(CultureInfo.InvariantCulture),
        };
        Assert.Equal(place, R.OwnRank.Get(ranking).Content);
        // Her own row is marked as hers, once: no top row carries the tag, not even the one at her place.
        var content = R.Content.Find(ranking);
        Assert.True(R.OwnMine.Find(ranking).ActiveSelf);
        Assert.DoesNotContain(Enumerable.Range(0, rows), i => RankingItemLayout.Mine.Find(content.GetChild(i)).ActiveSelf);
        // A top cloth the clothing table lacks hides its panel.
        Assert.False(R.TopCloth.Find(ranking).ActiveSelf);
        Assert.Equal(Say(CustomsRankingListView.DateText, "2026", "12", "24", "") + "~" + Say(CustomsRankingListView.DateText, "2026", "12", "30", ""),
            R.Dates.Get(ranking).Content);
    }

    /// <summary>
    /// The ranking still opens on a refusal, since OpenRanking waits for the request and not for a
    /// successful answer. With no data, the optional panels must stay hidden.
    /// </summary>
    [Fact]
    public void A_refused_ranking_prompts_and_hides_the_single_price_and_the_top_cloth()
    {
        OpenReception();
        Script(CustomsRankingListView.Command, result: 19003);
        var ranking = OpenRanking();
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no prompt");
        Assert.False(R.Single.Find(ranking).ActiveSelf);
        Assert.False(R.TopCloth.Find(ranking).ActiveSelf);
        TapAfterHold(R.Exit.Get(ranking));
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true }, 5), "not back at the reception");
    }
}
