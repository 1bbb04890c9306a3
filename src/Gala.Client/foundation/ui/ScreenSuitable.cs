using System.Numerics;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// Measures the main camera's view in world units and clears the tall-screen flag, which the placement
/// components read when they start: once one of these has started, screens keep their normal layout.
/// </summary>
public class ScreenSuitable : Behaviour
{
    static ScreenSuitable() => ProcessState.Register(() => isIphoneX = true);

    /// <summary>The tall-screen flag; true until a <see cref="ScreenSuitable"/> starts.</summary>
    public static bool isIphoneX = true;

    /// <summary>The size of the main camera's view at its distance from the plane z = 0.</summary>
    public float width, height;

    protected override void Start()
    {
        SetBasicValues();
        isIphoneX = false;
        Log.Info("isIphoneX = " + isIphoneX);
    }

    /// <summary>Twice the distance from the camera to the view's upper-right corner, on each axis.</summary>
    public void SetBasicValues()
    {
        if (Camera.Main is not { } camera) return;
        var at = camera.Transform.Position;
        var corner = camera.ScreenToWorldPoint(new Vector3(camera.PixelWidth, camera.PixelHeight, MathF.Abs(at.Z)));
        width = 2 * (corner.X - at.X);
        height = 2 * (corner.Y - at.Y);
    }
}
