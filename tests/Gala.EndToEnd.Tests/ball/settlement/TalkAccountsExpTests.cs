/*
 * Tests the experience panel from its shipped template, without a server. The constructor builds
 * it under a canvas in English, and each test then calls the panel's methods directly. Add_Exp_Bar
 * writes the player and runs the first step at once; the rest of the climb needs stage time, which
 * RunOut supplies until the panel reports Done. The player is shared state, so a test sets its
 * level and experience before starting the bar.
 */
using Gala.Client.Ball.Settlement;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Ball.Settlement;

/// <summary>The shipped experience panel: its texts, and its bar filling level by level until it always ends.</summary>
public sealed class TalkAccountsExpTests : ShippedWorld
{
    private readonly SceneObject _root;

    public TalkAccountsExpTests()
    {
        Language.LanguageInit();
        // Chosen before the panel is made, because the tests compare English texts.
        Language.LaZH = "English";
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();
        _root = Resources.Load<Template>(TalkAccountsExpLayout.Template)!.Instantiate(canvas.Transform);
    }

    private TalkAccountsExp Panel => TalkAccountsExpLayout.Panel.Get(_root);
    private float Bar => TalkAccountsExpLayout.Bar.Get(_root).FillAmount;
    private SceneObject Needed => TalkAccountsExpLayout.Needed.Find(_root);
    private bool ConfirmShown => TalkAccountsExpLayout.Confirm.Find(_root).ActiveSelf;

    /// <summary>Steps until the bar is done, at most the seconds given; the number of 0.04 s steps it took.</summary>
    private int RunOut(double seconds = 10)
    {
        int steps = 0;
        // Stops at Done or when the time is used up, about 250 steps for 10 s, so a climb that
        // never ends fails a check instead of hanging the run. The result is 0 if the bar was
        // already done.
        for (; !Panel.Done && steps * TalkAccountsExp.StepSeconds < seconds; steps++) Stage.StepSeconds(TalkAccountsExp.StepSeconds);
        return steps;
    }

    [Fact]
    public void The_panel_takes_its_texts_in_order_and_shows_gains_moods_and_labels()
    {
        Assert.Same(TalkAccountsExpLayout.Level.Get(_root), Panel.exp[TalkAccountsExp.LevelText]);
        Assert.Same(TalkAccountsExpLayout.Mood.Get(_root), Panel.exp[TalkAccountsExp.MoodText]);
        Assert.Same(TalkAccountsExpLayout.Confirm.Get(_root), Panel.su_Confirm);
        // The sign is dropped: a gain of -15 shows as "+15".
        Panel.AddExp(-15);
        Panel.Nood(3);
        Panel.Set_La_zhCh();
        Assert.Equal("+15", TalkAccountsExpLayout.Added.Get(_root).Content);
        Assert.Equal("+3", TalkAccountsExpLayout.Mood.Get(_root).Content);
        Assert.Equal(["Level", "Experience gained", "Mood"], Enumerable.Range(0, 3).Select(i => TalkAccountsExpLayout.Labels.Get(_root, i).Content));
    }

    [Fact]
    public void A_gain_across_a_level_writes_the_player_at_once_and_fills_the_bar_through_the_new_level()
    {
        var player = UserPlayer.Instance;
        player.Level = 2;
        player.Current_exp = 150;
        Panel.Add_Exp_Bar(120, 300, 3);
        Assert.Equal((3, 120), (player.Level, player.Current_exp));
        // The player is already at level 3, but the text keeps the old level until the bar has
        // climbed through it.
        Assert.Equal("2", TalkAccountsExpLayout.Level.Get(_root).Content);
        // The first step runs at once.
        Assert.Equal(0.54f, Bar, 3);
        // 300 - 120 = 180. The text is written at the start but stays hidden, like the confirm
        // button, until the bar is done.
        Assert.Equal("To the next level: 180", TalkAccountsExpLayout.Needed.Get(_root).Content);
        Assert.False(Needed.ActiveSelf);
        Assert.False(ConfirmShown);

        Assert.InRange(RunOut(), 1, 60);
        Assert.Equal("3", TalkAccountsExpLayout.Level.Get(_root).Content);
        // The bar starts again for the new level and ends at 120 of 300.
        Assert.Equal(0.4f, Bar, 3);
        Assert.True(Needed.ActiveSelf);
        Assert.True(ConfirmShown);
    }

    [Theory]
    // A level needing under 25 would have its share truncate to no step at all.
    [InlineData(0, 20, 15, 0.75f)]
    [InlineData(3, 24, 24, 1f)]
    // At the top level nothing more is needed: the bar ends empty.
    [InlineData(0, 0, 0, 0f)]
    [InlineData(0, 0, 5, 0f)]
    public void The_climb_always_ends_however_little_the_level_needs(int from, int upExp, int current, float bar)
    {
        UserPlayer.Instance.Level = 4;
        UserPlayer.Instance.Current_exp = from;
        Panel.Add_Exp_Bar(current, upExp, 4);
        // The range starts at 0 because the bar may be done before any further step. Its end, 40,
        // lies far below RunOut's own limit, so a climb stopped only by that limit would fail.
        Assert.InRange(RunOut(), 0, 40);
        Assert.True(Panel.Done);
        Assert.Equal(bar, Bar, 3);
        Assert.True(ConfirmShown);
    }
}
