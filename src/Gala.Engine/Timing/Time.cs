namespace Gala.Engine;

/// <summary>Frame time as the stage measured it at the start of the current frame.</summary>
public static class Time
{
    /// <summary>The longest step one frame may take, so a stall does not throw timers far ahead.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    public static float DeltaTime { get; internal set; }
    public static float UnscaledDeltaTime { get; internal set; }
    /// <summary>Scaled seconds since the stage started.</summary>
    public static double Now { get; internal set; }
    public static double UnscaledTime { get; internal set; }
    public static double RealtimeSinceStartup => Stage.HasCurrent ? Stage.Current.RealSeconds : 0;
    public static float TimeScale { get; set; } = 1f;
    public static int FrameCount { get; internal set; }
    public static float FixedDeltaTime { get; set; } = 1f / 50f;
    public static bool InFixedStep { get; internal set; }
    /// <summary>Frames per second the loop aims at; 0 or less runs as fast as it can.</summary>
    public static int TargetFrameRate { get; set; } = 45;

    static Time() => ProcessState.Register(Reset);

    internal static void Reset()
    {
        DeltaTime = UnscaledDeltaTime = 0;
        Now = UnscaledTime = 0;
        TimeScale = 1f;
        FrameCount = 0;
        FixedDeltaTime = 1f / 50f;
        InFixedStep = false;
        TargetFrameRate = 45;
    }
}
