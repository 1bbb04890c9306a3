using System.Globalization;
using Gala.Server.Battle;
using Gala.Server.Net;
using Gala.Server.Shop;
using Gala.Server.Tables;

namespace Gala.Server.Championship;

/// <summary>
/// The arena's one rule for her standing. Her figures count for the running season and start over in the next, the
/// closed season's grade mailing its reward;
/// the day's figures start over each server day, when her arena tickets are topped up to the day's allowance.
/// The challenge tasks count the season's challenges, the first day task the day's challenges and the second the
/// day's wins; a task pays its first reward once, as soon as it is reached.
/// </summary>
public static class ArenaRules
{
    public const string DayTicketsVariable = "championship_arena_day_tickets";
    public const int DefaultDayTickets = 5;

    /// <summary>The running season's row and her standing in it, started over where the season or the day changed.</summary>
    public static (ArenaSeason? Season, ArenaStanding Standing) Current(PlayerState state, GameTables tables, TimeProvider time)
    {
        var now = time.GetUtcNow();
        int seasonId = tables.Championship.RunningAt(now, time)?.Season.Id ?? 0;
        var season = tables.Arena.Seasons.GetValueOrDefault(seasonId);
        var standing = state.Arena;
        if (standing.Season != seasonId)
        {
            SeasonClosed(state, tables, standing, now);
            state.Arena = standing = new ArenaStanding { Season = seasonId };
        }
        string today = TimeZoneInfo.ConvertTime(now, time.LocalTimeZone).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (Net.ServerClock.IsLaterDay(standing.Day, today))
        {
            standing.Day = today;
            standing.DayChallenges = standing.DayWins = standing.GiftCount = 0;
            standing.DayGot.Clear();
            if (season is { TicketId: > 0 }) TopUpTickets(state, tables, season.TicketId);
        }
        return (season, standing);
    }

    /// <summary>A season she fought in has closed: her grade's reward comes by mail.</summary>
    private static void SeasonClosed(PlayerState state, GameTables tables, ArenaStanding standing, DateTimeOffset now)
    {
        if (standing.Season == 0 || standing.Challenges == 0 || tables.Arena.GradeOf(standing.RankScore) is not { Reward: { } reward } grade) return;
        Social.Mail.MailRules.Send(state, tables, Social.Mail.MailRules.SeasonClosed, now, [reward], standing.Season, grade.Name);
    }

    /// <summary>
    /// Counts one fight of hers in the running season: her score moves by the change (never below 0), and every
    /// task it reaches sends its reward by mail. Returns the goals that paid.
    /// </summary>
    public static IReadOnlyList<ArenaGoal> RecordFight(PlayerState state, GameTables tables, TimeProvider time, bool won, int scoreChange)
    {
        var (season, standing) = Current(state, tables, time);
        standing.RankScore = Math.Max(0, standing.RankScore + scoreChange);
        standing.Challenges++;
        standing.DayChallenges++;
        if (won)
        {
            standing.Wins++;
            standing.DayWins++;
        }
        var paid = new List<ArenaGoal>();
        if (season is null) return paid;
        var now = time.GetUtcNow();
        foreach (var (goal, current, got) in Tasks(season, standing, tables))
        {
            if (got || goal.Need <= 0 || current < goal.Need) continue;
            (season.ChallengeTasks.Contains(goal.Id) ? standing.ChallengeGot : standing.DayGot).Add(goal.Id);
            // The reward comes by mail, so that she sees what the task paid: the arena shows only its done mark.
            // Tables without that mail credit it at once rather than lose it.
            if (goal.GiftType.Length > 0 && Social.Mail.MailRules.Send(state, tables, Social.Mail.MailRules.ArenaTask, now,
                    [new Social.Mail.MailAttachment(goal.GiftType, goal.GiftNum, goal.GiftId)], goal.Text) is null)
                RechargeRules.Credit(state, tables, goal.GiftType, goal.GiftId, goal.GiftNum, now);
            paid.Add(goal);
        }
        return paid;
    }

    /// <summary>Her challenge tasks in table order with the count each reads and whether it has paid.</summary>
    public static IEnumerable<(ArenaGoal Goal, int Current, bool Got)> ChallengeTasks(ArenaSeason season, ArenaStanding standing, GameTables tables) =>
        season.ChallengeTasks.Select(id => tables.Arena.Goals.GetValueOrDefault(id)).OfType<ArenaGoal>()
            .Select(g => (g, standing.Challenges, standing.ChallengeGot.Contains(g.Id)));

    /// <summary>Her day tasks in table order: the first counts the day's challenges, the second the day's wins.</summary>
    public static IEnumerable<(ArenaGoal Goal, int Current, bool Got)> DayTasks(ArenaSeason season, ArenaStanding standing, GameTables tables) =>
        season.DayTasks.Select((id, k) => (Goal: tables.Arena.Goals.GetValueOrDefault(id), k)).Where(t => t.Goal is not null)
            .Select(t => (t.Goal!, t.k == 0 ? standing.DayChallenges : standing.DayWins, standing.DayGot.Contains(t.Goal!.Id)));

    private static IEnumerable<(ArenaGoal Goal, int Current, bool Got)> Tasks(ArenaSeason season, ArenaStanding standing, GameTables tables) =>
        [.. ChallengeTasks(season, standing, tables), .. DayTasks(season, standing, tables)];

    /// <summary>Her grade id by her score; 0 without a grade table.</summary>
    public static int Grade(GameTables tables, ArenaStanding standing) => tables.Arena.GradeOf(standing.RankScore)?.Id ?? 0;

    /// <summary>How many challenge gifts her grade allows a day.</summary>
    public static int GiftLimit(GameTables tables, ArenaStanding standing) => tables.Arena.GradeOf(standing.RankScore)?.GiftLimit ?? 0;

    /// <summary>Takes one of the day's challenge gifts; false when her grade's limit is reached.</summary>
    public static bool TakeGift(GameTables tables, ArenaStanding standing)
    {
        if (standing.GiftCount >= GiftLimit(tables, standing)) return false;
        standing.GiftCount++;
        return true;
    }

    /// <summary>An outfit's score in each of the ten natures, by nature number 1 to 10, as the contests count it.</summary>
    public static IReadOnlyList<(int Nature, int Value)> OutfitScore(GameTables tables, Outfit outfit)
    {
        IEnumerable<int> clothes = outfit.IdiosomaId > 0 ? [.. outfit.ClothList, outfit.IdiosomaId] : outfit.ClothList;
        return [.. Enumerable.Range(0, GameTables.NatureWords.Count).Select(n => (n + 1, ContestRules.Score(tables, clothes, n)))];
    }

    private static void TopUpTickets(PlayerState state, GameTables tables, int ticketId)
    {
        int allowance = int.TryParse(tables.Variables.GetValueOrDefault(DayTicketsVariable), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)
            ? n : DefaultDayTickets;
        string key = ticketId.ToString(CultureInfo.InvariantCulture);
        if (state.Materials.GetValueOrDefault(key) < allowance) state.Materials[key] = allowance;
    }
}
