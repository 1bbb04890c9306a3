/*
 * Drives the opening cut-scene frame by frame on the headless stage and checks what is visible and
 * how often the end action runs. Slot builds one subtitle on its own for the fade tests, while
 * Window builds the whole object tree for the tests of the two parts and the skip. Tests start a
 * subtitle or a part, step the stage clock, then read alpha, flags, the log or the finish counter.
 * The end action must run once whether a part plays out, is skipped, or both happen in one frame.
 */
using Gala.Client.Story.Cutscene;
using Gala.Engine;

namespace Gala.Client.Tests.Story.Cutscene;

/// <summary>The opening cut-scene on the headless stage's clock: its subtitle fades, its two parts and its skip.</summary>
public sealed class OpeningCutsceneTests : ClientTest
{
    // One frame of the headless stage, the slack of a fade measured between frames.
    private const float Frame = 0.05f;
    /// <summary>
    /// Counts runs of the end action. xUnit creates a new instance for each test case, so it starts
    /// at 0 every time.
    /// </summary>
    private int _finished;

    private static WorldfwarScale Slot(string name = "Slot")
    {
        var obj = new SceneObject(name);
        obj.AddComponent<Image>();
        return obj.AddComponent<WorldfwarScale>();
    }

    /// <summary>The window as its template lays it out: base, cover, three slots, overlay, and the skip button under child 6.</summary>
    private UIWorldofwarWindows Window()
    {
        // Child order matters, because children are reached by index here: 0 base, 1 cover, 2 to 4
        // the slots, 5 overlay, 6 the skip button's parent. Adding or moving a child shifts
        // GetChild(5) onto another object. The window component goes on last, when the tree is
        // complete.
        var root = new SceneObject("UIWorldofwarWindows");
        root.AddComponent<AudioSource>().PlayOnAwake = false;
        new SceneObject("WarBg").SetParent(root);
        root.GetChild(0).AddComponent<RawImage>();
        new SceneObject("WarBlack").SetParent(root);
        root.GetChild(1).AddComponent<RawImage>();
        for (int i = 1; i <= 3; i++) Slot("WarWord" + i).SceneObject.SetParent(root);
        new SceneObject("WarBg1").SetParent(root);
        root.GetChild(5).AddComponent<RawImage>();
        var jump = new SceneObject("Jump");
        jump.SetParent(root);
        var button = new SceneObject("JumpPlay");
        button.SetParent(jump);
        button.AddComponent<Button>();
        return root.AddComponent<UIWorldofwarWindows>();
    }

    private float Alpha(WorldfwarScale slot) => slot.warWord!.Color.A;

    /// <summary>
    /// The timeline is 0 to 0.5 s fading in, full until 2.0 s, and fading out until 2.5 s. So 0.25
    /// s gives 0.25 / 0.5 = 0.5, 2.25 s gives 1 - 0.25 / 0.5 = 0.5, and 2.6 s is past the end.
    /// </summary>
    [Theory]
    [InlineData(0.25, 0.5)]
    [InlineData(1.0, 1.0)]
    [InlineData(1.9, 1.0)]
    [InlineData(2.25, 0.5)]
    [InlineData(2.6, 0.0)]
    public void A_subtitle_fades_in_for_half_a_second_stays_a_second_and_a_half_and_fades_out(double seconds, float alpha)
    {
        var slot = Slot();
        slot.SetPositionStart(10, -450, 0, "UI/Worldofwar/Subtitle/1_zimu_1");
        Stage.StepSeconds(seconds);

        // Two frames of slack allow an alpha error of 0.1, as stepping moves in whole frames.
        Assert.InRange(Alpha(slot), alpha - 2 * Frame, alpha + 2 * Frame);
        Assert.Equal(new System.Numerics.Vector2(10, -450), slot.Transform.AnchoredPosition);
        Assert.Equal(seconds < 2.5, slot.isShow);
    }

    [Fact]
    public void A_held_subtitle_stays_until_released_and_one_released_while_fading_in_jumps_to_full_and_fades_out()
    {
        var slot = Slot();
        slot.SetHide(true);
        slot.SetPositionStart(0, 0, 0, "x");
        // Four seconds is well past the 2.5 s an unheld subtitle lasts, so a full alpha here shows
        // that the hold works. Both flags are down while it is held, so isShow being false does
        // not mean the subtitle is invisible.
        Stage.StepSeconds(4);
        Assert.False(slot.isShow);
        Assert.False(slot.isHide);
        Assert.InRange(Alpha(slot), 1 - 2 * Frame, 1);

        var early = Slot();
        early.SetHide(true);
        early.SetPositionStart(0, 0, 0, "x");
        // 0.15 s into a 0.5 s fade is an alpha near 0.3, so the release below falls inside the
        // fade-in.
        Stage.StepSeconds(0.15);
        Assert.InRange(Alpha(early), 0.2f, 0.5f);
        early.SetHide(false);
        Stage.Step();
        Assert.InRange(Alpha(early), 1 - 2 * Frame, 1);
        // The fade-out starts from full alpha after the release: 0.25 s brings it to about 0.5,
        // and another 0.3 s passes the 0.5 s limit, leaving exactly 0.
        Stage.StepSeconds(0.25);
        Assert.InRange(Alpha(early), 0.5f - 2 * Frame, 0.5f + 2 * Frame);
        Stage.StepSeconds(0.3);
        Assert.Equal(0, Alpha(early));
        Assert.False(early.isShow);
    }

    [Fact]
    public void A_subtitle_started_again_on_a_busy_slot_restarts_from_the_beginning()
    {
        var slot = Slot();
        slot.SetPositionStart(0, 0, 0, "a");
        // 2.2 s lies in the first subtitle's fade-out. After the restart 0.1 s must give 0.1 / 0.5
        // = 0.2, which a timer carried over from the first run would not.
        Stage.StepSeconds(2.2);
        slot.SetPositionStart(5, 5, 0, "b");
        Assert.Equal(0, slot.currTimer);
        Stage.StepSeconds(0.1);
        Assert.InRange(Alpha(slot), 0.2f - 2 * Frame, 0.2f + 2 * Frame);
    }

    [Fact]
    public void Part_two_keeps_three_subtitles_up_together_until_its_fourth_step_releases_them()
    {
        var window = Window();
        window.PlaySecend(() => _finished++);
        WorldfwarScale[] slots = [window.warWord1!, window.warWord2!, window.warWord3!];

        // By 3.1 s the three subtitles are all at full alpha with isShow down, the same state as a
        // held subtitle in the test above.
        Stage.StepSeconds(3.1);
        Assert.All(slots, s => Assert.InRange(Alpha(s), 1 - 2 * Frame, 1));
        Assert.All(slots, s => Assert.False(s.isShow));
        Assert.Equal(new Color(0, 0, 0, 1), window.warBlack!.Color);

        // At 3.8 s in total the second and third slots have faded to nothing. The first slot is
        // left out of this check, and the part itself is still running.
        Stage.StepSeconds(0.7);
        Assert.All(slots[1..], s => Assert.Equal(0, Alpha(s)));
        Assert.Equal(0, _finished);
    }

    [Theory]
    [InlineData(1, 45)]
    [InlineData(2, 50)]
    public void Each_part_runs_its_action_once_at_its_end_and_removes_the_window(int part, double within)
    {
        var window = Window();
        var root = window.SceneObject;
        if (part == 1) window.PlayFirst(() => _finished++);
        else window.PlaySecend(() => _finished++);

        // Neither part may end within its first 20 s. The loop then steps until the action runs or
        // the limit passes, so a part that never ends fails the count below instead of hanging the
        // test.
        Stage.StepSeconds(20);
        Assert.Equal(0, _finished);
        double end = Stage.RealSeconds + within;
        while (_finished == 0 && Stage.RealSeconds < end) Stage.Step();
        Stage.Step();

        Assert.Equal(1, _finished);
        Assert.False(root.IsAlive());
        Assert.Single(Logged, e => e.Message.StartsWith("opening cut-scene played in", StringComparison.Ordinal));
        // Five more seconds would expose a second run of the action.
        Stage.StepSeconds(5);
        Assert.Equal(1, _finished);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_skip_in_the_frame_the_part_ends_runs_the_action_once(bool fromTheAction)
    {
        var window = Window();
        bool skipped = false;
        // The flag is set before the click, so if the click ran the action again, the nested call
        // would return at once. A faulty window then fails on the count instead of recursing
        // without end.
        void Skip()
        {
            if (skipped) return;
            skipped = true;
            window.JumpPlay!.OnClick.Invoke();
        }
        // The second end comes later in the same frame, or from the action itself as it continues the prologue.
        void Late()
        {
            // Waiting for the count puts the click in the late phase of the very frame in which
            // the part ended.
            if (_finished > 0) Skip();
        }
        window.PlayFirst(() =>
        {
            _finished++;
            if (fromTheAction) Skip();
        });
        if (!fromTheAction) Stage.Hook(FramePhase.Late, Late);
        try
        {
            Stage.StepSeconds(20);
            double end = Stage.RealSeconds + 45;
            while (_finished == 0 && Stage.RealSeconds < end) Stage.Step();
            Stage.Step();
        }
        finally
        {
            // Runs even when stepping throws, so the hook does not stay on the stage. Unhooking is
            // also harmless to reach in the case that never hooked, as the finally covers both.
            Stage.Unhook(FramePhase.Late, Late);
        }

        // Without this check a skip that never happened would also leave the count at 1 and pass.
        Assert.True(skipped);
        Assert.Equal(1, _finished);
    }

    [Fact]
    public void Skipping_during_a_cross_fade_runs_the_action_once_and_nothing_after_it()
    {
        var window = Window();
        var root = window.SceneObject;
        window.PlayFirst(() => _finished++);
        // Part one's first cross-fade starts after three subtitles of 2.7 s each.
        Stage.StepSeconds(8.1 + 0.6);
        // Confirms that the overlay is partly faded in, so the skip really interrupts a running
        // cross-fade.
        Assert.InRange(window.warBg1!.Color.A, 0.1f, 0.9f);

        window.JumpPlay!.OnClick.Invoke();
        Stage.Step();
        Assert.Equal(1, _finished);
        Assert.False(root.IsAlive());
        // Thirty seconds would carry an unstopped part through further steps; the count must stay
        // at 1, and the log must lack the line written when a part plays to its end.
        Stage.StepSeconds(30);
        Assert.Equal(1, _finished);
        Assert.DoesNotContain(Logged, e => e.Message.StartsWith("opening cut-scene played in", StringComparison.Ordinal));
    }

    [Fact]
    public void Skipping_before_any_part_plays_removes_the_window_and_runs_nothing()
    {
        var window = Window();
        var root = window.SceneObject;
        // Calls the skip method directly. No part has started, so no end action was handed over
        // and removal is the sole effect expected.
        window.JumpAnimFirst();
        Stage.Step();
        Assert.False(root.IsAlive());
        Assert.Equal(0, _finished);
    }
}
