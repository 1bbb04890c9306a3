/*
 * Checks the level-up pop-up alone, then the experience bar that opens it. Bar gives the player a
 * level and experience, opens the shipped bar and records the calls of onDone; a test then calls
 * Add_Exp_Bar and steps time. The player's level and experience change at once, while the drawn
 * bar follows and waits at a level passed until its pop-up is closed. The bar raises the stamina
 * maximum by one as it opens a level-up pop-up, and calls onDone at the end unless it was skipped.
 */
using Gala.Client.Hub;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub.Rewards;

/// <summary>The level-up pop-up, and the experience bar of a loot over the shipped experience table.</summary>
public sealed class LevelUpAndBarTests : RewardTest
{
    private SceneObject[] LevelUps => Under("Level_Up(Clone)");

    [Fact]
    public void The_level_up_pop_up_shows_the_stamina_maximum_before_and_after_and_the_level_pair()
    {
        var popUp = Open(LevelUp.Template);
        // The arguments are the new level and the old maximum: 10 gives the pair 9 and 10, and 120
        // gives 120 and 121. The pop-up only displays them, so PowerMax itself stays at 120.
        popUp.GetComponent<LevelUp>()!.Set_Level_Power(10, 120);

        Assert.Equal(("Level up! Lv.10!", "120", "121", "9%", "10%"),
            (LevelUpLayout.Title.Get(popUp).Content, LevelUpLayout.PowerBefore.Get(popUp).Content, LevelUpLayout.PowerAfter.Get(popUp).Content,
             LevelUpLayout.LevelBefore.Get(popUp).Content, LevelUpLayout.LevelAfter.Get(popUp).Content));
        Assert.Equal(120, UserPlayer.Instance.PowerMax);
    }

    private (ExpBar Bar, List<string> Done) Bar(int level, int exp)
    {
        // Level and experience must be set before Add_Exp_Bar, which starts drawing from them and
        // then overwrites them.
        var user = UserPlayer.Instance;
        user.Level = level;
        user.Current_exp = exp;
        var bar = Open(ExpBarLayout.Template).GetComponent<ExpBar>()!;
        var done = new List<string>();
        bar.onDone += () => done.Add("done");
        return (bar, done);
    }

    [Fact]
    public void A_two_level_gain_opens_a_level_up_pop_up_after_each_level_each_closed_by_a_tap()
    {
        // Level 1 spans 100 and level 2 spans 150 in the shipped table.
        var (bar, done) = Bar(1, 50);
        bar.Add_Exp_Bar(30, 200, 3);
        // The player already has the final values before anything is drawn, so they say nothing
        // about how far the bar has come.
        Assert.Equal((3, 30), (UserPlayer.Instance.Level, UserPlayer.Instance.Current_exp));

        Stage.StepSeconds(2);
        var first = Assert.Single(LevelUps);
        Assert.Equal("Level up! Lv.2!", LevelUpLayout.Title.Get(first).Content);
        // The maximum rises when the pop-up opens, not when it closes, and onDone has to wait
        // because a second level is still to come.
        Assert.Equal((121, 0), (UserPlayer.Instance.PowerMax, done.Count));
        TestInput.Tap(LevelUpLayout.Close.Get(first));
        Stage.Step();

        Stage.StepSeconds(2);
        var second = Assert.Single(LevelUps);
        Assert.Equal(("Level up! Lv.3!", "121"), (LevelUpLayout.Title.Get(second).Content, LevelUpLayout.PowerBefore.Get(second).Content));
        TestInput.Tap(LevelUpLayout.Close.Get(second));
        Stage.StepSeconds(2);

        Assert.Empty(LevelUps);
        Assert.Equal((122, 1), (UserPlayer.Instance.PowerMax, done.Count));
        // The f matters: 30 / 200 in whole numbers would be 0, where the share expected is 0.15.
        Assert.Equal(30f / 200, ExpBarLayout.Fill.Get(bar.SceneObject).FillAmount, 3);
        Assert.Equal("Lv. 3", ExpBarLayout.Level.Get(bar.SceneObject).Content);
    }

    [Fact]
    public void Without_level_up_pop_ups_the_bar_crosses_both_levels_and_leaves_the_stamina_maximum()
    {
        var (bar, done) = Bar(1, 50);
        // Set before the bar starts. Turning the pop-ups off also turns off the raise of the
        // maximum, so whoever does this has to raise it elsewhere.
        bar.showLevelUp = false;
        bar.Add_Exp_Bar(30, 200, 3);
        Stage.StepSeconds(4);

        Assert.Empty(LevelUps);
        Assert.Equal((120, 1), (UserPlayer.Instance.PowerMax, done.Count));
    }

    [Fact]
    public void A_gain_within_a_level_fills_in_four_percent_steps_and_ends_at_the_new_share()
    {
        var (bar, done) = Bar(2, 0);
        bar.Add_Exp_Bar(75, 150, 2);
        var fill = ExpBarLayout.Fill.Get(bar.SceneObject);
        Stage.StepSeconds(0.1);
        // The lower bound is one step of 0.04, showing that the bar has begun; the upper one shows
        // that it has not jumped to its end at 75 / 150 = 0.5.
        Assert.InRange(fill.FillAmount, 0.04f, 0.3f);
        Stage.StepSeconds(2);
        Assert.Equal((0.5f, 1), (fill.FillAmount, done.Count));
        Assert.True(ExpBarLayout.Exp.Get(bar.SceneObject).SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_span_too_small_for_a_step_still_ends_and_calls_on_done()
    {
        var (bar, done) = Bar(1, 0);
        // Four percent of 24 is 0.96, less than one whole point. A step cut down to whole points
        // would be 0 and the bar would never end.
        bar.Add_Exp_Bar(20, 24, 1);
        Stage.StepSeconds(3);
        Assert.Single(done);
    }

    [Fact]
    public void At_the_last_level_the_bar_ends_empty_with_the_needed_text_hidden()
    {
        // The shipped table's last level, 30, spans nothing.
        Assert.Equal(0, GameExp.GetUpAGameExp(30));
        var (bar, done) = Bar(30, 0);
        bar.Add_Exp_Bar(40, 100, 30);
        Stage.StepSeconds(3);

        Assert.Single(done);
        // The bar is empty although 40 of 100 was passed in: the last level's span of 0 decides,
        // not the share of 0.4.
        Assert.Equal(0, ExpBarLayout.Fill.Get(bar.SceneObject).FillAmount);
        Assert.False(ExpBarLayout.Exp.Get(bar.SceneObject).SceneObject.ActiveSelf);
    }

    [Fact]
    public void Skip_pressed_while_a_level_up_is_open_opens_one_more_with_the_players_level_when_it_closes()
    {
        var (bar, done) = Bar(1, 50);
        bar.Add_Exp_Bar(30, 200, 3);
        Stage.StepSeconds(2);
        // The flag is set while the bar waits on the first pop-up, and takes effect when that
        // closes. The remaining levels are then covered by one pop-up showing the player's own
        // level, 3.
        bar.isJump = true;
        TestInput.Tap(LevelUpLayout.Close.Get(Assert.Single(LevelUps)));
        Stage.Step(2);

        var last = Assert.Single(LevelUps);
        Assert.Equal("Level up! Lv.3!", LevelUpLayout.Title.Get(last).Content);
        Assert.Equal(122, UserPlayer.Instance.PowerMax);
        TestInput.Tap(LevelUpLayout.Close.Get(last));
        Stage.StepSeconds(2);
        Assert.Empty(LevelUps);
        // A skipped bar does not call onDone, so code that waits for it needs another way on after
        // a skip.
        Assert.Empty(done);
    }

    [Fact]
    public void The_bar_sounds_on_start_except_at_a_ball()
    {
        var (bar, _) = Bar(2, 0);
        bar.Add_Exp_Bar(10, 150, 2);
        // Checked for null first, because two nulls would also count as the same sound below.
        Assert.NotNull(Sound(ExpBar.StartSound));
        Assert.Same(Sound(ExpBar.StartSound), LastSound);

        Scenes.Register(Gala.Client.Foundation.Ui.ScenceName.SNdance, () => { });
        Scenes.Load(Gala.Client.Foundation.Ui.ScenceName.SNdance);
        Stage.Step();
        MakeHost();
        // The first bar's sound is still in the player; left there, it would fail the check for
        // silence.
        Gala.Client.Foundation.Sound.PlaySounds.Instance.M_audioSource.Clip = null;
        var (atBall, _) = Bar(2, 10);
        atBall.Add_Exp_Bar(20, 150, 2);
        Assert.Null(LastSound);
    }
}
