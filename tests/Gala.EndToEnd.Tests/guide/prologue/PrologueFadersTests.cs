/*
 * Runs the two components that fade the prologue's main text, AlphaAdd and ScrollText, one frame
 * at a time and checks its alpha, its words and the objects that follow. The constructor builds
 * the scene once for each test and keeps the canvas and the text they work on. A test sets the
 * text's alpha, adds one fader to it, then steps the stage and reads the fader's own state beside
 * the text. Both faders move alpha by a fixed amount per frame, so the starting alpha decides
 * every frame count here.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Guide;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Guide.Prologue;

/// <summary>
/// The prologue scene's line faders on the shipped scene, frame by frame: how long a line rises and falls, the
/// lines each shows in order, the background pulse of the scrolling lines, and what each hands over to.
/// </summary>
public sealed class PrologueFadersTests : ShippedWorld
{
    private readonly SceneObject _canvas;
    private readonly Text _line;

    public PrologueFadersTests()
    {
        // Set before the scene is built, so that the scene and the lines looked up by Say use the
        // same language.
        Language.LaZH = "English";
        NewNameScene.Build();
        _canvas = SceneObject.Find(GameNewNameLayout.Root)!;
        _line = GameNewNameLayout.MainText.Get(_canvas);
        Stage.Step();
    }

    /// <summary>
    /// Expected lines are looked up by id, so the tests check which line shows and not its wording.
    /// </summary>
    private static string Say(string id) => Language.Instance.Get(id);

    /// <summary>
    /// The frame counts follow from the distance to 1.3 and a step of about 0.007. From 1.29, one
    /// frame gives 1.297, still below, and the second gives 1.304, so it turns in frame 2; from 0
    /// it takes 186 frames, since 185 reach only 1.295.
    /// </summary>
    [Theory]
    [InlineData(1f, 43)]
    [InlineData(0f, 186)]
    [InlineData(1.29f, 2)]
    public void Under_AlphaAdd_a_line_rises_past_1_3_before_it_falls_and_that_frame_takes_the_first_step_down(float start, int risingFrames)
    {
        _line.Color = Color.White.WithAlpha(start);
        var fader = _line.SceneObject.AddComponent<AlphaAdd>();

        Stage.Step(risingFrames - 1);
        Assert.True(fader.isadd, $"it turned before frame {risingFrames}");
        float before = _line.Color.A;
        Stage.Step();
        Assert.False(fader.isadd);
        // Up and straight back down in the turning frame: the line never shows above 1.3.
        Assert.Equal(before, _line.Color.A, 4);
        Assert.True(_line.Color.A <= TextFade.Top);
        Stage.Step();
        Assert.Equal(before - TextFade.Step, _line.Color.A, 4);
    }

    [Fact]
    public void AlphaAdd_shows_its_five_lines_in_order_without_a_phase_2_and_then_the_talk_plane_plays_its_next_part()
    {
        _line.Color = Color.White.WithAlpha(0);
        var fader = _line.SceneObject.AddComponent<AlphaAdd>();
        var plane = GameNewNameLayout.TalkPlane.Get(_canvas);
        var shown = new List<(int Phase, string Line)>();

        // A full line goes from -0.3 to 1.3 and back, about 458 frames at 0.007 a frame, so 500
        // for each of five lines is enough and a stuck fader still ends the loop.
        for (int frame = 0; frame < 5 * 500 && fader.IsAlive(); frame++)
        {
            Stage.Step();
            // Adds an entry only when the phase or the words change, which leaves one per line in
            // order; the frame in which the fader ends is left out.
            if (fader.IsAlive() && (shown.Count == 0 || shown[^1] != (fader.num, _line.Content))) shown.Add((fader.num, _line.Content));
        }

        Assert.Equal(AlphaAdd.Phases.Select(p => (p.Phase, Say(p.Text))), shown);
        Assert.DoesNotContain(shown, s => s.Phase == 2);
        Assert.False(fader.IsAlive(), "the fader never ended");
        // The talk plane's next part is the second part of the opening cut-scene.
        Assert.True(plane.worldofwarWindows.IsAlive(), "the talk plane did not go on: " + string.Join(" | ", Logged.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Message)));
        Assert.Equal(Resources.Load<Sprite>(PrologueObjects.Black), GameNewNameLayout.Back.Get(_canvas).Sprite);
    }

    [Fact]
    public void A_line_of_AlphaAdd_takes_the_next_lines_first_step_up_in_the_frame_it_falls_past_minus_0_3()
    {
        var fader = _line.SceneObject.AddComponent<AlphaAdd>();
        Stage.Step();
        _line.Color = Color.White.WithAlpha(-0.29f);
        fader.isadd = false;
        // Started falling just above the bottom: two frames take it past, the second also rises into line two.
        Stage.Step();
        Assert.Equal(0, fader.num);
        Stage.Step();
        Assert.Equal((1, true), (fader.num, fader.isadd));
        Assert.Equal(Say("21083"), _line.Content);
        // From -0.29 the first frame gives about -0.297 and the second -0.304, past the bottom;
        // the rise in that same frame brings it back to -0.297, one step below the start.
        Assert.Equal(-0.29f - TextFade.Step, _line.Color.A, 4);
    }

    [Fact]
    public void ScrollText_pulses_the_background_from_the_third_line_fully_in_until_the_fourth_has_gone_then_shows_the_talk_frame()
    {
        var back = GameNewNameLayout.Back.Get(_canvas);
        var frame = GameNewNameLayout.TalkFrame.Find(_canvas);
        GameNewNameLayout.TalkPlane.Find(_canvas).SetActive(true);
        _line.Color = Color.White.WithAlpha(0);
        var scroll = _line.SceneObject.AddComponent<ScrollText>();
        scroll.speedArray[0] = PrologueEffectsDevScene.Speed;
        scroll.backImage = back;
        scroll.TalkFrame = frame;
        var ground = back.Color;
        var lines = new List<string>();
        int pulseFrom = -1, pulseTo = -1, frameAt = -1;

        for (int n = 1; n <= 5 * 400 && scroll.IsAlive(); n++)
        {
            Stage.Step();
            // The pulse counts as running while the background carries an ImageAlpha, so its first
            // and last frames are read from that component coming and going.
            bool pulsing = back.GetComponent<ImageAlpha>() is not null;
            if (pulsing && pulseFrom < 0) pulseFrom = n;
            if (!pulsing && pulseFrom > 0 && pulseTo < 0) pulseTo = n;
            if (pulseFrom < 0) Assert.Equal(ground, back.Color);
            if (lines.Count == 0 || lines[^1] != _line.Content) lines.Add(_line.Content);
            // textNum counts from 0, so 2 with isadd set is the third line still rising.
            if (pulsing && scroll.textNum == 2 && scroll.isadd) Assert.Fail("the pulse started before the third line was fully in");
            if (frame.ActiveSelf && frameAt < 0) frameAt = n;
            Assert.True(frameAt < 0 || !scroll.IsAlive() || scroll.textNum == 5, "the talk frame showed before the fifth line had gone");
        }

        Assert.Equal(ScrollText.Texts.Select(Say), lines);
        Assert.True(pulseFrom > 0 && pulseTo > pulseFrom, $"pulse from frame {pulseFrom} to {pulseTo}");
        Assert.Equal(new Color(1, 1, 1, 0), back.Color);
        Assert.True(frameAt > pulseTo, "the talk frame never showed after the pulse");
        Assert.False(scroll.IsAlive());
        Assert.True(_line.Color.A <= ScrollText.Bottom);
    }

    [Fact]
    public void ScrollText_rises_by_its_step_up_to_1_and_by_twice_it_less_0_02_above()
    {
        _line.Color = Color.White.WithAlpha(0.98f);
        var scroll = _line.SceneObject.AddComponent<ScrollText>();
        scroll.speedArray[0] = 0.05f;

        Stage.Step();
        // 0.98 + 0.05 is 1.03, above 1, so the same frame adds a further 0.05 - 0.02 and ends at
        // 1.06; from 0.5 the line stays below 1 and gets the single step.
        Assert.Equal(0.98f + 0.05f + 0.03f, _line.Color.A, 4);
        _line.Color = Color.White.WithAlpha(0.5f);
        Stage.Step();
        Assert.Equal(0.55f, _line.Color.A, 4);
    }
}
