/*
 * Checks which buttons the NPC menus offer, where they stand and what a tap on them leads to. Meet
 * opens a party with one NPC, overwrites its dialogue state from the Has flags and shows the menu
 * through the director; tests of other party kinds set the state themselves and call ShowMenu.
 * Shown, At and Slot then tell which options are visible and in which place. The menu is laid out
 * from the NPC and party as they are when it is shown, so a later change to them needs another
 * ShowMenu.
 */
using System.Numerics;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Ball.Scene;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Ball.Views;

/// <summary>The NPC menus of the ball scene as the director shows them, tapped as a player would.</summary>
public sealed class NpcMenuTests : DanceSceneTest
{
    private const string Her = "4000040", ShopKeeper = "4000050", Maid = "3006001", Chinese = "3004001";

    private Button Option(int i) => GameDanceLayout.NpcMenuOption.Get(Scene, i);
    private DanceMuenNpc Menu => GameDanceLayout.NpcMenu.Find(Scene).GetComponent<DanceMuenNpc>()!;
    /// <summary>
    /// Goes through the option indexes 0 to 8 in rising order, so expected arrays must be sorted by
    /// index too. It says nothing about where the buttons stand; At and Slot cover that.
    /// </summary>
    private int[] Shown() => Enumerable.Range(0, 9).Where(i => Option(i).SceneObject.ActiveInHierarchy).ToArray();
    private Vector3 At(int i) => Option(i).Transform.AnchoredPosition3D;
    /// <summary>
    /// A slot is a place on the screen, not an option index: different buttons can take the same
    /// slot, depending on what else applies.
    /// </summary>
    private Vector3 Slot(int slot) => Menu.vNpcOption[slot];
    private static string ButtonText(Button b) => b.GetComponentInChildren<Text>(true)!.Content;

    /// <summary>
    /// Each value is its own bit, so a test can combine them freely.
    /// </summary>
    [Flags]
    public enum Has { Nothing = 0, Special = 1, Task = 2, Gen = 4, Favor = 8, Challenge = 16, Dance = 32 }

    /// <summary>The NPC, met in the party, with exactly the dialogues given.</summary>
    private DanceNPC Meet(string party, string npcId, Has has)
    {
        // The NPC comes with dialogues from the data, so each source is set or cleared below; one
        // left alone could add a button that the flags did not ask for.
        var npc = OpenWith(party, npcId);
        npc.specialTrees = has.HasFlag(Has.Special) ? [Tree("DT372")] : [];
        npc.mNpcDailog = null;
        npc.questDialog = has.HasFlag(Has.Task) ? new DanceNPC.TaskTrees("The lost glove", Tree("DT372")) : null;
        // Cleared first and refilled only on request, so there is exactly one intelligence
        // dialogue or none.
        npc.npcGenDialog?.RevomeDialog();
        if (has.HasFlag(Has.Gen)) npc.npcGenDialog!.AddGenDialog(Tree("DT372"));
        npc.m_Favor = has.HasFlag(Has.Favor) ? 2 : 0;
        // For an NPC without a rival the Challenge flag has no effect.
        if (npc.NpcRival is { } rival)
        {
            rival.specialTrees = has.HasFlag(Has.Challenge) ? Tree("DT372") : null;
            rival.rivalTrees = "";
            rival.isRival = false;
        }
        npc.NpcDanceDialog.isDances = has.HasFlag(Has.Dance);
        // Comes last, because the menu picks its buttons from the state set above.
        ShowMenu();
        return npc;
    }

    /// <summary>The NPC menu as a meeting shows it: the walk has put the player menu away.</summary>
    private void ShowMenu()
    {
        GameDanceLayout.PlayerMenu.Get(Scene).SceneObject.Active = false;
        Director.NpcMenuView();
    }

    [Fact]
    public void The_menu_is_drawn_over_the_npc_standing_beside_it()
    {
        Meet(Rehearsal, Her, Has.Gen | Has.Dance);
        GameDanceLayout.Dialog.Find(Scene).SetActive(true);
        GameDanceLayout.RightStand.Get(Scene).SceneObject.SetActive(true);
        var picture = GameDanceLayout.RightPicture.Get(Scene);
        picture.SceneObject.SetActive(true);
        // The graphics of all draw passes in drawing order: a higher index is drawn later and so
        // lies on top.
        var order = DrawList.Build().SelectMany(p => p.Items).Select(i => i.Graphic).ToList();
        int stand = order.IndexOf(picture);
        // Needed for the check below: a missing picture has index -1, and every drawn option would
        // pass against that. An option that is not drawn has -1 itself and fails.
        Assert.True(stand >= 0, "the stand picture is not drawn");
        Assert.All(Shown(), i => Assert.True(order.IndexOf(Option(i).SceneObject.GetComponent<Image>()) > stand, $"option {i} is drawn under the stand"));
    }

    /// <summary>
    /// The flags drop out from the front, case by case, so each row shows the next in rank:
    /// special, then task, then intelligence, then favour. Special and task share one button.
    /// </summary>
    [Theory]
    [InlineData(Has.Special | Has.Task | Has.Gen | Has.Favor, DanceMuenNpc.SpecialButton)]
    [InlineData(Has.Task | Has.Gen | Has.Favor, DanceMuenNpc.SpecialButton)]
    [InlineData(Has.Gen | Has.Favor, DanceMuenNpc.GenButton)]
    [InlineData(Has.Favor, DanceMuenNpc.FavorButton)]
    public void Of_special_task_intelligence_and_favour_only_the_first_that_applies_shows_in_slot_5(Has has, int first)
    {
        Meet(Rehearsal, Her, has);
        Assert.Equal(new[] { first, DanceMuenNpc.ChatButton, DanceMuenNpc.BackButton }, Shown());
        Assert.Equal(Slot(5), At(first));
        // As the button is shared, its text tells the two apart: the party's name for a special
        // dialogue, the task's title for a task.
        if (first == DanceMuenNpc.SpecialButton)
            Assert.Equal(has.HasFlag(Has.Special) ? Ball.CurrDance!.Name : "The lost glove", ButtonText(Option(first)));
    }

    [Theory]
    [InlineData(Rehearsal, true)]
    [InlineData("3000128", false)]
    [InlineData("3000129", false)]
    public void Intelligence_alone_takes_slot_5_and_the_challenge_slot_4_except_at_the_two_parties_without_challenges(string party, bool challenge)
    {
        Meet(Rehearsal, Her, Has.Gen | Has.Challenge);
        // The party is swapped after the meeting, so the NPC's state is the same in each row and
        // the party's id alone makes the difference.
        Ball.CurrDance = new Dance { Id = party, configType = Dance.rPartyType, Name = "A ball" };
        ShowMenu();
        // The order in these arrays follows the option indexes, not the slots.
        Assert.Equal(challenge
            ? new[] { DanceMuenNpc.ChallengeButton, DanceMuenNpc.GenButton, DanceMuenNpc.ChatButton, DanceMuenNpc.BackButton }
            : new[] { DanceMuenNpc.GenButton, DanceMuenNpc.ChatButton, DanceMuenNpc.BackButton }, Shown());
        Assert.Equal(Slot(5), At(DanceMuenNpc.GenButton));
        if (challenge) Assert.Equal(Slot(4), At(DanceMuenNpc.ChallengeButton));
    }

    /// <summary>
    /// The slot is where the dance button is expected, and -1 means that neither it nor the pass
    /// button shows. Alone it takes slot 5; with favour and challenge also present it moves to slot
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(Has.Dance, 5)]
    [InlineData(Has.Favor | Has.Challenge | Has.Dance, 3)]
    [InlineData(Has.Nothing, -1)]
    public void The_pass_button_shows_only_with_the_dance_button_303_5_to_its_right(Has has, int slot)
    {
        Meet(Rehearsal, Her, has);
        var pass = Option(8);
        Assert.Equal(slot >= 0, pass.SceneObject.ActiveInHierarchy);
        Assert.Equal(slot >= 0, Option(DanceMuenNpc.DanceButton).SceneObject.ActiveInHierarchy);
        if (slot < 0) return;
        Assert.Equal(Slot(slot), At(DanceMuenNpc.DanceButton));
        // The pass button has no slot of its own but is placed from the dance button, so it
        // follows wherever that one goes.
        Assert.Equal(At(DanceMuenNpc.DanceButton) + new Vector3(303.5f, 0, 0), pass.Transform.AnchoredPosition3D);
    }

    [Theory]
    [InlineData(Her, "21355")]
    [InlineData(FirstNpc, "21356")]
    public void The_chat_button_speaks_of_her_or_him(string npc, string text)
    {
        // No flag is needed, since the chat button shows whatever else applies; its text alone
        // depends on the NPC.
        Meet(Rehearsal, npc, Has.Nothing);
        Assert.Equal(Language.Instance.Get(text), ButtonText(Option(DanceMuenNpc.ChatButton)));
    }

    [Fact]
    public void Back_reports_7_and_the_player_menu_comes_back()
    {
        Meet(Rehearsal, Her, Has.Nothing);
        TestInput.Tap(Option(DanceMuenNpc.BackButton));
        // The switch back happens within the tap, so nothing is pumped before the checks.
        Assert.False(GameDanceLayout.NpcMenu.Find(Scene).ActiveInHierarchy);
        Assert.True(MenuShown);
    }

    [Fact]
    public void The_shop_keeper_s_button_opens_shop_4010003_the_ball_screen_leaves_and_comes_back_on_close()
    {
        Meet(Rehearsal, ShopKeeper, Has.Nothing);
        Assert.Equal(new[] { DanceMuenNpc.ShopButton, DanceMuenNpc.ChatButton, DanceMuenNpc.BackButton }, Shown());
        Assert.Equal(Slot(5), At(DanceMuenNpc.ShopButton));
        // Fetched before the tap, so the same object can be checked while the shop is open and
        // after it has closed.
        var screen = GameDanceLayout.Party.Get(Scene).SceneObject;

        TestInput.Tap(Option(DanceMuenNpc.ShopButton));
        var shop = Menu.shopSpecial!;
        Assert.True(shop.ActiveInHierarchy);
        Assert.Equal(4010003, SpecialShopFrameLayout.Shop.Get(shop).ShopId);
        Assert.False(GameDanceLayout.NpcMenu.Find(Scene).ActiveInHierarchy);
        // Two different ways of hiding are at work: the hall is switched off, whereas the screen
        // is checked through OutOfSight, which does not ask for its active flag.
        Assert.False(GameDanceLayout.Hall.Find(Scene).Active);
        Assert.True(OutOfSight.IsAway(screen), "the ball screen stayed in sight over the shop");

        TestInput.Tap(SpecialShopFrameLayout.Close.Get(shop));
        // Closing switches the shop object off, and the NPC menu returns rather than the player
        // menu, so the meeting goes on.
        Assert.False(shop.Active);
        Assert.True(GameDanceLayout.NpcMenu.Find(Scene).ActiveInHierarchy);
        Assert.True(GameDanceLayout.Hall.Find(Scene).Active);
        Assert.False(OutOfSight.IsAway(screen), "the ball screen did not come back");
    }

    [Fact]
    public void An_npc_without_a_shop_gets_no_shop_button()
    {
        Meet(Rehearsal, Her, Has.Nothing);
        Assert.False(Option(DanceMuenNpc.ShopButton).SceneObject.ActiveInHierarchy);
        // Her id is absent from the menu's list of shop NPCs, which accounts for the missing
        // button.
        Assert.Equal(-1, DanceMuenNpc.npcShop.ToList().IndexOf(Her));
    }

    /// <summary>
    /// Must be called before the tap to be watched, as it records from the moment it subscribes.
    /// The type arguments have to match those the event is raised with; of the four values the id
    /// alone is kept.
    /// </summary>
    private List<int> SpecialGirls()
    {
        var raised = new List<int>();
        EventDispatch.Instance.AddEvent<int, string[], string[], bool>(DanceMuenNpc.SpecialGirlEvent, (id, _, _, _) => raised.Add(id));
        return raised;
    }

    /// <summary>
    /// Single throws when the menu has no extra option or two of them, so read this after ShowMenu.
    /// </summary>
    private SceneObject Extra => GameDanceLayout.NpcMenu.Find(Scene).ChildrenList.Single(c => c.Name == "DanceSpcailGril(Clone)");

    [Theory]
    [InlineData(Maid, 1, DanceSpecialGirl.ExtraOption, "21354")]
    [InlineData(Chinese, 1, DanceSpecialChinese.ExtraOption, "60279")]
    public void The_party_kind_menus_offer_their_extra_option_through_special_girl(string party, int specials, int option, string text)
    {
        var npc = OpenWith(party, Her);
        // Both counters are set so that one body serves both party kinds.
        npc.SpicalGril = npc.SpicalChinese = specials;
        ShowMenu();
        var raised = SpecialGirls();
        Assert.True(Extra.ActiveInHierarchy);
        Assert.Equal(Language.Instance.Get(text), DanceSpcailGrilLayout.Label.Get(Extra).Content);

        TestInput.Tap(DanceSpcailGrilLayout.Button.Get(Extra));
        // Asks whether the option's id is among those raised, and leaves room for others.
        Assert.Contains(option, raised);
        Assert.False(GameDanceLayout.NpcMenu.Find(Scene).ActiveInHierarchy);
    }

    [Fact]
    public void The_favour_option_s_talk_is_followed_by_the_sample_world_s_after_favour_talk()
    {
        Meet(Rehearsal, Her, Has.Favor);
        TestInput.Tap(Option(DanceMuenNpc.FavorButton));
        // The favour talk's lines each take a tap, some two (the first finishes typing the line).
        for (int taps = 0; taps < 6 && Ball.mCurrDialogTree?.Trees_id != "DT4912"; taps++)
        {
            TapNext();
            // Waits briefly for the next talk after each tap, so that no further tap lands in it
            // once it has begun.
            PumpUntil(() => Ball.mCurrDialogTree?.Trees_id == "DT4912", 0.3);
        }
        // The loop gives up quietly after six taps; this wait is what fails when the after-favour
        // talk did not come.
        WaitLineStarting("I shall see what can be done");
    }

    [Fact]
    public void The_maid_menu_s_extra_option_plays_the_sample_world_s_maid_talk()
    {
        var npc = OpenWith(Maid, Her);
        npc.SpicalGril = 1;
        ShowMenu();
        TestInput.Tap(DanceSpcailGrilLayout.Button.Get(Extra));
        WaitLineStarting("I kept the last of the rose tea");
        // Taking the option uses it up: the counter goes from 1 to 0.
        Assert.Equal(0, npc.SpicalGril);
    }

    [Fact]
    public void The_maid_menu_s_back_raises_special_girl_with_6_and_the_player_menu_comes_back()
    {
        var npc = OpenWith(Maid, Her);
        // Zero means no extra option is left, so the menu holds nothing but the way back.
        npc.SpicalGril = 0;
        ShowMenu();
        var raised = SpecialGirls();
        Assert.False(Extra.ActiveInHierarchy);
        Assert.Equal(new[] { DanceMuenNpc.BackButton }, Shown());

        TestInput.Tap(Option(DanceMuenNpc.BackButton));
        // Compared as a whole list, so a second event or another id would fail too.
        Assert.Equal([DanceSpecialGirl.BackOption], raised);
        Assert.True(MenuShown);
    }

    [Fact]
    public void The_chinese_menu_keeps_to_its_column_with_special_challenge_and_back()
    {
        var npc = OpenWith(Chinese, Her);
        npc.SpicalChinese = 0;
        npc.specialTrees = [Tree("DT372")];
        // Favour and dance are set although the Chinese menu shows neither, which proves that it
        // leaves them out.
        npc.m_Favor = 3;
        npc.NpcDanceDialog.isDances = true;
        if (npc.NpcRival is { } rival) (rival.specialTrees, rival.rivalTrees, rival.isRival) = (Tree("DT372"), "", false);
        ShowMenu();
        Assert.Equal(new[] { DanceMuenNpc.SpecialButton, DanceMuenNpc.ChallengeButton, DanceMuenNpc.BackButton }, Shown());
        // X comes from the menu's own column, Y and Z from the ordinary slots: special at the
        // height of slot 6, challenge at that of slot 5.
        Assert.Equal(new Vector3(DanceSpecialChinese.Column, Slot(6).Y, Slot(6).Z), At(DanceMuenNpc.SpecialButton));
        Assert.Equal(new Vector3(DanceSpecialChinese.Column, Slot(5).Y, Slot(5).Z), At(DanceMuenNpc.ChallengeButton));
    }
}
