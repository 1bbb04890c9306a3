/*
 * Drives the boutique shop by taps and compares three things after each action: the texts on
 * screen, the client's own state and the player stored on the server. Most tests begin with Open,
 * which walks from the hub through the street to the shop and returns its SpecialShopManage once
 * stock is in. Choose and Cell then address goods by row id, and Stored reads the server's side.
 * Replies arrive over later frames, so a test pumps until a client condition holds before it
 * asserts. The other-currency test skips that walk, builds its window with OpenChinese and scripts
 * the server's answer.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>
/// The boutique keeper's shop, opened from the hub's shop street by taps against the real server: choosing, trying
/// on, buying, the consent the server asks for a cloth she owns, and the paid refresh.
/// </summary>
public sealed class SpecialShopTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    /// <summary>
    /// Row ids of goods in the stock, matched against GoodsItemView.ID and the id in mShopPro. They
    /// are not cloth ids: buying row 4012001 adds cloth 1000011 to the wardrobe.
    /// </summary>
    private const int Gown = 4012001, Mask = 4012003, Pattern = 4012004, Lace = 4012005;
    private const int GownCloth = 1000011;

    private static SceneObject? Street => SceneObject.Find("Shop(Clone)");
    /// <summary>
    /// A window that exists but is inactive counts as none, so waiting for non-null means waiting
    /// until it can be seen.
    /// </summary>
    private static SceneObject? Window => SceneObject.Find("SpecialShopFrame(Clone)") is { ActiveInHierarchy: true } w ? w : null;
    private static SpecialShopParts Parts => SpecialShopFrameLayout.Parts;

    /// <summary>
    /// Pumps after the tap as well, so whatever the tap set off has had frames to run when the
    /// caller asserts. A test that needs two presses with no frames between them must call
    /// TestInput.Tap itself.
    /// </summary>
    private void Tap(SceneObject target)
    {
        Stage.Step(1);
        TestInput.Tap(target);
        Pump(0.3);
        AfterTheHold();
    }

    private void Tap(Component c) => Tap(c.SceneObject);

    /// <summary>From the hub: the shop street, the boutique keeper, her shop; its stock in.</summary>
    private SpecialShopManage Open()
    {
        // Sent before Reach, so the server holds these step values by the time the hub is entered.
        foreach (string step in new[] { "step13", "step14", "step15" })
            World.Driver.Send("set_greenhand_info", new JsonObject { ["uid"] = UserPlayer.Instance.uid, ["step"] = step, ["stepvalue"] = 1 });
        Reach();
        Tap(EntryButton(2));
        Assert.True(World.Driver.PumpUntil(() => Street is { ActiveInHierarchy: true }, 5), "the street did not open");
        Tap(PartyMainShopLayout.Keeper.Get(Street!, 1));
        Tap(PartyMainShopLayout.Choice.Get(Street!, 1));
        Assert.True(World.Driver.PumpUntil(() => Window is not null, 5), "the shop did not open");
        var shop = Parts.Shop.Get(Window!);
        // Both halves are needed: a reply alone would let an empty stock through, and the tests
        // look goods up with Single and First, which throw when nothing matches.
        Assert.True(World.Driver.PumpUntil(() => shop.StockReplies > 0 && shop.mShopPro.Count > 0, 5), "no stock");
        Pump(0.3);
        return shop;
    }

    private static SceneObject Cell(SpecialShopManage shop, int row)
    {
        // The cell is found by its goods id, not its position, and inactive children are skipped.
        // A row that is not on show makes First throw. Callers look the cell up again for each
        // check instead of keeping a reference.
        var list = shop.goodShowList!.SceneObject;
        return Enumerable.Range(0, list.ChildCount).Select(list.GetChild)
            .First(c => c.ActiveSelf && c.GetComponent<GoodsItemView>()!.ID == row);
    }

    private void Choose(SpecialShopManage shop, int row) => Tap(GoodsItemViewLayout.Sell.Get(Cell(shop, row)));

    private (int Coins, int Diamonds, int Owned) Stored()
    {
        (int, int, int) stored = default;
        // EditPlayer serves as a read here: the callback copies the values out and changes
        // nothing. A cloth missing from the wardrobe counts as 0 owned.
        EditPlayer(p => stored = (p.Currency("coin"), p.Currency("diamond"), p.Clothes.TryGetValue(GownCloth, out var c) ? c.Num : 0));
        return stored;
    }

    /// <summary>
    /// A hidden prompt counts as none, so a null result means that no prompt is on screen.
    /// </summary>
    private static SceneObject? BuyPrompt(SpecialShopManage shop) => shop.Prompt is { ActiveInHierarchy: true } p ? p : null;

    [Fact]
    public void From_the_hub_a_gown_is_chosen_tried_on_and_bought_and_her_coins_are_the_servers()
    {
        // Without the gown in the wardrobe the server sells it without asking for consent, and the
        // stored count must end at exactly 1.
        EditPlayer(p => p.Clothes.Remove(GownCloth));
        var shop = Open();
        Assert.Equal(UserPlayer.Instance.Coin.ToString(CultureInfo.InvariantCulture), Parts.CoinAmount.Get(Window!).Content);
        // This is the price of a refresh in diamonds, not of a good; the paid refresh test pays
        // the same 20.
        Assert.Equal("20", Parts.Price.Get(Window!).Content);
        // Six hours to the restock, less the moments the server's own clock has run since.
        Assert.Contains(Parts.Time.Get(Window!).Content, new[] { "06:00", "05:59" });

        Choose(shop, Gown);
        Assert.Equal(Gown, shop.goodPro?.id);
        Assert.True(GoodsItemViewLayout.Chosen.Find(Cell(shop, Gown)).ActiveSelf);
        Assert.True(shop.bodyGame!.ActiveSelf);

        // The coin purchase the balance offers, and the buy prompt, stand over the doll trying the gown on.
        Tap(Parts.Coin.Get(Window!));
        var coins = SceneObject.Find("Shop_Refresh_Prompt(Clone)")!;
        OnScreen.AssertOver(coins, Parts.Body.Find(Window!));
        Tap(RefreshPromptLayout.Abandon.Get(coins));
        Tap(Parts.Buy.Get(Window!));
        var prompt = BuyPrompt(shop);
        Assert.NotNull(prompt);
        OnScreen.AssertOver(prompt!, Parts.Body.Find(Window!));
        Assert.Equal("900", GoodsItemViewLayout.Price.Get(prompt!.GetComponentInChildren<GoodsItemView>()!.SceneObject).Content);
        // The client's own count is taken before the purchase and checked as a difference
        // afterwards, with a missing entry counted as 0. It is a separate record from the server's
        // wardrobe, which is checked through Stored.
        int owned = Gala.Client.Data.Clothes.IconModleMgr.Intante.dataDic.TryGetValue(GownCloth, out var icon) ? icon.Num : 0;
        Tap(ShopPromptLayout.Buy.Get(prompt));
        // The busy flag alone is also false before anything is sent, so the wait asks for the
        // request count too. Together they mean that the one purchase was sent and answered.
        Assert.True(World.Driver.PumpUntil(() => !shop.isBuyGood && Sent("buy_product") == 1, 5));
        Pump(0.5);

        // The expected coins come from the server's stored player, not from subtracting the price
        // here, so the client must end on the server's total.
        var stored = Stored();
        Assert.Equal(stored.Coins, UserPlayer.Instance.Coin);
        Assert.Equal(stored.Coins.ToString(CultureInfo.InvariantCulture), Parts.CoinAmount.Get(Window!).Content);
        Assert.Equal(1, stored.Owned);
        Assert.Equal(owned + 1, Gala.Client.Data.Clothes.IconModleMgr.Intante.dataDic[GownCloth].Num);
        Assert.True(GoodsItemViewLayout.Sold.Find(Cell(shop, Gown)).ActiveSelf);
        Assert.False(GoodsItemViewLayout.Chosen.Find(Cell(shop, Gown)).ActiveSelf);
        // A sell value of 1 marks the row as sold out; the sold-out test sets the same value by
        // hand.
        Assert.Equal(1, shop.mShopPro.Single(g => g.id == Gown).sell);
        // The reward list holds the cloth's id, not the id of the goods row.
        Assert.Equal([1000011], shop.clothreward);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Pressing_the_chosen_cell_again_clears_the_preview_and_buy_with_nothing_chosen_does_nothing()
    {
        var shop = Open();
        // A material previews through materialGame, where the gown uses bodyGame. The second press
        // on the same cell must empty goodPro and hide that preview.
        Choose(shop, Lace);
        Assert.True(shop.materialGame!.SceneObject.ActiveSelf);
        Assert.Equal("Lace Trim", Parts.Name.Get(Window!).Content);
        Choose(shop, Lace);
        Assert.Null(shop.goodPro);
        Assert.False(shop.materialGame.SceneObject.ActiveSelf);

        Tap(Parts.Buy.Get(Window!));
        // With goodPro null, Buy gives neither a prompt nor an error notice.
        Assert.Null(BuyPrompt(shop));
        Assert.False(ErrorPromptShown);
    }

    [Fact]
    public void A_sold_out_choice_says_so_and_a_purchase_under_way_refuses_a_second()
    {
        var shop = Open();
        // Only the client's copy of the row is marked, after the stock has come in, so the refusal
        // has to come from the client's own list.
        shop.mShopPro.Single(g => g.id == Mask).sell = 1;
        Choose(shop, Mask);
        Tap(Parts.Buy.Get(Window!));
        Assert.True(ErrorPromptShown);
        Assert.Null(BuyPrompt(shop));
        string shown = Gala.Engine.SceneObject.Find("NetErrorInfomation(Clone)")!.GetComponentsInChildren<Text>(true).Select(t => t.Content).First(t => t.Length > 0);
        // The notice is the good's text at index 5 of strArr followed by the sold-out phrase.
        Assert.Equal(shop.mShopPro.Single(g => g.id == Mask).strArr[5] + Language.Instance.Get(SpecialShopManage.SoldOutText), shown);
        // The first notice must be gone before the next part, or the later wait for
        // ErrorPromptShown would be met by the old one.
        UntilThePromptHasGone();

        Choose(shop, Lace);
        Tap(Parts.Buy.Get(Window!));
        Tap(ShopPromptLayout.Buy.Get(BuyPrompt(shop)!));
        // A second purchase before the first reply is refused with its notice.
        shop.isBuyGood = true;
        // The busy flag is forced because Tap has already pumped frames in which the first reply
        // may have cleared it. With the flag set, this call must only raise the notice. The count
        // of one buy_product below is the Lace purchase, so it also shows that the sold-out
        // attempt sent nothing.
        shop.ShopPromptBuy("Buy", 0);
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5));
        Assert.Equal(1, Sent("buy_product"));
    }

    [Fact]
    public void A_cloth_she_owns_asks_for_her_consent_and_a_double_tap_buys_it_once_more_only_once()
    {
        // One gown is owned before the shop opens, so the first buy request is answered with a
        // question instead of a sale.
        EditPlayer(p => p.Clothes[GownCloth] = new Gala.Server.Net.OwnedCloth { Num = 1 });
        var shop = Open();
        Choose(shop, Gown);
        Tap(Parts.Buy.Get(Window!));
        Tap(ShopPromptLayout.Buy.Get(BuyPrompt(shop)!));
        Assert.True(World.Driver.PumpUntil(() => shop.promptInfo is { ActiveInHierarchy: true }, 5), "no consent asked");
        var confirm = shop.promptInfo!;
        Assert.Equal(("You already own this. Buy it again?", "OK", "Cancel"),
            (RefreshPromptLayout.Body.Get(confirm).Content, RefreshPromptLayout.ContinueLabel.Get(confirm).Content, RefreshPromptLayout.AbandonLabel.Get(confirm).Content));
        // The consent borrows the refresh prompt's layout, whose price part has no use here and
        // must be hidden.
        Assert.False(RefreshPromptLayout.Price.Find(confirm).ActiveSelf);

        var yes = RefreshPromptLayout.Continue.Get(confirm);
        // The bare tap pumps no frames, so the Invoke below presses the button a second time
        // before a reply can be handled.
        TestInput.Tap(yes);
        yes.OnClick.Invoke();
        // Two requests are expected: the first, which brought the consent question, and the
        // confirmed one. A third would mean that the second press got through, and the pump that
        // follows gives it time to show.
        Assert.True(World.Driver.PumpUntil(() => !shop.isBuyGood && Sent("buy_product") == 2, 5));
        Pump(0.5);
        Assert.Equal(2, Sent("buy_product"));
        // One gown owned beforehand plus one bought makes 2.
        Assert.Equal(2, Stored().Owned);
        Assert.Equal(Stored().Coins, UserPlayer.Instance.Coin);
    }

    [Fact]
    public void A_paid_refresh_takes_the_old_price_and_shows_the_next_and_too_few_diamonds_asks_nothing()
    {
        var shop = Open();
        int diamonds = UserPlayer.Instance.Masonry;
        Tap(Parts.Refresh.Get(Window!));
        var confirm = Window!.GetComponentsInChildren<RefreshPrShopView>().Single();
        Assert.Equal("20", confirm.price!.Content);
        Assert.Equal(("Refresh the goods?", "Confirm", "Cancel"), (RefreshPromptLayout.Body.Get(confirm.SceneObject).Content,
            RefreshPromptLayout.ContinueLabel.Get(confirm.SceneObject).Content, RefreshPromptLayout.AbandonLabel.Get(confirm.SceneObject).Content));
        Tap(RefreshPromptLayout.Continue.Get(confirm.SceneObject));
        // The first stock reply came during Open, so the second is the one the refresh brought.
        Assert.True(World.Driver.PumpUntil(() => shop.StockReplies == 2, 5));
        Assert.Equal(diamonds - 20, UserPlayer.Instance.Masonry);
        Assert.Equal(Stored().Diamonds, UserPlayer.Instance.Masonry);
        // The price on show has moved on to the next refresh, from 20 to 40.
        Assert.Equal("40", Parts.Price.Get(Window!).Content);
        Assert.Equal((diamonds - 20).ToString(CultureInfo.InvariantCulture), Parts.DiamondAmount.Get(Window!).Content);

        // One diamond short of the 40 now asked. Only the client's balance is changed, so the
        // refusal is decided on the client, and the paid_refresh count stays at the one sent
        // earlier.
        UserPlayer.Instance.Masonry = 39;
        Tap(Parts.Refresh.Get(Window!));
        Assert.True(ErrorPromptShown);
        Assert.Empty(Window!.GetComponentsInChildren<RefreshPrShopView>());
        Assert.Equal(1, Sent("paid_refresh"));
    }

    [Fact]
    public void In_another_currency_the_reply_total_shows_in_the_shop_and_the_openers_text()
    {
        EditPlayer(p => p.Currencies["money_chinese"] = 300);
        Reach();
        // Plays the opener's own balance text. It is handed to OpenChinese so the test can see the
        // reply's total written there as well as in the shop.
        var label = new SceneObject("Balance").AddComponent<Text>();
        label.SceneObject.SetParent(Gala.Client.Foundation.Ui.BackMainManage.Instance!.parentPlane!.SceneObject, false);
        var window = SpecialShopManage.OpenChinese(null, Gala.Client.Foundation.Ui.BackMainManage.Instance!.parentPlane, () => { }, 9001, null, 300, label)!;
        var shop = SpecialShopChineseLayout.Shop.Get(window);
        Assert.True(World.Driver.PumpUntil(() => shop.StockReplies > 0, 5));
        Assert.Equal("300", SpecialShopChineseLayout.Money.Get(window).Content);
        // The window in another currency hides the refresh button and shows the info part instead.
        Assert.False(SpecialShopChineseLayout.Parts.Refresh.Find(window).ActiveSelf);
        Assert.True(SpecialShopChineseLayout.Parts.Info.Find(window).ActiveSelf);

        // The scripted total of 250 must replace the opening 300 in the shop's text, the opener's
        // label, moneyNumber and MonetaryMgr.
        Script("buy_product", data: new JsonObject { ["result_num"] = 250 });
        // The good is set directly and the purchase called without tapping a cell, so only the
        // handling of the reply is under test.
        shop.currendGoodId = 9001001;
        shop.ShopPromptBuy("Buy", 0);
        Assert.True(World.Driver.PumpUntil(() => !shop.isBuyGood && Sent("buy_product") == 1, 5));
        Assert.Equal(("250", "250", 250), (SpecialShopChineseLayout.Money.Get(window).Content, label.Content, shop.moneyNumber));
        Assert.Equal(250, MonetaryMgr.Instance.GetCurrency("money_chinese"));
        // The diamond text still follows Masonry: the reply's total belongs to the other currency
        // and must not land there.
        Assert.Equal(UserPlayer.Instance.Masonry.ToString(CultureInfo.InvariantCulture), SpecialShopChineseLayout.Parts.DiamondAmount.Get(window).Content);
    }

    /// <summary>
    /// The text shows hours and minutes only, so 5:42:10 still reads 05:42 a second later, while
    /// 1:00:00 becomes 0:59:59 and reads 00:59. Text that holds no time counts as zero and stays at
    /// 00:00 instead of going below it.
    /// </summary>
    [Theory]
    [InlineData("5:42:10", "05:42", "05:42")]
    [InlineData("2 days, 2:03:04", "02:03", "02:03")]  // the hours after the day word, not its last characters
    [InlineData("1:00:00", "01:00", "00:59")]          // the first second past a whole hour shows the minute before
    [InlineData("soon", "00:00", "00:00")]
    public void The_countdown_reads_the_servers_restock_text_and_ticks_each_second(string text, string shown, string after)
    {
        var shop = Open();
        shop.TimerAmple(text);
        Assert.Equal(shown, Parts.Time.Get(Window!).Content);
        // Slightly over one second, so that one tick falls inside the step but a second does not.
        Stage.StepSeconds(1.05);
        Assert.Equal(after, Parts.Time.Get(Window!).Content);
    }
}
