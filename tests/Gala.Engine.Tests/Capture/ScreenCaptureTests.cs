using Gala.Engine.Tests.Tweens;

namespace Gala.Engine.Tests.Capture;

public sealed class ScreenCaptureTests : StageTest
{
    /// <summary>Answers requests at the end of the next frame, as a window would.</summary>
    private sealed class LateCapture : ICaptureBackend
    {
        public readonly List<CaptureResult> Pending = new();
        public void Capture(CaptureResult request) => Pending.Add(request);
    }

    [Fact]
    public void Headless_a_capture_reports_that_none_is_available()
    {
        var result = ScreenCapture.Request("fbShareImage.png");
        Assert.True(result.IsDone);
        Assert.False(result.Succeeded);
        Assert.Equal(ScreenCapture.Unavailable, result.Error);
        Assert.Equal(Path.Combine(Folders.Persistent, "fbShareImage.png"), result.Path);
    }

    [Theory]
    [InlineData("../outside.png")]
    [InlineData("shots/../../outside.png")]
    [InlineData("")]
    public void A_relative_path_may_not_leave_the_data_folder(string path)
    {
        ScreenCapture.Backend = new LateCapture();
        var result = ScreenCapture.Request(path);
        Assert.True(result.IsDone);
        Assert.False(result.Succeeded);
        Assert.NotEqual(ScreenCapture.Unavailable, result.Error);
    }

    [Fact]
    public void A_backend_answers_later_and_the_result_reports_once()
    {
        var backend = new LateCapture();
        ScreenCapture.Backend = backend;
        var target = new SceneObject("Doll").Transform;
        int completed = 0;

        var result = ScreenCapture.Request("shots/doll.jpg", CaptureFormat.Jpg, target);
        result.Completed += _ => completed++;
        Assert.False(result.IsDone);
        Assert.Same(target, backend.Pending[0].Target);

        backend.Pending[0].Succeed();
        backend.Pending[0].Fail("late");
        Assert.True(result.Succeeded);
        Assert.Equal(1, completed);
    }
}
