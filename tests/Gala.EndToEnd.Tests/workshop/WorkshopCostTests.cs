/*
 * Drives the loaded workshop scene through the events a crafting screen raises and checks what its
 * cost area shows in answer. The scene is opened in mode CreatNone, so the tests announce recipe
 * lines with CreatMateril and prices with CreatCostMoney themselves. They then tap widgets or
 * write to UserPlayer, and read the result back through the layout accessors, which look things up
 * beneath _root. The language, the crafting mode, the player and the materials are reached through
 * static members, so their values have to be in place before the step that reads them.
 */
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Devtools;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Workshop;
using Gala.Engine;
using Main.SuitSpace;

namespace Gala.EndToEnd.Tests.Workshop;

/// <summary>The material slots, their purchase prompt and the money widget on the shipped workshop, by the taps a player makes.</summary>
public sealed class WorkshopCostTests : ShippedWorld
{
    private readonly SceneObject _root;

    /// <summary>
    /// xUnit constructs the class anew for each test case, so every case starts from its own scene
    /// load. Language, money and mode are set before Scenes.Load so that the widgets find them when
    /// they start, and two steps pass before the tests touch anything.
    /// </summary>
    public WorkshopCostTests()
    {
        Language.LaZH = "English";
        WorkshopCostShow.FixtureMoney();
        GameEnchantScene.Register();
        CreatLogic.Instance.CreatType = eCreatType.CreatNone;
        Scenes.Load(ScenceName.SNenchant);
        Stage.Step(2);
        _root = SceneObject.Find(ScenceName.SNenchant)!;
    }

    /// <summary>
    /// Slots count from 0. A null materia is the form that empties a slot, and the tests pass it
    /// with a need of 0.
    /// </summary>
    private static void Line(int slot, Materia? materia, int need) => EventDispatch.Instance.TriggerEvent(CreatEvents.CreatMateril, slot, materia, need);

    /// <summary>
    /// Sets the held count on the object MateriaStream hands out, so the id must exist there: a
    /// null result would throw on the next line.
    /// </summary>
    private static Materia Held(int id, int held)
    {
        var materia = MateriaStream.Instance.GetMateria(id)!;
        materia.HoldNum = held;
        return materia;
    }

    /// <summary>
    /// Searches again on each read and includes inactive objects, so null means that no prompt
    /// exists under the cost area, not merely that one is hidden.
    /// </summary>
    private SceneObject? Prompt => GameEnchantLayout.Costs.Find(_root).GetComponentsInChildren<Transform>(true)
        .Select(t => t.SceneObject).FirstOrDefault(o => o.Name == "BuyMaterialPrompt(Clone)");

    [Fact]
    public void A_recipe_of_three_lines_shows_three_slots_with_picture_name_and_held_over_needed()
    {
        // Checks all six slots before any line is announced, so the hidden slots further down
        // cannot be confused with slots that were never looked at.
        Assert.All(Enumerable.Range(0, 6), i => Assert.False(GameEnchantLayout.Slot.Find(_root, i).ActiveSelf));
        Line(0, Held(2000001, 3), 5);
        Line(1, Held(2000002, 0), 1);
        Line(2, Held(2000003, 7), 2);
        for (int i = 3; i < 6; i++) Line(i, null, 0);

        Assert.Equal([true, true, true, false, false, false], Enumerable.Range(0, 6).Select(i => GameEnchantLayout.Slot.Find(_root, i).ActiveSelf));
        // The held count is not capped at the need: 7 held for a need of 2 reads "7/2".
        Assert.Equal(["3/5", "0/1", "7/2"], Enumerable.Range(0, 3).Select(i => GameEnchantLayout.SlotCount.Get(_root, i).Content));
        Assert.Equal("Silk Thread", GameEnchantLayout.SlotName.Get(_root, 0).Content);
        Assert.NotNull(GameEnchantLayout.SlotPicture.Get(_root, 0).SceneObject.GetComponent<RawImage>()!.Material?.MainTex);

        // A line without material hides its slot again.
        Line(1, null, 0);
        Assert.False(GameEnchantLayout.Slot.Find(_root, 1).ActiveSelf);
    }

    [Fact]
    public void A_material_not_for_sale_is_described_instead_of_offered()
    {
        // Built by hand rather than fetched from MateriaStream, so the text the notice must repeat
        // is known here.
        var unsold = new Materia(2009999, 0, 1) { name = "Moon Dust", infomation = "Only found, never sold." };
        Line(0, unsold, 2);
        TestInput.Tap(GameEnchantLayout.SlotPicture.Get(_root, 0));

        Assert.Null(Prompt);
        // Single also fails if the tap opened two notices.
        var note = GameEnchantLayout.Costs.Find(_root).GetComponentsInChildren<Transform>(true)
            .Select(t => t.SceneObject).Single(o => o.Name == "InterviewParty(Clone)");
        Assert.Equal("Only found, never sold.", SuitBodyPromptLayout.NoticeText.Get(note).Content);
        Assert.Equal(TextAnchor.MiddleCenter, SuitBodyPromptLayout.NoticeText.Get(note).Alignment);
        TestInput.Tap(SuitBodyPromptLayout.NoticeClose.Get(note));
        Stage.Step();
        Assert.False(note.IsAlive());
    }

    [Fact]
    public void The_prompt_counts_up_and_down_and_minus_stops_at_one()
    {
        Line(0, Held(2000001, 3), 5);
        TestInput.Tap(GameEnchantLayout.SlotPicture.Get(_root, 0));
        var prompt = Prompt!;
        var minus = BuyMaterialPromptLayout.Minus.Get(prompt);
        // A local function, so each call reads both labels afresh: "2 300" is a count of 2 and a
        // total of 300, not a unit price.
        string Shown() => BuyMaterialPromptLayout.Count.Get(prompt).Content + " " + BuyMaterialPromptLayout.Price.Get(prompt).Content;

        // 300 for 2 is 150 a unit.
        Assert.Equal("1 150", Shown());
        // With the count at 1 the button itself is disabled, which is what keeps a player from
        // going lower.
        Assert.False(minus.Interactable);
        Assert.Equal("Silk Thread", BuyMaterialPromptLayout.Name.Get(prompt).Content);
        TestInput.Tap(BuyMaterialPromptLayout.Plus.Get(prompt));
        Assert.True(minus.Interactable);
        Assert.Equal("2 300", Shown());
        TestInput.Tap(minus);
        Assert.False(minus.Interactable);
        Assert.Equal("1 150", Shown());

        TestInput.Tap(BuyMaterialPromptLayout.Close.Get(prompt));
        Stage.Step();
        Assert.Null(Prompt);
    }

    [Fact]
    public void A_material_the_store_does_not_sell_costs_100_and_its_buy_button_only_closes()
    {
        // Taken before the tap, so the last checks can show that neither the coins nor the held
        // count moved although the buy button was pressed.
        int coins = UserPlayer.Instance.Coin;
        Line(0, Held(2000008, 1), 2);
        TestInput.Tap(GameEnchantLayout.SlotPicture.Get(_root, 0));
        var prompt = Prompt!;
        Assert.Equal("100", BuyMaterialPromptLayout.Price.Get(prompt).Content);

        TestInput.Tap(BuyMaterialPromptLayout.Buy.Get(prompt));
        Stage.Step(3);
        Assert.Null(Prompt);
        Assert.Equal(coins, UserPlayer.Instance.Coin);
        Assert.Equal(1, MateriaStream.Instance.GetMateria(2000008)!.HoldNum);
    }

    /// <summary>
    /// The columns are units in the store line, price of the whole line, percentage and expected
    /// unit price. In the second row 150 for 1 is 150 a unit, and 80 % of that is 120; in the
    /// fourth, 100 / 3 gives 33, and 90 % of 33 is 29.7, cut to 29.
    /// </summary>
    [Theory]
    [InlineData(2, 300, 100, 150)]
    [InlineData(1, 150, 80, 120)]
    [InlineData(1, 101, 80, 80)]   // 80.8, truncated
    [InlineData(3, 100, 90, 29)]   // 33 a unit at 90 %, not 100 at 90 % over 3 (30)
    [InlineData(5, 600, 100, 120)]
    [InlineData(3, 100, 100, 33)]  // the line's unit price is whole coins before the percentage
    public void The_unit_price_is_the_lines_unit_at_the_codex_percentage(int units, int price, int percent, int unit) =>
        Assert.Equal(unit, ShowCostMateril.UnitPriceOf(new StoreBil(1, units, price), percent));

    [Fact]
    public void The_gold_widget_shows_the_coins_the_price_and_the_diamonds_as_they_change()
    {
        var money = GameEnchantLayout.Money.Get(_root);
        Assert.Equal("5000", GameEnchantLayout.MoneyHold.Get(_root).Content);
        Assert.Equal("Cost", GameEnchantLayout.MoneyLabel.Get(_root).Content);
        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCostMoney, eCostType.CostGold, 800);
        Assert.Equal("-800", GameEnchantLayout.MoneyPrice.Get(_root).Content);

        // No Stage.Step stands between these writes and the checks, so the labels must follow
        // within the setter's own call.
        UserPlayer.Instance.Masonry = 77;
        Assert.Equal("77", GameEnchantLayout.MoneyMasonryText.Get(_root).Content);
        UserPlayer.Instance.Coin = 4321;
        Assert.Equal("4321", GameEnchantLayout.MoneyHold.Get(_root).Content);
        // An enchant-money change leaves a gold widget's holding alone.
        UserPlayer.Instance.Ingot = 9;
        Assert.Equal("4321", GameEnchantLayout.MoneyHold.Get(_root).Content);
        Assert.Equal(eCostType.CostGold, money.Type);
    }

    [Fact]
    public void An_enchant_price_turns_the_gold_widget_for_good_and_shows_the_enchant_money_at_once()
    {
        var money = GameEnchantLayout.Money.Get(_root);
        var at = money.Transform.LocalPosition;
        // Written while the widget still shows gold, so the 240 expected below has to be fetched
        // at the switch itself; no later change of Ingot would bring it in.
        UserPlayer.Instance.Ingot = 240;

        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCostMoney, eCostType.CostIngot, 120);

        Assert.Equal(eCostType.CostIngot, money.Type);
        Assert.Equal("-120", GameEnchantLayout.MoneyPrice.Get(_root).Content);
        Assert.Equal("240", GameEnchantLayout.MoneyHold.Get(_root).Content);
        Assert.Equal("1_huobi_5", GameEnchantLayout.MoneyIcon.Get(_root).Sprite?.Name);
        Assert.Equal(at.Y + ShowCostMoney.IngotRise, money.Transform.LocalPosition.Y);
        Assert.False(GameEnchantLayout.MoneyMasonry.Find(_root).ActiveSelf);
        Assert.False(GameEnchantLayout.MoneyGoldPart.Find(_root).ActiveSelf);
        Assert.False(money.SceneObject.GetComponent<Button>()!.Enabled);

        // A gold price arriving afterwards must neither turn the type back nor move the widget: it
        // stays exactly one IngotRise from where it began.
        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCostMoney, eCostType.CostGold, 800);
        Assert.Equal(eCostType.CostIngot, money.Type);
        Assert.Equal(at.Y + ShowCostMoney.IngotRise, money.Transform.LocalPosition.Y);
        // The coin change has to be ignored and the ingot change followed, which tells a widget
        // that really switched from one that only kept an old text.
        UserPlayer.Instance.Coin = 1;
        Assert.Equal("240", GameEnchantLayout.MoneyHold.Get(_root).Content);
        UserPlayer.Instance.Ingot = 200;
        Assert.Equal("200", GameEnchantLayout.MoneyHold.Get(_root).Content);
    }

    [Fact]
    public void A_recover_widget_shows_the_recover_amount_on_any_change()
    {
        var money = GameEnchantLayout.Money.Get(_root);
        // Sets the type directly, without a price event, so the holding is only expected to be
        // right after the next change of a player value.
        money.mType = eCostType.CostRecover;
        UserPlayer.Instance.Recevor = 31;
        Assert.Equal("31", GameEnchantLayout.MoneyHold.Get(_root).Content);
        // The diamond label takes the 5 while the holding stays at the recover amount, 31.
        UserPlayer.Instance.Masonry = 5;
        Assert.Equal(("31", "5"), (GameEnchantLayout.MoneyHold.Get(_root).Content, GameEnchantLayout.MoneyMasonryText.Get(_root).Content));
    }

    [Fact]
    public void The_widgets_come_up_without_a_complaint() =>
        Assert.DoesNotContain(Logged, e => e.Level >= LogLevel.Warning);
}
