using System.Text.Json.Nodes;
using Gala.Server.Hub;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Ball;

/// <summary>
/// The end of a ball: closes the stored ball, counts it for the tasks that send her to it and for the ball rankings, credits the experience
/// and coins the party gives (by its level), raises the player's level as the experience table says, and answers with the settlement's figures, nested under
/// "chapter_close_target" for the ball's settlement and flat for the themed one.
/// </summary>
public sealed class LeaveChapterHandler : CommandHandler
{
    public const int ExpPerLevel = 20, CoinsPerLevel = 50;
    public const string Coin = "coin", ChineseMoney = "money_chinese";

    public override IReadOnlyList<string> Commands => ["leave_chapter"];

    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        string chapter = context.Text("chapter_id") ?? "";
        var party = context.Tables.PartyOffers.FirstOrDefault(p => p.Id == chapter);
        if (party is null) return Reply.Refuse(ResultCodes.InvalidField, "no such party");
        // Only the ball she entered and is at pays: leaving one she never entered would be experience for nothing.
        if (state.Chapter?.ChapterId != chapter) return Reply.Refuse(ResultCodes.NoChapterUnderWay, "That ball is not under way.");
        int level = Math.Max(1, party.Level), exp = ExpPerLevel * level, coins = CoinsPerLevel * level;
        // The ball counts for her tasks, and its flowers (a point at least) for the ball rankings that run.
        Story.BallTaskGoals.CountBall(context.Tables, state, chapter);
        Activity.ActivityCounts.Danced(state, context.Tables, context.Time, Math.Max(1, state.Chapter.PartyFlower));
        state.Chapter = null;
        state.Currencies[Coin] = BallRules.Add(state.Currency(Coin), coins);
        var totals = context.Tables.LevelTotals;
        PlayerLevels.Gain(state, totals, exp);
        int current = PlayerLevels.Current(state, totals), upExp = PlayerLevels.Span(totals, state.Level);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["exp"] = exp, ["heart"] = 0,
            ["chapter_close_target"] = new JsonObject
            {
                ["get_heart_num"] = 0, ["current_exp"] = current, ["level_up_exp"] = upExp, ["level"] = state.Level, ["coin"] = coins,
            },
            ["current_exp"] = current, ["level_up_exp"] = upExp, ["level"] = state.Level, ["coin"] = coins, [ChineseMoney] = 0,
        });
    }
}
