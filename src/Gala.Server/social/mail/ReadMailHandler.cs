using Gala.Server.Protocol;

namespace Gala.Server.Social.Mail;

/// <summary>Takes the attachments of one new mail, once: they are credited and the mail moves to the read list.</summary>
public sealed class ReadMailHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["read_mail"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (!long.TryParse(context.Text("mail_id"), out long id) || state.Mails.Find(m => m.Id == id) is not { } mail)
            return Reply.Refuse(MailRules.NoSuchMail, "No such mail.");
        if (mail.Read) return Reply.Refuse(MailRules.AlreadyTaken, "The attachments of this mail are taken already.");
        MailRules.Take(state, context.Tables, mail, context.Time.GetUtcNow());
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
