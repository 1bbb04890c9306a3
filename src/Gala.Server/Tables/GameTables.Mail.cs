namespace Gala.Server.Tables;

// The mails the server sends of its own.
public sealed partial class GameTables
{
    public Social.Mail.MailTable Mails { get; private init; } = Social.Mail.MailTable.Empty;
}
