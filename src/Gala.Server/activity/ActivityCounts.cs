using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Social.Mail;
using Gala.Server.Tables;

namespace Gala.Server.Activity;

/// <summary>
/// The activity centre's figures that her play writes, counted in every activity of the kind that runs: the price of
/// each purchase settled (recharge), the diamonds she pays (spending), the points of each ball she dances (ranking).
/// A recharge or spending goal she reaches mails its rewards once; a ranking that has closed mails the reward of her
/// place once, the first goal whose target her place is within.
/// </summary>
public static class ActivityCounts
{
    public const string RechargeType = "center_recharge", SpendingType = "center_consumer", RankingType = "center_rank";

    public static void Recharged(PlayerState state, GameTables tables, TimeProvider time, decimal price) =>
        Count(state, tables, time, RechargeType, price, f => f.RechargeNum += price, f => f.RechargeNum);

    public static void Spent(PlayerState state, GameTables tables, TimeProvider time, int diamonds) =>
        Count(state, tables, time, SpendingType, diamonds, f => f.DiamondConsumeNum += diamonds, f => f.DiamondConsumeNum);

    public static void Danced(PlayerState state, GameTables tables, TimeProvider time, int points) =>
        Count(state, tables, time, RankingType, points, f => f.RankNum += points, _ => 0);

    private static void Count(PlayerState state, GameTables tables, TimeProvider time, string type, decimal amount,
        Action<ActivityFigures> add, Func<ActivityFigures, decimal> total)
    {
        if (amount <= 0) return;
        var now = time.GetUtcNow();
        foreach (var row in tables.ActiveCenters.RunningAt(now, time).Where(r => r.Type == type))
        {
            var figures = Figures(state, row.Id);
            add(figures);
            foreach (var goal in Goals(tables, row).Where(g => g.Need > 0 && total(figures) >= g.Need && !figures.GoalsMailed.Contains(g.Id)))
            {
                figures.GoalsMailed.Add(goal.Id);
                MailRules.Send(state, tables, MailRules.GoalReached, now, goal.Rewards, row.Name, goal.Text);
            }
        }
    }

    /// <summary>Settles her place on every ranking that has closed since she counted on it; true when one was settled.</summary>
    public static bool SettleClosedRankings(CommandContext context, PlayerState state)
    {
        var tables = context.Tables;
        var now = context.Time.GetUtcNow();
        bool settled = false;
        foreach (var row in tables.ActiveCenters.Rows.Where(r => r.Type == RankingType && r.EndedBy(now, context.Time)))
        {
            if (state.ActivityFigures.GetValueOrDefault(row.Id) is not { RankNum: > 0, RankSettled: false } figures) continue;
            figures.RankSettled = settled = true;
            int place = 1 + context.Work.Players.ActivityStandings(row.Id).TakeWhile(s => s.AccountId != context.AccountId).Count();
            if (Goals(tables, row).Where(g => g.Need >= place).OrderBy(g => g.Need).FirstOrDefault() is { } won)
                MailRules.Send(state, tables, MailRules.RankingClosed, now, won.Rewards, row.Name, place);
        }
        return settled;
    }

    private static IEnumerable<ActivityGoal> Goals(GameTables tables, ActiveCenterRow row) =>
        row.Goals.Select(id => tables.ActiveCenters.Goals.GetValueOrDefault(id)).OfType<ActivityGoal>();

    private static ActivityFigures Figures(PlayerState state, int activity)
    {
        if (!state.ActivityFigures.TryGetValue(activity, out var figures)) state.ActivityFigures[activity] = figures = new ActivityFigures();
        return figures;
    }
}
