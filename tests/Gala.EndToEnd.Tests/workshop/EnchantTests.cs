/*
 * Plays the workshop's enchanting mode by taps and compares what the client shows with what the
 * server answers. Tests start with Hold, which sets the player's clothes and money on the server,
 * and go on to Open, which loads the hub, enters the workshop and fills _screen; until then
 * _screen is null. A craft is followed by pumping until the client's own state changes, and then
 * both sides are read. Refusals are staged by adding a fault under the command's name before the
 * press.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Workshop;

/// <summary>The fixture player enchants her clothes by taps, against the real server.</summary>
public sealed class EnchantTests() : CraftWorld("gala-enchant-")
{
    // With an enchant effect: the ballgown (its own price, 200), the veiled hat (hats: 50), a skin (150) and a
    // perfume; the star cloak has an effect but no enchant effect.
    private const int Ballgown = 1000122, Hat = 1000141, Skin = 1000063, Perfume = 1000164, Cloak = 1000127;
    /// <summary>
    /// Passed to the base Hold both as the clothes held and as those cleared, so the counts start
    /// from one whatever the fixture had.
    /// </summary>
    private static readonly int[] Clothes = [Ballgown, Hat, Skin, Perfume, Cloak];
    private CreatClothEnchant _screen = null!;

    /// <summary>
    /// Gives one fresh copy of the five clothes, then the money. The callback runs after the
    /// clothes are in the state, so indexing by id finds them; ids in enchanted should therefore
    /// come from Clothes.
    /// </summary>
    private void Hold(int money, params int[] enchanted) =>
        Hold(Clothes.ToDictionary(id => id, _ => 1), Clothes, more: state =>
        {
            state.Currencies["money_enchant"] = money;
            foreach (int id in enchanted) state.Clothes[id].IsEnchanted = 1;
        });

    private void Open()
    {
        // The id 0 names no cloth, so the screen opens with nothing picked. Readiness is the
        // component being there with its Dialog set.
        Open(eCreatType.CreatEft, 0, root => root.GetComponent<CreatClothEnchant>() is { Dialog: not null });
        _screen = Root.GetComponent<CreatClothEnchant>()!;
    }

    private static int TabOf(int cloth) => ShowClothType.TabOf(ClothModleMgr.Instance.ClothIdToClothModleGet(cloth)!.cCDType);

    private int ServerMoney() => ServerSays("refresh_player_data")["money_enchant"]!.GetValue<int>();

    /// <summary>
    /// The cloth must be in the server's list: a missing one throws here instead of reading as not
    /// enchanted.
    /// </summary>
    private bool ServerEnchanted(int cloth) => ServerSays("get_cloth_list")["cloth"]![Key(cloth)]!["is_enchanted"]!.GetValue<int>() == 1;

    private bool CraftOn => GameEnchantLayout.Craft.Get(Root).Interactable;

    [Fact]
    public void Only_clothes_with_an_enchant_effect_are_listed_skins_among_them_and_those_still_to_enchant_first()
    {
        Hold(300, Hat);
        Open();

        // Five clothes are held and three are expected: the cloak has no enchant effect, and the
        // perfume stays out although it has one.
        var listed = _screen.Tabs.Values.SelectMany(l => l).Select(i => i.id).ToList();
        Assert.Equal([Skin, Ballgown, Hat], listed.Order());
        Assert.Equal(TabOf(Hat), TabOf(Skin));
        // The hat was seeded as enchanted, so the skin, still to enchant, stands before it.
        Assert.Equal([Skin, Hat], _screen.Tabs[TabOf(Hat)].Select(i => i.id));
    }

    [Fact]
    public void Enchanting_spends_the_price_on_both_sides_marks_the_cloth_moves_it_last_and_keeps_the_craft_button_off()
    {
        Hold(300);
        Open();
        PickInList(Hat);
        Assert.Equal("-50", GameEnchantLayout.MoneyPrice.Get(Root).Content);
        PickInList(Skin);
        Assert.Equal("-150", GameEnchantLayout.MoneyPrice.Get(Root).Content);
        // Neither is enchanted yet. The order turns round after the craft, which shows that it
        // follows the enchanted state and not the id.
        Assert.Equal([Skin, Hat], _screen.Tabs[TabOf(Hat)].Select(i => i.id));
        Assert.True(CraftOn);

        Craft();
        TipLevel();
        // Waits on the client's copy of the cloth, which changes once the reply is handled; the
        // money and the server are read after that.
        Assert.True(World.Driver.PumpUntil(() => IconModleMgr.Intante.FindIconId(Skin)!.IsEnchant, 10), "the enchanting never came back");

        // 300 less the skin's 150 leaves 150 on the client and on the server.
        Assert.Equal((150, 150), (UserPlayer.Instance.Ingot, ServerMoney()));
        Assert.True(ServerEnchanted(Skin));
        Assert.Equal([Hat, Skin], _screen.Tabs[TabOf(Hat)].Select(i => i.id));
        Assert.Equal("Fairy Glow" + Language.Instance.Get(CreatClothEnchant.EnchantedText), ErrorShown());
        Assert.False(CraftOn);
    }

    [Fact]
    public void A_refusal_changes_nothing_and_enables_the_craft_button_again()
    {
        Hold(300);
        Open();
        // Added before the press, so the server answers the coming cloth_enchant with this result
        // code.
        World.Server.Faults.Add(EnchantHandlerName, Fault.ResultCode(70051));
        PickInList(Ballgown);
        Assert.Equal("-200", GameEnchantLayout.MoneyPrice.Get(Root).Content);
        Craft();
        // Checked with no pump since the press: the button goes off at once, so its coming on
        // again below marks the handled refusal.
        Assert.False(CraftOn);
        TipLevel();
        Assert.True(World.Driver.PumpUntil(() => CraftOn, 10), "the craft button stayed off");

        Assert.False(IconModleMgr.Intante.FindIconId(Ballgown)!.IsEnchant);
        Assert.Equal((300, 300), (UserPlayer.Instance.Ingot, ServerMoney()));
        Assert.False(ServerEnchanted(Ballgown));
    }

    private const string EnchantHandlerName = "cloth_enchant";

    [Fact]
    public void Exactly_the_price_enchants_and_leaves_nothing_on_both_sides()
    {
        // Exactly the ballgown's price, the lowest sum that passes; the next test holds 199, one
        // less.
        Hold(200);
        Open();
        PickInList(Ballgown);
        TipLevel();
        Craft();
        TipLevel();
        Assert.True(World.Driver.PumpUntil(() => IconModleMgr.Intante.FindIconId(Ballgown)!.IsEnchant, 10), "the enchanting never came back");

        Assert.Equal((0, 0), (UserPlayer.Instance.Ingot, ServerMoney()));
        Assert.True(ServerEnchanted(Ballgown));
    }

    [Fact]
    public void Too_little_money_prompts_and_sends_nothing()
    {
        Hold(199);
        Open();
        PickInList(Ballgown);
        TipLevel();
        Craft();
        Stage.Step(2);

        Assert.Equal(Language.Instance.Get("21211"), ErrorShown());
        // No check client exists, which stands for no command having gone out from the workshop.
        Assert.Null(HttpCheckClient.Intance);
        Assert.Equal(199, ServerMoney());
    }

    [Fact]
    public void A_press_with_nothing_picked_asks_for_a_cloth_and_sends_nothing()
    {
        Hold(300);
        Open();

        Craft();

        Assert.Equal(Language.Instance.Get(CreatClothColor.NothingPickedText), PromptText(_screen));
        Assert.Null(HttpCheckClient.Intance);
    }

    [Fact]
    public void The_switch_pressed_twice_hides_then_shows_the_effect_and_a_new_pick_switches_it_on()
    {
        Hold(300);
        Open();
        var said = new List<bool>();
        // Records what the switch announces, in order, so two taps must give false and then true.
        EventDispatch.Instance.AddEvent<bool>(CreatEvents.ChangeEffect, said.Add);
        var knob = CreatEnchantLayout.Knob.Find(_screen.Switch!.SceneObject).Transform;

        TestInput.Tap(_screen.Switch.SceneObject);
        Assert.Equal(CreatEnchant.vBack, knob.AnchoredPosition3D);
        TestInput.Tap(_screen.Switch.SceneObject);

        Assert.Equal([false, true], said);
        Assert.Equal(CreatEnchant.vFore, knob.AnchoredPosition3D);
        // A third tap hides the effect again, so that the pick below has something to switch on.
        TestInput.Tap(_screen.Switch.SceneObject);
        PickInList(Ballgown);
        Assert.True(_screen.Switch.isShowEft);
        Assert.Equal(CreatEnchant.vFore, knob.AnchoredPosition3D);
        // The dispatcher is reached through a shared instance, so the handler is taken off again.
        // Delegates made twice from said.Add compare equal.
        EventDispatch.Instance.RemoveEvent<bool>(CreatEvents.ChangeEffect, said.Add);
    }
}
