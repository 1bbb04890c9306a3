/*
 * Drives the table shop through taps and checks both what the screen shows and what the server has
 * stored. Tests set the stored player with EditPlayer before Reach, so the client loads the edited
 * amounts, then Open takes the list of shops the arrows walk through. Some tests script the next
 * "table_shop" answer to fix a discount or the bought slots; the purchase tests leave the server
 * to answer by itself. Price, Balance, Shown and Bought read the cells by zero-based index, and
 * Sent counts requests by command name.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>The table shop against the real server, by taps: prices at the discount, browsing, buying, and the shops it cannot show.</summary>
public sealed class TableShopTests : TableShopTest
{
    /// <summary>
    /// The third case pins the rounding: 125 at 50 % is 62.5, and the half is dropped rather than
    /// rounded up.
    /// </summary>
    [Theory]
    // 125 at 80 % shows 100; at 100 % the table price.
    [InlineData(80, "100")]
    [InlineData(100, "125")]
    [InlineData(50, "62")]
    public void A_price_shows_at_the_servers_discount_in_integers(int discount, string shown)
    {
        Reach();
        Script("table_shop", data: new JsonObject { ["discount"] = discount });
        Open(31);
        Assert.Equal(shown, Price(0));
    }

    [Fact]
    public void The_servers_bought_slot_3_marks_the_third_item_only()
    {
        // The server numbers slots from 1 and the cells count from 0, so slot 3 is cell 2. Slot 9
        // lies beyond the shop's three items and must leave no mark and bring no extra cell.
        Reach();
        Script("table_shop", data: new JsonObject { ["item"] = new JsonObject { ["3"] = new JsonObject { ["is_have"] = 1 }, ["9"] = new JsonObject { ["is_have"] = 1 } } });
        Open(31);
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(Bought));
        Assert.All(Enumerable.Range(0, 3), c => Assert.True(Shown(c)));
        Assert.False(Shown(3));
    }

    [Fact]
    public void A_body_among_the_items_gets_no_cell_and_the_doll_does_not_wear_it_as_an_item()
    {
        Reach();
        Open(33);
        // The body's cell stays empty and the next item keeps its own place, so cell indexes still
        // match the shop's slots.
        Assert.False(Shown(0));
        Assert.True(Shown(1));
        // The body type's own clothes come after the shop's; the table's body item is not among the shop's.
        var doll = TableShopLayout.Body.Get(Screen);
        Assert.Equal(1000014, Shop.clothModleList[0].cCDid);
        Assert.DoesNotContain(Shop.clothModleList.Take(1), c => c.cCDid == Body);
        Assert.Equal(DancePvp.TableShopScene, doll.NAddrScene);
    }

    [Fact]
    public void A_material_shop_showing_50_leaves_20_after_a_price_of_30_and_the_server_agrees()
    {
        EditPlayer(s => s.Materials["2000001"] = 50);
        Reach();
        Open(32);
        // The count is taken before buying because the player may already own the item; the
        // purchase must add exactly one.
        int owned = Owned(1000013);
        Assert.Equal("50", Balance);
        // With a single shop in the list there is nowhere to go, so both arrows are hidden.
        Assert.False(TableShopLayout.Next.Get(Screen).SceneObject.ActiveSelf);
        Assert.False(TableShopLayout.Previous.Get(Screen).SceneObject.ActiveSelf);
        BuyCell(0);
        Assert.Equal("20", Balance);
        Assert.True(Bought(0));
        Assert.False(Confirming);
        int left = 0;
        // EditPlayer serves as a read here: the callback changes nothing and only carries the
        // stored amount out.
        EditPlayer(s => left = s.Materials["2000001"]);
        Assert.Equal(20, left);
        Assert.Equal(owned + 1, Owned(1000013));
    }

    [Fact]
    public void A_currency_shop_asks_for_the_materials_first_and_shows_the_stores_new_total_after_a_purchase()
    {
        EditPlayer(s => s.Currencies["coin"] = 1000);
        Reach();
        // Counted before opening, so the difference is what the opening alone sends.
        int asked = Sent("get_material_list");
        Open(31);
        Assert.Equal(asked + 1, Sent("get_material_list"));
        Assert.Equal(1, Sent("table_shop"));
        Assert.Equal("1000", Balance);
        int owned = Owned(1000010);
        BuyCell(0);
        // The cell costs 100, so 1000 leaves 900; the label and the client's own currency total
        // must both follow.
        Assert.Equal("900", Balance);
        Assert.Equal(900, MonetaryMgr.Instance.GetCurrency("coin"));
        Assert.Equal(owned + 1, Owned(1000010));
        Assert.True(Bought(0));
    }

    [Fact]
    public void A_refused_purchase_keeps_the_confirmation_and_gives_nothing()
    {
        // One coin short of the 100 that this cell costs.
        EditPlayer(s => s.Currencies["coin"] = 99);
        Reach();
        Open(31);
        // Both counts are taken after the opening, so a refresh sent by the refused purchase would
        // show up as a difference.
        int refreshes = Sent("refresh_player_data"), owned = Owned(1000010);
        BuyCell(0);
        Assert.True(Confirming);
        Assert.True(ErrorPromptShown);
        Assert.False(Bought(0));
        Assert.Equal(owned, Owned(1000010));
        Assert.Equal(refreshes, Sent("refresh_player_data"));
    }

    [Fact]
    public void An_intelligence_shop_counts_the_items_held()
    {
        EditPlayer(s => s.Intelligence["4005001"] = 3);
        Reach();
        Open(37);
        Assert.Equal("3", Balance);
        // The cell costs two items, so 3 held become 1.
        BuyCell(0);
        Assert.Equal("1", Balance);
    }

    [Fact]
    public void Next_on_the_last_shop_shows_the_first_and_previous_on_the_first_the_last()
    {
        Reach();
        // Three shops have the indexes 0 to 2: Previous goes from 0 to 2, Next from 2 back to 0,
        // and a further Next to 1.
        Open(31, 32, 37);
        Assert.Equal("Shop 31", Name);
        TapAfterHold(TableShopLayout.Previous.Get(Screen));
        WaitShown();
        Assert.Equal(("Shop 37", 2), (Name, Shop.shopIndex));
        TapAfterHold(TableShopLayout.Next.Get(Screen));
        WaitShown();
        Assert.Equal(("Shop 31", 0), (Name, Shop.shopIndex));
        TapAfterHold(TableShopLayout.Next.Get(Screen));
        WaitShown();
        Assert.Equal("Shop 32", Name);
    }

    [Theory]
    [InlineData(99)]
    [InlineData(34)]
    [InlineData(35)]
    [InlineData(36)]
    public void A_shop_it_cannot_show_is_empty_with_the_overlay_gone_and_the_arrows_free(int shop)
    {
        Reach();
        // Shop 31 follows the unshowable one, so the arrows have somewhere to lead and the way out
        // can be tested.
        Open(shop, 31);
        Assert.All(Enumerable.Range(0, TableShopLayout.Cells), c => Assert.False(Shown(c)));
        Assert.False(Shop.socketLoad.IsAlive());
        Assert.True(TableShopLayout.Previous.Get(Screen).Interactable);
        // Shop 36 comes up empty too, but the log entry naming the table and the shop id is
        // required only of the other three.
        if (shop != 36) Assert.Contains(World.Logged, e => e.Message.Contains("TableShop.csv", StringComparison.Ordinal) && e.Message.Contains(shop.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        TapAfterHold(TableShopLayout.Next.Get(Screen));
        WaitShown();
        Assert.Equal("Shop 31", Name);
        Assert.True(Shown(0));
    }

    [Fact]
    public void Back_returns_to_the_hub()
    {
        Reach();
        Open(31);
        TapAfterHold(TableShopLayout.Back.Get(Screen));
        // The active scene alone is not enough: the hub's lower bar must exist too before the
        // return counts as finished.
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == Gala.Client.Foundation.Ui.ScenceName.SNmain && PartyMainDown.Instance is not null), $"in {Scenes.Active}");
    }
}
