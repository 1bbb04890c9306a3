/*
 * Plays the workshop's recolouring and restyling modes, in which a copy of one cloth is turned
 * into another of its variant group for materials and coins. Tests call Hold to set the server's
 * player, then Open with a mode and the cloth to focus, which fills _screen. PickInList chooses
 * the source and PickSlot the target among four slots, with the source in slot 0. After a craft
 * the tests pump until the client's counts change or a prompt shows, then compare clothes,
 * materials and coins on both sides. Faults added by command name stage refusals and lost replies.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;
using Gala.LocalWorld;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Workshop;

/// <summary>The fixture player recolours and restyles clothes by taps, against the real server.</summary>
public sealed class RecolourTests() : CraftWorld("gala-recolour-")
{
    // The heels' colour group, in table order, and the gowns' group of two; the dresses' style group of two.
    private const int Rose = 1000013, Midnight = 1000039, Recital = 1000107, Emerald = 1000120, Lavender = 1000121;
    private const int Everyday = 1000118, Apron = 1000124;
    /// <summary>
    /// Handed to the base Hold as the clothes to clear, so a variant that a test does not name is
    /// not owned at all.
    /// </summary>
    private static readonly int[] Variants = [Rose, Midnight, Recital, Emerald, Lavender, Everyday, Apron];
    private CreatClothColor _screen = null!;

    private void Hold(Dictionary<int, int> clothes, int thread = 10, int lace = 10, int ribbon = 10, int coins = 5000) =>
        Hold(clothes, Variants, thread, lace, ribbon, coins);

    /// <summary>
    /// Waits for the StarsPanel as well as the component, then keeps the screen. A clothId of 0
    /// opens it without a cloth in focus.
    /// </summary>
    private void Open(eCreatType mode, int clothId)
    {
        Open(mode, clothId, root => root.GetComponent<CreatClothColor>() is { StarsPanel: not null });
        _screen = Root.GetComponent<CreatClothColor>()!;
    }

    /// <summary>What each of the four slots shows: (name, owned) or null for a hidden slot.</summary>
    private (string Name, string Owned)?[] Slots() =>
        Enumerable.Range(0, CreatMakeDesignLayout.Slots).Select(i =>
            CreatMakeDesignLayout.Slot.Get(_screen.SlotsPanel!, i).SceneObject.ActiveSelf
                ? ((string, string)?)(CreatMakeDesignLayout.Name.Get(_screen.SlotsPanel!, i).Content, CreatMakeDesignLayout.Owned.Get(_screen.SlotsPanel!, i).Content)
                : null).ToArray();

    /// <summary>
    /// Slots count from 0. Slot 0 shows the source itself, so a target is in slot 1 or later.
    /// </summary>
    private void PickSlot(int slot) => TestInput.Tap(CreatMakeDesignLayout.Choose.Get(_screen.SlotsPanel!, slot));

    private string? PromptText() => PromptText(_screen);

    [Fact]
    public void Recolouring_the_last_copy_moves_it_to_the_variant_on_both_sides_and_shows_the_won_cloth_and_the_suit()
    {
        // Midnight costs two lace, one ribbon and 500 coins. Starting from 5 lace and 2 ribbon
        // should leave 3 and 1, and the 4 thread should stay as they are.
        Hold(new() { [Rose] = 1 }, thread: 4, lace: 5, ribbon: 2);
        Open(eCreatType.CreatColor, Rose);

        Assert.Equal(Rose, _screen.ClothInFocus);
        // The heels' group has three clothes, so the fourth slot is hidden. Recital appears under
        // the name Ivory.
        Assert.Equal([("Rose", "1"), ("Midnight", "0"), ("Ivory", "0"), null], Slots());
        // No target is picked yet, so the craft button is off.
        Assert.False(GameEnchantLayout.Craft.Get(Root).Interactable);
        int tab = ShowClothType.TabOf(ClothModleMgr.Instance.ClothIdToClothModleGet(Rose)!.cCDType);
        // This same dictionary is read again after the craft, so the test also needs the list to
        // be updated in place and not replaced.
        var tabs = GameEnchantLayout.ListPanel.Get(Root).DicClothIcon!;
        Assert.Contains(tabs[tab], i => i.id == Rose);

        PickSlot(1);
        Assert.True(GameEnchantLayout.Craft.Get(Root).Interactable);
        // Held over needed for the recipe's first line: 5 lace against 2.
        Assert.Equal("5/2", GameEnchantLayout.SlotCount.Get(Root, 0).Content);
        Craft();
        // The client counts Midnight once the reply is handled; the two steps after it let the
        // screen catch up before it is read.
        Assert.True(World.Driver.PumpUntil(() => Owns(Midnight) == 1, 10), "the recolouring never came back");
        Stage.Step(2);

        Assert.Equal((0, 1), (Owns(Rose), Owns(Midnight)));
        Assert.Equal((0, 1), (ServerOwns(Rose), ServerOwns(Midnight)));
        Assert.Equal((3, 1), (MateriaStream.Instance.GetMateria(Lace)!.HoldNum, MateriaStream.Instance.GetMateria(Ribbon)!.HoldNum));
        Assert.Equal((3, 1, 4), (ServerHolds(Lace), ServerHolds(Ribbon), ServerHolds(Thread)));
        Assert.Equal((4500, 4500), (UserPlayer.Instance.Coin, ServerCoins()));
        Assert.Equal([("Rose", "0"), ("Midnight", "1"), ("Ivory", "0"), null], Slots());
        // The last Rose is gone, so it leaves the tab and Midnight takes a place there.
        Assert.DoesNotContain(tabs[tab], i => i.id == Rose);
        Assert.Contains(tabs[tab], i => i.id == Midnight);
        Assert.Equal("Midnight Heels", WonCloth()!.SceneObject.GetComponentsInChildren<Text>(true).Select(t => t.Content).First(t => t.Contains("Heels", StringComparison.Ordinal)));
        Assert.Equal([Midnight], _screen.ClothReward);
        Assert.NotNull(Root.GetComponent<SuitCollectInterface>());
        // The recipe shown is the variant's again, with the holdings after the craft.
        Assert.Equal("3/2", GameEnchantLayout.SlotCount.Get(Root, 0).Content);

        // The player taps both pop-ups away once they stand; no copy of the source is left, so the server refuses a second craft.
        Stage.StepSeconds(1);
        // The won cloth stands over the suit progress: it goes first.
        TestInput.Tap(WonCloth()!);
        Assert.False(WonCloth()!.SceneObject.ActiveSelf);
        TestInput.Tap(SuitCollectInterfaceLayout.Close.Get(Root.GetComponent<SuitCollectInterface>()!.suitCollects!));
        Assert.Null(Root.GetComponent<SuitCollectInterface>());
        // 3 lace, 1 ribbon and 4500 coins still cover the recipe, so the client's own checks let
        // this press through and the refusal comes from the server.
        Craft();
        TipLevel();
        Assert.True(World.Driver.PumpUntil(() => ErrorShown() is not null, 10), "the second craft was not refused");
        Assert.Equal(Language.Instance.Get("943001"), ErrorShown());
        // Waits until no reply is outstanding, so the counts below are read after the refusal has
        // been dealt with.
        Assert.True(World.Driver.PumpUntil(() => HttpCheckClient.Intance is { IsAcceptSever: false }, 10));
        Stage.Step(2);
        Assert.Equal((0, 1, 4500), (Owns(Rose), Owns(Midnight), UserPlayer.Instance.Coin));
        Assert.Equal((0, 1, 3), (ServerOwns(Rose), ServerOwns(Midnight), ServerHolds(Lace)));
    }

    [Fact]
    public void Restyling_sends_its_own_command_and_a_group_of_two_hides_the_last_two_slots()
    {
        // Two copies, so that one is left after the craft and the source can stay in the list.
        Hold(new() { [Everyday] = 2 });
        Open(eCreatType.CreatPart, Everyday);

        Assert.Equal([("Everyday", "2"), ("Apron", "0"), null, null], Slots());
        PickSlot(1);
        Craft();
        Assert.True(World.Driver.PumpUntil(() => Owns(Apron) == 1, 10), "the restyling never came back");

        Assert.Equal((1, 1), (ServerOwns(Everyday), ServerOwns(Apron)));
        // The restyling takes two thread, two lace and 600 coins: 10 - 2 = 8 of both materials.
        Assert.Equal((8, 8, 5000 - 600), (ServerHolds(Thread), ServerHolds(Lace), ServerCoins()));
        Assert.Equal(Everyday, _screen.Source!.ClothID);
        // One copy of the source is left, so it stays listed.
        var tab = ShowClothType.TabOf(ClothModleMgr.Instance.ClothIdToClothModleGet(Everyday)!.cCDType);
        Assert.Contains(GameEnchantLayout.ListPanel.Get(Root).DicClothIcon![tab], i => i.id == Everyday);
    }

    [Fact]
    public void Picking_the_groups_third_cloth_shows_it_in_slot_0_and_the_first_in_slot_2()
    {
        Hold(new() { [Rose] = 1, [Recital] = 2 });
        Open(eCreatType.CreatColor, Rose);

        PickInList(Recital);

        Assert.Equal(Recital, _screen.ClothInFocus);
        // The picked cloth changes places with the first one: Rose, Midnight, Ivory becomes Ivory,
        // Midnight, Rose. The middle slot does not move.
        Assert.Equal([("Ivory", "2"), ("Midnight", "0"), ("Rose", "1"), null], Slots());
        // Slot 0 holds the source, and a cloth is no target for itself, so the craft button stays
        // off.
        PickSlot(0);
        Assert.False(GameEnchantLayout.Craft.Get(Root).Interactable);
    }

    [Fact]
    public void The_checks_prompt_for_materials_then_coins_one_prompt_at_a_time_and_send_nothing()
    {
        // Midnight needs two lace and one ribbon; Rose needs two lace.
        Hold(new() { [Rose] = 1, [Midnight] = 1 }, lace: 2, ribbon: 0, coins: 400);
        Open(eCreatType.CreatColor, Rose);
        string Say(string id) => Language.Instance.Get(id);

        // Midnight is short of both ribbon (0 of 1) and coins (400 of 500). The materials prompt
        // is the one expected, so materials are checked before coins.
        PickSlot(1);
        Craft();
        Assert.Equal(Say(CreatClothColor.MaterialsShortText), PromptText());
        // A second failure while the prompt shows shows nothing new.
        GameEnchantLayout.Shell.Get(Root).HttpSend();
        Assert.Single(Root.GetComponentsInChildren<Transform>(true), t => t.SceneObject.Name == "PromptInfomation(Clone)");
        // Steps just past the prompt's lifetime; after that neither the prompt nor the busy cover
        // may remain.
        Stage.StepSeconds(CreatScreen.PromptSeconds + 0.1);
        Assert.Null(PromptText());
        Assert.False(GameEnchantLayout.Busy.Find(Root).ActiveSelf);

        // Midnight picked in the list makes Rose the target: its lace is held, its coins are not.
        PickInList(Midnight);
        // Picking Midnight moved Rose out of slot 0, so its slot is looked up by cloth id.
        PickSlot(SlotOf(Rose));
        Craft();
        Assert.Equal(Say(CreatClothColor.CoinsShortText), PromptText());
        Stage.StepSeconds(CreatScreen.PromptSeconds + 0.1);

        // Both checks stopped before sending, so the server still holds the seeded counts.
        Assert.Equal((1, 1, 2, 400), (ServerOwns(Rose), ServerOwns(Midnight), ServerHolds(Lace), ServerCoins()));
        Assert.Null(HttpCheckClient.Intance);
    }

    /// <summary>
    /// Finds the slot by the cloth id it carries and throws when no slot has that cloth, so call it
    /// once the group is shown.
    /// </summary>
    private int SlotOf(int cloth) =>
        Enumerable.Range(0, CreatMakeDesignLayout.Slots).First(i => CreatMakeDesignLayout.Slot.Get(_screen.SlotsPanel!, i).mClothId == cloth);

    [Fact]
    public void A_craft_press_with_nothing_picked_asks_for_a_cloth()
    {
        Hold(new() { [Rose] = 1 });
        Open(eCreatType.CreatColor, 0);

        Assert.Equal(0, _screen.ClothInFocus);
        // Calls the shell's send directly instead of tapping the button, so the check for a
        // missing pick is reached whatever state the button is in.
        GameEnchantLayout.Shell.Get(Root).HttpSend();

        Assert.Equal(Language.Instance.Get(CreatClothColor.NothingPickedText), PromptText());
        Assert.Null(HttpCheckClient.Intance);
    }

    /// <summary>
    /// Hold sets a stock for Thread but not for 2000004. With a needed count of 0, the outcome
    /// turns on whether any is held: 10 thread pass, while the other material brings the shortage
    /// prompt.
    /// </summary>
    [Theory]
    [InlineData(2000004, false)]
    [InlineData(Thread, true)]
    public void A_recipe_line_of_count_0_still_needs_one_held(int material, bool crafts)
    {
        Hold(new() { [Rose] = 1 });
        Open(eCreatType.CreatColor, Rose);
        // The row belongs to the client's shared table. Its third line is swapped for this test,
        // and the old one is kept to put back.
        var row = ClothColorMgr<ColorMgr>.Instance.ClothColorIdGet(Midnight)!;
        var kept = row.StuMaterail[2];
        row.StuMaterail[2] = new stuMaterail(material, 0);
        try
        {
            PickSlot(1);
            Craft();
        }
        finally { row.StuMaterail[2] = kept; }

        // The row is already restored here, as the materials were checked during the press. A
        // passing craft still has to come back; a failed one has its prompt up.
        if (crafts) Assert.True(World.Driver.PumpUntil(() => Owns(Midnight) == 1, 10), "a held line of count 0 stopped the craft");
        else Assert.Equal(Language.Instance.Get(CreatClothColor.MaterialsShortText), PromptText());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refusal_or_a_lost_reply_changes_nothing(bool lost)
    {
        Hold(new() { [Rose] = 2 });
        Open(eCreatType.CreatColor, Rose);
        // The drop is set for ten uses, so sends repeated after the first are lost too; the
        // refusal needs no count.
        if (lost) World.Server.Faults.Add(TransformHandlerName, Fault.DropConnection(), times: 10);
        else World.Server.Faults.Add(TransformHandlerName, Fault.ResultCode(70051));

        PickSlot(1);
        Craft();
        TipLevel();
        // Allows 60 seconds where other waits allow 10, since a dropped connection takes longer to
        // be given up than an answer takes to arrive.
        Assert.True(World.Driver.PumpUntil(() => HttpCheckClient.Intance is { IsAcceptSever: false }, 60), "no reply came");
        // A lost reply is told by the protocol's own network prompt, raised at the frame after the failure; a
        // refusal by the code's text.
        if (lost) Assert.True(World.Driver.PumpUntil(() => ErrorShown() is not null, 10), "no network prompt");
        else Assert.Equal(Language.Instance.Get("943001"), ErrorShown());
        Stage.Step(2);
        // Removes any drops left over before the server is asked for its counts.
        World.Server.Faults.Clear();

        Assert.Equal((2, 0, 5000), (Owns(Rose), Owns(Midnight), UserPlayer.Instance.Coin));
        Assert.Equal(10, MateriaStream.Instance.GetMateria(Lace)!.HoldNum);
        Assert.Equal([("Rose", "2"), ("Midnight", "0"), ("Ivory", "0"), null], Slots());
        // Passes both when there is no pop-up and when there is one that is not active.
        Assert.False(WonCloth() is { SceneObject.ActiveSelf: true });
        Assert.Equal((2, 0), (ServerOwns(Rose), ServerOwns(Midnight)));
    }

    private const string TransformHandlerName = "transform_color";

    [Fact]
    public void Two_presses_in_one_frame_send_once()
    {
        // Three copies, so a second command would have a copy to use and would show in the counts;
        // with one copy the server's refusal would hide it.
        Hold(new() { [Rose] = 3 });
        Open(eCreatType.CreatColor, Rose);
        PickSlot(1);

        var craft = GameEnchantLayout.Craft.Get(Root);
        // The click is invoked twice with no frame stepped between, so the first press alone must
        // block the second.
        craft.OnClick.Invoke();
        craft.OnClick.Invoke();
        Assert.True(World.Driver.PumpUntil(() => Owns(Midnight) == 1, 10));
        // Goes on pumping after the first result, to give a second command time to arrive and
        // change the counts.
        World.Driver.PumpFor(1);

        Assert.Equal((2, 1), (ServerOwns(Rose), ServerOwns(Midnight)));
        Assert.Equal((2, 1), (Owns(Rose), Owns(Midnight)));
    }

    [Fact]
    public void A_cloth_named_by_the_codex_stands_first_even_when_its_group_is_complete()
    {
        // Emerald and Lavender make up the whole gown group, so there is no variant left to win
        // from either.
        Hold(new() { [Emerald] = 1, [Lavender] = 1, [Rose] = 1 });
        Open(eCreatType.CreatColor, Lavender);

        var tab = ShowClothType.TabOf(ClothModleMgr.Instance.ClothIdToClothModleGet(Lavender)!.cCDType);
        var shown = GameEnchantLayout.ClothList.Get(Root).Shown!;
        // The named cloth leads the list although its group is complete; Emerald, from the same
        // group, carries the isall mark.
        Assert.Equal(Lavender, shown[0].id);
        Assert.True(shown.Single(i => i.id == Emerald).isall);
        Assert.Equal(Lavender, _screen.ClothInFocus);
        Assert.Equal(tab, ShowClothType.FirstTab(Lavender));
    }
}
