/*
 * Drives purchases in the workshop scene by simulated taps and compares the result in the client's
 * state, in the widgets and in the server's own answers. Setup starts a server world, seeds the
 * fixture player, loads to the hub and opens the workshop, and the tests depend on that order. The
 * scene is opened with no mode chosen, so the material tests put a cost line on screen themselves
 * by raising the event, then tap its picture to open the prompt. A purchase finishes only while
 * the driver is pumped, so the tests wait for a visible change before they assert.
 */
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Workshop;

/// <summary>The fixture player buys materials and coins in the workshop by taps, against the real server.</summary>
public sealed class WorkshopPurchaseTests : IAsyncLifetime
{
    /// <summary>
    /// Material ids, used both to find the client's material and, as invariant text, as keys in the
    /// server's material list. Thread is sold as two for 300 coins, Dust at 400 apiece.
    /// </summary>
    private const int Thread = 2000001, Dust = 2000007;
    private World _world = null!;
    private SceneObject _root = null!;

    public async Task InitializeAsync()
    {
        // xUnit makes a new instance of the class for each test, so each one starts with its own
        // world and freshly seeded player, and no purchase carries over to the next.
        _world = await World.StartAsync(new WorldOptions
        {
            Shipped = RepoFiles.Shipped, ServerShipped = RepoFiles.Shipped, Prefix = "gala-workshop-buy-", PasswordIterations = 1_000,
        });
        FixturePlayer.Seed(_world.Driver);
        Assert.True(FixturePlayer.LoadToHub(_world.Driver), $"stayed in {Scenes.Active}");
        // CreatNone adds no mode screen, so nothing but the test fills the cost lines. The scene
        // change runs through the loading scene, hence the pumping with a limit of 30 and the two
        // frames before the root is looked up.
        CreatLogic.OpenThroughLoading(eCreatType.CreatNone);
        Assert.True(_world.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNenchant, 30), $"stayed in {Scenes.Active}");
        _world.Stage.Step(2);
        _root = SceneObject.Find(ScenceName.SNenchant)!;
    }

    public async Task DisposeAsync() => await _world.DisposeAsync();

    /// <summary>
    /// Asks the server directly, under the player's uid, so the answer does not depend on what the
    /// client has cached or shown.
    /// </summary>
    private JsonObject ServerSays(string command) => _world.Driver.Send(command, new JsonObject { ["uid"] = UserPlayer.Instance.uid });

    /// <summary>
    /// The server keys the list by id and sends the amount as a string, so it is parsed here. A
    /// material missing from the list counts as zero held.
    /// </summary>
    private int ServerHolds(int material) =>
        ServerSays("get_material_list")["material"]?[material.ToString(System.Globalization.CultureInfo.InvariantCulture)]?["num"]?.GetValue<string>() is { } n
            ? int.Parse(n, System.Globalization.CultureInfo.InvariantCulture) : 0;

    /// <summary>
    /// The currency comes as a JSON number, unlike the material amounts, and a missing key fails
    /// the test instead of reading as zero.
    /// </summary>
    private int ServerCurrency(string key) => ServerSays("refresh_player_data")[key]!.GetValue<int>();

    /// <summary>
    /// Puts a material in cost slot 0 with the needed amount. The client's held number is first set
    /// from the server, so both sides start equal and the slot draws the right "held/need". The
    /// caller keeps the returned object because a purchase updates its HoldNum in place.
    /// </summary>
    private Materia ShowLine(int id, int need)
    {
        var materia = MateriaStream.Instance.GetMateria(id)!;
        materia.HoldNum = ServerHolds(id);
        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatMateril, 0, materia, need);
        return materia;
    }

    /// <summary>
    /// Opens the prompt of slot 0 and taps plus the given number of times. The count starts at 1,
    /// so plus: 3 asks for four. Single also checks that one tap made exactly one prompt, and the
    /// search includes inactive objects.
    /// </summary>
    private SceneObject OpenPrompt(int plus)
    {
        TestInput.Tap(GameEnchantLayout.SlotPicture.Get(_root, 0));
        var prompt = GameEnchantLayout.Costs.Find(_root).GetComponentsInChildren<Transform>(true)
            .Select(t => t.SceneObject).Single(o => o.Name == "BuyMaterialPrompt(Clone)");
        for (int i = 0; i < plus; i++) TestInput.Tap(BuyMaterialPromptLayout.Plus.Get(prompt));
        return prompt;
    }

    [Fact]
    public void Buying_four_of_a_two_for_300_line_spends_600_coins_and_adds_four_on_both_sides()
    {
        var materia = ShowLine(Thread, 5);
        int coins = UserPlayer.Instance.Coin, held = materia.HoldNum;
        Assert.Equal(coins, ServerCurrency("coin"));
        int refreshes = 0;
        Action refreshed = () => refreshes++;
        // The delegate is kept in a variable so that the same one can be removed again after the
        // purchase.
        EventDispatch.Instance.AddEvent(CreatEvents.BuyMaterialCost, refreshed);

        var prompt = OpenPrompt(plus: 3);
        // One plus three taps gives 4, which is two bundles of two: 2 x 300 = 600.
        Assert.Equal(("4", "600"), (BuyMaterialPromptLayout.Count.Get(prompt).Content, BuyMaterialPromptLayout.Price.Get(prompt).Content));
        TestInput.Tap(BuyMaterialPromptLayout.Buy.Get(prompt));
        // The tap only sends the request. The coin amount changes when the answer is handled, so
        // that change is the signal to go on.
        Assert.True(_world.Driver.PumpUntil(() => UserPlayer.Instance.Coin != coins), "the purchase never came back");
        EventDispatch.Instance.RemoveEvent(CreatEvents.BuyMaterialCost, refreshed);

        Assert.False(prompt.IsAlive());
        Assert.Equal(coins - 600, UserPlayer.Instance.Coin);
        Assert.Equal(held + 4, materia.HoldNum);
        Assert.Equal($"{held + 4}/5", GameEnchantLayout.SlotCount.Get(_root, 0).Content);
        // One purchase raises the refresh event once; a second listener call here would mean the
        // cost line is refreshed twice.
        Assert.Equal(1, refreshes);
        Assert.Equal((coins - 600).ToString(System.Globalization.CultureInfo.InvariantCulture), GameEnchantLayout.MoneyHold.Get(_root).Content);
        // The reward pop-up is made under the same costs object as the prompt, and is searched for
        // with inactive objects included.
        var reward = GameEnchantLayout.Costs.Find(_root).GetComponentInChildren<MateriaReward>(true);
        Assert.NotNull(reward);
        Assert.Equal(("Silk Thread", "x 4"), (reward!.texName!.Content, reward.texNum!.Content));

        // Asks the server again, since the client checks above would also pass if the client had
        // only changed its own numbers.
        Assert.Equal(held + 4, ServerHolds(Thread));
        Assert.Equal(coins - 600, ServerCurrency("coin"));
    }

    /// <summary>
    /// The client lets the tap through although the coins do not suffice, so the refusal comes back
    /// as an error window. Client, widgets and server must then all still show the amounts from
    /// before.
    /// </summary>
    [Fact]
    public void A_refused_purchase_shows_the_error_and_changes_nothing()
    {
        // The prompts' window levels, as the first scene places them in a real start.
        if (SceneObject.Find(GameObjectDont.RootName) is null)
            Resources.Load<Template>(ScreenContracts.PersistentRoot)!.Instantiate().Name = GameObjectDont.RootName;
        _world.Stage.Step();
        // Thirteen at 400 is more than the fixture player's coins.
        var materia = ShowLine(Dust, 2);
        int coins = UserPlayer.Instance.Coin, held = materia.HoldNum;
        // Guards the premise: 13 x 400 = 5200 must exceed the player's coins. If the fixture grows
        // richer, this fails here and not in a puzzling way further down.
        Assert.True(13 * 400 > coins);
        // Twelve taps on top of the starting 1 make thirteen.
        var prompt = OpenPrompt(plus: 12);
        TestInput.Tap(BuyMaterialPromptLayout.Buy.Get(prompt));

        // The window entry can exist while its object is destroyed or hidden, so the wait asks for
        // one that is alive and active.
        Assert.True(_world.Driver.PumpUntil(() => UIViewWindows.mDicWindows.TryGetValue(HttpLoop.TipKey, out var tip)
            && tip.windows.IsAlive() && tip.windows!.ActiveSelf), "no error was shown");
        Assert.Equal("Not enough coins.", UIViewWindows.mDicWindows[HttpLoop.TipKey].windows!.GetComponentsInChildren<Text>(true).First().Content);
        Assert.Equal((coins, held), (UserPlayer.Instance.Coin, materia.HoldNum));
        Assert.Equal($"{held}/2", GameEnchantLayout.SlotCount.Get(_root, 0).Content);
        // The reward pop-up appears only on success, so its absence shows that the refusal did not
        // take the success path.
        Assert.Null(GameEnchantLayout.Costs.Find(_root).GetComponentInChildren<MateriaReward>(true));
        Assert.Equal((coins, held), (ServerCurrency("coin"), ServerHolds(Dust)));
    }

    [Fact]
    public void The_money_widget_buys_coins_for_diamonds_through_the_shops_prompt()
    {
        // The purchase counters are static client state, so they are set here to give the prompt a
        // known start.
        PlayerInfo.coinBuyTotal = 5;
        PlayerInfo.coinBuyCount = 0;
        int coins = UserPlayer.Instance.Coin, diamonds = UserPlayer.Instance.Masonry;

        TestInput.Tap(GameEnchantLayout.Money.Get(_root));
        // The prompt is registered under the shop's window key and is there right after the tap,
        // without pumping.
        var prompt = UIViewWindows.mDicWindows[Gala.Client.Shop.ShopManage.WindowKey].windows!;
        Assert.Equal("Buy coins", RefreshPromptLayout.Title.Get(prompt).Content);
        Assert.Equal("Spend diamonds for 10000 coins?", RefreshPromptLayout.Body.Get(prompt).Content);
        Assert.Equal("20", RefreshPromptLayout.PriceText.Get(prompt).Content);
        TestInput.Tap(RefreshPromptLayout.Continue.Get(prompt));
        Assert.True(_world.Driver.PumpUntil(() => UserPlayer.Instance.Coin != coins), "the coin purchase never came back");

        Assert.Equal((coins + 10000, diamonds - 20), (UserPlayer.Instance.Coin, UserPlayer.Instance.Masonry));
        Assert.Equal((coins + 10000).ToString(System.Globalization.CultureInfo.InvariantCulture), GameEnchantLayout.MoneyHold.Get(_root).Content);
        // One purchase takes the count from the 0 set above to 3, so it is not simply raised by
        // one.
        Assert.Equal(3, PlayerInfo.coinBuyCount);
        Assert.Equal((coins + 10000, diamonds - 20), (ServerCurrency("coin"), ServerCurrency("diamond")));
    }
}
