/*
 * Buys one cloth in each championship shop and follows the money from the shop's label to the
 * stored player. OpenShop taps a menu entry and waits until the goods list has been answered,
 * since Buy looks the cloth up in that list. Leaving must destroy the shop, show the menu and ask
 * for the season anew, after which a shop can be opened again.
 */
using ChampionShip;
using Gala.Client.Championship;
using Gala.Client.Foundation.Ui;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>The championship's two shops from its menu: each sells in its own currency and leads back to the menu.</summary>
public sealed class ChampionshipShopTests : ChampionshipTest
{
    private const int Braid = 1000081, Bob = 1000050, Ticket = 2000010;

    private _MatchExchange OpenShop(ChildPath<Button> entry)
    {
        TapAfterHold(entry.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => Shop is { CloseListReplies: > 0 }, 10), "no shop");
        Pump(0.3);
        return Shop!;
    }

    /// <summary>
    /// Null both before the first visit and after the shop object has been destroyed, even if the
    /// menu still holds a reference to it.
    /// </summary>
    private static _MatchExchange? Shop => Menu.mainMenuShop is { } shop && shop.IsAlive() ? shop.GetComponent<_MatchExchange>() : null;

    /// <summary>
    /// The cloth's position in IconList is also its cell's position in the grid. The cloth must be
    /// on sale in this shop, or the index is -1.
    /// </summary>
    private void Buy(_MatchExchange shop, int cloth)
    {
        var grid = _MatchExchangeLayout.Clothes.Find(shop.SceneObject);
        int at = shop.IconList!.FindIndex(i => i.id == cloth);
        TapAfterHold(StoreExchangeLayout.CellChoose.Get(grid.GetChild(at)));
        TapAfterHold(_MatchExchangeLayout.Buy.Get(shop.SceneObject));
        Pump(1);
    }

    [Theory]
    // Which shop, the cloth bought, the held currency before and after: the arena coins of shop 1, the arena tickets of shop 2.
    [InlineData(1, Braid, 120, 0)]
    [InlineData(2, Bob, 5, 1)]
    public void Each_shop_sells_for_its_own_currency_and_leaving_it_shows_the_menu_again(int shopNumber, int cloth, int held, int left)
    {
        // Only the tested shop's currency is filled and the other is set to 0, so a shop reading
        // the wrong one fails. The cloth is removed first, so a count of 1 afterwards can only
        // come from this purchase.
        OpenChampionship(p =>
        {
            p.Currencies["money_duel"] = shopNumber == 1 ? held : 0;
            p.Materials[Ticket.ToString(System.Globalization.CultureInfo.InvariantCulture)] = shopNumber == 2 ? held : 0;
            p.Clothes.Remove(cloth);
        });
        var shop = OpenShop(shopNumber == 1 ? ChampionShipMainMenuLayout.Shop1 : ChampionShipMainMenuLayout.Shop2);
        Assert.Equal(shopNumber == 1 ? _MatchExchange.Shop01 : _MatchExchange.Shop02, shop.storeName);
        Assert.False(Screen.ActiveSelf);
        Assert.Equal(held.ToString(System.Globalization.CultureInfo.InvariantCulture), _MatchExchangeLayout.CoinText.Get(shop.SceneObject).Content);

        Buy(shop, cloth);
        Assert.Equal(1, RewardPopUps.Close(Menu.SceneObject, Stage));

        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), _MatchExchangeLayout.CoinText.Get(shop.SceneObject).Content);
        EditPlayer(p =>
        {
            int stored = shopNumber == 1 ? p.Currency("money_duel") : p.Materials.GetValueOrDefault(Ticket.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.Equal((left, 1), (stored, p.Clothes[cloth].Num));
        });

        // Counted before leaving, because opening the championship has already sent this request
        // at least once.
        int asked = Sent(InfoCommand);
        TapAfterHold(_MatchExchangeLayout.Exit.Get(shop.SceneObject));
        Pump(0.5);
        Assert.True(Screen.ActiveInHierarchy);
        Assert.True(Sent(InfoCommand) > asked);
        Assert.Null(SceneObject.Find("_MatchChangePair"));
        Assert.Null(Shop);

        // The next visit makes a new shop.
        Assert.NotNull(OpenShop(ChampionShipMainMenuLayout.Shop1));
        Assert.Empty(Errors);
    }
}
