/*
 * Follows a pack of the scratch card from its listing to its reward. OpenPacks opens the card,
 * waits for the goods and shows the panel; Buy taps an entry and waits until the host is asked to
 * pay. A payment the host accepts leads to verify_good_id requests, repeated on a timer until the
 * server has heard of the money through PayOrder or the tries run out. Changes to the goods or to
 * the server's answer must be made before the card opens, while PayOrder needs the order id in
 * Screen.GoodId and so comes after the purchase.
 */
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Shop;
using Gala.Engine;
using Gala.Server.Activity;
using TaskDialog;
using L = TaskDialog.ScratchCardLayout;
using P = TaskDialog.ScratchCardRMBshopLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>
/// The scratch card's packs against the real server and the host's payment stand-in: which goods are listed and
/// at what price, what the payment is asked for, a payment declined, confirmed on the second asking, or never
/// confirmed, and a suit pack's pieces.
/// </summary>
public sealed class ScratchPackTests : ScratchCardTest
{
    private static List<SceneObject> Entries => [.. Enumerable.Range(0, L.Packs.Find(Root).ChildCount).Select(i => L.Packs.Find(Root).GetChild(i))];
    /// <summary>
    /// Single makes a missing pack, or one listed twice, fail here.
    /// </summary>
    private static SceneObject Entry(int id) => Entries.Single(e => e.Name == id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The action runs with the centre open but before the card is tapped, so changed rows and
    /// faults are in place when the goods are asked for.
    /// </summary>
    private void OpenPacks(Action? beforeTap = null)
    {
        OpenCard(beforeTap: beforeTap);
        Assert.True(World.Driver.PumpUntil(() => Entries.Count > 0, 3), "no packs listed");
        // Opened by call, because a tap on a cell leads to the packs only when no chance is left,
        // and she starts with two.
        Screen.OpenCommodity();
        Stage.Step();
    }

    private void Buy(int id)
    {
        TapAfterHold(P.BuyButton.Get(Entry(id)));
        Assert.True(World.Driver.PumpUntil(() => Host.CallsOf("Pay").Any(), 3), "the host was never asked to pay");
    }

    [Fact]
    public void The_packs_are_the_goods_of_orders_600_to_699_the_server_has_on_sale_each_at_its_price_and_discount()
    {
        Prepare();
        OpenPacks();

        Assert.Equal(["6101", "6102", "6103"], Entries.Select(e => e.Name));
        // 6102 costs 9.99 and is sold at 80 per cent: 7.992, shown with one decimal as $8.0. The
        // packs without a discount keep their two decimals.
        Assert.Equal(["$2.99", "$8.0", "$4.99"], Entries.Select(e => P.Price.Get(e).Content));
        Assert.Equal(["3 Scratches", "10 Scratches", "Scratcher's Bundle"], Entries.Select(e => P.Amount.Get(e).Content));
        Assert.Equal([false, true, false], Entries.Select(e => P.Discount.Find(e).ActiveSelf));
        Assert.All(Entries, e => Assert.NotNull(P.Icon.Get(e).Sprite));
        OnScreen.AssertInside(P.BuyButton.Get(Entry(6103)));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_good_of_order_700_or_one_missing_from_the_answer_is_not_listed()
    {
        Prepare();
        OpenPacks(() =>
        {
            // 700 is the first order outside the range, so 6101 drops out although the answer
            // names it. 6103 has a fitting order but is missing from the answer, which leaves
            // 6102.
            LotPayUIForm.GetLotPayModle(6101)!.pay_ShopOrder = 700;
            // In place of the server's answer: the hub asks for the goods too when the card's window comes up, so both hear it.
            World.Server.Faults.Add("enter_recharge", Gala.Server.Testing.Fault.ResultCode(0,
                new JsonObject { ["6101"] = new JsonObject { ["discount"] = 0 }, ["6102"] = new JsonObject { ["discount"] = 80 } }), times: 2);
        });
        Assert.Equal(["6102"], Entries.Select(e => e.Name));
    }

    /// <summary>
    /// The discount is the percentage still to pay, and 0 means none. The amount asked has two
    /// decimals but a discounted price is shown with one: 9.99 at 80 asks 7.99 and shows $8.0, and
    /// at 100 it asks 9.99 and shows $10.0.
    /// </summary>
    [Theory]
    [InlineData(2.99f, 0f, 2.99f, "$2.99")]
    [InlineData(9.99f, 80f, 7.99f, "$8.0")]
    [InlineData(9.99f, 100f, 9.99f, "$10.0")]
    [InlineData(4.99f, 50f, 2.5f, "$2.5")]
    [InlineData(0.01f, 50f, 0.01f, "$0.0")]
    public void The_price_shown_and_the_amount_asked_follow_the_discount(float price, float discount, float asked, string shown)
    {
        Assert.Equal(asked, _ScratchCard.AmountToPay(price, discount));
        Assert.Equal(shown, _ScratchCard.PriceText(price, discount));
    }

    [Theory]
    [InlineData(6102, 7.99f)]
    [InlineData(6101, 2.99f)]
    public void The_payment_is_asked_for_the_discounted_price_or_the_full_one(int pack, float asked)
    {
        Prepare();
        OpenPacks();
        Buy(pack);
        Assert.Equal(asked, Screen.AskedToPay);
        Assert.Equal(pack, Screen.rmbshopid);
    }

    [Fact]
    public void A_declined_payment_says_21175_frees_the_buttons_and_asks_no_confirmation()
    {
        Prepare(payment: "1");
        OpenPacks();
        Buy(6101);
        // Prompts collects texts at the end of each frame, so the message is found even if its
        // window has closed by now.
        Assert.True(World.Driver.PumpUntil(() => Prompts.Contains(Say("21175")), 3), "no word of the unpaid pack");
        // Several ticks of the once-a-second timer pass, enough for a confirmation request to
        // appear if one had been started.
        Pump(3);
        Assert.Equal(0, Sent("verify_good_id"));
        Assert.All(Screen.BuyButton, b => Assert.True(b.Interactable));
        Assert.Equal(2, StoredChances());
    }

    [Fact]
    public void A_payment_confirmed_on_the_second_asking_asks_no_third_shows_the_rewards_and_the_chances_anew()
    {
        Prepare();
        OpenPacks();
        Buy(6101);
        // The first asking is answered "not yet"; then the payment service hears of the money.
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") == 1 && !Screen.IsSendVerify, 3), "no confirmation asked");
        // Only possible now: the order is known by Screen.GoodId, and paying before the first
        // asking would have it confirmed at once.
        Assert.True(World.Server.PayOrder(Screen.GoodId));
        // One in flight at a time, the next on a tick of the once-a-second timer after the answer.
        Pump(0.8);
        Assert.Equal(1, Sent("verify_good_id"));
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") == 2, 1.5), "no second asking on the next ticks");
        Assert.True(World.Driver.PumpUntil(() => !L.Commodity.Find(Root).ActiveSelf, 3), "the confirmed pack left the panel open");
        // Written as type, id and number. The chance earned by the pack event is not among these
        // rewards, though it is counted in the stored six below.
        Assert.Equal(["money_scratch:0:3"], Screen.rewardList.Select(r => $"{r.rewardType}:{r.rewardId}:{r.rewardNum}"));
        Assert.Equal(1, CloseRewards());
        Pump(3);
        Assert.Equal(2, Sent("verify_good_id"));
        // Two to start with, three bought and one for the pack event.
        Assert.Equal(6, StoredChances());
        Assert.Equal("6", Used);
        Assert.Equal("", Screen.GoodId);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_payment_never_confirmed_is_asked_five_times_then_says_21454()
    {
        Prepare();
        OpenPacks();
        Buy(6102);
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") == 1, 3), "no confirmation asked");
        Pump(2.5);
        // A range, because the number of askings in this time depends on how the answers fall
        // between the timer's ticks; the exact total is checked at the end.
        Assert.InRange(Sent("verify_good_id"), 2, 4);
        Assert.True(World.Driver.PumpUntil(() => Prompts.Contains(Say("21454")), 8), "no word of the unconfirmed pack");
        Pump(3);
        // Counted three seconds after the message, so it also shows that the asking has stopped.
        // The order is forgotten and the panel stays open, as nothing was credited.
        Assert.Equal(5, Sent("verify_good_id"));
        Assert.Equal("", Screen.GoodId);
        Assert.True(L.Commodity.Find(Root).ActiveSelf);
        Assert.Equal(2, StoredChances());
    }

    [Fact]
    public void A_suit_pack_credits_only_the_pieces_that_are_no_body()
    {
        Prepare();
        // Drawn with a suit's picture of the sample world, as every suit of the table has one.
        var pictured = SuitModleMgr.Instance.DicSuit.Values.First(s => s.AbundleName.Length > 0 && s.icon.Length > 0);
        var suit = new Suit { id = 990002, name = "Trial", AbundleName = pictured.AbundleName, icon = pictured.icon };
        suit.suitPartModle.AddRange([1000120, 1000090, 1000100]);
        SuitModleMgr.Instance.DicSuit[suit.id] = suit;
        // Listing piece 1000100 among the bodies is what keeps it out of the rewards; the other
        // two pieces are credited.
        ClothIdiosomaMgr.Instance.ClothBodyDic[1000100] = new ClothModle();
        OpenPacks(() =>
        {
            // Turns pack 6101 into a suit pack: with the type "set" its shop id is read as the id
            // of the suit added above.
            var row = LotPayUIForm.GetLotPayModle(6101)!;
            (row.payType, row.pay_ShopId) = ("set", "990002");
        });
        // Counted before the purchase, since she may already own some; a cloth without an entry
        // counts as zero.
        int before = IconRead.Intante.FindIconId(1000090)?.Num ?? 0, body = IconRead.Intante.FindIconId(1000100)?.Num ?? 0;
        Buy(6101);
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") == 1, 3), "no confirmation asked");
        Assert.True(World.Server.PayOrder(Screen.GoodId));
        Assert.True(World.Driver.PumpUntil(() => !L.Commodity.Find(Root).ActiveSelf, 3), "the pack never confirmed");
        Assert.Equal(["cloth:1000120:1", "cloth:1000090:1"], Screen.rewardList.Select(r => $"{r.rewardType}:{r.rewardId}:{r.rewardNum}"));
        CloseRewards();
        Assert.Equal(before + 1, IconRead.Intante.FindIconId(1000090)?.Num ?? 0);
        Assert.Equal(body, IconRead.Intante.FindIconId(1000100)?.Num ?? 0);
    }
}
