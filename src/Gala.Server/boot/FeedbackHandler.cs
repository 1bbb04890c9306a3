using Gala.Server.Protocol;

namespace Gala.Server.Boot;

/// <summary>
/// Player feedback ("content") and the client's error reports ("content" with an "error_id"), stored for
/// whoever runs the server. Their text is never logged: it is the player's, and error reports carry logs.
/// Each is bounded in size and in number over a day, so that no client fills the server's disc: a player's
/// feedback by what she writes in the feedback box between its cool-downs, an error report by a log entry and its
/// stack, of the few a minute the client uploads.
/// </summary>
public sealed class FeedbackHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["send_feedback"];
    public override bool ChangesState => true;

    public const int FeedbackLength = 4000, ReportLength = 32000, FeedbacksADay = 50, ReportsADay = 500;

    public override Reply Handle(CommandContext context)
    {
        string error = context.Text("error_id") ?? "", content = context.Text("content") ?? "";
        bool report = error.Length > 0;
        int longest = report ? ReportLength : FeedbackLength;
        if (content.Length > longest || error.Length > 64)
            return Reply.Refuse(ResultCodes.FeedbackTooLong, $"A feedback holds up to {longest} characters.");
        var now = context.Time.GetUtcNow();
        if (context.Work.Feedback.CountSince(context.AccountId, report, now.AddDays(-1)) >= (report ? ReportsADay : FeedbacksADay))
            return Reply.Refuse(ResultCodes.FeedbackDailyLimit, "No more feedback today.");
        context.Work.Feedback.Add(context.AccountId, error, content, now);
        return Reply.Ok();
    }
}
