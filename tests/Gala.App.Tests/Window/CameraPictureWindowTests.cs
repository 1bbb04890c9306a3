/*
 * Asks a snapshot component for a 64 by 32 picture of the main camera, draws one window frame,
 * then checks the file left in the persistent folder and that the camera has no target texture
 * afterwards.
 */
using Gala.Client.Dressing;
using Gala.Engine.Desktop.Pictures;
using Gala.Engine.Desktop.Window;

namespace Gala.App.Tests.Window;

/// <summary>The party snapshot in a real window: the main camera drawn on its own into a picture of the asked size.</summary>
public sealed class CameraPictureWindowTests : AppTest
{
    [DisplayFact]
    public void The_snapshot_is_the_cameras_picture_at_the_asked_size_with_mostly_opaque_pixels_made_solid()
    {
        using var window = DesktopWindow.Open(new WindowOptions { Title = "camera picture" });
        var o = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        var camera = o.AddComponent<Camera>();
        // Alpha 0.6 is about 153 of 255, yet the saved pixel must read 255: this is the "mostly
        // opaque" case.
        camera.BackgroundColor = new Color(1, 0, 0, 0.6f);
        var shot = o.AddComponent<PartyScreenshot>();

        var result = shot.ScreenshotSave(camera, new RectF(0, 0, 64, 32));
        // The result is checked only after this frame.
        window.DrawAndCapture(Path.Combine(PersistentFolder, "screen.png"));

        Assert.True(result.Succeeded, result.Error);
        var picture = ImageCodec.Decode(File.ReadAllBytes(Path.Combine(PersistentFolder, PartyScreenshot.FileName)));
        Assert.Equal((64, 32), (picture.Width, picture.Height));
        Assert.Equal((255, 0, 0, 255), picture[10, 10]);
        Assert.Null(camera.TargetTexture);
    }
}
