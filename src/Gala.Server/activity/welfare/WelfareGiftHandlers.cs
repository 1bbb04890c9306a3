/*
 * Decides for four kinds of welfare gift whether the one asked for may be taken, and notes it as
 * taken. WelfareGiftHandler.Handle parses the number under Field, renews the day's counters, calls
 * Take, then credits the rewards and saves. Each Take checks in the same order: the gift exists,
 * it is reached, it is not taken yet. Take changes only the loaded state and must add its mark
 * itself, since Handle does not.
 */
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Activity.Welfare;

/// <summary>A liveness chest of the day, once her liveness reaches its points.</summary>
public sealed class GetLivenessGiftHandler : WelfareGiftHandler
{
    public override IReadOnlyList<string> Commands => ["get_liveness_gift"];
    protected override string Field => "liveness_num";

    protected override (IReadOnlyList<WelfareReward>?, Reply?) Take(PlayerState state, CommandContext context, DateTime local, int points)
    {
        if (!context.Tables.Welfare.Chests.TryGetValue(points, out var chest)) return (null, NoSuchGift());
        // Liveness is the login run, capped at 30, plus each task's value times its count: a run
        // of 4 and a 10-point task done twice make 24, enough for a chest at 20 but not at 30.
        if (WelfareRules.Liveness(state, context.Tables) < points) return (null, NotReached());
        if (state.Welfare.Chests.Contains(points)) return (null, Taken());
        // WelfareRules.Today empties this list when the day turns, which makes the chest available
        // again.
        state.Welfare.Chests.Add(points);
        return ([chest], null);
    }
}

/// <summary>A level gift, once she has reached its level.</summary>
public sealed class GetLevelGiftHandler : WelfareGiftHandler
{
    public override IReadOnlyList<string> Commands => ["get_level_gift"];
    protected override string Field => "user_level";

    protected override (IReadOnlyList<WelfareReward>?, Reply?) Take(PlayerState state, CommandContext context, DateTime local, int level)
    {
        if (!context.Tables.Welfare.LevelGifts.TryGetValue(level, out var gift)) return (null, NoSuchGift());
        if (state.Level < level) return (null, NotReached());
        if (state.Welfare.LevelGifts.Contains(level)) return (null, Taken());
        // Unlike the chests, this list is not emptied by WelfareRules.Today, so the mark outlasts
        // the day.
        state.Welfare.LevelGifts.Add(level);
        return (gift, null);
    }
}

/// <summary>A login gift, once she has logged in on that many days.</summary>
public sealed class GetLoginGiftHandler : WelfareGiftHandler
{
    public override IReadOnlyList<string> Commands => ["get_login_gift"];
    protected override string Field => "login_num";

    protected override (IReadOnlyList<WelfareReward>?, Reply?) Take(PlayerState state, CommandContext context, DateTime local, int day)
    {
        if (!context.Tables.Welfare.LoginGifts.TryGetValue(day, out var gift)) return (null, NoSuchGift());
        // Compares the total of login days, not the run, so a missed day does not set her back.
        if (state.Welfare.LoginTotal < day) return (null, NotReached());
        if (state.Welfare.LoginGifts.Contains(day)) return (null, Taken());
        state.Welfare.LoginGifts.Add(day);
        return (gift, null);
    }
}

/// <summary>A timed power gift, inside its window, once a day.</summary>
public sealed class GetTimingGiftHandler : WelfareGiftHandler
{
    public override IReadOnlyList<string> Commands => ["get_timing_gift"];
    protected override string Field => "reach_timing_id";

    protected override (IReadOnlyList<WelfareReward>?, Reply?) Take(PlayerState state, CommandContext context, DateTime local, int window)
    {
        if (!context.Tables.Welfare.TimedGifts.TryGetValue(window, out var gift)) return (null, NoSuchGift());
        // The start minute is inside the window and the end minute outside: 720 to 840 is open
        // from 12:00 to 13:59. OpenWindow names a single window, so where two overlap only the one
        // it returns can be taken.
        if (WelfareRules.OpenWindow(context.Tables, local) != window) return (null, NotReached());
        if (state.Welfare.TimedGifts.Contains(window)) return (null, Taken());
        state.Welfare.TimedGifts.Add(window);
        // The table entry also holds the window's times, so only its one reward is passed on.
        return ([gift.Reward], null);
    }
}
