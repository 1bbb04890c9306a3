using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The last reply of the activity centre ("active_center") or of a ranking ("get_ranking_top"), kept for the screen
/// that the callback's event wakes.
/// </summary>
public static class ActiveCenterSmg
{
    public const string CenterEvent = "ActiveCenterSmg", RankEvent = "GetActiveCenterRankData";

    static ActiveCenterSmg() => ProcessState.Register(() => msg = "");

    public static string msg = "";

    /// <summary>The callback of "active_center": keeps the text and raises "ActiveCenterSmg" with the code.</summary>
    public static void CenterCall(string smg, int error)
    {
        msg = smg;
        EventDispatch.Instance.TriggerEvent(CenterEvent, error);
    }

    /// <summary>The callback of "get_ranking_top": keeps the text and raises "GetActiveCenterRankData" with the code.</summary>
    public static void RankCall(string smg, int error)
    {
        msg = smg;
        EventDispatch.Instance.TriggerEvent(RankEvent, error);
    }
}
