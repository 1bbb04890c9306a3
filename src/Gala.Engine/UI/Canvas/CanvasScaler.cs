using System.Numerics;

namespace Gala.Engine;

public enum CanvasScaleMode { ConstantPixelSize, ScaleWithScreenSize }

/// <summary>
/// Sets the scale of a root canvas. Scaling with the screen compares the screen with the reference
/// resolution in width and in height and blends the two on a log scale by <see cref="MatchWidthOrHeight"/>
/// (0 follows the width, 1 the height), so a canvas keeps its reference layout on any window.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public static readonly Vector2 DefaultReference = new(1080, 1920);

    private float _match;

    public CanvasScaleMode UiScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;
    public Vector2 ReferenceResolution { get; set; } = DefaultReference;
    public float MatchWidthOrHeight { get => _match; set => _match = Math.Clamp(value, 0f, 1f); }
    /// <summary>The scale in constant-pixel mode.</summary>
    public float ScaleFactor { get; set; } = 1f;

    public float ComputeScaleFactor()
    {
        if (UiScaleMode == CanvasScaleMode.ConstantPixelSize || ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0)
            return ScaleFactor > 0 ? ScaleFactor : 1f;
        float logW = MathF.Log2(Screen.Width / ReferenceResolution.X);
        float logH = MathF.Log2(Screen.Height / ReferenceResolution.Y);
        return MathF.Pow(2, logW + (logH - logW) * _match);
    }

    protected override void OnEnable() => GetComponent<Canvas>()?.Place();
}
