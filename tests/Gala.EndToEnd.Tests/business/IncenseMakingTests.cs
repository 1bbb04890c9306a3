/*
 * Drives the incense tab by simulated taps and compares what the client shows with what the test
 * server stores. Each test starts from IncenseTab, which prepares the player, opens the room and
 * selects the tab; ChooseFirstRecipe then gives the slots a material to buy. Stock and coins are
 * read on the client and on the server, so a purchase booked on one side alone fails.
 */
using System.Globalization;
using Gala.Client.Business;
using Gala.Client.Codex;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The incense tab by taps against the server: a make with no recipe chosen, a refused making that re-arms the
/// button, and a recipe material bought at the player's price percentage, counted from one up, or refused.
/// </summary>
public sealed class IncenseMakingTests : PerfumeTest
{
    /// <summary>
    /// The material behind recipe slot 1; stock held, bought and refused is counted by this id.
    /// </summary>
    private const int Silk = 2000001;

    private static SceneObject? Room => SceneObject.Find("IncenseFragranceRoom(Clone)");
    private static IncenseFragranceRoomView RoomView => Room!.GetComponent<IncenseFragranceRoomView>()!;
    private static SceneObject? BuyPrompt => SceneObject.Find("BuyMaterialPrompt(Clone)");

    /// <summary>The incense tab of the room from the reception.</summary>
    private SceneObject IncenseTab(int percent = 100, params (int Material, int Num)[] held)
    {
        // The percentage goes into the stored player before the reception opens, and into the
        // client's static cost once the room stands, so both sides reckon with the same figure.
        EditPlayer(p => p.CodexPricePercent = percent);
        var reception = EnterReception(OpenQuickly(held));
        Tap(CustomsHospitalityPageLayout.DesignHouse.Get(reception));
        Assert.True(World.Driver.PumpUntil(() => Room is { ActiveInHierarchy: true }, 5), "no room");
        Pump(0.5);
        IllustrationsSeasou.IllustrationsLgc.cost = percent;
        Tap(IncenseFragranceRoomLayout.IncenseTab.Get(Room!));
        return Room!;
    }

    /// <summary>
    /// Reads the server's balance through the edit callback, which changes nothing here;
    /// UserPlayer.Instance.Coin is the client's figure.
    /// </summary>
    private int Coins()
    {
        int coins = 0;
        EditPlayer(p => coins = p.Currency("coin"));
        return coins;
    }

    /// <summary>
    /// Inactive cells are passed over; First throws if no recipe is listed.
    /// </summary>
    private void ChooseFirstRecipe() => Tap(IncenseListItemLayout.Button.Get(RoomView.recipeCells.First(c => c.ActiveSelf)));

    [Fact]
    public void Make_with_no_recipe_chosen_sends_nothing_and_a_refused_making_arms_the_button_again()
    {
        var room = IncenseTab(held: (Silk, 1));
        var make = IncenseFragranceRoomLayout.Make.Get(room);
        Tap(make);
        Pump(0.5);
        Assert.Equal(0, Sent(IncenseFragranceRoomView.MakeCommand));
        Assert.True(make.Interactable);

        ChooseFirstRecipe();
        // The refusal is scripted before the tap, so it meets the request. The button goes dead
        // with the tap and must be live again once the prompt shows.
        Script(IncenseFragranceRoomView.MakeCommand, result: Gala.Server.Protocol.ResultCodes.CoinsShort);
        Tap(make);
        Assert.False(make.Interactable);
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no error prompt");
        Assert.True(make.Interactable);
        Assert.Equal((1, 1), (Stored(Silk), ClientHeld(Silk)));
    }

    [Fact]
    public void A_material_bought_from_a_slot_costs_the_unit_price_at_her_percentage_and_the_count_never_drops_below_one()
    {
        var room = IncenseTab(percent: 80);
        ChooseFirstRecipe();
        Tap(IncenseFragranceRoomLayout.Slot.Get(room, 1));
        var prompt = BuyPrompt!;
        var minus = BuyMaterialPromptLayout.Minus.Get(prompt);
        Assert.False(minus.Interactable);
        // Two threads for 300: 150 each, 120 at 80 percent.
        Assert.Equal(("1", "120"), (BuyMaterialPromptLayout.Count.Get(prompt).Content, BuyMaterialPromptLayout.Price.Get(prompt).Content));
        // Three up from 1 and three down return to 1, where minus goes dead again; three more up
        // give 4 x 120 = 480.
        for (int i = 0; i < 3; i++) Tap(BuyMaterialPromptLayout.Plus.Get(prompt));
        Assert.True(minus.Interactable);
        for (int i = 0; i < 3; i++) Tap(minus);
        Assert.False(minus.Interactable);
        Assert.Equal("1", BuyMaterialPromptLayout.Count.Get(prompt).Content);
        for (int i = 0; i < 3; i++) Tap(BuyMaterialPromptLayout.Plus.Get(prompt));
        Assert.Equal(("4", "480"), (BuyMaterialPromptLayout.Count.Get(prompt).Content, BuyMaterialPromptLayout.Price.Get(prompt).Content));

        // Both balances are noted before the purchase, because each side is checked against its
        // own starting figure.
        int coins = Coins(), shown = UserPlayer.Instance.Coin;
        Tap(BuyMaterialPromptLayout.Buy.Get(prompt));
        Assert.True(World.Driver.PumpUntil(() => ClientHeld(Silk) == 4, 5), "the thread was not credited");
        Assert.False(prompt.IsAlive());
        Assert.Equal((4, coins - 480), (Stored(Silk), Coins()));
        Assert.Equal(shown - 480, UserPlayer.Instance.Coin);
        // Held over needed: four threads in stock where the recipe takes one.
        Assert.Equal("4/1", IncenseFragranceRoomLayout.SlotCount.Get(room, 1).Content);
    }

    [Fact]
    public void A_refused_purchase_changes_nothing()
    {
        var room = IncenseTab();
        ChooseFirstRecipe();
        Tap(IncenseFragranceRoomLayout.Slot.Get(room, 1));
        // Only the buy request is answered by script; the prompt before it opens as usual.
        Script(Game.Sockets.HttpTcpPort.Buy_Product, result: Gala.Server.Protocol.ResultCodes.CoinsShort);
        int coins = Coins(), shown = UserPlayer.Instance.Coin;
        Tap(BuyMaterialPromptLayout.Buy.Get(BuyPrompt!));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no error prompt");
        Assert.Equal((0, 0, coins, shown), (Stored(Silk), ClientHeld(Silk), Coins(), UserPlayer.Instance.Coin));
        Assert.Equal("0/1", IncenseFragranceRoomLayout.SlotCount.Get(room, 1).Content);
    }
}
