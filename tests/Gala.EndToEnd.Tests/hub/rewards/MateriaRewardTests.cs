/*
 * Tests the item reward pop-up and the prompt behind its draw-again button. Show fills a pop-up
 * through SetMateriaShow, and its arguments choose the behaviour: the event name decides whether a
 * tap destroys or only hides it, and a draw type other than 0 makes it the last reward of a paid
 * draw, which offers the group in place of closing by tap. Prompt goes on from there by pressing
 * the button. Raised collects the events heard, so listeners are set before the step that should
 * raise them.
 */
using System.Numerics;
using Gala.Client.Activity;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Boot;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub.Rewards;

/// <summary>The item reward pop-up, and the draw-again prompt that ends a paid draw on it.</summary>
public sealed class MateriaRewardTests : RewardTest
{
    /// <summary>
    /// The defaults give a plain currency reward that a tap closes, so a test names just what it
    /// changes. With the Currency event the path becomes part of the event raised on closing:
    /// "coin" gives "AwardCurrencycoin".
    /// </summary>
    private MateriaReward Show(string path = "coin", string eventName = MateriaReward.Currency, int typeLottery = 0, int rates = 1, bool isLottery = false)
    {
        var popUp = Open(MateriaRewardLayout.Template).AddComponent<MateriaReward>();
        popUp.SetMateriaShow(path, "Coins", 30, eventName, isLottery, typeLottery, rates);
        return popUp;
    }

    [Theory]
    [InlineData(0, "1_di")]
    [InlineData(5, "1_di")]
    [InlineData(3, "3_di")]
    public void The_rarity_picks_the_background_and_anything_outside_one_to_four_gives_the_first(int rates, string background)
    {
        var popUp = Show(rates: rates);
        // 0 and 5 lie just outside the range of one to four and fall back to the first background
        // instead of failing; 3 picks the one with its own number.
        Assert.Equal(background, popUp.texBackground!.Sprite?.Name);
        Assert.Equal(("Coins", "x 30"), (popUp.texName!.Content, popUp.texNum!.Content));
    }

    [Fact]
    public void A_currency_can_be_tapped_away_after_a_second_and_closes_with_its_own_event()
    {
        Hear("TalkWord");
        // Both the name with the currency's path and the bare name are listened for, so that the
        // check below also shows the bare one staying silent.
        Hear<bool>("AwardCurrencycoin");
        Hear<bool>("AwardCurrency");
        var popUp = Show();
        // Set to false after the pop-up is open, so that the true found at the end can only come
        // from closing it.
        TalkWord.isPopUP = false;
        Assert.Same(Sound(27), LastSound);

        Stage.StepSeconds(0.5);
        TestInput.Tap(popUp.SceneObject);
        Assert.Empty(Raised);
        Assert.True(popUp.SceneObject.ActiveSelf);

        // 0.5 + 0.6 = 1.1 s since the pop-up opened, just past the second in which the earlier tap
        // was ignored.
        Stage.StepSeconds(0.6);
        TestInput.Tap(popUp.SceneObject);
        Stage.Step();
        Assert.Equal(["TalkWord", "AwardCurrencycoin True"], Raised);
        Assert.True(TalkWord.isPopUP);
        Assert.True(popUp.SceneObject.IsDestroyed);
    }

    [Fact]
    public void Without_an_event_a_tap_only_hides_the_pop_up_for_its_maker_to_fill_again()
    {
        Hear("TalkWord");
        // With an empty event name nobody would be told of the close, so the pop-up is kept,
        // hidden, for its maker.
        var popUp = Show("2000001", "");
        Stage.StepSeconds(1.1);
        TestInput.Tap(popUp.SceneObject);
        Stage.Step();
        Assert.Equal(["TalkWord"], Raised);
        Assert.False(popUp.SceneObject.ActiveSelf);
        Assert.False(popUp.SceneObject.IsDestroyed);
    }

    [Fact]
    public void The_last_reward_of_a_paid_draw_never_takes_a_tap_and_shows_the_draw_again_group()
    {
        Hear<bool>("AwardCurrencycoin");
        var popUp = Show(typeLottery: LotteryAgain.DiamondDraw);
        // Well past the one second after which other rewards can be tapped away, so it is the draw
        // type, not the wait, that stops this tap.
        Stage.StepSeconds(3);
        TestInput.Tap(popUp.SceneObject);
        Assert.Empty(Raised);
        Assert.True(MateriaRewardLayout.Group.Find(popUp.SceneObject).ActiveSelf);
        Assert.False(MateriaRewardLayout.Mark.Find(popUp.SceneObject).ActiveSelf);
    }

    private SceneObject Prompt(MateriaReward popUp)
    {
        // The button builds the prompt as a child of the pop-up, and the step after the tap gives
        // it time to appear. Where no prompt opens the result is null despite the mark on the
        // return, and the caller's first look at it fails.
        TestInput.Tap(MateriaRewardLayout.Again.Get(popUp.SceneObject));
        Stage.Step();
        return popUp.SceneObject.FindChild("Shop_Refresh_Prompt(Clone)")!;
    }

    [Theory]
    [InlineData(5, "5", "1_juedou_1", 2)] // exactly one event draw's worth: paid in the event currency
    [InlineData(4, "60", "4_zuanshi_1", 1)] // one unit less: paid in diamonds
    public void An_event_draw_is_priced_in_the_event_currency_while_the_player_holds_enough(int held, string price, string icon, float scale)
    {
        (MenuActiveUIForm.LotSingle, MenuActiveUIForm.LotDia) = (5, 60);
        // The price of one draw is 5 in the event currency or 60 in diamonds. Holding exactly 5 is
        // enough, so the comparison must include equality; 4 falls back to the 60.
        UserPlayer.Instance.ActiveIngot = held;
        UserPlayer.Instance.Masonry = 300;
        var prompt = Prompt(Show(typeLottery: LotteryAgain.EventDraw));

        Assert.Equal((price, icon, scale), (RefreshPromptLayout.PriceText.Get(prompt).Content,
            RefreshPromptLayout.Picture.Get(prompt).Sprite?.Name, RefreshPromptLayout.Picture.Get(prompt).Transform.LocalScale.X));
        // Both holdings are listed whichever one pays: diamonds first, the event currency second.
        Assert.Equal(("300", held.ToString()), (RefreshPromptLayout.FirstAmount.Get(prompt).Content, RefreshPromptLayout.SecondAmount.Get(prompt).Content));
        Assert.Equal(("Draw", "Confirm", "Cancel"), (RefreshPromptLayout.Title.Get(prompt).Content,
            RefreshPromptLayout.ContinueLabel.Get(prompt).Content, RefreshPromptLayout.AbandonLabel.Get(prompt).Content));
    }

    [Fact]
    public void A_ticket_draw_costs_one_ticket_shown_with_its_picture_and_the_tickets_held()
    {
        var ticket = Tickets.GetTicketToID(2080001)!;
        ticket.Num = 7;
        // For a ticket draw the draw type is the ticket's own id, which is how the prompt finds
        // the picture and the number held.
        var prompt = Prompt(Show(typeLottery: 2080001));

        var icon = RefreshPromptLayout.Picture.Get(prompt);
        Assert.Equal(("1", ticket.TextureId, new Vector3(2, 2, 1)), (RefreshPromptLayout.PriceText.Get(prompt).Content, icon.Sprite?.Name, icon.Transform.LocalScale));
        Assert.Equal("7", RefreshPromptLayout.FirstAmount.Get(prompt).Content);
        Assert.True(RefreshPromptLayout.FirstHolding.Find(prompt).ActiveSelf);
        // Only one currency can pay here, so the second holdings row, used by event draws, must be
        // hidden.
        Assert.False(RefreshPromptLayout.SecondHolding.Find(prompt).ActiveSelf);
    }

    [Fact]
    public void A_draw_currency_of_no_kind_shows_an_empty_holdings_row_and_the_price_one()
    {
        // 99 is neither one of the draw types nor a ticket's id. The prompt must still open, with
        // no picture and no holding, instead of failing on the lookup.
        var prompt = Prompt(Show(typeLottery: 99));
        Assert.Equal(("1", null), (RefreshPromptLayout.PriceText.Get(prompt).Content, RefreshPromptLayout.Picture.Get(prompt).Sprite));
        Assert.False(RefreshPromptLayout.FirstHolding.Find(prompt).ActiveSelf);
    }

    [Fact]
    public void Confirming_hides_the_pop_up_first_then_asks_the_lottery_to_draw_again()
    {
        // The diamond price is a static text that the prompt shows as it stands, so it must be set
        // before the button is pressed.
        MateriaReward.lotDia = "150";
        var popUp = Show(typeLottery: LotteryAgain.DiamondDraw);
        Hear<bool>(HandlerID.Han_LoTenClose);
        Hear<int>(HandlerID.Hand_OpenClose);
        EventDispatchHear(popUp);
        var prompt = Prompt(popUp);
        Assert.Equal(("150", "4_zuanshi_1"), (RefreshPromptLayout.PriceText.Get(prompt).Content, RefreshPromptLayout.Picture.Get(prompt).Sprite?.Name));

        TestInput.Tap(RefreshPromptLayout.Continue.Get(prompt));
        Stage.Step();
        // The order is part of the check: the request to draw again comes last, and "shown False"
        // was read at the moment it was heard. Were the pop-up hidden after the request, this
        // would read True.
        Assert.Equal(["LotteryTenClose False", "Hand_OpenClose 21", "AgainLottery shown False"], Raised);
        Assert.True(prompt.IsDestroyed);
    }

    // "AgainLottery" written down with whether the pop-up was still shown when the lottery heard it.
    private void EventDispatchHear(MateriaReward popUp) =>
        Gala.Client.Foundation.Events.EventDispatch.Instance.AddEvent(LotteryAgain.AgainLottery, () => Raised.Add("AgainLottery shown " + popUp.SceneObject.ActiveSelf));

    [Fact]
    public void Cancelling_leaves_the_pop_up_and_its_group_as_they_were()
    {
        var popUp = Show(typeLottery: LotteryAgain.DiamondDraw);
        Hear(LotteryAgain.AgainLottery);
        var prompt = Prompt(popUp);
        TestInput.Tap(RefreshPromptLayout.Abandon.Get(prompt));
        Stage.Step();

        Assert.True(prompt.IsDestroyed);
        // Cancelling must not ask for a draw; the pop-up is left open with its group, so the
        // player can press the button again.
        Assert.Empty(Raised);
        Assert.True(popUp.SceneObject.ActiveSelf);
        Assert.True(MateriaRewardLayout.Group.Find(popUp.SceneObject).ActiveSelf);
    }

    [Theory]
    [InlineData(Game.Sockets.NetLottery.ActivityCommand, true)]
    [InlineData(Game.Sockets.NetLottery.DrawCommand, false)]
    public void With_an_activity_lottery_window_open_the_button_hands_it_only_an_activity_draws_repeat(string lastDraw, bool handedOver)
    {
        // An activity pool window on screen, as the pools tab always has beside the heart and diamond pools.
        new SceneObject("Pool").AddComponent<LotteryBaseSet>();
        // The button goes by the last lottery command kept in m_TcpAdr, not merely by an activity
        // window being open. Without that check a repeat of a diamond draw would go to the
        // activity window.
        new SceneObject("Draws").AddComponent<Game.Sockets.NetLottery>().m_TcpAdr = lastDraw;
        Hear(HandlerID.Han_SetBuyAgainListener);
        var popUp = Show(typeLottery: LotteryAgain.DiamondDraw);
        TestInput.Tap(MateriaRewardLayout.Again.Get(popUp.SceneObject));
        Stage.Step();

        Assert.Equal(handedOver ? ["SetBuyAgainListener"] : [], Raised);
        // Handing over hides the pop-up and builds no prompt, leaving the rest to the window that
        // hears the event; otherwise the pop-up stays and opens its own prompt.
        Assert.Equal(!handedOver, popUp.SceneObject.ActiveSelf);
        Assert.Equal(!handedOver, popUp.SceneObject.FindChild("Shop_Refresh_Prompt(Clone)") is not null);
    }

    [Fact]
    public void Skip_hides_the_pop_up_for_reuse_and_tells_the_ten_draw()
    {
        Hear<bool>(HandlerID.Han_LotTenJump);
        var popUp = Show(isLottery: true);
        TestInput.TapOver(MateriaRewardLayout.Skip.Get(popUp.SceneObject));
        Assert.Equal(["LotteryTenJump False"], Raised);
        // Hidden and not destroyed, unlike a close with an event, so the ten draw can fill the
        // same pop-up again.
        Assert.False(popUp.SceneObject.ActiveSelf);
        Assert.False(popUp.SceneObject.IsDestroyed);
    }

    [Theory]
    [InlineData("chinese", 1, "3_title_obtain_14")]
    [InlineData("normal", 0, "1_zi_7")]
    public void At_a_ball_the_chinese_titles_are_used_only_during_a_chinese_party(string partyType, int artSet, string title)
    {
        // The ball scene is registered with an empty builder, so loading it changes the current
        // scene and builds nothing. The host is made again afterwards, for the pop-up to open in
        // the new scene.
        Scenes.Register(ScenceName.SNdance, () => { });
        Scenes.Load(ScenceName.SNdance);
        Stage.Step();
        MakeHost();
        // Being at a ball is not enough for the Chinese set: until a party of that type is set,
        // the index is 0.
        Assert.Equal(0, MateriaReward.GetPrefabPathIndex());
        // The party must be set before the pop-up is filled, because the title picture is chosen
        // then, from the same index.
        DanceLogic.Instance.CurrDance = new Gala.Client.Data.Parties.Dance { configType = partyType };

        Assert.Equal(artSet, MateriaReward.GetPrefabPathIndex());
        var popUp = Show("2000001", MateriaReward.Degian);
        Assert.Equal(title, MateriaRewardLayout.Title.Get(popUp.SceneObject).Sprite?.Name);
    }
}
