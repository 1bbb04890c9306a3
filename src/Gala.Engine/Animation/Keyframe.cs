namespace Gala.Engine;

/// <summary>How a curve goes from a key frame to the next one.</summary>
public enum Interpolation
{
    Linear,
    /// <summary>Holds the key's value until the next key (steps, sprite flips).</summary>
    Constant,
    /// <summary>Follows the key's ease function.</summary>
    Ease,
}

/// <summary>A value at a time; its interpolation shapes the way to the next key.</summary>
public readonly record struct Keyframe(float Time, float Value, Interpolation Interpolation = Interpolation.Linear, Ease Ease = Ease.InOutSine)
{
    public static Keyframe Constant(float time, float value) => new(time, value, Interpolation.Constant);
    public static Keyframe Eased(float time, float value, Ease ease) => new(time, value, Interpolation.Ease, ease);
}
