/*
 * Drives GameMainTeach, which guides by pictures and by hiding or showing entries, with no hand to
 * follow. Start sets the flags and the level together, since the step check depends on both, and
 * the tests then compare the entries, the picture numbers and the stores sent. Controls are tapped
 * directly, and Answered follows wherever a store must have come back before the server's flag is
 * read.
 */
using Gala.Client.Guide;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// The earlier hub script on its stage: the pictures and entries its step check shows for the flags and the level,
/// the flags it stores for each picture, and its first task followed by taps from the story button to the end of
/// the task's talk.
/// </summary>
public sealed class EarlyMainGuideTests : EarlyGuidesTest
{
    private GameMainTeach _guide = null!;

    private void Start(string flags, int level = 1)
    {
        Begin(flags, level);
        _guide = Fixture.AddGameMainTeach();
        Run();
    }

    private SceneObject EntryAt(int i) => Get(EarlyGuidesLayout.Entry, i).SceneObject;

    private string ShownEntries => string.Join(',', Enumerable.Range(0, EarlyGuidesLayout.Entries).Where(i => EntryAt(i).ActiveSelf));

    /// <summary>
    /// Leaves the number alone: "1_xinshouyindao_14" becomes "14". A picture with another prefix
    /// keeps its whole name and so stands out in a failed comparison; no picture gives an empty
    /// string.
    /// </summary>
    private static string Numbers => string.Join(',', PictureNames.Select(n => n.Replace("1_xinshouyindao_", "", StringComparison.Ordinal)));

    [Theory]
    // flags, level, entries on show, pictures (by number), flags stored
    [InlineData("step2=0", 1, "0,1,11,12", "1", "step2=1")]
    [InlineData("step2=1", 1, "0,1,11,12", "", "")]
    [InlineData("step2=3", 1, "0,1,5,6,11,12", "", "")]
    [InlineData("step2=3,step5=1", 1, "0,1,5,6,8,11,12", "10", "step5=2")]
    [InlineData("step2=3,step5=2", 1, "0,1,5,6,11,12", "", "")]
    [InlineData("step2=3,step5=2", 2, "0,1,5,6,8,11,12", "", "")]
    [InlineData("step2=3,step5=2,step11=1", 4, "0,1,2,3,5,6,8,11,12", "", "")]
    [InlineData("step2=3,step5=2", 4, "0,1,2,3,5,6,8,11,12", "14", "step11=1")]
    [InlineData("step2=3,step5=2,step11=1", 6, "0,1,2,3,5,6,8,9,11,12", "13", "step8=1")]
    [InlineData("step2=3,step5=2,step8=1,step11=1", 6, "0,1,2,3,5,6,8,9,11,12", "", "")]
    public void The_step_check_shows_the_entries_and_pictures_the_flags_and_level_call_for(string flags, int level, string entries, string pictures, string stored)
    {
        // Level and flags work together: with step5=2, entry 8 is hidden at level 1 and on show at
        // level 2. At level 4 entries 2 and 3 join it and picture 14 stores step11=1; with
        // step11=1 already set, the same entries come without the picture.
        Start(flags, level);
        Answered();

        Assert.Equal(entries, ShownEntries);
        Assert.Equal(pictures, Numbers);
        Assert.Equal(stored, Stored);
        // Stored tells only what was sent, so each pair is also read back from the server. A case
        // with nothing stored makes no rounds.
        foreach (string flag in stored.Split(';', StringSplitOptions.RemoveEmptyEntries))
            Assert.Equal(int.Parse(flag.Split('=')[1], System.Globalization.CultureInfo.InvariantCulture), ServerFlag(flag.Split('=')[0]));
    }

    [Fact]
    public void With_the_guide_over_it_sends_both_loads_and_goes_without_touching_the_menu()
    {
        Begin("step2=0,all_finish=1");
        _guide = Fixture.AddGameMainTeach();
        Stage.Step();
        Stage.Step();

        Assert.Equal(1, SentSince("get_greenhand_info"));
        Assert.Equal(1, SentSince("get_accepted_task_list"));
        Assert.False(_guide.IsAlive());
        // At step2=0 a running script would leave just 0, 1, 11 and 12, so all thirteen on show
        // means the menu was left alone.
        Assert.Equal(string.Join(',', Enumerable.Range(0, 13)), ShownEntries);
        Assert.Empty(Pictures);
    }

    [Theory]
    // flags, level, the entry tapped, the picture it shows, the flag stored
    [InlineData("step2=3,step5=2", 1, GameMainTeach.TaskEntry, "", "")]
    [InlineData("step2=3,step5=2", 2, GameMainTeach.TaskEntry, "11", "step6=1")]
    [InlineData("step2=3,step5=2,step6=1", 2, GameMainTeach.TaskEntry, "", "")]
    [InlineData("step2=3,step5=2", 2, GameMainTeach.InformationEntry, "12", "step7=1")]
    [InlineData("step2=3,step5=2,step8=1,step11=1", 6, GameMainTeach.GiftEntry, "", "")]
    public void A_hooked_entry_shows_its_picture_once_and_the_empty_hook_guides_nothing(string flags, int level, int entry, string picture, string stored)
    {
        Start(flags, level);
        Answered();
        // An open task window could lie over the entry and take the tap, so it is closed before
        // each one.
        Fixture.Find(EarlyGuidesLayout.TaskWindow).SetActive(false);

        Tap(Get(EarlyGuidesLayout.Entry, entry));
        Answered();
        Assert.Equal(picture, Numbers);
        Fixture.Find(EarlyGuidesLayout.TaskWindow).SetActive(false);
        Fixture.Find(EarlyGuidesLayout.Intelligence).SetActive(false);
        // The first picture is removed by hand, so that any picture found after the second tap
        // must be a new one.
        foreach (var shown in Pictures) Component.Destroy(shown);
        Stage.Step();
        // A second tap: the hook took itself away.
        Tap(Get(EarlyGuidesLayout.Entry, entry));
        Answered();

        Assert.Equal("", Numbers);
        // Covers both taps: a hook that stayed would have sent its store twice.
        Assert.Equal(stored, Stored);
    }

    [Fact]
    public void The_gift_entry_shows_its_picture_once_it_has_opened_by_level()
    {
        // Step8 is left unset on purpose. The check then shows picture 13 and stores step8=1 in
        // this run, and the gift entry gets a hook that guides; with step8=1 from the start, the
        // same tap shows nothing.
        Start("step2=3,step5=2,step11=1", 6);
        Answered();
        // Single also asserts that exactly one picture is up before it is tapped away.
        Tap(PrefabTeachImageLayout.Button.Get(Pictures.Single()));
        Stage.Step();

        Tap(Get(EarlyGuidesLayout.Entry, GameMainTeach.GiftEntry));
        Answered();

        Assert.Equal("16", Numbers);
        Assert.Equal("step8=1;step9=1", Stored);
        Assert.Equal(1, ServerFlag("step9"));
    }

    [Fact]
    public void The_first_task_is_followed_by_taps_from_the_story_button_to_the_end_of_its_talk()
    {
        // At step2=1 the check itself shows no picture, so the first one here can only come from
        // the taps.
        Start("step2=1");

        Tap(Get(EarlyGuidesLayout.Mother));
        Tap(Get(EarlyGuidesLayout.TaskButton));
        Answered();
        Assert.Equal("2", Numbers);
        // The value becomes 2 as the picture appears, before she taps it away; 3 waits for the end
        // of the talk.
        Assert.Equal(2, ServerFlag("step2"));
        Tap(PrefabTeachImageLayout.Button.Get(Pictures.Single()));
        Stage.Step();
        Assert.Empty(Pictures);

        Tap(Get(EarlyGuidesLayout.Accept));
        Assert.True(EntryAt(GameMainTeach.TaskEntry).ActiveSelf && EntryAt(GameMainTeach.OutEntry).ActiveSelf, "the task entries stayed hidden");
        Assert.True(Visible(Find(EarlyGuidesLayout.TaskDialog)), "no task talk");
        Tap(Get(EarlyGuidesLayout.TaskDialogNext));
        Answered();

        Assert.Equal("3", Numbers);
        Assert.Equal("step2=2;step2=3", Stored);
        Assert.Equal(3, ServerFlag("step2"));
        Assert.Equal(EarlyTeach.NoDelegate, SituationSave.situation);
    }

    /// <summary>
    /// Level 2 is held in each row, so step5 alone decides: missing or 1 keeps the button hidden, 2
    /// shows it.
    /// </summary>
    [Theory]
    [InlineData("step2=3,step5=1", false)]
    [InlineData("step2=3", false)]
    [InlineData("step2=3,step5=2", true)]
    public void The_delegate_button_waits_for_the_intelligence_picture(string flags, bool shown)
    {
        Start(flags, 2);
        Stage.Step();

        Assert.Equal(shown, Get(EarlyGuidesLayout.Delegates).SceneObject.ActiveSelf);
    }
}
