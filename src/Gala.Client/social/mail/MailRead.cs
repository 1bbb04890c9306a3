using Game.Sockets;

namespace Gala.Client.Social.Mail;

/// <summary>The request of "read_mail": the mail whose attachments are taken, and whether a full bag is overridden.</summary>
public class MailRead : SerializeMode
{
    public string mail_id = "";
    public int is_force;

    public MailRead() { }

    public MailRead(string maidId, int isforce)
    {
        Set();
        mail_id = maidId;
        is_force = isforce;
    }
}
