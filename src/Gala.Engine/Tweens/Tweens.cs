namespace Gala.Engine;

/// <summary>
/// The tweens of a stage, advanced once a frame in the update phase (after behaviours, routines and timers),
/// in the order they were made. A tween made during a frame first moves in the next one.
/// </summary>
public sealed class Tweens : IStageService
{
    private readonly List<Tween> _tweens = new();

    /// <summary>The current stage's tweens.</summary>
    public static Tweens Current => Stage.Current.Service<Tweens>();

    public void Install(Stage stage) => stage.Hook(FramePhase.Update, Update);

    /// <summary>Tweens this stage still holds (playing, paused, or complete and kept).</summary>
    public int Count => _tweens.Count(t => t.IsActive && t.Parent is null);

    internal void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>Kills every tween whose target is <paramref name="target"/>; returns how many.</summary>
    public static int Kill(object target, bool complete = false) =>
        Current.KillWhere(t => ReferenceEquals(t.Target, target), complete);

    public static int KillAll(bool complete = false) => Current.KillWhere(_ => true, complete);

    public static bool IsTweening(object target) =>
        Current._tweens.Any(t => t.IsPlaying && t.Parent is null && ReferenceEquals(t.Target, target));

    private int KillWhere(Func<Tween, bool> match, bool complete)
    {
        int n = 0;
        foreach (var t in _tweens.ToArray())
        {
            if (!t.IsActive || t.Parent is not null || !match(t)) continue;
            Guarded(t, () => t.Kill(complete));
            n++;
        }
        return n;
    }

    private void Update()
    {
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (t.Parent is not null || !t.IsPlaying || t.CreatedFrame == Time.FrameCount) continue;
            double dt = t.IsUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
            Guarded(t, () =>
            {
                t.Advance(dt);
                if (t.IsComplete && t.AutoKill) t.Kill();
            });
        }
        _tweens.RemoveAll(t => !t.IsActive || t.Parent is not null);
    }

    /// <summary>A tween whose setter or callback throws is logged and killed; the others go on.</summary>
    private static void Guarded(Tween t, Action step)
    {
        try { step(); }
        catch (Exception e)
        {
            Log.Exception(e, $"tween of {t.Target ?? t.GetType().Name}");
            try { t.Kill(); } catch (Exception k) { Log.Exception(k, "tween kill callback"); }
        }
    }
}
