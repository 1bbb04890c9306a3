/*
 * Checks tweens and sequences by running them against a real scene object and reading its
 * transform and colour after known amounts of simulated time. The constructor sets the frame rate
 * and builds the shared `_obj` and `_swatch`, then a test starts its tweens, steps the stage and
 * compares values. Most expected numbers rely on linear easing, where the value is simply the
 * elapsed share of the way. They also rely on steps of a quarter second landing exactly on a
 * frame, so changing the frame rate can break exact comparisons.
 */
using System.Collections;
using System.Numerics;

namespace Gala.Engine.Tests.Tweens;

using Tweens = Gala.Engine.Tweens;

public sealed class TweenTests : StageTest
{
    private readonly SceneObject _obj = new("Box");
    private readonly Swatch _swatch;

    public TweenTests()
    {
        // 40 frames a second make every quarter second a whole number of frames.
        Time.TargetFrameRate = 40;
        Stage.Step();
        _swatch = _obj.AddComponent<Swatch>();
    }

    private Transform T => _obj.Transform;

    [Fact]
    public void A_sequence_of_move_interval_and_fade_ends_at_the_stated_values()
    {
        var order = new List<string>();
        var seq = new Sequence()
            .Append(T.AnchoredMoveTo(new Vector2(100, 50), 1).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .Append(_swatch.FadeTo(0, 0.5f).SetEase(Ease.Linear).OnComplete(() => order.Add("fade")))
            .OnComplete(() => order.Add("sequence"));

        // The move fills 0 to 1 s, the interval 1 to 1.5 s and the fade 1.5 to 2 s. The checks
        // fall at 0.5, 1, 1.5, 1.75 and 2 s, so the alpha is still 1 when the interval ends and
        // 0.5 halfway through the fade.
        Stage.StepSeconds(0.5);
        Assert.Equal(new Vector2(50, 25), T.AnchoredPosition);
        Stage.StepSeconds(0.5);
        Assert.Equal(new Vector2(100, 50), T.AnchoredPosition);
        Stage.StepSeconds(0.5);
        Assert.Equal(1f, _swatch.Color.A, 4);
        Stage.StepSeconds(0.25);
        Assert.Equal(0.5f, _swatch.Color.A, 4);
        Stage.StepSeconds(0.25);

        Assert.Equal(0f, _swatch.Color.A);
        Assert.True(seq.IsComplete);
        // The last step completes before the sequence that holds it, and finished tweens leave the
        // running set.
        Assert.Equal(["fade", "sequence"], order);
        Assert.Equal(0, Tweens.Current.Count);
    }

    [Theory]
    [InlineData(false, 50f, 0)]
    [InlineData(true, 100f, 1)]
    public void Kill_leaves_values_or_jumps_to_the_end(bool complete, float expectedX, int completions)
    {
        int done = 0, killed = 0;
        var tween = T.LocalMoveXTo(100, 1).SetEase(Ease.Linear).OnComplete(() => done++).OnKill(() => killed++);
        Stage.StepSeconds(0.5);

        // Halfway, a plain kill leaves X at 50 and skips `OnComplete`, while a completing kill
        // jumps to 100 and runs it once. `OnKill` runs in both cases, and the second `Kill` below
        // must do nothing more.
        tween.Kill(complete);
        Stage.StepSeconds(1);
        tween.Kill(complete);

        Assert.Equal(expectedX, T.LocalPosition.X, 3);
        Assert.Equal(completions, done);
        Assert.Equal(1, killed);
        Assert.True(tween.IsDone);
    }

    [Theory]
    [InlineData(LoopType.Yoyo, 1.0, 100f)]
    [InlineData(LoopType.Yoyo, 1.5, 50f)]
    [InlineData(LoopType.Yoyo, 2.0, 0f)]
    [InlineData(LoopType.Yoyo, 2.5, 50f)]
    [InlineData(LoopType.Yoyo, 3.0, 100f)]
    [InlineData(LoopType.Restart, 1.5, 50f)]
    [InlineData(LoopType.Restart, 2.75, 75f)]
    [InlineData(LoopType.Restart, 3.0, 100f)]
    [InlineData(LoopType.Restart, 9.0, 100f)]
    public void Loops_restart_or_yoyo(LoopType type, double seconds, float expectedX)
    {
        int done = 0;
        // Three loops of 1 s. At 1.5 s a yoyo is halfway back, and a restart is halfway out again,
        // so both read 50; at 2 s the yoyo is back at 0. The third yoyo loop runs forward, so it
        // ends at 100. `OnComplete` belongs to the whole run, not to each loop.
        var tween = T.LocalMoveXTo(100, 1).SetEase(Ease.Linear).SetLoops(3, type).OnComplete(() => done++);
        Stage.StepSeconds(seconds);
        Assert.Equal(expectedX, T.LocalPosition.X, 3);
        Assert.Equal(seconds >= 3, tween.IsComplete);
        Assert.Equal(seconds >= 3 ? 1 : 0, done);
    }

    [Fact]
    public void Endless_loops_run_until_killed()
    {
        var tween = T.LocalMoveXTo(100, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        // 10.25 s of half-second loops is 20.5 loops: 20 are complete and the next, an outward
        // one, is halfway, at 50.
        Stage.StepSeconds(10.25);
        Assert.True(tween.IsPlaying);
        Assert.Equal(50f, T.LocalPosition.X, 3);
        Assert.Equal(20, tween.CompletedLoops);
        tween.Kill();
        Stage.Step();
        Assert.Equal(0, Tweens.Current.Count);
    }

    [Fact]
    public void Unscaled_tweens_ignore_a_time_scale_of_zero()
    {
        var scaled = T.LocalMoveXTo(100, 1);
        // `ScaleTo` opts out of game time, while the move keeps the default and so stays at 0 as
        // the scale is zero.
        var unscaled = T.ScaleTo(2, 1).SetUpdate(unscaled: true);
        Time.TimeScale = 0;
        Stage.StepSeconds(1);

        Assert.True(unscaled.IsComplete);
        Assert.Equal(new Vector3(2), T.LocalScale);
        Assert.Equal(0f, T.LocalPosition.X);
        Assert.True(scaled.IsPlaying);
    }

    [Fact]
    public void A_destroyed_target_stops_its_tweens_quietly()
    {
        int done = 0;
        var errors = new List<LogEntry>();
        Log.Received += e => { if (e.Level == LogLevel.Error) errors.Add(e); };
        var move = T.LocalMoveXTo(100, 1).OnComplete(() => done++);
        var fade = _swatch.FadeTo(0, 1).OnComplete(() => done++);
        // This setter touches nothing of the object, so `SetTarget` is the only tie that lets the
        // destruction stop this tween.
        var custom = Tween.To(() => 0f, _ => { }, 1, 1).SetTarget(_obj).OnComplete(() => done++);
        Stage.StepSeconds(0.25);

        EngineObject.Destroy(_obj);
        Stage.StepSeconds(1);

        Assert.All(new Tween[] { move, fade, custom }, t => Assert.False(t.IsActive));
        Assert.Equal(0, done);
        Assert.Empty(errors);
    }

    [Fact]
    public void Tweens_kill_by_target_leaves_the_others()
    {
        var other = new SceneObject("Other").Transform;
        var a = T.LocalMoveXTo(100, 1).SetEase(Ease.Linear);
        var b = T.ScaleTo(3, 1);
        var c = other.LocalMoveXTo(100, 1).SetEase(Ease.Linear);
        Stage.StepSeconds(0.5);

        // The return value counts the tweens killed, here the move and the scale on `T`. With
        // `complete` they jump to their ends, while the tween on the other transform runs on to 75
        // at 0.75 s.
        Assert.Equal(2, T.KillTweens(complete: true));
        Stage.StepSeconds(0.25);

        Assert.Equal(100f, T.LocalPosition.X);
        Assert.Equal(new Vector3(3), T.LocalScale);
        Assert.False(a.IsActive || b.IsActive);
        Assert.Equal(75f, other.LocalPosition.X, 3);
        Assert.True(Tweens.IsTweening(other));
        Assert.False(Tweens.IsTweening(T));
    }

    [Fact]
    public void Delay_waits_and_the_start_value_is_read_when_it_has_passed()
    {
        var tween = T.LocalMoveXTo(100, 1).SetEase(Ease.Linear).SetDelay(0.5f);
        Stage.StepSeconds(0.25);
        // Moved during the delay, so a start value read when the tween was created would be 0.
        // Read at 0.5 s it is 60, and halfway from there to 100 is 80.
        T.LocalPosition = new Vector3(60, 0, 0);
        Stage.StepSeconds(0.25);
        Assert.Equal(60f, T.LocalPosition.X, 3);
        Stage.StepSeconds(0.5);
        Assert.Equal(80f, T.LocalPosition.X, 3);
        Assert.Equal(60f, tween.StartValue);
    }

    [Fact]
    public void Pause_holds_play_resumes_and_restart_goes_back_to_the_start()
    {
        var tween = T.LocalMoveXTo(100, 1).SetEase(Ease.Linear);
        Stage.StepSeconds(0.5);
        tween.Pause();
        Stage.StepSeconds(1);
        Assert.Equal(50f, T.LocalPosition.X, 3);
        Assert.False(tween.IsPlaying);

        tween.Play();
        Stage.StepSeconds(0.25);
        Assert.Equal(75f, T.LocalPosition.X, 3);

        // `Restart` writes the start value at once, so X reads 0 with no frame stepped in between.
        tween.Restart();
        Assert.Equal(0f, T.LocalPosition.X, 3);
        Stage.StepSeconds(0.25);
        Assert.Equal(25f, T.LocalPosition.X, 3);
    }

    [Fact]
    public void A_completed_tween_kept_alive_can_be_restarted()
    {
        int done = 0;
        // Without automatic killing the finished tween stays active, which is what lets `Restart`
        // run it again and complete a second time.
        var tween = T.LocalMoveXTo(100, 0.5f).SetAutoKill(false).OnComplete(() => done++);
        Stage.StepSeconds(1);
        Assert.True(tween.IsComplete && tween.IsActive);

        tween.Restart();
        Assert.Equal(0f, T.LocalPosition.X, 3);
        Stage.StepSeconds(1);
        Assert.Equal(100f, T.LocalPosition.X, 3);
        Assert.Equal(2, done);
    }

    [Fact]
    public void Sequence_join_insert_and_callbacks_fire_at_their_times()
    {
        var calls = new List<(string What, double At)>();
        double t0 = Time.Now;
        void Note(string what) => calls.Add((what, Time.Now - t0));
        // `Join` starts the scale together with the move, at 0. `Insert` places the fade at 1.5 s,
        // past the move's end at 1 s, which stretches the sequence to 2 s, so the callback
        // appended afterwards falls at 2 s.
        new Sequence()
            .AppendCallback(() => Note("start"))
            .Append(T.LocalMoveXTo(100, 1).SetEase(Ease.Linear))
            .Join(T.ScaleTo(2, 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0.25f, () => Note("quarter"))
            .Insert(1.5f, _swatch.FadeTo(0, 0.5f))
            .AppendCallback(() => Note("end"));

        Stage.StepSeconds(0.5);
        Assert.Equal(new Vector3(2), T.LocalScale);
        Assert.Equal(50f, T.LocalPosition.X, 3);
        Stage.StepSeconds(1.5);

        Assert.Equal(0f, _swatch.Color.A);
        // Each callback runs in the first frame that reaches its time.
        Assert.Equal(["start", "quarter", "end"], calls.Select(c => c.What));
        // The allowance of 0.051 s is two frames of 0.025 s and a little for rounding.
        Assert.All(calls.Zip([0.0, 0.25, 2.0]), c => Assert.InRange(c.First.At, c.Second, c.Second + 0.051));
    }

    [Fact]
    public void A_looping_sequence_replays_its_steps_and_callbacks()
    {
        int ticks = 0;
        var seq = new Sequence()
            .Append(T.LocalMoveXTo(100, 0.5f).SetEase(Ease.Linear))
            .Append(T.LocalMoveXTo(0, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => ticks++)
            .SetLoops(3);

        // One pass lasts 1 s, so 1.25 s is halfway through the first move of the second pass, with
        // one tick counted. After 3 s all three passes have ticked and X has returned to 0.
        Stage.StepSeconds(1.25);
        Assert.Equal(50f, T.LocalPosition.X, 3);
        Assert.Equal(1, ticks);
        Stage.StepSeconds(1.75);
        Assert.Equal(0f, T.LocalPosition.X, 3);
        Assert.Equal(3, ticks);
        Assert.True(seq.IsComplete);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_to_its_start()
    {
        new Sequence()
            .Append(T.LocalMoveXTo(100, 0.5f).SetEase(Ease.Linear))
            .Append(_swatch.FadeTo(0, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);

        // The second loop runs the steps in reverse. At 1.25 s the sequence stands at its 0.75 s
        // mark, with the fade half undone and the move untouched; at 1.75 s it stands at 0.25 s,
        // with the fade fully undone and the move at 50.
        Stage.StepSeconds(1.25);
        Assert.Equal(0.5f, _swatch.Color.A, 3);
        Assert.Equal(100f, T.LocalPosition.X, 3);
        Stage.StepSeconds(0.5);
        Assert.Equal(1f, _swatch.Color.A, 3);
        Assert.Equal(50f, T.LocalPosition.X, 3);
        Stage.StepSeconds(0.25);
        Assert.Equal(0f, T.LocalPosition.X, 3);
    }

    [Fact]
    public void A_routine_can_wait_for_a_tween()
    {
        var waiter = _obj.AddComponent<Waiter>();
        waiter.Tween = T.LocalMoveXTo(100, 1);
        waiter.Go();
        Stage.StepSeconds(0.5);
        Assert.False(waiter.Done);
        // Brings the time to 1.05 s, two frames past the tween's end, which leaves the routine
        // room to resume.
        Stage.StepSeconds(0.55);
        Assert.True(waiter.Done);
    }

    /// <summary>
    /// Finishes its routine only once the yielded tween is over. `Tween` has to be assigned before
    /// `Go`, since `Run` yields whatever the field holds.
    /// </summary>
    private sealed class Waiter : Behaviour
    {
        public Tween? Tween;
        public bool Done;
        public void Go() => StartRoutine(Run());
        private IEnumerator Run() { yield return Tween; Done = true; }
    }

    [Fact]
    public void A_path_passes_its_points_and_ends_at_the_last()
    {
        var points = new[] { new Vector3(100, 0, 0), new Vector3(100, 100, 0), new Vector3(0, 100, 0) };
        var seen = new List<Vector3>();
        var tween = T.MoveAlongPath(points, 1, resolution: 20).SetEase(Ease.Linear).OnUpdate(() => seen.Add(T.Position));
        Stage.StepSeconds(1);

        Assert.Equal(points[^1], T.Position);
        // Frames seldom land exactly on a point. At 40 frames a path of up to 360 units moves at
        // most about 9 units a frame, so some sample lies within 5 of each point passed.
        foreach (var p in points[..2])
            Assert.Contains(seen, s => Vector3.Distance(s, p) < 5f);
        // The three straight legs from the origin add up to 300, and a curve through the same
        // points is somewhat longer.
        Assert.InRange(tween.Path!.Length, 300f, 360f);
    }

    [Theory]
    [InlineData(350f, 10f, 0f)]
    [InlineData(10f, 350f, 0f)]
    [InlineData(0f, 90f, 45f)]
    public void Rotate_z_turns_the_short_way(float from, float to, float half)
    {
        T.LocalEulerAngles = new Vector3(0, 0, from);
        T.RotateZTo(to, 1).SetEase(Ease.Linear);
        Stage.StepSeconds(0.5);
        // From 350 to 10 the short way is 20 degrees, through 0 at the middle. Angles are compared
        // by their difference, as 0 and 360 are the same direction.
        Assert.Equal(0f, TweenMathDelta(T.LocalEulerAngles.Z, half), 2);
        Stage.StepSeconds(0.5);
        Assert.Equal(0f, TweenMathDelta(T.LocalEulerAngles.Z, to), 2);
    }

    [Fact]
    public void Rotate_z_by_a_full_turn_spins_round()
    {
        var seen = new List<float>();
        T.RotateZBy(360, 1).SetEase(Ease.Linear).OnUpdate(() => seen.Add(T.LocalEulerAngles.Z));
        Stage.StepSeconds(1);
        // A full turn ends where it began, so only a sample near 180 shows that the object turned
        // at all.
        Assert.Contains(seen, z => Math.Abs(z - 180) < 10);
        Assert.Equal(0f, TweenMathDelta(T.LocalEulerAngles.Z, 0), 2);
    }

    [Fact]
    public void A_throwing_setter_kills_only_its_own_tween()
    {
        Log.ToConsole = false;
        // The setter throws when the tween first writes its value; the move beside it must still
        // reach its end.
        var bad = Tween.To(() => 0f, _ => throw new InvalidOperationException("boom"), 1, 1);
        var good = T.LocalMoveXTo(100, 1);
        Stage.StepSeconds(1);
        Assert.False(bad.IsActive);
        Assert.True(good.IsComplete);
    }

    /// <summary>
    /// Signed difference of two angles, folded into -180 to 180: 359 against 0 gives -1, not 359.
    /// </summary>
    private static float TweenMathDelta(float a, float b)
    {
        float d = (a - b) % 360f;
        return d > 180 ? d - 360 : d < -180 ? d + 360 : d;
    }
}
