/*
 * Runs the experience pop-up on its own, without the reward registry: the component is added to
 * the opened template, SetExpShow fills it and starts the bar, and the tests move time on and look
 * at what is active. Two waits govern the pop-up. Taps count only after the first second, and the
 * ways onward (the tap mark, the draw-again group or the skip button) appear only when the bar is
 * done.
 */
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub.Rewards;

/// <summary>The experience reward pop-up with its bar: a gain from level 1 to 120 of 150 into level 3, over a second and a half of bar.</summary>
public sealed class ExpRewardTests : RewardTest
{
    private ExpReward Show(bool isLottery = false, int typeLottery = 0)
    {
        // The bar starts from the player's level and experience, so both are set before
        // SetExpShow. The gain of 370 is 100 for level 1, 150 for level 2 and the 120 reached in
        // level 3.
        UserPlayer.Instance.Level = 1;
        UserPlayer.Instance.Current_exp = 0;
        var popUp = Open(ExpReward.Template).AddComponent<ExpReward>();
        popUp.SetExpShow(120, 150, 3, 370, "AwardExpEnd", isLottery, typeLottery);
        return popUp;
    }

    [Fact]
    public void The_first_tap_during_the_bar_forces_it_done_and_the_second_closes_the_pop_up()
    {
        Hear<bool>("AwardExpEnd");
        var popUp = Show();
        var root = popUp.SceneObject;
        Assert.Equal("Exp +370", ExpRewardLayout.Gain.Get(root).Content);
        TestInput.Tap(root);
        Assert.False(popUp.expDone); // the first second takes no tap

        // Just past the second in which taps are ignored, and still before the bar has ended; a
        // longer wait would make the next tap close the pop-up.
        Stage.StepSeconds(1.02);
        Assert.False(ExpRewardLayout.Mark.Find(root).ActiveSelf); // the bar still runs
        TestInput.Tap(root);
        Stage.Step(2);
        Assert.True(root.ActiveSelf);
        // Forcing the bar puts it at its final share, 120 / 150 = 0.8, not where the tap found it.
        Assert.Equal(0.8f, ExpRewardLayout.Fill.Get(root).FillAmount, 3);
        Assert.True(ExpRewardLayout.Mark.Find(root).ActiveSelf);
        Assert.Empty(Raised);

        TestInput.Tap(root);
        Stage.Step();
        Assert.Equal(["AwardExpEnd True"], Raised);
        Assert.True(root.IsDestroyed);
        Assert.Contains(Logged, e => e.Message == "force done");
    }

    [Fact]
    public void Each_line_of_the_pop_up_stands_clear_of_the_next_and_of_its_button()
    {
        var root = Show().SceneObject;
        // Long enough for the bar to end, so the lines are measured in their final state.
        Stage.StepSeconds(3);

        (string Name, Transform At)[] lines =
        [
            ("level", ExpRewardLayout.Level.Get(root).Transform), ("bar", ExpRewardLayout.Fill.Get(root).Transform.Parent!),
            ("figures", ExpRewardLayout.Needed.Get(root).Transform), ("gain", ExpRewardLayout.Gain.Get(root).Transform),
            ("OK", ExpRewardLayout.Confirm.Get(root).Transform), ("tap mark", ExpRewardLayout.Mark.Find(root).Transform),
        ];
        var touching = new List<string>();
        // Starting j after i tests a pair once and no line against itself: six lines make 15
        // pairs.
        for (int i = 0; i < lines.Length; i++)
            for (int j = i + 1; j < lines.Length; j++)
            {
                var (a, b) = (OnScreen.Bounds(lines[i].At), OnScreen.Bounds(lines[j].At));
                // Two boxes overlap when they do so on both axes. The comparisons are strict, so
                // lines that share just an edge pass.
                if (a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y) touching.Add($"{lines[i].Name} / {lines[j].Name}");
            }
        Assert.Empty(touching);
    }

    [Fact]
    public void The_last_reward_of_a_paid_draw_shows_its_group_only_once_the_bar_is_done()
    {
        var popUp = Show(typeLottery: LotteryAgain.HeartDraw);
        var root = popUp.SceneObject;
        Stage.StepSeconds(0.3);
        Assert.False(ExpRewardLayout.Group.Find(root).ActiveSelf);
        Stage.StepSeconds(3);
        Assert.True(ExpRewardLayout.Group.Find(root).ActiveSelf);
        Assert.False(ExpRewardLayout.Mark.Find(root).ActiveSelf);
        // The whole pop-up stops taking taps, so a stray one cannot close it while the draw-again
        // group is offered.
        Assert.False(ExpRewardLayout.Root.Get(root).Interactable);
    }

    [Fact]
    public void With_a_ten_draw_the_skip_button_also_waits_for_the_bar()
    {
        var popUp = Show(isLottery: true);
        var skip = ExpRewardLayout.Skip.Find(popUp.SceneObject);
        Stage.StepSeconds(0.3);
        Assert.False(skip.ActiveSelf);
        Stage.StepSeconds(3);
        Assert.True(skip.ActiveSelf);
    }

    [Fact]
    public void The_bar_opens_no_level_up_pop_up_here()
    {
        UserPlayer.Instance.Level = 1;
        UserPlayer.Instance.Current_exp = 50;
        var popUp = Open(ExpReward.Template).AddComponent<ExpReward>();
        popUp.SetExpShow(30, 200, 3, 330, "AwardExpEnd", false, 0);
        Stage.StepSeconds(4);
        Assert.True(popUp.expDone);
        Assert.Empty(Under("Level_Up(Clone)"));
        // The pop-up leaves the maximum at 120 although the level goes from 1 to 3. The experience
        // reward kind raises it before the pop-up opens, so a raise here would count the levels
        // twice.
        Assert.Equal(120, UserPlayer.Instance.PowerMax);
    }
}
