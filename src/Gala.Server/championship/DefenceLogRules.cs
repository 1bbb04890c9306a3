using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// The one rule of the defence log: an attack by a player on another player's defence outfit moves the
/// defender's arena score the other way (a lost defence costs <see cref="ArenaFightRules.LossPoints"/>, a held
/// one gains <see cref="ArenaFightRules.WinPoints"/>, never below 0) and is written into the defender's log; a
/// lost defence not yet answered may be struck back at once. House challengers keep no log.
/// </summary>
public static class DefenceLogRules
{
    public const int Kept = 30;

    /// <summary>Writes the fight into the defender's log and standing and stores her; nothing for a house challenger.</summary>
    public static void Record(CommandContext context, PlayerState attacker, long defenderId, bool attackerWon)
    {
        if (context.Tables.HouseChallengers.Any(h => h.Id == defenderId) || defenderId == context.AccountId) return;
        if (context.Work.Players.Load(defenderId) is not { } defender) return;
        var standing = ArenaRules.Current(defender, context.Tables, context.Time).Standing;
        int before = standing.RankScore;
        standing.RankScore = ArenaFightRules.ScoreAfter(before, !attackerWon);
        defender.DefenceLogCount++;
        defender.DefenceLog.Add(new DefenceRecord
        {
            Id = defenderId.ToString(CultureInfo.InvariantCulture) + "-" + defender.DefenceLogCount.ToString(CultureInfo.InvariantCulture),
            Challenger = context.AccountId,
            Nickname = attacker.Nickname,
            Portrait = attacker.Portrait,
            Change = standing.RankScore - before,
            At = context.Time.GetUtcNow().ToUnixTimeSeconds(),
        });
        if (defender.DefenceLog.Count > Kept) defender.DefenceLog.RemoveRange(0, defender.DefenceLog.Count - Kept);
        context.Work.Players.Save(defenderId, defender, context.Time.GetUtcNow());
    }

    /// <summary>The record a strike back names, when it may still be struck back; else the refusal.</summary>
    public static DefenceRecord? Answerable(PlayerState state, string? recordId, out Reply? refusal)
    {
        refusal = null;
        var record = state.DefenceLog.FirstOrDefault(r => r.Id == recordId);
        if (record is null || record.Change >= 0)
        {
            refusal = Reply.Refuse(ChampionshipCodes.DefenceRecordUnknown, "No such lost defence.");
            return null;
        }
        if (record.State != 0)
        {
            refusal = Reply.Refuse(ChampionshipCodes.AlreadyStruckBack, "You have already struck back at this attack.");
            return null;
        }
        return record;
    }

    /// <summary>The log's reply: newest first.</summary>
    public static JsonArray Listing(PlayerState state) =>
        new([.. Enumerable.Reverse(state.DefenceLog).Select(r => (JsonNode)new JsonObject
        {
            ["_id"] = r.Id,
            ["challenger"] = r.Challenger,
            ["nickname"] = r.Nickname,
            ["change"] = r.Change,
            ["portrait"] = r.Portrait,
            ["state"] = r.State,
        })]);
}
