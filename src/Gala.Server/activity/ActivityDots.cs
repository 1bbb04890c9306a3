using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Activity;

/// <summary>
/// The activity centre's red dots. A notice, a festival or a prize wheel of the centre that runs raises its dot
/// once, the first time the hub asks while it runs; the dot stays until she has seen it: the notice's she clears
/// by opening the notice, the festival's and the prize wheel's are cleared when she opens the festival or the wheel.
/// </summary>
public static class ActivityDots
{
    public const string Notice = "active_ann", Festival = "active_festival", Prize = "active_prize";

    /// <summary>The dot a centre activity of this type raises, or none.</summary>
    public static string? DotOf(string type) => type switch
    {
        "center_ann" => Notice,
        "center_festival_activity" => Festival,
        "center_prize_wheel" or "center_prize_wheel_single" => Prize,
        _ => null,
    };

    /// <summary>Raises the dot of each activity running that she has not been told of; true when one was raised.</summary>
    public static bool Raise(PlayerState state, GameTables tables, DateTimeOffset now, TimeProvider time)
    {
        bool raised = false;
        foreach (var row in tables.ActiveCenters.RunningAt(now, time))
        {
            if (DotOf(row.Type) is not { } dot || state.ActivityDotsTold.Contains(row.Id)) continue;
            state.ActivityDotsTold.Add(row.Id);
            state.Push[dot] = 1;
            raised = true;
        }
        return raised;
    }

    /// <summary>She has seen what the dot marks: true when it was up.</summary>
    public static bool Seen(PlayerState state, string dot) => state.Push.Remove(dot);
}
