namespace Gala.Engine;

/// <summary>What a curve of a clip drives on its target object.</summary>
public enum AnimatedProperty
{
    PositionX, PositionY, PositionZ,
    ScaleX, ScaleY, ScaleZ,
    RotationZ,
    ColorR, ColorG, ColorB, Alpha,
}

/// <summary>What a clip does when it reaches its end.</summary>
public enum WrapMode
{
    /// <summary>On an animation component: the clip's own mode. On a clip: the same as Once.</summary>
    Default,
    /// <summary>Stops at the end, holding the last values.</summary>
    Once,
    Loop,
    /// <summary>Runs back and forth.</summary>
    PingPong,
    /// <summary>Holds the last values and keeps counting as playing.</summary>
    ClampForever,
}
