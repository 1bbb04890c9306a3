using System.Globalization;
using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>
/// Holds taps back for a moment after each lift: a full-screen blocker covers the screen for the hold time,
/// so a quick second tap reaches nothing. A second lift while the blocker shows does not extend it.
/// </summary>
public class EventHolder : Behaviour
{
    static EventHolder() => ProcessState.Register(() => sg_hold_time = 0f);

    /// <summary>Seconds of the hold; below 0.01 the guard is off.</summary>
    public static float sg_hold_time;

    /// <summary>The full-screen blocker, set in the scene.</summary>
    public SceneObject? bg_hold;

    /// <summary>Seconds the blocker still shows.</summary>
    public float hold_reset_time;

    private const float MaxHoldMilliseconds = 1000f;

    /// <summary>
    /// Takes the hold time from the game variable "enable_input_hold" (milliseconds, at most one second); a
    /// missing or non-numeric value leaves the current time.
    /// </summary>
    public static void SetHoldTime(string? enableInputHold)
    {
        if (!float.TryParse(enableInputHold, NumberStyles.Float, CultureInfo.InvariantCulture, out float ms)
            || !float.IsFinite(ms)) return;
        sg_hold_time = Math.Min(ms, MaxHoldMilliseconds) / 1000f;
    }

    protected override void Update()
    {
        if (sg_hold_time < 0.01f)
        {
            Show(false);
            return;
        }
        hold_reset_time -= Time.DeltaTime;
        if (hold_reset_time < 0.001f)
        {
            Show(false);
            hold_reset_time = 0f;
        }
        else Show(true);

        foreach (var touch in Input.Touches)
        {
            if (touch.Phase != TouchPhase.Ended || !bg_hold.IsAlive() || bg_hold.ActiveSelf) continue;
            Show(true);
            hold_reset_time = sg_hold_time;
        }
    }

    private void Show(bool shown)
    {
        if (bg_hold.IsAlive() && bg_hold.ActiveSelf != shown) bg_hold.SetActive(shown);
    }
}
