using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Social.Mail;

/// <summary>Both of her lists in one reply: "new" (attachments not taken) and "read", each by mail id.</summary>
public sealed class GetMailListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_mail_list"];

    public override Reply Handle(CommandContext context)
    {
        JsonObject fresh = [], read = [];
        foreach (var mail in context.LoadPlayer().Mails)
            (mail.Read ? read : fresh)[mail.Id.ToString(CultureInfo.InvariantCulture)] = MailRules.Entry(mail);
        return Reply.Ok(new JsonObject { ["new"] = fresh, ["read"] = read });
    }
}
