using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Game.Match;

/// <summary>The outcome of the last extra-vote purchase ("buy_competition_push").</summary>
public static class MatchCrystalSmg
{
    static MatchCrystalSmg() => ProcessState.Register(() => error = 0);

    public static int error;

    /// <summary>Only the reply's code counts; the entry screen fills the gauge on success.</summary>
    public static void MatchCrystalAriver(string smg, int code)
    {
        Log.Info("buy_competition_push: " + smg);
        error = code;
        EventDispatch.Instance.TriggerEvent(SetCompetitionDressSmg.EventName, 2);
    }
}
