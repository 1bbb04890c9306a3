/*
 * Tests when routines start, resume and stop, measured in frames. Runner hosts the routines and
 * notes each mark with the frame it was reached in, and the tests compare that trace after
 * stepping the stage. NewRunner uses up frame 1, so a routine started straight afterwards runs its
 * first step at frame 1, and one started from the next Update at frame 2. The later tests cover
 * ways for a routine to end: by request, with its object, or through an exception.
 */
using System.Collections;

namespace Gala.Engine.Tests.Routines;

public sealed class RoutineTests : StageTest
{
    /// <summary>Runs the test's routines and notes, per mark, the frame it was reached in.</summary>
    private sealed class Runner : Behaviour
    {
        public readonly List<(string Mark, int Frame)> Marks = new();
        public Action? OnUpdate;

        /// <summary>
        /// Stamps the mark with the current frame, so a step that runs between frames carries the
        /// number of the frame just finished.
        /// </summary>
        public void Mark(string mark) => Marks.Add((mark, Time.FrameCount));
        public string Trace => string.Join(' ', Marks.Select(m => $"{m.Mark}@{m.Frame}"));

        protected override void Update() => OnUpdate?.Invoke();

        public IEnumerator Ticker(string tag)
        {
            // Never ends by itself, so a ticker that is done must have been stopped. Its marks are
            // the tag and a counter: t0, t1, t2.
            for (int i = 0; ; i++) { Mark($"{tag}{i}"); yield return null; }
        }

        /// <summary>
        /// Private and started only by name, which shows that the lookup also finds methods that
        /// are not public.
        /// </summary>
        private IEnumerator CountTo(int n)
        {
            for (int i = 1; i <= n; i++) { Mark($"n{i}"); yield return null; }
        }
    }

    private Runner NewRunner(string name = "Runner")
    {
        var runner = new SceneObject(name).AddComponent<Runner>();
        Stage.Step(); // frame 1: the runner has started
        return runner;
    }

    private static IEnumerator Around(Runner r, object? wait)
    {
        r.Mark("before");
        yield return wait;
        r.Mark("after");
    }

    /// <summary>
    /// EndOfFrame is the one wait here that resumes in the frame it was yielded in. Until and While
    /// express the same condition in opposite ways, so both resume in frame 4, the first in which
    /// it is met.
    /// </summary>
    public static TheoryData<string, string> FrameWaits => new()
    {
        { "null", "before@2 after@3" },
        { "NextFrame", "before@2 after@3" },
        { "EndOfFrame", "before@2 after@2" },
        { "FixedStep", "before@2 after@3" },
        { "Until", "before@2 after@4" },
        { "While", "before@2 after@4" },
        { "Seconds", "before@2 after@25" },
    };

    /// <summary>Each wait, yielded by a routine started in the Update of frame 2.</summary>
    [Theory]
    [MemberData(nameof(FrameWaits))]
    public void A_routine_resumes_when_what_it_yielded_is_ready(string wait, string expected)
    {
        var runner = NewRunner();
        // The wait is created in frame 1 but yielded in frame 2. Half a second counted from its
        // creation would end in frame 24, so the expected 25 also shows that the time runs from
        // the yield.
        object? yielded = wait switch
        {
            "null" => null,
            "NextFrame" => Wait.NextFrame,
            "EndOfFrame" => Wait.EndOfFrame,
            "FixedStep" => Wait.FixedStep,
            "Until" => Wait.Until(() => Time.FrameCount >= 4),
            "While" => Wait.While(() => Time.FrameCount < 4),
            // Half a second from frame 2 (2/45 s) falls between frames 24 and 25.
            "Seconds" => Wait.Seconds(0.5f),
            _ => throw new ArgumentException(wait),
        };
        // The hook clears itself before it starts the routine; otherwise each later Update would
        // start another one and add to the trace.
        runner.OnUpdate = () => { runner.OnUpdate = null; runner.StartRoutine(Around(runner, yielded)); };

        Stage.Step(30);

        Assert.Equal(expected, runner.Trace);
    }

    [Fact]
    public void A_routine_started_between_frames_runs_its_first_step_at_once_and_the_next_in_the_next_frame()
    {
        var runner = NewRunner();
        runner.StartRoutine(runner.Ticker("t"));
        // No frame has run since the start, so the mark carries frame 1: StartRoutine itself runs
        // the body up to its first yield.
        Assert.Equal("t0@1", runner.Trace);
        Stage.Step(2);
        Assert.Equal("t0@1 t1@2 t2@3", runner.Trace);
    }

    /// <summary>
    /// Half a game second takes 0.25 real seconds at double speed and never passes at scale 0,
    /// where null stands for not resumed. Real seconds take 0.5 at either scale.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 0.5)]
    [InlineData(true, 2f, 0.25)]
    [InlineData(true, 0f, null)]
    [InlineData(false, 0f, 0.5)]
    [InlineData(false, 2f, 0.5)]
    public void Game_seconds_follow_the_time_scale_and_real_seconds_do_not(bool scaled, float timeScale, double? resumedAfter)
    {
        var runner = NewRunner();
        Time.TimeScale = timeScale;
        // Measured on the real clock, since the game clock is the one being scaled.
        double start = Time.RealtimeSinceStartup;
        double? resumed = null;
        IEnumerator Body()
        {
            yield return scaled ? Wait.Seconds(0.5f) : Wait.RealSeconds(0.5f);
            resumed = Time.RealtimeSinceStartup - start;
        }
        runner.StartRoutine(Body());

        Stage.StepSeconds(2);

        if (resumedAfter is null) Assert.Null(resumed);
        else
        {
            Assert.NotNull(resumed);
            // A routine resumes only when a frame runs, so it may be late by up to one frame; the
            // tiny margin absorbs rounding.
            Assert.InRange(resumed.Value, resumedAfter.Value - 1e-6, resumedAfter.Value + Stage.FrameSeconds + 1e-6);
        }
    }

    [Fact]
    public void A_fixed_step_wait_resumes_once_per_fixed_step()
    {
        var runner = NewRunner();
        int steps = 0;
        IEnumerator Body()
        {
            // Counts after the yield, so the run up to the first wait is not taken for a step.
            while (true) { yield return Wait.FixedStep; steps++; }
        }
        runner.StartRoutine(Body());

        Stage.StepSeconds(1);

        // Allows one step either side of 50, because the start and end of the second need not line
        // up with fixed steps.
        Assert.InRange(steps, 49, 51);
    }

    [Fact]
    public void A_nested_enumerator_runs_inside_the_routine_that_yielded_it()
    {
        var runner = NewRunner();
        IEnumerator Inner()
        {
            runner.Mark("inner-a");
            yield return null;
            runner.Mark("inner-b");
        }
        IEnumerator Outer()
        {
            runner.Mark("outer-start");
            yield return Inner();
            runner.Mark("outer-end");
        }

        runner.StartRoutine(Outer());
        Stage.Step(3);

        // Nesting costs no extra frame: the inner part starts in the frame that yields it, and the
        // outer one goes on in the frame where the inner one ends.
        Assert.Equal("outer-start@1 inner-a@1 inner-b@2 outer-end@2", runner.Trace);
    }

    [Fact]
    public void A_routine_that_yields_another_routine_resumes_when_that_one_ends()
    {
        var runner = NewRunner();
        IEnumerator Inner()
        {
            yield return Wait.Seconds(0.2f);
            runner.Mark("inner-end");
        }
        IEnumerator Outer()
        {
            // Yields the handle of a routine that runs on its own, not a bare enumerator as in the
            // nested case.
            yield return runner.StartRoutine(Inner());
            runner.Mark("outer-end");
        }

        var outer = runner.StartRoutine(Outer());
        // Five frames take about 0.11 s at 45 frames a second, short of the inner wait of 0.2 s,
        // so the outer routine must still be waiting.
        Stage.Step(5);
        Assert.False(outer.IsDone);
        Stage.StepSeconds(1);

        Assert.True(outer.IsDone);
        var marks = runner.Marks.ToDictionary(m => m.Mark, m => m.Frame);
        // The outer routine may resume in the same frame as the inner one ends or in the next; an
        // earlier or later frame fails.
        Assert.InRange(marks["outer-end"], marks["inner-end"], marks["inner-end"] + 1);
    }

    [Fact]
    public void A_routine_that_yields_a_scene_load_resumes_in_the_loaded_scene()
    {
        Scenes.Register("Next", () => new SceneObject("NextRoot"));
        var runner = NewRunner("Loader");
        // The runner has to outlive the scene change, because a routine stops when its object is
        // destroyed.
        Scenes.KeepAcrossScenes(runner.SceneObject);
        string? sceneSeen = null;
        IEnumerator Body()
        {
            var load = Scenes.LoadAsync("Next");
            yield return load;
            sceneSeen = Scenes.Active;
            // The mark records whether the load was really finished at the moment the routine
            // resumed, which a check after the steps could not tell.
            runner.Mark(load.IsDone ? "loaded" : "early");
        }

        runner.StartRoutine(Body());
        Stage.Step(5);

        Assert.Equal("Next", sceneSeen);
        Assert.Equal("loaded", runner.Marks.Single().Mark);
        Assert.NotNull(SceneObject.Find("NextRoot"));
    }

    public enum StopBy { Handle, Name, All }

    [Theory]
    [InlineData(StopBy.Handle, "b other")]
    [InlineData(StopBy.Name, "other")]
    [InlineData(StopBy.All, "")]
    public void Routines_stop_by_handle_by_name_or_all_together(StopBy how, string survivors)
    {
        var runner = NewRunner();
        // The first two are started by name and the third from an enumerator. All three run the
        // same method, yet stopping by name ends only the first two, so the way a routine was
        // started decides.
        var a = runner.StartRoutine(nameof(Runner.Ticker), "a");
        var b = runner.StartRoutine(nameof(Runner.Ticker), "b");
        var other = runner.StartRoutine(runner.Ticker("other"));

        switch (how)
        {
            case StopBy.Handle: runner.StopRoutine(a); break;
            case StopBy.Name: runner.StopRoutine(nameof(Runner.Ticker)); break;
            case StopBy.All: runner.StopAllRoutines(); break;
        }
        // Each routine already made its first mark when it started. Clearing them leaves only
        // marks made after the stop.
        runner.Marks.Clear();
        Stage.Step(2);

        var running = new[] { ("a", a), ("b", b), ("other", other) }.Where(x => !x.Item2.IsDone).Select(x => x.Item1);
        Assert.Equal(survivors, string.Join(' ', running));
        // Removes the counter, so b1 and b2 both become b. The marks then have to name the same
        // survivors as the handles do.
        var ticked = runner.Marks.Select(m => m.Mark.TrimEnd('0', '1', '2', '3', '4')).Distinct();
        Assert.Equal(survivors, string.Join(' ', ticked));
    }

    public enum Ending { Deactivate, DeactivateParent, Destroy, DestroyImmediate, Disable }

    [Theory]
    [InlineData(Ending.Deactivate, false)]
    [InlineData(Ending.DeactivateParent, false)]
    [InlineData(Ending.Destroy, false)]
    [InlineData(Ending.DestroyImmediate, false)]
    // A disabled behaviour on an active object keeps its routines.
    [InlineData(Ending.Disable, true)]
    public void Routines_stop_with_their_object(Ending ending, bool keepsRunning)
    {
        var parent = new SceneObject("Parent");
        // The runner sits below a parent, so that it can also be switched off through the parent
        // without being touched itself.
        var runner = new SceneObject("Runner", parent.Transform).AddComponent<Runner>();
        Stage.Step();
        var r = runner.StartRoutine(runner.Ticker("t"));
        Stage.Step();

        switch (ending)
        {
            case Ending.Deactivate: runner.SceneObject.SetActive(false); break;
            case Ending.DeactivateParent: parent.SetActive(false); break;
            case Ending.Destroy: EngineObject.Destroy(runner.SceneObject); break;
            case Ending.DestroyImmediate: EngineObject.DestroyImmediate(runner.SceneObject); break;
            case Ending.Disable: runner.Enabled = false; break;
        }
        Stage.Step();
        // Taken one frame after the ending, so a tick made within that frame does not count as
        // running on.
        int ticks = runner.Marks.Count;
        // Switching back on does not bring a stopped routine back.
        if (ending is Ending.Deactivate) runner.SceneObject.SetActive(true);
        if (ending is Ending.DeactivateParent) parent.SetActive(true);
        Stage.Step(3);

        // Checks the handle and the marks separately, because a routine could be reported as done
        // and still tick, or the reverse.
        Assert.Equal(keepsRunning, !r.IsDone);
        Assert.Equal(keepsRunning, runner.Marks.Count > ticks);
    }

    [Fact]
    public void A_routine_is_refused_on_an_inactive_object_and_its_body_never_runs()
    {
        var runner = NewRunner();
        runner.SceneObject.SetActive(false);

        // A refused start still returns a handle, one that is already done. Switching the object
        // on afterwards does not start the routine late.
        var r = runner.StartRoutine(runner.Ticker("t"));
        runner.SceneObject.SetActive(true);
        Stage.Step(2);

        Assert.True(r.IsDone);
        Assert.Empty(runner.Marks);
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("not started"));
    }

    [Fact]
    public void A_routine_started_by_name_gets_its_argument_and_its_name()
    {
        var runner = NewRunner();

        var r = runner.StartRoutine("CountTo", 3);
        Stage.Step(5);

        Assert.Equal("CountTo", r.Name);
        // The first mark falls in frame 1, at the start itself. After n3 in frame 3 the body needs
        // one more frame to leave its loop, and the five steps allow for that.
        Assert.Equal("n1@1 n2@2 n3@3", runner.Trace);
        Assert.True(r.IsDone);
        // An unknown name throws, whereas an inactive object only leads to a warning.
        Assert.Throws<MissingMethodException>(() => runner.StartRoutine("NoSuchRoutine"));
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_stopped_and_the_others_go_on()
    {
        var runner = NewRunner();
        IEnumerator Faulty()
        {
            // The yield puts the exception in the second step, so it is raised while the stage
            // runs a frame and not inside StartRoutine.
            yield return null;
            throw new InvalidOperationException("broken step");
        }
        var bad = runner.StartRoutine(Faulty());
        var good = runner.StartRoutine(runner.Ticker("t"));

        Stage.Step(3);

        Assert.True(bad.IsDone);
        Assert.False(good.IsDone);
        // One mark at the start and one in each of the three frames, so the ticker missed no frame
        // when the other routine failed.
        Assert.Equal(4, runner.Marks.Count);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("broken step"));
    }
}
