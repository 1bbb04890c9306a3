/*
 * Credits the attachments of each unread mail through MailRules.Take, which also marks it read,
 * then saves once; with nothing unread it still saves and answers Ok.
 */
using Gala.Server.Protocol;

namespace Gala.Server.Social.Mail;

/// <summary>Takes the attachments of every new mail at once.</summary>
public sealed class ReadAllMailHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["read_all_mail"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var now = context.Time.GetUtcNow();
        foreach (var mail in state.Mails.Where(m => !m.Read)) MailRules.Take(state, context.Tables, mail, now);
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
