namespace Gala.Engine;

/// <summary>
/// Asks the backend to blur what is drawn behind the screens: it blurs while this behaviour is enabled on an
/// active object. It may sit on any object; the backend finds it and reads its strength.
/// </summary>
public sealed class CameraBlur : Behaviour
{
    internal override DrawRoles DrawRoles => DrawRoles.DrawnApart;

    /// <summary>Blur passes; more is softer.</summary>
    public int Iterations { get; set; } = 3;
    /// <summary>How many times the picture is halved before blurring (0: full size).</summary>
    public int Downsample { get; set; } = 1;

    public bool IsBlurring => IsActiveAndEnabled;
}
