/*
 * Checks the store from both sides: the client through UserPlayer, the store's lists and the
 * prompts, the server through StoredCoins and Owns. Each test sets the player's level, and coins
 * where it buys, before OpenFromHub, then calls OpenStore, which needs the entry screen to be up.
 * Expected goods and prices are those of the shipped world, so a change to its store list changes
 * what these tests must expect.
 */
using System.Text.Json.Nodes;
using Gala.Client.Championship;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Gala.Server.Testing;
using Game.Match;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>The match-coin store of the outfit-vote competition, opened from its entry screen, against the shipped world's server.</summary>
public sealed class MatchStoreTests : MatchTest
{
    /// <summary>
    /// Goods ids, compared in grid order, so their places in the expected lists matter as much as
    /// their presence.
    /// </summary>
    private const int Ringlets = 1000111, Waves = 1000027, Flats = 1000140, Pumps = 1000072, Hat = 1000086, Skirt = 1000170, Velvet = 2000005;
    private const int ShoesKind = 6;

    /// <summary>
    /// EditPlayer hands the player to a callback and the value leaves through the captured local,
    /// so the callback has to have run by the time EditPlayer returns.
    /// </summary>
    private int StoredCoins()
    {
        int coins = 0;
        EditPlayer(p => coins = p.Currency("money_competition"));
        return coins;
    }

    /// <summary>
    /// An entry with a count of zero is not ownership, so both the key and the count are asked.
    /// </summary>
    private bool Owns(int cloth)
    {
        bool owns = false;
        EditPlayer(p => owns = p.Clothes.TryGetValue(cloth, out var c) && c.Num > 0);
        return owns;
    }

    [Theory]
    // Match coins held, and whether the 30-coin ringlets are sold.
    [InlineData(30, true)]
    [InlineData(29, false)]
    public void The_exact_price_buys_once_and_one_less_is_refused_here_without_a_word_to_the_server(int coins, bool sold)
    {
        // Set before entering, so that the coins the store shows are the ones given here.
        EditPlayer(p => (p.Level, p.Currencies["money_competition"]) = (JoinLevel + 1, coins));
        OpenFromHub();
        var store = OpenStore();
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), _MatchExchangeLayout.CoinText.Get(store.SceneObject).Content);
        int sent = Sent("buy_championship_shop");

        BuyCloth(store, Ringlets);

        // With 30 coins one request goes out and 30 - 30 leaves 0; with 29 none goes out and 29
        // stay.
        Assert.Equal(sold ? sent + 1 : sent, Sent("buy_championship_shop"));
        // Read only for the refused row, because PromptText fails the test when no prompt appears.
        if (!sold) Assert.Equal(Text(_MatchExchange.NotEnoughText), PromptText());
        // The sale shows one reward pop-up, which is tapped away here; a refusal must show none.
        Assert.Equal(sold ? 1 : 0, RewardPopUps.Close(Scene, Stage));
        Assert.Equal(sold ? 0 : coins, UserPlayer.Instance.NMatch);
        Assert.Equal((sold ? 0 : coins, sold), (StoredCoins(), Owns(Ringlets)));
        Assert.Equal(sold ? "0" : "29", _MatchExchangeLayout.CoinText.Get(store.SceneObject).Content);
        // The entry screen's coins follow the store's.
        Assert.Equal(UserPlayer.Instance.NMatch.ToString(System.Globalization.CultureInfo.InvariantCulture), _MatchChangePairLayout.MatchCoinTex.Get(Scene).Content);
    }

    [Fact]
    public void A_refused_purchase_takes_nothing_and_the_store_can_buy_again()
    {
        EditPlayer(p => (p.Level, p.Currencies["money_competition"]) = (JoinLevel + 1, 100));
        OpenFromHub();
        var store = OpenStore();
        World.Server.Faults.Add("buy_championship_shop", Fault.ResultCode(19872, new JsonObject()));
        BuyCloth(store, Ringlets);
        Assert.Equal(Text("952221"), PromptText());
        Assert.Equal((100, 100, false), (UserPlayer.Instance.NMatch, StoredCoins(), Owns(Ringlets)));
        // The store must drop its buying flag after a refusal too; the wait for the second
        // purchase relies on it being down.
        Assert.False(store.isBuy);

        UntilThePromptHasGone();
        // No cell is chosen again, so the ringlets must have stayed selected through the refusal.
        TestInput.Tap(_MatchExchangeLayout.Buy.Get(store.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => !store.isBuy && Owns(Ringlets), 10), "the second purchase was not sold");
        // Only the second try is charged: 100 - 30 = 70 on both sides.
        Assert.Equal((70, 70), (UserPlayer.Instance.NMatch, StoredCoins()));
    }

    [Fact]
    public void Categories_hold_their_part_kinds_and_an_earlier_sort_orders_the_next_category()
    {
        EditPlayer(p => p.Level = JoinLevel + 1);
        OpenFromHub();
        var store = OpenStore();
        Assert.Equal([Ringlets, Waves], Shown(store));
        TapKind(store, 4);
        Assert.Equal([Skirt], Shown(store));
        TapKind(store, 7);
        Assert.Equal([Hat], Shown(store));
        TapKind(store, ShoesKind);
        Assert.Equal([Flats, Pumps], Shown(store));
        TapKind(store, 8);
        // Materials are held in mateList and not in the IconList that Shown reads, and their own
        // grid takes the place of the clothes grid.
        Assert.Equal(Velvet, store.mateList![0].Id);
        Assert.True(_MatchExchangeLayout.Materials.Find(store.SceneObject).ActiveInHierarchy);
        Assert.False(_MatchExchangeLayout.Clothes.Find(store.SceneObject).ActiveInHierarchy);

        TapKind(store, 0);
        var bar = store.Sortobj!;
        TestInput.Tap(SortAndSearchLayout.Sort.Get(bar));
        Pump(0.1);
        TestInput.Tap(SortAndSearchLayout.Price.Get(bar));
        Pump(0.2);
        Assert.Equal([Waves, Ringlets], Shown(store));
        // The sort is not tapped again, so the price order must carry over: Flats, Pumps has
        // become Pumps, Flats.
        TapKind(store, ShoesKind);
        Assert.Equal([Pumps, Flats], Shown(store));
    }

    [Fact]
    public void Leaving_the_store_brings_back_the_entry_screen_and_a_second_visit_gets_a_new_store()
    {
        EditPlayer(p => p.Level = JoinLevel + 1);
        OpenFromHub();
        var first = OpenStore();
        // The store hides the entry screen while it is open, and leaving has to switch it on
        // again.
        Assert.False(Pair.SceneObject.ActiveSelf);

        TestInput.Tap(_MatchExchangeLayout.Exit.Get(first.SceneObject));
        Pump(0.3);
        Assert.True(Pair.SceneObject.ActiveInHierarchy);
        Assert.True(_MatchChangePairLayout.Doll.Find(Scene).ActiveInHierarchy);
        // Leaving destroys the store and does not just hide it, so references to the first one
        // must not be used for the second visit.
        Assert.False(first.IsAlive());

        var second = OpenStore();
        Assert.NotSame(first, second);
        Assert.True(second.SceneObject.ActiveInHierarchy);
        // The new store starts again at its first category in the default order.
        Assert.Equal([Ringlets, Waves], Shown(second));
        Assert.Empty(Errors);
    }
}
