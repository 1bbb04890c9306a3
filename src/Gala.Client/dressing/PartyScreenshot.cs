using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>On the main camera: writes what a camera sees of a rectangle as a picture in the data folder.</summary>
public class PartyScreenshot : Behaviour
{
    public const string FileName = "Textur1.png";
    // Edges blended half-way or more count as solid, so the saved doll has no see-through seams.
    public const float SolidAlpha = 0.5f;

    /// <summary>
    /// Draws the camera into a picture of the rectangle's size and writes the rectangle of it as PNG; without a
    /// window nothing is written and the request says so.
    /// </summary>
    public CaptureResult ScreenshotSave(Camera camera, RectF rect) =>
        ScreenCapture.RequestCamera(FileName, camera, rect, SolidAlpha);

    public void ScreenShot() { }
}
