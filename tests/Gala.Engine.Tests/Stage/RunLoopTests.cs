/*
 * Runs the stage's own loop against a backend, where most other tests step frames by hand. Each
 * test sets the target frame rate first: 0 turns pacing off so the loop spins freely, and 45 makes
 * it wait in real time, measured with a stopwatch.
 */
using System.Diagnostics;

namespace Gala.Engine.Tests;

public sealed class RunLoopTests : StageTest
{
    private sealed class CountingBackend : IStageBackend
    {
        public int Polls, Draws;
        public int CloseAfter = int.MaxValue;
        public void PollInput() => Polls++;
        public void Draw() => Draws++;
        public bool CloseRequested => Draws >= CloseAfter;
    }

    [Fact]
    public void A_run_of_n_frames_polls_and_draws_once_a_frame_and_lets_go_of_its_backend()
    {
        Time.TargetFrameRate = 0;
        var backend = new CountingBackend();
        Stage.RunFrames(backend, 5);
        Stage.RunFrames(backend, 3);
        // The runs account for 5 + 3 = 8 polls and draws. This ninth frame must not reach the
        // backend, which shows that the run released it.
        Stage.Step();

        Assert.Equal((8, 8), (backend.Polls, backend.Draws));
        Assert.Equal(9, Time.FrameCount);
    }

    [Fact]
    public void The_run_ends_at_the_quit_condition_or_the_backends_close_request()
    {
        Time.TargetFrameRate = 0;
        Stage.Run(NullBackend.Instance, () => Time.FrameCount >= 4);
        Assert.Equal(4, Time.FrameCount);

        var closing = new CountingBackend { CloseAfter = 2 };
        Stage.Run(closing);
        // Four earlier frames plus the two draws that trigger the close request.
        Assert.Equal(6, Time.FrameCount);
    }

    [Fact]
    public void Frames_are_paced_to_the_target_frame_rate()
    {
        Time.TargetFrameRate = 45;
        var clock = Stopwatch.StartNew();
        Stage.RunFrames(NullBackend.Instance, 9);
        // The manual clock stands still, so each frame waits its whole length: at least 9/45 of a second.
        Assert.True(clock.Elapsed.TotalSeconds >= 9.0 / 45 - 0.02, $"9 frames took {clock.Elapsed.TotalMilliseconds} ms");
    }
}
