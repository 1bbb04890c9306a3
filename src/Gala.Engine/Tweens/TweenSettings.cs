namespace Gala.Engine;

/// <summary>The chained settings of a tween; each returns the tween itself with its own type.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween { tween.Ease = ease; return tween; }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween { tween.Delay = Math.Max(0, seconds); return tween; }

    /// <summary>Runs it <paramref name="loops"/> times (-1: until killed).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        if (loops == 0 || loops < -1) throw new ArgumentOutOfRangeException(nameof(loops), "Loops are -1 or a positive count.");
        if (loops < 0 && tween.Parent is not null) throw new InvalidOperationException("A tween inside a sequence cannot loop endlessly.");
        tween.Loops = loops;
        tween.LoopType = type;
        return tween;
    }

    /// <summary>With <paramref name="unscaled"/> the tween runs on real time and ignores the time scale.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled) where T : Tween { tween.IsUnscaled = unscaled; return tween; }

    public static T SetTarget<T>(this T tween, object? target) where T : Tween { tween.Target = target; return tween; }

    /// <summary>Off: a completed tween stays with the stage so it can be restarted; kill it when done with it.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill) where T : Tween { tween.AutoKill = autoKill; return tween; }

    public static T OnComplete<T>(this T tween, Action? call) where T : Tween { tween.CompleteCallback = call; return tween; }

    /// <summary>Called after every step of the tween.</summary>
    public static T OnUpdate<T>(this T tween, Action? call) where T : Tween { tween.UpdateCallback = call; return tween; }

    /// <summary>Called once when the tween ends for any reason: completed and dropped, killed, or its target destroyed.</summary>
    public static T OnKill<T>(this T tween, Action? call) where T : Tween { tween.KillCallback = call; return tween; }
}
