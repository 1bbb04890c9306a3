using System.Globalization;
using Gala.Server.Net;

namespace Gala.Server.Ball;

/// <summary>
/// The jump terms the server judges, each against the player's stored state:
/// "npcfeel_high"/"npcfeel_low": the NPC's favour level is at least / below X;
/// "npclike_high"/"npclike_low": the NPC's favour points are at least / below X;
/// "friendship_high"/"friendship_low": the experience within the NPC's level is at least / below X;
/// "flag_counter_high"/"_low"/"_equal": flag counter X is at least / below / exactly Y;
/// "fashion_high"/"fashion_low": at least / fewer than X pieces are worn;
/// "questing": task X is under way. Any other word (the NPC's nature, good, chaos or politics among them) never holds.
/// </summary>
public static class JumpTerms
{
    public static bool Holds(string kind, string x, string y, PlayerState state, string npcId, int worn)
    {
        var npc = state.Npcs.GetValueOrDefault(npcId);
        int px = Number(x), py = Number(y);
        return kind switch
        {
            "npcfeel_high" => (npc?.FavorLevel ?? 0) >= px,
            "npcfeel_low" => (npc?.FavorLevel ?? 0) < px,
            "npclike_high" => (npc?.Favor ?? 0) >= px,
            "npclike_low" => (npc?.Favor ?? 0) < px,
            "friendship_high" => (npc?.CurrentExp ?? 0) >= px,
            "friendship_low" => (npc?.CurrentExp ?? 0) < px,
            "flag_counter_high" => state.FlagCounters.GetValueOrDefault(x) >= py,
            "flag_counter_low" => state.FlagCounters.GetValueOrDefault(x) < py,
            "flag_counter_equal" => state.FlagCounters.GetValueOrDefault(x) == py,
            "fashion_high" => worn >= px,
            "fashion_low" => worn < px,
            "questing" => state.AcceptedTasks.Any(t => t.TaskId == Number(x) && t.TaskId != 0),
            _ => false,
        };
    }

    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
