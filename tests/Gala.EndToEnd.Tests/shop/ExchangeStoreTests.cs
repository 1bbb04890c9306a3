using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Hub;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.Server.Net;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>
/// The exchange store against the real server, opened from the hub's shop street by taps on a new player: its
/// prices at the server's discount, its closed rows, its kinds in their order, and its purchases.
/// </summary>
public sealed class ExchangeStoreTests : HubTest
{
    private const int HairKind = 0, DressKind = 1, MaterialKind = 8;
    // The sample table's hair rows in table order, and the cloth of the first.
    private static readonly int[] HairRows = [4020101, 4020102, 4020103, 4020104, 4020105];
    private const int OwnedHair = 1000002;

    private static SceneObject? StoreObject => SceneObject.Find("StoreExchange(Clone)");
    private static StoreExchange Store => StoreObject!.GetComponent<StoreExchange>()!;

    private void Tap(Button button)
    {
        Stage.Step(1);
        // Not held to a finger yet: some of its callers tap a control that a prompt, a guide's shade or a window lies over.
        TestInput.TapOver(button);
        Pump(0.3);
        AfterTheHold();
    }

    private StoreExchange Open(int fixPercent = 0, Action? beforeOpening = null)
    {
        foreach (string step in new[] { "step13", "step14", "step15" })
            World.Driver.Send("set_greenhand_info", new JsonObject { ["uid"] = UserPlayer.Instance.uid, ["step"] = step, ["stepvalue"] = 1 });
        EditPlayer(p => p.StoreFixPercent = fixPercent);
        Reach();
        Tap(EntryButton(2));
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find("Shop(Clone)") is { ActiveInHierarchy: true }, 5), "no street");
        var street = SceneObject.Find("Shop(Clone)")!;
        Tap(PartyMainShopLayout.Keeper.Get(street, 0));
        beforeOpening?.Invoke();
        Tap(PartyMainShopLayout.Choice.Get(street, 0));
        Assert.True(World.Driver.PumpUntil(() => StoreObject is { ActiveInHierarchy: true } && Store.CloseListReplies > 0, 5), "no store");
        Pump(0.2);
        return Store;
    }

    private void Kind(int kind)
    {
        Tap(StoreExchangeLayout.Kind.Get(StoreObject!, kind));
        Pump(0.2);
    }

    // The goods rows the grid or the list shows, cell by cell.
    private List<int> Shown(bool materials = false)
    {
        var list = materials ? StoreExchangeLayout.Materials.Find(StoreObject!) : StoreExchangeLayout.Clothes.Find(StoreObject!);
        var rows = Store.intList ?? [];
        return Enumerable.Range(0, list.ChildCount).Where(i => list.GetChild(i).ActiveSelf && i < rows.Count).Select(i => rows[i].Id).ToList();
    }

    private SceneObject Cell(int position, bool materials = false) =>
        (materials ? StoreExchangeLayout.Materials : StoreExchangeLayout.Clothes).Find(StoreObject!).GetChild(position);

    private int ServerCurrency(string name)
    {
        int amount = 0;
        EditPlayer(p => amount = p.Currency(name));
        return amount;
    }

    private int Owned(int cloth)
    {
        int owned = 0;
        EditPlayer(p => owned = p.Clothes.TryGetValue(cloth, out var c) ? c.Num : 0);
        return owned;
    }

    private void ChooseCloth(int position)
    {
        Tap(StoreExchangeItemLayout.Choose.Get(Cell(position)));
        // A cloth for some body types asks first.
        if (StoreObject!.FindChild("BodyChange(Clone)") is { ActiveSelf: true }) Pump(0.1);
    }

    private void BuyChosen()
    {
        Tap(StoreExchangeLayout.Buy.Get(StoreObject!));
        var prompt = StoreObject!.FindChild("Store_Buy_Prompt(Clone)")!;
        Assert.True(prompt.ActiveSelf, "no buy prompt");
        // Over the doll that tries the chosen cloth on, which would cover the prompt's buttons.
        OnScreen.AssertOver(prompt, StoreExchangeLayout.Body.Find(StoreObject!));
        Tap(StorePromptLayout.Buy.Get(prompt));
    }

    [Fact]
    public void From_the_hub_she_buys_a_cloth_after_a_price_sort_and_a_tag_search()
    {
        var store = Open();
        Kind(DressKind);
        var bar = store.Sortobj!;
        Tap(SortAndSearchLayout.Sort.Get(bar));
        Tap(SortAndSearchLayout.Price.Get(bar));
        // The coin dresses from the dearest, then the diamond ones.
        Assert.Equal([4020106, 4020108, 4020107], Shown());

        Tap(SortAndSearchLayout.Search.Get(bar));
        var pink = SortAndSearchLayout.TagList.Find(bar).FindChild("910004")!;
        Tap(pink.GetComponent<Button>()!);
        Tap(SortAndSearchLayout.Ok.Get(bar));
        Pump(0.2);
        // The Rose Tea Dress and the Macaron Frock are pink; the search lists them in table order.
        Assert.Equal([4020106, 4020107], Shown());

        int coins = ServerCurrency("coin"), before = Owned(1000011);
        ChooseCloth(0);
        BuyChosen();
        Assert.True(World.Driver.PumpUntil(() => !store.isBuy, 5), "no reply");
        Assert.Equal(coins - 800, ServerCurrency("coin"));
        Assert.Equal(coins - 800, UserPlayer.Instance.Coin);
        Assert.Equal(before + 1, Owned(1000011));
        // The cell shows the new count in place.
        Assert.EndsWith((before + 1).ToString(CultureInfo.InvariantCulture), Cell(0).GetComponent<LotteryIconItem>()!.CanUsingNum!.Content);
        Assert.Equal(1, Sent("buy_product"));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(0, HairKind, 0, "1200", 4020101)]    // no discount: the list price
    [InlineData(79, MaterialKind, 0, "62", 4020001)] // 21 % of 300
    [InlineData(87, HairKind, 3, "116", 4020104)]    // 13 % of 900
    public void Prices_are_the_servers_percentage_of_the_list_price_in_single_precision_and_charged_so(int fix, int kind, int position, string price, int row)
    {
        var store = Open(fix);
        if (kind != HairKind) Kind(kind);
        bool materials = kind == MaterialKind;
        var cell = Cell(position, materials);
        string shown = materials ? StoreExchangeMateriaLayout.Price.Get(cell).Content : StoreExchangeItemLayout.Price.Get(cell).Content;
        Assert.Equal(price, shown);
        Assert.Equal(row, store.intList![position].Id);

        int coins = ServerCurrency("coin");
        if (materials) Tap(StoreExchangeMateriaLayout.Choose.Get(cell));
        else ChooseCloth(position);
        BuyChosen();
        Assert.True(World.Driver.PumpUntil(() => !store.isBuy, 5), "no reply");
        int paid = int.Parse(price, CultureInfo.InvariantCulture);
        Assert.Equal(coins - paid, ServerCurrency("coin"));
        Assert.Equal(coins - paid, UserPlayer.Instance.Coin);
    }

    [Fact]
    public void Clothes_she_lacks_come_before_the_ones_she_owns_until_the_search_panel_has_been_open()
    {
        EditPlayer(p => p.Clothes[OwnedHair] = new OwnedCloth { Num = 1 });
        var store = Open();
        // She also starts with the fifth row's hair: the owned two keep their table order after the rest.
        Assert.Equal([4020102, 4020103, 4020104, 4020101, 4020105], Shown());
        Assert.Equal(OwnedHair, store.IconList![3].id);

        var bar = store.Sortobj!;
        Tap(SortAndSearchLayout.Search.Get(bar));
        Tap(SortAndSearchLayout.Close.Get(bar));
        Kind(DressKind);
        Kind(HairKind);
        Assert.Equal(HairRows, Shown());
    }

    [Fact]
    public void A_kind_whose_rows_are_all_closed_shows_an_empty_grid()
    {
        Open(beforeOpening: () => EditPlayer(p => p.ExchangeStoreClosed = [.. HairRows]));
        Assert.Empty(Shown());
        Kind(DressKind);
        Assert.Equal(3, Shown().Count);
    }

    [Fact]
    public void A_refused_close_list_prompts_and_the_store_opens_with_nothing_closed()
    {
        Open(beforeOpening: () =>
        {
            EditPlayer(p => p.ExchangeStoreClosed = [.. HairRows]);
            Script("get_close_list", result: 19003);
        });
        Assert.True(ErrorPromptShown);
        Assert.Equal(5, Shown().Count);
    }

    [Fact]
    public void Two_quick_buy_presses_send_one_purchase_and_leaving_waits_for_its_answer()
    {
        var store = Open();
        World.Server.Faults.Add("buy_product", Fault.HoldFor(TimeSpan.FromSeconds(1)));
        ChooseCloth(0);
        var row = store.intList![store.indexInt];
        int cloth = row.GoodsId, price = store.PrecentGoodsPrice(row.GoodsPrice), owned = Owned(cloth), coins = ServerCurrency("coin");
        BuyChosen();
        Assert.True(store.isBuy);
        // A second press of the prompt's buy that reaches the store while the purchase is out, as the busy cover
        // and the input hold let none through by taps.
        Gala.Client.Foundation.Events.EventDispatch.Instance.TriggerEvent(StoreExchange.StorePromptEvent, "Buy", 0);
        BuyChosen();
        Tap(StoreExchangeLayout.Exit.Get(StoreObject!));
        Assert.True(StoreObject is { ActiveSelf: true });

        Assert.True(World.Driver.PumpUntil(() => !store.isBuy, 5), "no reply");
        // Counted once the answers are in: a second request queued behind the first would be sent only now.
        Pump(1.5);
        Assert.Equal(1, Sent("buy_product"));
        Assert.Equal((owned + 1, coins - price), (Owned(cloth), ServerCurrency("coin")));
        // Under the reward's pop-up, leaving now goes.
        store.Exit();
        Stage.Step(2);
        Assert.False(store.IsAlive());
    }

    [Theory]
    [InlineData("coin", 0)]      // a coin hair, 20148
    [InlineData("diamond", 2)]   // the diamond hair, 21201
    public void Too_few_coins_or_diamonds_prompt_and_send_nothing(string currency, int position)
    {
        var store = Open();
        ChooseCloth(position);
        MonetaryMgr.Instance.SetCurrency(currency, 0);
        BuyChosen();
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 2), "no prompt");
        Assert.Equal(0, Sent("buy_product"));
        Assert.Equal(position, store.indexInt);
    }

    [Fact]
    public void A_refused_purchase_prompts_and_leaves_balances_and_wardrobe_as_they_were()
    {
        var store = Open();
        ChooseCloth(0);
        int coins = UserPlayer.Instance.Coin;
        Script("buy_product", result: 19003);
        BuyChosen();
        Assert.True(World.Driver.PumpUntil(() => !store.isBuy && ErrorPromptShown, 5), "no prompt");
        Assert.Equal(coins, UserPlayer.Instance.Coin);
        Assert.EndsWith("0", Cell(0).GetComponent<LotteryIconItem>()!.CanUsingNum!.Content);
    }
}
