/*
 * Plays the clothing reception through its buttons and checks what the screen draws against the
 * control's list, the messages sent and the server's stored player. Nearly every test begins with
 * Enter, which taps its way in from the hub and returns the reception once its first list has been
 * drawn. A scripted customer list must be set before Enter, because entering fetches it; answers
 * to a refresh are scripted afterwards. Waits compare the number of messages sent with a count
 * taken before the tap, and a short pump then lets the answer be drawn.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Boot;
using Gala.Client.Business;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The clothing reception entered by taps from the hub, for a player as the server makes her, brought to
/// the level of the player-run shops by her first chapter: what it draws of the customers, when the opening dialogue plays, the paid
/// refresh against the real server or a scripted answer, and the screens it leads to and back from.
/// </summary>
public sealed class CustomsHospitalityPageViewTests : HubTest
{
    private const int ShopLevel = 6;
    private const string Odile = "4000019", Celeste = "4000028";
    protected override bool PosterTipPutAway => true;

    private void Tap(Component c) => TapAfterHold(c);

    /// <summary>
    /// Looked up anew on each use; null while no reception is found, so View may be read only after
    /// Enter has brought one up.
    /// </summary>
    private static SceneObject? Reception => SceneObject.Find("CustomsHospitalityPage(Clone)");

    private static CustomsHospitalityPageView View => Reception!.GetComponent<CustomsHospitalityPageView>()!;

    /// <summary>
    /// The dialogue's instance can still be set while its object is hidden, so both are checked.
    /// </summary>
    private static bool DialogShown => PartyTaskDialog.Instance is { } d && d.SceneObject.ActiveInHierarchy;

    private long Uid => long.Parse(UserPlayer.Instance.uid, CultureInfo.InvariantCulture);

    /// <summary>
    /// The diamonds as the server stores them, to set against UserPlayer.Masonry, the client's own
    /// number. The assert keeps a failed edit from passing for a balance of zero.
    /// </summary>
    private int StoredDiamonds()
    {
        int diamonds = 0;
        Assert.True(World.Server.EditPlayer(Uid, p => diamonds = p.Currency("diamond")));
        return diamonds;
    }

    /// <summary>Hub, businesses hub, clothing shop: until the first list is drawn; the opening dialogue, where one plays, played through.</summary>
    private SceneObject Enter(bool playOpening = true)
    {
        // The chapter comes before the hub is reached because it raises the player to the level at
        // which the businesses can be entered.
        PlayFirstChapter();
        Reach();
        var hub = OpenBusinesses(0.3);
        // Counted before the tap, so the wait needs a request made by this opening of the
        // reception and not just a visible screen.
        int before = Sent(CustomsHospitalityPageControl.ClothsCommand);
        Tap(KaufhausOperatingLayout.Cloths.Get(hub));
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true }
            && Sent(CustomsHospitalityPageControl.ClothsCommand) > before, 10), "no reception");
        // The answer and its redraw.
        Pump(0.6);
        // With playOpening false the talk is left standing for the caller to examine. No talk is
        // an accepted outcome too, since not every customer has one.
        if (playOpening && DialogShown) PlayThrough(PartyTaskDialog.Instance!);
        return Reception!;
    }

    /// <summary>
    /// A scripted reply with ids counting up from 4000100: Customers(2, 99) holds 4000100 and
    /// 4000101, leaving in 600 and 601 seconds, both of kind 99. A count of zero gives an empty
    /// customers object with the refresh fields still set.
    /// </summary>
    private static JsonObject Customers(int count, int customerId) => new()
    {
        ["refresh_count"] = 2,
        ["refresh_countdown"] = 90,
        ["customers"] = new JsonObject(Enumerable.Range(0, count).Select(i => KeyValuePair.Create<string, JsonNode?>(
            (4000100 + i).ToString(CultureInfo.InvariantCulture),
            new JsonObject { ["customer_id"] = customerId, ["leave_countdown"] = 600 + i, ["demands_text"] = 2, ["budget_type"] = "coin", ["budget_num"] = "300" }))),
    };

    /// <summary>
    /// Reads each slot's own switch, so the result does not change when a parent of the slots is
    /// hidden.
    /// </summary>
    private static bool[] SlotsShown(SceneObject reception) =>
        [.. Enumerable.Range(0, CustomsHospitalityPageLayout.Slots).Select(i => CustomsHospitalityPageLayout.Slot.Find(reception, i).ActiveSelf)];

    /// <summary>
    /// The ids the control holds, in list order. It can be longer than what is drawn, as with seven
    /// customers over five slots.
    /// </summary>
    private static string[] Listed() =>
        [.. GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))!.GetCustomsHospitalityInfo(null).Select(c => c.customizNpcId ?? "")];

    [Theory]
    [InlineData(7, new[] { true, true, true, true, true })]
    [InlineData(0, new[] { false, false, false, false, false })]
    public void A_list_shows_at_most_five_slots_with_the_first_current_and_the_refresh_countdown_runs_whatever_it_holds(int count, bool[] shown)
    {
        // Set before Enter, whose opening of the reception fetches the list and takes this answer.
        Script(CustomsHospitalityPageControl.ClothsCommand, data: Customers(count, 2));
        var reception = Enter();
        Assert.Equal(shown, SlotsShown(reception));
        Assert.Equal(count > 0, CustomsHospitalityPageLayout.Current.Find(reception).ActiveSelf);
        Assert.Equal(count > 0, CustomsHospitalityPageLayout.Companion.Find(reception).ActiveSelf);
        // The first of the list becomes current without a tap; an empty list leaves nobody
        // current, and the current customer's panel and companion are hidden with her.
        Assert.Equal(count > 0 ? "4000100" : null, View.mCustomsHospitalityPageInfo?.customizNpcId);
        Assert.Equal(Language.Instance.Format(CustomsHospitalityPageView.RefreshText, "2"), CustomsHospitalityPageLayout.RefreshLabel.Get(reception).Content);
        var countdown = CustomsHospitalityPageLayout.RefreshTime.Get(reception);
        string first = countdown.texts!.Content;
        // Long enough for at least two ticks, so the text must have changed. The reply gave 90
        // seconds; the pattern accepts 00:01:00 to 00:01:39, which leaves room for the time spent
        // entering.
        Pump(2.2);
        Assert.True(countdown.isActive);
        Assert.NotEqual(first, countdown.texts.Content);
        Assert.Matches("^00:01:[0-3][0-9]$", countdown.texts.Content);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_customer_whose_kind_has_no_row_is_made_current_without_a_dialogue()
    {
        Script(CustomsHospitalityPageControl.ClothsCommand, data: Customers(2, 99));
        // The opening is not played through here, so a talk that did appear would still be showing
        // at the next check.
        var reception = Enter(playOpening: false);
        Assert.False(DialogShown);
        // Slots count from zero: slot 1 is the second customer, 4000101. Picking her is the other
        // moment at which a talk could start.
        Tap(CustomsHospitalityPageLayout.SlotButton.Get(reception, 1));
        Assert.Equal("4000101", View.mCustomsHospitalityPageInfo!.customizNpcId);
        Assert.False(DialogShown);
    }

    [Fact]
    public void The_refresh_prompt_shows_the_price_as_the_variable_reads_and_its_cancel_sends_nothing()
    {
        var reception = Enter();
        // The trailing space shows that the prompt prints the variable as it stands, not a number
        // parsed from it. It is set before the tap because the prompt takes its price on opening.
        ZhLanguage.mDicZhVariable![CustomsHospitalityPageView.RefreshPriceVariable] = "20 ";
        Tap(CustomsHospitalityPageLayout.Refresh.Get(reception));
        var prompt = SceneObject.Find("Shop_Refresh_Prompt(Clone)");
        Assert.True(prompt is { ActiveInHierarchy: true }, "no prompt");
        Assert.Equal("20 ", RefreshPromptLayout.PriceText.Get(prompt!).Content);
        Assert.Equal(Language.Instance.Get(CustomsHospitalityPageView.PromptTitleText), RefreshPromptLayout.CostText.Get(prompt!).Content);
        Assert.Equal(Language.Instance.Get(CustomsHospitalityPageView.PromptQuestionText), RefreshPromptLayout.Body.Get(prompt!).Content);
        Tap(RefreshPromptLayout.Abandon.Get(prompt!));
        // Gives a message time to go out before the count is read, and the closed prompt time to
        // be destroyed.
        Pump(0.3);
        Assert.False(prompt!.IsAlive());
        Assert.Equal(0, Sent(CustomsHospitalityPageView.RefreshCommand));
    }

    [Fact]
    public void A_refresh_answered_with_diamonds_left_sets_them_whatever_they_were_and_fetches_the_customers_again()
    {
        var reception = Enter();
        // The client takes result_num as the new balance and does not subtract a price: whatever
        // she had before, she has 75 afterwards.
        Script(CustomsHospitalityPageView.RefreshCommand, data: new JsonObject { ["result_num"] = 75 });
        int fetched = Sent(CustomsHospitalityPageControl.ClothsCommand);
        Tap(CustomsHospitalityPageLayout.Refresh.Get(reception));
        var prompt = SceneObject.Find("Shop_Refresh_Prompt(Clone)")!;
        Tap(RefreshPromptLayout.Continue.Get(prompt));
        // The prompt goes away with the tap itself, before any answer has been waited for.
        Assert.False(prompt.IsAlive());
        Assert.True(World.Driver.PumpUntil(() => Sent(CustomsHospitalityPageControl.ClothsCommand) > fetched, 5), "the customers were not fetched again");
        Pump(0.5);
        Assert.Equal(75, UserPlayer.Instance.Masonry);
        // The fetch after a paid refresh makes the first customer current without starting her
        // opening talk.
        Assert.False(DialogShown);
    }

    [Fact]
    public void A_refused_refresh_shows_the_prompt_and_changes_neither_the_customers_nor_the_diamonds()
    {
        var reception = Enter();
        // List, diamonds and fetch count are all taken before the refusal, so the checks at the
        // end show that none of them moved.
        string[] before = Listed();
        int diamonds = UserPlayer.Instance.Masonry;
        Script(CustomsHospitalityPageView.RefreshCommand, result: Gala.Server.Business.RefreshCustomerHandler.NotEnoughDiamonds);
        int fetched = Sent(CustomsHospitalityPageControl.ClothsCommand);
        Tap(CustomsHospitalityPageLayout.Refresh.Get(reception));
        Tap(RefreshPromptLayout.Continue.Get(SceneObject.Find("Shop_Refresh_Prompt(Clone)")!));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no error prompt");
        // Leaves time after the prompt for a fetch or a redraw that must not come.
        Pump(0.5);
        Assert.Equal(before, Listed());
        Assert.Equal((diamonds, fetched), (UserPlayer.Instance.Masonry, Sent(CustomsHospitalityPageControl.ClothsCommand)));
        Assert.Equal(Odile, View.mCustomsHospitalityPageInfo!.customizNpcId);
    }

    [Fact]
    public void The_first_customer_s_opening_talk_draws_over_the_reception_and_takes_the_taps_meant_for_its_buttons_until_it_ends()
    {
        // The talk has to be left open here: the first half of the test is about the taps while it
        // plays.
        var reception = Enter(playOpening: false);
        Assert.True(DialogShown, "no opening talk");
        var talk = PartyTaskDialog.Instance!;
        Button[] buttons =
        [
            CustomsHospitalityPageLayout.Exit.Get(reception), CustomsHospitalityPageLayout.DesignHouse.Get(reception),
            CustomsHospitalityPageLayout.Ranking.Get(reception), CustomsHospitalityPageLayout.Refresh.Get(reception),
            CustomsHospitalityPageLayout.Refuse.Get(reception), CustomsHospitalityPageLayout.MakeClothes.Get(reception),
        ];
        // The reception lies on a canvas of its own, over the hub's doll; the talk still lies over it, veil and all.
        Assert.All(buttons, b => Assert.True(TopAt(b)?.IsChildOf(talk.SceneObject) == true, b.SceneObject.Name + " takes a tap during the talk: " + TopAt(b)?.Path));
        // The list runs from the topmost graphic down, so a lower index means drawn nearer to the
        // player. The customer's stand must therefore come before the reception's current
        // customer.
        var drawn = DrawList.ScreenGraphicsTopFirst().Select(d => d.Graphic).ToList();
        var stand = talk.dialog_player_right!.dialog_player!;
        Assert.True(stand.SceneObject.ActiveInHierarchy, "the customer does not stand in her talk");
        Assert.True(drawn.IndexOf(stand) < drawn.IndexOf(CustomsHospitalityPageLayout.Current.Get<Image>(reception)), "the customer's stand draws under the reception");

        PlayThrough(talk);
        Assert.False(DialogShown);
        // The same buttons at the same points: with the talk over, the topmost object at each
        // centre is the button itself or something inside it.
        Assert.All(buttons, b => Assert.True(TopAt(b)?.IsChildOf(b.SceneObject) == true, b.SceneObject.Name + " takes no tap after the talk: " + TopAt(b)?.Path));
    }

    private static SceneObject? TopAt(Component c)
    {
        // Brings positions up to date first, so that the centre is where the control is now drawn.
        // The ray uses the event camera of the canvas the control lies on, and the result is null
        // where nothing takes the tap.
        CanvasSystem.PlaceAll();
        return UiRaycast.TopObjectAt(RectTransformUtility.ScreenCenter(c.Transform, Canvas.EnabledCanvasFrom(c.SceneObject)?.EventCamera));
    }

    /// <summary>
    /// The first word picks the button and the exit in the test's two switches. Any word but "make"
    /// and "design" falls through to the ranking, so a new screen needs its own arm in both.
    /// </summary>
    public static TheoryData<string, string> SideScreens() => new()
    {
        { "make", "KaufhausCustomMadeCloth(Clone)" },
        { "design", "KaufhausCustomIllustrations(Clone)" },
        { "ranking", "CustomsRankingList(Clone)" },
    };

    [Theory]
    [MemberData(nameof(SideScreens))]
    public void A_side_screen_opens_over_the_hidden_reception_and_its_way_back_shows_the_reception_again_without_the_opening(string button, string screen)
    {
        var reception = Enter();
        // Picks the second customer on purpose: only then can the return to the first one be seen
        // after the way back.
        Tap(CustomsHospitalityPageLayout.SlotButton.Get(reception, 1));
        var served = View.mCustomsHospitalityPageInfo;
        Assert.Equal(Celeste, served!.customizNpcId);
        Tap(button switch
        {
            "make" => CustomsHospitalityPageLayout.MakeClothes.Get(reception),
            "design" => CustomsHospitalityPageLayout.DesignHouse.Get(reception),
            _ => CustomsHospitalityPageLayout.Ranking.Get(reception),
        });
        // The reception is switched off and not destroyed; the very same object is expected to be
        // active again after the exit.
        Assert.False(reception.ActiveSelf);
        var side = SceneObject.Find(screen);
        Assert.True(side is { ActiveInHierarchy: true }, screen + " not shown");
        // The clothes editor must get the same customer object, not an equal one, as it reads her
        // demands and budget from it.
        if (button == "make")
            Assert.Same(served, GameControl.GetControl<KaufhausCustomMadeControl>(nameof(KaufhausCustomMadeControl))!.mget_customize_shop_info);
        Button exit = button switch
        {
            "make" => KaufhausCustomMadeClothLayout.Exit.Get(side!),
            "design" => KaufhausDesignHouseLayout.Exit.Get(side!),
            _ => CustomsRankingListLayout.Exit.Get(side!),
        };
        // Counted while the side screen is open, so the request waited for is the one caused by
        // coming back.
        int fetched = Sent(CustomsHospitalityPageControl.ClothsCommand);
        Tap(exit);
        Assert.True(World.Driver.PumpUntil(() => Sent(CustomsHospitalityPageControl.ClothsCommand) > fetched, 5), "the reception did not ask again");
        Pump(0.5);
        Assert.True(reception.ActiveInHierarchy);
        Assert.False(side is { ActiveInHierarchy: true });
        // Back from a side screen the first customer is current again, without her opening.
        Assert.Equal(Odile, View.mCustomsHospitalityPageInfo!.customizNpcId);
        Assert.False(DialogShown);
        Assert.Empty(Errors);
    }

    [Fact]
    public void After_entering_the_reception_a_new_hub_scene_reopens_the_businesses_hub_not_the_reception()
    {
        Enter();
        // Entering already writes the setting that the next hub scene reads, without waiting for
        // the player to leave.
        Assert.Equal(CustomsHospitalityPageView.ReopenValue, Settings.GetString(PartyMainDown.MainShopSetting, ""));
        // Goes through another scene so that the hub is loaded afresh and has to decide from the
        // setting what to open.
        Scenes.Load(ScenceName.SNdance);
        Pump(0.5);
        Scenes.Load(ScenceName.SNmain);
        Assert.True(World.Driver.PumpUntil(() => Operating is { ActiveInHierarchy: true }, 10), "the businesses hub was not reopened");
        Assert.False(Reception is { ActiveInHierarchy: true });
    }

    [Fact]
    public void From_the_hub_by_taps_a_new_player_picks_a_customer_refuses_her_and_pays_for_new_ones_as_the_server_keeps_them()
    {
        var reception = Enter();
        Assert.Equal([Odile, Celeste, "4000040", "4000055", "4000071"], Listed());
        Assert.All(Enumerable.Range(0, 5), i => Assert.Matches(@"^\d\d:\d\d:\d\d$", CustomsHospitalityPageLayout.SlotTime.Get(reception, i).texts!.Content));
        string shown = CustomsHospitalityPageLayout.SlotTime.Get(reception, 0).texts!.Content;
        // A little over a second, so the first slot's time must have stepped at least once.
        Pump(1.2);
        Assert.NotEqual(shown, CustomsHospitalityPageLayout.SlotTime.Get(reception, 0).texts!.Content);
        Assert.Contains("300", CustomsHospitalityPageLayout.CurrentDemand.Get(reception).Content, StringComparison.Ordinal);

        Tap(CustomsHospitalityPageLayout.SlotButton.Get(reception, 1));
        Assert.Equal(Celeste, View.mCustomsHospitalityPageInfo!.customizNpcId);
        // The selected picture moves with the tap: the second slot has it and its neighbours, the
        // first included, have the plain one.
        Assert.Equal([CustomsHospitalityPageView.NorSelectName, CustomsHospitalityPageView.YesSelectName, CustomsHospitalityPageView.NorSelectName],
            Enumerable.Range(0, 3).Select(i => CustomsHospitalityPageLayout.SlotButton.Get(reception, i).GetComponent<Image>()!.Sprite!.Name).ToArray());
        Assert.Contains("Diamonds", CustomsHospitalityPageLayout.CurrentDemand.Get(reception).Content, StringComparison.Ordinal);
        Tap(CustomsHospitalityPageLayout.Refuse.Get(reception));
        // Five customers less one leaves four, and the list closes up, so it is the last slot that
        // goes dark and not the one that was refused.
        Assert.True(World.Driver.PumpUntil(() => !CustomsHospitalityPageLayout.Slot.Find(reception, 4).ActiveSelf, 5), "the refusal did not redraw");
        Assert.DoesNotContain(Celeste, Listed());

        int diamonds = StoredDiamonds();
        // The price comes from the variable the prompt prints, so the test follows a changed
        // price. The next check makes sure that it is above zero and that she can pay it.
        int price = FontTool.tryParse(ZhLanguage.GetVariable(CustomsHospitalityPageView.RefreshPriceVariable));
        Assert.True(price > 0 && diamonds >= price, $"a new player cannot pay {price} with {diamonds}");
        Tap(CustomsHospitalityPageLayout.Refresh.Get(reception));
        var prompt = SceneObject.Find("Shop_Refresh_Prompt(Clone)")!;
        Assert.Equal(price.ToString(CultureInfo.InvariantCulture), RefreshPromptLayout.PriceText.Get(prompt).Content);
        Tap(RefreshPromptLayout.Continue.Get(prompt));
        Assert.True(World.Driver.PumpUntil(() => Listed().FirstOrDefault() == "4000058", 5), "no new customers: " + string.Join(",", Listed()));
        Pump(0.3);
        // Two new customers come in front and the list is cut at five, so Yvette and Vivienne drop
        // out. Celeste is back although she was refused: a paid refresh brings in those whom a
        // plain fetch keeps away.
        Assert.Equal(["4000058", "4000060", Odile, Celeste, "4000040"], Listed());
        // Client and server must agree: the price is taken once, on both sides.
        Assert.Equal((diamonds - price, diamonds - price), (UserPlayer.Instance.Masonry, StoredDiamonds()));
        Assert.All(SlotsShown(reception), Assert.True);
        // One paid refresh has been used, and the label shows the one that is left.
        Assert.Equal(Language.Instance.Format(CustomsHospitalityPageView.RefreshText, "1"), CustomsHospitalityPageLayout.RefreshLabel.Get(reception).Content);
        Assert.Equal("4000058", View.mCustomsHospitalityPageInfo!.customizNpcId);
        Assert.False(DialogShown);

        // The login read the product table over the clothes she holds: her kit makes dresses she can sell.
        var products = KaufhausClothCustomizeProductsCsv.Instance;
        // Equal counts mean that each product row has found its clothing; a row without one would
        // leave the second table shorter.
        Assert.Equal(products.mKaufausClothCustomizeProductsDic!.Count, products.ProductsClothDic!.Count);
        Assert.NotEmpty(products.GetClothCustomizeProductsType([Gala.Client.Codex.IllustrationsClothTypeEnum.UnitDress], Gala.Client.Codex.BodyTypeEnum.general));
        Assert.Empty(Errors);
    }
}
