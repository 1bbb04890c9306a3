/*
 * Opens the dressing room against the running local server and follows the entry button from the
 * first outfit check to the server's reply. Tests mostly call Open and WearOnly from the base
 * class, tap Enter, and then read the button's Interactable flag, the open prompt, the active
 * scene and the log of sent commands. Outfit checks made on the client come before
 * is_can_enter_chapter is sent; the reply then leads to the debut, a prompt or an offer to buy
 * power. Player state lives both in the server's store and in UserPlayer and PlayerInfo, so the
 * power tests prepare either side as they need.
 */
using Gala.Client.Ball.State;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>The dressing room in its outfit modes, and the way to the ball through its entry button.</summary>
public sealed class DressingRoomTests : DressingRoomTest
{
    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;

    /// <summary>The outfit-demand prompt, when it is open.</summary>
    private static PartDemand? Demand() => SceneObject.Find("Object_To_Dance(Clone)")?.GetComponentInChildren<PartDemand>(true);

    /// <summary>
    /// Fails with a null reference when no prompt is open, so a test that expects a late prompt has
    /// to wait for it first.
    /// </summary>
    private static string DemandShown() => Demand()!.text!.Content;

    [Theory]
    [InlineData(PanelEnum.MianEnum)]
    [InlineData(PanelEnum.MatchEnum)]
    public void The_hub_and_match_outfits_have_no_ball_button_title_or_friend_widgets(PanelEnum mode)
    {
        var room = Open(mode);

        Assert.Equal(4, GameClothLayout.Interface.Find(Room).ChildCount);
        Assert.All(new[] { "Enter", "Title", "FriendPush", "FriendSuit" }, name => Assert.Null(SceneObject.Find(name)));
        // Without a party there is no theme to score against, and the title stays at "-1".
        Assert.Equal("-1", PartModleData.instance.title);
        Assert.True(room.Layer(41)!.Active);
        Assert.True(Sent("get_close_list"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void At_a_ball_the_banner_names_the_theme_and_a_tap_in_the_wardrobe_shows_the_outfit_s_score()
    {
        const int DressMenu = 3;
        var room = Open(PanelEnum.DressEnum, FirstChapter.ToString());
        var banner = GameClothLayout.Title.Get(Room);
        Assert.Same(banner, room.title);
        Assert.Equal(FontTool.TagTool(DanceLogic.Instance.CurrDance!.Title), banner.titleAnim[1].GetComponentInChildren<Text>(true)!.Content);

        room.ClearPMPC();
        Assert.Equal("0", banner.tit!.Content);
        // The dress has a cell only once its menu is open and a few frames have passed; before
        // that ShownCell would return null and the tap below would fail.
        TestInput.Tap(GameClothLayout.MenuButton.Get(Room, DressMenu));
        Stage.Step(3);
        TestInput.Tap(ShownCell(ThemeDress)!.iconFrame!.GetComponent<Button>()!);
        Stage.Step();

        Assert.True(PartModleData.instance.title_f > 0);
        // The banner shows the score cut off at Title.MaxScore, so a score one above the limit
        // reads the same as the limit. The invariant culture keeps the expected text the same on
        // every machine.
        Assert.Equal(Math.Min(PartModleData.instance.title_f, Title.MaxScore).ToString(System.Globalization.CultureInfo.InvariantCulture), banner.tit.Content);
        room.ClearPMPC();
        Assert.Equal("0", banner.tit.Content);

        // A tap on the banner plays the score clip; a tap while it plays does nothing; its end makes the theme due.
        TestInput.Tap(banner);
        Assert.Equal(Title.Playing, banner.state);
        Assert.True(banner.titleAnim[1].Enabled);
        // The wait gives up after 2 seconds without failing; the state check that follows is what
        // reports a clip that never ended.
        World.Driver.PumpUntil(() => banner.state != Title.Playing, 2);
        Assert.Equal(Title.InfoDue, banner.state);
        Assert.False(banner.titleAnim[1].Enabled);
        // What the end of the clip makes due depends on what was due before the tap: the first run
        // ended in InfoDue, and this one, started from there, ends in RateDue.
        TestInput.Tap(banner);
        World.Driver.PumpUntil(() => banner.state != Title.Playing, 2);
        Assert.Equal(Title.RateDue, banner.state);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// A dress is enough alone, while a top and bottoms count only together, so a shirt alone still
    /// lacks bottoms and trousers alone lack a top.
    /// </summary>
    [Theory]
    [InlineData(new[] { ThemeDress }, "")]
    [InlineData(new[] { Shirt }, "Still missing: Bottoms")]
    [InlineData(new[] { Trousers }, "Still missing: Top")]
    [InlineData(new int[0], "Still missing: Top and bottoms")]
    public void The_ball_button_asks_for_a_dress_or_a_top_and_bottoms(int[] worn, string demand)
    {
        var room = Open(PanelEnum.DressEnum, FirstChapter.ToString());
        WearOnly(room, worn);
        TestInput.Tap(GameClothLayout.Enter.Get(Room));

        // For a dress the check ends with no prompt; what the server then answers is left to the
        // other tests.
        if (demand.Length == 0)
        {
            Assert.Null(Demand());
            return;
        }
        Assert.Equal(demand, DemandShown());
        // The demand is found on the client, so nothing has gone to the server. The button stays
        // off for as long as the prompt is open.
        Assert.False(Sent("is_can_enter_chapter"));
        Assert.False(room.m_enter!.Interactable);

        // Closing the prompt gives the button back.
        TestInput.Tap(Demand()!.close!);
        Stage.Step();
        Assert.True(room.m_enter.Interactable);
    }

    [Fact]
    public void The_first_balls_ask_for_four_clothes_and_send_nothing_with_three()
    {
        var room = Open(PanelEnum.DressEnum, "3000130");
        // Shirt and trousers already satisfy the rule of a top and bottoms, so only the count,
        // three pieces where four are asked, can hold this outfit back.
        WearOnly(room, Shirt, Trousers, Pet);
        TestInput.Tap(GameClothLayout.Enter.Get(Room));
        Stage.Step(2);

        Assert.NotNull(SceneObject.Find("Object_To_DanceNew(Clone)"));
        Assert.True(room.m_enter!.Interactable);
        // Half a second is pumped before the log is read, so that a request sent late would be
        // seen.
        World.Driver.PumpFor(0.5);
        Assert.False(Sent("is_can_enter_chapter"));
    }

    [Fact]
    public void An_outfit_without_the_theme_shows_what_it_lacks_and_gives_the_button_back_once_read()
    {
        var room = Open(PanelEnum.DressEnum, FirstChapter.ToString());
        // Shirt and trousers pass the check on the client, so the missing theme is learned from
        // the server's reply and the prompt has to be waited for.
        WearOnly(room, Shirt, Trousers);
        TestInput.Tap(GameClothLayout.Enter.Get(Room));

        Assert.True(World.Driver.PumpUntil(() => Demand() is not null));
        Assert.Equal("Still missing: " + FontTool.TagTool("dress"), DemandShown());
        Assert.Equal(ScenceName.SNParty, Scenes.Active);
        // The venue entry was reported, whatever the answer.
        Assert.Contains(Logged, e => e.Message == "kvLog:TrackEvent");
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_matching_outfit_goes_to_the_debut_with_the_dressed_doll()
    {
        var room = Open(PanelEnum.DressEnum, FirstChapter.ToString());
        WearOnly(room, ThemeDress);
        TestInput.Tap(GameClothLayout.Enter.Get(Room));

        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNdecut, 20), $"stayed in {Scenes.Active}");
        // The worn cloth has to be in the list carried over to the ball, not just on the doll of
        // the scene that was left.
        Assert.Contains(ThemeDress, UserPlayer.Instance.ClothDanceList.Select(c => c.cCDid));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_refused_entry_gives_the_button_back()
    {
        // A chapter the player has not opened: the server refuses and the prompt says so.
        var room = Open(PanelEnum.DressEnum, "3001005");
        // The theme dress passes the outfit checks, so a refusal can only be about the chapter.
        WearOnly(room, ThemeDress);
        TestInput.Tap(GameClothLayout.Enter.Get(Room));

        Assert.True(World.Driver.PumpUntil(() => room.m_enter!.Interactable));
        Assert.Equal(ScenceName.SNParty, Scenes.Active);
        Assert.Null(Demand());
    }

    [Fact]
    public void Too_little_power_with_no_purchases_left_says_so_and_offers_nothing()
    {
        // The player is already logged in at this point. The edit changes the server's store, and
        // the client's own Power is set separately below.
        EditPlayer(state => state.Currencies["power"] = 0);
        var room = Open(PanelEnum.DressEnum, FirstChapter.ToString());
        UserPlayer.Instance.Power = 0;
        // powerBuyCount holds the purchases still left, not those made. At 0 the notice opens in
        // place of the purchase offer.
        PlayerInfo.powerBuyCount = 0;
        WearOnly(room, ThemeDress);
        TestInput.Tap(GameClothLayout.Enter.Get(Room));

        Assert.True(World.Driver.PumpUntil(() => room.m_enter!.Interactable));
        var prompt = UIViewWindows.mDicWindows[NetToChapter.NoPurchasesKey].windows!;
        // A {0} in the language text becomes a line break in the prompt, so the expected text gets
        // the same replacement.
        string expected = Language.Instance.Get("21062").Replace("{0}", "\n", StringComparison.Ordinal);
        Assert.Equal(expected, PromptInfoViewLayout.Info.Get(prompt).Content);
        Assert.Null(SceneObject.Find(NetToChapter.PurchasePrompt));
    }

    [Fact]
    public void Buying_power_without_enough_diamonds_shows_so_and_sends_nothing()
    {
        EditPlayer(state => state.Currencies["power"] = 0);
        var room = Open(PanelEnum.DressEnum, FirstChapter.ToString());
        // With 3 purchases in total and 1 left, 3 - 1 = 2 is the number that PowerCost prices in
        // the offer below.
        PlayerInfo.powerBuyCount = 1;
        PlayerInfo.powerBuyTotal = 3;
        // A single diamond cannot pay the price, and the client finds this out itself: the offer
        // closes, a tip shows and buy_power is not sent.
        UserPlayer.Instance.Masonry = 1;
        WearOnly(room, ThemeDress);
        TestInput.Tap(GameClothLayout.Enter.Get(Room));
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find(NetToChapter.PurchasePrompt) is not null));

        var offer = SceneObject.Find(NetToChapter.PurchasePrompt)!;
        Assert.Equal(ZhLanguage.PowerCost(2).ToString(), Gala.Client.Boot.RefreshPromptLayout.PriceText.Get(offer).Content);
        TestInput.Tap(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(offer));
        Stage.Step(2);

        Assert.Null(SceneObject.Find(NetToChapter.PurchasePrompt));
        Assert.Equal(Language.Instance.Get("21201"), ShownTip());
        World.Driver.PumpFor(0.5);
        Assert.False(Sent("buy_power"));
    }

    [Theory]
    [InlineData("", -2)]
    // A transfer failure handed over is not read, whatever text comes with it.
    [InlineData("""{"result":0,"data":{"is_power_enough":1,"is_match":1,"tag":""}}""", -2)]
    [InlineData("", 0)]
    [InlineData("   ", 0)]
    public void A_failure_with_nothing_to_read_counts_as_refused_and_gives_the_button_back(string text, int code)
    {
        var room = Open(PanelEnum.DressEnum, FirstChapter.ToString());
        var outcomes = new List<(bool, string)>();
        // No tap comes before the message here, so the button is switched off by hand; finding it
        // on again shows that the failure gave it back.
        room.m_enter!.Interactable = false;
        var sender = room.net_tochapter!;
        // The message is handed straight to the sender, so the test subscribes the room's handler
        // itself. The second handler records the outcomes and proves that the event is raised just
        // once.
        sender.ToChapterEvent += room.ToChapter;
        sender.ToChapterEvent += (match, tag) => outcomes.Add((match, tag));

        sender.ReceiveMessage(text, code);

        Assert.Equal([(false, NetToChapter.Failed)], outcomes);
        Assert.True(room.m_enter.Interactable);
        Assert.Equal(ScenceName.SNParty, Scenes.Active);
        Assert.Null(Demand());
    }

    [Fact]
    public void Buying_power_spends_diamonds_on_the_server_and_counts_the_purchase()
    {
        EditPlayer(state => state.Currencies["power"] = 0);
        var room = Open(PanelEnum.DressEnum, FirstChapter.ToString());
        // A new player's VIP level allows two purchases a day.
        PlayerInfo.powerBuyCount = PlayerInfo.powerBuyTotal = 2;
        WearOnly(room, ThemeDress);
        TestInput.Tap(GameClothLayout.Enter.Get(Room));
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find(NetToChapter.PurchasePrompt) is not null));
        var offer = SceneObject.Find(NetToChapter.PurchasePrompt)!;
        Assert.Equal("Purchases left today: 2", Gala.Client.Boot.RefreshPromptLayout.Left.Get(offer).Content);

        TestInput.Tap(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(offer));

        // The count of purchases left falls from 2 to 1 only after the purchase has gone through,
        // so waiting for it also waits for the server's reply.
        Assert.True(World.Driver.PumpUntil(() => PlayerInfo.powerBuyCount == 1));
        // The stored power was 0, so after one purchase the player holds just the amount that one
        // purchase gives.
        Assert.Equal(int.Parse(ZhLanguage.GetVariable("power_recover_num")), UserPlayer.Instance.Power);
        Assert.True(room.m_enter!.Interactable);
    }

    private string ShownTip()
    {
        // The entry may exist before its window does, or outlive it, so the wait asks for a window
        // that is alive and switched on before its text is read.
        Assert.True(World.Driver.PumpUntil(() => UIViewWindows.mDicWindows.TryGetValue(HttpLoop.TipKey, out var tip) && tip.windows.IsAlive()
            && tip.windows!.ActiveSelf), "the tip never showed");
        return UIViewWindows.mDicWindows[HttpLoop.TipKey].windows!.GetComponentsInChildren<Text>(true).First().Content;
    }
}
