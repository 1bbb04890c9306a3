/*
 * Drives the broadcast window frame by frame on the stage's virtual clock and reads back its
 * position, sizes and counter. The constructor builds a small scene and hands it to the window;
 * each test then sets the static text SmgCtx and steps until the strip shows. Later steps are
 * counted from that starting frame, which already includes one move, so the frame sums in the
 * tests are one lower than the scroll length suggests.
 */
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Tests.Hub;

/// <summary>The broadcast strip on the virtual clock: when it starts, how far and how fast it scrolls, when it hides.</summary>
public sealed class TrumpetWindowTests : ClientTest
{
    private readonly TrumprtUIWindows _window;
    private readonly SceneObject _band, _strip;
    private readonly Text _line;

    public TrumpetWindowTests()
    {
        var root = new SceneObject("TrumpetWindow");
        _band = new SceneObject("Band", root.Transform);
        _strip = new SceneObject("Strip", root.Transform);
        new SceneObject("Horn", _strip.Transform);
        _line = new SceneObject("Line", _strip.Transform).AddComponent<Text>();
        _band.SetActive(false);
        _strip.SetActive(false);
        // The root is switched off while the component is added, so its three fields are assigned
        // before the window first becomes active.
        root.SetActive(false);
        _window = root.AddComponent<TrumprtUIWindows>();
        (_window.trumpetBgGame, _window.trumpetAnimGame, _window.trumpetCxt) = (_band, _strip, _line);
        root.SetActive(true);
    }

    /// <summary>
    /// Needs both objects active, so a false result only tells that at least one of them is off.
    /// </summary>
    private bool Showing => _band.ActiveSelf && _strip.ActiveSelf;
    private float X => _strip.Transform.AnchoredPosition.X;

    /// <summary>Frames until the strip shows; how many it took.</summary>
    private int FramesUntilShown()
    {
        int frames = 0;
        // The bound of 9,000 frames, about 200 s, lies well past the 120 s mark and stops a
        // broadcast that never starts from looping forever.
        while (!Showing && frames < 200 * 45)
        {
            Stage.Step();
            frames++;
        }
        Assert.True(Showing, "no broadcast started");
        return frames;
    }

    [Fact]
    public void A_ten_character_text_starts_at_the_120_s_mark_scrolls_1430_units_in_286_frames_stays_half_a_second_and_hides()
    {
        TrumprtUIWindows.SmgCtx = "Ball at 10";
        Assert.Equal(1080, X);

        int frames = FramesUntilShown();
        Assert.InRange(frames * Stage.FrameSeconds, 120, 120 + 2 * Stage.FrameSeconds);
        Assert.Equal("Ball at 10", _line.Content);
        // Width is 35 units a character plus the 1080 of the start position: 10 * 35 + 1080 =
        // 1430, or 286 frames at 5 units each.
        Assert.Equal(new System.Numerics.Vector2(1430, 75), _line.Transform.SizeDelta);
        Assert.Equal(new System.Numerics.Vector2(1430, 100), _strip.Transform.SizeDelta);
        // The frame that starts it moves it too.
        Assert.Equal(1075, X);
        Assert.Equal(717, _strip.Transform.AnchoredPosition.Y);

        // With the starting frame this makes 285 moves, so one step of 5 units is left in
        // posDeltah.
        Stage.Step(284);
        Assert.Equal((5, 1080 - 285 * 5f), (_window.posDeltah, X));
        Stage.Step();
        Assert.Equal((0, 1080 - 1430f), (_window.posDeltah, X));

        Stage.StepSeconds(TrumprtUIWindows.HoldTime - 2 * Stage.FrameSeconds);
        Assert.True(Showing);
        Assert.Equal(1080 - 1430f, X);
        Stage.Step(2);
        Assert.False(Showing);
        Assert.False(_window.isTrumpet);
    }

    [Fact]
    public void An_empty_text_at_the_mark_shows_nothing_and_counts_again_from_there()
    {
        Stage.StepSeconds(121);
        Assert.False(Showing);
        Assert.InRange(_window.floTrumpet, 0, 1.1);

        // Set a little after the mark: it waits for the next one, 120 s after the empty one.
        TrumprtUIWindows.SmgCtx = "Tea at five";
        int frames = FramesUntilShown();
        Assert.InRange(_window.floTrumpet, 0, 0.1);
        Assert.InRange(frames * Stage.FrameSeconds, 118, 120);
    }

    [Fact]
    public void The_next_broadcast_starts_120_s_after_the_start_of_the_one_before()
    {
        TrumprtUIWindows.SmgCtx = "Ball at 10";
        FramesUntilShown();
        Stage.Step(286);
        Stage.StepSeconds(1);
        Assert.False(Showing);

        TrumprtUIWindows.SmgCtx = "Tea at five";
        // Adds the 286 frames and the one second already stepped since the first start, because
        // the interval runs from start to start.
        int frames = FramesUntilShown() + 286 + (int)Math.Round(1 / Stage.FrameSeconds);
        Assert.InRange(frames * Stage.FrameSeconds, 119.5, 120.5);
        Assert.Equal("Tea at five", _line.Content);
    }

    [Fact]
    public void A_text_that_takes_longer_than_120_s_to_scroll_is_followed_at_once_after_its_end()
    {
        // 1,000 characters: 36,080 units at 5 a frame, 7,216 frames (160 s), past the 120 s mark.
        TrumprtUIWindows.SmgCtx = new string('x', 1000);
        FramesUntilShown();
        Stage.Step((1000 * 35 + 1080) / 5 - 1);
        Assert.True(_window.floTrumpet > 120);
        Assert.True(Stage.RunUntil(() => !Showing, 45));
        // The counter passed 120 during the scroll, so one frame after hiding is enough, without a
        // new assignment to SmgCtx.
        Stage.Step();
        Assert.True(Showing);
        Assert.Equal(1080 - 5f, X);
    }
}
