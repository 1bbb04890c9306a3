namespace Gala.Engine.Desktop.Pictures;

/// <summary>
/// The engine's screen capture served by the window: the picture is taken from the frame being drawn, of the
/// whole window or of the target object's rectangle as its canvas shows it, and the request is told the result.
/// </summary>
public sealed class DesktopCapture(Screenshots screenshots) : ICaptureBackend
{
    public void Capture(CaptureResult request)
    {
        Func<RectF?>? crop = request.Target is { } t
            // A target gone by the time the frame is drawn leaves nothing to take, so the request fails.
            ? () => t.IsAlive() ? RectTransformUtility.ScreenBounds(t, Canvas.EnabledCanvasFrom(t.SceneObject)?.EventCamera) : default(RectF)
            : null;
        screenshots.Request(new ScreenshotRequest(request.Path)
        {
            Jpeg = request.Format == CaptureFormat.Jpg,
            Crop = crop,
            Done = _ => request.Succeed(),
            Failed = request.Fail,
        });
    }
}
