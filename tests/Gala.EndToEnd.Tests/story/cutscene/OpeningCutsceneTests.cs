/*
 * Plays the two parts of the shipped cut-scene window and checks what a player would see and hear.
 * Open makes a window, PlayFirst or PlaySecend starts a part with an action that counts in
 * _finished, and the stage is stepped until that action has run or a time limit passes. The window
 * is gone once its part has ended, so anything read from it must be read before.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Story.Cutscene;
using Gala.Engine;
using L = Gala.Client.Story.Cutscene.UIWorldofwarWindowsLayout;

namespace Gala.EndToEnd.Tests.Story.Cutscene;

/// <summary>The shipped cut-scene window, as the prologue plays it: its voice, pictures and subtitles, and its skip button tapped.</summary>
public sealed class OpeningCutsceneTests : ShippedWorld
{
    /// <summary>
    /// A count and not a flag, so that an action run twice is noticed. xUnit makes a new instance
    /// for each test, so it starts at zero.
    /// </summary>
    private int _finished;

    private SceneObject Open()
    {
        // The language is static state; it is set only when there is none yet, so one chosen
        // earlier stays.
        if (Language.Lazh is null) Language.LaZH = "English";
        var window = Resources.Load<Template>(L.Template)!.Instantiate();
        Stage.Step();
        return window;
    }

    [Fact]
    public void The_first_part_plays_its_voice_pictures_and_subtitles_to_its_end_and_runs_its_action_once()
    {
        var window = Open();
        var cut = L.Window.Get(window);
        // Held for the comparison after the cross-fade, when the base must show another picture.
        var firstPicture = L.Base.Get(window).Texture;
        Assert.NotNull(firstPicture);
        cut.PlayFirst(() => _finished++);

        var voice = L.Voice.Get(window);
        Assert.Equal("P1", voice.Clip?.Name);
        Assert.True(voice.IsPlaying);
        Stage.StepSeconds(0.6);
        var slot = L.Word1.Get(window);
        Assert.NotNull(slot.warWord!.Sprite);
        Assert.True(slot.warWord.Transform.SizeDelta.X > 100, "the subtitle takes its picture's size");
        Assert.Equal(new System.Numerics.Vector2(-200, -450), slot.Transform.AnchoredPosition);

        // After the first cross-fade the overlay's picture has become the base and the overlay is clear again.
        Stage.StepSeconds(8.1 + 2.6 - 0.6);
        Assert.NotSame(firstPicture, L.Base.Get(window).Texture);
        Assert.Equal(0, L.Overlay.Get(window).Color.A);

        // The limit turns a part that never ends into a failed count below instead of an endless
        // loop.
        double end = Stage.RealSeconds + 40;
        while (_finished == 0 && Stage.RealSeconds < end) Stage.Step();
        // One further step, in which a second run of the action would be counted.
        Stage.Step();
        Assert.Equal(1, _finished);
        Assert.False(window.IsAlive());
        Assert.DoesNotContain(Logged, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// A subtitle is read while it is at least half seen: each such one lies on the screen and clear of any other
    /// then at least half seen, and every subtitle of the part is met so.
    /// </summary>
    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 14)]
    public void Every_subtitle_of_a_part_stands_on_the_screen_clear_of_the_others_shown_with_it(bool first, int subtitles)
    {
        var window = Open();
        var cut = L.Window.Get(window);
        var slots = new[] { L.Word1.Get(window), L.Word2.Get(window), L.Word3.Get(window) };
        if (first) cut.PlayFirst(() => _finished++);
        else cut.PlaySecend(() => _finished++);

        // A subtitle is met in many frames but its picture's name is kept once, so the final count
        // is of different subtitles.
        var read = new HashSet<string>();
        double end = Stage.RealSeconds + 60;
        while (_finished == 0 && Stage.RealSeconds < end)
        {
            Stage.Step();
            // The window can go in the very step that ends the part, and its slots must not be
            // read after that.
            if (!window.IsAlive()) break;
            // Leaves out empty slots and subtitles fading in or out below half opacity; those may
            // overlap others.
            var shown = slots.Where(s => s.warWord is { Sprite: not null, Color.A: >= 0.5f }).ToList();
            foreach (var slot in shown)
            {
                OnScreen.AssertInside(slot, slot.warWord!.Sprite!.Name);
                read.Add(slot.warWord.Sprite.Name);
            }
            for (int i = 0; i < shown.Count; i++)
                for (int k = i + 1; k < shown.Count; k++)
                {
                    var (a, b) = (OnScreen.Bounds(shown[i].Transform), OnScreen.Bounds(shown[k].Transform));
                    // Two rectangles are apart when one ends before the other begins on either
                    // axis. Touching edges pass: a right edge at 100 and a left edge at 100 do not
                    // overlap.
                    bool apart = a.Max.X <= b.Min.X || b.Max.X <= a.Min.X || a.Max.Y <= b.Min.Y || b.Max.Y <= a.Min.Y;
                    Assert.True(apart, $"{shown[i].warWord!.Sprite!.Name} and {shown[k].warWord!.Sprite!.Name} overlap at {Stage.RealSeconds:0.00} s");
                }
        }
        Assert.Equal(1, _finished);
        Assert.Equal(subtitles, read.Count);
    }

    [Fact]
    public void Tapping_skip_in_the_second_part_ends_it_at_once()
    {
        var window = Open();
        L.Window.Get(window).PlaySecend(() => _finished++);
        Assert.Equal("P2", L.Voice.Get(window).Clip?.Name);
        Stage.StepSeconds(5);
        OnScreen.AssertInside(L.Skip.Get(window));

        TestInput.Tap(L.Skip.Get(window));
        Stage.Step();
        Assert.Equal(1, _finished);
        Assert.False(window.IsAlive());
        // Three more seconds, in which anything left running from the skipped part could run the
        // action a second time.
        Stage.StepSeconds(3);
        Assert.Equal(1, _finished);
    }
}
