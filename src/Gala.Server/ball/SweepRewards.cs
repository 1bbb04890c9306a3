/*
 * Pays the rewards of a party that is swept instead of played, and builds the matching reply
 * section in the same pass. Credit picks the branch by the party's type, and its helpers change
 * the player state and return the JSON for what they gave. Nothing here saves the player, so the
 * changes stay on the state object passed in. Each call of Credit pays again.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hub;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Ball;

/// <summary>
/// What a swept party brings, by its kind, credited to the player and written as the reply's "base": favour,
/// hearts, goals and experience for a party or the slum (the slum adds coins), coins for the maid venue, the
/// opponents' rewards for the tower and the bar.
/// </summary>
public sealed class SweepRewards(CommandContext context, PlayerState state, PartyOffer party)
{
    public const int FavorPerLevel = 5, HeartsPerLevel = 1, CoinsPerLevel = 10, MaidCoinsPerLevel = 20, AwardPerLevel = 10;
    public const string Coin = "coin", Heart = "heart", DuelMoney = "money_duel";

    private static readonly string[] Kinds = [GameTables.ChapterType, "slum", "maid", "tower", "bar"];

    /// <summary>
    /// Credit does not make this test itself: a type outside the list would be paid by its default
    /// branch like an ordinary party.
    /// </summary>
    public static bool Sweepable(string type) => Kinds.Contains(type);

    /// <summary>
    /// The floor of 1 makes a party of level 0 still pay; at level 3 a guest brings 15 favour and 3
    /// hearts, and the sweep 60 experience.
    /// </summary>
    private int Level => Math.Max(1, party.Level);

    public JsonObject Credit()
    {
        var section = new JsonObject();
        switch (party.Type)
        {
            case "maid":
                section["npc_award"] = Coins(MaidCoinsPerLevel);
                break;
            case "tower":
            case "bar":
                section["pvp"] = Opponents(party.Type == "tower" ? DuelMoney : Coin);
                break;
            default:
                section["npc_award"] = Npcs(party.Type == "slum");
                section["target"] = Goals();
                int exp = LeaveChapterHandler.ExpPerLevel * Level;
                PlayerLevels.Gain(state, context.Tables.LevelTotals, exp);
                section["exp"] = new JsonObject { ["exp"] = exp };
                break;
        }
        // Prestige is only reported here, as it stands; no branch above changes it.
        section["prestige"] = new JsonObject { ["prestige_exp"] = state.Prestige.Exp, ["prestige_level"] = state.Prestige.Level };
        return section;
    }

    private void Add(string currency, int amount) => state.Currencies[currency] = state.Currency(currency) + amount;

    private JsonObject Npcs(bool coins)
    {
        var award = new JsonObject();
        // The award is keyed by NPC id, so a guest listed twice is paid once, which keeps the
        // credited sums equal to those in the reply.
        foreach (string npc in party.Npcs.Distinct())
        {
            var relation = state.Relation(npc);
            int favor = FavorPerLevel * Level, hearts = HeartsPerLevel * Level, coin = coins ? CoinsPerLevel * Level : 0;
            // The gain has to come before the award is built, since favour_result reads the level
            // and experience from the same relation object afterwards.
            BallRules.Gain(relation, favor);
            Add(Heart, hearts);
            Add(Coin, coin);
            award[npc] = new JsonObject
            {
                ["favor"] = favor,
                ["favor_result"] = new JsonObject
                {
                    ["level"] = relation.FavorLevel, ["current_exp"] = relation.CurrentExp, ["level_up_exp"] = relation.LevelUpExp,
                },
                ["heart"] = hearts, ["prestige"] = 0, ["intelligence"] = new JsonArray(), ["coin"] = coin,
            };
        }
        return award;
    }

    private JsonObject Coins(int perLevel)
    {
        var award = new JsonObject();
        foreach (string npc in party.Npcs.Distinct())
        {
            Add(Coin, perLevel * Level);
            award[npc] = new JsonObject { ["coin"] = perLevel * Level };
        }
        return award;
    }

    // A swept ball meets each of its goals.
    private JsonObject Goals()
    {
        var goals = new JsonObject();
        foreach (var goal in context.Tables.PartyGoals.GetValueOrDefault(party.Id, []))
        {
            // The party's progress table is made at its first goal, so a party without goals
            // leaves no entry in the state.
            if (!state.GoalProgress.TryGetValue(party.Id, out var progress)) state.GoalProgress[party.Id] = progress = [];
            // Progress is raised to the goal's count but never lowered: with a count of 5, a
            // stored 3 becomes 5 and a stored 7 stays 7.
            progress[goal.Id] = Math.Max(progress.GetValueOrDefault(goal.Id), goal.Count);
            goals[goal.Id] = goal.Count;
        }
        return goals;
    }

    // One opponent per guest of the party, drawn from the other players, or the house rival in a world of one.
    private JsonObject Opponents(string currency)
    {
        // Guests are counted here with repeats, unlike in the NPC awards, because the reply is
        // keyed by position, starting at "1".
        var others = context.Work.Players.OthersDressed(context.AccountId, party.Npcs.Count);
        var opponents = new JsonObject();
        for (int i = 0; i < party.Npcs.Count; i++)
        {
            // The rival's name fills in both when fewer players were drawn than there are guests
            // and when a drawn player does not load. The other player is read only for the
            // nickname.
            string name = i < others.Count && context.Work.Players.Load(others[i]) is { } other
                ? other.Nickname : Battle.MatchEnemyHandler.RivalNickname;
            int award = AwardPerLevel * Level;
            Add(currency, award);
            opponents[(i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)] = new JsonObject
            {
                ["award_num"] = award, ["is_win"] = 1, ["enemy_pvp_info"] = new JsonObject { ["nickname"] = name },
            };
        }
        return opponents;
    }
}
