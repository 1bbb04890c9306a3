using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>
/// The levels the client shows its features opening at, held by the server from the same variables of the
/// tables: a feature is refused to a player below its level. A variable missing or 0 opens it at once, as the
/// client reads it.
/// </summary>
public static class LevelGates
{
    public const string Championship = "Championship_open_lv", Sweep = "sweep_lv_limit",
        FamilyWork = "family_work_openlv", PlayerShops = "player_shop_open_lv";

    private static readonly Dictionary<string, (int Code, string What)> Gates = new(StringComparer.Ordinal)
    {
        [Championship] = (ResultCodes.ChampionshipLevel, "The championship"),
        [Sweep] = (ResultCodes.SweepLevel, "Sweeping"),
        [FamilyWork] = (ResultCodes.FamilyWorkLevel, "Family work"),
        [PlayerShops] = (ResultCodes.ShopLevel, "Her own shops"),
    };

    public static int Level(CommandContext context, string gate) =>
        int.TryParse(context.Tables.Variables.GetValueOrDefault(gate, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out int level) ? level : 0;

    /// <summary>The refusal of a player below the gate's level; null once she has reached it.</summary>
    public static Reply? Refuse(CommandContext context, PlayerState state, string gate)
    {
        int level = Level(context, gate);
        if (state.Level >= level) return null;
        var (code, what) = Gates[gate];
        return Reply.Refuse(code, $"{what} opens at level {level}.");
    }
}
