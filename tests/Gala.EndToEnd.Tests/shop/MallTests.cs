/*
 * Drives the mall by taps from the hub against the test server, and checks both what the screen
 * shows and what the server has stored. Most tests begin with Open, or with Reach, a scripted
 * reply and OpenShopTab, then wait on Mall until its goods are filled. A purchase runs from a
 * cell's buy button, through the quantity dialog when several are left, to the confirmation, and
 * ends when currMallBuy is null again. The counts from Sent show whether a tap reached the server,
 * so they are read before the step they measure. A scripted reply has to be in place before the
 * request it answers. A few tests call the client's price, quantity, reward and recharge logic
 * directly.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Hub.Vip;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>
/// The mall as a player meets it from the hub: every way in finds it, its goods and holdings come from the
/// server, and a good bought by taps leaves her holdings as the server keeps them.
/// </summary>
public sealed class MallTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    /// <summary>
    /// Ids of goods as the server keys them in mall_id_dict; the client uses the same numbers as
    /// keys of MallVersion.mDicMall.
    /// </summary>
    private const int Debut = 101, Thread = 103;

    /// <summary>
    /// Searched afresh on each read, hidden objects included, and then narrowed to one that is
    /// active up to its root. It is null while no mall is on screen, so waits can poll it; keep the
    /// result in a local when one screen is meant throughout.
    /// </summary>
    private static LotShopUIForm? Mall =>
        Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<LotShopUIForm>(true)).FirstOrDefault(m => m.SceneObject.ActiveInHierarchy);

    /// <summary>
    /// Null again once the poster is closed, which the refusal test waits for before it goes on
    /// buying.
    /// </summary>
    private static TokenBuyInterfaceView? OfferPoster =>
        Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<TokenBuyInterfaceView>(true)).FirstOrDefault(p => p.SceneObject.ActiveInHierarchy);

    /// <summary>
    /// The window registered under the shop's key. The IsAlive check turns an entry whose object
    /// has been destroyed into null, so null means closed whether or not the entry is still in the
    /// dictionary.
    /// </summary>
    private static SceneObject? Frame =>
        UIViewWindows.mDicWindows.TryGetValue(PartyMainDown.ShopKey, out var entry) && entry.windows.IsAlive() ? entry.windows : null;

    private Gala.Server.Net.PlayerState Stored
    {
        get
        {
            // The state is carried out through the edit callback, which has to run before
            // EditPlayer returns. The debut test subtracts one read from another, so it relies on
            // an earlier read keeping its old balances.
            Gala.Server.Net.PlayerState? state = null;
            EditPlayer(p => state = p);
            return state!;
        }
    }

    // Opens the mall from the menu's entry and waits for the goods.
    private LotShopUIForm Open()
    {
        Reach();
        // Counted before the tab is opened, so the wait below needs a new request as well as
        // filled goods and can't be met by an earlier visit's request.
        int asked = Sent("get_mall_data");
        OpenShopTab();
        Assert.True(World.Driver.PumpUntil(() => Mall is { indexer: > 0 } && Sent("get_mall_data") > asked, 30), "the mall did not fill");
        Pump(0.2);
        return Mall!;
    }

    // The menu's shop entry opens the lottery screen on its pools; the mall is its shop tab.
    private void OpenShopTab()
    {
        TapAfterHold(EntryButton(9));
        ShopTab();
    }

    // The screen ignores a tab pressed while its opening requests are out, as a player's press then would be.
    private void ShopTab()
    {
        // Three things must hold together: the window exists, no request is in flight, and the
        // lottery's own flag has dropped. The property pattern is also false while Instate is
        // null, so the wait covers the time before it is set.
        Assert.True(World.Driver.PumpUntil(() => Frame is not null && Stage.RequestsInFlight == 0
            && NetLottery.Instate is { isAcceptSever: false }, 30), "the lottery screen never opened");
        Stage.Step(2);
        TapAfterHold(PalyerMenuPlaneLayout.Tab.Get(Frame!, 1));
    }

    /// <summary>
    /// Single throws when no active cell has the name or when two have it, so a good listed twice
    /// fails here. A sold-out cell is hidden and can't be found this way; fetch it before the
    /// purchase if it is needed afterwards.
    /// </summary>
    private static SceneObject Cell(LotShopUIForm mall, string name) =>
        mall.currGame!.Single(c => c.ActiveSelf && LotShopItemLayout.Name.Get(c).Content == name);

    /// <summary>
    /// The prompt object outlives its closing: after Cancel this still returns it, with ActiveSelf
    /// false. Test ActiveSelf, not null, to learn whether it is open.
    /// </summary>
    private SceneObject Confirm(LotShopUIForm mall) => mall.buyPrompt!;

    // A good with several left: its buy button opens the quantity dialog, whose OK at one opens the confirmation.
    private void OneOfSeveral(LotShopUIForm mall, string name)
    {
        TapAfterHold(LotShopItemLayout.Buy.Get(Cell(mall, name)));
        TapAfterHold(BatchMallShopLayout.Ok.Get(mall.BatchMallShop!));
    }

    public enum Way { MenuEntry, DiamondPlus, VipShop, BagPoster, DiamondPoster, MallPoster }

    /// <summary>
    /// The three poster ways share the default branch and differ only in the jump they carry; the
    /// others have a branch each.
    /// </summary>
    [Theory]
    [InlineData(Way.MenuEntry)]
    [InlineData(Way.DiamondPlus)]
    [InlineData(Way.VipShop)]
    [InlineData(Way.BagPoster)]
    [InlineData(Way.DiamondPoster)]
    [InlineData(Way.MallPoster)]
    public void Every_way_in_finds_the_mall_in_its_frame_asking_the_server_for_its_goods(Way way)
    {
        var hub = Reach();
        MianMenu.mMainShow[PlayerInfo.ShopFlag] = 1;
        // Read before any way is taken, so the exact count at the end covers each request made on
        // the road to the mall.
        int asked = Sent("get_mall_data");
        switch (way)
        {
            case Way.MenuEntry: OpenShopTab(); break;
            case Way.DiamondPlus: TestInput.Tap(GameMainLayout.Buy.Get(GameMainLayout.Menu.RootOf(hub.SceneObject), PlayerInfo.DiamondRow)); break;
            case Way.VipShop:
                // Puts a single poster in the hub's slot and taps its picture, so the jump runs
                // through the hub's own handler. The VIP screen it opens must be the only active
                // one, and its shop flag is set before its shop button is tapped.
                hub.OnClickPosterChange(0, [Poster("vip")]);
                TapAfterHold(ActiveClothImageLayout.PictureButton.Get(hub.goodimage!));
                var vip = Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<VIPManage>()).Single();
                MianMenu.mMainShow[VIPManage.ShopShowFlag] = 1;
                TapAfterHold(vip.goshop!);
                break;
            default:
                // The bag and diamond jumps are expected to land on the mall itself; the plain
                // jump stops at the pools and needs the tab pressed as well.
                hub.OnClickPosterChange(0, [Poster(way switch { Way.BagPoster => "mall_bag", Way.DiamondPoster => "mall_diamond", _ => "mall" })]);
                TapAfterHold(ActiveClothImageLayout.PictureButton.Get(hub.goodimage!));
                // The mall poster leads to the shop entry, which opens on the pools.
                if (way == Way.MallPoster) ShopTab();
                break;
        }
        Assert.True(World.Driver.PumpUntil(() => Mall is { indexer: > 0 }, 30), "no mall");
        Assert.True(Frame!.ActiveInHierarchy);
        // The mall must be a direct child of the lottery window, not a loose screen over the hub.
        Assert.Same(Frame, Mall!.SceneObject.Parent);
        // Exactly one request more: a way in that asked twice would fail here as surely as one
        // that showed goods without asking.
        Assert.Equal(asked + 1, Sent("get_mall_data"));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Only the jump varies; the other fields are fixed so that the ways in differ in nothing but
    /// where the poster leads.
    /// </summary>
    private static Poster Poster(string jump) => new()
    {
        posterNum = 1, posterPos = PartyMainDown.TablePos, posterName = "poster_4120006", posterGoto = jump, posterLevelmin = 1, package = "posters.vexa3d",
    };

    [Fact]
    public void A_new_player_buys_the_debut_bundle_by_taps_and_holds_what_the_server_keeps_and_its_cell_leaves_the_grid()
    {
        var mall = Open();
        var before = Stored;
        // Client and server must agree before the purchase, otherwise the equal balances at the
        // end would prove nothing about it.
        Assert.Equal(before.Currency("diamond"), UserPlayer.Instance.Masonry);
        var cell = Cell(mall, "Debut Bundle");
        Assert.Equal("x120", LotShopItemLayout.Price.Get(cell).Content);

        // The bundle goes straight to the confirmation, without the quantity dialog that a good
        // with several left opens first.
        TapAfterHold(LotShopItemLayout.Buy.Get(cell));
        var prompt = Confirm(mall);
        Assert.True(prompt.ActiveSelf);
        Assert.Equal(("Debut Bundle x1", "120"), (RefreshPromptLayout.Body.Get(prompt).Content, RefreshPromptLayout.PriceText.Get(prompt).Content));
        TapAfterHold(RefreshPromptLayout.Continue.Get(prompt));
        // A second tap on the gone prompt sends nothing more.
        TapAfterHold(RefreshPromptLayout.Continue.Get(prompt));
        // Both halves are needed: currMallBuy alone could be null before anything was sent, and
        // the count alone is reached while the answer is still out.
        Assert.True(World.Driver.PumpUntil(() => mall.currMallBuy is null && Sent("buy_bigbag") == 1, 30), "no purchase");
        int shown = TapAwayRewards(mall);
        // One pop-up for each of the bundle's three contents, the same three that its description
        // lists.
        Assert.Equal(3, shown);

        var after = Stored;
        Assert.Equal(1, Sent("buy_bigbag"));
        Assert.Equal(before.Currency("diamond") - 120, after.Currency("diamond"));
        Assert.Equal(after.Currency("diamond"), UserPlayer.Instance.Masonry);
        Assert.Equal(after.Materials.GetValueOrDefault("2000001"), MateriaStream.Instance.GetMateria(2000001)!.HoldNum);
        // Checked on the cell fetched before the purchase, because Cell looks only among active
        // ones and would throw now.
        Assert.False(cell.ActiveSelf);
        Assert.Empty(Errors);
    }

    // The reward pop-ups come one after another over the mall; each is tapped away as a player would.
    private int TapAwayRewards(LotShopUIForm mall)
    {
        // Names of children that belong to the mall itself. Pop-ups are added as its last child,
        // so a last child with any other name is taken for a reward; a new permanent child at the
        // end of the mall has to be named here too, or it is counted and tapped.
        string[] own = ["Scroll", "Single", "Bundle", LotShopUIForm.PromptName, "TypeMoney(Clone)"];
        int shown = 0;
        // The bound of ten keeps a pop-up that won't go away from hanging the test; the caller's
        // count then fails instead. The pump at the top of each round gives the next pop-up time
        // to arrive before the last child is read.
        for (int i = 0; i < 10; i++)
        {
            Pump(1.2);
            var top = mall.SceneObject.GetChild(mall.SceneObject.ChildCount - 1);
            if (own.Contains(top.Name) || !top.ActiveInHierarchy) break;
            shown++;
            TestInput.Tap(top);
            Stage.Step();
            AfterTheHold();
        }
        return shown;
    }

    [Fact]
    public void A_refused_purchase_prompts_and_the_next_one_goes_through()
    {
        var mall = Open();
        // Set after the mall is open and before the first buy. It answers that buy only: the
        // second is served normally, as the ten diamonds taken at the end show.
        Script("buy_bigbag", 20002);
        OneOfSeveral(mall, "Silk Thread");
        TapAfterHold(RefreshPromptLayout.Continue.Get(Confirm(mall)));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown && mall.currMallBuy is null, 30));
        // Read after the refusal, so the later difference measures the second purchase alone.
        int diamonds = UserPlayer.Instance.Masonry;
        UntilThePromptHasGone();
        // Too few diamonds offers the diamond pack's poster over the mall; she closes it.
        Assert.True(World.Driver.PumpUntil(() => OfferPoster is not null, 30), "no offer poster after the shortage");
        TapAfterHold(TokenBuyInterfaceViewLayout.Close.Get(OfferPoster!.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => OfferPoster is null, 30), "the offer poster stayed");

        OneOfSeveral(mall, "Silk Thread");
        TapAfterHold(RefreshPromptLayout.Continue.Get(Confirm(mall)));
        Assert.True(World.Driver.PumpUntil(() => Sent("buy_bigbag") == 2 && mall.currMallBuy is null, 30));
        Pump(0.5);
        Assert.Equal(diamonds - 10, UserPlayer.Instance.Masonry);
        // The baseline was taken from the client, so this comparison is what ties it to the
        // balance the server really holds.
        Assert.Equal(Stored.Currency("diamond"), UserPlayer.Instance.Masonry);
    }

    [Fact]
    public void Cancel_sends_nothing_and_the_close_button_brings_the_hub_back_and_a_new_visit_asks_again()
    {
        var mall = Open();
        OneOfSeveral(mall, "Silk Thread");
        TapAfterHold(RefreshPromptLayout.Abandon.Get(Confirm(mall)));
        // The confirmation closes at once on Cancel, and the count below shows that no purchase
        // was sent.
        Assert.False(Confirm(mall).ActiveSelf);
        Assert.Equal(0, Sent("buy_bigbag"));

        TapAfterHold(PalyerMenuPlaneLayout.Exit.Get(Frame!));
        Stage.Step();
        // Null here means the window is really gone, not just hidden, since a living hidden window
        // would still be returned.
        Assert.Null(Frame);
        Assert.False(PartyMainDown.BackCamera!.BlurIs);
        // Counted again after closing. The second visit must add exactly one request, so goods
        // kept from the first visit are not enough.
        int asked = Sent("get_mall_data");
        OpenShopTab();
        Assert.True(World.Driver.PumpUntil(() => Sent("get_mall_data") == asked + 1, 30));
    }

    [Fact]
    public void The_descriptions_show_a_single_good_s_words_and_a_bundle_s_and_each_closes()
    {
        var mall = Open();
        TapAfterHold(LotShopItemLayout.Info.Get(Cell(mall, "Silk Thread")));
        // Find gives the panel's object, to check whether it is shown; Get gives the control to
        // tap. The single good's panel is closed by tapping the panel itself, while the bundle's
        // has a close button of its own.
        var single = LotShopUIFormLayout.Single.Find(mall.SceneObject);
        Assert.True(single.ActiveSelf);
        Assert.Equal("A spool of fine silk thread.", LotShopUIFormLayout.SingleText.Get(mall.SceneObject).Content);
        TapAfterHold(LotShopUIFormLayout.Single.Get(mall.SceneObject));
        Assert.False(single.ActiveSelf);

        TapAfterHold(LotShopItemLayout.Info.Get(Cell(mall, "Debut Bundle")));
        var bundle = LotShopUIFormLayout.Bundle.Find(mall.SceneObject);
        Assert.True(bundle.ActiveSelf);
        Assert.Equal("Two ball tickets, thread and pearls.\nFor a first season.", LotShopUIFormLayout.BundleText.Get(mall.SceneObject).Content);
        var list = LotShopUIFormLayout.BundleList.Find(mall.SceneObject).GetComponent<GiftController>()!;
        // Compared as a sequence, so the order of the contents counts as well as their ids.
        Assert.Equal(["2080001", "2000001", "2000003"], list.gift.Select(g => g.Id));
        Assert.Equal(3, list.giftList.Count);
        // Each in the list's view, side by side, none cut off by its mask.
        Stage.Step();
        var view = list.SceneObject.Parent!;
        var (viewMin, viewMax) = OnScreen.Bounds(view.Transform);
        foreach (var entry in list.giftList)
        {
            var (min, max) = OnScreen.Bounds(entry.Transform);
            // Half a unit of slack on each side absorbs rounding in the layout, so only a visible
            // cut fails.
            Assert.True(min.X >= viewMin.X - 0.5f && min.Y >= viewMin.Y - 0.5f && max.X <= viewMax.X + 0.5f && max.Y <= viewMax.Y + 0.5f,
                $"{entry.SceneObject.Path} ({min}..{max}) is cut off by the list ({viewMin}..{viewMax})");
        }
        OnScreen.AssertApart(list.giftList[0].SceneObject, list.giftList[1].SceneObject);
        TapAfterHold(LotShopUIFormLayout.BundleClose.Get(mall.SceneObject));
        Assert.False(bundle.ActiveSelf);

        // Opened again, the bundle is listed once.
        TapAfterHold(LotShopItemLayout.Info.Get(Cell(mall, "Debut Bundle")));
        // Still three, not six: opening the description again has to replace the earlier entries,
        // not add to them.
        Assert.Equal(3, list.giftList.Count);
    }

    /// <summary>
    /// One good's record as the server sends it in mall_id_dict. The defaults describe a good never
    /// bought, with no bonus and no sale, so a test names only what it changes.
    /// </summary>
    private static JsonObject Entry(int bought = 0, int gift = 0, int discount = 0, string remain = "") => new()
    {
        ["mall_item_num"] = bought, ["gift_time"] = gift, ["discount"] = discount, ["mall_sale_open_time"] = "", ["mall_sale_off_time"] = "",
        ["mall_sale_off_time_remain"] = remain,
    };

    [Fact]
    public void Only_goods_the_server_names_are_listed_and_one_bought_up_to_its_limit_is_hidden()
    {
        // Reach is used instead of Open because the reply has to be scripted before the mall asks
        // for its goods.
        Reach();
        Script("get_mall_data", 0, new JsonObject
        {
            ["mall_id_dict"] = new JsonObject { ["102"] = Entry(discount: 75, remain: "0:1:0:0", gift: 1), ["103"] = Entry(bought: 10), ["101"] = Entry() },
        });
        OpenShopTab();
        Assert.True(World.Driver.PumpUntil(() => Mall is { indexer: > 0 }, 30));
        var mall = Mall!;

        // The reply names 102, 103 and 101 in that order, yet 101 is expected first, so the grid
        // doesn't follow the reply's order. Thread 103 is missing because its ten bought use up
        // its limit of ten.
        Assert.Equal(["Debut Bundle", "Seamstress Box"], mall.currGame!.Where(c => c.ActiveSelf).Select(c => LotShopItemLayout.Name.Get(c).Content));
        var box = Cell(mall, "Seamstress Box");
        // A 75 % sale reads 75 %, not the 70 % of its tens.
        Assert.Equal(("x3750", "75% price", "Was 5000 Coins"),
            (LotShopItemLayout.Price.Get(box).Content, LotShopItemLayout.DiscountText.Get(box).Content, LotShopItemLayout.FullPrice.Get(box).Content));
        Assert.True(LotShopItemLayout.Countdown.Find(box).ActiveSelf && LotShopItemLayout.Bonus.Find(box).ActiveSelf);
        // A line each: the price, the full price struck under it, the sale's countdown, the buy button.
        OnScreen.AssertApart(LotShopItemLayout.Price.Find(box), LotShopItemLayout.FullPrice.Find(box));
        OnScreen.AssertApart(LotShopItemLayout.FullPrice.Find(box), LotShopItemLayout.Countdown.Find(box));
        OnScreen.AssertApart(LotShopItemLayout.Countdown.Find(box), LotShopItemLayout.Buy.Find(box));
        // The hidden good keeps its record, with none left to buy; only its cell is withheld.
        Assert.Equal(0, MallVersion.mDicMall[Thread].numBuy);
        Assert.Equal(new Vector3(LotShopUIForm.Width, 595 + 163, 0), mall.lotShopPos);
    }

    /// <summary>
    /// The last row is (count - 1) / 4 in whole numbers: 4 badges end in row 0, 5 in row 1 and 9 in
    /// row 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(9, 2)]
    public void The_badges_stand_four_to_a_row_from_the_right_and_later_rows_above(int count, int lastRow)
    {
        Reach();
        var currencies = new JsonArray();
        // The amounts start at 0, so the first currency is one she holds none of; it must get a
        // badge all the same.
        for (int i = 0; i < count; i++) currencies.Add(new JsonObject { ["type"] = "material", ["id"] = 2000001 + i, ["num"] = i });
        // This reply names no goods, yet the wait below needs the mall to fill, so a missing
        // mall_id_dict must not leave the grid empty.
        Script("get_mall_data", 0, new JsonObject { ["mall_currency"] = currencies });
        OpenShopTab();
        Assert.True(World.Driver.PumpUntil(() => Mall is { indexer: > 0 }, 30));

        var at = Enumerable.Range(0, count).Select(i => Mall!.mDicCurrency[(2000001 + i).ToString(System.Globalization.CultureInfo.InvariantCulture)].Transform.AnchoredPosition).ToList();
        float[] columns = [400, 150, -100, -350];
        // Badge 5, for example, has column 5 % 4 = 1 and row 5 / 4 = 1, which puts it at 150
        // across and 789 + 66 = 855 up.
        for (int i = 0; i < count; i++) Assert.Equal(new Vector2(columns[i % 4], 789 + 66 * (i / 4)), at[i]);
        Assert.Equal(789 + 66 * lastRow, at[^1].Y);
        Assert.All(at, p => Assert.InRange(p.X, -350, 400));
        // A material's picture alone does not say what it is: each badge names its material.
        for (int i = 0; i < count; i++)
        {
            var name = TypeMoneyLayout.Name.Get(Mall!.mDicCurrency[(2000001 + i).ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            Assert.True(name.SceneObject.ActiveSelf);
            Assert.Equal(MateriaStream.Instance.GetMateria(2000001 + i)!.MateriaName, name.Content);
            Assert.NotEqual("", name.Content);
        }
    }

    [Fact]
    public void Three_of_a_bundle_give_three_times_its_contents_the_bonus_once_and_a_suit_its_pieces_that_are_not_bodies()
    {
        var mall = Open();
        // A made-up good, so no purchase is sent: QueueRewards is called directly and only the
        // list it builds is checked.
        var bundle = new MallVersion { ID = 9, bigID = 705, GiftTime = 2, GiftType = "diamond", GiftNum = 100 };

        mall.QueueRewards(bundle, 3);

        // Three bundles of one cloth and two of the material give 3 and 6, while the bonus of 100
        // diamonds comes once and not 300.
        Assert.Equal(["cloth 1000147 3", "material 2000001 6", "diamond 0 100"], mall.bigReward.Select(r => $"{r.rewardType} {r.rewardId} {r.rewardNum}"));
        // One bonus is used up per purchase, whatever the quantity: 2 becomes 1, not -1.
        Assert.Equal(1, bundle.GiftTime);

        // The list is expected to hold this purchase alone, so each call starts it anew. The 200
        // diamonds are contents, 100 for each of two, since this good has no bonus.
        mall.QueueRewards(new MallVersion { bigID = 706 }, 2);
        var bodies = Gala.Client.Dressing.ClothIdiosomaMgr.Instance.GetBodyIdList();
        var suit = Gala.Client.Data.Clothes.SuitModleMgr.Instance.GetSuit(8000001)!;
        // The expected pieces are worked out from the client's own suit and body tables, so the
        // test follows changes to that data.
        Assert.Equal([.. suit.suitPartModle.Where(p => !bodies.Contains(p)).Select(p => $"cloth {p} 2"), "diamond 0 200"],
            mall.bigReward.Select(r => $"{r.rewardType} {r.rewardId} {r.rewardNum}"));
    }

    /// <summary>
    /// A sale of 0 means no sale and leaves the full price. Otherwise the fraction is dropped: 75 %
    /// of 10 is 7.5 and gives 7, and 99 % of 1 gives 0, so a unit price of 0 can occur.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 10)]
    [InlineData(75, 10, 7)]
    [InlineData(99, 1, 0)]
    [InlineData(50, 5000, 2500)]
    public void The_sale_price_is_its_percentage_of_the_price_truncated(int sale, int price, int unit) =>
        Assert.Equal(unit, LotShopUIForm.UnitPrice(new MallVersion { sale = sale, price = price }));

    [Fact]
    public void The_recharge_list_comes_from_the_server_and_a_refused_answer_keeps_it_as_it_was()
    {
        Reach();
        bool done = false;
        // Constructing the client sends the request, so the object itself is not kept. The
        // callback runs during the pump below, and done turns true only when MergeRecharge reports
        // success.
        _ = new HttpPublishClient(JsonRecords.ToJson(Bare()), Game.Sockets.HttpTcpPort.Enter_Recharge,
            (smg, code) => done = LotPayUIForm.MergeRecharge(smg, code, null), HttpPublishClient.GamePort);
        Assert.True(World.Driver.PumpUntil(() => done, 30));
        Assert.Equal([2001, 2002, 2003, 2004, 2005, 2006], LotPayUIForm.mListLotPay.Select(r => r.PayID));
        Assert.Equal([3101, 3102, 3103], LotPayUIForm.mListSpecialOffers.Select(r => r.PayID));
        Assert.Equal([6001, 6002], LotPayUIForm.mListGrowUpGift.Select(r => r.PayID));
        Assert.Equal(1, LotPayUIForm.GetLotPayModle("2001")!.pay_ShopTime);

        World.Server.Faults.Add("enter_recharge", Fault.ResultCode(10001, new JsonObject()));
        // Turns true only when MergeRecharge returns false, so the wait can't be met by an answer
        // that was accepted.
        bool answered = false;
        _ = new HttpPublishClient(JsonRecords.ToJson(Bare()), Game.Sockets.HttpTcpPort.Enter_Recharge,
            (smg, code) => answered = !LotPayUIForm.MergeRecharge(smg, code, null), HttpPublishClient.GamePort);
        Assert.True(World.Driver.PumpUntil(() => answered && ErrorPromptShown, 30));
        // The lists are static and were filled by the first request; the refused answer carries an
        // empty body, which must not clear them.
        Assert.Equal(6, LotPayUIForm.mListLotPay.Count);
        Assert.Equal(3, LotPayUIForm.mListSpecialOffers.Count);
    }

    /// <summary>
    /// 250 / 100 gives 2, and 10000 / 10 gives 1000, cut to 99. A left of -1 sets no limit. 50 /
    /// 100 gives 0, raised to 1. A unit price of 0 must not be divided by, and gives 1, not 99.
    /// </summary>
    [Theory]
    [InlineData(250, 100, 5, 2)]
    [InlineData(10000, 10, -1, 99)]
    [InlineData(50, 100, 5, 1)]
    [InlineData(500, 100, 5, 5)]
    [InlineData(30, 0, -1, 1)]
    public void The_most_is_what_is_left_or_what_she_can_pay_for_99_at_most_never_below_1(int holding, int unit, int left, int max) =>
        Assert.Equal(max, BatchMallShopView.MaxOf(holding, unit, left));

    [Fact]
    public void Several_left_opens_the_quantity_dialog_whose_taps_and_holds_step_the_count_and_whose_ok_buys_that_many()
    {
        var mall = Open();
        // The balance is changed on both sides: the server checks the purchase against its own,
        // and the dialog works out its maximum from the client's. 45 at 10 each allows 4, fewer
        // than the 10 still left.
        EditPlayer(p => p.Currencies["diamond"] = 45);
        MonetaryMgr.Instance.SetCurrency("diamond", 45);
        TapAfterHold(LotShopItemLayout.Buy.Get(Cell(mall, "Silk Thread")));
        var dialog = mall.BatchMallShop!;
        var view = BatchMallShopLayout.View.Get(dialog);
        Assert.Equal((4, "x1", "10"), (view.Max, BatchMallShopLayout.Count.Get(dialog).Content, BatchMallShopLayout.ExpendNum.Get(dialog).Content));

        // Minus at 1 stays; a hold of 0.4 s steps twice and its release adds nothing; plus at the most stays.
        TapAfterHold(BatchMallShopLayout.Subtract.Get(dialog));
        Assert.Equal(1, view.Buy_num);
        // The count goes from 1 to 3 during the hold. The read below comes after one more frame,
        // so a step added by the release would show as 4.
        TestInput.Hold(BatchMallShopLayout.Add.Find(dialog), 0.4);
        Stage.Step();
        Assert.Equal(3, view.Buy_num);
        AfterTheHold();
        TapAfterHold(BatchMallShopLayout.Add.Get(dialog));
        Assert.Equal(4, view.Buy_num);
        TapAfterHold(BatchMallShopLayout.Add.Get(dialog));
        Assert.Equal(4, view.Buy_num);
        TapAfterHold(BatchMallShopLayout.Subtract.Get(dialog));
        TapAfterHold(BatchMallShopLayout.Subtract.Get(dialog));
        // Two taps on minus have brought the count down to 2 by now, so Max has something to
        // change.
        TapAfterHold(BatchMallShopLayout.Max.Get(dialog));
        Assert.Equal(4, view.Buy_num);
        TapAfterHold(BatchMallShopLayout.Subtract.Get(dialog));
        Assert.Equal(("x3", "30"), (BatchMallShopLayout.Count.Get(dialog).Content, BatchMallShopLayout.ExpendNum.Get(dialog).Content));

        TapAfterHold(BatchMallShopLayout.Ok.Get(dialog));
        Assert.False(dialog.ActiveSelf);
        var prompt = Confirm(mall);
        Assert.Equal(("Silk Thread x3", "30"), (RefreshPromptLayout.Body.Get(prompt).Content, RefreshPromptLayout.PriceText.Get(prompt).Content));
        TapAfterHold(RefreshPromptLayout.Continue.Get(prompt));
        Assert.True(World.Driver.PumpUntil(() => Sent("buy_bigbag") == 1 && mall.currMallBuy is null, 30));
        TapAwayRewards(mall);
        // 45 less three at 10 leaves 15 on both sides.
        Assert.Equal((15, 15), (Stored.Currency("diamond"), UserPlayer.Instance.Masonry));
        Assert.Equal(Stored.Materials.GetValueOrDefault("2000001"), MateriaStream.Instance.GetMateria(2000001)!.HoldNum);
        // The limit is 10, so buying 3 leaves 7; the cell must show this without the mall being
        // opened again.
        Assert.Equal("x7 left", LotShopItemLayout.Limit.Get(Cell(mall, "Silk Thread")).Content);
    }

    /// <summary>
    /// A request record holding only what Set fills in, for requests with no fields of their own.
    /// </summary>
    private static Game.Sockets.SerializeMode Bare()
    {
        var record = new Game.Sockets.SerializeMode();
        record.Set();
        return record;
    }
}
