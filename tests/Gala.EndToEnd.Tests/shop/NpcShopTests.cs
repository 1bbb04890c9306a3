/*
 * Opens the tailor's shop over the hub and checks her goods, purchases, countdown and paid refresh
 * by tapping the screen against the test server. Open reaches the hub, opens the shop and waits
 * for its first stock reply. StockReplies goes up for fetched stock, paid refreshes and refused or
 * lost replies alike, so tests wait for its next value to know an answer was handled. Replies and
 * faults meant for the first fetch must be set before Open. The countdown tests open without
 * settling and then move time on by exact seconds.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Ball.Invitation;
using Gala.Client.Boot;
using Gala.Client.Data.Clothes;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>
/// The tailor's NPC shop over the hub, opened for her store as an opener names it, against the real server: her
/// goods, buying by taps, the countdown to the restock, the paid refresh and the failures.
/// </summary>
public sealed class NpcShopTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    private const int Tailor = 4010001;
    private const int Gown = 4011001, Thread = 4011002, Pattern = 4011003, Sketch = 4011004, Lace = 4011005, Locket = 4011006;
    /// <summary>
    /// The cloth the gown's row gives her. Wardrobe counts are kept under this id, while cells and
    /// stock replies use the row's id.
    /// </summary>
    private const int GownCloth = 1000003;
    /// <summary>
    /// In the order the cells show them; tests compare it as a sequence.
    /// </summary>
    private static readonly int[] AllRows = [Gown, Thread, Pattern, Sketch, Lace, Locket];

    /// <summary>
    /// Settling lets the screen run on a little after the stock has come. Tests that read the
    /// countdown turn it off, so that none of the interval is spent before they look.
    /// </summary>
    private ShopManage Open(bool settle = true)
    {
        Reach();
        var shop = ShopManage.OpenShop(Tailor);
        Assert.NotNull(shop);
        Assert.True(World.Driver.PumpUntil(() => shop!.StockReplies > 0, 5), "no stock");
        if (settle) Pump(0.3);
        return shop!;
    }

    /// <summary>
    /// Panels are found by their place in monoChild, so reordering the shop's children breaks these
    /// casts.
    /// </summary>
    private static ShopTimeRefresh Bar(ShopManage shop) => (ShopTimeRefresh)shop.monoChild[2]!;

    private static ShopGoods Goods(ShopManage shop) => (ShopGoods)shop.monoChild[1]!;

    /// <summary>
    /// Ids in cell order, without destroyed or hidden cells. An id can appear twice, because a
    /// shorter refresh leaves the later cells as they were.
    /// </summary>
    private static int[] Shown(ShopManage shop) => [.. shop.goodsArray.Where(c => c.IsAlive() && c!.SceneObject.ActiveSelf).Select(c => c!.ID)];

    /// <summary>
    /// Takes the first living cell with the row's id, even a hidden one, and throws when there is
    /// none.
    /// </summary>
    private static GoodsItemView Cell(ShopManage shop, int row) => shop.goodsArray.First(c => c.IsAlive() && c!.ID == row)!;

    private void Tap(SceneObject target) => Tap(target, through: false);

    private void Tap(Component c) => Tap(c.SceneObject);

    /// <summary>A tap where the control is while a prompt's veil lies over it, which must take the tap instead.</summary>
    private void TapUnderVeil(Component c) => Tap(c.SceneObject, through: true);

    private void Tap(SceneObject target, bool through)
    {
        Stage.Step(1);
        if (through) TestInput.TapOver(target);
        else TestInput.Tap(target);
        Pump(0.3);
        AfterTheHold();
    }

    /// <summary>
    /// Asks for the refresh and confirms it, but doesn't wait for the answer; the caller waits for
    /// StockReplies to go up. Single also makes sure no earlier confirmation is still open.
    /// </summary>
    private void Confirm(ShopManage shop)
    {
        Tap(Bar(shop).refresh!);
        var confirm = shop.SceneObject.GetComponentsInChildren<RefreshPrShopView>().Single();
        Assert.Equal("Refresh the goods?", RefreshPromptLayout.Body.Get(confirm.SceneObject).Content);
        Tap(RefreshPromptLayout.Continue.Get(confirm.SceneObject));
    }

    /// <summary>
    /// A stock reply with each given row unsold, in the order given. Tests of the paid refresh take
    /// only its product_list, and clone it because a JSON node can have just one parent.
    /// </summary>
    private static JsonObject Stock(string interval, string price, params int[] rows)
    {
        var list = new JsonObject();
        foreach (int row in rows) list[row.ToString(CultureInfo.InvariantCulture)] = new JsonObject { ["is_sell_out"] = 0 };
        return new JsonObject { ["store_id"] = Tailor, ["product_list"] = list, ["next_refresh_interval"] = interval, ["refresh_price"] = price };
    }

    /// <summary>
    /// The countdown in whole seconds, so that two readings can be subtracted across a change of
    /// minute or hour.
    /// </summary>
    private static int Left(ShopManage shop) => shop.timers.hour * 3600 + shop.timers.min * 60 + shop.timers.sec;

    private (int Coins, int Diamonds, int Owned) Stored()
    {
        (int, int, int) stored = default;
        // The numbers are copied out inside the callback, so a later purchase can't alter them. A
        // cloth she doesn't own counts as 0.
        EditPlayer(p => stored = (p.Currency("coin"), p.Currency("diamond"), p.Clothes.TryGetValue(GownCloth, out var c) ? c.Num : 0));
        return stored;
    }

    [Fact]
    public void From_the_hub_her_goods_show_a_gown_bought_with_coins_is_hers_and_the_shop_closes_back_to_the_hub()
    {
        // Taken from the server's wardrobe before the shop opens, so the one she holds at the end
        // can only be the one bought.
        EditPlayer(p => p.Clothes.Remove(GownCloth));
        var shop = Open();
        Assert.Equal(AllRows, Shown(shop));
        Assert.Equal(ShopLogic.Instance!.ShopName(Tailor), Bar(shop).name!.Content);
        Assert.Equal(ShopLogic.Instance.ShopInfomation(Tailor), Goods(shop).shopInfo!.Content);
        // Six hours to the restock, less the moments the server's own clock has run since.
        Assert.Contains(Bar(shop).refreshTime!.Content, new[] { "06:00", "05:59" });
        Assert.Equal("20", Bar(shop).refreshConsume!.Content);
        // The client's count is read separately and may have no entry yet, so the purchase is
        // checked as one more than this.
        int owned = IconModleMgr.Intante.dataDic.TryGetValue(GownCloth, out var icon) ? icon.Num : 0;
        int coins = UserPlayer.Instance.Coin;

        Tap(GoodsItemViewLayout.Sell.Get(Cell(shop, Gown).SceneObject));
        Assert.True(shop.Prompt is { ActiveInHierarchy: true }, "no buy prompt");
        Assert.Equal(Gown, shop.Prompt!.GetComponentInChildren<GoodsItemView>()!.ID);
        Tap(ShopPromptLayout.Buy.Get(shop.Prompt));
        // Waits for the sold mark, which appears once the purchase is answered, so the balances
        // below are read after the change.
        Assert.True(World.Driver.PumpUntil(() => GoodsItemViewLayout.Sold.Find(Cell(shop, Gown).SceneObject).ActiveSelf, 5), "not sold");

        var stored = Stored();
        Assert.Equal((coins - 1200, coins - 1200), (stored.Coins, UserPlayer.Instance.Coin));
        Assert.Equal(1, stored.Owned);
        Assert.Equal(owned + 1, IconModleMgr.Intante.dataDic[GownCloth].Num);
        // A sold cell no longer opens the prompt.
        Tap(GoodsItemViewLayout.Sell.Get(Cell(shop, Gown).SceneObject));
        // The prompt is hidden after a purchase, not destroyed, so its earlier reference still
        // serves for this check.
        Assert.False(shop.Prompt.ActiveInHierarchy);

        Tap(Goods(shop).shopExit!);
        Assert.False(shop.SceneObject.ActiveSelf);
        Assert.False(PartyMainDown.BackCamera!.BlurIs);
        AssertTheBarIsBack("the NPC shop");
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Everything up to the comma and the fraction of a second are dropped: "1 day, 2:03:04.512"
    /// gives 2, 3 and 4, and the bar shows hours and minutes as "02:03". An empty interval gives
    /// zeros.
    /// </summary>
    [Theory]
    [InlineData("1 day, 2:03:04.512", "02:03", 2, 3, 4)]
    [InlineData("2 days, 2:03:04", "02:03", 2, 3, 4)]
    [InlineData("12 days, 10:20:30.000", "10:20", 10, 20, 30)]
    [InlineData("5:07:09.250", "05:07", 5, 7, 9)]
    [InlineData("0:00:00.5", "00:00", 0, 0, 0)]
    [InlineData("", "00:00", 0, 0, 0)]
    public void The_countdown_counts_from_the_servers_interval_and_leaves_its_days_out(string interval, string shown, int hour, int min, int sec)
    {
        Script("get_store_data", 0, Stock(interval, "20", Gown));
        var shop = Open(settle: false);
        Assert.Equal(shown, Bar(shop).refreshTime!.Content);
        Assert.Equal((hour, min, sec), (shop.timers.hour, shop.timers.min, shop.timers.sec));
    }

    [Fact]
    public void Half_a_second_turns_into_fifty_nine_on_the_first_tick_and_fetches_fifty_nine_seconds_later()
    {
        Script("get_store_data", 0, Stock("0:00:00.5", "20", Gown));
        var shop = Open(settle: false);
        Stage.StepSeconds(1);
        // The half second is cut to 0:00:00, and the first tick moves to 59 seconds without
        // fetching.
        Assert.Equal((0, 0, 59), (shop.timers.hour, shop.timers.min, shop.timers.sec));
        Assert.Equal(1, Sent("get_store_data"));
        // 58 of the 59 seconds pass with no new request; the one that follows reaches zero and
        // fetches.
        Stage.StepSeconds(58);
        Assert.Equal(1, Sent("get_store_data"));
        Stage.StepSeconds(1);
        Assert.Equal(2, Sent("get_store_data"));
    }

    [Fact]
    public void At_zero_the_stock_is_fetched_once_and_one_tick_runs_after()
    {
        Script("get_store_data", 0, Stock("0:00:02", "20", Gown));
        var shop = Open(settle: false);
        // Two ticks bring 0:00:02 to zero, and the extra 0.2 s makes sure that the second has run.
        Stage.StepSeconds(2.2);
        Assert.Equal(2, Sent("get_store_data"));
        Assert.True(World.Driver.PumpUntil(() => shop.StockReplies == 2, 5), "no second stock");
        int left = Left(shop);
        Stage.StepSeconds(3);
        // Three seconds must take off exactly 3. If the new stock started a second tick beside the
        // first, 6 would go.
        Assert.Equal(left - 3, Left(shop));
        Assert.Equal(2, Sent("get_store_data"));
    }

    [Fact]
    public void A_refresh_of_three_goods_after_six_leaves_the_higher_cells_as_they_were()
    {
        var shop = Open();
        Script("paid_refresh", 0, new JsonObject
        {
            ["product_list"] = Stock("", "", Lace, Locket, Gown)["product_list"]!.DeepClone(),
            ["next_refresh_price"] = "40",
        });
        Confirm(shop);
        Assert.True(World.Driver.PumpUntil(() => shop.StockReplies == 2, 5), "no refresh");
        // The three new goods fill the first three cells, and cells four to six keep Sketch, Lace
        // and Locket, so Lace and Locket are shown twice.
        Assert.Equal([Lace, Locket, Gown, Sketch, Lace, Locket], Shown(shop));
    }

    [Fact]
    public void A_fifty_diamond_refresh_takes_fifty_shows_the_next_price_and_leaves_the_countdown()
    {
        Script("get_store_data", 0, Stock("3:00:00", "50", AllRows));
        var shop = Open();
        int diamonds = UserPlayer.Instance.Masonry;
        Script("paid_refresh", 0, new JsonObject { ["product_list"] = Stock("", "", AllRows)["product_list"]!.DeepClone(), ["next_refresh_price"] = "70" });
        Confirm(shop);
        Assert.True(World.Driver.PumpUntil(() => shop.StockReplies == 2, 5), "no refresh");
        // The scripted reply carries no balance, so the client has to take off the price that was
        // on the bar when she confirmed, 50, and not the 70 that comes with the answer.
        Assert.Equal(diamonds - 50, UserPlayer.Instance.Masonry);
        Assert.Equal("70", Bar(shop).refreshConsume!.Content);
        // The countdown has run on from 3:00:00 by some seconds; a refresh that reset or cleared
        // it would not read 2:59.
        Assert.Equal((2, 59), (shop.timers.hour, shop.timers.min));
    }

    [Fact]
    public void The_buy_prompt_covers_the_bar_the_keeper_stands_whole_above_the_goods_and_each_balance_shows_its_currency()
    {
        var shop = Open();
        Tap(Cell(shop, Gown).sellBtn!);
        Assert.True(shop.Prompt!.ActiveInHierarchy);
        // Under the prompt's veil the bar's refresh takes no tap.
        TapUnderVeil(Bar(shop).refresh!);
        // No confirmation is open, so the tap was stopped at the veil and not merely left
        // unanswered.
        Assert.Empty(shop.SceneObject.GetComponentsInChildren<RefreshPrShopView>());
        Assert.Equal(0, Sent("paid_refresh"));

        var keeper = InvitationNpcLayout.Host.Find(shop.SceneObject.GetComponentInChildren<ShopOther>()!.SceneObject).Transform.GetWorldCorners();
        var counter = ShopGoodsLayout.Frame.Find(Goods(shop).SceneObject).Transform.GetWorldCorners();
        var bar = Bar(shop).Transform.GetWorldCorners();
        // Corners run from the bottom left clockwise: the keeper's feet at or above the counter's top, her head under the bar.
        Assert.True(keeper[0].Y >= counter[1].Y, $"her feet at {keeper[0].Y} stand behind the counter up to {counter[1].Y}");
        Assert.True(keeper[1].Y <= bar[0].Y, $"her head at {keeper[1].Y} goes under the bar from {bar[0].Y}");

        var root = Bar(shop).SceneObject;
        Assert.Same(MonetaryMgr.Instance.GetCurrencyTaskIcon("coin"), ShopTimeRefreshLayout.CoinIcon.Get(root).Sprite);
        Assert.Same(MonetaryMgr.Instance.GetCurrencyTaskIcon("diamond"), ShopTimeRefreshLayout.DiamondIcon.Get(root).Sprite);
        // The comparisons above would also pass if both sides were null, so one sprite is checked
        // to exist.
        Assert.NotNull(ShopTimeRefreshLayout.CoinIcon.Get(root).Sprite);
    }

    [Fact]
    public void Two_quick_confirms_send_one_paid_refresh_and_the_diamonds_match_the_server()
    {
        var shop = Open();
        // The answer is held back for five seconds so that the second confirm falls while the
        // first is still waiting; the wait below allows ten.
        World.Server.Faults.Add("paid_refresh", Fault.HoldFor(TimeSpan.FromSeconds(5)));
        int diamonds = UserPlayer.Instance.Masonry;
        // The confirmation's veil covers the bar: a second tap on refresh opens no second confirmation.
        Tap(Bar(shop).refresh!);
        TapUnderVeil(Bar(shop).refresh!);
        Assert.Single(shop.SceneObject.GetComponentsInChildren<RefreshPrShopView>());
        // Confirmed, then asked and confirmed again before the first reply.
        for (int i = 0; i < 2; i++)
        {
            if (i > 0) Tap(Bar(shop).refresh!);
            var top = shop.SceneObject.GetComponentsInChildren<RefreshPrShopView>().Last();
            // The second confirm comes while the first waits for its answer, under the wait's cover: it must send nothing.
            TestInput.TapOver(RefreshPromptLayout.Continue.Get(top.SceneObject));
            Stage.Step(1);
        }
        Assert.True(World.Driver.PumpUntil(() => shop.StockReplies == 2, 10), "no refresh");
        // Gives a second request time to go out before the count is checked.
        Pump(0.5);
        Assert.Equal(1, Sent("paid_refresh"));
        Assert.Equal(diamonds - 20, UserPlayer.Instance.Masonry);
        Assert.Equal(Stored().Diamonds, UserPlayer.Instance.Masonry);
        Assert.Equal("40", Bar(shop).refreshConsume!.Content);
    }

    [Fact]
    public void A_refused_stock_or_a_lost_reply_shows_its_prompt_and_the_shop_can_ask_again()
    {
        // Set before Open, whose wait is still met, because a refused reply raises StockReplies
        // too.
        World.Server.Faults.Add("get_store_data", Fault.ResultCode(19003));
        var shop = Open(settle: false);
        Stage.Step(2);
        Assert.True(ErrorPromptShown, "no prompt");
        Assert.Empty(Shown(shop));
        Assert.False(shop.isCanRefresh);
        UntilThePromptHasGone();

        // The text a request gets once its transfer has failed for good.
        shop.JsonDeal(Game.Sockets.HttpJsonParse.FailedReply);
        Stage.Step(2);
        Assert.True(SceneObject.Find("NetErrorInfomation(Clone)") is { ActiveInHierarchy: true }, "no prompt for a lost reply");
        Assert.Empty(Shown(shop));
        UntilThePromptHasGone();

        // Asks the server for the stock again. This makes the third reply, after the refused one
        // and the lost one passed in by hand.
        shop.ShowShopMasonry();
        Assert.True(World.Driver.PumpUntil(() => shop.StockReplies == 3, 5), "no stock");
        Assert.Equal(AllRows, Shown(shop));
    }

    [Fact]
    public void Goods_priced_in_another_currency_set_that_currency_to_the_servers_total()
    {
        // Set on the server before the shop opens. The lace costs 40 of this currency, which
        // leaves 60 on both sides.
        EditPlayer(p => p.Currencies["money_enchant"] = 100);
        var shop = Open();
        Tap(GoodsItemViewLayout.Sell.Get(Cell(shop, Lace).SceneObject));
        Tap(ShopPromptLayout.Buy.Get(shop.Prompt!));
        Assert.True(World.Driver.PumpUntil(() => GoodsItemViewLayout.Sold.Find(Cell(shop, Lace).SceneObject).ActiveSelf, 5), "not sold");
        int stored = 0;
        EditPlayer(p => stored = p.Currency("money_enchant"));
        Assert.Equal((60, 60), (stored, MonetaryMgr.Instance.GetCurrency("money_enchant")));
    }

    [Fact]
    public void A_refused_purchase_shows_its_prompt_and_changes_nothing()
    {
        // Too few coins for the thread, so the refusal comes from the server's own check and not
        // from a script.
        EditPlayer(p => p.Currencies["coin"] = 100);
        var shop = Open();
        Tap(GoodsItemViewLayout.Sell.Get(Cell(shop, Thread).SceneObject));
        Tap(ShopPromptLayout.Buy.Get(shop.Prompt!));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no prompt");
        Assert.Equal(100, UserPlayer.Instance.Coin);
        Assert.False(GoodsItemViewLayout.Sold.Find(Cell(shop, Thread).SceneObject).ActiveSelf);
    }
}
