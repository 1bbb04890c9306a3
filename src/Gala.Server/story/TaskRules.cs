using Gala.Server.Hub;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Story;

/// <summary>Which tasks a player may take on, and what a task's rewards do to her state.</summary>
public static class TaskRules
{
    /// <summary>
    /// The tasks open to the player: not held, not handed in, every earlier task handed in and, for a favour
    /// task, every NPC's favour level reached. A story task above her level is still offered, flagged as such.
    /// </summary>
    public static IEnumerable<QuestRow> Offer(PlayerState state, GameTables tables) =>
        tables.Quests.Values.Where(q => state.Accepted(q.Id) is null && !state.CompletedTasks.Contains(q.Id)
            && q.BeforeQuests.All(state.CompletedTasks.Contains)
            && q.BeforeNpcs.All(n => state.Npcs.GetValueOrDefault(n.Npc)?.FavorLevel >= n.Favor || n.Favor <= 0));

    public static bool ReachesLevel(PlayerState state, QuestRow quest) => state.Level >= quest.BeforeLevel;

    /// <summary>Credits one reward; a kind the server does not know changes nothing. Gives the cloth ids it added.</summary>
    public static IReadOnlyList<int> Credit(PlayerState state, GameTables tables, QuestReward reward, DateTimeOffset now)
    {
        switch (reward.Kind)
        {
            case "cloth":
                state.GainCloth(reward.Id, Math.Max(1, reward.Num), now);
                return [reward.Id];
            case "set" when tables.Suits.TryGetValue(reward.Id, out var pieces):
                foreach (int piece in pieces) state.GainCloth(piece, Math.Max(1, reward.Num), now);
                return pieces;
            case "blueprint" when tables.BlueprintCloths.TryGetValue(reward.Id, out int made):
                string pattern = made.ToString(System.Globalization.CultureInfo.InvariantCulture);
                state.Blueprints[pattern] = state.Blueprints.GetValueOrDefault(pattern) + Math.Max(1, reward.Num);
                return [];
            case "material":
                string material = reward.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
                state.Materials[material] = state.Materials.GetValueOrDefault(material) + reward.Num;
                return [];
            case "exp":
                PlayerLevels.Gain(state, tables.LevelTotals, reward.Num);
                return [];
            case "npc_favor":
                string npc = reward.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
                if (!state.Npcs.TryGetValue(npc, out var relation)) state.Npcs[npc] = relation = new NpcRelation();
                Ball.BallRules.Gain(relation, reward.Num);
                return [];
            default:
                if (tables.CurrencyKeys.Contains(reward.Kind)) state.Currencies[reward.Kind] = state.Currency(reward.Kind) + reward.Num;
                return [];
        }
    }
}
