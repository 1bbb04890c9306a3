/*
 * Builds the flower bar, the time display and the passers-by by hand under one screen object and
 * checks what they show as values change and time passes. Bar and Passers make the object trees
 * and hand back the component under test. Flashes and walks run on timers, so their tests call the
 * component, move the stage on by set times and then read its counters, texts and images.
 */
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Parties;
using Gala.Engine;

namespace Gala.Client.Tests.Ball.Views;

/// <summary>The ball screen's flower bar, time display and passers-by, built the way the scene holds them.</summary>
public sealed class BallWidgetsTests : ClientTest
{
    private readonly SceneObject _screen = new("Party");

    private TalkInfluence Bar(bool animator = true)
    {
        var bar = new SceneObject("Flowers", _screen.Transform);
        var fill = new SceneObject("Fill", bar.Transform).AddComponent<Image>();
        var count = new SceneObject("Count", bar.Transform).AddComponent<Text>();
        var flash = new SceneObject("Flash", bar.Transform) { Active = false };
        Animator? loss = animator ? bar.AddComponent<Animator>() : null;
        // The bar is off while the component is added and its four references are set, so it is
        // first switched on with them in place.
        bar.Active = false;
        var influence = bar.AddComponent<TalkInfluence>();
        (influence.Effect, influence.TIAinm, influence.number, influence.m_flower_bar) = (flash, loss, count, fill);
        bar.Active = true;
        return influence;
    }

    [Theory]
    [InlineData(12, 10, true, false)] // a rise is the flying flowers' to show
    [InlineData(10, 10, true, false)]
    [InlineData(4, 4, true, true)]
    [InlineData(0, 0, false, true)]
    public void A_bar_at_10_lowers_only_with_the_loss_animation_and_answers_whether_flowers_are_left(int given, int shown, bool answer, bool lossPlayed)
    {
        var bar = Bar();
        bar.SetInflen(10);
        // SetInflen lowers or raises the bar without the animation, so an enabled animator further
        // down is the work of SetInfluence.
        Assert.False(bar.TIAinm!.Enabled);

        // From 10, a given 12 answers true and still shows 10; 4 is shown at once with the
        // animation; 0 is shown too and answers false.
        Assert.Equal(answer, bar.SetInfluence(given));

        Assert.Equal(shown.ToString(), bar.number!.Content);
        Assert.Equal(lossPlayed, bar.TIAinm.Enabled);
    }

    [Fact]
    public void A_bar_without_a_loss_animation_answers_true_even_at_0()
    {
        var bar = Bar(animator: false);
        bar.SetInflen(3);
        // With an animator the same 0 answers false, so true from a bar without one doesn't mean
        // that flowers are left.
        Assert.True(bar.SetInfluence(0));
        Assert.Equal("0", bar.number!.Content);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(20, 0.5f)]
    [InlineData(40, 1f)]
    [InlineData(50, 1f)]
    public void Forty_flowers_fill_the_bar(int flowers, float fill)
    {
        var bar = Bar();
        bar.SetInflen(flowers);
        Assert.Equal(flowers.ToString(), bar.number!.Content);
        // 20 of 40 fill half. At 50 the fill stops at 1 while the number still reads 50.
        Assert.Equal(fill, bar.m_flower_bar!.FillAmount, 3);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(10, 0.4f)]
    [InlineData(25, 1f)]
    [InlineData(30, 1f)]
    public void Twenty_five_time_units_fill_the_time_display(int units, float fill)
    {
        var timer = new SceneObject("Time", _screen.Transform).AddComponent<TalkTimer>();
        timer.m_timer = new SceneObject("Fill", timer.Transform).AddComponent<Image>();
        timer.m_timer_num = new SceneObject("Count", timer.Transform).AddComponent<Text>();
        timer.Set_Timer(units);
        Assert.Equal(units.ToString(), timer.m_timer_num.Content);
        // 10 / 25 gives 0.4; 30 units stop at a full bar, though the text shows 30.
        Assert.Equal(fill, timer.m_timer.FillAmount, 3);
    }

    [Fact]
    public void Flowers_landing_during_a_flash_count_without_a_second_flash_and_the_flash_goes_after_half_a_second()
    {
        var bar = Bar();
        bar.FlowerReset();
        Assert.True(bar.Effect!.Active);
        Stage.StepSeconds(0.3);
        bar.FlowerReset();
        Assert.Equal("2", bar.number!.Content);
        // 0.3 and 0.25 make 0.55 seconds since the first flower but only 0.25 since the second, so
        // a flash restarted by the second would still be showing.
        Stage.StepSeconds(0.25);
        // The first flash's half second is over, and the second flower started none of its own.
        Assert.False(bar.Effect.Active);
        // isEff must be false again, or the next flower would count without its flash.
        Assert.False(bar.isEff);
        bar.FlowerReset();
        Assert.True(bar.Effect.Active);
        Assert.Equal("3", bar.number.Content);
    }

    private TalkPasserby Passers()
    {
        var passer = new SceneObject("Passerby", _screen.Transform);
        passer.AddComponent<Image>();
        var component = passer.AddComponent<TalkPasserby>();
        // Left switched off, the state from which the tests let EnabledPass begin a walk.
        passer.Active = false;
        return component;
    }

    [Theory]
    [InlineData(Dance.rChineseType, 7, 12)]
    [InlineData("party", 1, 6)]
    public void A_walk_shows_three_different_passers_by_0_6_s_apart_from_its_party_s_figures(string type, int first, int last)
    {
        // The party is set straight on the singleton without starting a ball; its configType alone
        // decides between figures 1 to 6 and 7 to 12.
        DanceLogic.Instance.CurrDance = new Dance { configType = type };
        for (int seed = 0; seed < 8; seed++)
        {
            // Eight seeds make it unlikely that three different figures come up by chance. The
            // seed is set before EnabledPass so that the walk draws from it.
            TalkPasserby.random = new Random(seed);
            var passers = Passers();
            passers.EnabledPass();
            Stage.Step();
            Assert.Equal(1, passers.count);
            // The passers-by alternate their facing: the first is turned by 180 degrees, the
            // second by 0.
            Assert.Equal(180, passers.Transform.LocalEulerAngles.Y, 1);
            Stage.StepSeconds(0.6);
            Assert.Equal(2, passers.count);
            Assert.Equal(0, passers.Transform.LocalEulerAngles.Y, 1);
            Stage.StepSeconds(0.6);
            Assert.Equal(3, passers.count);
            // weight holds the figures drawn so far and is read while the third is on show, as it
            // is emptied 0.6 seconds later.
            var shown = passers.weight.ToArray();
            Assert.Equal(3, shown.Distinct().Count());
            Assert.All(shown, n => Assert.InRange(n, first, last));
            Stage.StepSeconds(0.6);
            // The walk is over: the figures are forgotten and no timer runs on.
            Assert.Equal((0, 0), (passers.count, passers.weight.Count));
            Stage.StepSeconds(1.2);
            Assert.Equal(0, passers.count);
            EngineObject.DestroyImmediate(passers.SceneObject);
        }
    }

    [Fact]
    public void A_walk_cut_short_by_a_meeting_leaves_the_next_walk_its_three_passers_by()
    {
        var passers = Passers();
        passers.EnabledPass();
        // 0.7 seconds lie past the first 0.6 second gap, so the walk is cut with two of its three
        // figures shown.
        Stage.StepSeconds(0.7);
        Assert.Equal(2, passers.count);
        passers.SceneObject.Active = false;

        passers.EnabledPass();
        Stage.Step();
        Stage.StepSeconds(1.2);
        // Two gaps of 0.6 seconds after the restart bring the third figure. Two figures carried
        // over from the cut walk, or its timer still running, would upset this count.
        Assert.Equal(3, passers.count);
        Assert.Equal(3, passers.weight.Distinct().Count());
    }
}
