/*
 * Plays the hub's shop street by taps: a shopkeeper's dialogue, the exchange store, the special
 * shop, the player-run shops and the workshop. Tests prepare guide steps and player state on the
 * server first, then call Reach and open the street, so the client starts from those values. The
 * stored main shop setting links the tests' steps: it holds the open shopkeeper's index, is
 * emptied when her dialogue ends, and lets the hub reopen the street at the same shopkeeper.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Codex;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>The hub's shop street against the real server, reached and played by taps.</summary>
public sealed class ShopStreetTests : HubTest
{
    private const int Blueprint = 1000010;

    /// <summary>The level that opens the player-run shops in the shipped world.</summary>
    private const int ShopsLevel = 6;

    /// <summary>
    /// Sends one set_greenhand_info request per step to the server for the current player. Value 1
    /// marks a shopkeeper's step as done, so a tap on her opens her dialogue; with 0 the tap only
    /// mutes the music.
    /// </summary>
    private void GuideSteps(int value, params string[] steps)
    {
        foreach (string step in steps)
            World.Driver.Send("set_greenhand_info", new JsonObject { ["uid"] = UserPlayer.Instance.uid, ["step"] = step, ["stepvalue"] = value });
    }

    private static SceneObject? Street => SceneObject.Find("Shop(Clone)");
    /// <summary>
    /// Looks the street up again on each use and fails once it is gone, so tests that leave the
    /// street keep their own reference to it.
    /// </summary>
    private static SceneObject Dialog => PartyMainShopLayout.Dialog.Find(Street!);
    /// <summary>
    /// Gives the name of the queued background clip, or an empty string when there is no BackMusic,
    /// no queued source or no clip, so a comparison fails with a readable value instead of an
    /// exception.
    /// </summary>
    private static string Music => SoundMusic.Get(eSoundMusic.BackMusic) is BackMusic { mBackQueue: { } source } ? source.Clip?.Name ?? "" : "";
    /// <summary>
    /// The fallback "(none)" tells a setting that was never stored from one that was emptied, which
    /// is what the tests expect after a dialogue ends.
    /// </summary>
    private static string MainShopId => Settings.GetString(PartyMainDown.MainShopSetting, "(none)");

    private void Tap(Button button)
    {
        // A choice just shown takes its place in the layout at the end of a frame.
        Stage.Step(1);
        TestInput.Tap(button);
        Pump(0.3);
        AfterTheHold();
    }

    /// <summary>
    /// Works only while the entry button leads straight to the street. With the player-run shops
    /// available the same button brings up a chooser first, so the test for those shops taps its
    /// own way in.
    /// </summary>
    private SceneObject OpenStreet()
    {
        Tap(EntryButton(2));
        Assert.True(World.Driver.PumpUntil(() => Street is { ActiveInHierarchy: true }, 5), "the street did not open");
        return Street!;
    }

    /// <summary>
    /// Reads each choice's own active flag, in slot order, so the result does not depend on whether
    /// the dialogue around the choices is visible.
    /// </summary>
    private bool[] ChoicesShown(SceneObject street) =>
        Enumerable.Range(0, PartyMainShopLayout.Choices).Select(i => PartyMainShopLayout.Choice.Find(street, i).ActiveSelf).ToArray();

    [Fact]
    public void A_shopkeeper_leads_to_the_exchange_store_at_the_servers_discount_and_back_and_out()
    {
        GuideSteps(1, "step13", "step14", "step15");
        EditPlayer(state =>
        {
            // A discount of 20 percent reaches the client as the share still to pay: 100 - 20 =
            // 80, which makes the 1,200 coin item cost 1,200 * 80 / 100 = 960.
            state.StoreFixPercent = 20;
            state.Blueprints[Blueprint.ToString(CultureInfo.InvariantCulture)] = 1;
        });
        Reach();
        var street = OpenStreet();
        // The street's brief marks the blueprints the server stores as owned.
        Assert.True(World.Driver.PumpUntil(() => IllustrationsSeasou.IllustrationsLgc.listDegin.Contains(Blueprint), 5));
        Assert.False(Dialog.ActiveSelf);

        Tap(PartyMainShopLayout.Keeper.Get(street, 0));
        Assert.True(Dialog.ActiveSelf);
        // Opening the dialogue stores the shopkeeper's index, here "0", and changes the music to
        // her own clip.
        Assert.Equal(("0", "2090021"), (MainShopId, Music));
        Assert.Equal("Yalulu", PartyMainShopLayout.SpeakerName.Get(street).Content);
        Assert.Equal([true, true, true], ChoicesShown(street));
        Assert.Equal("Let me see your wares", PartyMainShopLayout.ChoiceText.Get(street, 0).Content);

        Tap(PartyMainShopLayout.Choice.Get(street, 0));
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find("StoreExchange(Clone)") is { ActiveInHierarchy: true }, 5), "no store");
        var store = SceneObject.Find("StoreExchange(Clone)")!;
        // The street is only hidden while the store is open, with its dialogue left as it was;
        // leaving the store destroys the store and shows both again.
        Assert.False(street.ActiveSelf);
        Assert.Equal(80, store.GetComponent<StoreExchange>()!.PrecentNum);
        // The first hair of the table, 1,200 coins, at 80 %.
        var first = StoreExchangeLayout.Clothes.Find(store).GetChild(0);
        Assert.True(World.Driver.PumpUntil(() => first.ActiveSelf, 5), "no cloth cell");
        Assert.Equal("960", StoreExchangeItemLayout.Price.Get(first).Content);
        Assert.Equal(1, Sent("get_store_data"));

        Tap(StoreExchangeLayout.Exit.Get(store));
        Assert.True(street.ActiveSelf && Dialog.ActiveSelf);
        Assert.False(store.IsAlive());

        // The next visit makes a new store, at the discount asked again.
        Tap(PartyMainShopLayout.Choice.Get(street, 0));
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find("StoreExchange(Clone)") is { ActiveInHierarchy: true }, 5), "no store");
        Assert.Equal(2, Sent("get_store_data"));
        Tap(StoreExchangeLayout.Exit.Get(SceneObject.Find("StoreExchange(Clone)")!));

        // Leaving takes two taps on the same button. The first ends the dialogue and empties the
        // setting but keeps the street; the second destroys the street and brings the hub's music
        // back.
        Tap(PartyMainShopLayout.Exit.Get(street));
        Assert.True(street.IsAlive() && street.ActiveSelf);
        Assert.False(Dialog.ActiveSelf);
        Assert.Equal("", MainShopId);
        Tap(PartyMainShopLayout.Exit.Get(street));
        Assert.False(street.IsAlive());
        Assert.False(store.IsAlive());
        Assert.Equal(PartyMainShop.HubMusic, Music);
        Assert.Empty(Errors);
    }

    [Fact]
    public void In_a_half_size_window_the_street_shows_its_leave_button_the_greetings_next_ends_her_dialogue_and_leave_returns_to_the_hub()
    {
        GuideSteps(1, "step13");
        // Set before Reach, so that the hub and the street are both built at the half size that
        // the on-screen checks measure.
        Gala.Engine.Screen.SetSize(540, 960);
        Reach();
        var street = OpenStreet();
        var leave = PartyMainShopLayout.Exit.Get(street);
        OnScreen.AssertInside(leave, "the street's leave button");

        Tap(PartyMainShopLayout.Keeper.Get(street, 0));
        Assert.True(Dialog.ActiveSelf);
        // The button appears some time after the dialogue opens, hence the wait. Tapping it ends
        // the dialogue just as the exit button does: the setting is emptied and the street stays.
        var next = PartyMainShopLayout.Words.Get(street).WordNext!;
        Assert.True(World.Driver.PumpUntil(() => next.ActiveInHierarchy, 5), "the greeting never offered its next button");
        OnScreen.AssertInside(next, "the greeting's next button");
        Tap(next.GetComponent<Button>()!);
        Assert.False(Dialog.ActiveSelf);
        Assert.Equal("", MainShopId);
        Assert.True(street.IsAlive() && street.ActiveSelf);

        Tap(leave);
        Assert.False(street.IsAlive());
        Assert.True(EntryButton(2).SceneObject.ActiveInHierarchy);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_store_opens_at_list_prices_without_a_discount_and_not_at_all_on_a_refusal_or_a_lost_transfer()
    {
        GuideSteps(1, "step13");
        Reach();
        var street = OpenStreet();
        Tap(PartyMainShopLayout.Keeper.Get(street, 0));

        // Makes the server's answer a refusal for the first tap only; the last tap of this test
        // gets a normal reply and opens the store.
        Script("get_store_data", result: 19003);
        Tap(PartyMainShopLayout.Choice.Get(street, 0));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no error prompt");
        Assert.Null(SceneObject.Find("StoreExchange(Clone)"));
        Assert.True(Dialog.ActiveSelf);
        UntilThePromptHasGone();

        // Hands the reply method a failed transfer directly, without a request. Neither a store
        // nor an error may follow from it, and street and dialogue must stay open for the next
        // tap.
        street.GetComponent<PartyMainShop>()!.StoreDataReply("-1", 0);
        Assert.Null(SceneObject.Find("StoreExchange(Clone)"));
        Assert.True(street.ActiveSelf && Dialog.ActiveSelf);

        Tap(PartyMainShopLayout.Choice.Get(street, 0));
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find("StoreExchange(Clone)") is { ActiveInHierarchy: true }, 5), "no store");
        // No discount was set on the server, so the full 100 percent is charged. Opening now also
        // shows that the two failures before left the choice usable.
        Assert.Equal(100, SceneObject.Find("StoreExchange(Clone)")!.GetComponent<StoreExchange>()!.PrecentNum);
    }

    [Fact]
    public void A_shopkeeper_the_guide_has_still_to_introduce_mutes_the_music_and_opens_nothing()
    {
        // Leaves the second shopkeeper's step undone, which is the condition that makes her tap
        // mute the music instead of opening the dialogue.
        GuideSteps(0, "step14");
        Reach();
        var street = OpenStreet();
        Tap(PartyMainShopLayout.Keeper.Get(street, 1));
        Assert.False(Dialog.ActiveSelf);
        Assert.True(SceneObject.Find(BaseMusic.SourceName)!.GetComponent<AudioSource>()!.Mute);

        // The guide marks her step, then its own call brings her and the music back.
        Gala.Client.Guide.SaveTeachInfo.TeachInfoDic["step14"] = 1;
        street.GetComponent<PartyMainShop>()!.LBK();
        Assert.True(Dialog.ActiveSelf);
        Assert.False(SceneObject.Find(BaseMusic.SourceName)!.GetComponent<AudioSource>()!.Mute);
    }

    [Fact]
    public void The_remembered_shopkeeper_reopens_with_the_hub_and_a_later_one_keeps_only_her_own_choices()
    {
        GuideSteps(1, "step13", "step14", "step15");
        // One level short of the player-run shops, as the chapter's last task leaves her.
        EditPlayer(p => p.Level = ShopsLevel - 1);
        // Stored before Reach, so the hub finds a remembered shopkeeper and opens the street by
        // itself. The test therefore waits for the street and never taps the entry button.
        Settings.SetString(PartyMainDown.MainShopSetting, "2");
        Reach();
        Assert.True(World.Driver.PumpUntil(() => Street is { ActiveInHierarchy: true }, 5), "the hub did not reopen the street");
        var street = Street!;
        Assert.True(Dialog.ActiveSelf);
        // The shopkeeper decides which slots show: this one has the third only, while the first
        // shopkeeper has all three.
        Assert.Equal([false, false, true], ChoicesShown(street));
        // Below the player-run shops' level their entry stays hidden.
        Assert.False(PartyMainShopLayout.KaufhausEntry.Find(street).ActiveSelf);

        // The guide opens one shopkeeper over another's dialogue.
        var shop = street.GetComponent<PartyMainShop>()!;
        // The second call comes with no exit between. The slots must then match the second
        // shopkeeper alone, so her first slot has to be hidden whatever the earlier dialogue
        // showed.
        shop.YLL();
        shop.LBK();
        Assert.Equal([false, true, true], ChoicesShown(street));
        Tap(PartyMainShopLayout.Choice.Get(street, 1));
        var frame = SceneObject.Find("SpecialShopFrame(Clone)");
        Assert.NotNull(frame);
        Assert.Equal(PartyMainShop.SpecialShopLbk, frame!.GetComponent<SpecialShopManage>()!.ShopId);
        Assert.Null(SceneObject.Find("StoreExchange(Clone)"));
        // This choice asks for the store data too, but the reply opens the special shop frame and
        // not the exchange store.
        Assert.Equal(1, Sent("get_store_data"));
        // Here the street is moved out of sight and stays active, unlike with the exchange store,
        // which deactivates it. Closing the frame must therefore restore the position, and the
        // frame itself is hidden, not destroyed.
        Assert.Equal(PartyMainShop.OutOfSight, street.Transform.AnchoredPosition3D);

        Tap(SpecialShopFrameLayout.Close.Get(frame));
        Assert.Equal(System.Numerics.Vector3.Zero, street.Transform.AnchoredPosition3D);
        Assert.False(frame.ActiveSelf);
        Assert.True(Dialog.ActiveSelf);
    }

    [Fact]
    public void Without_a_level_for_the_player_run_shops_their_entry_shows_at_any_level_and_leads_to_them()
    {
        Reach();
        // Has to come before the entry button is tapped: without this variable no level is
        // required, so the button offers the chooser and the street shows its entry to the
        // player-run shops.
        ZhLanguage.mDicZhVariable!.Remove(PartyMainShop.PlayerShopLevel);
        // From the level the shop button offers the street or the player-run shops.
        Tap(EntryButton(2));
        var chooser = SceneObject.Find("KaufhausShopEnter(Clone)");
        Assert.NotNull(chooser);
        Tap(Gala.Client.Business.KaufhausShopEnterLayout.First.Get(chooser!));
        Assert.True(World.Driver.PumpUntil(() => Street is { ActiveInHierarchy: true }, 5), "the street did not open");
        var street = Street!;
        Stage.Step(2);
        var entry = PartyMainShopLayout.KaufhausEntry.Get(street);
        Assert.True(entry.SceneObject.ActiveSelf);
        Tap(entry);
        Assert.False(street.ActiveSelf);
        // The street is hidden and handed to the player-run shops' control as the same object, not
        // as a new copy.
        Assert.Same(street, GameControl.GetControl<Gala.Client.Business.KaufhausShopControl>("KaufhausShopControl")!.gKaufhausShop);
    }

    /// <summary>
    /// Each case names a shopkeeper's index, a choice slot and the workshop mode it must set; slot
    /// 2 gives CreatColor for shopkeeper 0 but CreatBlue for shopkeeper 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, eCreatType.CreatPart)]
    [InlineData(0, 2, eCreatType.CreatColor)]
    [InlineData(1, 2, eCreatType.CreatBlue)]
    [InlineData(3, 1, eCreatType.CreatEft)]
    [InlineData(3, 2, eCreatType.CreatRecover)]
    public void A_workshop_choice_goes_to_the_workshop_in_its_mode_and_back_to_the_same_shopkeeper(int keeper, int choice, eCreatType mode)
    {
        GuideSteps(1, "step13", "step14", "step15");
        Reach();
        var street = OpenStreet();
        Tap(PartyMainShopLayout.Keeper.Get(street, keeper));
        // Reach may already have sent this request, so the count is taken just before the tap;
        // only a higher count afterwards proves that going to the workshop asked for the player
        // data again.
        int before = Sent("get_player_data");
        Tap(PartyMainShopLayout.Choice.Get(street, choice));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNenchant, 30), $"stayed in {Scenes.Active}");
        Assert.Equal(mode, CreatLogic.Instance.CreatType);
        Assert.True(Sent("get_player_data") > before);
        Assert.Equal(PartyMainShop.HubMusic, Music);
        // The workshop takes taps once what it asked for on opening has come back, as on a slow network.
        Assert.True(World.Driver.PumpUntil(() => Stage.RequestsInFlight == 0 && Gala.Client.Net.HttpPublishClient.PendingReplies == 0, 10));
        Stage.Step(3);

        var root = SceneObject.Find(ScenceName.SNenchant)!;
        Tap(GameEnchantLayout.Exit.Get(root));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain, 30), $"stayed in {Scenes.Active}");
        // Nothing is tapped in the hub here: the setting still holds the shopkeeper's index after
        // the workshop, and the hub reopens the street and her dialogue from it.
        Assert.True(World.Driver.PumpUntil(() => Street is { ActiveInHierarchy: true }, 10), "the street did not come back");
        Assert.True(Dialog.ActiveSelf);
        Assert.Equal(keeper.ToString(CultureInfo.InvariantCulture), MainShopId);
    }
}
