using Gala.Client.Foundation.Config;
using Gala.Client.Story.Cutscene;
using Gala.Engine;
using L = Gala.Client.Story.Cutscene.UIWorldofwarWindowsLayout;

namespace Gala.EndToEnd.Tests.Story.Cutscene;

/// <summary>The shipped cut-scene window, as the prologue plays it: its voice, pictures and subtitles, and its skip button tapped.</summary>
public sealed class OpeningCutsceneTests : ShippedWorld
{
    private int _finished;

    private SceneObject Open()
    {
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

        double end = Stage.RealSeconds + 40;
        while (_finished == 0 && Stage.RealSeconds < end) Stage.Step();
        Stage.Step();
        Assert.Equal(1, _finished);
        Assert.False(window.IsAlive());
        Assert.DoesNotContain(Logged, e => e.Level >= LogLevel.Warning);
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
        Stage.StepSeconds(3);
        Assert.Equal(1, _finished);
    }
}
