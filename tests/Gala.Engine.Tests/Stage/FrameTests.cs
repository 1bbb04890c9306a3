// Not Gala.Engine.Tests.Stage: a namespace of that name would hide the Stage class from the whole test assembly.
namespace Gala.Engine.Tests;

/// <summary>
/// These tests drive frames by hand on the manual clock, so the expected times and counts are exact
/// and do not depend on the speed of the machine.
/// </summary>
public sealed class FrameTests : StageTest
{
    private sealed class FixedCounter : Behaviour
    {
        public int Count;
        protected override void FixedUpdate() => Count++;
    }

    /// <summary>
    /// At 45 frames a second each frame is worth 50/45, about 1.11 fixed steps, so some frames must
    /// run two; at 100 every other frame runs none. Scale 0.5 halves the total to 25, and scale 0
    /// stops fixed steps while frames go on.
    /// </summary>
    [Theory]
    [InlineData(45, 1f, 50)]
    [InlineData(30, 1f, 50)]
    [InlineData(60, 1f, 50)]
    [InlineData(100, 1f, 50)]
    [InlineData(45, 0.5f, 25)]
    [InlineData(45, 0f, 0)]
    public void Fixed_steps_run_fifty_times_a_second_of_game_time(int frameRate, float timeScale, int expected)
    {
        Time.TargetFrameRate = frameRate;
        Time.TimeScale = timeScale;
        var counter = new SceneObject("Physics").AddComponent<FixedCounter>();
        // The first frame's fixed step comes before Start, so it is not the behaviour's; count from its second frame.
        Stage.Step();
        counter.Count = 0;

        Stage.StepSeconds(1.0);

        // The extra one is the warm-up frame stepped before the counter was zeroed.
        Assert.Equal(frameRate + 1, Time.FrameCount);
        Assert.Equal(expected, counter.Count);
    }

    [Fact]
    public void A_stall_advances_game_time_by_at_most_the_longest_step()
    {
        Stage.Step();
        double before = Time.Now;
        // The clock jumps five seconds at once, yet both the delta and `Time.Now` may move only by
        // `MaximumDeltaTime`.
        Clock.Advance(5);
        Stage.RunFrame();

        Assert.Equal(Time.MaximumDeltaTime, Time.DeltaTime, 5);
        Assert.Equal(before + Time.MaximumDeltaTime, Time.Now, 5);
    }

    [Fact]
    public void Game_time_follows_the_time_scale_and_real_time_does_not()
    {
        Stage.StepSeconds(1);
        Time.TimeScale = 0.25f;
        Stage.StepSeconds(1);

        // One second at full scale plus one at a quarter gives 1.25, while the unscaled clocks
        // count both seconds whole.
        Assert.Equal(1.25, Time.Now, 3);
        Assert.Equal(2.0, Time.UnscaledTime, 3);
        Assert.Equal(2.0, Time.RealtimeSinceStartup, 3);
    }

    [Fact]
    public void Hooks_run_at_their_phase_of_the_frame()
    {
        var order = new List<string>();
        var obj = new SceneObject("P");
        obj.AddComponent<Probe>().OnUpdate = () => order.Add("behaviour update");
        // Every value of the enum gets a hook, so adding a phase makes the expected list below
        // incomplete. Behaviours update before the hooks of the Update phase.
        foreach (var phase in Enum.GetValues<FramePhase>())
            Stage.Hook(phase, () => order.Add(phase.ToString()));

        Stage.Step();

        Assert.Equal(["Input", "Web", "behaviour update", "Update", "Late", "Draw", "EndOfFrame"], order);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_others_still_run()
    {
        var bad = new SceneObject("Bad").AddComponent<Probe>();
        bad.OnUpdate = () => throw new InvalidOperationException("boom");
        new SceneObject("Good").AddComponent<Probe>();

        Stage.Step(2);

        // Two frames give two updates and two errors: a behaviour that throws is neither switched
        // off nor silenced after its first failure.
        Assert.Equal(2, Journal.Of("Good").Count(c => c == "Update"));
        Assert.Equal(2, Logged.Count(e => e.Level == LogLevel.Error && e.Message.Contains("boom")));
    }
}
