/*
 * Drives NewMainTeach on a built stage and checks it from two sides: what the player sees (entries
 * on show, lifted controls, masks and pictures) and what reached the server (the stores sent and
 * the flag read back). Start puts the flags in place, adds the guide and runs frames, so each
 * check after it meets a settled stage. Taps go through TapAtHand, which first proves that the
 * hand points at the expected control. Masks are looked up anew for each tap, because a tap can
 * replace the mask, and Answered has to follow a tap that stores before the next stage is read.
 */
using Gala.Client.Guide;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// The earlier hub guide on its stage: the stage each value of "step2" names, what it lifts and where its hand points,
/// and its guided clicks made by taps, each storing the next value on the server and leaving no mask of the stage before.
/// </summary>
public sealed class EarlyHubGuideTests : EarlyGuidesTest
{
    private NewMainTeach _guide = null!;

    /// <summary>
    /// Begin has to come first: it builds the fixture the guide is added to and marks the place in
    /// the log from which Stored counts. Run then gives the script its frames and lets its loads be
    /// answered.
    /// </summary>
    private void Start(string flags)
    {
        Begin(flags);
        _guide = Fixture.AddNewMainTeach();
        Run();
    }

    private SceneObject EntryAt(int i) => Get(EarlyGuidesLayout.Entry, i).SceneObject;

    /// <summary>
    /// Reads each entry's own switch and not its parents', so a closed menu above would not change
    /// the list.
    /// </summary>
    private string ShownEntries => string.Join(',', Enumerable.Range(0, EarlyGuidesLayout.Entries).Where(i => EntryAt(i).ActiveSelf));

    /// <summary>
    /// Entries fall to the last arm, which cuts off the five letters of "Entry" and parses the
    /// rest: "Entry12" gives 12. A misspelt name ends there too and throws in the parse, so it
    /// can't pass as not lifted.
    /// </summary>
    private SceneObject Control(string name) => name switch
    {
        "Mother" => Get(EarlyGuidesLayout.Mother).SceneObject,
        "Accept" => Get(EarlyGuidesLayout.Accept).SceneObject,
        "Complete" => Get(EarlyGuidesLayout.Complete).SceneObject,
        "Draw" => Get(EarlyGuidesLayout.Draw).SceneObject,
        "MateriaExit" => Get(EarlyGuidesLayout.LotteryExit).SceneObject,
        "Gen_Exit_Btn" => Get(EarlyGuidesLayout.IntelligenceExit).SceneObject,
        _ => EntryAt(int.Parse(name[5..], System.Globalization.CultureInfo.InvariantCulture)),
    };

    /// <summary>
    /// Both parts are needed: the sorting override draws the control above the mask, and its own
    /// raycaster lets that canvas take touches. A canvas without the override does not count as
    /// lifted.
    /// </summary>
    private static bool Lifted(SceneObject o) => o.GetComponent<GraphicRaycaster>() is not null && o.GetComponent<Canvas>() is { OverrideSorting: true };

    /// <summary>
    /// The order is fixed here and not by the guide: three buttons, then entries 0 to 12. Step 2
    /// therefore reads "Complete,Entry5" whichever was lifted first. The draw button and the two
    /// exits are left out, so tests that need them ask Lifted or tap them directly.
    /// </summary>
    private string LiftedNames => string.Join(',', new[] { "Mother", "Accept", "Complete" }.Concat(Enumerable.Range(0, 13).Select(i => "Entry" + i))
        .Where(n => Lifted(Control(n))));

    [Theory]
    // "step2", entries on show, what is lifted, the overlay: a mask, a picture or none
    [InlineData(0, "0,11,12", "Mother,Accept", "mask")]
    [InlineData(1, "0,6,11,12", "Entry6", "mask")]
    [InlineData(2, "0,1,5,6,11,12", "Complete,Entry5", "mask")]
    [InlineData(3, "0,1,5,6,11,12", "", "picture")]
    [InlineData(5, "0,1,5,6,11,12", "", "picture")]
    [InlineData(6, "0,1,5,6,9,11,12", "Entry9", "mask")]
    [InlineData(7, "0,1,5,6,9,11,12", "", "mask")]
    [InlineData(8, "0,11,12", "", "")]
    [InlineData(9, "0,1,5,6,8,9,11,12", "Entry8", "mask")]
    [InlineData(10, "0,1,5,6,8,9,11,12", "Entry12", "mask")]
    [InlineData(11, "0,1,5,6,8,9,11,12", "", "")]
    [InlineData(12, "0,11,12", "", "")]
    public void Each_value_of_step2_shows_its_stage_with_the_hand_on_what_a_tap_there_reaches(int step2, string entries, string lifted, string overlay)
    {
        Start("step2=" + step2);

        Assert.Equal(entries, ShownEntries);
        Assert.Equal(lifted, LiftedNames);
        Assert.Equal(overlay == "mask" ? 1 : 0, Masks.Length);
        Assert.Equal(overlay == "picture" ? 1 : 0, Pictures.Length);
        // Showing a stage must store nothing; the value moves on only when she taps.
        Assert.Equal("", Stored);
        // Step 7 has a mask with none of the listed controls lifted, so the hand is checked only
        // where the guide names a pointed control.
        if (overlay == "mask" && _guide.Pointed is { } pointed)
        {
            // The hand is on the first lifted control on show, and a tap there reaches it through the mask.
            var hit = Gala.LocalWorld.Play.FirstQuest.FollowGuideStep.UnderHand(Masks[0]);
            // The raycast may return a child of the control, such as its label, so the parents are
            // climbed until the control is met.
            bool inside = false;
            for (var o = hit; o is not null; o = o.Parent) inside |= o == pointed;
            Assert.True(inside, $"{hit?.Path ?? "nothing"} lies under the hand, not {pointed.Path}");
        }
    }

    [Fact]
    public void With_the_guide_over_it_sends_both_loads_and_goes_without_touching_the_menu()
    {
        Begin("step2=0,all_finish=1");
        _guide = Fixture.AddNewMainTeach();
        Stage.Step();

        Assert.Equal(1, SentSince("get_greenhand_info"));
        Assert.Equal(1, SentSince("get_accepted_task_list"));
        Stage.Step();
        Assert.False(_guide.IsAlive());
        // A running guide at step2=0 leaves only 0, 11 and 12 on show, so the full list 0 to 12
        // proves the step check never reached the menu.
        Assert.Equal(string.Join(',', Enumerable.Range(0, 13)), ShownEntries);
        Assert.Empty(Masks);
    }

    [Fact]
    public void The_first_task_is_taken_by_taps_on_the_story_and_accept_and_the_next_stage_follows_the_stored_value()
    {
        Start("step2=0");

        TapAtHand(Masks[0], Control("Mother"), "the story button");
        Assert.True(Visible(Find(EarlyGuidesLayout.TaskWindow)), "the task window did not open");
        // Both controls were lifted at the start with the hand on the story button. It has to be
        // lowered now, or the hand could not move on to accept.
        Assert.False(Lifted(Control("Mother")));
        TapAtHand(Masks[0], Control("Accept"), "the accept button");
        Answered();

        Assert.Equal("step2=1", Stored);
        Assert.Equal(1, ServerFlag("step2"));
        // The stage the stored value names, and only its mask.
        Assert.Equal("Entry6", LiftedNames);
        Assert.Single(Masks);
        Assert.Equal("0,6,11,12", ShownEntries);
    }

    [Fact]
    public void The_hand_in_leads_from_the_task_entry_to_the_complete_button_and_on_to_the_picture_stage()
    {
        Start("step2=2");

        TapAtHand(Masks[0], EntryAt(NewMainTeach.TaskEntry), "the task entry");
        Assert.True(Visible(Find(EarlyGuidesLayout.TaskWindow)));
        TapAtHand(Masks[0], Control("Complete"), "the complete button");
        Answered();

        Assert.Equal("step2=3", Stored);
        Assert.Equal(3, ServerFlag("step2"));
        // Value 3 is a picture stage, so a mask left here would belong to the hand-in just
        // finished.
        Assert.Empty(Masks);
        Assert.Single(Pictures);
        Assert.Equal("", LiftedNames);
    }

    [Fact]
    public void The_lottery_link_lifts_the_draw_then_the_exit_and_the_stage_after_has_only_its_own_mask()
    {
        Start("step2=6");

        TapAtHand(Masks[0], EntryAt(NewMainTeach.LotteryEntry), "the lottery entry");
        Assert.True(Visible(Find(EarlyGuidesLayout.Lottery)), "the lottery did not open");
        // The empty talk ends at once; the draw is lifted above a mask of its own.
        Assert.Single(Masks);
        TapAtHand(Masks[0], Control("Draw"), "the draw button");
        Answered();
        // The draw itself stores 7; the exit is still to be tapped and adds no stage of its own.
        Assert.Equal("step2=7", Stored);
        Assert.True(Lifted(Control("MateriaExit")));

        TapAtHand(Masks[0], Control("MateriaExit"), "the lottery's exit");
        Answered();

        Assert.False(Visible(Find(EarlyGuidesLayout.Lottery)));
        // This one mask is that of stage 7, which lifts none of the listed controls, just as the
        // table's row for 7 has it.
        Assert.Single(Masks);
        Assert.Equal("", LiftedNames);
        Assert.Equal(7, ServerFlag("step2"));
    }

    [Fact]
    public void The_intelligence_link_goes_from_the_entry_to_its_picture_to_the_exit_and_a_last_picture()
    {
        Start("step2=9");

        TapAtHand(Masks[0], EntryAt(NewMainTeach.InformationEntry), "the intelligence entry");
        Assert.Empty(Masks);
        Assert.Single(Pictures);
        Tap(PrefabTeachImageLayout.Button.Get(Pictures[0]));
        Stage.Step();
        Assert.Empty(Pictures);
        TapAtHand(Masks[0], Control("Gen_Exit_Btn"), "the intelligence exit");
        Stage.Step();

        Assert.Empty(Masks);
        Assert.Single(Pictures);
        Assert.False(Visible(Find(EarlyGuidesLayout.Intelligence)));
        // No store is sent anywhere on this link, unlike the lottery's, so a reload would find the
        // same value.
        Assert.Equal("", Stored);
    }

    [Fact]
    public void The_trade_entry_shows_its_picture_and_stores_the_last_stage()
    {
        Start("step2=10");

        TapAtHand(Masks[0], EntryAt(NewMainTeach.TradeEntry), "the trade entry");
        Answered();

        Assert.Equal("step2=11", Stored);
        Assert.Equal(11, ServerFlag("step2"));
        Assert.Empty(Masks);
        // The table gives value 11 no overlay, so this picture comes from the tap, and the check
        // that follows the store must leave it standing.
        Assert.Single(Pictures);
    }

    [Fact]
    public void A_check_run_again_at_the_same_stage_leaves_one_mask_and_one_hook_on_each_control()
    {
        Start("step2=2");
        // Taken after the first check has hooked the button, so an equal count later means the
        // second check did not add another hook.
        int listeners = Get(EarlyGuidesLayout.Complete).OnClick.ListenerCount;

        _guide.CheckStep();
        Stage.Step();

        Assert.Single(Masks);
        Assert.Equal(listeners, Get(EarlyGuidesLayout.Complete).OnClick.ListenerCount);
        TapAtHand(Masks[0], EntryAt(NewMainTeach.TaskEntry), "the task entry");
        TapAtHand(Masks[0], Control("Complete"), "the complete button");
        Answered();
        // A doubled hook would show here as "step2=3;step2=3".
        Assert.Equal("step2=3", Stored);
        Assert.Empty(Masks);
    }

    [Fact]
    public void A_refused_store_shows_the_stage_again()
    {
        Start("step2=0");
        // Set after Start and before the taps, so the refusal meets the store that accept sends.
        Script("set_greenhand_info", 60001);

        TapAtHand(Masks[0], Control("Mother"), "the story button");
        TapAtHand(Masks[0], Control("Accept"), "the accept button");
        Answered();

        Assert.Equal(0, ServerFlag("step2"));
        Assert.Single(Masks);
        // The first tap had lowered the story button. Finding both lifted again shows the stage
        // was rebuilt from the unchanged value 0, so she can try once more.
        Assert.Equal("Mother,Accept", LiftedNames);
    }
}
