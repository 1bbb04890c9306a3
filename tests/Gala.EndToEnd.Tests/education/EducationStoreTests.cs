/*
 * Runs the education store end to end: taps go to the client's window, requests go to the local
 * server, and results are read both from the client's objects and from the stored player. A test
 * usually edits the stored player first, because the store loads its goods, prices and closed rows
 * on opening, then calls OpenStore and works through TryOn and Buy. Window and Store look the live
 * window up again on each use, so they hold nothing across a close and reopen. Cells are found by
 * goods row, and Stored gives the server's side of a purchase for comparison with UserPlayer.
 */
using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Education;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Education;

/// <summary>
/// The education store, opened by its button on the education screen and played by taps against the real server:
/// the closed goods left out, the coin bar, the try-on, buying in a currency and in a material, the sold mark and
/// the refusals.
/// </summary>
public sealed class EducationStoreTests : EducationTest
{
    // Rows of the sample store: the rose bonnet (of a suit) for 300 coins, the serpent collar for 60 diamonds, the ribbon sash for
    // 2 seed pearls.
    private const int Bonnet = 1, Collar = 3, Sash = 5;
    protected override bool PosterTipPutAway => true;

    /// <summary>
    /// Ids as the stored player keeps them, unlike the store rows above: the cloth that row 1
    /// delivers is a key in Clothes, and the material that pays for row 5 is a key in Materials,
    /// where it is written as a string.
    /// </summary>
    private const int BonnetCloth = 1000012, Pearls = 2000003;

    /// <summary>
    /// Null when the window is missing and also when it exists but is inactive, so tests can use it
    /// both to wait for opening and to check closing. Store dereferences it and may be used only
    /// while the window is open.
    /// </summary>
    private static SceneObject? Window => SceneObject.Find("KaufhausEducationStory(Clone)") is { ActiveInHierarchy: true } w ? w : null;
    private static EducationStore Store => EducationStoreLayout.Store.Get(Window!);

    /// <summary>
    /// Opens the education screen, then the store, and returns once the reply to the closed list
    /// has been counted. The optional action runs between the two, when the screen is up but the
    /// store is not, which is the moment to script a reply or set static state the store reads on
    /// opening.
    /// </summary>
    private EducationStore OpenStore(Action? first = null)
    {
        Open();
        first?.Invoke();
        // Taken after the action and before the tap, so a test can prove that opening the store
        // sent exactly one more request.
        closeLists = Sent("get_close_list");
        TapAfterHold(EducationViewLayout.Store.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => Window is not null && Store.CloseListReplies > 0, 5), "the store did not open");
        Pump(0.3);
        return Store;
    }

    /// <summary>
    /// Number of get_close_list requests sent before the store button was tapped; set by OpenStore
    /// and meaningful only after it.
    /// </summary>
    private int closeLists;

    /// <summary>
    /// Finds the active cell showing a goods row. Inactive children are skipped, since the list can
    /// hold cells that are not in use; a row that is not listed makes First throw. Look the cell up
    /// again after each change instead of keeping it.
    /// </summary>
    private static SceneObject Cell(EducationStore store, int row)
    {
        var list = store.goodShowList!.SceneObject;
        return Enumerable.Range(0, list.ChildCount).Select(list.GetChild)
            .First(c => c.ActiveSelf && c.GetComponent<EducationGoodsItemView>()!.ID == row);
    }

    /// <summary>
    /// Works as a toggle: tapping the row that is already tried on takes it off again.
    /// </summary>
    private void TryOn(EducationStore store, int row) => TapAfterHold(GoodsItemViewLayout.Sell.Get(Cell(store, row)));

    private static SceneObject? BuyPrompt(EducationStore store) => store.Prompt is { ActiveInHierarchy: true } p ? p : null;

    /// <summary>
    /// Tries the row on, opens the prompt, confirms, and waits for the reply, whether it is a
    /// success or a refusal. Because TryOn toggles, the row must not be chosen beforehand, or the
    /// first tap would clear it.
    /// </summary>
    private void Buy(EducationStore store, int row)
    {
        TryOn(store, row);
        TapAfterHold(EducationStoreLayout.Buy.Get(Window!));
        Assert.NotNull(BuyPrompt(store));
        TapAfterHold(ShopPromptLayout.Buy.Get(BuyPrompt(store)!));
        // Both conditions are needed: isBuyGood is also false before the request leaves, so the
        // sent count shows that it went. That count is cumulative, so after an earlier purchase in
        // the same test it no longer proves anything.
        Assert.True(World.Driver.PumpUntil(() => !store.isBuyGood && Sent("buy_education_store") > 0, 5), "no purchase reply");
        Pump(0.3);
    }

    /// <summary>
    /// Takes the first non-empty text of the notice, inactive children included. It throws when no
    /// notice exists, so wait for ErrorPromptShown first.
    /// </summary>
    private static string PromptText() =>
        SceneObject.Find("NetErrorInfomation(Clone)")!.GetComponentsInChildren<Text>(true).Select(t => t.Content).First(t => t.Length > 0);

    /// <summary>
    /// Uses the edit callback only to read the server's copy of the player. A cloth or material she
    /// does not have counts as 0, and the closed rows are copied into a new list so the result does
    /// not hang on the edited object.
    /// </summary>
    private (int Coins, int Cloth, int Pearls, List<int> Closed) Stored()
    {
        (int, int, int, List<int>) stored = default;
        EditPlayer(p => stored = (p.Currency("coin"), p.Clothes.TryGetValue(BonnetCloth, out var c) ? c.Num : 0,
            p.Materials.GetValueOrDefault(Pearls.ToString(CultureInfo.InvariantCulture)), [.. p.EducationStore.Closed]));
        return stored;
    }

    /// <summary>
    /// Each case pairs the closed rows with the rows that must remain, in list order: nothing
    /// closed leaves all eight, and closing 3 and 7 leaves 1, 2, 4, 5, 6 and 8.
    /// </summary>
    public static TheoryData<int[], int[]> ClosedRows => new()
    {
        { [], [1, 2, 3, 4, 5, 6, 7, 8] },
        { [3, 7], [1, 2, 4, 5, 6, 8] },
    };

    /// <summary>
    /// Both cases expect the same coin bar, so closing the diamond-priced collar (row 3) must not
    /// take the diamond slot away.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClosedRows))]
    public void The_closed_goods_are_left_out_and_the_coin_bar_shows_each_price_kind(int[] closed, int[] listed)
    {
        EditPlayer(p =>
        {
            p.EducationStore.Closed = [.. closed];
            p.Currencies["coin"] = 1000;
        });
        var store = OpenStore();
        Assert.Equal(closeLists + 1, Sent("get_close_list"));
        Assert.Equal(listed, store.mShopPro.Select(g => g.id));
        // Coin, diamond and the material the sash is paid in; the fourth slot has no kind.
        var slots = Enumerable.Range(0, EducationStoreLayout.CoinSlots).Select(i => EducationStoreLayout.Coins.Find(Window!, i).ActiveSelf);
        Assert.Equal([true, true, true, false], slots);
        // The amounts follow the slot order: the 1000 coins stored above, the client's own diamond
        // count, and 0 for a material she holds none of.
        Assert.Equal(["1000", UserPlayer.Instance.Masonry.ToString(CultureInfo.InvariantCulture), "0"],
            Enumerable.Range(0, 3).Select(i => EducationStoreLayout.CoinAmount.Get(Window!, i).Content));
        // The kind tabs stay hidden here because storeBilLBEl is not set; the tab mode has its own
        // test.
        Assert.False(EducationStoreLayout.KindView.Find(Window!).ActiveSelf);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Follows the choice through three places that must agree: goodPro on the store, the chosen
    /// mark on the cell, and the showcase, which is for clothes only.
    /// </summary>
    [Fact]
    public void A_cloth_tapped_twice_goes_on_and_off_the_showcase_and_another_cell_moves_the_try_on()
    {
        var store = OpenStore();
        TryOn(store, Bonnet);
        Assert.Same(store.mShopPro.Single(g => g.id == Bonnet), store.goodPro);
        Assert.True(GoodsItemViewLayout.Chosen.Find(Cell(store, Bonnet)).ActiveSelf);
        Assert.True(store.bodyGame!.ActiveSelf);
        TryOn(store, Bonnet);
        Assert.Null(store.goodPro);
        Assert.False(GoodsItemViewLayout.Chosen.Find(Cell(store, Bonnet)).ActiveSelf);

        TryOn(store, Bonnet);
        TryOn(store, Collar);
        Assert.Equal(Collar, store.goodPro!.id);
        // Moving to another row must also clear isShow on the goods left behind, otherwise two
        // rows would count as tried on.
        Assert.False(store.mShopPro.Single(g => g.id == Bonnet).isShow);
        Assert.False(GoodsItemViewLayout.Chosen.Find(Cell(store, Bonnet)).ActiveSelf);
        Assert.True(GoodsItemViewLayout.Chosen.Find(Cell(store, Collar)).ActiveSelf);

        // Goods that are not clothes show their picture and name in place of the showcase.
        TryOn(store, 2);
        Assert.False(store.bodyGame.ActiveSelf);
        Assert.True(store.materialGame!.SceneObject.ActiveSelf);
        Assert.Equal("Silk Thread", EducationStoreLayout.Name.Get(Window!).Content);
    }

    /// <summary>
    /// The longest purchase path: payment, the two pop-ups, the sold mark, a repeated buy, and a
    /// second visit. The pop-ups have to be tapped away in order before the store's own buttons are
    /// used again.
    /// </summary>
    [Fact]
    public void A_cloth_for_300_of_1000_coins_leaves_700_is_shown_sold_and_closes_on_the_server()
    {
        EditPlayer(p =>
        {
            p.Currencies["coin"] = 1000;
            // Without the cloth at the start, the stored count must go from 0 to exactly 1,
            // whatever the fixture player owned.
            p.Clothes.Remove(BonnetCloth);
        });
        var store = OpenStore();
        // The client's own count is taken as it stands and compared by difference, so the check
        // does not depend on what the wardrobe data held before.
        int owned = IconModleMgr.Intante.dataDic.TryGetValue(BonnetCloth, out var icon) ? icon.Num : 0;
        Buy(store, Bonnet);
        // The cloth is shown, and once its pop-up is tapped away, the progress of its suit.
        var parent = Window!.Parent!;
        var cloth = parent.GetComponentsInChildren<Gala.Client.Hub.Rewards.TaskClothReward>(false).SingleOrDefault();
        Assert.NotNull(cloth);
        Pump(1.2);
        AfterTheHold();
        TestInput.Tap(cloth.SceneObject);
        Stage.Step(2);
        // Looks the window up on every call, so the same function serves to wait for it to appear
        // and then for it to go.
        SceneObject? Progress() => SceneObject.Find("SuitCollectInterface(Clone)") is { ActiveInHierarchy: true } p ? p : null;
        Assert.True(World.Driver.PumpUntil(() => Progress() is not null, 3), "no suit progress");
        TapAfterHold(Gala.Client.Codex.SuitCollectInterfaceLayout.Close.Get(Progress()!));
        Assert.True(World.Driver.PumpUntil(() => Progress() is null, 3), "the suit progress stayed");
        // The price of 300 must come off in three places: the client's player, the coin bar on
        // screen and the server's copy.
        Assert.Equal(700, UserPlayer.Instance.Coin);
        Assert.Equal("700", EducationStoreLayout.CoinAmount.Get(Window!, 0).Content);
        Assert.Equal((700, 1), (Stored().Coins, Stored().Cloth));
        Assert.Equal([Bonnet], Stored().Closed);
        Assert.Equal(owned + 1, IconModleMgr.Intante.dataDic[BonnetCloth].Num);
        Assert.True(GoodsItemViewLayout.Sold.Find(Cell(store, Bonnet)).ActiveSelf);
        Assert.False(GoodsItemViewLayout.Chosen.Find(Cell(store, Bonnet)).ActiveSelf);
        Assert.Equal(1, store.mShopPro.Single(g => g.id == Bonnet).sell);

        // The goods stay chosen: the buy button now says they are sold, with the name part of a cloth empty.
        TapAfterHold(EducationStoreLayout.Buy.Get(Window!));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no sold notice");
        Assert.Equal(Language.Instance.Get(EducationStore.SoldOutText), PromptText());
        UntilThePromptHasGone();
        // Still one request in all: the tap on sold goods was answered by the client's notice and
        // never reached the server.
        Assert.Equal(1, Sent("buy_education_store"));
        Assert.Empty(Errors);

        // The next visit leaves the bought cloth out.
        TapAfterHold(EducationStoreLayout.Close.Get(Window!));
        Assert.Null(Window);
        TapAfterHold(EducationViewLayout.Store.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => Window is not null && Store.CloseListReplies > 0, 5));
        Assert.DoesNotContain(Bonnet, Store.mShopPro.Select(g => g.id));
    }

    /// <summary>
    /// Five pearls less the sash's price of two leaves three, checked on the client and in the
    /// stored player.
    /// </summary>
    [Fact]
    public void A_material_price_comes_off_her_held_material_here_and_on_the_server()
    {
        EditPlayer(p => p.Materials[Pearls.ToString(CultureInfo.InvariantCulture)] = 5);
        var store = OpenStore();
        // Her materials arrive by a separate reply, which opening the store does not wait for.
        // Without this wait the later Single could find no pearls in the client's list.
        Assert.True(World.Driver.PumpUntil(() => UserPlayer.Instance.GetPlayerMateria().Any(m => m.Id == Pearls)), "her materials never came");
        Buy(store, Sash);
        Assert.Equal(3, UserPlayer.Instance.GetPlayerMateria().Single(m => m.Id == Pearls).HoldNum);
        Assert.Equal(3, Stored().Pearls);
    }

    /// <summary>
    /// At 299 coins she is one short of the bonnet's 300, the closest amount that must still be
    /// refused. Buy returns only once isBuyGood is false, so a refusal that left the mark set would
    /// fail there already.
    /// </summary>
    [Fact]
    public void A_refused_purchase_changes_nothing_and_clears_the_mark_in_flight()
    {
        EditPlayer(p =>
        {
            p.Currencies["coin"] = 299;
            p.Clothes.Remove(BonnetCloth);
        });
        var store = OpenStore();
        Buy(store, Bonnet);
        Assert.True(ErrorPromptShown);
        Assert.False(store.isBuyGood);
        Assert.Equal((299, 0), (UserPlayer.Instance.Coin, store.mShopPro.Single(g => g.id == Bonnet).sell));
        Assert.False(GoodsItemViewLayout.Sold.Find(Cell(store, Bonnet)).ActiveSelf);
        Assert.Equal((299, 0), (Stored().Coins, Stored().Cloth));
    }

    /// <summary>
    /// Needs the moment between sending and reply, so it cannot use Buy, which waits for the reply
    /// to come back.
    /// </summary>
    [Fact]
    public void A_second_buy_in_flight_is_refused_here_with_its_notice()
    {
        var store = OpenStore();
        TryOn(store, 2);
        TapAfterHold(EducationStoreLayout.Buy.Get(Window!));
        // A plain tap and a single step, rather than TapAfterHold and a pump, keep the first
        // purchase unanswered while the second is tried.
        TestInput.Tap(ShopPromptLayout.Buy.Get(BuyPrompt(store)!));
        Stage.Step(1);
        Assert.True(store.isBuyGood);
        // Calls the confirm handler directly in place of a second tap. The notice must come from
        // the isBuyGood check, and the count at the end shows that this call sent nothing.
        store.ShopPromptBuy("Buy", 0);
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no notice");
        Assert.Equal(Language.Instance.Get(EducationStore.StillBuyingText), PromptText());
        Assert.True(World.Driver.PumpUntil(() => !store.isBuyGood, 5));
        Assert.Equal(1, Sent("buy_education_store"));
    }

    /// <summary>
    /// The scripted result 1 refuses the closed list. With no list to filter by, all eight rows are
    /// shown instead of an empty store.
    /// </summary>
    [Fact]
    public void A_refused_closed_list_still_lists_every_goods()
    {
        var store = OpenStore(() => Script("get_close_list", 1));
        // The notice may already be up when OpenStore returns, so it is checked before waiting for
        // it.
        Assert.True(ErrorPromptShown || World.Driver.PumpUntil(() => ErrorPromptShown, 2));
        Assert.Equal(8, store.mShopPro.Count);
    }

    /// <summary>
    /// The tab mode depends on the static storeBilLBEl, which has to be set before the window
    /// opens, hence the action passed to OpenStore.
    /// </summary>
    [Fact]
    public void In_the_tab_mode_each_kind_tab_lists_its_own_goods_without_the_closed_ones_and_stays_pressed()
    {
        EditPlayer(p => p.EducationStore.Closed = [3]);
        try
        {
            var store = OpenStore(() =>
            {
                EducationStore.storeBilLBEl = new StoreBilEducation { StoreOpen = 1 };
                EducationStore.storeBilLBEl.StoreBilClothList();
            });
            // A pressed tab is the one that cannot be tapped, so Pressed reads Interactable
            // inverted, and Only builds the expected row: Only(7) is true at index 7 and false
            // elsewhere.
            bool[] Pressed() => [.. Enumerable.Range(0, StoreBilEducation.Kinds).Select(k => !EducationStoreLayout.KindTabs.Get(Window!, k).Interactable)];
            bool[] Only(int kind) => [.. Enumerable.Range(0, StoreBilEducation.Kinds).Select(k => k == kind)];
            Assert.True(EducationStoreLayout.KindView.Find(Window!).ActiveSelf);
            Assert.True(EducationStoreLayout.KindBack.Find(Window!).ActiveSelf);
            // The first tab, hair: the sample store sells none.
            Assert.Equal(Only(0), Pressed());
            Assert.Empty(store.mShopPro);

            // Every cloth of the sample store is an accessory (kind 7); its materials are kind 8.
            TapAfterHold(EducationStoreLayout.KindTabs.Get(Window!, 7));
            Assert.Equal(Only(7), Pressed());
            // The accessories are rows 1, 3, 5 and 7; row 3 was closed above, which leaves 1, 5
            // and 7.
            Assert.Equal([Bonnet, Sash, 7], store.mShopPro.Select(g => g.id));
            TryOn(store, Bonnet);
            Assert.NotNull(store.goodPro);
            TapAfterHold(EducationStoreLayout.KindTabs.Get(Window!, 8));
            Assert.Equal(Only(8), Pressed());
            Assert.Equal([2, 4, 6, 8], store.mShopPro.Select(g => g.id));
            // Changing the tab must drop the try-on, since the chosen bonnet is not in the new
            // list.
            Assert.Null(store.goodPro);
            Assert.Empty(Errors);
        }
        finally
        {
            // The field is static and would put the store of later tests into tab mode, so it is
            // cleared even when an assertion fails.
            EducationStore.storeBilLBEl = null;
        }
    }

    /// <summary>
    /// Calls ShowShow directly with another shop's id and an amount of 40. The education goods must
    /// go from the list, and ShopLogic must take that shop as current.
    /// </summary>
    [Fact]
    public void Opened_as_another_store_it_makes_that_store_the_shops_current_one_and_keeps_its_amount()
    {
        var store = OpenStore();
        store.ShowShow(ShopLogic.Instance?.firstNumber ?? 4010001, null, 40, null);
        Assert.Equal((4010001, 40), (store.shopId, store.moneyNumber));
        Assert.Empty(store.mShopPro);
        Assert.Equal(4010001, ShopLogic.Instance!.currStore?.Id);
    }

    /// <summary>
    /// Goes the player's own way through the hub and the businesses, so it cannot use OpenStore,
    /// which opens the education screen directly; the waits are repeated here instead.
    /// </summary>
    [Fact]
    public void From_the_hub_through_the_businesses_a_new_player_tries_a_cloth_on_buys_it_and_goes_back()
    {
        PlayFirstChapter();
        EditPlayer(p =>
        {
            p.CompletedTasks.AddRange([2050001, 2050002, 2050003]);
            p.Clothes.Remove(BonnetCloth);
        });
        Reach();
        TapAfterHold(Gala.Client.Business.KaufhausOperatingLayout.Education.Get(OpenBusinesses()));
        Assert.True(World.Driver.PumpUntil(() => EducationView.instance is not null && EducationViewLayout.AcceptCount.Get(Screen).Content.Length > 0, 10),
            "no education screen");
        Pump(0.5);
        // Her coins are whatever the first chapter left her, so the price is checked as a
        // difference of 300.
        int coins = UserPlayer.Instance.Coin;
        TapAfterHold(EducationViewLayout.Store.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => Window is not null && Store.CloseListReplies > 0, 5), "the store did not open");
        Pump(0.3);
        var store = Store;
        Buy(store, Bonnet);
        Assert.Equal(coins - 300, UserPlayer.Instance.Coin);
        Assert.Equal((coins - 300, 1), (Stored().Coins, Stored().Cloth));
        Assert.True(GoodsItemViewLayout.Sold.Find(Cell(store, Bonnet)).ActiveSelf);

        // The cloth's pop-up, then the suit progress, tapped away; then out of the store and of the screen.
        var cloth = Window!.Parent!.GetComponentsInChildren<Gala.Client.Hub.Rewards.TaskClothReward>(false).Single();
        Pump(1.2);
        AfterTheHold();
        TestInput.Tap(cloth.SceneObject);
        Stage.Step(2);
        SceneObject? Progress() => SceneObject.Find("SuitCollectInterface(Clone)") is { ActiveInHierarchy: true } p ? p : null;
        Assert.True(World.Driver.PumpUntil(() => Progress() is not null, 3), "no suit progress");
        TapAfterHold(Gala.Client.Codex.SuitCollectInterfaceLayout.Close.Get(Progress()!));
        TapAfterHold(EducationStoreLayout.Close.Get(Window!));
        Assert.True(World.Driver.PumpUntil(() => Window is null, 3), "the store stayed");
        TapAfterHold(EducationViewLayout.Close.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => EducationView.instance is null, 5), "the screen stayed");
        Assert.True(EntryButton(2).SceneObject.ActiveInHierarchy, "not back on the hub");
        Assert.Empty(Errors);
    }
}
