using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Social.Mail;

/// <summary>
/// Deletes read mails by id ("mail_id", a list of texts). A mail whose attachments are still to be taken, or an
/// id she has no mail of, refuses the whole request, so nothing is lost by a stale list.
/// </summary>
public sealed class DeleteMailHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["delete_mail"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (context.Body["mail_id"] is not JsonArray ids || ids.Count == 0) return Reply.Refuse(MailRules.NoSuchMail, "No mail named.");
        var state = context.LoadPlayer();
        var doomed = new HashSet<long>();
        foreach (var node in ids)
        {
            if (node is not JsonValue v || !long.TryParse(v.ToString(), out long id) || state.Mails.Find(m => m.Id == id) is not { } mail)
                return Reply.Refuse(MailRules.NoSuchMail, "No such mail.");
            if (!mail.Read) return Reply.Refuse(MailRules.NotTaken, "Take the attachments of this mail first.");
            doomed.Add(id);
        }
        state.Mails.RemoveAll(m => doomed.Contains(m.Id));
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
