namespace Gala.Engine;

/// <summary>The shape of a tween's progress over its duration.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InSine, OutSine, InOutSine,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>How a tween with several loops begins each loop after the first.</summary>
public enum LoopType
{
    /// <summary>Every loop runs from the start value to the end value.</summary>
    Restart,
    /// <summary>Odd loops run back from the end value to the start value.</summary>
    Yoyo,
}
