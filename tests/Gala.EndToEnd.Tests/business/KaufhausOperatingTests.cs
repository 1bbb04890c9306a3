/*
 * Follows the way from the hub's shop button to the businesses hub and on to the clothing
 * reception, and checks what each entry shows on the way. Most tests play the first chapter, reach
 * the hub and call OpenBusinesses; taps or scripted answers then drive the screen, and the layout
 * classes read back its buttons, marks and quest panel. The setting PartyMainDown.MainShopSetting
 * links the screens: the reception writes it on entry, the exits empty it, and the hub's start
 * reads it to decide what to reopen.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Business;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The businesses hub reached by taps from the hub's shop button, for a player as the server makes her, brought
/// to the level that opens the player-run shops by her first chapter; its entries as the real server or a scripted answer has them.
/// </summary>
public sealed class KaufhausOperatingTests : HubTest
{
    /// <summary>
    /// ShopLevel must match the level variable of the shipped world, which the test of the shop
    /// button asserts; PerfumeQuest is looked up in the stored player after the quest is accepted.
    /// </summary>
    private const int ShopLevel = 6, PerfumeQuest = 2050001;
    protected override bool PosterTipPutAway => true;

    private static SceneObject? Street => SceneObject.Find("Shop(Clone)");

    private void Tap(Component c) => TapAfterHold(c);

    /// <summary>
    /// Gives one flag for each mark slot in order, so a comparison shows how many marks stand and
    /// that they fill the row from the front.
    /// </summary>
    private static bool[] MarksShown(SceneObject hub, ChildPath<Image> marks) =>
        [.. Enumerable.Range(0, KaufhausOperatingLayout.Marks).Select(i => marks.Get(hub, i).SceneObject.ActiveSelf)];

    [Fact]
    public void From_the_hub_by_taps_the_quest_that_opens_the_perfume_shop_is_accepted_and_the_clothing_shop_entered()
    {
        PlayFirstChapter();
        Reach();
        var hub = OpenBusinesses(0.3);
        Assert.Empty(Errors);
        // Of the three entries the clothing shop alone can be entered at this stage, and it shows
        // no row of marks.
        Assert.True(KaufhausOperatingLayout.Cloths.Get(hub).Interactable);
        Assert.False(KaufhausOperatingLayout.Perfume.Get(hub).Interactable);
        Assert.False(KaufhausOperatingLayout.Education.Get(hub).Interactable);
        Assert.False(KaufhausOperatingLayout.ClothsMarks.Find(hub).ActiveSelf);
        // Two quests, none of them finished: the first slot is the current one, the second is to
        // come, and the other eight stay hidden.
        Assert.Equal([true, true, false, false, false, false, false, false, false, false], MarksShown(hub, KaufhausOperatingLayout.PerfumeMark));
        Assert.Equal(KaufhausOperatingView.MarkCurrent, KaufhausOperatingLayout.PerfumeMark.Get(hub, 0).Sprite!.Name);
        Assert.Equal(KaufhausOperatingView.MarkToCome, KaufhausOperatingLayout.PerfumeMark.Get(hub, 1).Sprite!.Name);
        // The tutoring house waits on a quest the player cannot take yet.
        Assert.False(KaufhausOperatingLayout.EducationQuest.Get(hub).SceneObject.ActiveSelf);

        var quest = KaufhausOperatingLayout.PerfumeQuest.Get(hub);
        Assert.True(quest.SceneObject.ActiveInHierarchy);
        Tap(quest);
        var panel = KaufhausOperatingLayout.Quest.Find(hub);
        Assert.True(panel.ActiveInHierarchy);
        // The empty second condition takes no line; the third reward moves up into the second slot.
        Assert.Equal("Serve clothing customers: 0/3\nEarn a star for an outfit: 0/1\n", KaufhausOperatingLayout.QuestConditions.Get(hub).Content);
        var slots = KaufhausOperatingLayout.QuestDetails.Get(hub).reward;
        Assert.Equal([true, true, false], slots.Select(s => s.SceneObject.ActiveSelf).ToArray());
        Assert.Contains("Seed Pearls", slots[1].RawardTex!.Content, StringComparison.Ordinal);
        // Only the label at the start is compared; the rest of the text is left open.
        Assert.StartsWith(Language.Instance.Get(KaufhausOperatingView.ExpText), KaufhausOperatingLayout.QuestDetails.Get(hub).taskExp!.Content, StringComparison.Ordinal);
        // The panel's veil lies over the hub's own buttons: a tap on the street beside it opens nothing.
        Tap(KaufhausOperatingLayout.Street.Get(hub));
        Assert.True(panel.ActiveInHierarchy && hub.ActiveInHierarchy, "the quest panel went at a tap beside it");
        Assert.Null(Street);

        // The panel closes and the dialogue starts with the tap itself; the request to the server
        // is waited for only afterwards.
        Tap(KaufhausOperatingLayout.QuestAccept.Get(hub));
        Assert.False(panel.ActiveSelf);
        var dialog = PartyTaskDialog.Instance;
        Assert.NotNull(dialog);
        Assert.Equal("DT4501", dialog!.TreeId);
        Assert.True(World.Driver.PumpUntil(() => Sent("accept_task") > 0, 5));
        // A request that was sent need not have been handled yet, so the stored player is polled.
        // The wait ends when the player is found and her record holds the quest; on a timeout the
        // message lists the client's errors.
        bool accepted = false;
        long uid = long.Parse(Gala.Client.Net.UserPlayer.Instance.uid, System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(World.Driver.PumpUntil(() => World.Server.EditPlayer(uid, p => accepted = p.Accepted(PerfumeQuest) is not null) && accepted, 5),
            "the server did not take the quest: " + string.Join("; ", Errors));
        // Played to its end, the dialogue takes the quest button with it.
        PlayThrough(dialog);
        Assert.False(dialog.SceneObject.ActiveInHierarchy);
        Assert.False(quest.SceneObject.ActiveSelf);

        Tap(KaufhausOperatingLayout.Cloths.Get(hub));
        var control = GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))!;
        // The customers arrive some time after the tap, so the wait comes before their ids are
        // compared. The comparison includes the order, since the first one becomes the current
        // customer.
        Assert.True(World.Driver.PumpUntil(() => control.mget_customize_shop_info.Count > 0, 10), "no customers");
        Assert.Equal(["4000019", "4000028", "4000040", "4000055", "4000071"], control.mget_customize_shop_info.Keys.ToArray());
        var reception = SceneObject.Find("CustomsHospitalityPage(Clone)");
        Assert.True(reception is { ActiveInHierarchy: true });
        Assert.NotNull(reception!.GetComponent<CustomsHospitalityPageView>());
        // The businesses hub is gone and not just hidden once the reception stands, and the
        // setting now names the reception for the next start of the hub.
        Assert.False(Operating.IsAlive());
        Assert.Equal(CustomsHospitalityPageView.ReopenValue, Settings.GetString(PartyMainDown.MainShopSetting, ""));
        // The first customer's opening plays over the reception.
        Assert.Equal("DT4502", PartyTaskDialog.Instance!.TreeId);
        PlayThrough(PartyTaskDialog.Instance);

        // The reception's exit leads home and clears the reopening.
        Tap(CustomsHospitalityPageLayout.Exit.Get(reception));
        Assert.False(reception.ActiveSelf);
        // The fallback x tells an emptied setting from a missing one: only a stored empty text
        // passes.
        Assert.Equal("", Settings.GetString(PartyMainDown.MainShopSetting, "x"));
        Assert.Empty(Errors);
    }

    /// <summary>The shops' level as the shipped world gives it.</summary>
    private const string Shipped = "shipped";

    /// <summary>
    /// The rows test both sides of the limit: with the shipped level, 6 opens the pop-up and 5 the
    /// street; with the variable at 15, the same holds for 15 and 14. Null removes the variable,
    /// and then level 1 is enough for the pop-up.
    /// </summary>
    [Theory]
    [InlineData(Shipped, ShopLevel, true)]
    [InlineData(Shipped, ShopLevel - 1, false)]
    [InlineData("15", 15, true)]
    [InlineData("15", 14, false)]
    [InlineData(null, 1, true)]
    public void The_shop_button_opens_the_pop_up_from_the_player_shop_level_and_the_street_below_it(string? level, int playerLevel, bool popUp)
    {
        EditPlayer(p => p.Level = playerLevel);
        Reach();
        // The variable is changed after the hub stands, so the tap has to be judged by the value
        // present at that moment.
        if (level is null) ZhLanguage.mDicZhVariable!.Remove(KaufhausShopControl.LevelVariable);
        else if (level != Shipped) ZhLanguage.mDicZhVariable![KaufhausShopControl.LevelVariable] = level;
        else Assert.Equal(ShopLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), ZhLanguage.GetVariable(KaufhausShopControl.LevelVariable));
        Tap(EntryButton(ShopEntry));
        Pump(0.3);
        Assert.Equal(popUp, Chooser is { ActiveInHierarchy: true });
        Assert.Equal(!popUp, Street is { ActiveInHierarchy: true });
    }

    /// <summary>
    /// Each case gives the number of quests, how many are finished, the visible slots and their
    /// pictures. Five quests with three finished make three done, one current and one to come.
    /// Twelve quests exceed the ten slots, so all ten show and two quests go without a mark. With
    /// no quests the row stays empty.
    /// </summary>
    public static TheoryData<int, int, bool[], string[]> MarkCases() => new()
    {
        { 5, 3, [true, true, true, true, true, false, false, false, false, false],
            [KaufhausOperatingView.MarkDone, KaufhausOperatingView.MarkDone, KaufhausOperatingView.MarkDone, KaufhausOperatingView.MarkCurrent, KaufhausOperatingView.MarkToCome] },
        { 12, 0, [.. Enumerable.Repeat(true, 10)], [KaufhausOperatingView.MarkCurrent, .. Enumerable.Repeat(KaufhausOperatingView.MarkToCome, 9)] },
        { 0, 0, new bool[10], [] },
    };

    [Theory]
    [MemberData(nameof(MarkCases))]
    public void A_closed_business_shows_its_quests_done_first_then_the_current_one_then_those_to_come(int count, int finished, bool[] shown, string[] pictures)
    {
        PlayFirstChapter();
        Reach();
        // Scripted before the hub opens, because opening it asks for this answer. Entry 1 is the
        // perfume shop, and need_accept_task of -1 offers no quest, so the quest button must stay
        // hidden.
        Script(KaufhausOperatingView.OpenCommand, data: new JsonObject
        {
            ["1"] = new JsonObject { ["open"] = false, ["task_count"] = count, ["finish_task_count"] = finished, ["need_accept_task"] = -1 },
        });
        var hub = OpenBusinesses(0.3);
        Assert.Equal(shown, MarksShown(hub, KaufhausOperatingLayout.PerfumeMark));
        // Pictures are compared only for the slots the case lists; what a hidden mark carries does
        // not matter.
        Assert.Equal(pictures, Enumerable.Range(0, pictures.Length).Select(i => KaufhausOperatingLayout.PerfumeMark.Get(hub, i).Sprite!.Name).ToArray());
        Assert.False(KaufhausOperatingLayout.PerfumeQuest.Get(hub).SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_refused_answer_shows_the_prompt_and_the_businesses_keep_what_the_last_answer_gave()
    {
        PlayFirstChapter();
        Reach();
        var hub = OpenBusinesses(0.3);
        // Going to the street hides the hub without destroying it, so the same object comes back
        // later with what the first answer gave it.
        Tap(KaufhausOperatingLayout.Street.Get(hub));
        Assert.False(hub.ActiveSelf);
        // Scripted only now, so that the first opening had the real answer and there is something
        // to keep when this one is refused.
        Script(KaufhausOperatingView.OpenCommand, result: 19003);
        // Back on the hub's own bar: the street opened over it, so the hub is shown again through the control.
        GameControl.GetControl<KaufhausShopControl>(nameof(KaufhausShopControl))!.KaufhausShopEnterKaufhaus(null);
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no prompt");
        Assert.True(KaufhausOperatingLayout.Cloths.Get(hub).Interactable);
        Assert.True(KaufhausOperatingLayout.PerfumeQuest.Get(hub).SceneObject.ActiveSelf);
        Assert.Equal([true, true, false, false, false, false, false, false, false, false], MarksShown(hub, KaufhausOperatingLayout.PerfumeMark));
    }

    /// <summary>
    /// The stored text chooses the screen: 11 stands for the businesses hub, 2 for the street, and
    /// an empty text opens neither.
    /// </summary>
    [Theory]
    [InlineData("11", true, false)]
    [InlineData("2", false, true)]
    [InlineData("", false, false)]
    public void The_hub_start_reopens_what_the_setting_names(string stored, bool businesses, bool street)
    {
        PlayFirstChapter();
        // Written before Reach, because the hub reads the setting as it starts.
        Settings.SetString(PartyMainDown.MainShopSetting, stored);
        Reach();
        Pump(0.3);
        Assert.Equal(businesses, Operating is { ActiveInHierarchy: true });
        Assert.Equal(street, Street is { ActiveInHierarchy: true });
    }

    [Fact]
    public void The_exit_clears_the_setting_so_the_next_hub_start_opens_nothing()
    {
        PlayFirstChapter();
        Settings.SetString(PartyMainDown.MainShopSetting, "11");
        Reach();
        Assert.True(World.Driver.PumpUntil(() => Operating is { ActiveInHierarchy: true }, 5));
        var hub = Operating!;
        Tap(KaufhausOperatingLayout.Exit.Get(hub));
        Assert.False(hub.ActiveSelf);
        // With x as the fallback, the assertion needs the key to be stored and empty, which is the
        // value that opens nothing at the next start.
        Assert.Equal("", Settings.GetString(PartyMainDown.MainShopSetting, "x"));
    }
    [Fact]
    public void Entering_the_clothing_shop_plays_its_first_customer_s_opening_once_and_a_tap_or_a_refusal_changes_the_current_one()
    {
        PlayFirstChapter();
        Reach();
        var hub = OpenBusinesses(0.3);
        Tap(KaufhausOperatingLayout.Cloths.Get(hub));
        // Waits for the current customer's block as well as the page, since the checks below read
        // her data from the view.
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find("CustomsHospitalityPage(Clone)") is { } r
            && CustomsHospitalityPageLayout.Current.Find(r).ActiveSelf, 10), "no current customer");
        var reception = SceneObject.Find("CustomsHospitalityPage(Clone)")!;
        var view = reception.GetComponent<CustomsHospitalityPageView>()!;
        Assert.Equal("4000019", view.mCustomsHospitalityPageInfo!.customizNpcId);
        Assert.Equal("DT4502", PartyTaskDialog.Instance!.TreeId);
        Assert.Equal([true, true, true, true, true], Enumerable.Range(0, 5).Select(i => CustomsHospitalityPageLayout.Slot.Find(reception, i).ActiveSelf).ToArray());
        // Accepts 02:00:00 to 02:00:09 and 01:59:50 to 01:59:59, so the two-hour countdown may
        // have run for up to ten seconds by the time it is read.
        Assert.Matches(@"^0(2:00:0|1:59:5)\d$", CustomsHospitalityPageLayout.SlotTime.Get(reception, 0).texts!.Content);
        Assert.Contains("300", CustomsHospitalityPageLayout.CurrentDemand.Get(reception).Content, StringComparison.Ordinal);
        Assert.Equal(Language.Instance.Format(CustomsHospitalityPageView.RefreshText, "0"), CustomsHospitalityPageLayout.RefreshLabel.Get(reception).Content);
        PlayThrough(PartyTaskDialog.Instance);

        // The second customer's row names no opening.
        Tap(CustomsHospitalityPageLayout.SlotButton.Get(reception, 1));
        Assert.Equal("4000028", view.mCustomsHospitalityPageInfo!.customizNpcId);
        // The dialogue object outlives its playing, so whether it is active, and not whether it
        // exists, tells if an opening is shown.
        Assert.False(PartyTaskDialog.Instance!.SceneObject.ActiveSelf);
        Tap(CustomsHospitalityPageLayout.Refuse.Get(reception));
        // The fifth slot goes empty when four of the five customers are left and the list is drawn
        // again, which makes it the sign that the refusal was carried out.
        Assert.True(World.Driver.PumpUntil(() => !CustomsHospitalityPageLayout.Slot.Find(reception, 4).ActiveSelf, 5), "the refusal did not redraw");
        // After a refusal the first customer is current again, without her opening.
        Assert.Equal("4000019", view.mCustomsHospitalityPageInfo!.customizNpcId);
        Assert.False(PartyTaskDialog.Instance!.SceneObject.ActiveSelf);
        // A tap on the current customer plays her opening again.
        Tap(CustomsHospitalityPageLayout.SlotButton.Get(reception, 0));
        Assert.True(PartyTaskDialog.Instance!.SceneObject.ActiveSelf);
        Assert.Empty(Errors);
    }
}
