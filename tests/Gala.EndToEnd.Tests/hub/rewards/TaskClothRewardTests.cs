/*
 * Drives the cloth reward pop-up by instantiating its template, calling Cloth_Loots on it and
 * reading the result back through the TaskClothRewardLayout paths. The pop-up takes its rarity and
 * held count from the gown's record in ClothModleMgr, so a test writes to that record before it
 * opens the pop-up. Level, clock and language variables are likewise set first, because Open lays
 * everything out in one call. Events reach the inherited Raised list only for names passed to Hear
 * beforehand.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Clock;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub.Rewards;

/// <summary>The cloth reward pop-up over the shipped clothes, the gown 1000003 given the rarity each case needs.</summary>
public sealed class TaskClothRewardTests : RewardTest
{
    private const int Gown = 1000003;

    /// <summary>
    /// Looks the gown up again on each use. The tests count on getting the same record as the
    /// pop-up, so that a value written here shows in the layout.
    /// </summary>
    private static ClothModle Cloth => ClothModleMgr.Instance.ClothIdToClothModleGet(Gown)!;

    /// <summary>
    /// The defaults describe a plain single reward outside the lottery; each test overrides just
    /// what its case turns on. The two flags passed as false are the same for every case opened
    /// here.
    /// </summary>
    private TaskClothReward Open(int num = 1, string eventName = "AwardClothEnd", bool isLottery = false, int lotteryType = 0,
        string id = "1000003", Action? act = null, string? pool = null)
    {
        var popUp = Open(TaskClothRewardLayout.Template).GetComponent<TaskClothReward>()!;
        popUp.Cloth_Loots(id, num, false, false, eventName, isLottery, lotteryType, act, pool);
        return popUp;
    }

    /// <summary>
    /// The names come back in the order of the paths passed in, so an expected array must follow
    /// that order. ActiveSelf reads each object's own switch, whatever its parents do.
    /// </summary>
    private static string[] Shown(SceneObject root, params ChildPath[] paths) =>
        paths.Where(p => p.Find(root).ActiveSelf).Select(p => p.Name).ToArray();

    /// <summary>
    /// Rarity 7 falls outside the worded range: it gives an empty word, frame 0 and no effect, yet
    /// keeps the louder cases' sound 28. The sound changes between 4 and 5, and the effects for 5
    /// and 6 each belong to that one rarity.
    /// </summary>
    public static TheoryData<int, string, int, string[], int> Rarities => new()
    {
        // rarity, word, frame, effects shown, sound
        { 2, "Common", 0, ["EffectPlain"], 27 },
        { 4, "Rare", 1, ["EffectPlain"], 27 },
        { 5, "Precious", 2, ["EffectRare5"], 28 },
        { 6, "Precious", 2, ["EffectRare6"], 28 },
        { 7, "", 0, [], 28 },
    };

    [Theory]
    [MemberData(nameof(Rarities))]
    public void The_rarity_gives_the_word_the_frame_the_effect_the_stars_and_the_sound(int rarity, string word, int frame, string[] effects, int sound)
    {
        Cloth.CCDrarity = rarity;
        var popUp = Open();
        var root = popUp.SceneObject;

        Assert.Equal(word, TaskClothRewardLayout.RarityWord.Get(root).Content);
        Assert.Equal("frame_" + frame, TaskClothRewardLayout.Frame.Get(root).Sprite?.Name);
        Assert.Equal(effects, Shown(root, TaskClothRewardLayout.EffectRare5, TaskClothRewardLayout.EffectRare6, TaskClothRewardLayout.EffectPlain));
        Assert.Same(Sound(sound), LastSound);
        // The star row may hold more children than are lit, so only the active ones are counted.
        var stars = TaskClothRewardLayout.Stars.Find(root);
        Assert.Equal(rarity, Enumerable.Range(0, stars.ChildCount).Count(i => stars.GetChild(i).ActiveSelf));
        Assert.Equal(Cloth.CCDname, TaskClothRewardLayout.Name.Get(root).Content);
    }

    [Fact]
    public void The_tags_and_the_three_strongest_natures_are_shown_and_hiding_switches_the_effects_off()
    {
        Cloth.CCDrarity = 5;
        var popUp = Open();
        var root = popUp.SceneObject;
        var tags = Enumerable.Range(0, TaskClothReward.TagSlots).Select(i => TaskClothRewardLayout.TagText.Get(root, i)).ToArray();
        // A tag slot is shown or hidden through the parent of its text, so that parent's switch
        // tells how many slots are in use: one for each entry of CCDcolor.
        Assert.Equal(Cloth.CCDcolor.Count, tags.Count(t => t.Transform.Parent!.SceneObject.ActiveSelf));
        Assert.All(tags.Take(Cloth.CCDcolor.Count), t => Assert.NotEqual("", t.Content));
        Assert.All(Enumerable.Range(0, 3), i => Assert.NotEqual("", TaskClothRewardLayout.NatureText.Get(root, i).Content));
        // Named as what they are, each on its own pill below the heading: no row of bare words that reads as headings of missing figures.
        var heading = TaskClothRewardLayout.NaturesTitle.Get(root);
        Assert.Equal("Its strongest natures", heading.Content);
        var pills = Enumerable.Range(0, 3).Select(i => TaskClothRewardLayout.NatureText.Get(root, i).Transform.Parent!.SceneObject).ToArray();
        Assert.All(pills, p => Assert.True(p.ActiveInHierarchy && p.GetComponent<Image>()?.Sprite is not null, p.Path));
        Assert.All(pills, p => OnScreen.AssertApart(p, heading.SceneObject));
        // Y grows upwards here, so a pill below the heading has its top edge under the heading's
        // bottom edge.
        Assert.True(OnScreen.Bounds(pills[0].Transform).Max.Y < OnScreen.Bounds(heading.Transform).Min.Y, "the natures stand above their heading");

        // Switching the root off leaves the children's own ActiveSelf untouched, so an empty
        // result shows that the pop-up itself turned its effects off.
        root.SetActive(false);
        Assert.Empty(Shown(root, TaskClothRewardLayout.EffectRare5, TaskClothRewardLayout.EffectRare6, TaskClothRewardLayout.EffectPlain));
    }

    [Theory]
    [InlineData(1, "", "")]
    [InlineData(3, "", "x 3")]
    [InlineData(0, "x 9", "x 9")] // a count of nothing keeps what the pop-up showed
    public void The_count_shows_from_two_up_and_one_shows_none(int num, string before, string shown)
    {
        // The pop-up is first laid out with a count of one, then its text is overwritten and
        // Cloth_Loots runs again on the same object. With 1 the word "old" must give way to an
        // empty text; with 0 the "x 9" must survive.
        var popUp = Open();
        TaskClothRewardLayout.Count.Get(popUp.SceneObject).Content = before.Length > 0 ? before : "old";
        popUp.Cloth_Loots("1000003", num, false, false, "", false, 0, null, null);
        Assert.Equal(shown, TaskClothRewardLayout.Count.Get(popUp.SceneObject).Content);
    }

    [Theory]
    [InlineData(1, true)] // none held before this one
    [InlineData(2, false)]
    public void The_new_mark_is_only_for_a_first_piece(int heldAfterTheGain, bool isNew)
    {
        // nNum already includes the piece just gained, so 1 means that none was held before and 2
        // means that one was.
        Cloth.nNum = heldAfterTheGain;
        Assert.Equal(isNew, TaskClothRewardLayout.NewMark.Find(Open().SceneObject).ActiveSelf);
    }

    [Fact]
    public void A_plain_reward_is_tapped_away_at_once_hidden_with_its_event_and_its_listeners()
    {
        Hear<bool>("AwardClothEnd");
        var popUp = Open();
        int called = 0;
        popUp.ClothRewardEvent += () => called++;
        TestInput.Tap(popUp.SceneObject);

        Assert.Equal(["AwardClothEnd False"], Raised);
        Assert.Equal(1, called);
        // The tap only deactivates the pop-up; the object lives on.
        Assert.False(popUp.SceneObject.ActiveSelf);
        Assert.False(popUp.SceneObject.IsDestroyed);
    }

    [Fact]
    public void An_id_that_is_no_number_hides_the_pop_up_raises_its_event_with_false_and_skips_the_action()
    {
        // The listener must be in place before Open, since a bad id raises the event inside
        // Cloth_Loots itself.
        Hear<bool>("AwardClothEnd");
        bool acted = false;
        var popUp = Open(id: "cloth", act: () => acted = true);
        Assert.Equal(["AwardClothEnd False"], Raised);
        Assert.False(acted);
        Assert.False(popUp.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("7", 1, true)] // the listed pool and cloth, a minute before the close
    [InlineData("7", 0, false)] // at the close time itself
    [InlineData("8", 1, false)] // a pool not listed
    public void The_probability_up_tag_shows_only_for_the_listed_pool_and_cloth_before_the_close(string pool, int minutesLeft, bool shown)
    {
        var now = new DateTime(2026, 6, 1, 12, 0, 0);
        Clock.Current = new ManualClock(new DateTimeOffset(now, TimeSpan.Zero)) { Zone = TimeZoneInfo.Utc };
        // The close is exclusive: with one minute left it is 12:01 against a clock at 12:00 and
        // the tag shows, with zero left both are 12:00 and it does not. The variables hold
        // "#"-separated lists and a close time split by "_", without leading zeros.
        var close = now.AddMinutes(minutesLeft);
        ZhLanguage.mDicZhVariable = new()
        {
            [TaskClothReward.PoolsVariable] = "3#7",
            [TaskClothReward.ClothesVariable] = "1000001#1000003",
            [TaskClothReward.CloseTimeVariable] = $"{close.Year}_{close.Month}_{close.Day}_{close.Hour}_{close.Minute}",
        };
        // Guards the set-up: with the manual clock in UTC, server time must equal the chosen
        // moment, or the close comparison would mean nothing.
        Assert.Equal(now, ServerTime.Now);
        var popUp = Open(isLottery: true, pool: pool);
        Assert.Equal(shown, TaskClothRewardLayout.ProbabilityUp.Find(popUp.SceneObject).ActiveSelf);
        // The lottery mark depends on the lottery flag alone and stays on in all three cases.
        Assert.True(TaskClothRewardLayout.LotteryMark.Find(popUp.SceneObject).ActiveSelf);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_draw_again_button_waits_for_level_four(int level, bool shown)
    {
        UserPlayer.Instance.Level = level;
        var popUp = Open(lotteryType: LotteryAgain.DiamondDraw);
        Assert.True(TaskClothRewardLayout.Group.Find(popUp.SceneObject).ActiveSelf);
        // At level 3 the button group still appears, only without the draw-again button. The
        // button on the pop-up's root is off at both levels.
        Assert.Equal(shown, TaskClothRewardLayout.Again.Find(popUp.SceneObject).ActiveSelf);
        Assert.False(popUp.SceneObject.GetComponent<Button>()!.Interactable);
    }
}
