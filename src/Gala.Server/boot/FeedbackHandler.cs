using Gala.Server.Protocol;

namespace Gala.Server.Boot;

/// <summary>
/// Player feedback ("content") and the client's error reports ("content" with an "error_id"), stored for
/// whoever runs the server. Their text is never logged: it is the player's, and error reports carry logs.
/// </summary>
public sealed class FeedbackHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["send_feedback"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        context.Work.Feedback.Add(context.AccountId, context.Text("error_id") ?? "", context.Text("content") ?? "",
            context.Time.GetUtcNow());
        return Reply.Ok();
    }
}
