/*
 * Plays the monthly sign-in window for a player whose signed days, mark for today, used fill-ins
 * and VIP level are set by Month before the window opens. States reads the thirty cells and Expect
 * builds the row they should show. The tests tap a cell, wait for the pop-up or prompt, and
 * compare the cell, the requests sent and the stored player, so a change drawn but not saved is
 * noticed. Where a test scripts the enter_checkin reply, it does so before OpenSign, because
 * opening the window sends that request.
 */
using System.Text.Json.Nodes;
using Gala.Client.Activity;
using Gala.Client.Boot;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Activity.Welfare;

/// <summary>
/// The month's sign-in from the hub's sign button on the local server: the cells' states, today's sign, a fill-in
/// for diamonds at and below its price, the VIP bonus, a row's cloth, the month's end, and a refusal signed again.
/// </summary>
public sealed class SignInTests : WelfareTest
{
    private static SceneObject F => Window(SignKey)!;
    private static SignReceiveState Cell(int day) => SignUIFormLayout.Day(F, day).GetComponent<SignReceiveState>()!;
    private static eSignState[] States() => [.. Enumerable.Range(1, 30).Select(d => Cell(d).eSignStates)];
    private static string Label => SignUIFormLayout.FillLabel.Get(F).Content;

    /// <summary>
    /// Builds the whole row from two numbers: cells up to signed are received, the cell at open
    /// gets openAs, and the rest are eNone. Expect(12, 13, eRetroactive) gives twelve received, one
    /// fill-in and seventeen untouched. An open of 0 matches no cell, which suits a finished month.
    /// </summary>
    private static eSignState[] Expect(int signed, int open, eSignState openAs) =>
        [.. Enumerable.Range(1, 30).Select(d => d <= signed ? eSignState.eReceived : d == open ? openAs : eSignState.eNone)];

    [Fact]
    public void Today_she_signs_the_next_cell_once_and_gets_its_gift_then_a_fill_in_is_offered_on_the_next()
    {
        Month(signed: 0, signedToday: false);
        Reach();
        OpenSign(SignKey);
        Assert.Equal(Expect(0, 1, eSignState.eReceive), States());
        Assert.Equal("x1000", SignItemLayout.Amount.Get(Cell(1).SceneObject).Content);
        Assert.Equal("VIP2 +500", SignItemLayout.Vip.Get(Cell(1).SceneObject).Content);
        int coins = Stored.Currency("coin");

        TapAfterHold(Cell(1));
        // The state is checked before the wait for the pop-up, so the cell is marked as signed
        // without waiting for its gift to be shown.
        Assert.Equal(eSignState.eReceived, Cell(1).eSignStates);
        Assert.True(World.Driver.PumpUntil(() => RewardsShown().Any()), "no pop-up");
        Assert.Equal(1, TapRewardsAway());
        CloseSuitProgress();
        // The stored gain is the plain 1000: the label's extra 500 belongs to VIP 2, and the level
        // Month gives her by default doesn't earn it.
        Assert.Equal((1, Today, coins + 1000), (Stored.CheckinDays, Stored.Welfare.LastSignDay, Stored.Currency("coin")));
        // Her VIP level allows one fill-in this month, and days of it went by unsigned.
        Assert.Equal(eSignState.eRetroactive, Cell(2).eSignStates);
        Assert.Equal("Fill-ins this month: 1/1 left", Label);
        // A second tap on the signed cell sends nothing.
        TapAfterHold(Cell(1));
        Pump(0.5);
        Assert.Equal(1, Sent("checkin"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Twelve_signed_today_done_and_one_fill_in_used_of_three_offers_day_13_as_a_fill_in()
    {
        Month(signed: 12, signedToday: true, fillsUsed: 1, vip: 10);
        Reach();
        OpenSign(SignKey);

        Assert.Equal(Expect(12, 13, eSignState.eRetroactive), States());
        // VIP 10 allows three fill-ins in the month and one is used, so two are left. Today is
        // already signed, which is why day 13 is offered as a fill-in and not as a sign.
        Assert.Equal("Fill-ins this month: 2/3 left", Label);
        // Days 10 and 15 are cloth cells with a layout of their own, so their signed mark is
        // looked up through SignClothItemLayout. Day 10 lies within the twelve signed, day 15
        // beyond them.
        Assert.True(SignClothItemLayout.Signed.Find(Cell(10).SceneObject).ActiveSelf);
        Assert.False(SignClothItemLayout.Signed.Find(Cell(15).SceneObject).ActiveSelf);
    }

    /// <summary>
    /// The scripted day gives 5 diamonds and 2 more from VIP 3 on, so levels 4 and 3 get 7 and
    /// level 2 gets 5. Level 3 is the edge: the bonus starts at its level, not above it.
    /// </summary>
    [Theory]
    [InlineData(4, 7)]
    [InlineData(3, 7)]
    [InlineData(2, 5)]
    public void A_day_shows_its_own_amount_and_gives_the_vip_bonus_from_its_level_on(int vip, int given)
    {
        Month(signed: 0, signedToday: false, vip: vip);
        Reach();
        Script("enter_checkin", data: new JsonObject
        {
            ["daily_checkin"] = new JsonObject
            {
                ["1"] = new JsonObject { ["checkin_giift_type"] = "diamond", ["checkin_gift_id"] = 0, ["checkin_gift_num"] = 5, ["checkin_vip"] = 3, ["checkin_vip_plus"] = 2 },
            },
        });
        var form = OpenSign(SignKey).GetComponent<SignUIForm>()!;

        Assert.Equal("x5", SignItemLayout.Amount.Get(Cell(1).SceneObject).Content);
        Assert.Equal("VIP3 +2", SignItemLayout.Vip.Get(Cell(1).SceneObject).Content);
        // The bonus label shows at each of the three levels, including VIP 2, which doesn't
        // receive it. Only the amount given depends on her level.
        Assert.True(SignItemLayout.Vip.Get(Cell(1).SceneObject).SceneObject.ActiveInHierarchy);
        Assert.Equal((given, "diamond"), (form.num, form.type));
        // The cell keeps the amount with the bonus too, which a fill-in of it gives.
        Assert.Equal(given, Cell(1).Num);
        int diamonds = UserPlayer.Instance.Masonry;
        TapAfterHold(Cell(1));
        Assert.True(World.Driver.PumpUntil(() => RewardsShown().Any()), "no pop-up");
        Assert.Equal(diamonds + given, UserPlayer.Instance.Masonry);
    }

    [Fact]
    public void Day_15_shows_and_gives_the_cloth_of_the_third_row()
    {
        // Fourteen signed days make 15 the cell due today; with five days to a row, it closes the
        // third.
        Month(signed: 14, signedToday: false);
        Reach();
        var form = OpenSign(SignKey).GetComponent<SignUIForm>()!;
        var special = (JsonObject)form.checkin!["special_checkin"]!;
        // The id is read from the reply the form holds and then followed through the cell, the
        // pop-up and the stored clothes, so all of them must agree on the same piece.
        int cloth = ReplyText.Int(special["checkin_cloth_3"]);
        Assert.Equal(1000098, cloth);
        Assert.Equal((cloth, "cloth"), (Cell(15).mGoodId, Cell(15).mType));
        Assert.Equal("Starlight Veil", SignClothItemLayout.Cloth.Get(Cell(15).SceneObject).nameText!.Content);
        // A cloth's day gives no VIP bonus, so it has no bonus label ("VIP0+0").
        Assert.False(SignClothItemLayout.Vip.Get(Cell(15).SceneObject).SceneObject.ActiveInHierarchy);
        Assert.False(SignClothItemLayout.VipBack.Get(Cell(15).SceneObject).SceneObject.ActiveInHierarchy);
        // Its rarity stars stand clear of the VIP bonus's place over its corner, and of the cell's rim at its sides.
        var stars = SignClothItemLayout.Cloth.Get(Cell(15).SceneObject).rarityTran!;
        Assert.True(stars.ChildCount > 0);
        // The bonus label is hidden on this cell, but its rectangle still marks the place the
        // stars must keep clear of.
        var (vipMin, _) = OnScreen.Bounds(SignClothItemLayout.Vip.Get(Cell(15).SceneObject).Transform);
        var (cellMin, cellMax) = OnScreen.Bounds(Cell(15).Transform);
        // Inactive children are skipped, since a star that isn't drawn can't overlap anything. For
        // the others, half a unit of overlap with the label's place is tolerated, and 8 units must
        // stay free at each side of the cell.
        foreach (var star in Enumerable.Range(0, stars.ChildCount).Select(stars.GetChild).Where(s => s.SceneObject.ActiveSelf))
        {
            var (min, max) = OnScreen.Bounds(star);
            Assert.True(max.Y <= vipMin.Y + 0.5f, "a rarity star stands over the VIP bonus");
            Assert.True(min.X >= cellMin.X + 8 && max.X <= cellMax.X - 8, "a rarity star stands on the cell's rim");
        }

        TapAfterHold(Cell(15));
        Assert.True(World.Driver.PumpUntil(() => RewardsShown().Any(p => p.GetComponent<TaskClothReward>() is not null)), "no cloth pop-up");
        Assert.Equal(1, TapRewardsAway());
        Assert.True(Stored.Clothes.ContainsKey(cloth));
        Assert.Equal(15, Stored.CheckinDays);
    }

    [Fact]
    public void The_thirtieth_sign_asks_for_the_month_again_and_draws_it_from_the_reply()
    {
        Month(signed: 29, signedToday: false);
        Reach();
        OpenSign(SignKey);
        // Opening the window has sent one request for the month, so a count of two below can only
        // come from the thirtieth sign.
        Assert.Equal(1, Sent("enter_checkin"));

        TapAfterHold(Cell(30));
        Assert.True(World.Driver.PumpUntil(() => Sent("enter_checkin") == 2), "the month was not asked for again");
        Pump(0.5);
        // With thirty days signed no cell is left to offer, so the row has no open cell even
        // though the month was drawn anew.
        Assert.Equal(Expect(30, 0, eSignState.eNone), States());
        Assert.Equal(30, SignUIForm.count);
        Assert.True(SignUIForm.isTadaySign);
        Assert.Equal(30, Stored.CheckinDays);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(29, false)]
    public void A_fill_in_is_paid_when_her_diamonds_reach_the_price_and_refused_below_it(int diamonds, bool paid)
    {
        Month(signed: 3, signedToday: true);
        // The two cases stand on either side of the price of 30. The balance is stored before
        // Reach, so it is in place before she comes to the window.
        EditPlayer(p => p.Currencies["diamond"] = diamonds);
        Reach();
        OpenSign(SignKey);
        Assert.Equal(eSignState.eRetroactive, Cell(4).eSignStates);

        TapAfterHold(Cell(4));
        // Tapping a fill-in cell opens a price prompt first; the request waits for the confirm
        // button.
        var prompt = SceneObject.Find("Shop_Refresh_Prompt(Clone)")!;
        Assert.Equal("30", RefreshPromptLayout.PriceText.Get(prompt).Content);
        // The price reads beside its diamond.
        var diamond = RefreshPromptLayout.Picture.Get(prompt);
        Assert.True(diamond.SceneObject.ActiveInHierarchy && diamond.Sprite is not null, "the price shows no diamond");
        var (iconMin, iconMax) = OnScreen.Bounds(diamond.Transform);
        var price = RefreshPromptLayout.PriceText.Get(prompt);
        var (priceMin, priceMax) = OnScreen.Bounds(price.Transform);
        // The middle of the price text must lie within the icon's height, and the text must begin
        // 0 to 20 units to the right of the icon, so the two neither overlap nor drift apart.
        Assert.InRange((priceMin.Y + priceMax.Y) / 2, iconMin.Y, iconMax.Y);
        Assert.InRange(priceMin.X - iconMax.X, 0, 20);
        OnScreen.AssertInside(RefreshPromptLayout.Continue.Get(prompt), "the confirm button");
        TapAfterHold(RefreshPromptLayout.Continue.Get(prompt));
        Pump(1);

        Assert.False(prompt.IsAlive());
        // When she has too few diamonds, the error prompt appears without any fill_checkin
        // request, so the refusal is made on the client.
        Assert.Equal(paid ? 1 : 0, Sent("fill_checkin"));
        Assert.Equal(!paid, ErrorPromptShown);
        if (!paid)
        {
            Assert.Equal((3, diamonds), (Stored.CheckinDays, Stored.Currency("diamond")));
            Assert.Equal(eSignState.eRetroactive, Cell(4).eSignStates);
            return;
        }
        TapRewardsAway();
        // Three signed days plus the fill-in make 4, one fill-in is used, and 30 - 30 leaves 0
        // diamonds. The client's own balance is checked further down, so it must follow the stored
        // one.
        Assert.Equal((4, 1, 0), (Stored.CheckinDays, Stored.Welfare.FillsUsed, Stored.Currency("diamond")));
        Assert.Equal(eSignState.eReceived, Cell(4).eSignStates);
        Assert.Equal("Fill-ins this month: 0/1 left", Label);
        Assert.Equal(0, UserPlayer.Instance.Masonry);
    }

    [Fact]
    public void A_refused_sign_draws_the_cell_back_and_a_second_tap_signs_it()
    {
        Month(signed: 0, signedToday: false);
        Reach();
        OpenSign(SignKey);
        // Scripted after the window is open, the refusal meets the first checkin request and is
        // used up by it, which lets the second tap succeed.
        Script("checkin", Gala.Server.Activity.Welfare.WelfareRules.AlreadySigned);

        TapAfterHold(Cell(1));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown), "no prompt");
        // The cell must return to eReceive and not stay received, or she could not sign today
        // without opening the window again.
        Assert.Equal(eSignState.eReceive, Cell(1).eSignStates);
        Assert.Equal(0, Stored.CheckinDays);
        UntilThePromptHasGone();

        TapAfterHold(Cell(1));
        Assert.True(World.Driver.PumpUntil(() => RewardsShown().Any()), "no pop-up");
        // Two requests were sent but one day is stored: the refused one counted for nothing.
        Assert.Equal((2, 1), (Sent("checkin"), Stored.CheckinDays));
        Assert.Equal(eSignState.eReceived, Cell(1).eSignStates);
    }
}
