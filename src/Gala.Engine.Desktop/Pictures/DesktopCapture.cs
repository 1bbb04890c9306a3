using Gala.Engine.Desktop.Drawing;

namespace Gala.Engine.Desktop.Pictures;

/// <summary>
/// The engine's screen capture served by the window: the picture is taken from the frame being drawn, of the
/// whole window, of the target object's rectangle as its canvas shows it, or of one camera drawn on its own, and the request is told the result.
/// </summary>
public sealed class DesktopCapture(Screenshots screenshots, StageRenderer renderer) : ICaptureBackend
{
    public void Capture(CaptureResult request)
    {
        if (request.Camera is { } camera && request.Area is { } area)
        {
            var picture = new RenderTexture((int)area.Width, (int)area.Height);
            renderer.DrawOnce(camera, picture);
            screenshots.Request(new ScreenshotRequest(request.Path)
            {
                Jpeg = request.Format == CaptureFormat.Jpg,
                Source = picture,
                Crop = () => area,
                OpaqueAbove = request.OpaqueAbove,
                Done = _ => request.Succeed(),
                Failed = request.Fail,
            });
            return;
        }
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
