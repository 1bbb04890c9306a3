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

    [Theory]
    [InlineData(0, 960)]
    [InlineData(540, 0.5f)]
    [InlineData(-10, 960)]
    public void A_camera_picture_with_no_area_is_refused_before_the_backend(float width, float height)
    {
        var backend = new LateCapture();
        ScreenCapture.Backend = backend;
        var camera = new SceneObject("Camera").AddComponent<Camera>();

        var result = ScreenCapture.RequestCamera("Textur1.png", camera, new RectF(0, 0, width, height), 0.5f);

        Assert.False(result.Succeeded);
        Assert.Contains("no area", result.Error);
        Assert.Empty(backend.Pending);
    }
}
