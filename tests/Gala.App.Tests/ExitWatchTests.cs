using Gala.App.Startup;

namespace Gala.App.Tests;

public sealed class ExitWatchTests : AppTest
{
    [Theory]
    // A scene opened with the fixture player starts after the frames her loading took.
    [InlineData(0)]
    [InlineData(250)]
    public void The_frames_to_run_count_from_the_window_on(int framesBefore)
    {
        Stage.Step(framesBefore);
        int quits = 0;
        _ = new ExitWatch(Stage, AppOptions.Parse(["--frames", "30"]), () => quits++);

        Stage.Step(29);
        Assert.Equal(0, quits);
        Stage.Step();
        Assert.True(quits > 0);
    }
}
