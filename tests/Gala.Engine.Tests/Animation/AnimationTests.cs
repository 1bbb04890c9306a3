/*
 * Runs the Animation component frame by frame on a test stage and checks positions, events and
 * play state. The fixture makes one object and a fixed frame rate, and most tests slide that
 * object from 0 to 100 in one second, so its X reads directly as clip time in hundredths. Two
 * small components serve as targets: one records events called by name, the other receives
 * sprites.
 */
using System.Numerics;
using Gala.Engine.Tests.Tweens;

namespace Gala.Engine.Tests.Animation;

using Animation = Gala.Engine.Animation;

/// <summary>Receives clip events by name, as screens' components do.</summary>
public sealed class EventLog : Behaviour
{
    public readonly List<string> Calls = new();
    public Action? OnPing;
    /// <summary>
    /// Private on purpose for the test: clip events find the method by name. The call is recorded
    /// before OnPing runs, so it is kept even when the handler switches the animation off.
    /// </summary>
    private void Ping(string arg) { Calls.Add(arg); OnPing?.Invoke(); }
    public void Tick() => Calls.Add("tick");
}

/// <summary>
/// A target for sprite tracks, which write to its Sprite property. The clip tests also name this
/// type in a template.
/// </summary>
public sealed class Picture : Behaviour
{
    public Sprite? Sprite { get; set; }
}

public sealed class AnimationTests : StageTest
{
    private readonly SceneObject _obj = new("Banner");

    public AnimationTests()
    {
        // At 40 frames a second a frame is 0.025 s, so the times used below fall on whole frames:
        // 1.25 s is 50 frames.
        Time.TargetFrameRate = 40;
        Stage.Step();
    }

    /// <summary>
    /// The empty path means the object that carries the animation, not a child. X is 100 times the
    /// clip time.
    /// </summary>
    private static AnimationClip Slide(WrapMode wrap = WrapMode.Once) =>
        new AnimationClip("slide") { WrapMode = wrap }.AddCurve("", AnimatedProperty.PositionX, new Keyframe(0, 0), new Keyframe(1, 100));

    private Animation Animate(AnimationClip clip)
    {
        var anim = _obj.AddComponent<Animation>();
        anim.Clip = clip;
        anim.Play();
        return anim;
    }

    /// <summary>
    /// Past the end, Once stops on the last value and ClampForever holds it while still playing.
    /// Loop starts over, so 1.25 s reads as 0.25. PingPong turns back: 1.25 s reads as 0.75, and
    /// 2.25 s is a quarter into the next forward run.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 0.5, 50f, true)]
    [InlineData(WrapMode.Once, 1.25, 100f, false)]
    [InlineData(WrapMode.ClampForever, 1.25, 100f, true)]
    [InlineData(WrapMode.Loop, 1.25, 25f, true)]
    [InlineData(WrapMode.Loop, 2.5, 50f, true)]
    [InlineData(WrapMode.PingPong, 1.25, 75f, true)]
    [InlineData(WrapMode.PingPong, 2.25, 25f, true)]
    public void Wrap_modes_decide_what_follows_the_end(WrapMode wrap, double seconds, float x, bool playing)
    {
        var anim = Animate(Slide(wrap));
        Stage.StepSeconds(seconds);
        Assert.Equal(x, _obj.Transform.LocalPosition.X, 3);
        Assert.Equal(playing, anim.IsPlaying("slide"));
    }

    /// <summary>
    /// The clip alone would stop at 100; with the component set to Loop, 1.25 s gives 25.
    /// </summary>
    [Fact]
    public void The_component_wrap_mode_overrides_the_clip()
    {
        var anim = _obj.AddComponent<Animation>();
        anim.WrapMode = WrapMode.Loop;
        anim.Clip = Slide(WrapMode.Once);
        anim.Play();
        Stage.StepSeconds(1.25);
        Assert.Equal(25f, _obj.Transform.LocalPosition.X, 3);
    }

    /// <summary>
    /// The running times are 0.45, 0.55, 1.4 and 1.6 s. The event at 0 fires at the start and again
    /// at 1.0, the one at 0.5 fires at 0.5 and again at 1.5.
    /// </summary>
    [Fact]
    public void An_event_fires_once_at_its_time_and_again_each_loop()
    {
        var log = _obj.AddComponent<EventLog>();
        var clip = Slide(WrapMode.Loop).AddEvent(0.5f, "Ping", "half").AddEvent(0f, "Tick");
        Animate(clip);

        Stage.StepSeconds(0.45);
        Assert.Equal(["tick"], log.Calls);
        Stage.StepSeconds(0.1);
        Assert.Equal(["tick", "half"], log.Calls);
        Stage.StepSeconds(0.85);
        Assert.Equal(["tick", "half", "tick"], log.Calls);
        Stage.StepSeconds(0.2);
        Assert.Equal(["tick", "half", "tick", "half"], log.Calls);
    }

    [Fact]
    public void A_long_frame_fires_every_event_it_passes()
    {
        int calls = 0;
        Animate(Slide(WrapMode.Loop).AddEvent(0.5f, () => calls++));
        Time.TimeScale = 10; // one frame covers a quarter of a loop... and more
        Stage.StepSeconds(1);
        // One second at ten times speed is ten clip seconds, thus ten loops. Each passes 0.5 once,
        // although a frame now advances the clip by 0.25 s.
        Assert.Equal(10, calls);
    }

    /// <summary>
    /// The clip ends after one of the three seconds; the remaining frames must not report the end
    /// again.
    /// </summary>
    [Fact]
    public void The_end_callback_runs_once_for_a_clip_that_does_not_loop()
    {
        var ends = new List<string>();
        var anim = Animate(Slide());
        anim.ClipEnded += ends.Add;
        Stage.StepSeconds(3);
        Assert.Equal(["slide"], ends);
        Assert.False(anim.IsPlaying());
    }

    [Fact]
    public void Play_automatically_restarts_when_shown_again_and_hiding_stops_it()
    {
        // The object is hidden while the component is set up, so showing it is what starts the
        // clip, without a call to Play.
        _obj.SetActive(false);
        var anim = _obj.AddComponent<Animation>();
        anim.Clip = Slide();
        _obj.SetActive(true);
        Assert.True(anim.IsPlaying("slide"));
        Stage.StepSeconds(0.5);

        _obj.SetActive(false);
        Assert.False(anim.IsPlaying());
        Stage.StepSeconds(0.25);
        // Hiding stops the clip but leaves the object where it was, at 50.
        Assert.Equal(50f, _obj.Transform.LocalPosition.X, 3);

        _obj.SetActive(true);
        // Showing it again applies the first value at once, before any frame has passed, and the
        // clip runs from the beginning instead of resuming.
        Assert.Equal(0f, _obj.Transform.LocalPosition.X, 3);
        Stage.StepSeconds(0.25);
        Assert.Equal(25f, _obj.Transform.LocalPosition.X, 3);
    }

    /// <summary>
    /// The event lies exactly on the clip's end, so the handler disables the component while it is
    /// still working through that frame. The event must be delivered once and the component must
    /// stay stopped.
    /// </summary>
    [Fact]
    public void An_event_handler_can_switch_its_own_animation_off()
    {
        var log = _obj.AddComponent<EventLog>();
        var anim = Animate(Slide().AddEvent(1f, "Ping", "end"));
        log.OnPing = () => anim.Enabled = false;
        Stage.StepSeconds(2);
        Assert.Equal(["end"], log.Calls);
        Assert.False(anim.IsPlaying());
    }

    [Fact]
    public void Curves_drive_children_by_path_colour_alpha_scale_rotation_and_sprites()
    {
        var icon = new SceneObject("Icon", new SceneObject("Body", _obj.Transform).Transform);
        var swatch = icon.AddComponent<Swatch>();
        var picture = icon.AddComponent<Picture>();
        var a = new Sprite("a", new Texture2D(1, 1), new RectF(0, 0, 1, 1));
        var b = new Sprite("b", new Texture2D(1, 1), new RectF(0, 0, 1, 1));
        // The curves reach the grandchild by a path from the animated object. The one for
        // "Missing/Child" finds nothing, and must not keep the others from being applied.
        var clip = new AnimationClip("mixed")
            .AddCurve("Body/Icon", AnimatedProperty.Alpha, new Keyframe(0, 1), new Keyframe(1, 0))
            .AddCurve("Body/Icon", AnimatedProperty.ColorG, Keyframe.Constant(0, 1), new Keyframe(0.5f, 0))
            .AddCurve("Body/Icon", AnimatedProperty.ScaleY, Keyframe.Eased(0, 1, Ease.InQuad), new Keyframe(1, 3))
            .AddCurve("Body/Icon", AnimatedProperty.RotationZ, new Keyframe(0, 0), new Keyframe(1, 90))
            .AddCurve("Missing/Child", AnimatedProperty.PositionX, new Keyframe(0, 5))
            .AddSprites("Body/Icon", new SpriteKey(0, null, a), new SpriteKey(0.5f, null, b));
        Animate(clip);

        // Before 0.5 s the constant green key and the first sprite still hold; green does not fade
        // towards its next key.
        Stage.StepSeconds(0.25);
        Assert.Same(a, picture.Sprite);
        Assert.Equal(1f, swatch.Color.G);
        Stage.StepSeconds(0.25);

        // At 0.5 s the second sprite and green 0 take over. Scale follows InQuad: 0.5 squared is
        // 0.25, so 1 + 2 x 0.25 = 1.5. Alpha and rotation are linear and stand halfway.
        Assert.Same(b, picture.Sprite);
        Assert.Equal(0.5f, swatch.Color.A, 3);
        Assert.Equal(0f, swatch.Color.G);
        Assert.Equal(1.5f, icon.Transform.LocalScale.Y, 3);
        Assert.Equal(45f, icon.Transform.LocalEulerAngles.Z, 2);
    }

    /// <summary>
    /// Play reports an unknown name by returning false, not by throwing, and nothing starts.
    /// </summary>
    [Fact]
    public void Playing_an_unknown_clip_is_refused()
    {
        var anim = _obj.AddComponent<Animation>();
        Assert.False(anim.Play("nothing"));
        Assert.False(anim.IsPlaying());
    }
}
