/*
 * Checks calls that are scheduled on a behaviour with `Invoke` and `Repeat`, by method name or by
 * delegate. A test typically takes an `Alarm` from `NewAlarm`, schedules a call, steps the stage
 * through simulated seconds and then reads the times the alarm recorded. Times are compared
 * relative to a start taken after `NewAlarm`, because that helper has already stepped one frame.
 */
namespace Gala.Engine.Tests.Timing;

public sealed class TimerTests : StageTest
{
    private sealed class Alarm : Behaviour
    {
        public readonly List<double> Rang = new();
        public readonly List<double> Chimed = new();

        /// <summary>
        /// Private on purpose of the lookup: scheduling "Ring" by name has to reach a non-public
        /// method.
        /// </summary>
        private void Ring() => Rang.Add(Time.Now);
        public void Chime() => Chimed.Add(Time.Now);
    }

    private Alarm NewAlarm()
    {
        var alarm = new SceneObject("Alarm").AddComponent<Alarm>();
        Stage.Step();
        return alarm;
    }

    [Theory]
    // Frames fall every 1/45 s, so no due time sits on a frame boundary.
    [InlineData(0.5f, 0f, 2.1, new[] { 0.5 })]
    [InlineData(0.5f, 0.25f, 2.1, new[] { 0.5, 0.75, 1.0, 1.25, 1.5, 1.75, 2.0 })]
    [InlineData(0f, 1f, 2.1, new[] { 0.0, 1.0, 2.0 })]
    [InlineData(3f, 1f, 2.1, new double[0])]
    public void A_delayed_or_repeating_call_by_name_fires_at_its_times(float delay, float interval, double seconds, double[] dueAfterStart)
    {
        var alarm = NewAlarm();
        double start = Time.Now;
        if (interval == 0) alarm.Invoke("Ring", delay);
        else alarm.Repeat("Ring", delay, interval);

        Stage.StepSeconds(seconds);

        // The count comes first, so an extra or missing ring fails before the times are compared.
        // A call runs in the first frame at or after its due time, hence the window of one frame:
        // due at 0.5 s, which is 22.5 frames, it rings on frame 23, at about 0.511 s.
        Assert.Equal(dueAfterStart.Length, alarm.Rang.Count);
        for (int i = 0; i < dueAfterStart.Length; i++)
            Assert.InRange(alarm.Rang[i] - start, dueAfterStart[i] - 1e-6, dueAfterStart[i] + Stage.FrameSeconds + 1e-6);
    }

    [Fact]
    public void Starting_a_call_again_under_the_same_name_restarts_it()
    {
        var alarm = NewAlarm();
        alarm.Invoke("Ring", 1f);
        Stage.StepSeconds(0.6);
        double restarted = Time.Now;
        alarm.Invoke("Ring", 1f);

        // Now 1.3 s after the first call and 0.7 s after the second: the first would have rung at
        // 1.0 s, so an empty list proves it was replaced.
        Stage.StepSeconds(0.7);
        Assert.Empty(alarm.Rang);
        Stage.StepSeconds(2);
        Assert.Single(alarm.Rang);
        Assert.InRange(alarm.Rang[0] - restarted, 1.0 - 1e-6, 1.0 + Stage.FrameSeconds + 1e-6);
    }

    [Theory]
    [InlineData("Ring", false, true)]
    [InlineData("Chime", true, false)]
    [InlineData(null, false, false)]
    [InlineData("Other", true, true)]
    public void CancelInvoke_stops_one_name_or_all(string? cancelled, bool ringGoesOn, bool chimeGoesOn)
    {
        var alarm = NewAlarm();
        alarm.Repeat("Ring", 0.1f, 0.1f);
        // An action's method name is its name.
        alarm.Repeat(alarm.Chime, 0.1f, 0.1f);
        Stage.StepSeconds(0.5);

        // Null cancels both calls, and a name that nothing was scheduled under leaves both
        // running.
        alarm.CancelInvoke(cancelled);
        int rang = alarm.Rang.Count, chimed = alarm.Chimed.Count;
        Stage.StepSeconds(0.5);

        Assert.Equal(ringGoesOn, alarm.Rang.Count > rang);
        Assert.Equal(chimeGoesOn, alarm.Chimed.Count > chimed);
        Assert.Equal(ringGoesOn, alarm.IsInvoking("Ring"));
        Assert.Equal(chimeGoesOn, alarm.IsInvoking("Chime"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Calls_stop_when_their_behaviour_is_destroyed(bool immediately)
    {
        var alarm = NewAlarm();
        alarm.Repeat("Ring", 0f, 0.1f);
        Stage.StepSeconds(0.3);

        if (immediately) EngineObject.DestroyImmediate(alarm.SceneObject);
        else EngineObject.Destroy(alarm.SceneObject);
        // `Destroy` may take effect only as the frame runs, so one step passes before the count is
        // taken.
        Stage.Step();
        int rang = alarm.Rang.Count;
        Stage.StepSeconds(1);

        Assert.Equal(rang, alarm.Rang.Count);
        Assert.False(alarm.IsInvoking());
    }

    [Fact]
    public void Calls_run_in_game_time()
    {
        var alarm = NewAlarm();
        alarm.Invoke("Ring", 0.5f);
        Time.TimeScale = 0;
        // Frames go on while game time stands still, so the 0.5 s delay is still whole when the
        // scale returns to 1.
        Stage.StepSeconds(2);
        Assert.Empty(alarm.Rang);

        Time.TimeScale = 1;
        Stage.StepSeconds(0.6);
        Assert.Single(alarm.Rang);
    }

    [Fact]
    public void A_failing_repeating_call_is_logged_and_keeps_repeating()
    {
        var alarm = NewAlarm();
        int calls = 0;
        void Fail() { calls++; throw new InvalidOperationException("bell cracked"); }
        alarm.Repeat(Fail, 0f, 0.2f);

        Stage.StepSeconds(0.5);

        // Due at 0, 0.2 and 0.4 s, so three calls fit into 0.5 s, each throwing and each logged.
        Assert.Equal(3, calls);
        Assert.Equal(3, Logged.Count(e => e.Level == LogLevel.Error && e.Message.Contains("bell cracked")));
    }

    [Fact]
    public void An_unknown_method_name_is_an_error()
    {
        var alarm = NewAlarm();
        // Thrown by `Invoke` itself, with no frame stepped, and not later when the call would be
        // due.
        Assert.Throws<MissingMethodException>(() => alarm.Invoke("NoSuchMethod", 1f));
    }
}
