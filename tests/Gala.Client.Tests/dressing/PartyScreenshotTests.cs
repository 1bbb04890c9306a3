/*
 * Checks how PartyScreenshot turns a camera and a rectangle into a capture request. One case
 * installs a Recorder as ScreenCapture.Backend and reads the request that ScreenshotSave handed
 * over. The next installs no backend and expects a result that has already failed, with no
 * Textur1.png in the persistent folder. The last shows that ScreenShot asks the backend for
 * nothing.
 */
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

/// <summary>The camera snapshot of the main camera into the data folder.</summary>
public sealed class PartyScreenshotTests : ClientTest
{
    private sealed class Recorder : ICaptureBackend
    {
        /// <summary>
        /// Requests are kept but not completed, so a case can inspect what was asked without
        /// anything being drawn.
        /// </summary>
        public readonly List<CaptureResult> Asked = new();
        public void Capture(CaptureResult request) => Asked.Add(request);
    }

    private static (PartyScreenshot Shot, Camera Camera) MainCamera()
    {
        var o = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        return (o.AddComponent<PartyScreenshot>(), o.AddComponent<Camera>());
    }

    [Fact]
    public void The_camera_is_drawn_into_a_picture_of_the_rectangle_written_as_Textur1_png_with_half_opaque_pixels_made_solid()
    {
        var backend = new Recorder();
        ScreenCapture.Backend = backend;
        var (shot, camera) = MainCamera();

        var result = shot.ScreenshotSave(camera, new RectF(0, 0, 540, 960));

        var asked = Assert.Single(backend.Asked);
        // The caller holds the same object the backend was given, so the outcome can be read from
        // it.
        Assert.Same(result, asked);
        Assert.Equal(Path.Combine(Folders.Persistent, "Textur1.png"), asked.Path);
        Assert.Equal((CaptureFormat.Png, camera, new RectF(0, 0, 540, 960), 0.5f), (asked.Format, asked.Camera!, asked.Area!.Value, asked.OpaqueAbove!.Value));
        Assert.Null(asked.Target);
    }

    [Fact]
    public void Without_a_window_nothing_is_written_and_the_request_says_why()
    {
        var (shot, camera) = MainCamera();

        var result = shot.ScreenshotSave(camera, new RectF(0, 0, 540, 960));

        // Done is expected straight after the call, with no frame stepped, so a caller waiting on
        // IsDone is not left hanging.
        Assert.True(result.IsDone);
        Assert.False(result.Succeeded);
        Assert.Equal(ScreenCapture.Unavailable, result.Error);
        Assert.False(File.Exists(Path.Combine(Folders.Persistent, "Textur1.png")));
    }

    [Fact]
    public void The_other_shot_does_nothing()
    {
        var backend = new Recorder();
        ScreenCapture.Backend = backend;
        MainCamera().Shot.ScreenShot();
        Assert.Empty(backend.Asked);
    }
}
