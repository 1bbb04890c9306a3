/*
 * Plays the recharge section through the mall as a player would, with a scripted host for the
 * payment and the test server for orders and deliveries. Open leads from the hub to the section
 * and must come first in a test that buys; Buy then taps a pack and its confirmation, and the
 * server's PayOrder lets the running poll deliver. Tests wait on goodId, bigReward and the request
 * counts, then compare the client's diamonds with the stored ones. Refusals and overflows are
 * produced by scripting one answer, and the reward rules are also tried directly on a pack built
 * by hand.
 */
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>
/// The diamond recharge section below the mall's goods as a new player meets it from the hub's diamond "+": its
/// packs from the server's word, the order, the host's payment, the delivery asked once a second, the overflow
/// warning, and the rewards, after which her diamonds are the server's.
/// </summary>
public sealed class RechargeTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    private const string Handful = "Diamond Handful", Coffer = "Coffer of Diamonds", Purse = "Daily Purse", Starlight = "Starlight Bundle";
    private ScriptedHost _host = new();

    /// <summary>
    /// Inactive objects are searched too, but the active form is the one returned, and null while
    /// no mall is open. It is looked up again at each use, so a wait can poll it.
    /// </summary>
    private static LotShopUIForm? Mall =>
        Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<LotShopUIForm>(true)).FirstOrDefault(m => m.SceneObject.ActiveInHierarchy);

    /// <summary>
    /// Reads the server's side of the balance through the edit callback, which makes it an
    /// independent check on the client's Masonry.
    /// </summary>
    private int StoredDiamonds
    {
        get
        {
            int diamonds = 0;
            EditPlayer(p => diamonds = p.Currency("diamond"));
            return diamonds;
        }
    }

    // From the hub by the diamond "+" (the mall on its recharge section), until the packs are in their cells.
    // The hub asks for the goods itself when it starts: what a test scripts for the mall's own request comes after.
    private LotPayUIForm Open(string payment = "0", Action? atTheHub = null)
    {
        _host = new ScriptedHost().AnswerPayment(payment);
        HostApplication.Current = _host;
        if (AppBridge.Instance is null) new SceneObject("AppBridge").AddComponent<AppBridge>();
        var hub = Reach();
        // The request count alone would pass before the answer has been read, so the list must be
        // filled as well.
        Assert.True(World.Driver.PumpUntil(() => Sent("enter_recharge") > 0 && LotPayUIForm.mListLotPay.Count > 0, 5), "the hub did not ask for the goods");
        atTheHub?.Invoke();
        MianMenu.mMainShow[PlayerInfo.ShopFlag] = 1;
        TestInput.Tap(GameMainLayout.Buy.Get(GameMainLayout.Menu.RootOf(hub.SceneObject), PlayerInfo.DiamondRow));
        // RechargeReplies also rises on a refused answer, as the refusal test relies on, so it
        // does not prove there are packs; the pump after it gives the cells time to settle.
        Assert.True(World.Driver.PumpUntil(() => Mall?.payUIForm is { RechargeReplies: > 0 }, 5), "no recharge section");
        Pump(1);
        return Mall!.payUIForm!;
    }

    /// <summary>
    /// Bought-out packs leave inactive cells in the list, so those are skipped. Single throws when
    /// the pack is missing or shown twice, which fails the test at the lookup.
    /// </summary>
    private static SceneObject Cell(LotPayUIForm pay, string name) =>
        pay.cells.Single(c => c.ActiveSelf && LotShopItemLayout.Name.Get(c).Content == name);

    private static string Say(string id) => Language.Instance.Get(id);

    // The buy button of a pack and the confirmation's yes.
    private void Buy(LotPayUIForm pay, string name)
    {
        TapAfterHold(LotShopItemLayout.Buy.Get(Cell(pay, name)));
        var prompt = pay.buyPrompt!;
        Assert.True(prompt.ActiveSelf);
        Assert.Equal(LotPayUIForm.PromptName, prompt.Name);
        TapAfterHold(RefreshPromptLayout.Continue.Get(prompt));
    }

    /// <summary>
    /// Gives an empty string when no prompt is open, so a missing prompt fails the text assertion
    /// instead of throwing on null.
    /// </summary>
    private static string PromptText =>
        string.Join(" ", SceneObject.Find("NetErrorInfomation(Clone)")?.GetComponentsInChildren<Text>(true).Select(t => t.Content) ?? []);

    private static SceneObject? Spinner => SceneObject.Find(HttpCheck.SpinnerName + "(Clone)");

    // The pop-ups come one after another over the mall; each is tapped away as a player would.
    private int TapAwayRewards(LotPayUIForm pay)
    {
        // Children that belong to the section itself. Finding one of them on top means no reward
        // is left, and it must not be tapped.
        string[] own = ["Scroll", "Single", "Bundle", LotPayUIForm.PromptName, "TypeMoney(Clone)", "Material_Overflow_Prompt(Clone)"];
        int shown = 0;
        // Ten rounds is a ceiling, so a pop-up that refuses to close ends in a wrong count rather
        // than an endless loop.
        for (int i = 0; i < 10; i++)
        {
            Pump(1.2);
            // The last child is drawn over its siblings, so it is the one a player could tap.
            var top = pay.SceneObject.GetChild(pay.SceneObject.ChildCount - 1);
            if (own.Contains(top.Name) || !top.ActiveInHierarchy) break;
            shown++;
            TestInput.Tap(top);
            Stage.Step();
            AfterTheHold();
        }
        return shown;
    }

    [Fact]
    public void A_new_player_buys_a_diamond_pack_from_the_diamond_plus_and_holds_the_pack_and_its_bonus_as_the_server_does()
    {
        var pay = Open();
        var content = LotShopUIFormLayout.Content.Find(pay.SceneObject);
        var header = LotShopUIFormLayout.RechargeHeader.Find(pay.SceneObject);
        Assert.True(header.ActiveSelf);
        // Opened on the recharge section: the scroll has moved its heading up into view.
        Assert.True(content.Transform.AnchoredPosition.Y > 0, $"the scroll stayed at {content.Transform.AnchoredPosition.Y}");
        // Taken before the order, so the gain can be measured; the client has to agree with the
        // server at this point for the later comparison to mean anything.
        int before = StoredDiamonds;
        Assert.Equal(before, UserPlayer.Instance.Masonry);
        var cell = Cell(pay, Handful);
        Assert.Equal(SdkManage.SdkBridgeSame.PayMoneyType() + "6", LotShopItemLayout.Price.Get(cell).Content);

        TapAfterHold(LotShopItemLayout.Buy.Get(cell));
        var prompt = pay.buyPrompt!;
        Assert.Equal(Language.Instance.Format(PaymentControl.BuyText, Handful), RefreshPromptLayout.Body.Get(prompt).Content);
        Assert.Equal(SdkManage.SdkBridgeSame.PayMoneyType() + "6", RefreshPromptLayout.PriceText.Get(prompt).Content);
        TapAfterHold(RefreshPromptLayout.Continue.Get(prompt));
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") >= 1, 5), "no delivery asked");
        Assert.Single(_host.CallsOf("Pay"));
        // The server is told to pay only after a delivery request has been seen, so at least one
        // poll meets an unpaid order. goodId is read here because delivery empties it.
        Assert.True(World.Server.PayOrder(pay.goodId));
        Assert.True(World.Driver.PumpUntil(() => pay.goodId.Length == 0 && pay.bigReward.Count > 0, 5), "not delivered");

        // The first purchase's bonus is the same diamonds: one reward of both.
        var reward = Assert.Single(pay.bigReward);
        // 60 diamonds from the pack and 60 from the bonus merge into one entry of 120, which is
        // why one pop-up is expected next.
        Assert.Equal(("diamond", "120"), (reward.rewardType, reward.rewardNum));
        Assert.Equal(1, TapAwayRewards(pay));
        Assert.Equal(before + 120, StoredDiamonds);
        // Checked after the rewards are tapped away, when the client's balance must have caught up
        // with the stored one.
        Assert.Equal(StoredDiamonds, UserPlayer.Instance.Masonry);
        Assert.Null(Spinner);
        // A pack of no limit stays; its bonus is spent.
        cell = Cell(pay, Handful);
        Assert.False(LotShopItemLayout.Bonus.Find(cell).ActiveSelf);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_pack_of_one_purchase_leaves_the_grid_once_bought_and_a_bundle_gives_what_it_holds()
    {
        var pay = Open();
        Assert.Equal(Say(LotShopUIForm.LimitText) + "1" + Say(LotShopUIForm.LimitUnitText), LotShopItemLayout.Limit.Get(Cell(pay, Starlight)).Content);
        // Counted before buying, as the assertion after the purchase expects exactly one active
        // cell fewer.
        int shown = pay.cells.Count(c => c.ActiveSelf);
        Buy(pay, Starlight);
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") >= 1, 5));
        Assert.True(World.Server.PayOrder(pay.goodId));
        Assert.True(World.Driver.PumpUntil(() => pay.goodId.Length == 0 && pay.bigReward.Count > 0, 5), "not delivered");
        // The sequences are compared in order, so the rewards must come in the order in which the
        // bundle lists them.
        Assert.Equal(BigBagVersion.Rewards(705).Select(r => r.Type), pay.bigReward.Select(r => r.rewardType));
        TapAwayRewards(pay);
        Assert.Equal(shown - 1, pay.cells.Count(c => c.ActiveSelf));
        Assert.DoesNotContain(pay.cells, c => c.ActiveSelf && LotShopItemLayout.Name.Get(c).Content == Starlight);
        // The pack has to leave the shared list as well as the grid, otherwise cells filled from
        // that list could show it again.
        Assert.DoesNotContain(LotPayUIForm.mListLotPay, g => g.payName == Starlight);
    }

    /// <summary>
    /// Each row holds the pack ids to close, the expected number of rows and whether the heading
    /// shows, out of six packs in all.
    /// </summary>
    public static TheoryData<int[], int, bool> Sections => new()
    {
        // Closed by the server: none left hides the section; four packs make two rows; three make one.
        { [2001, 2002, 2003, 2004, 2005, 2006], 0, false },
        { [2005, 2006], 2, true },
        { [2004, 2005, 2006], 1, true },
    };

    [Theory]
    [MemberData(nameof(Sections))]
    public void The_section_is_as_high_as_its_rows_of_three_and_without_packs_shows_no_heading(int[] closed, int rows, bool heading)
    {
        var fields = new JsonObject();
        // Only the closed packs are named in the answer; those left out stay on offer, which gives
        // the count of 6 less closed.Length at the end.
        foreach (int id in closed) fields[id.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new JsonObject { ["is_open"] = 0, ["buy_limit"] = -1 };
        // Scripted once the hub's own request is done, so this answer goes to the mall's request.
        var pay = Open(atTheHub: () => Script("enter_recharge", 0, fields));
        Assert.Equal(heading, LotShopUIFormLayout.RechargeHeader.Find(pay.SceneObject).ActiveSelf);
        Assert.Equal(heading, LotShopUIFormLayout.Recharge.Find(pay.SceneObject).ActiveSelf);
        // The heading's height counts only when there are rows: two rows give 2 * RowHeight +
        // HeadHeight, while none gives 0 and leaves no gap.
        float height = rows == 0 ? 0 : rows * LotShopUIForm.RowHeight + LotShopUIForm.HeadHeight;
        Assert.Equal(height, pay.lotPayPos.Y);
        var mall = pay.GetComponent<LotShopUIForm>()!;
        // The scroll content must grow by the section's height on top of the goods, or the lowest
        // packs could not be scrolled to.
        Assert.Equal(mall.lotShopPos.Y + height, LotShopUIFormLayout.Content.Find(pay.SceneObject).Transform.Size.Y);
        Assert.Equal(6 - closed.Length, pay.cells.Count(c => c.ActiveSelf));
    }

    [Fact]
    public void Each_cell_shows_its_bonus_its_limit_and_its_discount()
    {
        var pay = Open();
        var language = Language.Instance;
        var handful = Cell(pay, Handful);
        Assert.Equal(language.Format(LotPayUIForm.DiamondBonusText, "60"), LotShopItemLayout.BonusText.Get(handful).Content);
        Assert.False(LotShopItemLayout.Limit.Find(handful).ActiveSelf);
        Assert.False(LotShopItemLayout.Discount.Find(handful).ActiveSelf);
        // A daily limit reads as the day's purchases left.
        var purse = Cell(pay, Purse);
        Assert.True(LotShopItemLayout.LimitStrip.Find(purse).ActiveSelf);
        Assert.Equal(language.Format(LotPayUIForm.DailyLimitText, "1"), LotShopItemLayout.Limit.Get(purse).Content);
        // 85 % of the full price: the badge says so, not the 80 % of its tens.
        var coffer = Cell(pay, Coffer);
        Assert.True(LotShopItemLayout.Discount.Find(coffer).ActiveSelf);
        Assert.Equal("85% price", LotShopItemLayout.DiscountText.Get(coffer).Content);
        // The struck full price reads as one: "Was x 128 in full" joined a stray "x" to it.
        Assert.Equal("Was 128 yuan", LotShopItemLayout.FullPrice.Get(coffer).Content);
        Assert.False(LotShopItemLayout.Currency.Find(coffer).ActiveSelf);
        // A pack's words, and a bundle's with what it holds.
        TapAfterHold(LotShopItemLayout.Info.Get(handful));
        Assert.True(LotShopUIFormLayout.Single.Find(pay.SceneObject).ActiveSelf);
        Assert.Equal("60 diamonds, doubled the first time.", LotShopUIFormLayout.SingleText.Get(pay.SceneObject).Content);
        TapAfterHold(LotShopUIFormLayout.Single.Get(pay.SceneObject));
        TapAfterHold(LotShopItemLayout.Info.Get(Cell(pay, Starlight)));
        Assert.True(LotShopUIFormLayout.Bundle.Find(pay.SceneObject).ActiveSelf);
        // Compares the number of gifts listed with the bundle's own definition, so the test
        // follows a change to what the bundle holds.
        Assert.Equal(BigBagVersion.Rewards(705).Count(), LotShopUIFormLayout.BundleList.Find(pay.SceneObject).GetComponent<GiftController>()!.giftList.Count);
    }

    [Fact]
    public void A_refused_answer_shows_its_prompt_and_keeps_the_lists()
    {
        var hub = Reach();
        Assert.True(World.Driver.PumpUntil(() => Sent("enter_recharge") > 0 && LotPayUIForm.mListLotPay.Count > 0, 5), "the hub did not ask for the goods");
        // A copy is needed because the list is static: comparing it with itself later would pass
        // even if the refusal had emptied it.
        var kept = LotPayUIForm.mListLotPay.ToArray();
        // The hub's request has been answered by now, so the refusal meets the request sent when
        // the mall opens.
        Script("enter_recharge", 20501);
        MianMenu.mMainShow[PlayerInfo.ShopFlag] = 1;
        TestInput.Tap(GameMainLayout.Buy.Get(GameMainLayout.Menu.RootOf(hub.SceneObject), PlayerInfo.DiamondRow));
        Assert.True(World.Driver.PumpUntil(() => Mall?.payUIForm is { RechargeReplies: > 0 }, 5), "no recharge section");
        Pump(0.5);
        Assert.True(ErrorPromptShown);
        Assert.Equal(kept, LotPayUIForm.mListLotPay);
        // The kept list still holds packs, yet the heading stays hidden, so its display depends on
        // the answer and not merely on the list.
        Assert.False(LotShopUIFormLayout.RechargeHeader.Find(Mall!.SceneObject).ActiveSelf);
    }

    [Theory]
    [InlineData("1")]
    [InlineData("")]
    public void A_payment_the_host_refuses_says_so_and_asks_for_no_delivery(string payment)
    {
        var pay = Open(payment);
        Buy(pay, Handful);
        Assert.True(World.Driver.PumpUntil(() => _host.CallsOf("Pay").Any() && ErrorPromptShown, 5), "no refusal shown");
        // ErrorPromptShown would be true for another error too, so the wording is checked against
        // the not-paid text.
        Assert.Contains(Say(PaymentControl.NotPaidText), PromptText);
        // Long enough for the once-a-second poll to have sent a request, had the refusal started
        // it.
        Pump(2);
        Assert.Equal(0, Sent("verify_good_id"));
        Assert.Empty(pay.bigReward);
    }

    [Fact]
    public void An_order_never_delivered_is_asked_for_six_times_a_second_apart_then_given_up_with_the_spinner_gone()
    {
        var pay = Open();
        int before = StoredDiamonds;
        Buy(pay, Handful);
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") == 1, 5));
        // Six requests leave five gaps. The first is close to nothing and the other four last a
        // second each, so about 4 seconds are expected between here and the end.
        var first = Gala.Engine.Time.Now;
        // The spinner is awaited while the poll runs; without this, finding none at the end would
        // also pass if it had never appeared.
        Assert.True(World.Driver.PumpUntil(() => Spinner is not null, 3), "no spinner while waiting");
        // Waits for the poll's own clean-up too, since the count reaches six before the last
        // answer has been handled.
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") == 6 && !pay.isPay && pay.goodId.Length == 0, 15), "the poll did not end");
        // The poll asks again at once after the first failed answer, then once a second.
        Assert.InRange(Gala.Engine.Time.Now - first, 3.9, 5.5);
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 2));
        Assert.Contains(Say(PaymentControl.UnconfirmedText), PromptText);
        Pump(3);
        // Still six after a further pump, so giving up really stopped the poll.
        Assert.Equal(6, Sent("verify_good_id"));
        Assert.Null(Spinner);
        Assert.Empty(pay.bigReward);
        Assert.Equal(before, UserPlayer.Instance.Masonry);
    }

    /// <summary>
    /// Builds an encrypted order answer that carries the overflow result. Even entries are
    /// materials with num as text, odd ones coins with num as a number, so both forms are read:
    /// three entries give material 2000001 with "1", coin with 100 and material 2000003 with "3".
    /// </summary>
    private static string Overflow(int entries)
    {
        var list = new JsonArray();
        for (int i = 0; i < entries; i++)
            list.Add(i % 2 == 0
                ? new JsonObject { ["type"] = "material", ["id"] = 2000001 + i, ["num"] = $"{i + 1}" }
                : new JsonObject { ["type"] = "coin", ["id"] = 0, ["num"] = 100 * i });
        return UEncrypt.Encrypt(new JsonObject { ["result"] = LotPayUIForm.OverflowResult, ["data"] = list }.ToJsonString());
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void An_order_that_would_overflow_lists_what_would_and_buying_anyway_orders_again(int entries, bool scrolls)
    {
        var pay = Open();
        // Replaces the answer to the first order alone; the repeat order gets the server's own
        // answer, which is how it can reach the host's payment.
        World.Server.Faults.Add("create_goods_id", Fault.Answer(Overflow(entries)));
        Buy(pay, Handful);
        Assert.True(World.Driver.PumpUntil(() => pay.OverflowPrompt is { ActiveSelf: true }, 5), "no warning");
        var warning = pay.OverflowPrompt!;
        var rows = MaterialOverflowPromptLayout.Rows.Find(warning);
        // One row for each entry; the list can be scrolled at five but not at three or four, as
        // the next assertion checks.
        Assert.Equal(entries, rows.ChildCount);
        Assert.Equal(scrolls, MaterialOverflowPromptLayout.List.Get(warning).Vertical);
        Assert.Equal(Say(LotPayUIForm.OverflowTitleText), MaterialOverflowPromptLayout.Title.Get(warning).Content);
        Assert.Equal(("OK", "Cancel"), (MaterialOverflowPromptLayout.ConfirmLabel.Get(warning).Content, MaterialOverflowPromptLayout.CloseLabel.Get(warning).Content));
        // The first row comes from entry 0, material 2000001 with a count of 1, hence the name and
        // the number expected below.
        var thread = rows.GetChild(0);
        Assert.Equal(LotPayUIForm.OverColour + "Silk Thread" + LotPayUIForm.ColourEnd, MaterialSpillLabelLayout.Name.Get(thread).Content);
        Assert.Equal(LotPayUIForm.OverColour + "1" + LotPayUIForm.ColourEnd, MaterialSpillLabelLayout.Num.Get(thread).Content);
        Assert.Equal(Say(LotPayUIForm.OverflowRowText), MaterialSpillLabelLayout.Label.Get(thread).Content);
        // The second row is a coin entry, whose name comes from the currency names. The colour
        // marks are stripped so that the bare name is compared.
        Assert.Equal(MonetaryMgr.Instance.GetCurrencyName("coin"),
            MaterialSpillLabelLayout.Name.Get(rows.GetChild(1)).Content.Replace(LotPayUIForm.OverColour, "").Replace(LotPayUIForm.ColourEnd, ""));
        // The host must not be asked for money while the warning is still unanswered.
        Assert.Empty(_host.CallsOf("Pay"));

        TapAfterHold(MaterialOverflowPromptLayout.Confirm.Get(warning));
        Assert.True(World.Driver.PumpUntil(() => _host.CallsOf("Pay").Any(), 5), "not ordered again");
        // One request met the overflow and one followed the confirmation; a third would mean the
        // tap had ordered twice.
        Assert.Equal(2, Sent("create_goods_id"));
        Assert.False(warning.ActiveSelf);
    }

    [Fact]
    public void Closing_the_overflow_warning_drops_it_and_orders_nothing()
    {
        var pay = Open();
        World.Server.Faults.Add("create_goods_id", Fault.Answer(Overflow(3)));
        Buy(pay, Handful);
        Assert.True(World.Driver.PumpUntil(() => pay.OverflowPrompt is { ActiveSelf: true }, 5), "no warning");
        TapAfterHold(MaterialOverflowPromptLayout.Close.Get(pay.OverflowPrompt!));
        Pump(1);
        // The prompt is destroyed here and not merely hidden, so it cannot be held on to after
        // closing.
        Assert.False(pay.OverflowPrompt.IsAlive());
        Assert.Equal(1, Sent("create_goods_id"));
        Assert.Empty(_host.CallsOf("Pay"));
    }

    /// <summary>
    /// Each row gives the pack's type and id, the bonus's type and id, the bonuses still due, and
    /// the rewards as "type id number". With 60 in the pack and 30 as bonus, a match in both type
    /// and id gives 90; two materials with different ids stay apart as 60 and 30.
    /// </summary>
    public static TheoryData<string, string, string, string, int, string[]> Bonuses => new()
    {
        // The bonus of the same item is added in; another item's is a second reward; a spent bonus gives none.
        { "diamond", "0", "diamond", "0", 1, ["diamond 0 90"] },
        { "diamond", "0", "coin", "0", 1, ["diamond 0 60", "coin 0 30"] },
        { "diamond", "0", "diamond", "0", 0, ["diamond 0 60"] },
        { "material", "2000001", "material", "2000001", 1, ["material 2000001 90"] },
        { "material", "2000001", "material", "2000002", 1, ["material 2000001 60", "material 2000002 30"] },
    };

    [Theory]
    [MemberData(nameof(Bonuses))]
    public void A_delivered_pack_gives_its_item_and_its_bonus_while_one_is_due(string type, string item, string bonusType, string bonusItem, int bonusTimes,
        string[] rewards)
    {
        var pay = Open();
        // Built by hand and handed straight to the form, so the reward rule is tested without an
        // order, a payment or a server delivery.
        var good = new LotPayUIForm.LotPayModle(9001, 6, 60)
        {
            payType = type, payShopId = item, pay_Type = bonusType, pay_ShopId = bonusItem, pay_ShopNum = 30,
            pay_ShopTime = bonusTimes, payShopCount = -1, payName = "Test Pack",
        };
        pay.mMon_RMB = good;
        // Clears the reward state the form holds, so the comparison covers what this one call to
        // RewardList produces.
        pay.bigReward.Clear();
        pay.bigcurrIndex = 0;
        pay.RewardList();
        Assert.Equal(rewards, pay.bigReward.Select(r => $"{r.rewardType} {r.rewardId} {r.rewardNum}"));
        // A due bonus is used up, going from 1 to 0, while a spent one stays at 0 and must not
        // drop below it.
        Assert.Equal(0, good.pay_ShopTime);
    }
}
