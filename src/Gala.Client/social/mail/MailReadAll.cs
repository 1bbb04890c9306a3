using Game.Sockets;

namespace Gala.Client.Social.Mail;

/// <summary>The request of "read_all_mail": whether a full bag is overridden.</summary>
public class MailReadAll : SerializeMode
{
    public int is_force;

    public MailReadAll() { }

    public MailReadAll(int isforce)
    {
        Set();
        is_force = isforce;
    }
}
